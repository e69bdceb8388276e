/*
 * Renders images to a bitmap and judges them by counting red pixels and probing single points. The
 * fill tests combine both: the count proves how much is shown, and the two points prove which
 * part. The other test takes an image's size from registered art and then checks how that art is
 * drawn in a box of another shape.
 */
using System.Numerics;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using SkiaSharp;

namespace Quorvel.Engine.Tests.UI;

public class ImageTests
{
    /// <summary>
    /// The 200 by 200 box centred on (960, 540), which makes 40000 pixels when full.
    /// </summary>
    private static readonly SKRectI Area = new(860, 440, 1060, 640);

    /// <summary>
    /// Points are in bitmap pixels, with y growing downwards. Vertical origin 0 therefore fills
    /// from the bottom and 1 from the top. The radial rows start at the top for origin 2 and at the
    /// bottom for origin 0; from there, 0.6 clockwise covers the left half and a little past the
    /// top, leaving the lower right empty.
    /// </summary>
    public static TheoryData<FillMethod, int, bool, float, SKPointI, SKPointI> Fills => new()
    {
        // method, origin, clockwise, amount, a point that must show, a point that must not
        { FillMethod.Horizontal, 0, true, 0.25f, new(870, 540), new(1000, 540) },
        { FillMethod.Horizontal, 1, true, 0.25f, new(1050, 540), new(900, 540) },
        { FillMethod.Vertical, 0, true, 0.5f, new(960, 630), new(960, 450) },
        { FillMethod.Vertical, 1, true, 0.75f, new(960, 450), new(960, 630) },
        { FillMethod.Radial360, 2, true, 0.25f, new(1040, 460), new(880, 460) },
        { FillMethod.Radial360, 2, false, 0.25f, new(880, 460), new(1040, 460) },
        { FillMethod.Radial360, 0, true, 0.6f, new(880, 500), new(1040, 620) },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void A_fill_amount_shows_that_share_of_the_picture_from_its_origin(FillMethod method, int origin, bool clockwise, float amount, SKPointI shown, SKPointI hidden)
    {
        using var host = Hosts.WithScene(() =>
        {
            var canvas = Widgets.Canvas("Canvas");
            var image = UiScene.Box("Bar", canvas.Transform, new Vector2(960, 540), new Vector2(200, 200), new Color(1, 0, 0)).GetComponent<Image>()!;
            image.FillMethod = method;
            image.FillOrigin = origin;
            image.FillClockwise = clockwise;
            image.FillAmount = amount;
        });

        using var bitmap = UiScene.Render(host);

        var red = UiScene.CountPixels(bitmap, Area, IsRed);
        // Three percent either way allows for blended edge pixels: an amount of 0.25 must give
        // 9700 to 10300.
        Assert.InRange(red, 40000 * amount * 0.97f, 40000 * amount * 1.03f);
        Assert.True(IsRed(bitmap.GetPixel(shown.X, shown.Y)));
        Assert.False(IsRed(bitmap.GetPixel(hidden.X, hidden.Y)));
    }

    [Fact]
    public void Native_size_comes_from_the_art_book_and_preserved_aspect_draws_letterboxed()
    {
        Image image = null!;
        using var host = Hosts.WithScene(() =>
        {
            var art = World.Current.Services.Art;
            art.Register("wide", (c, w, h) => c.DrawRect(0, 0, w, h, new SKPaint { Color = SKColors.Red }), new Vector2(200, 100));
            // Registered without a size, so SetNativeSize has nothing to apply and the image keeps
            // its 50 by 50.
            art.Register("plain", (c, w, h) => c.Clear(SKColors.Red));
            image = UiScene.Box("Icon", Widgets.Canvas("Canvas").Transform, new Vector2(960, 540), new Vector2(50, 50)).GetComponent<Image>()!;
        });

        image.Sprite = "plain";
        image.SetNativeSize();
        Assert.Equal(new Vector2(50, 50), image.Transform.Size);

        image.Sprite = "wide";
        image.SetNativeSize();
        Assert.Equal(new Vector2(200, 100), image.Transform.Size);

        image.GetComponent<RectLayout>()!.SizeDelta = new Vector2(200, 200);
        image.PreserveAspect = true;
        using var bitmap = UiScene.Render(host);
        // Art of 200 by 100 in a square of 200 keeps its shape and covers about 20000 pixels, from
        // y 490 to 590. The point at y 470 lies in the empty band above it.
        Assert.InRange(UiScene.CountPixels(bitmap, Area, IsRed), 19000, 21000);
        Assert.False(IsRed(bitmap.GetPixel(960, 470)));
        Assert.True(IsRed(bitmap.GetPixel(960, 540)));
    }

    private static bool IsRed(SKColor c) => c.Red > 200 && c.Green < 60 && c.Blue < 60;
}
