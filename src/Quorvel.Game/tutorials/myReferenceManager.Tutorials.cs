using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Shell;

/// <summary>The map's tutorials in the scene hub.</summary>
public sealed partial class myReferenceManager
{
    public HelpMainManager? helpMainManager;
}
