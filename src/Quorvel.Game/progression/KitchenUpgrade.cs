/*
 * Draws the kitchen shelf and its detail card, and sells upgrades for coins and gems. Start copies
 * the level limits from the data manager, brings saved effects into line with the shelf items'
 * tables and draws every item; after that, showElemanForUpgarde redraws one item and its card. A
 * purchase goes from upgradeFunc, which checks and charges, to mainPartOfUpgrade, which writes the
 * new value and level and redraws. The parts share selectedItem and the data manager's per-element
 * arrays, indexed like shelfsItem. Levels count from 1, so the upgrade from level L reads table
 * entry L-1.
 */
using System.Collections;
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.UI;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>
/// The upgrade scene's kitchen zone: one shelf item per element, the last the dessert. An upgrade is
/// bought at once and rewrites the element's income, count or cooking time in the shared save arrays.
/// </summary>
public sealed partial class KitchenUpgrade : Behaviour
{
    /// <summary>
    /// Pref set to 1 by the gem unlock and read by IsNew. The free grant at the level limit leaves
    /// it alone, so it does not tell whether the dessert is unlocked; IsDessertUnlocked does.
    /// </summary>
    public const string DessertAlreadyUnlockedKey = "isDessertAlreadyUnlocked";
    public const string UpgradeAction = "KitchenUpgrade";
    private static readonly WaitForSeconds ScrollDelay = new(0.1f);
    private static readonly WaitForSeconds ParticleWait = new(1f);

    public enum PriceView
    {
        Hidden,
        CoinOnly,
        CoinAndGem,
    }

    public myReferenceManager? myRef;
    public CreateLvlPanel? createLvlPanel;
    public KitchenPanel? kitchenPanel;
    public ShelfItem[] shelfsItem = [];
    public GameObject? panelLvl;
    public ScrollView? shelfScroll;
    /// <summary>
    /// Copied from Data.maxLvlCategory in Start. IsLocked and IsNew compare against this copy, so a
    /// later change in Data does not reach them until Start copies it again.
    /// </summary>
    public int maxLvl;
    public int maxLvlLimition;
    public int ElemanCount;
    public int lastSelected;
    public int selectedItem;
    public int firstElemanNewTag;
    public AudioSource? upgradeBtnSfx;
    public AudioSource? unlockBtnSfx;
    public AudioSource? refillBtnSfx;
    public AudioSource? chooseActiveElemon;
    public AudioSource? chooseLockedElemon;

    /// <summary>
    /// Fails with a clear message when the reference or its data manager is missing, so code that
    /// reads it needs no null check of its own.
    /// </summary>
    private DataManager Data => myRef?.DataManager ?? throw new InvalidOperationException("KitchenUpgrade has no data manager");

    /// <summary>
    /// The dessert is found by position, so it must stay the last shelf item. On an empty shelf
    /// this is -1, which matches no element.
    /// </summary>
    private int DessertIndex => shelfsItem.Length - 1;

    /// <summary>
    /// The order matters: ElemanCount bounds the loop in ReDeriveEffects, maxLvl decides the locks
    /// and tags, and the effects must be settled before a card shows them.
    /// </summary>
    protected override void Start()
    {
        ElemanCount = Data.lvlOfKitchenEleman.Length;
        maxLvl = Data.maxLvlCategory;
        maxLvlLimition = Data.KitchenLvlLimit;
        ReDeriveEffects();
        for (var i = 0; i < shelfsItem.Length; i++)
            LimitationInKitchenEleman(i);
        // The zone may have chosen its first element before these values were read; show it again with them.
        if (kitchenPanel is { GameObject.ActiveInHierarchy: true })
            showElemanForUpgarde(selectedItem);
        // Must be set before ScrollToNewElement starts, since that routine scrolls to this index.
        firstElemanNewTag = ShowNewTags();
        // A one-time request to open the level panel: it is put back to 0 once honoured, so the
        // next Start does not open the panel again.
        if (Prefs.GetInt(MenuScript.BtnLvlClickKey) == 1)
        {
            createLvlPanel?.openLvlPanel();
            panelLvl?.SetActive(true);
            Prefs.SetInt(MenuScript.BtnLvlClickKey, 0);
        }
        myRef?.in_App_ReviewManager?.Activate_Commenting_panel();
        if (XpManager.HasDeferredLevelUp)
            myRef?.xpManager?.lvlUpInCoreShowOtherScene();
        StartRoutine(ScrollToNewElement());
    }

