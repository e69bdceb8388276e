using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>
/// Pizza dish assembly: toppings on the raw pizzas of the four table spots, baked pizzas parked on a free
/// spot, the hover growth of a spot, and clearing a spot or an oven after a delivery or the trash. The
/// ovens are in the other part.
/// </summary>
public sealed partial class OrderCreatePizza : KitchenOrder<FoodsOfPizza>
{
    public const int SpotCount = FoodsOfPizza.SpotCount;
    public const int BurnTask = 13;

    public TutorialController? tutorial;
    public TaskScript? task;
    public bool[] isMainPizzaStuffCreated = new bool[SpotCount], isVegetableInPizzaCreated = new bool[SpotCount];
    public bool[] warmerFull = new bool[SpotCount];
    public bool[] isOvenFull = new bool[FoodsOfPizza.OvenCount];
    public int draggedOvenPizzaNum;
    public bool isNewLevel;

    protected override int DishChildren => PizzaObjects.Layers;

    protected override void Awake()
    {
        base.Awake();
        placeCount = SpotCount;
        tempPlaceNumber = -1;
    }

    /// <summary>A burn wipes the burn task's progress only when that task was not already under way at the start.</summary>
    protected override void Start() => isNewLevel = task?.ResetTaskCondition(BurnTask) ?? false;

    /// <summary>The layer of each topping: the mains first, then the vegetables.</summary>
    public static int ToppingLayer(PizzaKitchenware kind) => kind switch
    {
        PizzaKitchenware.pepperoni => 2,
        PizzaKitchenware.pineapple => 3,
        PizzaKitchenware.sausage => 4,
        PizzaKitchenware.basil => 5,
        PizzaKitchenware.redOnion => 6,
        PizzaKitchenware.mushroom => 7,
        _ => -1,
    };

    public static bool IsMainTopping(PizzaKitchenware kind) => kind is PizzaKitchenware.pepperoni or PizzaKitchenware.pineapple or PizzaKitchenware.sausage;

    /// <summary>An item dropped on spot <paramref name="p"/>: a topping on its raw pizza, or a baked pizza parked there.</summary>
    public void PizzaCreateOrder(Draggable d, int p)
    {
        if (p < 0 || p >= SpotCount)
            return;
        if (food.rawPizzaInPlace[p].ActiveSelf)
        {
            AddTopping((PizzaKitchenware)d.pizzaKitchenware, p);
            food.platesCollider[p].Enabled = true;
        }
        else if (!food.cookedPizzaInPlace[p].ActiveSelf && d.isWarmerFood)
        {
            pizzaWarmer(d, p);
        }
    }

    /// <summary>One main topping and one vegetable per pizza; anything else only wakes the spot.</summary>
    private void AddTopping(PizzaKitchenware kind, int p)
    {
        var layer = ToppingLayer(kind);
        if (layer < 0)
            return;
        var raw = food.rawPizzaInPlace[p];
        if (IsMainTopping(kind))
        {
            if (isMainPizzaStuffCreated[p])
                return;
            if (kind == PizzaKitchenware.pepperoni)
                NextTutorialStep();
            isMainPizzaStuffCreated[p] = true;
        }
        else
        {
            if (isVegetableInPizzaCreated[p])
                return;
            food.Achievements?.Achievement5();
            isVegetableInPizzaCreated[p] = true;
        }
        raw.Layer(layer).SetActive(true);
        CoreSfxManager.PlayAt(food.sfx.placeFoodInPlate, p);
        outOfRange();
    }

