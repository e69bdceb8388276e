using Quorvel.Engine;
using Quorvel.Game.Economy;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Shell;

/// <summary>
/// Lets the map's show-on-start panels and its achievements panel come only on the first map of a launch
/// and never while a map tutorial is due, so a return from a level meets none and none covers a tutorial.
/// Decides as it wakes: the save data has loaded by then, and the panels' scripts have not started.
/// </summary>
public sealed class StartPanelsGate : Behaviour
{
    /// <summary>The start-up scene writes 0 at every launch; the first map writes 1.</summary>
    public const string EnterToMainSceneKey = "EnterToMainSecne";

    /// <summary>The object holding <see cref="Trigger"/> and <see cref="PermanentScenePanels"/>.</summary>
    public GameObject startPanels = null!;
    public HelpMainManager helpMainManager = null!;
    public PiggyBankManagerInMain piggyBankManager = null!;
    public AdsScript adsScript = null!;

    protected override void Awake()
    {
        var firstMap = Prefs.GetInt(EnterToMainSceneKey) == 0;
        Prefs.SetInt(EnterToMainSceneKey, 1);
        startPanels.SetActive(firstMap && !AnyTutorialDue);
    }

    public bool AnyTutorialDue => helpMainManager.TutorialDue || piggyBankManager.TutorialDue || adsScript.TutorialDue;
}
