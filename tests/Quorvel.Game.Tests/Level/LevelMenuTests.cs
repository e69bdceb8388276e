/*
 * Checks the pause menu, the dessert refill with and without enough gems, the road from a failed
 * refill to the store, and the marks left for the next scene. Time.TimeScale and Manager.isPaused
 * are watched together, because the scale changes at one end of a menu move and the state at the
 * other. A failed refill stops time only after a delay, so several tests act on both sides of that
 * moment. The host keeps advancing while game time stands still.
 */
using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Level;

public sealed class LevelMenuTests
{
    private static CoreWorld Level() => CoreWorld.Start(new FakeRestaurant([new FakeRow(2, 0), new FakeRow(4, 1)], length: 120));

    /// <summary>A second into the level, a refill priced 5 gems asked with fewer.</summary>
    private static CoreWorld FailedRefill(int gems)
    {
        var level = Level();
        level.Host.Advance(1);
        StaticDataRef.gemTotal = gems;
        // The same price in each place makes the refill cost 5 whatever the kitchen's level.
        level.Manager.gemCostToRefill = [5, 5, 5, 5];
        level.Manager.refillDessert();
        return level;
    }

    [Fact]
    public void Back_key_opens_the_menu_after_its_half_second_then_pauses_and_a_second_press_resumes()
    {
        using var level = Level();
        level.Host.Advance(3);
        var m = level.Manager;
        level.Host.PressKey(Key.Back);
        Assert.Equal(Manager.MenuMoving, m.isPaused);
        Assert.True(m.panelMenu.ActiveSelf);
        // A press during the move is ignored; otherwise the menu would turn back before it had
        // opened.
        level.Host.PressKey(Key.Back);
        Assert.Equal(Manager.MenuMoving, m.isPaused);
        level.Host.Advance(0.5);
        Assert.Equal(Manager.MenuOpen, m.isPaused);
        Assert.Equal(0, Time.TimeScale);

        var clock = m.deltaTimeSpend;
        var patience = level.Customer.customerWaitingTime[0];
        // Five seconds of host time must leave both the clock and the guest's patience where they
        // were.
        level.Host.Advance(5);
        Assert.Equal(clock, m.deltaTimeSpend);
        Assert.Equal(patience, level.Customer.customerWaitingTime[0]);

        level.Host.PressKey(Key.Back);
        // Time runs again at the press itself, while isPaused reaches Running only after the
        // closing move.
        Assert.Equal(1, Time.TimeScale);
        level.Host.Advance(0.6);
        Assert.Equal(Manager.Running, m.isPaused);
        Assert.False(m.panelMenu.ActiveSelf);
    }

    [Fact]
    public void Held_back_key_opens_and_closes_the_menu_again_as_each_move_ends()
    {
        using var level = Level();
        level.Host.Advance(1);
        level.Host.HoldKey(Key.Back, true);
        // The opening takes half a second, and the key still held then starts the closing at once.
        // At 0.55 the menu is therefore moving again with time already running.
        level.Host.Advance(0.55);
        Assert.Equal(Manager.MenuMoving, level.Manager.isPaused);
        Assert.Equal(1, Time.TimeScale);
        level.Host.HoldKey(Key.Back, false);
        level.Host.Advance(0.6);
        Assert.Equal(Manager.Running, level.Manager.isPaused);
    }

    [Fact]
    public void Taps_still_work_while_the_level_is_paused()
    {
        using var level = Level();
        level.Host.Advance(6);
        level.Host.Tap("PauseButton");
        level.Host.Advance(0.6);
        Assert.Equal(0, Time.TimeScale);
        // The tap has to be handled with the time scale at 0, so input may not depend on scaled
        // time.
        level.Host.Tap("ResumeBtn");
        Assert.Equal(1, Time.TimeScale);
        level.Host.Advance(0.6);
        Assert.Equal(Manager.Running, level.Manager.isPaused);
    }

    [Theory]
    [InlineData("resume")]
    [InlineData("box closed")]
    public void Restoring_time_within_half_a_second_of_a_failed_refill_cancels_the_pending_stop(string how)
    {
        using var level = FailedRefill(gems: 0);
        var m = level.Manager;
        // 0.2 seconds is still ahead of the stop due at half a second; the full second advanced
        // below carries the level past it.
        level.Host.Advance(0.2);
        if (how == "resume")
            m.resumeGame();
        else
            level.Host.Get("CloseButton").GetComponent<Engine.UI.Button>()!.OnClick.Invoke();
        level.Host.Advance(1);
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(0, StaticDataRef.gemTotal);
    }

