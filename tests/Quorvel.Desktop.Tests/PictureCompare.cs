using SkiaSharp;

namespace Quorvel.Desktop.Tests;

/// <summary>Measures of what a picture shows, and how far two pictures of one frame are apart.</summary>
public static class PictureCompare
{
    public static int DistinctColours(SKBitmap picture)
    {
        var seen = new HashSet<uint>();
        for (var y = 0; y < picture.Height; y += 2)
        {
            for (var x = 0; x < picture.Width; x += 2)
                seen.Add((uint)picture.GetPixel(x, y));
        }
        return seen.Count;
    }

    /// <summary>Share of pixels whose colour differs by more than <paramref name="tolerance"/> in some channel.</summary>
    public static double ShareDiffering(SKBitmap a, SKBitmap b, int tolerance)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var differing = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                if (Math.Abs(p.Red - q.Red) > tolerance || Math.Abs(p.Green - q.Green) > tolerance || Math.Abs(p.Blue - q.Blue) > tolerance)
                    differing++;
            }
        }
        return differing / (double)(a.Width * a.Height);
    }
}
