using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using A = Quorvel.Game.Art.PizzaArtNames;
using K = Quorvel.Game.Economy.MainEnum.PizzaKitchenware;
using L = Quorvel.Game.Scenes.Kitchens.PizzaKitchenLayout;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// Builds the Pizza kitchen into a core scene: table spots, ovens, topping bowls, the dough station, the
/// cheese pot, soda dispensers, dessert shelf and trash, with the kitchen, assembly, delivery, pricing,
/// sound and snap components. Every object the kitchen's set-up shows starts hidden.
/// </summary>
public static class PizzaKitchenScene
{
    private static readonly Color Fire = new(1f, 0.55f, 0.1f, 0.9f);
    private static readonly Color Steam = new(1f, 1f, 1f, 0.6f);
    private static readonly Color Smoke = new(0.35f, 0.33f, 0.32f, 0.75f);
    private static readonly Color Oil = new(0.95f, 0.8f, 0.3f, 0.8f);

    public static FoodsOfPizza Build(CoreLevel level, OrderCreatePizza orderCreate)
    {
        var root = Parts.Empty("PizzaKitchen", level.Room, Vector2.Zero);
        var kitchen = root.Transform;
        var food = root.AddComponent<FoodsOfPizza>();
        var deliver = root.AddComponent<OrderDeliverPizza>();
        var pricing = root.AddComponent<EachCustomerIncomePizza>();
        var snap = root.AddComponent<SnapControllerOfPizza>();
        var hub = level.Hub;
        var sfx = (PizzaSfx)hub.coreSfxManager!;

        food.DataManager = level.DataManager;
        food.myRef = hub;
        food.sfx = sfx;
        food.table = PizzaKitchenTable.Load();
        food.gameFinisher = level.Root.Find("GameFinisher")!.GameObject.GetComponent<GameFinisher>()!;
        food.snapPizzaRef = snap;
        food.pizzaFood = food;
        food.tagName = Enum.GetNames<K>().ToList();
        food.tapItemAnimators = Enumerable.Repeat<Animator?>(null, FoodsOfPizza.KitchenElemanCount).ToList();
        sfx.pizzaSfx = sfx;
        PizzaSounds.Fill(sfx);
        LookSets(food);

        var draggables = new List<Draggable>();
        Spots(food, orderCreate, kitchen, draggables);
        Ovens(food, kitchen, draggables);
        Toppings(food, kitchen, draggables);
        var twoCap = Dispensers(food, kitchen, draggables);
        Cheese(food, kitchen, draggables);
        Desk(food, kitchen);
        KitchenParts.DessertShelf(food, kitchen, L.DessertShelf, L.DessertStep, L.DessertSize, L.DessertDrag, L.DessertDragSize, A.ChocolateMousse[0], (L.StationOrder, L.DragOrder), draggables);
        var trash = KitchenParts.KitchenTrash(level, food, orderCreate, L.Trash, L.TrashSize, L.StationOrder);

        orderCreate.food = food;
        orderCreate.customer = level.Customer;
        orderCreate.task = hub.taskManager;

        deliver.myRef = hub;
        deliver.customer = level.Customer;
        deliver.manager = level.Manager;
        deliver.order = orderCreate;
        deliver.calculateCustomerIncome = level.Root.Find("CalculateCustomerIncome")!.GameObject.GetComponent<CalculateCustomerIncome>()!;
        deliver.coin = level.Coin;
        deliver.sfx = sfx;
        deliver.food = food;
        deliver.orderCreate = orderCreate;
        deliver.DataManager = level.DataManager;

        pricing.manager = level.Manager;
        pricing.food = food;
        pricing.customer = level.Customer;

        Snap(snap, level, food, orderCreate, deliver, trash, draggables, twoCap);

        var refs = level.ReferenceManager;
        refs.pizzaFood = food;
        refs.pizzaIncome = pricing;
        refs.orderDeliverPizza = deliver;
        level.Customer.snapPizzaRef = snap;
        hub.foodRef = food;
        return food;
    }

