using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>
/// Every HabibiHouse station: prices and looks by upgrade level, the stations each unlock by the
/// restaurant's level, the trays, the grinders and their falafel bowls, the fryers, the kibbeh stock, dish
/// and pans, the shakshuka pan, the hummus processor, the coffee pots and cups, the counter and the
/// dessert shelf. The taps and routines are in the other part.
/// </summary>
public sealed partial class FoodsOfHabibiHouse : KitchenFoods<HabibiHouseKitchenware, HabibiHouseSfx, HabibiHouseKitchenTable>
{
    public const int PlaceCount = 6;
    public const int StationsPerKind = 3;
    public const int Portions = 3;
    public const int DeskStationCount = 12;

    /// <summary>Burn slots: fryer i is slot i, kibbeh pan i slot 3 + i; grinder k times itself on cooking timer 6 + k.</summary>
    public const int FryerSlot = 0, KibbehSlot = 3, GrinderTimer = 6;

    /// <summary>The shakshuka pan's frying sound and ready sound, after the burn slots' own.</summary>
    public const int ShakshukaSound = 6;

    /// <summary>The hummus processor's blender, after the grinders'.</summary>
    public const int HummusBlender = 3;

    /// <summary>The no-burn task, reset by a burn while it is still to be done.</summary>
    public const int NoBurnTask = 13;

    /// <summary>Tap tags: "MainFoodBtn" and 1 to 3 for the grinders, 4 to 6 for their bowls of raw falafel.</summary>
    public const string StationTag = "MainFoodBtn";

    /// <summary>The counter's stations in the order the restaurant's levels unlock them; the arrangement shows the first N.</summary>
    public static readonly IReadOnlyList<HabibiHouseKitchenware> CounterOrder =
    [
        HabibiHouseKitchenware.tabletop, HabibiHouseKitchenware.falafelProccessor, HabibiHouseKitchenware.falafelFryer, HabibiHouseKitchenware.pittaBread,
        HabibiHouseKitchenware.tahiniSauce, HabibiHouseKitchenware.shakshukaPan, HabibiHouseKitchenware.dallah, HabibiHouseKitchenware.lemon,
        HabibiHouseKitchenware.parsley, HabibiHouseKitchenware.kibbeh, HabibiHouseKitchenware.hummusProccessor, HabibiHouseKitchenware.sweetPotatoFries,
    ];

    public TaskScript? task;
    public TutorialController? tutorial;

    /// <summary>True when the no-burn task was done before this level: a burn then leaves it alone.</summary>
    public bool isNewLevel = true;

    public Draggable[] mainDishTray = [];
    public SpriteRenderer[] pittaInTray = [];
    public GameObject[] unlockedSpot = [];
    public SpriteRenderer traySpot = null!;
    public Draggable pittaDrag = null!, tahiniDrag = null!, lemonDrag = null!, parsleyDrag = null!;

    public SpriteRenderer[] falafelProccessor = [];
    public GameObject[] grinderMix = [];
    public GrindingFalafelSpinesStates[] grinderState = new GrindingFalafelSpinesStates[StationsPerKind];
    public GameObject[] rawFalafelPlate = [];
    public GameObject[] rawFalafelInBowl = [];

    public SpriteRenderer[] falafelFryer = [];
    public CookBurnStation fryers = new();
    public FalafelFryerSpinesStates[] fryerState = new FalafelFryerSpinesStates[StationsPerKind];

    public GameObject kibbehStation = null!;
    public GameObject rawKibbehInDish = null!;
    public SpriteRenderer[] kibbehPans = [];
    public CookBurnStation kibbehPanRow = new();

    public SpriteRenderer shakshukaPan = null!;
    public GameObject rawShakshukaInPan = null!, cookedShakshukaInPan = null!;
    public SpriteRenderer[] cookedShakshukaDrag = [];

    public GameObject hummusStation = null!;
    public SpriteRenderer hummusProccessor = null!;
    public GameObject hummusMix = null!;
    public hummusProccessorSpineStates hummusState;
    public SpriteRenderer[] cookedHummusDrag = [];

    public SpriteRenderer[] dallahSpine = [];
    public dallahSpineStates[] dallahState = new dallahSpineStates[MaxDispensers];
    public SpriteRenderer[] fenjanSpine = [];
    public fenjanSpineStates[] fenjanState = new fenjanSpineStates[MaxDispensers];
    /// <summary>The full cups to carry, each a rig that wears its level's skin, "lvl" followed by the level.</summary>
    public Draggable[] fenjanDrag = [];

