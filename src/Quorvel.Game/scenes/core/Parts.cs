/*
 * Creates the placed objects of a level scene in code, one renderer on each. The renderer builders
 * all go through Empty, which makes, places and sizes the object, then add their component, fill
 * it in and return the component, so a caller reaches the object through its GameObject. Button
 * stacks an Image, a Button component and an optional Text child. Animator alone creates no object
 * and works on the one it is given. Nothing is kept between calls.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Scenes.Core;

/// <summary>Small builders for the pieces a level scene is made of: placed objects with one renderer each.</summary>
public static class Parts
{
    /// <summary>
    /// The position is local to the parent, with depth 0. Without a size the object gets a zero
    /// one.
    /// </summary>
    public static GameObject Empty(string name, Transform? parent, Vector2 position, Vector2 size = default)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(position, 0);
        obj.Transform.Size = size;
        return obj;
    }

    public static SpriteRenderer Sprite(string name, Transform? parent, Vector2 position, Vector2 size, string sprite, int order = 0)
    {
        var renderer = Empty(name, parent, position, size).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    public static Image Image(string name, Transform? parent, Vector2 position, Vector2 size, string? sprite, int order = 0)
    {
        var image = Empty(name, parent, position, size).AddComponent<Image>();
        image.Sprite = sprite;
        image.SortingOrder = order;
        return image;
    }

    public static ShapeRenderer Shape(string name, Transform? parent, Vector2 position, Vector2 size, Color color, int order = 0, float corner = 0)
    {
        var shape = Empty(name, parent, position, size).AddComponent<ShapeRenderer>();
        shape.Color = color;
        shape.SortingOrder = order;
        // A corner of 0 or less gives a plain rectangle; a positive one rounds it by that radius.
        shape.Shape = corner > 0 ? ShapeKind.RoundedRectangle : ShapeKind.Rectangle;
        shape.CornerRadius = corner;
        return shape;
    }

    public static TextRenderer Text(string name, Transform? parent, Vector2 position, Vector2 size, string text, float fontSize, Color color, int order = 0)
    {
        var renderer = Empty(name, parent, position, size).AddComponent<TextRenderer>();
        renderer.Text = text;
        renderer.FontSize = fontSize;
        renderer.Color = color;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>An animator that rests until a state is asked for (an animator otherwise starts in its first state).</summary>
    public static Animator Animator(GameObject obj)
    {
        // The clip has no tracks, so resting in it changes nothing. Making it the default keeps
        // states the caller adds later from playing unasked.
        const string Rest = "Rest";
        var animator = obj.AddComponent<Animator>();
        animator.AddState(new AnimationClip(Rest));
        animator.DefaultState = Rest;
        return animator;
    }

    /// <param name="onClick">None when the button's listener is given later, by the behaviour that owns it.</param>
    public static Button Button(string name, Transform parent, Vector2 position, Vector2 size, string sprite, Action? onClick, string? label = null)
    {
        var image = Image(name, parent, position, size, sprite);
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        if (onClick is not null)
            button.OnClick.AddListener(onClick);
        // The label is a child filling the button, its font 45% of the button's height: 100 high
        // gives size 45.
        if (label is not null)
            Text("Label", image.Transform, Vector2.Zero, size, label, size.Y * 0.45f, Color.White);
        return button;
    }
}
