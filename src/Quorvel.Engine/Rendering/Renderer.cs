using System.Numerics;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// A component that draws its object's rectangle. Under a <see cref="Canvas"/> it is a UI graphic and,
/// when <see cref="RaycastTarget"/> is set, catches the pointer.
/// </summary>
public abstract class Renderer : Behaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Order among world renderers; ignored under a canvas, where child order decides.</summary>
    public int SortingOrder { get; set; }

    public bool RaycastTarget { get; set; } = true;

    /// <summary>Draws in dimmed greys, the look of a control that cannot be used.</summary>
    public bool Greyed { get; set; }

    /// <summary>Adds this renderer's commands for one frame.</summary>
    public abstract void Emit(DisplayList list, in WalkNode node);

    /// <summary>Whether a world point falls on what this renderer draws.</summary>
    public virtual bool HitTest(Vector2 worldPoint, in WalkNode node) =>
        Matrix3x2.Invert(node.World, out var inverse) && Transform.LocalRect.Contains(Vector2.Transform(worldPoint, inverse));

    /// <summary>A sprite's registered size in reference units, if the art book has one.</summary>
    protected Vector2? NativeSizeOf(string? sprite) =>
        sprite is not null && GameObject.World.Services.Art.TryGetNativeSize(sprite, out var size) ? size : null;

    /// <summary>Sizes the rectangle to a sprite's registered size; without one it keeps its size.</summary>
    protected void SizeToNative(string? sprite)
    {
        if (NativeSizeOf(sprite) is not { } size)
            return;
        if (GetComponent<RectLayout>() is { } layout)
            layout.SetSize(size);
        else
            Transform.Size = size;
    }

    protected DrawCommand Base(DrawKind kind, in WalkNode node, int subIndex = 0)
    {
        var rect = Transform.LocalRect;
        var tint = Color.WithAlpha(Color.A * node.Alpha);
        return new DrawCommand
        {
            Kind = kind,
            Transform = Matrix3x2.CreateTranslation(rect.X, rect.Y) * node.World,
            Size = Transform.Size,
            Tint = Greyed ? GreyedTint(tint) : tint,
            SortKey = SortKey.Make(node.Ui, node.Ui ? node.CanvasOrder : SortingOrder, node.Index, subIndex),
            Fill = 1f,
            Clipped = node.Clipped,
            Clip = node.Clip,
            Desaturate = Greyed,
        };
    }

    private static Color GreyedTint(Color c)
    {
        const float dim = 0.8f;
        var grey = (0.3f * c.R + 0.59f * c.G + 0.11f * c.B) * dim;
        return new Color(grey, grey, grey, c.A);
    }
}
