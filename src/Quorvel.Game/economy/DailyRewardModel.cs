using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Economy;

/// <summary>One day card: its amount, the claimed look, and the "Select" mark on today's card.</summary>
public sealed class DailyRewardModel : Behaviour
{
    public Button? button;
    public TextRenderer? amountText;
    public TextRenderer? secondAmountText;
    public GameObject? coinIcon;
    public GameObject? gemIcon;
    public GameObject? secondGemIcon;
    public GameObject? claimedLook;
    public GameObject? selectLook;

    /// <summary>Shows the last of coin, gem and dessert that applies; a card with coins and gems shows both.</summary>
    public void Show(DailyRewardPrize prize, bool claimed, bool selectable)
    {
        claimedLook?.SetActive(claimed);
        selectLook?.SetActive(selectable);
        var both = prize.isCoin && prize.isGem;
        var shown = prize.isDessert ? prize.DessertCount : prize.isGem && !both ? prize.GemCount : prize.CoinCount;
        coinIcon?.SetActive(!claimed && !prize.isDessert && (prize.isCoin || both));
        gemIcon?.SetActive(!claimed && !prize.isDessert && prize.isGem && !both);
        secondGemIcon?.SetActive(!claimed && both);
        if (amountText is not null)
            amountText.Text = claimed ? "" : shown.ToString(CultureInfo.InvariantCulture);
        if (secondAmountText is not null)
            secondAmountText.Text = claimed || !both ? "" : DigitSpace.getDigit(prize.GemCount);
    }

    /// <summary>Replaces the card's click rather than adding to it, so a redraw never pays twice.</summary>
    public static void ReplaceClick(Button? button, Action? onClick)
    {
        if (button is null)
            return;
        button.OnClick.RemoveAllListeners();
        if (onClick is not null)
            button.OnClick.AddListener(onClick);
    }
}
