/*
 * Drives a Ramen level the way a player would, so tests can read as a list of moves. Start builds
 * a world from the shared kitchen description, and the extension methods then tap or drag in that
 * world and advance its clock until the effect can be seen. The usual path is NewBowl for a place
 * number, then Noodles with that number, which chains CookNoodles, a drag to the colander, Rinse
 * and a drag to the bowl. ElementTrials wraps similar moves in delegates, so that an upgrade's
 * price, count or time is measured when the trial is run.
 */
using Quorvel.Game.Kitchens.Ramen;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;
using static Quorvel.Game.Tests.Kitchens.UpgradeTrials;

namespace Quorvel.Game.Tests.Kitchens;

/// <summary>The Ramen test level (items 0-4 the first bowl's noodles, beef, chicken, green onion and egg, 5-9 the second's) and what a player does in it.</summary>
public static class RamenMoves
{
    /// <summary>
    /// The description holds no level state, so one instance serves each Start. The callback
    /// dereferences ramenDataHandler, which must therefore exist on the DataManager before the
    /// maximum level is set.
    /// </summary>
    private static readonly ScriptedKitchen Kitchen = new(new RamenCoreScene(), OrderDeliverRamen.OrderSlots, 24, FoodsOfRamen.DeskStationCount + 1,
        (data, level) => data.ramenDataHandler!.ramenMaxLvlNumber = level);

    /// <summary>
    /// Null rows become an empty array, giving a level without scripted orders. Changes to the data
    /// that a test needs from the beginning go in through tune.
    /// </summary>
    public static KitchenWorld<FoodsOfRamen, OrderCreateRamen, OrderDeliverRamen, SnapControllerRamen, RamenKitchenware> Start(
        FakeRow[]? rows = null, int restaurantLevel = 26, int elementLevel = 4, Action<DataManager>? tune = null) =>
        new(Kitchen, rows ?? [], restaurantLevel, elementLevel, tune);

    /// <summary>
    /// The enum's integer value is the index into the count array, so reordering RamenKitchenware
    /// changes which element is written.
    /// </summary>
    public static void SetCount(this DataManager data, RamenKitchenware k, int count) => data.countOfKitchenEleman[(int)k] = count;

    /// <summary>Taps the broth pot and gives the place whose bowl appeared.</summary>
    public static int NewBowl(this KitchenWorld<FoodsOfRamen, OrderCreateRamen, OrderDeliverRamen, SnapControllerRamen, RamenKitchenware> level)
    {
        var bowls = level.Food.ramenBowls;
        // ToArray takes the snapshot now. A lazy query would be evaluated after the tap, see the
        // new bowl as already there and find nothing.
        var before = bowls.Select(b => b.GameObject.ActiveSelf).ToArray();
        level.Host.Tap(level.Host.Find(nameof(RamenKitchenware.ramenBroth))!);
        level.Step();
        // The new bowl is the first one active now but not before: [on, off, off] turning into
        // [on, on, off] gives 1. The predicate receives only the bowl, so IndexOf recovers its
        // place. The result is -1 when no bowl appeared, as when each place is taken.
        return Array.FindIndex(bowls, b => b.GameObject.ActiveSelf && !before[Array.IndexOf(bowls, b)]);
    }

    /// <summary>Taps the noodles and waits until they are cooked in a pot; gives the pot.</summary>
    public static int CookNoodles(this KitchenWorld<FoodsOfRamen, OrderCreateRamen, OrderDeliverRamen, SnapControllerRamen, RamenKitchenware> level)
    {
        var pots = level.Food.noodlePots;
        // Pots that already hold raw noodles are remembered, so an earlier batch still cooking is
        // not mistaken for this one.
        var before = pots.raw.Select(r => r.ActiveSelf).ToArray();
        level.Tap(RamenKitchenware.ramenNoodles);
        level.Step();
        // One step after the tap the raw noodles show in the chosen pot, and this index identifies
        // the pot from then on. It is -1 if no pot took them, so a free pot is a precondition.
        var i = Array.FindIndex(pots.raw, r => r.ActiveSelf && !before[Array.IndexOf(pots.raw, r)]);
        level.RunUntil(() => pots.IsReady(i), 20);
        return i;
    }

