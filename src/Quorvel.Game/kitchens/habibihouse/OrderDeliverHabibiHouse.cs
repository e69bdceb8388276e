using Quorvel.Engine;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>Matches delivered HabibiHouse dishes to customers; the matching comes with the HabibiHouse kitchen.</summary>
public sealed class OrderDeliverHabibiHouse : Behaviour
{
}
