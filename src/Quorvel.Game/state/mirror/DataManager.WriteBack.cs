/*
 * Each method here is the counterpart of a Get method and stores one group of mirror values in the
 * handler that CategoryIndex selects at that moment. Single values must come through here, because
 * changing them in the mirror does not touch the handler. Call these before switching restaurant:
 * SetDataCategory reloads the mirror and would drop values not yet stored.
 */
using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>Writes the mirror's values back into the active restaurant's handler; arrays by value.</summary>
public sealed partial class DataManager
{
    /// <summary>
    /// The level, income, count and time arrays are not stored here: the mirror holds the handler's
    /// own arrays after GetKitchenData, so element changes have already arrived.
    /// </summary>
    public void UpdateKitcenData()
    {
        var h = Active;
        h.isDessertUnlock = unlockDessertCategory;
        h.dessertCount = dessertCount;
        if (h is BreakfastDataHandler breakfast)
            breakfast.isSeenKitchenHelpBreakfast = isSeenHelpKitchenBreakfast;
        // Without the offer the mirror holds zeros and nulls put there by GetKitchenData, and this
        // guard keeps them out of the handler.
        if (h.HasUtensilOffer)
        {
            h.isKU_Activated = isKU_Activated;
            h.KU_ActivePackageIndex = KU_ActivePackageIndex;
            h.KU_NewOfferPopUp = KU_NewOfferPopUp;
            h.KU_EndTime = KU_EndTime;
            // If the mirror still holds the handler's own array there is nothing to store; only an
            // array assigned since then is copied.
            if (!ReferenceEquals(KU_ActivePackageItemIndexes, h.KU_ActivePackageItemIndexes))
                h.KU_ActivePackageItemIndexes = ArrayWriteBack.Copy(KU_ActivePackageItemIndexes);
            ArrayWriteBack.CopyInto(KU_PackagesStatus, ref h.KU_PackagesStatus);
        }
        if (CategoryIndex is RestaurantIndex.Breakfast or RestaurantIndex.Ramen)
            Log.Info("set in data manager");
    }

    public void UpdateInteriorData()
    {
        var h = Active;
        h.countOfCustomerInEachLvl = countOfAddedCustomerEachCategory;
        h.customerWaitingTime = customerWaitingTimeAddedEachCategory;
        h.tipAmount = tipAmountAddedEachCategory;
        h.tipTime = tipTimeAddedEachCategory;
        h.customerWatingTimeValue = customerWatingTimeValueEachCategory;
        h.tipAmountIncreaseValue = tipAmountIncreaseValueEachCategory;
        h.tipTimeIncreaseValue = tipTimeIncreaseValueEachCategory;
        h.extraClinetValue = extraClinetValueEachCategory;
        if (h is BreakfastDataHandler breakfast)
            breakfast.isSeenInteriorHelpBreakfast = isSeenHelpInteriorBreakfast;
    }

    public void SetStarLvl()
    {
        ArrayWriteBack.CopyInto(StarLevel, ref Active.StarLvl);
        Active.LastSumStar = LastSumStar;
    }

    public void SetOtherLevelInfo()
    {
        var h = Active;
        h.MaxLvlNumber = maxLvlCategory;
        h.CurrentLvlNumber = ActiveLevel;
        h.isFirstTimeEnterCategory = isFirstTimeEnterCategory;
        h.isNewLevelUnlocked = isNewLevelUnlocked;
    }

    public void UpdateTutorialInfo()
    {
        // A null array means this handler keeps no tutorial flags, so the mirror's placeholder
        // entry is not stored.
        if (Active.isSeenCoreHelp is not { } seen)
            return;
        ArrayWriteBack.CopyInto(isSeenCoreHelpCategory, ref seen);
        // CopyInto may put another array into the local through its ref parameter, and only this
        // assignment passes that on to the handler.
        Active.isSeenCoreHelp = seen;
    }

    public void UpdateTaskInfo()
    {
        ArrayWriteBack.CopyInto(taskData, ref Active.Tasks);
        ArrayWriteBack.CopyInto(taskStatus, ref Active.ClaimedTasks);
    }

    public void UpdateRewardbarInfo()
    {
        Active.RewardBarStarCount = RewardBarStarCount;
        ArrayWriteBack.CopyInto(RewardBarReceived, ref Active.RewardBarReceived);
    }

    public void UpdateServedOrdersInfo()
    {
        var h = Active;
        ArrayWriteBack.CopyInto(countOfServedFoodsInTypes, ref h.countOfServedFoodsInTypes);
        h.countOfSatisfiedCustomers = countOfSatisfiedCustomers;
        h.countOfUnsatisfiedCustomers = countOfUnsatisfiedCustomers;
    }

    public void UpdateGR_Info()
    {
        var h = Active;
        ArrayWriteBack.CopyInto(GR_hasNewLevelTrigered, ref h.GR_hasNewLevelTrigered);
        h.GR_CurrentLevel = GR_CurrentLevel;
        h.GR_GemAmount = GR_GemAmount;
        ArrayWriteBack.CopyInto(GR_GemAmountEachLvl, ref h.GR_GemAmountEachLvl);
    }
}
