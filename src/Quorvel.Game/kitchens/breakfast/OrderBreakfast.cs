using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>A Breakfast bubble item: a plate of up to five parts (part j is child j), a croissant, a juice or a waffle.</summary>
public sealed class OrderBreakfast : OrderItem
{
    public SpriteRenderer? orangeJuice;
    public SpriteRenderer? Croissant;
    public SpriteRenderer[] plate = [];
}
