/*
 * Plays the Breakfast kitchen by reading which game objects are active and answering with taps and
 * drags through the host. Act tries, in order, trashing burnt food, delivering, filling plates and
 * baking croissants, and stops at the first that reports an action; Tutorial instead follows the
 * script of a running lesson. Between turns the player remembers only _plateFor, which ties a
 * plate's place to the customer and order slot it is meant for. FindKitchen must run first, since
 * it looks up the components that the other methods use.
 */
using Quorvel.Engine;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;
using SnapController = Quorvel.Game.Kitchens.Breakfast.SnapController;

namespace Quorvel.AutoPlayer;

/// <summary>
/// Everything the player knows of the Breakfast kitchen: plates are laid from the tabletops and filled
/// with an egg (and tomatoes, beans) or an egg toast (and bacon); juice, croissants and the waffle go
/// straight to the customer; burnt food goes to the trash.
/// </summary>
public sealed class BreakfastPlayer : RestaurantPlayer
{
    /// <summary>
    /// The first two slots of a customer's order are the ones served on plates; drinks, side dishes
    /// and dessert have slots of their own in OrderDeliverBreakfast.
    /// </summary>
    private static readonly int[] PlateSlots = [0, 1];
    /// <summary>
    /// Egg plates stand on places 0 to 2 and toast plates on 3 to 5. The same number indexes
    /// Create.Plate, Create.orderOrWarmerSnapPoint and _plateFor.
    /// </summary>
    private static readonly int[] EggPlaces = [0, 1, 2], ToastPlaces = [3, 4, 5];

    /// <summary>Which customer's plate each place is being filled for.</summary>
    private readonly Dictionary<int, (int Customer, int Slot)> _plateFor = new();

    public override int DessertLockedThrough { get; } = BreakfastKitchenTable.Load().dessertLockedThrough;

    public override ICoreFamily Family { get; } = new BreakfastCoreScene();

    private FoodsOfBreakfast Food { get; set; } = null!;
    private OrderCreateBreakfast Create { get; set; } = null!;
    private SnapController Snap { get; set; } = null!;

    /// <summary>
    /// The counter opens stations by the highest level reached, which for this player is the level played;
    /// the player has seen the tutorials of the levels before it, not this level's own.
    /// </summary>
    public override void Prepare(DataManager data, int level)
    {
        // The position of a level in helpLvls is also the index of its seen flag. A level not
        // listed there gives -1 and leaves the flags alone.
        data.breakfastDataHandler!.breakfastMaxLvlNumber = level;
        if (Array.IndexOf(HelpBreakfast.helpLvls, level) is var i and >= 0)
            data.isSeenCoreHelpCategory[i] = 0;
    }

    private HelpBreakfast Help { get; set; } = null!;

    protected override void FindKitchen()
    {
        (Food, Create, Snap, Help) = (Host.Component<FoodsOfBreakfast>(), Host.Component<OrderCreateBreakfast>(), Host.Component<SnapController>(), Host.Component<HelpBreakfast>());
        // Plates noted in an earlier kitchen mean nothing in this one, and a stale entry would
        // keep its place from being used.
        _plateFor.Clear();
    }

    protected override void Act()
    {
        // Comes first so that places whose plate or customer is finished are free again when
        // FillPlates hands them out.
        ForgetFinishedPlates();
        if (TrashBurnt() || Deliver() || FillPlates())
            return;
        BakeCroissants();
    }

