using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The special packs offer.</summary>
public sealed class SpecialOffer : Behaviour
{
}
