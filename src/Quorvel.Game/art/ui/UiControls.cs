using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;
using SkiaSharp;

namespace Quorvel.Game.Art;

/// <summary>Buttons, panels, bars, tabs and timer rings; the wide ones stretch to any size.</summary>
public static class UiControls
{
    private static readonly Tone Frame = Tone.Of(0x6B4A2E);
    private static readonly Tone Track = Tone.Of(0xE4DACB);
    private static readonly Tone Bubble = Tone.Pale(0xFFFFFF, 0x8C7A68);
    private static readonly Tone Tile = Tone.Of(0xFFD98A);

    /// <summary>How far in from its edges a panel's inner line runs, as a share of the panel's height; texts on a panel keep inside it.</summary>
    public const float PanelInnerLine = 0.1f;

    // The panel's body in units of a 100-high picture: inset from the picture's edges, its corner and outline.
    private const float PanelBodyInset = 3, PanelCorner = 14, PanelOutline = 4;

    /// <summary>How far in from its edges a panel's outline starts, as a share of the panel's height: a cover over the panel keeps inside it.</summary>
    public const float PanelEdge = (PanelBodyInset - PanelOutline / 2) / 100;

    /// <summary>The radius of a panel's outer corners, as a share of the panel's height.</summary>
    public const float PanelEdgeCorner = (PanelCorner + PanelOutline / 2) / 100;

    public static void Register(ArtBook book)
    {
        book.Stretch(UiArtNames.ButtonGreen, pen => Button(pen, Palette.Green));
        book.Stretch(UiArtNames.ButtonBlue, pen => Button(pen, Palette.Blue));
        book.Stretch(UiArtNames.ButtonRed, pen => Button(pen, Palette.Red));
        book.Stretch(UiArtNames.ButtonDisabled, pen =>
        {
            using (pen.Greyed())
                Button(pen, Palette.Green);
        });
        book.Square(UiArtNames.ButtonRound, pen => RoundButton(pen, Palette.Amber));
        book.Stretch(UiArtNames.Panel, PaintPanel);
        book.Stretch(UiArtNames.PanelRibbon, PaintRibbon);
        book.Stretch(UiArtNames.BarFrame, pen => pen.Box(2, 10, pen.Width - 4, 80, 40, Frame with { Fill = Frame.Shadow }, Shading.Flat, 4));
        book.Stretch(UiArtNames.BarFillGreen, pen => BarFill(pen, Palette.Green));
        book.Stretch(UiArtNames.BarFillGold, pen => BarFill(pen, Palette.Gold));
        book.Stretch(UiArtNames.OrderBubble, PaintBubble);
        book.Stretch(UiArtNames.TabOn, pen => Tab(pen, Palette.Panel));
        book.Stretch(UiArtNames.TabOff, pen => Tab(pen, Tone.Of(0xC9B597)));
        book.Square(UiArtNames.PipOn, pen => pen.Circle(50, 50, 36, Palette.Green));
        book.Square(UiArtNames.PipOff, pen => pen.Circle(50, 50, 36, Palette.StarEmpty, Shading.Shadow));
        book.Square(UiArtNames.LevelTile, PaintLevelTile);
        book.Levels(UiArtNames.Shelf, PaintShelf);
        book.Stretch(UiArtNames.TagNew, PaintNewTag);
        book.Square(UiArtNames.TimerTrack, pen => Ring(pen, Tone.Of(0x3A2A20).WithAlpha(0x66)));
        book.Square(UiArtNames.TimerCooking, pen => Ring(pen, Palette.Green));
        book.Square(UiArtNames.TimerReady, pen => Ring(pen, Palette.Amber));
        book.Square(UiArtNames.TimerBurning, pen => Ring(pen, Palette.Red));
    }

    /// <summary>A round coloured button, the backing of the map's edge icons.</summary>
    public static void RoundButton(Pen pen, Tone tone)
    {
        pen.Ground(52, 90, 38, 6);
        pen.Circle(50, 54, 42, tone with { Fill = tone.Shadow }, Shading.Flat);
        pen.Circle(50, 48, 42, tone);
    }

    private static void Button(Pen pen, Tone tone)
    {
        var w = pen.Width;
        pen.Box(3, 14, w - 6, 82, 30, tone with { Fill = tone.Shadow }, Shading.Flat, 4);
        pen.Box(3, 4, w - 6, 80, 30, tone, Shading.Flat, 4);
        pen.FillBox(14, 12, w - 28, 22, 11, tone.Highlight.WithAlpha(150));
    }

