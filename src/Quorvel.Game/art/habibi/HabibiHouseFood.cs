/*
 * Paints the kitchen's foods and coffee pot with fixed coordinates, laid out around x = 50 with y
 * growing downwards. HabibiHouseArt.Register passes these methods to the ArtBook, which supplies
 * the pen and, where asked for, the doneness or level. Later shapes cover earlier ones, so each
 * method works from back to front: ground shadow, main shape, then details. Garnish and Upgrade
 * add the level's extras last.
 */
using Quorvel.Game.Art.Kit;
using SkiaSharp;

namespace Quorvel.Game.Art;

/// <summary>The HabibiHouse foods: falafel balls, a pan of shakshuka, kibbeh torpedoes, hummus, pitta, fries, the coffee pot.</summary>
public static class HabibiHouseFood
{
    private static readonly Tone RawFalafel = Tone.Of(0x9DB85A);
    private static readonly Tone CookedFalafel = Tone.Of(0xB8702A);
    private static readonly Tone RawTomato = Tone.Of(0xF07058);
    private static readonly Tone CookedTomato = Tone.Of(0xD8401F);
    private static readonly Tone RawKibbeh = Tone.Of(0xD9A878);
    private static readonly Tone CookedKibbeh = Tone.Of(0xCC8238);
    private static readonly Tone Pea = Tone.Of(0xE8C27A);
    private static readonly Tone Flatbread = Tone.Of(0xF0D29A);
    private static readonly Tone Sesame = Tone.Of(0xE9D5A8);
    private static readonly Tone HummusTone = Tone.Of(0xEBCB8E);
    private static readonly Tone Oil = Tone.Of(0xD9A82A);
    private static readonly Tone SweetPotato = Tone.Of(0xF28A2A);
    /// <summary>
    /// Repeats a blue used in HabibiHouseArt.Room as a separate value, so recolouring the room
    /// leaves the carton as it is.
    /// </summary>
    private static readonly Tone Carton = Tone.Of(0x2F6DB5);

    public static void Falafel(Pen pen, Doneness doneness)
    {
        // Only raw and cooked tones are given; Tone.For settles the burnt look.
        var ball = Tone.For(doneness, RawFalafel, CookedFalafel);
        pen.Ground(50, 78, 38, 6);
        // The upper ball comes last, so it overlaps the two beneath it.
        foreach (var (x, y) in new[] { (32f, 60f), (68f, 60f), (50f, 44f) })
        {
            pen.Circle(x, y, 16, ball);
            pen.Dot(x - 5, y + 3, 1.8f, ball.Shadow);
            pen.Dot(x + 5, y - 4, 1.6f, ball.Shadow);
        }
    }

    public static void Shakshuka(Pen pen, Doneness doneness, int level)
    {
        pen.Ground(50, 80, 40, 6);
        pen.Shape(Paths.Blob(10, 54, 26, 30, 50, 24, 76, 30, 90, 54, 74, 76, 50, 80, 26, 76), Tone.For(doneness, RawTomato, CookedTomato), Shading.Shadow);
        // Eggs take the same doneness as the sauce, so the whole pan cooks together.
        foreach (var (x, y) in new[] { (36f, 46f), (64f, 48f), (50f, 64f) })
            Eggs.Inset(pen, doneness, x, y, 11, 9);
        // Scatter keeps garnish within 0.2 to 0.8 of this box, so paprika and herbs land between x
        // 30.8 and 69.2, inside the sauce.
        Garnish.Savoury(pen, level, 18, 30, 64, 44);
    }

    public static void Kibbeh(Pen pen, Doneness doneness)
    {
        var shell = Tone.For(doneness, RawKibbeh, CookedKibbeh);
        pen.Ground(50, 78, 38, 6);
        foreach (var (x, y, a) in new[] { (34f, 58f, -20f), (66f, 58f, 20f) })
        {
            // The torpedo is drawn around (50, 50), and Place moves and tilts it; disposing the
            // scope ends that placement before the next one.
            using (pen.Place(x, y, 1, a))
                pen.Shape(Paths.Blob(28, 50, 40, 38, 60, 38, 72, 50, 60, 62, 40, 62), shell);
        }
    }

    public static void Chickpeas(Pen pen)
    {
        pen.Ground(50, 80, 36, 6);
        // The remainders give a fixed scatter without random numbers. Offsets run 0, 29, 12, 41
        // across, so x starts 28, 57, 40, 69, while y alternates between 40 and 57.
        for (var i = 0; i < 9; i++)
            pen.Circle(28 + i * 29 % 46, 40 + i * 17 % 34, 8, Pea);
    }

