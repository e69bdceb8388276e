/*
 * Drives the rewarded-video path through `AdsPathWorld`: a test writes the save inside `Reenter`,
 * which loads the map again so the path is built from it, then presses a card with `Watch` and
 * reads the step, wallet, tickets and chests. The scripted network decides how each video ends,
 * and the host's clock is set by hand for day changes and countdowns. Wallet totals are static, so
 * the tests that compare them set their own starting amounts first.
 */
using Quorvel.Engine.Platform;
using Quorvel.Game.Economy;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;
using Quorvel.Tests.Shared;
using Condition = Quorvel.Game.Economy.AdsScript.VideoCardCondition;

namespace Quorvel.Game.Tests.Economy;

/// <summary>The rewarded-video path on the map and the video network's wrapper.</summary>
public class AdsPathTests
{
    private static readonly DateTime Morning = new(2026, 1, 15, 10, 0, 0);
    /// <summary>
    /// Zero-based positions in `ListWatchVideo`. The last is 11, so the path has twelve cards.
    /// </summary>
    private const int GemCard = 1, WaitCard = 2, LastCard = 11;

    private static int[] Conditions(AdsScript path, int count) => [.. path.ListWatchVideo.Take(count).Select(c => (int)c.Condition)];

    /// <summary>
    /// The progress text is the step reached over twelve cards, rounded: 1/12 is 8.3, shown as 8%,
    /// and 2/12 is 16.7, shown as 17%. The second case pays in gems and is followed by a wait card,
    /// so its next condition differs.
    /// </summary>
    [Theory]
    [InlineData(0, Condition.WATCHABLE, "8%")]
    [InlineData(GemCard, Condition.WAITNING, "17%")]
    public void A_watched_video_pays_its_card_once_though_the_network_rewards_twice(int step, Condition next, string progress)
    {
        using var world = new AdsPathWorld();
        world.Reenter(main => main.AdsPathStepIndex = step);
        var path = world.Path;
        var card = path.ListWatchVideo[step];
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (500, 100);
        world.Network.Next = ScriptedRewardedVideo.Outcome.RewardTwice;

        world.Watch();

        // Only the currency of the card's type may move, and by one `AmountReward`. A second
        // payment would show up here as twice the amount.
        var paid = card.Type == VideoCardType.Gem ? (500, 100 + card.AmountReward) : (500 + card.AmountReward, 100);
        Assert.Equal(paid, (StaticDataRef.coinTotal, StaticDataRef.gemTotal));
        Assert.Equal((step + 1, next), (path.VideoStep, path.ListWatchVideo[step + 1].Condition));
        Assert.Equal(progress, path.TextTicketAmountInScene!.Text);
        Assert.Single(world.Host.World.Services.Analytics.Recorded, e => e.Kind == AnalyticsKind.Design && e.Id.StartsWith("AdsRewardPath:TierMaxLvl5:Step", StringComparison.Ordinal));
    }

    /// <summary>
    /// Closing early and failing to show must both leave the step at 0, so the same card can be
    /// pressed again.
    /// </summary>
    [Theory]
    [InlineData(ScriptedRewardedVideo.Outcome.CloseEarly)]
    [InlineData(ScriptedRewardedVideo.Outcome.FailShow)]
    public void A_video_that_does_not_reward_pays_nothing_and_the_card_stays_watchable(ScriptedRewardedVideo.Outcome outcome)
    {
        using var world = new AdsPathWorld();
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (500, 50);
        world.Network.Next = outcome;

        world.Watch();

        Assert.Equal((0, 500, 50), (world.Path.VideoStep, StaticDataRef.coinTotal, StaticDataRef.gemTotal));
        Assert.Equal(Condition.WATCHABLE, world.Path.ListWatchVideo[0].Condition);
    }

    [Fact]
    public void A_reward_arriving_after_the_day_rolled_pays_nothing_and_the_new_days_first_card_stays_watchable()
    {
        // One minute before midnight. The video is held open, the clock moves to 00:00:30 of the
        // next day, and three seconds of play let the path roll its cards before the held reward
        // is delivered. Step 0 belongs to both days, so a reward credited to the new day would
        // show as step 1.
        using var world = new AdsPathWorld(now: new DateTime(2026, 1, 15, 23, 59, 0));
        StaticDataRef.coinTotal = 500;
        world.Network.Next = ScriptedRewardedVideo.Outcome.Hold;
        world.Watch();

        world.Host.Clock.Set(new DateTime(2026, 1, 16, 0, 0, 30));
        world.Host.AdvanceOnline(world.Server, 3);
        world.Network.DeliverHeld();
        world.Host.AdvanceOnline(world.Server, 1);

        Assert.Equal((0, 500), (world.Path.VideoStep, StaticDataRef.coinTotal));
        Assert.Equal("2026-01-16", world.Main.AdsPathEnterDay![..10]);
        Assert.Equal(Condition.WATCHABLE, world.Path.ListWatchVideo[0].Condition);
    }

