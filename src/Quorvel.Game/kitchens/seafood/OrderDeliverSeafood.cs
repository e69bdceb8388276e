using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>
/// Matches a dish carried over a Seafood customer against the order: a plate by exactly the parts ordered, a
/// lemonade, mashed potato or cheesecake by kind. A hover highlights, a drop delivers one item, the last completes.
/// </summary>
public sealed class OrderDeliverSeafood : PartsOrderDeliver<FoodsOfSeafood, OrderCreateSeafood>
{
    public const int DessertSlot = 9;
    public static readonly int[] MainSlots = [0, 1, 2];
    public static readonly int[] SideSlots = [3, 4, 5];
    public static readonly int[] DrinkSlots = [6, 7, 8];
    public static readonly OrderSlots OrderSlots = new(MainSlots, SideSlots, DrinkSlots, DessertSlot);

    /// <summary>The parts compared: salmon, crab, shrimp, lemon, asparagus, corn; the plate shows on every dish.</summary>
    public const int PartsCompared = 6;

    public bool isSalmon, isCrab, isShrimp, isLemon, isAsparagus, isCorn, isLemonade, isMashedPotato, islemonCheesecake;

    public override bool HasTopping(string flag) =>
        flag switch
        {
            nameof(isSalmon) => isSalmon,
            nameof(isCrab) => isCrab,
            nameof(isShrimp) => isShrimp,
            nameof(isLemon) => isLemon,
            nameof(isAsparagus) => isAsparagus,
            nameof(isCorn) => isCorn,
            nameof(isLemonade) => isLemonade,
            nameof(isMashedPotato) => isMashedPotato,
            nameof(islemonCheesecake) => islemonCheesecake,
            _ => false,
        };

    protected override OrderSlots Slots => OrderSlots;

    /// <summary>Seafood's tip window is counted from the customer's arrival: it stays open while no more than the tip time has passed.</summary>
    protected override bool InTipWindow(int c) => customer.customerWaitingTime[c] >= customer.timeToWaitEachLvl - customer.tipTime;

    protected override int ComparedParts => PartsCompared;

    protected override int FirstCarriedPart => 0;

    protected override IReadOnlyList<Renderer>? BubbleParts(GameObject bubbleDish) => bubbleDish.GetComponent<OrderSeafood>()?.seafoodDish;

    protected override void ClearDishFlags() =>
        isSalmon = isCrab = isShrimp = isLemon = isAsparagus = isCorn = isLemonade = isMashedPotato = islemonCheesecake = false;

    protected override void SetDishFlags()
    {
        (isLemonade, isMashedPotato, islemonCheesecake) = (foodCreatedDrink, foodCreatedSide, foodCreatedDessert);
        var parts = foodCreatedMainFoodFirst;
        (isSalmon, isCrab, isShrimp, isLemon, isAsparagus, isCorn) = (parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
    }

    /// <summary>The protein the tasks and the dish achievement hear of: salmon first, then crab, else shrimp.</summary>
    private SeafoodKitchenware Protein => isSalmon ? SeafoodKitchenware.salmon : isCrab ? SeafoodKitchenware.crabLeg : SeafoodKitchenware.shrimp;

    protected override void DeliverSide(int c, int slot, Draggable d) => drinkSideDelivered(c, slot, SeafoodKitchenware.mashedPotato, d);

    protected override void DeliverDrink(int c, int slot, Draggable d) => drinkSideDelivered(c, slot, SeafoodKitchenware.lemonade, d);

    /// <summary>The plate leaves its place, which takes a new plate; the reports read the dish flags before they are counted.</summary>
    public override void mainFoodDelivered(int c, int slot, Draggable d)
    {
        Achievements?.Achievement22();
        Achievements?.Achievement28(d);
        Achievements?.Achievement29();
        if (isLemon || isAsparagus || isCorn)
            Achievements?.Achievement25();
        var onPlace = KitchenItemNames.TryLeadingDigit(d.GameObject.Name, out var p);
        var fromWarmer = Order.IsFromWarmer(d.GameObject);
        CloseBubbleItem(c, slot);
        if (onPlace)
            orderCreate.setFirstStatusOrder(p, d.GameObject);
        var protein = (int)Protein;
        FinishItemDelivery(c, slot, () =>
        {
            Tasks?.ServeFoodTasks(protein);
            if (fromWarmer)
                Tasks?.ServeFoodFromWarmerTasks(protein);
            Achievements?.Achievement27DefineType(protein);
        });
    }

    /// <summary>A lemonade or mashed potato leaves its spot; a served lemonade has its tank pour the next.</summary>
    public void drinkSideDelivered(int c, int slot, SeafoodKitchenware foodType, Draggable d)
    {
        CloseBubbleItem(c, slot);
        d.GameObject.SetActive(false);
        if (foodType == SeafoodKitchenware.lemonade)
        {
            Achievements?.Achievement23();
            food.LemonadePrepare();
        }
        else
        {
            Achievements?.Achievement24();
        }
        FinishItemDelivery(c, slot, () => Tasks?.ServeFoodTasks((int)foodType));
    }

    protected override int? DessertTask => (int)SeafoodKitchenware.lemonCheesecake;

    public override void DeliveryCountDataSaver()
    {
        var counts = DataManager.countOfServedFoodsInTypes;
        if (isSalmon || isCrab || isShrimp)
        {
            var protein = isSalmon ? SeafoodDishes.Protein.Salmon : isCrab ? SeafoodDishes.Protein.Crab : SeafoodDishes.Protein.Shrimp;
            CountServed(counts, (int)SeafoodDishes.Plate(protein, isLemon, isAsparagus, isCorn));
        }
        isSalmon = isCrab = isShrimp = isLemon = isAsparagus = isCorn = false;
        if (isMashedPotato)
            CountServed(counts, (int)SeafoodTypeOfOrder.MashedPotato);
        if (isLemonade)
            CountServed(counts, (int)SeafoodTypeOfOrder.Lemonade);
        if (islemonCheesecake)
            CountServed(counts, (int)SeafoodTypeOfOrder.lemonCheesecake);
        isMashedPotato = isLemonade = islemonCheesecake = false;
    }
}