    /// <summary>Cooks noodles, rinses them in the colander and puts them in the bowl of place p.</summary>
    public static void Noodles(this KitchenWorld<FoodsOfRamen, OrderCreateRamen, OrderDeliverRamen, SnapControllerRamen, RamenKitchenware> level, int p)
    {
        // The bowl at p must already be out, since the last drag aims at its transform, and the
        // colander must be free to take this batch.
        var i = level.CookNoodles();
        level.Drag(level.Food.noodlePots.cooked[i], level.Snap.colanderOrWarmerSnapPoint[SnapControllerRamen.ColanderIndex]);
        // Rinsing has to come between the two drags: the first one puts the cooked noodles in the
        // colander, while the second moves a different object, the rinsed noodles.
        level.Rinse();
        level.Drag(level.Food.rinsedRamenDrag.GameObject, level.Food.ramenBowls[p].Transform);
    }

    /// <summary>Taps the colander until the noodles are rinsed.</summary>
    public static void Rinse(this KitchenWorld<FoodsOfRamen, OrderCreateRamen, OrderDeliverRamen, SnapControllerRamen, RamenKitchenware> level)
    {
        // Stops as soon as the colander leaves Full, so the number of taps follows the colander's
        // upgrade level. The limit of 10 keeps a colander that never finishes from hanging the
        // test; the method then returns without an error. A colander that is not Full gets no
        // taps.
        for (var n = 0; n < 10 && level.Food.colanderState == ColanderState.Full; n++)
        {
            level.Host.Tap(level.Food.colanderCollider);
            level.Advance(0.2);
        }
    }

    /// <summary>Cooks a batch on the beef pan, chicken pan or egg pot and taps it onto its plate; gives the plate.</summary>
    public static Draggable Batch(this KitchenWorld<FoodsOfRamen, OrderCreateRamen, OrderDeliverRamen, SnapControllerRamen, RamenKitchenware> level, RamenKitchenware item)
    {
        var food = level.Food;
        // Pairs the station to wait for, the element to tap and the plate to return. Only beef,
        // chicken and egg are meant as arguments, because the last arm sends any other value to
        // the egg pot.
        var (station, pan, plate) = item switch
        {
            RamenKitchenware.beef => (food.beefPan, RamenKitchenware.beefGrillPan, food.beefPlate),
            RamenKitchenware.chicken => (food.chickenPan, RamenKitchenware.chickenGrillPan, food.chickenPlate),
            _ => (food.eggPot, RamenKitchenware.eggPot, food.eggPlate),
        };
        level.Tap(item);
        // Only slot 0 is watched, so the station should be empty beforehand; a batch already done
        // there would end the wait at once.
        level.RunUntil(() => station.IsReady(0), 20);
        level.Tap(pan);
        // The tap on the pan is followed by a step, so that the plate's contents are up to date
        // when the caller reads them.
        level.Step();
        return plate;
    }

    /// <summary>Which of a bowl's parts show: noodles, beef, chicken, green onion, egg.</summary>
    public static bool[] Parts(this KitchenWorld<FoodsOfRamen, OrderCreateRamen, OrderDeliverRamen, SnapControllerRamen, RamenKitchenware> level, int p) =>
        Enumerable.Range(OrderCreateRamen.NoodlesPart, 5).Select(j => OrderCreateRamen.Part(level.Food.ramenBowls[p].GameObject, j).ActiveSelf).ToArray();

