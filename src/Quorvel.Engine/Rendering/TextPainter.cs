using SkiaSharp;

namespace Quorvel.Engine.Rendering;

/// <summary>Paints a text command's string inside its rectangle; the one text path of both hosts.</summary>
public sealed class TextPainter : IDisposable
{
    private readonly Dictionary<string, SKTypeface> _typefaces = new(StringComparer.Ordinal);

    /// <summary>Registers a font file under a name that text commands can ask for.</summary>
    public void RegisterFont(string name, string path)
    {
        var typeface = SKTypeface.FromFile(path);
        if (typeface is null)
            Log.Error($"Font '{name}' could not be read from {path}");
        else
            _typefaces[name] = typeface;
    }

    public void Paint(SKCanvas canvas, in DrawCommand c, SKColor color)
    {
        if (string.IsNullOrEmpty(c.Text))
            return;
        var typeface = c.Font is not null && _typefaces.TryGetValue(c.Font, out var named) ? named : SKTypeface.Default;
        using var font = new SKFont(typeface, c.FontSize);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        var width = font.MeasureText(c.Text);
        var x = c.Align switch
        {
            TextAlign.Left => 0,
            TextAlign.Right => c.Size.X - width,
            _ => (c.Size.X - width) / 2,
        };
        font.GetFontMetrics(out var metrics);
        var baseline = (c.Size.Y - (metrics.Descent - metrics.Ascent)) / 2 - metrics.Ascent;
        canvas.DrawText(c.Text, x, baseline, font, paint);
    }

    public void Dispose()
    {
        foreach (var t in _typefaces.Values)
            t.Dispose();
        _typefaces.Clear();
    }
}
