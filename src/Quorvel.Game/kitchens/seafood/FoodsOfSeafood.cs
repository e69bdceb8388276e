using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>
/// Every Seafood station: prices and looks by upgrade level, the stations each unlock by the restaurant's
/// level, the salmon, crab-leg and shrimp pans, the warmer spots, the lemon, asparagus and corn on the
/// counter, the mashed-potato pot, the lemonade tanks, the counter and the dessert shelf. The taps and
/// routines are in the other part.
/// </summary>
public sealed partial class FoodsOfSeafood : KitchenFoods<SeafoodKitchenware, SeafoodSfx, SeafoodKitchenTable>
{
    public const int PansPerKind = 4;
    public const int PlaceCount = 6;
    public const int WarmerSpots = 4;
    public const int TankCount = 3;
    public const int PotatoPortions = 3;
    public const int DeskStationCount = 17;

    /// <summary>Burn slots: salmon pan i is slot i, crab-leg pan i slot 4 + i, shrimp pan i slot 8 + i.</summary>
    public const int SalmonSlot = 0, CrabSlot = 4, ShrimpSlot = 8;

    /// <summary>The no-burn task, reset by a burn while it is still to be done.</summary>
    public const int NoBurnTask = 13;

    public TaskScript? task;

    /// <summary>True when the no-burn task was done before this level: a burn then leaves it alone.</summary>
    public bool isNewLevel = true;

    public CookBurnStation salmonPans = new(), crabPans = new(), shrimpPans = new();
    public GameObject[] salmonPanImg = [], crabPanImg = [], shrimpPanImg = [];
    public GameObject crabStation = null!, shrimpStation = null!, potatoStation = null!;

    public Draggable[] seafoodPlate = [];

    /// <summary>The place marker of each plate place, shown for the places bought.</summary>
    public GameObject[] leafs = [];
    public Draggable lemonDrag = null!, asparagusDrag = null!, cornDrag = null!;

    public GameObject[] warmer = [];
    public Draggable[] dragFoodInWarmerDraggable = [];

    public PotatoPhase potatoPhase;
    public GameObject potatoPanSpine = null!;
    public SpriteRenderer[] mashedPotatoDrag = [];

    public GameObject[] lemonadeTankSpine = [];
    public GameObject[] lemonadeGlassSpine = [];
    public SpriteRenderer[] lemonadeGlassDrag = [];
    public bool[] tankOpen = new bool[TankCount];

    public IReadOnlyList<string> plateEachLvl { get; set; } = [];
    public IReadOnlyList<string> asparagusInPlateEachLvl { get; set; } = [];
    public IReadOnlyList<string> lemonadeEachLvl { get; set; } = [];
    public IReadOnlyList<string> mashedPotatoEachLvl { get; set; } = [];

    /// <summary>The warmer's picture of each protein: salmon, crab leg, shrimp.</summary>
    public IReadOnlyList<string> warmerFoodSprite { get; set; } = [];

    public override int RestaurantLevel => DataManager.seafoodDataHandler?.seafoodMaxLvlNumber ?? 1;

    protected override SeafoodKitchenware DessertElement => SeafoodKitchenware.lemonCheesecake;

    /// <summary>The tanks bought; a burn resets the no-burn task only while it is still to be done.</summary>
    protected override void Start()
    {
        ShowFirst(lemonadeTankSpine, Math.Min(Count(SeafoodKitchenware.lemonadeDispenser), TankCount));
        isNewLevel = task?.ResetTaskCondition(NoBurnTask) ?? true;
    }

    public int Places => Math.Min(Count(SeafoodKitchenware.dishTabletop), PlaceCount);

    public int WarmerCount => Math.Min(Count(SeafoodKitchenware.warmer), WarmerSpots);

