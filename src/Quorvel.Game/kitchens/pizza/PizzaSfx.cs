using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>The Pizza sound set; the station sounds come with the Pizza kitchen.</summary>
public sealed class PizzaSfx : CoreSfxManager
{
}
