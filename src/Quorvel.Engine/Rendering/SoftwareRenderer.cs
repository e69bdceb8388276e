using SkiaSharp;

namespace Quorvel.Engine.Rendering;

/// <summary>Draws a display list into a Skia canvas with no window: screenshots of the headless host.</summary>
public sealed class SoftwareRenderer(ArtBook art, TextPainter text)
{
    private readonly CommandPainter _painter = new(art, text);

    public void Render(DisplayList list, SKCanvas canvas, float scale) => Render(list, canvas, new Letterbox(scale, default));

    /// <summary>Draws the reference space fitted into the canvas, black bars outside it.</summary>
    public void Render(DisplayList list, SKCanvas canvas, Letterbox view)
    {
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.Translate(view.Offset.X, view.Offset.Y);
        canvas.Scale(view.Scale);
        canvas.ClipRect(SKRect.Create(0, 0, Letterbox.ReferenceWidth, Letterbox.ReferenceHeight));
        canvas.Clear(ToSk(list.Background));
        foreach (ref readonly var c in list.Commands)
            Draw(canvas, c);
        canvas.Restore();
    }

    /// <summary>Renders the frame to a PNG file of the given size, letterboxed like a window of that size.</summary>
    public void SavePng(DisplayList list, string path, int width = 1920, int height = 1080)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
            Render(list, canvas, Letterbox.Fit(width, height));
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
        if (c.Clipped)
            canvas.ClipRect(SKRect.Create(c.Clip.X, c.Clip.Y, c.Clip.Width, c.Clip.Height));
        var m = c.Transform;
        var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        canvas.Concat(in matrix);
        _painter.Paint(canvas, c, c.Tint);
        canvas.Restore();
    }

    public static SKColor ToSk(Color c)
    {
        var v = c.ToRgba32();
        return new SKColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }
}
