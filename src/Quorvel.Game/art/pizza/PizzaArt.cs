/*
 * Pairs the Pizza kitchen's picture names with the code that draws them, all through Register.
 * Stations and dishes come from the shared kit, foods from PizzaFood, and the small painters here
 * cover what is left: the oven door, the dough station, the tray, and the bubbles and ice handed
 * into kit pictures. Painters that take a level draw one look per upgrade level; the others draw a
 * single picture. The Room palette ties them together, since nearly all of them take its accent
 * colour.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;
using SkiaSharp;

namespace Quorvel.Game.Art;

/// <summary>Painters of the Pizza kitchen: green and white accents by brick walls.</summary>
public static class PizzaArt
{
    public static readonly RestaurantPalette Room = new(
        Tone.Of(0xB8442F), Tone.Of(0x93331F), Tone.Of(0xF4F0E6), Tone.Of(0x2F5E3A),
        Tone.Of(0x8A5532), Tone.Of(0xEDE6DA), Tone.Of(0x3FA34D), Tone.Pale(0xFAF8F2), WallPattern.Bricks, FloorPattern.Checker);

    /// <summary>
    /// Shared by the dispenser and the glass, so the drink in both keeps one colour.
    /// </summary>
    private static readonly Tone Cola = Tone.Of(0x6A2812);
    private static readonly Tone Ice = Tone.Pale(0xE8F6FF, 0x8FB4CC);
    /// <summary>
    /// The same colour value as PizzaFood's RawDough; change both together, or the dough at the
    /// station stops matching the raw pizza.
    /// </summary>
    private static readonly Tone Dough = Tone.Of(0xF5DFAE);
    private static readonly Tone Door = Tone.Of(0x8A5532);

    public static void Register(ArtBook book)
    {
        book.Room(Room, PizzaArtNames.Backdrop, PizzaArtNames.Table, PizzaArtNames.Seat);

        book.Levels(PizzaArtNames.SodaDispenser, (pen, level) => Stations.Dispenser(pen, level, Room.Accent, Cola, Bubbles));
        book.Levels(PizzaArtNames.Soda, (pen, level) => Dishware.Glass(pen, level, Cola, Room.Accent, IceCubes));
        book.Levels(PizzaArtNames.CheeseFryer, (pen, level) => Stations.Fryer(pen, level, Room.Accent));
        book.Levels(PizzaArtNames.FriedCheese, PizzaFood.FriedCheese);

        book.Levels(PizzaArtNames.Oven, (pen, level) => Stations.DomeOven(pen, level, Room.Accent));
        book.Square(PizzaArtNames.OvenDoor, PaintOvenDoor);
        book.Levels(PizzaArtNames.TableSpot, (pen, level) => Stations.Board(pen, level, Room.Accent));
        book.Levels(PizzaArtNames.Dough, PaintDoughStation);
        book.Levels(PizzaArtNames.Tray, PaintTray);

        // The base has one picture per doneness and no upgrade levels, so these are three single
        // names.
        book.Cooking(PizzaArtNames.BaseRaw, PizzaArtNames.BaseCooked, PizzaArtNames.BaseBurnt, PizzaFood.Base);
        // The enum value is the index into both name lists, so a new topping needs an entry at the
        // same position in each, or the lookup fails here. The loop variable is new on each pass,
        // so each painter keeps its own topping.
        foreach (var topping in Enum.GetValues<Topping>())
        {
            book.Square(PizzaArtNames.Toppings[(int)topping], pen => PizzaFood.Scattered(pen, topping));
            book.Square(PizzaArtNames.Bowls[(int)topping], pen =>
            {
                // A topping has a single bowl picture, so the bowl is fixed at the level 2 look.
                // It is drawn without contents, and the heap goes on top.
                Dishware.Bowl(pen, 2, Room.Accent, null);
                PizzaFood.Heap(pen, topping);
            });
        }
        book.Levels(PizzaArtNames.ChocolateMousse, PizzaFood.Mousse);
    }

    private static void Bubbles(Pen pen)
    {
        // Multiplying and wrapping scatters the dots without a random source, so each paint gives
        // the same picture: i = 1 lands at (67, 59), i = 2 at (64, 56). The radius alternates
        // between 1.8 and 2.8.
        for (var i = 0; i < 6; i++)
            pen.Dot(30 + i * 37 % 40, 40 + i * 19 % 22, 1.8f + i % 2, SKColors.White.WithAlpha(190));
    }

    private static void IceCubes(Pen pen)
    {
        pen.Box(36, 28, 12, 11, 2.5f, Ice.WithAlpha(220), Shading.Gloss, 1.4f);
        pen.Box(50, 31, 11, 10, 2.5f, Ice.WithAlpha(220), Shading.Gloss, 1.4f);
    }

    private static void PaintOvenDoor(Pen pen)
    {
        pen.Shape(Paths.Arch(22, 78, 88, 48), Door, Shading.Shadow, 3);
        // Three plank seams, at x = 36, 50 and 64.
        for (var i = 1; i < 4; i++)
            pen.Line(22 + i * 14, 54, 22 + i * 14, 86, Door.Shadow, 1.6f);
        pen.Box(42, 66, 16, 6, 3, Upgrade.Metal(2), Shading.Flat, 1.6f);
    }

    private static void PaintDoughStation(Pen pen, int level)
    {
        Stations.Board(pen, level, Room.Accent);
        pen.Oval(40, 52, 20, 13, Dough, Shading.Gloss);
        // The rolling pin's body spans x 56 to 90; the handles, at 50 to 58 and 88 to 96, overlap
        // it by 2 units at each end so no gap shows.
        pen.Box(56, 40, 34, 9, 4.5f, Upgrade.Wood(level), Shading.Gloss, 2);
        pen.Box(50, 42, 8, 5, 2.5f, Upgrade.Trim(level, Room.Accent), Shading.Flat, 1.4f);
        pen.Box(88, 42, 8, 5, 2.5f, Upgrade.Trim(level, Room.Accent), Shading.Flat, 1.4f);
    }

    /// <summary>A round pizza tray seen from above: holes from level 2, a trim ring from 3, gold at 4.</summary>
    private static void PaintTray(Pen pen, int level)
    {
        var metal = Upgrade.Metal(level);
        pen.Ground(52, 90, 40, 5);
        pen.Circle(50, 50, 46, level >= 4 ? Palette.Gold : metal, Shading.Shadow, 3);
        pen.Circle(50, 50, 40, metal, Shading.Flat, 1.6f);
        if (level >= 2)
        {
            for (var i = 0; i < 12; i++)
            {
                // Twelve steps of 30 degrees make a full circle; at radius 32 the holes stay
                // inside the inner disc of radius 40.
                var a = MathF.PI * i / 6;
                pen.Dot(50 + MathF.Cos(a) * 32, 50 + MathF.Sin(a) * 32, 2, metal.Outline);
            }
        }
        if (level >= 3)
            pen.Stroke(Paths.Circle(50, 50, 43), Upgrade.Trim(level, Room.Accent).Fill, 3);
        Upgrade.Dress(pen, level, 4, 4, 92, 92);
    }
}
