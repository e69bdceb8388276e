using System.Numerics;
using Quorvel.Engine.Animation;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// Builds a restaurant's kitchen into its core scene the one way every kitchen is wired: the kitchen,
/// delivery, pricing and snap components on one object, their references to the level handed over, the
/// dessert shelf (the last draggable), the trash, the seats as drop targets, and the restaurant's members
/// in the dispatch table. A restaurant adds its stations, its sounds and its assembly's drop targets.
/// Every object the kitchen's set-up shows starts hidden.
/// </summary>
/// <param name="name">The name of the kitchen's object in the room.</param>
/// <param name="loadTable">Reads the kitchen's unlock table.</param>
/// <param name="fillSounds">Adds the kitchen's own sound sources, one per station where it plays them by index.</param>
/// <param name="dessertShelf">Where the dessert shelf and its draggable stand, and the dessert's first look.</param>
public abstract class KitchenScene<TKitchenware, TFood, TOrder, TDeliver, TPricing, TSnap, TSfx, TTable>(
    string name, Func<TTable> loadTable, Action<TSfx> fillSounds, (Vector2 Shelf, Vector2 Drag, string Sprite) dessertShelf)
    where TKitchenware : struct, Enum
    where TFood : KitchenFoods<TKitchenware, TSfx, TTable>, new()
    where TOrder : KitchenOrder<TFood>
    where TDeliver : KitchenOrderDeliver<TFood, TOrder>, new()
    where TPricing : EachCustomerIncome<TFood>, new()
    where TSnap : KitchenSnapController<TFood, TOrder, TDeliver>, new()
    where TSfx : CoreSfxManager
    where TTable : KitchenTable
{
    /// <summary>Builds the stations, counter and looks; every draggable goes into <paramref name="draggables"/> in the kitchen's order.</summary>
    protected abstract void BuildStations(CoreLevel level, TFood food, TOrder orderCreate, TSnap snap, List<Draggable> draggables);

    /// <summary>The assembly's own drop targets and their ranges; the seats and the trash are set already.</summary>
    protected abstract void AimAssembly(CoreLevel level, TSnap snap, TOrder orderCreate, TrashBin trash);

    /// <summary>The kitchen's level tutorials and hints, once everything they switch is built.</summary>
    protected virtual void AddTutorials(CoreLevel level, TFood food, TOrder orderCreate, TDeliver deliver, TrashBin trash, TSnap snap) { }

    public TFood Build(CoreLevel level, int restaurant)
    {
        var root = Ui.Node(level.Room, name, Vector2.Zero);
        var food = root.AddComponent<TFood>();
        var deliver = root.AddComponent<TDeliver>();
        var pricing = root.AddComponent<TPricing>();
        var snap = root.AddComponent<TSnap>();
        var orderCreate = (TOrder)level.Order;
        var hub = level.Hub;
        var sfx = (TSfx)level.Sounds;

        food.DataManager = level.DataManager;
        food.myRef = hub;
        food.sfx = sfx;
        food.table = loadTable();
        food.gameFinisher = level.Finisher;
        food.tagName = Enum.GetNames<TKitchenware>().ToList();
        food.tapItemAnimators = Enumerable.Repeat<Animator?>(null, food.tagName.Count).ToList();
        food.SetOwnKitchen(restaurant);
        sfx.SetOwnSet(restaurant);
        fillSounds(sfx);

        var draggables = new List<Draggable>();
        BuildStations(level, food, orderCreate, snap, draggables);
        var (shelf, drag, sprite) = dessertShelf;
        DessertShelfTemplate.Build(root.Transform, food, shelf, drag, sprite, draggables);
        var trash = TrashBinTemplate.Build(level, food, orderCreate);
        orderCreate.food = food;

        deliver.myRef = hub;
        deliver.customer = level.Customer;
        deliver.manager = level.Manager;
        deliver.order = orderCreate;
        deliver.calculateCustomerIncome = level.Income;
        deliver.coin = level.Coin;
        deliver.sfx = sfx;
        deliver.food = food;
        deliver.orderCreate = orderCreate;
        deliver.DataManager = level.DataManager;
        (level.Tasks.toppings, level.Achievements.toppings) = (deliver, deliver);

        pricing.manager = level.Manager;
        pricing.food = food;
        pricing.customer = level.Customer;

        AimAtSeatsAndTrash(level, snap, food, orderCreate, deliver, trash, draggables);
        AimAssembly(level, snap, orderCreate, trash);

        level.ReferenceManager.SetKitchen(restaurant, food, pricing, deliver);
        level.ReferenceManager.SetSnapController(restaurant, snap);
        hub.foodRef = food;
        AddTutorials(level, food, orderCreate, deliver, trash, snap);
        return food;
    }

    private static void AimAtSeatsAndTrash(CoreLevel level, TSnap snap, TFood food, TOrder orderCreate, TDeliver deliver, TrashBin trash, List<Draggable> draggables)
    {
        snap.trashBin = trash;
        snap.food = food;
        snap.orderCreate = orderCreate;
        snap.orderDeliver = deliver;
        snap.customer = level.Customer;
        snap.customerSnapPoints = CoreLayout.SeatX.Select((x, s) => Ui.Node(level.Room, "SeatSnap" + s, new Vector2(x, KitchenLayout.SeatSnapY), shown: false).Transform).ToList();
        snap.trashBinSnapPoint = [trash.Transform];
        snap.trashORCustomerSnapPoint = [.. snap.customerSnapPoints, trash.Transform];
        snap.customerSnapRange = Enumerable.Repeat(KitchenLayout.SeatRange, Customer.SeatCount).ToList();
        snap.trashBinSnapRange = [KitchenLayout.TrashRange];
        snap.trashORCustomerSnapRange = [.. snap.customerSnapRange, KitchenLayout.TrashRange];
        snap.draggableObjects = draggables;
    }
}
