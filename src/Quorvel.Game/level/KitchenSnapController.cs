using System.Numerics;
using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>
/// What the kitchens' snap controllers share: their kitchen, assembly and delivery, the assembly places,
/// seats and trash as targets, wiring every draggable's callbacks, the trash lid while a trash-bound item
/// is carried, and the customer seated at a seat target.
/// </summary>
public abstract class KitchenSnapController<TFood, TOrder, TDeliver> : SnapController
    where TFood : Foods
    where TOrder : Order
    where TDeliver : OrderDeliver
{
    public TFood food = null!;
    public TOrder orderCreate = null!;
    public TDeliver orderDeliver = null!;
    public TrashBin trashBin = null!;
    public Customer customer = null!;
    public List<Transform> orderCreateSnapPoints = new();
    public List<Transform> trashBinSnapPoint = new();
    public List<Transform> trashORCustomerSnapPoint = new();
    public List<float> orderCreateSnapRange = new(), customerSnapRange = new();
    public List<float> trashBinSnapRange = new(), trashORCustomerSnapRange = new();
    public int placeNumberOnDrag;
    public int customerIndex;

    protected override void Start()
    {
        foreach (var item in draggableObjects)
        {
            item.DragEndedCallBack = OnDragEnded;
            item.DraggingCallBack = OnDragging;
            item.draggingCreateFoodCallBack = OnDraggingCreateFood;
            item.DraggingFoodToDeliverCallBack = OnDraggingDeliverCustomer;
        }
    }

    public abstract void OnDraggingCreateFood(Draggable item);

    public abstract void OnDraggingDeliverCustomer(Draggable item);

    public abstract void OnDragEnded(Draggable item);

    /// <summary>The lid opens while a trash-bound item is within the trash's range; only then does a drop throw it away.</summary>
    public void OnDragging(Draggable item)
    {
        var p = item.Transform.Position;
        var q = trashBinSnapPoint[0].Position;
        var open = Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(q.X, q.Y)) <= trashBinSnapRange[0];
        trashBin.enterToTrash = open;
        trashBin.SetLid(open);
    }

    /// <summary>A dish carried over a seated customer is matched against its order; out of every seat's range the highlight goes back.</summary>
    protected void HoverCustomers(Draggable item)
    {
        var hit = item.isDragToCustomer ? DeliverSearch(item) : null;
        if (!SnapResolver.Hovers(hit))
        {
            orderDeliver.outOfRange();
            return;
        }
        if (SeatedCustomer(hit!.Value.Index) is { } c)
            orderDeliver.analyzeOrder(item, c, true);
    }

    /// <summary>The seats a carried dish may go to; one the trash takes too finds the trash after them.</summary>
    protected SnapHit? DeliverSearch(Draggable item) => item.isDragToTrash
        ? SnapResolver.Nearest(item, trashORCustomerSnapPoint, trashORCustomerSnapRange)
        : SnapResolver.Nearest(item, customerSnapPoints, customerSnapRange);

    /// <summary>A station item carried away shows its station picture again once it is let go.</summary>
    protected static void RestoreStationLook(Draggable item)
    {
        if (!item.changeImage)
            return;
        item.dragSR.Color = item.myColorNormal;
        item.cookedFood?.SetActive(true);
    }

    /// <summary>
    /// Every resting look a station item takes back once let go: its station picture, the picture of the
    /// pieces left, the waiting pieces, the image set and its animation, each where the item uses it.
    /// </summary>
    protected static void RestoreDropLooks(Draggable item)
    {
        RestoreStationLook(item);
        if (item.changeImageSprite && item.cookedFoodImg is not null)
            item.changeSpriteOnDrop();
        if (item.undraggableItem)
            item.itemOnDrop();
        if (item.changeSetOfImage)
            item.changeSetOfSpritesOnDrop();
        if (item.changeAnimationOfSpine)
            item.changeAnimationOfSpineOnDrop();
    }

    /// <summary>The customer at seat s, when the index is a seat and someone sits there.</summary>
    protected int? SeatedCustomer(int s)
    {
        if (s < 0 || s >= Customer.SeatCount || !customer.isEmptyPlace[s])
            return null;
        customerIndex = customer.customerIndexInEachPlace[s];
        return customerIndex;
    }

    /// <summary>A lifted ready item must not burn in the player's hand; its burn slot is the name digit at <paramref name="digitAt"/>.</summary>
    protected static void PauseBurn(Foods food, Draggable item, int digitAt)
    {
        if (KitchenItemNames.TryDigitAt(item.GameObject.Name, digitAt, out var k))
            PauseBurn(food, k);
    }

    protected static void PauseBurn(Foods food, int slot)
    {
        food.stopBurnTime(slot);
        food.burningTimers[slot].Pause(food.remainTimeToBurn[slot]);
    }

    protected static void ResumeBurn(Foods food, Draggable item, int digitAt)
    {
        if (KitchenItemNames.TryDigitAt(item.GameObject.Name, digitAt, out var k))
            ResumeBurn(food, k);
    }

    protected static void ResumeBurn(Foods food, int slot)
    {
        food.startBurnTime(slot);
        food.burningTimers[slot].Resume(food.remainTimeToBurn[slot]);
    }

    /// <summary>A dish let go on a shown seat is served if it matches; a trash-bound one on the trash is thrown away.</summary>
    protected void DropOnCustomer(Draggable item)
    {
        if (DeliverSearch(item) is not { } target || !SnapResolver.Accepts(target))
            return;
        if (item.isDragToTrash && target.Index == Customer.SeatCount)
            trashBin.putFoodToTrash(item, target.Index);
        else if (SeatedCustomer(target.Index) is { } c)
            orderDeliver.analyzeOrder(item, c, false);
    }
}