    public IReadOnlyList<string> tabletopEachLvl { get; set; } = [];
    public IReadOnlyList<string> trayEachLvl { get; set; } = [];
    public IReadOnlyList<string> falafelProccessorEachLvl { get; set; } = [];
    public IReadOnlyList<string> falafelFryerEachLvl { get; set; } = [];
    public IReadOnlyList<string> kibbehPanEachLvl { get; set; } = [];
    public IReadOnlyList<string> shakshukaPanEachLvl { get; set; } = [];
    public IReadOnlyList<string> shakshukaEachLvl { get; set; } = [];
    public IReadOnlyList<string> hummusProccessorEachLvl { get; set; } = [];
    public IReadOnlyList<string> hummusEachLvl { get; set; } = [];
    public IReadOnlyList<string> tahiniEachLvl { get; set; } = [];
    public IReadOnlyList<string> dallahEachLvl { get; set; } = [];
    public IReadOnlyList<string> fenjanEachLvl { get; set; } = [];

    public override int RestaurantLevel => DataManager.habibiHouseDataHandler?.habibiHouseMaxLvlNumber ?? 1;

    protected override HabibiHouseKitchenware DessertElement => HabibiHouseKitchenware.sweetPotatoFries;

    public bool CoffeeUnlocked => RestaurantLevel >= table.coffeeLevel;

    public int Places => Math.Min(Count(HabibiHouseKitchenware.tabletop), PlaceCount);

    public int Grinders => Math.Min(Count(HabibiHouseKitchenware.falafelProccessor), StationsPerKind);

    public int Fryers => Math.Min(Count(HabibiHouseKitchenware.falafelFryer), StationsPerKind);

    public int KibbehPans => Math.Min(Count(HabibiHouseKitchenware.kibbehPan), StationsPerKind);

    /// <summary>The tap area of a counter station.</summary>
    public GameObject DeskArea(HabibiHouseKitchenware k) => foodColiderInDesk[CounterIndex(k)];

    public static int CounterIndex(HabibiHouseKitchenware k)
    {
        for (var i = 0; i < CounterOrder.Count; i++)
        {
            if (CounterOrder[i] == k)
                return i;
        }
        return -1;
    }

    /// <summary>The grinders and fryers bought, the coffee pots once coffee is unlocked; a burn resets the no-burn task only while it is still to be done.</summary>
    protected override void Start()
    {
        ShowFirst(falafelProccessor.Select(g => g.GameObject), Grinders);
        ShowFirst(falafelFryer.Select(f => f.GameObject), Fryers);
        if (CoffeeUnlocked)
            ShowFirst(dallahSpine.Select(d => d.GameObject), Math.Min(Count(HabibiHouseKitchenware.dallah), MaxDispensers));
        isNewLevel = task?.ResetTaskCondition(NoBurnTask) ?? true;
    }

    protected override void CopyPrices()
    {
        incomeOfDrink = Income(HabibiHouseKitchenware.fenjan);
        incomeOfSideOrder = Income(HabibiHouseKitchenware.shakshuka);
        incomeOfSideOrder2 = Income(HabibiHouseKitchenware.hummus);
        incomeOfDessert = Income(HabibiHouseKitchenware.sweetPotatoFries);
        incomeOfMainOrder1 = [Income(HabibiHouseKitchenware.chickpea), Income(HabibiHouseKitchenware.kibbeh), Income(HabibiHouseKitchenware.pittaBread),
            Income(HabibiHouseKitchenware.tahiniSauce), Income(HabibiHouseKitchenware.lemon), Income(HabibiHouseKitchenware.parsley),
            Income(HabibiHouseKitchenware.hummus), Income(HabibiHouseKitchenware.tray)];
    }

