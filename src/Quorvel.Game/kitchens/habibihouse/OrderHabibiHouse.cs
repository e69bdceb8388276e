using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>A HabibiHouse bubble item: a tray whose parts 0 to 6 are the kitchen tray's children under the tray picture, a shakshuka, a hummus, a coffee or the fries.</summary>
public sealed class OrderHabibiHouse : OrderItem
{
    public SpriteRenderer[] mainFoodDish = [];
    public SpriteRenderer? tray;
    public SpriteRenderer? Coffee;
    public SpriteRenderer? Shakshuka;
    public SpriteRenderer? Hummus;
}
