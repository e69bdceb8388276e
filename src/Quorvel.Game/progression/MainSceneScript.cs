using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Progression;

/// <summary>Marks each arrival on the map for analytics.</summary>
public sealed class MainSceneScript : Behaviour
{
    public myReferenceManager? myRefs;

    protected override void Start() => World.Current.Services.Analytics.Design(EventIds.EnterToMain);
}
