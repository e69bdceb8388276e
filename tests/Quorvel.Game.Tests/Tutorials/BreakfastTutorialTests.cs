/*
 * Plays Breakfast levels in a headless host and checks that their tutorials advance, wait, report
 * and finish as intended. Each test starts a LevelSession, fetches HelpBreakfast and related
 * components from it, then either lets BreakfastPlayer play or sends single taps and drags.
 * Progress is read from the tutorial's step number, the visible panels, the seen flags and the
 * design events recorded by analytics. Simulated time moves only through the host or the player,
 * so waits are given as limits in game seconds.
 */
using System.Numerics;
using Quorvel.AutoPlayer;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Platform;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Tutorials;

public sealed class BreakfastTutorialTests
{
    private static readonly PlayerProfile Steady = PlayerProfile.Load("breakfast-steady");

    /// <summary>
    /// Returns the ids of design events in the order they were recorded, which lets tests compare
    /// whole step sequences.
    /// </summary>
    private static string[] Designs(HeadlessHost host) =>
        host.World.Services.Analytics.Recorded.Where(e => e.Kind == AnalyticsKind.Design).Select(e => e.Id).ToArray();

    /// <summary>
    /// Each pair is a level and the number of its last step. Steps count from 0, so level 8 with 2
    /// expects step0, step1 and step2.
    /// </summary>
    public static TheoryData<int, int> TutorialLevels() => new() { { 1, 13 }, { 4, 9 }, { 8, 2 }, { 11, 2 }, { 12, 2 }, { 18, 3 } };

