using System.Numerics;

namespace Quorvel.Engine.Rendering;

/// <summary>Draws a named sprite of the art book over the object's rectangle.</summary>
public sealed class SpriteRenderer : Renderer
{
    public string? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The sprite's registered size in reference units, if the art book has one.</summary>
    public Vector2? NativeSize => NativeSizeOf(Sprite);

    /// <summary>Sizes the rectangle to the sprite's registered size; without one it keeps its size.</summary>
    public void SetNativeSize() => SizeToNative(Sprite);

    public override void Emit(DisplayList list, in WalkNode node)
    {
        if (Sprite is null)
            return;
        var command = Base(DrawKind.Sprite, node);
        command.Sprite = Sprite;
        command.FlipX = FlipX;
        command.FlipY = FlipY;
        list.Add(command);
    }
}
