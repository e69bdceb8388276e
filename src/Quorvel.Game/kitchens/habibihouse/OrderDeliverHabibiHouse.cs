using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>
/// Matches a dish carried over a HabibiHouse customer against the order: a tray by exactly the parts
/// ordered, a shakshuka, hummus, coffee or the fries by kind. A hover highlights, a drop delivers one item,
/// the last completes.
/// </summary>
public sealed class OrderDeliverHabibiHouse : PartsOrderDeliver<FoodsOfHabibiHouse, OrderCreateHabibiHouse>
{
    public const int DessertSlot = 12;
    public static readonly int[] MainSlots = [0, 1, 2];
    public static readonly int[] SideSlots = [3, 4, 5];
    public static readonly int[] HummusSlots = [6, 7, 8];
    public static readonly int[] DrinkSlots = [9, 10, 11];
    public static readonly OrderSlots OrderSlots = new(MainSlots, SideSlots, DrinkSlots, DessertSlot, HummusSlots);

    /// <summary>The parts compared: falafel, kibbeh, pitta, tahini, lemon, parsley, hummus; the tray shows on every dish.</summary>
    public const int PartsCompared = OrderCreateHabibiHouse.TrayParts;

    public bool isFalafel, isKibbeh, isTahini, isLemon, isParsley, isHummus, isCoffe, isShakshuka, isSideHummus, isSweetPotato;

    public override bool HasTopping(string flag) =>
        flag switch
        {
            nameof(isFalafel) => isFalafel,
            nameof(isKibbeh) => isKibbeh,
            nameof(isTahini) => isTahini,
            nameof(isLemon) => isLemon,
            nameof(isParsley) => isParsley,
            nameof(isHummus) => isHummus,
            nameof(isCoffe) => isCoffe,
            nameof(isShakshuka) => isShakshuka,
            nameof(isSideHummus) => isSideHummus,
            nameof(isSweetPotato) => isSweetPotato,
            _ => false,
        };

    protected override OrderSlots Slots => OrderSlots;

    /// <summary>HabibiHouse's tip window is counted from the customer's arrival: it stays open while no more than the tip time has passed.</summary>
    protected override bool InTipWindow(int c) => customer.customerWaitingTime[c] >= customer.timeToWaitEachLvl - customer.tipTime;

    protected override int ComparedParts => PartsCompared;

    protected override int FirstCarriedPart => 0;

    protected override IReadOnlyList<Renderer>? BubbleParts(GameObject bubbleDish) => bubbleDish.GetComponent<OrderHabibiHouse>()?.mainFoodDish;

    protected override void ClearDishFlags() =>
        isFalafel = isKibbeh = isTahini = isLemon = isParsley = isHummus = isCoffe = isShakshuka = isSideHummus = isSweetPotato = false;

    protected override void SetDishFlags()
    {
        (isCoffe, isShakshuka, isSideHummus, isSweetPotato) = (foodCreatedDrink, foodCreatedSide, foodCreatedSide2, foodCreatedDessert);
        var parts = foodCreatedMainFoodFirst;
        (isFalafel, isKibbeh) = (parts[OrderCreateHabibiHouse.FalafelPart], parts[OrderCreateHabibiHouse.KibbehPart]);
        (isTahini, isLemon, isParsley, isHummus) = (parts[OrderCreateHabibiHouse.TahiniPart], parts[OrderCreateHabibiHouse.LemonPart],
            parts[OrderCreateHabibiHouse.ParsleyPart], parts[OrderCreateHabibiHouse.HummusPart]);
    }

    /// <summary>The main the tasks and the dish achievement hear of: falafel first, else kibbeh.</summary>
    private HabibiHouseKitchenware Main => isFalafel ? HabibiHouseKitchenware.chickpea : HabibiHouseKitchenware.kibbeh;

    protected override void DeliverSide(int c, int slot, Draggable d) => drinkSideDelivered(c, slot, HabibiHouseKitchenware.shakshuka, d);

    protected override void DeliverSide2(int c, int slot, Draggable d) => drinkSideDelivered(c, slot, HabibiHouseKitchenware.hummus, d);

    protected override void DeliverDrink(int c, int slot, Draggable d) => drinkSideDelivered(c, slot, HabibiHouseKitchenware.fenjan, d);

    /// <summary>The tray leaves its place, which takes a new tray; the reports read the dish flags before they are counted.</summary>
    public override void mainFoodDelivered(int c, int slot, Draggable d)
    {
        Achievements?.Achievement22();
        Achievements?.Achievement29();
        if (isTahini || isLemon || isParsley || isHummus)
            Achievements?.Achievement25();
        CloseBubbleItem(c, slot);
        if (KitchenItemNames.TryLeadingDigit(d.GameObject.Name, out var p))
            orderCreate.setFirstStatusOrder(p, d.GameObject);
        var main = (int)Main;
        FinishItemDelivery(c, slot, () =>
        {
            Tasks?.ServeFoodTasks(main);
            Achievements?.Achievement27DefineType(main);
        });
    }

    /// <summary>A shakshuka, hummus or coffee leaves its spot; a served cup has its pot fill the next.</summary>
    public void drinkSideDelivered(int c, int slot, HabibiHouseKitchenware foodType, Draggable d)
    {
        CloseBubbleItem(c, slot);
        d.GameObject.SetActive(false);
        if (foodType == HabibiHouseKitchenware.fenjan)
        {
            Achievements?.Achievement23();
            if (KitchenItemNames.TryLeadingDigit(d.GameObject.Name, out var n) && n < food.fenjanState.Length)
                food.CupServed(n);
            food.CoffeePrepare();
        }
        else
        {
            Achievements?.Achievement24();
        }
        FinishItemDelivery(c, slot, () => Tasks?.ServeFoodTasks((int)foodType));
    }

    protected override int? DessertTask => (int)HabibiHouseKitchenware.sweetPotatoFries;

    public override void DeliveryCountDataSaver()
    {
        var counts = DataManager.countOfServedFoodsInTypes;
        if (isFalafel || isKibbeh)
            CountServed(counts, HabibiHouseDishes.Tray(!isFalafel, isTahini, isLemon, isParsley, isHummus));
        isFalafel = isKibbeh = isTahini = isLemon = isParsley = isHummus = false;
        if (isShakshuka)
            CountServed(counts, (int)HabibiHouseTypeOfOrder.shakshuka);
        if (isCoffe)
            CountServed(counts, (int)HabibiHouseTypeOfOrder.coffee);
        if (isSideHummus)
            CountServed(counts, (int)HabibiHouseTypeOfOrder.hummus);
        if (isSweetPotato)
            CountServed(counts, (int)HabibiHouseTypeOfOrder.sweetPotatoFries);
        isShakshuka = isCoffe = isSideHummus = isSweetPotato = false;
    }
}
