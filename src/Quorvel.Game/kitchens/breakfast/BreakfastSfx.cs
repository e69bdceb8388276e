using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>The Breakfast sound set; the station sounds come with the Breakfast kitchen.</summary>
public sealed class BreakfastSfx : CoreSfxManager
{
}
