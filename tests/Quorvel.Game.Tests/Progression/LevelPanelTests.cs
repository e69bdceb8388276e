/*
 * Checks the level list of the upgrade scene: which row it scrolls to, how stars and a newly
 * opened level are animated, and which levels can be tapped. The row and star arithmetic is tested
 * through static methods, without a scene. The rest starts from BackFromLevel, which writes a save
 * as if a level had just been played, and then moves the clock in small steps, so these tests
 * depend on the animation timings. New stars are known by SumStar being ahead of LastSumStar.
 */
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Progression;

public class LevelPanelTests
{
    /// <summary>
    /// Equal star sums mean nothing new to show, so the highest level decides and activeLevel 1 is
    /// ignored. The result is counted out of 8 rows, with 0 as the top and 8 as the very bottom.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(10, 0)]
    [InlineData(11, 2)]
    [InlineData(15, 2)]
    [InlineData(20, 3)]
    [InlineData(23, 5)]
    [InlineData(40, 8)]
    public void The_newest_level_picks_the_row_to_show(int maxLevel, int row) =>
        Assert.Equal(row, CreateLvlPanel.TargetRow(maxLevel, activeLevel: 1, sumStar: 30, lastSumStar: 30, rows: 8));

    [Fact]
    public void New_stars_still_unseen_pick_the_played_level_and_no_row_count_divides_by_zero()
    {
        // The sum of 31 against 30 means one unseen star, so the played level 23 gives row 5 and
        // the highest level 3 is ignored.
        Assert.Equal(5, CreateLvlPanel.TargetRow(maxLevel: 3, activeLevel: 23, sumStar: 31, lastSumStar: 30, rows: 8));
        Assert.Equal(0, CreateLvlPanel.TargetRow(maxLevel: 40, activeLevel: 40, sumStar: 0, lastSumStar: 0, rows: 0));
    }

    /// <summary>
    /// Stars gained since the last look are taken off the level's stars, and the result is kept
    /// between 0 and the stars it has. 10 - (11 - 3) = 2, while 5 - (20 - 3) = -12 becomes 0 and 20
    /// - (10 - 3) = 13 becomes 3.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 11, 2)]
    [InlineData(5, 3, 20, 0)]
    [InlineData(20, 3, 10, 3)]
    public void Old_stars_stay_between_none_and_all(int lastSumStar, int stars, int sumStar, int expected) =>
        Assert.Equal(expected, CreateLvlPanel.OldStars(lastSumStar, stars, sumStar));

    /// <summary>The Breakfast upgrade scene coming back from level <paramref name="played"/> with its stars as the level wrote them.</summary>
    private static Road BackFromLevel(int played, int maxLevel, int starsBefore, int starsNow, bool newLevel = false, bool fromMap = false)
    {
        var road = Road.OnMap();
        var data = road.Data;
        data.SetDataCategory(RestaurantIndex.Breakfast);
        // The order matters: the old stars are summed and stored as LastSumStar before the new
        // ones are written. Swapped round, the two sums would agree and no star would count as
        // new.
        data.StarLevel[played - 1] = starsBefore;
        data.CalcualteSumStar();
        data.LastSumStar = data.SumStar;
        data.StarLevel[played - 1] = starsNow;
        (data.maxLvlCategory, data.ActiveLevel, data.isNewLevelUnlocked) = (maxLevel, played, newLevel);
        data.SetStarLvl();
        data.SetOtherLevelInfo();
        Prefs.SetInt(EnterRestaurant.ScrollPanelKitchenLvlKey, fromMap ? 1 : 0);
        road.Go(Road.BreakfastUpgrade);
        return road;
    }

    private static bool[] Stars(Road road, int level) =>
        road.Hub.createLvlPanel!.listBtn[level - 1].StarFill.Select(s => s.ActiveSelf).ToArray();

