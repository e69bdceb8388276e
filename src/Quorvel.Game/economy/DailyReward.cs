using Quorvel.Engine;

namespace Quorvel.Game.Economy;

/// <summary>The daily and monthly rewards.</summary>
public sealed class DailyReward : Behaviour
{
}
