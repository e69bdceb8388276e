using System.Numerics;
using Quorvel.Engine.Input;

namespace Quorvel.Engine;

/// <summary>Ray casts against the current world's 2D colliders.</summary>
public static class Physics2D
{
    public static IReadOnlyList<PointerHit> RaycastAll(Vector2 point) => World.Current.Hits.RaycastAll(point);

    public static PointerHit? Raycast(Vector2 point) => World.Current.Hits.Raycast(point);
}
