using Quorvel.Engine;

namespace Quorvel.Game.Progression;

/// <summary>The content update check of the entry panel.</summary>
public sealed class DownloadingAddressableUpdate : Behaviour
{
}
