/*
 * Plays level 1 in each kitchen and compares the achievement counters in memory with values worked
 * out from the level's outcome. It then wipes the counters, experience and player level and loads
 * them again, so matching values can only have come from the save.
 */
using Quorvel.AutoPlayer;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.AutoPlay;

/// <summary>A game closed on the result screen keeps on disk what the level's end fed the achievements.</summary>
public sealed class ResultAchievementsTests
{
    /// <summary>
    /// Both are positions in the achievement counter array; the star counter's position is looked
    /// up by category instead.
    /// </summary>
    private const int NoUnsatisfiedLevels = 2, ThreeStarStreak = 3;

    private static readonly string[] Restaurants = ["breakfast", "pizza", "ramen", "seafood", "habibihouse"];

    public static TheoryData<string> Kitchens() => [.. Restaurants];

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void The_counters_and_experience_a_won_level_feeds_are_saved_before_the_result_screen_is_left(string restaurant)
    {
        var player = Players.For(restaurant);
        using var host = LevelSession.Start(player, PlayerProfile.Load(restaurant + "-steady"), level: 1);
        host.Step();
        var main = host.Component<MainSceneDataHandler>();
        // Cloned because the live array changes during play, and the expected values build on the
        // counts from before.
        var before = (int[])main.acheivementAmountMain.Clone();
        Assert.True(player.Play(host, LevelResult.TimeLimitSeconds), "the level never ended");
        host.Advance(GameFinisher.SweepWaitSeconds + 1);

        var data = host.Component<DataManager>();
        var coin = host.Component<Coin>();
        Assert.True(coin.star1, "the level was not won");
        // The star counter is expected to equal this sum over the restaurant's levels, not the old
        // count plus new stars.
        var stars = data.Handler(data.CategoryIndex).StarLvl.Sum();
        var satisfiedAll = host.Component<Manager>().customerUnsatisfied == 0;
        var held = (int[])main.acheivementAmountMain.Clone();
        (int Id, int Expected)[] fed =
        [
            (AchievementsFullfill.StarAchievement(data.CategoryIndex)!.Value, stars),
            (ThreeStarStreak, coin.star3 ? before[ThreeStarStreak] + 1 : 0),
            (NoUnsatisfiedLevels, before[NoUnsatisfiedLevels] + (satisfiedAll ? 1 : 0)),
        ];
        // From a streak of 2, three stars must give 3 and fewer must give 0, whereas the
        // no-unsatisfied counter keeps its old value when a customer was lost.
        foreach (var (id, expected) in fed)
            Assert.True(expected == held[id], $"counter {id} holds {held[id]}, expected {expected}");

        var experience = (StaticDataRef.xpTotal, StaticDataRef.playerLvl);
        // Clearing works in place, which is why the held values had to be a copy.
        Array.Clear(main.acheivementAmountMain);
        (StaticDataRef.xpTotal, StaticDataRef.playerLvl) = (0, 0);
        main.DeserializeTheDataToLoad();
        Assert.Equal(held, main.acheivementAmountMain);
        Assert.Equal(experience, (StaticDataRef.xpTotal, StaticDataRef.playerLvl));
    }
}
