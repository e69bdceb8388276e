using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// A scripted tutorial. Gameplay reports the demanded action with <see cref="NextStepHelp"/> while the
/// level's tutorial runs; the scripts and panels of each step come with the tutorials.
/// </summary>
public class TutorialController : Behaviour
{
    public myReferenceManager? myRef;
    public int step;
    public int helpLevel;
    public bool lockStep;
    public bool isHelpBurn;
    public bool flagHelpBurn;
    public int customerIndex;
    public int lastStep;
    public GameObject? burnGO;

    protected bool Running => myRef?.DataManager?.ThisLvlHasHelp ?? false;

    public void StartTutorial() => step = 0;

    public void NextStepHelp()
    {
        if (step >= lastStep)
        {
            HelpCompleted();
            DisableHelp();
            return;
        }
        step++;
    }

    public void PerviousStepHelp()
    {
        if (Running && step > 0)
            step--;
    }

    public void GoToStep(int indexStep)
    {
        if (!Running || myRef?.DataManager is not { } data)
            return;
        GameObject.World.Services.Analytics.Design(EventIds.RestaurantTutorialStep(data.CategoryName, helpLevel, indexStep));
        step = indexStep;
    }

    public void DisableHelp()
    {
        if (myRef?.DataManager is { } data)
            data.ThisLvlHasHelp = false;
    }

    public void InitHelpBurn(GameObject burnt)
    {
        burnGO = burnt;
        isHelpBurn = true;
        flagHelpBurn = true;
        if (myRef?.DataManager is { } data)
            data.ThisLvlHasHelp = true;
    }

    public void InitHelpFinishGame(bool GameWon)
    {
    }

    public void InitHelpAchiv(bool GameWon)
    {
    }

    public virtual void HelpCompleted() => DisableHelp();
}
