using Quorvel.Engine;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>
/// Turns the HabibiHouse kitchen's drags into kitchen actions: fried falafel, kibbeh, pitta and the extras
/// onto the trays, a hummus portion onto a tray or to a customer, trays, shakshukas, coffees and the fries to
/// a customer, anything burnt into the trash. Falafel or kibbeh held out of its fryer or pan does not burn in
/// the player's hand. The item always goes back to its spot.
/// </summary>
public sealed class SnapControllerHabibiHouse : KitchenSnapController<FoodsOfHabibiHouse, OrderCreateHabibiHouse, OrderDeliverHabibiHouse>
{
    /// <summary>Tray-or-seat points 0 to 5 are the trays, 6 to 9 the seats 0 to 3.</summary>
    public const int FirstSeatPoint = FoodsOfHabibiHouse.PlaceCount;

    public List<Transform> orderOrCustomerSnapPoint = new();
    public List<float> orderOrCustomerSnapRange = new();

    /// <summary>The burn slot of ready falafel or kibbeh lifted from its fryer or pan; none for anything else.</summary>
    private int? StationSlot(Draggable item)
    {
        if (!item.isMainStuff || item.isBurnt || food.StationOf((HabibiHouseKitchenware)item.habibiHouseKitchenware) is not { } station
            || !KitchenItemNames.TryLeadingDigit(item.GameObject.Name, out var i) || i >= station.cooked.Length || !station.IsReady(i))
        {
            return null;
        }
        return station.Slot(i);
    }

    /// <summary>A hummus portion can go onto a tray or straight to a customer: it searches the trays and the seats together.</summary>
    private static bool TrayOrSeat(Draggable item) => item.isDragToCustomer && item.isDragToOrderCreate && item.isVegetable;

    private SnapHit? AssemblySearch(Draggable item) => TrayOrSeat(item)
        ? SnapResolver.Nearest(item, orderOrCustomerSnapPoint, orderOrCustomerSnapRange)
        : SnapResolver.Nearest(item, orderCreateSnapPoints, orderCreateSnapRange);

    public override void OnDraggingCreateFood(Draggable item)
    {
        if (StationSlot(item) is { } slot)
            PauseBurn(food, slot);
        var hit = item.isDragToOrderCreate ? AssemblySearch(item) : null;
        if (!SnapResolver.Hovers(hit) || hit!.Value.Index >= FirstSeatPoint)
        {
            orderCreate.outOfRange();
            return;
        }
        orderCreate.incScaleToCreateOrder(item, hit.Value.Index);
    }

    public override void OnDraggingDeliverCustomer(Draggable item)
    {
        if (!TrayOrSeat(item))
        {
            HoverCustomers(item);
            return;
        }
        var hit = AssemblySearch(item);
        if (!SnapResolver.Hovers(hit) || hit!.Value.Index < FirstSeatPoint)
        {
            orderDeliver.outOfRange();
            return;
        }
        if (SeatedCustomer(hit.Value.Index - FirstSeatPoint) is { } c)
            orderDeliver.analyzeOrder(item, c, true);
    }

    public override void OnDragEnded(Draggable item)
    {
        RestoreDropLooks(item);
        if (StationSlot(item) is { } slot)
            ResumeBurn(food, slot);
        Drop(item);
        item.backToFirstStatus();
    }

    private void Drop(Draggable item)
    {
        if (TrayOrSeat(item))
        {
            if (AssemblySearch(item) is not { } point || !SnapResolver.Accepts(point))
                return;
            if (point.Index >= FirstSeatPoint)
            {
                if (SeatedCustomer(point.Index - FirstSeatPoint) is { } c)
                    orderDeliver.analyzeOrder(item, c, false);
            }
            else
            {
                orderCreate.HabibiHouseCreateOrder(item, point.Index);
            }
            return;
        }
        if (item.isDragToCustomer)
        {
            DropOnCustomer(item);
            return;
        }
        if (item.isDragToOrderCreate)
        {
            if (AssemblySearch(item) is { } point && SnapResolver.Accepts(point))
                orderCreate.HabibiHouseCreateOrder(item, point.Index);
            return;
        }
        if (item.isDragToTrash && item.isBurnt && SnapResolver.Accepts(SnapResolver.Nearest(item, trashBinSnapPoint, trashBinSnapRange)))
            trashBin.putFoodToTrash(item, 0);
    }
}
