/*
 * Settles a pending claim when the player taps. getReward clears the pending flag, pays gems and
 * coins through Pay, marks the chest through claimProcedure, adds the desserts, then zeroes the
 * amounts and closes the panel. Both the save data that is marked and the route the currency takes
 * depend on featureId, which SetPanelStatus stores together with the amounts, so SetPanelStatus
 * has to run before each claim.
 */
using Quorvel.Engine;

namespace Quorvel.Game.Economy;

public sealed partial class GetRewardPanel
{
    public const int AdsPathClaimed = 1;
    public const int MonthlyClaimed = 1;
    public const int RewardBarClaimed = 2;

    /// <summary>The tap to continue: pays the pending claim and marks its chest; with no claim pending it does nothing.</summary>
    public void getReward()
    {
        if (!_pending)
            return;
        // Cleared before anything is paid, so a second tap, or a call made while the payment runs,
        // returns at the guard above.
        _pending = false;
        // The tap can come while the chest is still opening. Left running, Opening would go on to
        // write texts from the zeroed amounts and bring up the tap prompt after the claim.
        StopRoutine(_opening);
        if (chestType < chestAnimator.Length)
            chestAnimator[chestType].Play(CloseState);
        var (gems, coins, desserts) = (rewardAmount[Gems], rewardAmount[Coins], rewardAmount[Desserts]);
        Pay(gems, coins);
        // ClipFor gives a position in claimBtnClip: 50 gems with 0 coins plays clip 1, both kinds
        // play clip 0, and a claim of desserts alone gives null and stays silent.
        if (ClipFor(gems, coins) is { } clip && claimBtnSfx is not null && clip < claimBtnClip.Length)
        {
            claimBtnSfx.Clip = claimBtnClip[clip];
            claimBtnSfx.Play();
        }
        claimProcedure();
        myRefs?.achievementsManager?.achievementsFullfill?.Achievement19(gems);
        AddDesserts(desserts);
        // Empties the panel for the next claim. One index walks all three arrays, so rewardAmount
        // and rewardTexts need at least as many entries as RewardSheet.
        for (var j = 0; j < RewardSheet.Length; j++)
        {
            RewardSheet[j].SetActive(false);
            rewardAmount[j] = 0;
            rewardTexts[j].Text = "";
        }
        if (myRefs?.PanelGetReward is { } panel)
        {
            if (myRefs.panelManager is { } panels)
                panels.ClosePanels(panel);
            else
                panel.SetActive(false);
        }
    }

    /// <summary>Marks the chest of the claim's feature as claimed in that feature's save data.</summary>
    public void claimProcedure()
    {
        var main = myRefs?.MainSceneDataHandler;
        // A case whose guard fails falls to the default, which only logs: adsPath with index 12
        // and 10 chests writes nothing. The guards test the upper bound alone, so indexOfChest
        // must not be negative.
        switch (featureId)
        {
            case MainEnum.rewardingFeatures.adsPath when main is not null && indexOfChest < main.AdsPathGetRewardChests.Length:
                main.AdsPathGetRewardChests[indexOfChest] = AdsPathClaimed;
                myRefs?.adsPathScript?.setChestConditionAfterClaim(indexOfChest);
                myRefs?.adsPathScript?.chestAnalyticsEvents(indexOfChest);
                break;
            case MainEnum.rewardingFeatures.dailyReward when main is not null && indexOfChest < main.getMonthlyReward.Length:
                main.getMonthlyReward[indexOfChest] = MonthlyClaimed;
                myRefs?.dailyReward?.chestAnalyticsEvents(indexOfChest);
                myRefs?.dailyReward?.UpdateChestView();
                break;
            case MainEnum.rewardingFeatures.RewardBar when myRefs?.DataManager is { } data && indexOfChest < data.RewardBarReceived.Length:
                data.RewardBarReceived[indexOfChest] = RewardBarClaimed;
                data.UpdateRewardbarInfo();
                myRefs.rewardBarManager?.SetBoxesStatus();
                myRefs.rewardBarManager?.chestAnalyticsEvent(indexOfChest);
                break;
            // A gift has no chest entry to mark, so this case has no index guard and only reports
            // to analytics.
            case MainEnum.rewardingFeatures.gift:
                GameObject.World.FindObjectOfType<Shell.SettingManager>()?.GiftCodeAnalytics();
                break;
            case MainEnum.rewardingFeatures.candyCane when main is not null && indexOfChest < main.GetCandyCaneChest.Length:
                main.GetCandyCaneChest[indexOfChest] = true;
                break;
            default:
                Log.Warning($"The reward of {featureId} chest {indexOfChest} has no chest to mark");
                break;
        }
    }

    /// <summary>
    /// In a level the rewards fly from the chest to the level's currency panel, elsewhere from the panel to
    /// the top bar. A gift was credited when it was redeemed, so its tap only shows the gain.
    /// </summary>
    private void Pay(int gems, int coins)
    {
        if (myRefs?.currencyManager is not { } wallet)
            return;
        if (featureId == MainEnum.rewardingFeatures.gift)
        {
            wallet.ShowEarnedGem(gems, Transform.WorldCenter);
            wallet.ShowEarnedCoin(coins, Transform.WorldCenter);
        }
        else if (myRefs.gameFinisher is not null)
        {
            // chestType is 0 even when the panel has no chests, so the bound is tested and the
            // panel's own centre serves as the start.
            var from = chestType < chest.Length ? chest[chestType].Transform.WorldCenter : Transform.WorldCenter;
            wallet.EarnGemInCore(gems, myRefs.currencyPanelCore?.gemText, from);
            wallet.EarnCoinInCore(coins, myRefs.currencyPanelCore?.coinText, from);
        }
        else
        {
            wallet.EarnGem(gems, Transform.WorldCenter);
            wallet.EarnCoin(coins, Transform.WorldCenter);
        }
    }

    private void AddDesserts(int desserts)
    {
        // With no desserts in the claim, the kitchen data is not updated either.
        if (desserts == 0 || myRefs?.DataManager is not { } data)
            return;
        data.dessertCount += desserts;
        data.UpdateKitcenData();
        myRefs.kitchenUpgrade?.ShowDessertCount();
    }
}
