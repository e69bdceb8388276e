using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// The Breakfast level scene's tutorials: the scripted first game of level 1 and its end steps, the
/// level tutorials of the stations as they unlock, the level-3 piggy bank, the level-21 dessert notice
/// and the burn tutorial the first time food burns.
/// </summary>
public sealed partial class HelpBreakfast : TutorialController
{
    public const float StartDelay = 4.5f;
    public const float ClockRestartSecond = 10;
    public const int LevelDessertList = 6;
    public const float AchivButtonDelay = 0.5f;
    public const int AchivLevel = 2, AchivOpenStep = 0, AchivClaimStep = 1;
    public const int DessertLevel = 21;
    public const int PiggyLevel = Economy.PiggyBanks.BreakfastLevelForPiggy, LevelPiggyList = 9;
    public const string PiggyScene = "CoreScne";
    public const int ContinueToEndStep = 11, LevelEndStep = 12, NextButtonStep = 13;
    public const string LostWords = "Lost";
    public const int CookStep = 3, EggDragStep = 4, EggDropStep = 5, PlateDragStep = 6, PlateDropStep = 7, CoinStep = 8, JuiceStep = 9, JuiceServeStep = 10;

    private const string Completed = "stepCompleted";

    public static readonly int[] helpLvls = [1, 4, 8, 11, 12, 18];

    public FoodsOfBreakfast food = null!;
    public OrderCreateBreakfast orderCreate = null!;
    public Manager manager = null!;
    public Customer customer = null!;
    public GameFinisher gameFinisher = null!;
    public GameObject trash = null!;

    /// <summary>The burn tutorial's frame and hand, placed on the burnt item.</summary>
    public Transform boxHelp = null!, handHelp = null!;

    /// <summary>The overlays of the level-1 end steps.</summary>
    public GameObject Help1Step14 = null!, Help1Step15 = null!;

    /// <summary>The overlays of the achievement tutorial after level 2.</summary>
    public GameObject Help1Step12 = null!, Help1Step13 = null!;
    public ChangeLocalizedTxt Help1Step14Text = null!, Help1Step15Text = null!;

    /// <summary>The piggy tutorial's overlays, one per step, and the control that moves it on.</summary>
    public GameObject Help1Piggy = null!, Help2Piggy = null!, Help3Piggy = null!;
    public GameObject GoNextStepPiggy = null!;
    public Economy.PiggyBankManagerInCore piggyBankInCore = null!;

    /// <summary>The result panel's next button.</summary>
    public GameObject BtnGo = null!;

    /// <summary>The result panel's achievements button and the hand that draws the eye to it.</summary>
    public Button BtnAchiv = null!;
    public GameObject BtnAchivAnime = null!;

    /// <summary>What of the achievements panel stays off while a step leaves only one thing to do.</summary>
    public Button CloseAchivPanel1 = null!;
    public Button[] AchivTabs = [];
    public ScrollView[] scrollAchiv = [];

    /// <summary>Indexed by <see cref="colliderElemanName"/>; an element the kitchen lacks is null.</summary>
    public Collider2D?[] ElemanCollider = [];

    /// <summary>What stays off while the burn tutorial runs, besides the colliders.</summary>
    public GameObject[] ElemanForHelpBurn = [];

    public bool needHelp;
    public bool isHelpPiggy;
    public bool isInStep0Analytic, isInStep5Analytic, isInStep7Analytic;

    /// <summary>Colliders this tutorial switched off, so switching back leaves gameplay's own choice alone.</summary>
    private readonly HashSet<Collider2D> _held = new();

    private BreakfastDataHandler Breakfast => Data.breakfastDataHandler!;

