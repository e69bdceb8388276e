using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Level;
using K = Quorvel.Game.Economy.MainEnum.BreakfastKitchenware;
using SnapController = Quorvel.Game.Kitchens.Breakfast.SnapController;

namespace Quorvel.Game.Tests.Kitchens;

/// <summary>
/// A headless Breakfast level with the real kitchen and bubbles, and scripted customers.
/// </summary>
public sealed class BreakfastWorld : IDisposable
{
    private readonly CoreWorld _core;

    /// <summary>Starts the level and lets the goals panel, which covers the kitchen, open and close (Gem Rush has none).</summary>
    private BreakfastWorld(FakeRow[] rows, Action<DataManager> prepare)
    {
        _core = CoreWorld.Start(new ScriptedBreakfast(rows), prepare);
        var goals = Manager.panelCoinToWin;
        RunUntil(() => goals.ActiveSelf || GemRush.IsActive || Data.ThisLvlHasHelp, 2);
        RunUntil(() => !goals.ActiveSelf, 10);
    }

    public HeadlessHost Host => _core.Host;
    public Customer Customer => _core.Customer;
    public Manager Manager => _core.Manager;
    public DataManager Data => _core.Data;
    public FoodsOfBreakfast Food => Host.Component<FoodsOfBreakfast>();
    public OrderCreateBreakfast Create => Host.Component<OrderCreateBreakfast>();
    public OrderDeliverBreakfast Deliver => Host.Component<OrderDeliverBreakfast>();
    public TrashBin Trash => Host.Component<TrashBin>();
    public Coin Coin => Host.Component<Coin>();

    /// <summary>A level at restaurant level <paramref name="restaurantLevel"/> with every kitchen element at <paramref name="elementLevel"/>.</summary>
    public static BreakfastWorld Start(FakeRow[]? rows = null, int restaurantLevel = 21, int elementLevel = 1, Action<DataManager>? tune = null) =>
        new(rows ?? [], data =>
        {
            FakeRestaurant.Mirror(data, level: Math.Min(restaurantLevel, GameManager.LevelCount));
            data.countOfTypeOrderArray = OrderDeliverBreakfast.valueLength;
            data.countOfAllOrderArray = 17;
            data.breakfastDataHandler!.breakfastMaxLvlNumber = restaurantLevel;
            // A player who has seen the dessert and burn tutorials, so they hold no test's level.
            (data.breakfastDataHandler.isSeenHelpDessert, data.breakfastDataHandler.isSeenCoreHelpBurn) = (1, 1);
            var kitchen = data.restaurantDatas!.Kitchen[RestaurantIndex.Breakfast];
            for (var k = 0; k < FoodsOfBreakfast.KitchenwareCount; k++)
            {
                var v = elementLevel - 1;
                data.lvlOfKitchenEleman[k] = elementLevel;
                data.incomeOfKitchenEleman[k] = kitchen.incomeUpgradeAmountsEachLvl[k].incomeUpgradeValue[v];
                data.countOfKitchenEleman[k] = kitchen.countUpgradeAmountsEachLvl[k].countUpgradeValue[v];
                data.timeOfKitchenEleman[k] = kitchen.timeUpgradeAmountsEachLvl[k].timeUpgradeValue[v];
            }
            data.dessertCount = 9;
            tune?.Invoke(data);
        });

    public void Step(int frames = 1) => Host.Step(frames);

    public void Advance(double seconds) => Host.Advance(seconds);

    public void RunUntil(Func<bool> condition, double limitSeconds = 200) => _core.RunUntil(condition, limitSeconds);

    public void Tap(K station) => Host.Tap(Food.foodColiderInDesk[(int)station]);

    /// <summary>Cooks an egg in the first free pan and waits until it is ready to carry.</summary>
    public int FryEgg()
    {
        var before = Food.friedEggPans.cookedDrag.Count(d => d.ActiveSelf);
        Tap(K.friedEggPan);
        RunUntil(() => Food.friedEggPans.cookedDrag.Count(d => d.ActiveSelf) > before, 30);
        Step(2);
        return Array.FindLastIndex(Food.friedEggPans.cookedDrag, d => d.ActiveSelf);
    }

    /// <summary>A fried-egg plate on place 0 with a fresh egg, and tomatoes when asked.</summary>
    public GameObject EggPlate(bool tomatoes)
    {
        Tap(K.friedEggTabletop);
        Step();
        Drag(Food.friedEggPans.cookedDrag[FryEgg()], Place(0));
        if (tomatoes)
            Drag(Food.tomatoDrag.GameObject, Place(0));
        return PlateAt(0);
    }

    /// <summary>Carries an item over a seat for a few frames, then drops it far from every target.</summary>
    public void HoverThenDrop(GameObject item, Transform over, Vector2 dropAt)
    {
        Host.PointerDown(HeadlessHost.AimPoint(item));
        Host.PointerMove(new Vector2(over.Position.X, over.Position.Y + Draggable.LiftOnPress));
        Step(3);
        Host.PointerMove(dropAt);
        Step(2);
        Host.PointerUp();
        Step();
    }

    public void Drag(GameObject item, Vector2 to) => Host.Drag(item, to);

    public void Drag(GameObject item, Transform onto) => Host.Drag(item, new Vector2(onto.Position.X, onto.Position.Y + Draggable.LiftOnPress));

    /// <summary>Waits until customer c sits with its bubble open, and gives its seat.</summary>
    public int SeatOf(int c)
    {
        RunUntil(() => Customer.customerCounter > c && Seat(Customer.customerPlace[c]).GameObject.ActiveSelf, 60);
        return Customer.customerPlace[c];
    }

    public Transform Place(int p) => Create.orderOrWarmerSnapPoint[p];

    public Transform Seat(int s) => Host.Component<SnapController>().customerSnapPoints[s];

    public GameObject PlateAt(int p) => Create.Plate(p).GameObject;

    public void Dispose() => _core.Dispose();

    /// <summary>The Breakfast level scene with scripted customers (items 0-4 the first plate's parts, 5-9 the second's) in place of the level tables.</summary>
    private sealed class ScriptedBreakfast(FakeRow[] rows) : ICoreFamily
    {
        private readonly BreakfastCoreScene _real = new();

        public int Restaurant => _real.Restaurant;
        public string LevelCoreFile => _real.LevelCoreFile;
        public string Backdrop => _real.Backdrop;

        public Order AddOrder(GameObject holder) => _real.AddOrder(holder);

        public CoreSfxManager AddSounds(GameObject holder) => _real.AddSounds(holder);

        public void Install(CoreLevel level)
        {
            _real.Install(level);
            Array.Fill(level.GameManager.timeOfEachLvlArr, 200);
            Array.Fill(level.GameManager.timeToWaitEachLvl, 100);
            Array.Fill(level.Customer.countOfCustomerArray, Math.Max(rows.Length, 1) + 3);
            var reader = level.Root.GameObject.AddComponent<FakeReader>();
            reader.customer = level.Customer;
            reader.rows = rows;
            reader.dessertSlot = OrderDeliverBreakfast.DessertSlot;
            level.ReferenceManager.breakfastData = reader;
        }
    }
}
