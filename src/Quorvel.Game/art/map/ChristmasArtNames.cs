namespace Quorvel.Game.Art;

/// <summary>The Christmas season's pictures: the snowy street and curtain, the map's decorations, the offer's gifts.</summary>
public static class ChristmasArtNames
{
    public const string Street = "map.street.christmas";
    public const string CurtainBackdrop = "ui.splash.backdrop.christmas";
    public const string Garland = "map.christmas.garland";
    public const string Tree = "map.christmas.tree";
    public const string Snowfall = "map.christmas.snowfall";
    public const string OfferIcon = "ui.icon.christmas-offer";

    /// <summary>One gift per Christmas pack, bigger for the bigger packs.</summary>
    public static readonly string[] Packs = ["ui.christmas.pack.1", "ui.christmas.pack.2", "ui.christmas.pack.3"];
}
