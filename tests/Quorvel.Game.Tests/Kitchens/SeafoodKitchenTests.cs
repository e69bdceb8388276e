/*
 * Plays whole situations in the Seafood kitchen and checks their outcome: assembling and serving a
 * plate, the warmer, burning, tips, the mashed potato batch and the stations shown at each level.
 * Most tests build a fresh level with SeafoodMoves.Start, act through its moves and then read the
 * state of the food, order, customer and data objects. Because the clock is simulated, the tests
 * advance it themselves, and the order of moves and waits is part of what they check. The last
 * theory needs no level and calls the dish mapping directly.
 */
using Quorvel.Game.Kitchens.Seafood;
using Quorvel.Game.Level;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class SeafoodKitchenTests
{
    /// <summary>A salmon plate with lemon, and a lemonade.</summary>
    private static readonly FakeRow SalmonLemonAndLemonade = new(1, 0, 6) { Items = [0, 3, 21] };

    /// <summary>
    /// The order has two parts, so the test serves them one at a time: the plate alone must be paid
    /// without sending the customer away, and the drink must then complete the order.
    /// </summary>
    [Fact]
    public void A_salmon_plate_is_assembled_served_paid_and_counted_and_the_lemonade_completes_the_order()
    {
        using var level = SeafoodMoves.Start([SalmonLemonAndLemonade]);
        var seat = level.SeatOf(0);
        var food = level.Food;
        var p = level.NewPlate();
        level.OnPlate(level.Cook(SeafoodKitchenware.salmon), p);
        level.OnPlate(food.lemonDrag.GameObject, p);
        // The flags follow the part order salmon, crab, shrimp, lemon, asparagus, corn, so only
        // positions 0 and 3 may be set.
        Assert.Equal([true, false, false, true, false, false], level.Parts(p));
        // The lemon stays on the counter after use, whereas the salmon leaves its pan.
        Assert.True(food.lemonDrag.GameObject.ActiveSelf);
        Assert.False(food.salmonPans.IsReady(0));

        level.Drag(food.seafoodPlate[p].GameObject, level.Seat(seat));
        Assert.True(level.Create.isCustomerDeliverOrder[0, 0]);
        Assert.False(food.seafoodPlate[p].GameObject.ActiveSelf);
        // Salmon is part 0 and lemon part 3; entry 6 lies past the six parts 0 to 5 and is paid on
        // top of them.
        var platePrice = food.incomeOfMainOrder1[0] + food.incomeOfMainOrder1[3] + food.incomeOfMainOrder1[6];
        Assert.Equal(platePrice, level.Manager.incomeOfMainOrder1[0]);
        Assert.False(level.Create.isCustomerGone[0]);

        // Nothing is tapped for the lemonade; the glass fills as the clock runs.
        level.RunUntil(() => food.lemonadeGlassDrag[0].GameObject.ActiveSelf, 20);
        level.Drag(food.lemonadeGlassDrag[0].GameObject, level.Seat(seat));
        Assert.True(level.Create.isCustomerGone[0]);
        // The tip is cut to whole coins before it is added, so the expected sum must use the same
        // cast.
        Assert.Equal(platePrice + food.incomeOfDrink + (int)level.Customer.tipCoin, level.Coin.incomeOfDay);
        Assert.Equal(1, level.Data.countOfServedFoodsInTypes[(int)SeafoodTypeOfOrder.salmonLemon]);
        Assert.Equal(1, level.Data.countOfServedFoodsInTypes[(int)SeafoodTypeOfOrder.Lemonade]);
        // The sum of 2 shows that neither serving was also counted under another type, such as
        // plain salmon.
        Assert.Equal(2, level.Data.countOfServedFoodsInTypes.Sum());
    }

    [Fact]
    public void A_plate_takes_one_protein_whatever_its_kind_or_source_and_each_garnish_once()
    {
        using var level = SeafoodMoves.Start();
        var food = level.Food;
        var p = level.NewPlate();
        var crab = level.Cook(SeafoodKitchenware.crabLeg);
        level.OnPlate(crab, p);
        var shrimp = level.Cook(SeafoodKitchenware.shrimp);
        // The plate already holds crab, so this drop is refused and the shrimp stays visible where
        // it was.
        level.OnPlate(shrimp, p);
        Assert.True(shrimp.ActiveSelf);
        // The third protein goes through the warmer to show that its source makes no difference.
        // Its spot must still be full after the refusal, or the food would have been lost.
        level.Drag(level.Cook(SeafoodKitchenware.salmon), level.WarmerSpot(0));
        level.OnPlate(food.dragFoodInWarmerDraggable[0].GameObject, p);
        Assert.True(level.Create.warmerFull[0]);
        level.OnPlate(food.cornDrag.GameObject, p);
        // The second corn is dropped on purpose; the parts below must look the same as after one.
        level.OnPlate(food.cornDrag.GameObject, p);
        Assert.Equal([false, true, false, false, false, true], level.Parts(p));
    }

    [Fact]
    public void A_protein_on_the_warmer_never_burns_while_one_refused_by_a_full_spot_does_and_only_its_plate_is_marked()
    {
        using var level = SeafoodMoves.Start([new FakeRow(1, 0), new FakeRow(2, 1) { Items = [6] }]);
        var food = level.Food;
        var shrimp = level.Cook(SeafoodKitchenware.shrimp);
        level.Drag(shrimp, level.WarmerSpot(1));
        Assert.False(shrimp.ActiveSelf);
        // Spot 1 is occupied, so this second shrimp stays in its pan and goes on towards burning.
        level.Drag(level.Cook(SeafoodKitchenware.shrimp), level.WarmerSpot(1));
        Assert.Contains(food.shrimpPans.cooked, c => c.ActiveSelf);
        level.Advance(15);
        Assert.True(food.dragFoodInWarmerDraggable[1].GameObject.ActiveSelf);
        // Pan 0 is expected because the first shrimp freed it by moving to the warmer. The count
        // of one then shows that no other pan burnt anything.
        Assert.True(food.shrimpPans.burnt[0].ActiveSelf);
        Assert.Equal(1, food.shrimpPans.burnt.Count(b => b.ActiveSelf));

        var p = level.NewPlate();
        level.OnPlate(food.dragFoodInWarmerDraggable[1].GameObject, p);
        Assert.True(Order.IsFromWarmer(food.seafoodPlate[p].GameObject));
        Assert.False(level.Create.warmerFull[1]);
        // Resetting the plate must clear the warmer mark and free the place, which is why the next
        // NewPlate returns p again. The salmon then comes straight from a pan, so a mark found now
        // could only be left over from the earlier plate.
        level.Create.setFirstStatusOrder(p, food.seafoodPlate[p].GameObject);
        Assert.False(Order.IsFromWarmer(food.seafoodPlate[p].GameObject));
        Assert.Equal(p, level.NewPlate());
        level.OnPlate(level.Cook(SeafoodKitchenware.salmon), p);
        Assert.False(Order.IsFromWarmer(food.seafoodPlate[p].GameObject));
    }

    [Fact]
    public void A_protein_left_in_its_pan_burns_and_the_trash_frees_the_pan()
    {
        // With a single pan, a burnt salmon blocks all cooking of salmon, which makes the refused
        // tap and the later release visible.
        using var level = SeafoodMoves.Start(tune: d => d.SetCount(SeafoodKitchenware.salmonPan, 1));
        var food = level.Food;
        level.Cook(SeafoodKitchenware.salmon);
        level.Advance(9);
        Assert.True(food.salmonPans.IsReady(0));
        // Ready at 9 and burnt at 12 after cooking puts the burn between those two times.
        level.Advance(3);
        Assert.True(food.salmonPans.burnt[0].ActiveSelf);
        Assert.False(food.burningTimers[FoodsOfSeafood.SalmonSlot].Object.ActiveSelf);
        level.Tap(SeafoodKitchenware.salmon);
        level.Step();
        Assert.False(food.salmonPans.raw[0].ActiveSelf);

        level.Drag(food.salmonPans.burnt[0], level.Trash.Transform);
        Assert.False(food.salmonPans.burnt[0].ActiveSelf);
        // There is no assertion after this call: Cook itself needs the pan to take a raw salmon
        // and finish it, which it can only do once the trash has emptied it.
        level.Cook(SeafoodKitchenware.salmon);
    }

    /// <summary>
    /// Status 0 is the task in progress, whose 3 is wiped to 0; with status 1 the 3 stays. The
    /// burnt flag is expected in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    public void A_burn_undoes_the_no_burn_task_only_while_it_is_in_progress_and_always_counts_as_a_burn(int status, int progressLeft)
    {
        using var level = SeafoodMoves.Start();
        Assert.NotNull(level.Food.task);
        level.Data.taskStatus[FoodsOfSeafood.NoBurnTask] = status;
        level.Data.taskData[FoodsOfSeafood.NoBurnTask] = 3;
        level.Cook(SeafoodKitchenware.salmon);
        level.Advance(12);
        Assert.True(level.Food.salmonPans.burnt[0].ActiveSelf);
        Assert.True(level.Food.task!.isBurnt);
        Assert.Equal(progressLeft, level.Data.taskData[FoodsOfSeafood.NoBurnTask]);
    }

    /// <summary>
    /// The tip time is 0.3 of the full patience. With 0.8 left, 0.2 has passed and the tip grows;
    /// with 0.5 left, 0.5 has passed and it does not.
    /// </summary>
    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(0.5f, false)]
    public void A_partial_delivery_adds_tip_time_only_while_no_more_than_the_tip_time_has_passed(float patienceLeftAfterBonus, bool tipAdded)
    {
        using var level = SeafoodMoves.Start([SalmonLemonAndLemonade]);
        var seat = level.SeatOf(0);
        var (customer, food) = (level.Customer, level.Food);
        var full = customer.timeToWaitEachLvl;
        customer.tipTime = 0.3f * full;
        // The glass must be ready before the timers are set, because waiting for it afterwards
        // would use up the patience chosen for the case.
        level.RunUntil(() => food.lemonadeGlassDrag[0].GameObject.ActiveSelf, 20);
        // The delivery itself gives back BonusShare of the patience, so that share is taken off
        // first and the customer ends near the intended value.
        customer.customerWaitingTime[0] = (patienceLeftAfterBonus - OrderDeliver.BonusShare) * full;
        customer.tipTimer[0] = 0.1f * full;
        level.Drag(food.lemonadeGlassDrag[0].GameObject, level.Seat(seat));
        Assert.True(level.Create.isCustomerDeliverOrder[0, 6]);
        var gained = customer.tipTimer[0] - 0.1f * full;
        // Half of the expected bonus is the dividing line, which leaves room for the little the
        // timer moves during the drag.
        Assert.Equal(tipAdded, gained > OrderDeliver.BonusShare * customer.tipTime / 2);
    }

    /// <summary>
    /// A pot time of 6 gives 6 + 0.9 for the putting = 6.9. A pot time of 1 would give only 1.9, so
    /// the floor of 3.167 for putting and mixing applies.
    /// </summary>
    [Theory]
    [InlineData(1f, 3.167)]
    [InlineData(6f, 6.9)]
    public void A_potato_batch_takes_its_time_plus_the_putting_and_no_less_than_putting_and_mixing(float potTime, double seconds)
    {
        using var level = SeafoodMoves.Start(tune: d =>
        {
            d.SetTime(SeafoodKitchenware.potatoPot, potTime);
            d.SetCount(SeafoodKitchenware.potatoPot, 2);
        });
        var food = level.Food;
        var start = level.Now;
        level.Tap(SeafoodKitchenware.potatoPot);
        level.Step();
        // Tapping again during a batch must neither restart it nor add portions: the time is still
        // measured from the first tap, and exactly two portions show.
        level.Tap(SeafoodKitchenware.potatoPot);
        level.RunUntil(() => food.mashedPotatoDrag[0].GameObject.ActiveSelf, 20);
        Assert.InRange(level.Now - start, seconds - 0.05, seconds + 0.1);
        Assert.Equal([true, true, false], food.mashedPotatoDrag.Select(m => m.GameObject.ActiveSelf));
        Assert.Equal(PotatoPhase.Empty, food.potatoPhase);
    }

    [Theory]
    [InlineData(3, 10)]
    [InlineData(5, 11)]
    [InlineData(29, 16)]
    [InlineData(30, 17)]
    public void The_counter_shows_its_stations_by_the_restaurant_level(int restaurantLevel, int shown)
    {
        using var level = SeafoodMoves.Start(restaurantLevel: restaurantLevel);
        // Level 5 shows one station more than level 3, and level 30 one more than 29, so these
        // pairs catch an unlock that comes too early or too late.
        Assert.Equal(shown, level.Food.foodColiderInDesk.Count(c => c.ActiveSelf));
        Assert.Equal(restaurantLevel >= 26, level.Food.cornDrag.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The flags are lemon, asparagus and corn in that order: shrimp with true, false, true counts
    /// as shrimpLemonCorn, and crab with none as plain crab.
    /// </summary>
    [Theory]
    [InlineData(SeafoodDishes.Protein.Shrimp, true, false, true, SeafoodTypeOfOrder.shrimpLemonCorn)]
    [InlineData(SeafoodDishes.Protein.Salmon, false, false, true, SeafoodTypeOfOrder.salmonCorn)]
    [InlineData(SeafoodDishes.Protein.Crab, false, false, false, SeafoodTypeOfOrder.crab)]
    [InlineData(SeafoodDishes.Protein.Crab, true, true, false, SeafoodTypeOfOrder.crabLemonAsparagus)]
    [InlineData(SeafoodDishes.Protein.Salmon, false, true, true, SeafoodTypeOfOrder.salmonAsparagusCorn)]
    public void A_plate_counts_under_its_protein_and_garnishes(SeafoodDishes.Protein protein, bool lemon, bool asparagus, bool corn, SeafoodTypeOfOrder counted) =>
        Assert.Equal(counted, SeafoodDishes.Plate(protein, lemon, asparagus, corn));
}
