using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The kitchen-utensil offer.</summary>
public sealed class KitchenUtensil : Behaviour
{
}
