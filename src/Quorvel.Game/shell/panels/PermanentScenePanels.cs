/*
 * Waits two seconds after start, then asks PanelManager to stack the achievements panel if this
 * object is set to the main scene.
 */
using System.Collections;
using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>Opens the achievements panel a moment after the map starts.</summary>
public sealed class PermanentScenePanels : Behaviour
{
    public const string AchievementPanel = "AchievementPanel";

    public enum Scenes
    {
        none = 0,
        Main = 1,
        Core = 2,
        kitchen = 3,
        Interior = 4,
    }

    public Scenes scene;
    private PanelManager? _panelManager;

    protected override void Start()
    {
        _panelManager = PanelManager.Instance;
        StartRoutine(ShowAfterStart());
    }

    private IEnumerator ShowAfterStart()
    {
        yield return new WaitForSeconds(2f);
        // Tested after the wait, so the value of scene at that moment decides; any other value
        // ends the routine quietly.
        if (scene == Scenes.Main)
            _panelManager?.ShowPanel(AchievementPanel, PanelShowBehaviour.KEEP_PREVIOUS);
    }
}
