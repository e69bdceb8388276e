using Quorvel.Engine;

namespace Quorvel.Game.Progression;

/// <summary>The content download started from the unlock panel.</summary>
public sealed class DownloadingAddressableInUnlock : Behaviour
{
    public GameObject? downloadBar;
}
