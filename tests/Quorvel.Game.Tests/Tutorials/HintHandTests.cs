/*
 * Checks the helper hand of the breakfast kitchen: when a hint may appear, how long it blocks
 * other hints, and where it points. Tests start a real first level through BreakfastMoves, set
 * fields on the level data or the hand, then ask for a hint and let simulated time pass. Two
 * separate facts are read throughout: the animation state, which tells what is drawn, and
 * IsHelperHandActive, which stays true through the cool-down after the drawing has gone.
 */
using System.Numerics;
using Quorvel.Engine.Platform;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Tests.Kitchens;
using Quorvel.Game.Tests.Level;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;
using static Quorvel.Game.Tutorials.HelperHandModel;
using SnapController = Quorvel.Game.Kitchens.Breakfast.SnapController;

namespace Quorvel.Game.Tests.Tutorials;

public sealed class HintHandTests
{
    /// <summary>
    /// The caller owns the returned level and must dispose it, which is why the tests bind it to a
    /// discarded using variable.
    /// </summary>
    private static (KitchenWorld<FoodsOfBreakfast, OrderCreateBreakfast, OrderDeliverBreakfast, SnapController, BreakfastKitchenware> Level, HelperHandBreakfast Hand) FirstLevel(FakeRow[]? rows = null)
    {
        var level = BreakfastMoves.Start(rows, restaurantLevel: 1);
        return (level, level.Host.Component<HelperHandBreakfast>());
    }

    private static HandAnimationState Shown(HelperHandBreakfast hand) => hand._helperHandModel.CurrentHandAnimationState;

    /// <summary>
    /// Each of the first three rows breaks a single condition and leaves the other two favourable,
    /// so a failure points at the condition that is not honoured. Only the last row, level 1 with
    /// no tutorial and no ending, expects the hand.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(1, true, false, false)]
    [InlineData(1, false, true, false)]
    [InlineData(1, false, false, true)]
    public void A_hint_shows_only_in_the_first_level_outside_a_tutorial_and_before_the_level_ends(int activeLevel, bool tutorial, bool ended, bool shown)
    {
        var (level, hand) = FirstLevel();
        using var _ = level;
        // The kitchen was started as level 1; the conditions are overwritten afterwards, so they
        // must be in place before the hint is requested below.
        level.Data.ActiveLevel = activeLevel;
        level.Data.ThisLvlHasHelp = tutorial;
        hand.gameFinisher.isFinishGame = ended;
        Assert.Equal(shown, hand.HelpToCreateOrderMain1(false));
        Assert.Equal(shown ? HandAnimationState.Tapping : HandAnimationState.Off, Shown(hand));
        Assert.Equal(shown, hand.IsHelperHandActive);
    }

    [Fact]
    public void A_shown_hint_drops_other_requests_until_its_cool_down_ends_and_a_report_of_another_state_only_restarts_the_count()
    {
        var (level, hand) = FirstLevel();
        using var _ = level;
        (hand.handAnimationRepeatCount, hand.IsHintForInactiveUserEnabled) = (1, true);
        Assert.True(hand.HelpToCreateOrderMain1(false));
        // Arrives while the tap hint is up, so it must leave no trace: neither its state nor its
        // dragging animation may replace the current ones.
        hand.AddHelperHandToQueueForExecute(HandActionState.PickCoins, HandAnimationState.Dragging, Vector3.Zero, Vector3.One, Vector3.Zero, Vector3.Zero);
        Assert.Equal((HandActionState.CreateMainOrder1, HandAnimationState.Tapping), (hand._helperHandModel.CurrentHandAction.State, Shown(hand)));

        // PickCoins is not the hint on show, so the hand stays visible and only the inactivity
        // count starts again.
        hand.DeactivateHelperHand([HandActionState.PickCoins]);
        Assert.Equal(HandAnimationState.Tapping, Shown(hand));
        Assert.True(hand.HasHintTimer);
        // Naming the state on show hides the hand at once, yet the hand still counts as active,
        // which keeps further requests out during the cool-down.
        hand.DeactivateHelperHand([HandActionState.CreateMainOrder1]);
        Assert.Equal((HandAnimationState.Off, true), (Shown(hand), hand.IsHelperHandActive));
        // The cool-down outlasts one tap animation: the hand is still active here and is released
        // only after a further CoolDownSeconds.
        level.Advance(HandRig.TapSeconds + 0.1);
        Assert.True(hand.IsHelperHandActive);
        level.Advance(HelperHandController.CoolDownSeconds);
        Assert.False(hand.IsHelperHandActive);
    }

