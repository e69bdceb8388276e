namespace Quorvel.Game.State;

/// <summary>The six save files, each appended to the data folder as it stands.</summary>
public static class SaveFiles
{
    public const string Main = "/stats.json";
    public const string Breakfast = "/Breakfast_stats.json";
    public const string Pizza = "/Pizza_stats.json";
    public const string Ramen = "/Ramen_stats.json";
    public const string Seafood = "/Seafood_stats.json";
    public const string HabibiHouse = "/HabibiHouse_stats.json";

    public const string TempSuffix = ".tmp";
    public const string BackupSuffix = ".bak";
    public const string SetAsideSuffix = ".corrupt";

    /// <summary>The five restaurant files by restaurant index.</summary>
    public static IReadOnlyList<string> Restaurants { get; } = [Breakfast, Pizza, Ramen, Seafood, HabibiHouse];

    public static IReadOnlyList<string> All { get; } = [Main, Breakfast, Pizza, Ramen, Seafood, HabibiHouse];
}
