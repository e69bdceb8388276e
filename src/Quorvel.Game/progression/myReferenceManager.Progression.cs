using Quorvel.Game.Progression;

namespace Quorvel.Game.Shell;

/// <summary>The level-up panel, the cookbook and the two scenes' own managers in the scene hub.</summary>
public sealed partial class myReferenceManager
{
    public LvlupPanel? lvlupPanel;
    public MainSceneScript? mainSceneScript;
    public UpgradeSceneManager? upgradeSceneManager;
    public BookScript? bookScript;
}