    /// <summary>A baked pizza from an oven moves to free spot p; its oven is free and it no longer burns.</summary>
    public void pizzaWarmer(Draggable d, int p)
    {
        if (d.pizzaKitchenware != (int)PizzaKitchenware.bakedPizzaInOven || warmerFull[p] || !food.tableSpot[p].ActiveSelf)
            return;
        if (!KitchenItemNames.TryLeadingDigit(d.GameObject.Name, out var k) || k >= FoodsOfPizza.OvenCount)
            return;
        NextTutorialStep();
        StopOvenSounds(k);
        CoreSfxManager.PlayAt(food.sfx.placeFoodInPlate, p);
        activePizza(d.GameObject, food.cookedPizzaInPlace[p]);
        warmerFull[p] = true;
        food.Tasks?.AllPlaceFilledTask(warmerFull);
        isOvenFull[k] = false;
        HideLayers(d.GameObject);
        food.burningTimers[k].Deactivating();
        food.ovenFireSpine[k].SetActive(false);
        food.hotSteamDragSpine[k].SetActive(false);
    }

    /// <summary>Shows <paramref name="to"/> with every layer <paramref name="from"/> shows, then hides <paramref name="from"/>.</summary>
    public static void activePizza(GameObject from, GameObject to)
    {
        to.SetActive(true);
        var n = Math.Min(from.Transform.ChildCount, to.Transform.ChildCount);
        for (var j = 0; j < n; j++)
        {
            if (from.Layer(j).ActiveSelf)
                to.Layer(j).SetActive(true);
        }
        from.SetActive(false);
    }

    /// <summary>Empties a spot or an oven after a delivery or a toss, by what the pizza is.</summary>
    public override void setFirstStatusOrder(int numberOfPlace, GameObject mainRawObject)
    {
        switch ((PizzaKitchenware?)mainRawObject.GetComponent<Draggable>()?.pizzaKitchenware)
        {
            case PizzaKitchenware.bakedPizzaInPlate:
                setFirstStatusOrderDeliver(numberOfPlace, mainRawObject);
                return;
            case PizzaKitchenware.bakedPizzaInOven:
                setFirstStatusOrderForOven(mainRawObject);
                return;
        }
        isMainPizzaStuffCreated[numberOfPlace] = isVegetableInPizzaCreated[numberOfPlace] = false;
        base.setFirstStatusOrder(numberOfPlace, mainRawObject);
        HideLayers(mainRawObject);
        food.platesCollider[numberOfPlace].Enabled = false;
        outOfRange();
    }

    /// <summary>The pizza left oven k (its first name digit): the oven is free, its fire, smoke and sounds stop.</summary>
    public void setFirstStatusOrderForOven(GameObject pizza)
    {
        if (!KitchenItemNames.TryLeadingDigit(pizza.Name, out var k) || k >= FoodsOfPizza.OvenCount)
            return;
        isOvenFull[k] = false;
        food.burningTimers[k].Deactivating();
        food.ovenFireSpine[k].SetActive(false);
        food.hotSteamDragSpine[k].SetActive(false);
        food.smokeSpine[k].SetActive(false);
        pizza.SetActive(false);
        HideLayers(pizza);
        StopOvenSounds(k);
        CoreSfxManager.StopAt(food.sfx.burningFood, k);
    }

    /// <summary>The baked pizza left spot p; its layers hide too, so the next pizza there shows only its own.</summary>
    public void setFirstStatusOrderDeliver(int p, GameObject pizza)
    {
        warmerFull[p] = false;
        pizza.SetActive(false);
        HideLayers(pizza);
    }

    /// <summary>A spot grows for a topping while it holds a raw pizza.</summary>
    public void incScaleToCreateOrder(Draggable d, int p)
    {
        outOfRange();
        if (p < SpotCount && food.rawPizzaInPlace[p].ActiveSelf && ToppingLayer((PizzaKitchenware)d.pizzaKitchenware) >= 0)
            GrowPlace(p);
    }

    private void StopOvenSounds(int k)
    {
        CoreSfxManager.StopAt(food.sfx.ovenFire, k);
        CoreSfxManager.StopAt(food.sfx.cookingPizza, k);
        CoreSfxManager.StopAt(food.sfx.readyPizza, k);
    }

    private static void HideLayers(GameObject pizza)
    {
        foreach (var layer in pizza.Transform.Children)
            layer.GameObject.SetActive(false);
    }

    private void NextTutorialStep()
    {
        if (food.DataManager.ThisLvlHasHelp)
            tutorial?.NextStepHelp();
    }
}
