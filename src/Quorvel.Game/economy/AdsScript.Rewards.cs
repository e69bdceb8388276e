/*
 * Pays out the video path. ShowStarted notes which card a video began for; GetReward checks that
 * note, pays gems or coins and moves VideoStep on, and the last card adds a ticket. TicketFlight
 * then updates the bar and the chests, and a ready chest opens through GetChestReward. After a
 * claim, setChestConditionAfterClaim marks the chest, and ResetTicketPath starts the bar over once
 * all are opened. VideoStep, _shownStep, TicketAmount and the chest flags in Main carry the state
 * between these calls, so ShowStarted must run before GetReward.
 */
using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Platform;

namespace Quorvel.Game.Economy;

public sealed partial class AdsScript
{
    private static readonly WaitForSecondsRealtime TicketDelay = new(1.4f);
    private static readonly WaitForSecondsRealtime TicketLanding = new(0.4f);
    private static readonly WaitForSecondsRealtime ScrollDelay = new(0.2f);

    /// <summary>True while the current card is a video that can be watched.</summary>
    public bool IsCurrentCardWatchable =>
        VideoStep >= 0 && VideoStep < ListWatchVideo.Count && ListWatchVideo[VideoStep].Condition == VideoCardCondition.WATCHABLE;

    /// <summary>The video wrapper says a video starts for the current card; only its reward pays.</summary>
    public void ShowStarted()
    {
        if (IsCurrentCardWatchable)
            _shownStep = VideoStep;
    }

    /// <summary>
    /// Pays the current card for a watched video: once, and only when a video was shown for this card while
    /// it could be watched. A second or late reward, or one that would land on a wait card, pays nothing.
    /// </summary>
    public bool GetReward(int i)
    {
        if (i != VideoStep || _shownStep != VideoStep || !IsCurrentCardWatchable)
        {
            Log.Info($"A video reward for card {i} pays nothing: no video was shown for it");
            return false;
        }
        // Cleared before anything is paid, so a repeated callback for this card fails the check
        // above.
        _shownStep = -1;
        var card = ListWatchVideo[i];
        // Set before Pay, which puts TierMaxLvl in its own analytics record. A gem card at index 3
        // in a tier up to level 10 gives AdsRewardPath:TierMaxLvl10:Step3Gem.
        TierMaxLvl = Tier.maxLvl;
        var eventId = "AdsRewardPath:TierMaxLvl" + Number(TierMaxLvl) + ":Step" + Number(i) + card.Type;
        GameObject.World.Services.Analytics.Design(eventId);
        Log.Info(eventId);
        Pay(card, i);
        VideoStep += 1;
        SetWatchVideoAppearance();
        SetSliderAdsPathInScene();
        // i counts from 0, so with 12 cards the ticket comes with index 11.
        if (i + 1 == lengthSteps)
            GetTicket();
        return true;
    }

    private void Pay(AdsWatchVideoModel card, int i)
    {
        var from = card.BtnShowVideo?.Transform.WorldCenter ?? card.Transform.WorldCenter;
        // Any type other than Gem is paid and recorded as coins.
        var currency = card.Type == VideoCardType.Gem ? "Gem" : "Coin";
        if (card.Type == VideoCardType.Gem)
        {
            myRefs?.currencyManager?.EarnGem(card.AmountReward, from);
            getGemSfx?.Play();
        }
        else
        {
            myRefs?.currencyManager?.EarnCoin(card.AmountReward, from);
            getCoinSfx?.Play();
        }
        GameObject.World.Services.Analytics.Resource(ResourceFlow.Source, currency, card.AmountReward, ItemType, Number(TierMaxLvl) + "Step" + Number(i));
    }

    private void GetTicket()
    {
        // The count rises at once; the bar and the chests follow in TicketFlight, 1.4 + 0.4 = 1.8
        // seconds later.
        TicketAmount += 1;
        StartRoutine(TicketFlight());
    }

    private IEnumerator TicketFlight()
    {
        yield return TicketDelay;
        myRefs?.currencyManager?.EarnTicket(ticketTransform?.Transform.WorldCenter);
        yield return TicketLanding;
        getTicketSfx?.Play();
        SetSliderTicketBar(true);
        SetChestCondition(TicketAmount);
    }

    public void SetSliderTicketBar(bool hasAnime)
    {
        if (hasAnime)
            ticketBarSfx?.Play();
        // Tickets past the end still count, but the bar stops at full: 14 tickets on a bar of 10
        // show as 10.
        SliderTicketBar?.SetSliderBar(Math.Min(TicketAmount, TicketBarMax), TicketBarMax, false, null, "");
        ShowTickets();
    }

