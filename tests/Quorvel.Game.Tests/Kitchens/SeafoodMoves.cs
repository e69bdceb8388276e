/*
 * Gives tests the moves of a player in a Seafood level, on top of the world that Start builds.
 * NewPlate and Cook each compare what is visible before and after a tap to find the plate or pan
 * that was used; OnPlate then joins their results, and WarmerSpot gives the other place a cooked
 * protein can be dragged to. Parts reads back what a plate shows. ElementTrials describes how to
 * measure each upgrade, using the same taps inside delegates.
 */
using Quorvel.Engine;
using Quorvel.Game.Kitchens.Seafood;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;
using static Quorvel.Game.Tests.Kitchens.UpgradeTrials;

namespace Quorvel.Game.Tests.Kitchens;

/// <summary>The Seafood test level (items 0-5 the first plate's salmon, crab, shrimp, lemon, asparagus and corn, 6-11 the second's) and what a player does in it.</summary>
public static class SeafoodMoves
{
    /// <summary>
    /// The element count here is the desk station count itself, and it has to cover the indexes
    /// that SetCount and SetTime write. The callback needs seafoodDataHandler to be present
    /// already.
    /// </summary>
    private static readonly ScriptedKitchen Kitchen = new(new SeafoodCoreScene(), OrderDeliverSeafood.OrderSlots, 25, FoodsOfSeafood.DeskStationCount,
        (data, level) => data.seafoodDataHandler!.seafoodMaxLvlNumber = level);

    /// <summary>
    /// The default restaurant level of 30 is high enough for corn to be on the counter; tests of
    /// locked stations pass a lower one.
    /// </summary>
    public static KitchenWorld<FoodsOfSeafood, OrderCreateSeafood, OrderDeliverSeafood, SnapControllerSeafood, SeafoodKitchenware> Start(
        FakeRow[]? rows = null, int restaurantLevel = 30, int elementLevel = 4, Action<DataManager>? tune = null) =>
        new(Kitchen, rows ?? [], restaurantLevel, elementLevel, tune);

    public static void SetCount(this DataManager data, SeafoodKitchenware k, int count) => data.countOfKitchenEleman[(int)k] = count;

    /// <summary>
    /// Like SetCount, this is meant for Start's tune argument, so that the level is played with the
    /// changed value from the start.
    /// </summary>
    public static void SetTime(this DataManager data, SeafoodKitchenware k, float seconds) => data.timeOfKitchenEleman[(int)k] = seconds;

    /// <summary>Taps the plate stack and gives the place whose plate appeared.</summary>
    public static int NewPlate(this KitchenWorld<FoodsOfSeafood, OrderCreateSeafood, OrderDeliverSeafood, SnapControllerSeafood, SeafoodKitchenware> level)
    {
        var plates = level.Food.seafoodPlate;
        // The snapshot must be complete before the tap, hence ToArray; otherwise the new plate
        // would count as an old one.
        var before = plates.Select(b => b.GameObject.ActiveSelf).ToArray();
        level.Tap(SeafoodKitchenware.dishTabletop);
        level.Step();
        // Gives the first place that turned visible, or -1 if none did, as when the tabletop is
        // full. Plates [on, off, off] becoming [on, on, off] give 1.
        return Array.FindIndex(plates, b => b.GameObject.ActiveSelf && !before[Array.IndexOf(plates, b)]);
    }

    /// <summary>Taps a protein's source and waits until it is cooked in a pan; gives the cooked protein.</summary>
    public static GameObject Cook(this KitchenWorld<FoodsOfSeafood, OrderCreateSeafood, OrderDeliverSeafood, SnapControllerSeafood, SeafoodKitchenware> level, SeafoodKitchenware protein)
    {
        // The protein must be one that has pans, namely salmon, crabLeg or shrimp, since the
        // result is used without a null check.
        var pans = level.Food.PansOf(protein)!;
        var before = pans.raw.Select(r => r.ActiveSelf).ToArray();
        level.Tap(protein);
        level.Step();
        // Finding the pan by its new raw protein lets a test cook again while other pans are still
        // occupied. A free pan is required, or the index is -1.
        var i = Array.FindIndex(pans.raw, r => r.ActiveSelf && !before[Array.IndexOf(pans.raw, r)]);
        level.RunUntil(() => pans.IsReady(i), 20);
        // The raw, cooked and burnt objects of a pan share one index. The returned object belongs
        // to the pan and is reused, so a later Cook may return the same one.
        return pans.cooked[i];
    }

    /// <summary>
    /// Only performs the drop. The plate may refuse it, so a test has to check Parts or the item
    /// afterwards.
    /// </summary>
    public static void OnPlate(this KitchenWorld<FoodsOfSeafood, OrderCreateSeafood, OrderDeliverSeafood, SnapControllerSeafood, SeafoodKitchenware> level, GameObject item, int p) =>
        level.Drag(item, level.Food.seafoodPlate[p].Transform);

