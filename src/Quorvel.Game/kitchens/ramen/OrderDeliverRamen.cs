using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;
using Quorvel.Game.State;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>
/// Matches a dish carried over a Ramen customer against the order: a bowl by exactly the parts ordered, a
/// green tea, gyoza or purin by kind. A hover highlights, a drop delivers one item, the last completes.
/// </summary>
public sealed class OrderDeliverRamen : PartsOrderDeliver<FoodsOfRamen, OrderCreateRamen>
{
    public const int valueLength = 10;
    public const int DessertSlot = 9;
    public static readonly int[] MainSlots = [0, 1, 2];
    public static readonly int[] SideSlots = [3, 4, 5];
    public static readonly int[] DrinkSlots = [6, 7, 8];
    public static readonly OrderSlots OrderSlots = new(MainSlots, SideSlots, DrinkSlots, DessertSlot);

    /// <summary>The parts compared: noodles, beef, chicken, green onion, egg; the bowl and broth show on every dish.</summary>
    public const int PartsCompared = 5;

    public bool isRamen, isBeef, isChicken, isGreenOnion, isEgg, isGreenTea, isGyoza, isPurin;

    public override bool HasTopping(string flag) =>
        flag switch
        {
            nameof(isRamen) => isRamen,
            nameof(isBeef) => isBeef,
            nameof(isChicken) => isChicken,
            nameof(isGreenOnion) => isGreenOnion,
            nameof(isEgg) => isEgg,
            nameof(isGreenTea) => isGreenTea,
            nameof(isGyoza) => isGyoza,
            nameof(isPurin) => isPurin,
            _ => false,
        };

    protected override OrderSlots Slots => OrderSlots;

    protected override int ComparedParts => PartsCompared;

    protected override int FirstCarriedPart => OrderCreateRamen.NoodlesPart;

    protected override IReadOnlyList<Renderer>? BubbleParts(GameObject bubbleDish) =>
        bubbleDish.GetComponent<OrderRamen>()?.Ramen.Skip(CustomerOrderCreateRamen.FirstComparedPart).ToArray();

    protected override void ClearDishFlags() => isRamen = isBeef = isChicken = isGreenOnion = isEgg = isGreenTea = isGyoza = isPurin = false;

    protected override void SetDishFlags()
    {
        (isGreenTea, isGyoza, isPurin) = (foodCreatedDrink, foodCreatedSide, foodCreatedDessert);
        var parts = foodCreatedMainFoodFirst;
        (isRamen, isBeef, isChicken, isGreenOnion, isEgg) = (parts[0], parts[1], parts[2], parts[3], parts[4]);
    }

    protected override void DeliverSide(int c, int slot, Draggable d) => drinkSideDelivered(c, slot, RamenKitchenware.gyoza, d);

    protected override void DeliverDrink(int c, int slot, Draggable d) => drinkSideDelivered(c, slot, RamenKitchenware.greenTea, d);

    /// <summary>The bowl leaves its place, which takes a new bowl; the reports read the dish flags before they are counted.</summary>
    public override void mainFoodDelivered(int c, int slot, Draggable d)
    {
        Achievements?.Achievement22();
        Achievements?.Achievement28(d);
        Achievements?.Achievement29();
        if (isBeef || isChicken || isGreenOnion || isEgg)
            Achievements?.Achievement25();
        Achievements?.Achievement27DefineType((int)(isBeef ? RamenKitchenware.beef : isChicken ? RamenKitchenware.chicken : RamenKitchenware.ramenNoodles));
        CloseBubbleItem(c, slot);
        if (KitchenItemNames.TryLeadingDigit(d.GameObject.Name, out var p))
            orderCreate.setFirstStatusOrder(p, d.GameObject);
        Tasks?.ServeFoodTasks((int)RamenKitchenware.ramenNoodles);
        FinishItemDelivery(c, slot);
    }

    /// <summary>A tea or gyoza leaves its spot; a served tea has its teapot pour the next.</summary>
    public void drinkSideDelivered(int c, int slot, RamenKitchenware foodType, Draggable d)
    {
        CloseBubbleItem(c, slot);
        d.GameObject.SetActive(false);
        if (foodType == RamenKitchenware.greenTea)
        {
            food.GreenTeaPrepare();
            Achievements?.Achievement23();
        }
        else
        {
            Achievements?.Achievement24();
        }
        Tasks?.ServeFoodTasks((int)foodType);
        FinishItemDelivery(c, slot);
    }

    public override void DeliveryCountDataSaver()
    {
        var counts = DataManager.countOfServedFoodsInTypes;
        if (isRamen)
        {
            var meat = isBeef ? RamenDishes.Meat.Beef : isChicken ? RamenDishes.Meat.Chicken : RamenDishes.Meat.None;
            CountServed(counts, (int)RamenDishes.Bowl(meat, isEgg, isGreenOnion));
        }
        isRamen = isBeef = isChicken = isGreenOnion = isEgg = false;
        if (isGyoza)
            CountServed(counts, (int)RamenTypeOfOrder.Gyoza);
        if (isGreenTea)
            CountServed(counts, (int)RamenTypeOfOrder.greenTea);
        if (isPurin)
            CountServed(counts, (int)RamenTypeOfOrder.Purin);
        isGyoza = isGreenTea = isPurin = false;
    }
}
