using System.Numerics;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// One thing to draw: a rectangle of <see cref="Size"/> whose top-left corner is at (0,0) of its
/// <see cref="Transform"/> (local to world, pivot already applied), painted as a sprite, a shape or a text.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Matrix3x2 Transform;
    public Vector2 Size;
    public Color Tint;
    public long SortKey;

    public string? Sprite;
    public bool FlipX;
    public bool FlipY;

    public ShapeKind Shape;
    public float CornerRadius;

    /// <summary>Share of the picture shown, 0..1, cut by <see cref="FillMethod"/>; 1 shows it whole.</summary>
    public float Fill;
    public FillMethod FillMethod;
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin;
    public bool FillClockwise;

    /// <summary>When set, only the part inside <see cref="Clip"/> (reference space) shows.</summary>
    public bool Clipped;
    public RectF Clip;

    /// <summary>Drawn in greys, as a disabled control.</summary>
    public bool Desaturate;

    public string? Text;
    public TextStyle TextStyle;
}
