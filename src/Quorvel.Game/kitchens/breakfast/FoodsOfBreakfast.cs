/*
 * Holds the Breakfast kitchen's scene objects and picture lists and applies the upgrades to them.
 * CopyPrices, ApplyLooks and ApplyUnlocks override hooks of the base class: the first fills the
 * income fields, the second dresses the fried eggs and juice, and the third adds the other foods
 * as the level allows. Count(k) gives how many objects to show and Look(k) which picture to take
 * from a list. The stations friedEggPans and eggToastPans are shared with the cooking routines and
 * the dish assembly, which claim and free pans through them.
 */
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>
/// Every Breakfast station: prices and looks by upgrade level, unlocks by the restaurant's level, the
/// counter layout and the dessert shelf. Cooking and the juice dispensers are in the other parts.
/// </summary>
public sealed partial class FoodsOfBreakfast : KitchenFoods<BreakfastKitchenware, BreakfastSfx, BreakfastKitchenTable>, IBreakfastLooks
{
    /// <summary>
    /// Equals the number of BreakfastKitchenware members, 0 to 16, so a new member means raising
    /// it.
    /// </summary>
    public const int KitchenwareCount = 17;
    public const int PanCount = 4;
    public const int PlacesPerStack = 3;

    public ReferenceManager refManage = null!;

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

    /// <summary>The pans, cooked and burnt eggs and egg toasts; the egg-toast pans burn in slots 4 to 7.</summary>
    public CookBurnStation friedEggPans = new();
    /// <summary>
    /// Starting at slot 4 keeps these pans apart from the fried-egg ones in the shared timer
    /// arrays: pan 2 here is slot 6. More than four fried-egg pans would run into them.
    /// </summary>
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
    public IReadOnlyList<string> juiceDispenserEachLvl { get; set; } = [];
    /// <summary>
    /// Entry 0 is the egg's picture and entry 1 the egg toast's, the order breakfastWarmer picks
    /// by. Both stay null until ApplyUnlocks passes the egg-toast level.
    /// </summary>
    public string[] foodCookedInWarmerSprite = new string[2];

    public int incomeOfFriedEggPlate, incomeOfEggToastPlate;

    /// <summary>The level scene's tutorials; called only while one runs.</summary>
    public HelpBreakfast tutorial = null!;

    /// <summary>The first level's hint hand, when the level has one.</summary>
    public HelperHandBreakfast? Hand => refManage.helperHandBreakfast;

    /// <summary>
    /// Passes on inUse, so read a true entry as a pan in use, whatever the name says.
    /// </summary>
    public bool[] friedEggPanIsEmpty => friedEggPans.inUse;
    public bool[] eggToastPanIsEmpty => eggToastPans.inUse;

    /// <summary>
    /// Without breakfast data the restaurant counts as level 1.
    /// </summary>
    public override int RestaurantLevel => DataManager.breakfastDataHandler?.breakfastMaxLvlNumber ?? 1;

    protected override BreakfastKitchenware DessertElement => BreakfastKitchenware.waffle;


    /// <summary>The dispensers below their count stand on the counter for the whole level, in the look of their level.</summary>
    protected override void Start()
    {
        // Take cuts the list to the bought dispensers, so the ShowFirst call below covers the
        // whole list. Each animator taken needs a SpriteRenderer on its object, since a missing
        // one would enter the list as null.
        var dispensers = juiceDispenserAnim.Take(Count(BreakfastKitchenware.juiceDispenser)).Select(a => a.GameObject.GetComponent<SpriteRenderer>()!).ToList();
        replaceSpriteForEachLvl(dispensers, juiceDispenserEachLvl, Look(BreakfastKitchenware.juiceDispenser));
        ShowFirst(dispensers, dispensers.Count);
    }

