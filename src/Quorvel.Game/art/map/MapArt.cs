/*
 * Registers the map's pictures in an ArtBook: one street and, for each restaurant, an open and a
 * locked shopfront. Register pairs restaurants with picture names by index, and Building draws
 * each front from that restaurant's palette and sign. PaintStreet is also called by ChristmasArt
 * for the snowy version, so a change to its layout shows in both seasons.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;

namespace Quorvel.Game.Art;

/// <summary>Painters of the map: the street and one shopfront per restaurant in its own colours.</summary>
public static class MapArt
{
    private static readonly Tone Sky = Tone.Of(0xBFE6F5);
    private static readonly Tone Pavement = Tone.Of(0xE3D6C2);
    private static readonly Tone Road = Tone.Of(0x6E6A70);
    private static readonly Tone Grass = Tone.Of(0x8CC152);
    private static readonly Tone Window = Tone.Of(0xFFE9A8);
    private static readonly Tone WinterSky = Tone.Of(0xA9C8E8);
    private static readonly Tone Snow = Tone.Of(0xEEF3F8);

    public static void Register(ArtBook book)
    {
        book.Stretch(MapArtNames.Street, pen => PaintStreet(pen, snowy: false));
        // Buildings and LockedBuildings need an entry for each restaurant, in the same order as
        // the restaurant list.
        for (var i = 0; i < QuorvelGame.Restaurants.Count; i++)
        {
            // These locals are new on each pass, so every painter keeps its own restaurant's
            // palette and sign.
            var (palette, sign) = (QuorvelGame.Restaurants[i].Room, (Action<Pen>)QuorvelGame.Restaurants[i].PaintSign);
            book.Square(MapArtNames.Buildings[i], pen => Building(pen, palette, sign));
            book.Square(MapArtNames.LockedBuildings[i], pen =>
            {
                // The locked picture is the same drawing made inside the grey scope, so the two
                // cannot drift apart.
                using (pen.Greyed())
                    Building(pen, palette, sign);
            });
        }
    }

    /// <summary>The street under a clear sky, or in winter under snow.</summary>
    internal static void PaintStreet(Pen pen, bool snowy)
    {
        var w = pen.Width;
        pen.Wash(0, 0, w, 70, snowy ? WinterSky.Highlight : Sky.Highlight, snowy ? WinterSky.Fill : Sky.Fill);
        for (var x = 30f; x < w; x += 140)
        {
            pen.Circle(x, 20, 7, Palette.White, Shading.Flat, 0);
            pen.Circle(x + 9, 17, 9, Palette.White, Shading.Flat, 0);
            pen.Circle(x + 19, 21, 6, Palette.White, Shading.Flat, 0);
        }
        // This strip covers the lowest 8 units of the sky; pavement follows at 70 and road at 80.
        pen.FillBox(0, 62, w, 8, 0, snowy ? Palette.White.Fill : Grass.Fill);
        pen.FillBox(0, 70, w, 10, 0, snowy ? Snow.Fill : Pavement.Fill);
        pen.FillBox(0, 80, w, 20, 0, Road.Fill);
        // Dashes of 12 repeat every 24, leaving equal gaps, and are centred on 90, the middle of
        // the road.
        for (var x = 6f; x < w; x += 24)
            pen.FillBox(x, 89, 12, 2, 1, Palette.White.Fill);
    }

    /// <summary>A shopfront in the restaurant's colours: striped awning, warm windows and a round sign with its dish.</summary>
    private static void Building(Pen pen, RestaurantPalette palette, Action<Pen> sign)
    {
        pen.Ground(50, 94, 48, 5);
        pen.Box(8, 30, 84, 62, 4, palette.Wall);
        pen.Box(4, 22, 92, 10, 3, palette.Counter, Shading.Flat);
        using (pen.Clip(Paths.Box(6, 46, 88, 14, 4)))
        {
            // Eight stripes of 11 fill the awning's 88 exactly, and the clip rounds the outer
            // corners. The outline follows outside the clip so its full width shows.
            for (var i = 0; i < 8; i++)
                pen.FillBox(6 + i * 11, 46, 11, 14, 0, i % 2 == 0 ? palette.Accent.Fill : palette.AccentAlt.Fill);
        }
        pen.Stroke(Paths.Box(6, 46, 88, 14, 4), palette.Accent.Outline, 2);
        pen.Box(14, 64, 22, 18, 3, Window, Shading.Gloss, 2);
        pen.Box(64, 64, 22, 18, 3, Window, Shading.Gloss, 2);
        pen.Box(40, 62, 20, 30, 3, palette.Counter);
        pen.Dot(55, 78, 1.6f, Palette.Gold.Fill);
        pen.Circle(50, 18, 17, palette.CounterTop, Shading.Flat);
        // The sign is painted in its own 100-unit box; at 0.26 that is 26 across, within the
        // disc's 34.
        using (pen.Place(50, 18, 0.26f))
            sign(pen);
    }
}
