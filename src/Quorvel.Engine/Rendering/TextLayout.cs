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
    private readonly string _text;
    private readonly Vector2 _size;

    private TextLayout(TextBlock block, float fontSize, Vector2 origin, string text, Vector2 size)
    {
        Block = block;
        FontSize = fontSize;
        Origin = origin;
        (_text, _size) = (text, size);
    }

    public TextBlock Block { get; }
    public float FontSize { get; }

    /// <summary>Top-left of the laid-out block within the rectangle.</summary>
    public Vector2 Origin { get; }

    /// <summary>
    /// Whether the lines stay inside the rectangle at the size settled on, without a word cut; an auto-sized
    /// text that does not fit even at its smallest size does not.
    /// </summary>
    public bool Fits => Within(Block, _size, _text);

    /// <summary>The box the drawn glyphs take up, relative to the rectangle's top-left corner; empty for no text.</summary>
    public RectF Ink
    {
        get
        {
            var (left, top, right, bottom) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
            foreach (var run in Block.FontRuns.Where(run => run.Glyphs.Length > 0))
            {
                using var font = new SKFont(run.Typeface, run.Style.FontSize);
                var glyphs = run.Glyphs.ToArray();
                var bounds = new SKRect[glyphs.Length];
                font.GetGlyphWidths(glyphs, null, bounds);
                var baseline = run.Line.YCoord + run.Line.BaseLine;
                // Spaces draw nothing, so a line's trailing space does not count.
                for (var i = 0; i < glyphs.Length; i++)
                {
                    if (bounds[i].IsEmpty)
                        continue;
                    var x = run.GlyphPositions[i].X;
                    (left, right) = (Math.Min(left, x + bounds[i].Left), Math.Max(right, x + bounds[i].Right));
                    (top, bottom) = (Math.Min(top, baseline + bounds[i].Top), Math.Max(bottom, baseline + bounds[i].Bottom));
                }
            }
            return top > bottom ? default : new RectF(Origin.X + left, Origin.Y + top, right - left, bottom - top);
        }
    }

    public static TextLayout Lay(string text, in TextStyle style, Vector2 size, FontLibrary fonts, SKColor color)
    {
        var block = new TextBlock
        {
            FontMapper = fonts,
            BaseDirection = style.RightToLeft || ReadsRightToLeft(text) ? TextDirection.RTL : TextDirection.LTR,
            Alignment = Alignment(style.Align, style.RightToLeft),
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
        return new TextLayout(block, fontSize, new Vector2(0, y), text, size);
    }

    public void Paint(SKCanvas canvas) => Block.Paint(canvas, new SKPoint(Origin.X, Origin.Y));

    /// <summary>
    /// Whole sizes are searched by halving, as fitting only gets harder as the size grows. A size at which
    /// wrapping had to cut a word does not fit.
    /// </summary>
    private static float LargestFitting(TextBlock block, string text, in TextStyle style, Vector2 size, FontLibrary fonts)
    {
        var low = (int)MathF.Ceiling(Math.Max(1, style.MinFontSize));
        var high = Math.Max(low, (int)MathF.Floor(style.MaxFontSize));
        var best = low;
        while (low <= high)
        {
            var mid = (low + high) / 2;
            Fill(block, text, style, mid, SKColors.White, fonts);
            if (Within(block, size, text))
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

    private static bool Within(TextBlock block, Vector2 size, string text) =>
        block.MeasuredHeight <= size.Y && block.MeasuredWidth <= size.X && !CutsAWord(block, text);

    /// <summary>A line ending between two letters of a script that spaces its words; ideographs may break anywhere.</summary>
    private static bool CutsAWord(TextBlock block, string text)
    {
        if (block.LineCount < 2)
            return false;
        var codePoints = text.EnumerateRunes().ToArray();
        return block.Lines.SkipLast(1).Any(line => line.End > 0 && line.End < codePoints.Length
            && InSpacedWord(codePoints[line.End - 1]) && InSpacedWord(codePoints[line.End]));
    }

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
                LineHeight = (1 + style.LineSpacing / 100) * fonts.LineScale(font),
                TextColor = color,
            });
        }
    }

    /// <summary>
    /// Whether the first letter is of a right-to-left script, as bidi ordering decides a paragraph's own
    /// direction: a Persian text that nobody marked right to left (a figure built in code) still reads in
    /// its order rather than with its words and numbers turned around.
    /// </summary>
    public static bool ReadsRightToLeft(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsLetter(rune))
                return rune.Value is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF;
        }
        return false;
    }

    // Start follows the text's declared direction, not the one its first letter gives it.
    private static TextAlignment Alignment(TextAlign align, bool rightToLeft) => align switch
    {
        TextAlign.Left => TextAlignment.Left,
        TextAlign.Right => TextAlignment.Right,
        TextAlign.Center => TextAlignment.Center,
        _ => rightToLeft ? TextAlignment.Right : TextAlignment.Left,
    };
}
