/*
 * Lays out short texts with the shared font library and checks word order, font fallback,
 * automatic sizing, wrapping and alignment. The tests go through Lay, which fills in a wide
 * default box, and then read the result: chosen size, ink bounds, origin, and the lines and runs
 * of the text block. Word order is judged by glyph positions, not by the string, because
 * right-to-left text is drawn in another order than it is stored. FontLibrary.Shared and the log
 * outlive a single test, so whatever one test registers or logs there can be seen by others.
 */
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
        // IndexOf finds the first occurrence, so each word looked up must not appear earlier in
        // the text, even inside another word.
        return words.OrderBy(w => LeftEdge(layout, text.IndexOf(w, StringComparison.Ordinal), w.Length)).ToArray();
    }

    /// <summary>
    /// Finds the smallest x among the glyphs whose cluster falls in the half-open range from start
    /// to start + length. It looks at the whole word because in Persian the first letter is the
    /// rightmost one.
    /// </summary>
    private static float LeftEdge(TextLayout layout, int start, int length)
    {
        var xs = new List<float>();
        foreach (var line in layout.Block.Lines)
        {
            foreach (var run in line.Runs)
            {
                for (var i = 0; i < run.Clusters.Length; i++)
                {
                    if (run.Clusters[i] >= start && run.Clusters[i] < start + length)
                        xs.Add(run.GlyphPositions[i].X);
                }
            }
        }
        // A word without glyphs fails here with a clear assertion, before Min would throw on an
        // empty list.
        Assert.NotEmpty(xs);
        return xs.Min();
    }

    /// <summary>
    /// Expected words are listed as seen from left to right. In the first row the line runs from
    /// the right, so its first word comes last, yet "Quorvel 123" keeps its own left-to-right
    /// order. With rightToLeft false the first letter decides: "Level 3 ..." runs from the left
    /// with only the two Persian words swapped, while the last row skips the digit 2, meets a
    /// Persian letter and runs from the right.
    /// </summary>
    [Theory]
    [InlineData(true, "سلام Quorvel 123 دنیا", new[] { "دنیا", "Quorvel", "123", "سلام" })]
    [InlineData(true, "قیمت 250 سکه", new[] { "سکه", "250", "قیمت" })]
    [InlineData(true, "سطح ۱۲ از ۴۰", new[] { "۴۰", "از", "۱۲", "سطح" })]
    [InlineData(false, "Level 3 سطح سوم done", new[] { "Level", "3", "سوم", "سطح", "done" })]
    [InlineData(false, "2 ساعت و 3 دقیقه", new[] { "دقیقه", "3", "و", "ساعت", "2" })]
    public void Mixed_Persian_Latin_and_digit_lines_are_ordered_for_their_direction_or_their_first_letters(bool rightToLeft, string text, string[] expected)
    {
        var layout = Lay(text, new TextStyle { Font = FontLibrary.Persian, RightToLeft = rightToLeft, FontSize = 40 });

        Assert.Equal(expected, WordsLeftToRight(layout, text, expected));
    }

    /// <summary>
    /// The Chinese row shows the other side of the rule: that font has Latin letters of its own, so
    /// "Play" stays in it and no fallback takes place.
    /// </summary>
    [Theory]
    [InlineData(FontLibrary.Persian, "سلام Quorvel", "Quorvel", "Noto Sans")]
    [InlineData(FontLibrary.Latin, "Hello سلام", "سلام", "Noto Sans Arabic")]
    [InlineData(FontLibrary.Latin, "Score 一万", "一万", "Noto Sans CJK SC")]
    [InlineData(FontLibrary.Chinese, "开始 Play", "Play", "Noto Sans CJK SC")]
    public void Characters_the_chosen_font_lacks_are_drawn_with_the_font_that_has_them(string font, string text, string word, string family)
    {
        var layout = Lay(text, new TextStyle { Font = font });

        var start = text.IndexOf(word, StringComparison.Ordinal);
        // Runs cover Start up to but not including End, and Single also fails if two runs claim
        // the same character.
        var run = layout.Block.FontRuns.Single(r => r.Start <= start && start < r.End);
        Assert.Equal(family, run.Typeface.FamilyName);
    }

    [Fact]
    public void A_character_no_font_has_or_an_unknown_font_is_logged_once_and_still_laid_out()
    {
        Log.ClearHistory();
        Assert.False(FontLibrary.Shared.Register("Klingon", "/no/such/font.ttf"));

        // The second pass repeats both problems, so the single log entries below prove that
        // repeats are not reported again. Other tests should avoid this rune and font name, as
        // using them earlier could use up the one report.
        for (var i = 0; i < 2; i++)
        {
            var layout = Lay("Rune ᚠ here", new TextStyle { Font = "Klingon" });
            Assert.Equal(1, layout.Block.LineCount);
            Assert.Equal("Noto Sans", layout.Block.FontRuns[0].Typeface.FamilyName);
        }

        Assert.Single(Log.Entries, e => e.Message.Contains("U+16A0"));
        Assert.Single(Log.Entries, e => e.Message.Contains("No font named 'Klingon'"));
        Assert.Single(Log.Entries, e => e.Message.Contains("Font 'Klingon' could not be read"));
    }

    /// <summary>
    /// Proves the size is the largest by laying the text out again at fixed sizes: the chosen one
    /// must fit and the next whole size must not. There is no next size to test once the maximum is
    /// reached, which is what the "Tiny" row with its cap of 40 is for.
    /// </summary>
    [Theory]
    [InlineData("Quorvel kitchen", false, 10, 200)]
    [InlineData("کباب و نان تازه برای مشتری", false, 10, 200)]
    [InlineData("A longer line that has to wrap onto a second or third line to fit", true, 10, 200)]
    [InlineData("Tiny", false, 10, 40)]
    public void Auto_size_takes_the_largest_whole_size_that_fits(string text, bool wrap, float min, float max)
    {
        var size = new Vector2(600, 100);
        var style = new TextStyle { Font = FontLibrary.Persian, Wrap = wrap, MinFontSize = min, MaxFontSize = max };

        var chosen = Lay(text, style with { AutoSize = true }, size).FontSize;

        Assert.True(Fits(Lay(text, style with { FontSize = chosen }, size), size));
        if (chosen < max)
            Assert.False(Fits(Lay(text, style with { FontSize = chosen + 1 }, size), size));
        else
            Assert.Equal(max, chosen);
    }

    /// <summary>
    /// The box is tall and the maximum size large, so height alone would allow sizes at which a
    /// long word no longer fits the width of 300.
    /// </summary>
    [Theory]
    [InlineData("Breakfast")]
    [InlineData("Fresh pancakes")]
    [InlineData("صبحانه")]
    public void Auto_size_shrinks_rather_than_cut_a_word_across_lines(string text)
    {
        var size = new Vector2(300, 400);

        var layout = Lay(text, new TextStyle { Font = FontLibrary.Persian, AutoSize = true, MinFontSize = 10, MaxFontSize = 300 }, size);

        var lines = layout.Block.Lines.Select(l => text.Substring(l.Start, l.Length).Trim()).ToArray();
        // A line may be a whole word or the whole text; a cut such as "Breakf" matches neither.
        Assert.All(lines, line => Assert.Contains(line, text.Split(' ').Append(text)));
        // Guards against lost letters. The left side has no spaces, so "Fresh pancakes" must also
        // come out as two lines, since a single line would keep its space.
        Assert.Equal(string.Concat(text.Split(' ')), string.Concat(lines));
    }

    [Fact]
    public void Auto_size_falls_back_to_the_minimum_when_nothing_fits()
    {
        var style = new TextStyle { AutoSize = true, MinFontSize = 30, MaxFontSize = 60, Wrap = false };

        // The minimum is returned even though the text still overflows, so callers can't take the
        // chosen size as proof of a fit.
        Assert.Equal(30, Lay("Far too long a line for so small a box", style, new Vector2(80, 20)).FontSize);
    }

    [Theory]
    [InlineData(FontLibrary.Latin, "Day 2")]
    [InlineData(FontLibrary.Persian, "روز 2")]
    [InlineData(FontLibrary.Chinese, "第2天")]
    public void A_line_is_at_most_one_and_a_half_sizes_tall_and_its_glyphs_lie_inside_the_box(string font, string text)
    {
        var box = new Vector2(400, 60);

        var layout = Lay(text, new TextStyle { Font = font, FontSize = 40 }, box);

        Assert.True(layout.Block.MeasuredHeight <= 40 * FontLibrary.MaxLineHeight + 0.5f, $"{layout.Block.MeasuredHeight}");
        Assert.True(layout.Fits);
        var ink = layout.Ink;
        // The lower limits catch empty or tiny ink, which would otherwise pass the checks against
        // the box.
        Assert.True(ink.Width > 40 && ink.Height > 20 && ink.Y >= 0 && ink.Bottom <= box.Y, $"{ink}");
        // Centred by advance widths, so the glyphs sit within a few pixels of the middle.
        Assert.InRange(ink.Center.X, box.X / 2 - 6, box.X / 2 + 6);
    }

    /// <summary>
    /// The second row is too wide on one line, and the third fits by wrapping at its space. In the
    /// last, wrapping is allowed and there is height to spare, but 60 is too narrow for the word,
    /// so it would be cut and must count as not fitting.
    /// </summary>
    [Theory]
    [InlineData("Fresh pancakes", 300, 60, false, true)]
    [InlineData("Fresh pancakes", 120, 60, false, false)]
    [InlineData("Fresh pancakes", 150, 200, true, true)]
    [InlineData("Pancakes", 60, 200, true, false)]
    public void A_text_fits_when_its_lines_stay_in_the_box_without_a_cut_word(string text, float width, float height, bool wrap, bool fits)
    {
        Assert.Equal(fits, Lay(text, new TextStyle { FontSize = 32, Wrap = wrap }, new Vector2(width, height)).Fits);
    }

    /// <summary>
    /// Compares measured sizes only. Unlike the layout's own Fits, it does not notice a word cut
    /// across lines.
    /// </summary>
    private static bool Fits(TextLayout layout, Vector2 size) =>
        layout.Block.MeasuredWidth <= size.X && layout.Block.MeasuredHeight <= size.Y;

    [Fact]
    public void Wrapping_breaks_lines_at_the_width_and_line_spacing_moves_them_apart()
    {
        const string text = "Fresh eggs, crisp bacon and warm bread for every customer in the morning rush";
        var size = new Vector2(400, 600);

        var wrapped = Lay(text, new TextStyle { FontSize = 32 }, size);
        var spaced = Lay(text, new TextStyle { FontSize = 32, LineSpacing = 50 }, size);
        var single = Lay(text, new TextStyle { FontSize = 32, Wrap = false }, size);

        Assert.True(wrapped.Block.LineCount >= 3);
        Assert.All(wrapped.Block.Lines, line => Assert.True(line.Width <= 400));
        // Equal line counts make the height comparison below fair: extra height can then come only
        // from the spacing.
        Assert.Equal(wrapped.Block.LineCount, spaced.Block.LineCount);
        Assert.True(spaced.Block.MeasuredHeight > wrapped.Block.MeasuredHeight * 1.3f);
        Assert.Equal(1, single.Block.LineCount);
        Assert.True(single.Block.MeasuredWidth > 400);
    }

    /// <summary>
    /// Start follows the text direction, while Left and Right ignore it. Both wrap modes are tried
    /// because an unwrapped line must still align against the full width of 1000.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Start, false, "left")]
    [InlineData(TextAlign.Start, true, "right")]
    [InlineData(TextAlign.Left, true, "left")]
    [InlineData(TextAlign.Right, false, "right")]
    [InlineData(TextAlign.Center, true, "centre")]
    public void Lines_align_within_the_rectangle(TextAlign align, bool rightToLeft, string side)
    {
        foreach (var wrap in new[] { true, false })
        {
            var layout = Lay("سلام Quorvel", new TextStyle { Font = FontLibrary.Persian, Align = align, RightToLeft = rightToLeft, Wrap = wrap }, new Vector2(1000, 100));
            var xs = layout.Block.FontRuns.SelectMany(r => new[] { r.XCoord, r.XCoord + r.Width }).ToArray();
            // These are the free gaps on each side of the text: an edge alignment leaves almost
            // none on its side, and centring leaves two nearly equal ones.
            var (left, right) = (xs.Min(), 1000 - xs.Max());
            switch (side)
            {
                case "left":
                    Assert.True(left < 5);
                    break;
                case "right":
                    Assert.True(right < 5);
                    break;
                default:
                    Assert.True(Math.Abs(left - right) < 5);
                    break;
            }
        }
    }

    [Theory]
    [InlineData(TextVerticalAlign.Top, 0f)]
    [InlineData(TextVerticalAlign.Middle, 0.5f)]
    [InlineData(TextVerticalAlign.Bottom, 1f)]
    public void The_block_sits_at_the_top_middle_or_bottom(TextVerticalAlign align, float share)
    {
        var layout = Lay("Quorvel", new TextStyle { VerticalAlign = align }, new Vector2(600, 300));

        // The origin takes its share of the free height. A block 60 high would leave 240, giving
        // 0, 120 or 240.
        Assert.Equal(share * (300 - layout.Block.MeasuredHeight), layout.Origin.Y, 0.01f);
    }
}
