using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The business offer.</summary>
public sealed class NewBusinessOffer : Behaviour
{
}
