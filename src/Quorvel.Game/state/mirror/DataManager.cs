/*
 * Holds the scene's working view of one restaurant and decides which restaurant that is. Awake
 * works out the scene type, reads the saved restaurant index and passes it to SetDataCategory,
 * which sets the constants, scene names and costs and then calls the Get methods to fill the rest
 * from the handler. CategoryIndex is the shared pivot: the Active property resolves the handler
 * from it on every use, so loads and write-backs follow it. The static game data and the handler
 * of the chosen restaurant must be assigned before Awake runs.
 */
using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>
/// The active restaurant's state for the scene: the handler's arrays are shared, single values are copies
/// that reach the handler only through the write-back operations. Every read and write-back addresses
/// the restaurant of <see cref="CategoryIndex"/>.
/// </summary>
public sealed partial class DataManager : Behaviour
{
    public const string CategoryKey = "CategoryNameId";
    public const string SceneNameError = "The active scene's name is not containt 'Main','UpgradeScene','Core'.You can edit 'SceneType enum'";

    public RestaurantDatas? restaurantDatas;
    public BreakfastDataHandler? breakfastDataHandler;
    public PizzaDataHandler? pizzaDataHandler;
    public RamenDataHandler? ramenDataHandler;
    public SeafoodDataHandler? seafoodDataHandler;
    public HabibiHouseDataHandler? habibiHouseDataHandler;

    /// <summary>
    /// Assigning this directly redirects later write-backs to another handler while the mirror
    /// still holds the old restaurant's values; SetDataCategory changes both together.
    /// </summary>
    public int CategoryIndex;
    public int ActiveLevel;
    /// <summary>
    /// The initial array only lasts until SetDataCategory replaces it with the handler's own.
    /// </summary>
    public int[] StarLevel = new int[RestaurantRules.StarLevels];
    /// <summary>
    /// Derived from StarLevel by CalcualteSumStar and not updated when an element changes.
    /// </summary>
    public int SumStar;
    public int LastSumStar;
    public string CategoryName = "";
    public string CoreName = "";
    public string UpgradeName = "";
    public int TaskCount = RestaurantRules.TaskCount;
    public int countOfTypeOrderArray;
    public int countOfAllOrderArray;
    public string? EnterRestaurantPic;
    public SpecialOfferInfo[] specialOfferInfo = [];
    public bool isCategoryBreakfast;
    public bool isCategoryPizza;
    public bool[] isCategoryRestaurant = [];
    public bool ThisLvlHasHelp;

    /// <summary>The Breakfast kitchen tutorial runs: the upgrades, the level-up reward and the level panel move it.</summary>
    public bool InKitchenTutorial => CategoryIndex == RestaurantIndex.Breakfast && ThisLvlHasHelp && isSeenHelpKitchenBreakfast == 0;
    public int KitchenElemanCount;
    public int KitchenLvlLimit;
    public int KitchenFullUpgradeCount;
    public int TimeAddedPerCustomer;
    public int countOfAddedCustomerEachCategory;
    public float customerWaitingTimeAddedEachCategory;
    public float tipAmountAddedEachCategory;
    public float tipTimeAddedEachCategory;
    public float customerWatingTimeValueEachCategory;
    public float tipAmountIncreaseValueEachCategory;
    public float tipTimeIncreaseValueEachCategory;
    public float extraClinetValueEachCategory;
    /// <summary>
    /// From here on, array fields filled by the Get methods are the handler's own objects: writing
    /// an element changes the handler at once, while assigning a new array breaks the link.
    /// </summary>
    public int[] lvlOfKitchenEleman = [];
    public int[] incomeOfKitchenEleman = [];
    public int[] countOfKitchenEleman = [];
    public int[] lvlOfInteriorEleman = [];
    public int[] chornoActiveInteriorEleman = [];
    public int[] activatedInCoreInteriorEleman = [];
    public string?[] remainTimeOfInteriorEleman = [];
    public int[] taskData = [];
    public int[] taskStatus = [];
    public float[] timeOfKitchenEleman = [];
    public int unlockDessertCategory;
    public int dessertCount;
    public int isSeenHelpKitchenBreakfast;
    public int isSeenHelpInteriorBreakfast;
    public int maxLvlCategory;
    public bool isNewLevelUnlocked;
    public int RewardBarStarCount;
    public int dessertUnlockCost;
    public int[] RewardBarReceived = [];
    public int[] isSeenCoreHelpCategory = [];
    public int isFirstTimeEnterCategory;
    public int[] countOfServedFoodsInTypes = [];
    public int countOfSatisfiedCustomers;
    public int countOfUnsatisfiedCustomers;
    public SceneType SceneType;
    public string? upgradeSceneAssetRef;
    public string? coreSceneAssetRef;
    public bool isAddressable;
    public int isKU_Activated;
    public int KU_ActivePackageIndex;
    public int KU_NewOfferPopUp;
    public string? KU_EndTime;
    /// <summary>
    /// Null while the active restaurant has no utensil offer, so readers must check before
    /// indexing.
    /// </summary>
    public int[]? KU_ActivePackageItemIndexes;
    public int[]? KU_PackagesStatus;
    public bool[] GR_hasNewLevelTrigered = [];
    public int GR_CurrentLevel;
    public int GR_GemAmount;
    public int[] GR_GemAmountEachLvl = [];

