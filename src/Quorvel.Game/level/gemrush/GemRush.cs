using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>
/// The Gem Rush level being played: which row of the data it is, the gems each completed order leaves on
/// its seat, their collection into the restaurant's Gem Rush totals, and the start and result panels.
/// </summary>
public sealed partial class GemRush : Behaviour
{
    public const string IsGemRushKey = "IsGemRush";
    public const string GemCurrency = "Gem", LevelIncomeItem = "GemRushLevelIncome";

    public myReferenceManager myRef = null!;
    public GemRushDataSO GemRushDataSO = null!;
    public GemRushDataSO.Level levelInfo = new();
    public GR_StartPanelRefs GR_StartPanelRefs = new();
    public GR_FinishPanelInfo GR_FinishPanelInfo = new();

    public static bool IsActive => Prefs.GetInt(IsGemRushKey) == 1;

    private DataManager Data => myRef.DataManager!;

    private int CurrentLevel => GemRushDataSO.KeptInRange(Data.GR_CurrentLevel);

    protected override void Start()
    {
        if (!IsActive)
            return;
        Data.GR_CurrentLevel = CurrentLevel;
        GR_GA_StartEvent();
        SetNextButtonOnClick_UI();
        Data.GR_hasNewLevelTrigered[Data.GR_CurrentLevel] = true;
        Data.UpdateGR_Info();
        DeactivatingMenuRetryBtnInGemRush();
    }

    /// <summary>Whatever way the level is left, the next level opened is an ordinary one unless the upgrade scene says otherwise.</summary>
    protected override void OnDisable() => Prefs.SetInt(IsGemRushKey, 0);

    /// <summary>The row being played; its driven level gives the customers and their patience.</summary>
    public int GetData()
    {
        levelInfo = GemRushDataSO.LevelsOf(Data.CategoryIndex)[CurrentLevel];
        return levelInfo.drivenDataLevel;
    }

    /// <summary>A completed order's gems wait on its seat until the pile is collected.</summary>
    public void GR_AddDeliveryGem(int customerIndex, int gemIncomeOfOrder)
    {
        Log.Info("gemIncomeOfOrder" + gemIncomeOfOrder);
        var customer = myRef.customerRef!;
        myRef.calculateCustomerIncome!.IncomeOfEachPlace[customer.customerPlace[customerIndex]] += gemIncomeOfOrder;
        myRef.orderRef!.incomeOfEachCustomer[customerIndex] += gemIncomeOfOrder;
    }

    /// <summary>Collects seat <paramref name="i"/>'s gems: the seat frees, the level's and the restaurant's totals and the wallet grow.</summary>
    public void CalculateGem(int i, int addedGem)
    {
        Log.Info("addedGem" + addedGem);
        var coin = myRef.coinRef!;
        coin.previousTotalIncome = coin.incomeOfDay;
        myRef.customerRef!.isEmptyPlace[i] = false;
        SetGemRushInfo(addedGem);
        coin.incomeOfDay += addedGem;
        myRef.currencyManager?.EarnGemInCore(addedGem);
    }

    /// <summary>Saved at each collection, so gems collected before leaving early stay earned.</summary>
    public void SetGemRushInfo(int addedGem)
    {
        Data.GR_GemAmount += addedGem;
        Data.GR_GemAmountEachLvl[Data.GR_CurrentLevel] += addedGem;
        Data.UpdateGR_Info();
    }

    public int CalculateMaxPossibleGemFromDelivery()
    {
        var customers = Customer.countOfCustomerInEachLvl;
        var max = (levelInfo.eachDeliverIncome + levelInfo.eachDeliverTip) * customers;
        Log.Info("countOfCustomerInEachLvl" + customers);
        Log.Info("eachDeliverIncome" + levelInfo.eachDeliverIncome);
        Log.Info("eachDeliverTip" + levelInfo.eachDeliverTip);
        Log.Info("maxPossibleGemAmount" + max);
        return max;
    }

    public void DeactivatingMenuRetryBtnInGemRush()
    {
        if (myRef.managerRef?.panelMenuInCoreRefs is { } menu)
            menu.retryBtn.SetActive(false);
    }

    private int LevelNumber => Data.GR_CurrentLevel + 1;

    private int LevelGems => Data.GR_GemAmountEachLvl[Data.GR_CurrentLevel];

    public void GR_GA_StartEvent() => GameEvents.GemRushProgression(ProgressionStatus.Start, Data.CategoryName, LevelNumber);

    public void GR_GA_CompleteEvent() => GameEvents.GemRushProgression(ProgressionStatus.Complete, Data.CategoryName, LevelNumber, LevelGems);

    public void GR_GA_EarnedGemEvent()
    {
        var analytics = World.Current.Services.Analytics;
        analytics.Design(EventIds.GemRushFinishLevel(Data.CategoryName, LevelNumber), LevelGems);
        // This visit's gems, as the wallet got them; the level's saved amount adds up every visit.
        analytics.Resource(ResourceFlow.Source, GemCurrency, myRef.coinRef!.incomeOfDay, LevelIncomeItem, Data.CategoryName + LevelNumber);
    }
}
