/*
 * Turns the player's actions in the HabibiHouse kitchen into short calls that tests can chain, all
 * extending the level that Start creates. Each cooking move taps a station, steps a frame so the
 * tap takes effect, then waits on the kitchen's state. Moves that may land in any free place
 * compare what shows before and after the tap to find the place used. Items they return are then
 * dragged with OnTray or the level's own Drag. ElementTrials builds on the same moves to describe,
 * for each upgradable element, how its price, count or cooking time can be observed.
 */
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Kitchens.HabibiHouse;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;
using static Quorvel.Game.Tests.Kitchens.UpgradeTrials;

namespace Quorvel.Game.Tests.Kitchens;

/// <summary>The HabibiHouse test level (items 0-6 the first tray's falafel, kibbeh, pitta, tahini, lemon, parsley and hummus, 7-13 the second's) and what a player does in it.</summary>
public static class HabibiHouseMoves
{
    /// <summary>
    /// Shared by each level that Start creates. The callback writes the restaurant level into
    /// HabibiHouse's own data handler, the one part of the setup that differs by restaurant.
    /// </summary>
    private static readonly ScriptedKitchen Kitchen = new(new HabibiHouseCoreScene(), OrderDeliverHabibiHouse.OrderSlots, 31, 18,
        (data, level) => data.habibiHouseDataHandler!.habibiHouseMaxLvlNumber = level);

    /// <summary>
    /// Without rows the level gets an empty script. The defaults describe a well advanced
    /// restaurant, so tests about early levels or small counts must pass their own values or change
    /// the data in tune.
    /// </summary>
    public static KitchenWorld<FoodsOfHabibiHouse, OrderCreateHabibiHouse, OrderDeliverHabibiHouse, SnapControllerHabibiHouse, HabibiHouseKitchenware> Start(
        FakeRow[]? rows = null, int restaurantLevel = 30, int elementLevel = 4, Action<DataManager>? tune = null) =>
        new(Kitchen, rows ?? [], restaurantLevel, elementLevel, tune);

    /// <summary>
    /// The enum value is the index into the per-element arrays. Tests call this from the tune
    /// callback of Start, so that the kitchen is set up with the changed count.
    /// </summary>
    public static void SetCount(this DataManager data, HabibiHouseKitchenware k, int count) => data.countOfKitchenEleman[(int)k] = count;

    /// <summary>
    /// Works like SetCount, on the array of working times in seconds.
    /// </summary>
    public static void SetTime(this DataManager data, HabibiHouseKitchenware k, float seconds) => data.timeOfKitchenEleman[(int)k] = seconds;

    /// <summary>Taps a counter station by its tap area.</summary>
    public static void TapDesk(this KitchenWorld<FoodsOfHabibiHouse, OrderCreateHabibiHouse, OrderDeliverHabibiHouse, SnapControllerHabibiHouse, HabibiHouseKitchenware> level,
        HabibiHouseKitchenware station) => level.Host.Tap(level.Food.DeskArea(station));

    /// <summary>Taps the tray stack and gives the place whose tray appeared, or −1.</summary>
    public static int NewTray(this KitchenWorld<FoodsOfHabibiHouse, OrderCreateHabibiHouse, OrderDeliverHabibiHouse, SnapControllerHabibiHouse, HabibiHouseKitchenware> level)
    {
        var trays = level.Food.mainDishTray.Select(t => t.GameObject).ToArray();
        // ToArray takes the picture now. A lazy query would be evaluated after the tap and would
        // find no difference.
        var before = trays.Select(t => t.ActiveSelf).ToArray();
        level.TapDesk(HabibiHouseKitchenware.tabletop);
        level.Step();
        // Picks the tray that shows now but did not before. With trays 0 and 1 already out, a tap
        // that opens tray 2 gives 2; when no place is free nothing changes and the result is −1.
        return Array.FindIndex(trays, t => t.ActiveSelf && !before[Array.IndexOf(trays, t)]);
    }