    protected override void ApplyLooks()
    {
        Dress([traySpot], tabletopEachLvl, HabibiHouseKitchenware.tabletop);
        Dress(mainDishTray.Select(t => (SpriteRenderer)t.dragSR), trayEachLvl, HabibiHouseKitchenware.tray);
        Dress(falafelProccessor, falafelProccessorEachLvl, HabibiHouseKitchenware.falafelProccessor);
        Dress(falafelFryer, falafelFryerEachLvl, HabibiHouseKitchenware.falafelFryer);
        Dress(kibbehPans, kibbehPanEachLvl, HabibiHouseKitchenware.kibbehPan);
        Dress([shakshukaPan], shakshukaPanEachLvl, HabibiHouseKitchenware.shakshukaPan);
        Dress(cookedShakshukaDrag, shakshukaEachLvl, HabibiHouseKitchenware.shakshuka);
        Dress([(SpriteRenderer)tahiniDrag.dragSR, .. mainDishTray.Select(t => TrayPart(t, OrderCreateHabibiHouse.TahiniPart))], tahiniEachLvl, HabibiHouseKitchenware.tahiniSauce);
        Dress([hummusProccessor], hummusProccessorEachLvl, HabibiHouseKitchenware.hummusProccessor);
        Dress([.. cookedHummusDrag, .. mainDishTray.Select(t => TrayPart(t, OrderCreateHabibiHouse.HummusPart))], hummusEachLvl, HabibiHouseKitchenware.hummus);
        Dress(dallahSpine, dallahEachLvl, HabibiHouseKitchenware.dallah);
        Dress(fenjanSpine, fenjanEachLvl, HabibiHouseKitchenware.fenjan);
        foreach (var cup in fenjanDrag)
            cup.skeletonAnimation!.SetSkin("lvl" + Level(HabibiHouseKitchenware.fenjan));
        ShowFirst(unlockedSpot, Places);
        ShowFirst(rawFalafelPlate, Grinders);
    }

    /// <summary>Pitta and tahini always; lemon, parsley, the kibbeh stock and pans, and the hummus processor from their restaurant levels on.</summary>
    protected override void ApplyUnlocks(int l)
    {
        pittaDrag.GameObject.SetActive(true);
        tahiniDrag.GameObject.SetActive(true);
        lemonDrag.GameObject.SetActive(l >= table.lemonLevel);
        parsleyDrag.GameObject.SetActive(l >= table.parsleyLevel);
        kibbehStation.SetActive(l >= table.kibbehLevel);
        ShowFirst(kibbehPans.Select(p => p.GameObject), KibbehPans);
        hummusStation.SetActive(l >= table.hummusLevel);
    }

    private void Dress(IEnumerable<SpriteRenderer> renderers, IReadOnlyList<string> looks, HabibiHouseKitchenware k) =>
        replaceSpriteForEachLvl(renderers, looks, Look(k));

    private static SpriteRenderer TrayPart(Draggable tray, int j) => (SpriteRenderer)tray.plateChild[j];

    public override void PrepareDrinkStation() => CoffeePrepare();

    /// <summary>A burnt falafel or kibbeh went into the trash: its fryer or pan takes the next one.</summary>
    public override void FreeBurntStation(Draggable item, int n)
    {
        var kind = (HabibiHouseKitchenware)item.habibiHouseKitchenware;
        if (StationOf(kind) is not { } station || n >= station.burnt.Length)
            return;
        station.ClearBurnt(n);
        if (kind == HabibiHouseKitchenware.chickpea)
            fryerState[n] = FalafelFryerSpinesStates.empty;
        burningTimers[station.Slot(n)].Deactivating();
        CoreSfxManager.StopAt(sfx.burningFood, station.Slot(n));
    }

    /// <summary>Where a cooked main waits: fried falafel in a fryer, kibbeh in a pan; none for anything else.</summary>
    public CookBurnStation? StationOf(HabibiHouseKitchenware kind) => kind switch
    {
        HabibiHouseKitchenware.chickpea => fryers,
        HabibiHouseKitchenware.kibbeh => kibbehPanRow,
        _ => null,
    };

    /// <summary>Falafel or kibbeh leaves its fryer or pan for a tray: the fryer is empty again, and the countdown, timer and sound stop.</summary>
    public bool TakeMain(HabibiHouseKitchenware kind, int i)
    {
        if (StationOf(kind) is not { } station || i < 0 || i >= station.cooked.Length)
            return false;
        if (kind == HabibiHouseKitchenware.chickpea ? !FryerReady(i) : !station.IsReady(i))
            return false;
        if (kind == HabibiHouseKitchenware.chickpea)
            fryerState[i] = FalafelFryerSpinesStates.empty;
        TakeCooked(station, i, sfx.fryingFood, station.Slot(i));
        return true;
    }

    private void NextTutorialStep()
    {
        if (InTutorial)
            tutorial?.NextStepHelp();
    }
}
