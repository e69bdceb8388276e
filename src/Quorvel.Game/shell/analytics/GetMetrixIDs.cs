using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>Logs the attribution service's session and user ids when the scene starts.</summary>
public sealed class GetMetrixIDs : Behaviour
{
    protected override void Start()
    {
        var attribution = GameObject.World.Services.Attribution;
        attribution.SetSessionIdListener(id => Log.Info("sessionId: " + id));
        attribution.SetUserIdListener(id => Log.Info("metrixUserId: " + id));
    }
}
