using SkiaSharp;

namespace Quorvel.Game.Art.Kit;

/// <summary>The dining room's tables and seats in a restaurant's colours, finer with each upgrade level.</summary>
public static class Furniture
{
    private static readonly Tone Flower = Tone.Of(0xFF6F91);
    private static readonly Tone Leaf = Tone.Of(0x4E9A3A);

    /// <summary>A round table on one leg: bare wood, then a cloth, a patterned cloth with flowers, a gold-trimmed cloth.</summary>
    public static void Table(Pen pen, int level, RestaurantPalette palette)
    {
        pen.Ground(50, 92, 30, 5);
        pen.Box(45, 50, 10, 38, 3, palette.Counter, Shading.Shadow);
        pen.Oval(50, 88, 20, 5, palette.Counter, Shading.Flat);
        pen.Oval(50, 48, 44, 14, palette.CounterTop, Shading.Shadow);
        if (level >= 2)
        {
            var cloth = Paths.Polygon(8, 48, 92, 48, 86, 68, 14, 68);
            pen.Shape(cloth, level >= 4 ? Palette.White : palette.Accent, Shading.Shadow, 2.4f);
            pen.Oval(50, 47, 42, 12, level >= 4 ? Palette.White : palette.Accent, Shading.Flat, 2.4f);
        }
        if (level >= 3)
        {
            for (var i = 0; i < 6; i++)
                pen.Dot(20 + i * 12, 60, 2, level >= 4 ? Palette.Gold.Fill : SKColors.White);
            pen.Box(46, 28, 8, 16, 3, Palette.Glass, Shading.Flat, 1.6f);
            pen.Line(50, 28, 50, 18, Leaf.Fill, 2);
            pen.Circle(50, 16, 5, Flower, Shading.Flat, 1.6f);
        }
        if (level >= 4)
            pen.Stroke(Paths.Polyline(14, 68, 86, 68), Palette.Gold.Fill, 3);
        Upgrade.Dress(pen, level, 6, 30, 88, 58);
    }

    /// <summary>A chair seen from the front: bare at first, then a cushion, a tufted trimmed one, then gold.</summary>
    public static void Seat(Pen pen, int level, RestaurantPalette palette)
    {
        var frame = level >= 4 ? Palette.Gold : palette.Counter;
        pen.Ground(50, 94, 30, 5);
        pen.Box(24, 60, 7, 32, 3, frame, Shading.Flat, 2);
        pen.Box(69, 60, 7, 32, 3, frame, Shading.Flat, 2);
        pen.Box(24, 10, 52, 44, 10, frame, Shading.Shadow);
        if (level >= 2)
            pen.Box(30, 16, 40, 32, 8, palette.Accent, Shading.Gloss, 2);
        pen.Box(18, 52, 64, 12, 5, level >= 2 ? palette.Accent : frame, Shading.Shadow);
        if (level >= 3)
        {
            pen.Stroke(Paths.Box(30, 16, 40, 32, 8), palette.AccentAlt.Fill, 3.5f);
            foreach (var (x, y) in new[] { (40f, 26f), (60f, 26f), (50f, 34f), (40f, 42f), (60f, 42f) })
                pen.Dot(x, y, 2.2f, palette.Accent.Outline);
            for (var i = 0; i < 4; i++)
                pen.Dot(30 + i * 13.3f, 58, 1.8f, Palette.Gold.Fill);
        }
        Upgrade.Dress(pen, level, 18, 10, 64, 82);
    }
}
