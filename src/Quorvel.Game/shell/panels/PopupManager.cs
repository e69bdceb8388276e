using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>The scene's queue of feature popups: one shows per run, the highest priority first, ties in order added.</summary>
public sealed class PopupManager : Behaviour
{
    private static readonly WaitForSeconds ShowDelay = new(0.5f);

    public myReferenceManager? MyRefs;
    public readonly List<PanelInstanceModel> displayablePanels = new();

    protected override void Start() => ShowPanel();

    public void AddPanel(PanelInstanceModel panelModel)
    {
        if (!displayablePanels.Contains(panelModel))
            displayablePanels.Add(panelModel);
    }

    /// <summary>Bound to the controls that close a popup, so closing one brings the next.</summary>
    public void ShowPanel() => StartRoutine(ShowNext());

    public bool AnyPanelShowing() => displayablePanels.Count > 0;

    private IEnumerator ShowNext()
    {
        yield return ShowDelay;
        if (displayablePanels.Count > 0 && displayablePanels.All(p => p.WaitsForTutorial) && TutorialRuns)
            yield return new WaitUntil(() => !TutorialRuns);
        PopPanel()?.OnShowPanel();
    }

    private bool TutorialRuns => MyRefs?.DataManager?.ThisLvlHasHelp == true;

    /// <summary>The entry with the highest priority, an offer only once no tutorial runs; first added among equals.</summary>
    public PanelInstanceModel? PopPanel()
    {
        PanelInstanceModel? best = null;
        foreach (var panel in displayablePanels)
        {
            if ((!panel.WaitsForTutorial || !TutorialRuns) && (best is null || panel.Priority > best.Priority))
                best = panel;
        }
        if (best is not null)
            displayablePanels.Remove(best);
        return best;
    }
}