    private static void LookSets(FoodsOfPizza food)
    {
        food.sodaReadyDragEachLvl = A.Soda;
        food.friedCheeseReadyEachLvl = A.FriedCheese;
        food.pizzaTrayEachLvl = A.Tray;
        food.dessertEachLvl = A.ChocolateMousse;
        food.foodSpriteInDeskEachLvl = A.DeskIcons;
    }

    /// <summary>A pizza on its tray with its nine layers: the base, an empty layer, the six toppings, an empty layer.</summary>
    private static Draggable Pizza(string name, Transform kitchen, Vector2 at, string pizzaBase, Action<Draggable> flags)
    {
        var pizza = KitchenParts.Item(name, kitchen, at, L.PizzaSize, A.Tray[0], L.PizzaOrder, flags);
        string?[] layers = [pizzaBase, null, .. A.Toppings, null];
        for (var j = 0; j < layers.Length; j++)
        {
            var order = L.PizzaOrder + 1 + j;
            Renderer layer = layers[j] is { } sprite
                ? KitchenParts.Hidden("layer" + j, pizza.Transform, Vector2.Zero, L.LayerSize, sprite, order)
                : Parts.Shape("layer" + j, pizza.Transform, Vector2.Zero, Vector2.Zero, Color.Clear, order);
            layer.GameObject.SetActive(false);
            KitchenParts.CarryPart(pizza, layer, order, j);
        }
        return pizza;
    }

    /// <summary>Each spot holds the raw pizza being topped (to an oven) and the baked one waiting (to a customer); both carry the spot digit.</summary>
    private static void Spots(FoodsOfPizza food, OrderCreatePizza orderCreate, Transform kitchen, List<Draggable> draggables)
    {
        var n = L.SpotX.Length;
        food.tableSpot = new GameObject[n];
        food.rawPizzaInPlace = new GameObject[n];
        food.cookedPizzaInPlace = new GameObject[n];
        food.platesCollider = new BoxCollider2D[n];
        food.pizzaDoughSpine = new GameObject[n];
        for (var p = 0; p < n; p++)
        {
            var at = new Vector2(L.SpotX[p], L.CounterY);
            food.tableSpot[p] = KitchenParts.Hidden("TableSpot" + p, kitchen, at, L.SpotSize, A.TableSpot[0], L.StationOrder).GameObject;
            food.pizzaDoughSpine[p] = KitchenParts.Hidden("Spreading" + p, kitchen, at, L.PizzaSize, A.Dough[0], L.FoodOrder).GameObject;
            var raw = Pizza(p + "RawPizza", kitchen, at, A.BaseRaw, d =>
            {
                d.isDragToOrderOven = d.isDragToTrash = d.isPlate = true;
                d.pizzaKitchenware = (int)K.pizzaDough;
            });
            var baked = Pizza(p + "BakedPizzaInPlate", kitchen, at, A.BaseCooked, d =>
            {
                d.isDragToCustomer = d.isDragToTrash = d.isMainFood = d.isPlate = true;
                d.pizzaKitchenware = (int)K.bakedPizzaInPlate;
            });
            food.rawPizzaInPlace[p] = raw.GameObject;
            food.cookedPizzaInPlace[p] = baked.GameObject;
            food.platesCollider[p] = raw.GameObject.GetComponent<BoxCollider2D>()!;
            orderCreate.foodScaleChange.Add(raw.Transform);
            draggables.Add(raw);
            draggables.Add(baked);
        }
    }

