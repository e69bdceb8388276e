/*
 * Draws the kitchen stations from simple shapes on the caller's Pen. Each station method takes its
 * metal, dark and trim tones from Upgrade, starts with a ground shadow, builds the body from back
 * to front and ends with Upgrade.Dress, so the glints and sparkles lie on top. Comparisons with
 * the level add parts or swap colours, and a level above 4 looks like level 4. Stack is different:
 * it repeats a picture supplied by the caller. Nothing is kept between calls; the only shared
 * state is the two constant tones.
 */
using SkiaSharp;

namespace Quorvel.Game.Art.Kit;

/// <summary>
/// The station bodies the kitchens share (pans, pots, fryers, dispensers, ovens, processors, warmers,
/// boards), each drawn in the 100-unit box at an upgrade level with the restaurant's accent.
/// </summary>
public static class Stations
{
    private static readonly Tone Oil = Tone.Of(0xE7B23A);
    /// <summary>
    /// Fryer and BoxOven replace only the fill with a darker one at level 1, so their lamp looks
    /// unlit but keeps the same outline.
    /// </summary>
    private static readonly Tone Glow = Tone.Of(0xFF8A2A);

    /// <summary>
    /// The kind chooses the silhouette and the level chooses the colours. Handles are drawn before
    /// the rim, so the rim covers the ends where they join.
    /// </summary>
    public static void Pan(Pen pen, int level, Tone accent, PanKind kind)
    {
        var rim = Upgrade.Metal(level);
        var surface = Upgrade.Dark(level);
        var trim = Upgrade.Trim(level, accent);
        pen.Ground(48, 82, 40, 7);
        switch (kind)
        {
            case PanKind.Frying:
                pen.Shape(Handle(70, 55, 98, 44, 6.5f), trim);
                pen.Oval(42, 56, 36, 25, rim, Shading.Shadow);
                pen.Oval(42, 57, 29.5f, 19.5f, surface, Shading.Gloss, 1.6f);
                break;
            case PanKind.Skillet:
                // Both side grips are centred about where the rim's edge will be, at 10 and 90, so
                // the rim drawn next hides their inner part and leaves two loops showing.
                pen.Bold(Paths.Oval(9, 56, 7, 5), trim, 2.6f);
                pen.Bold(Paths.Oval(91, 56, 7, 5), trim, 2.6f);
                pen.Oval(50, 58, 40, 27, rim, Shading.Shadow);
                pen.Oval(50, 57, 33, 20.5f, surface, Shading.Gloss, 1.6f);
                break;
            // Every kind other than Frying and Skillet gets this rectangular body; Grill only adds
            // ridges to it.
            default:
                pen.Shape(Handle(72, 56, 98, 48, 6.5f), trim);
                pen.Box(6, 30, 68, 52, 12, rim, Shading.Shadow);
                pen.Box(12, 35, 56, 41, 8, surface, Shading.Gloss, 1.6f);
                if (kind == PanKind.Grill)
                {
                    // Ridges are the pan's own surface mixed with 22 percent white, so they stay
                    // visible as the surface darkens with the level. Each leans 4 units left on
                    // its way down, the first from 18 to 14 and the last from 58 to 54.
                    var ridge = Tone.Blend(surface.Fill, SKColors.White, 0.22f);
                    for (var i = 0; i < 5; i++)
                        pen.Line(18 + i * 10, 39, 14 + i * 10, 72, ridge, 2.2f);
                }
                break;
        }
        // The rivet has to sit on the strip of rim above the cooking surface, so its place depends
        // on the shape: the skillet's rim starts at 31 and its surface at 36.5, which puts the
        // rivet at 33.
        if (level >= 2)
            pen.Dot(kind == PanKind.Skillet ? 50 : 42, kind == PanKind.Skillet ? 33 : 33.5f, 1.8f, trim.Fill);
        Upgrade.Dress(pen, level, 6, 30, 88, 52);
    }

