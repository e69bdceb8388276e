/*
 * Draws the icons of buttons and counters and binds them to their UiArtNames in an ArtBook.
 * Register holds the simplest shapes as lambdas; the rest go to Paint methods, or to Charms and
 * Furniture. Later calls cover earlier ones, so the painters work from back to front and let
 * shapes overlap to hide the joins. Coordinates are fixed numbers between 0 and 100, with y
 * growing downwards. Cross serves the close and sound-off icons, PaintSpeaker both sound icons,
 * and the tones at the top are the only shared state.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;
using SkiaSharp;

namespace Quorvel.Game.Art;

/// <summary>The icons of buttons and counters, each a single bold shape in its own colour.</summary>
public static class UiIcons
{
    private static readonly Tone Steel = Tone.Of(0x8E9CAD);
    private static readonly Tone Cart = Tone.Of(0x3A8EE6);
    /// <summary>
    /// The same colour as TrashBinOpen's bin; the two must match, or the bin changes colour when
    /// its lid swings up.
    /// </summary>
    private static readonly Tone Bin = Tone.Of(0x7C8C96);
    private static readonly Tone Roof = Tone.Of(0xE9473E);
    private static readonly Tone Cover = Tone.Of(0x8A4FBF);
    private static readonly Tone Screen = Tone.Of(0x3A2E4A);

    public static void Register(ArtBook book)
    {
        book.Square(UiArtNames.IconPause, pen =>
        {
            pen.Box(24, 16, 18, 68, 7, Palette.White, Shading.Shadow, 3.5f);
            pen.Box(58, 16, 18, 68, 7, Palette.White, Shading.Shadow, 3.5f);
        });
        book.Square(UiArtNames.IconPlay, pen => pen.Shape(Paths.Polygon(28, 14, 84, 50, 28, 86), Palette.White, Shading.Shadow, 3.5f));
        book.Square(UiArtNames.IconSettings, PaintGear);
        book.Square(UiArtNames.IconStore, PaintCart);
        book.Square(UiArtNames.IconAchievements, PaintTrophy);
        book.Square(UiArtNames.IconDailyReward, PaintGift);
        book.Square(UiArtNames.IconClose, pen => Cross(pen, 24, 24, 76, 76, Palette.White with { Outline = Palette.Red.Outline }, 14));
        book.Square(UiArtNames.IconLock, PaintLock);
        book.Square(UiArtNames.IconClock, PaintClock);
        book.Square(UiArtNames.IconCustomer, PaintCustomer);
        book.Square(UiArtNames.IconBack, pen => pen.Shape(Paths.Polygon(10, 50, 48, 14, 48, 34, 88, 34, 88, 66, 48, 66, 48, 86), Palette.White, Shading.Shadow, 3.5f));
        book.Square(UiArtNames.IconUpgrade, pen => pen.Shape(Paths.Polygon(50, 8, 88, 48, 66, 48, 66, 90, 34, 90, 34, 48, 12, 48), Palette.Green, Shading.Gloss, 3.5f));
        book.Square(UiArtNames.IconCheck, pen => pen.Bold(Paths.Polyline(14, 52, 40, 78, 86, 24), Palette.Green, 13));
        book.Square(UiArtNames.IconPiggy, pen => Charms.PiggyBank(pen, 50, 56, 38));
        book.Square(UiArtNames.IconHome, PaintHome);
        book.Square(UiArtNames.IconKitchen, PaintChefHat);
        book.Square(UiArtNames.IconInterior, pen => Furniture.Seat(pen, 2, BreakfastArt.Room));
        book.Square(UiArtNames.IconLevels, PaintLevels);
        book.Square(UiArtNames.IconCookbook, PaintCookbook);
        book.Square(UiArtNames.IconVideo, PaintVideo);
        book.Square(UiArtNames.IconSoundOn, pen => PaintSpeaker(pen, on: true));
        book.Square(UiArtNames.IconSoundOff, pen => PaintSpeaker(pen, on: false));
        book.Square(UiArtNames.TrashBin, PaintTrashBin);
        book.Square(UiArtNames.HintHand, PaintHand);
    }

    private static void PaintGear(Pen pen)
    {
        var gear = Paths.Star(50, 50, 44, 34, 8, 22.5f);
        using var hole = Paths.Circle(50, 50, 14);
        // The hole is cut out of the path, so whatever lies behind the icon shows through it,
        // which a painted circle would not allow. Op gives back a separate path, so gear can be
        // disposed afterwards.
        pen.Shape(gear.Op(hole, SKPathOp.Difference), Steel, Shading.Gloss, 3);
        gear.Dispose();
    }

    private static void PaintCart(Pen pen)
    {
        pen.Line(6, 16, 20, 16, Cart.Outline, 6);
        pen.Shape(Paths.Polygon(18, 24, 92, 24, 82, 62, 28, 62), Cart, Shading.Gloss, 3);
        pen.Line(26, 62, 22, 74, Cart.Outline, 5);
        pen.Line(22, 74, 84, 74, Cart.Outline, 5);
        pen.Circle(32, 86, 7, Tone.Of(0x4A4E55), Shading.Flat);
        pen.Circle(76, 86, 7, Tone.Of(0x4A4E55), Shading.Flat);
    }

    private static void PaintTrophy(Pen pen)
    {
        // The handles go first, since each oval reaches 14 units to either side of its centre and
        // the cup has to cover the inner part.
        pen.Bold(Paths.Oval(22, 34, 14, 16), Palette.Gold, 4);
        pen.Bold(Paths.Oval(78, 34, 14, 16), Palette.Gold, 4);
        using var cup = new SKPathBuilder();
        cup.MoveTo(22, 12);
        cup.LineTo(78, 12);
        cup.CubicTo(78, 48, 64, 62, 50, 62);
        cup.CubicTo(36, 62, 22, 48, 22, 12);
        cup.Close();
        pen.Box(44, 58, 12, 18, 2, Palette.Gold, Shading.Flat);
        pen.Box(28, 74, 44, 14, 4, Tone.Of(0x8A5532));
        // The cup ends at y 62 and the stem starts at 58, so drawing the cup after the stem hides
        // the join.
        pen.Shape(cup.Detach(), Palette.Gold);
        pen.Shape(Paths.Star(50, 34, 12, 5.5f), Palette.Gold with { Fill = Palette.Gold.Highlight }, Shading.Flat, 1.6f);
    }

    private static void PaintGift(Pen pen)
    {
        pen.Ground(50, 92, 40, 5);
        pen.Box(14, 40, 72, 50, 6, Palette.Red);
        pen.Box(8, 28, 84, 18, 5, Palette.Red, Shading.Shadow);
        pen.Box(43, 28, 14, 62, 1, Palette.Gold, Shading.Flat, 2);
        pen.Shape(Paths.Blob(50, 28, 30, 8, 22, 20, 36, 28), Palette.Gold, Shading.Flat, 2.4f);
        pen.Shape(Paths.Blob(50, 28, 70, 8, 78, 20, 64, 28), Palette.Gold, Shading.Flat, 2.4f);
    }

    private static void PaintLock(Pen pen)
    {
        // This box reaches down to y 60 while the body starts at 42, so the body painted next
        // hides its lower part and leaves only an arch.
        pen.Bold(Paths.Box(30, 10, 40, 50, 20), Steel, 7);
        pen.Box(16, 42, 68, 50, 10, Palette.Gold);
        pen.Circle(50, 62, 7, Tone.Of(0x5A3A1E), Shading.Flat, 0);
        // Centred on x 50 (46.5 plus half of 7) and starting at the circle's middle, the slot
        // merges with the circle into one keyhole; an outline on either would draw a seam between
        // them.
        pen.Box(46.5f, 62, 7, 16, 3, Tone.Of(0x5A3A1E), Shading.Flat, 0);
    }

    /// <summary>Head and shoulders: the customers still to come.</summary>
    private static void PaintCustomer(Pen pen)
    {
        pen.Shape(Paths.Box(16, 56, 68, 40, 20), Palette.Blue, Shading.Gloss, 3.5f);
        pen.Circle(50, 34, 22, Palette.Amber);
    }

    private static void PaintClock(Pen pen)
    {
        pen.Circle(50, 52, 42, Palette.Blue);
        pen.Circle(50, 52, 33, Palette.White, Shading.Shadow, 2);
        for (var i = 0; i < 12; i += 3)
        {
            // i counts hours in steps of 3, so the angle moves by a quarter turn. Sine for x and
            // minus cosine for y start at the top and run clockwise: i = 0 gives (50, 25) and i =
            // 3 gives (77, 52).
            var a = MathF.PI * i / 6;
            pen.Dot(50 + MathF.Sin(a) * 27, 52 - MathF.Cos(a) * 27, 2.6f, Palette.Ink);
        }
        pen.Line(50, 52, 50, 30, Palette.Ink, 5);
        pen.Line(50, 52, 66, 58, Palette.Ink, 5);
        pen.Dot(50, 52, 4, Palette.Red.Fill);
    }

    private static void PaintHome(Pen pen)
    {
        pen.Box(22, 44, 56, 46, 5, Palette.Panel);
        pen.Shape(Paths.Polygon(10, 48, 50, 12, 90, 48), Roof, Shading.Gloss, 3);
        pen.Box(42, 62, 16, 28, 3, Tone.Of(0x8A5532), Shading.Flat);
    }

    private static void PaintChefHat(Pen pen)
    {
        pen.Box(28, 62, 44, 24, 5, Palette.White, Shading.Shadow, 3);
        pen.Shape(Paths.Blob(24, 62, 14, 40, 30, 22, 50, 16, 70, 22, 86, 40, 76, 62), Palette.White, Shading.Shadow, 3);
        pen.Line(40, 66, 40, 82, Palette.White.Outline.WithAlpha(120), 2);
        pen.Line(60, 66, 60, 82, Palette.White.Outline.WithAlpha(120), 2);
    }

    private static void PaintLevels(Pen pen)
    {
        for (var row = 0; row < 3; row++)
        {
            // A step of 27 with tiles of 22 leaves gaps of 5, and the last tile ends at 12 + 54 +
            // 22 = 88, the same margin as at the start. The bottom right tile alone takes the
            // empty-star tone.
            for (var col = 0; col < 3; col++)
                pen.Box(12 + col * 27, 12 + row * 27, 22, 22, 5, row == 2 && col == 2 ? Palette.StarEmpty : Palette.Amber, Shading.Shadow, 2.2f);
        }
        Tokens.Star(pen, 50, 50, 11, lit: true);
    }

    private static void PaintCookbook(Pen pen)
    {
        pen.Box(16, 12, 68, 78, 6, Cover);
        pen.Box(76, 16, 6, 70, 2, Palette.White, Shading.Flat, 1.6f);
        pen.Circle(46, 50, 16, Palette.White, Shading.Flat, 2);
        pen.Circle(46, 50, 7, Palette.Amber, Shading.Flat, 1.6f);
        pen.Box(22, 12, 8, 78, 2, Cover with { Fill = Cover.Shadow }, Shading.Flat, 0);
    }

    private static void PaintVideo(Pen pen)
    {
        pen.Box(8, 22, 84, 58, 10, Screen);
        pen.Box(14, 28, 72, 46, 6, Palette.Blue, Shading.Gloss, 1.6f);
        pen.Shape(Paths.Polygon(42, 38, 62, 51, 42, 64), Palette.White, Shading.Flat, 2);
        pen.Box(36, 80, 28, 8, 3, Screen, Shading.Flat);
    }

    private static void PaintSpeaker(Pen pen, bool on)
    {
        pen.Shape(Paths.Polygon(12, 38, 30, 38, 52, 18, 52, 82, 30, 62, 12, 62), Palette.White, Shading.Shadow, 3.5f);
        if (on)
        {
            foreach (var r in new[] { 18f, 32f })
            {
                using var wave = new SKPathBuilder();
                // Skia measures angles clockwise from the right, so a start of -45 with a sweep of
                // 90 opens the arc to the right, level with the speaker's middle. The radii 18 and
                // 32 around x 52 reach x 70 and 84.
                wave.AddArc(new SKRect(52 - r, 50 - r, 52 + r, 50 + r), -45, 90);
                pen.Bold(wave.Detach(), Palette.White, 5);
            }
        }
        else
        {
            Cross(pen, 62, 34, 88, 66, Palette.Red, 8);
        }
    }

    private static void Cross(Pen pen, float x0, float y0, float x1, float y1, Tone tone, float width)
    {
        // Two opposite corners give both diagonals, as the second line swaps the x values: 62, 34,
        // 88, 66 joins (62, 34) to (88, 66) and (88, 34) to (62, 66).
        pen.Bold(Paths.Polyline(x0, y0, x1, y1), tone, width);
        pen.Bold(Paths.Polyline(x1, y0, x0, y1), tone, width);
    }

    /// <summary>A white glove pointing up with its index finger, its fingertip at the top middle.</summary>
    private static void PaintHand(Pen pen)
    {
        var glove = Tone.Pale(0xFFFFFF, 0x5A4A3E);
        pen.Box(40, 6, 18, 50, 9, glove, Shading.Shadow, 3);
        // Painted after the finger, whose lower end at y 56 lies under it; the thumb and the two
        // short lines must follow, or the palm would cover them.
        pen.Shape(Paths.Blob(30, 50, 44, 40, 76, 42, 84, 60, 78, 86, 44, 90, 28, 72), glove, Shading.Shadow, 3);
        pen.Box(18, 54, 26, 14, 7, glove, Shading.Shadow, 3);
        pen.Line(60, 46, 60, 60, glove.Outline, 2);
        pen.Line(70, 48, 70, 62, glove.Outline, 2);
        pen.Box(36, 84, 46, 10, 4, Palette.Blue, Shading.Flat, 2.4f);
    }

    private static void PaintTrashBin(Pen pen)
    {
        pen.Ground(50, 92, 34, 5);
        // This body and the Ground call match TrashBinOpen number for number, so the bin stays put
        // when the two pictures are swapped. Edit both together.
        pen.Shape(Paths.Polygon(20, 28, 80, 28, 74, 90, 26, 90), Bin);
        for (var i = 0; i < 3; i++)
            pen.Line(38 + i * 12, 38, 37 + i * 12.5f, 80, Bin.Shadow, 4);
        pen.Box(12, 18, 76, 12, 5, Bin, Shading.Shadow);
        pen.Box(40, 10, 20, 10, 4, Bin, Shading.Flat);
    }
}