    /// <summary>
    /// The saved values follow the shelf tables at each element's level. A value of 0 stays 0 and level 1
    /// keeps the saved value; a table too short for the level keeps it too.
    /// </summary>
    public void ReDeriveEffects()
    {
        // The smaller of the two lengths keeps the index inside both the saved arrays and the
        // shelf.
        for (var i = 0; i < Math.Min(ElemanCount, shelfsItem.Length); i++)
        {
            var level = Data.lvlOfKitchenEleman[i];
            if (level == 1)
                continue;
            var item = shelfsItem[i];
            // The upgrade from level L wrote entry L-1 and then raised the level, so the value now
            // held at level L sits at L-2. At level 3 that is entry 1, written by the upgrade from
            // level 2.
            var entry = level - 2;
            if (Data.incomeOfKitchenEleman[i] != 0 && entry >= 0 && entry < item.incomeUpgradeAdded.Length)
                Data.incomeOfKitchenEleman[i] = item.incomeUpgradeAdded[entry];
            if (Data.timeOfKitchenEleman[i] != 0 && entry >= 0 && entry < item.timeUpgradeAdded.Length)
                Data.timeOfKitchenEleman[i] = item.timeUpgradeAdded[entry];
            if (Data.countOfKitchenEleman[i] != 0 && entry >= 0 && entry < item.countUpgradeAdded.Length)
                Data.countOfKitchenEleman[i] = item.countUpgradeAdded[entry];
        }
    }

    /// <summary>Tags the elements that open at the highest level; gives the lowest such index above 0, or 0.</summary>
    private int ShowNewTags()
    {
        // 0 doubles as "none found yet", so element 0 can be tagged but is never recorded; either
        // way the shelf scrolls to its first row.
        var first = 0;
        for (var i = 0; i < shelfsItem.Length; i++)
        {
            if (!IsNew(i))
                continue;
            shelfsItem[i].newTagEachEleman?.SetActive(true);
            if (first == 0 && i > 0)
                first = i;
        }
        return first;
    }

    /// <summary>
    /// The match is exact, so an element counts as new only while the highest level equals its
    /// opening level, not above it. The dessert also stops being new once it was bought with gems.
    /// </summary>
    private bool IsNew(int i) =>
        shelfsItem[i].openLevel == maxLvl && !(i == DessertIndex && Prefs.GetInt(DessertAlreadyUnlockedKey) == 1);

    private IEnumerator ScrollToNewElement()
    {
        // The sizes below are read after this wait, not at the moment Start runs.
        yield return ScrollDelay;
        if (shelfScroll is { Content: { } content, Viewport: { } viewport } && content.GameObject.GetComponent<LayoutGroup>() is { } grid)
            shelfScroll.VerticalNormalizedPosition = ScrollPosition(firstElemanNewTag, grid, viewport.Size.Y, content.Size.Y);
    }

    /// <summary>
    /// The shelf's normalized scroll that shows the element's whole row while scrolling as little as it
    /// can, with a whole row at the top: the shelf is a grid, so its rows, not its elements, scroll by.
    /// </summary>
    public static float ScrollPosition(int index, LayoutGroup grid, float viewportHeight, float contentHeight)
    {
        // The height that can scroll out of view. When everything fits it is zero or less, and
        // returning 1, the top, also avoids dividing by zero below.
        var hidden = contentHeight - viewportHeight;
        if (hidden <= 0)
            return 1f;
        var rowStep = grid.CellSize.Y + grid.Spacing.Y;
        var row = index / Math.Max(1, grid.Columns);
        var rowBottom = grid.Padding.Top + row * rowStep + grid.CellSize.Y;
        // Rows that must leave at the top for the target row's bottom edge to fit, rounded up to
        // whole rows. With cells of 100, spacing 10, no padding, 3 columns, a viewport of 250 and
        // content of 540, index 10 is in row 3, whose bottom is 430; 180 / 110 rounds up to 2
        // rows.
        var rowsAbove = Math.Max(0, (int)MathF.Ceiling((rowBottom - viewportHeight) / rowStep));
        // Position 1 is the top and 0 the bottom. The example gives 1 - 220 / 290, about 0.24. For
        // row 4 the rounding asks for 330 of 290, which the clamp turns into 0.
        return Math.Clamp(1 - rowsAbove * rowStep / hidden, 0f, 1f);
    }

