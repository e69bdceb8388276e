/*
 * Covers the step-by-step tutorials of the pizza, habibi house and ramen kitchens. Some tests let
 * the automated player finish a whole level and then compare the recorded analytics events, seen
 * flags and level clock with the tutorial's step list; others drive single steps by hand with
 * taps, drags and simulated time. The tutorial component is shared state between player and test:
 * its step index moves on as kitchen actions succeed, so the hand-driven tests must perform those
 * actions in tutorial order.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Quorvel.AutoPlayer;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Platform;
using Quorvel.Game.Kitchens.HabibiHouse;
using Quorvel.Game.Kitchens.Ramen;
using Quorvel.Game.Level;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Tutorials;

public sealed class KitchenLevelTutorialTests
{
    private static string[] Designs(HeadlessHost host) =>
        host.World.Services.Analytics.Recorded.Where(e => e.Kind == AnalyticsKind.Design).Select(e => e.Id).ToArray();

    /// <summary>
    /// The pattern is anchored at both ends, so for level 1 neither "lvl1:stepCompleted" nor an id
    /// of level 10 is counted.
    /// </summary>
    private static string[] Steps(HeadlessHost host, string category, int level) =>
        Designs(host).Where(id => Regex.IsMatch(id, "^RestaurantTutorial:" + category + ":lvl" + level + ":step[0-9]+$")).ToArray();

    /// <summary>
    /// Any name other than the two listed gets the ramen player.
    /// </summary>
    private static RestaurantPlayer PlayerFor(string restaurant) => restaurant switch
    {
        "Pizza" => new PizzaPlayer(),
        "HabibiHouse" => new HabibiHousePlayer(),
        _ => new RamenPlayer(),
    };

    [Theory]
    [InlineData("Pizza")]
    [InlineData("HabibiHouse")]
    public void The_automated_player_goes_through_every_first_level_step_then_plays_the_level_from_second_ten(string restaurant)
    {
        var player = PlayerFor(restaurant);
        using var host = LevelSession.Start(player, PlayerProfile.Load(restaurant.ToLowerInvariant() + "-steady"), 1);
        var help = host.Component<KitchenLevelTutorial>();
        Assert.True(help.needHelp);
        Assert.True(player.Play(host, LevelResult.TimeLimitSeconds));
        Assert.True(host.Component<Coin>().star1);
        // Comparing whole sequences demands that each step is recorded once and in order: a list
        // of three panels must give step0, step1, step2 and nothing more.
        Assert.Equal(Enumerable.Range(0, help.helpRepo.helpPanel.Count).Select(n => "RestaurantTutorial:" + restaurant + ":lvl1:step" + n), Steps(host, restaurant, 1));
        Assert.Contains("RestaurantTutorial:" + restaurant + ":lvl1:stepCompleted", Designs(host));
        Assert.Equal(1, host.Component<DataManager>().isSeenCoreHelpCategory[0]);
        Assert.True(host.Component<Manager>().deltaTimeSpend > KitchenLevelTutorial.ClockRestartSecond);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(HelpRamen.WarmerLevel)]
    public void The_automated_player_goes_through_every_step_of_a_ramen_tutorial_then_plays_the_level_from_second_ten(int level)
    {
        var player = new RamenPlayer();
        using var host = LevelSession.Start(player, PlayerProfile.Load("ramen-steady"), level);
        var help = host.Component<HelpRamen>();
        // helpLevel tells which of the two ramen lists is running, so the step count further down
        // is taken from the right one.
        Assert.Equal((true, level), (help.needHelp, help.helpLevel));
        Assert.True(player.Play(host, LevelResult.TimeLimitSeconds));
        Assert.True(host.Component<Coin>().star1);
        Assert.Equal(Enumerable.Range(0, help.helpRepo.helpPanel.Count).Select(n => "RestaurantTutorial:Ramen:lvl" + level + ":step" + n), Steps(host, "Ramen", level));
        // The seen flags are kept per list: the level 1 tutorial sets index 0, the warmer tutorial
        // index 1.
        Assert.Equal(1, host.Component<DataManager>().isSeenCoreHelpCategory[level == 1 ? 0 : 1]);
        Assert.True(host.Component<Manager>().deltaTimeSpend > KitchenLevelTutorial.ClockRestartSecond);
    }

    /// <summary>Fried before the step that waits for it, the falafel moves that step on as it begins; fried during it, the frying does.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_habibihouse_frying_step_goes_on_at_once_after_the_frying_and_otherwise_waits_for_it(bool friedFirst)
    {
        using var host = LevelSession.Start(new HabibiHousePlayer(), PlayerProfile.Load("habibihouse-steady"), 1);
        var help = host.Component<HelpHabibiHouse>();
        var food = host.Component<FoodsOfHabibiHouse>();
        host.AdvanceUntil(() => help.ButtonTabSkip.GameObject.ActiveInHierarchy, 20);
        // Only the opening step waits for a tap anywhere; from here on the steps follow the
        // kitchen actions themselves.
        host.TapWhenRead(help.ButtonTabSkip.GameObject);
        host.Tap(food.falafelProccessor[0].GameObject);
        // Allows the processor its full working time plus one second before giving up.
        host.AdvanceUntil(() => help.step == 3, food.Duration(HabibiHouseKitchenware.falafelProccessor) + 1);
        host.Tap(food.rawFalafelInBowl[0]);
        host.Tap(food.DeskArea(HabibiHouseKitchenware.tabletop));
        // The two taps above carried the tutorial from step 3 to step 5, which waits for the
        // pitta.
        Assert.Equal(5, help.step);
        var fried = food.Duration(HabibiHouseKitchenware.falafelFryer) + 1;
        if (friedFirst)
        {
            host.AdvanceUntil(() => food.FryerReady(0), fried);
            // Frying that ends early must not move the tutorial while it still waits for the
            // pitta.
            Assert.Equal(5, help.step);
        }
        var tray = food.mainDishTray[0].Transform;
        // LiftOnPress is added to the tray's Y to make up for the shift a pressed item gets; the
        // same allowance is made for the noodles in the rinse test.
        host.Drag(food.pittaDrag.GameObject, new Vector2(tray.Position.X, tray.Position.Y + Draggable.LiftOnPress));
        if (!friedFirst)
        {
            // With the falafel still raw, the pitta leads only as far as the frying step, which
            // then holds until the fryer is ready.
            Assert.Equal(HelpHabibiHouse.FryingStep, help.step);
            host.AdvanceUntil(() => food.FryerReady(0), fried);
            host.Advance(0.1);
        }
        Assert.Equal(7, help.step);
        // Both routes end on step 7, so the index alone would not reveal a skipped step. The event
        // for step 6 must be there exactly once even when the step is over as soon as it begins.
        Assert.Single(Designs(host), id => id == "RestaurantTutorial:HabibiHouse:lvl1:step6");
    }

    /// <summary>
    /// A last value of 0 means that no tutorial runs. At level 5 an unseen pizza introduction still
    /// runs as level 1, whereas an unseen ramen warmer tutorial does not, since it belongs to
    /// WarmerLevel alone.
    /// </summary>
    public static TheoryData<string, int, int, int> UnseenFlags() => new()
    {
        // restaurant, active level, flag cleared, level the tutorial runs
        { "Pizza", 5, 0, 1 },
        { "HabibiHouse", 5, 0, 1 },
        { "Ramen", HelpRamen.WarmerLevel, 0, 1 },
        { "Ramen", HelpRamen.WarmerLevel, HelpRamen.WarmerList, HelpRamen.WarmerLevel },
        { "Ramen", 5, HelpRamen.WarmerList, 0 },
    };

    [Theory]
    [MemberData(nameof(UnseenFlags))]
    public void An_unseen_first_level_tutorial_runs_whatever_the_level_and_comes_before_the_warmer_one(string restaurant, int level, int unseen, int runs)
    {
        var player = PlayerFor(restaurant);
        // Clears one seen flag while the session is being set up, before the tutorial decides
        // whether to run.
        using var host = LevelSession.Start(player, PlayerProfile.Load(restaurant.ToLowerInvariant() + "-steady"), level, alsoSet: d => d.isSeenCoreHelpCategory[unseen] = 0);
        var help = host.Component<KitchenLevelTutorial>();
        // Waits well past the start delay, so that a missing event means no tutorial and not one
        // that is still to come.
        host.Advance(KitchenLevelTutorial.StartDelay + 8);
        Assert.Equal(runs > 0, host.Component<DataManager>().ThisLvlHasHelp);
        if (runs > 0)
            Assert.Equal("RestaurantTutorial:" + restaurant + ":lvl" + runs + ":step0", Steps(host, restaurant, runs).First());
        else
            Assert.DoesNotContain(Designs(host), id => id.StartsWith("RestaurantTutorial:", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_panel_waits_while_the_next_pizza_customer_walks_in_and_stays_away_once_the_list_is_over(bool completeAtOnce)
    {
        using var host = LevelSession.Start(new PizzaPlayer(), PlayerProfile.Load("pizza-steady"), 1);
        var help = host.Component<HelpPizza>();
        host.AdvanceUntil(() => help.ButtonTabSkip.GameObject.ActiveInHierarchy, 20);
        // Jumps to the step just before, so that the ordinary move forward below is what brings in
        // the next customer and hides the panel.
        help.GoToStep(KitchenLevelTutorial.NextCustomerStep - 1);
        help.NextStepHelp();
        Assert.False(help.helpPanel.GameObject.ActiveSelf);
        // The list ends at this step: served at once, it is over before the panel is due back.
        if (completeAtOnce)
            help.OrderCompleted();
        // The delay is checked from both sides: half a second before it ends the panel must be
        // hidden, and one second later, half a second past it, the panel is back unless the list
        // is over.
        host.Advance(KitchenLevelTutorial.StartDelay - 0.5);
        Assert.False(help.helpPanel.GameObject.ActiveSelf);
        host.Advance(1);
        Assert.Equal(!completeAtOnce, help.helpPanel.GameObject.ActiveSelf);
        Assert.False(help.ButtonTabSkip.GameObject.ActiveSelf);
        // Serving the order at once ends the tutorial for the level, and the pending return of the
        // panel must not bring it back.
        Assert.Equal(!completeAtOnce, host.Component<DataManager>().ThisLvlHasHelp);
    }

    [Fact]
    public void Each_rinse_tap_but_the_last_shows_the_taps_left_on_the_rinse_step_and_the_last_moves_on()
    {
        // With the colander count at 4 the rinse takes four taps: the first three leave 3, 2 and 1
        // to go, and the fourth completes it.
        using var host = LevelSession.Start(new RamenPlayer(), PlayerProfile.Load("ramen-steady"), 1, alsoSet: d => d.countOfKitchenEleman[(int)RamenKitchenware.colander] = 4);
        var help = host.Component<HelpRamen>();
        var food = host.Component<FoodsOfRamen>();
        void Drop(GameObject item, Transform onto) => host.Drag(item, new Vector2(onto.Position.X, onto.Position.Y + Draggable.LiftOnPress));
        // The ramen list opens with two steps that each wait for a tap anywhere.
        for (var n = 0; n < 2; n++)
        {
            host.AdvanceUntil(() => help.ButtonTabSkip.GameObject.ActiveInHierarchy, 20);
            host.TapWhenRead(help.ButtonTabSkip.GameObject);
        }
        host.Tap(host.Find(nameof(RamenKitchenware.ramenBroth))!);
        host.Tap(food.foodColiderInDesk[(int)RamenKitchenware.ramenNoodles]);
        host.AdvanceUntil(() => help.step == 5, food.Duration(RamenKitchenware.ramenPot) + 1);
        Drop(food.noodlePots.cooked[0], host.Component<SnapControllerRamen>().colanderOrWarmerSnapPoint[SnapControllerRamen.ColanderIndex]);
        Assert.Equal(HelpRamen.RinseStep, help.step);

        foreach (var left in new[] { 3, 2, 1 })
        {
            host.Tap(food.colanderCollider);
            host.Advance(0.2);
            Assert.Equal(HelpRamen.RinseStep, help.step);
            // The surrounding spaces keep the digit from matching inside a longer number.
            Assert.Contains(" " + left + " ", help.textDescription.Text, StringComparison.Ordinal);
            // No lowercase x may remain anywhere in the text, so wording that happens to contain
            // that letter would fail here too.
            Assert.DoesNotContain("x", help.textDescription.Text, StringComparison.Ordinal);
        }
        host.Tap(food.colanderCollider);
        Assert.Equal(8, help.step);
        // Updating the number of taps left must not record the rinse step again.
        Assert.Single(Designs(host), id => id == "RestaurantTutorial:Ramen:lvl1:step7");
    }

    /// <summary>Samples the tutorial each frame: the customers served when the last step came, and when the list ended.</summary>
    private sealed class LastStepWatch : Behaviour
    {
        public KitchenLevelTutorial Help = null!;
        /// <summary>
        /// Null until the moment has been seen, which also lets Update tell which of the two it is
        /// still waiting for.
        /// </summary>
        public int? ServedAtLastStep, ServedAtEnd;

        protected override void Update()
        {
            if (ServedAtEnd is not null)
                return;
            // The end is looked for only once the last step has been seen, and on a later frame at
            // the earliest, so a list that stops early leaves both values null.
            if (ServedAtLastStep is null && Help.step == Help.helpRepo.helpPanel.Count - 1)
                ServedAtLastStep = Help.customerIndex;
            else if (ServedAtLastStep is not null && !Help.MyRefs.DataManager!.ThisLvlHasHelp)
                ServedAtEnd = Help.customerIndex;
        }
    }

    [Theory]
    [InlineData("Pizza")]
    [InlineData("HabibiHouse")]
    [InlineData("Ramen")]
    public void The_last_step_asks_for_the_whole_order_and_stays_until_it_is_served(string restaurant)
    {
        var player = PlayerFor(restaurant);
        using var host = LevelSession.Start(player, PlayerProfile.Load(restaurant.ToLowerInvariant() + "-steady"), 1);
        var watch = new GameObject("LastStepWatch").AddComponent<LastStepWatch>();
        watch.Help = host.Component<KitchenLevelTutorial>();

        Assert.True(player.Play(host, LevelResult.TimeLimitSeconds));

        // Needed before the comparison below: null plus one is still null, so two missing values
        // would count as equal.
        Assert.NotNull(watch.ServedAtLastStep);
        // Exactly one customer is served during the last step: if it begins with the index at 1,
        // the list must end with it at 2.
        Assert.Equal(watch.ServedAtLastStep + 1, watch.ServedAtEnd);
    }
}
