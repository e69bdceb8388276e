using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.UI;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// Breakfast's interior-zone tutorial: the first timed upgrade, of the left chair. It pauses once the
/// upgrade runs and resumes when the chair is ready, or at once when its finish-now is used. Players of
/// one test group first get a short introduction: a painting falls, the lustre flickers out, and the
/// level button is shown.
/// </summary>
public sealed class HelpBreakfastInterior : UpgradeSceneTutorial
{
    public const int InteriorList = 0, LevelPanelList = 1, IntroList = 2;
    public const int LeftChair = UpgradeSceneManager.BreakfastTutorialElement;
    public const int PaintingElement = 10, LustreElement = 11;
    public const int Paused = 2, Done = 1;
    public const int InfoStep = 2, UpgradeStep = 4, PauseStep = 7;
    public const string InteriorTable = "tutorial_interior", IntroTable = "tutorial_interior_TestAB";
    public const float FirstScroll = 0.05f;
    public const float IntroMusicVolume = 0.1f, IntroGlideSeconds = 0.8f;
    public const float PaintingToLamp = 0.6f, LampToBreak = 0.2f, BreakToPanel = 2f;

    public Button infoleftChair = null!, skipLeftChair = null!;

    /// <summary>The chair's upgrade buttons: the coin-only one and the coin-and-gem one.</summary>
    public Button[] upgradeLeftChair = [];
    public Button BtnGoToMap = null!, BtnGoToLevel = null!, BtnGoToKitchen = null!;
    public Button[] BtnMenu = [], BtnAllElemans = [];

    /// <summary>The information, upgrade and finish-now buttons of every element but the left chair, held with the rest.</summary>
    public Button[] otherElemanControls = [];
    public ScrollView ScrollInterior = null!;
    public GameObject Step3HelpInteriorTestAB = null!;
    public AudioSource paintingFallingSFX = null!, breakingLampSFX = null!;
    public string paintingFalling = "", paintingFixed = "", lustreFlicker = "", lustreFixed = "";

    /// <summary>The pieces the introduction plays on: interior element 10's clutter and element 11's art.</summary>
    public InteriorManager interiorManager = null!;
    public AudioSource? backgroundAudioSource;
    public bool firstTime, isScrolled, fastUpgrade, isHelpIntroInteriorTestAB;

    /// <summary>The test group that gets the introduction, while it has not seen it.</summary>
    public static bool IntroDue => Prefs.GetInt(EnterRestaurant.InteriorIntroKey) == 1 && Prefs.GetInt(EnterRestaurant.SeenInteriorHelpTestKey) == 0;

    protected override UpgradeSceneZones Zone => UpgradeSceneZones.Interior;

    private int Progress
    {
        get => Data.isSeenHelpInteriorBreakfast;
        set => Data.isSeenHelpInteriorBreakfast = value;
    }

    /// <summary>A paused tutorial resumes at its last step once the chair is ready.</summary>
    protected override void Awake()
    {
        if (IntroDue)
        {
            helpRepo = HelpDatas[IntroList];
            Gate = true;
            isHelpIntroInteriorTestAB = true;
            localizationTableCollectionName = IntroTable;
            CreateHelpPanel();
            DisableElemans();
            return;
        }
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
        // The zone switches this object off and on as it opens, which ends its routines.
        if (isHelpIntroInteriorTestAB && step == 0)
            StartRoutine(GlideToPainting());
        if (IntroDue || Progress != 0)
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
        if (Data.breakfastDataHandler!.isSeenInteriorHelpBreakfast == 0 && !isHelpIntroInteriorTestAB)
            Report("Interior", MetrixEnum.InteriorTutorial, "step0");
    }

    public override void DisableElemans() => SetElemans(false);

