using System.Diagnostics;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Raylib_cs;
using EngineColor = Quorvel.Engine.Color;
using RayColor = Raylib_cs.Color;

namespace Quorvel.Desktop;

/// <summary>
/// Draws a display list in the window. Every picture is painted by the engine's command painter at the
/// pixel size it shows at (rounded up to a size bucket), uploaded once as a premultiplied texture and
/// tinted on the GPU; plain rectangles need no texture. Textures unused for a while are released, and so
/// is a picture's texture at one size once the picture is drawn at another instead.
/// </summary>
public sealed class RaylibRenderer : IDisposable
{
    /// <summary>Upright pictures wider than this many pixels are rasterized in strips, and only the strips on screen.</summary>
    private const int StripAbove = 1536;
    private const int StripWidth = 256;
    /// <summary>Columns painted past each side of a strip, so that filtering at its edges samples its neighbours' pixels.</summary>
    private const int StripMargin = 2;

    /// <summary>Released texture bytes after which the C heap's free pages go back to the system.</summary>
    private const long ReturnPagesAfterBytes = 1 << 20;

    private readonly CommandPainter _painter;
    private readonly RasterCache<RasterKey, Texture2D> _textures = new(Raylib.UnloadTexture, key => key.Picture);
    private long _paintingTicks;
    private long _releasedSinceReturned;
    private bool _keepOnlyNextFrame;

    public RaylibRenderer(CommandPainter painter) => _painter = painter;

    public int TextureCount => _textures.Count;
    public long TextureBytes => _textures.Bytes;

    /// <summary>Time spent painting and uploading textures since the window opened.</summary>
    public double PaintingMilliseconds => Stopwatch.GetElapsedTime(0, _paintingTicks).TotalMilliseconds;

    /// <summary>Draws one frame between the window's begin and end of drawing.</summary>
    public void Draw(DisplayList list, Letterbox view)
    {
        Raylib.ClearBackground(RayColor.Black);
        var area = view.Area;
        var scissor = area;
        BeginScissor(scissor);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawRectangleRec(new Rectangle(area.X, area.Y, area.Width, area.Height), Premultiplied(list.Background));
        var toWindow = view.ToWindow;
        if (_keepOnlyNextFrame)
        {
            _keepOnlyNextFrame = false;
            ReleaseWhatTheListDoesNotShow(list, toWindow);
        }
        foreach (ref readonly var c in list.Commands)
        {
            var wanted = c.Clipped ? area.Intersect(c.Clip.TransformBounds(toWindow)) : area;
            if (wanted != scissor)
            {
                Raylib.EndScissorMode();
                BeginScissor(scissor = wanted);
            }
            Draw(c, toWindow, scissor);
        }
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        var kept = _textures.Bytes;
        _textures.EndFrame();
        _releasedSinceReturned += Math.Max(0, kept - _textures.Bytes);
        if (_releasedSinceReturned >= ReturnPagesAfterBytes)
        {
            _releasedSinceReturned = 0;
            NativeHeap.ReturnFreePages();
        }
    }

    private static void BeginScissor(RectF r) =>
        Raylib.BeginScissorMode((int)MathF.Round(r.X), (int)MathF.Round(r.Y), (int)MathF.Round(r.Width), (int)MathF.Round(r.Height));

    /// <summary>
    /// Before the next frame paints anything, releases every texture that frame does not show, so that a
    /// new scene's pictures do not pile onto the old scene's.
    /// </summary>
    public void KeepOnlyWhatTheNextFrameShows() => _keepOnlyNextFrame = true;

    private void ReleaseWhatTheListDoesNotShow(DisplayList list, in Matrix3x2 toWindow)
    {
        foreach (ref readonly var c in list.Commands)
        {
            if (!Placed(c, toWindow, out var placed) || !placed.NeedsTexture)
                continue;
            var key = RasterKey.Of(c, placed.Width, placed.Height, placed.Fill);
            for (var left = 0; left < placed.Width; left += placed.InStrips ? StripWidth : placed.Width)
                _textures.TryGet(key with { StripLeft = left }, out _);
        }
        _textures.ReleaseUnusedThisFrame();
    }

    private void Draw(in DrawCommand c, in Matrix3x2 toWindow, RectF visible)
    {
        if (!Placed(c, toWindow, out var placed))
            return;
        var tint = Premultiplied(c.Tint);
        if (!placed.NeedsTexture)
        {
            Raylib.DrawRectanglePro(placed.Dest, placed.Origin, placed.Degrees, tint);
            return;
        }
        if (placed.InStrips)
        {
            DrawStrips(c, placed, tint, visible);
            return;
        }

        var texture = TextureFor(c, placed.Width, placed.Height, placed.Fill);
        var source = new Rectangle(0, 0, placed.MirrorX ? -texture.Width : texture.Width, placed.MirrorY ? -texture.Height : texture.Height);
        Raylib.DrawTexturePro(texture, source, placed.Dest, placed.Origin, placed.Degrees, tint);
    }

