/*
 * Each Get method loads one group of the active restaurant's state from its handler into the
 * mirror. Arrays are assigned by reference, so mirror and handler then see the same elements,
 * while numbers and flags are copies that can drift apart until the next Get or write-back.
 * SetDataCategory runs the whole set once CategoryIndex points at the new restaurant. Calling one
 * Get again refreshes its group and overwrites any single value there that was not written back.
 */
namespace Quorvel.Game.State;

/// <summary>Copies from the active restaurant's handler into the mirror.</summary>
public sealed partial class DataManager
{
    public void GetKitchenData()
    {
        var h = Active;
        lvlOfKitchenEleman = h.lvlOfKitchenEleman;
        incomeOfKitchenEleman = h.incomeOfKitchenEleman;
        countOfKitchenEleman = h.countOfKitchenEleman;
        timeOfKitchenEleman = h.timeOfKitchenEleman;
        unlockDessertCategory = h.isDessertUnlock;
        dessertCount = h.dessertCount;
        if (h is BreakfastDataHandler breakfast)
        {
            isSeenHelpKitchenBreakfast = breakfast.isSeenKitchenHelpBreakfast;
            // Breakfast also moves ActiveLevel here, so refreshing the kitchen group alone can
            // change the level. In SetDataCategory the later GetOtherLevelInfo call has the last
            // word with CurrentLvlNumber.
            ActiveLevel = breakfast.breakfastCurrentLvlNumber;
        }
        // A restaurant without the utensil offer must not show the previous restaurant's offer.
        isKU_Activated = h.HasUtensilOffer ? h.isKU_Activated : 0;
        KU_ActivePackageIndex = h.HasUtensilOffer ? h.KU_ActivePackageIndex : 0;
        KU_NewOfferPopUp = h.HasUtensilOffer ? h.KU_NewOfferPopUp : 0;
        KU_EndTime = h.HasUtensilOffer ? h.KU_EndTime : null;
        KU_ActivePackageItemIndexes = h.HasUtensilOffer ? h.KU_ActivePackageItemIndexes : null;
        KU_PackagesStatus = h.HasUtensilOffer ? h.KU_PackagesStatus : null;
    }

    public void GetInteriorData()
    {
        var h = Active;
        lvlOfInteriorEleman = h.lvlOfInteriorEleman;
        chornoActiveInteriorEleman = h.chornoActiveInteriorEleman;
        activatedInCoreInteriorEleman = h.activatedInCoreInteriorEleman;
        remainTimeOfInteriorEleman = h.remainTimeOfInteriorEleman;
        countOfAddedCustomerEachCategory = h.countOfCustomerInEachLvl;
        customerWaitingTimeAddedEachCategory = h.customerWaitingTime;
        tipAmountAddedEachCategory = h.tipAmount;
        tipTimeAddedEachCategory = h.tipTime;
        customerWatingTimeValueEachCategory = h.customerWatingTimeValue;
        tipAmountIncreaseValueEachCategory = h.tipAmountIncreaseValue;
        tipTimeIncreaseValueEachCategory = h.tipTimeIncreaseValue;
        extraClinetValueEachCategory = h.extraClinetValue;
        if (h is BreakfastDataHandler breakfast)
            isSeenHelpInteriorBreakfast = breakfast.isSeenInteriorHelpBreakfast;
    }

    public void GetOtherLevelInfo()
    {
        var h = Active;
        maxLvlCategory = h.MaxLvlNumber;
        ActiveLevel = h.CurrentLvlNumber;
        isFirstTimeEnterCategory = h.isFirstTimeEnterCategory;
        isNewLevelUnlocked = h.isNewLevelUnlocked;
    }

    public void GetStarLvl()
    {
        // SumStar is not recomputed here; after the array is swapped, CalcualteSumStar has to run
        // for the total to match.
        StarLevel = Active.StarLvl;
        LastSumStar = Active.LastSumStar;
    }

    public void GetTutorialInfo()
    {
        // A handler with a null array keeps no tutorial flags, so entry 0 of the mirror's present
        // array is marked seen instead. SetDataCategory allocates a fresh array first; without
        // that, the write would land in the array shared with the previous restaurant.
        if (Active.isSeenCoreHelp is { } seen)
            isSeenCoreHelpCategory = seen;
        else
            isSeenCoreHelpCategory[0] = 1;
    }

    public void GetTaskInfo()
    {
        taskData = Active.Tasks;
        taskStatus = Active.ClaimedTasks;
    }

    public void GetRewardbarInfo()
    {
        RewardBarStarCount = Active.RewardBarStarCount;
        RewardBarReceived = Active.RewardBarReceived;
    }

    public void GetServedOrdersInfo()
    {
        var h = Active;
        countOfServedFoodsInTypes = h.countOfServedFoodsInTypes;
        countOfSatisfiedCustomers = h.countOfSatisfiedCustomers;
        countOfUnsatisfiedCustomers = h.countOfUnsatisfiedCustomers;
    }

    public void GetGR_Info()
    {
        var h = Active;
        GR_hasNewLevelTrigered = h.GR_hasNewLevelTrigered;
        GR_GemAmountEachLvl = h.GR_GemAmountEachLvl;
        GR_CurrentLevel = h.GR_CurrentLevel;
        GR_GemAmount = h.GR_GemAmount;
    }
}