    protected override void CopyPrices()
    {
        incomeOfDrink = Income(SeafoodKitchenware.lemonade);
        incomeOfSideOrder = Income(SeafoodKitchenware.mashedPotato);
        incomeOfDessert = Income(SeafoodKitchenware.lemonCheesecake);
        incomeOfMainOrder1 = [Income(SeafoodKitchenware.salmon), Income(SeafoodKitchenware.crabLeg), Income(SeafoodKitchenware.shrimp),
            Income(SeafoodKitchenware.lemon), Income(SeafoodKitchenware.asparagus), Income(SeafoodKitchenware.corn), Income(SeafoodKitchenware.dish)];
    }

    protected override void ApplyLooks()
    {
        replaceSpriteForEachLvl(seafoodPlate.Select(p => (SpriteRenderer)p.dragSR), plateEachLvl, Look(SeafoodKitchenware.dish));
        replaceSpriteForEachLvl(seafoodPlate.Select(p => (SpriteRenderer)p.plateChild[CustomerOrderCreateSeafood.AsparagusPart]), asparagusInPlateEachLvl, Look(SeafoodKitchenware.asparagus));
        replaceSpriteForEachLvl([(SpriteRenderer)asparagusDrag.dragSR], asparagusInPlateEachLvl, Look(SeafoodKitchenware.asparagus));
        replaceSpriteForEachLvl(lemonadeGlassDrag, lemonadeEachLvl, Look(SeafoodKitchenware.lemonade));
        replaceSpriteForEachLvl(mashedPotatoDrag, mashedPotatoEachLvl, Look(SeafoodKitchenware.mashedPotato));
        ShowFirst(leafs, Places);
        ShowFirst(warmer, WarmerCount);
    }

    /// <summary>Salmon, lemon and asparagus always; crab legs, the potato pot, shrimp and corn from their restaurant levels on.</summary>
    protected override void ApplyUnlocks(int l)
    {
        ShowFirst(salmonPanImg, Math.Min(Count(SeafoodKitchenware.salmonPan), PansPerKind));
        lemonDrag.GameObject.SetActive(true);
        asparagusDrag.GameObject.SetActive(true);
        crabStation.SetActive(l >= table.crabLevel);
        ShowFirst(crabPanImg, Math.Min(Count(SeafoodKitchenware.crabLegPan), PansPerKind));
        potatoStation.SetActive(l >= table.mashedPotatoLevel);
        shrimpStation.SetActive(l >= table.shrimpLevel);
        ShowFirst(shrimpPanImg, Math.Min(Count(SeafoodKitchenware.shrimpPan), PansPerKind));
        cornDrag.GameObject.SetActive(l >= table.cornLevel);
    }

    public override void PrepareDrinkStation() => LemonadePrepare();

    /// <summary>A burnt protein went into the trash: its pan takes the next one.</summary>
    public override void FreeBurntStation(Draggable item, int n)
    {
        if (PansOf((SeafoodKitchenware)item.seafoodKitchenware) is not { } pans || n >= pans.burnt.Length)
            return;
        pans.ClearBurnt(n);
        burningTimers[pans.Slot(n)].Deactivating();
        CoreSfxManager.StopAt(sfx.burningFood, pans.Slot(n));
    }

    /// <summary>The pans a protein cooks in; none for anything else.</summary>
    public CookBurnStation? PansOf(SeafoodKitchenware kind) => kind switch
    {
        SeafoodKitchenware.salmon => salmonPans,
        SeafoodKitchenware.crabLeg => crabPans,
        SeafoodKitchenware.shrimp => shrimpPans,
        _ => null,
    };

    /// <summary>The warmer's picture index of a protein: 0 salmon, 1 crab leg, 2 shrimp; −1 for anything else.</summary>
    public static int ProteinIndex(int kind) => (SeafoodKitchenware)kind switch
    {
        SeafoodKitchenware.salmon => 0,
        SeafoodKitchenware.crabLeg => 1,
        SeafoodKitchenware.shrimp => 2,
        _ => -1,
    };
}
