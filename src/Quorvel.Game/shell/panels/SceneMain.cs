using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>Shows the map's show-on-start panels once the scene has started.</summary>
public sealed class SceneMain : Behaviour
{
    protected override void Start() => PanelManager.Instance?.ShowPanelsOnStartScene(PanelShowScene.MAINSCENE);
}