    /// <summary>Runs before the customers wake, so the first level's arrivals already see the gate.</summary>
    protected override void Awake()
    {
        if (GemRush.IsActive)
            return;
        DelayForAction(AchivButtonDelay, BtnAchivSetting);
        helpLevel = Data.ActiveLevel;
        var i = Array.IndexOf(helpLvls, helpLevel);
        if (i >= 0 && Data.isSeenCoreHelpCategory.ElementAtOrDefault(i) == 0)
        {
            needHelp = true;
            localizationTableCollectionName = LevelTable(Data.CategoryName, helpLevel);
            helpRepo = HelpDatas[i];
        }
        if (helpLevel == DessertLevel && Breakfast.isSeenHelpDessert == 0)
        {
            Breakfast.isSeenHelpDessert = 1;
            needHelp = true;
            localizationTableCollectionName = LevelTable(Data.CategoryName, helpLevel);
            helpRepo = HelpDatas[LevelDessertList];
        }
        if (helpLevel == PiggyLevel && MyRefs.MainSceneDataHandler is { isSeenHelpPiggy: 0 })
        {
            needHelp = true;
            isHelpPiggy = true;
            piggyBankInCore.ShowIcon();
            localizationTableCollectionName = LevelTable(Data.CategoryName, helpLevel);
            helpRepo = HelpDatas[LevelPiggyList];
        }
        if (!needHelp)
        {
            DisableHelp();
            return;
        }
        Gate = true;
        trash.SetActive(false);
        DisableElemans();
        if (helpLevel != 1)
            DelayForAction(StartDelay, StartTutorial);
    }

    /// <summary>The first level's script uses the counter before any start panel lays it out.</summary>
    protected override void Start()
    {
        if (needHelp && helpLevel == 1)
            food.ArrangeDeskEleman();
    }

    public override void DisableElemans()
    {
        foreach (var collider in ElemanCollider)
        {
            if (collider is { Enabled: true })
            {
                collider.Enabled = false;
                _held.Add(collider);
            }
        }
        if (isHelpBurn)
            return;
        BtnGo.SetActive(false);
        BtnAchiv.Interactable = false;
        BtnAchivAnime.SetActive(false);
        SetAchievementPanel(false);
    }

    private void SetAchievementPanel(bool usable)
    {
        CloseAchivPanel1.Interactable = usable;
        foreach (var tab in AchivTabs)
            tab.Interactable = usable;
        foreach (var scroll in scrollAchiv)
            scroll.Enabled = usable;
    }

    /// <summary>Before its tutorial the second level's result shows the achievements button, but not yet usable.</summary>
    public void BtnAchivSetting()
    {
        if (Data.ActiveLevel != AchivLevel || Breakfast.isSeenHelpAchiv != 0)
            return;
        BtnAchiv.GameObject.SetActive(true);
        BtnAchiv.Interactable = false;
    }

    public override void EnableElemans()
    {
        trash.SetActive(true);
        foreach (var collider in _held)
            collider.Enabled = true;
        _held.Clear();
        if (!isHelpAchiv)
        {
            BtnGo.SetActive(true);
            BtnAchiv.Interactable = true;
        }
        SetAchievementPanel(true);
    }

    private void Enable(colliderElemanName name)
    {
        if (ElemanCollider[(int)name] is not { } collider)
            return;
        collider.Enabled = true;
        _held.Remove(collider);
    }

    public override void NextStepCategory()
    {
        if (isHelpBurn)
        {
            if (!flagHelpBurn)
                return;
            flagHelpBurn = false;
            step++;
            BurnStep();
            return;
        }
        step++;
        GameAnalytic();
        LoadPanel();
        DisableElemans();
        if (isHelpAchiv)
            AchievementStep();
        else if (isHelpPiggy)
            PiggyStep();
        else if (helpLevel == 1)
            Level1Step();
        else
            LevelStep();
    }

    public override void PerviousStepCategory()
    {
        if (helpLevel != 1 || isHelpBurn || step is not (EggDropStep or PlateDropStep))
            return;
        step--;
        LoadPanel();
        if (step == PlateDragStep)
            Enable(colliderElemanName.FriedEggPlate0);
    }

    private void Level1Step()
    {
        switch (step)
        {
            case 1:
                Enable(colliderElemanName.FriedEggPlate);
                break;
            case 2:
                Enable(colliderElemanName.FriedEggPlace);
                break;
            case EggDropStep:
                Enable(colliderElemanName.FriedEggPlate0);
                break;
            case JuiceStep:
                food.orangeJuicePrepare();
                break;
            case JuiceServeStep:
                Enable(colliderElemanName.Glass0);
                break;
            case ContinueToEndStep:
                Gate = false;
                customer.isInHelp = false;
                ContinueWith(Part1FirstHelpCompleted);
                break;
            case LevelEndStep:
                Gate = true;
                helpPanel.GameObject.SetActive(false);
                Help1Step14Text.ChangeKey(EndWords(LevelEndStep), localizationTableCollectionName);
                Help1Step14.SetActive(true);
                ContinueWith(NextStepCategory);
                break;
            case NextButtonStep:
                BtnGo.SetActive(true);
                helpPanel.GameObject.SetActive(false);
                Help1Step14.SetActive(false);
                Help1Step15Text.ChangeKey(EndWords(NextButtonStep), localizationTableCollectionName);
                Help1Step15.SetActive(true);
                break;
        }
    }

