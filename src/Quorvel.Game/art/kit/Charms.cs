/*
 * Draws small ornaments at a centre and size chosen by the caller. Most measures are fractions of
 * that size, so a charm keeps its proportions, while outline widths are mostly fixed.
 */
using SkiaSharp;

namespace Quorvel.Game.Art.Kit;

/// <summary>The small extras that ride on piles and counters: the tip note, the piggy bank, the candy cane.</summary>
public static class Charms
{
    private static readonly Tone Note = Tone.Of(0x7CC46A);
    private static readonly Tone Piggy = Tone.Of(0xFF9EB5);

    /// <summary>A folded green banknote.</summary>
    public static void Tip(Pen pen, float cx, float cy, float size)
    {
        // A size of 40 gives a note 40 by 22 with an inner frame 34 by 16. The frame loses 6 from
        // each side, so size must exceed about 11 for it to keep any height.
        var w = size;
        var h = size * 0.55f;
        using (pen.Place(cx, cy, 1, -14))
        {
            pen.Box(50 - w / 2, 50 - h / 2, w, h, h * 0.12f, Note, Shading.Shadow, 2);
            pen.Stroke(Paths.Box(50 - w / 2 + 3, 50 - h / 2 + 3, w - 6, h - 6, 2), Note.Shadow, 1.2f);
            pen.Circle(50, 50, h * 0.26f, Note with { Fill = Note.Highlight }, Shading.Flat, 1.4f);
        }
    }

    /// <summary>A round pink piggy bank face-on.</summary>
    public static void PiggyBank(Pen pen, float cx, float cy, float r)
    {
        // Ears go first so the head covers their bases: two corners lie inside the circle, and
        // only the tip, at 1.05 r above the centre, shows beyond it.
        pen.Shape(Paths.Polygon(cx - r * 0.75f, cy - r * 0.55f, cx - r * 0.55f, cy - r * 1.05f, cx - r * 0.25f, cy - r * 0.8f), Piggy, Shading.Flat, 1.8f);
        pen.Shape(Paths.Polygon(cx + r * 0.75f, cy - r * 0.55f, cx + r * 0.55f, cy - r * 1.05f, cx + r * 0.25f, cy - r * 0.8f), Piggy, Shading.Flat, 1.8f);
        pen.Circle(cx, cy, r, Piggy);
        pen.FillBox(cx - r * 0.28f, cy - r * 0.78f, r * 0.56f, r * 0.12f, r * 0.06f, Piggy.Outline);
        pen.Oval(cx, cy + r * 0.22f, r * 0.42f, r * 0.3f, Piggy with { Fill = Piggy.Shadow }, Shading.Flat, 1.6f);
        pen.Dot(cx - r * 0.14f, cy + r * 0.22f, r * 0.08f, Piggy.Outline);
        pen.Dot(cx + r * 0.14f, cy + r * 0.22f, r * 0.08f, Piggy.Outline);
        pen.Dot(cx - r * 0.4f, cy - r * 0.22f, r * 0.09f, Palette.Ink);
        pen.Dot(cx + r * 0.4f, cy - r * 0.22f, r * 0.09f, Palette.Ink);
    }

    /// <summary>A red and white striped candy cane.</summary>
    public static void CandyCane(Pen pen, float cx, float cy, float size)
    {
        // Builds a new path on each call, so Bold and Dashed each receive their own.
        SKPath Cane()
        {
            using var path = new SKPathBuilder();
            path.MoveTo(cx + size * 0.12f, cy + size * 0.5f);
            path.LineTo(cx + size * 0.12f, cy - size * 0.2f);
            path.CubicTo(cx + size * 0.12f, cy - size * 0.55f, cx - size * 0.3f, cy - size * 0.55f, cx - size * 0.3f, cy - size * 0.2f);
            return path.Detach();
        }
        var width = size * 0.2f;
        pen.Bold(Cane(), Palette.White with { Outline = Palette.Red.Outline }, width);
        // Red dashes over the white cane leave equal stripes: size 50 gives width 10, with dashes
        // and gaps of 6.
        pen.Dashed(Cane(), Palette.Red.Fill, width, width * 0.6f, width * 0.6f);
    }
}