    protected override void CopyPrices()
    {
        incomeOfDrink = Income(BreakfastKitchenware.orangeJuice);
        incomeOfSideOrder = Income(BreakfastKitchenware.croissant);
        incomeOfDessert = Income(BreakfastKitchenware.waffle);
        // The prices stand in the order of the plate children in OrderCreateBreakfast: egg 0,
        // toast 1, tomatoes 2, beans 3, bacon 4.
        incomeOfMainOrder1 = [Income(BreakfastKitchenware.egg), Income(BreakfastKitchenware.eggToast), Income(BreakfastKitchenware.cherryTomatoes), Income(BreakfastKitchenware.beans), Income(BreakfastKitchenware.bacon)];
        incomeOfFriedEggPlate = Income(BreakfastKitchenware.friedEggPlate);
        incomeOfEggToastPlate = Income(BreakfastKitchenware.eggToastPlate);
    }

    /// <summary>The fried eggs and juice in their levels' looks, and as many places, coasters and pans as bought.</summary>
    protected override void ApplyLooks()
    {
        ApplyFriedEggAndJuiceLooks();
        ShowFirst(lockedEggPlace, Count(BreakfastKitchenware.friedEggTabletop));
        ShowFirst(lockedToastPlace, Count(BreakfastKitchenware.eggToastTabletop));
        ShowFirst(coasterUnderJuice, Count(BreakfastKitchenware.juiceDispenser));
        // The egg-toast pans are left to ApplyUnlocks, because they appear only from their unlock
        // level on.
        ShowFirst(friedEggPan, Count(BreakfastKitchenware.friedEggPan));
    }

    private void ApplyFriedEggAndJuiceLooks()
    {
        firedEggPlatePlace.Sprite = SpriteOfLevel(firedEggPlatePlaceEachLvl, Look(BreakfastKitchenware.friedEggPlate));
        replaceSpriteForEachLvl(orangJuiceGlassReady, orangeJuiceReadyDragEachLvl, Look(BreakfastKitchenware.orangeJuice));
        replaceSpriteForEachLvl(friedEggPan, friedEggPanEachLvl, Look(BreakfastKitchenware.friedEggPan));
        replaceSpriteForEachLvl(friedEggInPlate, firedEggCookedEachLvl, Look(BreakfastKitchenware.egg));
        // The item in the pan and its dragged copy get the same picture, so the look doesn't
        // change when it is picked up.
        replaceSpriteForEachLvl(Renderers(friedEggPans.cooked).Concat(Renderers(friedEggPans.cookedDrag)), firedEggCookedEachLvl, Look(BreakfastKitchenware.egg));
        replaceSpriteForEachLvl(InHolders(friedEggPans.burnt), firedEggBurnedEachLvl, Look(BreakfastKitchenware.egg));
        replaceSpriteForEachLvl(friedEggPlate, firedEggPlateEachLvl, Look(BreakfastKitchenware.friedEggPlate));
    }

