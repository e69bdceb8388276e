using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>A control that closes the top panel of the scene's stack.</summary>
public sealed class HidePanelButton : Behaviour
{
    private PanelManager? _panelManager;

    protected override void Start() => _panelManager = PanelManager.Instance;

    public void DoHidePanel() => _panelManager?.HideLastPanel();
}
