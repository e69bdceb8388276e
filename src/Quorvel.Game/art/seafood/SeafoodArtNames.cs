/*
 * Gives the keys under which SeafoodArt registers its pictures, so that code which registers a
 * picture and code which asks for it share one spelling. A picture with a single look is a
 * constant string, while one that changes with upgrades is a list built from a base name by
 * ArtNames.Levels. Adding a name here is not enough: SeafoodArt.Register must also give it a
 * painter.
 */
namespace Quorvel.Game.Art;

/// <summary>Names of the Seafood kitchen's pictures; a series holds one look per upgrade level, level 1 first.</summary>
public static class SeafoodArtNames
{
    public const string Backdrop = "seafood.backdrop";
    /// <summary>
    /// A list made by a method call cannot be a constant, so the series are read-only fields filled
    /// when the class is initialised.
    /// </summary>
    public static readonly IReadOnlyList<string> Table = ArtNames.Levels("seafood.table");
    public static readonly IReadOnlyList<string> Seat = ArtNames.Levels("seafood.seat");

    /// <summary>
    /// The station part of the text keeps an appliance apart from what it makes: this is the
    /// dispenser, and seafood.lemonade is the glass.
    /// </summary>
    public static readonly IReadOnlyList<string> LemonadeDispenser = ArtNames.Levels("seafood.station.lemonade-dispenser");
    public static readonly IReadOnlyList<string> Lemonade = ArtNames.Levels("seafood.lemonade");
    public static readonly IReadOnlyList<string> SalmonPan = ArtNames.Levels("seafood.station.salmon-pan");
    public static readonly IReadOnlyList<string> ShrimpPan = ArtNames.Levels("seafood.station.shrimp-pan");
    public static readonly IReadOnlyList<string> CrabLegPan = ArtNames.Levels("seafood.station.crab-leg-pan");
    public static readonly IReadOnlyList<string> PotatoPot = ArtNames.Levels("seafood.station.potato-pot");
    public static readonly IReadOnlyList<string> Warmer = ArtNames.Levels("seafood.station.warmer");
    public static readonly IReadOnlyList<string> DishTabletop = ArtNames.Levels("seafood.station.dish-tabletop");
    public static readonly IReadOnlyList<string> Dish = ArtNames.Levels("seafood.dish");

    /// <summary>
    /// Salmon, shrimp and crab leg have three names each, one for each doneness, and do not vary by
    /// level.
    /// </summary>
    public const string SalmonRaw = "seafood.salmon.raw";
    public const string SalmonCooked = "seafood.salmon.cooked";
    public const string SalmonBurnt = "seafood.salmon.burnt";
    public const string ShrimpRaw = "seafood.shrimp.raw";
    public const string ShrimpCooked = "seafood.shrimp.cooked";
    public const string ShrimpBurnt = "seafood.shrimp.burnt";
    public const string CrabLegRaw = "seafood.crab-leg.raw";
    public const string CrabLegCooked = "seafood.crab-leg.cooked";
    public const string CrabLegBurnt = "seafood.crab-leg.burnt";
    public const string Lemon = "seafood.lemon";
    public static readonly IReadOnlyList<string> Asparagus = ArtNames.Levels("seafood.asparagus");
    public const string Corn = "seafood.corn";
    public static readonly IReadOnlyList<string> MashedPotato = ArtNames.Levels("seafood.mashed-potato");
    public static readonly IReadOnlyList<string> LemonCheesecake = ArtNames.Levels("seafood.lemon-cheesecake");
}