    private static void PaintPanel(Pen pen)
    {
        var w = pen.Width;
        // The shadow reaches the bottom inset; the body sits above it.
        const float Shadow = 2;
        var bodyWidth = w - 2 * PanelBodyInset;
        var bodyHeight = 100 - 2 * PanelBodyInset - 2 * Shadow;
        pen.Box(PanelBodyInset, PanelBodyInset + Shadow, bodyWidth, bodyHeight + Shadow, PanelCorner, Palette.Panel with { Fill = Palette.Panel.Shadow }, Shading.Flat, PanelOutline);
        pen.Box(PanelBodyInset, PanelBodyInset, bodyWidth, bodyHeight, PanelCorner, Palette.Panel, Shading.Flat, PanelOutline);
        var inset = PanelInnerLine * pen.Height;
        pen.Stroke(Paths.Box(inset, inset, w - 2 * inset, 96 - 2 * inset, 9), Palette.Panel.Shadow, 2);
    }

    private static void PaintRibbon(Pen pen)
    {
        var w = pen.Width;
        var tail = Palette.Red with { Fill = Palette.Red.Shadow };
        pen.Shape(Paths.Polygon(2, 36, 22, 36, 22, 92, 2, 92, 12, 64), tail, Shading.Flat, 3);
        pen.Shape(Paths.Polygon(w - 2, 36, w - 22, 36, w - 22, 92, w - 2, 92, w - 12, 64), tail, Shading.Flat, 3);
        pen.Box(14, 12, w - 28, 70, 8, Palette.Red, Shading.Flat, 3);
        pen.Line(22, 22, w - 22, 22, Palette.Red.Highlight.WithAlpha(160), 4);
    }

    private static void BarFill(Pen pen, Tone tone)
    {
        var w = pen.Width;
        pen.Box(2, 16, w - 4, 68, 34, tone, Shading.Flat, 0);
        pen.FillBox(12, 24, w - 24, 18, 9, tone.Highlight.WithAlpha(170));
    }

    private static void PaintBubble(Pen pen)
    {
        var w = pen.Width;
        using var body = Paths.Box(3, 3, w - 6, 80, 24);
        using var tail = Paths.Polygon(w * 0.2f, 70, w * 0.2f + 22, 70, w * 0.14f, 98);
        pen.Shape(body.Op(tail, SKPathOp.Union), Bubble, Shading.Shadow, 3);
    }

    private static void Tab(Pen pen, Tone tone)
    {
        var w = pen.Width;
        using var path = new SKPathBuilder();
        path.MoveTo(3, 100);
        path.LineTo(3, 24);
        path.QuadTo(3, 3, 24, 3);
        path.LineTo(w - 24, 3);
        path.QuadTo(w - 3, 3, w - 3, 24);
        path.LineTo(w - 3, 100);
        path.Close();
        pen.Shape(path.Detach(), tone, Shading.Shadow, 3.5f);
    }

    private static void PaintLevelTile(Pen pen)
    {
        pen.Ground(52, 92, 42, 6);
        pen.Box(6, 10, 88, 84, 18, Tile with { Fill = Tile.Shadow }, Shading.Flat);
        pen.Box(6, 6, 88, 82, 18, Tile, Shading.Flat);
        pen.Oval(50, 40, 30, 24, Palette.White, Shading.Shadow, 2);
        pen.Oval(50, 40, 20, 15, Tone.Pale(0xF3F0EA), Shading.Flat, 1.4f);
    }

    /// <summary>A wall shelf on brackets: darker, richer wood with each level, brass brackets from 3.</summary>
    private static void PaintShelf(Pen pen, int level)
    {
        var wood = Upgrade.Wood(level);
        var bracket = level >= 3 ? Palette.Gold : Upgrade.Metal(1);
        pen.Shape(Paths.Polygon(16, 64, 30, 64, 16, 86), bracket, Shading.Flat, 2);
        pen.Shape(Paths.Polygon(84, 64, 70, 64, 84, 86), bracket, Shading.Flat, 2);
        pen.Box(4, 54, 92, 12, 3, wood, Shading.Shadow);
        pen.Line(8, 57, 92, 57, wood.Highlight.WithAlpha(170), 1.6f);
        if (level >= 2)
            pen.Box(4, 64, 92, 4, 2, Upgrade.Trim(level, Palette.Red), Shading.Flat, 1.4f);
        Upgrade.Dress(pen, level, 4, 40, 92, 30);
    }

    private static void PaintNewTag(Pen pen)
    {
        var w = pen.Width;
        pen.Shape(Paths.Polygon(4, 10, w - 4, 10, w - 18, 50, w - 4, 90, 4, 90), Palette.Red, Shading.Shadow, 3.5f);
        pen.Line(14, 24, w - 26, 24, Palette.Red.Highlight.WithAlpha(160), 4);
    }

    /// <summary>A thick ring the timer image fills radially.</summary>
    private static void Ring(Pen pen, Tone tone)
    {
        pen.Stroke(Paths.Circle(50, 50, 40), tone.Outline.WithAlpha(tone.Fill.Alpha), 17);
        pen.Stroke(Paths.Circle(50, 50, 40), tone.Fill, 12);
        pen.Stroke(Paths.Circle(50, 50, 42), tone.Highlight.WithAlpha((byte)(tone.Fill.Alpha / 2)), 3);
    }
}
