/*
 * Paints a lemon and a bunch of herbs on the caller's Pen from fixed coordinates and shared tones;
 * both methods work from back to front, ground shadow first, so later shapes cover earlier ones.
 */
namespace Quorvel.Game.Art.Kit;

/// <summary>Fruit and greens more than one kitchen uses.</summary>
public static class Produce
{
    private static readonly Tone LemonPeel = Tone.Of(0xFFD92E);
    private static readonly Tone LemonFlesh = Tone.Of(0xFFF2A0);
    private static readonly Tone Leaf = Tone.Of(0x4E9A3A);

    /// <summary>A whole lemon beside a half showing its segments.</summary>
    public static void Lemon(Pen pen)
    {
        pen.Ground(50, 80, 38, 6);
        pen.Shape(Paths.Blob(12, 54, 20, 36, 38, 32, 54, 40, 60, 56, 48, 70, 26, 70), LemonPeel);
        pen.Circle(66, 58, 20, LemonPeel, Shading.Flat);
        pen.Circle(66, 58, 16, LemonFlesh, Shading.Flat, 1.4f);
        for (var i = 0; i < 8; i++)
        {
            // Steps of a quarter pi give eight spokes 45 degrees apart, and their length of 14
            // keeps them inside the flesh circle of radius 16.
            var a = MathF.PI * i / 4;
            pen.Line(66, 58, 66 + MathF.Cos(a) * 14, 58 + MathF.Sin(a) * 14, LemonPeel.Fill, 1.6f);
        }
    }

    /// <summary>A small bunch of flat-leaf herbs.</summary>
    public static void Herbs(Pen pen)
    {
        pen.Ground(50, 84, 30, 5);
        pen.Line(50, 84, 50, 50, Leaf.Shadow, 3);
        pen.Line(50, 84, 34, 46, Leaf.Shadow, 3);
        pen.Line(50, 84, 66, 46, Leaf.Shadow, 3);
        // Each pair is the centre of one leaf, which reaches 10 sideways and 9 up and down.
        foreach (var (x, y) in new[] { (50f, 32f), (30f, 38f), (70f, 38f), (40f, 22f), (60f, 22f), (22f, 54f), (78f, 54f) })
            pen.Shape(Paths.Blob(x - 10, y, x, y - 9, x + 10, y, x, y + 9), Leaf, Shading.Gloss, 1.8f);
    }
}
