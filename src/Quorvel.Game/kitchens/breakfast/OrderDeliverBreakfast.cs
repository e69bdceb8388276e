/*
 * Decides whether a carried Breakfast item fits a customer's order, and serves it. analyzeOrder
 * clears the flags, reads the order and the carried item, and lets Match set isEqual. During a
 * drag the result only drives the highlight and a bacon hint; on a drop deliverOrderBreakfast goes
 * on to serve what matched. The dish flags stay set after the analysis, because mainFoodDelivered
 * and DeliveryCountDataSaver work from them.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>
/// Matches a dish carried over a Breakfast customer against the order: a hover highlights the matching
/// bubble item, a drop delivers one item and the last item completes the customer.
/// </summary>
public sealed class OrderDeliverBreakfast : KitchenOrderDeliver<FoodsOfBreakfast, OrderCreateBreakfast>
{
    /// <summary>
    /// Covers the slots in OrderSlots: two plates, three sides, three drinks and one dessert, 2 + 3
    /// + 3 + 1 = 9.
    /// </summary>
    public const int valueLength = 9;
    public const int PlateParts = OrderCreateBreakfast.PlateParts;
    public const int DessertSlot = 8;
    public static readonly int[] SideSlots = [2, 3, 4];
    public static readonly int[] DrinkSlots = [5, 6, 7];
    public static readonly OrderSlots OrderSlots = new([0, 1], SideSlots, DrinkSlots, DessertSlot);

    public bool[] foodOrderMainFood1 = new bool[PlateParts], foodOrderMainFood2 = new bool[PlateParts];
    public bool[] foodCreatedMainFoodFirst = new bool[PlateParts];

    public bool isEgg, isToast, isBacon, isBean, isTomato, isOrangeJuice, isCroissant, isWaffle;

    /// <summary>
    /// The flag is looked up by its exact field name; an unknown name gives false rather than an
    /// error.
    /// </summary>
    public override bool HasTopping(string flag) =>
        flag switch
        {
            nameof(isEgg) => isEgg,
            nameof(isToast) => isToast,
            nameof(isBacon) => isBacon,
            nameof(isBean) => isBean,
            nameof(isTomato) => isTomato,
            nameof(isOrangeJuice) => isOrangeJuice,
            nameof(isCroissant) => isCroissant,
            nameof(isWaffle) => isWaffle,
            _ => false,
        };

    protected override OrderSlots Slots => OrderSlots;

    /// <summary>
    /// Compares the carried item with customer c's order. The dish flags start clear at every analysis, so
    /// a dish only hovered over a customer is never counted as served.
    /// </summary>
    public override void analyzeOrder(Draggable d, int c, bool isDragging)
    {
        isEgg = isToast = isBacon = isBean = isTomato = isOrangeJuice = isCroissant = isWaffle = false;
        // ReadPlate writes only the children that exist and is skipped for unused slots, so parts
        // of an earlier analysis would otherwise remain.
        foreach (var flags in new[] { foodOrderMainFood1, foodOrderMainFood2, foodCreatedMainFoodFirst })
            Array.Clear(flags);
        ReadOrderRow(c);
        ReadOrder(c);
        Classify(d);
        Match();
        if (isDragging)
        {
            changeScale(d, c);
            if (d.isMainFood)
                food.Hand?.CheckBaconhelp(isToast, isBacon, foodOrderMainFood1[OrderCreateBreakfast.BaconPart] || foodOrderMainFood2[OrderCreateBreakfast.BaconPart], d);
            return;
        }
        // The pattern also holds when there is no tutorial, so only a tutorial with isHelpBurn set
        // keeps a drop from delivering.
        if (tutorial is not { isHelpBurn: true })
            deliverOrderBreakfast(d, c);
    }

    private void ReadOrder(int c)
    {
        if (value[0])
            ReadPlate(customer.customerOrder[c, 0], foodOrderMainFood1);
        if (value[1])
            ReadPlate(customer.customerOrder[c, 1], foodOrderMainFood2);
    }

    private static void ReadPlate(GameObject? plate, bool[] parts)
    {
        // Stops after five parts or at the last child, whichever comes first; a null plate leaves
        // the parts as they were cleared.
        for (var k = 0; k < PlateParts && plate is not null && k < plate.Transform.ChildCount; k++)
            parts[k] = plate.Transform.GetChild(k).GameObject.ActiveSelf;
    }

    private void Classify(Draggable d)
    {
        if (d.isDrink)
        {
            (foodCreatedDrink, isOrangeJuice, isToast) = (true, true, false);
        }
        else if (d.isSide)
        {
            (foodCreatedSide, isCroissant, isToast) = (true, true, false);
        }
        else if (d.isDessert)
        {
            (foodCreatedDessert, isWaffle, isToast) = (true, true, false);
        }
        else if (d.isMainFood)
        {
            // A plate's active children define the dish, so several flags can be set at once,
            // unlike the single flag of a drink, side or dessert.
            ReadPlate(d.GameObject, foodCreatedMainFoodFirst);
            var parts = foodCreatedMainFoodFirst;
            isEgg |= parts[OrderCreateBreakfast.EggPart];
            isToast |= parts[OrderCreateBreakfast.ToastPart];
            isTomato |= parts[OrderCreateBreakfast.TomatoPart];
            isBean |= parts[OrderCreateBreakfast.BeanPart];
            isBacon |= parts[OrderCreateBreakfast.BaconPart];
        }
    }

    /// <summary>A plate matches only the exact set of parts ordered; sides, drinks and the dessert by kind.</summary>
    private void Match()
    {
        // Parts are compared one by one: an egg with beans is true, false, false, true, false,
        // which equals neither a bare egg nor an egg with beans and tomatoes. The two ordered
        // plates are tested separately, so one dish can match both.
        if (value[0])
            isEqual[0] = foodOrderMainFood1.SequenceEqual(foodCreatedMainFoodFirst);
        if (value[1])
            isEqual[1] = foodOrderMainFood2.SequenceEqual(foodCreatedMainFoodFirst);
        MatchByKind();
    }

    public void deliverOrderBreakfast(Draggable d, int c)
    {
        DeliverMatched(d, c);
        if (!AnyMatch)
            food.Hand?.OrderCorrection(d);
    }

    protected override void DeliverSide(int c, int slot, Draggable d) => drinkSideDelivered(c, slot, BreakfastKitchenware.croissant, d);

    protected override void DeliverDrink(int c, int slot, Draggable d) => drinkSideDelivered(c, slot, BreakfastKitchenware.orangeJuice, d);

    public override void mainFoodDelivered(int c, int slot, Draggable d)
    {
        // A plate without an egg counts as egg toast, here and in the choice of hints below.
        var kind = (int)(isEgg ? BreakfastKitchenware.egg : BreakfastKitchenware.eggToast);
        Tasks?.ServeFoodTasks(kind);
        Achievements?.Achievement27DefineType(kind);
        Achievements?.Achievement22();
        Achievements?.Achievement28(d);
        Achievements?.Achievement29();
        if (isTomato || isBean || isBacon)
            Achievements?.Achievement25();
        KitchenItemNames.TryLeadingDigit(d.GameObject.Name, out var place);
        CloseBubbleItem(c, slot);
        // The place number comes from the start of the plate's name and tells setFirstStatusOrder
        // which place to empty; a negative number skips that.
        if (place >= 0)
            orderCreate.setFirstStatusOrder(place, d.GameObject);
        food.Hand?.DeactivateHelperHand(isEgg
            ? [HandActionState.DeliverMainOrder1, HandActionState.FailDeliverMainOrder1]
            : [HandActionState.DeliverMainOrder2, HandActionState.FailDeliverMainOrder2]);
        FinishItemDelivery(c, slot);
    }

    public void drinkSideDelivered(int c, int slot, BreakfastKitchenware foodType, Draggable d)
    {
        CloseBubbleItem(c, slot);
        // Hidden before orangeJuicePrepare runs, because juiceDispenser passes over a dispenser
        // whose ready glass is still active.
        d.GameObject.SetActive(false);
        Tasks?.ServeFoodTasks((int)foodType);
        if (foodType == BreakfastKitchenware.orangeJuice)
        {
            food.Hand?.DeactivateHelperHand([HandActionState.DeliverAutoOrder]);
            Achievements?.Achievement23();
            // A served glass starts the next pour, so juice refills without a tap.
            food.orangeJuicePrepare();
        }
        else
        {
            Achievements?.Achievement24();
        }
        FinishItemDelivery(c, slot);
    }

    /// <summary>
    /// Turns the flags of the analysed dish into counts by type. The flags that chose a type are
    /// cleared, so a second call before the next analysis adds nothing.
    /// </summary>
    public override void DeliveryCountDataSaver()
    {
        var counts = DataManager.countOfServedFoodsInTypes;
        if (isEgg)
        {
            // The fullest dish is tested first: tomatoes and beans together have their own type,
            // then come beans alone, tomatoes alone and the bare egg. Testing beans first would
            // count the full dish as FriedEggBeans.
            Count(counts, isBean && isTomato ? BreakfastTypeOfOrder.FriedEggTomatoesBeans : isBean ? BreakfastTypeOfOrder.FriedEggBeans : isTomato ? BreakfastTypeOfOrder.FriedEggTomatoes : BreakfastTypeOfOrder.FriedEgg);
            isBean = isTomato = isEgg = false;
        }
        if (isToast)
        {
            Count(counts, isBacon ? BreakfastTypeOfOrder.EggToastBacon : BreakfastTypeOfOrder.FrenchToast);
            isToast = isBacon = false;
        }
        if (isCroissant)
        {
            Count(counts, BreakfastTypeOfOrder.Croissant);
            isCroissant = false;
        }
        if (isOrangeJuice)
        {
            Count(counts, BreakfastTypeOfOrder.OrangeJuice);
            isOrangeJuice = false;
        }
        if (isWaffle)
        {
            Count(counts, BreakfastTypeOfOrder.Waffle);
            isWaffle = false;
        }
    }

    private static void Count(int[] counts, BreakfastTypeOfOrder type) => CountServed(counts, (int)type);
}
