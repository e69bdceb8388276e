using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>A Pizza order's prices by the kitchen's upgrades: each pizza by its components, with no tray price.</summary>
public sealed class EachCustomerIncomePizza : EachCustomerIncome
{
    public const int ItemsPerPizza = 7;

    public FoodsOfPizza food = null!;

    protected override Foods Kitchen => food;

    protected override int MainSlotCount => OrderDeliverPizza.MainSlots.Length;

    protected override int MainPrice(int k, int c, bool[,] allOrderData) => OrderPricing.SumItems(allOrderData, c, ItemsPerPizza * k, food.incomeOfMainOrder1);
}
