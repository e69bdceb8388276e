using SkiaSharp;

namespace Quorvel.Game.Art.Kit;

/// <summary>The interior introduction's props: a painting that can fall and a lustre whose light can fail.</summary>
public static class IntroPieces
{
    private static readonly Tone Sky = Tone.Pale(0xBFE3F5);
    private static readonly Tone Sun = Tone.Of(0xFFD24A);
    private static readonly Tone Hill = Tone.Of(0x6DB35A);
    private static readonly Tone Bulb = Tone.Of(0xFFE68A);

    public static void Painting(Pen pen)
    {
        pen.Line(50, 4, 26, 22, Palette.Ink, 2);
        pen.Line(50, 4, 74, 22, Palette.Ink, 2);
        pen.Circle(50, 5, 3, Palette.Gold, Shading.Flat, 1.2f);
        pen.Box(12, 20, 76, 62, 4, Upgrade.Wood(3), Shading.Gloss);
        pen.Box(20, 28, 60, 46, 2, Sky, Shading.Flat);
        pen.Circle(64, 40, 7, Sun, Shading.Flat, 1.4f);
        pen.Shape(Paths.Polygon(20, 74, 34, 54, 48, 66, 62, 52, 80, 74), Hill, Shading.Flat, 1.6f);
    }

    public static void Lustre(Pen pen)
    {
        var brass = Palette.Gold;
        pen.Line(50, 0, 50, 30, brass.Outline, 3);
        pen.Shape(Paths.Polygon(14, 44, 86, 44, 70, 54, 30, 54), brass, Shading.Gloss);
        pen.Circle(50, 34, 8, brass, Shading.Gloss);
        for (var i = 0; i < 3; i++)
        {
            var x = 22 + i * 28;
            pen.Line(x, 44, x, 60, brass.Outline, 2.5f);
            pen.Shape(Paths.Polygon(x - 11, 78, x + 11, 78, x + 7, 60, x - 7, 60), Palette.White, Shading.Gloss);
            pen.Circle(x, 80, 5, Bulb, Shading.Flat, 1.2f);
        }
    }

    /// <summary>The lustre's light, drawn apart so that it can flicker behind the lamp; lit, it outshines what hangs there.</summary>
    public static void Glow(Pen pen)
    {
        pen.FillOval(50, 50, 49, 49, new SKColor(0xFF, 0xE6, 0x8A, 0x60));
        pen.FillOval(50, 50, 40, 40, new SKColor(0xFF, 0xF6, 0xD8, 0xF2));
    }
}
