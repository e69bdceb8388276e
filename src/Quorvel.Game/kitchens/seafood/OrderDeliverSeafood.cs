using Quorvel.Engine;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>Matches delivered Seafood dishes to customers; the matching comes with the Seafood kitchen.</summary>
public sealed class OrderDeliverSeafood : Behaviour
{
}
