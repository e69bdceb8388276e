using System.Numerics;
using Quorvel.Engine.Rendering;
using SkiaSharp;

namespace Quorvel.Engine.Tests;

public class TextLayoutTests
{
    private static readonly Vector2 Wide = new(1600, 200);

    private static TextLayout Lay(string text, TextStyle style, Vector2? size = null) =>
        TextLayout.Lay(text, style, size ?? Wide, FontLibrary.Shared, SKColors.White);

    /// <summary>Where each word starts on screen, read from the glyph runs.</summary>
    private static string[] WordsLeftToRight(TextLayout layout, string text, params string[] words)
    {
        return words.OrderBy(w => LeftEdge(layout, text.IndexOf(w, StringComparison.Ordinal), w.Length)).ToArray();
    }

    private static float LeftEdge(TextLayout layout, int start, int length)
    {
        var xs = new List<float>();
        foreach (var line in layout.Block.Lines)
            foreach (var run in line.Runs)
                for (var i = 0; i < run.Clusters.Length; i++)
                    if (run.Clusters[i] >= start && run.Clusters[i] < start + length)
                        xs.Add(run.GlyphPositions[i].X);
        Assert.NotEmpty(xs);
        return xs.Min();
    }

    [Theory]
    [InlineData(true, "سلام Quorvel 123 دنیا", new[] { "دنیا", "Quorvel", "123", "سلام" })]
    [InlineData(true, "قیمت 250 سکه", new[] { "سکه", "250", "قیمت" })]
    [InlineData(true, "سطح ۱۲ از ۴۰", new[] { "۴۰", "از", "۱۲", "سطح" })]
    [InlineData(false, "Level 3 سطح سوم done", new[] { "Level", "3", "سوم", "سطح", "done" })]
    public void Mixed_Persian_Latin_and_digit_lines_are_ordered_for_their_direction(bool rightToLeft, string text, string[] expected)
    {
        var layout = Lay(text, new TextStyle { Font = FontLibrary.Persian, RightToLeft = rightToLeft, FontSize = 40 });

        Assert.Equal(expected, WordsLeftToRight(layout, text, expected));
    }
}
