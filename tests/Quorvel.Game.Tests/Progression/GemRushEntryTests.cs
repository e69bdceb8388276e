/*
 * Follows a Gem Rush level from the upgrade scene's panel through its dialog into the level and
 * back. Upgrade prepares the save data and preferences on the map and then loads Breakfast's
 * upgrade scene, so the panel under test reads them as it opens. Tests then tap buttons by name
 * and check the panel, the recorded analytics and the stored mode flag. That flag is set when the
 * player goes to the level and cleared when the upgrade scene opens. Level numbers count from
 * zero, so level 2 is the one that needs 45 stars.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Progression;

/// <summary>Breakfast's Gem Rush levels need 10, 25, 45, 70 and 100 stars.</summary>
public class GemRushEntryTests
{
    private const string ClickPrefix = "GemRush:ClickOnGemRush:Breakfast:";

    /// <summary>The Breakfast upgrade scene opened with a star total, the entered Gem Rush levels and the saved current one.</summary>
    private static Road Upgrade(int stars, string entered, int current, int activated = 1, Action<Road>? before = null)
    {
        var road = Road.OnMap();
        var data = road.Data;
        data.SetDataCategory(RestaurantIndex.Breakfast);
        data.isSeenCoreHelpCategory[0] = 1;
        data.UpdateTutorialInfo();
        // Spreads the total over the levels from the first on, three each: 50 gives sixteen levels
        // 3 stars, the seventeenth 2 and the rest 0. A total above three times the number of
        // levels would be cut to that.
        for (var n = 0; n < data.StarLevel.Length; n++)
            data.StarLevel[n] = Math.Clamp(stars - 3 * n, 0, 3);
        // Stores the stars before the Gem Rush fields are changed, which UpdateGR_Info stores in
        // turn; both must happen before the scene loads.
        data.SetStarLvl();
        // One character per level, with 'x' for entered; flags beyond the string's length keep
        // their value.
        for (var j = 0; j < entered.Length; j++)
            data.GR_hasNewLevelTrigered[j] = entered[j] == 'x';
        data.GR_CurrentLevel = current;
        data.UpdateGR_Info();
        Prefs.SetInt(AB_TestConfigurations.GemRushActivatedKey, activated);
        // Runs after all other preparation and right before the load, so a test can override any
        // of it.
        before?.Invoke(road);
        road.Go(Road.BreakfastUpgrade);
        return road;
    }

    private static UpgradeSceneGemRush Panel(Road road) => road.Host.Component<UpgradeSceneGemRush>();

    /// <summary>
    /// Keeps the order of recording and leaves out other design events, so tests can compare the
    /// whole click history and notice an extra event.
    /// </summary>
    private static string[] Clicks(Road road) =>
        road.Host.World.Services.Analytics.Recorded.Where(e => e.Kind == AnalyticsKind.Design && e.Id.StartsWith("GemRush:", StringComparison.Ordinal)).Select(e => e.Id).ToArray();

    /// <summary>
    /// The first level not yet entered decides the requirement: "xx..." points at level 2 and so at
    /// 45 stars. With 30 stars it is locked and the current level stays 1; with 50 it becomes 2.
    /// Having exactly the required stars, 10 of 10, is enough. Saved levels out of range are
    /// brought back, 7 to 4 and -3 to 0.
    /// </summary>
    [Theory]
    [InlineData(30, "xx...", 1, 45, false, 1)]
    [InlineData(50, "xx...", 1, 45, true, 2)]
    [InlineData(0, ".....", 0, 10, false, 0)]
    [InlineData(10, ".....", 0, 10, true, 0)]
    [InlineData(110, "xxx..", 2, 70, true, 3)]
    // A level left behind: the current one is the last, and the next to unlock is level 2.
    [InlineData(30, "xx.xx", 4, 45, false, 4)]
    [InlineData(80, "xxxx.", 7, 100, false, 4)]
    [InlineData(0, ".....", -3, 10, false, 0)]
    public void The_panel_shows_the_stars_of_the_next_level_and_makes_the_first_reachable_one_current(
        int stars, string entered, int current, int required, bool playable, int currentAfter)
    {
        using var road = Upgrade(stars, entered, current);
        var panel = Panel(road);
        road.Host.Advance(0.25);

        Assert.Equal((required.ToString(CultureInfo.InvariantCulture), stars.ToString(CultureInfo.InvariantCulture)), (panel.requiredStarsTxt!.Text, panel.currentStarsTxt!.Text));
        Assert.Equal(playable, panel.activeGem!.ActiveSelf);
        // The play button's animation follows the same condition as the gem; the short advance
        // above gives the animator time to enter its state.
        Assert.Equal(playable ? UpgradeSceneGemRush.ActiveState : UpgradeSceneGemRush.IdleState, panel.playBtnAnim!.CurrentStateName);
        Assert.Equal(currentAfter, road.Data.Handler(RestaurantIndex.Breakfast).GR_CurrentLevel);
        Assert.Equal(currentAfter, panel.levelInfo!.level);
    }

    [Fact]
    public void Play_without_enough_stars_opens_the_not_enough_dialog_naming_the_stars_needed()
    {
        using var road = Upgrade(30, "xx...", 1);
        road.Host.Tap("GemRushPlayButton");

        var dialog = Panel(road).GR_EnterToLevelPanel!;
        Assert.True(dialog.Panel!.ActiveSelf);
        Assert.Equal(UpgradeSceneGemRush.NotEnoughDescriptionKey, dialog.description!.Key);
        // The same dialog serves both outcomes by switching buttons: a lone confirm button here,
        // and the two go buttons when there are enough stars.
        Assert.Equal((true, false, false), (dialog.Okey!.GameObject.ActiveSelf, dialog.GoToLvl!.GameObject.ActiveSelf, dialog.GoToKitchen!.GameObject.ActiveSelf));
        Assert.Equal([ClickPrefix + "NotEnoughStar:RequiredStar 45"], Clicks(road));

        road.Host.Tap("GemRushOkey");
        Assert.False(dialog.Panel.ActiveSelf);
        // Closing the dialog must leave the mode off, or the next level opened would be treated as
        // a Gem Rush level.
        Assert.Equal(0, Prefs.GetInt(GemRush.IsGemRushKey));
    }

    [Fact]
    public void Going_to_the_level_sets_gem_rush_mode_and_loads_the_restaurants_core_scene()
    {
        using var road = Upgrade(50, "xx...", 1);
        road.Host.Tap("GemRushPlayButton");
        var dialog = Panel(road).GR_EnterToLevelPanel!;
        Assert.Equal(UpgradeSceneGemRush.EnterDescriptionKey, dialog.description!.Key);
        Assert.Equal((false, true, true), (dialog.Okey!.GameObject.ActiveSelf, dialog.GoToLvl!.GameObject.ActiveSelf, dialog.GoToKitchen!.GameObject.ActiveSelf));

        road.Host.Tap("GemRushGoToLvl");
        Assert.Equal(1, Prefs.GetInt(GemRush.IsGemRushKey));
        // Opening the dialog and choosing to play are recorded as separate events, in that order.
        Assert.Equal([ClickPrefix + "EnoughStar", ClickPrefix + "EnoughStar: Play"], Clicks(road));
        // The scene change is not immediate, so time runs until the core scene is active.
        road.Host.AdvanceUntil(() => road.Host.World.ActiveScene!.Name == "BreakfastCore");
    }

    [Fact]
    public void A_gem_rush_level_played_from_the_panel_comes_back_to_it_entered_with_the_next_level_to_reach()
    {
        using var road = Upgrade(50, "xx...", 1);
        var host = road.Host;
        host.Tap("GemRushPlayButton");
        host.Tap("GemRushGoToLvl");
        host.AdvanceUntil(() => host.World.ActiveScene!.Name == "BreakfastCore");
        var gemRush = host.Component<GemRush>();
        // The start panel appears some time after the scene does, hence the wait of at most 5
        // before the level is read.
        host.AdvanceUntil(() => gemRush.GR_StartPanelRefs.panel.ActiveSelf, 5);
        Assert.Equal(2, gemRush.levelInfo.level);

        host.Component<Coin>().incomeOfDay = 9;
        var finisher = host.Component<GameFinisher>();
        // Runs the finishing routine directly, so the test reaches the finish panel without
        // playing the level through.
        finisher.StartRoutine(finisher.finishGame());
        host.AdvanceUntil(() => gemRush.GR_FinishPanelInfo.panel.ActiveSelf, 10);
        host.Tap(gemRush.GR_FinishPanelInfo.nextButton.GameObject);
        host.AdvanceUntil(() => host.World.ActiveScene!.Name == Road.BreakfastUpgrade, 10);
        host.Advance(0.5);

        Assert.Equal(0, Prefs.GetInt(GemRush.IsGemRushKey));
        // Level 2 now counts as entered, which moves the panel on to level 3 and its 70 stars; the
        // 50 stars held do not reach that, so the gem is off.
        Assert.True(road.Data.Handler(RestaurantIndex.Breakfast).GR_hasNewLevelTrigered[2]);
        Assert.Equal("70", Panel(road).requiredStarsTxt!.Text);
        Assert.False(Panel(road).activeGem!.ActiveSelf);
    }

    [Fact]
    public void Back_to_kitchen_closes_the_dialog_and_stays()
    {
        using var road = Upgrade(50, "xx...", 1);
        road.Host.Tap("GemRushPlayButton");
        road.Host.Tap("GemRushGoToKitchen");

        Assert.False(Panel(road).GR_EnterToLevelPanel!.Panel!.ActiveSelf);
        Assert.Equal(ClickPrefix + "EnoughStar: BackToKitchen", Clicks(road).Last());
        // Waits long enough for a delayed scene change to show itself before checking that the
        // player is still here.
        road.Host.Advance(1.5);
        Assert.Equal(Road.BreakfastUpgrade, road.Host.World.ActiveScene!.Name);
    }

    [Fact]
    public void With_every_level_entered_the_panel_shows_finished_and_play_is_off()
    {
        using var road = Upgrade(120, "xxxxx", 4);
        var panel = Panel(road);

        Assert.Equal((false, true), (panel.starsBox!.ActiveSelf, panel.GR_FinishedCheckedSign!.ActiveSelf));
        Assert.False(panel.playBtn!.Interactable);
        // The tap lands on a button that is not interactable and must not open the dialog.
        road.Host.Tap("GemRushPlayButton");
        Assert.False(panel.GR_EnterToLevelPanel!.Panel!.ActiveSelf);
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(0, false, true)]
    public void The_switch_shows_either_the_gem_rush_panel_or_the_level_panels_star_total(int activated, bool panelShown, bool sumStarShown)
    {
        using var road = Upgrade(30, ".....", 0, activated);

        Assert.Equal(panelShown, Panel(road).GemRushPanel!.ActiveSelf);
        var levels = road.Hub.createLvlPanel!;
        Assert.Equal(sumStarShown, levels.levelPanel!.SumStar!.ActiveSelf);
        levels.openLvlPanel();
        // The total is filled in with the switch on or off, even where its box is hidden.
        Assert.Equal("30", levels.levelPanel.sumStarTxt!.Text);
    }

    [Fact]
    public void Coming_back_to_the_upgrade_scene_ends_gem_rush_mode()
    {
        // The mode flag is written just before the upgrade scene loads, as if the player had come
        // from a Gem Rush level.
        using var road = Upgrade(30, ".....", 0, before: _ => Prefs.SetInt(GemRush.IsGemRushKey, 1));

        Assert.Equal(0, Prefs.GetInt(GemRush.IsGemRushKey));
    }
}
