using SkiaSharp;

namespace Quorvel.Engine.Rendering;

/// <summary>Draws a display list into a Skia canvas with no window: screenshots of the headless host.</summary>
public sealed class SoftwareRenderer(ArtBook art, TextPainter text)
{
    public void Render(DisplayList list, SKCanvas canvas, float scale)
    {
        canvas.Clear(ToSk(list.Background));
        canvas.Save();
        canvas.Scale(scale);
        foreach (ref readonly var c in list.Commands)
            Draw(canvas, c);
        canvas.Restore();
    }

    /// <summary>Renders the reference-sized frame to a PNG file.</summary>
    public void SavePng(DisplayList list, string path, int width = 1920, int height = 1080)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
            Render(list, canvas, width / 1920f);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private void Draw(SKCanvas canvas, in DrawCommand c)
    {
        if (c.Tint.A <= 0 || c.Size.X <= 0 || c.Size.Y <= 0)
            return;
        canvas.Save();
        var m = c.Transform;
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        canvas.Concat(in matrix);
        if (FillShape.IsPartial(c))
        {
            using var clip = FillShape.Clip(c.Fill, c.FillMethod, c.FillOrigin, c.FillClockwise, c.Size.X, c.Size.Y);
            canvas.ClipPath(clip, antialias: true);
        }
        switch (c.Kind)
        {
            case DrawKind.Sprite:
                DrawSprite(canvas, c);
                break;
            case DrawKind.Shape:
                DrawShape(canvas, c);
                break;
            case DrawKind.Text:
                text.Paint(canvas, c, ToSk(c.Tint));
                break;
        }
        canvas.Restore();
    }

    private void DrawSprite(SKCanvas canvas, in DrawCommand c)
    {
        var tinted = c.Tint != Color.White;
        if (tinted)
        {
            using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(ToSk(c.Tint.WithAlpha(1)), SKBlendMode.Modulate), Color = SKColors.White.WithAlpha((byte)(c.Tint.A * 255)) };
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

    private static void DrawShape(SKCanvas canvas, in DrawCommand c)
    {
        using var paint = new SKPaint { Color = ToSk(c.Tint), IsAntialias = true };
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

    public static SKColor ToSk(Color c)
    {
        var v = c.ToRgba32();
        return new SKColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }
}
