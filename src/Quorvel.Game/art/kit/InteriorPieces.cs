/*
 * Draws one dining-room element into the pen's 100-unit box and picks its finish from the level.
 * Paint is the entry: it turns the level into a look number and hands that to Shape, whose switch
 * paints the kind back to front, later calls covering earlier ones. From level 1 up, Rosette and
 * Upgrade.Dress then add to the finished element, while level 0 gets Dust instead. Clutter is a
 * separate entry that paints cardboard boxes and shares Dust with the worn look. Nothing is kept
 * between calls, so the result depends on the arguments alone.
 */
using Quorvel.Game.Progression;
using SkiaSharp;

namespace Quorvel.Game.Art.Kit;

/// <summary>
/// The dining room's interior elements, seen front-on. Level 0 is the worn look the player finds, greyed
/// with dust and a crack; levels 1 to 3 grow finer with the restaurant's accent, then gold.
/// </summary>
public static class InteriorPieces
{
    /// <summary>
    /// These tones are fixed: they follow neither the restaurant's palette nor the look, unlike the
    /// trim, wood and fittings worked out in Shape.
    /// </summary>
    private static readonly Tone Leaf = Tone.Of(0x4E9A3A);
    private static readonly Tone Petal = Tone.Of(0xFF6F91);
    private static readonly Tone Bulb = Tone.Of(0xFFE68A);
    private static readonly Tone Screen = Tone.Of(0x2F3A4A);
    private static readonly Tone Stone = Tone.Of(0xC9C3B8);

    /// <summary>
    /// A level of zero or below takes the worn branch. Levels above 3 are not clamped, so the look
    /// keeps growing and the loops in Shape that count by it add more pieces, which their spacing
    /// must leave room for.
    /// </summary>
    public static void Paint(Pen pen, InteriorElementKind kind, int level, RestaurantPalette palette)
    {
        if (level <= 0)
        {
            // The grey filter covers what is drawn until the using ends, so the dust after it
            // keeps its own brown. The return then skips the rosette and the dressing.
            using (pen.Greyed())
                Shape(pen, kind, 1, palette);
            Dust(pen);
            return;
        }
        // Kit looks run 1..4; the interior's first level is already the second look.
        var look = level + 1;
        // Level 1 gives look 2, level 2 look 3 and level 3 look 4, so tests for look 3 or 4 below
        // mean levels 2 and 3. The element goes first because the rosette has to lie on top of it.
        Shape(pen, kind, look, palette);
        Rosette(pen, look, palette);
        Upgrade.Dress(pen, look, 10, 12, 80, 78);
    }

    /// <summary>The mark of a finer level on any element: none at first, the accent, then gold with a ribbon.</summary>
    private static void Rosette(Pen pen, int look, RestaurantPalette palette)
    {
        // Look 3 gets a disc of radius 6 in the second accent, look 4 one of radius 8 in gold;
        // both have the ribbon tails.
        if (look < 3)
            return;
        var tone = look >= 4 ? Palette.Gold : palette.AccentAlt;
        // The tails start at y 84 and the disc reaches down to 86 or 88, so drawing the disc
        // second hides where they join.
        pen.Shape(Paths.Polygon(80, 84, 76, 96, 84, 92, 88, 96, 86, 84), tone, Shading.Flat, 1.4f);
        pen.Circle(84, 80, look >= 4 ? 8 : 6, tone, Shading.Gloss, 1.6f);
    }