    /// <summary>A stockpot with side handles; its opening shows the liquid, or a lid covers it.</summary>
    public static void Pot(Pen pen, int level, Tone accent, Tone? liquid, bool lid)
    {
        var metal = Upgrade.Metal(level);
        var trim = Upgrade.Trim(level, accent);
        pen.Ground(50, 88, 38, 5);
        pen.Box(6, 46, 14, 8, 4, trim);
        pen.Box(80, 46, 14, 8, 4, trim);
        pen.Box(15, 38, 70, 48, 8, metal);
        if (level >= 2)
            pen.Box(15, 54, 70, 7, 1, trim, Shading.Flat, 1.6f);
        if (level >= 3)
        {
            pen.Dot(22, 70, 1.6f, trim.Outline);
            pen.Dot(78, 70, 1.6f, trim.Outline);
        }
        // The rim is 36 in radius against the body's half width of 35, so it overlaps the body's
        // top edge slightly on both sides.
        pen.Oval(50, 38, 36, 8.5f, metal, Shading.Flat);
        // A lid hides the opening, so the liquid is ignored when one is asked for.
        if (lid)
        {
            pen.Oval(50, 35, 34, 8, metal, Shading.Shadow);
            pen.Box(44, 23, 12, 9, 4, Upgrade.Fitting(level));
        }
        else
        {
            // A null liquid means an empty pot, shown by the dark inner surface of that level.
            pen.Oval(50, 39, 31, 6, liquid ?? Upgrade.Dark(level), Shading.Flat, 1.4f);
        }
        Upgrade.Dress(pen, level, 6, 24, 88, 62);
    }

    /// <summary>A deep fryer: a box of hot oil with a wire basket hooked over it.</summary>
    public static void Fryer(Pen pen, int level, Tone accent)
    {
        var metal = Upgrade.Metal(level);
        var trim = Upgrade.Trim(level, accent);
        pen.Ground(50, 90, 42, 5);
        pen.Box(10, 36, 80, 52, 8, metal);
        pen.Box(16, 30, 68, 14, 5, Upgrade.Dark(level), Shading.Flat);
        pen.Box(19, 33, 62, 8, 4, Oil, Shading.Gloss, 1.4f);
        pen.Line(64, 34, 88, 14, Upgrade.Fitting(level).Outline, 3.4f);
        pen.Box(82, 8, 12, 8, 4, trim);
        // Five wires at 24 to 64 run from 31 to 42, just past the oil's 33 to 41. They must follow
        // the oil, or it would cover them and the basket would vanish.
        for (var i = 0; i < 5; i++)
            pen.Line(24 + i * 10, 31, 24 + i * 10, 42, metal.Outline, 1.2f);
        pen.Box(10, 56, 80, 8, 1, level >= 2 ? trim : metal, Shading.Flat, 1.6f);
        pen.Circle(28, 76, 5, Upgrade.Fitting(level));
        pen.Circle(44, 76, 5, Upgrade.Fitting(level));
        pen.Box(58, 72, 24, 8, 3, Glow with { Fill = level >= 2 ? Glow.Fill : Glow.Shadow }, Shading.Flat, 1.4f);
        Upgrade.Dress(pen, level, 10, 30, 80, 58);
    }

    /// <summary>A drinks dispenser: a glass tank of the drink on a tapped base; the decor floats in the tank.</summary>
    public static void Dispenser(Pen pen, int level, Tone accent, Tone drink, Action<Pen>? decor = null)
    {
        var metal = Upgrade.Metal(level);
        var trim = Upgrade.Trim(level, accent);
        pen.Ground(50, 92, 36, 5);
        pen.Box(16, 66, 68, 24, 6, level >= 2 ? trim : metal);
        pen.Box(30, 84, 40, 5, 2, Upgrade.Dark(level), Shading.Flat, 1.4f);
        // The outline is built in one place because the clip and the glass pane must match
        // exactly; from level 3 it bulges instead of being a plain box.
        SKPath Tank() => level >= 3 ? Paths.Blob(22, 22, 78, 22, 82, 44, 76, 64, 24, 64, 18, 44) : Paths.Box(22, 18, 56, 48, 7);
        using (pen.Clip(Tank()))
        {
            // The drink is drawn wider and deeper than the tank and trimmed by the clip, so one
            // box fits both tank shapes. The lighter band from 28 to 32 marks its surface.
            pen.Box(10, 30, 80, 40, 0, drink, Shading.Flat, 0);
            pen.Box(10, 28, 80, 4, 0, drink with { Fill = drink.Highlight }, Shading.Flat, 0);
            // The decor runs inside the clip, so anything it draws beyond the glass is cut off. It
            // paints over the drink but under the pane.
            decor?.Invoke(pen);
        }
        pen.Pane(Tank());
        pen.Box(20, 10, 60, 10, 5, level >= 2 ? trim : metal);
        if (level >= 4)
            pen.Shape(Paths.Star(50, 8, 6, 2.8f), Palette.Gold, Shading.Flat, 1.6f);
        pen.Box(45, 64, 10, 12, 3, Upgrade.Fitting(level));
        pen.Box(41, 74, 18, 5, 2.5f, Upgrade.Fitting(level), Shading.Flat, 1.6f);
        Upgrade.Dress(pen, level, 16, 12, 68, 78);
    }

