/*
 * Draws the Breakfast foods with a pen in a box of about 100 by 100 units, y growing downwards.
 * Later strokes cover earlier ones, so most painters go from ground shadow to body to detail, with
 * any garnish last. Foods that cook take a doneness that picks their colours, and some take a
 * level that adds garnish or, for cheese, slices. Slice and Strip are the shared shapes behind
 * bread, egg toast and bacon. Nothing is random or stored, so equal arguments give equal pictures.
 */
using Quorvel.Game.Art.Kit;
using SkiaSharp;

namespace Quorvel.Game.Art;

/// <summary>The Breakfast foods, each with its own silhouette: egg blob, bread slice, wavy bacon, crescent croissant.</summary>
public static class BreakfastFood
{
    private static readonly Tone RawCrust = Tone.Of(0xDDB27A);
    private static readonly Tone CookedCrust = Tone.Of(0xB8652A);
    private static readonly Tone RawCrumb = Tone.Of(0xF7EBD3);
    private static readonly Tone CookedCrumb = Tone.Of(0xEDB55C);
    private static readonly Tone CheeseTone = Tone.Of(0xFFC83D);
    private static readonly Tone BaconMeat = Tone.Of(0xD9534A);
    private static readonly SKColor BaconFat = new(0xFF, 0xC9, 0xC0);
    private static readonly Tone Tomato = Tone.Of(0xE9352B);
    private static readonly Tone Stem = Tone.Of(0x4E9A3A);
    private static readonly Tone BeanTone = Tone.Of(0xE07B2E);
    private static readonly Tone Sauce = Tone.Of(0xC9482A);
    private static readonly Tone Pastry = Tone.Of(0xE9A640);
    private static readonly Tone WaffleTone = Tone.Of(0xE8B052);
    private static readonly Tone Butter = Tone.Of(0xFFE98A);

    public static void Egg(Pen pen, Doneness doneness, int level)
    {
        pen.Ground(50, 76, 36, 6);
        // The raw white takes the pen's standard outline; cooked and burnt whites take one of 3.6.
        pen.Shape(Paths.Blob(14, 52, 24, 28, 50, 20, 78, 26, 88, 50, 76, 74, 50, 80, 22, 74), Eggs.White(doneness), Shading.Shadow, doneness == Doneness.Raw ? Pen.Outline : 3.6f);
        pen.Circle(48, 48, 15, Eggs.Yolk(doneness));
        Garnish.Savoury(pen, level, 18, 26, 64, 50);
    }

    public static void EggToast(Pen pen, Doneness doneness, int level)
    {
        pen.Ground(50, 90, 36, 5);
        Slice(pen, Tone.For(doneness, RawCrust, CookedCrust), Tone.For(doneness, RawCrumb, CookedCrumb));
        Eggs.Inset(pen, doneness, 50, 52, 20, 17);
        Garnish.Savoury(pen, level, 22, 22, 56, 56);
    }

    public static void Bread(Pen pen)
    {
        pen.Ground(50, 90, 38, 5);
        // The back slice is drawn first, up and to the right, so the front one overlaps it. They
        // lean opposite ways, 8 and -6, which keeps both outlines visible.
        using (pen.Place(56, 46, 0.8f, 8))
            Slice(pen, RawCrust, RawCrumb);
        using (pen.Place(44, 56, 0.8f, -6))
            Slice(pen, RawCrust, RawCrumb);
    }

    /// <summary>One more slice of cheese on the pile with each level.</summary>
    public static void Cheese(Pen pen, int level)
    {
        pen.Ground(50, 84, 34, 6);
        for (var i = 0; i < level; i++)
        {
            // Subtracting (level - 1) / 2f centres the fan on x = 50. At level 4 the slices sit at
            // x = 36.5, 45.5, 54.5 and 63.5, each 3 higher and turned 8 further than the last,
            // from -12 to 12. At level 1 the lone slice is at 50, 54. The 2f matters: whole-number
            // division would push even levels off centre.
            using (pen.Place(50 + (i - (level - 1) / 2f) * 9, 54 - i * 3, 0.9f, -12 + i * 8))
            {
                pen.Box(20, 20, 60, 60, 6, CheeseTone);
                pen.Dot(36, 38, 5, CheeseTone.Shadow);
                pen.Dot(62, 50, 6.5f, CheeseTone.Shadow);
                pen.Dot(42, 66, 4, CheeseTone.Shadow);
            }
        }
    }

    public static void Bacon(Pen pen)
    {
        pen.Ground(50, 80, 40, 6);
        Strip(pen, 38);
        Strip(pen, 60);
    }

    public static void Tomatoes(Pen pen)
    {
        // The order of the points is the stacking order: the last tomato, at 48, 60, lies over its
        // neighbours.
        foreach (var (x, y) in new[] { (38f, 52f), (62f, 50f), (50f, 38f), (48f, 60f) })
        {
            pen.Circle(x, y, 12, Tomato);
            pen.Shape(Paths.Star(x + 1, y - 9, 5, 2, 5), Stem, Shading.Flat, 1.2f);
        }
    }

