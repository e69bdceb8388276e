using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>The HabibiHouse dish assembly.</summary>
public sealed class OrderCreateHabibiHouse : Order
{
    protected override int DishChildren => 7;
}
