using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.State;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>
/// Turns the Pizza kitchen's drags into kitchen actions: toppings onto the table spots, raw pizzas into
/// the ovens, baked pizzas onto a spot or to a customer, sodas, cheese and the mousse to a customer,
/// anything spoilt into the trash. A baked pizza held out of its oven does not burn in the player's hand.
/// The item always goes back to its spot.
/// </summary>
public sealed class SnapControllerOfPizza : KitchenSnapController<FoodsOfPizza, OrderCreatePizza, OrderDeliverPizza>
{
    /// <summary>Which name digit holds the burn slot of a lifted item.</summary>
    private const int BurnSlotDigit = 0;

    public const int OvenTrashIndex = 4;
    public const int SpotsSeatsTrashIndex = 8;
    public const int FirstSeatOfBakedList = 4;

    public List<Transform> ovenSnapPoints = new();
    public List<Transform> trashOROvenSnapPoint = new();
    public List<Transform> trashORWarmerORCustomerSnapPoint = new();
    public List<Draggable> draggableTwoCapSodaObjects = new();
    public List<float> trashOROvenSnapRange = new(), trashORWarmerORCustomerSnapRange = new();

    /// <summary>The receivers act only in a Pizza level; the trash takes items whatever the restaurant.</summary>
    private static bool IsPizza => Prefs.GetInt(Customer.CategoryKey) == RestaurantIndex.Pizza;

    private static bool IsBakedInOven(Draggable item) => item.isDragToCustomer && item.isDragToTrash && item.isDragToWarmer;

    public override void OnDraggingCreateFood(Draggable item)
    {
        var hit = item.isDragToOrderCreate ? SnapResolver.Nearest(item, orderCreateSnapPoints, orderCreateSnapRange) : null;
        if (!SnapResolver.Hovers(hit))
        {
            orderCreate.outOfRange();
            return;
        }
        var p = hit!.Value.Index;
        var taken = item.isMainStuff ? orderCreate.isMainPizzaStuffCreated : item.isVegetable ? orderCreate.isVegetableInPizzaCreated : null;
        if (taken is not null && !taken[p])
            orderCreate.incScaleToCreateOrder(item, p);
    }

    public override void OnDraggingDeliverCustomer(Draggable item)
    {
        if (IsBakedInOven(item))
            PauseBurn(food, item, BurnSlotDigit);
        var hit = item.isDragToCustomer ? DeliverSearch(item, laterWinsTies: false) : null;
        if (!SnapResolver.Hovers(hit))
        {
            orderDeliver.outOfRange();
            return;
        }
        if (IsPizza && SeatedCustomer(SeatOf(item, hit!.Value.Index)) is { } c)
            orderDeliver.analyzeOrder(item, c, true);
    }

    public override void OnDragEnded(Draggable item)
    {
        RestoreStationLook(item);
        if (IsBakedInOven(item))
            ResumeBurn(food, item, BurnSlotDigit);
        Drop(item);
        item.backToFirstStatus();
    }

    private void Drop(Draggable item)
    {
        if (item.isDragToCustomer)
        {
            if (DeliverSearch(item, laterWinsTies: true) is { } target && SnapResolver.Accepts(target))
                DropNearCustomer(item, target.Index);
            return;
        }
        if (item.isDragToOrderCreate)
        {
            if (SnapResolver.Nearest(item, orderCreateSnapPoints, orderCreateSnapRange, laterWinsTies: true) is { } spot && SnapResolver.Accepts(spot) && IsPizza)
                orderCreate.PizzaCreateOrder(item, spot.Index);
            return;
        }
        if (item.isDragToOrderOven)
        {
            if (SnapResolver.Nearest(item, trashOROvenSnapPoint, trashOROvenSnapRange, laterWinsTies: true) is not { } oven || !SnapResolver.Accepts(oven))
                return;
            if (oven.Index == OvenTrashIndex)
                trashBin.putFoodToTrash(item, OvenTrashIndex);
            else if (IsPizza)
                StartRoutine(orderCreate.CookingPizzaInOven(item, oven.Index));
            return;
        }
        if (item.isDragToTrash && item.isBurnt && SnapResolver.Accepts(SnapResolver.Nearest(item, trashBinSnapPoint, trashBinSnapRange)))
            trashBin.putFoodToTrash(item, 0);
    }

    /// <summary>A baked pizza from an oven may also go to a table spot; the trash closes each list.</summary>
    private void DropNearCustomer(Draggable item, int p)
    {
        var trashIndex = IsBakedInOven(item) ? SpotsSeatsTrashIndex : item.isDragToTrash ? OvenTrashIndex : -1;
        if (p == trashIndex)
            trashBin.putFoodToTrash(item, p);
        else if (!IsPizza)
            return;
        else if (IsBakedInOven(item) && p < FirstSeatOfBakedList)
            orderCreate.PizzaCreateOrder(item, p);
        else if (SeatedCustomer(SeatOf(item, p)) is { } c)
            orderDeliver.analyzeOrder(item, c, false);
    }

    private static int SeatOf(Draggable item, int p) => IsBakedInOven(item) ? p - FirstSeatOfBakedList : p;

    private SnapHit? DeliverSearch(Draggable item, bool laterWinsTies) =>
        IsBakedInOven(item) ? SnapResolver.Nearest(item, trashORWarmerORCustomerSnapPoint, trashORWarmerORCustomerSnapRange, laterWinsTies)
        : item.isDragToTrash ? SnapResolver.Nearest(item, trashORCustomerSnapPoint, trashORCustomerSnapRange, laterWinsTies)
        : SnapResolver.Nearest(item, customerSnapPoints, customerSnapRange, laterWinsTies);
}
