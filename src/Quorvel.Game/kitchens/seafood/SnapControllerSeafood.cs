using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>The Seafood drop targets.</summary>
public sealed class SnapControllerSeafood : SnapController
{
}
