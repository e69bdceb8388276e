/*
 * Gives the shared RestaurantDataHandler logic its Breakfast side: the rules, the save file name,
 * the scene-held record and the storage for the player's progress. The values live in public
 * fields with Breakfast names, and the overrides return references to those fields. A write made
 * through a general name therefore lands in the Breakfast field at once, with no copy to keep in
 * step.
 */
namespace Quorvel.Game.State;

/// <summary>Owner of "/Breakfast_stats.json".</summary>
public sealed partial class BreakfastDataHandler : RestaurantDataHandler<BreakfastData>
{
    /// <summary>
    /// KitchenElements is also the least length RestaurantDatasLoader accepts for each of
    /// Breakfast's three starting-value arrays, so changing 17 means checking the shipped data too.
    /// The repair lists are joined in the order written.
    /// </summary>
    public static readonly RestaurantRules BreakfastRules = new(
        RestaurantIndex.Breakfast, KitchenElements: 17, InteriorElements: 15, ServedDishes: 9, UtensilPackages: 4,
        IncomeRepairs: [.. RestaurantRules.Always(1, 3, 5, 16), .. RestaurantRules.Above(3, 8, 9), .. RestaurantRules.Above(7, 11), .. RestaurantRules.Above(10, 12), .. RestaurantRules.Above(11, 13), .. RestaurantRules.Above(17, 15)],
        CountRepairs: [.. RestaurantRules.Always(0, 2, 4), .. RestaurantRules.Above(3, 6, 7, 10), .. RestaurantRules.Above(17, 14)],
        TimeRepairs: [.. RestaurantRules.Always(0, 2), .. RestaurantRules.Above(3, 6), .. RestaurantRules.Above(17, 14)],
        TableElements: [0, 1, 2], FullUpgradeTask23Above: 48, FullUpgradeTask24Above: 44);

    /// <summary>
    /// Each handler gets its own record with every part already created, so the parts can be filled
    /// without null checks.
    /// </summary>
    public BreakfastData BreakfastData = SaveDefaults.Breakfast();
    public int isFirstTimeEnterBreakfastCategory;
    public int breakfastMaxLvlNumber;
    public int breakfastCurrentLvlNumber;
    public int RewardBarStarCountBreakfast;
    public int isSeenCoreHelpBurn;
    public int isSeenHelpAchiv;
    public int isSeenHelpDessert;
    public int isSeenKitchenHelpBreakfast;
    public int isSeenLevelPanelHelpBreakfast;
    public int isDessertUnlockBreakfast;
    public int dessertCountBreakfast;
    public bool isNewLevelUnlockedBreakfast;
    /// <summary>
    /// The array lengths of the chests, stars and tasks come from RestaurantRules, so a change
    /// there resizes them here as well.
    /// </summary>
    public int[] RewardBarReceivedBreakfast = new int[RestaurantRules.RewardBarChests];
    public int[] isSeenCoreHelpBreakfast = new int[6];
    public int isSeenInteriorHelpBreakfast;
    public int countOfCustomerInEachLvlBreakfast;
    public float customerWaitingTimeBreakfast;
    public float tipAmountBreakfast;
    public float tipTimeBreakfast;
    public float extraClinetValueBreakfast;
    public float customerWatingTimeValueBreakfast;
    public float tipAmountIncreaseValueBreakfast;
    public float tipTimeIncreaseValueBreakfast;
    public int LastSumStarBreakfast;
    public int[] StarLvlBreakfast = new int[RestaurantRules.StarLevels];
    public int[] breakfastClaimedTasks = new int[RestaurantRules.TaskCount];
    public int[] breakfastTasks = new int[RestaurantRules.TaskCount];

    public void setData() => OpenEveryLevel();

    public override RestaurantRules Rules => BreakfastRules;
    /// <summary>
    /// CreateDataFile and ResetData write under this same constant; a different name here would
    /// part the handler from the file they create.
    /// </summary>
    public override string FileName => SaveFiles.Breakfast;
    protected override BreakfastData SceneRecord => BreakfastData;

    public override ref int isFirstTimeEnterCategory => ref isFirstTimeEnterBreakfastCategory;
    /// <summary>
    /// Because this is a reference, an increment of MaxLvlNumber changes breakfastMaxLvlNumber
    /// itself.
    /// </summary>
    public override ref int MaxLvlNumber => ref breakfastMaxLvlNumber;
    public override ref int CurrentLvlNumber => ref breakfastCurrentLvlNumber;
    public override ref int RewardBarStarCount => ref RewardBarStarCountBreakfast;
    /// <summary>
    /// A reference to the array field lets the caller replace the whole array as well as its
    /// entries, so an array taken from the field earlier can go stale.
    /// </summary>
    public override ref int[] RewardBarReceived => ref RewardBarReceivedBreakfast;
    public override ref int isDessertUnlock => ref isDessertUnlockBreakfast;
    public override ref int dessertCount => ref dessertCountBreakfast;
    public override ref bool isNewLevelUnlocked => ref isNewLevelUnlockedBreakfast;
    public override ref int countOfCustomerInEachLvl => ref countOfCustomerInEachLvlBreakfast;
    public override ref float customerWaitingTime => ref customerWaitingTimeBreakfast;
    public override ref float customerWatingTimeValue => ref customerWatingTimeValueBreakfast;
    public override ref float extraClinetValue => ref extraClinetValueBreakfast;
    public override ref float tipAmount => ref tipAmountBreakfast;
    public override ref float tipAmountIncreaseValue => ref tipAmountIncreaseValueBreakfast;
    public override ref float tipTime => ref tipTimeBreakfast;
    public override ref float tipTimeIncreaseValue => ref tipTimeIncreaseValueBreakfast;
    public override ref int LastSumStar => ref LastSumStarBreakfast;
    public override ref int[] StarLvl => ref StarLvlBreakfast;
    public override ref int[] ClaimedTasks => ref breakfastClaimedTasks;
    public override ref int[] Tasks => ref breakfastTasks;

    public override int[]? isSeenCoreHelp
    {
        // Hands out the live array, so changing an entry changes the field.
        get => isSeenCoreHelpBreakfast;
        // Assigning null keeps the current array, so a missing value cannot wipe the help flags.
        set => isSeenCoreHelpBreakfast = value ?? isSeenCoreHelpBreakfast;
    }
}