    public static void Beans(Pen pen)
    {
        pen.Shape(Paths.Blob(14, 56, 28, 32, 54, 26, 80, 34, 88, 58, 64, 72, 34, 72), Sauce, Shading.Shadow, 2);
        for (var i = 0; i < 12; i++)
        {
            // The remainders scatter the beans without a random source, so the heap is the same on
            // every paint. x stays within 28 to 73 and y within 38 to 63, over the sauce. Bean 0
            // lands at 28, 38, bean 1 at 65, 61 and bean 2 at 56, 58.
            var x = 28 + (i * 37 % 46);
            var y = 38 + (i * 23 % 26);
            using (pen.Place(x, y, 1, i * 33))
                pen.Oval(50, 50, 8, 5.2f, BeanTone, Shading.Gloss, 1.6f);
        }
    }

    /// <summary>A crescent with its tips turned down, scored into rolled segments.</summary>
    public static void Croissant(Pen pen, int level)
    {
        pen.Ground(50, 76, 40, 6);
        using var body = new SKPathBuilder();
        body.MoveTo(10, 72);
        body.CubicTo(10, 40, 30, 22, 50, 22);
        body.CubicTo(70, 22, 90, 40, 90, 72);
        body.CubicTo(80, 62, 68, 56, 50, 56);
        body.CubicTo(32, 56, 20, 62, 10, 72);
        body.Close();
        pen.Shape(body.Detach(), Pastry);
        // Each score line's middle point is the midpoint of its ends moved 4 away from the centre,
        // so left and right mirror each other: the second has its middle at x = 35, the third at
        // 65.
        foreach (var (x0, y0, x1, y1) in new[] { (24f, 36f, 28f, 60f), (38f, 25f, 40f, 56f), (62f, 25f, 60f, 56f), (76f, 36f, 72f, 60f) })
            pen.Curve(x0, y0, (x0 + x1) / 2 + (x0 < 50 ? -4 : 4), (y0 + y1) / 2, x1, y1, Pastry.Outline, 2.2f);
        Garnish.Sweet(pen, level, 24, 26, 52, 30);
    }

    public static void Waffle(Pen pen, int level)
    {
        pen.Ground(52, 84, 38, 6);
        pen.Box(16, 22, 68, 60, 12, WaffleTone);
        for (var i = 1; i < 4; i++)
        {
            // Three lines each way cut the 68 by 60 body into 4 by 4 cells of 17 by 15: verticals
            // at x = 33, 50 and 67, horizontals at y = 37, 52 and 67. The ends stop 3 short of the
            // edge.
            pen.Line(16 + i * 17, 25, 16 + i * 17, 79, WaffleTone.Shadow, 3);
            pen.Line(19, 22 + i * 15, 81, 22 + i * 15, WaffleTone.Shadow, 3);
        }
        pen.Box(42, 44, 16, 12, 3, Butter, Shading.Shadow, 1.6f);
        Garnish.Sweet(pen, level, 18, 26, 64, 50);
    }

    private static void Slice(Pen pen, Tone crust, Tone crumb)
    {
        // Builds a new path on each call, so the crust and the crumb each hand the pen one of
        // their own.
        SKPath Outline()
        {
            using var path = new SKPathBuilder();
            path.MoveTo(20, 86);
            path.LineTo(20, 42);
            path.CubicTo(6, 38, 8, 12, 30, 12);
            path.LineTo(70, 12);
            path.CubicTo(92, 12, 94, 38, 80, 42);
            path.LineTo(80, 86);
            path.Close();
            return path.Detach();
        }
        pen.Shape(Outline(), crust, Shading.Shadow);
        // The same outline at 0.8 around the centre leaves the crust as a rim: the left side moves
        // from x = 20 to 26.
        using (pen.Place(50, 50, 0.8f))
            pen.Shape(Outline(), crumb, Shading.Flat, 0);
    }

    private static void Strip(Pen pen, float y)
    {
        pen.Shape(Paths.Wave(12, 88, y, 14, 3, 2), BaconMeat, Shading.Shadow, 2.2f);
        var fat = new float[50];
        for (var i = 0; i <= 24; i++)
        {
            var x = 16 + 68f * i / 24;
            fat[i * 2] = x;
            // Follows the meat's wave, so it must keep the numbers given to Paths.Wave above:
            // start 12, width 76 (88 - 12), height 3 and 2 waves. The fat runs only from x = 16 to
            // 84, inside the meat's ends. At i = 12, x is 50, the sine is 0 and the point lies on
            // y itself.
            fat[i * 2 + 1] = y + 3 * MathF.Sin(MathF.PI * 2 * 2 * (x - 12) / 76);
        }
        pen.Stroke(Paths.Polyline(fat), BaconFat, 3);
    }
}
