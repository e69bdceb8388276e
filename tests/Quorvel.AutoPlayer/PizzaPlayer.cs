using Quorvel.Engine;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.AutoPlayer;

/// <summary>
/// Everything the player knows of the Pizza kitchen: a pizza is wanted by its layers, so each raw pizza on
/// a table spot is topped for one open order and baked in a free oven; a baked pizza nobody wants yet waits
/// on a spot before it burns; sodas, fried cheese and the mousse go straight to the customer; burnt pizzas
/// go to the trash.
/// </summary>
public sealed class PizzaPlayer : RestaurantPlayer
{
    /// <summary>Seconds of its countdown a baked pizza may still stay in its oven.</summary>
    public const float ParkBelowSeconds = 4;

    private static readonly PizzaKitchenware[] Toppings = [PizzaKitchenware.pepperoni, PizzaKitchenware.pineapple, PizzaKitchenware.sausage, PizzaKitchenware.basil, PizzaKitchenware.redOnion, PizzaKitchenware.mushroom];

    /// <summary>The layers each raw pizza is being topped for, by its spot.</summary>
    private readonly Dictionary<int, bool[]> _targets = new();

    public override int DessertLockedThrough { get; } = PizzaKitchenTable.Load().dessertLockedThrough;

    public override ICoreFamily Family { get; } = new PizzaCoreScene();

    private FoodsOfPizza Food { get; set; } = null!;
    private OrderCreatePizza Create { get; set; } = null!;
    private SnapControllerOfPizza Snap { get; set; } = null!;

    /// <summary>
    /// The counter opens toppings by the highest level reached, which for this player is the level played;
    /// at level 1 the player is new and meets the tutorial.
    /// </summary>
    public override void Prepare(DataManager data, int level)
    {
        data.pizzaDataHandler!.pizzaMaxLvlNumber = level;
        if (level == 1)
            data.isSeenCoreHelpCategory[0] = 0;
    }

    private HelpPizza Help { get; set; } = null!;

    protected override void FindKitchen()
    {
        (Food, Create, Snap, Help) = (Host.Component<FoodsOfPizza>(), Host.Component<OrderCreatePizza>(), Host.Component<SnapControllerOfPizza>(), Host.Component<HelpPizza>());
        _targets.Clear();
    }

    /// <summary>The one action each step of the first-level tutorial asks for, on the first spot, oven and seat.</summary>
    protected override bool Tutorial()
    {
        if (!Food.InTutorial)
            return false;
        var oven = Snap.ovenSnapPoints[0];
        switch (Help.step)
        {
            case 1 or 8:
                Tap(PizzaKitchenware.pizzaDough);
                break;
            case 2 or 9:
                DragTo(Food.pepperoniDrag.GameObject, Food.tableSpot[0].Transform);
                break;
            case 3 or 10:
                DragTo(Food.rawPizzaInPlace[0], oven);
                break;
            case HelpPizza.NextCustomerStep:
                // The last step asks for the whole order: it is played as the level is.
                return false;
            case 5 when Food.cookedPizzaInOven[0].ActiveSelf && Customer.isEmptyPlace[1]:
                DragTo(Food.cookedPizzaInOven[0], Snap.customerSnapPoints[1]);
                break;
            case 7:
                Tap(PizzaKitchenware.friedCheesePot);
                break;
        }
        return true;
    }

    protected override void Act()
    {
        if (Serve() || TrashBurnt())
            return;
        var open = OpenPizzas();
        if (ParkBakedPizza() || TopOrBake(open))
            return;
        if (open.Count > _targets.Count && Food.FreeDoughSpot() >= 0)
            Tap(PizzaKitchenware.pizzaDough);
        else if (WantsCheese() && !Food.friedCheesePotSpine.ActiveSelf && Food.friedCheeseReadyDrag.All(c => !c.GameObject.ActiveSelf))
            Tap(PizzaKitchenware.friedCheesePot);
    }

    private bool Open(int c, int slot) => Customer.customerTypeOrderData[c, slot] && !Order.isCustomerDeliverOrder[c, slot];

    /// <summary>The layers 0 to 7 that pizza slot k of customer c shows.</summary>
    private bool[] Wanted(int c, int k) => Layers(Customer.customerOrder[c, k]!);

    private static bool[] Layers(GameObject pizza) =>
        Enumerable.Range(0, OrderDeliverPizza.PizzaLayersCompared).Select(j => pizza.Layer(j).ActiveSelf).ToArray();

