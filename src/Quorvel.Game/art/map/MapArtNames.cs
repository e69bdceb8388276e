namespace Quorvel.Game.Art;

/// <summary>Names of the map's pictures; the building lists follow the restaurants' order on the map.</summary>
public static class MapArtNames
{
    public const string Street = "map.street";

    public static readonly IReadOnlyList<string> Buildings = QuorvelGame.Restaurants.Select(r => r.MapBuilding).ToArray();

    /// <summary>The same buildings greyed, for restaurants not yet bought.</summary>
    public static readonly IReadOnlyList<string> LockedBuildings = Buildings.Select(name => name + ".locked").ToArray();
}
