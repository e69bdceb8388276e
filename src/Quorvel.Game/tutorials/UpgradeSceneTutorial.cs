using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tutorials;

/// <summary>What both zones' tutorials of the Breakfast upgrade scene share: the level-panel tutorial and the reports.</summary>
public abstract class UpgradeSceneTutorial : TutorialController
{
    public const float PointerDelay = 0.4f;

    public UpgradeSceneManager zones = null!;

    /// <summary>The level-panel tutorial's pointer and the cover under it.</summary>
    public GameObject LevelPanelStep = null!, LevelPanelCover = null!;

    /// <summary>Which zone this tutorial belongs to: while it is open, the scene's upgrade calls reach this tutorial.</summary>
    protected abstract UpgradeSceneZones Zone { get; }

    protected override void OnEnable()
    {
        if (zones.ActiveZone == Zone)
            MyRefs.TutorialController = this;
    }

    /// <summary>The level panel's first step hides the speech panel and points at the level button a moment later.</summary>
    protected void ShowLevelPanelPointer()
    {
        helpPanel.GameObject.SetActive(false);
        LevelPanelCover.SetActive(true);
        DelayForAction(PointerDelay, () => LevelPanelStep.SetActive(true));
    }

    protected void CompleteLevelPanel()
    {
        Data.breakfastDataHandler!.isSeenLevelPanelHelpBreakfast = 1;
        isHelpLevelPanel = false;
        Report("LevelPanel", MetrixEnum.LevelPanelTutorial, "stepCompleted");
    }

    /// <summary>One design event and one attribution event; a step number or "stepCompleted".</summary>
    protected void Report(string tutorial, MetrixEnum type, string stepName)
    {
        Design(tutorial + "Tutorial:" + stepName);
        MetrixFeaturesTutorial(type, stepName);
    }

    protected void ReportStep(string tutorial, MetrixEnum type) => Report(tutorial, type, "step" + step.ToString(CultureInfo.InvariantCulture));

    protected static void SetInteractable(bool on, params Engine.UI.Button[] buttons)
    {
        foreach (var button in buttons)
            button.Interactable = on;
    }
}