    /// <summary>A wide upright picture strip by strip, leaving out the strips outside the visible area.</summary>
    private void DrawStrips(in DrawCommand c, in Placement placed, RayColor tint, RectF visible)
    {
        var key = RasterKey.Of(c, placed.Width, placed.Height, placed.Fill);
        var pixel = placed.Dest.Width / placed.Width;
        for (var left = 0; left < placed.Width; left += StripWidth)
        {
            var width = Math.Min(StripWidth, placed.Width - left);
            var dest = new Rectangle(placed.Dest.X + left * pixel, placed.Dest.Y, width * pixel, placed.Dest.Height);
            if (dest.X >= visible.X + visible.Width || dest.X + dest.Width <= visible.X)
                continue;
            var paintedLeft = Math.Max(0, left - StripMargin);
            var texture = TextureFor(c, key with { StripLeft = left }, paintedLeft, Math.Min(placed.Width, left + width + StripMargin) - paintedLeft);
            Raylib.DrawTexturePro(texture, new Rectangle(left - paintedLeft, 0, width, placed.Height), dest, Vector2.Zero, 0, tint);
        }
    }

    /// <summary>Where and at what pixel size a command shows; false when it shows nothing.</summary>
    private static bool Placed(in DrawCommand c, in Matrix3x2 toWindow, out Placement placed)
    {
        placed = default;
        if (c.Tint.A <= 0 || c.Size.X <= 0 || c.Size.Y <= 0)
            return false;
        var fill = FillShape.Quantize(c.Fill);
        if (fill <= 0)
            return false;
        var place = AffineParts.Decompose(c.Transform * toWindow);
        var shown = new Vector2(MathF.Abs(place.Scale.X) * c.Size.X, MathF.Abs(place.Scale.Y) * c.Size.Y);
        if (shown.X < 0.05f || shown.Y < 0.05f)
            return false;

        // A mirrored placement draws the picture flipped from the far edge, which lands where the mirror puts it.
        var mirrorX = place.Scale.X < 0;
        var mirrorY = place.Scale.Y < 0;
        placed = new Placement(
            new Rectangle(place.Translation.X, place.Translation.Y, shown.X, shown.Y),
            new Vector2(mirrorX ? shown.X : 0, mirrorY ? shown.Y : 0),
            place.Degrees, mirrorX, mirrorY, fill,
            RasterSize.Bucket(shown.X), RasterSize.Bucket(shown.Y),
            !(c is { Kind: DrawKind.Shape, Shape: ShapeKind.Rectangle } && fill >= 1));
        return true;
    }

    private readonly record struct Placement(Rectangle Dest, Vector2 Origin, float Degrees, bool MirrorX, bool MirrorY, float Fill, int Width, int Height, bool NeedsTexture)
    {
        public bool InStrips => NeedsTexture && Width > StripAbove && Degrees == 0 && !MirrorX && !MirrorY;
    }

    private Texture2D TextureFor(in DrawCommand c, int width, int height, float fill) =>
        TextureFor(c, RasterKey.Of(c, width, height, fill), 0, width);

    /// <summary>The texture of a key, painting the columns from <paramref name="left"/> when it has none yet.</summary>
    private Texture2D TextureFor(in DrawCommand c, in RasterKey key, int left, int paintedWidth)
    {
        if (_textures.TryGet(key, out var texture))
            return texture;
        var started = Stopwatch.GetTimestamp();
        var painted = c;
        painted.Fill = key.Fill;
        using var bitmap = _painter.Rasterize(painted, key.Width, key.Height, left, paintedWidth);
        texture = Upload(bitmap.GetPixels(), bitmap.Width, bitmap.Height);
        _textures.Add(key, texture, (long)bitmap.Width * bitmap.Height * 4);
        _paintingTicks += Stopwatch.GetTimestamp() - started;
        return texture;
    }

    private static unsafe Texture2D Upload(nint pixels, int width, int height)
    {
        var image = new Image { Data = (void*)pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static RayColor Premultiplied(EngineColor c)
    {
        var a = Math.Clamp(c.A, 0, 1);
        return new RayColor(ToByte(c.R * a), ToByte(c.G * a), ToByte(c.B * a), ToByte(a));
    }

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0, 1) * 255 + 0.5f);

    public void Dispose() => _textures.Clear();
}
