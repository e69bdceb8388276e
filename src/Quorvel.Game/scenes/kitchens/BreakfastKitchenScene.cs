using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using A = Quorvel.Game.Art.BreakfastArtNames;
using K = Quorvel.Game.Economy.MainEnum.BreakfastKitchenware;
using L = Quorvel.Game.Scenes.Kitchens.BreakfastKitchenLayout;
using SnapController = Quorvel.Game.Kitchens.Breakfast.SnapController;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// Builds the Breakfast kitchen into a core scene: the pans, plates, warmer, trays, oven, dispensers,
/// dessert shelf and trash, with the kitchen, assembly, delivery, pricing, sound and snap components.
/// Every object the kitchen's set-up shows starts hidden.
/// </summary>
public static class BreakfastKitchenScene
{
    public static FoodsOfBreakfast Build(CoreLevel level, OrderCreateBreakfast orderCreate)
    {
        var root = Parts.Empty("BreakfastKitchen", level.Room, Vector2.Zero);
        var kitchen = root.Transform;
        var food = root.AddComponent<FoodsOfBreakfast>();
        var deliver = root.AddComponent<OrderDeliverBreakfast>();
        var pricing = root.AddComponent<EachCustomerIncomeBreakfast>();
        var snap = root.AddComponent<SnapController>();
        var hub = level.Hub;
        var sfx = (BreakfastSfx)hub.coreSfxManager!;
        var finisher = level.Root.Find("GameFinisher")!.GameObject.GetComponent<GameFinisher>()!;
        var income = level.Root.Find("CalculateCustomerIncome")!.GameObject.GetComponent<CalculateCustomerIncome>()!;

        food.DataManager = level.DataManager;
        food.refManage = level.ReferenceManager;
        food.myRef = hub;
        food.sfx = sfx;
        food.table = BreakfastKitchenTable.Load();
        food.gameFinisher = finisher;
        food.breakfastFood = food;
        food.tagName = Enum.GetNames<K>().ToList();
        food.tapItemAnimators = Enumerable.Repeat<Animator?>(null, FoodsOfBreakfast.KitchenwareCount).ToList();
        sfx.breakfastSfx = sfx;
        BreakfastSounds.Fill(sfx);

        Pans(food, kitchen);
        var draggables = new List<Draggable>();
        draggables.AddRange(food.friedEggPans.cookedDrag.Concat(food.friedEggPans.burntDrag)
            .Concat(food.eggToastPans.cookedDrag).Concat(food.eggToastPans.burntDrag).Select(o => o.GetComponent<Draggable>()!));
        Plates(food, orderCreate, kitchen, draggables);
        Warmer(food, orderCreate, kitchen, draggables);
        Trays(food, kitchen, draggables);
        Oven(food, kitchen, draggables);
        Dispensers(food, kitchen, draggables);
        Desk(food, kitchen);
        KitchenParts.DessertShelf(food, kitchen, L.DessertShelf, L.DessertStep, L.DessertSize, L.DessertDrag, L.DessertDragSize, A.Waffle[0], (L.StationOrder, L.DragOrder), draggables);
        LookSets(food);

        var trash = KitchenParts.KitchenTrash(level, food, orderCreate, L.Trash, L.TrashSize, L.StationOrder);

        orderCreate.food = food;
        orderCreate.orderOrWarmerSnapPoint = L.PlaceX.Select((x, p) => KitchenParts.SnapPoint("Place" + p, kitchen, new Vector2(x, L.CounterY)).Transform)
            .Concat(L.WarmerX.Select((x, w) => KitchenParts.SnapPoint("WarmerSlot" + w, kitchen, new Vector2(x, L.CounterY)).Transform)).ToList();

        deliver.myRef = hub;
        deliver.customer = level.Customer;
        deliver.manager = level.Manager;
        deliver.order = orderCreate;
        deliver.calculateCustomerIncome = income;
        deliver.coin = level.Coin;
        deliver.sfx = sfx;
        deliver.food = food;
        deliver.orderCreate = orderCreate;
        deliver.DataManager = level.DataManager;

        pricing.manager = level.Manager;
        pricing.food = food;
        pricing.customer = level.Customer;

        Snap(snap, level, food, orderCreate, deliver, trash, draggables);

        var refs = level.ReferenceManager;
        refs.breakfastFood = food;
        refs.breakfastIncome = pricing;
        refs.orderDeliverBreakfast = deliver;
        level.Customer.snapRef = snap;
        hub.foodRef = food;
        BreakfastTutorialScene.Build(level, food, orderCreate, deliver, trash, snap);
        return food;
    }

