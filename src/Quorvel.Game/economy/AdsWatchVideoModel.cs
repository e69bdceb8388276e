/*
 * Draws a card by clearing it first: each view method calls RestartVideoCard, records its
 * Condition and then switches on just the parts its look needs. AdsScript sets Type and
 * AmountReward before it picks a view, because the views read both. The same card is redrawn as
 * the path advances and when a new day is rolled, so no view may rely on what the last one left.
 */
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>One card of the video path, in one of its looks: claimed, watchable, waiting or locked.</summary>
public sealed class AdsWatchVideoModel : Behaviour
{
    public VideoCardType Type;
    /// <summary>
    /// For a wait card AdsScript stores the minutes here, until WaitingView puts the next card's
    /// amount in their place.
    /// </summary>
    public int AmountReward;
    public TextRenderer? TxtAmount;
    public TextRenderer? TxtTime;
    public GameObject? GemIcon;
    public GameObject? CoinIcon;
    public GameObject? PlayIcon;
    public GameObject? TimeIcon;
    public GameObject? LockIcon;
    public GameObject? Tik;
    public Button? BtnShowVideo;

    public AdsScript.VideoCardCondition Condition { get; private set; }

    /// <summary>Every look starts from a bare card.</summary>
    public void RestartVideoCard()
    {
        // ClaimedView switches a done wait card off entirely, so without this the card would stay
        // hidden when a new day reuses it.
        GameObject.SetActive(true);
        foreach (var part in new[] { GemIcon, CoinIcon, PlayIcon, TimeIcon, LockIcon, Tik, TxtAmount?.GameObject, TxtTime?.GameObject, BtnShowVideo?.GameObject })
            part?.SetActive(false);
        // Listeners would otherwise pile up with each redraw, and one tap would run the watch
        // action several times.
        BtnShowVideo?.OnClick.RemoveAllListeners();
    }

    /// <summary>A done video card shows what it paid; a done wait card leaves the row.</summary>
    public void ClaimedView()
    {
        RestartVideoCard();
        Condition = AdsScript.VideoCardCondition.CLAIMED;
        if (Type == VideoCardType.WaitTime)
        {
            GameObject.SetActive(false);
            return;
        }
        SetAmount();
        SetIcon(Type);
        Tik?.SetActive(true);
    }

    public void WatchableView(Action watch)
    {
        RestartVideoCard();
        Condition = AdsScript.VideoCardCondition.WATCHABLE;
        SetAmount();
        SetIcon(Type);
        PlayIcon?.SetActive(true);
        BtnShowVideo?.GameObject.SetActive(true);
        BtnShowVideo?.OnClick.AddListener(watch);
    }

    /// <summary>A running wait shows the next card's amount and kind beside its countdown.</summary>
    public void WaitingView(VideoCardType next, int nextAmount)
    {
        RestartVideoCard();
        Condition = AdsScript.VideoCardCondition.WAITNING;
        // Replaces the card's own minutes: a 30-minute wait before a 5-gem card shows 5, with the
        // time and gem icons. The countdown is unaffected, as AdsScript takes the minutes from the
        // saved steps.
        AmountReward = nextAmount;
        SetAmount();
        SetIcon(VideoCardType.WaitTime);
        if (next != VideoCardType.WaitTime)
            SetIcon(next);
        BtnShowVideo?.GameObject.SetActive(true);
        TxtTime?.GameObject.SetActive(true);
    }

    public void LockedView()
    {
        RestartVideoCard();
        Condition = AdsScript.VideoCardCondition.LOCKED;
        LockIcon?.SetActive(true);
    }

    public void SetAmount()
    {
        if (TxtAmount is null)
            return;
        TxtAmount.GameObject.SetActive(true);
        TxtAmount.Text = DigitSpace.getDigit(AmountReward);
    }

    /// <summary>
    /// Only switches an icon on, so two calls leave two icons showing, as WaitingView needs; a kind
    /// other than gem or coin gets the time icon.
    /// </summary>
    public void SetIcon(VideoCardType type) =>
        (type switch
        {
            VideoCardType.Gem => GemIcon,
            VideoCardType.Coin => CoinIcon,
            _ => TimeIcon,
        })?.SetActive(true);
}
