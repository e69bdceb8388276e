/*
 * Paints tableware whose material, bands and trim depend on the upgrade level. Plate is placed by
 * its caller; the others use fixed coordinates around x = 50. Each method paints from back to
 * front and ends with Upgrade.Dress over the piece's box. Level tests add up, so a level 4 piece
 * also carries the details of levels 2 and 3, while the switches choose one look and send any
 * level outside 1 to 3 to the last arm.
 */
using SkiaSharp;

namespace Quorvel.Game.Art.Kit;

/// <summary>Plates, bowls, trays, glasses and cups; each gets finer with its upgrade level.</summary>
public static class Dishware
{
    private static readonly Tone Porcelain = Tone.Pale(0xFFFFFF, 0x8594A6);
    private static readonly Tone Well = Tone.Pale(0xF0F3F7, 0xB4C0CE);

    /// <summary>A round plate seen from the front and above, filling a box of half-width rx.</summary>
    public static void Plate(Pen pen, int level, Tone accent, float cx, float cy, float rx)
    {
        // Flattening the circle to 0.6 gives the view from above: a half-width of 42 makes a
        // half-height of 25.2.
        var ry = rx * 0.6f;
        pen.Ground(cx + 2, cy + ry * 0.35f, rx * 1.02f, ry * 0.9f);
        pen.Oval(cx, cy, rx, ry, level >= 4 ? Porcelain with { Outline = Palette.Gold.Outline } : Porcelain, Shading.Shadow);
        pen.Oval(cx, cy + ry * 0.04f, rx * 0.7f, ry * 0.68f, Well, Shading.Flat, 1.2f);
        var rim = level >= 4 ? Palette.Gold.Fill : accent.Fill;
        // The thin band of level 2 widens at level 3 to make room for the white dots.
        if (level >= 2)
            pen.Stroke(Paths.Oval(cx, cy, rx * 0.86f, ry * 0.84f), rim, level >= 3 ? 4.5f : 1.8f);
        if (level >= 3)
        {
            for (var i = 0; i < 12; i++)
            {
                // Twelve dots sit 30 degrees apart on the same 0.86 by 0.84 ellipse as the band,
                // so change those factors together.
                var a = MathF.PI * 2 * i / 12;
                pen.Dot(cx + MathF.Cos(a) * rx * 0.86f, cy + MathF.Sin(a) * ry * 0.84f, 1.2f, SKColors.White);
            }
        }
        Upgrade.Dress(pen, level, cx - rx, cy - ry, rx * 2, ry * 2);
    }

    /// <summary>A deep noodle bowl, its opening filled with soup when a colour is given.</summary>
    public static void Bowl(Pen pen, int level, Tone accent, SKColor? soup)
    {
        // The accent colours the whole bowl only at level 3; at level 2 it appears in the wave
        // alone.
        var body = level switch
        {
            1 => Tone.Pale(0xF4F1EA, 0x8A8478),
            2 => Porcelain,
            3 => accent,
            _ => Tone.Of(0x2A2630),
        };
        pen.Ground(52, 88, 30, 5);
        pen.Box(38, 78, 24, 10, 3, body, Shading.Shadow);
        using var bowl = new SKPathBuilder();
        bowl.MoveTo(10, 44);
        bowl.CubicTo(12, 72, 30, 84, 50, 84);
        bowl.CubicTo(70, 84, 88, 72, 90, 44);
        bowl.Close();
        pen.Shape(bowl.Detach(), body);
        // Chosen to stand out from the body: level 3 turns white because the bowl itself already
        // has the accent colour.
        var band = level switch
        {
            1 => body.Shadow,
            2 => accent.Fill,
            3 => SKColors.White,
            _ => Palette.Gold.Fill,
        };
        using var wave = new SKPathBuilder();
        wave.MoveTo(16, 60);
        // Each step ends 11.3 further right at y 60, with its control point above and then below.
        // Starting at x 16, the ends run 27, 38.3 and on to 83.5.
        for (var i = 0; i < 6; i++)
            wave.QuadTo(21 + i * 11.3f, i % 2 == 0 ? 54 : 66, 27 + i * 11.3f, 60);
        pen.Stroke(wave.Detach(), band, level == 1 ? 1.6f : 2.6f);
        pen.Oval(50, 44, 40, 11, body, Shading.Flat);
        // Without a soup colour the opening shows the pale Well tone, so the bowl looks empty.
        pen.Oval(50, 45, 35, 8.5f, soup is { } s ? Tone.Of(s) : Well, Shading.Flat, 1.4f);
        Upgrade.Dress(pen, level, 10, 34, 80, 50);
    }

