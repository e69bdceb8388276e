/*
 * Draws the Seafood foods with a Pen, in fixed coordinates that lie within 0 to 100. The grilled
 * foods choose their tone by doneness, asparagus and cheesecake pass the upgrade level on to a
 * garnish, and corn and the lemon slice have one look. Each food on a plate lays down its ground
 * shadow first and its details last, since later shapes cover earlier ones.
 */
using Quorvel.Game.Art.Kit;
using SkiaSharp;

namespace Quorvel.Game.Art;

/// <summary>The Seafood foods: a striped salmon fillet, a curled shrimp, a crab leg, greens and a cheesecake slice.</summary>
public static class SeafoodFood
{
    /// <summary>
    /// Each of the three grilled foods has a raw and a cooked tone but no burnt one; Tone.For
    /// receives the doneness and settles that case.
    /// </summary>
    private static readonly Tone RawSalmon = Tone.Of(0xFF8A6A);
    private static readonly Tone CookedSalmon = Tone.Of(0xF07A3A);
    private static readonly Tone RawShrimp = Tone.Of(0xC9B8C4);
    private static readonly Tone CookedShrimp = Tone.Of(0xFF7A4A);
    private static readonly Tone RawCrab = Tone.Of(0xB86A5E);
    private static readonly Tone CookedCrab = Tone.Of(0xFF7A45);
    private static readonly Tone Stalk = Tone.Of(0x6FAF3E);
    private static readonly Tone Kernel = Tone.Of(0xFFD23A);
    private static readonly Tone Husk = Tone.Of(0x8CC152);
    private static readonly Tone Cake = Tone.Of(0xFFF2B0);
    private static readonly Tone Crust = Tone.Of(0xD9A05A);
    private static readonly Tone LemonSlice = Tone.Of(0xFFD92E);

    public static void Salmon(Pen pen, Doneness doneness)
    {
        var flesh = Tone.For(doneness, RawSalmon, CookedSalmon);
        pen.Ground(50, 78, 40, 6);
        pen.Shape(Paths.Blob(10, 56, 24, 34, 60, 30, 90, 44, 86, 66, 50, 74, 20, 70), flesh);
        // Raw fillets get pale stripes; cooked and burnt ones both use the shadow of their own
        // tone, so the stripes darken along with the flesh.
        var stripe = doneness == Doneness.Raw ? new SKColor(0xFF, 0xE0, 0xD0) : flesh.Shadow;
        for (var i = 0; i < 5; i++)
            pen.Curve(24 + i * 13, 38, 30 + i * 13, 52, 22 + i * 13, 68, stripe, 2.4f);
    }

    public static void Shrimp(Pen pen, Doneness doneness)
    {
        var shell = Tone.For(doneness, RawShrimp, CookedShrimp);
        pen.Ground(50, 80, 34, 6);
        pen.Shape(Paths.Arc(50, 52, 32, 14, 20, 250), shell);
        for (var i = 1; i < 5; i++)
        {
            // The ribs stand 50 degrees apart, at 70, 120, 170 and 220, dividing the 250 degrees
            // that start at 20 into five segments. Subtracting 90 puts zero at the top, because
            // Cos and Sin measure from the right; the first rib is thus at -20 degrees.
            var a = (20 + i * 50 - 90) * MathF.PI / 180;
            pen.Line(50 + MathF.Cos(a) * 15, 52 + MathF.Sin(a) * 15, 50 + MathF.Cos(a) * 31, 52 + MathF.Sin(a) * 31, shell.Outline.WithAlpha(160), 1.8f);
        }
        pen.Shape(Paths.Polygon(64, 20, 82, 8, 84, 26), shell, Shading.Flat, 2);
    }

    public static void CrabLeg(Pen pen, Doneness doneness)
    {
        var shell = Tone.For(doneness, RawCrab, CookedCrab);
        pen.Ground(50, 80, 40, 6);
        // The leg is drawn level and tilted as a whole by the placement, which ends with the using
        // block. The ground shadow is drawn before it and so stays flat.
        using (pen.Place(50, 50, 1, -20))
        {
            pen.Box(8, 42, 44, 16, 8, shell);
            pen.Box(48, 40, 40, 20, 10, shell);
            pen.Circle(50, 50, 8, shell, Shading.Flat);
            pen.Dot(70, 47, 2.4f, SKColors.White.WithAlpha(180));
            pen.Dot(26, 48, 2, SKColors.White.WithAlpha(180));
        }
    }

    public static void Asparagus(Pen pen, int level)
    {
        pen.Ground(50, 82, 36, 5);
        for (var i = 0; i < 4; i++)
        {
            // The stalks are centred at 28, 42, 56 and 70; each is 8 wide under a tip 12 wide.
            var x = 28 + i * 14;
            pen.Box(x - 4, 28, 8, 56, 4, Stalk, Shading.Shadow, 2);
            // The tip is drawn after the stalk to cover its top end. The with expression makes a
            // copy that differs only in its fill, leaving Stalk unchanged.
            pen.Shape(Paths.Blob(x - 6, 32, x, 14, x + 6, 32), Stalk with { Fill = Stalk.Shadow }, Shading.Flat, 2);
        }
        Garnish.Savoury(pen, level, 20, 40, 60, 40);
    }

    public static void Corn(Pen pen)
    {
        pen.Ground(50, 82, 34, 5);
        pen.Shape(Paths.Blob(20, 80, 28, 50, 50, 14, 72, 50, 80, 80, 50, 66), Husk);
        pen.Oval(50, 48, 14, 30, Kernel);
        // Six rows of three dots: x is 43, 50 or 57, and y runs from 26 to 66 in steps of 8.
        for (var row = 0; row < 6; row++)
        {
            for (var col = -1; col <= 1; col++)
                pen.Dot(50 + col * 7, 26 + row * 8, 2.2f, Kernel.Shadow);
        }
    }

    public static void Cheesecake(Pen pen, int level)
    {
        pen.Ground(50, 84, 36, 6);
        pen.Shape(Paths.Polygon(14, 62, 78, 38, 86, 62, 86, 78, 14, 78), Cake);
        pen.Box(14, 72, 72, 10, 3, Crust, Shading.Flat);
        // The top face repeats the first three corners of the side polygon, so move those points
        // in both places or the edges will part.
        pen.Shape(Paths.Polygon(14, 62, 78, 38, 86, 62), Cake with { Fill = Cake.Highlight }, Shading.Flat, 2);
        pen.Circle(70, 40, 9, LemonSlice, Shading.Flat, 2);
        Garnish.Sweet(pen, level, 18, 40, 50, 30);
    }

    /// <summary>A lemon wheel on a glass's rim.</summary>
    public static void RimLemon(Pen pen) => pen.Circle(68, 24, 9, LemonSlice, Shading.Flat, 2);
}