    private IEnumerable<GameObject> BakedPizzas() => Food.cookedPizzaInOven.Concat(Food.cookedPizzaInPlace).Where(p => p.ActiveSelf);

    private bool Serve()
    {
        foreach (var (seat, c) in SeatedCustomers())
        {
            var to = Snap.customerSnapPoints[seat];
            if (!to.GameObject.ActiveSelf)
                continue;
            foreach (var k in OrderDeliverPizza.MainSlots.Where(k => Open(c, k)))
            {
                if (BakedPizzas().FirstOrDefault(p => Layers(p).SequenceEqual(Wanted(c, k))) is { } pizza)
                    return DragTo(pizza, to);
            }
            if (OrderDeliverPizza.DrinkSlots.Any(s => Open(c, s)) && Food.SodaGlassReady.FirstOrDefault(g => g.GameObject.ActiveSelf) is { } soda)
                return DragTo(soda.GameObject, to);
            if (OrderDeliverPizza.SideSlots.Any(s => Open(c, s)) && Food.friedCheeseReadyDrag.FirstOrDefault(g => g.GameObject.ActiveSelf) is { } cheese)
                return DragTo(cheese.GameObject, to);
            if (Open(c, OrderDeliverPizza.DessertSlot) && !Order.isDessertTimeDeliverFinish[c] && Food.dessertDrag is { } dessert && dessert.GameObject.ActiveSelf)
                return DragTo(dessert.GameObject, to);
        }
        return false;
    }

    private bool TrashBurnt() =>
        Food.burntPizzaInOven.FirstOrDefault(p => p.ActiveSelf) is { } burnt && DragTo(burnt, Snap.trashBinSnapPoint[0]);

    /// <summary>The pizzas still wanted by seated customers, less those already baked or baking.</summary>
    private List<bool[]> OpenPizzas()
    {
        var open = SeatedCustomers().SelectMany(s => OrderDeliverPizza.MainSlots.Where(k => Open(s.Customer, k)).Select(k => Wanted(s.Customer, k))).ToList();
        foreach (var pizza in BakedPizzas().Concat(Food.rawPizzaInOven.Where(p => p.ActiveSelf)).Select(Layers))
        {
            if (open.FindIndex(o => o.SequenceEqual(pizza)) is var i and >= 0)
                open.RemoveAt(i);
        }
        return open;
    }

    private bool WantsCheese() => SeatedCustomers().Any(s => OrderDeliverPizza.SideSlots.Any(k => Open(s.Customer, k)));

    /// <summary>A baked pizza close to burning moves out of its oven onto a free spot.</summary>
    private bool ParkBakedPizza()
    {
        var food = Food;
        var free = Enumerable.Range(0, food.tableSpot.Length).FirstOrDefault(p => food.tableSpot[p].ActiveSelf
            && !food.rawPizzaInPlace[p].ActiveSelf && !food.cookedPizzaInPlace[p].ActiveSelf && !food.pizzaDoughSpine[p].ActiveSelf, -1);
        var oven = Array.FindIndex(food.cookedPizzaInOven, p => p.ActiveSelf);
        if (free < 0 || oven < 0 || food.remainTimeToBurn[oven] > ParkBelowSeconds)
            return false;
        return DragTo(food.cookedPizzaInOven[oven], food.tableSpot[free].Transform);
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
            if (Toppings.Where(t => target[OrderCreatePizza.ToppingLayer(t)] && !raw.Layer(OrderCreatePizza.ToppingLayer(t)).ActiveSelf).Select(Bowl).FirstOrDefault() is { } bowl)
                return DragTo(bowl, food.tableSpot[p].Transform);
            var oven = Enumerable.Range(0, Math.Min(food.Count(PizzaKitchenware.oven), FoodsOfPizza.OvenCount)).FirstOrDefault(k => !Create.isOvenFull[k], -1);
            if (oven >= 0)
                return DragTo(raw, Snap.ovenSnapPoints[oven]);
        }
        return false;
    }

    private GameObject Bowl(PizzaKitchenware topping) => (topping switch
    {
        PizzaKitchenware.pepperoni => Food.pepperoniDrag,
        PizzaKitchenware.basil => Food.basilDrag,
        PizzaKitchenware.pineapple => Food.pineappleDrag,
        PizzaKitchenware.redOnion => Food.redOnionDrag,
        PizzaKitchenware.sausage => Food.sausageDrag,
        _ => Food.mushroomDrag,
    }).GameObject;

    private void Tap(PizzaKitchenware station) => Host.Tap(Food.foodColiderInDesk[(int)station]);
}
