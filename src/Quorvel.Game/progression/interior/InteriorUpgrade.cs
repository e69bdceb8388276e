using System.Collections;
using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Progression;

/// <summary>
/// One interior element's timed upgrade: paid at the start, finished by its stored end time (also while the
/// game is closed) or skipped for gems, and each completed level adds the element's effects to the totals.
/// </summary>
public sealed class InteriorUpgrade : Behaviour
{
    public const string UpgradeAction = "InteriorUpgrade";
    public const string SkipAction = "SkipInteriorUpgrade";
    public const string SkipItemType = "SkipUpgradeTime";
    public const string FinishedClock = "00:00:00";
    private const float TimeOutDelay = 0.01f;

    public myReferenceManager? myRef;
    public InteriorManager? interiorManager;
    public InteriorUpgardeRefrences? row;
    public SpineObjectInterior? spineObjectInterior;

    /// <summary>The clean-up sparkles of an element's first upgrade.</summary>
    public PlayMultiAnimationSpine? vfxClean;
    public InteriorElement element = new();
    public int elemanId;
    public string objectNameToShow = "";
    public ItemPosition positionItemInInterior;
    public bool happenJustStart;
    public bool showPanel;
    public int gemForUpgrade;

    private Routine? _rowClock;
    private Routine? _panelClock;
    private Routine? _progress;

    private DataManager Data => myRef?.DataManager ?? throw new InvalidOperationException("InteriorUpgrade has no data manager");

    public int Level => Data.lvlOfInteriorEleman[elemanId];

    public bool IsRunning => Data.chornoActiveInteriorEleman[elemanId] == 1;

    public string? EndText => Data.remainTimeOfInteriorEleman[elemanId];

    private DateTime Now => myRef?.timeManager?.nowTime ?? World.Current.Services.Clock.Now;

    public void Fill(InteriorElement data)
    {
        element = data;
        elemanId = data.elemanId;
        objectNameToShow = data.objectNameToShow;
        positionItemInInterior = data.positionItemInInterior;
    }

    /// <summary>The gems a skip costs: the skip price scaled by the share of the time left, rounded up, never below 0.</summary>
    public static int SkipPrice(double remainingSeconds, int duration, int skipPrice) =>
        duration <= 0 ? 0 : Math.Max(0, (int)MathF.Ceiling((float)(remainingSeconds / duration * skipPrice)));

    /// <summary>The row's and the panel's upgrade button: asks coins, then gems where the level takes them.</summary>
    public void BtnUpgrade(bool fromPanel = false)
    {
        var level = Level;
        if (level >= RestaurantRules.InteriorTopLevel || IsRunning || myRef is not { } hub)
            return;
        var (coin, gem) = (element.countOfCoin[level], element.countOfGem[level]);
        if (Shortage.Missing(coin, gem <= 0 ? 0 : gem) is { } missing)
        {
            Shortage.Show(hub, missing, UpgradeAction, Data.CategoryName, objectNameToShow);
            return;
        }
        if (Data.ThisLvlHasHelp && hub.TutorialController is { } tutorial)
            tutorial.NextStepHelp();
        if (gem > 0)
            hub.currencyManager?.SpendGem(gem);
        if (fromPanel)
            interiorManager?.closePanelInformation();
        objectUpgradeOperation(level, fromPanel ? interiorManager?.panelXp?.Transform.WorldCenter : Transform.WorldCenter);
        if (!fromPanel && gem > 0)
            row?.btnUpgradeAudioSource?.Play();
    }

    /// <summary>Starts the timed upgrade; its experience flies from <paramref name="xpFrom"/>, the panel's experience or the element.</summary>
    public void objectUpgradeOperation(int level, Vector2? xpFrom)
    {
        row?.buttonLayout?.SetActive(false);
        spineObjectInterior?.Upgrade(level, () => row?.buttonLayout?.SetActive(true));
        if (level == 0)
            vfxClean?.GameObject.SetActive(true);
        var coin = element.countOfCoin[level];
        myRef?.currencyManager?.SpendCoin(coin);
        interiorManager?.panelUpgradeAudio?.Play();
        myRef?.xpManager?.EarnXp(element.countOfXp[level], xpFrom, true);
        Data.chornoActiveInteriorEleman[elemanId] = 1;
        var duration = element.timeOfEachUpgrade[level];
        var end = myRef?.timeManager?.SetEndTime(TimeSpan.FromSeconds(duration)) ?? Now.AddSeconds(duration);
        Data.remainTimeOfInteriorEleman[elemanId] = TimeManager.ParseDateTimeToString(end);
        ShowRunning();
        CalcuteRemainTime();
        myRef?.localNotification?.InteriorObjectIsUpgradedNotification(NotificationId(Data.CategoryIndex, elemanId), duration, objectNameToShow);
        SendUpgradeEvents(level, coin, element.countOfGem[level]);
    }