    /// <summary>The one action each step of a running level tutorial asks for; a step that waits asks for none.</summary>
    protected override bool Tutorial()
    {
        // Checked before InTutorial, so the burnt-food lesson is played whether or not that flag
        // is set.
        if (Help.isHelpBurn)
        {
            TrashBurnt();
            return true;
        }
        if (!Food.InTutorial)
            return false;
        if (Help.isHelpPiggy)
        {
            if (Help.GoNextStepPiggy.ActiveInHierarchy)
                Host.Tap(Help.GoNextStepPiggy);
            return true;
        }
        var seat = Snap.customerSnapPoints[1];
        // Keyed by the lesson's level and its step. A pair that is not listed does nothing, yet
        // the method still returns true, so waiting steps count as part of the tutorial.
        switch (Help.helpLevel, Help.step)
        {
            case (1, 1):
                Tap(BreakfastKitchenware.friedEggTabletop);
                break;
            case (1, 2):
                Tap(BreakfastKitchenware.friedEggPan);
                break;
            case (1, 4):
                DragTo(Food.friedEggPans.cookedDrag[0], Create.orderOrWarmerSnapPoint[0]);
                break;
            case (1, 6):
                DragTo(Create.Plate(0).GameObject, seat);
                break;
            // The step holds until the first glass of juice is showing; before that the guard
            // fails and no drag is tried.
            case (1, 10) when Food.orangJuiceGlassReady[0].GameObject.ActiveSelf:
                DragTo(Food.orangJuiceGlassReady[0].GameObject, seat);
                break;
            case (4, 0):
                Tap(BreakfastKitchenware.eggToastTabletop);
                break;
            case (4, 1) or (4, 4):
                Tap(BreakfastKitchenware.eggToastPan);
                break;
            case (4, 3):
                DragTo(Food.eggToastPans.cookedDrag[0], Create.orderOrWarmerSnapPoint[FoodsOfBreakfast.PlacesPerStack]);
                break;
            case (4, 8):
                DragTo(Food.eggToastPans.cookedDrag[0], Create.orderOrWarmerSnapPoint[OrderCreateBreakfast.FirstWarmerPlace]);
                break;
            case (8, 1):
                DragTo(Food.baconDrag.GameObject, Create.orderOrWarmerSnapPoint[FoodsOfBreakfast.PlacesPerStack]);
                break;
            case (11, 1):
                DragTo(Food.tomatoDrag.GameObject, Create.orderOrWarmerSnapPoint[0]);
                break;
            case (12, 1):
                DragTo(Food.beanDrag.GameObject, Create.orderOrWarmerSnapPoint[0]);
                break;
            case (18, 1):
                Tap(BreakfastKitchenware.croissantOven);
                break;
        }
        return true;
    }

    private void ForgetFinishedPlates()
    {
        // Loops over a copy, as entries are removed on the way. An entry goes when its plate is no
        // longer shown, its customer has left or its slot has been delivered.
        foreach (var (place, (c, slot)) in _plateFor.ToArray())
        {
            if (!Create.Plate(place).GameObject.ActiveSelf || Order.isCustomerGone[c] || Order.isCustomerDeliverOrder[c, slot])
                _plateFor.Remove(place);
        }
    }

    /// <summary>
    /// Handles one burnt item a call, fried eggs before toasts, and returns false when there is
    /// none so that Act can go on.
    /// </summary>
    private bool TrashBurnt()
    {
        foreach (var station in new[] { Food.friedEggPans, Food.eggToastPans })
        {
            if (station.burntDrag.FirstOrDefault(d => d.ActiveInHierarchy) is { } burnt)
                return DragTo(burnt, Snap.trashBinSnapPoint[0]);
        }
        return false;
    }

    private bool Deliver()
    {
        foreach (var (seat, c) in SeatedCustomers())
        {
            var target = Snap.customerSnapPoints[seat];
            foreach (var slot in PlateSlots.Where(s => Wants(c, s)))
            {
                // Looks for a plate by its contents, not through _plateFor, so a plate filled for
                // one customer may go to another who ordered the same and is reached first.
                if (PlaceHolding(PartsOf(c, slot)) is { } place)
                    return DragTo(Create.Plate(place).GameObject, target);
            }
            if (OrderDeliverBreakfast.DrinkSlots.Any(s => Wants(c, s)) && Food.orangJuiceGlassReady.FirstOrDefault(g => g.GameObject.ActiveSelf) is { } juice)
                return DragTo(juice.GameObject, target);
            if (OrderDeliverBreakfast.SideSlots.Any(s => Wants(c, s)) && Food.croissantReadyDrag.FirstOrDefault(g => g.GameObject.ActiveSelf) is { } croissant)
                return DragTo(croissant.GameObject, target);
            // The pattern also fails on a null dessertDrag, so a kitchen without the waffle simply
            // skips it.
            if (Wants(c, OrderDeliverBreakfast.DessertSlot) && !Order.isDessertTimeDeliverFinish[c] && Food.dessertDrag is { GameObject.ActiveSelf: true } waffle)
                return DragTo(waffle.GameObject, target);
        }
        return false;
    }

