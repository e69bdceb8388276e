/*
 * Starts a Pizza level on prepared data and gives tests short moves for playing it. Start fills
 * the data and passes a ScriptedPizza scene to CoreWorld; that scene installs the real kitchen and
 * then replaces the customer reader and the level timings. The moves feed each other: Dough
 * returns the spot that Top and Bake take, and SeatOf returns the seat for Seat. Dispose ends the
 * underlying CoreWorld.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Level;
using K = Quorvel.Game.Economy.MainEnum.PizzaKitchenware;

namespace Quorvel.Game.Tests.Kitchens;

/// <summary>A headless Pizza level with the real kitchen and bubbles, and scripted customers.</summary>
public sealed class PizzaWorld : IDisposable
{
    private readonly CoreWorld _core;

    private PizzaWorld(FakeRow[] rows, Action<DataManager> prepare)
    {
        _core = CoreWorld.Start(new ScriptedPizza(rows), prepare);
        var goals = Manager.panelCoinToWin;
        // The first wait lets the goals panel open, or a gem rush begin, before the second waits
        // for the panel to be closed. With the second alone, a panel that had not opened yet would
        // already count as closed.
        RunUntil(() => goals.ActiveSelf || GemRush.IsActive, 2);
        RunUntil(() => !goals.ActiveSelf, 10);
    }

    public HeadlessHost Host => _core.Host;
    public Customer Customer => _core.Customer;
    public Manager Manager => _core.Manager;
    public DataManager Data => _core.Data;
    public GameFinisher Finisher => _core.Finisher;
    public FoodsOfPizza Food => Host.Component<FoodsOfPizza>();
    public OrderCreatePizza Create => Host.Component<OrderCreatePizza>();
    public OrderDeliverPizza Deliver => Host.Component<OrderDeliverPizza>();
    public SnapControllerOfPizza Snap => Host.Component<SnapControllerOfPizza>();
    public TrashBin Trash => Host.Component<TrashBin>();
    public double Now => Host.World.Time.ScaledTime;

    /// <summary>
    /// A level at restaurant level <paramref name="restaurantLevel"/> with every kitchen element at <paramref name="elementLevel"/>;
    /// <paramref name="tune"/> adjusts the mirrored data afterwards (station counts, for one).
    /// </summary>
    public static PizzaWorld Start(FakeRow[]? rows = null, int restaurantLevel = 25, int elementLevel = 4, Action<DataManager>? tune = null) =>
        new(rows ?? [], data =>
        {
            // The mirrored level is capped at LevelCount, while pizzaMaxLvlNumber below receives
            // the requested level unchanged.
            FakeRestaurant.Mirror(data, level: Math.Min(restaurantLevel, GameManager.LevelCount));
            data.countOfTypeOrderArray = OrderDeliverPizza.valueLength;
            data.countOfAllOrderArray = 28;
            data.pizzaDataHandler!.pizzaMaxLvlNumber = restaurantLevel;
            var kitchen = data.restaurantDatas!.Kitchen[RestaurantIndex.Pizza];
            for (var k = 0; k < FoodsOfPizza.KitchenElemanCount; k++)
            {
                // Upgrade tables start at index 0, so element level 4 reads entry 3. The level
                // must be at least 1.
                var v = elementLevel - 1;
                data.lvlOfKitchenEleman[k] = elementLevel;
                data.incomeOfKitchenEleman[k] = kitchen.incomeUpgradeAmountsEachLvl[k].incomeUpgradeValue[v];
                data.countOfKitchenEleman[k] = kitchen.countUpgradeAmountsEachLvl[k].countUpgradeValue[v];
                data.timeOfKitchenEleman[k] = kitchen.timeUpgradeAmountsEachLvl[k].timeUpgradeValue[v];
            }
            data.dessertCount = 9;
            // Runs last, so a test's own values replace those filled in above.
            tune?.Invoke(data);
        });

    public void Step(int frames = 1) => Host.Step(frames);

    public void Advance(double seconds) => Host.Advance(seconds);

    public void RunUntil(Func<bool> condition, double limitSeconds = 200) => _core.RunUntil(condition, limitSeconds);

    public void Tap(K station) => Host.Tap(Food.foodColiderInDesk[(int)station]);

    public void Drag(GameObject item, Transform onto) => Host.Drag(item, new Vector2(onto.Position.X, onto.Position.Y + Draggable.LiftOnPress));

    public GameObject Bowl(K topping) => (topping switch
    {
        K.pepperoni => Food.pepperoniDrag,
        K.basil => Food.basilDrag,
        K.pineapple => Food.pineappleDrag,
        K.redOnion => Food.redOnionDrag,
        K.sausage => Food.sausageDrag,
        _ => Food.mushroomDrag,
    }).GameObject;

    /// <summary>Taps the dough and waits until it lies spread on a spot; gives the spot.</summary>
    public int Dough()
    {
        // Needs a free spot and no other dough still spreading. FindIndex takes the first active
        // dough, and with none it gives -1, which the wait below would use as an index. The counts
        // before and after confirm that exactly one raw pizza was added.
        var before = Food.rawPizzaInPlace.Count(r => r.ActiveSelf);
        Tap(K.pizzaDough);
        Step();
        var p = Array.FindIndex(Food.pizzaDoughSpine, s => s.ActiveSelf);
        RunUntil(() => !Food.pizzaDoughSpine[p].ActiveSelf, 3);
        Assert.Equal(before + 1, Food.rawPizzaInPlace.Count(r => r.ActiveSelf));
        return p;
    }

    /// <summary>
    /// Toppings are dropped one by one in the given order, aimed at the table spot rather than at
    /// the pizza lying on it.
    /// </summary>
    public void Top(int p, params K[] toppings)
    {
        foreach (var topping in toppings)
            Drag(Bowl(topping), Food.tableSpot[p].Transform);
    }

    /// <summary>Puts the raw pizza of spot p into oven k and waits until it is baked and its countdown runs.</summary>
    public void Bake(int p, int k)
    {
        // The spot must hold a raw pizza and the oven must be free, or the wait for a cooked pizza
        // has nothing to wait for.
        Drag(Food.rawPizzaInPlace[p], Snap.ovenSnapPoints[k]);
        RunUntil(() => Food.cookedPizzaInOven[k].ActiveSelf, 20);
        Advance(0.3);
    }

    /// <summary>
    /// Gives nine layers, 0 to 8, one more than the layers 0 to 7 that make up an order.
    /// </summary>
    public bool[] Layers(GameObject pizza) => Enumerable.Range(0, 9).Select(j => pizza.Layer(j).ActiveSelf).ToArray();

    /// <summary>Waits until customer c sits with its bubble open, and gives its seat.</summary>
    public int SeatOf(int c)
    {
        // The counter is tested first, so the customer's place is read after that customer has
        // been counted: customer 0 needs a counter of at least 1.
        RunUntil(() => Customer.customerCounter > c && Snap.customerSnapPoints[Customer.customerPlace[c]].GameObject.ActiveSelf, 60);
        return Customer.customerPlace[c];
    }

    public Transform Seat(int s) => Snap.customerSnapPoints[s];

    public void Dispose() => _core.Dispose();

    /// <summary>The Pizza level scene with scripted customers (items 0-6 the first pizza's components, 7-13 the second's, 14-20 the third's).</summary>
    private sealed class ScriptedPizza(FakeRow[] rows) : ICoreFamily
    {
        /// <summary>
        /// The real scene answers the family's members, so apart from what Install changes, the
        /// level is the one the game builds.
        /// </summary>
        private readonly PizzaCoreScene _real = new();

        public int Restaurant => _real.Restaurant;
        public string LevelCoreFile => _real.LevelCoreFile;
        public string Backdrop => _real.Backdrop;

        public Order AddOrder(GameObject holder) => _real.AddOrder(holder);

        public CoreSfxManager AddSounds(GameObject holder) => _real.AddSounds(holder);

        public void Install(CoreLevel level)
        {
            // Must run before the lines below, which overwrite values on the level it sets up.
            _real.Install(level);
            Array.Fill(level.GameManager.timeOfEachLvlArr, 200);
            Array.Fill(level.GameManager.timeToWaitEachLvl, 100);
            // Leaves three customers beyond the scripted rows, counting at least one row: no rows
            // give 4, two rows give 5.
            Array.Fill(level.Customer.countOfCustomerArray, Math.Max(rows.Length, 1) + 3);
            var reader = level.Root.GameObject.AddComponent<FakeReader>();
            reader.customer = level.Customer;
            reader.rows = rows;
            reader.dessertSlot = OrderDeliverPizza.DessertSlot;
            // From here the level refers to the scripted reader for its Pizza orders.
            level.ReferenceManager.pizzaData = reader;
        }
    }
}
