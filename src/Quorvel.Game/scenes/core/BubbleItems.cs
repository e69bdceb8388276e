using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Core;

/// <summary>What every bubble item template shares: its rectangle, animator states and the delivered tick (never among the numbered parts).</summary>
public static class BubbleItems
{
    public const float DessertRestScale = 1.45f;

    public static GameObject Root<TItem>(string name, Transform? parent, out TItem item) where TItem : OrderItem, new()
    {
        var root = Ui.Node(parent, name, Vector2.Zero, CoreLayout.ItemSize);
        item = root.AddComponent<TItem>();
        item.animator = Ui.RestingAnimator(root);
        item.animator.AddState(new AnimationClip("Open").Scale("", (0, Vector2.Zero), (0.15f, Vector2.One)));
        item.animator.AddState(new AnimationClip("Close").Scale("", (0, Vector2.One), (0.15f, Vector2.Zero)));
        item.animator.AddState(new AnimationClip("Scale").Scale("", (0, Vector2.One), (0.15f, new Vector2(1.2f, 1.2f))));
        item.animator.AddState(new AnimationClip(OrderDeliver.UnscaleState).Scale("", (0, new Vector2(1.2f, 1.2f)), (0.15f, Vector2.One)));
        return root;
    }

    /// <summary>The tick, added after the numbered parts.</summary>
    public static void Tick(OrderItem item)
    {
        item.checkedObject = Ui.Sprite(item.Transform, "Checked", new Vector2(30, 30), new Vector2(48, 48), UiArtNames.IconCheck, CoreLayout.ItemOrder + 3).GameObject;
        item.checkedObject.SetActive(false);
    }

    public static SpriteRenderer Picture(Transform parent, string name, string? sprite, int layer = 0, Vector2? size = null)
    {
        var picture = Ui.Sprite(parent, name, Vector2.Zero, size ?? CoreLayout.ItemSize, sprite ?? "", CoreLayout.ItemOrder + layer);
        picture.Sprite = sprite;
        return picture;
    }

    /// <summary>A dish's numbered parts, hidden until the order shows them: each at its scale of an item, its layer and its place.</summary>
    public static SpriteRenderer[] Parts(Transform root, IReadOnlyList<(string Sprite, float Scale, int Layer, Vector2 At)> parts) =>
        parts.Select((part, j) =>
        {
            var picture = Picture(root, "part" + j, part.Sprite, part.Layer, CoreLayout.ItemSize * part.Scale);
            picture.Transform.LocalPosition = new Vector3(part.At, 0);
            picture.GameObject.SetActive(false);
            return picture;
        }).ToArray();

    /// <summary>An item of one picture (a side or a drink), handed to the item by <paramref name="keep"/>.</summary>
    public static GameObject Single<TItem>(string name, Transform? parent, Action<TItem, SpriteRenderer> keep) where TItem : OrderItem, new()
    {
        var root = Root<TItem>(name, parent, out var item);
        keep(item, Picture(root.Transform, name, null));
        Tick(item);
        return root;
    }

    /// <summary>The dessert item: its picture first, then the tick.</summary>
    public static GameObject Dessert<TItem>(string name, Transform? parent) where TItem : OrderItem, new()
    {
        var root = Root<TItem>(name, parent, out var item);
        item.Dessert = DessertPicture(root);
        Tick(item);
        return root;
    }

    /// <summary>A dessert: its picture is child 0, at the rest scale the delivery's highlight starts from.</summary>
    public static SpriteRenderer DessertPicture(GameObject root)
    {
        root.Transform.LocalPosition = new Vector3(CoreLayout.DessertPos, 0);
        var picture = Picture(root.Transform, "Dessert", null, 0, CoreLayout.ItemSize * 0.6f);
        picture.Transform.LocalScale = new Vector2(DessertRestScale, DessertRestScale);
        return picture;
    }
}
