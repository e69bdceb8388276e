/*
 * Binds the kitchen's picture names to the code that paints them. Register hands the ArtBook pairs
 * of a name, or a series of names, and a painter; the shapes come from Stations, Dishware, Produce
 * and HabibiHouseFood. The book call sets what a painter receives: Square gives only the pen,
 * Levels adds the upgrade level and Cooking adds the doneness.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;

namespace Quorvel.Game.Art;

/// <summary>Painters of the HabibiHouse kitchen: gold accents over terracotta and blue tiles.</summary>
public static class HabibiHouseArt
{
    /// <summary>
    /// Register reads this for the room itself and for the accents of stations and dishes, so a
    /// colour changed here reaches both.
    /// </summary>
    public static readonly RestaurantPalette Room = new(
        Tone.Of(0xC8643B), Tone.Of(0xA9502C), Tone.Of(0x2F6DB5), Tone.Pale(0xF3E8D2, 0x8C7A5A),
        Tone.Of(0x8B5A35), Tone.Of(0xD9A36A), Tone.Of(0xE8B33A), Tone.Of(0x2F6DB5), WallPattern.Panels, FloorPattern.Tiles);

    private static readonly Tone FalafelMix = Tone.Of(0x8DB04A);
    /// <summary>
    /// Same value as HummusTone in HabibiHouseFood; change both to keep the processor's paste
    /// matched to the served hummus.
    /// </summary>
    private static readonly Tone HummusPaste = Tone.Of(0xEBCB8E);
    private static readonly Tone Coffee = Tone.Of(0xC9A24A);

    public static void Register(ArtBook book)
    {
        book.Room(Room, HabibiHouseArtNames.Backdrop, HabibiHouseArtNames.Table, HabibiHouseArtNames.Seat);
        book.Levels(HabibiHouseArtNames.Tabletop, (pen, level) => Stations.Board(pen, level, Room.AccentAlt));
        book.Levels(HabibiHouseArtNames.Tray, (pen, level) => Dishware.Tray(pen, level, Room.AccentAlt));
        book.Levels(HabibiHouseArtNames.FalafelProcessor, (pen, level) => Stations.Processor(pen, level, Room.AccentAlt, FalafelMix));
        book.Levels(HabibiHouseArtNames.FalafelFryer, (pen, level) => Stations.Fryer(pen, level, Room.AccentAlt));
        book.Levels(HabibiHouseArtNames.HummusProcessor, (pen, level) => Stations.Processor(pen, level, Room.AccentAlt, HummusPaste));
        book.Levels(HabibiHouseArtNames.ShakshukaPan, (pen, level) => Stations.Pan(pen, level, Room.AccentAlt, PanKind.Skillet));
        book.Levels(HabibiHouseArtNames.KibbehPan, (pen, level) => Stations.Pan(pen, level, Room.AccentAlt, PanKind.Frying));
        book.Levels(HabibiHouseArtNames.Dallah, HabibiHouseFood.Dallah);
        book.Levels(HabibiHouseArtNames.Fenjan, (pen, level) => Dishware.Cup(pen, level, Coffee, Room.AccentAlt, Tone.Pale(0xFFFFFF, 0x8594A6)));

        book.Cooking(HabibiHouseArtNames.FalafelRaw, HabibiHouseArtNames.FalafelCooked, HabibiHouseArtNames.FalafelBurnt, HabibiHouseFood.Falafel);
        // Shakshuka's painter also takes a level, and its cooked and burnt names are series while
        // the raw name is single.
        book.Cooking(HabibiHouseArtNames.ShakshukaRaw, HabibiHouseArtNames.ShakshukaCooked, HabibiHouseArtNames.ShakshukaBurnt, HabibiHouseFood.Shakshuka);
        book.Cooking(HabibiHouseArtNames.KibbehRaw, HabibiHouseArtNames.KibbehCooked, HabibiHouseArtNames.KibbehBurnt, HabibiHouseFood.Kibbeh);
        book.Square(HabibiHouseArtNames.Chickpea, HabibiHouseFood.Chickpeas);
        book.Square(HabibiHouseArtNames.PittaBread, HabibiHouseFood.Pitta);
        book.Levels(HabibiHouseArtNames.TahiniSauce, HabibiHouseFood.Tahini);
        book.Square(HabibiHouseArtNames.Lemon, Produce.Lemon);
        book.Square(HabibiHouseArtNames.Parsley, Produce.Herbs);
        // The plate must be painted first, since HabibiHouseFood.Hummus draws only the food and
        // would otherwise be covered.
        book.Levels(HabibiHouseArtNames.Hummus, (pen, level) =>
        {
            Dishware.Plate(pen, level, Room.Accent, 50, 60, 42);
            HabibiHouseFood.Hummus(pen, level);
        });
        book.Square(HabibiHouseArtNames.SweetPotatoFries, HabibiHouseFood.Fries);
    }
}