    /// <summary>What each upgradable element gives a player in this level.</summary>
    public static UpgradeTrial[] ElementTrials(this KitchenWorld<FoodsOfRamen, OrderCreateRamen, OrderDeliverRamen, SnapControllerRamen, RamenKitchenware> level)
    {
        var food = level.Food;
        var slots = OrderDeliverRamen.OrderSlots;
        // Part prices one component of the main dish by its part number, while Slot prices a whole
        // order slot. Both are called from inside Price delegates, so they read the manager and
        // customer at the time of measuring.
        int Part(int j) => PartPrice(level.Manager, level.Customer, slots, j);
        int Slot(int s) => PriceOf(level.Manager, level.Customer, s);
        UpgradeTrial Component(RamenKitchenware k, int j) => new((int)k) { Price = () => Part(j) };
        // The time runs from tapping the raw item until slot 0 is ready. Count then empties the
        // pan onto its plate, so it changes the level and is to be read once, after Ready holds.
        UpgradeTrial Pan(RamenKitchenware pan, RamenKitchenware item, CookBurnStation station, Draggable plate) => new((int)pan)
        {
            Start = () => level.Tap(item),
            Ready = () => station.IsReady(0),
            Timed = true,
            Count = () =>
            {
                level.Tap(pan);
                level.Step();
                // The number on the plate includes anything that was there before, so it equals
                // the batch size only if the plate started empty.
                return plate.countOfItem;
            },
        };
        // Entries are tied to elements by their enum value rather than by position. The colander
        // entry depends on another one: it drags the noodles the pot trial left in cooked[0],
        // which is why its After names ramenPot.
        return
        [
            Dispensers(level.Host, (int)RamenKitchenware.teapot, food.greenTeaCupDrag, idle: () => !food.greenTeaCupSpine.Any(s => s.ActiveSelf), food.PrepareDrinkStation),
            Component(RamenKitchenware.ramenNoodles, 0),
            new((int)RamenKitchenware.ramenPot)
            {
                Count = () => Shown(food.ramenPotImg),
                Start = () => level.Tap(RamenKitchenware.ramenNoodles),
                Ready = () => food.noodlePots.IsReady(0),
                Timed = true,
            },
            new((int)RamenKitchenware.colander)
            {
                After = (int)RamenKitchenware.ramenPot,
                Start = () => level.Drag(food.noodlePots.cooked[0], level.Snap.colanderOrWarmerSnapPoint[SnapControllerRamen.ColanderIndex]),
                Ready = () => food.colanderState == ColanderState.Full,
                Count = () =>
                {
                    // The same loop as in Rinse, but the number of taps is the result. A colander
                    // that leaves Full on the third tap gives 3, one that never does gives 10, and
                    // a better colander scores lower, hence FewerIsBetter.
                    var taps = 0;
                    for (; taps < 10 && food.colanderState == ColanderState.Full; taps++)
                    {
                        level.Host.Tap(food.colanderCollider);
                        level.Advance(0.2);
                    }
                    return taps;
                },
                FewerIsBetter = true,
            },
            Component(RamenKitchenware.beef, 1),
            Pan(RamenKitchenware.beefGrillPan, RamenKitchenware.beef, food.beefPan, food.beefPlate),
            new((int)RamenKitchenware.greenTea) { Price = () => Slot(slots.Drinks[0]) },
            new((int)RamenKitchenware.ramenBowl) { Price = () => Slot(slots.Mains[0]) },
            new((int)RamenKitchenware.ramenTabletop) { Start = TapTimes(() => level.NewBowl()), Count = () => Shown(food.ramenBowls) },
            Component(RamenKitchenware.chicken, 2),
            Pan(RamenKitchenware.chickenGrillPan, RamenKitchenware.chicken, food.chickenPan, food.chickenPlate),
            Component(RamenKitchenware.greenOnion, 3),
            new((int)RamenKitchenware.ramenWarmer) { Count = () => Shown(food.ramenWarmerImg) },
            new((int)RamenKitchenware.gyoza) { Price = () => Slot(slots.Sides[0]) },
            new((int)RamenKitchenware.gyozaPan)
            {
                Start = () =>
                {
                    // Gyoza already on show would make Ready true at once and be counted too, so
                    // they are hidden before the new batch starts.
                    Hide(food.cookedGyozaDrag);
                    level.Tap(RamenKitchenware.gyoza);
                },
                Ready = () => Shown(food.cookedGyozaDrag) > 0,
                Timed = true,
                Count = () => Shown(food.cookedGyozaDrag),
            },
            Component(RamenKitchenware.egg, 4),
            Pan(RamenKitchenware.eggPot, RamenKitchenware.egg, food.eggPot, food.eggPlate),
            new((int)RamenKitchenware.purin) { Price = () => Slot(slots.Dessert) },
        ];
    }
}
