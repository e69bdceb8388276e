/*
 * Plays a whole Breakfast level with a simple automatic player. The test waits for the goal panel
 * to close, then repeats ServeOneStep and a few host steps until each customer is counted as
 * satisfied or not. ServeOneStep makes at most one move: it serves a seat if something wanted is
 * ready, and otherwise lets CookAndPlate prepare more. The player reads the game's state to
 * choose, but acts only through taps and drags.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;
using SnapController = Quorvel.Game.Kitchens.Breakfast.SnapController;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class BreakfastLevelPlayTests
{
    /// <summary>Plays the first Breakfast level from its real table with the pointer only: taps, drags and drops.</summary>
    [Fact]
    public void The_first_level_is_served_to_the_last_customer_with_the_pointer()
    {
        using var level = CoreWorld.Start(new BreakfastCoreScene(), d =>
        {
            FakeRestaurant.Mirror(d, level: 1);
            d.countOfTypeOrderArray = OrderDeliverBreakfast.valueLength;
            d.countOfAllOrderArray = 17;
        });
        var host = level.Host;
        var customer = level.Customer;
        var food = host.Component<FoodsOfBreakfast>();
        var snap = host.Component<SnapController>();
        var create = host.Component<OrderCreateBreakfast>();
        var n = Customer.countOfCustomerInEachLvl;

        level.RunUntil(() => !level.Manager.panelCoinToWin.ActiveSelf && level.Manager.deltaTimeSpend > 5);
        // Lost customers count towards the end too, so a bad run stops and fails on the asserts
        // below. The guard ends a run that gets stuck.
        for (var guard = 0; level.Manager.customerSatisfied + level.Manager.customerUnsatisfied < n; guard++)
        {
            Assert.True(guard < 20000, "the level never ended");
            ServeOneStep(host, customer, food, snap, create);
            // Gives the last move time to take effect before the state is read again.
            host.Step(5);
        }
        Assert.Equal(n, level.Manager.customerSatisfied);
        Assert.Equal(0, level.Manager.customerUnsatisfied);
    }

    private static void ServeOneStep(HeadlessHost host, Customer customer, FoodsOfBreakfast food, SnapController snap, OrderCreateBreakfast create)
    {
        for (var seat = 0; seat < Customer.SeatCount; seat++)
        {
            var point = snap.customerSnapPoints[seat];
            // Despite its name, isEmptyPlace is true here for a seat that has a customer: seats
            // where it is false are skipped, and the customer's index is read next.
            if (!point.GameObject.ActiveSelf || !customer.isEmptyPlace[seat])
                continue;
            var c = customer.customerIndexInEachPlace[seat];
            // Slots 5 to 7 are served with the juice glass, and slots 0 and 1 further down with
            // the plated egg.
            if (Wants(customer, create, c, 5, 6, 7) && food.orangJuiceGlassReady[0].GameObject.ActiveSelf)
            {
                DragTo(host, food.orangJuiceGlassReady[0].GameObject, point);
                return;
            }
            if (!Wants(customer, create, c, 0, 1))
                continue;
            // A plate can be served only when it is on the table and its egg part is showing; the
            // result is -1 if there is none.
            var plated = Array.FindIndex(food.friedEggPlate, p => p.GameObject.ActiveSelf && p.Transform.GetChild(OrderCreateBreakfast.EggPart).GameObject.ActiveSelf);
            if (plated >= 0)
            {
                DragTo(host, food.friedEggPlate[plated].GameObject, point);
                return;
            }
        }
        // Reached only when no seat could be served in this step.
        CookAndPlate(host, food, create);
    }

    /// <summary>
    /// True when at least one of the slots was ordered by this customer and has not been delivered
    /// yet.
    /// </summary>
    private static bool Wants(Customer customer, OrderCreateBreakfast create, int c, params int[] slots) =>
        slots.Any(s => customer.customerTypeOrderData[c, s] && !create.isCustomerDeliverOrder[c, s]);

    private static void CookAndPlate(HeadlessHost host, FoodsOfBreakfast food, OrderCreateBreakfast create)
    {
        var pans = food.friedEggPans;
        // A plate that is out but has no egg on it, the only kind that can take one.
        var empty = Array.FindIndex(food.friedEggPlate, p => p.GameObject.ActiveSelf && !p.Transform.GetChild(OrderCreateBreakfast.EggPart).GameObject.ActiveSelf);
        var ready = Array.FindIndex(pans.cookedDrag, d => d.ActiveSelf);
        // Plating a cooked egg comes first, then putting out a plate if none is empty and a place
        // is free, then frying in a free pan. With all plates filled and all pans in use nothing
        // happens, and the caller just lets time pass.
        if (ready >= 0 && empty >= 0)
            DragTo(host, pans.cookedDrag[ready], create.orderOrWarmerSnapPoint[empty]);
        else if (empty < 0 && food.friedEggPlate.Take(food.Count(BreakfastKitchenware.friedEggTabletop)).Any(p => !p.GameObject.ActiveSelf))
            host.Tap(food.foodColiderInDesk[(int)BreakfastKitchenware.friedEggTabletop]);
        else if (pans.FirstFree(food.Count(BreakfastKitchenware.friedEggPan)) >= 0)
            host.Tap(food.foodColiderInDesk[(int)BreakfastKitchenware.friedEggPan]);
    }

    /// <summary>
    /// The drop point is shifted in Y by LiftOnPress, the lift of a pressed item, so the pointer
    /// does not end on the snap point itself.
    /// </summary>
    private static void DragTo(HeadlessHost host, GameObject item, Transform onto) =>
        host.Drag(item, new Vector2(onto.Position.X, onto.Position.Y + Draggable.LiftOnPress));
}
