/*
 * Holds the Seafood restaurant's progress in memory and connects it to the shared load, repair and
 * save steps. It differs from Pizza and Ramen in having no utensil packages and no level
 * tutorials, so its rules give 0 packages and its tutorial member returns null. A load copies a
 * record into the fields before they are repaired and published; a save copies them into the
 * SeafoodData record. Shared code reaches the Seafood-named fields through the ref properties.
 */
namespace Quorvel.Game.State;

/// <summary>Owner of "/Seafood_stats.json".</summary>
public sealed partial class SeafoodDataHandler : RestaurantDataHandler<SeafoodData>
{
    /// <summary>
    /// Each of the 17 kitchen elements has either an income or a count repair, and the time repairs
    /// pick from the count elements. At a highest level of 6, elements 10 and 12 have joined the
    /// income list and 9 and 11 the count and time lists; 13 and 14 wait for level 16, and 15 for
    /// level 26. A full upgrade needs task 23 at 51 or more and task 24 at 36 or more.
    /// </summary>
    public static readonly RestaurantRules SeafoodRules = new(
        RestaurantIndex.Seafood, KitchenElements: 17, InteriorElements: 12, ServedDishes: 27, UtensilPackages: 0,
        IncomeRepairs: [.. RestaurantRules.Always(1, 3, 5, 7, 8, 16), .. RestaurantRules.Above(3, 10), .. RestaurantRules.Above(5, 12), .. RestaurantRules.Above(15, 14), .. RestaurantRules.Above(25, 15)],
        CountRepairs: [.. RestaurantRules.Always(0, 2, 4, 6), .. RestaurantRules.Above(3, 9), .. RestaurantRules.Above(5, 11), .. RestaurantRules.Above(15, 13)],
        TimeRepairs: [.. RestaurantRules.Always(0, 2), .. RestaurantRules.Above(3, 9), .. RestaurantRules.Above(5, 11), .. RestaurantRules.Above(15, 13)],
        TableElements: [0, 1, 2, 3, 8], FullUpgradeTask23Above: 50, FullUpgradeTask24Above: 35);

    /// <summary>
    /// Holds what the last SendData copied in, so it can lag behind the fields between saves.
    /// </summary>
    public SeafoodData SeafoodData = SaveDefaults.Seafood();
    public int isFirstTimeEnterSeafoodCategory;
    public int seafoodMaxLvlNumber;
    public int seafoodCurrentLvlNumber;
    public int RewardBarStarCountSeafood;
    public int isDessertUnlockSeafood;
    public int dessertCountSeafood;
    public bool isNewLevelUnlockedSeafood;
    public int[] RewardBarReceivedSeafood = new int[RestaurantRules.RewardBarChests];
    public int countOfCustomerInEachLvlSeafood;
    public float customerWaitingTimeSeafood;
    public float tipAmountSeafood;
    public float tipTimeSeafood;
    public float extraClinetValueSeafood;
    public float customerWatingTimeValueSeafood;
    public float tipAmountIncreaseValueSeafood;
    public float tipTimeIncreaseValueSeafood;
    public int LastSumStarSeafood;
    public int[] StarLvlSeafood = new int[RestaurantRules.StarLevels];
    public int[] SeafoodClaimedTasks = new int[RestaurantRules.TaskCount];
    public int[] SeafoodTasks = new int[RestaurantRules.TaskCount];

    public void settestData()
    {
        // Raises only the highest level here, as there is no tutorial array to fill.
        OpenEveryLevel();
        // Replaces the totals in StaticDataRef, which are shared beyond this restaurant.
        GiveTesterTotals();
    }

    public override RestaurantRules Rules => SeafoodRules;
    public override string FileName => SaveFiles.Seafood;
    protected override SeafoodData SceneRecord => SeafoodData;

    public override ref int isFirstTimeEnterCategory => ref isFirstTimeEnterSeafoodCategory;
    public override ref int MaxLvlNumber => ref seafoodMaxLvlNumber;
    public override ref int CurrentLvlNumber => ref seafoodCurrentLvlNumber;
    public override ref int RewardBarStarCount => ref RewardBarStarCountSeafood;
    public override ref int[] RewardBarReceived => ref RewardBarReceivedSeafood;
    public override ref int isDessertUnlock => ref isDessertUnlockSeafood;
    public override ref int dessertCount => ref dessertCountSeafood;
    public override ref bool isNewLevelUnlocked => ref isNewLevelUnlockedSeafood;
    public override ref int countOfCustomerInEachLvl => ref countOfCustomerInEachLvlSeafood;
    public override ref float customerWaitingTime => ref customerWaitingTimeSeafood;
    public override ref float customerWatingTimeValue => ref customerWatingTimeValueSeafood;
    public override ref float extraClinetValue => ref extraClinetValueSeafood;
    public override ref float tipAmount => ref tipAmountSeafood;
    public override ref float tipAmountIncreaseValue => ref tipAmountIncreaseValueSeafood;
    public override ref float tipTime => ref tipTimeSeafood;
    public override ref float tipTimeIncreaseValue => ref tipTimeIncreaseValueSeafood;
    public override ref int LastSumStar => ref LastSumStarSeafood;
    public override ref int[] StarLvl => ref StarLvlSeafood;
    public override ref int[] ClaimedTasks => ref SeafoodClaimedTasks;
    public override ref int[] Tasks => ref SeafoodTasks;

    /// <summary>Seafood has no level tutorials.</summary>
    public override int[]? isSeenCoreHelp
    {
        // Callers must handle null, as OpenEveryLevel does with its pattern check.
        get => null;
        // Accepts and drops a value, so shared code can assign this member without a special case
        // for Seafood.
        set { }
    }
}