    public void SetChestCondition(int tickets)
    {
        var opened = Main.AdsPathGetRewardChests;
        for (var i = 0; i < AdsTicketChest.Count && i < TicketRewards.Count; i++)
        {
            var chest = AdsTicketChest[i];
            // The ticket count is tested first, so even an opened chest shows LOCKED when the
            // tickets fall short of it.
            var condition = tickets < TicketRewards[i].ticketRequired ? ChestCondition.LOCKED
                : opened[i] == GetRewardPanel.AdsPathClaimed ? ChestCondition.CLAIMED
                : ChestCondition.READY;
            chest.Show(condition);
            // This method runs again on each refresh; without the clearing, listeners would pile
            // up and one tap would call GetChestReward several times.
            chest.ChestButton?.OnClick.RemoveAllListeners();
            // A for loop has a single i for all its lambdas, which would hold the end value by the
            // time of a tap; the copy keeps each chest's own index.
            var index = i;
            if (condition == ChestCondition.READY)
                chest.ChestButton?.OnClick.AddListener(() => GetChestReward(index));
        }
    }

    /// <summary>A chest whose tickets are there and that is not opened yet opens in the reward panel.</summary>
    public bool GetChestReward(int i)
    {
        if (i < 0 || i >= TicketRewards.Count || TicketAmount < TicketRewards[i].ticketRequired || Main.AdsPathGetRewardChests[i] != 0 || myRefs?.getRewardPanel is not { } rewards)
            return false;
        var look = i < AdsTicketChest.Count ? AdsTicketChest[i].chestType : 0;
        myRefs.PanelGetReward?.SetActive(true);
        rewards.SetPanelStatus(MainEnum.rewardingFeatures.adsPath, "Rewards", i, look, TicketRewards[i].gemReward, 0, 0);
        return true;
    }

    public void setChestConditionAfterClaim(int ChestIndex)
    {
        if (ChestIndex >= 0 && ChestIndex < AdsTicketChest.Count)
            AdsTicketChest[ChestIndex].Show(ChestCondition.CLAIMED);
        // Reads the flags in Main, so the claim must be recorded there before this method is
        // called, or the last chest would not start the bar over.
        ResetTicketPath();
    }

    /// <summary>A full bar whose chests are all opened starts again from no tickets.</summary>
    public void ResetTicketPath()
    {
        var opened = Main.AdsPathGetRewardChests;
        // Requirements rise from chest to chest, so the last one is the highest and reaching it
        // means a full bar.
        if (TicketRewards.Count == 0 || TicketAmount < TicketRewards[^1].ticketRequired || opened.Take(TicketRewards.Count).Any(chest => chest == 0))
            return;
        TicketAmount = 0;
        Array.Clear(opened);
        SetSliderTicketBar(false);
        SetChestCondition(0);
    }

    public void chestAnalyticsEvents(int ChestIndex)
    {
        var analytics = GameObject.World.Services.Analytics;
        analytics.Design("AdsChest" + Number(ChestIndex));
        // ChestIndex must lie within TicketRewards, as the lookup throws otherwise.
        analytics.Resource(ResourceFlow.Source, "Gem", TicketRewards[ChestIndex].gemReward, ChestItemType, "ChstId" + Number(ChestIndex));
    }

    /// <summary>The path's button: the panel opens when the device is online.</summary>
    public void OpenPanel()
    {
        // Shown before the probe starts; both outcomes close it again, through
        // ActivateAdsPathPanel or ShowOffline.
        myRefs?.waittingPanel?.SetWaittingInfo("Checking Internet", "Checking Internet connection");
        if (myRefs?.CheckInternet is { } probe)
            probe.IsIneternetConnected(ActivateAdsPathPanel, () => AdsManager.ShowOffline(myRefs));
        else
            AdsManager.ShowOffline(myRefs);
    }

    public void ActivateAdsPathPanel()
    {
        PanelAdsPath?.SetActive(true);
        SetSliderTicketBar(false);
        SetChestCondition(TicketAmount);
        StartRoutine(ScrollToStep());
        myRefs?.waittingPanel?.CloseLoadingPanel();
        myRefs?.panelManager?.OpenPanel();
    }

    private IEnumerator ScrollToStep()
    {
        if (ScrollWatchVideo is null)
            yield break;
        ScrollWatchVideo.HorizontalNormalizedPosition = 0;
        yield return ScrollDelay;
        ScrollWatchVideo.HorizontalNormalizedPosition = ScrollPosition(VideoStep);
    }

    /// <summary>Where the row scrolls to so the current card shows.</summary>
    public static float ScrollPosition(int step) => step switch
    {
        >= 0 and <= 2 => 0f,
        3 or 4 => 0.21f,
        5 or 6 => 0.42f,
        7 or 8 => 0.65f,
        >= 9 and <= 11 => 1f,
        _ => 0f,
    };

    /// <summary>
    /// The invariant culture keeps numbers in event names the same whatever the device's language.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
