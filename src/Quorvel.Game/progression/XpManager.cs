using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>The player's experience; texts, tokens and level-ups come with the progression screens.</summary>
public sealed class XpManager : Behaviour
{
    public void EarnXp(int xpAmount, Vector2 getXpLocate, bool hasAnim) => StaticDataRef.xpTotal += xpAmount;
}
