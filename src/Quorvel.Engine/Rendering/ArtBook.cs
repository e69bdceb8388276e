using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// The game's pictures: named painters, rasterized on demand at the size they are drawn and cached.
/// A name with no painter gives a visible placeholder and is logged once.
/// </summary>
public sealed class ArtBook
{
    private readonly ConcurrentDictionary<string, SpritePainter> _painters = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, bool> _reportedMissing = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, Vector2> _nativeSizes = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _painters.Keys;

    public void Register(string name, SpritePainter painter)
    {
        _painters[name] = painter;
        _nativeSizes.TryRemove(name, out _);
    }

    /// <summary>Registers a painter with the size, in reference units, the picture is designed at.</summary>
    public void Register(string name, SpritePainter painter, Vector2 nativeSize)
    {
        _painters[name] = painter;
        _nativeSizes[name] = nativeSize;
    }

    public bool TryGetNativeSize(string name, out Vector2 size) => _nativeSizes.TryGetValue(name, out size);

    public bool Has(string name) => _painters.ContainsKey(name);

    /// <summary>Paints a sprite into a canvas area; the caller owns transforms and clipping.</summary>
    public void Paint(string name, SKCanvas canvas, float width, float height)
    {
        if (_painters.TryGetValue(name, out var painter))
        {
            try
            {
                painter(canvas, width, height);
                return;
            }
            catch (Exception e)
            {
                if (_reportedMissing.TryAdd(name, true))
                    Log.Error($"Sprite '{name}' failed to paint: {e.Message}");
            }
        }
        else if (_reportedMissing.TryAdd(name, true))
        {
            Log.Warning($"Sprite '{name}' has no painter; drawing a placeholder");
        }
        PaintPlaceholder(canvas, width, height);
    }

    /// <summary>A new bitmap of the sprite at a pixel size.</summary>
    public SKBitmap Rasterize(string name, int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        Paint(name, canvas, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    private static void PaintPlaceholder(SKCanvas canvas, float width, float height)
    {
        using var fill = new SKPaint { Color = new SKColor(255, 0, 255), IsAntialias = true };
        using var cross = new SKPaint { Color = SKColors.Black, StrokeWidth = Math.Max(2, Math.Min(width, height) / 12), IsStroke = true, IsAntialias = true };
        canvas.DrawRect(0, 0, width, height, fill);
        canvas.DrawLine(0, 0, width, height, cross);
        canvas.DrawLine(width, 0, 0, height, cross);
        canvas.DrawRect(0, 0, width, height, cross);
    }
}