    /// <summary>
    /// Paints the element alone, at look 1 for the worn state and 2 to 4 for levels 1 to 3. A kind
    /// without a case throws nothing and leaves just the ground shadow, so a new enum member needs
    /// a case here.
    /// </summary>
    private static void Shape(Pen pen, InteriorElementKind kind, int look, RestaurantPalette room)
    {
        var wood = Upgrade.Wood(look);
        var trim = Upgrade.Trim(look, room.Accent);
        // The shadow comes before the switch so that each element stands over it.
        pen.Ground(50, 92, 34, 5);
        switch (kind)
        {
            case InteriorElementKind.Table:
                Furniture.Table(pen, look, room);
                break;
            case InteriorElementKind.Chair:
                Furniture.Seat(pen, look, room);
                break;
            case InteriorElementKind.Sofa:
                // Back, seat, cushions, feet: the seat overlaps the back from y 56 to 70, and the
                // feet begin at y 80, where the seat ends.
                pen.Box(12, 40, 76, 30, 10, trim, Shading.Shadow);
                pen.Box(8, 56, 84, 24, 8, trim, Shading.Gloss);
                pen.Box(18, 58, 30, 14, 5, room.AccentAlt, Shading.Flat);
                pen.Box(52, 58, 30, 14, 5, room.AccentAlt, Shading.Flat);
                pen.Box(14, 80, 6, 10, 2, wood, Shading.Flat);
                pen.Box(80, 80, 6, 10, 2, wood, Shading.Flat);
                break;
            case InteriorElementKind.Plant:
                pen.Box(34, 62, 32, 28, 6, trim, Shading.Shadow);
                // Dividing by one less than the leaf count keeps the row between x 30 and 70
                // however many there are. Look 2 has five leaves, 10 apart, with every second one
                // 12 units higher.
                for (var i = 0; i < 3 + look; i++)
                    pen.Oval(30 + i * 40f / (2 + look), 42 - (i % 2) * 12, 11, 17, Leaf, Shading.Gloss);
                if (look >= 3)
                {
                    for (var i = 0; i < look; i++)
                        pen.Circle(34 + i * 11, 30 + (i % 2) * 8, 5, Petal, Shading.Flat, 1.6f);
                }
                break;
            case InteriorElementKind.Lamp:
                pen.Line(50, 4, 50, 30, Upgrade.Fitting(look).Fill, 3);
                pen.Shape(Paths.Polygon(28, 58, 72, 58, 62, 30, 38, 30), trim, Shading.Gloss);
                pen.Circle(50, 64, 8, Bulb, Shading.Flat);
                // The translucent glow is drawn last so that it tints the bulb's lower edge; it
                // appears from level 2.
                if (look >= 3)
                    pen.FillOval(50, 76, 30, 10, new SKColor(0xFF, 0xE6, 0x8A, 0x60));
                break;
            case InteriorElementKind.Sign:
                pen.Line(30, 10, 30, 30, Upgrade.Fitting(look).Fill, 2.5f);
                pen.Line(70, 10, 70, 30, Upgrade.Fitting(look).Fill, 2.5f);
                pen.Box(14, 30, 72, 36, 8, trim, Shading.Gloss);
                pen.Box(22, 38, 56, 20, 5, Palette.Panel, Shading.Flat);
                // One bar per look, each 8 narrower: look 2 draws widths 44 and 36. An outline of
                // 0 makes Pen.Shape skip the stroke, which would swamp bars 2.5 high.
                for (var i = 0; i < look; i++)
                    pen.Box(28, 42 + i * 5, 44 - i * 8, 2.5f, 1, room.Accent, Shading.Flat, 0);
                break;
            case InteriorElementKind.Clock:
                pen.Circle(50, 46, 30, trim, Shading.Gloss);
                pen.Circle(50, 46, 23, Palette.White, Shading.Flat);
                pen.Line(50, 46, 50, 30, Palette.Ink, 3);
                pen.Line(50, 46, 62, 50, Palette.Ink, 2.5f);
                break;
            case InteriorElementKind.Frame:
                pen.Box(14, 18, 72, 58, 4, look >= 4 ? Palette.Gold : wood, Shading.Gloss);
                pen.Box(22, 26, 56, 42, 2, Tone.Pale(0xBFE3F5), Shading.Flat);
                pen.Shape(Paths.Polygon(22, 68, 40, 44, 54, 60, 64, 50, 78, 68), Leaf, Shading.Flat, 1.6f);
                pen.Circle(66, 36, 5, Bulb, Shading.Flat, 1.4f);
                break;
            case InteriorElementKind.Machine:
                pen.Box(22, 16, 56, 72, 8, trim, Shading.Gloss);
                pen.Box(30, 24, 40, 28, 4, Screen, Shading.Flat);
                // One button per look, 10 apart from x 34, so look 4 ends at x 64, inside the
                // body's right edge at 78.
                for (var i = 0; i < look; i++)
                    pen.Circle(34 + i * 10, 66, 4, room.AccentAlt, Shading.Flat, 1.4f);
                break;
            case InteriorElementKind.Door:
                pen.Shape(Paths.Arch(22, 78, 90, 8), wood, Shading.Shadow);
                pen.Shape(Paths.Arch(30, 70, 90, 18), trim, Shading.Gloss);
                pen.Circle(62, 58, 3.5f, Upgrade.Fitting(look), Shading.Flat, 1.4f);
                break;
            case InteriorElementKind.Rug:
                pen.Oval(50, 70, 44, 18, trim, Shading.Shadow);
                pen.Oval(50, 70, 32, 12, room.AccentAlt, Shading.Flat);
                for (var i = 0; i < look; i++)
                    pen.Dot(30 + i * 13, 70, 2.5f, Palette.Gold.Fill);
                break;
            case InteriorElementKind.Statue:
                pen.Box(30, 70, 40, 20, 3, Stone, Shading.Shadow);
                // Body and head test the look alike and turn gold together at look 4; the plinth
                // stays stone.
                pen.Oval(50, 46, 14, 22, look >= 4 ? Palette.Gold : Stone, Shading.Gloss);
                pen.Circle(50, 22, 9, look >= 4 ? Palette.Gold : Stone, Shading.Gloss);
                break;
            case InteriorElementKind.Umbrella:
                pen.Line(50, 24, 50, 88, wood.Fill, 3.5f);
                // An inner radius of 0 with a sweep of 180 from 270 degrees gives the upper half
                // of a disc, flat side at y 34. The table follows so that it covers the pole where
                // they cross.
                pen.Shape(Paths.Arc(50, 34, 42, 0, 270, 180), trim, Shading.Gloss);
                Furniture.Table(pen, look, room);
                break;
        }
    }

    /// <summary>Boxes and dust left around an element until its first upgrade clears them.</summary>
    public static void Clutter(Pen pen)
    {
        var cardboard = Tone.Of(0xC49A6C);
        pen.Ground(50, 90, 40, 6);
        pen.Box(12, 58, 34, 30, 3, cardboard, Shading.Shadow);
        pen.Line(12, 70, 46, 70, cardboard.Outline, 2);
        pen.Box(52, 68, 26, 20, 3, cardboard, Shading.Shadow);
        // This small box ends at y 68, exactly where the box below it starts, so move the two
        // together.
        pen.Box(58, 50, 18, 18, 3, cardboard, Shading.Shadow);
        Dust(pen);
    }

    /// <summary>
    /// Two lines sharing the point (36, 44) make the crack, and five dots run from x 20 to 80,
    /// alternating between y 86 and 82. The colour is translucent, so what lies beneath shows
    /// through.
    /// </summary>
    private static void Dust(Pen pen)
    {
        var dust = new SKColor(0x7A, 0x6E, 0x60, 0xA0);
        pen.Line(26, 30, 36, 44, dust, 2);
        pen.Line(36, 44, 32, 54, dust, 2);
        for (var i = 0; i < 5; i++)
            pen.Dot(20 + i * 15, 86 - (i % 2) * 4, 2.2f, dust);
    }
}
