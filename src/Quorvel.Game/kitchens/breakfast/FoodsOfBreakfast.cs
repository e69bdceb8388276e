using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;
using K = Quorvel.Game.Economy.MainEnum.BreakfastKitchenware;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>
/// Every Breakfast station: prices and looks by upgrade level, unlocks by the restaurant's level, the
/// counter layout and the dessert shelf. Cooking and the juice dispensers are in the other parts.
/// </summary>
public sealed partial class FoodsOfBreakfast : Foods, IKitchenStart, IBreakfastLooks
{
    public const int KitchenwareCount = 17;
    public const int PanCount = 4;
    public const int PlacesPerStack = 3;

    public BreakfastSfx sfx = null!;
    public ReferenceManager refManage = null!;
    public BreakfastKitchenTable table = null!;

    public GameObject[] foodWarmer = [];
    public GameObject[] coasterUnderJuice = [];
    public SpriteRenderer baconDrag = null!, beanDrag = null!, tomatoDrag = null!;
    public SpriteRenderer firedEggPlatePlace = null!, eggToastPlatePlace = null!;
    public SpriteRenderer[] orangJuiceGlassReady = [];
    public SpriteRenderer[] friedEggPan = [], eggToastPan = [];
    public SpriteRenderer[] friedEggPlate = [], eggToastPlate = [];
    public SpriteRenderer[] friedEggInPlate = [], eggToastInPlate = [], baconInPlate = [], beanInPlate = [], tomatoInPlate = [];
    public SpriteRenderer eggToastBread = null!, eggToastCheese = null!;
    public SpriteRenderer[] foodInWarmer = [], dragFoodInWarmer = [];
    public Draggable[] dragFoodInWarmerDraggable = [];
    public SpriteRenderer[] croissantReadyDrag = [];
    public Animator croissantOven = null!;
    public Animator[] warmerLid = [];
    public GameObject[] lockedEggPlace = [], lockedToastPlace = [];
    public BoxCollider2D[] platesCollider = [];

    /// <summary>The pans, cooked and burnt eggs and egg toasts; the egg-toast pans burn in slots 4 to 7.</summary>
    public CookBurnStation friedEggPans = new();
    public CookBurnStation eggToastPans = new() { firstSlot = PanCount };

    public IReadOnlyList<string> orangeJuiceReadyDragEachLvl { get; set; } = [];
    public IReadOnlyList<string> firedEggPlatePlaceEachLvl { get; set; } = [];
    public IReadOnlyList<string> firedEggPlateEachLvl { get; set; } = [];
    public IReadOnlyList<string> firedEggCookedEachLvl { get; set; } = [];
    public IReadOnlyList<string> friedEggPanEachLvl { get; set; } = [];
    public IReadOnlyList<string> firedEggBurnedEachLvl { get; set; } = [];
    public IReadOnlyList<string> eggToastCheeseEachLvl { get; set; } = [];
    public IReadOnlyList<string> eggToastPlatePlaceEachLvl { get; set; } = [];
    public IReadOnlyList<string> eggToastPlateEachLvl { get; set; } = [];
    public IReadOnlyList<string> eggToastPanEachLvl { get; set; } = [];
    public IReadOnlyList<string> eggToastCookedEachLvl { get; set; } = [];
    public IReadOnlyList<string> eggToastCookedInPlateEachLvl { get; set; } = [];
    public IReadOnlyList<string> eggToastBurnedEachLvl { get; set; } = [];
    public IReadOnlyList<string> cherryTomatoDragEachLvl { get; set; } = [];
    public IReadOnlyList<string> croissantReadyEachLvl { get; set; } = [];
    public IReadOnlyList<string> beanDragEachLvl { get; set; } = [];
    public IReadOnlyList<string> dessertEachLvl { get; set; } = [];
    public IReadOnlyList<string> juiceDispenserEachLvl { get; set; } = [];
    public string[] foodCookedInWarmerSprite = new string[2];

