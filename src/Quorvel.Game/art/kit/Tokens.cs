using SkiaSharp;

namespace Quorvel.Game.Art.Kit;

/// <summary>The money and reward tokens, drawn wherever they appear: counters, piles, prices.</summary>
public static class Tokens
{
    /// <summary>A gold coin face-on, with a rim and an embossed star.</summary>
    public static void Coin(Pen pen, float cx, float cy, float r)
    {
        pen.Circle(cx, cy, r, Palette.Coin);
        pen.Stroke(Paths.Circle(cx, cy, r * 0.74f), Palette.Coin.Shadow, Math.Max(1.2f, r * 0.09f));
        pen.Shape(Paths.Star(cx, cy + r * 0.04f, r * 0.44f, r * 0.2f), Palette.Coin with { Fill = Palette.Coin.Highlight }, Shading.Flat, Math.Max(1, r * 0.06f));
    }

    /// <summary>A coin lying flat, seen from above at a slant, for piles.</summary>
    public static void FlatCoin(Pen pen, float cx, float cy, float r)
    {
        var thickness = r * 0.26f;
        pen.Box(cx - r, cy - r * 0.1f, r * 2, r * 0.45f + thickness, r * 0.45f, Palette.Coin with { Fill = Palette.Coin.Shadow }, Shading.Flat, 1.6f);
        pen.Oval(cx, cy, r, r * 0.45f, Palette.Coin, Shading.Flat, 1.6f);
        pen.Stroke(Paths.Oval(cx, cy, r * 0.68f, r * 0.28f), Palette.Coin.Shadow, 1.2f);
    }

    /// <summary>A cut teal gem with a flat table and facets.</summary>
    public static void Gem(Pen pen, float cx, float cy, float r)
    {
        var gem = Palette.Gem;
        var light = Tone.Blend(gem.Fill, SKColors.White, 0.45f);
        var girdle = cy - r * 0.25f;
        pen.Shape(Paths.Polygon(cx - r * 0.55f, cy - r * 0.8f, cx + r * 0.55f, cy - r * 0.8f, cx + r, girdle, cx, cy + r * 0.9f, cx - r, girdle), gem, Shading.Flat, 0);
        pen.Fill(Paths.Polygon(cx - r * 0.55f, cy - r * 0.8f, cx + r * 0.55f, cy - r * 0.8f, cx + r * 0.3f, girdle, cx - r * 0.3f, girdle), light);
        pen.Fill(Paths.Polygon(cx - r * 0.3f, girdle, cx + r * 0.3f, girdle, cx, cy + r * 0.9f), gem.Highlight);
        pen.Fill(Paths.Polygon(cx + r * 0.3f, girdle, cx + r, girdle, cx, cy + r * 0.9f), gem.Shadow);
        var facets = gem.Outline.WithAlpha(150);
        pen.Line(cx - r, girdle, cx + r, girdle, facets, Math.Max(1, r * 0.05f));
        pen.Line(cx - r * 0.3f, girdle, cx, cy + r * 0.9f, facets, Math.Max(1, r * 0.05f));
        pen.Line(cx + r * 0.3f, girdle, cx, cy + r * 0.9f, facets, Math.Max(1, r * 0.05f));
        pen.Stroke(Paths.Polygon(cx - r * 0.55f, cy - r * 0.8f, cx + r * 0.55f, cy - r * 0.8f, cx + r, girdle, cx, cy + r * 0.9f, cx - r, girdle), gem.Outline, Math.Max(1.4f, r * 0.08f));
        pen.Sparkle(cx - r * 0.35f, cy - r * 0.55f, r * 0.22f, SKColors.White);
    }

    /// <summary>A rounded five-point star, lit or as an empty slot.</summary>
    public static void Star(Pen pen, float cx, float cy, float r, bool lit)
    {
        var tone = lit ? Palette.Star : Palette.StarEmpty;
        pen.Shape(Paths.Star(cx, cy + r * 0.08f, r, r * 0.5f), tone, lit ? Shading.Gloss : Shading.Shadow, Math.Max(1.6f, r * 0.1f));
    }
}
