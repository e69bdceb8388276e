/*
 * Moves an item with the pointer and switches its station between a resting look and a carried
 * look. OnPointerDown records the start positions, OnDrag moves the item, applies the carried look
 * and notifies the drag callbacks, and OnPointerUp notifies the end callback. Release restores
 * only the sorting orders: nothing here calls backToFirstStatus or the drop methods, so the code
 * handling the release must do so. The change flags choose which look applies, and countOfItem
 * selects the pieces or pictures affected.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Skeletons;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Level;

/// <summary>
/// An item the player carries in the kitchen. It follows the pointer, changes its looks while carried and
/// tells the restaurant's snap controller about every drag frame and the release; its flags say what it
/// is and where it may go.
/// </summary>
public class Draggable : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The item rides this far above the finger (0.77 world units of 100 px), so the finger does not hide it.</summary>
    public const float LiftOnPress = 77f;

    /// <summary>What the item is: a value of the active restaurant's kitchenware enumeration.</summary>
    public int kitchenware;
    public bool isDragToOrderCreate, isDragToWarmer, isDragToTrash, isDragToCustomer, isDragToOrderOven;
    public bool isDrink, isSide, isSide2, isMainFood, isDessert, isWarmerFood, isPlate, isOven, isBurnt;
    public List<Renderer> plateChild = new();
    public bool isMainStuff, isVegetable;
    /// <summary>
    /// Matched by index with plateChild, as is the dragging list; parts beyond the shorter list
    /// keep their order.
    /// </summary>
    public List<int> sortingLayerPlateValue = new();
    public List<int> sortingLayerDraggingPlateValue = new();
    public int sortingLayerValue, sortingLayerDraggingValue;
    public DragEndedDelegate? DragEndedCallBack;
    /// <summary>
    /// OnDrag raises this only when isDragToTrash is set, and without checking isDragged.
    /// </summary>
    public DraggingDelegate? DraggingCallBack;
    public DraggingDelegate? DraggingFoodToDeliverCallBack;
    public DraggingDelegate? draggingCreateFoodCallBack;
    public Renderer dragSR = null!;
    public GameObject? cookedFood;
    public bool changeImage, changeImageSprite, undraggableItem, changeSetOfImage, changeAnimationOfSpine;
    public bool isDragged;
    public Vector3 mouseDragStartPosition, SpriteDragStartPosition, firstPosition, firstPositionForHelp;
    public Color myColorDrag = new(1, 1, 1, 1);
    /// <summary>
    /// At alpha 0.01 dragSR is almost invisible at rest; the opaque myColorDrag reveals it while
    /// carried.
    /// </summary>
    public Color myColorNormal = new(1, 1, 1, 0.01f);
    /// <summary>
    /// Read here but never changed, so the count must be set from outside, as
    /// Foods.CountDessertsLeft does for the shelf dessert.
    /// </summary>
    public int countOfItem;
    public Image? cookedFoodImg;
    public List<Image> doubleStateItemImg = new();
    public List<string> cookedFoodSprite = new();
    public List<string> doubleStateItemSprite = new();
    public List<GameObject> undraggablesInSpot = new();
    public GameObject? draggableObjectParent;
    public SkeletonAnimation? skeletonAnimation;
    public string dragStateAnimationName = "", dropStateAnimationName = "";
    public float xAxisOffsetSnapPoint, yAxisOffsetSnapPoint;

    private bool CarriesParts => isPlate || isOven || isWarmerFood;

    protected override void Awake()
    {
        // Kept in local space because backToFirstStatus writes LocalPosition; the help position
        // beside it is in world space.
        firstPosition = dragSR.Transform.LocalPosition;
        firstPositionForHelp = dragSR.Transform.Position;
    }

    public void OnPointerDown(PointerEventData e)
    {
        isDragged = true;
        // The lift is stored in the start point, so OnDrag subtracts it: pressed at Y 300, this
        // holds 377, and a drag event still at 300 shifts the item by -77.
        mouseDragStartPosition = new Vector3(e.Position.X, e.Position.Y + LiftOnPress, 0);
        SpriteDragStartPosition = Transform.Position;
    }

    public void OnDrag(PointerEventData e)
    {
        if (isDragged)
        {
            Transform.Position = SpriteDragStartPosition + (new Vector3(e.Position, 0) - mouseDragStartPosition);
            SetSortingOrders(sortingLayerDraggingValue, sortingLayerDraggingPlateValue);
            // Both callbacks run after the move, so their listeners see this frame's position.
            draggingCreateFoodCallBack?.Invoke(this);
            DraggingFoodToDeliverCallBack?.Invoke(this);
        }
        // One look at most applies from this chain, with changeImageSprite winning over
        // changeImage, and that over changeSetOfImage; undraggableItem and changeAnimationOfSpine
        // are tested separately and can add to it.
        if (changeImageSprite)
        {
            ChangeSpriteOnDrag();
        }
        else if (changeImage)
        {
            cookedFood?.SetActive(false);
            dragSR.Color = myColorDrag;
        }
        else if (changeSetOfImage)
        {
            ChangeSetOfSpritesOnDrag();
        }
        if (undraggableItem)
            ItemOnDrag();
        if (changeAnimationOfSpine && skeletonAnimation is not null)
        {
            // Set once per lift: setting it again each frame would hold the animation at its first pose.
            if (skeletonAnimation.AnimationState.GetCurrent(0)?.AnimationName != dragStateAnimationName)
                skeletonAnimation.AnimationState.SetAnimation(0, dragStateAnimationName, true);
            dragSR.Color = myColorDrag;
        }
        if (isDragToTrash)
            DraggingCallBack?.Invoke(this);
    }

    public void OnPointerUp(PointerEventData e)
    {
        isDragged = false;
        // Listeners see isDragged already false but the sorting orders still at their dragging
        // values.
        DragEndedCallBack?.Invoke(this);
        SetSortingOrders(sortingLayerValue, sortingLayerPlateValue);
    }

    public void backToFirstStatus() => Transform.LocalPosition = firstPosition;

    public void changeSpriteOnDrop()
    {
        if (!changeImageSprite)
            return;
        // Undoes ChangeSpriteOnDrag for the current count: 1 shows cookedFood again, 3 shows
        // picture 2. A count of 0 gives index -1, which is logged and leaves the colour alone.
        if (countOfItem == 1)
            cookedFood?.SetActive(true);
        else if (!ShowCookedSprite(countOfItem - 1))
            return;
        dragSR.Color = myColorNormal;
    }

    public void itemOnDrop()
    {
        // Zero is valid and shows nothing; an out-of-range count still gets its resting colour
        // back.
        if (countOfItem < 0 || countOfItem > undraggablesInSpot.Count)
        {
            Log.Info("out of range");
            dragSR.Color = myColorNormal;
            return;
        }
        for (var i = 0; i < countOfItem; i++)
            undraggablesInSpot[i].SetActive(true);
        dragSR.Color = myColorNormal;
    }

    public void changeSetOfSpritesOnDrop()
    {
        // Needs a second entry in doubleStateItemSprite as soon as one image is updated.
        for (var i = 0; i < countOfItem && i < doubleStateItemImg.Count; i++)
            doubleStateItemImg[i].Sprite = doubleStateItemSprite[1];
        dragSR.Color = myColorNormal;
    }

    public void changeAnimationOfSpineOnDrop()
    {
        skeletonAnimation?.AnimationState.SetAnimation(0, dropStateAnimationName, true);
        dragSR.Color = myColorNormal;
    }

    private void ChangeSpriteOnDrag()
    {
        // Shows the station with one piece fewer: the last piece hides cookedFood, while a count
        // of 3 shows picture 1, the one changeSpriteOnDrop uses for 2.
        if (countOfItem == 1)
            cookedFood?.SetActive(false);
        else if (!ShowCookedSprite(countOfItem - 2))
            return;
        dragSR.Color = myColorDrag;
    }

    /// <summary>The station picture for <paramref name="index"/> pieces left; a count the list cannot show is logged, not indexed.</summary>
    private bool ShowCookedSprite(int index)
    {
        if (index < 0 || index >= cookedFoodSprite.Count)
        {
            Log.Info("out of range");
            return false;
        }
        if (cookedFoodImg is not null)
            cookedFoodImg.Sprite = cookedFoodSprite[index];
        // A missing image still counts as success, so the caller goes on to set the colour.
        return true;
    }

    private void ChangeSetOfSpritesOnDrag()
    {
        if (countOfItem < 1)
            return;
        // Starts at the lifted piece and runs to the end: with 3 pieces and 4 images, images 2 and
        // 3 take the first sprite.
        for (var i = countOfItem - 1; i < doubleStateItemImg.Count; i++)
            doubleStateItemImg[i].Sprite = doubleStateItemSprite[0];
        dragSR.Color = myColorDrag;
    }

    private void ItemOnDrag()
    {
        if (countOfItem < 1 || countOfItem > undraggablesInSpot.Count)
            return;
        // With 2 pieces and 4 objects this hides 1 to 3, leaving object 0; itemOnDrop then shows 0
        // and 1.
        for (var i = countOfItem - 1; i < undraggablesInSpot.Count; i++)
            undraggablesInSpot[i].SetActive(false);
        dragSR.Color = myColorDrag;
    }

    private void SetSortingOrders(int item, List<int> parts)
    {
        dragSR.SortingOrder = item;
        if (!CarriesParts)
            return;
        for (var k = 0; k < plateChild.Count && k < parts.Count; k++)
            plateChild[k].SortingOrder = parts[k];
    }
}
