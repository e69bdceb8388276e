/*
 * Holds the Pizza kitchen's scene objects and sets them up from the upgrade levels. ApplyLooks
 * picks the soda glasses, dresses the dishes and opens the ovens and spots that are in use,
 * ApplyUnlocks puts out the topping bowls, and CopyPrices fills the incomes that order pricing
 * reads. The arrays are shared state: the station routines, OrderCreatePizza and OrderDeliverPizza
 * show and hide the same objects, indexed by spot, oven or dispenser.
 */
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>
/// Every Pizza station: prices and looks by upgrade level, topping unlocks by the restaurant's level, the
/// ovens and table spots in use, the counter layout and the dessert shelf. The taps are in the other part.
/// </summary>
public sealed partial class FoodsOfPizza : KitchenFoods<PizzaKitchenware, PizzaSfx, PizzaKitchenTable>, IPizzaLooks
{
    public const int KitchenElemanCount = 14;
    public const int DeskStationCount = 13;
    public const int OvenCount = 4;
    public const int SpotCount = 4;
    public const int TwoCapDispensers = 2;
    public const int FirstSodaDraggable = 22;

    public SnapControllerOfPizza snapPizzaRef = null!;
    public TutorialController? tutorial;

    public GameObject[] rawPizzaInPlace = [], cookedPizzaInPlace = [], tableSpot = [];
    /// <summary>
    /// Raw, cooked and burnt are separate objects for the same oven index; a pizza changes state by
    /// having its visible layers copied from one to the next.
    /// </summary>
    public GameObject[] rawPizzaInOven = [], cookedPizzaInOven = [], burntPizzaInOven = [], ovenDoor = [];
    public Animator[] PizzaAnimators = [];
    public GameObject[] ovenFireSpine = [], hotSteamSpine = [], hotSteamDragSpine = [], smokeSpine = [];

    public SpriteRenderer pepperoniDrag = null!, basilDrag = null!, pineappleDrag = null!;
    public SpriteRenderer redOnionDrag = null!, sausageDrag = null!, mushroomDrag = null!;
    public SpriteRenderer pizzaDoughPlace = null!;

    public SpriteRenderer[] sodaDispenser = [];
    public SpriteRenderer[] SodaGlassReady = [], SodaGlassReady2CAP = [];
    public Animator[] sodaGlassSpine = [], sodaGlassSpine2CAP = [];
    public SpriteRenderer[] friedCheeseReadyDrag = [];
    public GameObject friedCheesePotSpine = null!;
    public GameObject[] pizzaDoughSpine = [];

    public IReadOnlyList<string> sodaReadyDragEachLvl { get; set; } = [];
    public IReadOnlyList<string> friedCheeseReadyEachLvl { get; set; } = [];
    public IReadOnlyList<string> pizzaTrayEachLvl { get; set; } = [];

    /// <summary>
    /// Without a Pizza data handler the restaurant counts as level 1.
    /// </summary>
    public override int RestaurantLevel => DataManager.pizzaDataHandler?.pizzaMaxLvlNumber ?? 1;

    protected override PizzaKitchenware DessertElement => PizzaKitchenware.chocolatemousse;

    protected override void CopyPrices()
    {
        incomeOfDrink = Income(PizzaKitchenware.soda);
        incomeOfSideOrder = Income(PizzaKitchenware.friedCheese);
        incomeOfDessert = Income(PizzaKitchenware.chocolatemousse);
        // The order follows the seven order flags of a pizza, not the enum, where basil comes
        // before pineapple. MainPrice sums a pizza's flags against this array by position, so
        // moving an entry would charge one topping at another's price.
        incomeOfMainOrder1 = [Income(PizzaKitchenware.pizzaDough), Income(PizzaKitchenware.pepperoni), Income(PizzaKitchenware.pineapple), Income(PizzaKitchenware.sausage), Income(PizzaKitchenware.basil), Income(PizzaKitchenware.redOnion), Income(PizzaKitchenware.mushroom)];
    }

