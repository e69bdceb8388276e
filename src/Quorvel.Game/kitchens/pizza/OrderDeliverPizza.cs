using Quorvel.Engine;
using Quorvel.Game.Level;
using K = Quorvel.Game.Economy.MainEnum.PizzaKitchenware;
using T = Quorvel.Game.Economy.MainEnum.PizzaTypeOfOrder;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>
/// Matches a dish carried over a Pizza customer against the order: a pizza by its exact layers, a fried
/// cheese, soda or mousse by kind. A hover highlights, a drop delivers one item, the last completes.
/// </summary>
public sealed class OrderDeliverPizza : OrderDeliver, IToppingFlags
{
    public const int valueLength = 10;
    public const int PizzaLayersCompared = 8;
    public const int DessertSlot = 9;
    public static readonly int[] MainSlots = [0, 1, 2];
    public static readonly int[] SideSlots = [3, 4, 5];
    public static readonly int[] DrinkSlots = [6, 7, 8];

    public FoodsOfPizza food = null!;
    public OrderCreatePizza orderCreate = null!;

    public bool[][] foodOrderMainFood = [new bool[PizzaLayersCompared], new bool[PizzaLayersCompared], new bool[PizzaLayersCompared]];
    public bool[] foodCreatedMainFoodFirst = new bool[PizzaLayersCompared];
    public bool isPizza, isSoda, isSasuage, isBasil, isRedOnion, isMushroom, isPepperoni, isPineapple, isFriedCheese, isChocolateMousse;

    public bool HasTopping(string flag) =>
        flag switch
        {
            nameof(isPizza) => isPizza,
            nameof(isSoda) => isSoda,
            nameof(isSasuage) => isSasuage,
            nameof(isBasil) => isBasil,
            nameof(isRedOnion) => isRedOnion,
            nameof(isMushroom) => isMushroom,
            nameof(isPepperoni) => isPepperoni,
            nameof(isPineapple) => isPineapple,
            nameof(isFriedCheese) => isFriedCheese,
            nameof(isChocolateMousse) => isChocolateMousse,
            _ => false,
        };

    protected override int OrderSlotCount => valueLength;
    protected override IReadOnlyList<int> MainOrderSlots => MainSlots;
    protected override IReadOnlyList<int> SideOrderSlots => SideSlots;
    protected override IReadOnlyList<int> DrinkOrderSlots => DrinkSlots;
    protected override int DessertOrderSlot => DessertSlot;
    protected override Foods Kitchen => food;
    protected override bool CountsSpeedyDelivery => true;

    /// <summary>The dish flags start clear at every analysis, so a dish only hovered over a customer is never counted as served.</summary>
    public void analyzeOrder(Draggable d, int c, bool isDragging)
    {
        isPizza = isSoda = isSasuage = isBasil = isRedOnion = isMushroom = isPepperoni = isPineapple = isFriedCheese = isChocolateMousse = false;
        foreach (var flags in foodOrderMainFood.Append(foodCreatedMainFoodFirst))
            Array.Clear(flags);
        ReadOrderRow(c);
        ReadOrder(c);
        Classify(d);
        Match();
        if (isDragging)
            changeScale(d, c);
        else
            DeliverMatched(d, c);
    }

    private void ReadOrder(int c)
    {
        foreach (var s in MainSlots)
            if (value[s])
                ReadLayers(customer.customerOrder[c, s], foodOrderMainFood[s]);
    }

    private static void ReadLayers(GameObject? pizza, bool[] layers)
    {
        for (var j = 0; j < PizzaLayersCompared && pizza is not null && j < pizza.Transform.ChildCount; j++)
            layers[j] = pizza.Layer(j).ActiveSelf;
    }

