using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>A panel on the stack, or a popup waiting in the queue with its priority and show action.</summary>
public sealed class PanelInstanceModel
{
    public string PanelId = "";
    public GameObject? PanelInstance;
    public int Priority;

    /// <summary>An offer's popup: it waits while a tutorial is on screen instead of showing over it.</summary>
    public bool WaitsForTutorial;
    public event Action? onShowPanel;

    public void OnShowPanel() => onShowPanel?.Invoke();

    /// <summary>Features replace the show action with their own after adding the entry.</summary>
    public void ClearShowActions() => onShowPanel = null;
}
