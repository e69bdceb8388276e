using System.Numerics;

namespace Quorvel.Engine.Input;

/// <summary>A rectangle; with no size of its own it takes the object's rectangle.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; }

    public override bool ContainsLocal(Vector2 local)
    {
        var size = Size == Vector2.Zero ? Transform.Size : Size;
        var centre = Size == Vector2.Zero ? Transform.LocalRect.Center + Offset : Offset;
        var d = local - centre;
        return Math.Abs(d.X) <= size.X / 2 && Math.Abs(d.Y) <= size.Y / 2;
    }
}
