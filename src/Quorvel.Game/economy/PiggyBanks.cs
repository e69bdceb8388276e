using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The piggy banks on sale.</summary>
public sealed class PiggyBanks : Behaviour
{
}
