/*
 * Holds the Pizza restaurant's progress in memory and lets the shared restaurant code work on it.
 * The base constructor sizes the inherited arrays from PizzaRules. On a load, ReceiveData copies a
 * record into the fields, then AfterReceive repairs and publishes them through the overridden
 * members. On a save, SendData copies the fields into the PizzaData record, which is then handed
 * to the save service. The ref properties alias the Pizza-named fields, so a write through either
 * name changes the same storage.
 */
namespace Quorvel.Game.State;

/// <summary>Owner of "/Pizza_stats.json".</summary>
public sealed partial class PizzaDataHandler : RestaurantDataHandler<PizzaData>
{
    /// <summary>
    /// Above takes the level first, then the elements: Above(8, 9) makes element 9 due once the
    /// highest level exceeds 8. At a highest level of 9 the income repairs cover 1, 3, 6, 7, 13, 8
    /// and 9, while element 10 waits for level 13. A full upgrade needs task 23 at 42 or more and
    /// task 24 at 45 or more.
    /// </summary>
    public static readonly RestaurantRules PizzaRules = new(
        RestaurantIndex.Pizza, KitchenElements: 17, InteriorElements: 15, ServedDishes: 15, UtensilPackages: 5,
        IncomeRepairs: [.. RestaurantRules.Always(1, 3, 6, 7, 13), .. RestaurantRules.Above(4, 8), .. RestaurantRules.Above(8, 9), .. RestaurantRules.Above(12, 10), .. RestaurantRules.Above(19, 11), .. RestaurantRules.Above(22, 12)],
        CountRepairs: RestaurantRules.Always([.. Enumerable.Range(0, 17)]),
        TimeRepairs: RestaurantRules.Always(0, 2, 4),
        TableElements: [1, 4, 5, 6], FullUpgradeTask23Above: 41, FullUpgradeTask24Above: 44);

    /// <summary>
    /// SendData overwrites this record from the fields at each save, so change the fields rather
    /// than the record's mapped values.
    /// </summary>
    public PizzaData PizzaData = SaveDefaults.Pizza();
    public int isFirstTimeEnterPizzaCategory;
    public int pizzaMaxLvlNumber;
    public int pizzaCurrentLvlNumber;
    public int RewardBarStarCountPizza;
    public int isDessertUnlockPizza;
    public int dessertCountPizza;
    public bool isNewLevelUnlockedPizza;
    public int[] RewardBarReceivedPizza = new int[RestaurantRules.RewardBarChests];
    public int[] isSeenCoreHelpPizza = new int[1];
    public int countOfCustomerInEachLvlPizza;
    public float customerWaitingTimePizza;
    public float tipAmountPizza;
    public float tipTimePizza;
    public float extraClinetValuePizza;
    public float customerWatingTimeValuePizza;
    public float tipAmountIncreaseValuePizza;
    public float tipTimeIncreaseValuePizza;
    public int LastSumStarPizza;
    public int[] StarLvlPizza = new int[RestaurantRules.StarLevels];
    public int[] pizzaClaimedTasks = new int[RestaurantRules.TaskCount];
    public int[] pizzaTasks = new int[RestaurantRules.TaskCount];

    /// <summary>
    /// Changes memory only; the opened levels reach the file with the next save that is allowed.
    /// </summary>
    public void setData() => OpenEveryLevel();

    public override RestaurantRules Rules => PizzaRules;
    public override string FileName => SaveFiles.Pizza;
    protected override PizzaData SceneRecord => PizzaData;

    public override ref int isFirstTimeEnterCategory => ref isFirstTimeEnterPizzaCategory;
    public override ref int MaxLvlNumber => ref pizzaMaxLvlNumber;
    public override ref int CurrentLvlNumber => ref pizzaCurrentLvlNumber;
    public override ref int RewardBarStarCount => ref RewardBarStarCountPizza;
    public override ref int[] RewardBarReceived => ref RewardBarReceivedPizza;
    public override ref int isDessertUnlock => ref isDessertUnlockPizza;
    public override ref int dessertCount => ref dessertCountPizza;
    public override ref bool isNewLevelUnlocked => ref isNewLevelUnlockedPizza;
    public override ref int countOfCustomerInEachLvl => ref countOfCustomerInEachLvlPizza;
    public override ref float customerWaitingTime => ref customerWaitingTimePizza;
    public override ref float customerWatingTimeValue => ref customerWatingTimeValuePizza;
    public override ref float extraClinetValue => ref extraClinetValuePizza;
    public override ref float tipAmount => ref tipAmountPizza;
    public override ref float tipAmountIncreaseValue => ref tipAmountIncreaseValuePizza;
    public override ref float tipTime => ref tipTimePizza;
    public override ref float tipTimeIncreaseValue => ref tipTimeIncreaseValuePizza;
    public override ref int LastSumStar => ref LastSumStarPizza;
    public override ref int[] StarLvl => ref StarLvlPizza;
    public override ref int[] ClaimedTasks => ref pizzaClaimedTasks;
    public override ref int[] Tasks => ref pizzaTasks;

    public override int[]? isSeenCoreHelp
    {
        get => isSeenCoreHelpPizza;
        // A null keeps the current array, so the getter here does not return null after such a
        // write.
        set => isSeenCoreHelpPizza = value ?? isSeenCoreHelpPizza;
    }
}
