/*
 * Passes one art book through each registrar in turn; the kitchens come from
 * QuorvelGame.Restaurants, so a restaurant that joins that list gets its pictures registered with
 * no change here.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art.Rigs;

namespace Quorvel.Game.Art;

/// <summary>Registers every picture of the game.</summary>
public static class GameArt
{
    public static void Register(ArtBook book)
    {
        CommonArt.Register(book);
        UiArt.Register(book);
        BookArt.Register(book);
        OnlineIcons.Register(book);
        TrashBinOpen.Register(book);
        foreach (var restaurant in QuorvelGame.Restaurants)
            restaurant.RegisterArt(book);
        InteriorArt.Register(book);
        MapArt.Register(book);
        ChristmasArt.Register(book);
        StationRigArt.Register(book);
        CustomerArt.Register(book);
    }
}