    [Fact]
    public void With_no_repeats_a_hint_ends_on_the_next_frame_and_with_no_quiet_seconds_the_inactivity_hint_comes_at_once()
    {
        var (level, hand) = FirstLevel();
        using var _ = level;
        // With zero repeats nobody has to report the action done; two frames are enough for the
        // hand to hide itself and enter the same cool-down.
        hand.handAnimationRepeatCount = 0;
        hand.HelpToCreateOrderMain1(false);
        level.Step(2);
        Assert.Equal((HandAnimationState.Off, true), (Shown(hand), hand.IsHelperHandActive));
        level.Advance(HelperHandController.CoolDownSeconds + 0.05);
        Assert.False(hand.IsHelperHandActive);

        (hand.handAnimationRepeatCount, hand.inactivityThreshold, hand.IsHintForInactiveUserEnabled) = (2, 0, true);
        // The threshold is now 0, so restarting the count lets it run out within the single frame
        // stepped next.
        hand.RestartHintTimer();
        level.Step();
        Assert.Equal(HandActionState.CreateMainOrder1, hand._helperHandModel.CurrentHandAction.State);
        // The direct request earlier in this test used the same CreateMainOrder1 state, so this
        // recorded event is what shows that the hint came from inactivity.
        Assert.Contains(level.Host.World.Services.Analytics.Recorded, e => e.Kind == AnalyticsKind.Design && e.Id == "RestaurantTutorial:Breakfast:HelperHand:InactiveCreateEgg:1");
    }

    [Fact]
    public void A_customer_at_half_patience_gets_the_egg_station_pointed_at_and_the_tap_clears_it()
    {
        var (level, hand) = FirstLevel([new FakeRow(0, 0)]);
        using var _ = level;
        // Far above the 120 allowed below, so the inactivity hint cannot be the one that appears.
        hand.inactivityThreshold = 1000;
        level.RunUntil(() => Shown(hand) == HandAnimationState.Tapping, 120);
        Assert.Equal(HandActionState.CreateMainOrder1, hand._helperHandModel.CurrentHandAction.State);
        // The waiting time runs down, so half patience means at most half of the full wait: with a
        // full wait of 40, the hint may come at 20 or less.
        Assert.True(level.Customer.customerWaitingTime[0] <= level.Customer.timeToWaitEachLvl / 2);
        level.Tap(BreakfastKitchenware.friedEggPan);
        Assert.Equal(HandAnimationState.Off, Shown(hand));
    }

    /// <summary>Each request, set up in the first level: what it shows, the object the hand must start on and the one a drag must end on.</summary>
    public static TheoryData<string> Requests() => new() { "egg station", "toast station", "plate pile", "coins", "egg to plate", "burnt to trash", "bacon to plate", "plate to customer" };

    /// <summary>
    /// Largest distance, in world units on the X and Y axes, between the hand and the aim point of
    /// its object.
    /// </summary>
    private const float NearEnough = 60;

