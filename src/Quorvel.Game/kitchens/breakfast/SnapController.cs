using Quorvel.Engine;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>
/// Turns the Breakfast kitchen's drags into kitchen actions: the nearest target the item may go to, the
/// hover highlights, the burn pause of a lifted egg or egg toast, and on release the hand-over to the
/// plates, the warmer, a customer or the trash. The item always goes back to its spot. Its seats and
/// items are the ones every restaurant's controller shares with the level.
/// </summary>
public sealed class SnapController : KitchenSnapController<FoodsOfBreakfast, OrderCreateBreakfast, OrderDeliverBreakfast>
{
    /// <summary>Which name digit holds the burn slot of a lifted item.</summary>
    private const int BurnSlotDigit = 1;

    public const int TrashIndex = 4;

    public List<Transform> orderOrWarmerSnapPoint = new();
    public List<float> orderOrWarmerSnapRange = new();

    public override void OnDraggingCreateFood(Draggable item)
    {
        ReportDrag();
        var fromPan = item.isDragToOrderCreate && item.isDragToWarmer;
        if (fromPan)
        {
            PauseBurn(food, item, BurnSlotDigit);
            food.Hand?.CheckDragCorrection((BreakfastKitchenware)item.breakfastKitchenware);
        }
        var hit = item.isDragToOrderCreate ? CreateSearch(item) : null;
        if (IsWarmerItem(item) && KitchenItemNames.TryLeadingDigit(item.GameObject.Name, out var slot))
            orderCreate.WarmerExitAnimController(slot);
        if (SnapResolver.Hovers(hit))
        {
            HoverPlace(item, hit!.Value.Index, fromPan);
        }
        else
        {
            orderCreate.outOfRange();
            if (!item.isWarmerFood)
                orderCreate.outOfWarmerRange();
        }
    }

    private void HoverPlace(Draggable item, int p, bool fromPan)
    {
        placeNumberOnDrag = p;
        if (fromPan && p >= OrderCreateBreakfast.FirstWarmerPlace)
        {
            orderCreate.WarmerEnterAnimController(p - OrderCreateBreakfast.FirstWarmerPlace);
            return;
        }
        if (p >= OrderCreateBreakfast.PlaceCount)
            return;
        var taken = (BreakfastKitchenware)item.breakfastKitchenware switch
        {
            BreakfastKitchenware.egg or BreakfastKitchenware.eggToast => orderCreate.isMainStuffCreated,
            BreakfastKitchenware.bacon => orderCreate.isBaconCreated,
            BreakfastKitchenware.cherryTomatoes => orderCreate.isTomatoCreated,
            BreakfastKitchenware.beans => orderCreate.isBeanCreated,
            _ => null,
        };
        if (taken is not null && !taken[p])
            orderCreate.incScaleToCreateOrder(item, p);
    }

    public override void OnDraggingDeliverCustomer(Draggable item)
    {
        ReportDrag();
        HoverCustomers(item);
    }

    public override void OnDragEnded(Draggable item)
    {
        RestoreStationLook(item);
        if (food.InTutorial)
            food.tutorial.DragEnded();
        if (item.isDragToOrderCreate && item.isDragToWarmer)
            ResumeBurn(food, item, BurnSlotDigit);
        if (IsWarmerItem(item))
            orderCreate.WarmerExitOnDropAnimController();
        Drop(item);
        item.backToFirstStatus();
    }

    private void Drop(Draggable item)
    {
        if (item.isDragToTrash && !item.isDragToCustomer)
        {
            if (SnapResolver.Accepts(SnapResolver.Nearest(item, trashBinSnapPoint, trashBinSnapRange)))
                trashBin.putFoodToTrash(item, 0);
            return;
        }
        if (item.isDragToCustomer && DeliverSearch(item) is { } seat && SnapResolver.Accepts(seat))
        {
            if (item.isDragToTrash && seat.Index == TrashIndex)
                trashBin.putFoodToTrash(item, TrashIndex);
            else if (SeatedCustomer(seat.Index) is { } c)
                orderDeliver.analyzeOrder(item, c, false);
            return;
        }
        if (item.isDragToOrderCreate && CreateSearch(item) is { } place && SnapResolver.Accepts(place))
        {
            placeNumberOnDrag = place.Index;
            if (item.isDragToWarmer && place.Index >= OrderCreateBreakfast.FirstWarmerPlace)
                orderCreate.breakfastWarmer(item, place.Index);
            else
                orderCreate.breakfastCreateOrder(item, place.Index);
        }
    }

    /// <summary>The first level's script moves on the first frame of a drag.</summary>
    private void ReportDrag()
    {
        if (food.InTutorial)
            food.tutorial.DragStarted();
    }

    private SnapHit? CreateSearch(Draggable item) => item.isDragToWarmer
        ? SnapResolver.Nearest(item, orderOrWarmerSnapPoint, orderOrWarmerSnapRange)
        : SnapResolver.Nearest(item, orderCreateSnapPoints, orderCreateSnapRange);

    private static bool IsWarmerItem(Draggable item) => item.isWarmerFood && item.GameObject.Name.Contains(KitchenItemNames.WarmerMarker);
}
