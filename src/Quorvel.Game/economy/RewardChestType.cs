namespace Quorvel.Game.Economy;

/// <summary>The chest's look; it indexes every per-chest array of the reward panel.</summary>
public enum RewardChestType
{
    common = 0,
    rare = 1,
    epic = 2,
}
