using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;

namespace Quorvel.Game.Art;

/// <summary>
/// The candy path: each chest closed and glowing while it is the next to reach, opened with candy once
/// reached, greyed further on; a card and a label per state, and a striped candy fill for the bar.
/// </summary>
public static class CandyCaneArt
{
    private static readonly Tone[] Cards = [Tone.Pale(0xE4F6DF, 0x6FAE62), Tone.Pale(0xFFF1C9, 0xD69A1E), Tone.Pale(0xECE8E2, 0xA39C92)];
    private static readonly Tone[] Labels = [Palette.Green, Palette.Red, Tone.Of(0x9C958B)];
    private static readonly Tone Track = Tone.Pale(0xF6E7E3, 0xB98A80);

    public static void Register(ArtBook book)
    {
        for (var type = 0; type < ChestArt.Wood.Length; type++)
        {
            var wood = ChestArt.Wood[type];
            book.Square(CandyCaneArtNames.ClosedChest[type], pen =>
            {
                pen.Sparkle(84, 20, 10, Palette.Gold.Highlight);
                Closed(pen, wood);
            });
            book.Square(CandyCaneArtNames.OpenedChest[type], pen => Opened(pen, wood));
            book.Square(CandyCaneArtNames.LockedChest[type], pen =>
            {
                using (pen.Greyed())
                    Closed(pen, wood);
            });
        }
        for (var state = 0; state < Cards.Length; state++)
        {
            var card = Cards[state];
            var label = Labels[state];
            book.Stretch(CandyCaneArtNames.Box[state], pen => pen.Box(3, 3, pen.Width - 6, pen.Height - 6, 14, card, Shading.Shadow));
            book.Stretch(CandyCaneArtNames.Label[state], pen => pen.Box(2, 2, pen.Width - 4, pen.Height - 4, (pen.Height - 4) / 2, label, Shading.Flat));
        }
        book.Stretch(CandyCaneArtNames.Track, pen => pen.Box(1, 1, pen.Width - 2, pen.Height - 2, (pen.Height - 2) / 2, Track, Shading.Flat, 1.6f));
        book.Stretch(CandyCaneArtNames.Fill, PaintFill);
    }

    private static void Closed(Pen pen, Tone wood)
    {
        using (pen.Place(50, 62, 0.8f))
            ChestArt.Body(pen, wood);
        using (pen.Place(50, 34, 0.8f))
            ChestArt.Lid(pen, wood);
    }

    /// <summary>The lid tipped back and three candy canes standing in the chest.</summary>
    private static void Opened(Pen pen, Tone wood)
    {
        using (pen.Place(38, 28, 0.7f, -28))
            ChestArt.Lid(pen, wood);
        Charms.CandyCane(pen, 34, 42, 34);
        Charms.CandyCane(pen, 52, 36, 40);
        Charms.CandyCane(pen, 68, 44, 32);
        using (pen.Place(50, 62, 0.8f))
            ChestArt.Body(pen, wood);
    }

    /// <summary>Red and white bands slanting along the bar, as a candy cane's.</summary>
    private static void PaintFill(Pen pen)
    {
        var (w, h) = (pen.Width, pen.Height);
        using (pen.Clip(Paths.Box(1, 1, w - 2, h - 2, (h - 2) / 2)))
        {
            pen.FillBox(0, 0, w, h, 0, Palette.White.Fill);
            for (var x = -h; x < w + h; x += h * 1.2f)
                pen.Fill(Paths.Polygon(x, h, x + h * 0.6f, h, x + h * 1.2f, 0, x + h * 0.6f, 0), Palette.Red.Fill);
        }
        pen.Stroke(Paths.Box(1, 1, w - 2, h - 2, (h - 2) / 2), Palette.Red.Outline, 1.6f);
    }
}
