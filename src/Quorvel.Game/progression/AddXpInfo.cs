using System.Numerics;
using Quorvel.Engine.Rendering;

namespace Quorvel.Game.Progression;

/// <summary>One experience gain as the currency animation shows it; <see cref="isInLvlUp"/> counts up from 0 after a level-up.</summary>
public sealed record AddXpInfo(Vector2? startTransformXp, TextRenderer? xpMenuTxt, int xpAdded, int beforeXp, int XpTotalPlayerLvl, bool isInLvlUp);
