namespace Quorvel.Game.Economy;

/// <summary>The map's star bar, on the entry panel: it shows no star count of its own.</summary>
public sealed class RewardBarInMain : RewardBarManager
{
}
