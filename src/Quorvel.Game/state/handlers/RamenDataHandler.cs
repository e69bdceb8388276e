/*
 * Holds the Ramen restaurant's progress in memory and supplies the rules and field access that the
 * shared restaurant code needs. Enabling the handler first recreates some arrays, then loads a
 * record into the fields, repairs them, publishes them and finally logs a line. Saving goes the
 * other way, from the fields into the RamenData record. The test shortcut changes both this
 * handler's fields and the totals in StaticDataRef, which other code shares.
 */
using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>Owner of "/Ramen_stats.json".</summary>
public sealed partial class RamenDataHandler : RestaurantDataHandler<RamenData>
{
    /// <summary>
    /// Each of the 18 kitchen elements appears in exactly one of the income and count lists, and
    /// each time repair repeats an element of the count list at the same level. A highest level of
    /// 3 adds element 9 to the income repairs and element 10 to the count and time repairs; element
    /// 11 waits for level 7. Keep element numbers below 18, since they index the kitchen arrays
    /// directly.
    /// </summary>
    public static readonly RestaurantRules RamenRules = new(
        RestaurantIndex.Ramen, KitchenElements: 18, InteriorElements: 14, ServedDishes: 15, UtensilPackages: 4,
        IncomeRepairs: [.. RestaurantRules.Always(0, 3, 5, 7, 17), .. RestaurantRules.Above(2, 9), .. RestaurantRules.Above(6, 11), .. RestaurantRules.Above(16, 13), .. RestaurantRules.Above(21, 15)],
        CountRepairs: [.. RestaurantRules.Always(1, 2, 4, 6, 8), .. RestaurantRules.Above(2, 10), .. RestaurantRules.Above(11, 12), .. RestaurantRules.Above(16, 14), .. RestaurantRules.Above(21, 16)],
        TimeRepairs: [.. RestaurantRules.Always(1, 4, 6), .. RestaurantRules.Above(2, 10), .. RestaurantRules.Above(16, 14), .. RestaurantRules.Above(21, 16)],
        TableElements: [0, 1, 2], FullUpgradeTask23Above: 52, FullUpgradeTask24Above: 41);

    /// <summary>
    /// The same object is filled by SendData, passed to PrepareSave and reported to SaveHealth
    /// after a save attempt.
    /// </summary>
    public RamenData RamenData = SaveDefaults.Ramen();
    public int isFirstTimeEnterRamenCategory;
    public int ramenMaxLvlNumber;
    public int ramenCurrentLvlNumber;
    public int RewardBarStarCountRamen;
    public int isDessertUnlockRamen;
    public int dessertCountRamen;
    public bool isNewLevelUnlockedRamen;
    public int[] RewardBarReceivedRamen = new int[RestaurantRules.RewardBarChests];
    public int[] isSeenCoreHelpRamen = new int[6];
    public int countOfCustomerInEachLvlRamen;
    public float customerWaitingTimeRamen;
    public float tipAmountRamen;
    public float tipTimeRamen;
    public float extraClinetValueRamen;
    public float customerWatingTimeValueRamen;
    public float tipAmountIncreaseValueRamen;
    public float tipTimeIncreaseValueRamen;
    public int LastSumStarRamen;
    public int[] StarLvlRamen = new int[RestaurantRules.StarLevels];
    public int[] ramenClaimedTasks = new int[RestaurantRules.TaskCount];
    public int[] ramenTasks = new int[RestaurantRules.TaskCount];

    public void settestData()
    {
        OpenEveryLevel();
        // Overwrites the player level, gems and coins in StaticDataRef, which do not belong to
        // this restaurant's fields.
        GiveTesterTotals();
    }

    public override RestaurantRules Rules => RamenRules;
    public override string FileName => SaveFiles.Ramen;
    protected override RamenData SceneRecord => RamenData;

    public override ref int isFirstTimeEnterCategory => ref isFirstTimeEnterRamenCategory;
    public override ref int MaxLvlNumber => ref ramenMaxLvlNumber;
    public override ref int CurrentLvlNumber => ref ramenCurrentLvlNumber;
    public override ref int RewardBarStarCount => ref RewardBarStarCountRamen;
    public override ref int[] RewardBarReceived => ref RewardBarReceivedRamen;
    public override ref int isDessertUnlock => ref isDessertUnlockRamen;
    public override ref int dessertCount => ref dessertCountRamen;
    public override ref bool isNewLevelUnlocked => ref isNewLevelUnlockedRamen;
    public override ref int countOfCustomerInEachLvl => ref countOfCustomerInEachLvlRamen;
    public override ref float customerWaitingTime => ref customerWaitingTimeRamen;
    public override ref float customerWatingTimeValue => ref customerWatingTimeValueRamen;
    public override ref float extraClinetValue => ref extraClinetValueRamen;
    public override ref float tipAmount => ref tipAmountRamen;
    public override ref float tipAmountIncreaseValue => ref tipAmountIncreaseValueRamen;
    public override ref float tipTime => ref tipTimeRamen;
    public override ref float tipTimeIncreaseValue => ref tipTimeIncreaseValueRamen;
    public override ref int LastSumStar => ref LastSumStarRamen;
    public override ref int[] StarLvl => ref StarLvlRamen;
    public override ref int[] ClaimedTasks => ref ramenClaimedTasks;
    public override ref int[] Tasks => ref ramenTasks;

    public override int[]? isSeenCoreHelp
    {
        get => isSeenCoreHelpRamen;
        // Ignores null, so the existing array survives a write that carries none.
        set => isSeenCoreHelpRamen = value ?? isSeenCoreHelpRamen;
    }

    protected override void CreateArraysOnEnable()
    {
        // The base call must stay: it recreates the served-dish and Gem Rush arrays before the
        // load fills them.
        base.CreateArraysOnEnable();
        // Also starts the interior levels from zeros on each enable. StaticDataRef still refers to
        // the array published by an earlier load until AfterReceive publishes this handler's array
        // again.
        lvlOfInteriorEleman = new int[Rules.InteriorElements];
    }

    /// <summary>
    /// Called last in ReceiveData, after the repairs and publishing, so the logged value is the one
    /// that stands once the load is done.
    /// </summary>
    protected override void OnReceived() => Log.Info("RamenCountFullUpgrade" + StaticDataRef.RamenCountFullUpgrade);
}
