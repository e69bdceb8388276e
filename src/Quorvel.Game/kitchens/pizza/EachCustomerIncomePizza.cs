using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>A Pizza order's prices by the kitchen's upgrades: each pizza by its components, with no tray price.</summary>
public sealed class EachCustomerIncomePizza : EachCustomerIncome<FoodsOfPizza>
{
    public const int ItemsPerPizza = 7;

    protected override OrderSlots Slots => OrderDeliverPizza.OrderSlots;

    protected override int MainPrice(int k, int c, bool[,] allOrderData) => OrderPricing.SumItems(allOrderData, c, ItemsPerPizza * k, food.incomeOfMainOrder1);
}
