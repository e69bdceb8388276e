using Quorvel.Engine;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Kitchens;

/// <summary>The Breakfast test level (items 0-4 the first plate's parts, 5-9 the second's) and what a player does in it.</summary>
public static class BreakfastMoves
{
    /// <summary>The player has seen the dessert and burn tutorials, so they hold no test's level.</summary>
    private static readonly ScriptedKitchen Kitchen = new(new BreakfastCoreScene(), OrderDeliverBreakfast.OrderSlots, 17, FoodsOfBreakfast.KitchenwareCount,
        (data, level) =>
        {
            var breakfast = data.breakfastDataHandler!;
            breakfast.breakfastMaxLvlNumber = level;
            (breakfast.isSeenHelpDessert, breakfast.isSeenCoreHelpBurn) = (1, 1);
        });

    /// <summary>A level at restaurant level <paramref name="restaurantLevel"/> with every kitchen element at <paramref name="elementLevel"/>.</summary>
    public static KitchenWorld<FoodsOfBreakfast, OrderCreateBreakfast, OrderDeliverBreakfast, SnapController, BreakfastKitchenware> Start(
        FakeRow[]? rows = null, int restaurantLevel = 21, int elementLevel = 1, Action<DataManager>? tune = null) =>
        new(Kitchen, rows ?? [], restaurantLevel, elementLevel, tune);

    /// <summary>Cooks an egg in the first free pan and waits until it is ready to carry.</summary>
    public static int FryEgg(this KitchenWorld<FoodsOfBreakfast, OrderCreateBreakfast, OrderDeliverBreakfast, SnapController, BreakfastKitchenware> level)
    {
        var pans = level.Food.friedEggPans;
        var before = pans.cookedDrag.Count(d => d.ActiveSelf);
        level.Tap(BreakfastKitchenware.friedEggPan);
        level.RunUntil(() => pans.cookedDrag.Count(d => d.ActiveSelf) > before, 30);
        level.Step(2);
        return Array.FindLastIndex(pans.cookedDrag, d => d.ActiveSelf);
    }

    /// <summary>A fried-egg plate on place 0 with a fresh egg, and tomatoes when asked.</summary>
    public static GameObject EggPlate(this KitchenWorld<FoodsOfBreakfast, OrderCreateBreakfast, OrderDeliverBreakfast, SnapController, BreakfastKitchenware> level, bool tomatoes)
    {
        level.Tap(BreakfastKitchenware.friedEggTabletop);
        level.Step();
        level.Drag(level.Food.friedEggPans.cookedDrag[level.FryEgg()], level.Place(0));
        if (tomatoes)
            level.Drag(level.Food.tomatoDrag.GameObject, level.Place(0));
        return level.PlateAt(0);
    }

    public static Transform Place(this KitchenWorld<FoodsOfBreakfast, OrderCreateBreakfast, OrderDeliverBreakfast, SnapController, BreakfastKitchenware> level, int p) =>
        level.Create.orderOrWarmerSnapPoint[p];

    public static GameObject PlateAt(this KitchenWorld<FoodsOfBreakfast, OrderCreateBreakfast, OrderDeliverBreakfast, SnapController, BreakfastKitchenware> level, int p) =>
        level.Create.Plate(p).GameObject;
}
