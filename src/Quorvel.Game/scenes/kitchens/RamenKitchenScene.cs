/*
 * Assembles the Ramen kitchen's stations from the layout and art names and stores every piece the
 * kitchen needs in the fields and lists of its food component. BuildStations runs the station
 * builders, which share one list of draggables and the lists of timers; position in those lists
 * carries meaning, so the order of the calls matters. AimAssembly and AddTutorials then read
 * objects that the builders have stored, and therefore need the stations to exist first. Small
 * helpers hide an object or register a draggable while passing it on.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Ramen;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// Builds the Ramen kitchen into a core scene: the broth pot and six bowl places, noodle pots, colander and
/// warmer, the beef and chicken pans and egg pot with their plates, green onion, the gyoza pan, teapots,
/// dessert shelf and trash. Every object the kitchen's set-up shows starts hidden. The draggables go in the
/// kitchen's order: bowls, green onion, the beef, chicken and egg plates (7 to 9), the pot noodles, the
/// boiled-over noodles, the rinsed noodles, the warmer's noodles (17), the burnt batches, teas and gyoza.
/// </summary>
public sealed class RamenKitchenScene() : KitchenScene<RamenKitchenware, FoodsOfRamen, OrderCreateRamen, OrderDeliverRamen, EachCustomerIncomeRamen, SnapControllerRamen, RamenSfx, RamenKitchenTable>(
    "RamenKitchen", RamenKitchenTable.Load, RamenSounds.Fill, (RamenKitchenLayout.DessertShelf, RamenKitchenLayout.DessertDrag, RamenArtNames.Purin[0]))
{
    private static readonly Color Steam = new(1f, 1f, 1f, 0.6f);
    /// <summary>
    /// Also tints boiled-over noodles, there with full alpha, so a change here alters both the pan
    /// smoke and the spoilt noodles.
    /// </summary>
    private static readonly Color Smoke = new(0.35f, 0.33f, 0.32f, 0.75f);
    private static readonly Color Foam = new(0.97f, 0.93f, 0.8f, 0.9f);
    private static readonly Color Oil = new(0.95f, 0.8f, 0.3f, 0.8f);

    /// <summary>
    /// Two orders must hold here. Draggables are appended in the sequence the kitchen expects, and
    /// timers are appended by burn slot, which is why Pans runs before Pots. Inserting or moving a
    /// call shifts the index of everything after it.
    /// </summary>
    protected override void BuildStations(CoreLevel level, FoodsOfRamen food, OrderCreateRamen orderCreate, SnapControllerRamen snap, List<Draggable> draggables)
    {
        var kitchen = food.Transform;
        food.task = level.Tasks;
        LookSets(food);
        // Must come before the plates, pans, gyoza and warmer contents, since those are parented
        // to the groups stored here.
        UnlockGroups(food, kitchen);
        Places(food, orderCreate, kitchen, draggables);
        food.greenOnionDrag = CarriedItemTemplate.ToAssembly(kitchen, "0GreenOnion", RamenKitchenLayout.GreenOnion, RamenKitchenLayout.SourceSize, RamenArtNames.GreenOnion,
            (int)RamenKitchenware.greenOnion, draggables);
        // The beef plate hangs on the kitchen itself, whereas the chicken and egg plates hang on
        // their station groups and so appear only with them.
        food.beefPlate = Plate("0BeefPlate", kitchen, RamenKitchenLayout.BeefPlate, RamenArtNames.BeefCooked[0], RamenArtNames.BeefPlate, RamenKitchenware.beef, draggables);
        food.chickenPlate = Plate("0ChickenPlate", food.chickenStation.Transform, RamenKitchenLayout.ChickenPlate, RamenArtNames.ChickenCooked[0], RamenArtNames.ChickenPlate, RamenKitchenware.chicken, draggables);
        food.eggPlate = Plate("0EggPlate", food.eggStation.Transform, RamenKitchenLayout.EggPlate, RamenArtNames.Egg[0], RamenArtNames.EggPlate, RamenKitchenware.egg, draggables);
        // Pans has to run early for its timers, but its burnt batches belong late among the
        // draggables. They wait in this list until the noodles are in: with six bowls and three
        // pots, bowls take 0 to 5, green onion 6, plates 7 to 9, pot noodles 10 to 12, boiled-over
        // noodles 13 to 15, rinsed noodles 16 and warmer noodles 17, so the burnt batches start at
        // 18.
        var burnt = new List<Draggable>();
        Pans(food, kitchen, burnt);
        Pots(food, kitchen, draggables);
        ColanderAndWarmer(food, kitchen, draggables);
        draggables.AddRange(burnt);
        Teapots(food, kitchen, draggables);
        Gyoza(food, draggables);
        // Tap areas come from a switch over the kitchenware: a source and its pan each get their
        // own area, and a kind without a case yields null. Broth and colander are among those
        // without a case, because Places and ColanderAndWarmer give them their own tap nodes.
        Desk(food, kitchen);
    }

    /// <summary>Bowls go to the seats or the trash, the rest to the places, the colander or the warmer.</summary>
    protected override void AimAssembly(CoreLevel level, SnapControllerRamen snap, OrderCreateRamen orderCreate, TrashBin trash)
    {
        var food = orderCreate.food;
        // Points and ranges are parallel lists: entry p of both belongs to place p. Both have one
        // entry per PlaceX value, because Places builds one bowl for each.
        snap.orderCreateSnapPoints = food.ramenBowls.Select(b => b.Transform).ToList();
        snap.orderCreateSnapRange = Enumerable.Repeat(RamenKitchenLayout.PlaceRange, RamenKitchenLayout.PlaceX.Length).ToList();
        var colander = Ui.Node(food.Transform, "ColanderSnap", RamenKitchenLayout.Colander).Transform;
        // Placed at zero inside the warmer, so the snap point follows the warmer's own position;
        // the colander's point uses a screen position under the kitchen instead.
        var warmer = Ui.Node(food.warmerSpotImg.Transform, "WarmerSnap", Vector2.Zero).Transform;
        // Colander first, warmer second; the ranges on the next line follow the same order, so
        // swapping one array means swapping the other.
        snap.colanderOrWarmerSnapPoint = [colander, warmer];
        snap.colanderOrWarmerSnapRange = [RamenKitchenLayout.ColanderRange, RamenKitchenLayout.WarmerRange];
    }

    /// <summary>The level tutorials and the elements their steps switch, in their element order.</summary>
    protected override void AddTutorials(CoreLevel level, FoodsOfRamen food, OrderCreateRamen orderCreate, OrderDeliverRamen deliver, TrashBin trash, SnapControllerRamen snap)
    {
        // Each row below is one tutorial element, and its index is the element's number: 0 broth,
        // 1 noodles, 2 beef, 3 the gyoza source with its pan, 4 a coin, 5 the beef plate. The
        // broth's collider is reached through its tap animator, so Places must keep the animator
        // and the collider on the same object.
        var desk = food.foodColiderInDesk;
        Collider2D[][] colliders =
        [
            KitchenTutorialScene.On(food.tapItemAnimators[(int)RamenKitchenware.ramenBroth]!.GameObject),
            KitchenTutorialScene.On(desk[(int)RamenKitchenware.ramenNoodles]),
            KitchenTutorialScene.On(desk[(int)RamenKitchenware.beef]),
            KitchenTutorialScene.On(desk[(int)RamenKitchenware.gyoza], desk[(int)RamenKitchenware.gyozaPan]),
            KitchenTutorialScene.On(level.Coin.coinObject[1]),
            KitchenTutorialScene.On(food.beefPlate.GameObject),
        ];
        // The tutorial and the kitchen refer to each other: the help object gets the food
        // component, and both the food and the delivery component get the help object.
        var help = KitchenTutorialScene.Build<HelpRamen>(level, food, trash, "Ramen", colliders);
        (help.food, help.textDescription) = (food, help.helpPanel.TextDescription);
        (food.tutorial, deliver.tutorial) = (help, help);
    }

    /// <summary>
    /// Returns the object it has just switched off, so that a piece can be built, hidden and stored
    /// in one expression.
    /// </summary>
    private static GameObject Hidden(GameObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// Appends the item and returns it with its own type, so registering and storing a draggable
    /// happen in one expression. The index it gets is the list's length at the time of the call.
    /// </summary>
    private static T Add<T>(List<Draggable> draggables, T item) where T : Draggable
    {
        draggables.Add(item);
        return item;
    }

    /// <summary>
    /// Hands over the sets of pictures the kitchen can pick from later. Bowls, tea, gyoza and
    /// dessert are built with entry 0 of the same sets, so the first entry of each must remain the
    /// starting look.
    /// </summary>
    private static void LookSets(FoodsOfRamen food)
    {
        food.ramenBowlEachLvl = RamenArtNames.Bowl;
        food.greenTeaEachLvl = RamenArtNames.GreenTea;
        food.gyozaEachLvl = RamenArtNames.GyozaCooked;
        food.warmerSpotsEachLvl = RamenArtNames.WarmerBySlots;
        food.dessertEachLvl = RamenArtNames.Purin;
        food.foodSpriteInDeskEachLvl = RamenArtNames.DeskIcons;
    }

    /// <summary>The stations that stand only from their restaurant level: each is a group the kitchen shows.</summary>
    private static void UnlockGroups(FoodsOfRamen food, Transform kitchen)
    {
        // The groups sit at zero, so their children can use the layout's screen positions
        // unchanged.
        food.chickenStation = Hidden(Ui.Node(kitchen, "ChickenStation", Vector2.Zero));
        food.eggStation = Hidden(Ui.Node(kitchen, "EggStation", Vector2.Zero));
        food.gyozaStation = Hidden(Ui.Node(kitchen, "GyozaStation", Vector2.Zero));
        // Unlike the groups, the warmer is a picture standing at its real position. Whatever is
        // parented to it, such as its slots, carried noodles and snap point, therefore takes
        // offsets from the warmer, not screen positions.
        var warmer = Ui.Sprite(kitchen, "Warmer", RamenKitchenLayout.Warmer, RamenKitchenLayout.WarmerSize, RamenArtNames.Warmer[0], KitchenLayout.StationOrder);
        Hidden(warmer.GameObject);
        food.warmerSpotImg = warmer;
    }

    /// <summary>Each place holds a bowl of seven parts (carrying its place digit) over a marker shown while it is empty.</summary>
    private static void Places(FoodsOfRamen food, OrderCreateRamen orderCreate, Transform kitchen, List<Draggable> draggables)
    {
        Ui.Sprite(kitchen, "BrothPot", RamenKitchenLayout.BrothPot, RamenKitchenLayout.BrothPotSize, RamenArtNames.BrothPot[0], KitchenLayout.StationOrder);
        // The tap area is a node apart from the pot's picture, named after the kitchenware and
        // tagged with the kitchen's tag for the same index.
        var brothTap = Ui.Node(kitchen, nameof(RamenKitchenware.ramenBroth), RamenKitchenLayout.BrothPot, RamenKitchenLayout.BrothPotSize);
        brothTap.Tag = food.tagName[(int)RamenKitchenware.ramenBroth];
        brothTap.AddComponent<BoxCollider2D>();
        food.tapItemAnimators[(int)RamenKitchenware.ramenBroth] = Ui.BounceAnimator(brothTap, Foods.TapState);
        // The bowl, marker and collider arrays share this length and the place index p, so entry p
        // of each concerns the same place.
        var n = RamenKitchenLayout.PlaceX.Length;
        food.ramenBowls = new Draggable[n];
        food.ramenTrayInDesk = new GameObject[n];
        food.platesCollider = new BoxCollider2D[n];
        for (var p = 0; p < n; p++)
        {
            var at = new Vector2(RamenKitchenLayout.PlaceX[p], RamenKitchenLayout.CounterY);
            food.ramenTrayInDesk[p] = Ui.Sprite(kitchen, "Marker" + p, at + RamenKitchenLayout.MarkerOffset, RamenKitchenLayout.MarkerSize, RamenArtNames.Tabletop[0], KitchenLayout.DeskOrder, shown: false).GameObject;
            // The name starts with the place index, as in 0RamenBowl for the first place. The bowl
            // can go to a customer or the trash and already counts as ready ramen, whatever parts
            // are showing.
            var bowl = CarriedItemTemplate.Build(kitchen, p + "RamenBowl", at, RamenKitchenLayout.BowlSize, RamenArtNames.Bowl[0], KitchenLayout.FoodOrder, d =>
            {
                d.isDragToCustomer = d.isDragToTrash = d.isMainFood = d.isPlate = true;
                d.ramenKitchenware = (int)RamenKitchenware.readyRamen;
            });
            // Parts 0 and 1 are the bowl and its broth, drawn by the bowl's own picture.
            string?[] parts = [null, null, RamenArtNames.Noodles, RamenArtNames.BeefCooked[0], RamenArtNames.ChickenCooked[0], RamenArtNames.GreenOnion, RamenArtNames.Egg[0]];
            // Goes through the parts by index. A null entry still gets a shape, with zero size and
            // no colour, so that the part numbers stay aligned with the array.
            for (var j = 0; j < parts.Length; j++)
            {
                // Each part sorts one step above the one before, and the offset lifts it 2
                // further: part 0 sits at y -12 and part 6 at -24, which stacks the toppings.
                var order = KitchenLayout.FoodOrder + 1 + j;
                var offset = new Vector2(0, -12 - 2 * j);
                // Noodles keep the full part size of 84 by 60; the toppings shrink to 0.6 of it,
                // about 50 by 36.
                Renderer part = parts[j] is { } sprite
                    ? Ui.Sprite(bowl.Transform, "part" + j, offset, RamenKitchenLayout.PartSize * (j == OrderCreateRamen.NoodlesPart ? 1f : 0.6f), sprite, order, shown: false)
                    : Ui.Shape(bowl.Transform, "part" + j, offset, Vector2.Zero, Color.Clear, order);
                // Leaves the parts before the noodles active and hides the noodles and toppings,
                // so a new bowl starts without any of them.
                part.GameObject.SetActive(j < OrderCreateRamen.NoodlesPart);
                CarriedItemTemplate.AddPart(bowl, part, order, j);
            }
            food.ramenBowls[p] = bowl;
            food.platesCollider[p] = bowl.GameObject.GetComponent<BoxCollider2D>()!;
            // Filled in place order, like the bowl array.
            orderCreate.foodScaleChange.Add(bowl.Transform);
            draggables.Add(bowl);
        }
    }

    /// <summary>
    /// A plate of up to three portions: its station picture shows the portions left, and the portion carried
    /// away is drawn over it, nearly clear until lifted, while the picture shows one portion fewer.
    /// </summary>
    private static Draggable Plate(string name, Transform parent, Vector2 at, string portion, IReadOnlyList<string> plates, RamenKitchenware kind, List<Draggable> draggables)
    {
        // Starts with the last picture of the set, so the set must not be empty, or the lookup
        // throws. The picture takes no pointer hits; the draggable at the same position is there
        // to receive them.
        var picture = Ui.Picture(parent, name + "Picture", at, RamenKitchenLayout.PlateSize, plates[^1], order: KitchenLayout.FoodOrder, shown: false);
        picture.RaycastTarget = false;
        var plate = CarriedItemTemplate.Build(parent, name, at, RamenKitchenLayout.PlateSize, portion, KitchenLayout.DragOrder, d =>
        {
            // These settings tie the carried portion to the station picture: the draggable
            // receives the picture's object, the picture itself and its own copy of the set, which
            // it needs to change what the plate shows.
            d.isDragToOrderCreate = d.changeImageSprite = true;
            d.ramenKitchenware = (int)kind;
            (d.cookedFood, d.cookedFoodImg, d.cookedFoodSprite) = (picture.GameObject, picture, [.. plates]);
            // Applies the resting colour at once, so the portion does not start out fully drawn
            // over the plate.
            d.dragSR.Color = d.myColorNormal;
        });
        return Add(draggables, plate);
    }

    /// <summary>The beef pan, chicken pan and egg pot: burn slots 0 to 2, each with a tap source and a tap on the pan to plate the batch.</summary>
    private static void Pans(FoodsOfRamen food, Transform kitchen, List<Draggable> burnt)
    {
        // The three calls must stay in slot order, because each one appends its timers to the
        // shared lists.
        food.beefPan = Pan(food, kitchen, "Beef", RamenKitchenLayout.BeefSource, RamenKitchenLayout.BeefPan, RamenArtNames.BeefGrill[0], RamenArtNames.BeefRaw,
            RamenArtNames.BeefCooked[0], RamenArtNames.BeefBurnt[0], RamenKitchenware.beef, FoodsOfRamen.BeefSlot, burnt);
        food.chickenPan = Pan(food, food.chickenStation.Transform, "Chicken", RamenKitchenLayout.ChickenSource, RamenKitchenLayout.ChickenPan, RamenArtNames.ChickenGrill[0], RamenArtNames.ChickenRaw,
            RamenArtNames.ChickenCooked[0], RamenArtNames.ChickenBurnt[0], RamenKitchenware.chicken, FoodsOfRamen.ChickenSlot, burnt);
        // The egg uses the same picture raw and cooked, and shares the beef's burnt picture, so
        // replacing that picture changes both stations.
        food.eggPot = Pan(food, food.eggStation.Transform, "Egg", RamenKitchenLayout.EggSource, RamenKitchenLayout.EggPot, RamenArtNames.EggPot[0], RamenArtNames.Egg[0],
            RamenArtNames.Egg[0], RamenArtNames.BeefBurnt[0], RamenKitchenware.egg, FoodsOfRamen.EggSlot, burnt);
    }

    /// <summary>
    /// Builds one source, its pan and the items that can lie in it, then returns them as a station
    /// with a single slot. The burnt batch goes into the separate burnt list, and the tap animator
    /// for this kind sits on the pan, not on the source.
    /// </summary>
    private static CookBurnStation Pan(FoodsOfRamen food, Transform parent, string name, Vector2 source, Vector2 at, string pan, string raw, string cooked, string burntLook, RamenKitchenware kind, int slot, List<Draggable> burnt)
    {
        Ui.Sprite(parent, name + "Source", source, RamenKitchenLayout.SourceSize, raw, KitchenLayout.StationOrder);
        var panPicture = Ui.Sprite(parent, name + "Pan", at, RamenKitchenLayout.PanSize, pan, KitchenLayout.StationOrder);
        food.tapItemAnimators[(int)kind] = Ui.BounceAnimator(panPicture.GameObject, Foods.TapState);
        // Food takes 0.6 of the pan's size, 78 by 72, so the rim stays visible around it.
        var size = RamenKitchenLayout.PanSize * 0.6f;
        var cookedItem = Ui.Sprite(parent, "Cooked" + name, at, size, cooked, KitchenLayout.FoodOrder, shown: false).GameObject;
        // The name begins with the burn slot, giving 0BurntBeef for slot 0.
        var burntItem = CarriedItemTemplate.Burnt(parent, slot + "Burnt" + name, at, size, burntLook, d => d.ramenKitchenware = (int)kind);
        burnt.Add(burntItem);
        AddTimers(food, parent, "Pan" + slot, at);
        // Every array has one entry, because a pan holds one batch. The cooked item fills both the
        // cooked and the drag role, being a plain picture whose portions are carried from the
        // plate instead. The burnt batch splits the two: the parent object is what is shown, its
        // child is what is dragged. Steam and smoke share one spot 60 above the pan and start
        // hidden.
        return new CookBurnStation
        {
            firstSlot = slot,
            raw = [Ui.Sprite(parent, "Raw" + name, at, size, raw, KitchenLayout.FoodOrder, shown: false).GameObject],
            cooked = [cookedItem],
            cookedDrag = [cookedItem],
            burnt = [burntItem.draggableObjectParent!],
            burntDrag = [burntItem.GameObject],
            steam = [Hidden(Ui.Shape(parent, "Steam" + name, at - new Vector2(0, 60), new Vector2(80, 30), Steam, KitchenLayout.TimerOrder - 1, 15).GameObject)],
            smoke = [Hidden(Ui.Shape(parent, "Smoke" + name, at - new Vector2(0, 60), new Vector2(80, 30), Smoke, KitchenLayout.TimerOrder - 1, 15).GameObject)],
            inUse = new bool[1],
        };
    }

    /// <summary>A cooking and a burning timer per burn slot, added in slot order.</summary>
    private static void AddTimers(FoodsOfRamen food, Transform parent, string name, Vector2 at)
    {
        // Both timers take the same spot and size and differ in their picture. Each call adds one
        // entry to each list, which keeps a slot's cooking and burning timers at the same index.
        food.cookingTimers.Add(FoodsTimerTemplate.Build(parent, name + "Timer", at + RamenKitchenLayout.TimerOffset, KitchenLayout.TimerSize, UiArtNames.TimerCooking, KitchenLayout.TimerOrder));
        food.burningTimers.Add(FoodsTimerTemplate.Build(parent, name + "BurnTimer", at + RamenKitchenLayout.TimerOffset, KitchenLayout.TimerSize, UiArtNames.TimerBurning, KitchenLayout.TimerOrder));
    }

    /// <summary>Three noodle pots, burn slots 3 to 5; cooked noodles are named by their pot and then their slot.</summary>
    private static void Pots(FoodsOfRamen food, Transform kitchen, List<Draggable> draggables)
    {
        // The pot count comes from the kitchen, not from the layout, so raising it also requires
        // more PotX values; otherwise the lookup below runs past the array.
        var n = FoodsOfRamen.PotCount;
        food.ramenPotImg = new GameObject[n];
        var (raw, cooked, boiledOver, boiledOverDrag, steam, foam) = (new GameObject[n], new GameObject[n], new GameObject[n], new GameObject[n], new GameObject[n], new GameObject[n]);
        // Boiled-over noodles are held back here while the cooked ones go straight into the shared
        // list. The kitchen thus finds all cooked noodles together, followed by all boiled-over
        // ones, instead of pairs per pot.
        var boiled = new List<Draggable>();
        for (var i = 0; i < n; i++)
        {
            var at = new Vector2(RamenKitchenLayout.PotX[i], RamenKitchenLayout.PotY);
            var inPot = at + RamenKitchenLayout.NoodlesOffset;
            food.ramenPotImg[i] = Ui.Sprite(kitchen, "NoodlePot" + i, at, RamenKitchenLayout.PotSize, RamenArtNames.NoodlePot[0], KitchenLayout.StationOrder, shown: false).GameObject;
            raw[i] = Ui.Sprite(kitchen, "RawNoodles" + i, inPot, RamenKitchenLayout.NoodlesSize, RamenArtNames.Noodles, KitchenLayout.FoodOrder, shown: false).GameObject;
            // With pot slots starting at 3, pot 1 has slot 4 and its noodles are named
            // 14CookedRamen.
            var slot = FoodsOfRamen.FirstPotSlot + i;
            cooked[i] = Add(draggables, CarriedItemTemplate.Build(kitchen, $"{i}{slot}CookedRamen", inPot, RamenKitchenLayout.NoodlesSize, RamenArtNames.Noodles, KitchenLayout.DragOrder, d =>
            {
                d.isDragToWarmer = true;
                d.ramenKitchenware = (int)RamenKitchenware.cookedRamen;
            })).GameObject;
            var spoilt = Add(boiled, CarriedItemTemplate.Burnt(kitchen, i + "BoiledOverRamen", inPot, RamenKitchenLayout.NoodlesSize, RamenArtNames.Noodles, d =>
            {
                d.ramenKitchenware = (int)RamenKitchenware.cookedRamen;
                // Spoilt noodles reuse the normal picture, so the tint alone sets them apart. It
                // is set as the drag colour and, on the next line, on the renderer, so they look
                // the same lying and carried.
                d.myColorDrag = Smoke with { A = 1 };
                d.cookedFood!.GetComponent<SpriteRenderer>()!.Color = d.myColorDrag;
            }));
            (boiledOver[i], boiledOverDrag[i]) = (spoilt.draggableObjectParent!, spoilt.GameObject);
            steam[i] = Hidden(Ui.Shape(kitchen, "Steam" + i, at - new Vector2(0, 70), new Vector2(90, 30), Steam, KitchenLayout.TimerOrder - 1, 15).GameObject);
            foam[i] = Hidden(Ui.Shape(kitchen, "Foam" + i, at - new Vector2(0, 55), new Vector2(120, 34), Foam, KitchenLayout.TimerOrder - 1, 17).GameObject);
        }
        draggables.AddRange(boiled);
        var tap = Ui.Sprite(kitchen, "NoodleBasket", RamenKitchenLayout.Basket, RamenKitchenLayout.SourceSize, RamenArtNames.Noodles, KitchenLayout.StationOrder);
        food.tapItemAnimators[(int)RamenKitchenware.ramenNoodles] = Ui.BounceAnimator(tap.GameObject, Foods.TapState);
        // Runs after Pans has added timers for slots 0 to 2, so the timers of pot 0 land at index
        // 3, matching its burn slot.
        for (var i = 0; i < n; i++)
            AddTimers(food, kitchen, "Pot" + i, new Vector2(RamenKitchenLayout.PotX[i], RamenKitchenLayout.PotY));
        // The pots form one station with several slots, where each pan is a station of its own.
        // Entry i of every array belongs to pot i. Cooked noodles are dragged themselves, so one
        // array serves both roles, and foam takes the place of smoke.
        food.noodlePots = new CookBurnStation
        {
            firstSlot = FoodsOfRamen.FirstPotSlot,
            raw = raw,
            cooked = cooked,
            cookedDrag = cooked,
            burnt = boiledOver,
            burntDrag = boiledOverDrag,
            steam = steam,
            smoke = foam,
            inUse = new bool[n],
        };
    }

    /// <summary>The colander shakes noodles with taps and gives rinsed noodles; the warmer keeps cooked noodles from boiling over.</summary>
    private static void ColanderAndWarmer(FoodsOfRamen food, Transform kitchen, List<Draggable> draggables)
    {
        var colander = Ui.Sprite(kitchen, "Colander", RamenKitchenLayout.Colander, RamenKitchenLayout.ColanderSize, RamenArtNames.Colander[0], KitchenLayout.StationOrder);
        food.tapItemAnimators[(int)RamenKitchenware.ramenInColander] = Ui.BounceAnimator(colander.GameObject, Foods.TapState);
        food.ramenInColander = Ui.Sprite(kitchen, "NoodlesInColander", RamenKitchenLayout.Colander, RamenKitchenLayout.NoodlesSize, RamenArtNames.Noodles, KitchenLayout.FoodOrder, shown: false).GameObject;
        // A tap area separate from the picture can be switched on and off while the colander stays
        // visible; it starts off.
        food.colanderCollider = Hidden(Ui.Node(kitchen, nameof(RamenKitchenware.ramenInColander), RamenKitchenLayout.Colander, RamenKitchenLayout.ColanderSize));
        food.colanderCollider.Tag = food.tagName[(int)RamenKitchenware.ramenInColander];
        food.colanderCollider.AddComponent<BoxCollider2D>();
        food.rinsedRamenDrag = CarriedItemTemplate.ToAssembly(kitchen, "0RinsedRamen", RamenKitchenLayout.Colander, RamenKitchenLayout.NoodlesSize, RamenArtNames.Noodles,
            (int)RamenKitchenware.rainsedRamen, draggables);
        var warmer = food.warmerSpotImg.Transform;
        // Slots are stacked around the warmer's position: slot 0 lies at y -52, slot 2 at 0 and
        // slot 3 at 26. Another slot count would need a new middle index to remain centred.
        food.ramenWarmerImg = Enumerable.Range(0, FoodsOfRamen.WarmerSlots).Select(j =>
        {
            var slot = Ui.Sprite(warmer, "WarmerSlot" + j, RamenKitchenLayout.WarmerSlotStep * (j - 2), RamenKitchenLayout.WarmerSlotSize, RamenArtNames.Noodles, KitchenLayout.FoodOrder, shown: false);
            slot.Color = OrderCreateRamen.RamenEmptySlot;
            return slot;
        }).ToArray();
        // Has the same kind as the noodles from a pot and can likewise go to the warmer; the
        // warmer flag is what tells the two apart.
        food.ramenInWarmerDrag = Add(draggables, CarriedItemTemplate.Build(warmer, "0WarmerRamen", Vector2.Zero, RamenKitchenLayout.NoodlesSize, RamenArtNames.Noodles, KitchenLayout.DragOrder, d =>
        {
            d.isDragToWarmer = d.isWarmerFood = true;
            d.ramenKitchenware = (int)RamenKitchenware.cookedRamen;
            // Almost fully transparent, so the slot pictures beneath remain visible while the item
            // rests over them.
            d.dragSR.Color = Color.Clear with { A = 0.01f };
        }));
    }

    /// <summary>Each teapot pours a cup that waits in front of it until served.</summary>
    private static void Teapots(FoodsOfRamen food, Transform kitchen, List<Draggable> draggables)
    {
        // One array of x values drives the teapots, the pouring cups and the served cups, so index
        // i means the same teapot in all three. The pouring cup appears where the served one will
        // stand, at 0.8 of its size.
        var xs = RamenKitchenLayout.TeapotX;
        food.teapotSpine = xs.Select((x, i) => Ui.Sprite(kitchen, "Teapot" + i, new Vector2(x, RamenKitchenLayout.TeapotY), RamenKitchenLayout.TeapotSize, RamenArtNames.Teapot[0], KitchenLayout.StationOrder, shown: false).GameObject).ToArray();
        food.greenTeaCupSpine = xs.Select((x, i) => Ui.Sprite(kitchen, "Pouring" + i, new Vector2(x, RamenKitchenLayout.CupY), RamenKitchenLayout.CupSize * 0.8f, RamenArtNames.GreenTea[0], KitchenLayout.FoodOrder, shown: false).GameObject).ToArray();
        food.greenTeaCupDrag = CarriedItemTemplate.Row(kitchen, "GreenTea", xs, RamenKitchenLayout.CupY, RamenKitchenLayout.CupSize, RamenArtNames.GreenTea[0], d =>
        {
            d.isDragToCustomer = d.isDrink = true;
            d.ramenKitchenware = (int)RamenKitchenware.greenTea;
        }, draggables);
    }

    /// <summary>
    /// Everything hangs on the gyoza group, so it shows and hides with that station. The row of
    /// gyoza must be added last to keep the kitchen's draggable order.
    /// </summary>
    private static void Gyoza(FoodsOfRamen food, List<Draggable> draggables)
    {
        var station = food.gyozaStation.Transform;
        Ui.Sprite(station, "GyozaSource", RamenKitchenLayout.GyozaSource, RamenKitchenLayout.SourceSize, RamenArtNames.GyozaRaw, KitchenLayout.StationOrder);
        var pan = Ui.Sprite(station, "GyozaPan", RamenKitchenLayout.GyozaPan, RamenKitchenLayout.PanSize, RamenArtNames.GyozaPan[0], KitchenLayout.StationOrder);
        food.tapItemAnimators[(int)RamenKitchenware.gyoza] = Ui.BounceAnimator(pan.GameObject, Foods.TapState);
        food.gyozaPanSpine = Hidden(Ui.Shape(station, "Frying", RamenKitchenLayout.GyozaPan, RamenKitchenLayout.PanSize * 0.6f, Oil, KitchenLayout.FoodOrder, 30).GameObject);
        // Goes into the side dishes' timers, not the cooking timers, so it does not disturb the
        // burn slot numbering. No burning timer is built for gyoza.
        food.sidesTimer.Add(FoodsTimerTemplate.Build(station, "GyozaTimer", RamenKitchenLayout.GyozaPan + RamenKitchenLayout.TimerOffset, KitchenLayout.TimerSize, UiArtNames.TimerCooking, KitchenLayout.TimerOrder));
        food.cookedGyozaDrag = CarriedItemTemplate.Row(station, "Gyoza", RamenKitchenLayout.GyozaX, RamenKitchenLayout.PlateY, RamenKitchenLayout.GyozaSize, RamenArtNames.GyozaCooked[0], d =>
        {
            // Marked as a side, where teas are marked as drinks and bowls as main food; all three
            // can go to a customer.
            d.isDragToCustomer = d.isSide = true;
            d.ramenKitchenware = (int)RamenKitchenware.gyoza;
        }, draggables);
    }

    /// <summary>The tap area of each station and its counter icon, in kitchenware order; the arrangement shows the first N.</summary>
    private static void Desk(FoodsOfRamen food, Transform kitchen) =>
        DeskTemplate.Build(kitchen, food, FoodsOfRamen.DeskStationCount, RamenKitchenLayout.DeskIcons, k => (RamenKitchenware)k switch
        {
            RamenKitchenware.ramenNoodles => (RamenKitchenLayout.Basket, RamenKitchenLayout.SourceSize),
            RamenKitchenware.beef => (RamenKitchenLayout.BeefSource, RamenKitchenLayout.SourceSize),
            RamenKitchenware.beefGrillPan => (RamenKitchenLayout.BeefPan, RamenKitchenLayout.PanSize),
            RamenKitchenware.chicken => (RamenKitchenLayout.ChickenSource, RamenKitchenLayout.SourceSize),
            RamenKitchenware.chickenGrillPan => (RamenKitchenLayout.ChickenPan, RamenKitchenLayout.PanSize),
            RamenKitchenware.gyoza => (RamenKitchenLayout.GyozaSource, RamenKitchenLayout.SourceSize),
            RamenKitchenware.gyozaPan => (RamenKitchenLayout.GyozaPan, RamenKitchenLayout.PanSize),
            RamenKitchenware.egg => (RamenKitchenLayout.EggSource, RamenKitchenLayout.SourceSize),
            RamenKitchenware.eggPot => (RamenKitchenLayout.EggPot, RamenKitchenLayout.PanSize),
            _ => null,
        }, areaSuffix: "Station");
}
