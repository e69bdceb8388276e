/*
 * Lays out one restaurant's kitchen as game objects and stores them in the fields of the foods
 * component. BuildStations runs the station builders, which append to shared lists of draggables,
 * burnt items and timers, so the order of the calls decides each entry's index. AimAssembly and
 * AddTutorials read the trays, sources, fryers and tap areas back from those fields and need
 * BuildStations done first. Stations are drawn with their first look, while LookSets hands over
 * the lists of looks by upgrade level.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.HabibiHouse;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// Builds the HabibiHouse kitchen into a core scene: the tray stack and six tray places, pitta, tahini,
/// lemon and parsley, three grinders with their falafel bowls, three fryers, the kibbeh stock, dish and three
/// pans, the shakshuka pan, the hummus processor, three coffee pots, dessert shelf and trash. Every object
/// the kitchen's set-up shows starts hidden. The draggables go in the kitchen's order: trays, the counter's
/// sources, fried falafel, cooked kibbeh, their burnt ones, shakshukas, hummus portions and coffees.
/// </summary>
public sealed class HabibiHouseKitchenScene() : KitchenScene<HabibiHouseKitchenware, FoodsOfHabibiHouse, OrderCreateHabibiHouse, OrderDeliverHabibiHouse, EachCustomerIncomeHabibiHouse, SnapControllerHabibiHouse, HabibiHouseSfx, HabibiHouseKitchenTable>(
    "HabibiHouseKitchen", HabibiHouseKitchenTable.Load, HabibiHouseSounds.Fill, (HabibiHouseKitchenLayout.DessertShelf, HabibiHouseKitchenLayout.DessertDrag, HabibiHouseArtNames.SweetPotatoFries))
{
    private static readonly Color Mix = new(0.62f, 0.72f, 0.36f, 0.9f);
    private static readonly Color Paste = new(0.92f, 0.8f, 0.56f, 0.9f);
    private static readonly Color Pour = new(0.45f, 0.28f, 0.12f, 0.85f);
    private static readonly Color Marker = new(1f, 1f, 1f, 0.35f);

    /// <summary>
    /// Call order matters here. The kibbeh and hummus holders must exist before Kibbeh and Hummus
    /// read their transforms. Fryers, Kibbeh and Grinders append to the same cookingTimers list:
    /// starting from an empty list, with three stations each, the fryers get timers 0 to 2, the
    /// pans 3 to 5 and the grinders 6 to 8, so moving a call would pair stations with the wrong
    /// timers. In sidesTimer the shakshuka comes before the hummus in the same way.
    /// </summary>
    protected override void BuildStations(CoreLevel level, FoodsOfHabibiHouse food, OrderCreateHabibiHouse orderCreate, SnapControllerHabibiHouse snap, List<Draggable> draggables)
    {
        var kitchen = food.Transform;
        food.task = level.Hub.taskManager;
        LookSets(food);
        // Both holders sit at zero, so their children use the kitchen's own coordinates, and
        // switching a holder shows or hides what hangs under it in one go.
        food.kibbehStation = Ui.Node(kitchen, "KibbehStation", Vector2.Zero, shown: false);
        food.hummusStation = Ui.Node(kitchen, "HummusStation", Vector2.Zero, shown: false);
        Places(food, orderCreate, kitchen, draggables);
        Sources(food, kitchen, draggables);
        // Burnt items are gathered apart while both cooking rows are built, so that the six cooked
        // ones come before the six burnt ones in draggables.
        var burnt = new List<Draggable>();
        Fryers(food, kitchen, draggables, burnt);
        Kibbeh(food, draggables, burnt);
        draggables.AddRange(burnt);
        Grinders(food, kitchen);
        Shakshuka(food, kitchen, draggables);
        Hummus(food, draggables);
        Coffee(food, kitchen, draggables);
        Desk(food, kitchen);
    }

    /// <summary>Trays go to the seats or the trash; everything else to the trays, a hummus portion also to the seats.</summary>
    protected override void AimAssembly(CoreLevel level, SnapControllerHabibiHouse snap, OrderCreateHabibiHouse orderCreate, TrashBin trash)
    {
        // The trays and the customer snap lists must be filled by now, since their present entries
        // are copied into the joined lists.
        var food = orderCreate.food;
        snap.orderCreateSnapPoints = food.mainDishTray.Select(t => t.Transform).ToList();
        snap.orderCreateSnapRange = Enumerable.Repeat(HabibiHouseKitchenLayout.PlaceRange, FoodsOfHabibiHouse.PlaceCount).ToList();
        // Trays come first and customers after them in both joined lists: with six trays, indexes
        // 0 to 5 are trays and 6 is the first customer. Reordering one list alone would give
        // points the wrong ranges.
        snap.orderOrCustomerSnapPoint = [.. snap.orderCreateSnapPoints, .. snap.customerSnapPoints];
        snap.orderOrCustomerSnapRange = [.. snap.orderCreateSnapRange, .. snap.customerSnapRange];
    }

    /// <summary>The first-level tutorial and the elements its steps switch, in its element order.</summary>
    protected override void AddTutorials(CoreLevel level, FoodsOfHabibiHouse food, OrderCreateHabibiHouse orderCreate, OrderDeliverHabibiHouse deliver, TrashBin trash, SnapControllerHabibiHouse snap)
    {
        // The outer index is the tutorial's element number, so entries can't be moved without
        // changing the steps that switch them. One entry may hold several colliders, as the trays'
        // does with six. The stations, desk areas and coins read here must already exist.
        Collider2D[][] colliders =
        [
            KitchenTutorialScene.On(food.falafelProccessor.Select(g => g.GameObject).ToArray()),
            KitchenTutorialScene.On(food.rawFalafelInBowl),
            KitchenTutorialScene.On(food.DeskArea(HabibiHouseKitchenware.tabletop)),
            KitchenTutorialScene.On(food.pittaDrag.GameObject),
            KitchenTutorialScene.On(food.fryers.cooked),
            KitchenTutorialScene.On(food.tahiniDrag.GameObject),
            [.. food.platesCollider],
            KitchenTutorialScene.On(food.DeskArea(HabibiHouseKitchenware.shakshukaPan)),
            KitchenTutorialScene.On(level.Coin.coinObject[1]),
        ];
        var help = KitchenTutorialScene.Build<HelpHabibiHouse>(level, food, trash, "HabibiHouse", colliders);
        help.food = food;
        (food.tutorial, deliver.tutorial) = (help, help);
    }

    /// <summary>
    /// Entry 0 of a list is the look the builders below start with, which is level 1 in
    /// CoffeeCupRig's numbering. The dessert has a single look, so its one sprite is wrapped in a
    /// list.
    /// </summary>
    private static void LookSets(FoodsOfHabibiHouse food)
    {
        food.tabletopEachLvl = HabibiHouseArtNames.Tabletop;
        food.trayEachLvl = HabibiHouseArtNames.Tray;
        food.falafelProccessorEachLvl = HabibiHouseArtNames.FalafelProcessor;
        food.falafelFryerEachLvl = HabibiHouseArtNames.FalafelFryer;
        food.kibbehPanEachLvl = HabibiHouseArtNames.KibbehPan;
        food.shakshukaPanEachLvl = HabibiHouseArtNames.ShakshukaPan;
        food.shakshukaEachLvl = HabibiHouseArtNames.ShakshukaCooked;
        food.hummusProccessorEachLvl = HabibiHouseArtNames.HummusProcessor;
        food.hummusEachLvl = HabibiHouseArtNames.Hummus;
        food.tahiniEachLvl = HabibiHouseArtNames.TahiniSauce;
        food.dallahEachLvl = HabibiHouseArtNames.Dallah;
        food.fenjanEachLvl = HabibiHouseArtNames.Fenjan;
        food.dessertEachLvl = [HabibiHouseArtNames.SweetPotatoFries];
    }

    /// <summary>Each place holds a tray of seven parts (carrying its place digit) over a marker for the places bought.</summary>
    private static void Places(FoodsOfHabibiHouse food, OrderCreateHabibiHouse orderCreate, Transform kitchen, List<Draggable> draggables)
    {
        food.traySpot = Ui.Sprite(kitchen, "TrayStack", HabibiHouseKitchenLayout.TrayStack, HabibiHouseKitchenLayout.TrayStackSize, HabibiHouseArtNames.Tabletop[0], KitchenLayout.StationOrder);
        // PlaceX alone sets the number of places. The arrays share its index, so the tray, pitta,
        // marker and collider at p belong together.
        var n = HabibiHouseKitchenLayout.PlaceX.Length;
        food.mainDishTray = new Draggable[n];
        food.pittaInTray = new SpriteRenderer[n];
        food.unlockedSpot = new GameObject[n];
        food.platesCollider = new BoxCollider2D[n];
        // The position in this list is the part index, which must agree with PartOffset and
        // PittaPart. With the pitta at 2, the first three parts get the larger size, and the
        // layers come out as pitta 1, falafel 2, kibbeh 3, tahini 5, lemon 6, parsley 7 and hummus
        // 8. A sprite inserted in the middle would shift the offsets and layers of those after it.
        string[] sprites = [HabibiHouseArtNames.FalafelCooked, HabibiHouseArtNames.KibbehCooked, HabibiHouseArtNames.PittaBread, HabibiHouseArtNames.TahiniSauce[0],
            HabibiHouseArtNames.Lemon, HabibiHouseArtNames.Parsley, HabibiHouseArtNames.Hummus[0]];
        // The pitta lies under the falafel; the extras lie above both.
        var parts = sprites.Select((sprite, j) => new DishPart(sprite, j <= OrderCreateHabibiHouse.PittaPart ? HabibiHouseKitchenLayout.MainSize : HabibiHouseKitchenLayout.ExtraSize,
            HabibiHouseKitchenLayout.PartOffset[j], j == OrderCreateHabibiHouse.PittaPart ? 1 : 2 + j)).ToArray();
        for (var p = 0; p < n; p++)
        {
            var at = new Vector2(HabibiHouseKitchenLayout.PlaceX[p], HabibiHouseKitchenLayout.CounterY);
            var (tray, marker) = AssemblyPlaceTemplate.Build(kitchen, orderCreate, p, at, "HabibiHouseTray", HabibiHouseKitchenLayout.TraySize, HabibiHouseArtNames.Tray[0], parts,
                (int)HabibiHouseKitchenware.tray, draggables);
            (food.mainDishTray[p], food.unlockedSpot[p]) = (tray, marker);
            food.pittaInTray[p] = (SpriteRenderer)tray.plateChild[OrderCreateHabibiHouse.PittaPart];
            // Relies on AssemblyPlaceTemplate having put the box on the tray: the exclamation mark
            // checks nothing, and the tutorial later reads these colliders.
            food.platesCollider[p] = tray.GameObject.GetComponent<BoxCollider2D>()!;
        }
    }

    /// <summary>Pitta, tahini, lemon and parsley stand on the counter and never run out.</summary>
    private static void Sources(FoodsOfHabibiHouse food, Transform kitchen, List<Draggable> draggables)
    {
        Draggable Source(string name, Vector2 at, string sprite, HabibiHouseKitchenware kind) =>
            CarriedItemTemplate.ToAssembly(kitchen, "0" + name, at, HabibiHouseKitchenLayout.SourceSize, sprite, (int)kind, draggables);

        food.pittaDrag = Source("Pitta", HabibiHouseKitchenLayout.Pitta, HabibiHouseArtNames.PittaBread, HabibiHouseKitchenware.pittaBread);
        food.tahiniDrag = Source("Tahini", HabibiHouseKitchenLayout.Tahini, HabibiHouseArtNames.TahiniSauce[0], HabibiHouseKitchenware.tahiniSauce);
        food.lemonDrag = Source("Lemon", HabibiHouseKitchenLayout.Lemon, HabibiHouseArtNames.Lemon, HabibiHouseKitchenware.lemon);
        food.parsleyDrag = Source("Parsley", HabibiHouseKitchenLayout.Parsley, HabibiHouseArtNames.Parsley, HabibiHouseKitchenware.parsley);
    }

    /// <summary>Each grinder is tapped on itself; its bowl below, once it holds raw falafel, is tapped to fry it. Their timers follow the burn slots'.</summary>
    private static void Grinders(FoodsOfHabibiHouse food, Transform kitchen)
    {
        var n = FoodsOfHabibiHouse.StationsPerKind;
        food.falafelProccessor = new SpriteRenderer[n];
        food.grinderMix = new GameObject[n];
        food.rawFalafelPlate = new GameObject[n];
        food.rawFalafelInBowl = new GameObject[n];
        for (var k = 0; k < n; k++)
        {
            var at = new Vector2(HabibiHouseKitchenLayout.GrinderX[k], HabibiHouseKitchenLayout.GrinderY);
            var grinder = Ui.Sprite(kitchen, "Grinder" + k, at, HabibiHouseKitchenLayout.GrinderSize, HabibiHouseArtNames.FalafelProcessor[0], KitchenLayout.StationOrder, shown: false);
            // Tags count from 1 across both rows: with three grinders, these carry 1 to 3 and the
            // bowls 4 to 6, the first bowl's being 3 + 0 + 1. Without the brackets the numbers
            // would be joined to the text one after another instead of added.
            Tappable(grinder.GameObject, FoodsOfHabibiHouse.StationTag + (k + 1));
            food.falafelProccessor[k] = grinder;
            // As the grinder's child, the mix is placed relative to the grinder and disappears
            // with it. The y axis points down, so -10 moves it up.
            food.grinderMix[k] = Ui.Shape(grinder.Transform, "Mixing", new Vector2(0, -10), HabibiHouseKitchenLayout.GrinderSize * 0.45f, Mix, KitchenLayout.FoodOrder, 20, shown: false).GameObject;
            var bowlAt = new Vector2(at.X, HabibiHouseKitchenLayout.BowlY);
            food.rawFalafelPlate[k] = Ui.Shape(kitchen, "FalafelBowl" + k, bowlAt, HabibiHouseKitchenLayout.BowlSize, Marker, KitchenLayout.StationOrder, 26, shown: false).GameObject;
            // Only the raw falafel gets a tag and a collider, not the bowl under it, so an empty
            // bowl offers nothing to tap for frying.
            var raw = Ui.Sprite(kitchen, "RawFalafel" + k, bowlAt, HabibiHouseKitchenLayout.BowlSize, HabibiHouseArtNames.FalafelRaw, KitchenLayout.FoodOrder, shown: false);
            Tappable(raw.GameObject, FoodsOfHabibiHouse.StationTag + (n + k + 1));
            food.rawFalafelInBowl[k] = raw.GameObject;
            // Lands behind the six cooking timers of the fryers and pans, so grinder 1 has entry
            // 7. Grinders add no burning timer, as nothing burns in them.
            food.cookingTimers.Add(FoodsTimerTemplate.Build(kitchen, "GrinderTimer" + k, at + HabibiHouseKitchenLayout.TimerOffset, KitchenLayout.TimerSize, UiArtNames.TimerCooking, KitchenLayout.TimerOrder));
        }
    }

    /// <summary>The fryers, burn slots 0 to 2; fried falafel is named by its fryer, burnt falafel too, for the trash to free the fryer.</summary>
    private static void Fryers(FoodsOfHabibiHouse food, Transform kitchen, List<Draggable> draggables, List<Draggable> burnt)
    {
        var xs = HabibiHouseKitchenLayout.FryerX;
        // ToArray builds the sprites once, here; a query left lazy would create new fryers each
        // time it was gone through.
        food.falafelFryer = xs.Select((x, i) => Ui.Sprite(kitchen, "Fryer" + i, new Vector2(x, HabibiHouseKitchenLayout.FryerY), HabibiHouseKitchenLayout.FryerSize,
            HabibiHouseArtNames.FalafelFryer[0], KitchenLayout.StationOrder, shown: false)).ToArray();
        // The one kind given here marks both the cooked and the burnt falafel. FryerSlot has to
        // match where this row's timers land in the lists, so this row is built before the
        // kibbeh's.
        food.fryers = CookRow(food, kitchen, "Falafel", xs, HabibiHouseKitchenLayout.FryerY, FoodsOfHabibiHouse.FryerSlot, HabibiHouseArtNames.FalafelRaw,
            HabibiHouseArtNames.FalafelCooked, HabibiHouseArtNames.FalafelBurnt, HabibiHouseKitchenware.chickpea, draggables, burnt);
    }

    /// <summary>The kibbeh stock fills the dish below it; a tap on the dish fries it in a pan, burn slots 3 to 5.</summary>
    private static void Kibbeh(FoodsOfHabibiHouse food, List<Draggable> draggables, List<Draggable> burnt)
    {
        // The stock and the plate are left shown and appear as soon as the holder does; the food
        // in the dish and the pans are hidden themselves and need switching on separately.
        var station = food.kibbehStation.Transform;
        // The stock gets no tag or collider here: Desk lays its tap area at the same place and
        // size, under the kibbeh entry.
        Ui.Sprite(station, "KibbehStock", HabibiHouseKitchenLayout.KibbehStock, HabibiHouseKitchenLayout.KibbehSourceSize, HabibiHouseArtNames.KibbehRaw, KitchenLayout.StationOrder);
        Ui.Shape(station, "KibbehDishPlate", HabibiHouseKitchenLayout.KibbehDish, HabibiHouseKitchenLayout.BowlSize, Marker, KitchenLayout.StationOrder, 26);
        var dish = Ui.Sprite(station, "KibbehInDish", HabibiHouseKitchenLayout.KibbehDish, HabibiHouseKitchenLayout.BowlSize, HabibiHouseArtNames.KibbehRaw, KitchenLayout.FoodOrder, shown: false);
        Tappable(dish.GameObject, nameof(HabibiHouseKitchenware.kibbehInDish));
        food.rawKibbehInDish = dish.GameObject;
        var xs = HabibiHouseKitchenLayout.KibbehPanX;
        food.kibbehPans = xs.Select((x, i) => Ui.Sprite(station, "KibbehPan" + i, new Vector2(x, HabibiHouseKitchenLayout.KibbehPanY), HabibiHouseKitchenLayout.PanSize,
            HabibiHouseArtNames.KibbehPan[0], KitchenLayout.StationOrder, shown: false)).ToArray();
        food.kibbehPanRow = CookRow(food, station, "Kibbeh", xs, HabibiHouseKitchenLayout.KibbehPanY, FoodsOfHabibiHouse.KibbehSlot, HabibiHouseArtNames.KibbehRaw,
            HabibiHouseArtNames.KibbehCooked, HabibiHouseArtNames.KibbehBurnt, HabibiHouseKitchenware.kibbeh, draggables, burnt);
    }

    /// <summary>Three stations in a row where a main cooks, waits ready and burns if left.</summary>
    private static CookBurnStation CookRow(FoodsOfHabibiHouse food, Transform parent, string name, float[] xs, float y, int firstSlot, string raw, string cooked, string burntLook,
        HabibiHouseKitchenware kind, List<Draggable> draggables, List<Draggable> burnt) =>
        CookRowTemplate.Build(food, parent, name, xs.Select(x => new Vector2(x, y)).ToArray(), HabibiHouseKitchenLayout.FryingSize, firstSlot, HabibiHouseKitchenLayout.TimerOffset,
            new CookRowLooks(raw, cooked, burntLook, d => d.habibiHouseKitchenware = (int)kind), draggables, burnt);

    /// <summary>
    /// Raw and cooked pictures lie on the same spot at 0.6 of the pan's size, 72 by 66, and both
    /// start hidden so that one can take the other's place. The portions to carry wait in a row of
    /// their own at PortionY.
    /// </summary>
    private static void Shakshuka(FoodsOfHabibiHouse food, Transform kitchen, List<Draggable> draggables)
    {
        var at = HabibiHouseKitchenLayout.ShakshukaPan;
        food.shakshukaPan = Ui.Sprite(kitchen, "ShakshukaPan", at, HabibiHouseKitchenLayout.ShakshukaPanSize, HabibiHouseArtNames.ShakshukaPan[0], KitchenLayout.StationOrder);
        var inPan = HabibiHouseKitchenLayout.ShakshukaPanSize * 0.6f;
        food.rawShakshukaInPan = Ui.Sprite(kitchen, "RawShakshuka", at, inPan, HabibiHouseArtNames.ShakshukaRaw, KitchenLayout.FoodOrder, shown: false).GameObject;
        food.cookedShakshukaInPan = Ui.Sprite(kitchen, "CookedShakshuka", at, inPan, HabibiHouseArtNames.ShakshukaCooked[0], KitchenLayout.FoodOrder, shown: false).GameObject;
        food.sidesTimer.Add(FoodsTimerTemplate.Build(kitchen, "ShakshukaTimer", at + HabibiHouseKitchenLayout.TimerOffset, KitchenLayout.TimerSize, UiArtNames.TimerCooking, KitchenLayout.TimerOrder));
        food.cookedShakshukaDrag = CarriedItemTemplate.Row(kitchen, "Shakshuka", HabibiHouseKitchenLayout.ShakshukaX, HabibiHouseKitchenLayout.PortionY, HabibiHouseKitchenLayout.PortionSize,
            HabibiHouseArtNames.ShakshukaCooked[0], d =>
            {
                d.isDragToCustomer = d.isSide = true;
                d.habibiHouseKitchenware = (int)HabibiHouseKitchenware.shakshuka;
            }, draggables);
    }

    /// <summary>A hummus portion goes onto a tray or, as a side of its own, straight to a customer.</summary>
    private static void Hummus(FoodsOfHabibiHouse food, List<Draggable> draggables)
    {
        var station = food.hummusStation.Transform;
        var at = HabibiHouseKitchenLayout.HummusProcessor;
        food.hummusProccessor = Ui.Sprite(station, "HummusProcessor", at, HabibiHouseKitchenLayout.HummusProcessorSize, HabibiHouseArtNames.HummusProcessor[0], KitchenLayout.StationOrder);
        // The parent is the station holder at zero, not the processor, so the full position is
        // needed: (1700, 650). The grinders' mix, a child of its grinder, gives only the offset.
        food.hummusMix = Ui.Shape(station, "Mixing", at - new Vector2(0, 10), HabibiHouseKitchenLayout.HummusProcessorSize * 0.45f, Paste, KitchenLayout.FoodOrder, 20, shown: false).GameObject;
        food.sidesTimer.Add(FoodsTimerTemplate.Build(station, "HummusTimer", at + HabibiHouseKitchenLayout.TimerOffset, KitchenLayout.TimerSize, UiArtNames.TimerCooking, KitchenLayout.TimerOrder));
        food.cookedHummusDrag = CarriedItemTemplate.Row(station, "Hummus", HabibiHouseKitchenLayout.HummusX, HabibiHouseKitchenLayout.PortionY, HabibiHouseKitchenLayout.PortionSize,
            HabibiHouseArtNames.Hummus[0], d =>
            {
                // Both drag flags are on, which fits the joined tray and customer points from
                // AimAssembly; the shakshuka sets only the customer one.
                d.isDragToOrderCreate = d.isDragToCustomer = d.isVegetable = d.isSide2 = true;
                d.habibiHouseKitchenware = (int)HabibiHouseKitchenware.hummus;
            }, draggables);
    }

    /// <summary>Each coffee pot pours a cup that waits in front of it, steaming, until served.</summary>
    private static void Coffee(FoodsOfHabibiHouse food, Transform kitchen, List<Draggable> draggables)
    {
        // The three arrays come from the same xs, so index i is one pot, its filling cup and its
        // full cup.
        var xs = HabibiHouseKitchenLayout.DallahX;
        food.dallahSpine = xs.Select((x, i) => Ui.Sprite(kitchen, "Dallah" + i, new Vector2(x, HabibiHouseKitchenLayout.DallahY), HabibiHouseKitchenLayout.DallahSize,
            HabibiHouseArtNames.Dallah[0], KitchenLayout.StationOrder, shown: false)).ToArray();
        // The cup fills under its pot's stream; once full, the carried cup takes its place.
        food.fenjanSpine = xs.Select((x, i) =>
        {
            var cup = Ui.Sprite(kitchen, "Filling" + i, new Vector2(x, HabibiHouseKitchenLayout.CupY), HabibiHouseKitchenLayout.CupSize, HabibiHouseArtNames.Fenjan[0], KitchenLayout.FoodOrder, shown: false);
            // The stream is left shown because, as the cup's child, it comes and goes with the
            // cup. Its offset counts from the cup: at the first pot, (1430 - 18, 1010 - 44) gives
            // (1412, 966).
            Ui.Shape(cup.Transform, "Stream", HabibiHouseKitchenLayout.StreamOffset, HabibiHouseKitchenLayout.StreamSize, Pour, KitchenLayout.FoodOrder + 1, 3);
            return cup;
        }).ToArray();
        food.fenjanDrag = xs.Select((x, i) => CarriedItemTemplate.Rigged(kitchen, i + "Coffee", new Vector2(x, HabibiHouseKitchenLayout.CupY), HabibiHouseKitchenLayout.CupSize,
            CoffeeCupRig.Build, CoffeeCupRig.Carried, CoffeeCupRig.Full, KitchenLayout.DragOrder, d =>
            {
                d.isDragToCustomer = d.isDrink = true;
                d.habibiHouseKitchenware = (int)HabibiHouseKitchenware.fenjan;
            })).ToArray();
        // Rigged is not handed the list, unlike Row and ToAssembly, so the cups are added here,
        // last among the kitchen's own items.
        draggables.AddRange(food.fenjanDrag);
    }

    /// <summary>
    /// The collider gives the object an area to hit, and the tag tells which station was hit.
    /// </summary>
    private static void Tappable(GameObject target, string tag)
    {
        target.Tag = tag;
        target.AddComponent<BoxCollider2D>();
    }

    /// <summary>The tap area of each counter station, in the order the restaurant's levels unlock them; the arrangement shows the first N.</summary>
    private static void Desk(FoodsOfHabibiHouse food, Transform kitchen)
    {
        // CounterOrder serves twice for entry j: to find the station's place and, as an enum
        // number, its tag. It needs at least DeskStationCount entries or the lookup throws.
        var order = FoodsOfHabibiHouse.CounterOrder;
        // An element without a place listed here yields null, and DeskTemplate falls back to the
        // icon row: for entry 3 that is x 180 + 3 * 62 = 366, y 800, in a 48 by 48 box. The suffix
        // goes on the object's name only; its tag stays bare.
        DeskTemplate.Build(kitchen, food, FoodsOfHabibiHouse.DeskStationCount, HabibiHouseKitchenLayout.DeskIcons, j => order[j] switch
        {
            HabibiHouseKitchenware.tabletop => (HabibiHouseKitchenLayout.TrayStack, HabibiHouseKitchenLayout.TrayStackSize),
            HabibiHouseKitchenware.kibbeh => (HabibiHouseKitchenLayout.KibbehStock, HabibiHouseKitchenLayout.KibbehSourceSize),
            HabibiHouseKitchenware.shakshukaPan => (HabibiHouseKitchenLayout.ShakshukaPan, HabibiHouseKitchenLayout.ShakshukaPanSize),
            HabibiHouseKitchenware.hummusProccessor => (HabibiHouseKitchenLayout.HummusProcessor, HabibiHouseKitchenLayout.HummusProcessorSize),
            _ => null,
        }, areaSuffix: "Station", element: j => (int)order[j]);
    }
}
