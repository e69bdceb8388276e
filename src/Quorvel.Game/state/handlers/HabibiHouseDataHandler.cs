/*
 * Binds the restaurant save logic shared through RestaurantDataHandler to one restaurant, Habibi
 * House. The public fields hold the live state under names of this restaurant's own, and the
 * overrides hand the base class refs to those fields, so base code can read and write them without
 * knowing the names. HabibiHouseRules gives the base the table sizes and repair thresholds, and
 * FileName gives the save that the state belongs to.
 */
using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>Owner of "/HabibiHouse_stats.json".</summary>
public sealed partial class HabibiHouseDataHandler : RestaurantDataHandler<HabibiHouseData>
{
    /// <summary>
    /// In Above the first number is the level and the second the kitchen element, so Above(18, 16)
    /// concerns element 16 once the highest level is over 18. The income and count lists together
    /// name elements 0 to 17 exactly once, which matches KitchenElements: 18. The time list is the
    /// count list without element 0. A new element needs a place in these lists as well as a larger
    /// KitchenElements.
    /// </summary>
    public static readonly RestaurantRules HabibiHouseRules = new(
        RestaurantIndex.HabibiHouse, KitchenElements: 18, InteriorElements: 13, ServedDishes: 36, UtensilPackages: 0,
        IncomeRepairs: [.. RestaurantRules.Always(1, 4, 5, 6, 8, 17), .. RestaurantRules.Above(2, 10), .. RestaurantRules.Above(4, 11), .. RestaurantRules.Above(6, 12), .. RestaurantRules.Above(11, 13), .. RestaurantRules.Above(18, 16)],
        CountRepairs: [.. RestaurantRules.Always(0, 2, 3, 7), .. RestaurantRules.Above(2, 9), .. RestaurantRules.Above(11, 14), .. RestaurantRules.Above(18, 15)],
        TimeRepairs: [.. RestaurantRules.Always(2, 3, 7), .. RestaurantRules.Above(2, 9), .. RestaurantRules.Above(11, 14), .. RestaurantRules.Above(18, 15)],
        TableElements: [0, 1], FullUpgradeTask23Above: 53, FullUpgradeTask24Above: 38);

    public HabibiHouseData HabibiHouseData = SaveDefaults.HabibiHouse();
    public int isFirstTimeEnterHabibiHouseCategory;
    public int habibiHouseMaxLvlNumber;
    public int habibiHouseCurrentLvlNumber;
    public int RewardBarStarCountHabibiHouse;
    public int isDessertUnlockHabibiHouse;
    public int dessertCountHabibiHouse;
    public bool isNewLevelUnlockedHabibiHouse;
    public int[] RewardBarReceivedHabibiHouse = new int[RestaurantRules.RewardBarChests];
    public int[] isSeenCoreHelpHabibiHouse = new int[1];
    public int countOfCustomerInEachLvlHabibiHouse;
    public float customerWaitingTimeHabibiHouse;
    public float tipAmountHabibiHouse;
    public float tipTimeHabibiHouse;
    public float extraClinetValueHabibiHouse;
    public float customerWatingTimeValueHabibiHouse;
    public float tipAmountIncreaseValueHabibiHouse;
    public float tipTimeIncreaseValueHabibiHouse;
    public int LastSumStarHabibiHouse;
    public int[] StarLvlHabibiHouse = new int[RestaurantRules.StarLevels];
    public int[] HabibiHouseClaimedTasks = new int[RestaurantRules.TaskCount];
    public int[] HabibiHouseTasks = new int[RestaurantRules.TaskCount];

    public override RestaurantRules Rules => HabibiHouseRules;
    public override string FileName => SaveFiles.HabibiHouse;
    protected override HabibiHouseData SceneRecord => HabibiHouseData;

    /// <summary>
    /// These overrides return the field itself by ref, not its value, so an assignment made through
    /// the property changes the field below the shared name. For the array properties this means
    /// that the whole array can be replaced, not only its elements.
    /// </summary>
    public override ref int isFirstTimeEnterCategory => ref isFirstTimeEnterHabibiHouseCategory;
    public override ref int MaxLvlNumber => ref habibiHouseMaxLvlNumber;
    public override ref int CurrentLvlNumber => ref habibiHouseCurrentLvlNumber;
    public override ref int RewardBarStarCount => ref RewardBarStarCountHabibiHouse;
    public override ref int[] RewardBarReceived => ref RewardBarReceivedHabibiHouse;
    public override ref int isDessertUnlock => ref isDessertUnlockHabibiHouse;
    public override ref int dessertCount => ref dessertCountHabibiHouse;
    public override ref bool isNewLevelUnlocked => ref isNewLevelUnlockedHabibiHouse;
    public override ref int countOfCustomerInEachLvl => ref countOfCustomerInEachLvlHabibiHouse;
    public override ref float customerWaitingTime => ref customerWaitingTimeHabibiHouse;
    public override ref float customerWatingTimeValue => ref customerWatingTimeValueHabibiHouse;
    public override ref float extraClinetValue => ref extraClinetValueHabibiHouse;
    public override ref float tipAmount => ref tipAmountHabibiHouse;
    public override ref float tipAmountIncreaseValue => ref tipAmountIncreaseValueHabibiHouse;
    public override ref float tipTime => ref tipTimeHabibiHouse;
    public override ref float tipTimeIncreaseValue => ref tipTimeIncreaseValueHabibiHouse;
    public override ref int LastSumStar => ref LastSumStarHabibiHouse;
    public override ref int[] StarLvl => ref StarLvlHabibiHouse;
    public override ref int[] ClaimedTasks => ref HabibiHouseClaimedTasks;
    public override ref int[] Tasks => ref HabibiHouseTasks;

    public override int[]? isSeenCoreHelp
    {
        get => isSeenCoreHelpHabibiHouse;
        // Assigning null leaves the present array in place, so a record without this array does
        // not remove the one-element default.
        set => isSeenCoreHelpHabibiHouse = value ?? isSeenCoreHelpHabibiHouse;
    }

    /// <summary>
    /// Only writes the array's length to the log and changes no state.
    /// </summary>
    protected override void BeforeReceive() => Log.Info("lvlOfInteriorEleman" + lvlOfInteriorEleman.Length);
}
