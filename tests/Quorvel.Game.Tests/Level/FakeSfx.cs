/*
 * Gives the level a concrete sound manager that adds nothing to its base.
 */
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Level;

public sealed class FakeSfx : CoreSfxManager
{
}
