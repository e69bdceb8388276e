using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tutorials;

/// <summary>Chooses the map's tutorial when the map starts and owns what its steps share: the continue button and the cover.</summary>
public sealed class HelpMainManager : Behaviour
{
    public myReferenceManager MyRefs = null!;
    public FirstHelpMain firstHelpMain = null!;

    /// <summary>The shared continue button.</summary>
    public Button GoToNextStep = null!;

    /// <summary>Blocks every tap on the map below the step's own element.</summary>
    public GameObject CoverUI = null!;

    protected override void Start()
    {
        DisableHelp();
        if (MyRefs.MainSceneDataHandler!.isSeenFirstHelpMain == 0)
            ActiveFirstHelp();
    }

    public void DisableHelp()
    {
        MyRefs.DataManager!.ThisLvlHasHelp = false;
        GoToNextStep.GameObject.SetActive(false);
        CoverUI.SetActive(false);
        firstHelpMain.Enabled = false;
    }

    public void ActiveFirstHelp()
    {
        MyRefs.DataManager!.ThisLvlHasHelp = true;
        firstHelpMain.Enabled = true;
        GoToNextStep.OnClick.RemoveAllListeners();
        GoToNextStep.OnClick.AddListener(firstHelpMain.NextStep);
        firstHelpMain.StartTutorial();
    }

    /// <summary>The entry code's report: the player opened the entry panel or entered a restaurant.</summary>
    public void EntryStep()
    {
        if (MyRefs.DataManager!.ThisLvlHasHelp && MyRefs.MainSceneDataHandler!.isSeenFirstHelpMain == 0)
            firstHelpMain.NextStep();
    }
}
