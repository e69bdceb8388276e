/*
 * Checks the two ways to clear a pan other than serving from it: throwing a burnt egg in the trash
 * and parking a cooked one in the warmer. The trash tests burn an egg by letting time run, drop it
 * and then look at pan, door and coins. The warmer tests follow an egg from pan to slot to plate
 * to customer, where every move has to free the place it leaves. Two tests call the trash or the
 * warmer directly, to reach a refusal without a drag.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Economy;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class BreakfastTrashAndWarmerTests
{
    [Theory]
    [InlineData(false, -10)]
    [InlineData(true, 0)]
    public void A_burnt_egg_in_the_trash_frees_its_pan_and_costs_coins_outside_gem_rush(bool gemRush, int income)
    {
        using var level = BreakfastMoves.Start(elementLevel: 2);
        Prefs.SetInt(GemRush.IsGemRushKey, gemRush ? 1 : 0);
        level.Tap(BreakfastKitchenware.friedEggPan);
        // The second tap fills pan 1, so the test shows that the right pan is cleared and not
        // simply the first.
        level.Tap(BreakfastKitchenware.friedEggPan);
        var pans = level.Food.friedEggPans;
        level.RunUntil(() => pans.burnt[1].ActiveSelf, 30);

        var trash = level.Trash;
        var at = new Vector2(trash.Transform.Position.X, trash.Transform.Position.Y + Draggable.LiftOnPress);
        level.Host.PointerDown(HeadlessHost.AimPoint(pans.burntDrag[1]));
        level.Host.PointerMove(at);
        // The lid opens on hover alone, so it is checked before the release and has to be shut
        // again afterwards.
        level.Step(2);
        Assert.True(trash.doorOpen.ActiveSelf);
        Assert.False(trash.doorClose.ActiveSelf);
        level.Host.PointerUp();
        level.Step();

        // The holder hides with the station's burnt picture and the item inside it, both ready to show with the next burn.
        var item = pans.burntDrag[1].GetComponent<Draggable>()!;
        Assert.False(pans.burnt[1].ActiveSelf);
        Assert.False(item.GameObject.ActiveInHierarchy);
        Assert.True(item.GameObject.ActiveSelf && item.cookedFood!.ActiveSelf);
        Assert.False(level.Food.friedEggPanIsEmpty[1]);
        Assert.Equal(income, level.Coin.incomeOfDay);
        var wallet = level.Host.Component<CurrencyManager>();
        Assert.Equal(gemRush ? [] : ["-10"], wallet.loseCoinTexts.Where(t => t.GameObject.ActiveSelf).Select(t => t.Text));
        Assert.True(trash.doorClose.ActiveSelf);
        // Pan 0 still holds its own egg, so the first free pan is the one just cleared.
        Assert.Equal(1, pans.FirstFree(level.Food.Count(BreakfastKitchenware.friedEggPan)));

        level.Tap(BreakfastKitchenware.friedEggPan);
        level.RunUntil(() => pans.burnt[1].ActiveSelf, 30);
        // The item is never switched back on by the test: showing the pan's burnt picture again
        // has to bring it into view.
        Assert.True(item.GameObject.ActiveInHierarchy && item.cookedFood!.ActiveInHierarchy);
    }

    [Fact]
    public void Away_from_the_trash_a_drop_throws_nothing_away()
    {
        using var level = BreakfastMoves.Start(elementLevel: 2);
        level.Tap(BreakfastKitchenware.friedEggPan);
        var pans = level.Food.friedEggPans;
        level.RunUntil(() => pans.burnt[0].ActiveSelf, 30);
        // The burnt egg is dropped on a spot away from the trash, so it must return to its pan
        // without any cost.
        level.Drag(pans.burntDrag[0], new Vector2(900, 500));
        Assert.True(pans.burnt[0].ActiveSelf);
        Assert.Equal(0, level.Coin.incomeOfDay);
    }

    [Fact]
    public void A_name_without_a_place_digit_is_refused_by_the_trash()
    {
        using var level = BreakfastMoves.Start();
        var item = level.Food.baconDrag.GameObject.GetComponent<Draggable>()!;
        // The trash is told that an item is over it, which leaves the name as the reason for the
        // refusal.
        level.Trash.enterToTrash = true;
        level.Trash.putFoodToTrash(item, 0);
        Assert.True(item.GameObject.ActiveSelf);
        Assert.Equal(0, level.Coin.incomeOfDay);
    }

    [Fact]
    public void The_warmer_holds_an_egg_until_a_plate_takes_it_and_the_plate_tag_comes_back_after_delivery()
    {
        using var level = BreakfastMoves.Start([new FakeRow(1, 0) { Items = [0] }], elementLevel: 3);
        var seat = level.SeatOf(0);
        var pan = level.FryEgg();
        // Warmer slots follow the plate places in the shared index, so this place matches entry 2
        // of warmerFull and foodInWarmer.
        var slot2 = level.Place(OrderCreateBreakfast.FirstWarmerPlace + 2);
        level.Drag(level.Food.friedEggPans.cookedDrag[pan], slot2);
        Assert.True(level.Create.warmerFull[2]);
        Assert.True(level.Food.foodInWarmer[2].GameObject.ActiveSelf);
        Assert.False(level.Food.friedEggPanIsEmpty[pan]);
        Assert.False(level.Food.friedEggPans.cooked[pan].ActiveSelf);
        // A full slot hides its snap point, so it can't take a second item until the egg leaves.
        Assert.False(slot2.GameObject.ActiveSelf);
        Assert.False(level.Food.burningTimers[pan].Object.ActiveSelf);

        // Long enough to show that the pan's countdown really ended with the move and doesn't burn
        // an egg that is no longer there.
        level.Advance(15);
        Assert.False(level.Food.friedEggPans.burnt[pan].ActiveSelf);

        level.Tap(BreakfastKitchenware.friedEggTabletop);
        level.Step();
        // A second plate is laid so that the warmed egg can go to place 1, which differs from both
        // its pan and its warmer slot.
        level.Tap(BreakfastKitchenware.friedEggTabletop);
        level.Step();
        var warmed = level.Food.dragFoodInWarmer[2].GameObject;
        level.Drag(warmed, level.Place(1));
        var plate = level.PlateAt(1);
        Assert.True(plate.Transform.GetChild(OrderCreateBreakfast.EggPart).GameObject.ActiveSelf);
        Assert.False(level.Create.warmerFull[2]);
        Assert.True(slot2.GameObject.ActiveSelf);
        // A plate filled from the warmer carries this tag until it is delivered. It has to be
        // taken off then, because the same plate object is used again.
        Assert.Equal(Order.WarmerTag, plate.Tag);

        level.Drag(plate, level.Seat(seat));
        Assert.True(level.Create.isCustomerDeliverOrder[0, 0]);
        Assert.NotEqual(Order.WarmerTag, plate.Tag);
    }

    [Fact]
    public void An_item_already_in_a_warmer_is_refused_by_another_slot()
    {
        using var level = BreakfastMoves.Start();
        var pan = level.FryEgg();
        level.Drag(level.Food.friedEggPans.cookedDrag[pan], level.Place(OrderCreateBreakfast.FirstWarmerPlace));
        // Offers the egg that already lies in slot 0 to slot 1. Accepting it would mark one egg in
        // two slots, so slot 0 must stay full and slot 1 empty.
        level.Create.breakfastWarmer(level.Food.dragFoodInWarmerDraggable[0], OrderCreateBreakfast.FirstWarmerPlace + 1);
        Assert.True(level.Create.warmerFull[0]);
        Assert.False(level.Create.warmerFull[1]);
    }
}
