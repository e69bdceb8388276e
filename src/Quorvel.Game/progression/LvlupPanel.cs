using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Progression;

/// <summary>The level-up panel: the level counts over, the reward appears, and every way out claims it.</summary>
public sealed class LvlupPanel : Behaviour
{
    private static readonly WaitForSeconds Explode = new(0.4f);
    private static readonly WaitForSeconds Settle = new(0.6f);
    private static readonly WaitForSeconds Step = new(0.1f);

    public XpManager? xpManager;
    public GameObject? levelUpObject;
    public TextRenderer? levelTxt;
    public TextRenderer? coinTxt;
    public TextRenderer? gemTxt;
    public GameObject? levelupTypo;
    public GameObject? coinIcon;
    public GameObject? gemIcon;
    public GameObject? newRestaurant;
    public Image? newRestaurantImage;
    public ChangeLocalizedTxt? newRestaurantNameChangingKeyName;
    public Button? closePanelBtn;
    public Button? OpenUnlockPanel;
    public int restaurantIndex = -1;

    public void levelUp(int lastLevel, int nextLevel, int coin, int gem, bool unlockRes, string? sprite, string? nameKey, int restaurant)
    {
        restaurantIndex = restaurant;
        levelUpObject?.SetActive(true);
        StartRoutine(Sequence(lastLevel, nextLevel, coin, gem, unlockRes, sprite, nameKey));
    }

    private IEnumerator Sequence(int lastLevel, int nextLevel, int coin, int gem, bool unlockRes, string? sprite, string? nameKey)
    {
        if (closePanelBtn is not null)
            closePanelBtn.Interactable = false;
        newRestaurant?.SetActive(false);
        SetText(levelTxt, lastLevel.ToString(CultureInfo.InvariantCulture));
        yield return Explode;
        SetText(levelTxt, nextLevel.ToString(CultureInfo.InvariantCulture));
        yield return Settle;
        levelupTypo?.SetActive(true);
        SetText(coinTxt, DigitSpace.getDigit(coin));
        coinIcon?.SetActive(true);
        yield return Step;
        SetText(gemTxt, DigitSpace.getDigit(gem));
        gemIcon?.SetActive(true);
        yield return Step;
        if (closePanelBtn is not null)
            closePanelBtn.Interactable = true;
        if (unlockRes)
        {
            if (newRestaurantImage is not null)
                newRestaurantImage.Sprite = sprite;
            if (nameKey is not null)
                newRestaurantNameChangingKeyName?.ChangeKey(nameKey, "");
            newRestaurant?.SetActive(true);
        }
    }

    public void ClaimAndClose()
    {
        xpManager?.getLevelUpReward();
        levelUpObject?.SetActive(false);
    }

    public void ClaimAndOpenRestaurant()
    {
        levelUpObject?.SetActive(false);
        xpManager?.GoToUnlockPanel(restaurantIndex);
    }

    private static void SetText(TextRenderer? text, string value)
    {
        if (text is not null)
            text.Text = value;
    }
}
