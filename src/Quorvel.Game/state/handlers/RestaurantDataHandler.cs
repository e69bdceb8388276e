/*
 * Keeps the state common to the restaurants and puts it in order after a load. A derived class
 * supplies Rules, which sizes the arrays and selects the repairs, and ref properties through which
 * this code reads and writes the derived fields. After a record is copied in, AfterReceive raises
 * the levels to their minimum, fills missing kitchen values from the static game data, and
 * publishes interior levels, table count and full-upgrade flag to StaticDataRef. Those steps
 * depend on their order, because the repairs are chosen by the corrected highest level.
 */
namespace Quorvel.Game.State;

/// <summary>
/// What the five restaurant handlers share: the kitchen, interior, served, utensil and Gem Rush arrays,
/// the repairs after a load and the figures published for the achievements. Each restaurant's class
/// names its own fields and hands them to the mirror through the members below.
/// </summary>
public abstract class RestaurantDataHandler : SaveFileHandler
{
    public RestaurantDatas? RestaurantDatas;
    public MainSceneDataHandler? mainSceneDataHandler;

    /// <summary>
    /// The four kitchen arrays run in parallel: one element number addresses its level, income,
    /// count and time.
    /// </summary>
    public int[] lvlOfKitchenEleman;
    public int[] incomeOfKitchenEleman;
    public int[] countOfKitchenEleman;
    public float[] timeOfKitchenEleman;
    /// <summary>
    /// The four interior arrays likewise share one element number, and Rules.TableElements lists
    /// positions in this one.
    /// </summary>
    public int[] lvlOfInteriorEleman;
    public int[] chornoActiveInteriorEleman;
    public int[] activatedInCoreInteriorEleman;
    public string?[] remainTimeOfInteriorEleman;
    public int countOfSatisfiedCustomers;
    public int countOfUnsatisfiedCustomers;
    public int[] countOfServedFoodsInTypes;
    public int isKU_Activated;
    public int KU_ActivePackageIndex;
    public int KU_NewOfferPopUp;
    public string? KU_EndTime;
    /// <summary>
    /// Not allocated by the constructor, unlike the arrays around it, so it can be null.
    /// </summary>
    public int[]? KU_ActivePackageItemIndexes;
    /// <summary>
    /// ReceiveData replaces this with a zeroed array before each record is copied in, so statuses
    /// from an earlier load do not linger.
    /// </summary>
    public int[] KU_PackagesStatus;
    public bool[] GR_hasNewLevelTrigered = new bool[RestaurantRules.GemRushLevels];
    public int GR_CurrentLevel;
    public int GR_GemAmount;
    public int[] GR_GemAmountEachLvl = new int[RestaurantRules.GemRushLevels];

    protected RestaurantDataHandler()
    {
        // Rules is a virtual call made before the derived constructor body runs, so an override
        // must not depend on state set there. The restaurants return a static field, which is
        // ready by then.
        lvlOfKitchenEleman = new int[Rules.KitchenElements];
        incomeOfKitchenEleman = new int[Rules.KitchenElements];
        countOfKitchenEleman = new int[Rules.KitchenElements];
        timeOfKitchenEleman = new float[Rules.KitchenElements];
        lvlOfInteriorEleman = new int[Rules.InteriorElements];
        chornoActiveInteriorEleman = new int[Rules.InteriorElements];
        activatedInCoreInteriorEleman = new int[Rules.InteriorElements];
        remainTimeOfInteriorEleman = new string?[Rules.InteriorElements];
        countOfServedFoodsInTypes = new int[Rules.ServedDishes];
        KU_PackagesStatus = new int[Rules.UtensilPackages];
    }

    public abstract RestaurantRules Rules { get; }

    /// <summary>
    /// The ref returns let shared code assign straight into a derived field: setting MaxLvlNumber
    /// on the Pizza handler changes pizzaMaxLvlNumber. For the array members, the array object
    /// itself can be replaced too.
    /// </summary>
    public abstract ref int isFirstTimeEnterCategory { get; }
    public abstract ref int MaxLvlNumber { get; }
    public abstract ref int CurrentLvlNumber { get; }
    public abstract ref int RewardBarStarCount { get; }
    public abstract ref int[] RewardBarReceived { get; }
    public abstract ref int isDessertUnlock { get; }
    public abstract ref int dessertCount { get; }
    public abstract ref bool isNewLevelUnlocked { get; }
    public abstract ref int countOfCustomerInEachLvl { get; }
    public abstract ref float customerWaitingTime { get; }
    public abstract ref float customerWatingTimeValue { get; }
    public abstract ref float extraClinetValue { get; }
    public abstract ref float tipAmount { get; }
    public abstract ref float tipAmountIncreaseValue { get; }
    public abstract ref float tipTime { get; }
    public abstract ref float tipTimeIncreaseValue { get; }
    public abstract ref int LastSumStar { get; }
    public abstract ref int[] StarLvl { get; }
    public abstract ref int[] ClaimedTasks { get; }
    public abstract ref int[] Tasks { get; }