    /// <summary>
    /// Warmer points come after others in the shared array, so s counts from 0 at the first warmer
    /// spot.
    /// </summary>
    public static Transform WarmerSpot(this KitchenWorld<FoodsOfSeafood, OrderCreateSeafood, OrderDeliverSeafood, SnapControllerSeafood, SeafoodKitchenware> level, int s) =>
        level.Snap.orderOrWarmerSnapPoint[SnapControllerSeafood.FirstWarmerPoint + s];

    /// <summary>Which of a plate's parts show: salmon, crab, shrimp, lemon, asparagus, corn.</summary>
    public static bool[] Parts(this KitchenWorld<FoodsOfSeafood, OrderCreateSeafood, OrderDeliverSeafood, SnapControllerSeafood, SeafoodKitchenware> level, int p) =>
        Enumerable.Range(0, OrderCreateSeafood.PlateParts).Select(j => OrderCreateSeafood.Part(level.Food.seafoodPlate[p].GameObject, j).ActiveSelf).ToArray();

    /// <summary>What each upgradable element gives a player in this level.</summary>
    public static UpgradeTrial[] ElementTrials(this KitchenWorld<FoodsOfSeafood, OrderCreateSeafood, OrderDeliverSeafood, SnapControllerSeafood, SeafoodKitchenware> level)
    {
        var food = level.Food;
        var slots = OrderDeliverSeafood.OrderSlots;
        // Both helpers run when a Price delegate is invoked, not while the trials are being
        // listed, so they see the level as it is then.
        int Part(int j) => PartPrice(level.Manager, level.Customer, slots, j);
        int Slot(int s) => PriceOf(level.Manager, level.Customer, s);
        UpgradeTrial Component(SeafoodKitchenware k, int j) => new((int)k) { Price = () => Part(j) };
        // The count is the number of pan images on show and needs no cooking. The time runs from
        // the tap until pan 0 is ready, so that pan has to be empty at the start.
        UpgradeTrial Pans(SeafoodKitchenware pan, SeafoodKitchenware protein, GameObject[] shown) => new((int)pan)
        {
            Count = () => Shown(shown),
            Start = () => level.Tap(protein),
            Ready = () => food.PansOf(protein)!.IsReady(0),
            Timed = true,
        };
        // Each entry sets only the measures that apply to its element: components and whole slots
        // have a price, the warmer a count, and pans both a count and a time.
        return
        [
            Dispensers(level.Host, (int)SeafoodKitchenware.lemonadeDispenser, food.lemonadeGlassDrag, idle: () => !food.tankOpen.Any(open => open), food.PrepareDrinkStation),
            new((int)SeafoodKitchenware.lemonade) { Price = () => Slot(slots.Drinks[0]) },
            Pans(SeafoodKitchenware.salmonPan, SeafoodKitchenware.salmon, food.salmonPanImg),
            Component(SeafoodKitchenware.salmon, OrderCreateSeafood.SalmonPart),
            new((int)SeafoodKitchenware.dishTabletop) { Start = TapTimes(() => level.NewPlate()), Count = () => Shown(food.seafoodPlate) },
            new((int)SeafoodKitchenware.dish) { Price = () => Slot(slots.Mains[0]) },
            new((int)SeafoodKitchenware.warmer) { Count = () => Shown(food.warmer) },
            Component(SeafoodKitchenware.lemon, OrderCreateSeafood.LemonPart),
            Component(SeafoodKitchenware.asparagus, OrderCreateSeafood.AsparagusPart),
            Pans(SeafoodKitchenware.crabLegPan, SeafoodKitchenware.crabLeg, food.crabPanImg),
            Component(SeafoodKitchenware.crabLeg, OrderCreateSeafood.CrabPart),
            new((int)SeafoodKitchenware.potatoPot)
            {
                Start = () =>
                {
                    // Portions left from an earlier batch would satisfy Ready immediately, giving
                    // no time and a wrong count, so they are hidden before the pot is tapped.
                    Hide(food.mashedPotatoDrag);
                    level.Tap(SeafoodKitchenware.potatoPot);
                },
                Ready = () => Shown(food.mashedPotatoDrag) > 0,
                Timed = true,
                Count = () => Shown(food.mashedPotatoDrag),
            },
            new((int)SeafoodKitchenware.mashedPotato) { Price = () => Slot(slots.Sides[0]) },
            Pans(SeafoodKitchenware.shrimpPan, SeafoodKitchenware.shrimp, food.shrimpPanImg),
            Component(SeafoodKitchenware.shrimp, OrderCreateSeafood.ShrimpPart),
            Component(SeafoodKitchenware.corn, OrderCreateSeafood.CornPart),
            new((int)SeafoodKitchenware.lemonCheesecake) { Price = () => Slot(slots.Dessert) },
        ];
    }
}
