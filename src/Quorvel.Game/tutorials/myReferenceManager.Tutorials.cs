using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Shell;

/// <summary>The tutorials in the scene hub.</summary>
public sealed partial class myReferenceManager
{
    public HelpMainManager? helpMainManager;

    /// <summary>A tutorial step waits for the player; a level without a tutorial never holds.</summary>
    public bool LevelTimeHeld => TutorialController is { HoldsLevelTime: true };
}
