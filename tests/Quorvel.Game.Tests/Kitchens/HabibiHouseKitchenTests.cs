/*
 * Plays the HabibiHouse kitchen as a player would, by taps and drags, and checks the resulting
 * state of trays, fryers, pans, cups, orders and income. A test starts its own level through
 * HabibiHouseMoves, optionally with scripted customer rows, a restaurant level or a tuning
 * callback, and disposes it at the end. The moves cook or fetch an item, the test drags it to a
 * tray, seat or bin, and the asserts then read the kitchen's public arrays. Refusals are checked
 * by the item staying where it was. The last test needs no level, because it only looks up a dish
 * number.
 */
using System.Numerics;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Kitchens.HabibiHouse;
using Quorvel.Game.Scenes.Kitchens;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class HabibiHouseKitchenTests
{
    /// <summary>A falafel tray with pitta and tahini, and a coffee.</summary>
    private static readonly FakeRow FalafelTahiniAndCoffee = new(1, 0, 9) { Items = [0, 2, 3, 27] };

    /// <summary>
    /// Follows one order from empty tray to payment. The pitta goes down before the falafel, since
    /// the kitchen refuses falafel on a tray without it. The customer stays until both dishes
    /// arrive: the tray alone marks the main as delivered, and only the coffee sets isCustomerGone.
    /// </summary>
    [Fact]
    public void A_falafel_tray_is_assembled_served_paid_and_counted_and_the_coffee_completes_the_order()
    {
        using var level = HabibiHouseMoves.Start([FalafelTahiniAndCoffee]);
        var seat = level.SeatOf(0);
        var food = level.Food;
        var p = level.NewTray();
        level.OnTray(food.pittaDrag.GameObject, p);
        level.OnTray(level.Fry(), p);
        level.OnTray(food.tahiniDrag.GameObject, p);
        Assert.Equal([true, false, true, true, false, false, false], level.Parts(p));
        // Falafel on top tints the pitta. The tint must be undone when the tray is served, which
        // the check for white below covers, or the next tray in this place would start with a
        // darkened pitta.
        Assert.Equal(OrderCreateHabibiHouse.PittaUnderFalafel, food.pittaInTray[p].Color);
        Assert.Equal(FalafelFryerSpinesStates.empty, food.fryerState[0]);

        level.Drag(food.mainDishTray[p].GameObject, level.Seat(seat));
        Assert.True(level.Create.isCustomerDeliverOrder[0, 0]);
        Assert.False(food.mainDishTray[p].GameObject.ActiveSelf);
        Assert.Equal(Engine.Color.White, food.pittaInTray[p].Color);
        // Indices 0, 2 and 3 are the falafel, pitta and tahini put on this tray. Index 7 lies past
        // the seven parts (0 to 6) and is charged on top of them.
        var trayPrice = food.incomeOfMainOrder1[0] + food.incomeOfMainOrder1[2] + food.incomeOfMainOrder1[3] + food.incomeOfMainOrder1[7];
        Assert.Equal(trayPrice, level.Manager.incomeOfMainOrder1[0]);

        level.RunUntil(() => food.fenjanDrag[0].GameObject.ActiveSelf, 20);
        level.Drag(food.fenjanDrag[0].GameObject, level.Seat(seat));
        Assert.True(level.Create.isCustomerGone[0]);
        // The tip is cut to whole coins before it is added, so a fraction of a coin does not count
        // towards the day's income.
        Assert.Equal(trayPrice + food.incomeOfDrink + (int)level.Customer.tipCoin, level.Coin.incomeOfDay);
        Assert.Equal(1, level.Data.countOfServedFoodsInTypes[HabibiHouseDishes.Tray(kibbeh: false, tahini: true, lemon: false, parsley: false, hummus: false)]);
        Assert.Equal(1, level.Data.countOfServedFoodsInTypes[(int)HabibiHouseTypeOfOrder.coffee]);
        Assert.Equal(2, level.Data.countOfServedFoodsInTypes.Sum());
        // The served cup's slot has to fill again without any tap from the player.
        level.RunUntil(() => food.fenjanDrag[0].GameObject.ActiveSelf, 20);
    }

    /// <summary>
    /// Runs at two cup levels because the skin depends on the level, while the animation names are
    /// the same for both.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_carried_coffee_sways_through_one_carried_animation_and_steams_in_full_view_once_let_go(int cupLevel)
    {
        using var level = HabibiHouseMoves.Start(elementLevel: cupLevel);
        var cup = level.Food.fenjanDrag[0];
        level.RunUntil(() => cup.GameObject.ActiveSelf, 20);
        var rig = cup.skeletonAnimation!;
        Assert.Equal(CoffeeCupRig.SkinOf(cupLevel), rig.Skin.Name);
        Assert.Equal(CoffeeCupRig.Full, rig.AnimationState.GetCurrent(0)!.AnimationName);

        level.Host.PointerDown(HeadlessHost.AimPoint(cup.GameObject));
        level.Host.PointerMove(new Vector2(900, 500));
        level.Step(2);
        var carried = rig.AnimationState.GetCurrent(0)!;
        Assert.Equal(CoffeeCupRig.Carried, carried.AnimationName);
        level.Step(12);
        // Comparing the track entry itself, not just its name, catches an animation that is
        // started again on each dragged frame: that would give a new entry whose time stays near
        // zero.
        Assert.Same(carried, rig.AnimationState.GetCurrent(0));
        Assert.True(carried.TrackTime > 0.1f);

        // The cup is let go away from any seat, so it must survive the drop, fully opaque and back
        // in its resting animation.
        level.Host.PointerUp();
        level.Step();
        Assert.Equal(CoffeeCupRig.Full, rig.AnimationState.GetCurrent(0)!.AnimationName);
        Assert.Equal(1f, cup.dragSR.Color.A);
        Assert.True(cup.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Builds both kinds of tray side by side and mixes refused drops with accepted ones. The two
    /// part lists at the end prove that no refused drop left a trace.
    /// </summary>
    [Fact]
    public void A_tray_holds_one_main_falafel_only_on_pitta_kibbeh_never_with_pitta_and_each_extra_once()
    {
        using var level = HabibiHouseMoves.Start(tune: d => d.SetCount(HabibiHouseKitchenware.hummusProccessor, 2));
        var food = level.Food;
        var (falafelTray, kibbehTray) = (level.NewTray(), level.NewTray());
        var falafel = level.Fry();
        // The tray is still bare, so the falafel is refused and its fryer stays ready. The same
        // falafel is accepted further down, once the pitta lies there.
        level.OnTray(falafel, falafelTray);
        Assert.True(falafel.ActiveSelf);
        Assert.True(food.FryerReady(0));

        var kibbeh = level.CookKibbeh();
        level.OnTray(kibbeh, kibbehTray);
        level.OnTray(food.pittaDrag.GameObject, kibbehTray);
        // This tray already has its kibbeh, so the second one stays in its pan. It is used again
        // below to show that a tray with pitta refuses kibbeh.
        level.OnTray(level.CookKibbeh(), kibbehTray);
        Assert.Contains(food.kibbehPanRow.cooked, c => c.ActiveSelf);
        level.OnTray(food.pittaDrag.GameObject, falafelTray);
        level.OnTray(food.kibbehPanRow.cooked.First(c => c.ActiveSelf), falafelTray);
        level.OnTray(falafel, falafelTray);
        var second = level.Fry(1);
        level.OnTray(second, falafelTray);
        Assert.True(second.ActiveSelf);

        // Two portions are needed: the first is accepted and the second, refused as a repeat, must
        // still be showing.
        level.TapDesk(HabibiHouseKitchenware.hummusProccessor);
        level.RunUntil(() => food.cookedHummusDrag[1].GameObject.ActiveSelf, 20);
        level.OnTray(food.cookedHummusDrag[0].GameObject, kibbehTray);
        level.OnTray(food.cookedHummusDrag[1].GameObject, kibbehTray);
        Assert.True(food.cookedHummusDrag[1].GameObject.ActiveSelf);
        level.OnTray(food.lemonDrag.GameObject, kibbehTray);
        level.OnTray(food.lemonDrag.GameObject, kibbehTray);
        Assert.Equal([true, false, true, false, false, false, false], level.Parts(falafelTray));
        Assert.Equal([false, true, false, false, true, false, true], level.Parts(kibbehTray));
    }

    [Fact]
    public void A_fryer_is_taken_only_when_empty_its_falafel_can_be_taken_only_once_fried_and_left_there_it_burns()
    {
        // With a single fryer the second bowl has nowhere to go, and the short frying time brings
        // the change of state quickly.
        using var level = HabibiHouseMoves.Start(tune: d =>
        {
            d.SetCount(HabibiHouseKitchenware.falafelFryer, 1);
            d.SetTime(HabibiHouseKitchenware.falafelFryer, 3);
        });
        var food = level.Food;
        var p = level.NewTray();
        level.OnTray(food.pittaDrag.GameObject, p);
        level.Grind(0);
        level.Grind(1);
        level.Host.Tap(food.rawFalafelInBowl[0]);
        level.Step();
        Assert.Equal(FalafelFryerSpinesStates.raw, food.fryerState[0]);
        // The only fryer is taken, so the tap does nothing and the bowl keeps its raw falafel.
        level.Host.Tap(food.rawFalafelInBowl[1]);
        level.Step();
        Assert.True(food.rawFalafelInBowl[1].ActiveSelf);

        level.RunUntil(() => food.fryerState[0] == FalafelFryerSpinesStates.transition, 5);
        // During the transition state the falafel cannot be taken yet, although the tray has its
        // pitta and would accept it.
        level.OnTray(food.fryers.cooked[0], p);
        Assert.False(level.Create.isFalafelCreated[p]);
        level.RunUntil(() => food.FryerReady(0), 2);
        Assert.True(food.fryers.cooked[0].ActiveSelf);

        level.Advance(12);
        Assert.Equal(FalafelFryerSpinesStates.burnt, food.fryerState[0]);
        Assert.True(food.fryers.burnt[0].ActiveSelf);
        Assert.False(food.burningTimers[FoodsOfHabibiHouse.FryerSlot].Object.ActiveSelf);
        Assert.True(food.task!.isBurnt);
        // Burnt falafel blocks the fryer until it is binned. Only then does the tap on the waiting
        // second bowl, refused earlier, empty that bowl.
        level.Drag(food.fryers.burnt[0], level.Trash.Transform);
        Assert.Equal(FalafelFryerSpinesStates.empty, food.fryerState[0]);
        level.Host.Tap(food.rawFalafelInBowl[1]);
        level.Step();
        Assert.False(food.rawFalafelInBowl[1].ActiveSelf);
    }

    /// <summary>
    /// The first kibbeh is cooked but never taken away, and a cooked piece still occupies its pan.
    /// The refilled dish therefore keeps its raw kibbeh when tapped.
    /// </summary>
    [Fact]
    public void Kibbeh_stays_in_its_dish_while_every_pan_is_busy()
    {
        using var level = HabibiHouseMoves.Start(tune: d => d.SetCount(HabibiHouseKitchenware.kibbehPan, 1));
        var food = level.Food;
        level.CookKibbeh();
        level.TapDesk(HabibiHouseKitchenware.kibbeh);
        level.Step();
        level.Host.Tap(food.rawKibbehInDish);
        level.Step();
        Assert.True(food.rawKibbehInDish.ActiveSelf);
        Assert.Equal(1, food.kibbehPanRow.cooked.Count(c => c.ActiveSelf));
    }

    /// <summary>
    /// Status 0 is the task in progress: a burn resets its progress from 3 to 0. With status 1 the
    /// progress of 3 is left alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    public void A_burn_undoes_the_no_burn_task_only_while_it_is_in_progress(int status, int progressLeft)
    {
        using var level = HabibiHouseMoves.Start();
        level.Data.taskStatus[FoodsOfHabibiHouse.NoBurnTask] = status;
        level.Data.taskData[FoodsOfHabibiHouse.NoBurnTask] = 3;
        level.CookKibbeh();
        level.Advance(12);
        Assert.True(level.Food.kibbehPanRow.burnt[0].ActiveSelf);
        Assert.Equal(progressLeft, level.Data.taskData[FoodsOfHabibiHouse.NoBurnTask]);
    }

    [Theory]
    [InlineData(2, 7, false, false)]
    [InlineData(3, 7, true, false)]
    [InlineData(12, 10, true, true)]
    [InlineData(24, 11, true, true)]
    [InlineData(25, 12, true, true)]
    public void The_counter_and_the_stations_open_by_the_restaurant_level(int restaurantLevel, int shown, bool coffee, bool kibbeh)
    {
        using var level = HabibiHouseMoves.Start(restaurantLevel: restaurantLevel);
        var food = level.Food;
        Assert.Equal(shown, food.foodColiderInDesk.Count(c => c.ActiveSelf));
        Assert.Equal(kibbeh, food.kibbehStation.ActiveSelf);
        // Coffee needs time to fill, so the wait gives an open station the chance to show a cup
        // and proves that a closed one, as at level 2, shows none.
        level.Advance(10);
        Assert.Equal(coffee, food.fenjanDrag[0].GameObject.ActiveSelf);
    }

    /// <summary>
    /// Order slot 6 with item 24 is a hummus side on its own, so delivering that single portion
    /// finishes the customer.
    /// </summary>
    [Fact]
    public void A_hummus_portion_carried_to_a_seat_is_the_hummus_side_at_its_own_price()
    {
        using var level = HabibiHouseMoves.Start([new FakeRow(1, 6) { Items = [24] }]);
        var seat = level.SeatOf(0);
        var food = level.Food;
        level.TapDesk(HabibiHouseKitchenware.hummusProccessor);
        level.RunUntil(() => food.cookedHummusDrag[0].GameObject.ActiveSelf, 20);
        Assert.Equal(food.incomeOfSideOrder2, level.Manager.incomeOfSideOrder2[0]);
        level.Drag(food.cookedHummusDrag[0].GameObject, level.Seat(seat));
        Assert.True(level.Create.isCustomerGone[0]);
        Assert.False(food.cookedHummusDrag[0].GameObject.ActiveSelf);
        Assert.Equal(1, level.Data.countOfServedFoodsInTypes[(int)HabibiHouseTypeOfOrder.hummus]);
    }

    [Fact]
    public void Each_kind_of_dish_takes_its_own_bubble_scale_for_two_dishes_and_for_three()
    {
        // The first customer orders three dishes (slots 0, 3 and 9) and the second two (slots 0
        // and 6). Items 0 and 2 are both parts of one tray, so they count as one dish.
        using var level = HabibiHouseMoves.Start([new FakeRow(1, 0, 3, 9) { Items = [0, 2, 21, 27] }, new FakeRow(1, 0, 6) { Items = [0, 2, 24] }]);
        var bubbles = level.Host.Component<CustomerOrderCreateHabibiHouse>();
        Vector2 Scale(int c, int slot) => level.Customer.customerOrder[c, slot]!.Transform.LocalScale;
        Assert.Equal([bubbles.scale3MainOrder, bubbles.scale3SideOrder1, bubbles.scale3DrinkOrder], [Scale(0, 0), Scale(0, 3), Scale(0, 9)]);
        Assert.Equal([bubbles.scaleMainOrder, bubbles.scaleSideOrder2], [Scale(1, 0), Scale(1, 6)]);
        // If two of these scales were equal, the checks above could pass with the wrong one
        // applied, so they must differ.
        Assert.Equal(4, new[] { bubbles.scale3MainOrder, bubbles.scale3SideOrder1, bubbles.scale3DrinkOrder, bubbles.scaleSideOrder2 }.Distinct().Count());
    }

    /// <summary>
    /// Plain falafel gives 0 and kibbeh with all four extras gives 31, the ends of the cases tried
    /// here.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, false, true, 25)]
    [InlineData(false, false, false, false, false, 0)]
    [InlineData(false, true, false, true, true, 28)]
    [InlineData(true, true, true, true, true, 31)]
    public void A_tray_counts_under_its_main_and_extras(bool kibbeh, bool tahini, bool lemon, bool parsley, bool hummus, int counted) =>
        Assert.Equal(counted, HabibiHouseDishes.Tray(kibbeh, tahini, lemon, parsley, hummus));
}
