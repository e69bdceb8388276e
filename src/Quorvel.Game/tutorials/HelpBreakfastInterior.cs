using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// Breakfast's interior-zone tutorial: the first timed upgrade, of the left chair. It pauses once the
/// upgrade runs and resumes when the chair is ready, or at once when its finish-now is used.
/// </summary>
public sealed class HelpBreakfastInterior : UpgradeSceneTutorial
{
    public const int InteriorList = 0, LevelPanelList = 1;
    public const int LeftChair = UpgradeSceneManager.BreakfastTutorialElement;
    public const int Paused = 2, Done = 1;
    public const int InfoStep = 2, UpgradeStep = 4, PauseStep = 7;
    public const string InteriorTable = "tutorial_interior";
    public const float FirstScroll = 0.05f;

    public Button infoleftChair = null!, skipLeftChair = null!;

    /// <summary>The chair's upgrade buttons: the coin-only one and the coin-and-gem one.</summary>
    public Button[] upgradeLeftChair = [];
    public Button BtnGoToMap = null!, BtnGoToLevel = null!, BtnGoToKitchen = null!;
    public Button[] BtnMenu = [], BtnAllElemans = [];

    /// <summary>The information, upgrade and finish-now buttons of every element but the left chair, held with the rest.</summary>
    public Button[] otherElemanControls = [];
    public ScrollView ScrollInterior = null!;
    public bool firstTime, isScrolled, fastUpgrade;

    protected override UpgradeSceneZones Zone => UpgradeSceneZones.Interior;

    private int Progress
    {
        get => Data.isSeenHelpInteriorBreakfast;
        set => Data.isSeenHelpInteriorBreakfast = value;
    }

    /// <summary>A paused tutorial resumes at its last step once the chair is ready.</summary>
    protected override void Awake()
    {
        if (Progress == Done)
        {
            DisableHelp();
            return;
        }
        if (Progress != Paused)
            return;
        UseInteriorList();
        var end = InteriorEndTime.Read(Data.remainTimeOfInteriorEleman[LeftChair]);
        if (Data.lvlOfInteriorEleman[LeftChair] == 0 && end is { } at && MyRefs.timeManager?.IsTimedOut(at) == false)
            return;
        CreateHelpPanel();
        DisableElemans();
        Gate = true;
        step = PauseStep;
        NextStepHelp();
    }

    /// <summary>Each opening of the zone starts an unseen tutorial afresh.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (Progress != 0)
            return;
        UseInteriorList();
        Gate = true;
        firstTime = true;
        CreateHelpPanel();
        DisableElemans();
    }

    private void UseInteriorList()
    {
        helpRepo = HelpDatas[InteriorList];
        localizationTableCollectionName = InteriorTable;
    }

    /// <summary>Step 0 of the interior tutorial, reported by the zone each time it opens while the tutorial is new.</summary>
    public void GameAnalyticsStep0InteriorHelp()
    {
        if (Data.breakfastDataHandler!.isSeenInteriorHelpBreakfast == 0)
            Report("Interior", MetrixEnum.InteriorTutorial, "step0");
    }

    public override void DisableElemans() => SetElemans(false);

    public override void EnableElemans()
    {
        SetElemans(true);
        LevelPanelCover.SetActive(false);
        LevelPanelStep.SetActive(false);
    }

    private void SetElemans(bool on)
    {
        SetInteractable(on, BtnAllElemans);
        SetInteractable(on, otherElemanControls);
        SetInteractable(on, BtnMenu);
        SetInteractable(on, [infoleftChair, skipLeftChair, .. upgradeLeftChair, BtnGoToMap, BtnGoToKitchen, BtnGoToLevel]);
        ScrollInterior.Enabled = on;
    }

    public override void NextStepCategory()
    {
        var levelPanelStarts = step == -1 && isHelpLevelPanel;
        step++;
        if (levelPanelStarts)
            ShowLevelPanelPointer();
        LoadPanel();
        DisableElemans();
        if (isHelpLevelPanel)
        {
            ReportStep("LevelPanel", MetrixEnum.LevelPanelTutorial);
            return;
        }
        InteriorStep();
        if (step is not (0 or PauseStep))
            ReportStep("Interior", MetrixEnum.InteriorTutorial);
    }

    private void InteriorStep()
    {
        switch (step)
        {
            case 0 when !isScrolled:
                isScrolled = true;
                ScrollInterior.HorizontalNormalizedPosition -= FirstScroll;
                break;
            case 1:
                SetInteractable(false, BtnMenu);
                fastUpgrade = true;
                break;
            case InfoStep:
                BtnAllElemans[LeftChair].Interactable = true;
                break;
            case UpgradeStep:
                SetInteractable(true, upgradeLeftChair);
                break;
            case 5:
                Progress = Paused;
                Data.UpdateInteriorData();
                break;
            case 6:
                skipLeftChair.Interactable = true;
                break;
            case PauseStep when firstTime:
                firstTime = false;
                DisableHelp();
                EnableElemans();
                Data.UpdateInteriorData();
                break;
            case 8:
                if (fastUpgrade)
                    Prefs.SetInt(HelpBreakfastKithcen.SeenStep7InteriorKey, 1);
                Progress = Done;
                Data.UpdateInteriorData();
                break;
        }
    }

    /// <summary>The chair's finish-now while the tutorial waits for it: straight to the last step, also outside the tutorial.</summary>
    public void ChairFinished()
    {
        if (Progress != Paused)
            return;
        Gate = true;
        StartTutorial();
        step = PauseStep;
        NextStepHelp();
    }

    public override void HelpCompleted()
    {
        if (isHelpLevelPanel)
            CompleteLevelPanel();
        else
        {
            Report("Interior", MetrixEnum.InteriorTutorial, "stepCompleted");
            Progress = Done;
            Data.UpdateInteriorData();
        }
        Gate = false;
        EnableElemans();
    }
}