    private void UseTwoCapGlasses()
    {
        // The swap writes into the shared arrays, so Start, SodaDispenser and the looks pass use
        // the two-cap glasses with no case of their own.
        for (var d = 0; d < TwoCapDispensers; d++)
        {
            SodaGlassReady[d] = SodaGlassReady2CAP[d];
            sodaGlassSpine[d] = sodaGlassSpine2CAP[d];
            var stand = sodaDispenser[d].Transform;
            // Only X changes, which lines the dispenser up with its new glass and keeps its height
            // and depth.
            stand.LocalPosition = stand.LocalPosition with { X = SodaGlassReady[d].Transform.LocalPosition.X };
            // Draggables 22 and 23 become the two-cap sodas, so the glass that can be dragged is
            // the one now shown.
            snapPizzaRef.draggableObjects[FirstSodaDraggable + d] = snapPizzaRef.draggableTwoCapSodaObjects[d];
        }
    }

    /// <summary>As the kitchen wakes, before the snap controller wires its items, so two dispensers hand it their own glasses.</summary>
    protected override void ApplyLooks()
    {
        // The swap comes before ApplyStationLooks, which dresses whatever SodaGlassReady holds;
        // done later, the two-cap glasses would miss their level's sprite.
        if (Count(PizzaKitchenware.sodaDispenser) == TwoCapDispensers)
            UseTwoCapGlasses();
        ApplyStationLooks();
        ShowFirst(sodaDispenser, Count(PizzaKitchenware.sodaDispenser));
        // An active door marks an oven as closed, and CookingPizzaInOven refuses it. Doors past
        // the owned count are left as they are: with two ovens, only doors 0 and 1 are hidden.
        for (var k = 0; k < Count(PizzaKitchenware.oven) && k < ovenDoor.Length; k++)
            ovenDoor[k].SetActive(false);
        ShowFirst(tableSpot, Count(PizzaKitchenware.pizzaTabletop));
    }

    private void ApplyStationLooks()
    {
        replaceSpriteForEachLvl(SodaGlassReady, sodaReadyDragEachLvl, Look(PizzaKitchenware.soda));
        replaceSpriteForEachLvl(friedCheeseReadyDrag, friedCheeseReadyEachLvl, Look(PizzaKitchenware.friedCheese));
        // The tray is the pizza object's own renderer and follows the dough's level. Objects
        // without a renderer drop out at OfType.
        var trays = rawPizzaInPlace.Concat(cookedPizzaInPlace).Concat(rawPizzaInOven).Concat(cookedPizzaInOven).Concat(burntPizzaInOven);
        replaceSpriteForEachLvl(trays.Select(t => t.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>(), pizzaTrayEachLvl, Look(PizzaKitchenware.pizzaDough));
    }

    /// <summary>Each topping is tested only once the one before it has passed; pepperoni is always out.</summary>
    protected override void ApplyUnlocks(int l)
    {
        pepperoniDrag.GameObject.SetActive(true);
        (int level, SpriteRenderer bowl)[] unlocks =
        [
            (table.basilLevel, basilDrag), (table.pineappleLevel, pineappleDrag), (table.redOnionLevel, redOnionDrag),
            (table.sausageLevel, sausageDrag), (table.mushroomLevel, mushroomDrag),
        ];
        foreach (var (level, bowl) in unlocks)
        {
            // Returning here leaves the remaining bowls untouched rather than hiding them, so a
            // later topping with a lower level still waits for this one.
            if (l < level)
                return;
            bowl.GameObject.SetActive(true);
        }
    }

    public override void PrepareDrinkStation() => SodaPrepar();

    /// <summary>A burnt pizza went into the trash: its oven stops smoking and takes the next pizza.</summary>
    public override void FreeBurntStation(Draggable item, int n)
    {
        // The number n only gates the call; the oven to free is read from the leading digit of the
        // item's name.
        if (n < OvenCount)
            snapPizzaRef.orderCreate.setFirstStatusOrderForOven(item.GameObject);
    }
}
