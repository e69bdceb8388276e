/*
 * Holds the data and scene objects of one element on the kitchen shelf and passes taps on to the
 * kitchen upgrade screen. Fill copies an element's definition and its effect tables into the
 * fields; the scene references, such as images, animator and lock, are left alone. Kind and
 * MaxLevel are worked out from those fields at each read, so they follow the latest Fill.
 */
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Progression;

/// <summary>One kitchen element on the upgrade shelf: its prices and effects per upgrade and its look per level.</summary>
public sealed class ShelfItem : Behaviour
{
    public const string SelectState = "Select";
    public const string DeSelectState = "DeSelect";

    public int elemanIndex;
    public int openLevel;
    public int howManyUpgradeElemanHas;
    public string nameOfElemanForText = "";
    public string dialogForUnlockKey = "";
    /// <summary>
    /// The price and effect tables hold one entry per upgrade, not per level.
    /// </summary>
    public int[] xpCountToUpgrade = [];
    public int[] coinCountToUpgrade = [];
    public int[] gemCountToUpgrade = [];
    public int[] incomeUpgradeAdded = [];
    public int[] countUpgradeAdded = [];
    public int[] timeUpgradeAdded = [];
    public string?[] spriteOfEleman = [];
    public string?[] spriteOfShelf = [];
    public Image? elemanImage;
    public Image? shelfImage;
    public GameObject[] imageLvlEachEleman = [];
    public Animator? shelfAnimator;
    public GameObject? lockIcon;
    public GameObject? closeBox;
    public GameObject? newTagEachEleman;
    public KitchenUpgrade? kitchenUpgrade;
    public GameObject? upgradeParticle;

    /// <summary>The shelf button: a locked element answers with a dull tap, an open one with a bright one.</summary>
    public void SelectItem(int isLocked)
    {
        // Zero means open; other values choose the locked sound. Both cases go on to show the
        // element, so a locked one can still be looked at.
        var sound = isLocked != 0 ? kitchenUpgrade?.chooseLockedElemon : kitchenUpgrade?.chooseActiveElemon;
        sound?.Play();
        kitchenUpgrade?.showElemanForUpgarde(elemanIndex);
    }

    /// <summary>The highest level: one above the number of upgrades.</summary>
    public int MaxLevel => howManyUpgradeElemanHas + 1;

    public void Fill(KitchenShelfElement element, ShelfEffects effects)
    {
        elemanIndex = element.elemanIndex;
        openLevel = element.openLevel;
        howManyUpgradeElemanHas = element.howManyUpgradeElemanHas;
        nameOfElemanForText = element.nameOfElemanForText;
        dialogForUnlockKey = element.dialogForUnlockKey;
        spriteOfEleman = element.spriteOfEleman;
        xpCountToUpgrade = element.xpCountToUpgrade;
        coinCountToUpgrade = element.coinCountToUpgrade;
        gemCountToUpgrade = element.gemCountToUpgrade;
        incomeUpgradeAdded = effects.incomeUpgradeAdded;
        countUpgradeAdded = effects.countUpgradeAdded;
        timeUpgradeAdded = effects.timeUpgradeAdded;
    }

    /// <summary>
    /// Until Fill supplies a table all three are empty and the result is None. With income and
    /// count entries it is IncomeAndCount, whatever the time table holds.
    /// </summary>
    public UpgradeKind Kind => new ShelfEffects(incomeUpgradeAdded, countUpgradeAdded, timeUpgradeAdded).Kind;
}
