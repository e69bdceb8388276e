/*
 * Plays short Breakfast levels through simulated pointer input and checks what must hold while an
 * item is hovered, held or dropped without effect, and while the level is paused, finished or
 * covered by a panel. Each test starts its own world with BreakfastMoves.Start, moves it on with
 * taps, drags and time steps, and then reads the kitchen's state. Input and its effects are
 * separate, so most checks follow at least one step after the pointer event.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Level;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class BreakfastMendTests
{
    [Fact]
    public void A_plate_only_hovered_over_a_customer_is_never_counted_as_served()
    {
        using var level = BreakfastMoves.Start([new FakeRow(1, 0, 5) { Items = [0, 1] }]);
        var seat = level.SeatOf(0);
        level.HoverThenDrop(level.EggPlate(tomatoes: true), level.Seat(seat), new Vector2(960, 560));

        level.RunUntil(() => level.Food.orangJuiceGlassReady[0].GameObject.ActiveSelf, 10);
        level.Drag(level.Food.orangJuiceGlassReady[0].GameObject, level.Seat(seat));
        Assert.True(level.Create.isCustomerDeliverOrder[0, 5]);
        // The counters are read only after the juice has been delivered, so a plate kind left over
        // from the hover would show up in them.
        var served = level.Data.countOfServedFoodsInTypes;
        Assert.Equal(0, served[(int)BreakfastTypeOfOrder.FriedEggTomatoes]);
        Assert.Equal(1, served[(int)BreakfastTypeOfOrder.OrangeJuice]);
    }

    /// <summary>A plate grows evenly while an egg hovers over it, and shrinks back once the egg moves to the next plate.</summary>
    [Fact]
    public void A_hovered_plate_grows_evenly_and_the_one_left_returns_to_its_rest_scale()
    {
        // Two plate places are needed here, because the egg has to move from one plate straight to
        // a neighbour.
        using var level = BreakfastMoves.Start(tune: d => d.countOfKitchenEleman[(int)BreakfastKitchenware.friedEggTabletop] = 2);
        level.Tap(BreakfastKitchenware.friedEggTabletop);
        level.Step();
        level.Tap(BreakfastKitchenware.friedEggTabletop);
        level.Step();
        var egg = level.Food.friedEggPans.cookedDrag[level.FryEgg()];
        var (first, second) = (level.PlateAt(0).Transform, level.PlateAt(1).Transform);

        level.Host.PointerDown(HeadlessHost.AimPoint(egg));
        Hover(level.Place(0));
        Assert.Equal(new Vector2(1.15f, 1.15f), first.LocalScale);
        Hover(level.Place(1));
        Assert.Equal(Vector2.One, first.LocalScale);
        Assert.Equal(new Vector2(1.15f, 1.15f), second.LocalScale);
        level.Host.PointerMove(new Vector2(960, 560));
        level.Step(2);
        Assert.Equal(Vector2.One, second.LocalScale);
        level.Host.PointerUp();

        void Hover(Transform place)
        {
            // A pressed item is shifted by LiftOnPress, so the pointer aims that much further
            // along Y to bring the item itself over the place.
            level.Host.PointerMove(new Vector2(place.Position.X, place.Position.Y + Draggable.LiftOnPress));
            level.Step(2);
        }
    }

    [Fact]
    public void A_lifted_egg_does_not_burn_while_held_and_its_countdown_goes_on_after_the_drop()
    {
        using var level = BreakfastMoves.Start(elementLevel: 2);
        var pan = level.FryEgg();
        level.Advance(2);
        var left = level.Food.remainTimeToBurn[pan];
        level.Host.PointerDown(HeadlessHost.AimPoint(level.Food.friedEggPans.cookedDrag[pan]));
        level.Host.PointerMove(new Vector2(960, 560));
        level.Advance(5);
        // Five seconds in the hand must cost nothing, so the value still equals the one read just
        // before the press.
        Assert.Equal(left, level.Food.remainTimeToBurn[pan]);
        Assert.False(level.Food.burningTimers[pan].Object.ActiveSelf);
        level.Host.PointerUp();
        level.Step();
        Assert.True(level.Food.burningTimers[pan].Object.ActiveSelf);
        // The countdown falls in whole seconds. The extra 0.05 s carries the level just past the
        // second tick, so exactly 2 is gone.
        level.Advance(2.05);
        Assert.Equal(left - 2, level.Food.remainTimeToBurn[pan]);
    }

    [Fact]
    public void Starting_a_countdown_twice_leaves_one_running_that_a_stop_reaches()
    {
        using var level = BreakfastMoves.Start();
        var food = level.Food;
        food.remainTimeToBurn[3] = 10;
        food.startBurnTime(3);
        // Two countdowns side by side would take 10 down to 6 in 2.05 s, while a single one gives
        // 8. The stop must then reach that one, so three more seconds still leave 8.
        food.startBurnTime(3);
        level.Advance(2.05);
        Assert.Equal(8, food.remainTimeToBurn[3]);
        food.stopBurnTime(3);
        level.Advance(3);
        Assert.Equal(8, food.remainTimeToBurn[3]);
    }

    [Fact]
    public void Nothing_burns_once_the_level_has_ended()
    {
        using var level = BreakfastMoves.Start(elementLevel: 2);
        var pan = level.FryEgg();
        level.Host.Component<GameFinisher>().isFinishGame = true;
        level.Advance(15);
        Assert.False(level.Food.friedEggPans.burnt[pan].ActiveSelf);
        level.Tap(BreakfastKitchenware.friedEggPan);
        level.Step();
        // The cooked egg still occupies the first of the two pans, so a tap that got through would
        // show its raw egg in pan 1.
        Assert.False(level.Food.friedEggPans.raw[1].ActiveSelf);
    }

    [Fact]
    public void After_a_drop_by_an_empty_seat_a_juice_held_away_from_everyone_highlights_nothing()
    {
        using var level = BreakfastMoves.Start([new FakeRow(1, 5) { Items = [] }, new FakeRow(1, 5) { Items = [] }, new FakeRow(1, 5) { Items = [] }]);
        for (var c = 0; c < 3; c++)
            level.SeatOf(c);
        // isEmptyPlace reads opposite to its name: true marks a taken seat, so the first false
        // entry is the free one. All three customers have to be seated before this search.
        var empty = Enumerable.Range(0, Customer.SeatCount).First(s => !level.Customer.isEmptyPlace[s]);
        level.RunUntil(() => level.Food.orangJuiceGlassReady[0].GameObject.ActiveSelf, 10);
        var glass = level.Food.orangJuiceGlassReady[0].GameObject;
        level.Drag(glass, level.Seat(empty));
        Assert.True(glass.ActiveSelf);

        level.Host.PointerDown(HeadlessHost.AimPoint(glass));
        level.Host.PointerMove(new Vector2(960, 1000));
        level.Step(3);
        // An index of -1 means no customer is targeted, so the earlier drop beside the empty seat
        // has left no target behind.
        Assert.Equal(-1, level.Deliver.tempCustomerIndex);
        level.Host.PointerUp();
        level.Step();
    }

    [Fact]
    public void A_station_tap_while_the_level_is_paused_reaches_no_station()
    {
        using var level = BreakfastMoves.Start();
        Engine.Time.TimeScale = 0;
        level.Tap(BreakfastKitchenware.friedEggPan);
        // Time runs again before the step, so a tap that was merely held back by the pause would
        // start the pan here and fail the test.
        Engine.Time.TimeScale = 1;
        level.Step();
        Assert.False(level.Food.friedEggPans.raw[0].ActiveSelf);
    }

    [Fact]
    public void A_station_tap_under_a_panel_reaches_no_station()
    {
        using var level = BreakfastMoves.Start();
        level.Manager.panelCoinToWin.SetActive(true);
        // Proves the setup first: the topmost hit at the pan's own point must be a UI element, or
        // the tap below would not be testing the panel.
        var hit = level.Host.World.Hits.Topmost(HeadlessHost.AimPoint(level.Food.foodColiderInDesk[(int)BreakfastKitchenware.friedEggPan]));
        Assert.True(hit is { Ui: true });
        level.Tap(BreakfastKitchenware.friedEggPan);
        level.Step();
        Assert.False(level.Food.friedEggPans.raw[0].ActiveSelf);
    }

    [Fact]
    public void A_highlighted_bubble_item_settles_back_while_other_items_are_carried()
    {
        using var level = BreakfastMoves.Start([new FakeRow(1, 5) { Items = [] }], elementLevel: 2);
        var seat = level.SeatOf(0);
        level.HoverThenDrop(level.Food.orangJuiceGlassReady[0].GameObject, level.Seat(seat), new Vector2(960, 1000));

        var item = level.Customer.customerOrder[0, 5]!.Transform;
        level.Host.PointerDown(HeadlessHost.AimPoint(level.Food.baconDrag.GameObject));
        level.Host.PointerMove(new Vector2(960, 900));
        // The bacon stays in the hand for this whole second, so the bubble item has to shrink back
        // during another item's drag and not only after a release.
        level.Advance(1);
        Assert.Equal(Vector2.One, item.LocalScale);
        level.Host.PointerUp();
        level.Step();
    }
}
