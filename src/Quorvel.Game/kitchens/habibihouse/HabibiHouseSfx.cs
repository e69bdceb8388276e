using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>The HabibiHouse sound set.</summary>
public sealed class HabibiHouseSfx : CoreSfxManager
{
}
