using System.Numerics;
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// A text shaped, ordered for direction and broken into lines inside a rectangle: the glyph runs, the
/// font size it settled on and where its block sits in the rectangle.
/// </summary>
public sealed class TextLayout
{
    private TextLayout(TextBlock block, float fontSize, Vector2 origin)
    {
        Block = block;
        FontSize = fontSize;
        Origin = origin;
    }

    public TextBlock Block { get; }
    public float FontSize { get; }

    /// <summary>Top-left of the laid-out block within the rectangle.</summary>
    public Vector2 Origin { get; }

    public static TextLayout Lay(string text, in TextStyle style, Vector2 size, FontLibrary fonts, SKColor color)
    {
        var block = new TextBlock
        {
            FontMapper = fonts,
            BaseDirection = style.RightToLeft ? TextDirection.RTL : TextDirection.LTR,
            Alignment = Alignment(style.Align),
        };
        if (style.Wrap)
            block.MaxWidth = Math.Max(0, size.X);
        else
            block.RenderWidth = size.X;

        var fontSize = style.AutoSize ? LargestFitting(block, text, style, size, fonts) : style.FontSize;
        Fill(block, text, style, fontSize, color, fonts);
        var y = style.VerticalAlign switch
        {
            TextVerticalAlign.Top => 0,
            TextVerticalAlign.Bottom => size.Y - block.MeasuredHeight,
            _ => (size.Y - block.MeasuredHeight) / 2,
        };
        return new TextLayout(block, fontSize, new Vector2(0, y));
    }

    public void Paint(SKCanvas canvas) => Block.Paint(canvas, new SKPoint(Origin.X, Origin.Y));

    /// <summary>
    /// Whole sizes are searched by halving, as fitting only gets harder as the size grows. A size at which
    /// wrapping had to cut a word does not fit.
    /// </summary>
    private static float LargestFitting(TextBlock block, string text, in TextStyle style, Vector2 size, FontLibrary fonts)
    {
        var codePoints = style.Wrap ? text.EnumerateRunes().ToArray() : null;
        var low = (int)MathF.Ceiling(Math.Max(1, style.MinFontSize));
        var high = Math.Max(low, (int)MathF.Floor(style.MaxFontSize));
        var best = low;
        while (low <= high)
        {
            var mid = (low + high) / 2;
            Fill(block, text, style, mid, SKColors.White, fonts);
            if (block.MeasuredHeight <= size.Y && block.MeasuredWidth <= size.X && (codePoints is null || !CutsAWord(block, codePoints)))
            {
                best = mid;
                low = mid + 1;
            }
            else
            {
                high = mid - 1;
            }
        }
        return best;
    }

    /// <summary>A line ending between two letters of a script that spaces its words; ideographs may break anywhere.</summary>
    private static bool CutsAWord(TextBlock block, Rune[] codePoints) =>
        block.Lines.SkipLast(1).Any(line => line.End > 0 && line.End < codePoints.Length
            && InSpacedWord(codePoints[line.End - 1]) && InSpacedWord(codePoints[line.End]));

    private static bool InSpacedWord(Rune r) =>
        Rune.IsLetterOrDigit(r) && r.Value < 0x2E80;

    private static void Fill(TextBlock block, string text, in TextStyle style, float fontSize, SKColor color, FontLibrary fonts)
    {
        block.Clear();
        foreach (var (start, length, font) in fonts.Runs(text, style.Font))
        {
            block.AddText(text.AsSpan(start, length), new Style
            {
                FontFamily = font,
                FontSize = fontSize,
                LineHeight = 1 + style.LineSpacing / 100,
                TextColor = color,
            });
        }
    }

    private static TextAlignment Alignment(TextAlign align) => align switch
    {
        TextAlign.Left => TextAlignment.Left,
        TextAlign.Right => TextAlignment.Right,
        TextAlign.Center => TextAlignment.Center,
        _ => TextAlignment.Auto,
    };
}
