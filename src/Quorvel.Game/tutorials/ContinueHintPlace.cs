using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Game.Scenes;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// Where a step's "tap anywhere" hint goes: at the foot of the screen unless it would cover what this step
/// or the next points at, or an item the player may tap or drag; then along the foot or at the top, the
/// first place clear of both, else the first clear of what the steps point at.
/// </summary>
public static class ContinueHintPlace
{
    /// <summary>Around a point the hand taps or drags to: about an item's size.</summary>
    public static readonly Vector2 PointReach = new(160, 160);

    private static readonly Vector2[] Anchors = [new(0.5f, 0.955f), new(0.25f, 0.955f), new(0.75f, 0.955f), new(0.5f, 0.045f), new(0.25f, 0.045f), new(0.75f, 0.045f)];

    public static void Place(RectLayout hint, IReadOnlyList<RectF> marked, IReadOnlyList<RectF> touchAreas)
    {
        var size = hint.SizeDelta;
        var clearOfMarks = Anchors.Where(a => Clear(At(a, size), marked)).ToList();
        var anchor = clearOfMarks.FirstOrDefault(a => Clear(At(a, size), touchAreas), clearOfMarks.FirstOrDefault(Anchors[0]));
        hint.Set(anchor, anchor, Vector2.Zero, size);
    }

    /// <summary>What the step points at, and what the next one will: the speech box, the focus frame, and where a hand taps or drags from and to.</summary>
    public static List<RectF> Marked(HelpPanelModel view, HelpPanelInfo step, HelpPanelInfo? next)
    {
        var marked = new List<RectF> { view.PanelTransform.WorldRect };
        if (step.HasFocus)
            marked.Add(view.FocusBox.LocalRect.TransformBounds(view.FocusBox.WorldMatrix));
        marked.AddRange(HandPoints(step).Concat(next is null ? [] : HandPoints(next)).Select(Around));
        return marked;
    }

    /// <summary>Where a step's hand taps, or drags from and to, on screen.</summary>
    public static IEnumerable<Vector2> HandPoints(HelpPanelInfo step)
    {
        if (!step.HasHandAnime)
            yield break;
        yield return HelpPanelInfo.Pair(step.anchorsHandPosMin) * Ui.Screen;
        if (step.HandAnimationType == HandAnimationType.Drag)
            yield return HelpPanelInfo.Pair(step.anchorsHandTargetMin) * Ui.Screen;
    }

    /// <summary>The scene's tap and drag areas on screen, the tutorial's own aside.</summary>
    public static List<RectF> TouchAreas(World world, GameObject tutorial) =>
        world.FindObjectsOfType<BoxCollider2D>().Where(c => c.GameObject.ActiveInHierarchy && !Under(c.Transform, tutorial.Transform)).Select(Bounds).ToList();

    public static RectF Bounds(BoxCollider2D area)
    {
        var local = area.Size == Vector2.Zero
            ? area.Transform.LocalRect with { X = area.Transform.LocalRect.X + area.Offset.X, Y = area.Transform.LocalRect.Y + area.Offset.Y }
            : new RectF(area.Offset.X - area.Size.X / 2, area.Offset.Y - area.Size.Y / 2, area.Size.X, area.Size.Y);
        return local.TransformBounds(area.Transform.WorldMatrix);
    }

    private static RectF At(Vector2 anchor, Vector2 size)
    {
        var centre = anchor * Ui.Screen;
        return new RectF(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
    }

    private static RectF Around(Vector2 point) => new(point.X - PointReach.X / 2, point.Y - PointReach.Y / 2, PointReach.X, PointReach.Y);

    private static bool Clear(RectF place, IEnumerable<RectF> areas) => areas.All(a => a.Intersect(place) is not { Width: > 0, Height: > 0 });

    private static bool Under(Transform t, Transform ancestor)
    {
        for (var p = t; p is not null; p = p.Parent)
        {
            if (p == ancestor)
                return true;
        }
        return false;
    }
}
