using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tutorials;

/// <summary>Chooses the map's tutorial when the map starts and owns what its steps share: the continue button and the cover.</summary>
public sealed class HelpMainManager : Behaviour
{
    /// <summary>The highest Breakfast level of a player just back from winning the second one.</summary>
    public const int AchievementTutorialLevel = 3;

    public myReferenceManager MyRefs = null!;
    public FirstHelpMain firstHelpMain = null!;
    public AchivHelpMain achivHelpMain = null!;

    /// <summary>The shared continue button.</summary>
    public Button GoToNextStep = null!;

    /// <summary>Blocks every tap on the map below the step's own element.</summary>
    public GameObject CoverUI = null!;

    /// <summary>The popup through which the achievement tutorial waits its turn behind the others.</summary>
    public PanelInstanceModel AchivTutorialModel = new();

    /// <summary>Whether the map starts one of its tutorials; known once the save data has loaded.</summary>
    public bool TutorialDue => FirstHelpDue || AchivHelpDue;

    private bool FirstHelpDue => MyRefs.MainSceneDataHandler!.isSeenFirstHelpMain == 0;

    private bool AchivHelpDue => MyRefs.DataManager!.breakfastDataHandler is { isSeenHelpAchiv: 0, breakfastMaxLvlNumber: AchievementTutorialLevel };

    protected override void Start()
    {
        DisableHelp();
        if (FirstHelpDue)
            ActiveFirstHelp();
        else if (AchivHelpDue)
            ActiveAchivHelp();
        else if (MyRefs.DataManager!.breakfastDataHandler is { isSeenHelpAchiv: 0, breakfastMaxLvlNumber: > AchievementTutorialLevel } breakfast)
            breakfast.isSeenHelpAchiv = 1;
    }

    public void DisableHelp()
    {
        MyRefs.DataManager!.ThisLvlHasHelp = false;
        GoToNextStep.GameObject.SetActive(false);
        CoverUI.SetActive(false);
        firstHelpMain.Enabled = false;
        achivHelpMain.Enabled = false;
    }

    public void ActiveFirstHelp()
    {
        MyRefs.DataManager!.ThisLvlHasHelp = true;
        firstHelpMain.Enabled = true;
        Continue(firstHelpMain.NextStep);
        firstHelpMain.StartTutorial();
    }

    public void ActiveAchivHelp()
    {
        AchivTutorialModel.ClearShowActions();
        AchivTutorialModel.onShowPanel += () =>
        {
            MyRefs.DataManager!.ThisLvlHasHelp = true;
            achivHelpMain.Enabled = true;
            Continue(achivHelpMain.NextStep);
            achivHelpMain.StartTutorial();
        };
        MyRefs.PopupManager!.AddPanel(AchivTutorialModel);
    }

    private void Continue(Action nextStep)
    {
        GoToNextStep.OnClick.RemoveAllListeners();
        GoToNextStep.OnClick.AddListener(nextStep);
    }

    /// <summary>The entry code's report: the player opened the entry panel or entered a restaurant.</summary>
    public void EntryStep()
    {
        if (MyRefs.DataManager!.ThisLvlHasHelp && MyRefs.MainSceneDataHandler!.isSeenFirstHelpMain == 0)
            firstHelpMain.NextStep();
    }

    /// <summary>The achievements panel's report: opened or claimed, while the map's achievement tutorial runs.</summary>
    public void AchievementStep()
    {
        if (achivHelpMain.Enabled)
            achivHelpMain.NextStep();
    }
}