    /// <summary>
    /// Gems decide first: 0 coins and 5 gems still give CoinAndGem, with the coin price shown as 0.
    /// Hidden is left for a price with neither.
    /// </summary>
    public static PriceView PriceViewOf(int coin, int gem) => gem >= 1 ? PriceView.CoinAndGem : coin > 0 ? PriceView.CoinOnly : PriceView.Hidden;

    /// <summary>
    /// The dessert is exempt from the level lock because it has its own gate, IsDessertUnlocked,
    /// which the buying code checks separately.
    /// </summary>
    public bool IsLocked(int i) => maxLvl < shelfsItem[i].openLevel && i != DessertIndex;

    public void LimitationInKitchenEleman(int i)
    {
        var item = shelfsItem[i];
        var locked = IsLocked(i);
        item.lockIcon?.SetActive(locked);
        item.closeBox?.SetActive(locked);
        item.elemanImage?.GameObject.SetActive(!locked);
        var level = Data.lvlOfKitchenEleman[i];
        // A pip stands for one bought upgrade, so level 1 lights none and level 3 lights pips 0
        // and 1. Pips beyond the element's number of upgrades are hidden.
        for (var pip = 0; pip < item.imageLvlEachEleman.Length; pip++)
        {
            item.imageLvlEachEleman[pip].SetActive(!locked && pip < item.howManyUpgradeElemanHas);
            if (item.imageLvlEachEleman[pip].GetComponent<Image>() is { } image)
                image.Sprite = pip <= level - 2 ? Art.UiArtNames.PipOn : Art.UiArtNames.PipOff;
        }
        // The clamp lets an element have fewer sprites than levels; the last one then serves the
        // remaining levels.
        if (item.shelfImage is not null && item.spriteOfShelf.Length > 0)
            item.shelfImage.Sprite = item.spriteOfShelf[Math.Clamp(level - 1, 0, item.spriteOfShelf.Length - 1)];
        if (item.elemanImage is not null && item.spriteOfEleman.Length > 0)
            item.elemanImage.Sprite = item.spriteOfEleman[Math.Clamp(level - 1, 0, item.spriteOfEleman.Length - 1)];
    }

    /// <summary>
    /// An index outside the shelf or a missing panel does nothing. The grant comes first because
    /// the dessert's buttons depend on it, and ShowDessertButtons comes last because it may hide
    /// the price block that ShowCard has just shown.
    /// </summary>
    public void showElemanForUpgarde(int i)
    {
        if (kitchenPanel is not { } panel || i < 0 || i >= shelfsItem.Length)
            return;
        GrantDessertAtLevelLimit();
        ShowCard(panel, i);
        ShowDessertButtons(panel, i);
    }

    private void ShowCard(KitchenPanel panel, int i)
    {
        LimitationInKitchenEleman(i);
        // Deselecting comes before selecting, so choosing the element that is already selected
        // ends in the selected state.
        shelfsItem[selectedItem].shelfAnimator?.Play(ShelfItem.DeSelectState);
        shelfsItem[i].shelfAnimator?.Play(ShelfItem.SelectState);
        (lastSelected, selectedItem) = (selectedItem, i);
        if (IsNew(i))
            shelfsItem[i].newTagEachEleman?.SetActive(true);

        var item = shelfsItem[i];
        var level = Data.lvlOfKitchenEleman[i];
        var locked = IsLocked(i);
        var finished = !locked && level >= item.MaxLevel;
        panel.inactiveView?.SetActive(locked);
        // An unlocked dessert keeps its refill at every level.
        panel.activeView?.SetActive(!locked && (!finished || i == DessertIndex));
        panel.finishedView?.SetActive(finished && i != DessertIndex);
        // A locked element needs just its hint, so the price and effect tables are not read for
        // it.
        if (locked)
        {
            panel.inactiveHint?.ChangeKey(item.dialogForUnlockKey, "");
            return;
        }
        SetPictures(panel, item, level);
        if (finished)
        {
            // The card counts levels from 0, one below the saved level: saved level 1 reads as 0,
            // and an upgrade from saved level 2 reads as 1 to 2.
            SetText(panel.levelBeforeTxt, Number(level - 1));
            return;
        }

        var c = level - 1;
        panel.xpTxt?.ChangeValue(Number(item.xpCountToUpgrade[c]));
        SetText(panel.levelBeforeTxt, Number(level - 1));
        SetText(panel.levelAfterTxt, Number(level));
        ShowPrice(panel, item.coinCountToUpgrade[c], item.gemCountToUpgrade[c]);
        ShowRow(panel, panel.countRow, panel.countBeforeTxt, panel.countAfterTxt, item.countUpgradeAdded, Data.countOfKitchenEleman[i], c, countFallsBack: true);
        ShowRow(panel, panel.incomeRow, panel.incomeBeforeTxt, panel.incomeAfterTxt, item.incomeUpgradeAdded, Data.incomeOfKitchenEleman[i], c, countFallsBack: false);
        // The cast drops any fraction of the saved time, so the shown value and the colour
        // comparison work on whole numbers.
        ShowRow(panel, panel.timeRow, panel.timeBeforeTxt, panel.timeAfterTxt, item.timeUpgradeAdded, (int)Data.timeOfKitchenEleman[i], c, countFallsBack: false);
    }

