using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>The Ramen dish assembly.</summary>
public sealed class OrderCreateRamen : Order
{
    protected override int DishChildren => 7;
}
