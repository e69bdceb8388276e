namespace Quorvel.Game.Art;

/// <summary>Names of the Ramen kitchen's pictures; a series holds one look per upgrade level, level 1 first.</summary>
public static class RamenArtNames
{
    public const string Backdrop = "ramen.backdrop";
    public static readonly IReadOnlyList<string> Table = ArtNames.Levels("ramen.table");
    public static readonly IReadOnlyList<string> Seat = ArtNames.Levels("ramen.seat");

    public static readonly IReadOnlyList<string> NoodlePot = ArtNames.Levels("ramen.station.noodle-pot");
    public static readonly IReadOnlyList<string> EggPot = ArtNames.Levels("ramen.station.egg-pot");
    public static readonly IReadOnlyList<string> BeefGrill = ArtNames.Levels("ramen.station.beef-grill");
    public static readonly IReadOnlyList<string> ChickenGrill = ArtNames.Levels("ramen.station.chicken-grill");
    public static readonly IReadOnlyList<string> GyozaPan = ArtNames.Levels("ramen.station.gyoza-pan");
    public static readonly IReadOnlyList<string> Warmer = ArtNames.Levels("ramen.station.warmer");

    /// <summary>The warmer by its slot count, one to five: an unupgraded warmer's two slots, or fewer, show its first picture.</summary>
    public static readonly IReadOnlyList<string> WarmerBySlots = [Warmer[0], .. Warmer];
    public static readonly IReadOnlyList<string> Tabletop = ArtNames.Levels("ramen.station.tabletop");
    public static readonly IReadOnlyList<string> Bowl = ArtNames.Levels("ramen.bowl");
    public static readonly IReadOnlyList<string> GreenTea = ArtNames.Levels("ramen.green-tea");
    public static readonly IReadOnlyList<string> BrothPot = ArtNames.Levels("ramen.station.broth-pot");
    public static readonly IReadOnlyList<string> Colander = ArtNames.Levels("ramen.station.colander");
    public static readonly IReadOnlyList<string> Teapot = ArtNames.Levels("ramen.station.teapot");

    public const string Noodles = "ramen.noodles";
    public const string BeefRaw = "ramen.beef.raw";
    public static readonly IReadOnlyList<string> BeefCooked = ArtNames.Levels("ramen.beef.cooked");
    public static readonly IReadOnlyList<string> BeefBurnt = ArtNames.Levels("ramen.beef.burnt");
    public const string ChickenRaw = "ramen.chicken.raw";
    public static readonly IReadOnlyList<string> ChickenCooked = ArtNames.Levels("ramen.chicken.cooked");
    public static readonly IReadOnlyList<string> ChickenBurnt = ArtNames.Levels("ramen.chicken.burnt");
    public const string GyozaRaw = "ramen.gyoza.raw";
    public static readonly IReadOnlyList<string> GyozaCooked = ArtNames.Levels("ramen.gyoza.cooked");
    public static readonly IReadOnlyList<string> GyozaBurnt = ArtNames.Levels("ramen.gyoza.burnt");
    public static readonly IReadOnlyList<string> Egg = ArtNames.Levels("ramen.egg");
    public const string GreenOnion = "ramen.green-onion";

    /// <summary>A plate at its station holding one, two or three portions of a batch, one portion first.</summary>
    public static readonly IReadOnlyList<string> BeefPlate = Portions("ramen.beef.plate");
    public static readonly IReadOnlyList<string> ChickenPlate = Portions("ramen.chicken.plate");
    public static readonly IReadOnlyList<string> EggPlate = Portions("ramen.egg.plate");
    public static readonly IReadOnlyList<string> Purin = ArtNames.Levels("ramen.purin");

    /// <summary>The counter icon of each kitchenware at each level, four per kitchenware in kitchenware order (4k + v - 1).</summary>
    public static readonly IReadOnlyList<string> DeskIcons = ArtNames.Icons(
        [Noodles], NoodlePot, Colander, BeefCooked, BeefGrill, GreenTea, Teapot, Bowl, Tabletop,
        ChickenCooked, ChickenGrill, [GreenOnion], Warmer, GyozaCooked, GyozaPan, Egg, EggPot);

    private static string[] Portions(string name) =>
        Enumerable.Range(1, PlatePortions).Select(n => $"{name}.portions{n}").ToArray();

    /// <summary>The most portions a plate holds.</summary>
    public const int PlatePortions = 3;
}
