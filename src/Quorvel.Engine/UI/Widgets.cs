using System.Numerics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Engine.UI;

/// <summary>Builders for the UI pieces every screen needs: canvases, draw layers and covers.</summary>
public static class Widgets
{
    /// <summary>
    /// A UI root over the whole reference space. Under a parent it becomes a draw layer of its own: its
    /// sort order decides drawing and pointer hits against every other canvas, whatever the hierarchy.
    /// </summary>
    public static GameObject Canvas(string name, int sortOrder = 0, Transform? parent = null)
    {
        var obj = new GameObject(name, parent);
        var canvas = obj.AddComponent<Rendering.Canvas>();
        canvas.SortOrder = sortOrder;
        canvas.OverrideSorting = parent is not null;
        if (parent is null)
        {
            obj.Transform.Pivot = Vector2.Zero;
            obj.Transform.Size = new Vector2(Letterbox.ReferenceWidth, Letterbox.ReferenceHeight);
        }
        else
        {
            obj.AddComponent<RectLayout>().Stretch();
        }
        return obj;
    }

    /// <summary>A rectangle filling its parent that swallows every press meant for what lies below it.</summary>
    public static GameObject Cover(Transform parent, Color color, string name = "Cover")
    {
        var obj = new GameObject(name, parent);
        obj.AddComponent<RectLayout>().Stretch();
        obj.AddComponent<Image>().Color = color;
        return obj;
    }
}
