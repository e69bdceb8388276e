/*
 * Paints the reward chests as separate bodies and lids, with one glow for all types. Body and Lid
 * take the wood tone as an argument and are also used by CandyCaneArt, so a change to them shows
 * on the candy path too.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;

namespace Quorvel.Game.Art;

/// <summary>The reward chests: a wooden, a blue and a purple chest, each a body and a lid banded in gold.</summary>
public static class ChestArt
{
    /// <summary>
    /// The index is the chest type and must follow the order of the name arrays in ChestArtNames
    /// and CandyCaneArtNames.
    /// </summary>
    internal static readonly Tone[] Wood = [Tone.Of(0xB9773A), Tone.Of(0x3A8EE6), Tone.Of(0x8E4FD1)];

    public static void Register(ArtBook book)
    {
        for (var type = 0; type < Wood.Length; type++)
        {
            // A for loop has one shared counter, so the tone is copied to a local before the
            // lambdas capture it.
            var wood = Wood[type];
            book.Square(ChestArtNames.Body[type], pen => Body(pen, wood));
            book.Square(ChestArtNames.Lid[type], pen => Lid(pen, wood));
        }
        book.Square(ChestArtNames.Glow, pen =>
        {
            pen.FillOval(50, 50, 48, 48, Palette.Gold.Highlight.WithAlpha(0x60));
            pen.Sparkle(50, 50, 30, Palette.Gold.Highlight);
        });
    }

    internal static void Body(Pen pen, Tone wood)
    {
        pen.Box(8, 20, 84, 70, 8, wood);
        pen.Box(8, 20, 84, 12, 4, Palette.Gold, Shading.Flat);
        pen.Box(44, 20, 12, 70, 3, Palette.Gold, Shading.Flat);
        pen.Box(40, 34, 20, 18, 4, Palette.Gold);
    }

    internal static void Lid(Pen pen, Tone wood)
    {
        pen.Box(6, 40, 88, 46, 18, wood);
        pen.Box(6, 74, 88, 12, 4, Palette.Gold, Shading.Flat);
        pen.Box(44, 40, 12, 46, 3, Palette.Gold, Shading.Flat);
    }
}
