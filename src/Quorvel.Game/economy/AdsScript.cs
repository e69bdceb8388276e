using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The rewarded-video path.</summary>
public sealed class AdsScript : Behaviour
{
}
