/*
 * Builds the stations of the Pizza kitchen and fills the arrays of FoodsOfPizza that the game
 * later reads by spot, oven or glass index. KitchenScene.Build drives it: BuildStations comes
 * first, then the shared dessert shelf, trash and seats, then AimAssembly, and AddTutorials last,
 * each relying on what the earlier steps stored. The draggables list is shared by the station
 * builders, and its order matters because items are known by their position in it. Point lists and
 * range lists are parallel, so they must be changed together.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// Builds the Pizza kitchen into a core scene: table spots, ovens, topping bowls, the dough station, the
/// cheese pot, soda dispensers, dessert shelf and trash, with the kitchen, assembly, delivery, pricing,
/// sound and snap components. Every object the kitchen's set-up shows starts hidden.
/// </summary>
public sealed class PizzaKitchenScene() : KitchenScene<PizzaKitchenware, FoodsOfPizza, OrderCreatePizza, OrderDeliverPizza, EachCustomerIncomePizza, SnapControllerOfPizza, PizzaSfx, PizzaKitchenTable>(
    "PizzaKitchen", PizzaKitchenTable.Load, PizzaSounds.Fill, (PizzaKitchenLayout.DessertShelf, PizzaKitchenLayout.DessertDrag, PizzaArtNames.ChocolateMousse[0]))
{
    /// <summary>
    /// The fourth number is the alpha; it is below 1 in these colours, so the station behind an
    /// effect still shows through.
    /// </summary>
    private static readonly Color Fire = new(1f, 0.55f, 0.1f, 0.9f);
    private static readonly Color Steam = new(1f, 1f, 1f, 0.6f);
    private static readonly Color Smoke = new(0.35f, 0.33f, 0.32f, 0.75f);
    private static readonly Color Oil = new(0.95f, 0.8f, 0.3f, 0.8f);

    /// <summary>
    /// The order of the calls fixes the indexes in draggables: spots take 0 to 7, ovens 8 to 15,
    /// toppings 16 to 21, soda glasses 22 to 24, and the fried cheese starts at 25. Adding,
    /// removing or moving an item shifts those after it. orderCreate.food is not yet assigned by
    /// Build at this point, so the builders work on the food passed in.
    /// </summary>
    protected override void BuildStations(CoreLevel level, FoodsOfPizza food, OrderCreatePizza orderCreate, SnapControllerOfPizza snap, List<Draggable> draggables)
    {
        var kitchen = food.Transform;
        food.snapPizzaRef = snap;
        orderCreate.task = level.Tasks;
        LookSets(food);
        Spots(food, orderCreate, kitchen, draggables);
        Ovens(food, kitchen, draggables);
        Toppings(food, kitchen, draggables);
        // The glasses for two dispensers are returned rather than added to draggables, so the snap
        // controller holds them as a separate list.
        snap.draggableTwoCapSodaObjects = Dispensers(food, kitchen, draggables);
        Cheese(food, kitchen, draggables);
        // Only the dough station and the cheese pot have a place and size of their own in Desk;
        // for other kinds its switch gives null.
        Desk(food, kitchen);
    }

    /// <summary>Toppings go to the table spots, raw pizzas to the ovens, baked ones to a spot, a seat or the trash.</summary>
    protected override void AimAssembly(CoreLevel level, SnapControllerOfPizza snap, OrderCreatePizza orderCreate, TrashBin trash)
    {
        // Already set here, since Build assigns orderCreate.food after BuildStations and before
        // this call.
        var food = orderCreate.food;
        // Index p is table spot p, so the spots must have been built in BuildStations before this
        // runs.
        snap.orderCreateSnapPoints = food.tableSpot.Select(s => s.Transform).ToList();
        snap.ovenSnapPoints = PizzaKitchenLayout.OvenX.Select((x, k) => Ui.Node(food.Transform, "OvenSnap" + k, new Vector2(x, PizzaKitchenLayout.OvenY)).Transform).ToList();
        // Ovens come first and the trash last; trashOROvenSnapRange below repeats this order,
        // giving four oven ranges and then the trash range.
        snap.trashOROvenSnapPoint = [.. snap.ovenSnapPoints, trash.Transform];
        // Spot 0 takes a baked pizza through a place of its own, which the first-level tutorial can close.
        var bakedPlace0 = Ui.Node(food.tableSpot[0].Transform, "BakedPizzaPlace0").Transform;
        // Indexes 0 to 3 are the spots, the seats follow from 4, and the trash is last. The seat
        // points exist already because Build aims at seats and trash before it calls this method.
        snap.trashORWarmerORCustomerSnapPoint = [bakedPlace0, .. snap.orderCreateSnapPoints.Skip(1), .. snap.customerSnapPoints, trash.Transform];
        // The count comes from SpotX, as does the number of table spots, so there is one range for
        // each point.
        snap.orderCreateSnapRange = Repeat(PizzaKitchenLayout.SpotRange, PizzaKitchenLayout.SpotX.Length);
        snap.trashOROvenSnapRange = [.. Repeat(PizzaKitchenLayout.OvenRange, PizzaKitchenLayout.OvenX.Length), KitchenLayout.TrashRange];
        // Joined in the same order as the points above: spots, seats, trash. A range out of step
        // would apply to the wrong target.
        snap.trashORWarmerORCustomerSnapRange = [.. snap.orderCreateSnapRange, .. snap.customerSnapRange, KitchenLayout.TrashRange];
    }

    /// <summary>The first-level tutorial and the elements its steps switch, in its element order.</summary>
    protected override void AddTutorials(CoreLevel level, FoodsOfPizza food, OrderCreatePizza orderCreate, OrderDeliverPizza deliver, TrashBin trash, SnapControllerOfPizza snap)
    {
        // Indexed by the PizzaKitchenware value, so a station used by the tutorial must be among
        // the first DeskStationCount members of that enum.
        var desk = food.foodColiderInDesk;
        Collider2D[][] colliders =
        [
            KitchenTutorialScene.On(desk[(int)PizzaKitchenware.pizzaDough]),
            KitchenTutorialScene.On(food.pepperoniDrag.GameObject),
            KitchenTutorialScene.On(desk[(int)PizzaKitchenware.friedCheesePot]),
            [.. food.platesCollider],
            KitchenTutorialScene.On(food.cookedPizzaInOven),
        ];
        // Runs after the stations are built, because the collider sets above are read from
        // finished objects; their order is the element order of the tutorial's steps.
        var help = KitchenTutorialScene.Build<HelpPizza>(level, food, trash, "Pizza", colliders);
        // Index 0 is the separate place for a baked pizza that AimAssembly put under spot 0, not
        // the spot itself, so switching it leaves the spot's picture and its raw pizza alone.
        help.lockPlate0Image = snap.trashORWarmerORCustomerSnapPoint[0].GameObject;
        (food.tutorial, orderCreate.tutorial, deliver.tutorial) = (help, help, help);
    }

    /// <summary>
    /// Hands over the whole look sets, while the builders below draw their pieces with entry 0 as
    /// the first look.
    /// </summary>
    private static void LookSets(FoodsOfPizza food)
    {
        food.sodaReadyDragEachLvl = PizzaArtNames.Soda;
        food.friedCheeseReadyEachLvl = PizzaArtNames.FriedCheese;
        food.pizzaTrayEachLvl = PizzaArtNames.Tray;
        food.dessertEachLvl = PizzaArtNames.ChocolateMousse;
        food.foodSpriteInDeskEachLvl = PizzaArtNames.DeskIcons;
    }

    /// <summary>PizzaArtNames pizza on its tray with its nine layers: the base, an empty layer, the six toppings, an empty layer.</summary>
    private static Draggable Pizza(string name, Transform kitchen, Vector2 at, string pizzaBase, Action<Draggable> flags)
    {
        // The tray is the carried object itself and the layers are its children, so they move with
        // it.
        var pizza = CarriedItemTemplate.Build(kitchen, name, at, PizzaKitchenLayout.PizzaSize, PizzaArtNames.Tray[0], PizzaKitchenLayout.PizzaOrder, flags);
        // The position in this array is the layer number: 0 is the base, 2 to 7 are the toppings,
        // and 1 and 8 have no picture.
        string?[] layers = [pizzaBase, null, .. PizzaArtNames.Toppings, null];
        for (var j = 0; j < layers.Length; j++)
        {
            // Layer 0 draws at 11 and layer 8 at 19, so a higher layer covers a lower one and all
            // of them cover the tray at 10.
            var order = PizzaKitchenLayout.PizzaOrder + 1 + j;
            // A layer without a picture still gets a clear shape of zero size, so that layer
            // numbers keep matching the part indexes; skipping it would move the toppings down by
            // one.
            Renderer layer = layers[j] is { } sprite
                ? Ui.Sprite(pizza.Transform, "layer" + j, Vector2.Zero, PizzaKitchenLayout.LayerSize, sprite, order, shown: false)
                : Ui.Shape(pizza.Transform, "layer" + j, Vector2.Zero, Vector2.Zero, Color.Clear, order);
            // Hides both kinds of layer, including the empty shape, which is created without the
            // shown argument.
            layer.GameObject.SetActive(false);
            // Called in rising j, so the part index of a layer equals its layer number.
            CarriedItemTemplate.AddPart(pizza, layer, order, j);
        }
        return pizza;
    }

    /// <summary>Each spot holds the raw pizza being topped (to an oven) and the baked one waiting (to a customer); both carry the spot digit.</summary>
    private static void Spots(FoodsOfPizza food, OrderCreatePizza orderCreate, Transform kitchen, List<Draggable> draggables)
    {
        // The arrays below share this length and the spot index p, so p finds the spot, its dough,
        // both pizzas and the collider.
        var n = PizzaKitchenLayout.SpotX.Length;
        food.tableSpot = new GameObject[n];
        food.rawPizzaInPlace = new GameObject[n];
        food.cookedPizzaInPlace = new GameObject[n];
        food.platesCollider = new BoxCollider2D[n];
        food.pizzaDoughSpine = new GameObject[n];
        for (var p = 0; p < n; p++)
        {
            var at = new Vector2(PizzaKitchenLayout.SpotX[p], PizzaKitchenLayout.CounterY);
            food.tableSpot[p] = Ui.Sprite(kitchen, "TableSpot" + p, at, PizzaKitchenLayout.SpotSize, PizzaArtNames.TableSpot[0], KitchenLayout.StationOrder, shown: false).GameObject;
            food.pizzaDoughSpine[p] = Ui.Sprite(kitchen, "Spreading" + p, at, PizzaKitchenLayout.PizzaSize, PizzaArtNames.Dough[0], KitchenLayout.FoodOrder, shown: false).GameObject;
            // The raw pizza and the baked one stand at the same point, and the name starts with
            // the spot index, as in 2RawPizza.
            var raw = Pizza(p + "RawPizza", kitchen, at, PizzaArtNames.BaseRaw, d =>
            {
                d.isDragToOrderOven = d.isDragToTrash = d.isPlate = true;
                d.pizzaKitchenware = (int)PizzaKitchenware.pizzaDough;
            });
            var baked = Pizza(p + "BakedPizzaInPlate", kitchen, at, PizzaArtNames.BaseCooked, d =>
            {
                d.isDragToCustomer = d.isDragToTrash = d.isMainFood = d.isPlate = true;
                d.pizzaKitchenware = (int)PizzaKitchenware.bakedPizzaInPlate;
            });
            // The fields keep plain game objects, while the draggables list below keeps the
            // Draggable components of the same pizzas.
            food.rawPizzaInPlace[p] = raw.GameObject;
            food.cookedPizzaInPlace[p] = baked.GameObject;
            // The raw pizza's own collider, not one of the table spot; the tutorial gets this
            // array as one of its elements.
            food.platesCollider[p] = raw.GameObject.GetComponent<BoxCollider2D>()!;
            orderCreate.foodScaleChange.Add(raw.Transform);
            // Raw before baked puts spot p at 2p and 2p + 1, so spot 3 has items 6 and 7.
            draggables.Add(raw);
            draggables.Add(baked);
        }
    }

    /// <summary>Each oven shows its raw, baked or burnt pizza, fire, steam and smoke; a door covers an oven not yet bought.</summary>
    private static void Ovens(FoodsOfPizza food, Transform kitchen, List<Draggable> draggables)
    {
        // The length of OvenX sizes the arrays and also the oven snap points and ranges in
        // AimAssembly, so an oven added there is covered in each.
        var n = PizzaKitchenLayout.OvenX.Length;
        (food.rawPizzaInOven, food.cookedPizzaInOven, food.burntPizzaInOven, food.ovenDoor) = (new GameObject[n], new GameObject[n], new GameObject[n], new GameObject[n]);
        (food.ovenFireSpine, food.hotSteamSpine, food.hotSteamDragSpine, food.smokeSpine) = (new GameObject[n], new GameObject[n], new GameObject[n], new GameObject[n]);
        food.PizzaAnimators = new Animator[n];
        for (var k = 0; k < n; k++)
        {
            var at = new Vector2(PizzaKitchenLayout.OvenX[k], PizzaKitchenLayout.OvenY);
            // 20 below the oven's centre; for oven 0 this is (1010, 680).
            var inside = at + PizzaKitchenLayout.OvenPizzaOffset;
            Ui.Sprite(kitchen, "Oven" + k, at, PizzaKitchenLayout.OvenSize, PizzaArtNames.Oven[0], KitchenLayout.StationOrder);
            food.ovenDoor[k] = Ui.Sprite(kitchen, "OvenDoor" + k, at, PizzaKitchenLayout.OvenSize, PizzaArtNames.OvenDoor, PizzaKitchenLayout.OvenFrontOrder).GameObject;
            // Only a picture of what is baking: it gets no drag flags and is left out of
            // draggables.
            var raw = Pizza(k + "RawPizzaInOven", kitchen, inside, PizzaArtNames.BaseRaw, _ => { });
            // Switched off so that the collider of the raw pizza does not take touches at the spot
            // it shares with the baked and burnt ones.
            raw.GameObject.GetComponent<BoxCollider2D>()!.Enabled = false;
            food.rawPizzaInOven[k] = raw.GameObject;
            var baked = Pizza(k + "BakedPizzaInOven", kitchen, inside, PizzaArtNames.BaseCooked, d =>
            {
                // A baked pizza may go to a seat, a table spot or the trash, which are the targets
                // joined in trashORWarmerORCustomerSnapPoint.
                d.isDragToCustomer = d.isDragToTrash = d.isDragToWarmer = true;
                d.isWarmerFood = d.isMainFood = d.isOven = true;
                d.pizzaKitchenware = (int)PizzaKitchenware.bakedPizzaInOven;
            });
            food.cookedPizzaInOven[k] = baked.GameObject;
            food.PizzaAnimators[k] = Ui.BounceAnimator(baked.GameObject, Foods.TapState);
            // The bounce starts switched off, so it has to be enabled before a tap can play it.
            food.PizzaAnimators[k].Enabled = false;
            var burnt = Pizza(k + "BurntPizza", kitchen, inside, PizzaArtNames.BaseBurnt, d =>
            {
                d.isDragToTrash = d.isBurnt = true;
                // The same kitchenware value as the baked pizza, so code that must tell them apart
                // has to look at isBurnt.
                d.pizzaKitchenware = (int)PizzaKitchenware.bakedPizzaInOven;
            });
            food.burntPizzaInOven[k] = burnt.GameObject;
            food.ovenFireSpine[k] = Ui.Shape(kitchen, "Fire" + k, at + PizzaKitchenLayout.FireOffset, PizzaKitchenLayout.FireSize, Fire, KitchenLayout.FoodOrder, 12, shown: false).GameObject;
            food.hotSteamSpine[k] = Ui.Shape(kitchen, "Steam" + k, at + PizzaKitchenLayout.SteamOffset, PizzaKitchenLayout.SteamSize, Steam, PizzaKitchenLayout.OvenFrontOrder, 20, shown: false).GameObject;
            // A second steam at the same place and with the same look, kept as its own object so
            // that it can be shown independently of the first.
            food.hotSteamDragSpine[k] = Ui.Shape(kitchen, "ReadySteam" + k, at + PizzaKitchenLayout.SteamOffset, PizzaKitchenLayout.SteamSize, Steam, PizzaKitchenLayout.OvenFrontOrder, 20, shown: false).GameObject;
            food.smokeSpine[k] = Ui.Shape(kitchen, "Smoke" + k, at + PizzaKitchenLayout.SteamOffset, PizzaKitchenLayout.SteamSize, Smoke, PizzaKitchenLayout.OvenFrontOrder, 20, shown: false).GameObject;
            food.cookingTimers.Add(FoodsTimerTemplate.Build(kitchen, "OvenTimer" + k, at + PizzaKitchenLayout.TimerOffset, KitchenLayout.TimerSize, UiArtNames.TimerCooking, KitchenLayout.TimerOrder));
            // Shares the place of the cooking timer. Both lists grow by one per pass, so index k
            // is oven k in each.
            food.burningTimers.Add(FoodsTimerTemplate.Build(kitchen, "OvenBurnTimer" + k, at + PizzaKitchenLayout.TimerOffset, KitchenLayout.TimerSize, UiArtNames.TimerBurning, KitchenLayout.TimerOrder));
            // With eight spot items before them, oven k has its baked pizza at 8 + 2k and its
            // burnt one at 9 + 2k.
            draggables.Add(baked);
            draggables.Add(burnt);
        }
    }

    /// <summary>The six bowls in kitchenware order, each carried whole onto a spot.</summary>
    private static void Toppings(FoodsOfPizza food, Transform kitchen, List<Draggable> draggables)
    {
        // This order is used three times: it picks the x of a bowl, its place in draggables, and
        // the field it is assigned to below. Reordering the kinds alone would put bowls into the
        // wrong fields.
        PizzaKitchenware[] kinds = [PizzaKitchenware.pepperoni, PizzaKitchenware.basil, PizzaKitchenware.pineapple, PizzaKitchenware.redOnion, PizzaKitchenware.sausage, PizzaKitchenware.mushroom];
        // The lambda also adds to draggables, so ToArray matters: it runs the query once, in
        // order, before the next builder adds its items.
        var bowls = kinds.Select((kind, i) =>
        {
            // Topping layers start at 2, after the base and the empty layer, so subtracting 2
            // turns a layer number into a bowl index: layer 2 gives bowl 0.
            var bowl = CarriedItemTemplate.Build(kitchen, kind.ToString(), new Vector2(PizzaKitchenLayout.ToppingX[i], PizzaKitchenLayout.ToppingY), PizzaKitchenLayout.BowlSize, PizzaArtNames.Bowls[OrderCreatePizza.ToppingLayer(kind) - 2], KitchenLayout.DragOrder, d =>
            {
                d.isDragToOrderCreate = true;
                d.isMainStuff = OrderCreatePizza.IsMainTopping(kind);
                // The exact opposite of isMainStuff, so a topping is one or the other and never
                // both.
                d.isVegetable = !d.isMainStuff;
                d.pizzaKitchenware = (int)kind;
            });
            draggables.Add(bowl);
            return (SpriteRenderer)bowl.dragSR;
        }).ToArray();
        (food.pepperoniDrag, food.basilDrag, food.pineappleDrag, food.redOnionDrag, food.sausageDrag, food.mushroomDrag) = (bowls[0], bowls[1], bowls[2], bowls[3], bowls[4], bowls[5]);
        food.pizzaDoughPlace = Ui.Sprite(kitchen, "DoughStation", PizzaKitchenLayout.DoughStation, PizzaKitchenLayout.DoughSize, PizzaArtNames.Dough[0], KitchenLayout.StationOrder);
        // Assigned by index, not added: Build has already filled the list with one null per
        // kitchenware member.
        food.tapItemAnimators[(int)PizzaKitchenware.pizzaDough] = Ui.BounceAnimator(food.pizzaDoughPlace.GameObject, Foods.TapState);
    }

    /// <summary>
    /// Three dispensers with their glasses, then the two glasses used when exactly two dispensers stand;
    /// the first two glasses are items 22 and 23 of the kitchen's list, which two dispensers replace.
    /// </summary>
    private static List<Draggable> Dispensers(FoodsOfPizza food, Transform kitchen, List<Draggable> draggables)
    {
        // Built hidden, one per entry of DispenserX, the same array that places the three glasses
        // on the next line.
        food.sodaDispenser = PizzaKitchenLayout.DispenserX.Select((x, d) => Ui.Sprite(kitchen, "SodaDispenser" + d, new Vector2(x, PizzaKitchenLayout.DispenserY), PizzaKitchenLayout.DispenserSize, PizzaArtNames.SodaDispenser[0], KitchenLayout.StationOrder, shown: false)).ToArray();
        (food.SodaGlassReady, food.sodaGlassSpine) = Glasses("Soda", PizzaKitchenLayout.DispenserX, kitchen, draggables);
        // A list of its own, because adding these glasses to draggables would push the fried
        // cheese and the dessert to higher indexes.
        var twoCap = new List<Draggable>();
        (food.SodaGlassReady2CAP, food.sodaGlassSpine2CAP) = Glasses("SodaTwoCap", PizzaKitchenLayout.TwoCapX, kitchen, twoCap);
        return twoCap;
    }

    /// <summary>
    /// Builds one filling picture and one finished glass per x, both at the same point. The caller
    /// chooses the list that receives the draggable glasses, which lets one method serve both
    /// arrangements.
    /// </summary>
    private static (SpriteRenderer[], Animator[]) Glasses(string name, float[] xs, Transform kitchen, List<Draggable> draggables)
    {
        var glasses = new SpriteRenderer[xs.Length];
        var filling = new Animator[xs.Length];
        for (var d = 0; d < xs.Length; d++)
        {
            var at = new Vector2(xs[d], PizzaKitchenLayout.GlassY);
            // Drawn on the food layer, below the finished glass on the drag layer, and never added
            // to draggables.
            var pour = Ui.Sprite(kitchen, name + "Filling" + d, at, PizzaKitchenLayout.GlassSize, PizzaArtNames.Soda[0], KitchenLayout.FoodOrder, shown: false);
            filling[d] = pour.GameObject.AddComponent<Animator>();
            // A single key at time 0 holds the glass faint at alpha 0.3, the same value from which
            // the filling states start.
            filling[d].AddState(new AnimationClip(FoodsOfPizza.SodaEmpty).Alpha("", (0, 0.3f)));
            // Levels count from 1, with one state per dispenser look; each raises the alpha from
            // 0.3 to 0.8 in one second.
            for (var lvl = 1; lvl <= PizzaArtNames.SodaDispenser.Count; lvl++)
                filling[d].AddState(new AnimationClip(FoodsOfPizza.FillState(lvl)).Alpha("", (0, 0.3f), (1f, 0.8f)));
            var glass = CarriedItemTemplate.Build(kitchen, d + name, at, PizzaKitchenLayout.GlassSize, PizzaArtNames.Soda[0], KitchenLayout.DragOrder, g =>
            {
                g.isDragToCustomer = g.isDrink = true;
                g.pizzaKitchenware = (int)PizzaKitchenware.soda;
            });
            glasses[d] = (SpriteRenderer)glass.dragSR;
            draggables.Add(glass);
        }
        // Index d is the same glass in both arrays, so a filling can be swapped for its finished
        // glass.
        return (glasses, filling);
    }

    /// <summary>
    /// Runs after Dispensers so that the fried cheese follows the soda glasses in draggables.
    /// </summary>
    private static void Cheese(FoodsOfPizza food, Transform kitchen, List<Draggable> draggables)
    {
        var pot = Ui.Sprite(kitchen, "CheesePot", PizzaKitchenLayout.CheesePot, PizzaKitchenLayout.PotSize, PizzaArtNames.CheeseFryer[0], KitchenLayout.StationOrder);
        food.tapItemAnimators[(int)PizzaKitchenware.friedCheesePot] = Ui.BounceAnimator(pot.GameObject, Foods.TapState);
        // Covers 0.6 of the pot, 102 by 90, and starts hidden.
        food.friedCheesePotSpine = Ui.Shape(kitchen, "Frying", PizzaKitchenLayout.CheesePot, PizzaKitchenLayout.PotSize * 0.6f, Oil, KitchenLayout.FoodOrder, 30, shown: false).GameObject;
        food.sidesTimer.Add(FoodsTimerTemplate.Build(kitchen, "PotTimer", PizzaKitchenLayout.CheesePot + PizzaKitchenLayout.TimerOffset, KitchenLayout.TimerSize, UiArtNames.TimerCooking, KitchenLayout.TimerOrder));
        // One piece per entry of CheeseX; the row is given draggables because its pieces are
        // carried to customers like the other items.
        food.friedCheeseReadyDrag = CarriedItemTemplate.Row(kitchen, "FriedCheese", PizzaKitchenLayout.CheeseX, PizzaKitchenLayout.CheeseY, PizzaKitchenLayout.CheeseSize, PizzaArtNames.FriedCheese[0], d =>
        {
            d.isDragToCustomer = d.isSide = true;
            d.pizzaKitchenware = (int)PizzaKitchenware.friedCheese;
        }, draggables);
    }

    /// <summary>The tap area of each station, in kitchenware order; the arrangement shows the first N.</summary>
    private static void Desk(FoodsOfPizza food, Transform kitchen) =>
        DeskTemplate.Build(kitchen, food, FoodsOfPizza.DeskStationCount, PizzaKitchenLayout.DeskIcons, k => (PizzaKitchenware)k switch
        {
            PizzaKitchenware.pizzaDough => (PizzaKitchenLayout.DoughStation, PizzaKitchenLayout.DoughSize),
            PizzaKitchenware.friedCheesePot => (PizzaKitchenLayout.CheesePot, PizzaKitchenLayout.PotSize),
            _ => null,
        }, areaSuffix: "Station");

    /// <summary>
    /// Gives a new list on each call with one equal range per target; a count of 0 gives an empty
    /// list.
    /// </summary>
    private static List<float> Repeat(float range, int count) => Enumerable.Repeat(range, count).ToList();
}
