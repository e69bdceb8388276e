/*
 * Gives the Pizza tests their level and the moves a player makes in it, as extension methods on
 * KitchenWorld. A pizza goes through Dough, Top and Bake in that order: Dough returns the spot
 * that the other two need, and Bake leaves the pizza in the chosen oven. The moves work through
 * taps and drags, so the game's own rules can refuse them. ElementTrials reuses them to describe,
 * for UpgradeTrials, how each kitchen element is measured.
 */
using Quorvel.Engine;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;
using static Quorvel.Game.Tests.Kitchens.UpgradeTrials;

namespace Quorvel.Game.Tests.Kitchens;

/// <summary>The Pizza test level (items 0-6 the first pizza's components, 7-13 the second's, 14-20 the third's) and what a player does in it.</summary>
public static class PizzaMoves
{
    /// <summary>
    /// The 28 is the item count that KitchenWorld writes to countOfAllOrderArray. The callback
    /// receives the restaurant level as given, while the level mirrored into the data is capped at
    /// GameManager.LevelCount.
    /// </summary>
    private static readonly ScriptedKitchen Kitchen = new(new PizzaCoreScene(), OrderDeliverPizza.OrderSlots, 28, FoodsOfPizza.KitchenElemanCount,
        (data, level) => data.pizzaDataHandler!.pizzaMaxLvlNumber = level);

    /// <summary>
    /// A level at restaurant level <paramref name="restaurantLevel"/> with every kitchen element at <paramref name="elementLevel"/>;
    /// <paramref name="tune"/> adjusts the mirrored data afterwards (station counts, for one).
    /// </summary>
    public static KitchenWorld<FoodsOfPizza, OrderCreatePizza, OrderDeliverPizza, SnapControllerOfPizza, PizzaKitchenware> Start(
        FakeRow[]? rows = null, int restaurantLevel = 25, int elementLevel = 4, Action<DataManager>? tune = null) =>
        new(Kitchen, rows ?? [], restaurantLevel, elementLevel, tune);

    /// <summary>
    /// Pass only toppings: any value without a case of its own, the dough included, falls through
    /// to the mushroom bowl.
    /// </summary>
    public static GameObject Bowl(this KitchenWorld<FoodsOfPizza, OrderCreatePizza, OrderDeliverPizza, SnapControllerOfPizza, PizzaKitchenware> level, PizzaKitchenware topping)
    {
        var food = level.Food;
        return (topping switch
        {
            PizzaKitchenware.pepperoni => food.pepperoniDrag,
            PizzaKitchenware.basil => food.basilDrag,
            PizzaKitchenware.pineapple => food.pineappleDrag,
            PizzaKitchenware.redOnion => food.redOnionDrag,
            PizzaKitchenware.sausage => food.sausageDrag,
            _ => food.mushroomDrag,
        }).GameObject;
    }

    /// <summary>Taps the dough and waits until it lies spread on a spot; gives the spot.</summary>
    public static int Dough(this KitchenWorld<FoodsOfPizza, OrderCreatePizza, OrderDeliverPizza, SnapControllerOfPizza, PizzaKitchenware> level)
    {
        var food = level.Food;
        var before = food.rawPizzaInPlace.Count(r => r.ActiveSelf);
        level.Tap(PizzaKitchenware.pizzaDough);
        level.Step();
        // One frame after the tap, the active spreading animation tells which spot was chosen.
        // Only one dough may be spreading at a time, since the first active one is taken. With no
        // free spot the index is -1 and the wait below fails on it.
        var p = Array.FindIndex(food.pizzaDoughSpine, s => s.ActiveSelf);
        level.RunUntil(() => !food.pizzaDoughSpine[p].ActiveSelf, 3);
        Assert.Equal(before + 1, food.rawPizzaInPlace.Count(r => r.ActiveSelf));
        return p;
    }

    /// <summary>
    /// Drops the toppings one by one in the given order, onto the raw pizza that must already lie
    /// on spot p. A refused topping, such as a second vegetable, is not reported here, so callers
    /// check the layers themselves.
    /// </summary>
    public static void Top(this KitchenWorld<FoodsOfPizza, OrderCreatePizza, OrderDeliverPizza, SnapControllerOfPizza, PizzaKitchenware> level, int p, params PizzaKitchenware[] toppings)
    {
        foreach (var topping in toppings)
            level.Drag(level.Bowl(topping), level.Food.tableSpot[p].Transform);
    }