    [Fact]
    public void A_wait_card_counting_past_midnight_does_not_skip_the_new_days_first_card()
    {
        // The countdown would end at 00:20, after the day has rolled. The clock first stops at
        // 00:00:30 for the roll and then at 00:21, past the old end. A countdown that outlived the
        // roll would move the path from step 0 to step 1 there.
        using var world = new AdsPathWorld(now: new DateTime(2026, 1, 15, 23, 50, 0));
        world.Reenter(main => (main.AdsPathStepIndex, main.AdsPathEndInterval) = (WaitCard, "2026-01-16 00:20:00"));
        Assert.Equal(Condition.WAITNING, world.Path.ListWatchVideo[WaitCard].Condition);

        world.Host.Clock.Set(new DateTime(2026, 1, 16, 0, 0, 30));
        world.Host.AdvanceOnline(world.Server, 3);
        world.Host.Clock.Set(new DateTime(2026, 1, 16, 0, 21, 0));
        world.Host.AdvanceOnline(world.Server, 3);

        Assert.Equal(0, world.Path.VideoStep);
        Assert.Equal("", world.Main.AdsPathEndInterval);
        Assert.Equal([(int)Condition.WATCHABLE, (int)Condition.LOCKED, (int)Condition.LOCKED], Conditions(world.Path, 3));
    }

    [Fact]
    public void A_wait_card_shows_the_next_card_and_ends_at_its_stored_time_also_after_the_map_was_left()
    {
        using var world = new AdsPathWorld(now: Morning);
        world.Reenter(main => (main.AdsPathStepIndex, main.AdsPathEndInterval) = (WaitCard, ""));
        var (wait, next) = (world.Path.ListWatchVideo[WaitCard], world.Path.ListWatchVideo[WaitCard + 1]);
        // A wait card advertises the reward of the card after it, with the coin and time icons
        // both on.
        Assert.Equal((next.AmountReward, true, true), (wait.AmountReward, wait.CoinIcon!.ActiveSelf, wait.TimeIcon!.ActiveSelf));
        var end = TimeText.Parse(world.Main.AdsPathEndInterval!);
        // Rounded to whole minutes, so the seconds that passed since the countdown began do not
        // matter.
        Assert.Equal(5, (int)Math.Round((end - world.Host.Clock.Now).TotalMinutes));

        // The clock jumps past the end and the map is loaded again without a frame between, so the
        // load itself has to find the wait over.
        world.Host.Clock.Set(end.AddMinutes(1));
        world.Reenter();

        Assert.Equal(WaitCard + 1, world.Path.VideoStep);
        Assert.Equal(Condition.WATCHABLE, world.Path.ListWatchVideo[WaitCard + 1].Condition);
    }

    /// <summary>
    /// Two hours earlier on the same date keeps the cards. The December case has the same day of
    /// the month, so comparing day numbers alone would miss it. A date that cannot be read counts
    /// as another day.
    /// </summary>
    [Theory]
    [InlineData("2026-01-15 08:00:00", false)]
    [InlineData("2026-01-14 10:00:00", true)]
    [InlineData("2025-12-15 10:00:00", true)]
    [InlineData("garbled", true)]
    public void A_new_calendar_day_rolls_new_cards_and_keeps_the_tickets_and_opened_chests(string enterDay, bool rolls)
    {
        using var world = new AdsPathWorld(now: Morning);
        world.Reenter(main =>
        {
            (main.AdsPathEnterDay, main.AdsPathStepIndex, main.AdsPathTicketAmount) = (enterDay, 4, 6);
            // Two chests opened with six tickets. Both must survive the roll, which resets just
            // the step.
            main.AdsPathGetRewardChests = [1, 1, 0, 0, 0, 0, 0];
        });

        Assert.Equal(rolls ? 0 : 4, world.Path.VideoStep);
        Assert.Equal(6, world.Main.AdsPathTicketAmount);
        Assert.Equal([1, 1, 0, 0, 0, 0, 0], world.Main.AdsPathGetRewardChests);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(13, 2)]
    [InlineData(50, 4)]
    public void The_day_rolls_the_tier_of_the_players_level_within_its_ranges(int level, int tier)
    {
        // The level is set before the map is loaded because the tier is picked while the day
        // rolls, and the old entry date forces that roll.
        using var world = new AdsPathWorld(now: Morning);
        StaticDataRef.playerLvl = level;
        world.Reenter(main => main.AdsPathEnterDay = "2026-01-01 10:00:00");

        Assert.Equal(tier, world.Main.AdsPathTierIndex);
        var steps = world.Path.RewardGroups[tier].rewardSteps;
        // Saved amounts line up with the tier's steps by position, and both ends of each range are
        // allowed.
        Assert.All(steps.Select((step, k) => (step, amount: world.Main.AdsPathAmountSteps[k])), s => Assert.InRange(s.amount, s.step.minAmount, s.step.maxAmount));
    }

