/*
 * Checks the one-time decision about which restaurant keeps Gem Rush for players who already had
 * stars. ReopenMap writes unlocks and stars into the current save objects and loads the map again,
 * which makes the decision; tests then read the state, the chosen restaurant and the entered
 * flags.
 */
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tests.Progression;

public class GemRushUserStateTests
{
    /// <summary>The map opened again with these unlocks ('1' per open restaurant) and Breakfast stars already seen.</summary>
    private static void ReopenMap(Road road, string unlocks, int breakfastStars, bool undecided = true)
    {
        var main = road.Hub.MainSceneDataHandler!;
        for (var i = 0; i < unlocks.Length; i++)
            main.restaurantCategoryUnlock[i] = unlocks[i] - '0';
        // State 0 means undecided, so resetting it lets the reopened map decide; passing false
        // keeps an earlier decision.
        if (undecided)
            main.gemRushUserState = 0;
        road.Data.breakfastDataHandler!.LastSumStarBreakfast = breakfastStars;
        road.Go(SceneNames.MainScene);
    }

    /// <summary>
    /// In these cases the highest unlocked index is chosen, except that 3 goes before 4 when both
    /// are open.
    /// </summary>
    [Theory]
    [InlineData("11111", 3)]
    [InlineData("11000", 1)]
    [InlineData("11101", 4)]
    [InlineData("11110", 3)]
    [InlineData("10000", 0)]
    public void An_old_player_keeps_gem_rush_in_one_restaurant_and_every_other_unlocked_one_shows_it_finished(string unlocks, int chosen)
    {
        using var road = Road.OnMap();
        ReopenMap(road, unlocks, breakfastStars: 12);
        var main = road.Hub.MainSceneDataHandler!;
        Assert.Equal((2, chosen), (main.gemRushUserState, main.WhichRestaurantForOlds));

        // The flags come back from the save files.
        road.Go(SceneNames.MainScene);
        // The chosen restaurant and the locked ones must have no level entered, the others all of
        // them.
        for (var i = 0; i < unlocks.Length; i++)
        {
            var finished = unlocks[i] == '1' && i != chosen;
            Assert.True(road.Data.Handler(i).GR_hasNewLevelTrigered.All(entered => entered == finished), $"restaurant {i}");
        }
    }

    /// <summary>
    /// Without stars the state becomes 1 and nothing is marked; with 12 it becomes 2 and picks
    /// restaurant 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(12, 2, 1)]
    public void The_split_is_made_once_and_later_stars_or_unlocks_do_not_move_it(int breakfastStars, int state, int restaurant)
    {
        using var road = Road.OnMap();
        ReopenMap(road, "11000", breakfastStars);
        ReopenMap(road, "11111", breakfastStars: 40, undecided: false);

        var main = road.Hub.MainSceneDataHandler!;
        Assert.Equal((state, restaurant), (main.gemRushUserState, main.WhichRestaurantForOlds));
        for (var i = 2; i < 5; i++)
            Assert.DoesNotContain(true, road.Data.Handler(i).GR_hasNewLevelTrigered);
    }
}
