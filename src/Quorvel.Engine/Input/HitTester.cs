/*
 * Answers point queries by walking the whole scene afresh on each call and keeping the hit with
 * the highest sort key, so no result outlives a scene change. Topmost weighs UI graphics and world
 * colliders together, while Raycast and RaycastAll share CollidersUnder and see colliders only.
 * The walker and hit list are reused between calls, so a query must finish before the next begins.
 */
using System.Numerics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.Input;

/// <summary>Finds what lies under a point, topmost first, in the same order things are drawn.</summary>
public sealed class HitTester
{
    private readonly World _world;
    private readonly SceneWalker _walker = new();
    private readonly List<PointerHit> _hits = new();

    internal HitTester(World world) => _world = world;

    /// <summary>The topmost UI graphic under the point, else the topmost collider (never <paramref name="skip"/>).</summary>
    public PointerHit? Topmost(Vector2 point, GameObject? skip = null)
    {
        _walker.Walk(_world);
        PointerHit? best = null;
        foreach (ref readonly var node in _walker.Nodes)
        {
            // While the pointer is held, the dispatcher skips the captured object, so the result
            // is what lies beneath the dragged item.
            if (node.Target == skip || node.Target.HitCandidates == 0)
                continue;
            var components = node.Target.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // A node yields either kind, not both: renderers count only on UI nodes, colliders
                // only off them. The clip is tested only when the node is clipped.
                PointerHit? hit = components[i] switch
                {
                    Renderer { IsActiveAndEnabled: true, RaycastTarget: true } r when node.Ui && node.BlocksRaycasts && (!node.Clipped || node.Clip.Contains(point)) && r.HitTest(point, node) =>
                        new PointerHit(node.Target, true, SortKey.Make(true, node.CanvasOrder, node.Index), null),
                    Collider2D { IsActiveAndEnabled: true } col when !node.Ui && col.ContainsWorld(point, node.World) =>
                        new PointerHit(node.Target, false, SortKey.Make(false, col.Order, node.Index), col),
                    _ => null,
                };
                // Strictly greater, so on equal keys the first found stays; two colliders on one
                // object share a key, and the earlier component wins.
                if (hit is { } h && (best is null || h.Order > best.Value.Order))
                    best = h;
            }
        }
        return best;
    }

    /// <summary>Every enabled world collider under the point, topmost first; UI is ignored.</summary>
    public IReadOnlyList<PointerHit> RaycastAll(Vector2 point)
    {
        _hits.Clear();
        CollidersUnder(point, _hits);
        _hits.Sort((a, b) => b.Order.CompareTo(a.Order));
        // Copied because the next call clears the shared list.
        return _hits.ToArray();
    }

    /// <summary>The topmost enabled world collider under the point; UI is ignored.</summary>
    public PointerHit? Raycast(Vector2 point) => CollidersUnder(point, null);

    private PointerHit? CollidersUnder(Vector2 point, List<PointerHit>? all)
    {
        _walker.Walk(_world);
        PointerHit? best = null;
        foreach (ref readonly var node in _walker.Nodes)
        {
            if (node.Ui || node.Target.HitCandidates == 0)
                continue;
            var components = node.Target.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Collider2D { IsActiveAndEnabled: true } col && col.ContainsWorld(point, node.World))
                {
                    var hit = new PointerHit(node.Target, false, SortKey.Make(false, col.Order, node.Index), col);
                    all?.Add(hit);
                    if (best is null || hit.Order > best.Value.Order)
                        best = hit;
                }
            }
        }
        return best;
    }
}