    public int incomeOfFriedEggPlate, incomeOfEggToastPlate;

    /// <summary>The level scene's tutorials; called only while one runs.</summary>
    public HelpBreakfast tutorial = null!;

    /// <summary>The first level's hint hand, when the level has one.</summary>
    public HelperHandBreakfast? Hand => refManage.helperHandBreakfast;

    public bool[] friedEggPanIsEmpty => friedEggPans.inUse;
    public bool[] eggToastPanIsEmpty => eggToastPans.inUse;

    /// <summary>L, the highest Breakfast level reached: unlocks and the counter follow it.</summary>
    public int RestaurantLevel => DataManager.breakfastDataHandler?.breakfastMaxLvlNumber ?? 1;

    public int Level(K k) => DataManager.lvlOfKitchenEleman[(int)k];
    public int Count(K k) => DataManager.countOfKitchenEleman[(int)k];
    public float Duration(K k) => DataManager.timeOfKitchenEleman[(int)k];
    private int Income(K k) => DataManager.incomeOfKitchenEleman[(int)k];
    private int Look(K k) => Level(k) - 1;

    protected override void Awake()
    {
        myCoroutine = new Routine?[CookSlotCount];
        foreach (var collider in platesCollider)
            collider.Enabled = false;
        CopyPrices();
        ApplyFriedEggAndJuiceLooks();
        ShowFirst(lockedEggPlace, Count(K.friedEggTabletop));
        ShowFirst(lockedToastPlace, Count(K.eggToastTabletop));
        ShowFirst(coasterUnderJuice, Count(K.juiceDispenser));
        ShowFirst(friedEggPan, Count(K.friedEggPan));
        ApplyUnlocks(RestaurantLevel);
        if (DataManager.unlockDessertCategory == 1)
            ApplyDessertLooks();
    }

    /// <summary>The dispensers below their count stand on the counter for the whole level, in the look of their level.</summary>
    protected override void Start()
    {
        var dispensers = juiceDispenserAnim.Take(Count(K.juiceDispenser)).Select(a => a.GameObject.GetComponent<SpriteRenderer>()!).ToList();
        replaceSpriteForEachLvl(dispensers, juiceDispenserEachLvl, Look(K.juiceDispenser));
        ShowFirst(dispensers, dispensers.Count);
    }

    private void CopyPrices()
    {
        incomeOfDrink = Income(K.orangeJuice);
        incomeOfSideOrder = Income(K.croissant);
        incomeOfDessert = Income(K.waffle);
        incomeOfMainOrder1 = [Income(K.egg), Income(K.eggToast), Income(K.cherryTomatoes), Income(K.beans), Income(K.bacon)];
        incomeOfFriedEggPlate = Income(K.friedEggPlate);
        incomeOfEggToastPlate = Income(K.eggToastPlate);
    }

    private void ApplyFriedEggAndJuiceLooks()
    {
        firedEggPlatePlace.Sprite = SpriteOfLevel(firedEggPlatePlaceEachLvl, Look(K.friedEggPlate));
        replaceSpriteForEachLvl(orangJuiceGlassReady, orangeJuiceReadyDragEachLvl, Look(K.orangeJuice));
        replaceSpriteForEachLvl(friedEggPan, friedEggPanEachLvl, Look(K.friedEggPan));
        replaceSpriteForEachLvl(friedEggInPlate, firedEggCookedEachLvl, Look(K.egg));
        replaceSpriteForEachLvl(Renderers(friedEggPans.cooked).Concat(Renderers(friedEggPans.cookedDrag)), firedEggCookedEachLvl, Look(K.egg));
        replaceSpriteForEachLvl(Renderers(friedEggPans.burnt).Concat(Renderers(friedEggPans.burntDrag)), firedEggBurnedEachLvl, Look(K.egg));
        replaceSpriteForEachLvl(friedEggPlate, firedEggPlateEachLvl, Look(K.friedEggPlate));
    }

