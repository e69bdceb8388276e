using Quorvel.Engine.Rendering;
using SkiaSharp;

namespace Quorvel.Game.Tests.Art;

/// <summary>One sprite rasterized at a phone-like size, with the measures the art tests judge it by.</summary>
public sealed class SpriteProof : IDisposable
{
    public const int Size = 96;

    private SpriteProof(string name, SKBitmap bitmap)
    {
        Name = name;
        Bitmap = bitmap;
        var pixels = bitmap.Pixels;
        var covered = pixels.Where(p => p.Alpha > 16).ToArray();
        Coverage = covered.Length / (float)pixels.Length;
        Colours = covered.Select(p => (p.Red >> 4, p.Green >> 4, p.Blue >> 4)).Distinct().Count();
        Luminance = covered.Length == 0 ? 0 : covered.Average(p => 0.2126f * p.Red + 0.7152f * p.Green + 0.0722f * p.Blue);
        Warmth = covered.Length == 0 ? 0 : covered.Average(p => p.Red - (float)p.Blue);
    }

    public string Name { get; }
    public SKBitmap Bitmap { get; }

    /// <summary>The share of the picture that is not transparent.</summary>
    public float Coverage { get; }

    /// <summary>How many clearly different colours the covered pixels have.</summary>
    public int Colours { get; }

    public float Luminance { get; }

    /// <summary>Red over blue, on average: higher reads warmer.</summary>
    public float Warmth { get; }

    /// <summary>Nothing there, or a single flat colour with no outline or detail.</summary>
    public bool IsBlank => Coverage < 0.02f || Colours < 3;

    public static SpriteProof Of(ArtBook book, string name, int size = Size) => new(name, book.Rasterize(name, size, size));

    /// <summary>The share of pixels that differ clearly between two proofs of the same size.</summary>
    public float DifferenceFrom(SpriteProof other)
    {
        var a = Bitmap.Pixels;
        var b = other.Bitmap.Pixels;
        var differing = a.Zip(b).Count(p => Math.Abs(p.First.Red - p.Second.Red) + Math.Abs(p.First.Green - p.Second.Green)
            + Math.Abs(p.First.Blue - p.Second.Blue) + Math.Abs(p.First.Alpha - p.Second.Alpha) > 48);
        return differing / (float)a.Length;
    }

    public void Dispose() => Bitmap.Dispose();
}
