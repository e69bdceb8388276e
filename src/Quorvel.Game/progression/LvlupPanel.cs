/*
 * Plays the level-up panel and offers two ways to leave it. levelUp fills in the reward and the
 * restaurant, shows the panel and starts Sequence, which reveals the pieces on timed waits and
 * holds the close button back until the last one is out. ClaimAndClose and ClaimAndOpenRestaurant
 * both go through closeLevelUp, which hides the pieces again, and hand the rest to XpManager.
 */
using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Skeletons;
using Quorvel.Engine.UI;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Progression;

/// <summary>The level-up panel: the level counts over, the reward appears, and every way out claims it.</summary>
public sealed class LvlupPanel : Behaviour
{
    public const string ExplodeAnimation = "LevelUp";
    /// <summary>
    /// Together the waits put the new level on screen after about 1 second and enable the close
    /// button after about 1.6: 0.4 + 0.6 + 0.1, then five pieces at 0.1 each.
    /// </summary>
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
    public GameObject? levelupShine;
    public GameObject? coinHilight;
    public GameObject? gemHightlight;
    public SkeletonAnimation? levelupExplode;
    public Image? newRestaurantImage;
    public ChangeLocalizedTxt? newRestaurantNameChangingKeyName;
    public Button? closePanelBtn;
    public Button? OpenUnlockPanel;
    /// <summary>
    /// Written only when a level-up unlocks a restaurant; otherwise it keeps its previous value, -1
    /// at first.
    /// </summary>
    public int restaurantIndex = -1;

    public void levelUp(int lastLevel, int nextLevel, int coin, int gem, bool unlockRes, string? sprite, string? nameKey, int restaurant)
    {
        SetText(coinTxt, DigitSpace.getDigit(coin));
        SetText(gemTxt, DigitSpace.getDigit(gem));
        if (unlockRes)
        {
            if (newRestaurantImage is not null)
                newRestaurantImage.Sprite = sprite;
            if (!string.IsNullOrEmpty(nameKey))
                newRestaurantNameChangingKeyName?.ChangeKey(nameKey, "");
            restaurantIndex = restaurant;
        }
        levelUpObject?.SetActive(true);
        StartRoutine(Sequence(lastLevel, nextLevel, unlockRes));
    }

    /// <summary>The explosion, the new level, then the title, the shine and the reward one piece after another.</summary>
    private IEnumerator Sequence(int lastLevel, int nextLevel, bool unlockRes)
    {
        if (closePanelBtn is not null)
            closePanelBtn.Interactable = false;
        SetText(levelTxt, lastLevel.ToString(CultureInfo.InvariantCulture));
        // closeLevelUp does not hide this object, so it is hidden here, before a level-up without
        // an unlock could show the previous restaurant.
        newRestaurant?.SetActive(false);
        yield return Explode;
        if (levelupExplode is not null)
        {
            levelupExplode.GameObject.SetActive(true);
            levelupExplode.AnimationState.SetAnimation(0, ExplodeAnimation, false);
        }
        yield return Settle;
        SetText(levelTxt, nextLevel.ToString(CultureInfo.InvariantCulture));
        yield return Step;
        foreach (var piece in new[] { levelupTypo, coinIcon, gemIcon, coinHilight, gemHightlight })
        {
            piece?.SetActive(true);
            // The shine comes on together with the coin icon and has no wait of its own.
            if (piece == coinIcon)
                levelupShine?.SetActive(true);
            yield return Step;
        }
        if (closePanelBtn is not null)
            closePanelBtn.Interactable = true;
        // Shown last, and only when this level-up unlocked a restaurant.
        newRestaurant?.SetActive(unlockRes);
    }

    /// <summary>Everything the sequence showed goes, so the next level-up plays it from the start.</summary>
    public void closeLevelUp()
    {
        if (closePanelBtn is not null)
            closePanelBtn.Interactable = false;
        foreach (var piece in new[] { levelUpObject, levelupExplode?.GameObject, levelupTypo, coinIcon, levelupShine, gemIcon, coinHilight, gemHightlight })
            piece?.SetActive(false);
    }

    /// <summary>
    /// The reward is requested while the panel is still up, and the panel is hidden afterwards.
    /// </summary>
    public void ClaimAndClose()
    {
        xpManager?.getLevelUpReward();
        closeLevelUp();
    }

    /// <summary>
    /// Closing first is harmless to the index: closeLevelUp leaves restaurantIndex alone, so the
    /// value set by levelUp is still there to pass on.
    /// </summary>
    public void ClaimAndOpenRestaurant()
    {
        closeLevelUp();
        xpManager?.GoToUnlockPanel(restaurantIndex);
    }

    private static void SetText(TextRenderer? text, string value)
    {
        if (text is not null)
            text.Text = value;
    }
}
