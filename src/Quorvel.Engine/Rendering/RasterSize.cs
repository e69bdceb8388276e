namespace Quorvel.Engine.Rendering;

/// <summary>
/// Pixel sizes that pictures are rasterized at. A drawn size rounds up to one of eight steps per
/// doubling, so a picture that grows or shrinks a little (a pressed button) reuses its raster.
/// </summary>
public static class RasterSize
{
    public const int Largest = 4096;

    public static int Bucket(float pixels)
    {
        var n = (int)Math.Clamp(MathF.Ceiling(pixels - 0.01f), 1, Largest);
        if (n <= 8)
            return n;
        var step = 1 << (31 - int.LeadingZeroCount(n) - 3);
        return Math.Min(Largest, (n + step - 1) / step * step);
    }
}
