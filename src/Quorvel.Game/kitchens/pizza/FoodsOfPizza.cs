using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;
using Quorvel.Game.Tutorials;
using K = Quorvel.Game.Economy.MainEnum.PizzaKitchenware;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>
/// Every Pizza station: prices and looks by upgrade level, topping unlocks by the restaurant's level, the
/// ovens and table spots in use, the counter layout and the dessert shelf. The taps are in the other part.
/// </summary>
public sealed partial class FoodsOfPizza : Foods, IKitchenStart, IPizzaLooks
{
    public const int KitchenElemanCount = 14;
    public const int DeskStationCount = 13;
    public const int OvenCount = 4;
    public const int SpotCount = 4;
    public const int TwoCapDispensers = 2;
    public const int FirstSodaDraggable = 22;

    public PizzaSfx sfx = null!;
    public PizzaKitchenTable table = null!;
    public SnapControllerOfPizza snapPizzaRef = null!;
    public TutorialController? tutorial;

    public GameObject[] rawPizzaInPlace = [], cookedPizzaInPlace = [], tableSpot = [];
    public BoxCollider2D[] platesCollider = [];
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
    public IReadOnlyList<string> dessertEachLvl { get; set; } = [];

    /// <summary>L, the highest Pizza level reached: unlocks and the counter follow it.</summary>
    public int RestaurantLevel => DataManager.pizzaDataHandler?.pizzaMaxLvlNumber ?? 1;

    public int Level(K k) => DataManager.lvlOfKitchenEleman[(int)k];
    public int Count(K k) => DataManager.countOfKitchenEleman[(int)k];
    public float Duration(K k) => DataManager.timeOfKitchenEleman[(int)k];
    private int Income(K k) => DataManager.incomeOfKitchenEleman[(int)k];
    private int Look(K k) => Level(k) - 1;

    /// <summary>Before the snap controller wires its items, so two dispensers hand it their own glasses.</summary>
    protected override void Awake()
    {
        myCoroutine = new Routine?[CookSlotCount];
        foreach (var collider in platesCollider)
            collider.Enabled = false;
        CopyPrices();
        if (Count(K.sodaDispenser) == TwoCapDispensers)
            UseTwoCapGlasses();
        ApplyLooks();
        ShowFirst(sodaDispenser, Count(K.sodaDispenser));
        for (var k = 0; k < Count(K.oven) && k < ovenDoor.Length; k++)
            ovenDoor[k].SetActive(false);
        ShowFirst(tableSpot, Count(K.pizzaTabletop));
        ApplyUnlocks(RestaurantLevel);
        if (DataManager.unlockDessertCategory == 1)
            ApplyDessertLooks(dessertEachLvl, Look(K.chocolatemousse));
    }

    private void CopyPrices()
    {
        incomeOfDrink = Income(K.soda);
        incomeOfSideOrder = Income(K.friedCheese);
        incomeOfDessert = Income(K.chocolatemousse);
        incomeOfMainOrder1 = [Income(K.pizzaDough), Income(K.pepperoni), Income(K.pineapple), Income(K.sausage), Income(K.basil), Income(K.redOnion), Income(K.mushroom)];
    }

    private void UseTwoCapGlasses()
    {
        for (var d = 0; d < TwoCapDispensers; d++)
        {
            SodaGlassReady[d] = SodaGlassReady2CAP[d];
            sodaGlassSpine[d] = sodaGlassSpine2CAP[d];
            var stand = sodaDispenser[d].Transform;
            stand.LocalPosition = stand.LocalPosition with { X = SodaGlassReady[d].Transform.LocalPosition.X };
            snapPizzaRef.draggableObjects[FirstSodaDraggable + d] = snapPizzaRef.draggableTwoCapSodaObjects[d];
        }
    }

    private void ApplyLooks()
    {
        replaceSpriteForEachLvl(SodaGlassReady, sodaReadyDragEachLvl, Look(K.soda));
        replaceSpriteForEachLvl(friedCheeseReadyDrag, friedCheeseReadyEachLvl, Look(K.friedCheese));
        var trays = rawPizzaInPlace.Concat(cookedPizzaInPlace).Concat(rawPizzaInOven).Concat(cookedPizzaInOven).Concat(burntPizzaInOven);
        replaceSpriteForEachLvl(trays.Select(t => t.GetComponent<SpriteRenderer>()).OfType<SpriteRenderer>(), pizzaTrayEachLvl, Look(K.pizzaDough));
    }

    /// <summary>Each topping is tested only once the one before it has passed; pepperoni is always out.</summary>
    private void ApplyUnlocks(int l)
    {
        pepperoniDrag.GameObject.SetActive(true);
        (int level, SpriteRenderer bowl)[] unlocks =
        [
            (table.basilLevel, basilDrag), (table.pineappleLevel, pineappleDrag), (table.redOnionLevel, redOnionDrag),
            (table.sausageLevel, sausageDrag), (table.mushroomLevel, mushroomDrag),
        ];
        foreach (var (level, bowl) in unlocks)
        {
            if (l < level)
                return;
            bowl.GameObject.SetActive(true);
        }
    }

    /// <summary>Runs before the start panel, when play begins and when the tutorial completes; it can run any number of times.</summary>
    public override void ArrangeDeskEleman()
    {
        ArrangeDeskFunc(KitchenTable.DeskCount(table.deskStations, RestaurantLevel));
        DessertInstantiate(RestaurantLevel);
    }

    public void DessertInstantiate(int lvl) => FillDessertShelf(lvl, table.dessertLockedThrough, dessertEachLvl, Look(K.chocolatemousse));

    public void PrepareDrinkStation() => SodaPrepar();

    /// <summary>A burnt pizza went into the trash: its oven stops smoking and takes the next pizza.</summary>
    public override void FreeBurntStation(Draggable item, int n)
    {
        if (n < OvenCount)
            snapPizzaRef.orderCreate.setFirstStatusOrderForOven(item.GameObject);
    }
}
