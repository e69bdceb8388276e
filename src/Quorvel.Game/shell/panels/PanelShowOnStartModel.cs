using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>A panel shown when its scene starts; lower priorities show first.</summary>
public sealed class PanelShowOnStartModel
{
    public string PanelId = "";
    public PanelShowScene ShowScene;
    public int ShowPriority;
    public GameObject? PanelInstance;
}