    /// <summary>A serving tray with raised rim and handle holes.</summary>
    public static void Tray(Pen pen, int level, Tone accent)
    {
        var rim = level switch
        {
            1 => Upgrade.Wood(1),
            2 => Upgrade.Wood(2),
            3 => accent,
            _ => Palette.Gold,
        };
        pen.Ground(52, 80, 44, 8);
        pen.Box(6, 34, 88, 46, 12, rim, Shading.Shadow);
        // The floor is the rim's colour mixed with white. Level 3 takes more white, 0.55 against
        // 0.3, to lighten the accent.
        pen.Box(14, 40, 72, 34, 8, Tone.Of(Tone.Blend(rim.Fill, SKColors.White, level == 3 ? 0.55f : 0.3f)), Shading.Flat, 1.6f);
        if (level >= 2)
        {
            // The two holes mirror each other about x 50, covering 8.5 to 12.5 and 87.5 to 91.5.
            pen.FillBox(8.5f, 52, 4, 10, 2, rim.Outline);
            pen.FillBox(87.5f, 52, 4, 10, 2, rim.Outline);
        }
        if (level >= 3)
            pen.Stroke(Paths.Box(18, 44, 64, 26, 6), Tone.Blend(rim.Fill, SKColors.White, 0.65f), 1.4f);
        Upgrade.Dress(pen, level, 6, 34, 88, 46);
    }

    /// <summary>A tumbler of a drink; a straw from level 2, a garnish from 3, a gold rim at 4.</summary>
    public static void Glass(Pen pen, int level, Tone drink, Tone accent, Action<Pen>? garnish = null)
    {
        pen.Ground(50, 88, 20, 4);
        // The straw is drawn before the drink, which covers its lower end: it starts at y 40,
        // below the surface at y 34.
        if (level >= 2)
            pen.Line(56, 40, 66, 10, level >= 4 ? Palette.Gold.Fill : accent.Fill, 4.5f);
        var body = Paths.Polygon(29, 22, 71, 22, 66, 87, 34, 87);
        pen.Shape(Paths.Polygon(31.5f, 34, 68.5f, 34, 66, 87, 34, 87), drink, Shading.Shadow, 0);
        pen.Oval(50, 34, 18.5f, 3.6f, drink with { Fill = drink.Highlight }, Shading.Flat, 0);
        // The pane goes over the drink so that the liquid is seen through the glass.
        pen.Pane(body);
        pen.Stroke(Paths.Oval(50, 22, 21, 3.6f), level >= 4 ? Palette.Gold.Fill : Palette.Glass.Outline, level >= 4 ? 2.6f : 1.6f);
        // A garnish is optional and is left out below level 3 even when one is given.
        if (level >= 3)
            garnish?.Invoke(pen);
        Upgrade.Dress(pen, level, 29, 18, 42, 70);
    }

    /// <summary>A small handleless cup of tea or coffee, on a saucer from level 3.</summary>
    public static void Cup(Pen pen, int level, Tone drink, Tone accent, Tone body)
    {
        pen.Ground(50, 86, 30, 5);
        // The saucer comes before the cup, so the cup's foot stands in front of it.
        if (level >= 3)
            pen.Oval(50, 82, 32, 7, level >= 4 ? Palette.Gold : Porcelain, Shading.Shadow);
        using var cup = new SKPathBuilder();
        cup.MoveTo(26, 44);
        cup.LineTo(74, 44);
        cup.CubicTo(74, 64, 68, 80, 56, 80);
        cup.LineTo(44, 80);
        cup.CubicTo(32, 80, 26, 64, 26, 44);
        cup.Close();
        pen.Shape(cup.Detach(), body);
        if (level >= 2)
            pen.Line(27.5f, 54, 72.5f, 54, level >= 4 ? Palette.Gold.Fill : accent.Fill, 3f);
        if (level >= 3)
        {
            // Stars at x 36, 45.3, 54.6 and 63.9 are centred on the cup, just below the band at y
            // 54.
            for (var i = 0; i < 4; i++)
                pen.Shape(Paths.Star(36 + i * 9.3f, 63, 3, 1.4f, 4), level >= 4 ? Palette.Gold : accent, Shading.Flat, 0);
        }
        // The opening follows the body to cover its flat top edge, and the smaller drink oval
        // leaves a rim of cup around it.
        pen.Oval(50, 44, 24, 6, body, Shading.Flat);
        pen.Oval(50, 45, 20.5f, 4.4f, drink, Shading.Flat, 1.2f);
        Upgrade.Dress(pen, level, 26, 40, 48, 40);
    }
}
