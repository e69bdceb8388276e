/*
 * Follows food from pan, shelf or dispenser to the customer and checks what is accepted, what is
 * refused and what a delivery pays. The tests put customers in with FakeRow, prepare items through
 * the BreakfastMoves helpers and drag them to a seat. Income first gathers on the seat, and moves
 * to the day's total with the tip once the last ordered slot is filled. A refused item has to stay
 * usable, so those tests also check that it is still where it came from.
 */
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class BreakfastServingTests
{
    [Fact]
    public void Egg_and_tomatoes_on_a_plate_serve_a_matching_customer_item_by_item_with_the_partial_bonus()
    {
        using var level = BreakfastMoves.Start([new FakeRow(1, 0, 5) { Items = [0, 2] }]);
        var seat = level.SeatOf(0);
        level.Tap(BreakfastKitchenware.friedEggTabletop);
        level.Step();
        Assert.True(level.PlateAt(0).ActiveSelf);

        var pan = level.FryEgg();
        level.Drag(level.Food.friedEggPans.cookedDrag[pan], level.Place(0));
        var plate = level.PlateAt(0).Transform;
        Assert.True(plate.GetChild(OrderCreateBreakfast.EggPart).GameObject.ActiveSelf);
        // The flag reads opposite to its name: it is true while an egg occupies the pan and false
        // once the pan is free again.
        Assert.False(level.Food.friedEggPanIsEmpty[pan]);
        Assert.False(level.Food.burningTimers[pan].Object.ActiveSelf);
        level.Drag(level.Food.tomatoDrag.GameObject, level.Place(0));
        Assert.True(plate.GetChild(OrderCreateBreakfast.TomatoPart).GameObject.ActiveSelf);

        // Uses up some of the customer's patience, so that the bonus below has room to show.
        level.Advance(12);
        var before = level.Customer.customerWaitingTime[0];
        level.Drag(level.PlateAt(0), level.Seat(seat));
        Assert.True(level.Create.isCustomerDeliverOrder[0, 0]);
        Assert.False(level.PlateAt(0).ActiveSelf);
        // A partial delivery gives back a fifth of the full waiting time, capped at the full time.
        // With a full wait of 60, 45 left would become 57, and 55 left would stop at 60.
        Assert.Equal(Math.Min(before + 0.2f * level.Customer.timeToWaitEachLvl, level.Customer.timeToWaitEachLvl), level.Customer.customerWaitingTime[0]);
        var food = level.Food;
        // Parts 0 and 2 are the egg and the tomatoes, and the plate itself is charged on top.
        var plateIncome = food.incomeOfMainOrder1[0] + food.incomeOfMainOrder1[2] + food.incomeOfFriedEggPlate;
        Assert.Equal(plateIncome, level.Host.Component<CalculateCustomerIncome>().IncomeOfEachPlace[seat]);
        Assert.False(level.Create.isCustomerGone[0]);

        level.RunUntil(() => food.orangJuiceGlassReady[0].GameObject.ActiveSelf, 10);
        level.Drag(food.orangJuiceGlassReady[0].GameObject, level.Seat(seat));
        Assert.Equal(2, level.Create.countOfDeliverOrder[0]);
        Assert.True(level.Create.isCustomerGone[0]);
        // The juice completes the order, so plate, drink and tip are paid out together. The tip is
        // cut to whole coins before it is added.
        Assert.Equal(plateIncome + food.incomeOfDrink + (int)level.Customer.tipCoin, level.Host.Component<Coin>().incomeOfDay);
        Assert.Equal(1, level.Data.countOfServedFoodsInTypes[(int)Game.Economy.MainEnum.BreakfastTypeOfOrder.FriedEggTomatoes]);
        Assert.Equal(1, level.Data.countOfServedFoodsInTypes[(int)Game.Economy.MainEnum.BreakfastTypeOfOrder.OrangeJuice]);
    }

    [Fact]
    public void A_plate_missing_an_ordered_part_is_refused_and_goes_back_to_its_place()
    {
        using var level = BreakfastMoves.Start([new FakeRow(1, 0) { Items = [0, 2, 3] }]);
        var seat = level.SeatOf(0);
        var plate = level.EggPlate(tomatoes: true);
        var rest = plate.Transform.LocalPosition;

        // The order wants parts 0, 2 and 3, but the plate carries only egg and tomatoes. The
        // missing beans are enough to refuse the whole plate.
        level.Drag(plate, level.Seat(seat));
        Assert.False(level.Create.isCustomerDeliverOrder[0, 0]);
        Assert.Equal(0, level.Create.countOfDeliverOrder[0]);
        Assert.True(plate.ActiveSelf);
        Assert.Equal(rest, plate.Transform.LocalPosition);
    }

    [Fact]
    public void In_gem_rush_a_delivery_puts_no_coins_on_the_seat()
    {
        // The second drink keeps the order open after the first glass, so the seat's income is
        // read before any payout could have cleared it. The mode is a stored preference and not
        // level data, which is why the tuning ignores its argument.
        using var level = BreakfastMoves.Start([new FakeRow(1, 5, 6) { Items = [] }], tune: _ => Engine.Prefs.SetInt(GemRush.IsGemRushKey, 1));
        var seat = level.SeatOf(0);
        var glass = level.Food.orangJuiceGlassReady[0].GameObject;
        level.Drag(glass, level.Seat(seat));
        Assert.True(level.Create.isCustomerDeliverOrder[0, 5]);
        Assert.Equal(0, level.Host.Component<CalculateCustomerIncome>().IncomeOfEachPlace[seat]);
    }

    /// <summary>
    /// With 1 dessert, serving it empties the shelf and opens the refill panel. With 7, six remain,
    /// which still fill the shelf.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(7, 6, false)]
    public void A_served_dessert_leaves_the_shelf_counts_down_the_shelf_item_and_the_last_one_opens_the_refill_offer(int count, int shown, bool refill)
    {
        using var level = BreakfastMoves.Start([new FakeRow(1, 5, 8) { Items = [] }], tune: d => d.dessertCount = count);
        var seat = level.SeatOf(0);
        var food = level.Food;
        level.Drag(food.dessertDrag!.GameObject, level.Seat(seat));
        Assert.True(level.Create.isCustomerDeliverOrder[0, OrderDeliverBreakfast.DessertSlot]);
        Assert.Equal(count - 1, level.Data.dessertCount);
        // The dessert is the last entry in the snap list, and its own count has to fall together
        // with the saved one.
        Assert.Equal(count - 1, level.Snap.draggableObjects[^1].countOfItem);
        Assert.Equal(shown, food.dessert.Count(d => d.GameObject.ActiveSelf));
        Assert.Equal(refill, level.Manager.PanelDessert.ActiveSelf);
        // The draggable dessert and the refill panel exclude each other: once nothing is left to
        // drag, the offer takes over.
        Assert.Equal(!refill, food.dessertDrag.GameObject.ActiveSelf);
        Assert.Equal(OrderDeliverBreakfast.DessertXp, level.Coin.xpOfEachCoin[seat]);
    }

    [Fact]
    public void A_dessert_after_its_window_is_refused()
    {
        using var level = BreakfastMoves.Start([new FakeRow(1, 5, 8) { Items = [] }]);
        var seat = level.SeatOf(0);
        // One second beyond the window makes sure that it has closed, whatever the frame steps add
        // up to.
        level.Advance(Customer.DessertWindowSeconds + 1);
        level.Drag(level.Food.dessertDrag!.GameObject, level.Seat(seat));
        Assert.False(level.Create.isCustomerDeliverOrder[0, OrderDeliverBreakfast.DessertSlot]);
        Assert.Equal(9, level.Data.dessertCount);
    }

    [Fact]
    public void An_egg_toast_goes_only_on_an_egg_toast_plate_where_bacon_joins_it()
    {
        using var level = BreakfastMoves.Start(elementLevel: 2);
        var pans = level.Food.eggToastPans;
        level.Tap(BreakfastKitchenware.friedEggTabletop);
        level.Tap(BreakfastKitchenware.eggToastTabletop);
        level.Tap(BreakfastKitchenware.eggToastPan);
        level.RunUntil(() => pans.IsReady(0), 10);
        level.Step(2);
        // Place 0 holds a fried-egg plate, so the toast is turned away and stays in its pan, ready
        // for the second drag.
        level.Drag(pans.cookedDrag[0], level.Place(0));
        Assert.False(level.PlateAt(0).Transform.GetChild(OrderCreateBreakfast.ToastPart).GameObject.ActiveSelf);
        Assert.True(pans.cooked[0].ActiveSelf);

        level.Drag(pans.cookedDrag[0], level.Place(3));
        level.Drag(level.Food.baconDrag.GameObject, level.Place(3));
        var plate = level.PlateAt(3).Transform;
        Assert.True(plate.GetChild(OrderCreateBreakfast.ToastPart).GameObject.ActiveSelf);
        Assert.True(plate.GetChild(OrderCreateBreakfast.BaconPart).GameObject.ActiveSelf);
        Assert.False(level.Food.eggToastPanIsEmpty[0]);
        // Both kinds of pan share one timer array. Fried-egg pans use their own index there, while
        // toast pans have to be translated with Slot.
        Assert.False(level.Food.burningTimers[pans.Slot(0)].Object.ActiveSelf);
    }

    [Fact]
    public void Two_identical_plates_fill_the_first_slot_then_the_second_each_at_its_own_price()
    {
        // Items 0 and 5 are the same part, an egg, on the first and the second plate, so either
        // plate would fit either slot.
        using var level = BreakfastMoves.Start([new FakeRow(1, 0, 1) { Items = [0, 5] }], elementLevel: 2);
        var seat = level.SeatOf(0);
        level.Tap(BreakfastKitchenware.friedEggTabletop);
        level.Tap(BreakfastKitchenware.friedEggTabletop);
        level.Step();
        level.Drag(level.Food.friedEggPans.cookedDrag[level.FryEgg()], level.Place(0));
        level.Drag(level.Food.friedEggPans.cookedDrag[level.FryEgg()], level.Place(1));
        var seatIncome = level.Host.Component<CalculateCustomerIncome>().IncomeOfEachPlace;
        var m = level.Manager;

        level.Drag(level.PlateAt(0), level.Seat(seat));
        Assert.Equal([true, false], new[] { level.Create.isCustomerDeliverOrder[0, 0], level.Create.isCustomerDeliverOrder[0, 1] });
        Assert.Equal(m.incomeOfMainOrder1[0], seatIncome[seat]);
        level.Drag(level.PlateAt(1), level.Seat(seat));
        Assert.True(level.Create.isCustomerDeliverOrder[0, 1]);
        // The two prices must differ, or the sum below couldn't tell whether each slot was paid at
        // its own price. They differ through the plate, as the slots charge for different plates.
        Assert.True(m.incomeOfMainOrder1[0] != m.incomeOfMainOrder2[0]);
        Assert.Equal(m.incomeOfMainOrder1[0] + m.incomeOfMainOrder2[0] + (int)level.Customer.tipCoin, level.Host.Component<Coin>().incomeOfDay);
        Assert.Equal(2, level.Create.countOfMainOrder[0]);
        Assert.True(level.Create.isCustomerGone[0]);
    }

    [Fact]
    public void A_topping_needs_a_plate_and_a_plate_takes_one_egg()
    {
        using var level = BreakfastMoves.Start(elementLevel: 2);
        level.Drag(level.Food.beanDrag.GameObject, level.Place(0));
        Assert.False(level.Create.isBeanCreated[0]);
        var plate = level.EggPlate(tomatoes: false);
        var second = level.FryEgg();
        // The plate already has an egg, so this one goes back: it stays visible and its pan still
        // counts as occupied.
        level.Drag(level.Food.friedEggPans.cookedDrag[second], level.Place(0));
        Assert.True(level.Food.friedEggPans.cooked[second].ActiveSelf);
        Assert.True(level.Food.friedEggPanIsEmpty[second]);
        // The refused egg must not spoil the plate, which still takes the beans that the bare
        // place turned away earlier.
        level.Drag(level.Food.beanDrag.GameObject, level.Place(0));
        Assert.True(plate.Transform.GetChild(OrderCreateBreakfast.BeanPart).GameObject.ActiveSelf);
    }
}
