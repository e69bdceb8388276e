using System.Numerics;
using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>
/// The nearest-point search of every snap controller. Each search starts with no candidate, so a point
/// left over from an earlier list can never stand in for one of this list.
/// </summary>
public static class SnapResolver
{
    /// <param name="laterWinsTies">The Pizza drop keeps the later of two equally near points.</param>
    public static SnapHit? Nearest(Draggable item, IReadOnlyList<Transform> points, IReadOnlyList<float> ranges, bool laterWinsTies = false)
    {
        var p = item.Transform.Position;
        var at = new Vector2(p.X - item.xAxisOffsetSnapPoint, p.Y - item.yAxisOffsetSnapPoint);
        SnapHit? best = null;
        for (var i = 0; i < points.Count && i < ranges.Count; i++)
        {
            var q = points[i].Position;
            var d = Vector2.Distance(at, new Vector2(q.X, q.Y));
            if (best is not { } b || d < b.Distance || (laterWinsTies && d == b.Distance))
                best = new SnapHit(i, d, ranges[i], points[i]);
        }
        return best;
    }

    /// <summary>A drop counts only on a point that is shown.</summary>
    public static bool Accepts(SnapHit? hit) => hit is { InRange: true } h && h.Point.GameObject.ActiveInHierarchy;

    public static bool Hovers(SnapHit? hit) => hit is { InRange: true };
}
