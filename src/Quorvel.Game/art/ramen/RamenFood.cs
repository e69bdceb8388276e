/*
 * Draws the Ramen foods with fixed coordinates in a box whose centre is (50, 50), back to front:
 * ground shadow, body, details, then the garnish for the level. The meats and gyoza also take a
 * doneness, which picks their tone and decides whether cooking marks appear; burnt food takes the
 * same branch as cooked and differs only through its tone. These painters are used both for single
 * pictures and, scaled down, for the portions on a plate.
 */
using Quorvel.Game.Art.Kit;
using SkiaSharp;

namespace Quorvel.Game.Art;

/// <summary>The Ramen foods: a nest of noodles, sliced meats, pleated gyoza, a halved egg, a caramel pudding.</summary>
public static class RamenFood
{
    private static readonly Tone Noodle = Tone.Of(0xF6D77A);
    private static readonly Tone RawBeef = Tone.Of(0xE56A80);
    private static readonly Tone CookedBeef = Tone.Of(0xC8703A);
    private static readonly Tone RawChicken = Tone.Of(0xF7C4B4);
    private static readonly Tone CookedChicken = Tone.Of(0xE09A4A);
    private static readonly Tone RawWrapper = Tone.Pale(0xF4F0E6, 0x9A9488);
    private static readonly Tone CookedWrapper = Tone.Of(0xF2C272);
    private static readonly Tone White = Tone.Pale(0xFFFFFF, 0x9AA4B0);
    private static readonly Tone Onion = Tone.Of(0x6CC24A);
    private static readonly Tone Custard = Tone.Of(0xFFD977);
    private static readonly Tone Caramel = Tone.Of(0xA8561C);

    public static void Noodles(Pen pen)
    {
        pen.Ground(50, 80, 38, 6);
        pen.Oval(50, 58, 38, 22, Noodle, Shading.Shadow);
        // Strands shorten and sink from back to front while their middle point drops faster than
        // their ends, 8 units a step against 2. The first four therefore arch upwards and the last
        // two sag, which rounds the nest.
        for (var i = 0; i < 6; i++)
            pen.Curve(16 + i * 3, 52 + i * 2, 50, 30 + i * 8, 84 - i * 3, 52 + i * 2, Noodle.Shadow, 2);
    }

    public static void Beef(Pen pen, Doneness doneness, int level)
    {
        // Beef has its streaks at each doneness, pale on raw meat and dark brown on cooked or
        // burnt, so only their colour is chosen here.
        Slices(pen, Tone.For(doneness, RawBeef, CookedBeef), doneness == Doneness.Raw ? new SKColor(0xFF, 0xD8, 0xD8) : new SKColor(0x5E, 0x2E, 0x1A));
        Garnish.Savoury(pen, level, 20, 26, 60, 50);
    }

    public static void Chicken(Pen pen, Doneness doneness, int level)
    {
        var meat = Tone.For(doneness, RawChicken, CookedChicken);
        pen.Ground(50, 78, 38, 6);
        pen.Shape(Paths.Blob(14, 54, 30, 30, 62, 26, 86, 40, 84, 64, 56, 74, 26, 72), meat);
        if (doneness != Doneness.Raw)
        {
            // Four slanted grill marks, each running 8 units to the left on its way down. They use
            // the meat's own outline colour, so they follow the tone of the doneness.
            for (var i = 0; i < 4; i++)
                pen.Line(30 + i * 14, 36, 22 + i * 14, 68, meat.Outline.WithAlpha(170), 3);
        }
        Garnish.Savoury(pen, level, 20, 30, 60, 40);
    }

    public static void Gyoza(Pen pen, Doneness doneness, int level)
    {
        var wrapper = Tone.For(doneness, RawWrapper, CookedWrapper);
        pen.Ground(50, 76, 36, 6);
        foreach (var x in new[] { 30f, 70f })
        {
            // Each dumpling is 40 wide around x, with its base at y = 66 and its top at 34.
            pen.Shape(Paths.Bump(x - 20, x + 20, 66, 34), wrapper);
            // The pleats step by 8 at the top but 7 at the bottom, so they lean in towards the
            // middle: the first runs from x - 12 to x - 10, the last from x + 12 to x + 11.
            for (var i = 0; i < 4; i++)
                pen.Line(x - 12 + i * 8, 42, x - 10 + i * 7, 50, wrapper.Outline.WithAlpha(160), 1.6f);
            // The browned strip covers the lowest 6 units, y 60 to 66, and is a unit narrower than
            // the base on each side so it stays within the outline.
            if (doneness != Doneness.Raw)
                pen.FillBox(x - 19, 60, 38, 6, 3, wrapper.Shadow);
        }
        Garnish.Savoury(pen, level, 14, 38, 72, 26);
    }

    public static void Egg(Pen pen, int level)
    {
        pen.Ground(50, 78, 34, 6);
        pen.Oval(50, 52, 34, 26, White);
        // The egg has no doneness of its own, so its yolk is fixed at cooked.
        pen.Circle(50, 54, 15, Eggs.Yolk(Doneness.Cooked));
        Garnish.Savoury(pen, level, 20, 30, 60, 44);
    }

    public static void GreenOnion(Pen pen)
    {
        foreach (var (x, y) in new[] { (34f, 40f), (58f, 36f), (46f, 58f), (68f, 58f), (28f, 62f) })
        {
            pen.Circle(x, y, 9, Onion, Shading.Flat, 2);
            // A lighter disc of half the radius turns each slice into a ring.
            pen.Circle(x, y, 4.5f, Onion with { Fill = Onion.Highlight }, Shading.Flat, 1.4f);
        }
    }

    public static void Purin(Pen pen, int level)
    {
        pen.Ground(50, 86, 34, 6);
        pen.Oval(50, 80, 40, 9, Tone.Pale(0xFFFFFF, 0x8594A6), Shading.Shadow);
        pen.Shape(Paths.Polygon(26, 78, 34, 34, 66, 34, 74, 78), Custard);
        // The caramel top spans x 34 to 66, exactly the custard's upper edge; change them together
        // or a gap shows. The runs of caramel come next and cover its front.
        pen.Oval(50, 34, 16, 5, Caramel, Shading.Flat, 2);
        pen.Shape(Paths.Blob(34, 36, 50, 30, 66, 36, 62, 46, 56, 40, 48, 48, 40, 42), Caramel, Shading.Gloss, 1.6f);
        Garnish.Sweet(pen, level, 30, 46, 40, 28);
    }

    private static void Slices(Pen pen, Tone meat, SKColor marbling)
    {
        pen.Ground(50, 78, 38, 6);
        for (var i = 0; i < 3; i++)
        {
            // Slices step 16 to the right and 2 up while turning from -18 through -6 to 6 degrees,
            // each overlapping the one before.
            using (pen.Place(34 + i * 16, 52 - i * 2, 1, -18 + i * 12))
            {
                pen.Box(38, 24, 24, 54, 10, meat);
                // Drawn inside the placement, so the streak turns with its slice.
                pen.Curve(42, 36, 52, 48, 44, 64, marbling, 2);
            }
        }
    }
}