    /// <summary>Each oven shows its raw, baked or burnt pizza, fire, steam and smoke; a door covers an oven not yet bought.</summary>
    private static void Ovens(FoodsOfPizza food, Transform kitchen, List<Draggable> draggables)
    {
        var n = L.OvenX.Length;
        (food.rawPizzaInOven, food.cookedPizzaInOven, food.burntPizzaInOven, food.ovenDoor) = (new GameObject[n], new GameObject[n], new GameObject[n], new GameObject[n]);
        (food.ovenFireSpine, food.hotSteamSpine, food.hotSteamDragSpine, food.smokeSpine) = (new GameObject[n], new GameObject[n], new GameObject[n], new GameObject[n]);
        food.PizzaAnimators = new Animator[n];
        for (var k = 0; k < n; k++)
        {
            var at = new Vector2(L.OvenX[k], L.OvenY);
            var inside = at + L.OvenPizzaOffset;
            Parts.Sprite("Oven" + k, kitchen, at, L.OvenSize, A.Oven[0], L.StationOrder);
            food.ovenDoor[k] = Parts.Sprite("OvenDoor" + k, kitchen, at, L.OvenSize, A.OvenDoor, L.OvenFrontOrder).GameObject;
            var raw = Pizza(k + "RawPizzaInOven", kitchen, inside, A.BaseRaw, _ => { });
            raw.GameObject.GetComponent<BoxCollider2D>()!.Enabled = false;
            food.rawPizzaInOven[k] = raw.GameObject;
            var baked = Pizza(k + "BakedPizzaInOven", kitchen, inside, A.BaseCooked, d =>
            {
                d.isDragToCustomer = d.isDragToTrash = d.isDragToWarmer = true;
                d.isWarmerFood = d.isMainFood = d.isOven = true;
                d.pizzaKitchenware = (int)K.bakedPizzaInOven;
            });
            food.cookedPizzaInOven[k] = baked.GameObject;
            food.PizzaAnimators[k] = KitchenParts.Bounce(baked.GameObject, Foods.TapState);
            food.PizzaAnimators[k].Enabled = false;
            var burnt = Pizza(k + "BurntPizza", kitchen, inside, A.BaseBurnt, d =>
            {
                d.isDragToTrash = d.isBurnt = true;
                d.pizzaKitchenware = (int)K.bakedPizzaInOven;
            });
            food.burntPizzaInOven[k] = burnt.GameObject;
            food.ovenFireSpine[k] = Hide(Parts.Shape("Fire" + k, kitchen, at + L.FireOffset, L.FireSize, Fire, L.FoodOrder, 12).GameObject);
            food.hotSteamSpine[k] = Hide(Parts.Shape("Steam" + k, kitchen, at + L.SteamOffset, L.SteamSize, Steam, L.OvenFrontOrder, 20).GameObject);
            food.hotSteamDragSpine[k] = Hide(Parts.Shape("ReadySteam" + k, kitchen, at + L.SteamOffset, L.SteamSize, Steam, L.OvenFrontOrder, 20).GameObject);
            food.smokeSpine[k] = Hide(Parts.Shape("Smoke" + k, kitchen, at + L.SteamOffset, L.SteamSize, Smoke, L.OvenFrontOrder, 20).GameObject);
            food.cookingTimers.Add(KitchenParts.Timer("OvenTimer" + k, kitchen, at + L.TimerOffset, L.TimerSize, UiArtNames.TimerCooking, L.TimerOrder));
            food.burningTimers.Add(KitchenParts.Timer("OvenBurnTimer" + k, kitchen, at + L.TimerOffset, L.TimerSize, UiArtNames.TimerBurning, L.TimerOrder));
            draggables.Add(baked);
            draggables.Add(burnt);
        }
    }

    /// <summary>The six bowls in kitchenware order, each carried whole onto a spot.</summary>
    private static void Toppings(FoodsOfPizza food, Transform kitchen, List<Draggable> draggables)
    {
        K[] kinds = [K.pepperoni, K.basil, K.pineapple, K.redOnion, K.sausage, K.mushroom];
        var bowls = kinds.Select((kind, i) =>
        {
            var bowl = KitchenParts.Item(kind.ToString(), kitchen, new Vector2(L.ToppingX[i], L.ToppingY), L.BowlSize, A.Bowls[OrderCreatePizza.ToppingLayer(kind) - 2], L.DragOrder, d =>
            {
                d.isDragToOrderCreate = true;
                d.isMainStuff = OrderCreatePizza.IsMainTopping(kind);
                d.isVegetable = !d.isMainStuff;
                d.pizzaKitchenware = (int)kind;
            });
            draggables.Add(bowl);
            return (SpriteRenderer)bowl.dragSR;
        }).ToArray();
        (food.pepperoniDrag, food.basilDrag, food.pineappleDrag, food.redOnionDrag, food.sausageDrag, food.mushroomDrag) = (bowls[0], bowls[1], bowls[2], bowls[3], bowls[4], bowls[5]);
        food.pizzaDoughPlace = Parts.Sprite("DoughStation", kitchen, L.DoughStation, L.DoughSize, A.Dough[0], L.StationOrder);
        food.tapItemAnimators[(int)K.pizzaDough] = KitchenParts.Bounce(food.pizzaDoughPlace.GameObject, Foods.TapState);
    }