    /// <summary>A boxy baking oven with a glowing window.</summary>
    public static void BoxOven(Pen pen, int level, Tone accent)
    {
        var metal = Upgrade.Metal(level);
        var trim = Upgrade.Trim(level, accent);
        pen.Ground(50, 92, 42, 5);
        // The feet reach from 84 to 91 and come first, so the body, which ends at 86, covers their
        // tops.
        pen.Box(14, 84, 8, 7, 2, Upgrade.Dark(level), Shading.Flat, 1.4f);
        pen.Box(78, 84, 8, 7, 2, Upgrade.Dark(level), Shading.Flat, 1.4f);
        pen.Box(8, 18, 84, 68, 9, metal);
        pen.Box(8, 18, 84, 16, 6, trim, Shading.Shadow);
        for (var i = 0; i < 3; i++)
            pen.Circle(24 + i * 12, 26, 3.8f, Upgrade.Fitting(level), Shading.Flat, 1.6f);
        // The lamp and the window below both change at level 2, from a dull colour to a bright
        // one, so the oven looks hotter after the first upgrade.
        pen.Box(64, 23, 20, 6, 3, Glow with { Fill = level >= 2 ? SKColors.OrangeRed : Glow.Shadow }, Shading.Flat, 1.2f);
        pen.Box(18, 44, 64, 34, 6, Upgrade.Dark(level), Shading.Flat);
        pen.Box(23, 49, 54, 24, 4, Tone.Of(level >= 2 ? 0xFFB347u : 0xC98A3Au), Shading.Gloss, 1.4f);
        pen.Box(24, 38, 52, 4, 2, Upgrade.Fitting(level), Shading.Flat, 1.4f);
        Upgrade.Dress(pen, level, 8, 18, 84, 68);
    }