    private RestaurantDatas Datas => restaurantDatas ?? throw new InvalidOperationException("DataManager has no static game data");

    private RestaurantDataHandler Active => Handler(CategoryIndex);

    protected override void Awake()
    {
        // Must be sized before SetDataCategory, whose loop runs over this array's length and would
        // set no flag on an empty one.
        isCategoryRestaurant = new bool[Datas.Main.RestaurantField.Length];
        DetermineSceneType();
        SetDataCategory(Prefs.GetInt(CategoryKey, 0));
    }

    /// <summary>
    /// Until Start has run, the offer list is the empty array, even though the restaurant data is
    /// ready after Awake.
    /// </summary>
    protected override void Start() => specialOfferInfo = Datas.Main.specialOfferInfo;

    /// <summary>The scene's handler of a restaurant.</summary>
    public RestaurantDataHandler Handler(int category) => (category switch
    {
        RestaurantIndex.Breakfast => (RestaurantDataHandler?)breakfastDataHandler,
        RestaurantIndex.Pizza => pizzaDataHandler,
        RestaurantIndex.Ramen => ramenDataHandler,
        RestaurantIndex.Seafood => seafoodDataHandler,
        RestaurantIndex.HabibiHouse => habibiHouseDataHandler,
        _ => null,
    }) ?? throw new InvalidOperationException($"DataManager has no data handler for restaurant {category}");

    public void DetermineSceneType()
    {
        // The tests run in order and are case-sensitive: a name such as "MainCore" gives Main, and
        // "core" matches nothing. With no match, or no active scene, an error is logged and
        // SceneType keeps its earlier value.
        var name = World.Current.ActiveScene?.Name ?? "";
        if (name.Contains("Main", StringComparison.Ordinal))
            SceneType = SceneType.Main;
        else if (name.Contains("UpgradeScene", StringComparison.Ordinal))
            SceneType = SceneType.UpgradeScene;
        else if (name.Contains("Core", StringComparison.Ordinal))
            SceneType = SceneType.Core;
        else
            Log.Error(SceneNameError);
    }

    public void SetDataCategory(int category)
    {
        if (!RestaurantIndex.IsValid(category))
        {
            Log.Error($"Restaurant index {category} is not one of the five restaurants; Breakfast is used");
            category = RestaurantIndex.Breakfast;
        }
        // The index is stored after the fallback, so a bad saved value is replaced by a valid one
        // and the error does not return on the next start.
        Prefs.SetInt(CategoryKey, category);
        for (var i = 0; i < isCategoryRestaurant.Length; i++)
            isCategoryRestaurant[i] = i == category;

        var constants = CategoryConstants.ByIndex[category];
        CategoryName = constants.CategoryName;
        KitchenFullUpgradeCount = constants.KitchenFullUpgradeCount;
        KitchenElemanCount = constants.KitchenElemanCount;
        KitchenLvlLimit = constants.KitchenLvlLimit;
        countOfTypeOrderArray = constants.countOfTypeOrderArray;
        countOfAllOrderArray = constants.countOfAllOrderArray;
        // Has to be set before the first use of Active below, which would otherwise read the
        // previous restaurant's handler.
        CategoryIndex = category;
        isCategoryBreakfast = category == RestaurantIndex.Breakfast;
        isCategoryPizza = category == RestaurantIndex.Pizza;
        StarLevel = Active.StarLvl;
        LastSumStar = Active.LastSumStar;
        dessertUnlockCost = Datas.Kitchen[category].dessertUnlockCost;
        // A new array gives GetTutorialInfo something private to mark when the handler has no
        // flags of its own.
        isSeenCoreHelpCategory = new int[constants.CoreHelpEntries];

        var field = Datas.Main.RestaurantField[category];
        isAddressable = field.isAnAddressableScene;
        EnterRestaurantPic = field.restaurantEnterSprite;
        CoreName = Datas.Core[category].CoreName;
        // Position 0 is the core scene and position 1 the upgrade scene; a list that is too short
        // gives null instead of an exception.
        coreSceneAssetRef = field.addressableScenesReference.ElementAtOrDefault(0);
        SumStar = 0;
        // Relies on StarLevel having been taken from the handler above; run earlier, it would
        // total the previous restaurant's stars.
        CalcualteSumStar();
        UpgradeName = field.UpgradeSceneName;
        upgradeSceneAssetRef = field.addressableScenesReference.ElementAtOrDefault(1);
        TimeAddedPerCustomer = Datas.Interior[category].TimeAddedPerCustomer;

        GetKitchenData();
        GetInteriorData();
        GetOtherLevelInfo();
        GetStarLvl();
        GetTutorialInfo();
        GetTaskInfo();
        GetRewardbarInfo();
        GetServedOrdersInfo();
        GetGR_Info();
    }

    /// <summary>
    /// Adds up the stars of the whole array, so 3, 2 and 0 give 5. An empty array gives 0.
    /// </summary>
    public void CalcualteSumStar() => SumStar = StarLevel.Sum();
}
