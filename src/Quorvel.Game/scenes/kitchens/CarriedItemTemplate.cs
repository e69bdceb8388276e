using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>An item the player can carry: hidden until its station shows it, at rest in its order and above everything while carried.</summary>
public static class CarriedItemTemplate
{
    public const int CarriedOrder = 50;

    public static Draggable Build(Transform parent, string name, Vector2 at, Vector2 size, string sprite, int order, Action<Draggable> flags) =>
        Build(Ui.Sprite(parent, name, at, size, sprite, order, shown: false), order, flags);

    /// <summary>An ingredient carried only to the assembly, such as a counter source that never runs out; it joins the kitchen's draggables.</summary>
    public static Draggable ToAssembly(Transform parent, string name, Vector2 at, Vector2 size, string sprite, int kitchenware, List<Draggable> draggables)
    {
        var item = Build(parent, name, at, size, sprite, KitchenLayout.DragOrder, d => (d.isDragToOrderCreate, d.kitchenware) = (true, kitchenware));
        draggables.Add(item);
        return item;
    }

    /// <summary>
    /// An item drawn by a rig, which plays its carried animation while lifted and its resting one once let go;
    /// at rest it is drawn in full, being the only picture of itself.
    /// </summary>
    public static Draggable Rigged(Transform parent, string name, Vector2 at, Vector2 size, Func<GameObject, Vector2, SkeletonAnimation> rig, string carried, string resting,
        int order, Action<Draggable> flags)
    {
        var skeleton = rig(Ui.Node(parent, name, at, size, shown: false), size);
        skeleton.Renderer.SortingOrder = order;
        return Build(skeleton.Renderer, order, item =>
        {
            item.changeAnimationOfSpine = true;
            (item.skeletonAnimation, item.dragStateAnimationName, item.dropStateAnimationName) = (skeleton, carried, resting);
            item.myColorNormal = Color.White;
            flags(item);
        });
    }

    private static Draggable Build(Renderer renderer, int order, Action<Draggable> flags)
    {
        renderer.GameObject.AddComponent<BoxCollider2D>();
        var item = renderer.GameObject.AddComponent<Draggable>();
        item.dragSR = renderer;
        item.sortingLayerValue = order;
        item.sortingLayerDraggingValue = CarriedOrder;
        flags(item);
        return item;
    }

    /// <summary>A station's ready item drawn over the station's own picture: nearly clear at rest, solid while carried.</summary>
    public static Draggable OnStation(Transform parent, string name, Vector2 at, Vector2 size, string sprite, int order, GameObject stationPicture, Action<Draggable> flags) =>
        Build(parent, name, at, size, sprite, order, item =>
        {
            item.changeImage = true;
            item.cookedFood = stationPicture;
            item.dragSR.Color = item.myColorNormal;
            flags(item);
        });

    /// <summary>
    /// A burnt item in its holder, which is the station's burnt look: the holder shows the burnt picture and
    /// the item to carry to the trash, and the trash hides it and readies both for the station's next burn.
    /// </summary>
    public static Draggable Burnt(Transform parent, string name, Vector2 at, Vector2 size, string sprite, Action<Draggable> flags)
    {
        var holder = Ui.Node(parent, name + "Holder", at, size, shown: false);
        var picture = Ui.Sprite(holder.Transform, "BurntPicture", Vector2.Zero, size, sprite, KitchenLayout.FoodOrder).GameObject;
        var item = OnStation(holder.Transform, name, Vector2.Zero, size, sprite, KitchenLayout.DragOrder, picture, d =>
        {
            d.isDragToTrash = d.isBurnt = true;
            d.draggableObjectParent = holder;
            flags(d);
        });
        item.GameObject.SetActive(true);
        return item;
    }

    /// <summary>A row of items of one kind, one per x, each added to the kitchen's draggables; gives their pictures.</summary>
    public static SpriteRenderer[] Row(Transform kitchen, string name, float[] xs, float y, Vector2 size, string sprite, Action<Draggable> flags, List<Draggable> draggables) =>
        xs.Select((x, i) =>
        {
            var item = Build(kitchen, i + name, new Vector2(x, y), size, sprite, KitchenLayout.DragOrder, flags);
            draggables.Add(item);
            return (SpriteRenderer)item.dragSR;
        }).ToArray();

    /// <summary>Part k of a carried dish: it draws above the dish at rest, and above everything while carried.</summary>
    public static void AddPart(Draggable dish, Renderer part, int restOrder, int k)
    {
        dish.plateChild.Add(part);
        dish.sortingLayerPlateValue.Add(restOrder);
        dish.sortingLayerDraggingPlateValue.Add(CarriedOrder + 1 + k);
    }
}