    private static void Pans(FoodsOfBreakfast food, Transform kitchen)
    {
        food.friedEggPan = PanRow(food.friedEggPans, food, kitchen, "FriedEgg", L.FriedEggPanX, A.EggPan[0], A.EggRaw, A.EggCooked[0], A.EggBurnt[0], K.egg);
        food.eggToastPan = PanRow(food.eggToastPans, food, kitchen, "EggToast", L.EggToastPanX, A.ToastPan[0], A.EggToastRaw, A.EggToastCooked[0], A.EggToastBurnt[0], K.eggToast);
    }

    /// <summary>One row of pans; the ready item's name carries its pan, then its burn slot, as the drop reads them.</summary>
    private static SpriteRenderer[] PanRow(CookBurnStation row, FoodsOfBreakfast food, Transform kitchen, string name, float[] xs, string pan, string raw, string cooked, string burnt, K kind)
    {
        var n = xs.Length;
        row.inUse = new bool[n];
        var pans = new SpriteRenderer[n];
        row.raw = new GameObject[n];
        row.cooked = new GameObject[n];
        row.burnt = new GameObject[n];
        row.cookedDrag = new GameObject[n];
        row.burntDrag = new GameObject[n];
        row.steam = new GameObject[n];
        row.smoke = new GameObject[n];
        for (var p = 0; p < n; p++)
        {
            var at = new Vector2(xs[p], L.PanY);
            var slot = row.Slot(p);
            pans[p] = KitchenParts.Hidden(name + "Pan" + p, kitchen, at, L.PanSize, pan, L.StationOrder);
            row.raw[p] = KitchenParts.Hidden(name + "Raw" + p, kitchen, at, L.CookedSize, raw, L.FoodOrder).GameObject;
            row.cooked[p] = KitchenParts.Hidden(name + "Cooked" + p, kitchen, at, L.CookedSize, cooked, L.FoodOrder).GameObject;
            row.burnt[p] = KitchenParts.Hidden(name + "Burnt" + p, kitchen, at, L.CookedSize, burnt, L.FoodOrder).GameObject;
            row.cookedDrag[p] = KitchenParts.StationItem($"{p}{slot}{name}", kitchen, at, L.CookedSize, cooked, L.DragOrder, row.cooked[p], d =>
            {
                d.isDragToOrderCreate = d.isDragToWarmer = true;
                d.breakfastKitchenware = (int)kind;
            }).GameObject;
            row.burntDrag[p] = KitchenParts.StationItem($"{p}Burnt{name}", kitchen, at, L.CookedSize, burnt, L.DragOrder, row.burnt[p], d =>
            {
                d.isDragToTrash = d.isBurnt = true;
                d.breakfastKitchenware = (int)kind;
            }).GameObject;
            row.steam[p] = KitchenParts.Wisp(name + "Steam" + p, kitchen, at + L.WispOffset, L.WispSize, UiArtNames.Steam, L.TimerOrder - 1);
            row.smoke[p] = KitchenParts.Wisp(name + "Smoke" + p, kitchen, at + L.WispOffset, L.WispSize, UiArtNames.Smoke, L.TimerOrder - 1);
            food.cookingTimers.Add(KitchenParts.Timer(name + "CookTimer" + p, kitchen, at + L.TimerOffset, L.TimerSize, UiArtNames.TimerCooking, L.TimerOrder));
        }
        for (var p = 0; p < n; p++)
            food.burningTimers.Add(KitchenParts.Timer(name + "BurnTimer" + p, kitchen, new Vector2(xs[p], L.PanY) + L.TimerOffset, L.TimerSize, UiArtNames.TimerBurning, L.TimerOrder));
        return pans;
    }