    /// <summary>
    /// Three dispensers with their glasses, then the two glasses used when exactly two dispensers stand;
    /// the first two glasses are items 22 and 23 of the kitchen's list, which two dispensers replace.
    /// </summary>
    private static List<Draggable> Dispensers(FoodsOfPizza food, Transform kitchen, List<Draggable> draggables)
    {
        food.sodaDispenser = L.DispenserX.Select((x, d) => KitchenParts.Hidden("SodaDispenser" + d, kitchen, new Vector2(x, L.DispenserY), L.DispenserSize, A.SodaDispenser[0], L.StationOrder)).ToArray();
        (food.SodaGlassReady, food.sodaGlassSpine) = Glasses("Soda", L.DispenserX, kitchen, draggables);
        var twoCap = new List<Draggable>();
        (food.SodaGlassReady2CAP, food.sodaGlassSpine2CAP) = Glasses("SodaTwoCap", L.TwoCapX, kitchen, twoCap);
        return twoCap;
    }

    private static (SpriteRenderer[], Animator[]) Glasses(string name, float[] xs, Transform kitchen, List<Draggable> draggables)
    {
        var glasses = new SpriteRenderer[xs.Length];
        var filling = new Animator[xs.Length];
        for (var d = 0; d < xs.Length; d++)
        {
            var at = new Vector2(xs[d], L.GlassY);
            var pour = KitchenParts.Hidden(name + "Filling" + d, kitchen, at, L.GlassSize, A.Soda[0], L.FoodOrder);
            filling[d] = pour.GameObject.AddComponent<Animator>();
            filling[d].AddState(new AnimationClip(FoodsOfPizza.SodaEmpty).Alpha("", (0, 0.3f)));
            for (var lvl = 1; lvl <= A.SodaDispenser.Count; lvl++)
                filling[d].AddState(new AnimationClip(FoodsOfPizza.FillState(lvl)).Alpha("", (0, 0.3f), (1f, 0.8f)));
            var glass = KitchenParts.Item(d + name, kitchen, at, L.GlassSize, A.Soda[0], L.DragOrder, g =>
            {
                g.isDragToCustomer = g.isDrink = true;
                g.pizzaKitchenware = (int)K.soda;
            });
            glasses[d] = (SpriteRenderer)glass.dragSR;
            draggables.Add(glass);
        }
        return (glasses, filling);
    }

    private static void Cheese(FoodsOfPizza food, Transform kitchen, List<Draggable> draggables)
    {
        var pot = Parts.Sprite("CheesePot", kitchen, L.CheesePot, L.PotSize, A.CheeseFryer[0], L.StationOrder);
        food.tapItemAnimators[(int)K.friedCheesePot] = KitchenParts.Bounce(pot.GameObject, Foods.TapState);
        food.friedCheesePotSpine = Hide(Parts.Shape("Frying", kitchen, L.CheesePot, L.PotSize * 0.6f, Oil, L.FoodOrder, 30).GameObject);
        food.sidesTimer.Add(KitchenParts.Timer("PotTimer", kitchen, L.CheesePot + L.TimerOffset, L.TimerSize, UiArtNames.TimerCooking, L.TimerOrder));
        food.friedCheeseReadyDrag = L.CheeseX.Select((x, i) =>
        {
            var item = KitchenParts.Item(i + "FriedCheese", kitchen, new Vector2(x, L.CheeseY), L.CheeseSize, A.FriedCheese[0], L.DragOrder, d =>
            {
                d.isDragToCustomer = d.isSide = true;
                d.pizzaKitchenware = (int)K.friedCheese;
            });
            draggables.Add(item);
            return (SpriteRenderer)item.dragSR;
        }).ToArray();
    }