    /// <summary>Each unlock is tested only once the one before it has passed.</summary>
    private void ApplyUnlocks(int l)
    {
        if (l < table.eggToastLevel)
            return;
        eggToastBread.GameObject.SetActive(true);
        eggToastCheese.GameObject.SetActive(true);
        eggToastPlatePlace.GameObject.SetActive(true);
        eggToastPlatePlace.Sprite = SpriteOfLevel(eggToastPlatePlaceEachLvl, Look(K.eggToastPlate));
        eggToastBread.Sprite = foodSpriteInDeskEachLvl[DeskIconIndex(K.eggToast)];
        eggToastCheese.Sprite = SpriteOfLevel(eggToastCheeseEachLvl, Look(K.eggToast));
        ShowFirst(eggToastPan, Count(K.eggToastPan));
        replaceSpriteForEachLvl(eggToastPan, eggToastPanEachLvl, Look(K.eggToastPan));
        replaceSpriteForEachLvl(eggToastPlate, eggToastPlateEachLvl, Look(K.eggToastPlate));
        replaceSpriteForEachLvl(eggToastInPlate, eggToastCookedInPlateEachLvl, Look(K.eggToast));
        replaceSpriteForEachLvl(Renderers(eggToastPans.cooked).Concat(Renderers(eggToastPans.cookedDrag)), eggToastCookedEachLvl, Look(K.eggToast));
        replaceSpriteForEachLvl(Renderers(eggToastPans.burnt).Concat(Renderers(eggToastPans.burntDrag)), eggToastBurnedEachLvl, Look(K.eggToast));
        ShowFirst(foodWarmer, Count(K.foodWarmer));
        foodCookedInWarmerSprite = [SpriteOfLevel(firedEggCookedEachLvl, Look(K.egg)), SpriteOfLevel(eggToastCookedEachLvl, Look(K.eggToast))];
        if (l < table.baconLevel)
            return;
        baconDrag.GameObject.SetActive(true);
        if (l < table.tomatoLevel)
            return;
        tomatoDrag.GameObject.SetActive(true);
        replaceSpriteForEachLvl(tomatoInPlate.Append(tomatoDrag), cherryTomatoDragEachLvl, Look(K.cherryTomatoes));
        if (l < table.beansLevel)
            return;
        beanDrag.GameObject.SetActive(true);
        replaceSpriteForEachLvl(beanInPlate.Append(beanDrag), beanDragEachLvl, Look(K.beans));
        if (l < table.croissantLevel)
            return;
        croissantOven.GameObject.SetActive(true);
        replaceSpriteForEachLvl(croissantReadyDrag, croissantReadyEachLvl, Look(K.croissant));
    }

    private void ApplyDessertLooks() => ApplyDessertLooks(dessertEachLvl, Look(K.waffle));

    public int DeskIconIndex(K k) => DeskIconIndex((int)k);

    /// <summary>Runs before the start panel, when play begins and when the tutorial completes; it can run any number of times.</summary>
    public override void ArrangeDeskEleman()
    {
        var n = KitchenTable.DeskCount(table.deskStations, RestaurantLevel);
        ArrangeDeskFunc(n);
        DessertInstantiate(RestaurantLevel);
    }

    public void DessertInstantiate(int lvl) => FillDessertShelf(lvl, table.dessertLockedThrough, dessertEachLvl, Look(K.waffle));

    public void PrepareDrinkStation() => orangeJuicePrepare();

    /// <summary>A burnt egg or egg toast went into the trash: its pan stops sizzling and is free again.</summary>
    public override void FreeBurntStation(Draggable item, int n)
    {
        var pans = item.breakfastKitchenware == (int)K.eggToast ? eggToastPans : friedEggPans;
        if (n >= pans.inUse.Length)
            return;
        CoreSfxManager.StopAt(sfx.burningFood, pans.Slot(n));
        pans.ClearBurnt(n);
    }

    private static IEnumerable<SpriteRenderer> Renderers(IEnumerable<GameObject> objects) =>
        objects.Select(o => o.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>();
}
