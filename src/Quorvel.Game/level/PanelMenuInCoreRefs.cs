using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>The pause menu's panel and buttons.</summary>
public sealed class PanelMenuInCoreRefs : Behaviour
{
    public GameObject panel = null!;
    public GameObject retryBtn = null!;
    public GameObject resumeBtn = null!;
    public GameObject mapBtn = null!;
}
