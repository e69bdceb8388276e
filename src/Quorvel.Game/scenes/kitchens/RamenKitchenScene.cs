using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Ramen;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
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
    private static readonly Color Smoke = new(0.35f, 0.33f, 0.32f, 0.75f);
    private static readonly Color Foam = new(0.97f, 0.93f, 0.8f, 0.9f);
    private static readonly Color Oil = new(0.95f, 0.8f, 0.3f, 0.8f);

    protected override void BuildStations(CoreLevel level, FoodsOfRamen food, OrderCreateRamen orderCreate, SnapControllerRamen snap, List<Draggable> draggables)
    {
        var kitchen = food.Transform;
        food.task = level.Tasks;
        food.tutorial = level.Hub.TutorialController;
        LookSets(food);
        UnlockGroups(food, kitchen);
        Places(food, orderCreate, kitchen, draggables);
        food.greenOnionDrag = Add(draggables, KitchenParts.Item("0GreenOnion", kitchen, RamenKitchenLayout.GreenOnion, RamenKitchenLayout.SourceSize, RamenArtNames.GreenOnion, KitchenLayout.DragOrder, d =>
        {
            d.isDragToOrderCreate = true;
            d.ramenKitchenware = (int)RamenKitchenware.greenOnion;
        }));
        food.beefPlate = Plate("0BeefPlate", kitchen, RamenKitchenLayout.BeefPlate, RamenArtNames.BeefCooked[0], RamenKitchenware.beef, draggables);
        food.chickenPlate = Plate("0ChickenPlate", food.chickenStation.Transform, RamenKitchenLayout.ChickenPlate, RamenArtNames.ChickenCooked[0], RamenKitchenware.chicken, draggables);
        food.eggPlate = Plate("0EggPlate", food.eggStation.Transform, RamenKitchenLayout.EggPlate, RamenArtNames.Egg[0], RamenKitchenware.egg, draggables);
        var burnt = new List<Draggable>();
        Pans(food, kitchen, burnt);
        Pots(food, kitchen, draggables);
        ColanderAndWarmer(food, kitchen, draggables);
        draggables.AddRange(burnt);
        Teapots(food, kitchen, draggables);
        Gyoza(food, draggables);
        Desk(food, kitchen);
    }

    /// <summary>Bowls go to the seats or the trash, the rest to the places, the colander or the warmer.</summary>
    protected override void AimAssembly(CoreLevel level, SnapControllerRamen snap, OrderCreateRamen orderCreate, TrashBin trash)
    {
        var food = orderCreate.food;
        snap.orderCreateSnapPoints = food.ramenBowls.Select(b => b.Transform).ToList();
        snap.orderCreateSnapRange = Enumerable.Repeat(RamenKitchenLayout.PlaceRange, RamenKitchenLayout.PlaceX.Length).ToList();
        var colander = KitchenParts.SnapPoint("ColanderSnap", food.Transform, RamenKitchenLayout.Colander).Transform;
        var warmer = KitchenParts.SnapPoint("WarmerSnap", food.warmerSpotImg.Transform, Vector2.Zero).Transform;
        snap.colanderOrWarmerSnapPoint = [colander, warmer];
        snap.colanderOrWarmerSnapRange = [RamenKitchenLayout.ColanderRange, RamenKitchenLayout.WarmerRange];
        snap.orderDeliver.tutorial = level.Hub.TutorialController;
    }

    private static T Add<T>(List<Draggable> draggables, T item) where T : Draggable
    {
        draggables.Add(item);
        return item;
    }

    private static void LookSets(FoodsOfRamen food)
    {
        food.ramenBowlEachLvl = RamenArtNames.Bowl;
        food.greenTeaEachLvl = RamenArtNames.GreenTea;
        food.gyozaEachLvl = RamenArtNames.GyozaCooked;
        food.dessertEachLvl = RamenArtNames.Purin;
        food.foodSpriteInDeskEachLvl = RamenArtNames.DeskIcons;
    }

    /// <summary>The stations that stand only from their restaurant level: each is a group the kitchen shows.</summary>
    private static void UnlockGroups(FoodsOfRamen food, Transform kitchen)
    {
        food.chickenStation = KitchenParts.Hide(Parts.Empty("ChickenStation", kitchen, Vector2.Zero));
        food.eggStation = KitchenParts.Hide(Parts.Empty("EggStation", kitchen, Vector2.Zero));
        food.gyozaStation = KitchenParts.Hide(Parts.Empty("GyozaStation", kitchen, Vector2.Zero));
        var warmer = Parts.Sprite("Warmer", kitchen, RamenKitchenLayout.Warmer, RamenKitchenLayout.WarmerSize, RamenArtNames.Warmer[0], KitchenLayout.StationOrder);
        food.warmerSpotImg = KitchenParts.Hide(warmer.GameObject);
    }

    /// <summary>Each place holds a bowl of seven parts (carrying its place digit) over a marker shown while it is empty.</summary>
    private static void Places(FoodsOfRamen food, OrderCreateRamen orderCreate, Transform kitchen, List<Draggable> draggables)
    {
        Parts.Sprite("BrothPot", kitchen, RamenKitchenLayout.BrothPot, RamenKitchenLayout.BrothPotSize, RamenArtNames.BrothPot[0], KitchenLayout.StationOrder);
        var brothTap = Parts.Empty(nameof(RamenKitchenware.ramenBroth), kitchen, RamenKitchenLayout.BrothPot, RamenKitchenLayout.BrothPotSize);
        brothTap.Tag = food.tagName[(int)RamenKitchenware.ramenBroth];
        brothTap.AddComponent<BoxCollider2D>();
        food.tapItemAnimators[(int)RamenKitchenware.ramenBroth] = KitchenParts.Bounce(brothTap, Foods.TapState);
        var n = RamenKitchenLayout.PlaceX.Length;
        food.ramenBowls = new Draggable[n];
        food.ramenTrayInDesk = new GameObject[n];
        food.platesCollider = new BoxCollider2D[n];
        for (var p = 0; p < n; p++)
        {
            var at = new Vector2(RamenKitchenLayout.PlaceX[p], RamenKitchenLayout.CounterY);
            food.ramenTrayInDesk[p] = KitchenParts.Hidden("Marker" + p, kitchen, at + RamenKitchenLayout.MarkerOffset, RamenKitchenLayout.MarkerSize, RamenArtNames.Tabletop[0], KitchenLayout.DeskOrder).GameObject;
            var bowl = KitchenParts.Item(p + "RamenBowl", kitchen, at, RamenKitchenLayout.BowlSize, RamenArtNames.Bowl[0], KitchenLayout.FoodOrder, d =>
            {
                d.isDragToCustomer = d.isDragToTrash = d.isMainFood = d.isPlate = true;
                d.ramenKitchenware = (int)RamenKitchenware.readyRamen;
            });
            // Parts 0 and 1 are the bowl and its broth, drawn by the bowl's own picture.
            string?[] parts = [null, null, RamenArtNames.Noodles, RamenArtNames.BeefCooked[0], RamenArtNames.ChickenCooked[0], RamenArtNames.GreenOnion, RamenArtNames.Egg[0]];
            for (var j = 0; j < parts.Length; j++)
            {
                var order = KitchenLayout.FoodOrder + 1 + j;
                var offset = new Vector2(0, -12 - 2 * j);
                Renderer part = parts[j] is { } sprite
                    ? KitchenParts.Hidden("part" + j, bowl.Transform, offset, RamenKitchenLayout.PartSize * (j == OrderCreateRamen.NoodlesPart ? 1f : 0.6f), sprite, order)
                    : Parts.Shape("part" + j, bowl.Transform, offset, Vector2.Zero, Color.Clear, order);
                part.GameObject.SetActive(j < OrderCreateRamen.NoodlesPart);
                KitchenParts.CarryPart(bowl, part, order, j);
            }
            food.ramenBowls[p] = bowl;
            food.platesCollider[p] = bowl.GameObject.GetComponent<BoxCollider2D>()!;
            orderCreate.foodScaleChange.Add(bowl.Transform);
            draggables.Add(bowl);
        }
    }

    /// <summary>A plate of up to three portions, each a child picture; the plate is carried to a bowl one portion at a time.</summary>
    private static Draggable Plate(string name, Transform parent, Vector2 at, string sprite, RamenKitchenware kind, List<Draggable> draggables)
    {
        var plate = KitchenParts.Item(name, parent, at, RamenKitchenLayout.PlateSize, RamenArtNames.Tabletop[0], KitchenLayout.DragOrder, d =>
        {
            d.isDragToOrderCreate = true;
            d.ramenKitchenware = (int)kind;
        });
        for (var j = 0; j < FoodsOfRamen.PlatePortions; j++)
        {
            var order = KitchenLayout.DragOrder + 1 + j;
            var portion = KitchenParts.Hidden("portion" + j, plate.Transform, RamenKitchenLayout.PortionStep * (j - 1), RamenKitchenLayout.PortionSize, sprite, order);
            KitchenParts.CarryPart(plate, portion, order, j);
        }
        return Add(draggables, plate);
    }

    /// <summary>The beef pan, chicken pan and egg pot: burn slots 0 to 2, each with a tap source and a tap on the pan to plate the batch.</summary>
    private static void Pans(FoodsOfRamen food, Transform kitchen, List<Draggable> burnt)
    {
        food.beefPan = Pan(food, kitchen, "Beef", RamenKitchenLayout.BeefSource, RamenKitchenLayout.BeefPan, RamenArtNames.BeefGrill[0], RamenArtNames.BeefRaw,
            RamenArtNames.BeefCooked[0], RamenArtNames.BeefBurnt[0], RamenKitchenware.beef, FoodsOfRamen.BeefSlot, burnt);
        food.chickenPan = Pan(food, food.chickenStation.Transform, "Chicken", RamenKitchenLayout.ChickenSource, RamenKitchenLayout.ChickenPan, RamenArtNames.ChickenGrill[0], RamenArtNames.ChickenRaw,
            RamenArtNames.ChickenCooked[0], RamenArtNames.ChickenBurnt[0], RamenKitchenware.chicken, FoodsOfRamen.ChickenSlot, burnt);
        food.eggPot = Pan(food, food.eggStation.Transform, "Egg", RamenKitchenLayout.EggSource, RamenKitchenLayout.EggPot, RamenArtNames.EggPot[0], RamenArtNames.Egg[0],
            RamenArtNames.Egg[0], RamenArtNames.BeefBurnt[0], RamenKitchenware.egg, FoodsOfRamen.EggSlot, burnt);
    }

    private static CookBurnStation Pan(FoodsOfRamen food, Transform parent, string name, Vector2 source, Vector2 at, string pan, string raw, string cooked, string burntLook, RamenKitchenware kind, int slot, List<Draggable> burnt)
    {
        Parts.Sprite(name + "Source", parent, source, RamenKitchenLayout.SourceSize, raw, KitchenLayout.StationOrder);
        var panPicture = Parts.Sprite(name + "Pan", parent, at, RamenKitchenLayout.PanSize, pan, KitchenLayout.StationOrder);
        food.tapItemAnimators[(int)kind] = KitchenParts.Bounce(panPicture.GameObject, Foods.TapState);
        var size = RamenKitchenLayout.PanSize * 0.6f;
        var cookedItem = KitchenParts.Hidden("Cooked" + name, parent, at, size, cooked, KitchenLayout.FoodOrder).GameObject;
        var burntItem = KitchenParts.Item(slot + "Burnt" + name, parent, at, size, burntLook, KitchenLayout.DragOrder, d =>
        {
            d.isDragToTrash = d.isBurnt = true;
            d.ramenKitchenware = (int)kind;
        });
        burnt.Add(burntItem);
        AddTimers(food, parent, "Pan" + slot, at);
        return new CookBurnStation
        {
            firstSlot = slot,
            raw = [KitchenParts.Hidden("Raw" + name, parent, at, size, raw, KitchenLayout.FoodOrder).GameObject],
            cooked = [cookedItem],
            cookedDrag = [cookedItem],
            burnt = [burntItem.GameObject],
            burntDrag = [burntItem.GameObject],
            steam = [KitchenParts.Hide(Parts.Shape("Steam" + name, parent, at - new Vector2(0, 60), new Vector2(80, 30), Steam, KitchenLayout.TimerOrder - 1, 15).GameObject)],
            smoke = [KitchenParts.Hide(Parts.Shape("Smoke" + name, parent, at - new Vector2(0, 60), new Vector2(80, 30), Smoke, KitchenLayout.TimerOrder - 1, 15).GameObject)],
            inUse = new bool[1],
        };
    }

    /// <summary>A cooking and a burning timer per burn slot, added in slot order.</summary>
    private static void AddTimers(FoodsOfRamen food, Transform parent, string name, Vector2 at)
    {
        food.cookingTimers.Add(KitchenParts.Timer(name + "Timer", parent, at + RamenKitchenLayout.TimerOffset, KitchenLayout.TimerSize, UiArtNames.TimerCooking, KitchenLayout.TimerOrder));
        food.burningTimers.Add(KitchenParts.Timer(name + "BurnTimer", parent, at + RamenKitchenLayout.TimerOffset, KitchenLayout.TimerSize, UiArtNames.TimerBurning, KitchenLayout.TimerOrder));
    }

    /// <summary>Three noodle pots, burn slots 3 to 5; cooked noodles are named by their pot and then their slot.</summary>
    private static void Pots(FoodsOfRamen food, Transform kitchen, List<Draggable> draggables)
    {
        var n = FoodsOfRamen.PotCount;
        food.ramenPotImg = new GameObject[n];
        var (raw, cooked, boiledOver, steam, foam) = (new GameObject[n], new GameObject[n], new GameObject[n], new GameObject[n], new GameObject[n]);
        var boiled = new List<Draggable>();
        for (var i = 0; i < n; i++)
        {
            var at = new Vector2(RamenKitchenLayout.PotX[i], RamenKitchenLayout.PotY);
            var inPot = at + RamenKitchenLayout.NoodlesOffset;
            food.ramenPotImg[i] = KitchenParts.Hidden("NoodlePot" + i, kitchen, at, RamenKitchenLayout.PotSize, RamenArtNames.NoodlePot[0], KitchenLayout.StationOrder).GameObject;
            raw[i] = KitchenParts.Hidden("RawNoodles" + i, kitchen, inPot, RamenKitchenLayout.NoodlesSize, RamenArtNames.Noodles, KitchenLayout.FoodOrder).GameObject;
            var slot = FoodsOfRamen.FirstPotSlot + i;
            cooked[i] = Add(draggables, KitchenParts.Item($"{i}{slot}CookedRamen", kitchen, inPot, RamenKitchenLayout.NoodlesSize, RamenArtNames.Noodles, KitchenLayout.DragOrder, d =>
            {
                d.isDragToWarmer = true;
                d.ramenKitchenware = (int)RamenKitchenware.cookedRamen;
            })).GameObject;
            boiledOver[i] = Add(boiled, KitchenParts.Item(i + "BoiledOverRamen", kitchen, inPot, RamenKitchenLayout.NoodlesSize, RamenArtNames.Noodles, KitchenLayout.DragOrder, d =>
            {
                d.isDragToTrash = d.isBurnt = true;
                d.ramenKitchenware = (int)RamenKitchenware.cookedRamen;
                d.dragSR.Color = Smoke with { A = 1 };
            })).GameObject;
            steam[i] = KitchenParts.Hide(Parts.Shape("Steam" + i, kitchen, at - new Vector2(0, 70), new Vector2(90, 30), Steam, KitchenLayout.TimerOrder - 1, 15).GameObject);
            foam[i] = KitchenParts.Hide(Parts.Shape("Foam" + i, kitchen, at - new Vector2(0, 55), new Vector2(120, 34), Foam, KitchenLayout.TimerOrder - 1, 17).GameObject);
        }
        draggables.AddRange(boiled);
        var tap = Parts.Sprite("NoodleBasket", kitchen, RamenKitchenLayout.Basket, RamenKitchenLayout.SourceSize, RamenArtNames.Noodles, KitchenLayout.StationOrder);
        food.tapItemAnimators[(int)RamenKitchenware.ramenNoodles] = KitchenParts.Bounce(tap.GameObject, Foods.TapState);
        for (var i = 0; i < n; i++)
            AddTimers(food, kitchen, "Pot" + i, new Vector2(RamenKitchenLayout.PotX[i], RamenKitchenLayout.PotY));
        food.noodlePots = new CookBurnStation
        {
            firstSlot = FoodsOfRamen.FirstPotSlot,
            raw = raw,
            cooked = cooked,
            cookedDrag = cooked,
            burnt = boiledOver,
            burntDrag = boiledOver,
            steam = steam,
            smoke = foam,
            inUse = new bool[n],
        };
    }

    /// <summary>The colander shakes noodles with taps and gives rinsed noodles; the warmer keeps cooked noodles from boiling over.</summary>
    private static void ColanderAndWarmer(FoodsOfRamen food, Transform kitchen, List<Draggable> draggables)
    {
        var colander = Parts.Sprite("Colander", kitchen, RamenKitchenLayout.Colander, RamenKitchenLayout.ColanderSize, RamenArtNames.Colander[0], KitchenLayout.StationOrder);
        food.tapItemAnimators[(int)RamenKitchenware.ramenInColander] = KitchenParts.Bounce(colander.GameObject, Foods.TapState);
        food.ramenInColander = KitchenParts.Hidden("NoodlesInColander", kitchen, RamenKitchenLayout.Colander, RamenKitchenLayout.NoodlesSize, RamenArtNames.Noodles, KitchenLayout.FoodOrder).GameObject;
        food.colanderCollider = KitchenParts.Hide(Parts.Empty(nameof(RamenKitchenware.ramenInColander), kitchen, RamenKitchenLayout.Colander, RamenKitchenLayout.ColanderSize));
        food.colanderCollider.Tag = food.tagName[(int)RamenKitchenware.ramenInColander];
        food.colanderCollider.AddComponent<BoxCollider2D>();
        food.rinsedRamenDrag = Add(draggables, KitchenParts.Item("0RinsedRamen", kitchen, RamenKitchenLayout.Colander, RamenKitchenLayout.NoodlesSize, RamenArtNames.Noodles, KitchenLayout.DragOrder, d =>
        {
            d.isDragToOrderCreate = true;
            d.ramenKitchenware = (int)RamenKitchenware.rainsedRamen;
        }));
        var warmer = food.warmerSpotImg.Transform;
        food.ramenWarmerImg = Enumerable.Range(0, FoodsOfRamen.WarmerSlots).Select(j =>
        {
            var slot = KitchenParts.Hidden("WarmerSlot" + j, warmer, RamenKitchenLayout.WarmerSlotStep * (j - 2), RamenKitchenLayout.WarmerSlotSize, RamenArtNames.Noodles, KitchenLayout.FoodOrder);
            slot.Color = OrderCreateRamen.RamenEmptySlot;
            return slot;
        }).ToArray();
        food.ramenInWarmerDrag = Add(draggables, KitchenParts.Item("0WarmerRamen", warmer, Vector2.Zero, RamenKitchenLayout.NoodlesSize, RamenArtNames.Noodles, KitchenLayout.DragOrder, d =>
        {
            d.isDragToWarmer = d.isWarmerFood = true;
            d.ramenKitchenware = (int)RamenKitchenware.cookedRamen;
            d.dragSR.Color = Color.Clear with { A = 0.01f };
        }));
    }

    /// <summary>Each teapot pours a cup that waits in front of it until served.</summary>
    private static void Teapots(FoodsOfRamen food, Transform kitchen, List<Draggable> draggables)
    {
        var xs = RamenKitchenLayout.TeapotX;
        food.teapotSpine = xs.Select((x, i) => KitchenParts.Hidden("Teapot" + i, kitchen, new Vector2(x, RamenKitchenLayout.TeapotY), RamenKitchenLayout.TeapotSize, RamenArtNames.Teapot[0], KitchenLayout.StationOrder).GameObject).ToArray();
        food.greenTeaCupSpine = xs.Select((x, i) => KitchenParts.Hidden("Pouring" + i, kitchen, new Vector2(x, RamenKitchenLayout.CupY), RamenKitchenLayout.CupSize * 0.8f, RamenArtNames.GreenTea[0], KitchenLayout.FoodOrder).GameObject).ToArray();
        food.greenTeaCupDrag = KitchenParts.ItemRow("GreenTea", kitchen, xs, RamenKitchenLayout.CupY, RamenKitchenLayout.CupSize, RamenArtNames.GreenTea[0], d =>
        {
            d.isDragToCustomer = d.isDrink = true;
            d.ramenKitchenware = (int)RamenKitchenware.greenTea;
        }, draggables);
    }

    private static void Gyoza(FoodsOfRamen food, List<Draggable> draggables)
    {
        var station = food.gyozaStation.Transform;
        Parts.Sprite("GyozaSource", station, RamenKitchenLayout.GyozaSource, RamenKitchenLayout.SourceSize, RamenArtNames.GyozaRaw, KitchenLayout.StationOrder);
        var pan = Parts.Sprite("GyozaPan", station, RamenKitchenLayout.GyozaPan, RamenKitchenLayout.PanSize, RamenArtNames.GyozaPan[0], KitchenLayout.StationOrder);
        food.tapItemAnimators[(int)RamenKitchenware.gyoza] = KitchenParts.Bounce(pan.GameObject, Foods.TapState);
        food.gyozaPanSpine = KitchenParts.Hide(Parts.Shape("Frying", station, RamenKitchenLayout.GyozaPan, RamenKitchenLayout.PanSize * 0.6f, Oil, KitchenLayout.FoodOrder, 30).GameObject);
        food.sidesTimer.Add(KitchenParts.Timer("GyozaTimer", station, RamenKitchenLayout.GyozaPan + RamenKitchenLayout.TimerOffset, KitchenLayout.TimerSize, UiArtNames.TimerCooking, KitchenLayout.TimerOrder));
        food.cookedGyozaDrag = KitchenParts.ItemRow("Gyoza", station, RamenKitchenLayout.GyozaX, RamenKitchenLayout.PlateY, RamenKitchenLayout.GyozaSize, RamenArtNames.GyozaCooked[0], d =>
        {
            d.isDragToCustomer = d.isSide = true;
            d.ramenKitchenware = (int)RamenKitchenware.gyoza;
        }, draggables);
    }

    /// <summary>The tap area of each station and its counter icon, in kitchenware order; the arrangement shows the first N.</summary>
    private static void Desk(FoodsOfRamen food, Transform kitchen) =>
        KitchenParts.Desk(food, kitchen, FoodsOfRamen.DeskStationCount, RamenKitchenLayout.DeskIcons, k => (RamenKitchenware)k switch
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
