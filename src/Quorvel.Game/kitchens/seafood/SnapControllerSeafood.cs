using Quorvel.Engine;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>
/// Turns the Seafood kitchen's drags into kitchen actions: cooked proteins onto a plate or a warmer spot,
/// proteins from the warmer, lemon, asparagus and corn onto the plates, plates, lemonades, mashed potatoes
/// and the cheesecake to a customer, anything burnt into the trash. A protein held out of its pan does not
/// burn in the player's hand. The item always goes back to its spot.
/// </summary>
public sealed class SnapControllerSeafood : KitchenSnapController<FoodsOfSeafood, OrderCreateSeafood, OrderDeliverSeafood>
{
    /// <summary>Order-or-warmer points 0 to 5 are the plates, 6 and on the warmer spots.</summary>
    public const int FirstWarmerPoint = FoodsOfSeafood.PlaceCount;

    public List<Transform> orderOrWarmerSnapPoint = new();
    public List<float> orderOrWarmerSnapRange = new();

    /// <summary>The burn slot of a ready protein lifted from its pan: its pan digit plus its kind's first slot; none for anything else.</summary>
    private int? PanSlot(Draggable item)
    {
        if (item.isWarmerFood || item.isBurnt || food.PansOf((SeafoodKitchenware)item.seafoodKitchenware) is not { } pans
            || !KitchenItemNames.TryLeadingDigit(item.GameObject.Name, out var i) || i >= pans.cooked.Length || !pans.IsReady(i))
        {
            return null;
        }
        return pans.Slot(i);
    }

    public override void OnDraggingCreateFood(Draggable item)
    {
        if (PanSlot(item) is { } slot)
            PauseBurn(food, slot);
        var hit = item.isDragToOrderCreate ? SnapResolver.Nearest(item, orderOrWarmerSnapPoint, orderOrWarmerSnapRange) : null;
        if (!SnapResolver.Hovers(hit) || hit!.Value.Index >= FirstWarmerPoint)
        {
            orderCreate.outOfRange();
            return;
        }
        orderCreate.incScaleToCreateOrder(item, hit.Value.Index);
    }

    public override void OnDraggingDeliverCustomer(Draggable item) => HoverCustomers(item);

    public override void OnDragEnded(Draggable item)
    {
        RestoreDropLooks(item);
        if (PanSlot(item) is { } slot)
            ResumeBurn(food, slot);
        Drop(item);
        item.backToFirstStatus();
    }

    private void Drop(Draggable item)
    {
        if (item.isDragToCustomer)
        {
            DropOnCustomer(item);
            return;
        }
        if (item.isDragToOrderCreate)
        {
            if (SnapResolver.Nearest(item, orderOrWarmerSnapPoint, orderOrWarmerSnapRange) is not { } point || !SnapResolver.Accepts(point))
                return;
            if (point.Index < FirstWarmerPoint)
                orderCreate.SeafoodCreateOrder(item, point.Index);
            else
                orderCreate.Warmer(item, point.Index);
            return;
        }
        if (item.isDragToTrash && item.isBurnt && SnapResolver.Accepts(SnapResolver.Nearest(item, trashBinSnapPoint, trashBinSnapRange)))
            trashBin.putFoodToTrash(item, 0);
    }
}
