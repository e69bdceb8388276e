namespace Quorvel.Game.State;

/// <summary>The per-restaurant constants the mirror hands to the kitchens, the level core and the upgrade scene.</summary>
public sealed record CategoryConstants(
    string CategoryName,
    int KitchenFullUpgradeCount,
    int KitchenElemanCount,
    int KitchenLvlLimit,
    int countOfTypeOrderArray,
    int countOfAllOrderArray,
    int CoreHelpEntries)
{
    /// <summary>By restaurant index.</summary>
    public static IReadOnlyList<CategoryConstants> ByIndex { get; } =
    [
        new("Breakfast", 49, 17, 21, 9, 17, 6),
        new("Pizza", 42, 14, 25, 10, 28, 1),
        new("Ramen", 53, 18, 26, 10, 24, 2),
        new("Seafood", 51, 17, 30, 10, 25, 1),
        new("HabibiHouse", 54, 18, 25, 13, 31, 1),
    ];
}
