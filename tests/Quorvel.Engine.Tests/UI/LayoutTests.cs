/*
 * Checks the arithmetic that turns anchors, offsets, pivots and layout groups into world
 * rectangles. The first two tests place a child in a parent whose rectangle is known and compare
 * the child with values worked out by hand. The last lets a grid and a list arrange their
 * children, reading the results after a frame and again after an explicit Rebuild.
 */
using System.Numerics;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// The child's size is the anchor span plus the size delta, and its pivot sits at the anchor
    /// point plus the position. First row: the anchor is (600, 450), and half of 100 by 50 is taken
    /// off, giving (550, 425). Fourth row: the span is the whole parent, so the width is 1000 - 20
    /// = 980.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, RectF> Cases => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta → world rect in a 1000x500 parent at (100,200)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), new(550, 425, 100, 50) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(100, 50), new(110, 220, 100, 50) },
        { Vector2.One, Vector2.One, Vector2.One, new(-10, -10), new(100, 50), new(990, 640, 100, 50) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -40), new(110, 220, 980, 460) },
        { new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 80), new(100, 620, 1000, 80) },
        { Vector2.Zero, new(0.25f, 1), new(0, 0.5f), new(5, 0), Vector2.Zero, new(105, 200, 250, 500) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_offsets_and_pivot_resolve_against_the_parent_rectangle(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 sizeDelta, RectF expected)
    {
        using var host = Hosts.WithScene(() => { });
        var parent = new GameObject("Panel");
        // The position is that of the parent's centre, so its corner is at (600 - 500, 450 - 250)
        // = (100, 200), as the expected values assume.
        parent.AddComponent<RectLayout>().Set(Vector2.Zero, Vector2.Zero, new Vector2(600, 450), new Vector2(1000, 500));
        var child = new GameObject("Child", parent.Transform).AddComponent<RectLayout>();
        child.Pivot = pivot;

        child.Set(min, max, position, sizeDelta);

        AssertRect(expected, child.WorldRect);
    }

    [Fact]
    public void Offsets_move_edges_and_a_parent_resize_carries_its_children()
    {
        using var host = Hosts.WithScene(() => { });
        var parent = new GameObject("Panel").AddComponent<RectLayout>();
        parent.Set(Vector2.Zero, Vector2.Zero, new Vector2(600, 450), new Vector2(1000, 500));
        var child = new GameObject("Child", parent.Transform).AddComponent<RectLayout>();
        child.Stretch(10);
        Assert.Equal(new Vector2(10, 10), child.OffsetMin);
        // The maximum offset is measured from the parent's far corner, so an inset there is
        // negative.
        Assert.Equal(new Vector2(-10, -10), child.OffsetMax);

        // Only the near edge moves: x becomes 100 + 110 = 210 while the far edge stays at 1090,
        // leaving a width of 880.
        child.OffsetMin = new Vector2(110, 10);
        AssertRect(new RectF(210, 210, 880, 480), child.WorldRect);

        // The parent grows around its centre, from x 0 to 1200. The child keeps its offsets of 110
        // and -10, so it now runs from 110 to 1190.
        parent.SizeDelta = new Vector2(1200, 500);
        AssertRect(new RectF(110, 210, 1080, 480), child.WorldRect);
        Assert.Equal(new Vector3(650, 450, 0), child.WorldPosition);

        // Scaling works around the parent's pivot at (600, 450): x is 600 + (110 - 600) / 2 = 355
        // and y is 450 + (210 - 450) / 2 = 330.
        parent.Transform.LocalScale = new Vector2(0.5f, 0.5f);
        AssertRect(new RectF(355, 330, 540, 240), child.WorldRect);
    }

    [Fact]
    public void A_grid_lays_out_eight_columns_by_five_rows_and_a_list_fits_its_content()
    {
        LayoutGroup grid = null!, list = null!;
        using var host = Hosts.WithScene(() =>
        {
            var canvas = Widgets.Canvas("Canvas").Transform;
            var panel = new GameObject("Levels", canvas);
            panel.AddComponent<RectLayout>().Set(Vector2.Zero, Vector2.Zero, new Vector2(960, 540), new Vector2(1700, 1000));
            grid = panel.AddComponent<LayoutGroup>();
            grid.Direction = LayoutDirection.Grid;
            grid.CellSize = new Vector2(180, 160);
            grid.Spacing = new Vector2(20, 20);
            grid.Padding = (50, 60, 50, 0);
            for (var i = 1; i <= 40; i++)
                UiScene.Box($"Level {i}", panel.Transform, Vector2.Zero, new Vector2(10, 10));

            var column = new GameObject("Rows", canvas).AddComponent<RectLayout>();
            column.Pivot = Vector2.Zero;
            // The height starts at 0, so the height found later comes wholly from FitContent.
            column.Set(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(300, 0));
            list = column.GameObject.AddComponent<LayoutGroup>();
            list.Spacing = new Vector2(0, 10);
            list.FitContent = true;
            for (var i = 0; i < 3; i++)
                UiScene.Box($"Row{i}", column.Transform, Vector2.Zero, new Vector2(300, 50 + i * 10));
        });
        host.Step();

        // Eight cells and seven gaps take 1580 of the width of 1700, and a ninth would need 1780.
        // Forty cells then fill five rows.
        Assert.Equal((8, 5), (grid.ColumnCount, grid.RowCount));
        // The panel's corner is (110, 40) and the padding adds (50, 60). Level 40 is in the eighth
        // column and fifth row, so it lies 7 steps of 200 and 4 steps of 180 further on.
        AssertRect(new RectF(110 + 50 + 7 * 200, 40 + 60 + 4 * 180, 180, 160), host.Get("Level 40").GetComponent<RectLayout>()!.WorldRect);
        AssertRect(new RectF(0, 50 + 10 + 60 + 10, 300, 70), host.Get("Row2").GetComponent<RectLayout>()!.WorldRect);
        Assert.Equal(50 + 60 + 70 + 20, list.GetComponent<RectLayout>()!.Height);

        // An inactive child gives up its cell, so Level 10 moves into the first place of the
        // second row. The 39 cells left still need five rows.
        host.Get("Level 9").SetActive(false);
        grid.Columns = 0;
        grid.Rebuild();
        Assert.Equal((8, 5), (grid.ColumnCount, grid.RowCount));
        AssertRect(new RectF(160, 100 + 180, 180, 160), host.Get("Level 10").GetComponent<RectLayout>()!.WorldRect);
    }

    /// <summary>
    /// Compares to two decimals, as the rectangles come from float arithmetic.
    /// </summary>
    private static void AssertRect(RectF expected, RectF actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