    /// <summary>A domed stone oven with a fire glowing in its arched mouth.</summary>
    public static void DomeOven(Pen pen, int level, Tone accent)
    {
        // The material changes with the level, from grey to reds, and any level past 3 takes the
        // last tone.
        var stone = level switch
        {
            1 => Tone.Of(0xA39A92),
            2 => Tone.Of(0xC0573D),
            3 => Tone.Of(0xB84A32),
            _ => Tone.Of(0xA83F2C),
        };
        pen.Ground(50, 92, 46, 5);
        // The chimney ends at 24, below the top of the dome, and is painted first so that the dome
        // hides its foot.
        pen.Box(38, 4, 16, 20, 3, Upgrade.Metal(level));
        var dome = Paths.Arch(6, 94, 86, 18);
        using (pen.Clip(Paths.Blob(6, 86, 8, 44, 30, 20, 70, 20, 92, 44, 94, 86)))
        {
            pen.Shape(dome, stone, Shading.Gloss, 0);
            for (var row = 0; row < 6; row++)
            {
                // Courses are 11 high and bricks 14 wide, with odd courses moved by 7. They run
                // past the dome's right side, to 102 or 109, and rely on the clip to cut them to
                // its curve.
                for (var col = 0; col < 7; col++)
                    pen.Stroke(Paths.Box(4 + col * 14 + (row % 2) * 7, 24 + row * 11, 14, 11, 1), stone.Shadow, 1.1f);
            }
        }
        // The outline waits until the clip has ended, because a stroke is centred on its path and
        // the clip would remove the outer half. Its points must stay the same as the clip's.
        pen.Stroke(Paths.Blob(6, 86, 8, 44, 30, 20, 70, 20, 92, 44, 94, 86), stone.Outline, Pen.Outline);
        if (level >= 3)
        {
            // Nine blocks spaced 9 apart start and end with the accent, since even indexes take it
            // and odd ones are white.
            for (var i = 0; i < 9; i++)
                pen.Box(10 + i * 9, 44, 8, 6, 1.5f, i % 2 == 0 ? accent : Palette.White, Shading.Flat, 1);
        }
        pen.Shape(Paths.Arch(26, 74, 86, 54), Tone.Of(0x2A1C18), Shading.Flat);
        pen.Shape(Paths.Blob(36, 84, 40, 72, 46, 76, 50, 62, 55, 74, 60, 70, 64, 84), Glow, Shading.Gloss, 1.4f);
        pen.Shape(Paths.Blob(44, 84, 47, 76, 51, 70, 54, 78, 57, 84), Tone.Of(0xFFD23F), Shading.Flat, 0);
        // The sill comes after the flames and starts at 84, where they end, so it covers their
        // flat base.
        pen.Box(18, 84, 64, 6, 2, level >= 4 ? Palette.Gold : Upgrade.Trim(level, accent), Shading.Flat, 1.6f);
        Upgrade.Dress(pen, level, 6, 18, 88, 70);
    }

    /// <summary>A food processor: a motor base with a clear jar holding what it makes.</summary>
    public static void Processor(Pen pen, int level, Tone accent, Tone content)
    {
        var trim = Upgrade.Trim(level, accent);
        pen.Ground(50, 92, 32, 5);
        pen.Box(22, 66, 56, 24, 9, level >= 2 ? trim : Upgrade.Metal(1));
        pen.Circle(38, 78, 3.4f, Upgrade.Fitting(level), Shading.Flat, 1.4f);
        pen.Circle(50, 78, 3.4f, Upgrade.Fitting(level), Shading.Flat, 1.4f);
        pen.Circle(62, 78, 3.4f, level >= 2 ? Palette.Green : Upgrade.Fitting(level), Shading.Flat, 1.4f);
        // The contents are wider than the jar, 24 to 76 against 27 to 73 at its widest, and the
        // clip shapes them to the slanted sides. The pane further down repeats these points, so
        // change both together.
        using (pen.Clip(Paths.Polygon(27, 20, 73, 20, 67, 66, 33, 66)))
        {
            pen.Shape(Paths.Blob(24, 50, 38, 44, 50, 47, 62, 43, 76, 48, 76, 70, 24, 70), content, Shading.Shadow, 1.4f);
        }
        // The blade lies over the contents but under the pane, so it appears to be inside the
        // glass.
        pen.Line(42, 54, 58, 50, Upgrade.Metal(level).Outline, 2.2f);
        pen.Pane(Paths.Polygon(27, 20, 73, 20, 67, 66, 33, 66));
        pen.Box(24, 12, 52, 10, 5, level >= 2 ? trim : Upgrade.Metal(1));
        pen.Box(45, 6, 10, 7, 3, Upgrade.Fitting(level), Shading.Flat, 1.4f);
        Upgrade.Dress(pen, level, 22, 10, 56, 80);
    }

    /// <summary>A food warmer: a heated base under a dome lid, which an open warmer tips back.</summary>
    public static void Warmer(Pen pen, int level, Tone accent, bool open)
    {
        var metal = Upgrade.Metal(level);
        var trim = Upgrade.Trim(level, accent);
        pen.Ground(50, 90, 44, 5);
        pen.Box(8, 74, 84, 14, 6, level >= 2 ? trim : metal);
        pen.Oval(50, 74, 40, 8, metal, Shading.Flat);
        if (open)
        {
            // Heat curls are drawn before the tipped lid, so the lid passes in front of them where
            // they meet.
            for (var i = 0; i < 3; i++)
                pen.Curve(34 + i * 16, 72, 30 + i * 16, 66, 34 + i * 16, 60, new SKColor(0xFF, 0x9A, 0x3C, 0xC0), 2);
            // Dome uses the same coordinates whether open or closed; Place shrinks it to 0.78,
            // moves it up and to the right and tilts it by 34, only until the using block ends.
            using (pen.Place(70, 38, 0.78f, 34))
                Dome(pen, level, trim, metal);
        }
        else
        {
            Dome(pen, level, trim, metal);
        }
        Upgrade.Dress(pen, level, 8, 22, 84, 66);
    }