    /// <summary>Takes on every ordered plate it has room for, then does the first step any of them still needs.</summary>
    private bool FillPlates()
    {
        foreach (var (_, c) in SeatedCustomers())
        {
            // Only slots still wanted and not yet tied to a place are considered, so no order
            // takes two plates.
            foreach (var slot in PlateSlots.Where(s => Wants(c, s) && !_plateFor.ContainsValue((c, s))))
            {
                var parts = PartsOf(c, slot);
                var tabletop = parts[OrderCreateBreakfast.ToastPart] ? BreakfastKitchenware.eggToastTabletop : BreakfastKitchenware.friedEggTabletop;
                // Limited to as many places as the tabletop's count: with a count of 2, toast
                // orders may use places 3 and 4 but not 5.
                var places = (parts[OrderCreateBreakfast.ToastPart] ? ToastPlaces : EggPlaces).Take(Food.Count(tabletop)).ToArray();
                // Takes a visible, unclaimed plate that holds nothing the order lacks, so one with
                // only an egg can still become egg and tomato. The default is -1 because 0 is a
                // real place. When none fits, a new plate is laid if a place is empty; otherwise
                // the order waits for a later turn.
                if (places.FirstOrDefault(p => !_plateFor.ContainsKey(p) && Create.Plate(p).GameObject.ActiveSelf && IsPartOf(PlateParts(p), parts), -1) is var free and >= 0)
                    _plateFor[free] = (c, slot);
                else if (places.Any(p => !Create.Plate(p).GameObject.ActiveSelf))
                    return Tap(tabletop);
            }
        }
        var cooking = false;
        foreach (var (place, (c, slot)) in _plateFor)
        {
            var want = PartsOf(c, slot);
            var has = PlateParts(place);
            // Cook returns false while the food is still in the pan or no pan is free, and the
            // checks then go on to the toppings and to the other plates.
            if (want[OrderCreateBreakfast.EggPart] && !has[OrderCreateBreakfast.EggPart] && Cook(Food.friedEggPans, BreakfastKitchenware.friedEggPan, place, ref cooking))
                return true;
            if (want[OrderCreateBreakfast.ToastPart] && !has[OrderCreateBreakfast.ToastPart] && Cook(Food.eggToastPans, BreakfastKitchenware.eggToastPan, place, ref cooking))
                return true;
            var target = Create.orderOrWarmerSnapPoint[place];
            if (want[OrderCreateBreakfast.TomatoPart] && !has[OrderCreateBreakfast.TomatoPart])
                return DragTo(Food.tomatoDrag.GameObject, target);
            if (want[OrderCreateBreakfast.BeanPart] && !has[OrderCreateBreakfast.BeanPart])
                return DragTo(Food.beanDrag.GameObject, target);
            if (want[OrderCreateBreakfast.BaconPart] && !has[OrderCreateBreakfast.BaconPart])
                return DragTo(Food.baconDrag.GameObject, target);
        }
        return false;
    }

