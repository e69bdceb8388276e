/*
 * Checks which panels open by themselves when a launch reaches the map for the first time, and how
 * closing one leads to another. FirstMapOfALaunch builds that situation by clearing the entry
 * preference and loading the map again. The tests then read two sources: the object pool, for what
 * is visible, and the panel manager's lists, for what is tracked or still due. Time matters,
 * because the achievements panel opens a moment after the coin packs.
 */
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Progression;

/// <summary>The coin packs, the store and the achievements panel that meet a player on the first map of a launch.</summary>
public sealed class MapStartPanelsTests
{
    /// <summary>
    /// Seconds to let pass after the map loads before the achievements panel is expected; straight
    /// after loading it is still absent.
    /// </summary>
    private const double PastAchievementsDelay = 0.8;

    /// <summary>A player past the first-start tutorial, back on the map as a new launch brings them there.</summary>
    private static Road FirstMapOfALaunch(Action<Road>? before = null)
    {
        var road = Road.OnMap();
        // Runs before the reload, so whatever state the caller sets is in place when the map
        // decides what to open.
        before?.Invoke(road);
        // Zero marks the coming map as the first of its launch. Without this reset the map would
        // count as a later one, since OnMap has already been there.
        Prefs.SetInt(StartPanelsGate.EnterToMainSceneKey, 0);
        road.Go(SceneNames.MainScene);
        return road;
    }

    /// <summary>
    /// Gives null both when the pool holds no such panel and when the panel is inactive. It throws
    /// if the scene has no pool or more than one, or if two active panels share the name.
    /// </summary>
    private static GameObject? Shown(Road road, string panelId) =>
        road.Host.Components<ObjectPool>().Single().PooledObjects.SingleOrDefault(p => p.Name == panelId && p.ActiveSelf);