    [Fact]
    public void The_last_card_earns_a_ticket_that_readies_the_chests_it_reaches()
    {
        // Starting with one ticket, the last card brings the second. Two tickets ready the first
        // chest but not the next.
        using var world = new AdsPathWorld();
        world.Reenter(main => (main.AdsPathStepIndex, main.AdsPathTicketAmount) = (LastCard, 1));

        world.Watch();
        world.Host.AdvanceOnline(world.Server, 2);

        // The step ends one past the last index, at 12, which is why the progress reads 100%.
        Assert.Equal((LastCard + 1, 2), (world.Path.VideoStep, world.Main.AdsPathTicketAmount));
        Assert.Equal("100%", world.Path.TextTicketAmountInScene!.Text);
        Assert.Equal([AdsScript.ChestCondition.READY, AdsScript.ChestCondition.LOCKED], world.Path.AdsTicketChest.Take(2).Select(c => c.Condition));
    }

    [Fact]
    public void Tickets_start_again_only_once_the_full_bar_has_opened_every_chest()
    {
        using var world = new AdsPathWorld();
        // The bar is full and chests 0 to 4 are opened, leaving 5 and 6 to claim.
        world.Reenter(main => (main.AdsPathTicketAmount, main.AdsPathGetRewardChests) = (AdsScript.TicketBarMax, [1, 1, 1, 1, 1, 0, 0]));
        var (path, panel) = (world.Path, world.Hub.getRewardPanel!);
        StaticDataRef.gemTotal = 0;

        Assert.True(path.GetChestReward(5));
        world.Host.AdvanceOnline(world.Server, 4);
        panel.getReward();
        // Chest 6 is still closed, so the tickets stay at the maximum and a second claim of chest
        // 5 is turned down.
        Assert.Equal(AdsScript.TicketBarMax, world.Main.AdsPathTicketAmount);
        Assert.False(path.GetChestReward(5));

        Assert.True(path.GetChestReward(6));
        world.Host.AdvanceOnline(world.Server, 4);
        panel.getReward();

        Assert.Equal(path.TicketRewards[5].gemReward + path.TicketRewards[6].gemReward, StaticDataRef.gemTotal);
        // Opening the last chest clears the tickets and the opened marks together, which locks the
        // chests again.
        Assert.Equal(0, world.Main.AdsPathTicketAmount);
        Assert.All(world.Main.AdsPathGetRewardChests, chest => Assert.Equal(0, chest));
        Assert.All(path.AdsTicketChest, chest => Assert.Equal(AdsScript.ChestCondition.LOCKED, chest.Condition));
    }

