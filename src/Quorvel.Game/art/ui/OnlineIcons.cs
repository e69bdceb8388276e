/*
 * Paints a set of icons, an off marker and a field background, and binds each to its name in an
 * ArtBook. Register is the way in: it hands the book one painter per name, and each painter draws
 * with the Pen it is given. Later calls paint over earlier ones, so the order inside a painter
 * decides what stays visible. The icons use fixed coordinates between 0 and 100, while the field
 * takes its width from pen.Width so that it can stretch. The only state is the read-only tones.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;

namespace Quorvel.Game.Art;

/// <summary>Icons of the settings, prompts and downloads, in the family of the other button icons.</summary>
public static class OnlineIcons
{
    private static readonly Tone Speaker = Tone.Of(0x5B6B7D);
    private static readonly Tone Envelope = Tone.Pale(0xFFF3D6, 0xA8865A);
    private static readonly Tone Shield = Tone.Of(0x3FA66B);
    private static readonly Tone Door = Tone.Of(0xB8734A);
    private static readonly Tone Globe = Tone.Of(0x3A8EE6);
    private static readonly Tone Camera = Tone.Of(0xD9487A);

    public static void Register(ArtBook book)
    {
        book.Square(OnlineArtNames.IconMusic, PaintNote);
        book.Square(OnlineArtNames.IconSound, PaintSpeaker);
        book.Square(OnlineArtNames.IconNotifications, PaintBell);
        book.Square(OnlineArtNames.IconMail, PaintEnvelope);
        book.Square(OnlineArtNames.IconHelp, PaintHelp);
        book.Square(OnlineArtNames.IconPrivacy, PaintShield);
        book.Square(OnlineArtNames.IconExit, PaintDoor);
        // The gift name is drawn as a ticket, so its picture is found in PaintTicket.
        book.Square(OnlineArtNames.IconGift, PaintTicket);
        book.Square(OnlineArtNames.IconLanguage, PaintGlobe);
        book.Square(OnlineArtNames.IconSocial, PaintCamera);
        book.Square(OnlineArtNames.IconDownload, pen => pen.Shape(Paths.Polygon(38, 10, 62, 10, 62, 46, 82, 46, 50, 80, 18, 46, 38, 46), Palette.Green, Shading.Gloss, 3.5f));
        book.Square(OnlineArtNames.MarkerOff, pen =>
        {
            // The wide outline stroke goes first and the narrower fill on the same line covers its
            // middle, which leaves (18 - 11) / 2 = 3.5 units of border on each side.
            pen.Line(16, 84, 84, 16, Palette.Red.Outline, 18);
            pen.Line(16, 84, 84, 16, Palette.Red.Fill, 11);
        });
        book.Stretch(OnlineArtNames.Field, pen =>
        {
            // The darker box ends at y 94 and the white one at 89, so 5 units of shade show below;
            // in the other order the shade would hide nearly all of the white.
            pen.Box(3, 6, pen.Width - 6, 88, 18, Palette.Panel with { Fill = Palette.Panel.Shadow }, Shading.Flat, 3);
            pen.Box(3, 3, pen.Width - 6, 86, 18, Palette.White, Shading.Flat, 3);
        });
    }

    private static void PaintNote(Pen pen)
    {
        pen.Shape(Paths.Polygon(38, 18, 82, 8, 82, 20, 44, 30), Palette.Blue, Shading.Flat, 3);
        pen.Line(41, 22, 41, 72, Palette.Blue.Outline, 7);
        pen.Line(79, 12, 79, 62, Palette.Blue.Outline, 7);
        // The heads follow the stems to cover their lower ends: the left stem stops at y 72,
        // inside a head that reaches from 63 to 85.
        pen.Oval(30, 74, 14, 11, Palette.Blue);
        pen.Oval(68, 64, 14, 11, Palette.Blue);
    }

    private static void PaintSpeaker(Pen pen)
    {
        pen.Shape(Paths.Polygon(12, 38, 32, 38, 56, 16, 56, 84, 32, 62, 12, 62), Speaker, Shading.Gloss, 3);
        pen.Curve(66, 34, 78, 50, 66, 66, Speaker.Outline, 6);
        pen.Curve(74, 24, 94, 50, 74, 76, Speaker.Outline, 6);
    }

    private static void PaintBell(Pen pen)
    {
        pen.Shape(Paths.Blob(50, 12, 74, 30, 76, 62, 88, 74, 12, 74, 24, 62, 26, 30), Palette.Gold, Shading.Gloss, 3);
        pen.Circle(50, 84, 8, Palette.Gold, Shading.Flat);
    }

    private static void PaintEnvelope(Pen pen)
    {
        pen.Box(10, 24, 80, 54, 8, Envelope, Shading.Flat, 3);
        pen.Stroke(Paths.Polyline(12, 28, 50, 58, 88, 28), Envelope.Outline, 4);
    }

    private static void PaintHelp(Pen pen)
    {
        pen.Circle(50, 50, 42, Palette.Blue);
        pen.Stroke(Paths.Polyline(36, 38, 40, 28, 50, 24, 60, 28, 64, 38, 58, 48, 50, 52, 50, 62), Palette.White.Fill, 9);
        pen.Dot(50, 76, 6, Palette.White.Fill);
    }

    private static void PaintShield(Pen pen)
    {
        pen.Shape(Paths.Polygon(50, 8, 86, 20, 82, 56, 50, 92, 18, 56, 14, 20), Shield, Shading.Gloss, 3);
        pen.Stroke(Paths.Polyline(32, 50, 46, 64, 70, 36), Palette.White.Fill, 8);
    }

    private static void PaintDoor(Pen pen)
    {
        pen.Box(20, 10, 48, 80, 6, Door, Shading.Gloss, 3);
        pen.Dot(58, 52, 4, Palette.Gold.Fill);
        pen.Shape(Paths.Polygon(62, 50, 76, 36, 76, 44, 92, 44, 92, 56, 76, 56, 76, 64), Palette.Red, Shading.Flat, 2.4f);
    }

    private static void PaintTicket(Pen pen)
    {
        // Op returns a new path and leaves its inputs alone, so the circles, the body and the
        // half-cut ticket are each disposed here. Both circles are centred 2 units inside the
        // body's edges, 8 and 92, and so bite 12 units deep, to x 20 and x 80.
        using var notches = Paths.Circle(10, 50, 10);
        using var notch = Paths.Circle(90, 50, 10);
        using var body = Paths.Box(8, 24, 84, 52, 8);
        using var cut = body.Op(notches, SkiaSharp.SKPathOp.Difference);
        pen.Shape(cut.Op(notch, SkiaSharp.SKPathOp.Difference), Palette.Coin, Shading.Gloss, 3);
        pen.Dashed(Paths.Polyline(34, 28, 34, 72), Palette.Coin.Outline, 3, 5, 4);
        pen.Shape(Paths.Star(62, 50, 14, 6), Palette.White, Shading.Flat, 2);
    }

    private static void PaintGlobe(Pen pen)
    {
        pen.Circle(50, 50, 42, Globe);
        pen.Stroke(Paths.Oval(50, 50, 18, 42), Palette.White.Fill, 4);
        pen.Line(8, 50, 92, 50, Palette.White.Fill, 4);
        // At 22 units above the centre, a circle of radius 42 reaches about 35.8 to each side, so
        // ends at x 16 and 84 stay just inside the globe.
        pen.Curve(16, 28, 50, 36, 84, 28, Palette.White.Fill, 4);
        pen.Curve(16, 72, 50, 64, 84, 72, Palette.White.Fill, 4);
    }

    private static void PaintCamera(Pen pen)
    {
        pen.Box(10, 10, 80, 80, 24, Camera, Shading.Gloss, 3);
        pen.Stroke(Paths.Circle(50, 52, 18), Palette.White.Fill, 7);
        pen.Dot(72, 28, 5, Palette.White.Fill);
    }
}
