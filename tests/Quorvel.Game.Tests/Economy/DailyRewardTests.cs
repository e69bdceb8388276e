/*
 * Drives the daily reward cards and the monthly chests on a running map, each test starting its
 * own Road and disposing it at the end. The tests set the saved counters and claim flags directly,
 * then act through DailyReward or by tapping its buttons. A daily card pays into the wallet at
 * once, while a chest only fills the shared GetRewardPanel, and its claim is recorded when that
 * panel's getReward runs or its continue area is tapped. Repair of the month and the choice of
 * prize week are checked after the map scene is loaded again, so those values must be set before
 * road.Go.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Progression;
using SkiaSharp;

namespace Quorvel.Game.Tests.Economy;

/// <summary>The daily card and the monthly road of chests on the map.</summary>
public class DailyRewardTests
{
    /// <summary>
    /// Time let pass between opening a chest and collecting it.
    /// </summary>
    private const double Opened = 4;

    /// <summary>
    /// Looks the component up on each call, so a test that has reloaded the map calls it again
    /// instead of keeping its earlier reference.
    /// </summary>
    private static DailyReward Daily(Road road) => road.Hub.dailyReward!;

    /// <summary>
    /// Four claims at day 29 are reset to day 1 with no claims, yet the same four at day 30 are
    /// kept. Day 31 is past the month and is reset even with a chest unclaimed, and a plausible day
    /// 12 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(29, new[] { 1, 1, 1, 1 }, 1, new[] { 0, 0, 0, 0 })]
    [InlineData(30, new[] { 1, 1, 1, 1 }, 30, new[] { 1, 1, 1, 1 })]
    [InlineData(31, new[] { 1, 0, 1, 1 }, 1, new[] { 0, 0, 0, 0 })]
    [InlineData(12, new[] { 1, 0, 0, 0 }, 12, new[] { 1, 0, 0, 0 })]
    public void Entering_the_map_repairs_the_month(int counter, int[] claimed, int counterAfter, int[] claimedAfter)
    {
        using var road = Road.OnMap();
        var main = road.Hub.MainSceneDataHandler!;
        (main.dayCounterMonthlyReward, main.getMonthlyReward) = (counter, claimed);

        // Values written to the loaded map are repaired only by entering it again.
        road.Go(SceneNames.MainScene);

        main = road.Hub.MainSceneDataHandler!;
        Assert.Equal(counterAfter, main.dayCounterMonthlyReward);
        Assert.Equal(claimedAfter, main.getMonthlyReward);
    }

    [Fact]
    public void Chests_claimed_past_the_month_do_not_reopen_on_a_same_day_visit()
    {
        using var road = Road.OnMap();
        var main = road.Hub.MainSceneDataHandler!;
        (main.dayCounterMonthlyReward, main.getMonthlyReward) = (31, [1, 0, 1, 1]);
        // Index 1 holds the only 0 in [1, 0, 1, 1], so it is the one chest still to be opened at
        // day 31.
        Assert.True(Daily(road).GetTheMonthlyReward(1));
        road.Host.Advance(Opened);
        road.Hub.getRewardPanel!.getReward();

        road.Go(SceneNames.MainScene);

        var reward = Daily(road);
        // Reloading at day 31 must not make the claimed chests available again. The older handler
        // serves here only for the number of chests.
        Assert.All(Enumerable.Range(0, main.getMonthlyReward.Length), chest => Assert.False(reward.GetTheMonthlyReward(chest)));
        Assert.False(road.Hub.getRewardPanel!.HasPendingClaim);
    }

    [Fact]
    public void A_reached_chest_opens_in_the_reward_panel_once_and_an_unreached_one_not_at_all()
    {
        using var road = Road.OnMap();
        var main = road.Hub.MainSceneDataHandler!;
        var reward = Daily(road);
        var chests = reward.prizes.MonthlyRewardPrize;
        // The counter stands exactly on chest 1's day, which tests the inclusive edge: chest 1 is
        // reached and chest 2 is not.
        main.dayCounterMonthlyReward = chests[1].DayOfReward;
        var panel = road.Hub.getRewardPanel!;

        Assert.False(reward.GetTheMonthlyReward(2));
        Assert.True(reward.GetTheMonthlyReward(1));
        Assert.Equal((MainEnum.rewardingFeatures.dailyReward, 1, chests[1].GemReward, chests[1].CoinReward), (panel.featureId, panel.indexOfChest, panel.rewardAmount[GetRewardPanel.Gems], panel.rewardAmount[GetRewardPanel.Coins]));
        // Counts afresh at each call, so the same function shows no event while the panel is open
        // and one after collecting.
        int ChestEvents() => road.Host.World.Services.Analytics.Recorded.Count(e => e.Id == DailyReward.ChestEvent + "1");
        road.Host.Advance(Opened);
        Assert.Equal(0, ChestEvents());
        panel.getReward();

        Assert.Equal(1, ChestEvents());
        Assert.Equal(1, main.getMonthlyReward[1]);
        Assert.False(reward.GetTheMonthlyReward(1));
        // Chest 0 is reached but unclaimed, so it stays ready. Chest 1 has just been claimed and
        // chest 2 is not reached, and both are idle.
        Assert.Equal([DailyRewardChestModel.ReadyState, DailyRewardChestModel.IdleState, DailyRewardChestModel.IdleState], reward.dailyRewardChestModels.Take(3).Select(c => c.State));
    }

    [Fact]
    public void Todays_card_pays_once_and_no_other_card_pays()
    {
        using var road = Road.OnMap();
        var main = road.Hub.MainSceneDataHandler!;
        (main.dailyComingToGame, main.getDailyReward) = (6, 0);
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (1000, 100);
        var reward = Daily(road);
        var prize = reward.dailyRewardPrizes[6];

        // The wrong card is tried first, so the next line also shows that a refusal leaves today's
        // card claimable.
        Assert.False(reward.GetTheDailyReward(5));
        Assert.True(reward.GetTheDailyReward(6));
        Assert.False(reward.GetTheDailyReward(6));

        Assert.Equal((1000 + prize.CoinCount, 100 + prize.GemCount), (StaticDataRef.coinTotal, StaticDataRef.gemTotal));
        Assert.Equal(1, main.getDailyReward);
        Assert.False(reward.reminderDot!.ActiveSelf);
        Assert.True(reward.dailyRewardModels[6].claimedLook!.ActiveSelf);
    }

    [Fact]
    public void A_claimed_days_grey_cover_keeps_inside_the_cards_rounded_outline()
    {
        using var road = Road.OnMap();
        var main = road.Hub.MainSceneDataHandler!;
        (main.dailyComingToGame, main.getDailyReward) = (0, 0);
        var reward = Daily(road);
        var card = reward.dailyRewardModels[0].button!.Transform;
        // The card's local corner is turned into the coordinates by which the screenshot's pixels
        // are read.
        var topLeft = card.TransformPoint(new Vector2(card.LocalRect.X, card.LocalRect.Y));
        // Just inside the card's box, beyond its rounded corner, the panel behind shows through.
        SKColor Corner()
        {
            // The panel is opened and stepped before each shot, so both pictures are taken in the
            // same way.
            reward.OpenDailyReward();
            road.Host.Step(30);
            var path = Path.Combine(road.Host.DataFolder, "daily.png");
            road.Host.Screenshot(path);
            using var shot = SKBitmap.Decode(path);
            return shot.GetPixel((int)topLeft.X + 2, (int)topLeft.Y + 2);
        }
        // Must be sampled before the claim, as it is the colour the grey cover may not alter.
        var before = Corner();

        Assert.True(reward.GetTheDailyReward(0));

        Assert.True(reward.dailyRewardModels[0].claimedLook!.ActiveInHierarchy);
        Assert.Equal(before, Corner());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void The_prize_test_group_picks_the_week(int group, int week)
    {
        using var road = Road.OnMap();
        // The group is stored before the map is loaded again, since the week is checked on the
        // newly loaded component.
        Prefs.SetInt(DailyReward.PrizeGroupKey, group);
        road.Go(SceneNames.MainScene);
        var reward = Daily(road);

        DailyRewardPrize[][] weeks = [reward.prizes.DailyRewardPrize, reward.prizes.DailyPrize_TestB, reward.prizes.DailyPrize_TestC];
        // Compares references, so a different table with equal prizes would not pass.
        Assert.Same(weeks[week], reward.dailyRewardPrizes);
    }

    /// <summary>
    /// The first row meets every condition, and each later row breaks one: the help is unseen, the
    /// panel has already popped up today, or today's card is claimed.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, true)]
    [InlineData(false, 0, 0, false)]
    [InlineData(true, 1, 0, false)]
    [InlineData(true, 0, 1, false)]
    public void The_panel_pops_up_through_the_popup_queue_once_a_day_after_the_first_level_help(bool seenHelp, int poppedToday, int claimed, bool pops)
    {
        using var road = Road.OnMap();
        var main = road.Hub.MainSceneDataHandler!;
        road.Data.breakfastDataHandler!.isSeenCoreHelpBreakfast[0] = seenHelp ? 1 : 0;
        Prefs.SetInt(TimeSetting.PopupDailyRewardTodayKey, poppedToday);
        main.getDailyReward = claimed;
        var reward = Daily(road);
        // Hidden first, so that finding it active later can only come from the queue.
        reward.panel!.SetActive(false);

        Assert.Equal(pops, reward.PanelAppearance());
        // PanelAppearance only puts the panel in the queue; ShowPanel brings it up.
        Assert.False(reward.panel.ActiveSelf);
        road.Hub.PopupManager!.ShowPanel();
        road.Host.Advance(0.6);
        Assert.Equal(pops, reward.panel.ActiveSelf);
        // A second request is refused in all four cases, including the one where the panel has
        // just popped up.
        Assert.False(reward.PanelAppearance());
    }

    [Fact]
    public void The_panel_waits_for_its_turn_among_the_popups_and_closing_it_brings_the_next()
    {
        using var road = Road.OnMap();
        road.Data.breakfastDataHandler!.isSeenCoreHelpBreakfast[0] = 1;
        Prefs.SetInt(TimeSetting.PopupDailyRewardTodayKey, 0);
        var reward = Daily(road);
        reward.panel!.SetActive(false);
        var next = new PanelInstanceModel();
        var nextShown = false;
        next.onShowPanel += () => nextShown = true;

        Assert.True(reward.PanelAppearance());
        road.Hub.PopupManager!.AddPanel(next);
        road.Hub.PopupManager.ShowPanel();
        road.Host.Advance(0.6);
        Assert.Equal((true, false), (reward.panel.ActiveSelf, nextShown));

        // ShowPanel is not called again, so the next panel can appear only because closing this
        // one moves the queue on.
        road.Host.Tap(reward.panel.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "Close").GameObject);
        road.Host.Advance(0.6);
        Assert.Equal((false, true), (reward.panel.ActiveSelf, nextShown));
    }

    [Fact]
    public void Prize_tables_whose_month_ends_early_are_refused()
    {
        var path = Path.GetTempFileName();
        // The replacement needs this exact text, spacing included, in the real economy file;
        // without a match the copy would stay valid and the test would fail.
        var text = File.ReadAllText(GameDataJson.PathOf("economy", RemoteConfigGADatas.FileName)).Replace("\"DayOfReward\": 30", "\"DayOfReward\": 29");
        File.WriteAllText(path, text);
        try
        {
            Assert.Throws<InvalidDataException>(() => RemoteConfigGADatas.Load(path));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>The chest's reward panel lingers half a second as it closes; a tap then must reach what is under it.</summary>
    [Fact]
    public void After_a_chest_is_claimed_the_first_tap_on_close_closes_the_panel()
    {
        using var road = Road.OnMap();
        var main = road.Hub.MainSceneDataHandler!;
        var reward = Daily(road);
        main.dayCounterMonthlyReward = reward.prizes.MonthlyRewardPrize[0].DayOfReward;
        reward.OpenDailyReward();
        road.Host.Step(30);
        road.Host.Tap(reward.dailyRewardChestModels[0].button!.GameObject);
        road.Host.Advance(Opened);

        road.Host.Tap(road.Host.Get("TapToContinueArea"));
        Assert.Equal(1, main.getMonthlyReward[0]);
        // No Advance stands between the two taps, so this one lands while the reward panel is
        // still closing.
        road.Host.Tap(reward.panel!.GetComponentsInChildren<Button>().First(b => b.GameObject.Name == "Close").GameObject);
        road.Host.Step();

        Assert.False(reward.panel.ActiveSelf);
    }
}