    /// <summary>The upgrade button: buys the selected element's next level when the balance covers it.</summary>
    public void upgradeFunc()
    {
        // Buys whatever ShowCard selected last. The guard below also keeps c from becoming -1 and
        // stops a purchase at the maximum level.
        var i = selectedItem;
        var item = shelfsItem[i];
        var level = Data.lvlOfKitchenEleman[i];
        if (IsLocked(i) || level < 1 || level >= item.MaxLevel || item.Kind == UpgradeKind.None || (i == DessertIndex && !IsDessertUnlocked))
            return;
        var c = level - 1;
        var (coin, gem) = (item.coinCountToUpgrade[c], item.gemCountToUpgrade[c]);
        // A gem price below 1 counts as no gem price. When the balance falls short, nothing is
        // charged and the tutorial does not advance.
        if (Shortage.Missing(coin, gem < 1 ? 0 : gem) is { } missing)
        {
            if (myRef is not null)
                Shortage.Show(myRef, missing, UpgradeAction, Data.CategoryName, item.nameOfElemanForText);
            return;
        }
        if (Data.InKitchenTutorial && myRef?.TutorialController is { } tutorial)
            tutorial.NextStepHelp();
        var wallet = myRef?.currencyManager;
        var achievements = myRef?.achievementsManager?.achievementsFullfill;
        if (gem >= 1)
        {
            wallet?.SpendGem(gem);
            achievements?.Achievement14(gem);
        }
        wallet?.SpendCoin(coin);
        achievements?.Achievement13(coin);
        mainPartOfUpgrade(i, c);
        // Only an upgrade that takes gems has a sound; a coin upgrade is quiet.
        if (gem >= 1)
            upgradeBtnSfx?.Play();
        SendEvents(item, level, coin, gem);
    }

    /// <summary>
    /// Applies an upgrade without checking or charging, so the caller must have done both. c must
    /// be the level before the upgrade minus 1, because the level rises in here.
    /// </summary>
    public void mainPartOfUpgrade(int i, int c)
    {
        var item = shelfsItem[i];
        myRef?.xpManager?.EarnXp(item.xpCountToUpgrade[c], kitchenPanel?.xpTxt?.Transform.WorldCenter, true);
        // The kind selects which saved arrays change; the others keep their values.
        switch (item.Kind)
        {
            case UpgradeKind.IncomeAndCount:
                Data.countOfKitchenEleman[i] = item.countUpgradeAdded[c];
                Data.incomeOfKitchenEleman[i] = item.incomeUpgradeAdded[c];
                break;
            case UpgradeKind.TimeAndCount:
                Data.countOfKitchenEleman[i] = item.countUpgradeAdded[c];
                Data.timeOfKitchenEleman[i] = item.timeUpgradeAdded[c];
                break;
            case UpgradeKind.Count:
                Data.countOfKitchenEleman[i] = item.countUpgradeAdded[c];
                break;
            case UpgradeKind.Income:
                Data.incomeOfKitchenEleman[i] = item.incomeUpgradeAdded[c];
                break;
        }
        // Raised after the value is written and before UpdateKitcenData, so that call finds the
        // value and level already matching. From level 2, entry 1 is written and the level becomes
        // 3, where ReDeriveEffects finds entry 1 again.
        Data.lvlOfKitchenEleman[i]++;
        Data.UpdateKitcenData();
        myRef?.taskManager?.KitchenUpgradeTasks(i);
        // One rule draws the card, so the next price and the previews are never stale.
        showElemanForUpgarde(i);
        StartRoutine(showParticle(i, Data.lvlOfKitchenEleman[i] >= item.MaxLevel));
    }

