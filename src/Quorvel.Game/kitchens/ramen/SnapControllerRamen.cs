using Quorvel.Engine;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>
/// Turns the Ramen kitchen's drags into kitchen actions: cooked noodles into the colander or the warmer,
/// rinsed noodles, meat, green onion and eggs into the bowls, bowls, teas, gyoza and the purin to a
/// customer, anything spoilt into the trash. Noodles held out of their pot do not boil over in the
/// player's hand. The item always goes back to its spot.
/// </summary>
public sealed class SnapControllerRamen : KitchenSnapController<FoodsOfRamen, OrderCreateRamen, OrderDeliverRamen>
{
    // Equal distances go to the lower index, in a hover as in a drop.

    /// <summary>Pot noodles are named by their pot, then their burn slot.</summary>
    private const int SlotDigit = 1;

    public const int ColanderIndex = 0, WarmerIndex = 1, TrashIndex = Customer.SeatCount;

    public List<Transform> colanderOrWarmerSnapPoint = new();
    public List<float> colanderOrWarmerSnapRange = new();

    private static bool IsPotNoodles(Draggable item) => item.ramenKitchenware == (int)RamenKitchenware.cookedRamen && !item.isWarmerFood && !item.isBurnt;

    public override void OnDraggingCreateFood(Draggable item)
    {
        if (IsPotNoodles(item) && KitchenItemNames.TryDigitAt(item.GameObject.Name, SlotDigit, out var slot) && slot >= FoodsOfRamen.FirstPotSlot)
            PauseBurn(food, item, SlotDigit);
        var hit = item.isDragToOrderCreate ? SnapResolver.Nearest(item, orderCreateSnapPoints, orderCreateSnapRange) : null;
        if (!SnapResolver.Hovers(hit))
        {
            orderCreate.outOfRange();
            return;
        }
        orderCreate.incScaleToCreateOrder(item, hit!.Value.Index);
    }

    public override void OnDraggingDeliverCustomer(Draggable item) => HoverCustomers(item);

    public override void OnDragEnded(Draggable item)
    {
        RestoreDropLooks(item);
        if (IsPotNoodles(item) && KitchenItemNames.TryLeadingDigit(item.GameObject.Name, out var pot) && food.noodlePots.IsReady(pot))
            ResumeBurn(food, item, SlotDigit);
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
        if (item.ramenKitchenware == (int)RamenKitchenware.cookedRamen && !item.isBurnt)
        {
            DropNoodles(item);
            return;
        }
        if (item.isDragToOrderCreate)
        {
            if (SnapResolver.Nearest(item, orderCreateSnapPoints, orderCreateSnapRange) is { } place && SnapResolver.Accepts(place))
                orderCreate.RamenCreateOrder(item, place.Index);
            return;
        }
        if (item.isDragToTrash && item.isBurnt && SnapResolver.Accepts(SnapResolver.Nearest(item, trashBinSnapPoint, trashBinSnapRange)))
            trashBin.putFoodToTrash(item, 0);
    }

    /// <summary>Noodles from a pot go to the colander or the warmer; from the warmer to the colander, also when dropped on a bowl.</summary>
    private void DropNoodles(Draggable item)
    {
        if (SnapResolver.Nearest(item, colanderOrWarmerSnapPoint, colanderOrWarmerSnapRange) is { } spot && SnapResolver.Accepts(spot))
        {
            if (spot.Index == ColanderIndex)
                orderCreate.RamenInColander(item);
            else if (!item.isWarmerFood)
                orderCreate.RamenWarmer(item);
            return;
        }
        if (item.isWarmerFood && SnapResolver.Accepts(SnapResolver.Nearest(item, orderCreateSnapPoints, orderCreateSnapRange)))
            orderCreate.RamenInColander(item);
    }
}
