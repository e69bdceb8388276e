/*
 * Pairs the Ramen kitchen's picture names with their painters, all through Register. Stations and
 * tableware are drawn by the shared kit, with switches such as lid or pan kind telling similar
 * ones apart, and foods by RamenFood. Plates builds a further set of pictures by repeating a
 * finished food painter, scaled down, on a board. The Room palette supplies the accent colours
 * that the stations share.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;

namespace Quorvel.Game.Art;

/// <summary>Painters of the Ramen kitchen: red lantern accents on pale wood.</summary>
public static class RamenArt
{
    public static readonly RestaurantPalette Room = new(
        Tone.Of(0x2E2F6B), Tone.Of(0x222257), Tone.Of(0xE0C698), Tone.Of(0xCFB283),
        Tone.Of(0xE2C894), Tone.Of(0xF3E3C3), Tone.Of(0xD8342C), Tone.Of(0xF2B632), WallPattern.Panels, FloorPattern.Planks);

    /// <summary>
    /// One tone for the noodle pot, the broth pot and the bowl, so the soup keeps its colour from
    /// pot to table.
    /// </summary>
    private static readonly Tone Broth = Tone.Of(0xE8B86A);
    /// <summary>
    /// Shared by the teapot and the cup, for the same match.
    /// </summary>
    private static readonly Tone Tea = Tone.Of(0x9CC25A);

    public static void Register(ArtBook book)
    {
        book.Room(Room, RamenArtNames.Backdrop, RamenArtNames.Table, RamenArtNames.Seat);
        book.Levels(RamenArtNames.NoodlePot, (pen, level) => Stations.Pot(pen, level, Room.Accent, Broth, lid: false));
        // The two pot switches give four distinct pictures: this one is covered with no contents,
        // the colander open with none, the noodle pot open with broth, the broth pot covered with
        // broth.
        book.Levels(RamenArtNames.EggPot, (pen, level) => Stations.Pot(pen, level, Room.AccentAlt, null, lid: true));
        book.Levels(RamenArtNames.BeefGrill, (pen, level) => Stations.Pan(pen, level, Room.Accent, PanKind.Grill));
        // Same painter as the beef grill; only the alternate accent tells the two grills apart.
        book.Levels(RamenArtNames.ChickenGrill, (pen, level) => Stations.Pan(pen, level, Room.AccentAlt, PanKind.Grill));
        book.Levels(RamenArtNames.GyozaPan, (pen, level) => Stations.Pan(pen, level, Room.Accent, PanKind.Skillet));
        book.Levels(RamenArtNames.Warmer, (pen, level) => Stations.Warmer(pen, level, Room.Accent, open: false));
        book.Levels(RamenArtNames.Tabletop, (pen, level) => Stations.Board(pen, level, Room.Accent));
        book.Levels(RamenArtNames.Bowl, (pen, level) => Dishware.Bowl(pen, level, Room.Accent, Broth.Fill));
        book.Levels(RamenArtNames.BrothPot, (pen, level) => Stations.Pot(pen, level, Room.Accent, Broth, lid: true));
        book.Levels(RamenArtNames.Colander, (pen, level) => Stations.Pot(pen, level, Room.AccentAlt, null, lid: false));
        book.Levels(RamenArtNames.Teapot, (pen, level) => Stations.Dispenser(pen, level, Room.Accent, Tea));
        book.Levels(RamenArtNames.GreenTea, (pen, level) => Dishware.Cup(pen, level, Tea, Room.Accent, Tone.Pale(0xF2EDE2, 0x8A8478)));

        book.Square(RamenArtNames.Noodles, RamenFood.Noodles);
        // Raw meat has a single picture, while the cooked and burnt names are series by level;
        // that is why these painters take a level as well as a doneness.
        book.Cooking(RamenArtNames.BeefRaw, RamenArtNames.BeefCooked, RamenArtNames.BeefBurnt, RamenFood.Beef);
        book.Cooking(RamenArtNames.ChickenRaw, RamenArtNames.ChickenCooked, RamenArtNames.ChickenBurnt, RamenFood.Chicken);
        book.Cooking(RamenArtNames.GyozaRaw, RamenArtNames.GyozaCooked, RamenArtNames.GyozaBurnt, RamenFood.Gyoza);
        book.Levels(RamenArtNames.Egg, RamenFood.Egg);
        book.Square(RamenArtNames.GreenOnion, RamenFood.GreenOnion);
        book.Levels(RamenArtNames.Purin, RamenFood.Purin);
        // Plate pictures have no upgrade levels, so the portions are fixed at cooked and level 1.
        // The plates differ only in how many portions they hold.
        Plates(book, RamenArtNames.BeefPlate, pen => RamenFood.Beef(pen, Doneness.Cooked, 1));
        Plates(book, RamenArtNames.ChickenPlate, pen => RamenFood.Chicken(pen, Doneness.Cooked, 1));
        Plates(book, RamenArtNames.EggPlate, pen => RamenFood.Egg(pen, 1));
    }

    /// <summary>Plate n holds n portions side by side on a board.</summary>
    private static void Plates(ArtBook book, IReadOnlyList<string> names, Action<Pen> portion)
    {
        for (var i = 0; i < names.Count; i++)
        {
            // A copy made inside the loop, so each painter keeps its own count. A lambda that
            // captured i would read whatever value i had when it ran.
            var n = i + 1;
            book.Square(names[i], pen =>
            {
                Stations.Board(pen, 1, Room.Accent);
                for (var k = 0; k < n; k++)
                {
                    // Centres the row on x = 50: one portion sits at 50, two at 37 and 63, three
                    // at 24, 50 and 76. Dividing by 2f keeps the half step that an even count
                    // needs. Each odd k is raised by 4 units, and the scale of 0.56 lets the
                    // neighbours fit on one board.
                    using (pen.Place(50 + 26 * (k - (n - 1) / 2f), 54 - 4 * (k % 2), 0.56f))
                        portion(pen);
                }
            });
        }
    }
}
