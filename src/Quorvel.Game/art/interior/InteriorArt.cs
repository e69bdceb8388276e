/*
 * Registers the shared clutter and intro pictures, then one picture for every look of every
 * element in each restaurant's interior data. Names come from InteriorArtNames.Levels and all of
 * the elements are painted by InteriorPieces.Paint.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Kit;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Art;

/// <summary>Painters of every restaurant's interior elements, in the restaurant's colours.</summary>
public static class InteriorArt
{
    /// <summary>The restaurants by index, with their interior data file names.</summary>
    public static readonly IReadOnlyList<string> Restaurants = CategoryConstants.ByIndex.Select(c => c.CategoryName).ToArray();

    public static void Register(ArtBook book)
    {
        book.Square(InteriorArtNames.Clutter, InteriorPieces.Clutter);
        book.Square(InteriorArtNames.IntroPainting, IntroPieces.Painting);
        book.Square(InteriorArtNames.IntroLustre, IntroPieces.Lustre);
        book.Square(InteriorArtNames.IntroGlow, IntroPieces.Glow);
        for (var r = 0; r < Restaurants.Count; r++)
        {
            // Both lists are read with the same index, so they must keep the same order or a
            // restaurant gets another's colours.
            var (restaurant, room) = (Restaurants[r], QuorvelGame.Restaurants[r].Room);
            foreach (var element in InteriorTables.Load(restaurant).elements)
            {
                var names = InteriorArtNames.Levels(restaurant, element.objectNameToShow);
                var kind = element.kind;
                for (var level = 0; level < names.Count; level++)
                {
                    // Copied because a for loop shares one variable among its lambdas; a painter
                    // run after the loop would otherwise see names.Count.
                    var look = level;
                    book.Square(names[level], pen => InteriorPieces.Paint(pen, kind, look, room));
                }
            }
        }
    }
}
