using SkiaSharp;

namespace Quorvel.Engine.Rendering;

/// <summary>Paints a text command's string inside its rectangle; the one text path of both hosts.</summary>
public sealed class TextPainter(FontLibrary fonts)
{
    public TextPainter()
        : this(FontLibrary.Shared)
    {
    }

    public TextLayout Layout(in DrawCommand c, SKColor color) => TextLayout.Lay(c.Text ?? "", c.TextStyle, c.Size, fonts, color);

    public void Paint(SKCanvas canvas, in DrawCommand c, SKColor color)
    {
        if (string.IsNullOrEmpty(c.Text))
            return;
        Layout(c, color).Paint(canvas);
    }
}
