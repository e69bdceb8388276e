using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tutorials;

/// <summary>What both zones' tutorials of the Breakfast upgrade scene share: the level-panel tutorial and the reports.</summary>
public abstract class UpgradeSceneTutorial : TutorialController
{
    public const float PointerDelay = 0.4f;
    public const string LevelTwoButton = "Level 2";
    public static readonly Vector3 PointerOffset = new(100, 0, 0);

    public UpgradeSceneManager zones = null!;

    /// <summary>The level-panel tutorial's pointer and the cover under it.</summary>
    public GameObject LevelPanelStep = null!, LevelPanelCover = null!;

    /// <summary>The level panel's play-last button and its list, held while the pointer shows level 2.</summary>
    public Button GoToNextLevel = null!;
    public ScrollView scrollPanelLevels = null!;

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

    /// <summary>Points at the level-2 button once the level panel has built it; without the button the tutorial, showing nothing, steps aside.</summary>
    public GameObject? PointAtLevelTwo()
    {
        var button = GameObject.World.Find(LevelTwoButton);
        if (button is null)
        {
            LevelsClosed();
            return null;
        }
        LevelPanelCover.SetActive(true);
        LevelPanelStep.Transform.SetParent(button.Transform);
        LevelPanelStep.Transform.LocalScale = Vector2.One;
        LevelPanelStep.Transform.LocalPosition = PointerOffset;
        LevelPanelStep.SetActive(true);
        GoToNextLevel.Interactable = false;
        scrollPanelLevels.Enabled = false;
        return button;
    }

    /// <summary>
    /// The level panel closed before level 2 was chosen: the tutorial steps aside, unseen, so the zone is
    /// usable again and the next opening of the panel starts it afresh.
    /// </summary>
    public void LevelsClosed()
    {
        if (!isHelpLevelPanel)
            return;
        isHelpLevelPanel = false;
        DisableHelp();
        EnableElemans();
    }

    /// <summary>What the level-panel pointer held, given back.</summary>
    protected void ReleaseLevelPanel()
    {
        GoToNextLevel.Interactable = true;
        scrollPanelLevels.Enabled = true;
        LevelPanelCover.SetActive(false);
        LevelPanelStep.SetActive(false);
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
