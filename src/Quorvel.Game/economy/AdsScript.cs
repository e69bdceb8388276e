using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// The rewarded-video path on the map: a row of cards rolled anew each day, where a watched video pays its
/// card and a wait card unlocks the next after its minutes; the day's last card earns a ticket, and the
/// tickets open a bar of gem chests.
/// </summary>
public sealed partial class AdsScript : Behaviour
{
    public enum VideoCardCondition
    {
        NONE = 0,
        CLAIMED = 1,
        WATCHABLE = 2,
        WAITNING = 3,
        LOCKED = 4,
    }

    public enum ChestCondition
    {
        NONE = 0,
        CLAIMED = 1,
        READY = 2,
        LOCKED = 3,
    }

    public const int MaxSteps = 12;
    public const int MaxChests = 7;
    public const int TicketBarMax = 30;
    public const int ActivationLevel = 6;
    public const int Feature = 3;
    public const string ItemType = "AdsRewardPath";
    public const string ChestItemType = "AdsRewardChest";
    private static readonly string[] OldIntervalMarks = ["M", "ظ", "/"];

    public myReferenceManager? myRefs;
    public PanelInstanceModel? panelModel;
    public AdsTutorial? adsTutorial;
    public GameObject? PanelAdsPath;
    public GameObject? BtnGoToAdsPath;
    public List<VideoCardRewardGroup> RewardGroups = new();
    public List<TicketReward> TicketRewards = new();
    public Transform? ParentWatchVideo;
    public Func<Transform, int, AdsWatchVideoModel>? watchVideoTemplate;
    public List<AdsWatchVideoModel> ListWatchVideo = new();
    public TextRenderer? TextRemainingTime;
    public SliderBarScript? SliderTicketBar;
    public TextRenderer? TextTicketAmount;
    public List<AdsTicketChestModel> AdsTicketChest = new();
    public ScrollView? ScrollWatchVideo;
    public int lengthGroup;
    public int lengthSteps;
    public AudioSource? getGemSfx;
    public AudioSource? getCoinSfx;
    public AudioSource? getTicketSfx;
    public AudioSource? ticketBarSfx;
    public SliderBarScript? SliderTicketPathInScene;
    public TextRenderer? TextTicketAmountInScene;
    public GameObject? ticketTransform;
    public int TierMaxLvl;

    private Routine? _dayTimer;
    private Routine? _waitTimer;
    // The step a video was shown for; a reward for any other moment pays nothing.
    private int _shownStep = -1;

    private MainSceneDataHandler Main => myRefs?.MainSceneDataHandler ?? throw new InvalidOperationException("The video path needs the main data handler");

    private TimeManager Clock => myRefs?.timeManager ?? throw new InvalidOperationException("The video path needs the time manager");

    public int TierIndex { get => Main.AdsPathTierIndex; set => Main.AdsPathTierIndex = value; }

    public int VideoStep { get => Main.AdsPathStepIndex; set => Main.AdsPathStepIndex = value; }

    public string EndIntervalStep { get => Main.AdsPathEndInterval ?? ""; set => Main.AdsPathEndInterval = value; }

    public bool IsAdsPathActivated { get => Main.IsAdsPathActivated; set => Main.IsAdsPathActivated = value; }

    public bool IsSeenHelpAdsPath { get => Main.IsSeenHelpAdsPath; set => Main.IsSeenHelpAdsPath = value; }

    public int TicketAmount
    {
        get => Main.AdsPathTicketAmount;
        set
        {
            Main.AdsPathTicketAmount = value;
            ShowTickets();
        }
    }

    private void ShowTickets()
    {
        if (TextTicketAmount is not null)
            TextTicketAmount.Text = Main.AdsPathTicketAmount.ToString(CultureInfo.InvariantCulture);
    }

    private VideoCardRewardGroup Tier => RewardGroups[Math.Clamp(TierIndex, 0, lengthGroup - 1)];

