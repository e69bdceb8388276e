using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>The piggy bank on the map: its button, its panel with what it holds, and the purchase that breaks it.</summary>
public sealed class PiggyBankManagerInMain : Behaviour
{
    public const int CountdownFeature = 0;

    public myReferenceManager? myRefs;
    public GameObject? piggyButton;
    public GameObject? piggyPanel;
    public TextRenderer? storageText;
    public TextRenderer? timerText;
    public TextRenderer? priceText;
    public SliderBarScript? bar;
    public GameObject? expiredPiggyTxt;
    public GameObject? buyButton;
    public PanelInstanceModel? panelModel;
    public PiggyBankTutorial? PiggyBankTutorial;
    public PiggyInfoPanel? piggyInfoPanel;

    private Routine? _countdown;

    private PiggyBanks? Banks => myRefs?.piggyBanks;

    protected override void Start()
    {
        Refresh();
        PopupPiggyBank();
    }

    /// <summary>Whether the map's piggy tutorial is due: the level's tutorial introduced the piggy, the map's has not run.</summary>
    public bool TutorialDue => myRefs?.MainSceneDataHandler?.isSeenHelpPiggy == PiggyBankTutorial.SeenInCore;

    /// <summary>The panel pops up after each new piggy, and while the map's piggy tutorial is due.</summary>
    private void PopupPiggyBank()
    {
        if (Banks?.Current is null || myRefs?.MainSceneDataHandler is not { } main || panelModel is null)
            return;
        if (!TutorialDue && main.NewPiggyPopUp != 1)
            return;
        panelModel.ClearShowActions();
        panelModel.onShowPanel += OpenPanel;
        myRefs.PopupManager?.AddPanel(panelModel);
    }

    /// <summary>The button while a piggy is on sale, with its countdown until it expires.</summary>
    public void Refresh()
    {
        var row = Banks?.Current;
        piggyButton?.SetActive(row is not null);
        buyButton?.SetActive(row is not null);
        if (row is null)
        {
            piggyPanel?.SetActive(false);
            return;
        }
        if (_countdown is { IsRunning: true })
            StopRoutine(_countdown);
        var expired = Banks!.CurrentStatus == PiggyBanks.Expired;
        expiredPiggyTxt?.SetActive(expired);
        timerText?.GameObject.SetActive(!expired);
        if (!expired && myRefs?.timeManager is { } clock && TimeText.TryParse(myRefs.MainSceneDataHandler!.piggyEndTime, out _))
            _countdown = StartRoutine(clock.Timer(myRefs.MainSceneDataHandler.piggyEndTime!, timerText, CountdownFeature, OnExpired));
        else if (timerText is not null)
            timerText.Text = "";
        if (priceText is not null)
            priceText.Text = PriceLabel.Offer(row.price, row.IR_Price);
    }

    private void OnExpired()
    {
        Banks?.PiggyIsExpired();
        if (Banks?.TimedOut is null)
        {
            Refresh();
            return;
        }
        // It ran out below its minimum before the player's eyes: the button stays to tell them once.
        expiredPiggyTxt?.SetActive(true);
        timerText?.GameObject.SetActive(false);
    }

    /// <summary>What levels earned is stored as the panel opens.</summary>
    public void OpenPanel()
    {
        if (Banks?.TimedOut is { } expired)
        {
            ShowTimedOut(expired);
            return;
        }
        if (Banks?.Current is not { } row)
            return;
        Banks.FoldNewEarning();
        if (storageText is not null)
            storageText.Text = Banks.Held.ToString(CultureInfo.InvariantCulture) + "/" + row.piggyMaxAmount.ToString(CultureInfo.InvariantCulture);
        piggyPanel?.SetActive(true);
        bar?.SetSliderBar(Banks.Held, row.piggyMaxAmount, true, null, SliderBarScript.IdleState);
        if (myRefs?.MainSceneDataHandler is { } main)
        {
            main.NewPiggyPopUp = 0;
            if (main.isSeenHelpPiggy == PiggyBankTutorial.SeenInCore)
                PiggyBankTutorial?.StartTutorial();
        }
        World.Current.Services.Analytics.Design(EventIds.TapOnPiggyBank);
    }

    /// <summary>The expired piggy's panel, once: what it held and that it ran out, with nothing to buy.</summary>
    private void ShowTimedOut(PiggyBankRow expired)
    {
        var main = myRefs!.MainSceneDataHandler!;
        main.PiggyTimedOutPopUp = 0;
        var held = main.piggyStorageAmount + main.piggyNewEarning;
        if (storageText is not null)
            storageText.Text = held.ToString(CultureInfo.InvariantCulture) + "/" + expired.piggyMaxAmount.ToString(CultureInfo.InvariantCulture);
        expiredPiggyTxt?.SetActive(true);
        timerText?.GameObject.SetActive(false);
        buyButton?.SetActive(false);
        piggyPanel?.SetActive(true);
        bar?.SetSliderBar(held, expired.piggyMaxAmount, false, null, SliderBarScript.IdleState);
    }

    /// <summary>The panel's close: an expiry that has now been shown takes its button with it.</summary>
    public void ClosePanel()
    {
        piggyPanel?.SetActive(false);
        if (Banks?.Current is null)
            Refresh();
    }

    public void OpenInfoPanel() => piggyInfoPanel?.ActivateInfoPanel();

    /// <summary>An empty piggy is not sold: the player is told instead.</summary>
    public void Buy()
    {
        if (Banks?.Current is not { } row)
            return;
        if (Banks.Held == 0)
            myRefs?.NoticePanel?.SetNoticeInfo("Notice", "Your piggy bank is empty", "Ok", null, null, NoticeButtonColor.Green);
        else
            myRefs?.storeManager?.BuyProduct(row.productId);
    }

    /// <summary>Pays and breaks the current piggy for <paramref name="productId"/>; false when no piggy on sale matches.</summary>
    public bool BreakPiggy(string productId)
    {
        if (Banks?.Break(productId) is not { } gems)
            return false;
        myRefs!.currencyManager?.EarnGem(gems, Transform.WorldCenter);
        Refresh();
        return true;
    }
}
