using SkiaSharp;

namespace Quorvel.Game.Art.Kit;

/// <summary>
/// How a food reads as better with its upgrade level: savoury food gets paprika, then herbs; sweet food
/// gets syrup, then berries; every food gets a twinkle at level 4.
/// </summary>
public static class Garnish
{
    private static readonly SKColor Paprika = new(0xD8, 0x3A, 0x22);
    private static readonly Tone Herb = Tone.Of(0x4E9A3A);
    private static readonly SKColor Syrup = new(0xB8, 0x5A, 0x12, 0xE0);
    private static readonly Tone Berry = Tone.Of(0xE23B4E);
    private static readonly Tone Cream = Tone.Pale(0xFFFDF6, 0xB9A88E);

    /// <summary>Paprika from level 2 and herbs from 3 over the food's box.</summary>
    public static void Savoury(Pen pen, int level, float x, float y, float w, float h)
    {
        if (level >= 2)
        {
            for (var i = 0; i < 9; i++)
                pen.Dot(x + w * Scatter(i, 0.19f), y + h * Scatter(i, 0.37f), 2.2f, Paprika);
        }
        if (level >= 3)
        {
            for (var i = 0; i < 5; i++)
                pen.Oval(x + w * Scatter(i + 3, 0.53f), y + h * Scatter(i + 3, 0.29f), 4.6f, 2.4f, Herb, Shading.Flat, 1.2f);
        }
        Shine(pen, level, x, y, w, h);
    }

    /// <summary>A syrup drizzle from level 2, berries from 3 and a dollop of cream at 4.</summary>
    public static void Sweet(Pen pen, int level, float x, float y, float w, float h)
    {
        if (level >= 2)
        {
            var drizzle = Paths.Curve(x + w * 0.15f, y + h * 0.35f, x + w * 0.4f, y + h * 0.1f, x + w * 0.5f, y + h * 0.8f, x + w * 0.85f, y + h * 0.45f);
            pen.Stroke(drizzle, Syrup, 3.2f);
        }
        if (level >= 3)
        {
            pen.Circle(x + w * 0.62f, y + h * 0.3f, 4.6f, Berry, Shading.Gloss, 1.6f);
            pen.Circle(x + w * 0.72f, y + h * 0.38f, 4.2f, Berry, Shading.Gloss, 1.6f);
        }
        if (level >= 4)
            pen.Shape(Paths.Blob(x + w * 0.3f, y + h * 0.3f, x + w * 0.38f, y + h * 0.08f, x + w * 0.46f, y + h * 0.3f, x + w * 0.38f, y + h * 0.36f), Cream, Shading.Shadow, 1.6f);
        Shine(pen, level, x, y, w, h);
    }

    // Kept clear of the top right, where burnt food smokes.
    private static void Shine(Pen pen, int level, float x, float y, float w, float h)
    {
        if (level < 4)
            return;
        var gold = new SKColor(0xFF, 0xC8, 0x2A);
        pen.Sparkle(x, y + h * 0.1f, 10, gold);
        pen.Sparkle(x, y + h * 0.1f, 4, new SKColor(0xFF, 0xF6, 0xD0));
        pen.Sparkle(x - 2, y + h * 0.7f, 6, gold);
        pen.Sparkle(x + w, y + h, 8, gold);
    }

    // A fixed spread in 0.2..0.8, so garnish lands the same way on every draw.
    private static float Scatter(int i, float seed) => 0.2f + 0.6f * (((i + 1) * seed * 7.31f) % 1f);
}
