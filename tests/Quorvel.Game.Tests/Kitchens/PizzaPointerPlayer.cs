/*
 * Step carries out at most one pointer action: it taps an active coin pile, otherwise lets Serve
 * drag something finished to a customer, and otherwise lets Cook advance the kitchen. Game state
 * is read again from the scene components on each call; the one thing remembered between calls is
 * _targets, which ties a table spot to the layers its raw pizza is being built towards. Orders and
 * pizzas are both reduced to arrays of layer visibility, so matching them is a plain sequence
 * comparison.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Level;
using K = Quorvel.Game.Economy.MainEnum.PizzaKitchenware;

namespace Quorvel.Game.Tests.Kitchens;

/// <summary>
/// Plays a Pizza level with the pointer only: it collects coin piles, serves what is ready, then takes the one kitchen step
/// that brings the next ordered pizza, cheese or soda closer. A pizza is wanted by its layers.
/// </summary>
public sealed class PizzaPointerPlayer(HeadlessHost host)
{
    private static readonly K[] Toppings = [K.pepperoni, K.pineapple, K.sausage, K.basil, K.redOnion, K.mushroom];

    /// <summary>
    /// Maps a table spot to the layers wanted there. TopOrBake drops an entry once the spot's raw
    /// pizza is inactive, so the next dough on that spot starts without the old target.
    /// </summary>
    private readonly Dictionary<int, bool[]> _targets = new();

    private FoodsOfPizza Food => host.Component<FoodsOfPizza>();
    private OrderCreatePizza Create => host.Component<OrderCreatePizza>();
    private SnapControllerOfPizza Snap => host.Component<SnapControllerOfPizza>();
    private Customer Customer => host.Component<Customer>();

    public void Step()
    {
        if (host.Component<Coin>().coinObject.FirstOrDefault(p => p.ActiveSelf) is { } pile)
            host.Tap(pile);
        else if (!Serve())
            Cook();
    }

    private IEnumerable<(int Seat, int C)> Seated()
    {
        // A seat is yielded when its snap point is active and isEmptyPlace is true; despite its
        // name, true goes with a seated customer here.
        for (var seat = 0; seat < Customer.SeatCount; seat++)
            if (Snap.customerSnapPoints[seat].GameObject.ActiveSelf && Customer.isEmptyPlace[seat])
                yield return (seat, Customer.customerIndexInEachPlace[seat]);
    }

    private bool Open(int c, int slot) => Customer.customerTypeOrderData[c, slot] && !Create.isCustomerDeliverOrder[c, slot];

    /// <summary>The layers 0 to 7 ordered in pizza slot k of customer c.</summary>
    private bool[] Wanted(int c, int k)
    {
        // The slot must hold an order, which callers ensure by filtering with Open first.
        var bubble = Customer.customerOrder[c, k]!;
        return Enumerable.Range(0, OrderDeliverPizza.PizzaLayersCompared).Select(j => bubble.Layer(j).ActiveSelf).ToArray();
    }

    private static bool[] Shown(GameObject pizza) => Enumerable.Range(0, OrderDeliverPizza.PizzaLayersCompared).Select(j => pizza.Layer(j).ActiveSelf).ToArray();

    /// <summary>
    /// Ovens come before table spots, so Serve takes a matching pizza from an oven ahead of a
    /// parked one.
    /// </summary>
    private IEnumerable<GameObject> BakedPizzas() =>
        Food.cookedPizzaInOven.Concat(Food.cookedPizzaInPlace).Where(p => p.ActiveSelf);

    private List<bool[]> OpenPizzas() =>
        Seated().SelectMany(s => OrderDeliverPizza.MainSlots.Where(k => Open(s.C, k)).Select(k => Wanted(s.C, k))).ToList();

    /// <summary>
    /// Seats are tried in order and, within a seat, pizza, soda, cheese, then dessert. The first
    /// match ends the search, and false hands the step over to Cook.
    /// </summary>
    private bool Serve()
    {
        foreach (var (seat, c) in Seated())
        {
            var to = Snap.customerSnapPoints[seat];
            foreach (var k in OrderDeliverPizza.MainSlots.Where(k => Open(c, k)))
                if (BakedPizzas().FirstOrDefault(p => Shown(p).SequenceEqual(Wanted(c, k))) is { } pizza)
                    return DragTo(pizza, to);
            if (OrderDeliverPizza.DrinkSlots.Any(s => Open(c, s)) && Food.SodaGlassReady.FirstOrDefault(g => g.GameObject.ActiveSelf) is { } soda)
                return DragTo(soda.GameObject, to);
            if (OrderDeliverPizza.SideSlots.Any(s => Open(c, s)) && Food.friedCheeseReadyDrag.FirstOrDefault(g => g.GameObject.ActiveSelf) is { } cheese)
                return DragTo(cheese.GameObject, to);
            if (Open(c, OrderDeliverPizza.DessertSlot) && !Create.isDessertTimeDeliverFinish[c] && Food.dessertDrag is { } dessert && dessert.GameObject.ActiveSelf)
                return DragTo(dessert.GameObject, to);
        }
        return false;
    }

    private void Cook()
    {
        var food = Food;
        if (food.burntPizzaInOven.FirstOrDefault(p => p.ActiveSelf) is { } burnt)
        {
            DragTo(burnt, Snap.trashBinSnapPoint[0]);
            return;
        }
        var open = OpenPizzas();
        var baked = BakedPizzas().Select(Shown).ToList();
        // Each finished pizza cancels one order with the same layers, so two equal orders need two
        // pizzas. Without a match, FirstOrDefault gives null and Remove changes nothing.
        foreach (var pizza in baked)
            open.Remove(open.FirstOrDefault(o => o.SequenceEqual(pizza))!);
        var inOven = food.rawPizzaInOven.Where(p => p.ActiveSelf).Select(Shown).ToList();
        foreach (var pizza in inOven)
            open.Remove(open.FirstOrDefault(o => o.SequenceEqual(pizza))!);
        // Both calls return true once they have dragged something, which ends the step before a
        // second action.
        if (ParkBakedPizza() || TopOrBake(open))
            return;
        // Dough is added while uncovered orders outnumber the raw pizzas that have a target: two
        // orders and one such pizza give 2 > 1, so the dough is tapped if a spot is free.
        if (open.Count > _targets.Count(t => food.rawPizzaInPlace[t.Key].ActiveSelf) && food.FreeDoughSpot() >= 0)
            host.Tap(food.foodColiderInDesk[(int)K.pizzaDough]);
        else if (WantsCheese() && !food.friedCheesePotSpine.ActiveSelf && food.friedCheeseReadyDrag.All(c => !c.GameObject.ActiveSelf))
            host.Tap(food.foodColiderInDesk[(int)K.friedCheesePot]);
    }

    private bool WantsCheese() => Seated().Any(s => OrderDeliverPizza.SideSlots.Any(k => Open(s.C, k)));

    /// <summary>A baked pizza nobody seated wants yet moves out of its oven onto a free spot.</summary>
    private bool ParkBakedPizza()
    {
        // The default is -1 because 0 is a valid spot.
        var free = Enumerable.Range(0, Food.tableSpot.Length).FirstOrDefault(p => Food.tableSpot[p].ActiveSelf && !Food.rawPizzaInPlace[p].ActiveSelf && !Food.cookedPizzaInPlace[p].ActiveSelf && !Food.pizzaDoughSpine[p].ActiveSelf, -1);
        var idle = Array.FindIndex(Food.cookedPizzaInOven, p => p.ActiveSelf);
        // The pizza stays in its oven until its burn countdown is down to 4: at 4.5 it waits, at 4
        // it is moved.
        if (free < 0 || idle < 0 || Food.remainTimeToBurn[idle] > 4)
            return false;
        return DragTo(Food.cookedPizzaInOven[idle], Food.tableSpot[free].Transform);
    }

    /// <summary>Each raw pizza works towards one open order: its missing toppings, then a free oven.</summary>
    private bool TopOrBake(List<bool[]> open)
    {
        var food = Food;
        foreach (var p in _targets.Keys.Where(p => !food.rawPizzaInPlace[p].ActiveSelf).ToList())
            _targets.Remove(p);
        for (var p = 0; p < food.rawPizzaInPlace.Length; p++)
        {
            var raw = food.rawPizzaInPlace[p];
            if (!raw.ActiveSelf || !raw.Layer(0).ActiveSelf)
                continue;
            if (!_targets.TryGetValue(p, out var target))
            {
                target = open.Except(_targets.Values).FirstOrDefault() ?? open.FirstOrDefault()!;
                if (target is null)
                    continue;
                _targets[p] = target;
            }
            // K.oven is not in Toppings, so it can mean that nothing is missing. With pepperoni
            // and basil wanted and pepperoni already on, the scan stops at basil.
            var missing = Toppings.FirstOrDefault(t => target[OrderCreatePizza.ToppingLayer(t)] && !raw.Layer(OrderCreatePizza.ToppingLayer(t)).ActiveSelf, K.oven);
            if (missing != K.oven)
                return DragTo(Bowl(missing), food.tableSpot[p].Transform);
            // The range is limited by the owned oven count and by OvenCount, which keeps the index
            // within the ovens that exist.
            var oven = Enumerable.Range(0, food.Count(K.oven)).FirstOrDefault(k => k < FoodsOfPizza.OvenCount && !Create.isOvenFull[k], -1);
            if (oven >= 0)
                return DragTo(raw, Snap.ovenSnapPoints[oven]);
        }
        return false;
    }

    private GameObject Bowl(K topping) => (topping switch
    {
        K.pepperoni => Food.pepperoniDrag,
        K.basil => Food.basilDrag,
        K.pineapple => Food.pineappleDrag,
        K.redOnion => Food.redOnionDrag,
        K.sausage => Food.sausageDrag,
        _ => Food.mushroomDrag,
    }).GameObject;

    /// <summary>
    /// True means that a drag was made, not that the game accepted it, and lets callers return the
    /// drag in one expression.
    /// </summary>
    private bool DragTo(GameObject item, Transform onto)
    {
        host.Drag(item, new Vector2(onto.Position.X, onto.Position.Y + Draggable.LiftOnPress));
        return true;
    }
}
