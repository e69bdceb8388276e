using Quorvel.Game.Art.Rigs;

namespace Quorvel.Game.Art;

/// <summary>The sprites of the station rig's parts.</summary>
public static class RigArtNames
{
    public static readonly IReadOnlyList<string> Station = [StationRig.Pan, StationRig.Food, StationRig.Lid, StationRig.Steam];
}
