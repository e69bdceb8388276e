using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>The Seafood dish assembly.</summary>
public sealed class OrderCreateSeafood : Order
{
    protected override int DishChildren => 6;
}