    /// <summary>Grinds on grinder k and waits for its bowl of raw falafel.</summary>
    public static void Grind(this KitchenWorld<FoodsOfHabibiHouse, OrderCreateHabibiHouse, OrderDeliverHabibiHouse, SnapControllerHabibiHouse, HabibiHouseKitchenware> level, int k = 0)
    {
        level.Host.Tap(level.Food.falafelProccessor[k].GameObject);
        level.Step();
        // The wait is on the bowl and not on the grinder, so if bowl k already holds falafel it
        // ends at once.
        level.RunUntil(() => level.Food.rawFalafelInBowl[k].ActiveSelf, 20);
    }

    /// <summary>Grinds, fries bowl k's falafel and waits until it is fried; gives the fried falafel.</summary>
    public static GameObject Fry(this KitchenWorld<FoodsOfHabibiHouse, OrderCreateHabibiHouse, OrderDeliverHabibiHouse, SnapControllerHabibiHouse, HabibiHouseKitchenware> level, int k = 0)
    {
        level.Grind(k);
        var fryers = level.Food.fryers;
        // Remembers which fryers already hold raw falafel, so that the one filled by the next tap
        // can be told apart.
        var before = fryers.raw.Select(r => r.ActiveSelf).ToArray();
        level.Host.Tap(level.Food.rawFalafelInBowl[k]);
        level.Step();
        // The fryer's index need not equal the bowl's: falafel from bowl 1 can land in fryer 0. A
        // fryer must be free when this is called, because otherwise i is −1 and the lookups below
        // have no valid index.
        var i = Array.FindIndex(fryers.raw, r => r.ActiveSelf && !before[Array.IndexOf(fryers.raw, r)]);
        level.RunUntil(() => level.Food.FryerReady(i), 20);
        return fryers.cooked[i];
    }

    /// <summary>Fills the kibbeh dish, puts it in a pan and waits until it is cooked; gives the cooked kibbeh.</summary>
    public static GameObject CookKibbeh(this KitchenWorld<FoodsOfHabibiHouse, OrderCreateHabibiHouse, OrderDeliverHabibiHouse, SnapControllerHabibiHouse, HabibiHouseKitchenware> level)
    {
        var pans = level.Food.kibbehPanRow;
        level.TapDesk(HabibiHouseKitchenware.kibbeh);
        // The dish has to show its raw kibbeh before it can be tapped, hence a frame between the
        // two taps.
        level.Step();
        var before = pans.raw.Select(r => r.ActiveSelf).ToArray();
        level.Host.Tap(level.Food.rawKibbehInDish);
        level.Step();
        // As in Fry, the newly filled pan is found by comparison. A pan must be free, or i is −1
        // and there is no cooked piece to return.
        var i = Array.FindIndex(pans.raw, r => r.ActiveSelf && !before[Array.IndexOf(pans.raw, r)]);
        level.RunUntil(() => pans.IsReady(i), 20);
        return pans.cooked[i];
    }

    /// <summary>
    /// Only performs the drag. The kitchen may refuse the item, so callers check Parts or whether
    /// the item still shows. A −1 from NewTray is not a valid p.
    /// </summary>
    public static void OnTray(this KitchenWorld<FoodsOfHabibiHouse, OrderCreateHabibiHouse, OrderDeliverHabibiHouse, SnapControllerHabibiHouse, HabibiHouseKitchenware> level, GameObject item, int p) =>
        level.Drag(item, level.Food.mainDishTray[p].Transform);

    /// <summary>Which of a tray's parts show: falafel, kibbeh, pitta, tahini, lemon, parsley, hummus.</summary>
    public static bool[] Parts(this KitchenWorld<FoodsOfHabibiHouse, OrderCreateHabibiHouse, OrderDeliverHabibiHouse, SnapControllerHabibiHouse, HabibiHouseKitchenware> level, int p) =>
        Enumerable.Range(0, OrderCreateHabibiHouse.TrayParts).Select(j => OrderCreateHabibiHouse.Part(level.Food.mainDishTray[p].GameObject, j).ActiveSelf).ToArray();