    /// <summary>The first level's closing words praise a win and, after a loss, say what a win would open.</summary>
    private string EndWords(int n) => "step" + n.ToString(System.Globalization.CultureInfo.InvariantCulture) + (FinishedWon ? "" : LostWords);

    /// <summary>After level 2: open the achievements from the result, then claim the reward lifted to the top.</summary>
    private void AchievementStep()
    {
        helpPanel.GameObject.SetActive(false);
        switch (step)
        {
            case AchivOpenStep:
                Gate = true;
                Help1Step12.SetActive(true);
                BtnAchiv.GameObject.SetActive(true);
                BtnAchiv.Interactable = true;
                BtnAchivAnime.SetActive(true);
                break;
            case AchivClaimStep:
                Help1Step12.SetActive(false);
                Help1Step13.SetActive(true);
                break;
        }
    }

    /// <summary>The panel stays hidden: each step's overlay points at the level's piggy icon, and its cover waits again for it to be read.</summary>
    private void PiggyStep()
    {
        ReadingPause.ShowFor(GoNextStepPiggy);
        helpPanel.GameObject.SetActive(false);
        GameObject[] overlays = [Help1Piggy, Help2Piggy, Help3Piggy];
        for (var i = 0; i < overlays.Length; i++)
            overlays[i].SetActive(i == step);
    }

    /// <summary>The achievements panel's reports move only a running achievement tutorial, not another list's steps.</summary>
    public void AchievementOpened()
    {
        if (isHelpAchiv)
            NextStepHelp();
    }

    public void AchievementClaimed()
    {
        if (isHelpAchiv && Data.ActiveLevel == AchivLevel)
            NextStepHelp();
    }

    /// <summary>The stations' tutorials of later levels: no customers come, each step enables what it explains.</summary>
    private void LevelStep()
    {
        switch (helpLevel, step)
        {
            case (4, 0):
                Enable(colliderElemanName.EggToastPlate);
                break;
            case (4, 1) or (4, 4):
                Enable(colliderElemanName.EggToastPlace);
                break;
            case (4, 3) or (4, 8):
                Enable(colliderElemanName.EggToastDrag0);
                break;
            case (8, 0):
                orderCreate.ShowTutorialPlate(FoodsOfBreakfast.PlacesPerStack, OrderCreateBreakfast.ToastPart);
                break;
            case (8, 1):
                Enable(colliderElemanName.BaconDarg);
                break;
            case (11, 0) or (12, 0):
                orderCreate.ShowTutorialPlate(0, OrderCreateBreakfast.EggPart);
                break;
            case (11, 1):
                Enable(colliderElemanName.TomatoDrag);
                break;
            case (12, 1):
                Enable(colliderElemanName.BeamDrag);
                break;
            case (18, 1):
                Enable(colliderElemanName.Oven);
                break;
        }
    }

    /// <summary>Ends the scripted part of level 1: the player plays the rest alone, and continue now only moves the step.</summary>
    public void Part1FirstHelpCompleted()
    {
        ContinueWith(NextStepCategory);
        helpPanel.GameObject.SetActive(false);
        StartPlay();
        EnableElemans();
    }

    /// <summary>The level clock from second 10 (a routine of this object), the arrivals, the juice and the counter.</summary>
    private void StartPlay()
    {
        if (gameFinisher.isFinishGame)
            return;
        StartRoutine(manager.GameTimer(ClockRestartSecond));
        customer.come();
        food.orangeJuicePrepare();
        food.ArrangeDeskEleman();
    }

