/*
 * Builds the Breakfast test world and wraps the player's usual moves as extension methods on it.
 * Start combines the shared scripted kitchen with a test's customers, levels and tuning; FryEgg
 * and EggPlate then act through taps, drags and waiting, while Place and PlateAt turn an index
 * into a snap point or a plate. ElementTrials describes each upgradable element by what can be
 * measured: a price, a visible count or a timed start. The moves advance the level's clock, so a
 * test that measures time has to allow for them.
 */
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;
using static Quorvel.Game.Tests.Kitchens.UpgradeTrials;

namespace Quorvel.Game.Tests.Kitchens;

/// <summary>The Breakfast test level (items 0-4 the first plate's parts, 5-9 the second's) and what a player does in it.</summary>
public static class BreakfastMoves
{
    /// <summary>The player has seen the dessert and burn tutorials, so they hold no test's level.</summary>
    private static readonly ScriptedKitchen Kitchen = new(new BreakfastCoreScene(), OrderDeliverBreakfast.OrderSlots, 17, FoodsOfBreakfast.KitchenwareCount,
        (data, level) =>
        {
            // The handler is used without a null check, so the data passed in must already hold
            // the Breakfast part.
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
        // The wait compares against this count, so eggs that are already cooked don't end it
        // early: with one ready, it waits for two. A pan must be free, or the tap starts nothing
        // and the wait can't be met by a new egg.
        var before = pans.cookedDrag.Count(d => d.ActiveSelf);
        level.Tap(BreakfastKitchenware.friedEggPan);
        level.RunUntil(() => pans.cookedDrag.Count(d => d.ActiveSelf) > before, 30);
        level.Step(2);
        // Returns the highest pan that holds a cooked egg. Pans fill from index 0, so this is the
        // new egg as long as no older one sits in a higher pan: with pan 0 still full and pan 1
        // just done, the result is 1.
        return Array.FindLastIndex(pans.cookedDrag, d => d.ActiveSelf);
    }

    /// <summary>A fried-egg plate on place 0 with a fresh egg, and tomatoes when asked.</summary>
    public static GameObject EggPlate(this KitchenWorld<FoodsOfBreakfast, OrderCreateBreakfast, OrderDeliverBreakfast, SnapController, BreakfastKitchenware> level, bool tomatoes)
    {
        // The plate has to be laid first, because neither an egg nor a topping can be put on a
        // bare place. It lands on place 0 only while that place is free.
        level.Tap(BreakfastKitchenware.friedEggTabletop);
        level.Step();
        // FryEgg runs while the arguments are evaluated, so the egg is already cooked when the
        // drag begins.
        level.Drag(level.Food.friedEggPans.cookedDrag[level.FryEgg()], level.Place(0));
        if (tomatoes)
            level.Drag(level.Food.tomatoDrag.GameObject, level.Place(0));
        return level.PlateAt(0);
    }

    /// <summary>
    /// Plate places and warmer slots share one index: the tests use 0 and 1 for fried-egg plates, 3
    /// for an egg-toast plate, and FirstWarmerPlace onwards for the warmer.
    /// </summary>
    public static Transform Place(this KitchenWorld<FoodsOfBreakfast, OrderCreateBreakfast, OrderDeliverBreakfast, SnapController, BreakfastKitchenware> level, int p) =>
        level.Create.orderOrWarmerSnapPoint[p];

    /// <summary>
    /// Takes the same index as Place and returns the plate's object even while it is hidden, so
    /// callers check ActiveSelf to learn whether a plate lies there.
    /// </summary>
    public static GameObject PlateAt(this KitchenWorld<FoodsOfBreakfast, OrderCreateBreakfast, OrderDeliverBreakfast, SnapController, BreakfastKitchenware> level, int p) =>
        level.Create.Plate(p).GameObject;

    /// <summary>What each upgradable element gives a player in this level.</summary>
    public static UpgradeTrial[] ElementTrials(this KitchenWorld<FoodsOfBreakfast, OrderCreateBreakfast, OrderDeliverBreakfast, SnapController, BreakfastKitchenware> level)
    {
        var food = level.Food;
        var slots = OrderDeliverBreakfast.OrderSlots;
        // Part prices one ingredient (0 egg, 1 egg toast, 2 tomatoes, 3 beans, 4 bacon), while
        // Slot below prices a whole order slot. Both are wrapped in lambdas in the list, so they
        // are worked out anew at each reading.
        int Part(int j) => PartPrice(level.Manager, level.Customer, slots, j);
        int Slot(int s) => PriceOf(level.Manager, level.Customer, s);
        // Ready watches only pan 0, so a timed trial must begin with that pan free.
        UpgradeTrial Pan(BreakfastKitchenware pan, SpriteRenderer[] shown, Func<bool> ready) =>
            new((int)pan) { Count = () => Shown(shown), Start = () => level.Tap(pan), Ready = ready, Timed = true };
        UpgradeTrial Places(BreakfastKitchenware tabletop, SpriteRenderer[] plates) =>
            new((int)tabletop) { Start = TapTimes(() => level.Tap(tabletop)), Count = () => Shown(plates) };
        return
        [
            Dispensers(level.Host, (int)BreakfastKitchenware.juiceDispenser, food.orangJuiceGlassReady,
                idle: () => !food.juiceDispenserAnim.Any(a => a.IsInState(FoodsOfBreakfast.DispenserOn)), food.PrepareDrinkStation),
            new((int)BreakfastKitchenware.orangeJuice) { Price = () => Slot(slots.Drinks[0]) },
            Pan(BreakfastKitchenware.friedEggPan, food.friedEggPan, () => food.friedEggPans.IsReady(0)),
            new((int)BreakfastKitchenware.egg) { Price = () => Part(0) },
            Places(BreakfastKitchenware.friedEggTabletop, food.friedEggPlate),
            new((int)BreakfastKitchenware.friedEggPlate) { Price = () => Slot(slots.Mains[0]) },
            Pan(BreakfastKitchenware.eggToastPan, food.eggToastPan, () => food.eggToastPans.IsReady(0)),
            Places(BreakfastKitchenware.eggToastTabletop, food.eggToastPlate),
            new((int)BreakfastKitchenware.eggToastPlate) { Price = () => Slot(slots.Mains[1]) },
            new((int)BreakfastKitchenware.eggToast) { Price = () => Part(1) },
            new((int)BreakfastKitchenware.foodWarmer) { Count = () => Shown(food.foodWarmer) },
            new((int)BreakfastKitchenware.bacon) { Price = () => Part(4) },
            new((int)BreakfastKitchenware.cherryTomatoes) { Price = () => Part(2) },
            new((int)BreakfastKitchenware.beans) { Price = () => Part(3) },
            new((int)BreakfastKitchenware.croissantOven)
            {
                Start = () =>
                {
                    // Croissants left from an earlier batch would make Ready true at once, so they
                    // are hidden before the oven is tapped.
                    Hide(food.croissantReadyDrag);
                    level.Tap(BreakfastKitchenware.croissantOven);
                },
                Ready = () => Shown(food.croissantReadyDrag) > 0,
                Timed = true,
                Count = () => Shown(food.croissantReadyDrag),
            },
            new((int)BreakfastKitchenware.croissant) { Price = () => Slot(slots.Sides[0]) },
            new((int)BreakfastKitchenware.waffle) { Price = () => Slot(slots.Dessert) },
        ];
    }
}