    [Theory]
    [InlineData(0.2)]
    [InlineData(0.6)]
    public void Go_to_shop_after_a_failed_refill_opens_the_store_behind_stopped_time_and_its_close_resumes_the_level(double pressedAfter)
    {
        // A local server answers the online probe, so the store opens without an outside
        // connection.
        using var server = new LoopbackServer();
        server.Reply("/probe", 200, "ok", "text/plain");
        using var level = FailedRefill(gems: 0);
        OnlineSettings.Use(new OnlineSettings { probeUrls = [server.BaseUrl + "/probe"] });
        var m = level.Manager;
        var hub = level.Host.Component<myReferenceManager>();
        // 0.2 presses while the stop is still pending and 0.6 after it has happened; both must end
        // with the store over stopped time.
        level.Host.Advance(pressedAfter);
        level.Host.Tap(hub.NoticePanel!.ButtonNotice!.GameObject);
        level.Host.RunOnlineUntil(server, () => hub.storeManager!.PanelStore!.ActiveSelf);
        level.Host.Advance(1);

        Assert.False(hub.NoticePanel.GameObject.ActiveSelf);
        // A bound instead of zero, because a failed refill slows time to the very small
        // StoppedTimeScale.
        Assert.True(Time.TimeScale < 0.001f);
        Assert.Contains(level.Host.World.Services.Analytics.Recorded, e => e.Id == $"Open Store:{level.Data.CategoryName}:Core:NotEnoughPanel");
        hub.storeManager!.closeButton!.OnClick.Invoke();
        // The second press arrives while the store is closing and must not upset the resumed time.
        hub.storeManager.closeButton.OnClick.Invoke();
        Assert.Equal(1, Time.TimeScale);
        level.Host.Advance(2);
        Assert.False(hub.storeManager.PanelStore!.ActiveSelf);
        var clock = m.deltaTimeSpend;
        level.Host.Advance(2);
        // The clock moves in whole seconds, so two seconds of play are checked as a range around
        // 2.
        Assert.InRange(m.deltaTimeSpend - clock, 1.5f, 2.5f);

        // The resume took off only its own listener: the store still closes the next time.
        hub.storeManager.OpenStore();
        level.Host.RunOnlineUntil(server, () => hub.storeManager.PanelStore.ActiveSelf);
        hub.storeManager.closeButton.OnClick.Invoke();
        level.Host.Advance(2);
        Assert.False(hub.storeManager.PanelStore.ActiveSelf);
    }

    [Fact]
    public void A_failed_refill_left_alone_nearly_stops_time_behind_the_box()
    {
        using var level = FailedRefill(gems: 1);
        level.Host.Advance(0.6);
        Assert.Equal(Manager.StoppedTimeScale, Time.TimeScale);
        Assert.Equal(1, StaticDataRef.gemTotal);
    }

    [Fact]
    public void Refill_with_exactly_the_price_fills_the_shelf_and_spends_every_gem()
    {
        using var level = Level();
        level.Host.Advance(1);
        var m = level.Manager;
        // With the last kitchen element at level 3 the refill takes the third price, 9, which is
        // exactly what the wallet holds: 9 - 9 = 0.
        level.Data.lvlOfKitchenEleman[^1] = 3;
        m.gemCostToRefill = [4, 6, 9, 12];
        StaticDataRef.gemTotal = 9;
        level.Data.dessertCount = 0;
        m.refillDessert();
        Assert.Equal(0, StaticDataRef.gemTotal);
        Assert.Equal(Manager.FullDessertCount, level.Data.dessertCount);
        Assert.False(m.PanelDessert.ActiveSelf);
    }

    [Fact]
    public void Next_marks_the_way_back_as_coming_from_the_level()
    {
        using var level = Level();
        level.Manager.BtnNext();
        Assert.Equal(1, Prefs.GetInt(Manager.GoFromCoreKey));
    }

    [Fact]
    public void Level_list_button_marks_the_upgrade_scene_to_open_its_levels_and_counts_the_review_prompt()
    {
        using var level = Level();
        // The counter is static and may carry a value from earlier tests, so only its increase by
        // one is checked.
        var before = StaticDataRef.each5LvlComment;
        level.Manager.BtnLvl();
        Assert.Equal(1, Prefs.GetInt(Manager.BtnLvlClickKey));
        Assert.Equal(before + 1, StaticDataRef.each5LvlComment);
    }
}