    [Theory]
    [InlineData(1, "BreakfastCore")]
    [InlineData(3, Road.BreakfastUpgrade)]
    public void Breakfast_with_only_its_first_level_open_goes_from_the_level_button_straight_into_it(int maxLevel, string scene)
    {
        using var road = BackFromLevel(played: 1, maxLevel: maxLevel, starsBefore: 0, starsNow: 0);
        // With level 1 as the highest there is nothing to choose, so the core scene starts by
        // itself within the 5 seconds. With level 3 the list has to stay open.
        road.Hub.createLvlPanel!.LevelPanelTutorial(0);
        road.Host.Advance(5);
        Assert.Equal(scene, road.Host.World.ActiveScene?.Name);
        Assert.Equal(1, road.Data.ActiveLevel);
    }

    [Fact]
    public void A_third_star_won_on_a_two_star_level_pops_in_after_the_old_ones()
    {
        using var road = BackFromLevel(played: 1, maxLevel: 2, starsBefore: 2, starsNow: 3);
        road.Hub.createLvlPanel!.openLvlPanel();

        // The clock adds up: nothing is lit at 0.05 s, the two old stars are there at 0.15 s and
        // still alone at 0.8 s, and the third is lit by 0.9 s.
        road.Host.Advance(0.05);
        Assert.Equal([false, false, false], Stars(road, 1));
        road.Host.Advance(0.1);
        Assert.Equal([true, true, false], Stars(road, 1));
        road.Host.Advance(0.65);
        Assert.Equal([true, true, false], Stars(road, 1));
        road.Host.Advance(0.1);
        Assert.Equal([true, true, true], Stars(road, 1));
    }

    [Fact]
    public void The_new_level_breaks_its_lock_once_and_the_flag_is_saved_cleared()
    {
        using var road = BackFromLevel(played: 1, maxLevel: 2, starsBefore: 0, starsNow: 1, newLevel: true);
        var panel = road.Hub.createLvlPanel!;
        panel.openLvlPanel();
        road.Host.Advance(0.2);

        // The flag is read through the restaurant's handler and has to be cleared by 0.2 s, ahead
        // of the check for the effect. Leaving during the animation then does not bring it back.
        Assert.False(road.Data.Handler(RestaurantIndex.Breakfast).isNewLevelUnlocked);
        road.Host.Advance(0.5);
        Assert.NotNull(road.Host.Find("LockBreak"));
        road.Host.Advance(2);
        Assert.Null(road.Host.Find("LockBreak"));

        // Hiding and opening the panel again must not replay the effect, as the flag is already
        // cleared.
        panel.GameObject.SetActive(false);
        panel.openLvlPanel();
        road.Host.Advance(1);
        Assert.Null(road.Host.Find("LockBreak"));
    }

    [Fact]
    public void Levels_above_the_highest_are_locked_and_a_played_level_becomes_the_active_one()
    {
        using var road = BackFromLevel(played: 1, maxLevel: 2, starsBefore: 0, starsNow: 1);
        road.Hub.createLvlPanel!.openLvlPanel();
        road.Host.Advance(1);

        Assert.True(road.Host.Get("Level 2").GetComponent<Button>()!.Interactable);
        Assert.False(road.Host.Get("Level 3").GetComponent<Button>()!.Interactable);
        Assert.True(road.Host.Get("Level 3").Transform.Find("Lock")!.GameObject.ActiveSelf);
        road.Host.Tap("Level 2");
        Assert.Equal(2, road.Data.Handler(RestaurantIndex.Breakfast).CurrentLvlNumber);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_drag_during_the_scroll_to_the_newest_level_leaves_the_stars_unseen(bool drag, bool seen)
    {
        using var road = BackFromLevel(played: 22, maxLevel: 23, starsBefore: 1, starsNow: 3, fromMap: true);
        road.Hub.createLvlPanel!.openLvlPanel();
        // At 0.4 s the scroll is still running, so moving the position below counts as the player
        // taking over. The star sum then stays behind and the new stars remain to be shown later.
        road.Host.Advance(0.4);
        var scroll = road.Hub.createLvlPanel.levelPanel!.scrollLevels!;
        if (drag)
            scroll.VerticalNormalizedPosition = 0.9f;
        road.Host.Advance(2);

        Assert.Equal(seen, road.Data.LastSumStar == road.Data.SumStar);
        // Position 1 is the top of the list, so row 5 of 8 is 1 - 5 / 8 = 0.375.
        if (seen)
            Assert.Equal(1 - 5f / 8, scroll.VerticalNormalizedPosition, 2);
    }
}