    protected override void Start()
    {
        lengthGroup = RewardGroups.Count;
        lengthSteps = lengthGroup > 0 ? RewardGroups[0].rewardSteps.Count : 0;
        CheckAdsPathActivation();
        SetButtonVisible();
        if (!IsAdsPathActivated || lengthSteps == 0)
            return;
        CheckForShowTutorial();
        CreateWatchVideoCards();
        DayCheck();
        SetSliderAdsPathInScene();
        SetWatchVideoAppearance();
    }

    public void CheckAdsPathActivation()
    {
        if (!IsAdsPathActivated && ReachesActivation)
            IsAdsPathActivated = true;
    }

    private bool ReachesActivation => myRefs?.DataManager is { SceneType: SceneType.Main } data && data.breakfastDataHandler?.breakfastMaxLvlNumber >= ActivationLevel;

    /// <summary>Whether the map opens the path with its tutorial as it starts; known once the save data has loaded.</summary>
    public bool TutorialDue => (IsAdsPathActivated || ReachesActivation) && !IsSeenHelpAdsPath && RewardGroups is [{ rewardSteps.Count: > 0 }, ..];

    public void SetButtonVisible() => BtnGoToAdsPath?.SetActive(IsAdsPathActivated);

    public void CheckForShowTutorial()
    {
        if (IsSeenHelpAdsPath || panelModel is null || myRefs?.PopupManager is not { } popups)
            return;
        panelModel.onShowPanel += () =>
        {
            ActivateAdsPathPanel();
            adsTutorial?.StartTutorial();
        };
        popups.AddPanel(panelModel);
    }

    private void CreateWatchVideoCards()
    {
        if (ListWatchVideo.Count > 0 || watchVideoTemplate is null || ParentWatchVideo is null)
            return;
        for (var i = 0; i < lengthSteps; i++)
            ListWatchVideo.Add(watchVideoTemplate(ParentWatchVideo, i));
    }

    /// <summary>
    /// Rolls a new day when today differs from the day the cards were rolled, then counts down to midnight
    /// and checks again.
    /// </summary>
    public void DayCheck()
    {
        FixOpenChestBug();
        var today = Clock.GetNowTime(true);
        if (EnteredDay() is not { } entered || entered.Date != today.Date)
            RollDay(today);
        StopRoutine(_dayTimer);
        _dayTimer = StartRoutine(Clock.Timer(TimeManager.ParseDateTimeToString(Clock.GetMidNight()), TextRemainingTime, Feature, DayCheck));
    }

