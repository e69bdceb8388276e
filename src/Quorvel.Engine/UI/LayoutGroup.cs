using System.Numerics;

namespace Quorvel.Engine.UI;

/// <summary>
/// Arranges its active children inside its rectangle from the top-left corner, after padding, with
/// spacing between them. A grid uses <see cref="Columns"/>, or as many cells as fit the width when that
/// is 0; <see cref="ColumnCount"/> and <see cref="RowCount"/> tell what the last layout made. With
/// <see cref="FitContent"/> the group grows along its direction to hold every child, as a scroll view's
/// content should. It lays out every late update, and at once on <see cref="Rebuild"/>.
/// </summary>
public sealed class LayoutGroup : Behaviour
{
    private readonly List<Transform> _children = new();

    public LayoutDirection Direction { get; set; } = LayoutDirection.Vertical;
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }

    /// <summary>Space kept free inside the edges: left, top, right, bottom.</summary>
    public (float Left, float Top, float Right, float Bottom) Padding { get; set; }

    public int Columns { get; set; }
    public bool FitContent { get; set; }

    public int ColumnCount { get; private set; }
    public int RowCount { get; private set; }

    public void Rebuild()
    {
        var children = _children;
        children.Clear();
        foreach (var child in Transform.Children)
        {
            if (child.GameObject.ActiveSelf)
                children.Add(child);
        }
        var inner = Transform.Size.X - Padding.Left - Padding.Right;
        var columns = Direction switch
        {
            LayoutDirection.Horizontal => Math.Max(1, children.Count),
            LayoutDirection.Vertical => 1,
            _ => Columns > 0 ? Columns : Math.Max(1, (int)((inner + Spacing.X) / (CellSize.X + Spacing.X))),
        };
        ColumnCount = Math.Min(columns, Math.Max(1, children.Count));
        RowCount = children.Count == 0 ? 0 : (children.Count + columns - 1) / columns;

        var origin = new Vector2(Transform.LocalRect.X + Padding.Left, Transform.LocalRect.Y + Padding.Top);
        var cursor = Vector2.Zero;
        var extent = Vector2.Zero;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var size = Direction == LayoutDirection.Grid ? CellSize : child.Size * child.LocalScale;
            if (Direction == LayoutDirection.Grid)
                cursor = new Vector2(i % columns, i / columns) * (CellSize + Spacing);
            Place(child, origin + cursor, size, Direction == LayoutDirection.Grid);
            extent = Vector2.Max(extent, cursor + size);
            if (Direction == LayoutDirection.Horizontal)
                cursor.X += size.X + Spacing.X;
            else if (Direction == LayoutDirection.Vertical)
                cursor.Y += size.Y + Spacing.Y;
        }
        if (FitContent)
            Fit(extent);
    }

    protected internal override void LateUpdate() => Rebuild();

    /// <summary>Puts a child's rectangle at a top-left point of this group's space.</summary>
    private static void Place(Transform child, Vector2 topLeft, Vector2 size, bool resize)
    {
        var scale = child.LocalScale;
        var pivotAt = topLeft + child.Pivot * size;
        if (child.GameObject.GetComponent<RectLayout>() is { } layout)
        {
            var own = resize ? size / Safe(scale) : child.Size;
            var parent = child.Parent!.LocalRect;
            layout.Set(Vector2.Zero, Vector2.Zero, pivotAt - new Vector2(parent.X, parent.Y), own);
            return;
        }
        if (resize)
            child.Size = size / Safe(scale);
        child.LocalPosition = new Vector3(pivotAt, child.LocalPosition.Z);
    }

    private void Fit(Vector2 extent)
    {
        var needed = extent + new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        var size = Direction == LayoutDirection.Horizontal ? Transform.Size with { X = needed.X } : Transform.Size with { Y = needed.Y };
        if (size == Transform.Size)
            return;
        if (GetComponent<RectLayout>() is { } layout)
            layout.SizeDelta += size - Transform.Size;
        else
            Transform.Size = size;
    }

    private static Vector2 Safe(Vector2 scale) => new(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y);
}