    /// <summary>Three fried-egg plates, then three egg-toast plates, each named from its place digit with its five parts in order.</summary>
    private static void Plates(FoodsOfBreakfast food, OrderCreateBreakfast orderCreate, Transform kitchen, List<Draggable> draggables)
    {
        food.firedEggPlatePlace = Parts.Sprite("FriedEggPlates", kitchen, L.FriedEggStack, L.StackSize, A.EggPlates[0], L.StationOrder);
        food.eggToastPlatePlace = KitchenParts.Hidden("EggToastPlates", kitchen, L.EggToastStack, L.StackSize, A.ToastPlates[0], L.StationOrder);
        food.tapItemAnimators[(int)K.friedEggTabletop] = KitchenParts.Bounce(food.firedEggPlatePlace.GameObject, Foods.TapState);
        food.tapItemAnimators[(int)K.eggToastTabletop] = KitchenParts.Bounce(food.eggToastPlatePlace.GameObject, Foods.TapState);
        var plates = new SpriteRenderer[OrderCreateBreakfast.PlaceCount];
        var colliders = new BoxCollider2D[OrderCreateBreakfast.PlaceCount];
        var markers = new GameObject[OrderCreateBreakfast.PlaceCount];
        string[] parts = [A.EggCooked[0], A.EggToastCooked[0], A.Tomatoes[0], A.Beans[0], A.Bacon];
        for (var p = 0; p < plates.Length; p++)
        {
            var at = new Vector2(L.PlaceX[p], L.CounterY);
            markers[p] = Hide(Parts.Shape("PlaceMarker" + p, kitchen, at, L.PlateSize, new Color(1, 1, 1, 0.25f), L.DeskOrder, 40).GameObject);
            var isToast = p >= FoodsOfBreakfast.PlacesPerStack;
            var plate = KitchenParts.Item(p + (isToast ? "ToastPlate" : "EggPlate"), kitchen, at, L.PlateSize, isToast ? A.ToastPlate[0] : A.EggPlate[0], L.PlateOrder, d =>
            {
                d.isDragToCustomer = d.isDragToTrash = d.isMainFood = d.isPlate = true;
            });
            for (var k = 0; k < parts.Length; k++)
            {
                var part = KitchenParts.Hidden(parts[k], plate.Transform, L.PlatePartOffset[k], L.PlatePartSize, parts[k], L.PlateOrder + 1 + k);
                KitchenParts.CarryPart(plate, part, L.PlateOrder + 1 + k, k);
            }
            plates[p] = (SpriteRenderer)plate.dragSR;
            colliders[p] = plate.GameObject.GetComponent<BoxCollider2D>()!;
            orderCreate.foodScaleChange.Add(plate.Transform);
            draggables.Add(plate);
        }
        food.friedEggPlate = plates[..FoodsOfBreakfast.PlacesPerStack];
        food.eggToastPlate = plates[FoodsOfBreakfast.PlacesPerStack..];
        food.platesCollider = colliders;
        food.lockedEggPlace = markers[..FoodsOfBreakfast.PlacesPerStack];
        food.lockedToastPlace = markers[FoodsOfBreakfast.PlacesPerStack..];
        food.friedEggInPlate = food.friedEggPlate.Select(Part(OrderCreateBreakfast.EggPart)).ToArray();
        food.tomatoInPlate = food.friedEggPlate.Select(Part(OrderCreateBreakfast.TomatoPart)).ToArray();
        food.beanInPlate = food.friedEggPlate.Select(Part(OrderCreateBreakfast.BeanPart)).ToArray();
        food.eggToastInPlate = food.eggToastPlate.Select(Part(OrderCreateBreakfast.ToastPart)).ToArray();
        food.baconInPlate = food.eggToastPlate.Select(Part(OrderCreateBreakfast.BaconPart)).ToArray();
    }

    private static Func<SpriteRenderer, SpriteRenderer> Part(int k) => plate => plate.Transform.GetChild(k).GameObject.GetComponent<SpriteRenderer>()!;

