using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The piggy bank on the map.</summary>
public sealed class PiggyBankManagerInMain : Behaviour
{
}