    [Theory]
    [MemberData(nameof(TutorialLevels))]
    public void The_automated_player_goes_through_each_step_of_a_level_tutorial_then_plays_it_from_second_ten(int level, int lastStep)
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, level);
        var help = host.Component<HelpBreakfast>();
        var manager = host.Component<Manager>();
        Assert.True(help.needHelp);
        Assert.True(new BreakfastPlayer().Play(host, LevelResult.TimeLimitSeconds));
        Assert.True(host.Component<Coin>().star1);
        // The colon after the level number keeps level 1 from matching levels 11, 12 and 18, and
        // the digits at the end leave out the stepCompleted event.
        var steps = Designs(host).Where(id => System.Text.RegularExpressions.Regex.IsMatch(id, "^RestaurantTutorial:Breakfast:lvl" + level + ":step[0-9]+$")).ToArray();
        // Level 1 is compared only up to the step that hands over to the end of the level, because
        // its closing steps appear over the result after play has ended.
        var upTo = level == 1 ? HelpBreakfast.ContinueToEndStep : lastStep;
        // Distinct tolerates a step reported again, but a missing step or a wrong order still
        // fails.
        Assert.Equal(Enumerable.Range(0, upTo + 1).Select(n => "RestaurantTutorial:Breakfast:lvl" + level + ":step" + n), steps.Distinct());
        // The seen flag sits at the level's position in helpLvls, not at its number. Level 1 is
        // left out because its flag is set only once the closing steps are completed.
        if (level != 1)
            Assert.Equal(1, host.Component<DataManager>().isSeenCoreHelpCategory[Array.IndexOf(HelpBreakfast.helpLvls, level)]);
        Assert.True(manager.deltaTimeSpend > HelpBreakfast.ClockRestartSecond);
    }

    [Fact]
    public void Level_three_shows_the_piggy_icon_and_three_notes_whose_end_starts_the_first_piggy_which_the_won_level_fills()
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, Game.Economy.PiggyBanks.BreakfastLevelForPiggy);
        var help = host.Component<HelpBreakfast>();
        Assert.True(help.isHelpPiggy);
        Assert.True(host.Component<Game.Economy.PiggyBankIconInCore>().PiggyBankIcon!.ActiveSelf);

        Assert.True(new BreakfastPlayer().Play(host, LevelResult.TimeLimitSeconds));

        Assert.True(host.Component<Coin>().star1);
        var main = host.Component<Game.Shell.myReferenceManager>().MainSceneDataHandler!;
        // Finishing the notes marks them as seen and activates the first piggy. The earnings check
        // that follows shows that the won level also paid into it.
        Assert.Equal((1, 1, Game.Economy.PiggyBanks.Activated), (main.isSeenHelpPiggy, main.isPiggyActivated, main.PiggiesStatus[0]));
        Assert.True(main.piggyNewEarning > 0);
        Assert.Equal(["PiggyTutorial:CoreScne:step0", "PiggyTutorial:CoreScne:step1", "PiggyTutorial:CoreScne:step2", "PiggyTutorial:CoreScne:stepCompleted"],
            Designs(host).Where(id => id.StartsWith("PiggyTutorial", StringComparison.Ordinal)));
    }

    /// <summary>Taps meant for the kitchen as a note appears do not move it on: each note is read before a tap does.</summary>
    [Fact]
    public void The_piggy_notes_take_a_tap_only_once_each_has_been_on_screen_to_read()
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, Game.Economy.PiggyBanks.BreakfastLevelForPiggy);
        var help = host.Component<HelpBreakfast>();
        var pan = host.Component<FoodsOfBreakfast>().foodColiderInDesk[(int)BreakfastKitchenware.friedEggPan];
        host.AdvanceUntil(() => help.Help1Piggy.ActiveInHierarchy, HelpBreakfast.StartDelay + 1);
        // Three quick taps on the pan within about 0.6 seconds stand for a player already busy in
        // the kitchen. The first note must stay up and the step must stay 0.
        for (var tap = 0; tap < 3; tap++)
        {
            host.Tap(pan);
            host.Advance(0.2);
        }
        Assert.Equal((0, true), (help.step, help.Help1Piggy.ActiveInHierarchy));

        host.TapWhenRead(help.GoNextStepPiggy);
        Assert.Equal((1, true), (help.step, help.Help2Piggy.ActiveInHierarchy));
        // This tap comes straight after the second note appears, so it must be ignored just as the
        // early taps on the first note were.
        host.Tap(help.GoNextStepPiggy);
        Assert.Equal(1, help.step);
    }

    [Fact]
    public void Level_one_ends_with_two_steps_over_the_result_and_the_next_button_completes_it_without_restarting_play()
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, 1);
        var help = host.Component<HelpBreakfast>();
        var data = host.Component<DataManager>();
        Assert.True(new BreakfastPlayer().Play(host, LevelResult.TimeLimitSeconds));
        // The end comes in two stages: after the sweep wait the tutorial sits on FinishGameStep,
        // and only after the finish delay does it show the level-end step.
        host.Advance(GameFinisher.SweepWaitSeconds + 1);
        Assert.Equal(TutorialController.FinishGameStep, help.step);
        host.Advance(TutorialController.DefaultFinishDelay);
        Assert.Equal(HelpBreakfast.LevelEndStep, help.step);
        Assert.True(help.Help1Step14.ActiveSelf);
        Assert.False(help.BtnGo.ActiveInHierarchy);

        host.TapWhenRead(help.ButtonTabSkip.GameObject);
        Assert.Equal(HelpBreakfast.NextButtonStep, help.step);
        Assert.True(help.BtnGo.ActiveInHierarchy);
        Assert.False(help.ButtonTabSkip.GameObject.ActiveSelf);
        // A tap away from the next button must leave the step alone, now that the tap-to-skip
        // button is hidden.
        host.TapAt(new Vector2(960, 100));
        Assert.Equal(HelpBreakfast.NextButtonStep, help.step);

        // Taken before the tutorial completes. A restarted level would set the clock back or bring
        // in another customer, and the checks after the three-second wait would catch either.
        var clock = host.Component<Manager>().deltaTimeSpend;
        var arrived = host.Component<Customer>().customerCounter;
        // Called directly in place of pressing the next button, so completion is tested without
        // leaving the level.
        help.NextStepHelp();
        host.Advance(3);
        Assert.Equal(1, data.isSeenCoreHelpCategory[0]);
        Assert.False(data.ThisLvlHasHelp);
        Assert.Contains("RestaurantTutorial:Breakfast:lvl1:stepCompleted", Designs(host));
        Assert.True(host.Component<Manager>().deltaTimeSpend >= clock);
        Assert.Equal(arrived, host.Component<Customer>().customerCounter);
    }

    [Fact]
    public void Letting_go_of_the_egg_off_the_plate_takes_the_step_back_and_reports_the_drop_step_once()
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, 1);
        var help = host.Component<HelpBreakfast>();
        var food = host.Component<FoodsOfBreakfast>();
        var create = host.Component<OrderCreateBreakfast>();
        // The skip button must be showing before the opening note can be dismissed. The two taps
        // after it, on the tabletop egg and then the pan, bring the tutorial to the cook step.
        host.AdvanceUntil(() => help.ButtonTabSkip.GameObject.ActiveInHierarchy, 20);
        host.TapWhenRead(help.ButtonTabSkip.GameObject);
        host.Tap(food.foodColiderInDesk[(int)BreakfastKitchenware.friedEggTabletop]);
        host.Tap(food.foodColiderInDesk[(int)BreakfastKitchenware.friedEggPan]);
        Assert.Equal(HelpBreakfast.CookStep, help.step);
        host.AdvanceUntil(() => help.step == HelpBreakfast.EggDragStep, FoodsOfBreakfast.TutorialFriedEggSeconds + 1);
        Assert.False(food.friedEggPans.burnt[0].ActiveSelf);

        var egg = food.friedEggPans.cookedDrag[0];
        // Missing the plate twice shows that the step returns unlocked each time, so the player
        // can try again, while step5 is still reported only once.
        for (var i = 0; i < 2; i++)
        {
            host.Drag(egg, new Vector2(960, 200));
            Assert.Equal((HelpBreakfast.EggDragStep, false), (help.step, help.lockStep));
        }
        Assert.Single(Designs(host), id => id == "RestaurantTutorial:Breakfast:lvl1:step5");
        // The drop point adds LiftOnPress to the plate's height, to allow for the shift a
        // draggable gets when pressed.
        host.Drag(egg, new Vector2(create.orderOrWarmerSnapPoint[0].Position.X, create.orderOrWarmerSnapPoint[0].Position.Y + Draggable.LiftOnPress));
        Assert.Equal(HelpBreakfast.PlateDragStep, help.step);
        // Waits longer than the burning time, to show that an egg already on the plate does not
        // disturb the tutorial while the player hesitates.
        host.Advance(Foods.BurnSeconds + 2);
        Assert.Equal(HelpBreakfast.PlateDragStep, help.step);
    }

    [Fact]
    public void A_quick_first_drag_of_the_egg_toast_into_the_warmer_is_taken()
    {
        const int WarmerStep = 8;
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, 4);
        var help = host.Component<HelpBreakfast>();
        var food = host.Component<FoodsOfBreakfast>();
        var player = new BreakfastPlayer();
        // Plays in slices of 0.1 seconds, at most 60 seconds in all, and stops as soon as the
        // warmer step begins. The flick below is then the first drag made in that step, before the
        // player can do it.
        for (var tries = 0; tries < 600 && help.step != WarmerStep; tries++)
            player.Play(host, 0.1);
        Assert.True(food.eggToastPans.cookedDrag[0].ActiveInHierarchy);
        var warmer = host.Component<OrderCreateBreakfast>().orderOrWarmerSnapPoint[OrderCreateBreakfast.FirstWarmerPlace].Position;

        host.Flick(food.eggToastPans.cookedDrag[0], new Vector2(warmer.X, warmer.Y + Draggable.LiftOnPress));

        Assert.Equal(WarmerStep + 1, help.step);
        Assert.True(food.dragFoodInWarmer[0].GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void While_the_burn_tutorial_waits_for_the_player_the_clock_and_patience_stand_still()
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, 2);
        var help = host.Component<HelpBreakfast>();
        var food = host.Component<FoodsOfBreakfast>();
        var manager = host.Component<Manager>();
        var customer = host.Component<Customer>();
        // Waits until the first customer's patience has begun to fall. Otherwise the unchanged
        // values checked later could simply mean that it had not started yet.
        host.AdvanceUntil(() => customer.tempCustomers[0].ActiveSelf && customer.customerWaitingTime[0] < customer.timeToWaitEachLvl, 20);
        host.Tap(food.foodColiderInDesk[(int)BreakfastKitchenware.friedEggPan]);
        host.AdvanceUntil(() => help.isHelpBurn, food.Duration(BreakfastKitchenware.friedEggPan) + Foods.BurnSeconds + 3);

        // Requires at least one order bubble on screen, since the check for covered bubbles would
        // pass with none to cover.
        Assert.NotEqual(0, AssertBubblesShow(host, help, customer));
        // Holds the level clock, the customer's remaining patience and the fill of the patience
        // bar. All three must be identical after eight more seconds.
        var held = (manager.deltaTimeSpend, customer.customerWaitingTime[0], customer.timeToWait[0].FillAmount);
        host.Advance(8);
        Assert.Equal(held, (manager.deltaTimeSpend, customer.customerWaitingTime[0], customer.timeToWait[0].FillAmount));

        // Throwing the burnt egg away and dismissing the next note ends the wait. After that the
        // clock rises again and patience falls.
        host.Drag(food.friedEggPans.burntDrag[0], host.Component<TrashBin>().GameObject);
        host.TapWhenRead(help.ButtonTabSkip.GameObject);
        host.Advance(3);
        Assert.True(manager.deltaTimeSpend > held.deltaTimeSpend && customer.customerWaitingTime[0] < held.Item2);
    }

    [Fact]
    public void The_first_levels_tutorial_box_and_guide_leave_the_order_bubbles_visible()
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, 1);
        var help = host.Component<HelpBreakfast>();
        var customer = host.Component<Customer>();
        var player = new BreakfastPlayer();
        var (steps, bubbles) = (new HashSet<int>(), 0);
        // Samples the screen every half second of play until the level finishes or the closing
        // step is reached, checking bubbles only while the tutorial box is visible.
        while (!host.Component<GameFinisher>().isFinishGame && help.step < HelpBreakfast.ContinueToEndStep)
        {
            if (help.helpPanel.GameObject.ActiveInHierarchy)
            {
                bubbles += AssertBubblesShow(host, help, customer);
                steps.Add(help.step);
            }
            player.Play(host, 0.5);
        }
        // Shows that the juice serving step was among those sampled, so the loop did not stop
        // before reaching it.
        Assert.Contains(HelpBreakfast.JuiceServeStep, steps);
        Assert.NotEqual(0, bubbles);
    }

    /// <summary>The tutorial's box and its guide cover no order bubble of a seated customer; how many bubbles there were.</summary>
    private static int AssertBubblesShow(HeadlessHost host, HelpBreakfast help, Customer customer)
    {
        // CoveredBubbles adds an entry for each covered bubble and returns how many it looked at.
        // Callers use that count to show that there was something to check.
        var faults = new List<string>();
        var bubbles = TutorialBoxTests.CoveredBubbles(host, help, customer, faults);
        Assert.Empty(faults);
        return bubbles;
    }

    [Fact]
    public void The_burn_tutorial_taking_the_panel_over_from_the_first_levels_last_step_looks_up_only_its_own_entries()
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, 1);
        var help = host.Component<HelpBreakfast>();
        var player = new BreakfastPlayer();
        while (help.step < HelpBreakfast.ContinueToEndStep)
            player.Play(host, 0.5);
        // Clears earlier log entries so that the final check sees only lookups made once the burn
        // tutorial takes over.
        Log.ClearHistory();
        // Reports the burnt egg directly instead of letting one burn, which makes the takeover
        // happen exactly at the first level's last step.
        help.FoodBurnt(host.Component<FoodsOfBreakfast>().friedEggPans.burntDrag[0]);
        Assert.True(help.isHelpBurn);
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("missing from table"));
    }

    /// <summary>Burnt food can first happen before the warmer comes in, so the burn tips must not send the player to it.</summary>
    [Theory]
    [InlineData("en", "warmer")]
    [InlineData("fa", "گرم‌کن")]
    [InlineData("zh", "保温")]
    public void The_burn_tips_name_no_station_an_early_level_lacks(string locale, string warmer)
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, 1, locale: locale);
        var texts = host.World.Services.Localization;
        // The number of panels in the burn list gives the keys: three panels would mean step0,
        // step1 and step2, read in the language the session was started with.
        var tips = Enumerable.Range(0, host.Component<HelpBreakfast>().HelpDatas[TutorialController.BurnList].helpPanel.Count)
            .Select(n => texts.Get(TutorialController.BurnTable, "step" + n));
        Assert.All(tips, tip => Assert.DoesNotContain(warmer, tip));
    }

    [Theory]
    [InlineData(true, "step12", "step13")]
    [InlineData(false, "step12Lost", "step13Lost")]
    public void The_first_levels_closing_words_follow_the_result(bool won, string ended, string next)
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, 1);
        var help = host.Component<HelpBreakfast>();
        host.Advance(1);
        // Passes the result in directly, so both outcomes can be tested without playing a level to
        // a win or a loss.
        help.InitHelpFinishGame(won);
        host.Advance(TutorialController.DefaultFinishDelay + 1);
        Assert.Equal((HelpBreakfast.LevelEndStep, ended), (help.step, help.Help1Step14Text.Key));
        help.NextStepHelp();
        Assert.Equal((HelpBreakfast.NextButtonStep, next), (help.step, help.Help1Step15Text.Key));
        var (texts, table) = (host.World.Services.Localization, TutorialController.LevelTable("Breakfast", 1));
        // The keys must exist in each of the three languages. The locale is passed as the failure
        // message, so a failing run names the language that lacks one.
        foreach (var locale in new[] { "en", "fa", "zh" })
        {
            texts.SelectLocale(locale);
            Assert.True(texts.Has(table, ended) && texts.Has(table, next), locale);
        }
    }

    [Fact]
    public void Burnt_food_opens_the_burn_tutorial_which_only_the_trash_moves_and_a_coin_then_seats_no_scripted_customer()
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, 2);
        var help = host.Component<HelpBreakfast>();
        var food = host.Component<FoodsOfBreakfast>();
        var data = host.Component<DataManager>();
        var customer = host.Component<Customer>();
        var goals = host.Component<Manager>().panelCoinToWin;
        // Waits for the goals panel to appear and then close before touching the pan, so the tap
        // reaches the kitchen.
        host.AdvanceUntil(() => goals.ActiveSelf, 3);
        host.AdvanceUntil(() => !goals.ActiveSelf, 10);
        host.Tap(food.foodColiderInDesk[(int)BreakfastKitchenware.friedEggPan]);
        host.AdvanceUntil(() => food.friedEggPans.burntDrag[0].ActiveInHierarchy, food.Duration(BreakfastKitchenware.friedEggPan) + Foods.BurnSeconds + 3);
        Assert.Equal((true, true, 0), (help.isHelpBurn, data.ThisLvlHasHelp, help.step));

        // As at level 1 once its script is over, where a coin would otherwise bring a scripted customer.
        help.helpLevel = 1;
        var arrived = customer.customerCounter;
        host.Component<Coin>().eachRestaurantComeCustomer();
        // An ordinary kitchen tap must not advance the burn tutorial, and the coin above must not
        // have seated a scripted customer. The step and the arrival count therefore stay the same.
        host.Tap(food.foodColiderInDesk[(int)BreakfastKitchenware.friedEggTabletop]);
        host.Advance(2);
        Assert.Equal((0, arrived, false), (help.step, customer.customerCounter, customer.isInHelp));

        // Only dropping the burnt egg in the bin moves step 0 to step 1. Dismissing the note then
        // ends the tutorial and saves it as seen.
        host.Drag(food.friedEggPans.burntDrag[0], host.Component<TrashBin>().GameObject);
        Assert.Equal(1, help.step);
        host.TapWhenRead(help.ButtonTabSkip.GameObject);
        Assert.Equal((false, false, 1), (help.isHelpBurn, data.ThisLvlHasHelp, data.breakfastDataHandler!.isSeenCoreHelpBurn));
        Assert.Equal(1, data.isSeenCoreHelpCategory[1]);
        Assert.Contains("RestaurantTutorial:BreakfastBurning:step0", Designs(host));
    }

    [Fact]
    public void Level_two_is_won_then_its_result_leads_into_the_achievements_to_claim_one_without_restarting_the_level()
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, HelpBreakfast.AchivLevel);
        var help = host.Component<HelpBreakfast>();
        var data = host.Component<DataManager>();
        var achievements = host.Component<Game.Progression.AchievementsManager>();
        host.Advance(1);
        // The achievements button is visible from the start but cannot be pressed until the result
        // leads the tutorial to it.
        Assert.Equal((true, false), (help.BtnAchiv.GameObject.ActiveSelf, help.BtnAchiv.Interactable));
        Assert.True(new BreakfastPlayer().Play(host, LevelResult.TimeLimitSeconds));
        Assert.True(host.Component<Coin>().star1);
        host.Advance(GameFinisher.SweepWaitSeconds + TutorialController.DefaultFinishDelay + 1);
        Assert.Equal((true, 0, true), (help.isHelpAchiv, help.step, help.Help1Step12.ActiveSelf));
        Assert.True(help.BtnAchiv.Interactable);
        // The next-level button stays hidden until the reward is claimed, which leaves the
        // achievements button as the way forward.
        Assert.False(help.BtnGo.ActiveInHierarchy);

        host.Tap(help.BtnAchiv.GameObject);
        Assert.Equal((1, false, true), (help.step, help.Help1Step12.ActiveSelf, help.Help1Step13.ActiveSelf));
        Assert.False(help.CloseAchivPanel1.Interactable);
        var datas = achievements.achievementsFullfill!.achievementData.AchievementDatas;
        // Finds the card by achievement id through its data index, because its place in the list
        // is what is being tested. Sibling index 0 means it was lifted to the front with its claim
        // button enabled.
        var lifted = achievements.ListAchivEleman.Single(c => datas[c.dataIndex].id == Game.Progression.AchievementsManager.TutorialAchievementId);
        Assert.Equal((0, true), (lifted.Transform.GetSiblingIndex(), lifted.btnClaim.Interactable));

        // Claiming must not restart the level, so the clock may not fall below this value and the
        // number of arrived customers may not change.
        var clock = host.Component<Manager>().deltaTimeSpend;
        var arrived = host.Component<Customer>().customerCounter;
        host.Advance(0.5);
        host.Tap(lifted.btnClaim.GameObject);
        host.Advance(3);
        Assert.Equal((1, false, false), (data.breakfastDataHandler!.isSeenHelpAchiv, data.ThisLvlHasHelp, help.Help1Step13.ActiveSelf));
        Assert.True(help.BtnGo.ActiveInHierarchy);
        Assert.True(help.CloseAchivPanel1.Interactable);
        Assert.True(host.Component<Manager>().deltaTimeSpend >= clock);
        Assert.Equal(arrived, host.Component<Customer>().customerCounter);
        Assert.Equal(["RestaurantTutorial:Breakfast:lvl2:step0", "RestaurantTutorial:Breakfast:lvl2:step1", "RestaurantTutorial:Breakfast:lvl2:stepCompleted"], Designs(host).Where(id => id.StartsWith("RestaurantTutorial:Breakfast:lvl2", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_gem_rush_level_runs_no_level_tutorial_whatever_the_flags_say()
    {
        // Level 1 normally opens with a tutorial, so starting it as a gem rush level shows that
        // the gem rush alone turns the help off.
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, 1, gemRushLevel: 0);
        var help = host.Component<HelpBreakfast>();
        Assert.False(help.needHelp);
        Assert.False(host.Component<DataManager>().ThisLvlHasHelp);
    }
}