    [Theory]
    [MemberData(nameof(Requests))]
    public void The_hand_points_at_the_object_its_hint_names(string request)
    {
        var (level, hand) = FirstLevel([new FakeRow(0, 0)]);
        using var _ = level;
        // Keeps the inactivity hint from taking the place of the one requested.
        hand.inactivityThreshold = 1000;
        var food = level.Food;
        // Request both prepares the kitchen and triggers the hint, so the hand is already set when
        // it returns; one frame then passes before positions are read.
        var (from, to) = Request(level, hand, request);
        level.Step();

        var view = hand._helperHandView;
        Assert.NotEqual(HandAnimationState.Off, Shown(hand));
        Assert.InRange(Vector2.Distance(Flat(view.HelperHandSkeleton.Transform.Position), Aim(from)), 0, NearEnough);
        // Tap hints return no end object, so only drags are checked at their far end.
        if (to is not null)
            Assert.InRange(Vector2.Distance(Flat(view.HelperHandEndPos.Position), Aim(to)), 0, NearEnough);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Uses the headless host's own aim point, so the hand is compared with the spot a simulated
    /// tap on the object would use.
    /// </summary>
    private static Vector2 Aim(Engine.GameObject target) => Engine.Hosting.HeadlessHost.AimPoint(target);

    /// <summary>
    /// Brings the kitchen to the point where the named hint makes sense, asks for it, and returns
    /// the objects the hand should start and end on. The order matters in each case: food, plates
    /// or customers must exist before the hand is told to point at them.
    /// </summary>
    private static (Engine.GameObject From, Engine.GameObject? To) Request(KitchenWorld<FoodsOfBreakfast, OrderCreateBreakfast, OrderDeliverBreakfast, SnapController, BreakfastKitchenware> level, HelperHandBreakfast hand, string request)
    {
        var food = level.Food;
        var pan = food.foodColiderInDesk[(int)BreakfastKitchenware.friedEggPan];
        switch (request)
        {
            case "egg station":
                Assert.True(hand.HelpToCreateOrderMain1(false));
                return (pan, null);
            case "toast station":
                Assert.True(hand.HelpToCreateOrderMain2(false));
                return (food.foodColiderInDesk[(int)BreakfastKitchenware.eggToastPan], null);
            case "plate pile":
                hand.CheckIfPlateIsNeeded(BreakfastKitchenware.egg, false);
                return (food.firedEggPlatePlace.GameObject, null);
            case "coins":
                // With every pile showing, the hand is free to choose one. The pile nearest to its
                // start point is taken as the expected one, and the caller's distance check still
                // fails if the hand is not really over it.
                foreach (var pile in level.Coin.coinObject)
                    pile.SetActive(true);
                Assert.True(hand.ActiveHandToPickCoins(false));
                var at = Flat(hand._helperHandView.HelperHandStartPos.Position);
                return (level.Coin.coinObject.MinBy(c => Vector2.Distance(Aim(c), at))!, null);
            case "egg to plate":
                level.Tap(BreakfastKitchenware.friedEggTabletop);
                // FryEgg returns the index of the pan used, which selects the matching cooked egg.
                var egg = food.friedEggPans.cookedDrag[level.FryEgg()];
                hand.HelpToDragMainToPlate(egg.Transform.Position, BreakfastKitchenware.egg);
                return (egg, level.PlateAt(0));
            case "burnt to trash":
                var burnt = food.friedEggPans.burntDrag[0];
                // The burnt egg is switched on directly, sparing the test the wait for an egg to
                // burn.
                burnt.SetActive(true);
                hand.HelpToTrashBurningFood(burnt);
                // This hint appears only after a delay, so time runs 0.1 past it before the hand
                // is inspected.
                level.Advance(HelperHandBreakfast.TrashHintDelay + 0.1);
                return (burnt, level.Trash.GameObject);
            case "bacon to plate":
                var plate = level.EggPlate(tomatoes: false);
                hand.CheckBaconhelp(true, false, true, plate.GetComponent<Draggable>()!);
                return (food.baconDrag.GameObject, plate);
            // Serves "plate to customer", but a misspelt request name would land here as well.
            default:
                var served = level.EggPlate(tomatoes: false);
                level.RunUntil(() => level.Customer.isEmptyPlace.Any(seated => seated), 60);
                hand.OrderCorrection(served.GetComponent<Draggable>()!);
                // Despite its name, isEmptyPlace holds true for a seat that is taken, so the first
                // true entry is the seat of the waiting customer.
                var seat = Array.FindIndex(level.Customer.isEmptyPlace, seated => seated);
                return (served, level.Seat(seat).GameObject);
        }
    }
}
