/*
 * Paints the cookbook's cover, open spread, turning leaf and entry frame. The first three are
 * stretched: their horizontal measures come from pen.Width while the vertical ones are fixed
 * numbers below 100. The entry is square and uses fixed numbers for both.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;

namespace Quorvel.Game.Art;

/// <summary>The cookbook: a purple leather cover, the open spread of cream pages, a turning leaf and the entry frame.</summary>
public static class BookArt
{
    private static readonly Tone Leather = Tone.Of(0x8A4FBF);
    private static readonly Tone Paper = Tone.Pale(0xFFF6E0, 0xB89A6A);
    private static readonly Tone Frame = Tone.Pale(0xF3E4C4, 0xB89A6A);

    public static void Register(ArtBook book)
    {
        book.Stretch(BookArtNames.Cover, PaintCover);
        book.Stretch(BookArtNames.Spread, PaintSpread);
        book.Stretch(BookArtNames.Leaf, pen => pen.Box(1, 4, pen.Width - 3, 92, 4, Paper, Shading.Flat, 1.2f));
        book.Square(BookArtNames.Entry, pen => pen.Box(6, 6, 88, 88, 14, Frame, Shading.Shadow, 2.5f));
    }

    private static void PaintCover(Pen pen)
    {
        var w = pen.Width;
        pen.Box(2, 2, w - 4, 96, 5, Leather, Shading.Gloss, 1.6f);
        pen.Box(2, 2, w * 0.08f, 96, 3, Leather with { Fill = Leather.Shadow }, Shading.Flat, 0);
        // The gold frame runs from 0.16w to 0.92w, so its middle is 0.54w, where the emblem's two
        // circles are centred.
        pen.Stroke(Paths.Box(w * 0.16f, 8, w * 0.76f, 84, 3), Palette.Gold.Fill, 1.2f);
        pen.Circle(w * 0.54f, 50, 14, Palette.White, Shading.Flat, 1.2f);
        pen.Circle(w * 0.54f, 50, 6, Palette.Amber, Shading.Flat, 1);
    }

    private static void PaintSpread(Pen pen)
    {
        var w = pen.Width;
        pen.Box(0, 1, w, 98, 5, Leather, Shading.Flat, 1.6f);
        // At a width of 140 the pages span 2.5 to 69.5 and 70.5 to 137.5; the line drawn last at
        // 70 covers the gap between them.
        pen.Box(2.5f, 3.5f, w / 2 - 3, 92, 3, Paper, Shading.Flat, 0.8f);
        pen.Box(w / 2 + 0.5f, 3.5f, w / 2 - 3, 92, 3, Paper, Shading.Flat, 0.8f);
        pen.Line(w / 2, 4, w / 2, 96, Paper.Outline, 1.2f);
    }
}
