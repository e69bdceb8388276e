/*
 * Plays Ramen levels from raw ingredients to paid orders and checks the rules on the way: what a
 * bowl accepts, how plates count portions, how the colander and the warmer treat noodles, and what
 * is counted as served. Each level comes from RamenMoves.Start, which also takes the customer rows
 * and data changes a test needs. NewBowl gives the index of a bowl and CookNoodles that of a pot,
 * and later drags use those indices. State is read from the components right after a move, or
 * after a short wait where cooking or an animation takes time.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Ramen;
using Quorvel.Game.Level;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class RamenKitchenTests
{
    /// <summary>A beef bowl and a green tea.</summary>
    private static readonly FakeRow BeefBowlAndTea = new(1, 0, 6) { Items = [0, 1, 18] };

    [Fact]
    public void A_beef_bowl_is_assembled_served_paid_and_counted_and_the_tea_completes_the_order()
    {
        using var level = RamenMoves.Start([BeefBowlAndTea]);
        var seat = level.SeatOf(0);
        var food = level.Food;
        var p = level.NewBowl();
        level.Noodles(p);
        var plate = level.Batch(RamenKitchenware.beef);
        Assert.Equal(3, plate.countOfItem);
        level.Drag(plate.GameObject, food.ramenBowls[p].Transform);
        // The first flag is for the noodles and the second for the beef. The bowl took one
        // portion, so the plate goes from 3 to 2.
        Assert.Equal([true, true, false, false, false], level.Parts(p));
        Assert.Equal(2, plate.countOfItem);
        // The tray gives way to the bowl and comes back once the bowl is served, as checked below.
        Assert.False(food.ramenTrayInDesk[p].ActiveSelf);

        level.Drag(food.ramenBowls[p].GameObject, level.Seat(seat));
        Assert.True(level.Create.isCustomerDeliverOrder[0, 0]);
        Assert.False(food.ramenBowls[p].GameObject.ActiveSelf);
        Assert.True(food.ramenTrayInDesk[p].ActiveSelf);
        // The price has three parts although the row lists just items 0 and 1 for the bowl:
        // component 5 is charged as well.
        var bowlPrice = food.incomeOfMainOrder1[0] + food.incomeOfMainOrder1[1] + food.incomeOfMainOrder1[5];
        Assert.Equal(bowlPrice, level.Manager.incomeOfMainOrder1[0]);
        // The bowl is delivered but the tea is still open, so the customer has to stay.
        Assert.False(level.Create.isCustomerGone[0]);

        level.RunUntil(() => food.greenTeaCupDrag[0].GameObject.ActiveSelf, 10);
        level.Drag(food.greenTeaCupDrag[0].GameObject, level.Seat(seat));
        Assert.True(level.Create.isCustomerGone[0]);
        // The tip is cut to a whole number before it is added, so the expected income must be cut
        // in the same way.
        Assert.Equal(bowlPrice + food.incomeOfDrink + (int)level.Customer.tipCoin, level.Coin.incomeOfDay);
        Assert.Equal(1, level.Data.countOfServedFoodsInTypes[(int)RamenTypeOfOrder.ramenBeef]);
        Assert.Equal(1, level.Data.countOfServedFoodsInTypes[(int)RamenTypeOfOrder.greenTea]);
    }

    [Fact]
    public void A_bowl_other_than_ordered_is_refused_and_a_bowl_hovered_then_trashed_counts_for_nothing()
    {
        using var level = RamenMoves.Start([BeefBowlAndTea]);
        var seat = level.SeatOf(0);
        var food = level.Food;
        var p = level.NewBowl();
        level.Noodles(p);
        // Chicken takes the place of the ordered beef. The refused bowl must stay active, because
        // the moves below use it again.
        level.Drag(level.Batch(RamenKitchenware.chicken).GameObject, food.ramenBowls[p].Transform);
        level.Drag(food.ramenBowls[p].GameObject, level.Seat(seat));
        Assert.False(level.Create.isCustomerDeliverOrder[0, 0]);
        Assert.True(food.ramenBowls[p].GameObject.ActiveSelf);

        // The bowl passes over the seat but is let go elsewhere, so touching a customer must not
        // count as serving. It is then thrown away.
        level.HoverThenDrop(food.ramenBowls[p].GameObject, level.Seat(seat), new(960, 1060));
        level.Drag(food.ramenBowls[p].GameObject, level.Trash.Transform);
        Assert.False(food.ramenBowls[p].GameObject.ActiveSelf);
        level.RunUntil(() => food.greenTeaCupDrag[0].GameObject.ActiveSelf, 10);
        level.Drag(food.greenTeaCupDrag[0].GameObject, level.Seat(seat));
        // The sum over the types is 1, and the next line shows that this one is the tea; the
        // refused, hovered and trashed bowl added nothing.
        Assert.Equal(1, level.Data.countOfServedFoodsInTypes.Sum());
        Assert.Equal(1, level.Data.countOfServedFoodsInTypes[(int)RamenTypeOfOrder.greenTea]);
    }

    [Fact]
    public void A_bowl_takes_one_meat_one_portion_at_a_time_and_its_noodles_once()
    {
        using var level = RamenMoves.Start();
        var food = level.Food;
        var p = level.NewBowl();
        var beef = level.Batch(RamenKitchenware.beef);
        var chicken = level.Batch(RamenKitchenware.chicken);
        // Beef goes in first, so the chicken is refused and its plate keeps 3 portions. The second
        // beef is refused too: the plate stays at 2, the count left by the first drop.
        level.Drag(beef.GameObject, food.ramenBowls[p].Transform);
        level.Drag(chicken.GameObject, food.ramenBowls[p].Transform);
        Assert.Equal([false, true, false, false, false], level.Parts(p));
        Assert.Equal(3, chicken.countOfItem);
        level.Drag(beef.GameObject, food.ramenBowls[p].Transform);
        Assert.Equal(2, beef.countOfItem);

        // The bowl gets its noodles here, and a second portion is then cooked and rinsed to be
        // offered to it.
        level.Noodles(p);
        var i = level.CookNoodles();
        level.Drag(food.noodlePots.cooked[i], level.Snap.colanderOrWarmerSnapPoint[SnapControllerRamen.ColanderIndex]);
        level.Rinse();
        level.Drag(food.rinsedRamenDrag.GameObject, food.ramenBowls[p].Transform);
        // The refused noodles remain available and the colander stays Done, so the portion is not
        // lost.
        Assert.True(food.rinsedRamenDrag.GameObject.ActiveSelf);
        Assert.Equal(ColanderState.Done, food.colanderState);
    }

    [Fact]
    public void The_last_portion_hides_the_plate_and_a_second_batch_fills_it_again()
    {
        using var level = RamenMoves.Start(tune: d => d.SetCount(RamenKitchenware.eggPot, 2));
        var food = level.Food;
        var egg = level.Batch(RamenKitchenware.egg);
        // Plate pictures are indexed by portions minus one, so two eggs show entry 1.
        Assert.Equal(RamenArtNames.EggPlate[1], egg.cookedFoodImg!.Sprite);
        // Each egg goes into a bowl of its own, and two drops empty the plate.
        for (var n = 0; n < 2; n++)
            level.Drag(egg.GameObject, food.ramenBowls[level.NewBowl()].Transform);
        Assert.False(egg.GameObject.ActiveSelf);
        Assert.False(egg.cookedFood!.ActiveSelf);
        // The returned plate is ignored on purpose: the checks below show that the emptied plate
        // itself is filled again.
        level.Batch(RamenKitchenware.egg);
        Assert.Equal(2, egg.countOfItem);
        Assert.True(egg.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_plate_picture_shows_the_portions_left_while_one_is_carried_put_back_and_taken()
    {
        using var level = RamenMoves.Start();
        var food = level.Food;
        var plate = level.Batch(RamenKitchenware.beef);
        var picture = plate.cookedFoodImg!;
        // Three portions show entry 2, and each portion taken moves the picture down by one entry.
        Assert.Equal(RamenArtNames.BeefPlate[2], picture.Sprite);

        // Lifted, the picture shows the two left behind; let go over nothing, all three are back.
        Lift(level.Host, plate);
        Assert.Equal(RamenArtNames.BeefPlate[1], picture.Sprite);
        Assert.Equal(1f, plate.dragSR.Color.A);
        level.Host.PointerUp();
        level.Step();
        Assert.Equal(RamenArtNames.BeefPlate[2], picture.Sprite);
        // Once let go, the carried picture is nearly transparent again, leaving the plate picture
        // to show the portions.
        Assert.True(plate.dragSR.Color.A < 0.1f);

        level.Drag(plate.GameObject, food.ramenBowls[level.NewBowl()].Transform);
        Assert.Equal(RamenArtNames.BeefPlate[1], picture.Sprite);
        level.Drag(plate.GameObject, food.ramenBowls[level.NewBowl()].Transform);
        Assert.Equal(RamenArtNames.BeefPlate[0], picture.Sprite);

        // The last portion carried leaves no plate behind until it is let go.
        Lift(level.Host, plate);
        // One portion is left and it is in the air, so there is nothing to show on the plate.
        // Letting go over nothing brings the picture back; dropping it into a bowl hides the plate
        // as well.
        Assert.False(picture.GameObject.ActiveSelf);
        level.Host.PointerUp();
        level.Step();
        Assert.True(picture.GameObject.ActiveSelf);
        level.Drag(plate.GameObject, food.ramenBowls[level.NewBowl()].Transform);
        Assert.False(plate.GameObject.ActiveSelf || picture.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Presses the item, moves it away and runs two frames, but leaves the pointer down. The caller
    /// must release it and step once more to see the item put back.
    /// </summary>
    private static void Lift(HeadlessHost host, Draggable item)
    {
        host.PointerDown(HeadlessHost.AimPoint(item.GameObject));
        host.PointerMove(new Vector2(900, 500));
        host.Step(2);
    }

    [Fact]
    public void A_tap_on_a_pan_without_a_cooked_batch_leaves_the_plate_as_it_is()
    {
        using var level = RamenMoves.Start();
        var food = level.Food;
        // Nothing has been cooked yet, so this tap must neither add portions nor show the plate.
        level.Tap(RamenKitchenware.beefGrillPan);
        level.Step();
        Assert.Equal(0, food.beefPlate.countOfItem);
        Assert.False(food.beefPlate.GameObject.ActiveSelf);

        var plate = level.Batch(RamenKitchenware.beef);
        level.Drag(plate.GameObject, food.ramenBowls[level.NewBowl()].Transform);
        // Starts a new batch and taps the pan one frame later, before the meat can be cooked. The
        // plate holds 3 - 1 = 2 portions and must stay there.
        level.Tap(RamenKitchenware.beef);
        level.Step();
        level.Tap(RamenKitchenware.beefGrillPan);
        level.Step();
        Assert.Equal(2, plate.countOfItem);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 0)]
    public void The_colander_shakes_until_its_last_tap_rinses_the_noodles(int taps, int shakes)
    {
        // The colander's count is the number of taps it needs, so the shakes are one fewer: 3 taps
        // are 2 shakes and the rinse, 1 tap is the rinse alone.
        using var level = RamenMoves.Start(tune: d => d.SetCount(RamenKitchenware.colander, taps));
        var food = level.Food;
        var i = level.CookNoodles();
        level.Drag(food.noodlePots.cooked[i], level.Snap.colanderOrWarmerSnapPoint[SnapControllerRamen.ColanderIndex]);
        Assert.Equal(ColanderState.Full, food.colanderState);
        for (var n = 0; n < shakes; n++)
        {
            level.Host.Tap(food.colanderCollider);
            // Gives the tap's animation time to play, so a rinse that came too early would show in
            // the next check.
            level.Advance(0.2);
            Assert.False(food.rinsedRamenDrag.GameObject.ActiveSelf);
        }
        level.Host.Tap(food.colanderCollider);
        level.Advance(0.2);
        Assert.True(food.rinsedRamenDrag.GameObject.ActiveSelf);
        Assert.Equal(ColanderState.Done, food.colanderState);
        // With the collider off, further taps have nothing to hit once the noodles are rinsed.
        Assert.False(food.colanderCollider.ActiveSelf);
    }

    [Fact]
    public void Every_colander_upgrade_rinses_in_fewer_taps()
    {
        // Uses the game's own upgrade table, so a change to that data is checked here too.
        var counts = Game.State.RestaurantDatasLoader.Load().Kitchen[Game.State.RestaurantIndex.Ramen].countUpgradeAmountsEachLvl[(int)RamenKitchenware.colander].countUpgradeValue;
        var taps = counts.Select(count =>
        {
            using var level = RamenMoves.Start(tune: d => d.SetCount(RamenKitchenware.colander, count));
            level.Drag(level.Food.noodlePots.cooked[level.CookNoodles()], level.Snap.colanderOrWarmerSnapPoint[SnapControllerRamen.ColanderIndex]);
            var n = 0;
            // The limit of 10 ends the loop if the colander never leaves Full; the check on the
            // last upgrade would then fail instead of hanging.
            for (; n < 10 && level.Food.colanderState == ColanderState.Full; n++)
            {
                level.Host.Tap(level.Food.colanderCollider);
                level.Advance(0.2);
            }
            return n;
        }).ToList();
        // Holds just when the taps fall strictly: 3, 2, 1 passes, while 3, 3, 1 would be compared
        // with 3, 1 and fail.
        Assert.Equal(taps.OrderDescending().Distinct(), taps);
        Assert.Equal(1, taps[^1]);
    }

    [Fact]
    public void Noodles_left_in_the_pot_boil_over_while_noodles_in_the_warmer_never_do()
    {
        // Two pots are needed because one portion has to stay in its pot while the other moves to
        // the warmer.
        using var level = RamenMoves.Start(tune: d => d.SetCount(RamenKitchenware.ramenPot, 2));
        var food = level.Food;
        var kept = level.CookNoodles();
        var left = level.CookNoodles();
        level.Drag(food.noodlePots.cooked[kept], level.Snap.colanderOrWarmerSnapPoint[SnapControllerRamen.WarmerIndex]);
        Assert.Equal(1, level.Create.warmerCount);
        // After 9 seconds the noodles left behind are still usable; after 12 they are burnt. The
        // portion in the warmer was cooked first, so its age alone would not have spared it.
        level.Advance(9);
        Assert.True(food.noodlePots.IsReady(left));
        level.Advance(3);
        Assert.True(food.noodlePots.burnt[left].ActiveSelf);
        Assert.False(food.noodlePots.burnt[kept].ActiveSelf);
        Assert.True(food.ramenInWarmerDrag.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_warmer_refuses_noodles_only_while_full_and_takes_them_again_once_some_leave()
    {
        // Three pots against two warmer slots make the third portion the one that must be refused.
        using var level = RamenMoves.Start(tune: d =>
        {
            d.SetCount(RamenKitchenware.ramenWarmer, 2);
            d.SetCount(RamenKitchenware.ramenPot, 3);
        });
        var food = level.Food;
        var warmer = level.Snap.colanderOrWarmerSnapPoint[SnapControllerRamen.WarmerIndex];
        var pots = Enumerable.Range(0, 3).Select(_ => level.CookNoodles()).ToArray();
        foreach (var i in pots)
            level.Drag(food.noodlePots.cooked[i], warmer);
        Assert.Equal(2, level.Create.warmerCount);
        // The refused noodles go back to being ready in their pot, so they can be offered again
        // below.
        Assert.True(food.noodlePots.IsReady(pots[2]));

        // Moving one portion to the colander lowers the warmer from 2 to 1, which makes room for
        // the third.
        level.Drag(food.ramenInWarmerDrag.GameObject, level.Snap.colanderOrWarmerSnapPoint[SnapControllerRamen.ColanderIndex]);
        Assert.Equal(1, level.Create.warmerCount);
        Assert.Equal(ColanderState.Full, food.colanderState);
        level.Drag(food.noodlePots.cooked[pots[2]], warmer);
        Assert.Equal(2, level.Create.warmerCount);
    }

    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(2, 4, 0)]
    [InlineData(4, 1, 2)]
    [InlineData(5, 2, 3)]
    public void The_warmer_looks_as_its_slot_count_whatever_its_level(int slots, int warmerLevel, int picture)
    {
        // Slots and level are set apart from each other. The picture follows the slots alone, as
        // slots minus two: 2 gives 0, 4 gives 2 and 5 gives 3, and two slots look the same at
        // levels 1 and 4.
        using var level = RamenMoves.Start(tune: d =>
        {
            d.SetCount(RamenKitchenware.ramenWarmer, slots);
            d.lvlOfKitchenEleman[(int)RamenKitchenware.ramenWarmer] = warmerLevel;
        });
        Assert.Equal(RamenArtNames.Warmer[picture], level.Food.warmerSpotImg.Sprite);
        Assert.Equal(slots, level.Food.ramenWarmerImg.Count(s => s.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_bowl_of_the_wrong_shape_is_reported_as_an_ordinary_line_and_still_cleared()
    {
        using var level = RamenMoves.Start();
        // Built by hand with five plain children in place of a real bowl's parts, and passed
        // straight to the order code without any dragging.
        var bowl = new GameObject("0Bowl");
        for (var i = 0; i < 5; i++)
            _ = new GameObject("part", bowl.Transform);
        level.Create.setFirstStatusOrder(0, bowl);
        // The kind matters as much as the text: the line has to be logged as information, not as
        // an error.
        Assert.Contains(Log.Entries, e => e is { Message: Order.WrongDishLine, Kind: LogKind.Info });
        Assert.False(bowl.ActiveSelf);
        // The dish is cleared all the same, so tray 0 is free for a new bowl.
        Assert.True(level.Food.ramenTrayInDesk[0].ActiveSelf);
    }

    [Fact]
    public void A_tap_while_paused_cooks_nothing()
    {
        using var level = RamenMoves.Start();
        // TimeScale is static, so it is set back to 1 before anything can fail. The step that
        // follows runs at normal speed and would reveal a tap that had merely been delayed.
        Engine.Time.TimeScale = 0;
        level.Tap(RamenKitchenware.beef);
        Engine.Time.TimeScale = 1;
        level.Step();
        Assert.False(level.Food.beefPan.raw[0].ActiveSelf);
    }

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 2 }, 1)]
    [InlineData(new[] { 3 }, 1)]
    public void A_bowl_with_any_extra_counts_as_a_topped_dish_and_a_plain_one_does_not(int[] extras, int topped)
    {
        // The extras serve both as ordered items and as what is put into the bowl, so the bowl
        // matches its order.
        using var level = RamenMoves.Start([new FakeRow(1, 0) { Items = [0, .. extras] }]);
        var food = level.Food;
        var p = level.NewBowl();
        level.Noodles(p);
        foreach (var extra in extras)
        {
            // Extras 1 and 2 are meats and need a cooked batch first, while the green onion can be
            // dragged at once.
            var source = extra switch { 1 => level.Batch(RamenKitchenware.beef), 2 => level.Batch(RamenKitchenware.chicken), _ => food.greenOnionDrag };
            level.Drag(source.GameObject, food.ramenBowls[p].Transform);
        }
        // The seat is looked up here, which waits until the customer sits with the bubble open,
        // before the bowl is dragged.
        level.Drag(food.ramenBowls[p].GameObject, level.Seat(level.SeatOf(0)));
        Assert.True(level.Create.isCustomerGone[0]);
        // Counter 25 goes up once for a bowl with an extra and stays at 0 for plain noodles.
        Assert.Equal(topped, food.Achievements!.Counter(25));
    }

    /// <summary>
    /// No level is started, because the type follows from the three arguments alone. A bowl without
    /// extras counts as plain Ramen, and each extra present appears in the type's name in the order
    /// meat, egg, green onion.
    /// </summary>
    [Theory]
    [InlineData(RamenDishes.Meat.None, false, false, RamenTypeOfOrder.Ramen)]
    [InlineData(RamenDishes.Meat.None, true, true, RamenTypeOfOrder.ramenEggGreenOnion)]
    [InlineData(RamenDishes.Meat.Chicken, false, true, RamenTypeOfOrder.ramenChickenGreenOnion)]
    [InlineData(RamenDishes.Meat.Beef, true, false, RamenTypeOfOrder.ramenBeefEgg)]
    [InlineData(RamenDishes.Meat.Chicken, true, true, RamenTypeOfOrder.ramenChickenEggGreenOnion)]
    public void A_bowl_counts_under_its_meat_egg_and_green_onion(RamenDishes.Meat meat, bool egg, bool onion, RamenTypeOfOrder counted) =>
        Assert.Equal(counted, RamenDishes.Bowl(meat, egg, onion));
}