    /// <summary>What each upgradable element gives a player in this level.</summary>
    public static UpgradeTrial[] ElementTrials(this KitchenWorld<FoodsOfHabibiHouse, OrderCreateHabibiHouse, OrderDeliverHabibiHouse, SnapControllerHabibiHouse, HabibiHouseKitchenware> level)
    {
        var food = level.Food;
        var slots = OrderDeliverHabibiHouse.OrderSlots;
        // The price is read when a trial asks for it, not when the list is built.
        int Part(int j) => PartPrice(level.Manager, level.Customer, slots, j);
        int Slot(int s) => PriceOf(level.Manager, level.Customer, s);
        UpgradeTrial Component(HabibiHouseKitchenware k, int j) => new((int)k) { Price = () => Part(j) };
        UpgradeTrial Batch(HabibiHouseKitchenware station, SpriteRenderer[] portions) => new((int)station)
        {
            Start = () =>
            {
                // Portions left from an earlier batch would satisfy Ready at once and inflate
                // Count, so they are hidden before the tap.
                Hide(portions);
                level.TapDesk(station);
            },
            Ready = () => Shown(portions) > 0,
            Timed = true,
            Count = () => Shown(portions),
        };
        // The list only holds callbacks, and nothing is cooked while it is built. Stations are
        // observed through Start, Ready and Count, and ingredients and finished dishes through
        // their price alone. The falafel fryer's trial names the grinder in After because its
        // Start taps bowl 0 without grinding first, so that bowl must already be full.
        return
        [
            Dispensers(level.Host, (int)HabibiHouseKitchenware.dallah, food.fenjanDrag, idle: () => !food.dallahState.Contains(dallahSpineStates.filling),
                food.PrepareDrinkStation, take: food.CupServed),
            new((int)HabibiHouseKitchenware.tabletop) { Start = TapTimes(() => level.NewTray()), Count = () => Shown(food.mainDishTray) },
            new((int)HabibiHouseKitchenware.tray) { Price = () => Slot(slots.Mains[0]) },
            new((int)HabibiHouseKitchenware.falafelProccessor)
            {
                Count = () => Shown(food.falafelProccessor),
                Start = () => level.Host.Tap(food.falafelProccessor[0].GameObject),
                Ready = () => food.rawFalafelInBowl[0].ActiveSelf,
                Timed = true,
            },
            new((int)HabibiHouseKitchenware.falafelFryer)
            {
                After = (int)HabibiHouseKitchenware.falafelProccessor,
                Count = () => Shown(food.falafelFryer),
                Start = () => level.Host.Tap(food.rawFalafelInBowl[0]),
                Ready = () => food.FryerReady(0),
                Timed = true,
            },
            Component(HabibiHouseKitchenware.chickpea, OrderCreateHabibiHouse.FalafelPart),
            Component(HabibiHouseKitchenware.pittaBread, OrderCreateHabibiHouse.PittaPart),
            Component(HabibiHouseKitchenware.tahiniSauce, OrderCreateHabibiHouse.TahiniPart),
            Batch(HabibiHouseKitchenware.shakshukaPan, food.cookedShakshukaDrag),
            new((int)HabibiHouseKitchenware.shakshuka) { Price = () => Slot(slots.Sides[0]) },
            new((int)HabibiHouseKitchenware.fenjan) { Price = () => Slot(slots.Drinks[0]) },
            Component(HabibiHouseKitchenware.lemon, OrderCreateHabibiHouse.LemonPart),
            Component(HabibiHouseKitchenware.parsley, OrderCreateHabibiHouse.ParsleyPart),
            Component(HabibiHouseKitchenware.kibbeh, OrderCreateHabibiHouse.KibbehPart),
            new((int)HabibiHouseKitchenware.kibbehPan)
            {
                Count = () => Shown(food.kibbehPans),
                Start = () =>
                {
                    // Unlike the fryer's trial, this one fills its own dish, and the frame in
                    // between lets the raw kibbeh appear before it is tapped.
                    level.TapDesk(HabibiHouseKitchenware.kibbeh);
                    level.Step();
                    level.Host.Tap(food.rawKibbehInDish);
                },
                Ready = () => food.kibbehPanRow.IsReady(0),
                Timed = true,
            },
            Batch(HabibiHouseKitchenware.hummusProccessor, food.cookedHummusDrag),
            new((int)HabibiHouseKitchenware.hummus) { Price = () => Slot(slots.Sides2[0]) },
            new((int)HabibiHouseKitchenware.sweetPotatoFries) { Price = () => Slot(slots.Dessert) },
        ];
    }
}
