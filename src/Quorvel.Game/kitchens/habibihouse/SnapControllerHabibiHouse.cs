using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>The HabibiHouse drop targets.</summary>
public sealed class SnapControllerHabibiHouse : SnapController
{
}
