/*
 * Opens the store behind an online check, chooses which pack cards are visible and, on start,
 * settles the orders the store still holds. OpenStore puts up the waiting panel and hands the
 * probe two answers, ShowStore and ShowOffline; either one takes that panel down again. The
 * methods that show cards also call ShowSpecialCardsOnOffer, which reads the player's
 * SpecialOfferStatus. Pay calls SpecialOfferPurchaseSucceed, which writes that same status, so a
 * bought pack stays hidden the next time the cards are shown.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>
/// The store: its panel of pack cards, the single grant of every bought product and the purchase
/// analytics. A completed order passes through the purchase ledger, so it is paid once.
/// </summary>
public sealed partial class StoreManager : Behaviour
{
    public const string Unknown = "unknown";
    public const string OfflineTitle = "Internet Error";
    public const string OfflineText = "You're offline.Please check your network!";
    public const string CheckingTitle = "Checking Internet";
    public const string CheckingText = "Checking Internet connection";
    private static readonly WaitForSecondsRealtime CardHideDelay = new(0.1f);
    private static readonly WaitForSecondsRealtime ScrollDelay = new(0.001f);

    public myReferenceManager? myRefs;
    public MyketSKUs myketSKUs = new();
    public GameObject? PanelStore;
    public GameObject[] Init_StoreCard = [];
    public GameObject[] Common_StoreCard = [];
    /// <summary>
    /// Shares its index with SpecialOfferStatus: 0 is the starter pack, 1 the chef pack. Reordering
    /// the cards alone would show or hide the wrong one.
    /// </summary>
    public GameObject[] Special_StoreCard = [];
    public ScrollView? ScrollStore;
    public StoreUiAnimation? storeUiAnimation;
    public string storeTrigger = Unknown;
    public AudioSource? PackSelectingSfx;
    public AudioSource? purchasedPack;
    /// <summary>
    /// Indexed by CoinClip, GemClip and PackClip (0, 1, 2); PlayGrant stays silent when the array
    /// is too short for the clip it wants.
    /// </summary>
    public AudioClip[] purchasedPackClip = [];
    public string cartTypeForAnalytics = Unknown;
    public Button? closeButton;
    public Button? storePanelBtn;
    public GameObject[] IAPButton = [];

    protected override void Start()
    {
        foreach (var button in IAPButton)
            button.SetActive(false);
        // An order left pending, or whose grant could not be saved, gets another try here, so a
        // scene that holds what it waited for can pay it.
        SettleWaitingOrders();
    }

    public void OpenStore()
    {
        myRefs?.waittingPanel?.SetWaittingInfo(CheckingTitle, CheckingText);
        // A missing probe counts as offline, so the waiting panel is still taken down and the
        // player gets the notice.
        if (myRefs?.CheckInternet is { } probe)
            probe.IsIneternetConnected(ShowStore, ShowOffline);
        else
            ShowOffline();
    }

    /// <summary>The cards the store opens on: the first packs and the special packs on offer.</summary>
    public void ShowFirstCards()
    {
        // Hiding has to come first: it covers the Init cards too, so after the loop it would
        // switch them off again.
        CloseAllStoreCards();
        foreach (var card in Init_StoreCard)
            card.SetActive(true);
        ShowSpecialCardsOnOffer();
    }

    public void OpenMoreOffers()
    {
        CloseAllStoreCards();
        foreach (var card in Common_StoreCard)
            card.SetActive(true);
        ShowSpecialCardsOnOffer();
        StartRoutine(ReplayOpening());
    }

    public void CloseAllStoreCards()
    {
        foreach (var card in Init_StoreCard.Concat(Common_StoreCard).Concat(Special_StoreCard))
            card.SetActive(false);
    }

    public void OpenAllStoreCards()
    {
        // Nothing is hidden first, so first packs already on view stay beside the common ones,
        // unlike in OpenMoreOffers.
        foreach (var card in Common_StoreCard)
            card.SetActive(true);
        ShowSpecialCardsOnOffer();
    }

    /// <summary>Marks a special pack bought whatever it paid, and takes its card off the store.</summary>
    public void SpecialOfferPurchaseSucceed(string productId)
    {
        // Pay calls this for ordinary products too; their ids give -1 and leave the status and the
        // cards alone.
        var pack = productId switch
        {
            MyketSKUs.StarterPack => 0,
            MyketSKUs.ChefPack => 1,
            _ => -1,
        };
        if (pack < 0)
            return;
        // The status is written at once, while the card below goes only after CardHideDelay.
        if (myRefs?.MainSceneDataHandler is { } main && pack < main.SpecialOfferStatus.Length)
            main.SpecialOfferStatus[pack] = SpecialPackBought;
        if (pack < Special_StoreCard.Length)
            StartRoutine(HideLater(Special_StoreCard[pack]));
        // The packs' panel is on the map only.
        GameObject.World.FindObjectOfType<SpecialOffer>()?.SetUI_AfterPurchaseSucceed();
    }

    private const int SpecialPackOnOffer = 1;
    private const int SpecialPackBought = 2;

    private void ShowStore()
    {
        PanelStore?.SetActive(true);
        ShowFirstCards();
        myRefs?.waittingPanel?.CloseLoadingPanel();
        myRefs?.panelManager?.OpenPanel();
    }

    private void ShowOffline()
    {
        // Both answers of the notice run ResumeLevel, so a paused level goes on whichever one the
        // player picks.
        myRefs?.NoticePanel?.SetNoticeInfo(OfflineTitle, OfflineText, "Ok", ResumeLevel, ResumeLevel, NoticeButtonColor.Green);
        myRefs?.waittingPanel?.CloseLoadingPanel();
    }

    /// <summary>The offline notice in a level closes its currency panel and lets the level run again.</summary>
    private void ResumeLevel()
    {
        // Without a currency panel there is no level to resume, and the notice just closes.
        if (myRefs?.currencyPanelCore is not { } panel)
            return;
        panel.ClosePanel();
        myRefs.managerRef?.resumeGame();
    }

    private void ShowSpecialCardsOnOffer()
    {
        var status = myRefs?.MainSceneDataHandler?.SpecialOfferStatus ?? [];
        // Cards with no status entry are hidden. With three cards and a status of [2, 1], card 0
        // is hidden as bought, card 1 is shown and card 2 is hidden.
        for (var i = 0; i < Special_StoreCard.Length; i++)
            Special_StoreCard[i].SetActive(i < status.Length && status[i] == SpecialPackOnOffer);
    }

    private IEnumerator ReplayOpening()
    {
        storeUiAnimation?.PlayOpening();
        yield return ScrollDelay;
        if (ScrollStore is not null)
            ScrollStore.HorizontalNormalizedPosition = 0;
    }

    private static IEnumerator HideLater(GameObject card)
    {
        yield return CardHideDelay;
        card.SetActive(false);
    }
}