    /// <summary>Sparkles over the card and the shelf; at the maximum there is no after picture to sparkle over.</summary>
    public IEnumerator showParticle(int i, bool reachedMax)
    {
        // Each effect is switched off before it is switched on, so one left active by an earlier
        // purchase is activated afresh.
        kitchenPanel?.beforeParticle?.SetActive(false);
        kitchenPanel?.afterParticle?.SetActive(false);
        kitchenPanel?.beforeParticle?.SetActive(true);
        kitchenPanel?.afterParticle?.SetActive(!reachedMax);
        shelfsItem[i].upgradeParticle?.SetActive(false);
        shelfsItem[i].upgradeParticle?.SetActive(true);
        yield return ParticleWait;
    }

    /// <summary>
    /// Changes the data manager's value and leaves this component's maxLvl as it was.
    /// </summary>
    public void maxLvlSet() => Data.maxLvlCategory = DeveloperMode.MaxLevel;

    public void coinGemSet()
    {
        // Passes the current restaurant if it is among the opened ones, otherwise an empty list.
        var restaurants = DeveloperMode.OpenedRestaurants.Contains(Data.CategoryIndex) ? [Data.CategoryIndex] : Array.Empty<int>();
        DeveloperMode.coinGemSet(Data, restaurants);
    }

    /// <summary>
    /// The level is the one upgraded from, so going from 2 to 3 reports Lvl2. The coin event is
    /// sent even for 0 coins, the gem event only from 1 gem up.
    /// </summary>
    private void SendEvents(ShelfItem item, int level, int coin, int gem)
    {
        var analytics = World.Current.Services.Analytics;
        var suffix = "Lvl" + Number(level);
        analytics.Design("Kitchen Upgrade" + EventIds.Separator + Data.CategoryName + EventIds.Separator + item.nameOfElemanForText + EventIds.Separator + suffix);
        var id = Data.CategoryName + item.nameOfElemanForText + suffix;
        analytics.Resource(Engine.Platform.ResourceFlow.Sink, "Coin", coin, UpgradeAction, id);
        if (gem >= 1)
            analytics.Resource(Engine.Platform.ResourceFlow.Sink, "Gem", gem, UpgradeAction, id);
    }

    private static void ShowPrice(KitchenPanel panel, int coin, int gem)
    {
        var view = PriceViewOf(coin, gem);
        panel.priceBlock?.SetActive(view != PriceView.Hidden);
        panel.gemPrice?.SetActive(view == PriceView.CoinAndGem);
        SetText(panel.coinPriceTxt, DigitSpace.getDigit(coin));
        SetText(panel.gemPriceTxt, DigitSpace.getDigit(gem));
    }

    private static void ShowRow(KitchenPanel panel, GameObject? row, Engine.Rendering.TextRenderer? before, Engine.Rendering.TextRenderer? after, int[] table, int current, int c, bool countFallsBack)
    {
        row?.SetActive(table.Length > 0);
        if (table.Length == 0)
            return;
        // When the table ends before this level, the count row previews its last entry while the
        // other rows leave the after value blank. With 3 entries and c = 3, count uses entry 2.
        var entry = c < table.Length ? c : countFallsBack ? table.Length - 1 : -1;
        SetText(before, Number(current));
        SetText(after, entry >= 0 ? Number(table[entry]) : "");
        if (after is not null)
            after.Color = entry >= 0 && table[entry] != current ? panel.changedValueColor : panel.unchangedValueColor;
    }

    private static void SetPictures(KitchenPanel panel, ShelfItem item, int level)
    {
        if (item.spriteOfEleman.Length == 0)
            return;
        var last = item.spriteOfEleman.Length - 1;
        if (panel.beforePicture is not null)
            panel.beforePicture.Sprite = item.spriteOfEleman[Math.Clamp(level - 1, 0, last)];
        // The picture after the upgrade is one entry further on; at the last sprite both pictures
        // are the same.
        if (panel.afterPicture is not null)
            panel.afterPicture.Sprite = item.spriteOfEleman[Math.Clamp(level, 0, last)];
    }

    private static void SetText(Engine.Rendering.TextRenderer? text, string value)
    {
        if (text is not null)
            text.Text = value;
    }

    /// <summary>
    /// The invariant culture keeps the digits in labels and analytics ids independent of the
    /// device's language.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
