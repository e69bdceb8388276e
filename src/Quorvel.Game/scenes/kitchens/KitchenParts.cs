using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>Templates of the pieces every kitchen is built from: hidden pictures, draggable items, radial timers, the trash.</summary>
public static class KitchenParts
{
    public const int CarriedOrder = 50;

    public static SpriteRenderer Hidden(string name, Transform parent, Vector2 position, Vector2 size, string sprite, int order)
    {
        var renderer = Parts.Sprite(name, parent, position, size, sprite, order);
        renderer.GameObject.SetActive(false);
        return renderer;
    }

    /// <summary>A hidden item the player can carry; it rests at <paramref name="order"/> and draws above everything while carried.</summary>
    public static Draggable Item(string name, Transform parent, Vector2 position, Vector2 size, string sprite, int order, Action<Draggable> flags)
    {
        var renderer = Hidden(name, parent, position, size, sprite, order);
        renderer.GameObject.AddComponent<BoxCollider2D>();
        var item = renderer.GameObject.AddComponent<Draggable>();
        item.dragSR = renderer;
        item.sortingLayerValue = order;
        item.sortingLayerDraggingValue = CarriedOrder;
        flags(item);
        return item;
    }

    /// <summary>A station's ready item drawn over the station's own picture: nearly clear at rest, solid while carried.</summary>
    public static Draggable StationItem(string name, Transform parent, Vector2 position, Vector2 size, string sprite, int order, GameObject stationPicture, Action<Draggable> flags) =>
        Item(name, parent, position, size, sprite, order, item =>
        {
            item.changeImage = true;
            item.cookedFood = stationPicture;
            item.dragSR.Color = item.myColorNormal;
            flags(item);
        });

    /// <summary>Part k of a carried dish: it draws above the dish at rest, and above everything while carried.</summary>
    public static void CarryPart(Draggable dish, Renderer part, int restOrder, int k)
    {
        dish.plateChild.Add(part);
        dish.sortingLayerPlateValue.Add(restOrder);
        dish.sortingLayerDraggingPlateValue.Add(CarriedOrder + 1 + k);
    }

    /// <summary>A radial timer on an always-active holder, so hiding its ring never stops its run.</summary>
    public static FoodsTimer Timer(string name, Transform parent, Vector2 position, Vector2 size, string fill, int order)
    {
        var holder = Parts.Empty(name, parent, position, size);
        var timer = holder.AddComponent<FoodsTimer>();
        var ring = Parts.Empty("Ring", holder.Transform, Vector2.Zero, size);
        Parts.Image("Track", ring.Transform, Vector2.Zero, size, UiArtNames.TimerTrack, order).RaycastTarget = false;
        var fillImage = Parts.Image("Fill", ring.Transform, Vector2.Zero, size, fill, order + 1);
        fillImage.FillMethod = FillMethod.Radial360;
        fillImage.FillAmount = 0;
        fillImage.RaycastTarget = false;
        var hand = Parts.Shape("Hand", ring.Transform, Vector2.Zero, new Vector2(4, size.Y * 0.42f), CoreLayout.Ink, order + 2);
        hand.Transform.Pivot = new Vector2(0.5f, 1);
        timer.Object = ring;
        timer.fillingBg = fillImage;
        timer.hand = hand.Transform;
        ring.SetActive(false);
        return timer;
    }

    /// <summary>A hidden puff of steam or smoke that rises and fades over and over while shown.</summary>
    public static GameObject Wisp(string name, Transform parent, Vector2 position, Vector2 size, string sprite, int order)
    {
        var wisp = Hidden(name, parent, position, size, sprite, order);
        wisp.RaycastTarget = false;
        var animator = wisp.GameObject.AddComponent<Animator>();
        animator.AddState(new AnimationClip("rise", loop: true)
            .Position("", (0, position), (1.2f, position - new Vector2(0, 30)))
            .Alpha("", (0, 0.9f), (1.2f, 0)));
        return wisp.GameObject;
    }

    public static Animator Bounce(GameObject target, string state)
    {
        var animator = Parts.Animator(target);
        animator.AddState(new AnimationClip(state).Scale("", (0, Vector2.One), (0.08f, new Vector2(1.12f, 1.12f)), (0.16f, Vector2.One)));
        return animator;
    }

