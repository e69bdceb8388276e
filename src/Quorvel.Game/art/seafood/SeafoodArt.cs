/*
 * Registers the painters for the names in SeafoodArtNames. Room supplies the colours of the room
 * itself, and its accent is passed on to the stations and dishes, so changing it recolours them
 * together. The stations and dishes come from shared kit painters, while most of the foods come
 * from SeafoodFood. The registering call must match the kind of name: a series goes to Levels, a
 * lone picture to Square, and a raw, cooked and burnt trio to Cooking.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;

namespace Quorvel.Game.Art;

/// <summary>Painters of the Seafood kitchen: coral accents on white wood.</summary>
public static class SeafoodArt
{
    public static readonly RestaurantPalette Room = new(
        Tone.Of(0x3A8FC7), Tone.Of(0x2C75A8), Tone.Pale(0xF2EEE6, 0x9A8F7E), Tone.Pale(0xE1DACD, 0x9A8F7E),
        Tone.Pale(0xF5F1EA, 0x8C9AA8), Tone.Pale(0xFFFFFF), Tone.Of(0xFF6F61), Tone.Of(0xF2D9A6), WallPattern.Panels, FloorPattern.Planks);

    /// <summary>
    /// Used for both the dispenser and the glass, so the drink keeps its colour when it is served.
    /// </summary>
    private static readonly Tone LemonadeTone = Tone.Of(0xFFF08A);
    /// <summary>
    /// Used for both the pot's contents and the served portion, so the two match.
    /// </summary>
    private static readonly Tone Mash = Tone.Pale(0xFFF4D6, 0xB59A62);

    public static void Register(ArtBook book)
    {
        book.Room(Room, SeafoodArtNames.Backdrop, SeafoodArtNames.Table, SeafoodArtNames.Seat);
        book.Levels(SeafoodArtNames.LemonadeDispenser, (pen, level) => Stations.Dispenser(pen, level, Room.Accent, LemonadeTone));
        // RimLemon is passed as a method, leaving it to the glass painter to draw the slice.
        book.Levels(SeafoodArtNames.Lemonade, (pen, level) => Dishware.Glass(pen, level, LemonadeTone, Room.Accent, SeafoodFood.RimLemon));
        // The three pans share one painter and accent; only the PanKind tells them apart.
        book.Levels(SeafoodArtNames.SalmonPan, (pen, level) => Stations.Pan(pen, level, Room.Accent, PanKind.Frying));
        book.Levels(SeafoodArtNames.ShrimpPan, (pen, level) => Stations.Pan(pen, level, Room.Accent, PanKind.Skillet));
        book.Levels(SeafoodArtNames.CrabLegPan, (pen, level) => Stations.Pan(pen, level, Room.Accent, PanKind.Grill));
        book.Levels(SeafoodArtNames.PotatoPot, (pen, level) => Stations.Pot(pen, level, Room.Accent, Mash, lid: false));
        book.Levels(SeafoodArtNames.Warmer, (pen, level) => Stations.Warmer(pen, level, Room.Accent, open: false));
        book.Levels(SeafoodArtNames.DishTabletop, (pen, level) => Stations.Board(pen, level, Room.Accent));
        book.Levels(SeafoodArtNames.Dish, (pen, level) => Dishware.Plate(pen, level, Room.Accent, 50, 56, 44));

        // The three names are plain strings, so the compiler will not notice if they are swapped;
        // keep the order raw, cooked, burnt.
        book.Cooking(SeafoodArtNames.SalmonRaw, SeafoodArtNames.SalmonCooked, SeafoodArtNames.SalmonBurnt, SeafoodFood.Salmon);
        book.Cooking(SeafoodArtNames.ShrimpRaw, SeafoodArtNames.ShrimpCooked, SeafoodArtNames.ShrimpBurnt, SeafoodFood.Shrimp);
        book.Cooking(SeafoodArtNames.CrabLegRaw, SeafoodArtNames.CrabLegCooked, SeafoodArtNames.CrabLegBurnt, SeafoodFood.CrabLeg);
        book.Square(SeafoodArtNames.Lemon, Produce.Lemon);
        book.Levels(SeafoodArtNames.Asparagus, SeafoodFood.Asparagus);
        book.Square(SeafoodArtNames.Corn, SeafoodFood.Corn);
        book.Levels(SeafoodArtNames.MashedPotato, (pen, level) =>
        {
            pen.Ground(50, 80, 36, 6);
            // The mound has one shape at all levels. Only the garnish receives the level, and it
            // is drawn last so that it lies on top of the mash.
            pen.Shape(Paths.Blob(16, 70, 22, 46, 40, 30, 58, 34, 78, 44, 86, 70), Mash);
            Garnish.Savoury(pen, level, 24, 38, 52, 26);
        });
        book.Levels(SeafoodArtNames.LemonCheesecake, SeafoodFood.Cheesecake);
    }
}