    [Fact]
    public void A_saved_bar_with_every_chest_opened_starts_again_with_its_tickets()
    {
        // Here no chest is claimed: loading the map with seven opened marks is enough to reset the
        // bar. With no tickets left, the first chest cannot be claimed.
        using var world = new AdsPathWorld();
        world.Reenter(main => (main.AdsPathTicketAmount, main.AdsPathGetRewardChests) = (12, [1, 1, 1, 1, 1, 1, 1]));

        Assert.Equal(0, world.Main.AdsPathTicketAmount);
        Assert.All(world.Main.AdsPathGetRewardChests, chest => Assert.Equal(0, chest));
        Assert.False(world.Path.GetChestReward(0));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_desktop_video_pays_once_it_has_played_to_its_end_and_not_when_closed(bool watchedToEnd, int step)
    {
        using var world = new AdsPathWorld(desktopVideo: true);
        StaticDataRef.coinTotal = 0;
        world.Watch();
        var video = world.Host.Component<RewardedVideoOverlay>();
        Assert.True(video.overlay!.ActiveSelf);

        if (!watchedToEnd)
            video.Close();
        // Time runs past the video's length in both cases, so a closed video that kept counting
        // would still pay and fail the test.
        world.Host.AdvanceOnline(world.Server, RewardedVideoOverlay.VideoSeconds + 1);

        Assert.False(video.overlay.ActiveSelf);
        Assert.Equal(step, world.Path.VideoStep);
        Assert.Equal(watchedToEnd, StaticDataRef.coinTotal > 0);
    }

    [Fact]
    public void Each_show_plays_the_video_answered_before_it_and_asks_for_the_next()
    {
        using var world = new AdsPathWorld();
        // The latest request so far is the one whose answer is ready to play. If the count were 2,
        // the first press would show response-2 and request the third, the second would show
        // response-3 and request the fourth.
        var sceneStart = world.Network.Requests;

        world.Watch();
        world.Watch();

        Assert.Equal(["response-" + sceneStart, "response-" + (sceneStart + 1)], world.Network.Shown);
        Assert.Equal(sceneStart + 2, world.Network.Requests);
        Assert.Equal(2, world.Path.VideoStep);
    }

    [Fact]
    public void With_no_video_answered_yet_a_press_plays_nothing()
    {
        using var world = new AdsPathWorld();
        // Set after the world has loaded, so one answered video is already waiting. The first
        // press plays it and its follow-up request fails, which leaves the second press with
        // nothing and the path at card 1.
        world.Network.FailRequests = true;
        world.Watch();
        world.Watch();

        Assert.Single(world.Network.Shown);
        Assert.True(Games.Logged("Rewarded ad is not ready yet."));
        Assert.Equal(Condition.WATCHABLE, world.Path.ListWatchVideo[1].Condition);
    }

    [Fact]
    public void Offline_a_press_shows_the_notice_and_asks_the_network_for_nothing()
    {
        // Offline here means that the probe answers with status 500. The button is pressed
        // directly and the host then runs until the notice opens, since the probe has to answer
        // first.
        using var world = new AdsPathWorld(online: false);
        var requests = world.Network.Requests;

        world.Path.ListWatchVideo[0].BtnShowVideo!.OnClick.Invoke();
        world.Host.RunOnlineUntil(world.Server, () => world.Hub.NoticePanel!.GameObject.ActiveSelf);

        Assert.Equal(StoreManager.OfflineText, world.Hub.NoticePanel!.DescriptionChangingKeyText!.Key);
        Assert.Equal(requests, world.Network.Requests);
        Assert.Empty(world.Network.Shown);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_path_switches_on_on_the_map_from_breakfast_level_six(int maxLevel, bool on)
    {
        using var world = new AdsPathWorld();
        world.Reenter(main =>
        {
            // The world starts with the path switched on, so the flag is cleared and the load has
            // to decide again from the Breakfast level.
            main.IsAdsPathActivated = false;
            world.Hub.DataManager!.breakfastDataHandler!.breakfastMaxLvlNumber = maxLevel;
        });

        Assert.Equal(on, world.Main.IsAdsPathActivated);
        Assert.Equal(on, world.Path.BtnGoToAdsPath!.ActiveSelf);
    }

    [Fact]
    public void The_tutorial_pops_up_with_the_panel_once_and_each_step_read_is_moved_on_by_next_until_it_is_seen()
    {
        using var world = new AdsPathWorld();
        // The world marks the tutorial as seen, so this has to be undone before the map loads.
        world.Reenter(main => main.IsSeenHelpAdsPath = false);
        var (path, tutorial) = (world.Path, world.Path.adsTutorial!);
        var next = tutorial.GoToNextStep!.GameObject;

        Assert.True(path.PanelAdsPath!.ActiveSelf);
        Assert.True(tutorial.helpSteps[0].ActiveSelf);
        world.Host.TapWhenRead(next);
        // This tap follows at once, before the second step counts as read, and must not move the
        // tutorial on: the step stays at 1.
        world.Host.Tap(next);
        Assert.Equal((1, true), (tutorial.step, tutorial.helpSteps[1].ActiveSelf));
        // One tap for each step still open. With three steps, the tap above leaves step 0, and
        // these two leave steps 1 and 2, the last one closing the tutorial.
        for (var step = 1; step < tutorial.helpSteps.Length; step++)
            world.Host.TapWhenRead(next);

        Assert.True(world.Main.IsSeenHelpAdsPath);
        Assert.All(tutorial.helpSteps, step => Assert.False(step.ActiveSelf));
    }
}
