using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>A Seafood bubble item: a plate whose parts 0 to 5 are the kitchen plate's children and part 6 the plate, a lemonade, a mashed potato or the cheesecake.</summary>
public sealed class OrderSeafood : OrderItem
{
    public SpriteRenderer[] seafoodDish = [];
    public SpriteRenderer? Lemonade;
    public SpriteRenderer? mashedPotato;
}
