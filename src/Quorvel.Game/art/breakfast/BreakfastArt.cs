/*
 * Binds each Breakfast picture name to the painter that draws it. Register hands the book lambdas
 * that combine shared kit pieces (stations, dishware, garnish) with this kitchen's colours and the
 * shapes in BreakfastFood. Names registered with Levels are series whose painter gets the upgrade
 * level, while Square names have one look for all levels. The small private painters at the end
 * are the parts those lambdas share.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;
using SkiaSharp;

namespace Quorvel.Game.Art;

/// <summary>Painters of the Breakfast kitchen: sunny yellow accents on warm wood.</summary>
public static class BreakfastArt
{
    /// <summary>
    /// The lambdas in Register take their accents from this palette as well, so a colour changed
    /// here moves the stations and dishes along with the room.
    /// </summary>
    public static readonly RestaurantPalette Room = new(
        Tone.Of(0xFFF0D2), Tone.Of(0xF2D9A8), Tone.Of(0xC98B52), Tone.Of(0xB5763F),
        Tone.Of(0xB06E3A), Tone.Of(0xE2A766), Tone.Of(0xFFC928), Tone.Of(0xFF9A2E), WallPattern.Panels, FloorPattern.Planks);

    private static readonly Tone OrangeJuice = Tone.Of(0xFFA526);
    private static readonly Tone Orange = Tone.Of(0xFF9A1F);
    private static readonly Tone Cork = Tone.Of(0xC99A62);

    public static void Register(ArtBook book)
    {
        book.Room(Room, BreakfastArtNames.Backdrop, BreakfastArtNames.Table, BreakfastArtNames.Seat);

        // The dispenser and the glass below both take OrangeJuice, which keeps the poured drink
        // the colour of its source.
        book.Levels(BreakfastArtNames.JuiceDispenser, (pen, level) => Stations.Dispenser(pen, level, Room.Accent, OrangeJuice, OrangeSlices));
        book.Levels(BreakfastArtNames.Juice, (pen, level) => Dishware.Glass(pen, level, OrangeJuice, Room.AccentAlt, RimSlice));
        book.Square(BreakfastArtNames.Coaster, pen => pen.Oval(50, 60, 42, 20, Cork, Shading.Shadow));
        book.Square(BreakfastArtNames.PlaceMat, PaintPlaceMat);

        // Egg pieces use Room.Accent and toast pieces Room.AccentAlt, so the pan, plate stack and
        // plate of one dish match each other.
        book.Levels(BreakfastArtNames.EggPan, (pen, level) => Stations.Pan(pen, level, Room.Accent, PanKind.Frying));
        // One painter serves all three states: it is told the doneness and the level. Raw has a
        // single name, while cooked and burnt are series.
        book.Cooking(BreakfastArtNames.EggRaw, BreakfastArtNames.EggCooked, BreakfastArtNames.EggBurnt, BreakfastFood.Egg);
        book.Levels(BreakfastArtNames.EggPlates, (pen, level) => PlateStack(pen, level, Room.Accent));
        book.Levels(BreakfastArtNames.EggPlate, (pen, level) => Dishware.Plate(pen, level, Room.Accent, 50, 56, 44));

        book.Levels(BreakfastArtNames.ToastPan, (pen, level) => Stations.Pan(pen, level, Room.AccentAlt, PanKind.Griddle));
        book.Square(BreakfastArtNames.Bread, BreakfastFood.Bread);
        book.Levels(BreakfastArtNames.Cheese, BreakfastFood.Cheese);
        book.Cooking(BreakfastArtNames.EggToastRaw, BreakfastArtNames.EggToastCooked, BreakfastArtNames.EggToastBurnt, BreakfastFood.EggToast);
        book.Levels(BreakfastArtNames.ToastPlates, (pen, level) => PlateStack(pen, level, Room.AccentAlt));
        book.Levels(BreakfastArtNames.ToastPlate, (pen, level) => Dishware.Plate(pen, level, Room.AccentAlt, 50, 56, 44));

        book.Levels(BreakfastArtNames.Warmer, (pen, level) => Stations.Warmer(pen, level, Room.AccentAlt, open: false));
        book.Levels(BreakfastArtNames.WarmerOpen, (pen, level) => Stations.Warmer(pen, level, Room.AccentAlt, open: true));

        book.Square(BreakfastArtNames.Bacon, BreakfastFood.Bacon);
        book.Square(BreakfastArtNames.BaconTray, pen =>
        {
            Dishware.Tray(pen, 2, Room.Accent);
            // The bacon painter draws in its own box around 50, 50; Place shrinks that to 0.7 and
            // centres it on the tray, and leaving the using block ends the placement.
            using (pen.Place(50, 56, 0.7f))
                BreakfastFood.Bacon(pen);
        });
        book.Levels(BreakfastArtNames.Tomatoes, (pen, level) => OnSidePlate(pen, level, BreakfastFood.Tomatoes));
        book.Levels(BreakfastArtNames.Beans, (pen, level) => OnSidePlate(pen, level, BreakfastFood.Beans));

        book.Levels(BreakfastArtNames.CroissantOven, (pen, level) => Stations.BoxOven(pen, level, Room.AccentAlt));
        book.Levels(BreakfastArtNames.Croissant, BreakfastFood.Croissant);
        book.Levels(BreakfastArtNames.Waffle, BreakfastFood.Waffle);
    }

    private static void PlateStack(Pen pen, int level, Tone accent) =>
        Stations.Stack(pen, 3, 8, p => Dishware.Plate(p, level, accent, 50, 56, 40));

    /// <summary>
    /// Paints from the bottom up: plate, food, garnish. The garnish comes after the using block, so
    /// its box is in plate coordinates and not shrunk with the food. The food painter gets no
    /// level, so an upgrade shows only in the plate and garnish.
    /// </summary>
    private static void OnSidePlate(Pen pen, int level, Action<Pen> food)
    {
        Dishware.Plate(pen, level, Room.Accent, 50, 62, 42);
        using (pen.Place(50, 52, 0.8f))
            food(pen);
        Garnish.Savoury(pen, level, 26, 30, 48, 36);
    }

    private static void OrangeSlices(Pen pen)
    {
        OrangeSlice(pen, 38, 50, 7);
        OrangeSlice(pen, 60, 56, 6);
    }

    private static void RimSlice(Pen pen) => OrangeSlice(pen, 68, 24, 9);

    private static void OrangeSlice(Pen pen, float cx, float cy, float r)
    {
        pen.Circle(cx, cy, r, Orange, Shading.Flat, 1.6f);
        // A copy of the rind's tone with a lighter fill makes the flesh; no outline is drawn, so
        // the rind stays the only edge.
        pen.Circle(cx, cy, r * 0.72f, Orange with { Fill = Orange.Highlight }, Shading.Flat, 0);
        for (var i = 0; i < 6; i++)
        {
            // Six spokes, 60 degrees apart. They reach 0.7 of the radius, just short of the flesh
            // at 0.72: with r = 9 that is 6.3 against 6.48, so no spoke crosses the rind.
            var a = MathF.PI * i / 3;
            pen.Line(cx, cy, cx + MathF.Cos(a) * r * 0.7f, cy + MathF.Sin(a) * r * 0.7f, SKColors.White.WithAlpha(200), 1);
        }
    }

    /// <summary>A woven mat that marks a plate's place on the counter while the place is empty.</summary>
    private static void PaintPlaceMat(Pen pen)
    {
        pen.Box(6, 26, 88, 56, 12, Cork, Shading.Shadow);
        // Gives five stripes, at x = 20, 34, 48, 62 and 76; the next would be 90, which the test
        // rejects. They run from 32 to 76, 6 inside the mat's top and bottom edges.
        for (var x = 20f; x < 90; x += 14)
            pen.Line(x, 32, x, 76, Cork.Shadow.WithAlpha(120), 2);
    }
}
