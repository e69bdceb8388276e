/*
 * Describes each restaurant's array sizes, repairs and full-upgrade limits as data, so that one
 * base class can serve them all. Handlers build their rules with Always and Above, and Of finds a
 * restaurant's rules by index.
 */
namespace Quorvel.Game.State;

/// <summary>What differs between the five restaurant handlers besides their keys.</summary>
public sealed record RestaurantRules(
    int Index,
    int KitchenElements,
    int InteriorElements,
    int ServedDishes,
    int UtensilPackages,
    IReadOnlyList<KitchenRepair> IncomeRepairs,
    IReadOnlyList<KitchenRepair> CountRepairs,
    IReadOnlyList<KitchenRepair> TimeRepairs,
    IReadOnlyList<int> TableElements,
    int FullUpgradeTask23Above,
    int FullUpgradeTask24Above)
{
    public const int StarLevels = 40;
    /// <summary>
    /// Must stay above 24, because AfterReceive reads tasks 23 and 24.
    /// </summary>
    public const int TaskCount = 26;
    public const int RewardBarChests = 4;
    public const int GemRushLevels = 5;
    public const int KitchenTopLevel = 4;
    public const int InteriorTopLevel = 3;
    public const int StarsPerLevel = 3;
    public const int TesterMaxLevel = 40;
    public const int TesterPlayerLevel = 11;
    public const int TesterGems = 10000;
    public const int TesterCoins = 100000;

    /// <summary>Breakfast repairs its kitchen values even before the main record says it is unlocked.</summary>
    public bool RepairNeedsUnlock => Index != RestaurantIndex.Breakfast;

    /// <summary>
    /// Returns the handler's shared static instance, so no handler object is needed; an unknown
    /// index throws.
    /// </summary>
    public static RestaurantRules Of(int restaurant) => restaurant switch
    {
        RestaurantIndex.Breakfast => BreakfastDataHandler.BreakfastRules,
        RestaurantIndex.Pizza => PizzaDataHandler.PizzaRules,
        RestaurantIndex.Ramen => RamenDataHandler.RamenRules,
        RestaurantIndex.Seafood => SeafoodDataHandler.SeafoodRules,
        RestaurantIndex.HabibiHouse => HabibiHouseDataHandler.HabibiHouseRules,
        _ => throw new ArgumentOutOfRangeException(nameof(restaurant), restaurant, "no such restaurant"),
    };

    /// <summary>The upgrade tasks' counts from which the restaurant is fully upgraded.</summary>
    public (int Kitchen, int Interior) FullUpgradeTasks => (FullUpgradeTask23Above + 1, FullUpgradeTask24Above + 1);

    /// <summary>
    /// Passes no level, leaving KitchenRepair's default in force.
    /// </summary>
    public static KitchenRepair[] Always(params int[] elements) => elements.Select(e => new KitchenRepair(e)).ToArray();

    /// <summary>
    /// One level applies to all the elements given: Above(3, 10) yields a repair of element 10 that
    /// is due from a highest level of 4.
    /// </summary>
    public static KitchenRepair[] Above(int level, params int[] elements) => elements.Select(e => new KitchenRepair(e, level)).ToArray();
}
