using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>The Breakfast dish assembly; the plates and the warmer come with the Breakfast kitchen.</summary>
public sealed class OrderCreateBreakfast : Order
{
    protected override int DishChildren => 5;
}