    public static void Pitta(Pen pen)
    {
        pen.Ground(50, 82, 40, 6);
        pen.Oval(50, 54, 40, 28, Flatbread);
        // Five dots step 11 to the right, from x 30 to 74, and zigzag between y 48 and 58.
        for (var i = 0; i < 5; i++)
            pen.Dot(30 + i * 11, 48 + i % 2 * 10, 2.6f, Flatbread.Shadow);
    }

    /// <summary>A little bowl of tahini seen from above, with a swirl in the sauce.</summary>
    public static void Tahini(Pen pen, int level)
    {
        pen.Ground(50, 80, 36, 6);
        pen.Oval(50, 60, 36, 22, Tone.Pale(0xFFFFFF, 0x8594A6), Shading.Shadow);
        pen.Oval(50, 57, 29, 15, Sesame, Shading.Flat, 1.6f);
        pen.Curve(34, 57, 50, 46, 66, 57, Sesame.Shadow, 2);
        Garnish.Savoury(pen, level, 28, 46, 44, 20);
    }

    /// <summary>A swirl of hummus with a pool of oil, drawn in the middle of a plate.</summary>
    public static void Hummus(Pen pen, int level)
    {
        // No ground shadow here, because the plate painted beforehand brings its own.
        pen.Oval(50, 58, 30, 16, HummusTone, Shading.Shadow, 2);
        pen.Stroke(Paths.Oval(50, 57, 18, 9), HummusTone.Shadow, 2.4f);
        pen.Oval(50, 56, 8, 4, Oil, Shading.Flat, 1.2f);
        pen.Dot(38, 52, 2, CookedTomato.Fill);
        pen.Dot(62, 60, 2, CookedTomato.Fill);
        Garnish.Savoury(pen, level, 28, 46, 44, 22);
    }

    public static void Fries(Pen pen)
    {
        pen.Ground(50, 90, 30, 5);
        // Remainders stagger the tops at y 14, 21, 16, 23, 18 and 25, so the fries look uneven but
        // land the same on every draw.
        for (var i = 0; i < 6; i++)
            pen.Box(26 + i * 8, 14 + i * 7 % 12, 8, 50, 3, SweetPotato, Shading.Shadow, 1.8f);
        // Painted after the fries so that the carton hides their lower part from y 44 down.
        pen.Shape(Paths.Polygon(22, 44, 78, 44, 70, 90, 30, 90), Carton);
        pen.Shape(Paths.Star(50, 64, 9, 4, 8), Palette.Gold, Shading.Flat, 1.4f);
    }

    /// <summary>The long-spouted coffee pot; a finer metal and more gold with each level.</summary>
    public static void Dallah(Pen pen, int level)
    {
        // Gold replaces the metal from level 4, so Upgrade.Metal is asked only for lower levels.
        var body = level >= 4 ? Palette.Gold : Upgrade.Metal(level);
        var trim = Upgrade.Trim(level, Palette.Gold);
        pen.Ground(50, 90, 30, 5);
        using var spout = new SKPathBuilder();
        spout.MoveTo(32, 64);
        spout.CubicTo(20, 58, 16, 40, 6, 30);
        spout.LineTo(12, 28);
        spout.CubicTo(22, 38, 28, 50, 36, 54);
        spout.Close();
        pen.Shape(spout.Detach(), body, Shading.Flat);
        // Drawn before the body, which covers the handle's inner side. Borrowing the body's
        // outline keeps the edges alike when trim and body differ.
        pen.Bold(Paths.Oval(74, 56, 10, 18), trim with { Outline = body.Outline }, 3);
        pen.Shape(Paths.Blob(30, 88, 28, 66, 40, 52, 60, 52, 72, 66, 70, 88), body);
        pen.Shape(Paths.Polygon(40, 52, 60, 52, 56, 34, 44, 34), body, Shading.Shadow);
        pen.Shape(Paths.Blob(40, 34, 44, 22, 50, 12, 56, 22, 60, 34), trim, Shading.Gloss, 2);
        if (level >= 2)
            pen.Box(30, 70, 40, 5, 2, trim, Shading.Flat, 1.4f);
        // The box spans the whole pot, from the spout's tip at x 6 to the handle's edge at x 84.
        Upgrade.Dress(pen, level, 6, 12, 78, 78);
    }
}
