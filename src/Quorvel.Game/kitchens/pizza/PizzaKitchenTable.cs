using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>The restaurant levels that unlock the Pizza toppings, and the counter layout by level.</summary>
public sealed class PizzaKitchenTable : KitchenTable
{
    public const string FileName = "PizzaKitchen.json";

    public int basilLevel;
    public int pineappleLevel;
    public int redOnionLevel;
    public int sausageLevel;
    public int mushroomLevel;

    public static PizzaKitchenTable Load() => KitchenTable.Load<PizzaKitchenTable>(FileName);
}