    /// <summary>Each unlock is tested only once the one before it has passed.</summary>
    protected override void ApplyUnlocks(int l)
    {
        // The early returns form a chain, so the table's levels must not fall in the order egg
        // toast, bacon, tomatoes, beans, croissant. With bacon at 5 and tomatoes at 3, level 4
        // would return at the bacon test and the tomatoes would stay hidden. A level equal to a
        // threshold passes it.
        if (l < table.eggToastLevel)
            return;
        eggToastBread.GameObject.SetActive(true);
        eggToastCheese.GameObject.SetActive(true);
        eggToastPlatePlace.GameObject.SetActive(true);
        eggToastPlatePlace.Sprite = SpriteOfLevel(eggToastPlatePlaceEachLvl, Look(BreakfastKitchenware.eggToastPlate));
        // The bread shows the egg toast's desk icon, while the cheese has its own list by level.
        eggToastBread.Sprite = foodSpriteInDeskEachLvl[DeskIconIndex(BreakfastKitchenware.eggToast)];
        eggToastCheese.Sprite = SpriteOfLevel(eggToastCheeseEachLvl, Look(BreakfastKitchenware.eggToast));
        ShowFirst(eggToastPan, Count(BreakfastKitchenware.eggToastPan));
        replaceSpriteForEachLvl(eggToastPan, eggToastPanEachLvl, Look(BreakfastKitchenware.eggToastPan));
        replaceSpriteForEachLvl(eggToastPlate, eggToastPlateEachLvl, Look(BreakfastKitchenware.eggToastPlate));
        replaceSpriteForEachLvl(eggToastInPlate, eggToastCookedInPlateEachLvl, Look(BreakfastKitchenware.eggToast));
        replaceSpriteForEachLvl(Renderers(eggToastPans.cooked).Concat(Renderers(eggToastPans.cookedDrag)), eggToastCookedEachLvl, Look(BreakfastKitchenware.eggToast));
        replaceSpriteForEachLvl(InHolders(eggToastPans.burnt), eggToastBurnedEachLvl, Look(BreakfastKitchenware.eggToast));
        ShowFirst(foodWarmer, Count(BreakfastKitchenware.foodWarmer));
        // Both pictures are taken here because the warmers appear together with the egg toast; the
        // egg's entry still follows the egg's own level.
        foodCookedInWarmerSprite = [SpriteOfLevel(firedEggCookedEachLvl, Look(BreakfastKitchenware.egg)), SpriteOfLevel(eggToastCookedEachLvl, Look(BreakfastKitchenware.eggToast))];
        if (l < table.baconLevel)
            return;
        // Bacon is only switched on; unlike tomatoes and beans it gets no picture by level here.
        baconDrag.GameObject.SetActive(true);
        if (l < table.tomatoLevel)
            return;
        tomatoDrag.GameObject.SetActive(true);
        // Append adds the draggable to the plate pictures, so both show the tomatoes of the same
        // level.
        replaceSpriteForEachLvl(tomatoInPlate.Append(tomatoDrag), cherryTomatoDragEachLvl, Look(BreakfastKitchenware.cherryTomatoes));
        if (l < table.beansLevel)
            return;
        beanDrag.GameObject.SetActive(true);
        replaceSpriteForEachLvl(beanInPlate.Append(beanDrag), beanDragEachLvl, Look(BreakfastKitchenware.beans));
        if (l < table.croissantLevel)
            return;
        croissantOven.GameObject.SetActive(true);
        replaceSpriteForEachLvl(croissantReadyDrag, croissantReadyEachLvl, Look(BreakfastKitchenware.croissant));
    }

    public override void PrepareDrinkStation() => orangeJuicePrepare();

    /// <summary>A burnt egg or egg toast went into the trash: its pan stops sizzling and is free again.</summary>
    public override void FreeBurntStation(Draggable item, int n)
    {
        // Any kind other than egg toast is treated as a fried egg. The number n is the pan within
        // its station, not the slot.
        var pans = item.breakfastKitchenware == (int)BreakfastKitchenware.eggToast ? eggToastPans : friedEggPans;
        if (n >= pans.inUse.Length)
            return;
        // Burning sounds go by slot, as in BurnWatch, so egg-toast pan 0 stops entry 4.
        CoreSfxManager.StopAt(sfx.burningFood, pans.Slot(n));
        pans.ClearBurnt(n);
    }

    /// <summary>The pictures in each burnt item's holder: the station's and the carried one's.</summary>
    private static IEnumerable<SpriteRenderer> InHolders(IEnumerable<GameObject> holders) =>
        holders.SelectMany(h => h.GetComponentsInChildren<SpriteRenderer>(includeInactive: true));

    /// <summary>
    /// OfType drops the nulls that GetComponent gives for objects without a renderer, so callers
    /// can set sprites without a check.
    /// </summary>
    private static IEnumerable<SpriteRenderer> Renderers(IEnumerable<GameObject> objects) =>
        objects.Select(o => o.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>();
}