    private void Classify(Draggable d)
    {
        if (d.isDrink)
            foodCreatedDrink = isSoda = true;
        else if (d.isSide)
            foodCreatedSide = isFriedCheese = true;
        else if (d.isDessert)
            foodCreatedDessert = isChocolateMousse = true;
        else if (d.isMainFood)
        {
            ReadLayers(d.GameObject, foodCreatedMainFoodFirst);
            var layers = foodCreatedMainFoodFirst;
            isPizza = layers[0];
            isPepperoni = layers[OrderCreatePizza.ToppingLayer(K.pepperoni)];
            isPineapple = layers[OrderCreatePizza.ToppingLayer(K.pineapple)];
            isSasuage = layers[OrderCreatePizza.ToppingLayer(K.sausage)];
            isBasil = layers[OrderCreatePizza.ToppingLayer(K.basil)];
            isRedOnion = layers[OrderCreatePizza.ToppingLayer(K.redOnion)];
            isMushroom = layers[OrderCreatePizza.ToppingLayer(K.mushroom)];
        }
    }

    /// <summary>A pizza matches only the exact layers ordered; sides, drinks and the dessert by kind.</summary>
    private void Match()
    {
        foreach (var s in MainSlots)
            isEqual[s] = value[s] && foodOrderMainFood[s].SequenceEqual(foodCreatedMainFoodFirst);
        MatchByKind();
    }

    protected override void DeliverSide(int c, int slot, Draggable d) => drinkSideDelivered(c, slot, K.friedCheese, d);

    protected override void DeliverDrink(int c, int slot, Draggable d) => drinkSideDelivered(c, slot, K.soda, d);

    /// <summary>The pizza leaves its table spot or its oven, whichever it was carried from.</summary>
    public override void mainFoodDelivered(int c, int slot, Draggable d)
    {
        if (slot == MainSlots[0] && DataManager.ThisLvlHasHelp)
            tutorial?.NextStepHelp();
        Achievements?.Achievement22();
        Achievements?.Achievement29();
        if (isBasil || isRedOnion || isMushroom)
            Achievements?.Achievement25();
        KitchenItemNames.TryLeadingDigit(d.GameObject.Name, out var p);
        CloseBubbleItem(c, slot);
        if (d.pizzaKitchenware == (int)K.bakedPizzaInPlate)
        {
            if (p >= 0)
                orderCreate.setFirstStatusOrderDeliver(p, d.GameObject);
        }
        else
            orderCreate.setFirstStatusOrderForOven(d.GameObject);
        FinishItemDelivery(c, slot);
    }

    public void drinkSideDelivered(int c, int slot, K foodType, Draggable d)
    {
        CloseBubbleItem(c, slot);
        d.GameObject.SetActive(false);
        if (foodType == K.soda)
        {
            food.SodaPrepar();
            Achievements?.Achievement23();
        }
        else
            Achievements?.Achievement24();
        FinishItemDelivery(c, slot);
    }

    public override void DeliveryCountDataSaver()
    {
        var counts = DataManager.countOfServedFoodsInTypes;
        if (isPepperoni)
            CountPizza(counts, T.Pepperoni, T.PepperoniPizzaBasil, T.PepperoniPizzaOnion, T.PepperoniPizzaMushroom);
        if (isPineapple)
            CountPizza(counts, T.Hawaiian, T.HawaiianPizzaBasil, T.HawaiianPizzaOnion, T.HawaiianPizzaMushroom);
        if (isSasuage)
            CountPizza(counts, T.BeefSausage, T.BeefSausagePizzaBasil, T.BeefSausagePizzaOnion, T.BeefSausagePizzaMushroom);
        isPepperoni = isPineapple = isSasuage = false;
        isBasil = isRedOnion = isMushroom = false;
        if (isFriedCheese)
            CountServed(counts, (int)T.FriedCheese);
        if (isSoda)
            CountServed(counts, (int)T.Soda);
        if (isChocolateMousse)
            CountServed(counts, (int)T.ChocolateMousse);
        isFriedCheese = isSoda = isChocolateMousse = false;
    }

    /// <summary>A pizza counts under its first vegetable, or plain without one.</summary>
    private void CountPizza(int[] counts, T plain, T basil, T onion, T mushroom) =>
        CountServed(counts, (int)(isBasil ? basil : isRedOnion ? onion : isMushroom ? mushroom : plain));
}
