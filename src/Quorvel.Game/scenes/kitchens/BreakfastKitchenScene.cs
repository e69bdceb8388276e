/*
 * Creates the Breakfast kitchen's sprites, draggable items, timers and animators, and stores them
 * in the components that run the kitchen. The work enters through three overrides of the shared
 * kitchen scene: BuildStations makes the stations, AimAssembly sets the drop targets and
 * AddTutorials passes the finished components on. The station helpers fill parallel arrays on
 * FoodsOfBreakfast, where one index means the same pan, plate, slot or dispenser in each array.
 * Many item names start with that index as well, so names, array order and layout order have to
 * change together.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using static Quorvel.Game.Economy.MainEnum;
using SnapController = Quorvel.Game.Kitchens.Breakfast.SnapController;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// Builds the Breakfast kitchen into a core scene: the pans, plates, warmer, trays, oven, dispensers,
/// dessert shelf and trash, with the kitchen, assembly, delivery, pricing, sound and snap components.
/// Every object the kitchen's set-up shows starts hidden.
/// </summary>
public sealed class BreakfastKitchenScene() : KitchenScene<BreakfastKitchenware, FoodsOfBreakfast, OrderCreateBreakfast, OrderDeliverBreakfast, EachCustomerIncomeBreakfast, SnapController, BreakfastSfx, BreakfastKitchenTable>(
    "BreakfastKitchen", BreakfastKitchenTable.Load, BreakfastSounds.Fill, (BreakfastKitchenLayout.DessertShelf, BreakfastKitchenLayout.DessertDrag, BreakfastArtNames.Waffle[0]))
{
    protected override void BuildStations(CoreLevel level, FoodsOfBreakfast food, OrderCreateBreakfast orderCreate, SnapController snap, List<Draggable> draggables)
    {
        // Stations are made as children of the food component's own transform, so they move and
        // hide with the kitchen.
        var kitchen = food.Transform;
        food.refManage = level.ReferenceManager;
        Pans(food, kitchen);
        // Has to follow Pans, which fills these arrays; PanRow does not receive the draggables
        // list itself. With four pans in each row this adds 16 items: cooked then burnt eggs,
        // followed by cooked then burnt toasts.
        draggables.AddRange(food.friedEggPans.cookedDrag.Concat(food.friedEggPans.burntDrag)
            .Concat(food.eggToastPans.cookedDrag).Concat(food.eggToastPans.burntDrag).Select(o => o.GetComponent<Draggable>()!));
        Plates(food, orderCreate, kitchen, draggables);
        Warmer(food, orderCreate, kitchen, draggables);
        Trays(food, kitchen, draggables);
        Oven(food, kitchen, draggables);
        Dispensers(food, kitchen, draggables);
        Desk(food, kitchen);
        LookSets(food);
    }

    /// <summary>The six plates, then the four warmer slots, share one list of drop targets on the counter.</summary>
    protected override void AimAssembly(CoreLevel level, SnapController snap, OrderCreateBreakfast orderCreate, TrashBin trash)
    {
        var kitchen = orderCreate.food.Transform;
        // Indices 0 to 5 are plate places and 6 to 9 are warmer slots, so index 7 means warmer
        // slot 1. Code that turns an index back into a slot depends on the places coming first.
        orderCreate.orderOrWarmerSnapPoint = BreakfastKitchenLayout.PlaceX.Select((x, p) => Ui.Node(kitchen, "Place" + p, new Vector2(x, BreakfastKitchenLayout.CounterY)).Transform)
            .Concat(BreakfastKitchenLayout.WarmerX.Select((x, w) => Ui.Node(kitchen, "WarmerSlot" + w, new Vector2(x, BreakfastKitchenLayout.CounterY)).Transform)).ToList();
        // Taking the first PlaceCount entries leaves the warmer slots out, which holds only while
        // PlaceCount matches the length of PlaceX; a larger count would let warmer slots into the
        // plates-only list.
        snap.orderCreateSnapPoints = orderCreate.orderOrWarmerSnapPoint.Take(OrderCreateBreakfast.PlaceCount).ToList();
        snap.orderOrWarmerSnapPoint = orderCreate.orderOrWarmerSnapPoint;
        snap.orderCreateSnapRange = Enumerable.Repeat(BreakfastKitchenLayout.PlaceRange, OrderCreateBreakfast.PlaceCount).ToList();
        // Ranges line up with the points by index: 80 for each of the six places, then 70 for each
        // of the four warmer slots. A point added without a range would break that pairing.
        snap.orderOrWarmerSnapRange = snap.orderCreateSnapRange.Concat(Enumerable.Repeat(BreakfastKitchenLayout.WarmerRange, BreakfastKitchenLayout.WarmerX.Length)).ToList();
    }

    protected override void AddTutorials(CoreLevel level, FoodsOfBreakfast food, OrderCreateBreakfast orderCreate, OrderDeliverBreakfast deliver, TrashBin trash, SnapController snap) =>
        BreakfastTutorialScene.Build(level, food, orderCreate, deliver, trash, snap);

    /// <summary>
    /// Fills both pan rows and keeps their pan sprites. The rows append to the same cooking and
    /// burning timer lists, so the egg row has to be built first for its timers to come before
    /// those of the toast row.
    /// </summary>
    private static void Pans(FoodsOfBreakfast food, Transform kitchen)
    {
        food.friedEggPan = PanRow(food.friedEggPans, food, kitchen, "FriedEgg", BreakfastKitchenLayout.FriedEggPanX, BreakfastArtNames.EggPan[0], BreakfastArtNames.EggRaw, BreakfastArtNames.EggCooked[0], BreakfastArtNames.EggBurnt[0], BreakfastKitchenware.egg);
        food.eggToastPan = PanRow(food.eggToastPans, food, kitchen, "EggToast", BreakfastKitchenLayout.EggToastPanX, BreakfastArtNames.ToastPan[0], BreakfastArtNames.EggToastRaw, BreakfastArtNames.EggToastCooked[0], BreakfastArtNames.EggToastBurnt[0], BreakfastKitchenware.eggToast);
    }

    /// <summary>One row of pans; the ready item's name carries its pan, then its burn slot, as the drop reads them.</summary>
    private static SpriteRenderer[] PanRow(CookBurnStation row, FoodsOfBreakfast food, Transform kitchen, string name, float[] xs, string pan, string raw, string cooked, string burnt, BreakfastKitchenware kind)
    {
        // The number of x positions sizes every array of the row, so index p refers to one pan
        // throughout: its raw, cooked and burnt food, its wisps and its in-use flag.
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
            var at = new Vector2(xs[p], BreakfastKitchenLayout.PanY);
            // Asked of the row instead of being computed here, because the slot becomes part of
            // the cooked item's name and has to agree with the row's own numbering.
            var slot = row.Slot(p);
            // The pan, the food pictures and the draggable items share one position; the draw
            // order separates them, with the pan at the station level and the food above it.
            pans[p] = Ui.Sprite(kitchen, name + "Pan" + p, at, BreakfastKitchenLayout.PanSize, pan, KitchenLayout.StationOrder, shown: false);
            row.raw[p] = Ui.Sprite(kitchen, name + "Raw" + p, at, BreakfastKitchenLayout.CookedSize, raw, KitchenLayout.FoodOrder, shown: false).GameObject;
            row.cooked[p] = Ui.Sprite(kitchen, name + "Cooked" + p, at, BreakfastKitchenLayout.CookedSize, cooked, KitchenLayout.FoodOrder, shown: false).GameObject;
            // The draggable copy is linked to the cooked picture resting in the pan. Its name is
            // the pan digit, the slot and the row name joined without separators, so pan 2 of the
            // egg row starts with 2 and ends with FriedEgg. The flags let it go to a plate or to
            // the warmer.
            row.cookedDrag[p] = CarriedItemTemplate.OnStation(kitchen, $"{p}{slot}{name}", at, BreakfastKitchenLayout.CookedSize, cooked, KitchenLayout.DragOrder, row.cooked[p], d =>
            {
                d.isDragToOrderCreate = d.isDragToWarmer = true;
                d.breakfastKitchenware = (int)kind;
            }).GameObject;
            var burntItem = CarriedItemTemplate.Burnt(kitchen, $"{p}Burnt{name}", at, BreakfastKitchenLayout.CookedSize, burnt, d => d.breakfastKitchenware = (int)kind);
            // The row keeps two references to burnt food: the item's parent object in burnt, and
            // the draggable item itself in burntDrag. The parent has to be set by the time the
            // template returns, since it is read here without a null check.
            row.burnt[p] = burntItem.draggableObjectParent!;
            row.burntDrag[p] = burntItem.GameObject;
            // Steam and smoke float 70 above the pan's centre and are drawn one step below the
            // timers, so a wisp cannot cover the timer of its pan.
            row.steam[p] = WispTemplate.Build(kitchen, name + "Steam" + p, at + BreakfastKitchenLayout.WispOffset, BreakfastKitchenLayout.WispSize, UiArtNames.Steam, KitchenLayout.TimerOrder - 1);
            row.smoke[p] = WispTemplate.Build(kitchen, name + "Smoke" + p, at + BreakfastKitchenLayout.WispOffset, BreakfastKitchenLayout.WispSize, UiArtNames.Smoke, KitchenLayout.TimerOrder - 1);
            // Appended in pan order. If the list starts empty, egg pans take indices 0 to 3 and
            // toast pans 4 to 7, so toast pan 1 uses timer 5.
            food.cookingTimers.Add(FoodsTimerTemplate.Build(kitchen, name + "CookTimer" + p, at + BreakfastKitchenLayout.TimerOffset, KitchenLayout.TimerSize, UiArtNames.TimerCooking, KitchenLayout.TimerOrder));
        }
        // Burn timers go to their own list with the same pan order, and sit exactly where the
        // cooking timers do.
        for (var p = 0; p < n; p++)
            food.burningTimers.Add(FoodsTimerTemplate.Build(kitchen, name + "BurnTimer" + p, new Vector2(xs[p], BreakfastKitchenLayout.PanY) + BreakfastKitchenLayout.TimerOffset, KitchenLayout.TimerSize, UiArtNames.TimerBurning, KitchenLayout.TimerOrder));
        return pans;
    }

    /// <summary>Three fried-egg plates, then three egg-toast plates, each named from its place digit with its five parts in order.</summary>
    private static void Plates(FoodsOfBreakfast food, OrderCreateBreakfast orderCreate, Transform kitchen, List<Draggable> draggables)
    {
        food.firedEggPlatePlace = Ui.Sprite(kitchen, "FriedEggPlates", BreakfastKitchenLayout.FriedEggStack, BreakfastKitchenLayout.StackSize, BreakfastArtNames.EggPlates[0], KitchenLayout.StationOrder);
        food.eggToastPlatePlace = Ui.Sprite(kitchen, "EggToastPlates", BreakfastKitchenLayout.EggToastStack, BreakfastKitchenLayout.StackSize, BreakfastArtNames.ToastPlates[0], KitchenLayout.StationOrder, shown: false);
        // Tap animators are looked up by the kitchenware's enum number, so each stack has to be
        // stored under its own value and the array must already be large enough to hold it.
        food.tapItemAnimators[(int)BreakfastKitchenware.friedEggTabletop] = Ui.BounceAnimator(food.firedEggPlatePlace.GameObject, Foods.TapState);
        food.tapItemAnimators[(int)BreakfastKitchenware.eggToastTabletop] = Ui.BounceAnimator(food.eggToastPlatePlace.GameObject, Foods.TapState);
        var plates = new SpriteRenderer[OrderCreateBreakfast.PlaceCount];
        var colliders = new BoxCollider2D[OrderCreateBreakfast.PlaceCount];
        var markers = new GameObject[OrderCreateBreakfast.PlaceCount];
        // The order here is the part index. It has to agree with EggPart, ToastPart, TomatoPart,
        // BeanPart and BaconPart, and with PlatePartOffset, because the lookups further down find
        // parts by number, not by name.
        string[] parts = [BreakfastArtNames.EggCooked[0], BreakfastArtNames.EggToastCooked[0], BreakfastArtNames.Tomatoes[0], BreakfastArtNames.Beans[0], BreakfastArtNames.Bacon];
        for (var p = 0; p < plates.Length; p++)
        {
            var at = new Vector2(BreakfastKitchenLayout.PlaceX[p], BreakfastKitchenLayout.CounterY);
            markers[p] = Ui.Sprite(kitchen, "PlaceMarker" + p, at, BreakfastKitchenLayout.PlateSize, BreakfastArtNames.PlaceMat, KitchenLayout.DeskOrder, shown: false).GameObject;
            // With three places in each stack, places 0 to 2 become egg plates and 3 to 5 toast
            // plates; place 4 is therefore named 4ToastPlate.
            var isToast = p >= FoodsOfBreakfast.PlacesPerStack;
            var plate = CarriedItemTemplate.Build(kitchen, p + (isToast ? "ToastPlate" : "EggPlate"), at, BreakfastKitchenLayout.PlateSize, isToast ? BreakfastArtNames.ToastPlate[0] : BreakfastArtNames.EggPlate[0], BreakfastKitchenLayout.PlateOrder, d =>
            {
                d.isDragToCustomer = d.isDragToTrash = d.isMainFood = d.isPlate = true;
            });
            // Both kinds of plate receive all five parts, including those they do not use, so a
            // part number means the same child on any plate. The parts start hidden.
            for (var k = 0; k < parts.Length; k++)
            {
                // Parts are drawn above the plate and above one another in index order: the plate
                // is at 10, the egg at 11 and the bacon at 15.
                var part = Ui.Sprite(plate.Transform, parts[k], BreakfastKitchenLayout.PlatePartOffset[k], BreakfastKitchenLayout.PlatePartSize, parts[k], BreakfastKitchenLayout.PlateOrder + 1 + k, shown: false);
                CarriedItemTemplate.AddPart(plate, part, BreakfastKitchenLayout.PlateOrder + 1 + k, k);
            }
            // The cast relies on the template giving the plate a SpriteRenderer; the same renderer
            // later leads back to the plate's parts through its transform.
            plates[p] = (SpriteRenderer)plate.dragSR;
            colliders[p] = plate.GameObject.GetComponent<BoxCollider2D>()!;
            orderCreate.foodScaleChange.Add(plate.Transform);
            draggables.Add(plate);
        }
        // The six plates are split here into two arrays that each count from 0, so toast plate 1
        // is place 4. The colliders stay in one array numbered by place, and mixing the two
        // numberings would pick the wrong plate.
        food.friedEggPlate = plates[..FoodsOfBreakfast.PlacesPerStack];
        food.eggToastPlate = plates[FoodsOfBreakfast.PlacesPerStack..];
        food.platesCollider = colliders;
        food.lockedEggPlace = markers[..FoodsOfBreakfast.PlacesPerStack];
        food.lockedToastPlace = markers[FoodsOfBreakfast.PlacesPerStack..];
        // Each list follows its plate array, so entry i is the part on plate i of that kind. Only
        // the egg, tomato and bean parts are collected from egg plates, and only toast and bacon
        // from toast plates.
        food.friedEggInPlate = food.friedEggPlate.Select(Part(OrderCreateBreakfast.EggPart)).ToArray();
        food.tomatoInPlate = food.friedEggPlate.Select(Part(OrderCreateBreakfast.TomatoPart)).ToArray();
        food.beanInPlate = food.friedEggPlate.Select(Part(OrderCreateBreakfast.BeanPart)).ToArray();
        food.eggToastInPlate = food.eggToastPlate.Select(Part(OrderCreateBreakfast.ToastPart)).ToArray();
        food.baconInPlate = food.eggToastPlate.Select(Part(OrderCreateBreakfast.BaconPart)).ToArray();
    }

    /// <summary>
    /// Returns a function that finds part k on a plate, ready to pass to Select. It goes by child
    /// position, so the parts have to be the plate's first children in index order; another child
    /// placed before them would shift the results.
    /// </summary>
    private static Func<SpriteRenderer, SpriteRenderer> Part(int k) => plate => plate.Transform.GetChild(k).GameObject.GetComponent<SpriteRenderer>()!;

    /// <summary>Warmer items go back to plates only; their names carry the slot and the warmer marker.</summary>
    private static void Warmer(FoodsOfBreakfast food, OrderCreateBreakfast orderCreate, Transform kitchen, List<Draggable> draggables)
    {
        // The layout's slot positions decide how many warmers exist, and the five arrays share the
        // slot index.
        var n = BreakfastKitchenLayout.WarmerX.Length;
        food.foodWarmer = new GameObject[n];
        food.warmerLid = new Animator[n];
        food.foodInWarmer = new SpriteRenderer[n];
        food.dragFoodInWarmer = new SpriteRenderer[n];
        food.dragFoodInWarmerDraggable = new Draggable[n];
        for (var w = 0; w < n; w++)
        {
            var at = new Vector2(BreakfastKitchenLayout.WarmerX[w], BreakfastKitchenLayout.CounterY);
            var slot = Ui.Sprite(kitchen, "Warmer" + w, at, BreakfastKitchenLayout.WarmerSize, BreakfastArtNames.Warmer[0], KitchenLayout.StationOrder, shown: false);
            var lid = slot.GameObject.AddComponent<Animator>();
            // The lid is animated by swapping the slot's own sprite. Idle and close show the same
            // shut picture and open shows the other; all three states are needed because the order
            // code plays them by name.
            lid.AddState(new AnimationClip(OrderCreateBreakfast.LidIdle).Sprite("", (0, BreakfastArtNames.Warmer[0])));
            lid.AddState(new AnimationClip(OrderCreateBreakfast.LidClose).Sprite("", (0, BreakfastArtNames.Warmer[0])));
            lid.AddState(new AnimationClip(OrderCreateBreakfast.LidOpen).Sprite("", (0, BreakfastArtNames.WarmerOpen[0])));
            food.foodWarmer[w] = slot.GameObject;
            food.warmerLid[w] = lid;
            // This is the food resting in the slot; the draggable item below is a second picture
            // at the same spot, linked to it. Both begin with the cooked egg sprite, although the
            // slot can take food from either pan row.
            food.foodInWarmer[w] = Ui.Sprite(kitchen, "InWarmer" + w, at, BreakfastKitchenLayout.CookedSize, BreakfastArtNames.EggCooked[0], KitchenLayout.FoodOrder, shown: false);
            var item = CarriedItemTemplate.OnStation(kitchen, w + KitchenItemNames.WarmerMarker, at, BreakfastKitchenLayout.CookedSize, BreakfastArtNames.EggCooked[0], KitchenLayout.DragOrder, food.foodInWarmer[w].GameObject, d =>
            {
                d.isDragToOrderCreate = d.isWarmerFood = true;
            });
            // The item is kept twice under the same index, as the renderer for changing its
            // picture and as the Draggable for its behaviour.
            food.dragFoodInWarmer[w] = (SpriteRenderer)item.dragSR;
            food.dragFoodInWarmerDraggable[w] = item;
            draggables.Add(item);
        }
    }

    /// <summary>
    /// Bread and cheese are plain hidden sprites that cannot be dragged, while bacon, tomatoes and
    /// beans are built as items that can be carried to a plate.
    /// </summary>
    private static void Trays(FoodsOfBreakfast food, Transform kitchen, List<Draggable> draggables)
    {
        food.eggToastBread = Ui.Sprite(kitchen, "Bread", BreakfastKitchenLayout.Bread, BreakfastKitchenLayout.TraySize, BreakfastArtNames.Bread, KitchenLayout.StationOrder, shown: false);
        food.eggToastCheese = Ui.Sprite(kitchen, "Cheese", BreakfastKitchenLayout.Cheese, BreakfastKitchenLayout.TraySize, BreakfastArtNames.Cheese[0], KitchenLayout.StationOrder, shown: false);
        food.baconDrag = Tray("Bacon", kitchen, BreakfastKitchenLayout.Bacon, BreakfastArtNames.BaconTray, BreakfastKitchenware.bacon, draggables);
        food.tomatoDrag = Tray("Tomatoes", kitchen, BreakfastKitchenLayout.Tomatoes, BreakfastArtNames.Tomatoes[0], BreakfastKitchenware.cherryTomatoes, draggables);
        food.beanDrag = Tray("Beans", kitchen, BreakfastKitchenLayout.Beans, BreakfastArtNames.Beans[0], BreakfastKitchenware.beans, draggables);
    }

    /// <summary>
    /// Returns the picture instead of the Draggable, because the food component stores renderers
    /// for its trays. The list is passed on to the template, and the kitchenware number tells the
    /// kinds of tray apart.
    /// </summary>
    private static SpriteRenderer Tray(string name, Transform kitchen, Vector2 at, string sprite, BreakfastKitchenware kind, List<Draggable> draggables) =>
        (SpriteRenderer)CarriedItemTemplate.ToAssembly(kitchen, name, at, BreakfastKitchenLayout.TraySize, sprite, (int)kind, draggables).dragSR;

    private static void Oven(FoodsOfBreakfast food, Transform kitchen, List<Draggable> draggables)
    {
        var oven = Ui.Sprite(kitchen, "CroissantOven", BreakfastKitchenLayout.Oven, BreakfastKitchenLayout.OvenSize, BreakfastArtNames.CroissantOven[0], KitchenLayout.StationOrder, shown: false);
        food.croissantOven = oven.GameObject.AddComponent<Animator>();
        // Levels count from 1 and the sprite list from 0, so level 1 uses entry 0. Each level gets
        // an open and a closed state, and adding a sprite to the list adds both states for it.
        for (var lvl = 1; lvl <= BreakfastArtNames.CroissantOven.Count; lvl++)
        {
            // The open state sets white explicitly so that it undoes the brown tint of the closed
            // state, which uses the same picture.
            food.croissantOven.AddState(new AnimationClip(FoodsOfBreakfast.OvenOpenState(lvl)).Sprite("", (0, BreakfastArtNames.CroissantOven[lvl - 1])).Color("", (0, Color.White)));
            food.croissantOven.AddState(new AnimationClip(FoodsOfBreakfast.OvenClosedState(lvl)).Sprite("", (0, BreakfastArtNames.CroissantOven[lvl - 1])).Color("", (0, new Color(0.8f, 0.7f, 0.6f))));
        }
        // The oven's state animator also serves as its tap animator, unlike the plate stacks,
        // which have a separate bounce.
        food.tapItemAnimators[(int)BreakfastKitchenware.croissantOven] = food.croissantOven;
        // Half the oven's size right and up from its centre puts the timer on the top right
        // corner, at (1440, 815).
        food.sidesTimer.Add(FoodsTimerTemplate.Build(kitchen, "OvenTimer", BreakfastKitchenLayout.Oven + new Vector2(BreakfastKitchenLayout.OvenSize.X / 2, -BreakfastKitchenLayout.OvenSize.Y / 2), KitchenLayout.TimerSize, UiArtNames.TimerCooking, KitchenLayout.TimerOrder));
        // Makes one croissant for each x position, at tray height below the oven; as a side it
        // goes straight to a customer and not onto a plate.
        food.croissantReadyDrag = CarriedItemTemplate.Row(kitchen, "Croissant", BreakfastKitchenLayout.CroissantX, BreakfastKitchenLayout.TrayY, BreakfastKitchenLayout.CroissantSize, BreakfastArtNames.Croissant[0], d =>
        {
            d.isDragToCustomer = d.isSide = true;
        }, draggables);
    }

    private static void Dispensers(FoodsOfBreakfast food, Transform kitchen, List<Draggable> draggables)
    {
        // One dispenser is built for each x position, and index d links the machine, its coaster,
        // the glass being filled and the finished glass.
        var n = BreakfastKitchenLayout.DispenserX.Length;
        food.juiceDispenserAnim = new Animator[n];
        food.juiceGlassPouring = new GameObject[n];
        food.orangJuiceGlassReady = new SpriteRenderer[n];
        food.coasterUnderJuice = new GameObject[n];
        for (var d = 0; d < n; d++)
        {
            var x = BreakfastKitchenLayout.DispenserX[d];
            var dispenser = Ui.Sprite(kitchen, "JuiceDispenser" + d, new Vector2(x, BreakfastKitchenLayout.DispenserY), BreakfastKitchenLayout.DispenserSize, BreakfastArtNames.JuiceDispenser[0], KitchenLayout.StationOrder, shown: false);
            var pour = dispenser.GameObject.AddComponent<Animator>();
            pour.AddState(new AnimationClip(FoodsOfBreakfast.DispenserOff).Scale("", (0, Vector2.One)));
            // Pouring is shown as a looping squash: slightly wider and lower at 0.25, back to
            // normal at 0.5. The off state sets the scale to 1, so stopping halfway through the
            // loop does not leave the machine stretched.
            pour.AddState(new AnimationClip(FoodsOfBreakfast.DispenserOn, loop: true).Scale("", (0, Vector2.One), (0.25f, new Vector2(1.03f, 0.98f)), (0.5f, Vector2.One)));
            food.juiceDispenserAnim[d] = pour;
            food.coasterUnderJuice[d] = Ui.Sprite(kitchen, "Coaster" + d, new Vector2(x, BreakfastKitchenLayout.CoasterY), BreakfastKitchenLayout.CoasterSize, BreakfastArtNames.Coaster, KitchenLayout.DeskOrder, shown: false).GameObject;
            var filling = Ui.Sprite(kitchen, "Pouring" + d, new Vector2(x, BreakfastKitchenLayout.GlassY), BreakfastKitchenLayout.GlassSize, BreakfastArtNames.Juice[0], KitchenLayout.FoodOrder, shown: false);
            // Half transparent, to tell the glass being filled from the finished one, which has
            // the same sprite, size and position.
            filling.Color = new Color(1, 1, 1, 0.5f);
            food.juiceGlassPouring[d] = filling.GameObject;
            // The name starts with the dispenser's digit, as in 1OrangeJuice for the second one.
            // It is drawn at the drag level, above the glass still being filled.
            var glass = CarriedItemTemplate.Build(kitchen, d + "OrangeJuice", new Vector2(x, BreakfastKitchenLayout.GlassY), BreakfastKitchenLayout.GlassSize, BreakfastArtNames.Juice[0], KitchenLayout.DragOrder, g =>
            {
                g.isDragToCustomer = g.isDrink = true;
            });
            food.orangJuiceGlassReady[d] = (SpriteRenderer)glass.dragSR;
            draggables.Add(glass);
        }
    }

    /// <summary>The tap area of each station, in kitchenware order; the arrangement shows the first N.</summary>
    private static void Desk(FoodsOfBreakfast food, Transform kitchen) =>
        DeskTemplate.Build(kitchen, food, FoodsOfBreakfast.KitchenwareCount, BreakfastKitchenLayout.DeskIcons, k => (BreakfastKitchenware)k switch
            {
                BreakfastKitchenware.juiceDispenser => (new Vector2(BreakfastKitchenLayout.DispenserX[1], BreakfastKitchenLayout.DispenserY), new Vector2(3 * BreakfastKitchenLayout.DispenserSize.X, BreakfastKitchenLayout.DispenserSize.Y)),
                BreakfastKitchenware.friedEggPan => (new Vector2(Mid(BreakfastKitchenLayout.FriedEggPanX), BreakfastKitchenLayout.PanY), new Vector2(Span(BreakfastKitchenLayout.FriedEggPanX) + BreakfastKitchenLayout.PanSize.X, BreakfastKitchenLayout.PanSize.Y)),
                BreakfastKitchenware.eggToastPan => (new Vector2(Mid(BreakfastKitchenLayout.EggToastPanX), BreakfastKitchenLayout.PanY), new Vector2(Span(BreakfastKitchenLayout.EggToastPanX) + BreakfastKitchenLayout.PanSize.X, BreakfastKitchenLayout.PanSize.Y)),
                BreakfastKitchenware.friedEggTabletop => (BreakfastKitchenLayout.FriedEggStack, BreakfastKitchenLayout.StackSize),
                BreakfastKitchenware.eggToastTabletop => (BreakfastKitchenLayout.EggToastStack, BreakfastKitchenLayout.StackSize),
                BreakfastKitchenware.croissantOven => (BreakfastKitchenLayout.Oven, BreakfastKitchenLayout.OvenSize),
                _ => null,
            });

    /// <summary>
    /// Gives the kitchen the sprite lists it picks from as equipment is upgraded. The builders
    /// above used entry 0 of these lists, so the first entry has to remain the look the kitchen
    /// starts with. Bread and bacon are single sprites and have no list here.
    /// </summary>
    private static void LookSets(FoodsOfBreakfast food)
    {
        food.orangeJuiceReadyDragEachLvl = BreakfastArtNames.Juice;
        food.juiceDispenserEachLvl = BreakfastArtNames.JuiceDispenser;
        food.firedEggPlatePlaceEachLvl = BreakfastArtNames.EggPlates;
        food.firedEggPlateEachLvl = BreakfastArtNames.EggPlate;
        food.firedEggCookedEachLvl = BreakfastArtNames.EggCooked;
        food.friedEggPanEachLvl = BreakfastArtNames.EggPan;
        food.firedEggBurnedEachLvl = BreakfastArtNames.EggBurnt;
        food.eggToastCheeseEachLvl = BreakfastArtNames.Cheese;
        food.eggToastPlatePlaceEachLvl = BreakfastArtNames.ToastPlates;
        food.eggToastPlateEachLvl = BreakfastArtNames.ToastPlate;
        food.eggToastPanEachLvl = BreakfastArtNames.ToastPan;
        food.eggToastCookedEachLvl = BreakfastArtNames.EggToastCooked;
        // Toast on a plate uses the same list as toast in the pan, so the two looks change
        // together.
        food.eggToastCookedInPlateEachLvl = BreakfastArtNames.EggToastCooked;
        food.eggToastBurnedEachLvl = BreakfastArtNames.EggToastBurnt;
        food.cherryTomatoDragEachLvl = BreakfastArtNames.Tomatoes;
        food.croissantReadyEachLvl = BreakfastArtNames.Croissant;
        food.beanDragEachLvl = BreakfastArtNames.Beans;
        food.dessertEachLvl = BreakfastArtNames.Waffle;
        food.foodSpriteInDeskEachLvl = BreakfastArtNames.DeskIcons;
    }

    /// <summary>
    /// Halfway between the first and last positions: the egg pans give (250 + 640) / 2 = 445. The
    /// array must not be empty, and the values in between are ignored.
    /// </summary>
    private static float Mid(float[] xs) => (xs[0] + xs[^1]) / 2;

    /// <summary>
    /// Distance between the outer centres, not the outer edges, which is why the tap areas add one
    /// pan width: the egg row gives 640 - 250 = 390, plus 120 makes 510, reaching from 190 to 700.
    /// A descending array would give a negative width.
    /// </summary>
    private static float Span(float[] xs) => xs[^1] - xs[0];
}