    /// <summary>Warmer items go back to plates only; their names carry the slot and the warmer marker.</summary>
    private static void Warmer(FoodsOfBreakfast food, OrderCreateBreakfast orderCreate, Transform kitchen, List<Draggable> draggables)
    {
        var n = L.WarmerX.Length;
        food.foodWarmer = new GameObject[n];
        food.warmerLid = new Animator[n];
        food.foodInWarmer = new SpriteRenderer[n];
        food.dragFoodInWarmer = new SpriteRenderer[n];
        food.dragFoodInWarmerDraggable = new Draggable[n];
        for (var w = 0; w < n; w++)
        {
            var at = new Vector2(L.WarmerX[w], L.CounterY);
            var slot = KitchenParts.Hidden("Warmer" + w, kitchen, at, L.WarmerSize, A.Warmer[0], L.StationOrder);
            var lid = slot.GameObject.AddComponent<Animator>();
            lid.AddState(new AnimationClip(OrderCreateBreakfast.LidIdle).Sprite("", (0, A.Warmer[0])));
            lid.AddState(new AnimationClip(OrderCreateBreakfast.LidClose).Sprite("", (0, A.Warmer[0])));
            lid.AddState(new AnimationClip(OrderCreateBreakfast.LidOpen).Sprite("", (0, A.WarmerOpen[0])));
            food.foodWarmer[w] = slot.GameObject;
            food.warmerLid[w] = lid;
            food.foodInWarmer[w] = KitchenParts.Hidden("InWarmer" + w, kitchen, at, L.CookedSize, A.EggCooked[0], L.FoodOrder);
            var item = KitchenParts.StationItem(w + KitchenItemNames.WarmerMarker, kitchen, at, L.CookedSize, A.EggCooked[0], L.DragOrder, food.foodInWarmer[w].GameObject, d =>
            {
                d.isDragToOrderCreate = d.isWarmerFood = true;
            });
            food.dragFoodInWarmer[w] = (SpriteRenderer)item.dragSR;
            food.dragFoodInWarmerDraggable[w] = item;
            draggables.Add(item);
        }
    }

    private static void Trays(FoodsOfBreakfast food, Transform kitchen, List<Draggable> draggables)
    {
        food.eggToastBread = KitchenParts.Hidden("Bread", kitchen, L.Bread, L.TraySize, A.Bread, L.StationOrder);
        food.eggToastCheese = KitchenParts.Hidden("Cheese", kitchen, L.Cheese, L.TraySize, A.Cheese[0], L.StationOrder);
        food.baconDrag = Tray("Bacon", kitchen, L.Bacon, A.BaconTray, K.bacon, draggables);
        food.tomatoDrag = Tray("Tomatoes", kitchen, L.Tomatoes, A.Tomatoes[0], K.cherryTomatoes, draggables);
        food.beanDrag = Tray("Beans", kitchen, L.Beans, A.Beans[0], K.beans, draggables);
    }

    private static SpriteRenderer Tray(string name, Transform kitchen, Vector2 at, string sprite, K kind, List<Draggable> draggables)
    {
        var tray = KitchenParts.Item(name, kitchen, at, L.TraySize, sprite, L.DragOrder, d =>
        {
            d.isDragToOrderCreate = true;
            d.breakfastKitchenware = (int)kind;
        });
        draggables.Add(tray);
        return (SpriteRenderer)tray.dragSR;
    }

