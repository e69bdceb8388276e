using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The star reward bar inside a level: stars won here and not yet credited.</summary>
public sealed class RewardBarManagerInCore : Behaviour
{
    public static readonly int[] ChestTargets = [15, 45, 80, 120];

    public int newStarsAmount;
}
