using SkiaSharp;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// Paints one draw command in its own space, (0,0) to its size: the sprite, shape or text, cut by its
/// fill. The software renderer paints with it under the command's transform; the window renderer
/// rasterizes with it into textures, so both hosts draw the same pictures.
/// </summary>
public sealed class CommandPainter(ArtBook art, TextPainter text)
{
    private static readonly float[] GreyMatrix =
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ];

    public ArtBook Art => art;

    public void Paint(SKCanvas canvas, in DrawCommand c, Color tint)
    {
        var saved = canvas.Save();
        if (c.Desaturate)
        {
            using var grey = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(GreyMatrix) };
            canvas.SaveLayer(grey);
        }
        if (FillShape.IsPartial(c))
        {
            using var clip = FillShape.Clip(c.Fill, c.FillMethod, c.FillOrigin, c.FillClockwise, c.Size.X, c.Size.Y);
            canvas.ClipPath(clip, antialias: true);
        }
        switch (c.Kind)
        {
            case DrawKind.Sprite:
                PaintSprite(canvas, c, tint);
                break;
            case DrawKind.Shape:
                PaintShape(canvas, c, tint);
                break;
            case DrawKind.Text:
                text.Paint(canvas, c, SoftwareRenderer.ToSk(tint));
                break;
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// The command in white at a pixel size, premultiplied RGBA; a window tints it when drawing.
    /// Its transform and tint are not applied.
    /// </summary>
    public SKBitmap Rasterize(in DrawCommand c, int width, int height) => Rasterize(c, width, height, 0, width);

    /// <summary>One upright strip of the picture at a pixel size: the columns from <paramref name="left"/>, <paramref name="stripWidth"/> wide.</summary>
    public SKBitmap Rasterize(in DrawCommand c, int width, int height, int left, int stripWidth)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Math.Max(1, stripWidth), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        if (c.Size.X > 0 && c.Size.Y > 0)
        {
            canvas.Translate(-left, 0);
            canvas.Scale(Math.Max(1, width) / c.Size.X, bitmap.Height / c.Size.Y);
            Paint(canvas, c, Color.White);
        }
        return bitmap;
    }

    private void PaintSprite(SKCanvas canvas, in DrawCommand c, Color tint)
    {
        var tinted = tint != Color.White;
        if (tinted)
        {
            using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SoftwareRenderer.ToSk(tint.WithAlpha(1)), SKBlendMode.Modulate), Color = SKColors.White.WithAlpha((byte)(tint.A * 255)) };
            canvas.SaveLayer(paint);
        }
        if (c.FlipX || c.FlipY)
        {
            canvas.Translate(c.FlipX ? c.Size.X : 0, c.FlipY ? c.Size.Y : 0);
            canvas.Scale(c.FlipX ? -1 : 1, c.FlipY ? -1 : 1);
        }
        art.Paint(c.Sprite!, canvas, c.Size.X, c.Size.Y);
        if (tinted)
            canvas.Restore();
    }

    private static void PaintShape(SKCanvas canvas, in DrawCommand c, Color tint)
    {
        using var paint = new SKPaint { Color = SoftwareRenderer.ToSk(tint), IsAntialias = true };
        var rect = SKRect.Create(0, 0, c.Size.X, c.Size.Y);
        switch (c.Shape)
        {
            case ShapeKind.Ellipse:
                canvas.DrawOval(rect, paint);
                break;
            case ShapeKind.RoundedRectangle:
                canvas.DrawRoundRect(rect, c.CornerRadius, c.CornerRadius, paint);
                break;
            default:
                canvas.DrawRect(rect, paint);
                break;
        }
    }
}