    /// <summary>A counter spot: a board where a dish is built.</summary>
    public static void Board(Pen pen, int level, Tone accent)
    {
        var top = level switch
        {
            1 => Upgrade.Wood(1),
            2 => Upgrade.Wood(2),
            _ => Tone.Pale(0xF1EEEA, 0x8E8A86),
        };
        pen.Ground(52, 84, 44, 6);
        // This lower slab ends at 82 and the top drawn over it at 76, which leaves 6 units showing
        // as the board's front edge.
        pen.Box(6, 38, 88, 44, 10, level >= 3 ? Upgrade.Trim(level, accent) : top with { Fill = top.Shadow }, Shading.Flat);
        pen.Box(6, 34, 88, 42, 10, top, Shading.Gloss);
        // From level 3 the board is pale and gets two veins; below that it is wood and gets three
        // grain lines.
        if (level >= 3)
        {
            pen.Curve(16, 46, 40, 58, 60, 44, new SKColor(0xC9, 0xC4, 0xC0), 1.4f);
            pen.Curve(44, 70, 64, 58, 86, 66, new SKColor(0xC9, 0xC4, 0xC0), 1.4f);
        }
        else
        {
            for (var i = 0; i < 3; i++)
                pen.Curve(14, 44 + i * 10, 50, 41 + i * 10, 86, 45 + i * 10, top.Shadow, 1.2f);
        }
        if (level >= 2)
            pen.Stroke(Paths.Box(11, 39, 78, 32, 7), Upgrade.Trim(level, accent).Fill, 1.8f);
        Upgrade.Dress(pen, level, 6, 34, 88, 42);
    }

    /// <summary>Draws a picture several times stacked upwards, like a pile of plates.</summary>
    public static void Stack(Pen pen, int count, float step, Action<Pen> item)
    {
        for (var i = 0; i < count; i++)
        {
            // The pile stays centred on 50 whatever its count: 4 items with a step of 6 are placed
            // at 59, 53, 47 and 41. The lowest goes first so that each later item overlaps the one
            // beneath, and a count of zero draws nothing.
            using (pen.Place(50, 50 + (count - 1) * step / 2 - i * step))
                item(pen);
        }
    }

    /// <summary>
    /// The arch stands on 74, the centre line of the oval plate Warmer draws, so a closed lid meets
    /// the base without a gap.
    /// </summary>
    private static void Dome(Pen pen, int level, Tone trim, Tone metal)
    {
        pen.Shape(Paths.Arch(12, 88, 74, 28), metal);
        if (level >= 2)
            pen.Box(12, 62, 76, 6, 1, trim, Shading.Flat, 1.4f);
        pen.Box(43, 18, 14, 10, 5, Upgrade.Fitting(level));
    }

    /// <summary>
    /// Builds a handle as five points: two at the start, two at the far end set 1.2 times wider,
    /// and a tip 3 units beyond it. The offsets are half the thickness at right angles to the line;
    /// from (70, 55) to (98, 44) with thickness 6.5 they come to about 1.19 and 3.02. The two ends
    /// must differ, because a zero length would turn the divisions into NaN.
    /// </summary>
    private static SKPath Handle(float x0, float y0, float x1, float y1, float thickness)
    {
        var dx = x1 - x0;
        var dy = y1 - y0;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        var nx = -dy / len * thickness / 2;
        var ny = dx / len * thickness / 2;
        return Paths.Blob(x0 + nx, y0 + ny, x1 + nx * 1.2f, y1 + ny * 1.2f, x1 + dx / len * 3, y1 + dy / len * 3, x1 - nx * 1.2f, y1 - ny * 1.2f, x0 - nx, y0 - ny);
    }
}