    /// <summary>The tap area of each station, in kitchenware order; the arrangement shows the first N.</summary>
    private static void Desk(FoodsOfPizza food, Transform kitchen)
    {
        food.foodColiderInDesk = new GameObject[FoodsOfPizza.DeskStationCount];
        // Each station draws itself at its place and size; the counter carries no second, icon-sized copy of it.
        food.foodImageInDesk = new SpriteRenderer[FoodsOfPizza.DeskStationCount];
        for (var k = 0; k < FoodsOfPizza.DeskStationCount; k++)
        {
            var icon = new Vector2(L.DeskIconX + L.DeskIconStep * k, L.DeskIconY);
            var (at, size) = (K)k switch
            {
                K.pizzaDough => (L.DoughStation, L.DoughSize),
                K.friedCheesePot => (L.CheesePot, L.PotSize),
                _ => (icon, L.DeskIconSize),
            };
            var area = Hide(Parts.Empty(((K)k).ToString() + "Station", kitchen, at, size));
            area.Tag = food.tagName[k];
            area.AddComponent<BoxCollider2D>();
            food.foodColiderInDesk[k] = area;
        }
    }

    private static void Snap(SnapControllerOfPizza snap, CoreLevel level, FoodsOfPizza food, OrderCreatePizza orderCreate, OrderDeliverPizza deliver, TrashBin trash, List<Draggable> draggables, List<Draggable> twoCap)
    {
        snap.trashBin = trash;
        snap.food = food;
        snap.orderCreate = orderCreate;
        snap.orderDeliver = deliver;
        snap.customer = level.Customer;
        snap.orderCreateSnapPoints = food.tableSpot.Select(s => s.Transform).ToList();
        snap.ovenSnapPoints = L.OvenX.Select((x, k) => KitchenParts.SnapPoint("OvenSnap" + k, food.Transform, new Vector2(x, L.OvenY)).Transform).ToList();
        snap.customerSnapPoints = CoreLayout.SeatX.Select((x, s) => KitchenParts.SnapPoint("SeatSnap" + s, level.Room, new Vector2(x, L.SeatSnapY), shown: false).Transform).ToList();
        snap.trashBinSnapPoint = [trash.Transform];
        snap.trashORCustomerSnapPoint = [.. snap.customerSnapPoints, trash.Transform];
        snap.trashOROvenSnapPoint = [.. snap.ovenSnapPoints, trash.Transform];
        snap.trashORWarmerORCustomerSnapPoint = [.. snap.orderCreateSnapPoints, .. snap.customerSnapPoints, trash.Transform];
        snap.orderCreateSnapRange = Repeat(L.SpotRange, L.SpotX.Length);
        snap.customerSnapRange = Repeat(L.SeatRange, Customer.SeatCount);
        snap.trashBinSnapRange = [L.TrashRange];
        snap.trashORCustomerSnapRange = [.. snap.customerSnapRange, L.TrashRange];
        snap.trashOROvenSnapRange = [.. Repeat(L.OvenRange, L.OvenX.Length), L.TrashRange];
        snap.trashORWarmerORCustomerSnapRange = [.. snap.orderCreateSnapRange, .. snap.customerSnapRange, L.TrashRange];
        snap.draggableObjects = draggables;
        snap.draggableTwoCapSodaObjects = twoCap;
    }

    private static List<float> Repeat(float range, int count) => Enumerable.Repeat(range, count).ToList();

    private static GameObject Hide(GameObject obj)
    {
        obj.SetActive(false);
        return obj;
    }
}
