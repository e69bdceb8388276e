using SkiaSharp;

namespace Quorvel.Game.Shell;

/// <summary>A remote picture after its checks: the bitmap and its PNG for the cache, or why there is none.</summary>
public sealed record DecodedPicture(SKBitmap? Picture, byte[]? Png, string Fault)
{
    public static DecodedPicture Failed(string fault) => new(null, null, fault);
}
