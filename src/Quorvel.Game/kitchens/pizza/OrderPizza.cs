using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>A Pizza bubble item: a pizza of nine layers (layer j is child j) on its tray, a fried cheese, a soda or the mousse.</summary>
public sealed class OrderPizza : OrderItem
{
    public SpriteRenderer? soda;
    public SpriteRenderer? friedCheese;
    public SpriteRenderer[] pizza = [];
    public SpriteRenderer? tray;
}