    /// <summary>Puts the raw pizza of spot p into oven k and waits until it is baked and its countdown runs.</summary>
    public static void Bake(this KitchenWorld<FoodsOfPizza, OrderCreatePizza, OrderDeliverPizza, SnapControllerOfPizza, PizzaKitchenware> level, int p, int k)
    {
        level.Drag(level.Food.rawPizzaInPlace[p], level.Snap.ovenSnapPoints[k]);
        level.RunUntil(() => level.Food.cookedPizzaInOven[k].ActiveSelf, 20);
        // The countdown starts about 0.21 s after the cooked pizza appears (0.49 s against 0.28 s
        // before the full oven time), so 0.3 s is enough to get past it.
        level.Advance(0.3);
    }

    /// <summary>
    /// Reads the nine layers of a raw, cooked or burnt pizza alike; the positions in the result are
    /// those that ToppingLayer gives.
    /// </summary>
    public static bool[] Layers(this KitchenWorld<FoodsOfPizza, OrderCreatePizza, OrderDeliverPizza, SnapControllerOfPizza, PizzaKitchenware> level, GameObject pizza) =>
        Enumerable.Range(0, 9).Select(j => pizza.Layer(j).ActiveSelf).ToArray();

    /// <summary>What each upgradable element gives a player in this level.</summary>
    public static UpgradeTrial[] ElementTrials(this KitchenWorld<FoodsOfPizza, OrderCreatePizza, OrderDeliverPizza, SnapControllerOfPizza, PizzaKitchenware> level)
    {
        var food = level.Food;
        var slots = OrderDeliverPizza.OrderSlots;
        int Part(int j) => PartPrice(level.Manager, level.Customer, slots, j);
        int Slot(int s) => PriceOf(level.Manager, level.Customer, s);
        // Here j is the component's item number in the first pizza, not its enum value: dough is
        // 0, pepperoni 1, pineapple 2, sausage 3, basil 4, redOnion 5 and mushroom 6.
        UpgradeTrial Component(PizzaKitchenware k, int j) => new((int)k) { Price = () => Part(j) };
        return
        [
            Dispensers(level.Host, (int)PizzaKitchenware.sodaDispenser, food.SodaGlassReady,
                idle: () => !food.sodaGlassSpine.Any(s => s.GameObject.ActiveSelf), food.PrepareDrinkStation),
            new((int)PizzaKitchenware.soda) { Price = () => Slot(slots.Drinks[0]) },
            new((int)PizzaKitchenware.friedCheesePot)
            {
                Start = () =>
                {
                    // Portions already lying ready are hidden first, otherwise Ready would be true
                    // at once and the measured time would be worthless.
                    Hide(food.friedCheeseReadyDrag);
                    level.Tap(PizzaKitchenware.friedCheesePot);
                },
                Ready = () => Shown(food.friedCheeseReadyDrag) > 0,
                Timed = true,
                Count = () => Shown(food.friedCheeseReadyDrag),
            },
            new((int)PizzaKitchenware.friedCheese) { Price = () => Slot(slots.Sides[0]) },
            new((int)PizzaKitchenware.oven)
            {
                Count = () => food.ovenDoor.Count(door => !door.ActiveSelf),
                Start = () =>
                {
                    // Stops at the drop instead of calling Bake, which would wait out the very
                    // time to be measured. The pepperoni is needed because an oven refuses a pizza
                    // without a main topping.
                    var p = level.Dough();
                    level.Top(p, PizzaKitchenware.pepperoni);
                    level.Drag(food.rawPizzaInPlace[p], level.Snap.ovenSnapPoints[0]);
                },
                Ready = () => food.cookedPizzaInOven[0].ActiveSelf,
                Timed = true,
            },
            new((int)PizzaKitchenware.pizzaTabletop) { Count = () => Shown(food.tableSpot) },
            Component(PizzaKitchenware.pizzaDough, 0),
            Component(PizzaKitchenware.pepperoni, 1),
            Component(PizzaKitchenware.basil, 4),
            Component(PizzaKitchenware.pineapple, 2),
            Component(PizzaKitchenware.redOnion, 5),
            Component(PizzaKitchenware.sausage, 3),
            Component(PizzaKitchenware.mushroom, 6),
            new((int)PizzaKitchenware.chocolatemousse) { Price = () => Slot(slots.Dessert) },
        ];
    }
}
