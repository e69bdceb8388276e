/*
 * Runs Breakfast's kitchen-zone tutorials on the step counter and panels inherited from
 * UpgradeSceneTutorial. Start goes by the saved seen flags to choose between the main kitchen
 * script, the interior notice and just hiding the covers. Each advance enters NextStepCategory,
 * where isInteriorHelp, then isHelpDessert, then isHelpLevelPanel decides whose step it is, with
 * the kitchen script as the fallback. HelpCompleted tests the last two in the same order, closes
 * that tutorial and frees the screen through EnableElemans, while the notice ends in
 * EndInteriorNotice.
 */
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// Breakfast's kitchen-zone tutorials: the first kitchen upgrade and the way to the next level, the
/// dessert unlock, the level panel, and once the interior tutorial is done a one-time notice of it.
/// </summary>
public sealed class HelpBreakfastKithcen : UpgradeSceneTutorial
{
    /// <summary>
    /// Positions in HelpDatas, so the order of the lists in the data must match these numbers.
    /// </summary>
    public const int KitchenList = 0, NoticeList = 2, LevelPanelList = 3;
    public const int GoToLevelStep = 5;
    public const string KitchenTable = "tutorial_kitchen";
    /// <summary>
    /// Saved key that EndInteriorNotice sets to 1; under another name, players who dismissed the
    /// notice would get it again.
    /// </summary>
    public const string SeenStep7InteriorKey = "isSeenStep7Interior";

    public PanelInstanceModel panelModelInteriorStep7 = new();
    public PopupManager popupManager = null!;
    public GameObject coverLeftPanel = null!, InteriorStep7 = null!, coverInteriorStep7 = null!, KitchenStep5 = null!;
    public GameObject? KitchenStep6Parent;
    public Button GoToMap = null!, GoToLevel = null!, GoToKitchen = null!, GoToInterior = null!, FadePanel = null!, UpgradeJuiceDispenserEleman = null!;
    public Button[] BtnMenu = [];
    public bool isInteriorHelp;

    protected override UpgradeSceneZones Zone => UpgradeSceneZones.Kitchen;

    protected override void Start()
    {
        // Any nonzero value means the kitchen script is over, so Start returns before Gate is set
        // or a button is locked.
        if (Data.isSeenHelpKitchenBreakfast != 0)
        {
            if (Data.isSeenHelpInteriorBreakfast == 1)
            {
                Step7Interior();
            }
            else
            {
                coverLeftPanel.SetActive(false);
                coverInteriorStep7.SetActive(false);
            }
            return;
        }
        helpRepo = HelpDatas[KitchenList];
        Gate = true;
        coverLeftPanel.SetActive(true);
        SetInteractable(false, GoToLevel, GoToMap, GoToInterior, GoToKitchen, FadePanel);
        localizationTableCollectionName = KitchenTable;
        // The first visit opens on the kitchen, so the hub's tutorial is this one.
        MyRefs.TutorialController!.CreateHelpPanel();
        DisableElemans();
    }

    /// <summary>
    /// Coming back to the kitchen after its script unlocks the navigation; until then this override
    /// leaves the buttons as the steps set them.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (zones.ActiveZone == Zone && Data.isSeenHelpKitchenBreakfast != 0)
            SetInteractable(true, GoToLevel, GoToKitchen, GoToMap);
    }

    /// <summary>
    /// Covers the menu buttons only, so a navigation button that a step switched on survives the
    /// call at the end of NextStepCategory.
    /// </summary>
    public override void DisableElemans() => SetInteractable(false, BtnMenu);

    public override void EnableElemans()
    {
        SetInteractable(true, GoToLevel, GoToInterior, GoToKitchen, GoToMap, FadePanel, UpgradeJuiceDispenserEleman);
        SetInteractable(true, BtnMenu);
        ReleaseLevelPanel();
        foreach (var cover in new[] { coverLeftPanel, coverInteriorStep7, KitchenStep5 })
            cover.SetActive(false);
    }

    public override void NextStepCategory()
    {
        if (isInteriorHelp)
        {
            EndInteriorNotice();
            return;
        }
        // Counts before the checks below, so a step 0 is reached from -1.
        step++;
        if (isHelpDessert)
        {
            ReportStep("DessertInKitchen", MetrixEnum.DessertInKitchenTutorial);
            if (step == 0)
                SetInteractable(false, GoToLevel, GoToMap, GoToInterior, GoToKitchen);
        }
        else if (isHelpLevelPanel)
        {
            ReportStep("LevelPanel", MetrixEnum.LevelPanelTutorial);
            if (step == 0)
            {
                KitchenStep5.SetActive(false);
                ShowLevelPanelPointer();
            }
        }
        else
        {
            ReportStep("Kitchen", MetrixEnum.KitchenTutorial);
            // From step 4 the increment gives 5: KitchenStep5 appears, and GoToLevel, locked by
            // Start, becomes tappable.
            if (step == GoToLevelStep)
            {
                helpPanel.GameObject.SetActive(false);
                KitchenStep5.SetActive(true);
                GoToLevel.Interactable = true;
                UpgradeJuiceDispenserEleman.Interactable = false;
            }
        }
        LoadPanel();
        DisableElemans();
    }

    /// <summary>The notice moves no step and loads no panel; its flag is cleared so a later tutorial of this visit runs.</summary>
    private void EndInteriorNotice()
    {
        Report("Interior", MetrixEnum.InteriorTutorial, "stepKitchenNotice");
        Prefs.SetInt(SeenStep7InteriorKey, 1);
        InteriorStep7.SetActive(false);
        coverInteriorStep7.SetActive(false);
        SetInteractable(true, GoToLevel, GoToMap);
        isInteriorHelp = false;
        DisableHelp();
    }

    /// <summary>Points at the level-2 button once the level panel has built it.</summary>
    public void Step6KitchenHelp() => KitchenStep6Parent = PointAtLevelTwo();

    /// <summary>Queues the one-time notice that the interior tutorial goes on.</summary>
    public void Step7Interior()
    {
        // The key is written on dismissal, not on queueing, so an unanswered notice can be queued
        // again by a later Start.
        if (Prefs.GetInt(SeenStep7InteriorKey) != 0)
            return;
        // Drops the action of an earlier call, so one showing of the panel runs it once.
        panelModelInteriorStep7.ClearShowActions();
        // Waits for the popup to be shown, so queueing alone changes neither the step list nor the
        // flag.
        panelModelInteriorStep7.onShowPanel += () =>
        {
            helpRepo = HelpDatas[NoticeList];
            isInteriorHelp = true;
            DelayForAction(PointerDelay, () =>
            {
                InteriorStep7.SetActive(true);
                coverInteriorStep7.SetActive(true);
                SetInteractable(false, GoToLevel, GoToMap);
            });
        };
        popupManager.AddPanel(panelModelInteriorStep7);
    }

    public override void HelpCompleted()
    {
        if (isHelpDessert)
        {
            Data.breakfastDataHandler!.isSeenHelpDessert = 1;
            isHelpDessert = false;
            Report("DessertInKitchen", MetrixEnum.DessertInKitchenTutorial, "stepCompleted");
        }
        else if (isHelpLevelPanel)
        {
            CompleteLevelPanel();
        }
        else
        {
            Report("Kitchen", MetrixEnum.KitchenTutorial, "stepCompleted");
            Data.isSeenHelpKitchenBreakfast = 1;
            Data.UpdateKitcenData();
        }
        Gate = false;
        // Undoes the locks from Start and from the dessert's step 0, including GoToInterior, which
        // OnEnable leaves out.
        EnableElemans();
    }
}
