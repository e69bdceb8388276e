using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>The Seafood sound set.</summary>
public sealed class SeafoodSfx : CoreSfxManager
{
}
