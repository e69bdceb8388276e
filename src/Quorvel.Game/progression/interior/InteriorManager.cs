/*
 * Connects the interior's InteriorUpgrade objects to the zone's shared display. OpenInterior
 * resumes or completes pending upgrades, refreshes the effect bars and picks a first row;
 * ShowInformation then controls the rows, and OpenPanelInformation the single panel. Timing and
 * payment stay in InteriorUpgrade, which calls ElementCompleted back once its level has risen. An
 * element id doubles as its index in interiorObjects, so the array must be ordered by id. At most
 * one element has showPanel set, and that flag decides which upgrade writes to the panel.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Progression;

/// <summary>
/// The upgrade scene's interior zone: the elements' rows, the four effect bars, the information panel of
/// one element, and the step that completes every upgrade whose end time has passed when the zone opens.
/// </summary>
public sealed class InteriorManager : Behaviour
{
    /// <summary>
    /// One stop per ItemPosition value, as a share of the scroll range: value 1 gives 0.25.
    /// </summary>
    private static readonly float[] ScrollStops = [0f, 0.25f, 0.5f, 0.75f, 1f];

    public myReferenceManager? myRef;
    public UpgradeSceneManager? upgradeSceneManager;
    public InteriorTables? Tables;
    public InteriorUpgrade[] interiorObjects = [];
    public ScrollView? interiorScrollRect;
    public FillBars bars = new();

    public GameObject? panelInformation;
    public ChangeLocalizedTxt? panelName;
    public Image? panelPicture;
    public TextRenderer? panelLevel;
    public GameObject? panelPrice;
    public TextRenderer? panelCoin;
    public TextRenderer? panelGem;
    public GameObject? panelGemGroup;
    public ChangeSmartLocalizedTxt? panelXp;
    public GameObject? panelTimeGroup;
    public TextRenderer? txtTimePanel;
    public Image? sliderTimePanel;
    public TextRenderer? txtBtnFinishNowPanel;
    public Button? btnUpgradePanel;
    public Button? btnFinishNowPanel;
    public GameObject? panelFinished;
    public FillBars panelBars = new();
    public AudioSource? panelUpgradeAudio;
    public AudioSource? skipUpgradeAudio;

    /// <summary>The sparkles over the panel's picture when its element is finished at once.</summary>
    public GameObject? particleFinishNowPanel;

    /// <summary>The element whose row shows its buttons; -1 before the first choice.</summary>
    public int SelectedId { get; private set; } = -1;

    private DataManager Data => myRef?.DataManager ?? throw new InvalidOperationException("InteriorManager has no data manager");

    /// <summary>Four bars: extra customers, patience, tip amount and tip window, each filled by its share of the bar total.</summary>
    public sealed class FillBars
    {
        public Image? extraClinet;
        public Image? customerWatingTime;
        public Image? tipAmountIncrease;
        public Image? tipTimeIncrease;
        /// <summary>
        /// Ordered like ShowPanelBar's index: 0 extra customers, 1 patience, 2 tip amount, 3 tip
        /// window.
        /// </summary>
        public GameObject?[] rows = [null, null, null, null];
    }

    protected override void Start()
    {
        foreach (var item in interiorObjects)
            item.SetElemanSprite();
    }

    /// <summary>Opens the zone: upgrades that ended while away complete here, exactly once.</summary>
    public void OpenInterior()
    {
        upgradeSceneManager?.OpenInteriorPanel();
        foreach (var item in interiorObjects)
        {
            // An end text without the running flag is also handed over, as CalcuteRemainTime skips
            // an element only when both are missing.
            if (item.IsRunning || !string.IsNullOrEmpty(item.EndText))
            {
                // StartClocks reads this once to restore the running look of the row, then clears
                // it.
                item.happenJustStart = true;
                item.CalcuteRemainTime();
            }
        }
        // ElementCompleted refreshes the bars too, but it does not run when no upgrade has ended.
        SetInformationSlider();
        if (SelectedId < 0)
            ShowInformation(FirstToUpgrade());
    }

    public void OpenKitchen()
    {
        closePanelInformation();
        upgradeSceneManager?.OpenKitchenPanel();
    }

    private int FirstToUpgrade()
    {
        // FindIndex gives -1 when all elements are at the top level, which Max turns into the
        // first row. An empty array also gives 0, which ShowInformation rejects.
        var index = Array.FindIndex(interiorObjects, item => item.Level < RestaurantRules.InteriorTopLevel);
        return Math.Max(0, index);
    }

    /// <summary>Scrolls the room so that an element's place is in view.</summary>
    public void ScrollTOItemPosition(ItemPosition position)
    {
        if (interiorScrollRect is not null)
            interiorScrollRect.HorizontalNormalizedPosition = ScrollStop(position);
    }

    /// <summary>
    /// Position 2 gives 0.5; a value outside the table also gives 0.5, the middle.
    /// </summary>
    public static float ScrollStop(ItemPosition position) =>
        (int)position >= 0 && (int)position < ScrollStops.Length ? ScrollStops[(int)position] : 0.5f;

    /// <summary>Selects an element's row: every other row hides its buttons, this one shows what its state allows.</summary>
    public void ShowInformation(int id)
    {
        if (id < 0 || id >= interiorObjects.Length)
            return;
        // The tutorial moves on only at its InfoStep, so choosing a row at another step leaves it
        // where it is.
        if (myRef?.DataManager?.ThisLvlHasHelp == true && myRef.TutorialController is HelpBreakfastInterior { step: HelpBreakfastInterior.InfoStep } tutorial)
            tutorial.NextStepHelp();
        SelectedId = id;
        foreach (var item in interiorObjects)
            item.row?.HideControls(item.IsRunning);
        var chosen = interiorObjects[id];
        if (chosen.row is not { } row)
            return;
        row.selectedFrame?.SetActive(true);
        row.objBtnInformation?.SetActive(true);
        ScrollTOItemPosition(chosen.positionItemInInterior);
        var level = chosen.Level;
        // The price arrays are indexed by start level, so a finished element must leave before
        // they are read; it keeps just its frame and information button.
        if (level >= RestaurantRules.InteriorTopLevel)
            return;
        if (chosen.IsRunning)
        {
            row.objBtnFinishNow?.SetActive(true);
            row.progressGroup?.SetActive(true);
            chosen.UpdateSkipPrice();
            return;
        }
        var (coin, gem) = (chosen.element.countOfCoin[level], chosen.element.countOfGem[level]);
        // A price of 500 coins and 0 gems shows the coin-only button; with 2 gems the combined
        // button takes its place.
        var coinOnly = gem < 1;
        row.objBtnUpgradeCoinOnly?.SetActive(coinOnly);
        row.objBtnUpgrade?.SetActive(!coinOnly);
        SetText(row.txtCoinOnly, DigitSpace.getDigit(coin));
        SetText(row.txtCoin, DigitSpace.getDigit(coin));
        SetText(row.txtGem, Number(gem));
    }

    /// <summary>What a completed upgrade changes in the zone: the bars and, when it is the chosen row, its buttons.</summary>
    public void ElementCompleted(InteriorUpgrade item)
    {
        // InteriorUpgrade calls this after clearing the running state and raising the level, so
        // bars, row and panel are drawn for the new level.
        SetInformationSlider();
        if (item.elemanId == SelectedId)
            ShowInformation(item.elemanId);
        if (item.showPanel)
            upgradePanelItemStats(item);
    }

    public void SetInformationSlider()
    {
        Fill(bars.extraClinet, Data.extraClinetValueEachCategory);
        Fill(bars.customerWatingTime, Data.customerWatingTimeValueEachCategory);
        Fill(bars.tipAmountIncrease, Data.tipAmountIncreaseValueEachCategory);
        Fill(bars.tipTimeIncrease, Data.tipTimeIncreaseValueEachCategory);
    }

    /// <summary>The information panel of one element: its effect bars, price, experience and time, or the finished look.</summary>
    public void OpenPanelInformation(int id)
    {
        if (id < 0 || id >= interiorObjects.Length || panelInformation is null)
            return;
        // The panel is shared, so the previous element must lose the flag or its progress would go
        // on writing there.
        foreach (var other in interiorObjects)
            other.showPanel = false;
        var item = interiorObjects[id];
        item.showPanel = true;
        upgradeSceneManager?.OpenInformation();
        panelInformation.SetActive(true);
        upgradePanelItemStats(item);
        // Runs after showPanel is set, so StartClocks also starts the panel's countdown; an
        // upgrade whose time has run out completes here and redraws the panel.
        if (item.IsRunning)
            item.CalcuteRemainTime();
    }

    public void upgradePanelItemStats(InteriorUpgrade item)
    {
        var e = item.element;
        var level = item.Level;
        panelName?.ChangeKey(e.objectNameToShow, NameTable(Data.CategoryName));
        SetText(panelLevel, Number(level) + " / " + Number(RestaurantRules.InteriorTopLevel));
        // Clamping repeats the last picture when there are fewer than the level needs: with 3
        // pictures, level 3 shows index 2.
        if (panelPicture is not null && item.spineObjectInterior is { idles.Length: > 0 } art)
            panelPicture.Sprite = art.idles[Math.Clamp(level, 0, art.idles.Length - 1)];
        // Each bar shows the total as it would stand after one more level of this element.
        ShowPanelBar(0, panelBars.extraClinet, e.countOfAddedExteraClinet, Data.extraClinetValueEachCategory, Tables?.extraClinetTotalSliderValue);
        ShowPanelBar(1, panelBars.customerWatingTime, e.countOfAddedCustomerWaitTime, Data.customerWatingTimeValueEachCategory, Tables?.customerWatingTimeTotalSliderValue);
        ShowPanelBar(2, panelBars.tipAmountIncrease, e.countOfAddedTipAmount, Data.tipAmountIncreaseValueEachCategory, Tables?.tipAmountIncreaseTotalSliderValue);
        ShowPanelBar(3, panelBars.tipTimeIncrease, e.countOfAddedTipTimeInc, Data.tipTimeIncreaseValueEachCategory, Tables?.tipTimeIncreaseTotalSliderValue);
        var finished = level >= RestaurantRules.InteriorTopLevel;
        panelFinished?.SetActive(finished);
        // Price and upgrade button show while idle, time and finish button while running, and none
        // of them when finished.
        panelPrice?.SetActive(!finished && !item.IsRunning);
        panelTimeGroup?.SetActive(!finished && item.IsRunning);
        panelXp?.GameObject.SetActive(!finished);
        btnUpgradePanel?.GameObject.SetActive(!finished && !item.IsRunning);
        btnFinishNowPanel?.GameObject.SetActive(!finished && item.IsRunning);
        if (finished)
            return;
        SetText(panelCoin, DigitSpace.getDigit(e.countOfCoin[level]));
        SetText(panelGem, Number(e.countOfGem[level]));
        panelGemGroup?.SetActive(e.countOfGem[level] >= 1);
        panelXp?.ChangeValue(Number(e.countOfXp[level]));
        // Each opening binds the buttons to this element only.
        Rebind(btnUpgradePanel, () => item.BtnUpgrade(fromPanel: true));
        Rebind(btnFinishNowPanel, () =>
        {
            item.FinishNowBtn(fromPanel: true);
            if (item.showPanel)
                upgradePanelItemStats(item);
        });
    }

    public void closePanelInformation()
    {
        // Cleared even when the panel is already hidden; CloseInformation runs only for a panel
        // that was open, so OpenKitchen can call this with no panel showing.
        foreach (var item in interiorObjects)
            item.showPanel = false;
        if (panelInformation is { ActiveSelf: true })
        {
            panelInformation.SetActive(false);
            upgradeSceneManager?.CloseInformation();
        }
    }

    /// <summary>The preview share of a bar after one more level of this element.</summary>
    public static float PreviewShare(float fill, float amount, float? total) =>
        Math.Clamp(fill + (total is > 0 ? amount / total.Value : 0f), 0f, 1f);

    /// <summary>
    /// An effect the element lacks hides its row. A fill of 0.4 with amount 2 and total 10 gives
    /// 0.4 + 0.2 = 0.6; a missing or zero total leaves the fill unchanged.
    /// </summary>
    private void ShowPanelBar(int index, Image? bar, float amount, float fill, float? total)
    {
        panelBars.rows[index]?.SetActive(amount > 0);
        if (bar is not null)
            bar.FillAmount = PreviewShare(fill, amount, total);
    }

    /// <summary>The string table of a restaurant's interior element names.</summary>
    public static string NameTable(string restaurant) => "interior_eleman_name_" + restaurant;

    private static void Rebind(Button? button, Action action)
    {
        if (button is null)
            return;
        // Without the removal, a press would also act on elements shown in the panel before.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    private static void Fill(Image? bar, float share)
    {
        // Shares add up level by level without a limit, so they are clamped here for display.
        if (bar is not null)
            bar.FillAmount = Math.Clamp(share, 0f, 1f);
    }

    private static void SetText(TextRenderer? text, string value)
    {
        if (text is not null)
            text.Text = value;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
