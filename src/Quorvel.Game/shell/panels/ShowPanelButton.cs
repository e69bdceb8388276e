using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>A control that pushes its panel on the scene's stack.</summary>
public sealed class ShowPanelButton : Behaviour
{
    public string PanelId = "";
    public PanelShowBehaviour Behaviour;
    private PanelManager? _panelManager;

    protected override void Start() => _panelManager = PanelManager.Instance;

    public void DoShowPanel() => _panelManager?.ShowPanel(PanelId, Behaviour);
}
