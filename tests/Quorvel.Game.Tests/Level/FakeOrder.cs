/*
 * Runs the inherited order logic with zero dish children.
 */
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Level;

public sealed class FakeOrder : Order
{
    protected override int DishChildren => 0;
}