    public static TrashBin Trash(Transform parent, Vector2 position, Vector2 size, int order)
    {
        var bin = Parts.Empty("TrashBin", parent, position, size);
        var trash = bin.AddComponent<TrashBin>();
        trash.doorClose = Parts.Sprite("Closed", bin.Transform, Vector2.Zero, size, UiArtNames.TrashBin, order).GameObject;
        trash.doorOpen = Hidden("Open", bin.Transform, Vector2.Zero, size, KitchenArtNames.TrashBinOpen, order).GameObject;
        return trash;
    }

    public static GameObject Hide(GameObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    /// <summary>A row of hidden items of one kind, one per x, each added to the kitchen's draggables; gives their pictures.</summary>
    public static SpriteRenderer[] ItemRow(string name, Transform kitchen, float[] xs, float y, Vector2 size, string sprite, Action<Draggable> flags, List<Draggable> draggables) =>
        xs.Select((x, i) =>
        {
            var item = Item(i + name, kitchen, new Vector2(x, y), size, sprite, KitchenLayout.DragOrder, flags);
            draggables.Add(item);
            return (SpriteRenderer)item.dragSR;
        }).ToArray();

    /// <summary>
    /// The tap area of each of the first <paramref name="count"/> kitchen elements, tagged with its name; an element
    /// without a station of its own is tapped on its place in the row. The arrangement shows the first N.
    /// </summary>
    public static void Desk(Foods food, Transform kitchen, int count, DeskRow row, Func<int, (Vector2 At, Vector2 Size)?> station, string areaSuffix = "")
    {
        food.foodColiderInDesk = new GameObject[count];
        // Each station draws itself at its place and size; the counter carries no second, icon-sized copy of it.
        food.foodImageInDesk = new SpriteRenderer[count];
        for (var k = 0; k < count; k++)
        {
            var icon = row.At(k);
            var (at, size) = station(k) ?? (icon, row.IconSize);
            var area = Hide(Parts.Empty(food.tagName[k] + areaSuffix, kitchen, at, size));
            area.Tag = food.tagName[k];
            area.AddComponent<BoxCollider2D>();
            food.foodColiderInDesk[k] = area;
        }
    }

    public static GameObject SnapPoint(string name, Transform parent, Vector2 position, bool shown = true)
    {
        var point = Parts.Empty(name, parent, position);
        point.SetActive(shown);
        return point;
    }

    /// <summary>Up to six desserts on the shelf in two columns of three, and one draggable in front of them.</summary>
    public static void DessertShelf(Foods food, Transform kitchen, Vector2 shelf, Vector2 dragAt, string sprite, List<Draggable> draggables)
    {
        food.dessert = Enumerable.Range(0, Foods.DessertShelfSize).Select(i =>
        {
            var at = shelf + KitchenLayout.DessertStep * (i % 3) + new Vector2(i < 3 ? -30 : 30, 0);
            var image = Parts.Image("Dessert" + i, kitchen, at, KitchenLayout.DessertSize, sprite, KitchenLayout.StationOrder);
            image.GameObject.SetActive(false);
            return image;
        }).ToArray();
        var drag = Parts.Image("Dessert", kitchen, dragAt, KitchenLayout.DessertDragSize, sprite, KitchenLayout.DragOrder);
        drag.GameObject.AddComponent<BoxCollider2D>();
        var item = drag.GameObject.AddComponent<Draggable>();
        item.dragSR = drag;
        item.isDragToCustomer = item.isDessert = true;
        item.sortingLayerValue = KitchenLayout.DragOrder;
        item.sortingLayerDraggingValue = CarriedOrder;
        drag.GameObject.SetActive(false);
        food.dessertDrag = drag;
        draggables.Add(item);
    }

    /// <summary>The trash of a kitchen, wired to the level's money and sounds.</summary>
    public static TrashBin KitchenTrash(CoreLevel level, Foods food, Order order)
    {
        var trash = Trash(food.Transform, KitchenLayout.Trash, KitchenLayout.TrashSize, KitchenLayout.StationOrder);
        trash.DataManager = level.DataManager;
        trash.refManage = level.ReferenceManager;
        trash.foodRef = food;
        trash.orderRef = order;
        trash.coreSfxManager = level.Sounds;
        trash.currencyManager = level.Currency;
        return trash;
    }
}
