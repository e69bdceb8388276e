/*
 * Plays every Gem Rush level of five restaurants with their steady profiles, and checks that each
 * ends without errors, shows its result panel and saves the gems it collected.
 */
using Quorvel.AutoPlayer;
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.AutoPlay;

public sealed class GemRushAutoPlayTests
{
    public static TheoryData<string, int> Levels()
    {
        var levels = new TheoryData<string, int>();
        foreach (var restaurant in new[] { "breakfast", "pizza", "ramen", "seafood", "habibihouse" })
        {
            // Gem Rush levels count from zero, so the last one passed is LevelsPerRestaurant - 1.
            for (var k = 0; k < GemRushDataSO.LevelsPerRestaurant; k++)
                levels.Add(restaurant, k);
        }
        return levels;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_automated_player_plays_a_gem_rush_level_to_its_result_and_keeps_the_gems(string restaurant, int level)
    {
        var player = Players.For(restaurant);
        var result = LevelSession.PlayGemRush(player, PlayerProfile.Load(restaurant + "-steady"), level);
        Assert.True(result.Ended, $"{restaurant} Gem Rush level {level} never ended");
        Assert.Empty(result.Errors);
        Assert.True(result.ResultShown, "no Gem Rush result panel");
        Assert.Equal(result.Gems, result.SavedGems);
        // Both ends are allowed: with 20 gems at most, 10 to 20 pass.
        Assert.InRange(result.Gems, result.MostGems / 2, result.MostGems);
    }
}