    /// <summary>A ready item goes onto the plate; otherwise one more starts cooking unless enough already are.</summary>
    private bool Cook(CookBurnStation station, BreakfastKitchenware pan, int place, ref bool cookingCounted)
    {
        if (station.cookedDrag.FirstOrDefault(d => d.ActiveSelf) is { } ready)
            return DragTo(ready, Create.orderOrWarmerSnapPoint[place]);
        var cooking = station.raw.Count(r => r.ActiveSelf);
        var waiting = _plateFor.Count(kv => NeedsFrom(kv.Key, kv.Value, pan));
        // Starts no more than the plates need: with two plates lacking an egg and one raw egg in a
        // pan, 1 < 2 allows another, while two raw eggs do not. A negative FirstFree means that no
        // pan is open.
        if (cookingCounted || cooking >= waiting || station.FirstFree(Food.Count(pan)) < 0)
            return false;
        cookingCounted = true;
        return Tap(pan);
    }

    /// <summary>
    /// True while the plate's order includes what this pan makes and the plate does not hold it
    /// yet; a pan other than friedEggPan counts as the toast pan.
    /// </summary>
    private bool NeedsFrom(int place, (int Customer, int Slot) plate, BreakfastKitchenware pan)
    {
        var part = pan == BreakfastKitchenware.friedEggPan ? OrderCreateBreakfast.EggPart : OrderCreateBreakfast.ToastPart;
        return PartsOf(plate.Customer, plate.Slot)[part] && !PlateParts(place)[part];
    }

    private void BakeCroissants()
    {
        var wanted = SeatedCustomers().Sum(x => OrderDeliverBreakfast.SideSlots.Count(s => Wants(x.Customer, s)));
        var ready = Food.croissantReadyDrag.Count(d => d.GameObject.ActiveSelf);
        var oven = Food.foodColiderInDesk[(int)BreakfastKitchenware.croissantOven];
        // Bakes only on demand: at least one croissant must be wanted, none may be ready, and the
        // oven must exist and be active in the scene.
        if (wanted > ready && ready == 0 && oven is { ActiveInHierarchy: true })
            Tap(BreakfastKitchenware.croissantOven);
    }

    /// <summary>
    /// True for something ordered and not yet handed over, which is what keeps a served slot from
    /// being served twice.
    /// </summary>
    private bool Wants(int c, int slot) => Customer.customerTypeOrderData[c, slot] && !Order.isCustomerDeliverOrder[c, slot];

    /// <summary>The parts of a plate as the customer's bubble shows them.</summary>
    private bool[] PartsOf(int c, int slot) => PartsShown(Customer.customerOrder[c, slot]);

    /// <summary>
    /// Read the same way as PartsOf, so the two arrays can be compared index by index.
    /// </summary>
    private bool[] PlateParts(int place) => PartsShown(Create.Plate(place).GameObject);

    private static bool[] PartsShown(GameObject? plate)
    {
        var parts = new bool[OrderCreateBreakfast.PlateParts];
        // Child k of a plate stands for part k. A null plate or one with fewer children leaves the
        // remaining parts false.
        for (var k = 0; plate is not null && k < parts.Length && k < plate.Transform.ChildCount; k++)
            parts[k] = plate.Transform.GetChild(k).GameObject.ActiveSelf;
        return parts;
    }

    /// <summary>
    /// No part may be present that is not wanted: egg alone fits an order of egg and tomato, but
    /// not the other way round.
    /// </summary>
    private static bool IsPartOf(bool[] has, bool[] want) => has.Zip(want).All(p => !p.First || p.Second);

    /// <summary>
    /// Needs an exact match, unlike IsPartOf, so an unfinished plate is not delivered. Null means
    /// no such plate, since 0 is a valid place.
    /// </summary>
    private int? PlaceHolding(bool[] parts)
    {
        for (var p = 0; p < OrderCreateBreakfast.PlaceCount; p++)
        {
            if (Create.Plate(p).GameObject.ActiveSelf && PlateParts(p).SequenceEqual(parts))
                return p;
        }
        return null;
    }

    /// <summary>
    /// Reports true without checking the result, so callers can return it as their action for the
    /// turn. The enum's value is the station's index in foodColiderInDesk.
    /// </summary>
    private bool Tap(BreakfastKitchenware station)
    {
        Host.Tap(Food.foodColiderInDesk[(int)station]);
        return true;
    }
}