    public override void HelpCompleted()
    {
        CompletionReport();
        if (isHelpBurn)
        {
            foreach (var element in ElemanForHelpBurn)
                element.SetActive(true);
            Breakfast.isSeenCoreHelpBurn = 1;
            isHelpBurn = false;
            Gate = false;
            EnableElemans();
            return;
        }
        var i = Array.IndexOf(helpLvls, helpLevel);
        if (i >= 0 && !isHelpAchiv)
        {
            var seen = Data.isSeenCoreHelpCategory;
            seen[i] = 1;
            Data.UpdateTutorialInfo();
        }
        if (helpLevel == 1)
            Help1Step15.SetActive(false);
        if (isHelpPiggy)
        {
            MyRefs.MainSceneDataHandler!.isSeenHelpPiggy = 1;
            Help3Piggy.SetActive(false);
            GoNextStepPiggy.SetActive(false);
            isHelpPiggy = false;
            piggyBankInCore.ActivatePiggyBankFeature();
        }
        Gate = false;
        if (isHelpAchiv)
        {
            Breakfast.isSeenHelpAchiv = 1;
            helpPanel.GameObject.SetActive(false);
            Help1Step13.SetActive(false);
            BtnAchiv.Interactable = true;
            BtnGo.SetActive(true);
        }
        StartPlay();
        EnableElemans();
        DisableHelp();
    }

    // Gameplay's reports. Each caller checks the gate first.

    /// <summary>A fried egg, egg toast or croissant is ready; the first level's egg counts only at its cook step.</summary>
    public void FoodCooked()
    {
        if (helpLevel == 1 && !isHelpBurn && step != CookStep)
            return;
        NextStepHelp();
    }

    public void JuiceReady()
    {
        if (helpLevel == 1 && step == JuiceStep && !isHelpBurn)
            NextStepHelp();
    }

    /// <summary>Something went onto a plate; the first level's egg jumps to the plate's step, as the release took the step back.</summary>
    public void PlacedOnPlate()
    {
        if (helpLevel == 1 && !isHelpBurn)
            GoToStep(PlateDragStep);
        else
            NextStepHelp();
    }

    /// <summary>The warmer takes food in a tutorial only at the step that explains it.</summary>
    public bool WarmerAccepts => helpLevel == 4 && step == 8 && !isHelpBurn;

    public void PutInWarmer() => NextStepHelp();

    public override void OrderCompleted()
    {
        if (helpLevel == 1 && !isHelpBurn)
            customerIndex++;
        if (step == JuiceServeStep)
            NextStepHelp();
        else
            GoToStep(CoinStep);
    }

    /// <summary>The first frame of a drag in the first level's script moves on; the release takes it back.</summary>
    public void DragStarted()
    {
        if (helpLevel != 1 || isHelpBurn || lockStep || step is JuiceServeStep or LevelEndStep)
            return;
        lockStep = true;
        NextStepHelp();
    }

    public void DragEnded()
    {
        if (!lockStep)
            return;
        lockStep = false;
        PerviousStepHelp();
    }

    /// <summary>Steps 0, 5 and 7 are reported only the first time; only the first level remembers that.</summary>
    private void GameAnalytic()
    {
        if (isHelpPiggy)
        {
            PiggyGameAnalytic(step.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        var first = step switch
        {
            0 => Once(ref isInStep0Analytic),
            EggDropStep => Once(ref isInStep5Analytic),
            PlateDropStep => Once(ref isInStep7Analytic),
            _ => true,
        };
        if (first)
            LevelsGameAnalytic(step);
    }

    private bool Once(ref bool reported)
    {
        if (reported)
            return false;
        reported = helpLevel == 1;
        return true;
    }

    private void LevelsGameAnalytic(int n) => ReportStep(n);

    /// <summary>"PiggyTutorial:CoreScne:step1", and the second service's piggy tutorial with "Core 1".</summary>
    private void PiggyGameAnalytic(string step)
    {
        Design(step == Completed ? EventIds.TutorialCompleted("Piggy", PiggyScene) : EventIds.TutorialStep("Piggy", this.step, PiggyScene));
        MetrixFeaturesTutorial(MetrixEnum.PiggyTutorial, "Core " + step);
    }

    private void CompletionReport()
    {
        if (isHelpPiggy)
        {
            PiggyGameAnalytic(Completed);
            return;
        }
        if (isHelpBurn)
        {
            Design(EventIds.TutorialCompleted("Restaurant", Data.CategoryName + "Burning"));
            MetrixRestaurantTutorialEvent(MetrixEnum.RestaurantTutorial, Data.CategoryName, BurnLvl, "stepCompleted");
            return;
        }
        Design(EventIds.TutorialCompleted("Restaurant", Data.CategoryName, "lvl" + helpLevel));
        MetrixRestaurantTutorialEvent(MetrixEnum.RestaurantTutorial, Data.CategoryName, helpLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), "stepCompleted");
    }
}
