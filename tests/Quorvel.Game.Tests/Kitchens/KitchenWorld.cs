using System.Numerics;
using System.Runtime.CompilerServices;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Level;

namespace Quorvel.Game.Tests.Kitchens;

/// <summary>
/// A headless level of one restaurant with its real kitchen and bubbles, and scripted customers in place of
/// the level tables. The restaurant's own moves (frying, baking, topping) are in its moves class.
/// </summary>
public sealed class KitchenWorld<TFood, TCreate, TDeliver, TSnap, TKitchenware> : IDisposable
    where TFood : Foods
    where TCreate : Order
    where TDeliver : OrderDeliver
    where TSnap : SnapController
    where TKitchenware : struct, Enum
{
    private readonly CoreWorld _core;

    /// <summary>Starts the level and lets the goals panel, which covers the kitchen, open and close (Gem Rush and an unseen first tutorial have none).</summary>
    internal KitchenWorld(ScriptedKitchen kitchen, FakeRow[] rows, int restaurantLevel, int elementLevel, Action<DataManager>? tune)
    {
        _core = CoreWorld.Start(new ScriptedFamily(kitchen, rows), data =>
        {
            FakeRestaurant.Mirror(data, level: Math.Min(restaurantLevel, GameManager.LevelCount));
            data.countOfTypeOrderArray = kitchen.OrderSlots.Count;
            data.countOfAllOrderArray = kitchen.ItemCount;
            kitchen.SetMaxLevel(data, restaurantLevel);
            var upgrades = data.restaurantDatas!.Kitchen[kitchen.Real.Restaurant];
            var v = elementLevel - 1;
            for (var k = 0; k < kitchen.ElementCount; k++)
            {
                data.lvlOfKitchenEleman[k] = elementLevel;
                data.incomeOfKitchenEleman[k] = upgrades.incomeUpgradeAmountsEachLvl[k].incomeUpgradeValue[v];
                data.countOfKitchenEleman[k] = upgrades.countUpgradeAmountsEachLvl[k].countUpgradeValue[v];
                data.timeOfKitchenEleman[k] = upgrades.timeUpgradeAmountsEachLvl[k].timeUpgradeValue[v];
            }
            data.dessertCount = 9;
            tune?.Invoke(data);
        });
        var goals = Manager.panelCoinToWin;
        RunUntil(() => goals.ActiveSelf || GemRush.IsActive || Data.isSeenCoreHelpCategory.ElementAtOrDefault(0) == 0, 2);
        RunUntil(() => !goals.ActiveSelf, 10);
    }

    public HeadlessHost Host => _core.Host;
    public Customer Customer => _core.Customer;
    public Manager Manager => _core.Manager;
    public DataManager Data => _core.Data;
    public GameFinisher Finisher => _core.Finisher;
    public TFood Food => Host.Component<TFood>();
    public TCreate Create => Host.Component<TCreate>();
    public TDeliver Deliver => Host.Component<TDeliver>();
    public TSnap Snap => Host.Component<TSnap>();
    public TrashBin Trash => Host.Component<TrashBin>();
    public Coin Coin => Host.Component<Coin>();
    public double Now => Host.World.Time.ScaledTime;

    public void Step(int frames = 1) => Host.Step(frames);

    public void Advance(double seconds) => Host.Advance(seconds);

    public void RunUntil(Func<bool> condition, double limitSeconds = 200) => _core.RunUntil(condition, limitSeconds);

    public void Tap(TKitchenware station) => Host.Tap(Food.foodColiderInDesk[Unsafe.BitCast<TKitchenware, int>(station)]);

    public void Drag(GameObject item, Vector2 to) => Host.Drag(item, to);

    public void Drag(GameObject item, Transform onto) => Host.Drag(item, new Vector2(onto.Position.X, onto.Position.Y + Draggable.LiftOnPress));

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

    /// <summary>Waits until customer c sits with its bubble open, and gives its seat.</summary>
    public int SeatOf(int c)
    {
        RunUntil(() => Customer.customerCounter > c && Seat(Customer.customerPlace[c]).GameObject.ActiveSelf, 60);
        return Customer.customerPlace[c];
    }

    public Transform Seat(int s) => Snap.customerSnapPoints[s];

    public void Dispose() => _core.Dispose();

    /// <summary>The restaurant's level scene with the scripted customers' reader in place of its own.</summary>
    private sealed class ScriptedFamily(ScriptedKitchen kitchen, FakeRow[] rows) : ICoreFamily
    {
        public int Restaurant => kitchen.Real.Restaurant;
        public string LevelCoreFile => kitchen.Real.LevelCoreFile;
        public string Backdrop => kitchen.Real.Backdrop;

        public Order AddOrder(GameObject holder) => kitchen.Real.AddOrder(holder);

        public CoreSfxManager AddSounds(GameObject holder) => kitchen.Real.AddSounds(holder);

        public void Install(CoreLevel level)
        {
            kitchen.Real.Install(level);
            Array.Fill(level.GameManager.timeOfEachLvlArr, 200);
            Array.Fill(level.GameManager.timeToWaitEachLvl, 100);
            Array.Fill(level.Customer.countOfCustomerArray, Math.Max(rows.Length, 1) + 3);
            var reader = level.Root.GameObject.AddComponent<FakeReader>();
            reader.customer = level.Customer;
            reader.rows = rows;
            reader.dessertSlot = kitchen.OrderSlots.Dessert;
            level.ReferenceManager.SetData(Restaurant, reader);
        }
    }
}
