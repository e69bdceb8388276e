using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>The Pizza assembly; the table spots and ovens come with the Pizza kitchen.</summary>
public sealed class OrderCreatePizza : Order
{
    protected override int DishChildren => 9;
}