    /// <summary>Prices the skip from the time left and completes at once when it has run out, else keeps the clocks going.</summary>
    public void CalcuteRemainTime()
    {
        if (!IsRunning && string.IsNullOrEmpty(EndText))
            return;
        var level = Level;
        if (level >= RestaurantRules.InteriorTopLevel)
        {
            ClearRunning();
            return;
        }
        var end = InteriorEndTime.Read(EndText) ?? DateTime.MinValue;
        Data.remainTimeOfInteriorEleman[elemanId] = TimeManager.ParseDateTimeToString(end);
        var remaining = Math.Truncate((end - Now).TotalSeconds);
        UpdateSkipPrice(remaining, level);
        if (remaining < 1)
        {
            Complete();
            return;
        }
        StartClocks(level);
        StopRoutine(_progress);
        _progress = StartRoutine(Progress(end, level));
        spineObjectInterior?.PlayBlink(level);
    }

    /// <summary>The skip price for the time left now, shown on the row and the panel.</summary>
    public int UpdateSkipPrice()
    {
        var end = InteriorEndTime.Read(EndText) ?? DateTime.MinValue;
        return UpdateSkipPrice(Math.Truncate((end - Now).TotalSeconds), Level);
    }

    private int UpdateSkipPrice(double remaining, int level)
    {
        gemForUpgrade = SkipPrice(remaining, element.timeOfEachUpgrade[level], element.countOfGemToSkipUpgrade[level]);
        var text = Number(gemForUpgrade);
        SetText(row?.txtBtnFinishNow, text);
        if (showPanel)
            SetText(interiorManager?.txtBtnFinishNowPanel, text);
        return gemForUpgrade;
    }

    private void StartClocks(int level)
    {
        var end = EndText ?? "";
        if (happenJustStart)
        {
            happenJustStart = false;
            ShowRunning();
        }
        StopRoutine(_rowClock);
        if (showPanel)
        {
            StopRoutine(_panelClock);
            if (myRef?.timeManager is { } panelClock)
                _panelClock = StartRoutine(panelClock.Timer(end, interiorManager?.txtTimePanel, TimeManager.InteriorFeature, () => TimeOut(level, end)));
        }
        if (myRef?.timeManager is { } clock)
            _rowClock = StartRoutine(clock.Timer(end, row?.txtTime, TimeManager.InteriorFeature, () => TimeOut(level, end)));
    }

    private void StopClocks()
    {
        StopRoutine(_rowClock);
        StopRoutine(_panelClock);
        StopRoutine(_progress);
    }

    /// <summary>
    /// A countdown that ran out. It completes the upgrade only when that upgrade is still the one running: a
    /// countdown left over from a skipped upgrade must not touch the next one.
    /// </summary>
    private void TimeOut(int nowLevel, string startedEnd) => StartRoutine(TimeOutAfterDelay(nowLevel, startedEnd));

    private IEnumerator TimeOutAfterDelay(int nowLevel, string startedEnd)
    {
        yield return new WaitForSeconds(TimeOutDelay);
        if (Level != nowLevel || !IsRunning || EndText != startedEnd)
            yield break;
        SetText(row?.txtTime, FinishedClock);
        if (showPanel)
            SetText(interiorManager?.txtTimePanel, FinishedClock);
        Complete();
    }

    /// <summary>The row's information button.</summary>
    public void OpenPanelInformation()
    {
        interiorManager?.OpenPanelInformation(elemanId);
        row?.btnClickAudioSource?.Play();
    }

    /// <summary>The finish-now button of the row or the panel: pays the price of the time left at the press.</summary>
    public void FinishNowBtn(bool fromPanel = false)
    {
        if (!IsRunning || myRef is not { } hub)
            return;
        var level = Level;
        var price = UpdateSkipPrice();
        if (Shortage.Missing(0, price) is { } missing)
        {
            Shortage.Show(hub, missing, SkipAction, Data.CategoryName, objectNameToShow);
            return;
        }
        if (elemanId == HelpBreakfastInterior.LeftChair && hub.TutorialController is HelpBreakfastInterior tutorial)
            tutorial.ChairFinished();
        hub.currencyManager?.SpendGem(price);
        (fromPanel ? interiorManager?.skipUpgradeAudio : row?.skipTimeBtnAudioSource)?.Play();
        if (fromPanel)
            interiorManager?.particleFinishNowPanel?.SetActive(true);
        hub.localNotification?.CancelAfterSkipInInterior(NotificationId(Data.CategoryIndex, elemanId));
        Complete(shine: false);
        var word = LevelWord(level + 1);
        var analytics = World.Current.Services.Analytics;
        analytics.Design(SkipAction + EventIds.Separator + Data.CategoryName + EventIds.Separator + objectNameToShow + word);
        if (price > 0)
            analytics.Resource(ResourceFlow.Sink, "Gem", price, SkipItemType, Data.CategoryName + objectNameToShow + word);
    }

