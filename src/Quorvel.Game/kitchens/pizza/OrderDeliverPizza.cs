/*
 * Decides which items of a customer's order a carried dish satisfies, and hands them over on a
 * drop. analyzeOrder clears the last result, reads the ordered layers from the customer's bubble
 * and the carried ones from the dish, and matches them into isEqual; a hover then only changes
 * scale, while a drop goes on to the delivery methods. Those close the bubble item, free the place
 * the dish came from and finish the item. The dish flags set during analysis also drive the
 * achievements and the served-dish counts, so they must stay set until DeliveryCountDataSaver has
 * read them.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>
/// Matches a dish carried over a Pizza customer against the order: a pizza by its exact layers, a fried
/// cheese, soda or mousse by kind. A hover highlights, a drop delivers one item, the last completes.
/// </summary>
public sealed class OrderDeliverPizza : KitchenOrderDeliver<FoodsOfPizza, OrderCreatePizza>
{
    public const int valueLength = 10;
    /// <summary>
    /// Covers children 0 to 7: the base, the dough and six toppings. The top layer, child 8, is
    /// left out because the bubble and the dough both show it whatever the toppings, so it tells no
    /// two pizzas apart.
    /// </summary>
    public const int PizzaLayersCompared = 8;
    public const int DessertSlot = 9;
    public static readonly int[] MainSlots = [0, 1, 2];
    public static readonly int[] SideSlots = [3, 4, 5];
    public static readonly int[] DrinkSlots = [6, 7, 8];
    /// <summary>
    /// These slot numbers are shared with the level-table flags and FillSlot, so the ranges must
    /// change together in all three.
    /// </summary>
    public static readonly OrderSlots OrderSlots = new(MainSlots, SideSlots, DrinkSlots, DessertSlot);

    public bool[][] foodOrderMainFood = [new bool[PizzaLayersCompared], new bool[PizzaLayersCompared], new bool[PizzaLayersCompared]];
    public bool[] foodCreatedMainFoodFirst = new bool[PizzaLayersCompared];
    public bool isPizza, isSoda, isSasuage, isBasil, isRedOnion, isMushroom, isPepperoni, isPineapple, isFriedCheese, isChocolateMousse;

    /// <summary>
    /// The accepted strings are the field names themselves, odd spelling included, so renaming a
    /// field also changes the string a caller must pass. An unknown name gives false.
    /// </summary>
    public override bool HasTopping(string flag) =>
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

    protected override OrderSlots Slots => OrderSlots;
    protected override bool CountsSpeedyDelivery => true;

    /// <summary>The dish flags start clear at every analysis, so a dish only hovered over a customer is never counted as served.</summary>
    public override void analyzeOrder(Draggable d, int c, bool isDragging)
    {
        isPizza = isSoda = isSasuage = isBasil = isRedOnion = isMushroom = isPepperoni = isPineapple = isFriedCheese = isChocolateMousse = false;
        // The arrays are cleared in place. Classify fills the carried layers for a pizza only, so
        // without this a soda would still hold the layers of the pizza analysed before it.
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
        {
            // The order is read from the layers the bubble shows, not from the level data, so a
            // bubble layer hidden or shown by mistake changes what the customer accepts.
            if (value[s])
                ReadLayers(customer.customerOrder[c, s], foodOrderMainFood[s]);
        }
    }

    private static void ReadLayers(GameObject? pizza, bool[] layers)
    {
        // A missing pizza or one with fewer children leaves the remaining layers false, as they
        // were cleared.
        for (var j = 0; j < PizzaLayersCompared && pizza is not null && j < pizza.Transform.ChildCount; j++)
            layers[j] = pizza.Layer(j).ActiveSelf;
    }

    private void Classify(Draggable d)
    {
        if (d.isDrink)
        {
            foodCreatedDrink = isSoda = true;
        }
        else if (d.isSide)
        {
            foodCreatedSide = isFriedCheese = true;
        }
        else if (d.isDessert)
        {
            foodCreatedDessert = isChocolateMousse = true;
        }
        else if (d.isMainFood)
        {
            // The layers are read before the topping flags, which are looked up by ToppingLayer,
            // the same numbering that AddTopping uses to show them.
            ReadLayers(d.GameObject, foodCreatedMainFoodFirst);
            var layers = foodCreatedMainFoodFirst;
            isPizza = layers[0];
            isPepperoni = layers[OrderCreatePizza.ToppingLayer(PizzaKitchenware.pepperoni)];
            isPineapple = layers[OrderCreatePizza.ToppingLayer(PizzaKitchenware.pineapple)];
            isSasuage = layers[OrderCreatePizza.ToppingLayer(PizzaKitchenware.sausage)];
            isBasil = layers[OrderCreatePizza.ToppingLayer(PizzaKitchenware.basil)];
            isRedOnion = layers[OrderCreatePizza.ToppingLayer(PizzaKitchenware.redOnion)];
            isMushroom = layers[OrderCreatePizza.ToppingLayer(PizzaKitchenware.mushroom)];
        }
    }

    /// <summary>A pizza matches only the exact layers ordered; sides, drinks and the dessert by kind.</summary>
    private void Match()
    {
        // A pepperoni and basil order shows layers 0, 1, 2 and 5. A pizza without basil lacks
        // layer 5 and fails, and one with an extra topping fails too. Two slots with the same
        // pizza both come out equal.
        foreach (var s in MainSlots)
            isEqual[s] = value[s] && foodOrderMainFood[s].SequenceEqual(foodCreatedMainFoodFirst);
        MatchByKind();
    }

    protected override void DeliverSide(int c, int slot, Draggable d) => drinkSideDelivered(c, slot, PizzaKitchenware.friedCheese, d);

    protected override void DeliverDrink(int c, int slot, Draggable d) => drinkSideDelivered(c, slot, PizzaKitchenware.soda, d);

    /// <summary>The pizza leaves its table spot or its oven, whichever it was carried from.</summary>
    public override void mainFoodDelivered(int c, int slot, Draggable d)
    {
        // Of the three pizza slots, only the first moves the tutorial on.
        if (slot == MainSlots[0] && DataManager.ThisLvlHasHelp)
            tutorial?.NextStepHelp();
        Tasks?.ServeFoodTasks((int)PizzaKitchenware.pizzaDough);
        if (BaseTopping() is { } baseTopping)
            Achievements?.Achievement27DefineType((int)baseTopping);
        Achievements?.Achievement22();
        Achievements?.Achievement29();
        if (isBasil || isRedOnion || isMushroom)
            Achievements?.Achievement25();
        // The digit is a table spot for a plated pizza and an oven for the others; in the oven
        // case p goes unused, because setFirstStatusOrderForOven reads the name again.
        KitchenItemNames.TryLeadingDigit(d.GameObject.Name, out var p);
        CloseBubbleItem(c, slot);
        if (d.pizzaKitchenware == (int)PizzaKitchenware.bakedPizzaInPlate)
        {
            if (p >= 0)
                orderCreate.setFirstStatusOrderDeliver(p, d.GameObject);
        }
        else
        {
            orderCreate.setFirstStatusOrderForOven(d.GameObject);
        }
        FinishItemDelivery(c, slot);
    }

    /// <summary>The pizza's kind for the dish discovery: the first of pepperoni, pineapple and sausage it carries.</summary>
    private PizzaKitchenware? BaseTopping() =>
        isPepperoni ? PizzaKitchenware.pepperoni : isPineapple ? PizzaKitchenware.pineapple : isSasuage ? PizzaKitchenware.sausage : null;

    public void drinkSideDelivered(int c, int slot, PizzaKitchenware foodType, Draggable d)
    {
        CloseBubbleItem(c, slot);
        // The glass must be hidden before SodaPrepar runs, because SodaDispenser skips a dispenser
        // whose ready glass still shows and this one would not refill. Fried cheese has no refill
        // here; its portions return when the pot is next fried.
        d.GameObject.SetActive(false);
        Tasks?.ServeFoodTasks((int)foodType);
        if (foodType == PizzaKitchenware.soda)
        {
            food.SodaPrepar();
            Achievements?.Achievement23();
        }
        else
        {
            Achievements?.Achievement24();
        }
        FinishItemDelivery(c, slot);
    }

    public override void DeliveryCountDataSaver()
    {
        var counts = DataManager.countOfServedFoodsInTypes;
        // A table spot accepts one main topping, so a pizza built there reaches one of these three
        // branches. Pineapple with red onion, for example, adds to HawaiianPizzaOnion and not to
        // Hawaiian.
        if (isPepperoni)
            CountPizza(counts, PizzaTypeOfOrder.Pepperoni, PizzaTypeOfOrder.PepperoniPizzaBasil, PizzaTypeOfOrder.PepperoniPizzaOnion, PizzaTypeOfOrder.PepperoniPizzaMushroom);
        if (isPineapple)
            CountPizza(counts, PizzaTypeOfOrder.Hawaiian, PizzaTypeOfOrder.HawaiianPizzaBasil, PizzaTypeOfOrder.HawaiianPizzaOnion, PizzaTypeOfOrder.HawaiianPizzaMushroom);
        if (isSasuage)
            CountPizza(counts, PizzaTypeOfOrder.BeefSausage, PizzaTypeOfOrder.BeefSausagePizzaBasil, PizzaTypeOfOrder.BeefSausagePizzaOnion, PizzaTypeOfOrder.BeefSausagePizzaMushroom);
        isPepperoni = isPineapple = isSasuage = false;
        // The vegetables are cleared only after the three pizza counts, which choose their dish by
        // them. With the flags cleared, a second call before the next analysis counts nothing
        // twice.
        isBasil = isRedOnion = isMushroom = false;
        if (isFriedCheese)
            CountServed(counts, (int)PizzaTypeOfOrder.FriedCheese);
        if (isSoda)
            CountServed(counts, (int)PizzaTypeOfOrder.Soda);
        if (isChocolateMousse)
            CountServed(counts, (int)PizzaTypeOfOrder.ChocolateMousse);
        isFriedCheese = isSoda = isChocolateMousse = false;
    }

    /// <summary>A pizza counts under its first vegetable, or plain without one.</summary>
    private void CountPizza(int[] counts, PizzaTypeOfOrder plain, PizzaTypeOfOrder basil, PizzaTypeOfOrder onion, PizzaTypeOfOrder mushroom) =>
        CountServed(counts, (int)(isBasil ? basil : isRedOnion ? onion : isMushroom ? mushroom : plain));
}
