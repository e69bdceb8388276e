using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>
/// Every Ramen station: prices and looks by upgrade level, the stations each unlock by the restaurant's
/// level, the noodle pots, pans and egg pot with their plates, the colander, the warmer, the gyoza pan,
/// the teapots, the counter and the dessert shelf. The taps and routines are in the other part.
/// </summary>
public sealed partial class FoodsOfRamen : KitchenFoods<RamenKitchenware, RamenSfx, RamenKitchenTable>
{
    public const int PotCount = 3;
    public const int PlaceCount = 6;
    public const int WarmerSlots = 5;
    public const int TeapotCount = 3;
    public const int PlatePortions = 3;
    public const int GyozaPortions = 3;
    public const int DeskStationCount = 17;

    /// <summary>Burn slots: the beef pan, the chicken pan, the egg pot, then one per noodle pot.</summary>
    public const int BeefSlot = 0, ChickenSlot = 1, EggSlot = 2, FirstPotSlot = 3;

    public TutorialController? tutorial;
    public TaskScript? task;

    public CookBurnStation noodlePots = new(), beefPan = new(), chickenPan = new(), eggPot = new();
    public GameObject[] ramenPotImg = [];

    /// <summary>The plates a ready batch is tapped onto; each shows its portions left in its station picture.</summary>
    public Draggable beefPlate = null!, chickenPlate = null!, eggPlate = null!;
    public GameObject chickenStation = null!, eggStation = null!;

    public ColanderState colanderState;
    public int ramenRinseTapCount;
    public GameObject colanderCollider = null!;
    public GameObject ramenInColander = null!;
    public Draggable rinsedRamenDrag = null!;

    public SpriteRenderer warmerSpotImg = null!;

    /// <summary>The warmer's picture by how many slots it has, one slot first.</summary>
    public IReadOnlyList<string> warmerSpotsEachLvl = [];
    public SpriteRenderer[] ramenWarmerImg = [];
    public Draggable ramenInWarmerDrag = null!;

    public Draggable[] ramenBowls = [];
    public GameObject[] ramenTrayInDesk = [];
    public Draggable greenOnionDrag = null!;

    public GameObject gyozaStation = null!;
    public GameObject gyozaPanSpine = null!;
    public SpriteRenderer[] cookedGyozaDrag = [];

    public GameObject[] teapotSpine = [];
    public GameObject[] greenTeaCupSpine = [];
    public SpriteRenderer[] greenTeaCupDrag = [];

    public IReadOnlyList<string> ramenBowlEachLvl { get; set; } = [];
    public IReadOnlyList<string> greenTeaEachLvl { get; set; } = [];
    public IReadOnlyList<string> gyozaEachLvl { get; set; } = [];

    public override int RestaurantLevel => DataManager.ramenDataHandler?.ramenMaxLvlNumber ?? 1;

    protected override RamenKitchenware DessertElement => RamenKitchenware.purin;

    /// <summary>Pots, teapots and place markers as many as bought.</summary>
    protected override void Start()
    {
        ShowFirst(ramenPotImg, Count(RamenKitchenware.ramenPot));
        ShowFirst(teapotSpine, Count(RamenKitchenware.teapot));
        ShowFirst(ramenTrayInDesk, Places);
    }

    public int Places => Math.Min(Count(RamenKitchenware.ramenTabletop), PlaceCount);

    protected override void CopyPrices()
    {
        incomeOfDrink = Income(RamenKitchenware.greenTea);
        incomeOfSideOrder = Income(RamenKitchenware.gyoza);
        incomeOfDessert = Income(RamenKitchenware.purin);
        incomeOfMainOrder1 = [Income(RamenKitchenware.ramenNoodles), Income(RamenKitchenware.beef), Income(RamenKitchenware.chicken),
            Income(RamenKitchenware.greenOnion), Income(RamenKitchenware.egg), Income(RamenKitchenware.ramenBowl)];
    }

    protected override void ApplyLooks()
    {
        replaceSpriteForEachLvl(ramenBowls.Select(b => (SpriteRenderer)b.dragSR), ramenBowlEachLvl, Look(RamenKitchenware.ramenBowl));
        replaceSpriteForEachLvl(greenTeaCupDrag, greenTeaEachLvl, Look(RamenKitchenware.greenTea));
        replaceSpriteForEachLvl(cookedGyozaDrag, gyozaEachLvl, Look(RamenKitchenware.gyoza));
    }

    /// <summary>Chicken, green onion, the warmer, the gyoza pan and the egg pot stand from their restaurant levels on.</summary>
    protected override void ApplyUnlocks(int l)
    {
        chickenStation.SetActive(l >= table.chickenLevel);
        greenOnionDrag.GameObject.SetActive(l >= table.greenOnionLevel);
        if (l >= table.warmerLevel)
        {
            var slots = Math.Min(Count(RamenKitchenware.ramenWarmer), WarmerSlots);
            warmerSpotImg.Sprite = SpriteOfLevel(warmerSpotsEachLvl, slots - 1);
            warmerSpotImg.GameObject.SetActive(true);
            ShowFirst(ramenWarmerImg, slots);
        }
        gyozaStation.SetActive(l >= table.gyozaLevel);
        eggStation.SetActive(l >= table.eggLevel);
    }

    public override void PrepareDrinkStation() => GreenTeaPrepare();

    /// <summary>Boiled-over noodles or a burnt batch went into the trash: the pot or pan takes the next batch.</summary>
    public override void FreeBurntStation(Draggable item, int n)
    {
        var (station, p) = item.ramenKitchenware switch
        {
            (int)RamenKitchenware.cookedRamen => (noodlePots, n),
            (int)RamenKitchenware.beef => (beefPan, 0),
            (int)RamenKitchenware.chicken => (chickenPan, 0),
            _ => (eggPot, 0),
        };
        if (p >= station.burnt.Length)
            return;
        station.ClearBurnt(p);
        burningTimers[station.Slot(p)].Deactivating();
        CoreSfxManager.StopAt(station == noodlePots ? sfx.boilingOverRamen : sfx.burningFood, station == noodlePots ? p : station.firstSlot);
    }
}