    /// <summary>The level tutorials seen; null for a restaurant without them.</summary>
    public abstract int[]? isSeenCoreHelp { get; set; }

    /// <summary>
    /// False for Seafood, whose rules give 0 packages and so an empty KU_PackagesStatus.
    /// </summary>
    public bool HasUtensilOffer => Rules.UtensilPackages > 0;

    /// <summary>A tester's shortcut: every level of the restaurant open and its level tutorials seen.</summary>
    protected void OpenEveryLevel()
    {
        MaxLvlNumber = RestaurantRules.TesterMaxLevel;
        // Fills the handler's own array in place; a restaurant that returns null is skipped.
        if (isSeenCoreHelp is { } seen)
            Array.Fill(seen, 1);
    }

    /// <summary>A tester's shortcut: the wallet and player level a later restaurant is tried with.</summary>
    protected static void GiveTesterTotals()
    {
        StaticDataRef.playerLvl = RestaurantRules.TesterPlayerLevel;
        StaticDataRef.gemTotal = RestaurantRules.TesterGems;
        StaticDataRef.coinTotal = RestaurantRules.TesterCoins;
    }

    protected override void CreateArraysOnEnable()
    {
        // Runs on each enable before the load. An override should call it, or values from the
        // previous enable stay in these arrays.
        countOfServedFoodsInTypes = new int[Rules.ServedDishes];
        GR_hasNewLevelTrigered = new bool[RestaurantRules.GemRushLevels];
        GR_GemAmountEachLvl = new int[RestaurantRules.GemRushLevels];
    }

    /// <summary>Repairs and publishes after the record's values were copied in.</summary>
    protected void AfterReceive()
    {
        // Must come before the repairs, since Due compares against this number. A new record's 0
        // becomes 1.
        MaxLvlNumber = Math.Max(MaxLvlNumber, 1);
        CurrentLvlNumber = Math.Max(CurrentLvlNumber, 1);
        for (var n = 0; n < lvlOfKitchenEleman.Length; n++)
        {
            // Level 0 is raised to 1 for each kitchen element, whether or not the restaurant is
            // unlocked.
            if (lvlOfKitchenEleman[n] == 0)
                lvlOfKitchenEleman[n] = 1;
        }
        // With no main handler assigned the comparison is false, so only Breakfast is repaired.
        // The unlock value is read at this moment; a later unlock takes effect here at the next
        // load.
        if (!Rules.RepairNeedsUnlock || mainSceneDataHandler?.restaurantCategoryUnlock[Rules.Index] == 1)
            RepairKitchenValues();
        // Counts the table elements with a nonzero level: Ramen levels 2, 0, 1 at elements 0, 1, 2
        // give 2. The array is published by reference, so later changes to its entries show
        // through StaticDataRef.
        var tables = Rules.TableElements.Count(t => lvlOfInteriorEleman[t] != 0);
        (StaticDataRef.LvlOfInteriorEleman[Rules.Index], StaticDataRef.CountTableUnlock[Rules.Index]) = (lvlOfInteriorEleman, tables);
        // Only ever set: a later load with lower counters leaves it at 1 for the run.
        if (Tasks[23] > Rules.FullUpgradeTask23Above && Tasks[24] > Rules.FullUpgradeTask24Above)
            StaticDataRef.CountFullUpgrade[Rules.Index] = 1;
    }

    private void RepairKitchenValues()
    {
        // RestaurantDatas must be assigned before a load that reaches this point; the exception
        // makes DeserializeTheDataToLoad treat the load as failed.
        var kitchen = (RestaurantDatas ?? throw new InvalidOperationException($"{GetType().Name} has no static game data")).Kitchen[Rules.Index];
        // Only a stored 0 is replaced, so values already upgraded survive each load.
        foreach (var n in Due(Rules.IncomeRepairs))
        {
            if (incomeOfKitchenEleman[n] == 0)
                incomeOfKitchenEleman[n] = kitchen.incomeUpgradeDefaultValue[n];
        }
        foreach (var n in Due(Rules.CountRepairs))
        {
            if (countOfKitchenEleman[n] == 0)
                countOfKitchenEleman[n] = kitchen.countUpgradeDefaultValue[n];
        }
        foreach (var n in Due(Rules.TimeRepairs))
        {
            if (timeOfKitchenEleman[n] == 0.0f)
                timeOfKitchenEleman[n] = kitchen.timeUpgradeDefaultValue[n];
        }
    }

    /// <summary>
    /// The comparison is strict: a repair above level 4 is left out at a highest level of 4 and
    /// included at 5.
    /// </summary>
    private IEnumerable<int> Due(IReadOnlyList<KitchenRepair> repairs) =>
        repairs.Where(r => MaxLvlNumber > r.AboveLevel).Select(r => r.Element);
}
