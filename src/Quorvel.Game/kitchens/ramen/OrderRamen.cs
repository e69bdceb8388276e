using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>A Ramen bubble item: a bowl of seven parts (part j is child j, as on the kitchen's bowls), a green tea, a gyoza or the purin.</summary>
public sealed class OrderRamen : OrderItem
{
    public SpriteRenderer[] Ramen = [];
    public SpriteRenderer? GreenTea;
    public SpriteRenderer? Gyoza;
}