    public override void EnableElemans()
    {
        SetElemans(true);
        ReleaseLevelPanel();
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
        if (isHelpIntroInteriorTestAB)
        {
            IntroStep();
            ReportStep("IntroInterior", MetrixEnum.IntroInteriorTutorial);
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

    private void IntroStep()
    {
        switch (step)
        {
            case 0:
                backgroundAudioSource = GameObject.Find(SettingManager.MusicObjectName)?.GetComponent<AudioSource>();
                if (backgroundAudioSource is not null)
                    backgroundAudioSource.Volume = IntroMusicVolume;
                Painting.PlayAnimationTutorial(paintingFixed);
                LustreArt.PlayAnimationTutorial(LustreArt.spines[0], lustreFixed);
                break;
            case 1:
                helpPanel.GameObject.SetActive(false);
                StartRoutine(AnimationsOrderToPlay());
                break;
            case 2:
                helpPanel.GameObject.SetActive(true);
                break;
            case 3:
                helpPanel.GameObject.SetActive(false);
                Step3HelpInteriorTestAB.SetActive(true);
                BtnGoToLevel.Interactable = true;
                break;
        }
    }

    /// <summary>
    /// Once the zone has opened, the view moves left from the room's far end onto the painting and the
    /// lustre, so the player sees them before anything happens.
    /// </summary>
    private IEnumerator GlideToPainting()
    {
        yield return null;
        var target = InteriorManager.ScrollStop(interiorManager.interiorObjects[PaintingElement].positionItemInInterior);
        for (var t = 0f; t < IntroGlideSeconds; t += Time.DeltaTime)
        {
            ScrollInterior.HorizontalNormalizedPosition = 1 - (1 - target) * (t / IntroGlideSeconds);
            yield return null;
        }
        ScrollInterior.HorizontalNormalizedPosition = target;
    }

    private SpineObjectMessyThings Painting => interiorManager.interiorObjects[PaintingElement].spineObjectInterior!.messyThings!;

    private SpineObjectInterior LustreArt => interiorManager.interiorObjects[LustreElement].spineObjectInterior!;

    /// <summary>The introduction's effects in their order: the painting falls, then the lamp flickers and breaks.</summary>
    public IEnumerator AnimationsOrderToPlay()
    {
        Painting.PlayAnimationTutorial(paintingFalling);
        yield return new WaitForSeconds(PaintingToLamp);
        paintingFallingSFX.Play();
        LustreArt.PlayAnimationTutorial(LustreArt.spines[0], lustreFlicker);
        yield return new WaitForSeconds(LampToBreak);
        breakingLampSFX.Play();
        yield return new WaitForSeconds(BreakToPanel);
        NextStepHelp();
    }

    /// <summary>
    /// The level panel opened from the introduction's last step ends the introduction, before the panel
    /// decides on its own tutorials: the panel moves a tutorial on only while the kitchen tutorial is unseen
    /// and may start the level-panel tutorial in its place, and an introduction left running would hold every
    /// other button and come back at each visit.
    /// </summary>
    public void LevelsOpened()
    {
        if (isHelpIntroInteriorTestAB && step == helpRepo.helpPanel.Count - 1)
            NextStepHelp();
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
        {
            CompleteLevelPanel();
        }
        else if (isHelpIntroInteriorTestAB)
        {
            CompleteIntro();
        }
        else
        {
            Report("Interior", MetrixEnum.InteriorTutorial, "stepCompleted");
            Progress = Done;
            Data.UpdateInteriorData();
        }
        Gate = false;
        EnableElemans();
    }

    private void CompleteIntro()
    {
        if (IntroDue)
            Prefs.SetInt(EnterRestaurant.SeenInteriorHelpTestKey, 1);
        isHelpIntroInteriorTestAB = false;
        Step3HelpInteriorTestAB.SetActive(false);
        if (backgroundAudioSource is not null)
            backgroundAudioSource.Volume = 1;
        Report("IntroInterior", MetrixEnum.IntroInteriorTutorial, "stepCompleted");
    }
}