    /// <summary>The stored roll day, converted from an older text form when it is one; none when there is none or it cannot be read.</summary>
    private DateTime? EnteredDay()
    {
        var text = Main.AdsPathEnterDay;
        if (string.IsNullOrEmpty(text))
            return null;
        if (TimeText.TryParse(text, out var entered))
        {
            Log.Info("is in try");
            return entered;
        }
        Log.Info("is in catch");
        try
        {
            Main.AdsPathEnterDay = TimeManager.ChangeOldDataFormatAd(text);
            return TimeManager.ParseStringToDateTime(Main.AdsPathEnterDay);
        }
        catch (FormatException e)
        {
            Log.Warning($"The video path's day '{text}' cannot be read, so a new day is rolled: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// A new day of cards. The cards on screen, and a wait card's countdown from before midnight, belong to
    /// the old day: they are stopped and drawn anew, and a video shown for the old day pays nothing.
    /// </summary>
    private void RollDay(DateTime today)
    {
        CreateNewVideoData();
        Main.AdsPathEnterDay = TimeManager.ParseDateTimeToString(today);
        StopRoutine(_waitTimer);
        _shownStep = -1;
        if (ListWatchVideo.Count > 0)
        {
            SetSliderAdsPathInScene();
            SetWatchVideoAppearance();
        }
    }

    /// <summary>A legacy state with every chest opened starts the bar again, its tickets too, so no chest pays twice.</summary>
    public void FixOpenChestBug()
    {
        var chests = Main.AdsPathGetRewardChests;
        var count = Math.Min(TicketRewards.Count, chests.Length);
        if (count == 0 || chests.Take(count).Any(chest => chest == 0))
            return;
        Array.Clear(chests);
        TicketAmount = 0;
    }

    public void CreateNewVideoData()
    {
        RestartAllPlayerPrefs();
        SetUserGroup();
        SetRewardAmount();
    }

    private void RestartAllPlayerPrefs()
    {
        (TierIndex, VideoStep) = (0, 0);
        (Main.AdsPathEnterDay, EndIntervalStep) = ("", "");
        Array.Clear(Main.AdsPathAmountSteps, 0, Math.Min(lengthSteps, Main.AdsPathAmountSteps.Length));
    }

    /// <summary>The first tier whose level reaches the player's; past every tier, the first.</summary>
    private void SetUserGroup()
    {
        var tier = RewardGroups.FindIndex(group => group.maxLvl >= StaticDataRef.playerLvl);
        TierIndex = Math.Max(tier, 0);
        TierMaxLvl = RewardGroups[TierIndex].maxLvl;
    }

    private void SetRewardAmount()
    {
        var steps = Tier.rewardSteps;
        for (var k = 0; k < lengthSteps && k < Main.AdsPathAmountSteps.Length; k++)
            Main.AdsPathAmountSteps[k] = Rng.Range(steps[k].minAmount, steps[k].maxAmount + 1);
    }

    public void SetSliderAdsPathInScene()
    {
        SliderTicketPathInScene?.SetSliderBar(VideoStep, lengthSteps, false, null, "");
        if (TextTicketAmountInScene is not null)
            TextTicketAmountInScene.Text = ProgressText(VideoStep, lengthSteps);
    }

    /// <summary>The share of today's cards done, as a whole percent.</summary>
    public static string ProgressText(int step, int steps) =>
        (steps == 0 ? 0 : (double)step / steps * 100).ToString("0", CultureInfo.InvariantCulture) + "%";

    public void SetWatchVideoAppearance()
    {
        var steps = Tier.rewardSteps;
        for (var i = 0; i < ListWatchVideo.Count && i < lengthSteps; i++)
            (ListWatchVideo[i].Type, ListWatchVideo[i].AmountReward) = (steps[i].type, Main.AdsPathAmountSteps[i]);
        StopRoutine(_waitTimer);
        for (var i = 0; i < ListWatchVideo.Count && i < lengthSteps; i++)
            SetVideoCardCondition(i);
    }

    private void SetVideoCardCondition(int i)
    {
        var card = ListWatchVideo[i];
        if (i < VideoStep)
            card.ClaimedView();
        else if (i > VideoStep)
            card.LockedView();
        else if (card.Type == VideoCardType.WaitTime && i + 1 < ListWatchVideo.Count)
            StartWaiting(card, ListWatchVideo[i + 1], Main.AdsPathAmountSteps[i]);
        else
            card.WatchableView(() => myRefs?.adsManager?.ShowRewardedAd());
    }

    /// <summary>The wait runs to its stored end, so it also ends while the map was closed.</summary>
    private void StartWaiting(AdsWatchVideoModel card, AdsWatchVideoModel next, int minutes)
    {
        card.WaitingView(next.Type, next.AmountReward);
        if (EndIntervalStep.Length > 0 && OldIntervalMarks.Any(mark => EndIntervalStep.Contains(mark, StringComparison.Ordinal)))
        {
            Log.Info("old data");
            EndIntervalStep = ConvertedOrEmpty(EndIntervalStep);
        }
        if (!TimeText.TryParse(EndIntervalStep, out _))
            EndIntervalStep = TimeManager.ParseDateTimeToString(Clock.SetEndTime(TimeSpan.FromMinutes(minutes)));
        _waitTimer = StartRoutine(Clock.Timer(EndIntervalStep, card.TxtTime, Feature, WaitEnded));
    }

    /// <summary>An end time in an older text form, in today's form; a text no form reads starts the wait again.</summary>
    private static string ConvertedOrEmpty(string text)
    {
        try
        {
            return TimeManager.ChangeOldDataFormatAd(text);
        }
        catch (FormatException e)
        {
            Log.Warning($"The wait card's end '{text}' cannot be read, so its wait starts again: {e.Message}");
            return "";
        }
    }

    private void WaitEnded()
    {
        VideoStep += 1;
        EndIntervalStep = "";
        SetSliderAdsPathInScene();
        SetWatchVideoAppearance();
    }
}
