/*
 * Assembles the objects of the Seafood kitchen and stores them in the fields of FoodsOfSeafood,
 * which the running kitchen works with. BuildStations sets the looks, creates the station nodes
 * and then calls a helper for each group of objects; the helpers append to one shared list of
 * draggables, so the order of the calls is the order of that list. AimAssembly needs the plates
 * and warmer spots built there, because it turns them into snap points with matching ranges.
 * Positions and sizes come from SeafoodKitchenLayout.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Seafood;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// Builds the Seafood kitchen into a core scene: the plate stack and six plate places, lemon, asparagus and
/// corn, the warmer spots, four salmon, crab-leg and shrimp pans each, the potato pot, the lemonade tanks,
/// dessert shelf and trash. Every object the kitchen's set-up shows starts hidden. The draggables go in the
/// kitchen's order: plates, garnishes, the pans' cooked then burnt proteins, the warmer's, lemonades and
/// mashed potatoes.
/// </summary>
public sealed class SeafoodKitchenScene() : KitchenScene<SeafoodKitchenware, FoodsOfSeafood, OrderCreateSeafood, OrderDeliverSeafood, EachCustomerIncomeSeafood, SnapControllerSeafood, SeafoodSfx, SeafoodKitchenTable>(
    "SeafoodKitchen", SeafoodKitchenTable.Load, SeafoodSounds.Fill, (SeafoodKitchenLayout.DessertShelf, SeafoodKitchenLayout.DessertDrag, SeafoodArtNames.LemonCheesecake[0]))
{
    private static readonly Color Mash = new(1f, 0.96f, 0.84f, 0.9f);
    private static readonly Color Marker = new(1f, 1f, 1f, 0.35f);

    /// <summary>
    /// The salmon pans hang directly under the kitchen, while crab, shrimp and potato hang under
    /// station nodes of their own, which must exist before the helpers that use them as parents.
    /// Moving a call that receives draggables changes the kitchen's drag order.
    /// </summary>
    protected override void BuildStations(CoreLevel level, FoodsOfSeafood food, OrderCreateSeafood orderCreate, SnapControllerSeafood snap, List<Draggable> draggables)
    {
        var kitchen = food.Transform;
        food.task = level.Hub.taskManager;
        LookSets(food);
        // These nodes sit at zero, so their children can use the same screen coordinates as
        // children of the kitchen. Hiding the node hides the whole station, including a source
        // picture that is itself shown.
        food.crabStation = Ui.Node(kitchen, "CrabStation", Vector2.Zero, shown: false);
        food.shrimpStation = Ui.Node(kitchen, "ShrimpStation", Vector2.Zero, shown: false);
        food.potatoStation = Ui.Node(kitchen, "PotatoStation", Vector2.Zero, shown: false);
        Places(food, orderCreate, kitchen, draggables);
        Garnishes(food, kitchen, draggables);
        // Burnt proteins wait in a list of their own while the three pan rows are built. Appending
        // them as they came would mix them with the cooked ones of the next kind.
        var burnt = new List<Draggable>();
        (food.salmonPans, food.salmonPanImg) = Pans(food, kitchen, "Salmon", SeafoodKitchenLayout.SalmonSource, SeafoodArtNames.SalmonPan[0], SeafoodArtNames.SalmonRaw,
            SeafoodArtNames.SalmonCooked, SeafoodArtNames.SalmonBurnt, SeafoodKitchenware.salmon, FoodsOfSeafood.SalmonSlot, draggables, burnt);
        (food.crabPans, food.crabPanImg) = Pans(food, food.crabStation.Transform, "Crab", SeafoodKitchenLayout.CrabSource, SeafoodArtNames.CrabLegPan[0], SeafoodArtNames.CrabLegRaw,
            SeafoodArtNames.CrabLegCooked, SeafoodArtNames.CrabLegBurnt, SeafoodKitchenware.crabLeg, FoodsOfSeafood.CrabSlot, draggables, burnt);
        (food.shrimpPans, food.shrimpPanImg) = Pans(food, food.shrimpStation.Transform, "Shrimp", SeafoodKitchenLayout.ShrimpSource, SeafoodArtNames.ShrimpPan[0], SeafoodArtNames.ShrimpRaw,
            SeafoodArtNames.ShrimpCooked, SeafoodArtNames.ShrimpBurnt, SeafoodKitchenware.shrimp, FoodsOfSeafood.ShrimpSlot, draggables, burnt);
        // With four pans per kind this gives twelve cooked proteins in the order salmon, crab,
        // shrimp, followed by twelve burnt ones in the same order.
        draggables.AddRange(burnt);
        WarmerSpots(food, kitchen, draggables);
        Tanks(food, kitchen, draggables);
        PotatoPot(food, draggables);
        Desk(food, kitchen);
    }

    /// <summary>Plates go to the seats or the trash; proteins and garnishes to the plates, cooked proteins also to the warmer spots.</summary>
    protected override void AimAssembly(CoreLevel level, SnapControllerSeafood snap, OrderCreateSeafood orderCreate, TrashBin trash)
    {
        var food = orderCreate.food;
        // Reads the plates that Places stored, so the stations must be built first.
        snap.orderCreateSnapPoints = food.seafoodPlate.Select(p => p.Transform).ToList();
        // Ranges pair with points by index. The points are counted from PlaceX and the ranges from
        // PlaceCount, so the two must agree or the lists differ in length.
        snap.orderCreateSnapRange = Enumerable.Repeat(SeafoodKitchenLayout.PlaceRange, FoodsOfSeafood.PlaceCount).ToList();
        // A child node at the centre of each warmer spot serves as its snap point, and so follows
        // the spot if that moves.
        var spots = food.warmer.Select((w, s) => Ui.Node(w.Transform, "WarmerSnap" + s, Vector2.Zero).Transform).ToList();
        // Plates come first, then warmer spots: with six plates, index 6 is warmer spot 0. The
        // ranges below are joined in the same order, which keeps 80 with the plates and 45 with
        // the warmer.
        snap.orderOrWarmerSnapPoint = [.. snap.orderCreateSnapPoints, .. spots];
        snap.orderOrWarmerSnapRange = [.. snap.orderCreateSnapRange, .. Enumerable.Repeat(SeafoodKitchenLayout.WarmerRange, spots.Count)];
    }

    /// <summary>
    /// Hands the kitchen the sets of looks it can switch between. The builders use entry [0] of
    /// such sets, so the objects start with the first look.
    /// </summary>
    private static void LookSets(FoodsOfSeafood food)
    {
        food.plateEachLvl = SeafoodArtNames.Dish;
        food.asparagusInPlateEachLvl = SeafoodArtNames.Asparagus;
        food.lemonadeEachLvl = SeafoodArtNames.Lemonade;
        food.mashedPotatoEachLvl = SeafoodArtNames.MashedPotato;
        food.dessertEachLvl = SeafoodArtNames.LemonCheesecake;
        // Same protein order as the first three plate parts: salmon, crab leg, shrimp.
        food.warmerFoodSprite = [SeafoodArtNames.SalmonCooked, SeafoodArtNames.CrabLegCooked, SeafoodArtNames.ShrimpCooked];
    }

    /// <summary>Each place holds a plate of six parts (carrying its place digit) over a marker for the places bought.</summary>
    private static void Places(FoodsOfSeafood food, OrderCreateSeafood orderCreate, Transform kitchen, List<Draggable> draggables)
    {
        Ui.Sprite(kitchen, "PlateStack", SeafoodKitchenLayout.PlateStack, SeafoodKitchenLayout.PlateStackSize, SeafoodArtNames.DishTabletop[0], KitchenLayout.StationOrder);
        // The number of places follows the layout, and the three arrays below are parallel: index
        // p means the same place in each.
        var n = SeafoodKitchenLayout.PlaceX.Length;
        food.seafoodPlate = new Draggable[n];
        food.leafs = new GameObject[n];
        food.platesCollider = new BoxCollider2D[n];
        // The position in this list is the part's index, which also selects its PartOffset. A new
        // or moved part needs the same change there, and ShrimpPart must keep pointing at the last
        // protein.
        string[] sprites = [SeafoodArtNames.SalmonCooked, SeafoodArtNames.CrabLegCooked, SeafoodArtNames.ShrimpCooked, SeafoodArtNames.Lemon, SeafoodArtNames.Asparagus[0], SeafoodArtNames.Corn];
        // Indexes up to ShrimpPart get the protein size of 70x50, and the later ones the garnish
        // size of 34x34. The array is built once and passed to all the places.
        var parts = sprites.Select((sprite, j) => new DishPart(sprite, j <= OrderCreateSeafood.ShrimpPart ? SeafoodKitchenLayout.ProteinSize : SeafoodKitchenLayout.GarnishSize,
            SeafoodKitchenLayout.PartOffset[j], 1 + j)).ToArray();
        for (var p = 0; p < n; p++)
        {
            var at = new Vector2(SeafoodKitchenLayout.PlaceX[p], SeafoodKitchenLayout.CounterY);
            var (plate, marker) = AssemblyPlaceTemplate.Build(kitchen, orderCreate, p, at, "SeafoodPlate", SeafoodKitchenLayout.PlateSize, SeafoodArtNames.Dish[0], parts,
                (int)SeafoodKitchenware.dish, draggables);
            (food.seafoodPlate[p], food.leafs[p]) = (plate, marker);
            // The exclamation mark only silences the compiler's null warning. The template has to
            // put a BoxCollider2D on the plate, or null is stored here without an error.
            food.platesCollider[p] = plate.GameObject.GetComponent<BoxCollider2D>()!;
        }
    }

    /// <summary>Lemon, asparagus and corn stand on the counter and never run out.</summary>
    private static void Garnishes(FoodsOfSeafood food, Transform kitchen, List<Draggable> draggables)
    {
        // The digit goes in front of the name, as in "0Lemon", the same pattern as the warmer's
        // food names.
        Draggable Garnish(string name, Vector2 at, string sprite, SeafoodKitchenware kind) =>
            CarriedItemTemplate.ToAssembly(kitchen, "0" + name, at, SeafoodKitchenLayout.GarnishSourceSize, sprite, (int)kind, draggables);

        food.lemonDrag = Garnish("Lemon", SeafoodKitchenLayout.Lemon, SeafoodArtNames.Lemon, SeafoodKitchenware.lemon);
        food.asparagusDrag = Garnish("Asparagus", SeafoodKitchenLayout.Asparagus, SeafoodArtNames.Asparagus[0], SeafoodKitchenware.asparagus);
        food.cornDrag = Garnish("Corn", SeafoodKitchenLayout.Corn, SeafoodArtNames.Corn, SeafoodKitchenware.corn);
    }

    /// <summary>
    /// Four pans of one protein beside its source, burn slots <paramref name="firstSlot"/> on; a ready protein is
    /// named by its pan, a burnt one too, for the trash to free the pan.
    /// </summary>
    private static (CookBurnStation Pans, GameObject[] Pictures) Pans(FoodsOfSeafood food, Transform parent, string name, Vector2 source, string pan, string raw, string cooked,
        string burntLook, SeafoodKitchenware kind, int firstSlot, List<Draggable> draggables, List<Draggable> burnt)
    {
        Ui.Sprite(parent, name + "Source", source, SeafoodKitchenLayout.SourceSize, raw, KitchenLayout.StationOrder);
        // Offsets are added to the source: salmon at (250, 940) gets its first pan at (360, 880)
        // and its fourth at (470, 1000). Take does not fail when PanOffset is too short; it would
        // just yield fewer pans.
        var spots = SeafoodKitchenLayout.PanOffset.Take(FoodsOfSeafood.PansPerKind).Select(o => source + o).ToArray();
        // The pan pictures start hidden and are made apart from the cooking row. Both use the
        // order of spots, so picture i belongs to pan i.
        var pictures = spots.Select((at, i) => Ui.Sprite(parent, name + "Pan" + i, at, SeafoodKitchenLayout.PanSize, pan, KitchenLayout.StationOrder, shown: false).GameObject).ToArray();
        // The food area is 0.6 of the pan, 62.4x60, so the pan's rim stays visible around it. The
        // callback stamps the protein's kind on the row's draggables.
        var pans = CookRowTemplate.Build(food, parent, name, spots, SeafoodKitchenLayout.PanSize * 0.6f, firstSlot, SeafoodKitchenLayout.TimerOffset,
            new CookRowLooks(raw, cooked, burntLook, d => d.seafoodKitchenware = (int)kind), draggables, burnt);
        return (pans, pictures);
    }

    /// <summary>The warmer's spots, each holding one protein as its own draggable, named by its spot.</summary>
    private static void WarmerSpots(FoodsOfSeafood food, Transform kitchen, List<Draggable> draggables)
    {
        // The spots become children of this picture, which is why their layout values are offsets
        // and not screen positions.
        var box = Ui.Sprite(kitchen, "Warmer", SeafoodKitchenLayout.Warmer, SeafoodKitchenLayout.WarmerSize, SeafoodArtNames.Warmer[0], KitchenLayout.StationOrder).Transform;
        // WarmerSpot in the layout needs at least this many entries, or the loop runs past its
        // end.
        var n = FoodsOfSeafood.WarmerSpots;
        food.warmer = new GameObject[n];
        food.dragFoodInWarmerDraggable = new Draggable[n];
        for (var s = 0; s < n; s++)
        {
            // The spot starts hidden and the food is its child, so the food cannot be seen before
            // the spot is shown.
            var spot = Ui.Shape(box, "WarmerSpot" + s, SeafoodKitchenLayout.WarmerSpot[s], SeafoodKitchenLayout.WarmerSpotSize, Marker, KitchenLayout.StationOrder, 10, shown: false).GameObject;
            food.warmer[s] = spot;
            // The item starts as salmon in both picture and kind. Code that puts another protein
            // here has to change the two together, or the plate receives something other than what
            // the player sees.
            var item = CarriedItemTemplate.Build(spot.Transform, s + "WarmerFood", Vector2.Zero, SeafoodKitchenLayout.ProteinSize, SeafoodArtNames.SalmonCooked, KitchenLayout.DragOrder, d =>
            {
                d.isDragToOrderCreate = d.isWarmerFood = d.isMainStuff = true;
                d.seafoodKitchenware = (int)SeafoodKitchenware.salmon;
            });
            // Stored by spot for lookup and also appended to the shared list, after all the pans'
            // proteins.
            food.dragFoodInWarmerDraggable[s] = item;
            draggables.Add(item);
        }
    }

    /// <summary>Each tank pours a glass that waits in front of it until served.</summary>
    private static void Tanks(FoodsOfSeafood food, Transform kitchen, List<Draggable> draggables)
    {
        // The tanks, the pouring pictures and the finished glasses are all made from this array,
        // so index i is the same tank in all three.
        var xs = SeafoodKitchenLayout.TankX;
        food.lemonadeTankSpine = xs.Select((x, i) => Ui.Sprite(kitchen, "Tank" + i, new Vector2(x, SeafoodKitchenLayout.TankY), SeafoodKitchenLayout.TankSize, SeafoodArtNames.LemonadeDispenser[0], KitchenLayout.StationOrder, shown: false).GameObject).ToArray();
        // The pouring picture stands at the same point as the finished glass but at 0.8 of its
        // size, 56x64 against 70x80.
        food.lemonadeGlassSpine = xs.Select((x, i) => Ui.Sprite(kitchen, "Pouring" + i, new Vector2(x, SeafoodKitchenLayout.GlassY), SeafoodKitchenLayout.GlassSize * 0.8f, SeafoodArtNames.Lemonade[0], KitchenLayout.FoodOrder, shown: false).GameObject).ToArray();
        food.lemonadeGlassDrag = CarriedItemTemplate.Row(kitchen, "Lemonade", xs, SeafoodKitchenLayout.GlassY, SeafoodKitchenLayout.GlassSize, SeafoodArtNames.Lemonade[0], d =>
        {
            // Lemonade goes straight to a customer, so it gets no plate flag and AimAssembly adds
            // no snap point for it.
            d.isDragToCustomer = d.isDrink = true;
            d.seafoodKitchenware = (int)SeafoodKitchenware.lemonade;
        }, draggables);
    }

    /// <summary>
    /// Builds the pot, its mashing effect, its timer and the row of servings under the potato
    /// station, so showing that one node reveals the station. The servings are appended last, after
    /// the lemonades.
    /// </summary>
    private static void PotatoPot(FoodsOfSeafood food, List<Draggable> draggables)
    {
        var station = food.potatoStation.Transform;
        Ui.Sprite(station, "PotatoPot", SeafoodKitchenLayout.PotatoPot, SeafoodKitchenLayout.PotatoPotSize, SeafoodArtNames.PotatoPot[0], KitchenLayout.StationOrder);
        // Y grows downwards, so subtracting 20 lifts the mash above the pot's centre, to (1300,
        // 880).
        food.potatoPanSpine = Ui.Shape(station, "Mashing", SeafoodKitchenLayout.PotatoPot - new Vector2(0, 20), SeafoodKitchenLayout.PotatoPotSize * 0.55f, Mash, KitchenLayout.FoodOrder, 30, shown: false).GameObject;
        // Added to an existing list rather than assigned, so sidesTimer must not be null, and
        // building the station twice would leave two timers in it. It lands at (1344, 854).
        food.sidesTimer.Add(FoodsTimerTemplate.Build(station, "PotatoTimer", SeafoodKitchenLayout.PotatoPot + SeafoodKitchenLayout.TimerOffset, KitchenLayout.TimerSize, UiArtNames.TimerCooking, KitchenLayout.TimerOrder));
        food.mashedPotatoDrag = CarriedItemTemplate.Row(station, "MashedPotato", SeafoodKitchenLayout.PotatoX, SeafoodKitchenLayout.PotatoY, SeafoodKitchenLayout.PotatoSize, SeafoodArtNames.MashedPotato[0], d =>
        {
            d.isDragToCustomer = d.isSide = true;
            d.seafoodKitchenware = (int)SeafoodKitchenware.mashedPotato;
        }, draggables);
    }

    /// <summary>The tap area of each station, in kitchenware order; the arrangement shows the first N.</summary>
    private static void Desk(FoodsOfSeafood food, Transform kitchen) =>
        DeskTemplate.Build(kitchen, food, FoodsOfSeafood.DeskStationCount, SeafoodKitchenLayout.DeskIcons, k => (SeafoodKitchenware)k switch
        {
            SeafoodKitchenware.dishTabletop => (SeafoodKitchenLayout.PlateStack, SeafoodKitchenLayout.PlateStackSize),
            SeafoodKitchenware.salmon => (SeafoodKitchenLayout.SalmonSource, SeafoodKitchenLayout.SourceSize),
            SeafoodKitchenware.crabLeg => (SeafoodKitchenLayout.CrabSource, SeafoodKitchenLayout.SourceSize),
            SeafoodKitchenware.shrimp => (SeafoodKitchenLayout.ShrimpSource, SeafoodKitchenLayout.SourceSize),
            SeafoodKitchenware.potatoPot => (SeafoodKitchenLayout.PotatoPot, SeafoodKitchenLayout.PotatoPotSize),
            _ => null,
        }, areaSuffix: "Station");
}