    /// <summary>Every way an upgrade ends comes here once: the level rises and its effects join the totals; a skip has no shine.</summary>
    private void Complete(bool shine = true)
    {
        StopClocks();
        ClearRunning();
        var level = ++Data.lvlOfInteriorEleman[elemanId];
        Data.activatedInCoreInteriorEleman[elemanId] = 1;
        ApplyEffects(Data, element, interiorManager?.Tables);
        myRef?.taskManager?.InteriorUpgradeTasks(elemanId);
        spineObjectInterior?.PlayIdles(level);
        if (shine)
            spineObjectInterior?.ActivateShinigVfx();
        row?.ShowBadges(level);
        interiorManager?.ElementCompleted(this);
    }

    private void ClearRunning()
    {
        Data.chornoActiveInteriorEleman[elemanId] = 0;
        Data.remainTimeOfInteriorEleman[elemanId] = "";
        row?.progressGroup?.SetActive(false);
    }

    /// <summary>Adds one level's effect amounts to the restaurant's totals and fills their bars by each bar's total.</summary>
    public static void ApplyEffects(DataManager data, InteriorElement element, InteriorTables? tables)
    {
        data.countOfAddedCustomerEachCategory += element.countOfAddedExteraClinet;
        data.customerWaitingTimeAddedEachCategory += element.countOfAddedCustomerWaitTime;
        data.tipAmountAddedEachCategory += element.countOfAddedTipAmount;
        data.tipTimeAddedEachCategory += element.countOfAddedTipTimeInc;
        if (tables is not null)
        {
            data.extraClinetValueEachCategory += Share(element.countOfAddedExteraClinet, tables.extraClinetTotalSliderValue);
            data.customerWatingTimeValueEachCategory += Share(element.countOfAddedCustomerWaitTime, tables.customerWatingTimeTotalSliderValue);
            data.tipAmountIncreaseValueEachCategory += Share(element.countOfAddedTipAmount, tables.tipAmountIncreaseTotalSliderValue);
            data.tipTimeIncreaseValueEachCategory += Share(element.countOfAddedTipTimeInc, tables.tipTimeIncreaseTotalSliderValue);
        }
        data.UpdateInteriorData();
    }

    public static float Share(float amount, float total) => total > 0 ? amount / total : 0f;

    /// <summary>The row at scene start: badges for the level reached and the look of a running upgrade.</summary>
    public void SetElemanSprite()
    {
        var level = Level;
        row?.ShowBadges(level);
        if (IsRunning)
            spineObjectInterior?.PlayBlink(level);
        else
            spineObjectInterior?.PlayIdles(level);
        if (IsRunning && level == 0)
            spineObjectInterior?.cleanMessyThing();
    }

    private void ShowRunning()
    {
        row?.objBtnUpgrade?.SetActive(false);
        row?.objBtnUpgradeCoinOnly?.SetActive(false);
        row?.progressGroup?.SetActive(true);
        if (interiorManager?.SelectedId == elemanId)
            row?.objBtnFinishNow?.SetActive(true);
    }

    private IEnumerator Progress(DateTime end, int level)
    {
        var duration = element.timeOfEachUpgrade[level];
        while (true)
        {
            var elapsed = duration - (end - Now).TotalSeconds;
            var share = duration <= 0 ? 1f : (float)Math.Clamp(elapsed / duration, 0, 1);
            if (row?.slidertimeEachEleman is { } bar)
                bar.FillAmount = share;
            if (showPanel && interiorManager?.sliderTimePanel is { } panelBar)
                panelBar.FillAmount = share;
            if (share >= 1)
                yield break;
            yield return new WaitForSeconds(1f);
        }
    }

    /// <summary>The digits of (restaurant index + 1) followed by the element id's, read as one number.</summary>
    public static int NotificationId(int categoryNameId, int elemanId) =>
        int.Parse((categoryNameId + 1).ToString(CultureInfo.InvariantCulture) + elemanId.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    private void SendUpgradeEvents(int level, int coin, int gem)
    {
        var analytics = World.Current.Services.Analytics;
        var word = LevelWord(level + 1);
        analytics.Design("Interior Upgrade" + EventIds.Separator + Data.CategoryName + EventIds.Separator + objectNameToShow + EventIds.Separator + word);
        var id = Data.CategoryName + objectNameToShow + word;
        if (coin > 0)
            analytics.Resource(ResourceFlow.Sink, "Coin", coin, UpgradeAction, id);
        if (gem > 0)
            analytics.Resource(ResourceFlow.Sink, "Gem", gem, UpgradeAction, id);
    }

    private static string LevelWord(int level) => "Lvl" + Number(level);

    private static void SetText(Engine.Rendering.TextRenderer? text, string value)
    {
        if (text is not null)
            text.Text = value;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
