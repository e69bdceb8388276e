using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The piggy bank inside a level: gems it earns per paying customer.</summary>
public sealed class PiggyBankManagerInCore : Behaviour
{
    public int gemPerCustomer;
}
