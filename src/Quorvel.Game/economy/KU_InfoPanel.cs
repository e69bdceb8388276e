/*
 * Compares an element's values before and after the pack. Show copies them from the tapped card
 * into the texts, moves the panel to the offset that card carries and raises the cover behind it;
 * Hide takes both away. The card's itemKitchenData must be filled beforehand, which
 * KitchenUtensil.SetInfoPanelData does.
 */
using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>An element's count, speed and income now and after the pack, beside the card that was tapped.</summary>
public sealed class KU_InfoPanel : Behaviour
{
    public GameObject? infoPanelObject;
    public GameObject? bgButton;
    public ChangeLocalizedTxt? itemsName;
    public TextRenderer? currentCount;
    public TextRenderer? finalCount;
    public TextRenderer? currentSpeed;
    public TextRenderer? finalSpeed;
    public TextRenderer? currentIncome;
    public TextRenderer? finalIncome;
    public GameObject? countIcon;
    public GameObject? speedIcon;
    public GameObject? incomeIcon;

    public void Show(KU_PackItemInfo card, string namesTable)
    {
        // Hidden while it is filled and moved, and shown again as the last step, so a tap on
        // another card does not show half-changed values.
        infoPanelObject?.SetActive(false);
        bgButton?.SetActive(true);
        itemsName?.ChangeKey(card.name, namesTable);
        var values = card.itemKitchenData;
        SetText(currentCount, values.currentCount.ToString(CultureInfo.InvariantCulture));
        SetText(finalCount, values.finalCount.ToString(CultureInfo.InvariantCulture));
        SetText(currentIncome, values.currentIncome.ToString(CultureInfo.InvariantCulture));
        SetText(finalIncome, values.finalIncome.ToString(CultureInfo.InvariantCulture));
        // The invariant culture keeps the decimal point, so a time of 1.5 reads "1.5" under any
        // device language.
        SetText(currentSpeed, values.currentTime.ToString(CultureInfo.InvariantCulture));
        SetText(finalSpeed, values.finalTime.ToString(CultureInfo.InvariantCulture));
        if (infoPanelObject is not null)
            infoPanelObject.Transform.LocalPosition = new Vector3(card.axisForInfoPanel, 0);
        // The icons follow the current values, not the final ones: a current count of 0 hides the
        // count icon even though both count texts are written.
        countIcon?.SetActive(values.currentCount != 0);
        incomeIcon?.SetActive(values.currentIncome != 0);
        speedIcon?.SetActive(values.currentTime != 0);
        infoPanelObject?.SetActive(true);
    }

    /// <summary>The cover behind the panel: a tap anywhere hides it.</summary>
    public void Hide()
    {
        infoPanelObject?.SetActive(false);
        bgButton?.SetActive(false);
    }

    private static void SetText(TextRenderer? text, string value)
    {
        if (text is not null)
            text.Text = value;
    }
}
