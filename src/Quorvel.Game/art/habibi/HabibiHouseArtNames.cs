/*
 * Holds the keys under which HabibiHouseArt.Register files this kitchen's pictures. A plain string
 * names one picture that looks the same at every level, while a list from ArtNames.Levels names a
 * series that changes with upgrades. The type of each field therefore has to suit the ArtBook call
 * that uses it: turning a string into a list also means giving its painter a level.
 */
namespace Quorvel.Game.Art;

/// <summary>Names of the HabibiHouse kitchen's pictures; a series holds one look per upgrade level, level 1 first.</summary>
public static class HabibiHouseArtNames
{
    public const string Backdrop = "habibi-house.backdrop";
    /// <summary>
    /// Series are built by a method call, so they are static readonly fields and cannot be const
    /// like the single names.
    /// </summary>
    public static readonly IReadOnlyList<string> Table = ArtNames.Levels("habibi-house.table");
    public static readonly IReadOnlyList<string> Seat = ArtNames.Levels("habibi-house.seat");

    public static readonly IReadOnlyList<string> Tabletop = ArtNames.Levels("habibi-house.station.tabletop");
    public static readonly IReadOnlyList<string> Tray = ArtNames.Levels("habibi-house.tray");
    public static readonly IReadOnlyList<string> FalafelProcessor = ArtNames.Levels("habibi-house.station.falafel-processor");
    public static readonly IReadOnlyList<string> FalafelFryer = ArtNames.Levels("habibi-house.station.falafel-fryer");
    public static readonly IReadOnlyList<string> HummusProcessor = ArtNames.Levels("habibi-house.station.hummus-processor");
    public static readonly IReadOnlyList<string> ShakshukaPan = ArtNames.Levels("habibi-house.station.shakshuka-pan");
    public static readonly IReadOnlyList<string> KibbehPan = ArtNames.Levels("habibi-house.station.kibbeh-pan");
    public static readonly IReadOnlyList<string> Dallah = ArtNames.Levels("habibi-house.station.dallah");
    public static readonly IReadOnlyList<string> Fenjan = ArtNames.Levels("habibi-house.fenjan");

    /// <summary>
    /// Falafel has one picture for each doneness and no upgrade looks, so all three names are
    /// single.
    /// </summary>
    public const string FalafelRaw = "habibi-house.falafel.raw";
    public const string FalafelCooked = "habibi-house.falafel.cooked";
    public const string FalafelBurnt = "habibi-house.falafel.burnt";
    public const string ShakshukaRaw = "habibi-house.shakshuka.raw";
    /// <summary>
    /// Only the cooked and burnt pans vary by level; the raw one above stays a single name.
    /// Register passes this mix of one string and two series to book.Cooking.
    /// </summary>
    public static readonly IReadOnlyList<string> ShakshukaCooked = ArtNames.Levels("habibi-house.shakshuka.cooked");
    public static readonly IReadOnlyList<string> ShakshukaBurnt = ArtNames.Levels("habibi-house.shakshuka.burnt");
    public const string KibbehRaw = "habibi-house.kibbeh.raw";
    public const string KibbehCooked = "habibi-house.kibbeh.cooked";
    public const string KibbehBurnt = "habibi-house.kibbeh.burnt";
    public const string Chickpea = "habibi-house.chickpea";
    public const string PittaBread = "habibi-house.pitta-bread";
    public static readonly IReadOnlyList<string> TahiniSauce = ArtNames.Levels("habibi-house.tahini-sauce");
    public const string Lemon = "habibi-house.lemon";
    public const string Parsley = "habibi-house.parsley";
    public static readonly IReadOnlyList<string> Hummus = ArtNames.Levels("habibi-house.hummus");
    public const string SweetPotatoFries = "habibi-house.sweet-potato-fries";
}
