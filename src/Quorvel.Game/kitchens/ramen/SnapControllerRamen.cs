using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>The Ramen drop targets.</summary>
public sealed class SnapControllerRamen : SnapController
{
}
