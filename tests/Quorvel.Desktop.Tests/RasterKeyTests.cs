/*
 * Checks which parts of a text command enter its RasterKey. A key that misses something affecting
 * pixels would show a stale raster, and one that includes colour or placement would cause needless
 * redrawing. Each test builds keys from the shared Label and from a copy changed through a with
 * expression, so Label itself stays the same for all of them.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;

namespace Quorvel.Desktop.Tests;

public class RasterKeyTests
{
    private static readonly DrawCommand Label = new()
    {
        Kind = DrawKind.Text,
        Size = new Vector2(400, 100),
        Tint = Color.White,
        Fill = 1,
        Text = "سلام",
        TextStyle = new TextStyle { Font = FontLibrary.Persian },
    };

    /// <summary>
    /// Each entry changes one property of the command, and its name becomes the failure message. A
    /// new property that affects text pixels needs an entry here.
    /// </summary>
    public static TheoryData<string, Func<DrawCommand, DrawCommand>> PixelChanges => new()
    {
        { "text", c => c with { Text = "سلام!" } },
        { "size", c => c with { Size = new Vector2(401, 100) } },
        { "font", c => c with { TextStyle = c.TextStyle with { Font = FontLibrary.Latin } } },
        { "font size", c => c with { TextStyle = c.TextStyle with { FontSize = 37 } } },
        { "auto size", c => c with { TextStyle = c.TextStyle with { AutoSize = true } } },
        { "auto size bounds", c => c with { TextStyle = c.TextStyle with { MaxFontSize = 90 } } },
        { "alignment", c => c with { TextStyle = c.TextStyle with { Align = TextAlign.Start } } },
        { "vertical alignment", c => c with { TextStyle = c.TextStyle with { VerticalAlign = TextVerticalAlign.Top } } },
        { "direction", c => c with { TextStyle = c.TextStyle with { RightToLeft = true } } },
        { "line spacing", c => c with { TextStyle = c.TextStyle with { LineSpacing = 10 } } },
        { "wrap", c => c with { TextStyle = c.TextStyle with { Wrap = false } } },
    };

    [Theory]
    [MemberData(nameof(PixelChanges))]
    public void A_text_raster_key_changes_with_everything_that_changes_its_pixels(string what, Func<DrawCommand, DrawCommand> change)
    {
        // The raster size and fill arguments are equal on both sides, so the difference must come
        // from the command: a Size of 401 has to change the key even though the raster is still
        // 400 by 100.
        Assert.True(RasterKey.Of(Label, 400, 100, 1) != RasterKey.Of(change(Label), 400, 100, 1), what);
    }

    [Fact]
    public void Colour_and_placement_do_not_change_a_text_raster_key_since_the_window_tints_and_places_it()
    {
        var moved = Label with { Tint = new Color(0.2f, 0.4f, 0.9f, 0.5f), Transform = Matrix3x2.CreateTranslation(50, 80), SortKey = 7 };

        Assert.Equal(RasterKey.Of(Label, 400, 100, 1), RasterKey.Of(moved, 400, 100, 1));
    }

    [Fact]
    public void Sizes_and_fills_of_one_text_share_a_picture_and_another_text_does_not()
    {
        var picture = RasterKey.Of(Label, 400, 100, 1).Picture;

        // Command size, raster size and fill all differ here, yet Picture must stay equal, since
        // it identifies the content and not one rendering of it.
        Assert.Equal(picture, RasterKey.Of(Label with { Size = new Vector2(200, 50) }, 208, 52, 0.5f).Picture);
        Assert.NotEqual(picture, RasterKey.Of(Label with { Text = "سلام!" }, 400, 100, 1).Picture);
    }
}