    private static void Oven(FoodsOfBreakfast food, Transform kitchen, List<Draggable> draggables)
    {
        var oven = KitchenParts.Hidden("CroissantOven", kitchen, L.Oven, L.OvenSize, A.CroissantOven[0], L.StationOrder);
        food.croissantOven = oven.GameObject.AddComponent<Animator>();
        for (var lvl = 1; lvl <= A.CroissantOven.Count; lvl++)
        {
            food.croissantOven.AddState(new AnimationClip(FoodsOfBreakfast.OvenOpenState(lvl)).Sprite("", (0, A.CroissantOven[lvl - 1])).Color("", (0, Color.White)));
            food.croissantOven.AddState(new AnimationClip(FoodsOfBreakfast.OvenClosedState(lvl)).Sprite("", (0, A.CroissantOven[lvl - 1])).Color("", (0, new Color(0.8f, 0.7f, 0.6f))));
        }
        food.tapItemAnimators[(int)K.croissantOven] = food.croissantOven;
        food.sidesTimer.Add(KitchenParts.Timer("OvenTimer", kitchen, L.Oven + new Vector2(L.OvenSize.X / 2, -L.OvenSize.Y / 2), L.TimerSize, UiArtNames.TimerCooking, L.TimerOrder));
        food.croissantReadyDrag = L.CroissantX.Select((x, i) =>
        {
            var item = KitchenParts.Item(i + "Croissant", kitchen, new Vector2(x, L.TrayY), L.CroissantSize, A.Croissant[0], L.DragOrder, d =>
            {
                d.isDragToCustomer = d.isSide = true;
            });
            draggables.Add(item);
            return (SpriteRenderer)item.dragSR;
        }).ToArray();
    }

    private static void Dispensers(FoodsOfBreakfast food, Transform kitchen, List<Draggable> draggables)
    {
        var n = L.DispenserX.Length;
        food.juiceDispenserAnim = new Animator[n];
        food.juiceGlassPouring = new GameObject[n];
        food.orangJuiceGlassReady = new SpriteRenderer[n];
        food.coasterUnderJuice = new GameObject[n];
        for (var d = 0; d < n; d++)
        {
            var x = L.DispenserX[d];
            var dispenser = KitchenParts.Hidden("JuiceDispenser" + d, kitchen, new Vector2(x, L.DispenserY), L.DispenserSize, A.JuiceDispenser[0], L.StationOrder);
            var pour = dispenser.GameObject.AddComponent<Animator>();
            pour.AddState(new AnimationClip(FoodsOfBreakfast.DispenserOff).Scale("", (0, Vector2.One)));
            pour.AddState(new AnimationClip(FoodsOfBreakfast.DispenserOn, loop: true).Scale("", (0, Vector2.One), (0.25f, new Vector2(1.03f, 0.98f)), (0.5f, Vector2.One)));
            food.juiceDispenserAnim[d] = pour;
            food.coasterUnderJuice[d] = KitchenParts.Hidden("Coaster" + d, kitchen, new Vector2(x, L.CoasterY), L.CoasterSize, A.Coaster, L.DeskOrder).GameObject;
            var filling = KitchenParts.Hidden("Pouring" + d, kitchen, new Vector2(x, L.GlassY), L.GlassSize, A.Juice[0], L.FoodOrder);
            filling.Color = new Color(1, 1, 1, 0.5f);
            food.juiceGlassPouring[d] = filling.GameObject;
            var glass = KitchenParts.Item(d + "OrangeJuice", kitchen, new Vector2(x, L.GlassY), L.GlassSize, A.Juice[0], L.DragOrder, g =>
            {
                g.isDragToCustomer = g.isDrink = true;
            });
            food.orangJuiceGlassReady[d] = (SpriteRenderer)glass.dragSR;
            draggables.Add(glass);
        }
    }

    /// <summary>The tap area of each station and its counter icon, in kitchenware order; the arrangement shows the first N.</summary>
    private static void Desk(FoodsOfBreakfast food, Transform kitchen)
    {
        food.foodColiderInDesk = new GameObject[FoodsOfBreakfast.KitchenwareCount];
        food.foodImageInDesk = new SpriteRenderer[FoodsOfBreakfast.KitchenwareCount];
        for (var k = 0; k < FoodsOfBreakfast.KitchenwareCount; k++)
        {
            var icon = new Vector2(L.DeskIconX + L.DeskIconStep * k, L.DeskIconY);
            var (at, size) = (K)k switch
            {
                K.juiceDispenser => (new Vector2(L.DispenserX[1], L.DispenserY), new Vector2(3 * L.DispenserSize.X, L.DispenserSize.Y)),
                K.friedEggPan => (new Vector2(Mid(L.FriedEggPanX), L.PanY), new Vector2(Span(L.FriedEggPanX) + L.PanSize.X, L.PanSize.Y)),
                K.eggToastPan => (new Vector2(Mid(L.EggToastPanX), L.PanY), new Vector2(Span(L.EggToastPanX) + L.PanSize.X, L.PanSize.Y)),
                K.friedEggTabletop => (L.FriedEggStack, L.StackSize),
                K.eggToastTabletop => (L.EggToastStack, L.StackSize),
                K.croissantOven => (L.Oven, L.OvenSize),
                _ => (icon, L.DeskIconSize),
            };
            var area = Hide(Parts.Empty(((K)k).ToString(), kitchen, at, size));
            area.Tag = food.tagName[k];
            area.AddComponent<BoxCollider2D>();
            food.foodColiderInDesk[k] = area;
            food.foodImageInDesk[k] = KitchenParts.Hidden("Icon" + k, kitchen, icon, L.DeskIconSize, A.DeskIcons[4 * k], L.DeskOrder);
        }
    }

