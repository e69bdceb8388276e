using Quorvel.Engine;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>Matches delivered Ramen dishes to customers; the matching comes with the Ramen kitchen.</summary>
public sealed class OrderDeliverRamen : Behaviour
{
}
