using System.Numerics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.UI;

/// <summary>
/// A UI picture over its object's rectangle: a sprite of the art book tinted by its colour, or a flat
/// rectangle of that colour when it has no sprite. A fill amount below 1 shows only part of it.
/// </summary>
public sealed class Image : Renderer
{
    private float _fillAmount = 1f;

    public string? Sprite { get; set; }

    /// <summary>Share shown, 0..1, cut as <see cref="FillMethod"/> says.</summary>
    public float FillAmount { get => _fillAmount; set => _fillAmount = Math.Clamp(value, 0f, 1f); }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    /// <summary>Draws the sprite at its registered proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The sprite's registered size in reference units, if the art book has one.</summary>
    public Vector2? NativeSize => NativeSizeOf(Sprite);

    /// <summary>Sizes the rectangle to the sprite's registered size; without one it keeps its size.</summary>
    public void SetNativeSize() => SizeToNative(Sprite);

    public override void Emit(DisplayList list, in WalkNode node)
    {
        var command = Base(Sprite is null ? DrawKind.Shape : DrawKind.Sprite, node);
        command.Sprite = Sprite;
        command.Fill = _fillAmount;
        command.FillMethod = FillMethod;
        command.FillOrigin = FillOrigin;
        command.FillClockwise = FillClockwise;
        if (PreserveAspect && NativeSize is { X: > 0, Y: > 0 } native)
            FitInside(ref command, native);
        list.Add(command);
    }

    private static void FitInside(ref DrawCommand command, Vector2 native)
    {
        var scale = Math.Min(command.Size.X / native.X, command.Size.Y / native.Y);
        var fitted = native * scale;
        command.Transform = Matrix3x2.CreateTranslation((command.Size - fitted) / 2) * command.Transform;
        command.Size = fitted;
    }
}