    private static void LookSets(FoodsOfBreakfast food)
    {
        food.orangeJuiceReadyDragEachLvl = A.Juice;
        food.juiceDispenserEachLvl = A.JuiceDispenser;
        food.firedEggPlatePlaceEachLvl = A.EggPlates;
        food.firedEggPlateEachLvl = A.EggPlate;
        food.firedEggCookedEachLvl = A.EggCooked;
        food.friedEggPanEachLvl = A.EggPan;
        food.firedEggBurnedEachLvl = A.EggBurnt;
        food.eggToastCheeseEachLvl = A.Cheese;
        food.eggToastPlatePlaceEachLvl = A.ToastPlates;
        food.eggToastPlateEachLvl = A.ToastPlate;
        food.eggToastPanEachLvl = A.ToastPan;
        food.eggToastCookedEachLvl = A.EggToastCooked;
        food.eggToastCookedInPlateEachLvl = A.EggToastCooked;
        food.eggToastBurnedEachLvl = A.EggToastBurnt;
        food.cherryTomatoDragEachLvl = A.Tomatoes;
        food.croissantReadyEachLvl = A.Croissant;
        food.beanDragEachLvl = A.Beans;
        food.dessertEachLvl = A.Waffle;
        food.foodSpriteInDeskEachLvl = A.DeskIcons;
    }

    private static void Snap(SnapController snap, CoreLevel level, FoodsOfBreakfast food, OrderCreateBreakfast orderCreate, OrderDeliverBreakfast deliver, TrashBin trash, List<Draggable> draggables)
    {
        var room = level.Room;
        snap.trashBin = trash;
        snap.food = food;
        snap.orderCreate = orderCreate;
        snap.orderDeliver = deliver;
        snap.customer = level.Customer;
        snap.orderCreateSnapPoints = orderCreate.orderOrWarmerSnapPoint.Take(OrderCreateBreakfast.PlaceCount).ToList();
        snap.orderOrWarmerSnapPoint = orderCreate.orderOrWarmerSnapPoint;
        snap.customerSnapPoints = CoreLayout.SeatX.Select((x, s) => KitchenParts.SnapPoint("SeatSnap" + s, room, new Vector2(x, L.SeatSnapY), shown: false).Transform).ToList();
        snap.trashBinSnapPoint = [trash.Transform];
        snap.trashORCustomerSnapPoint = snap.customerSnapPoints.Append(trash.Transform).ToList();
        snap.orderCreateSnapRange = Enumerable.Repeat(L.PlaceRange, OrderCreateBreakfast.PlaceCount).ToList();
        snap.orderOrWarmerSnapRange = snap.orderCreateSnapRange.Concat(Enumerable.Repeat(L.WarmerRange, L.WarmerX.Length)).ToList();
        snap.customerSnapRange = Enumerable.Repeat(L.SeatRange, Customer.SeatCount).ToList();
        snap.trashBinSnapRange = [L.TrashRange];
        snap.trashORCustomerSnapRange = snap.customerSnapRange.Append(L.TrashRange).ToList();
        snap.draggableObjects = draggables;
    }

    private static float Mid(float[] xs) => (xs[0] + xs[^1]) / 2;

    private static float Span(float[] xs) => xs[^1] - xs[0];

    private static GameObject Hide(GameObject obj)
    {
        obj.SetActive(false);
        return obj;
    }
}