    /// <summary>
    /// Searches inside the given panel because coin packs and achievements both have a button of
    /// this name and can be open together.
    /// </summary>
    private static void TapClose(Road road, GameObject panel) =>
        road.Host.Tap(panel.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "CloseButton").GameObject);

    /// <summary>
    /// The ids of the panels still due to show on this scene; closing a start panel is expected to
    /// shorten this list.
    /// </summary>
    private static string[] StartRecords(Road road) =>
        [.. road.Hub.panelManager!.GetPanelsMustShowOnThisScene().Select(p => p.PanelId)];

    [Fact]
    public void Coin_packs_show_first_the_achievements_open_over_them_and_each_close_leads_to_the_next_until_none_is_left()
    {
        using var road = FirstMapOfALaunch();
        var coins = Shown(road, Trigger.CoinPanel);
        Assert.NotNull(coins);
        Assert.Null(Shown(road, Trigger.StorePanel));
        Assert.Null(Shown(road, PermanentScenePanels.AchievementPanel));

        road.Host.Advance(PastAchievementsDelay);
        var achievements = Shown(road, PermanentScenePanels.AchievementPanel);
        Assert.Same(road.Hub.achievementsManager!.panel, achievements);
        // The coin packs are open too, yet the tracker lists the achievements panel alone, so the
        // two are managed separately.
        Assert.Equal([PermanentScenePanels.AchievementPanel], road.Hub.panelManager!.panelTrackerList.Select(p => p.PanelId));

        TapClose(road, achievements!);
        Assert.False(achievements!.ActiveSelf);
        Assert.True(coins!.ActiveSelf);

        TapClose(road, coins);
        Assert.False(coins.ActiveSelf);
        var store = Shown(road, Trigger.StorePanel);
        Assert.Same(road.Hub.storeManager!.PanelStore, store);
        // Closing the coin packs used up their record and opened the store, whose own record stays
        // until it is closed.
        Assert.Equal([Trigger.StorePanel], StartRecords(road));

        road.Host.Advance(1);
        road.Host.Tap(road.Hub.storeManager.closeButton!.GameObject);
        // The store does not have to vanish in the frame of the tap, so time runs until it is
        // inactive.
        road.Host.AdvanceUntil(() => !store!.ActiveSelf);
        Assert.Empty(StartRecords(road));
        // With no record left, another hide request must not bring back either start panel.
        road.Hub.panelManager.HideLastPanel();
        Assert.Null(Shown(road, Trigger.CoinPanel));
        Assert.Null(Shown(road, Trigger.StorePanel));
    }

    [Fact]
    public void Coin_packs_closed_before_the_achievements_open_leave_the_store_on_top_and_each_panel_closes_itself()
    {
        using var road = FirstMapOfALaunch();
        // No time has passed since the map loaded, so this close comes before the achievements
        // panel opens. The store takes the place of the coin packs and the achievements panel
        // still arrives later.
        TapClose(road, Shown(road, Trigger.CoinPanel)!);
        road.Host.Advance(PastAchievementsDelay);
        var store = Shown(road, Trigger.StorePanel)!;
        var achievements = Shown(road, PermanentScenePanels.AchievementPanel)!;

        road.Host.Tap(road.Hub.storeManager!.closeButton!.GameObject);
        road.Host.AdvanceUntil(() => !store.ActiveSelf);
        // Closing the store must hide only the store, even though the achievements panel was open
        // at the same time.
        Assert.True(achievements.ActiveSelf);
        TapClose(road, achievements);
        Assert.False(achievements.ActiveSelf);
        Assert.Empty(road.Hub.panelManager!.panelTrackerList);
    }

    [Fact]
    public void A_coin_pack_is_bought_through_the_store()
    {
        using var road = FirstMapOfALaunch();
        var coins = Shown(road, Trigger.CoinPanel)!;
        var packs = coins.GetComponentsInChildren<StoreModel>().Select(m => m.GameObject.Name).ToList();
        // The comparison includes order, so the packs must be laid out from small to chest.
        Assert.Equal(["Pack_coins_small", "Pack_coins_medium", "Pack_coins_large", "Pack_coins_huge", "Pack_coins_chest"], packs);

        var before = StaticDataRef.coinTotal;
        // Takes the first price button in the panel. The tap only opens the confirmation; the 5000
        // coins arrive after Buy, and the coin panel stays open behind it.
        road.Host.Tap(coins.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "Price").GameObject);
        var confirm = road.Host.Component<PurchaseConfirmPanel>();
        Assert.True(confirm.panel!.ActiveSelf);
        road.Host.Tap("Buy");
        Assert.Equal(before + 5000, StaticDataRef.coinTotal);
        Assert.True(coins.ActiveSelf);
    }

    [Fact]
    public void A_later_map_of_the_same_launch_shows_none_and_the_achievements_button_still_opens_and_closes_its_panel()
    {
        // Seen the achievement tutorial, so the button shows.
        using var road = FirstMapOfALaunch(r => r.Data.breakfastDataHandler!.isSeenHelpAchiv = 1);
        // The helper has already used up the first map. This second load leaves the entry
        // preference alone, so it counts as a later map of the same launch.
        road.Go(SceneNames.MainScene);
        road.Host.Advance(PastAchievementsDelay + 1);
        Assert.Null(Shown(road, Trigger.CoinPanel));
        Assert.Null(Shown(road, PermanentScenePanels.AchievementPanel));

        var manager = road.Hub.achievementsManager!;
        road.Host.Tap(manager.BtnAchiv!);
        Assert.True(manager.panel!.ActiveSelf);
        road.Host.Tap(manager.closeButton!.GameObject);
        Assert.False(manager.panel.ActiveSelf);
        Assert.Empty(road.Hub.panelManager!.panelTrackerList);
    }

    /// <summary>
    /// Each row pairs a label with a change that leaves one map tutorial unseen. The achievements
    /// and video rows also raise the breakfast level, because those tutorials are due only from a
    /// certain progress on. The label serves as the failure message, since an action has no
    /// readable name.
    /// </summary>
    public static TheoryData<string, Action<Road>> TutorialsDue => new()
    {
        { "first start", r => r.Hub.MainSceneDataHandler!.isSeenFirstHelpMain = 0 },
        { "achievements", r => (r.Data.breakfastDataHandler!.breakfastMaxLvlNumber, r.Data.breakfastDataHandler.isSeenHelpAchiv) = (3, 0) },
        { "piggy bank", r => r.Hub.MainSceneDataHandler!.isSeenHelpPiggy = PiggyBankTutorial.SeenInCore },
        { "video path", r => (r.Data.breakfastDataHandler!.breakfastMaxLvlNumber, r.Hub.MainSceneDataHandler!.IsSeenHelpAdsPath) = (AdsScript.ActivationLevel, false) },
    };

    [Theory]
    [MemberData(nameof(TutorialsDue))]
    public void No_panel_opens_on_the_first_map_while_a_map_tutorial_is_due(string tutorial, Action<Road> due)
    {
        using var road = FirstMapOfALaunch(due);
        // A second more than the usual delay, so a panel that was merely late would be caught.
        road.Host.Advance(PastAchievementsDelay + 1);
        Assert.True(Shown(road, Trigger.CoinPanel) is null, tutorial);
        Assert.Null(Shown(road, Trigger.StorePanel));
        Assert.Null(Shown(road, PermanentScenePanels.AchievementPanel));
        // The start list must be empty as well: the panels are not queued to appear once the
        // tutorial ends.
        Assert.Empty(road.Hub.panelManager!.panelShowOnStartList);
    }
}
