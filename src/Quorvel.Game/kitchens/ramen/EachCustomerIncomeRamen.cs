using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>A Ramen order's prices by the kitchen's upgrades: each bowl by its noodles and toppings, plus the bowl itself.</summary>
public sealed class EachCustomerIncomeRamen : EachCustomerIncome<FoodsOfRamen>
{
    public const int ItemsPerBowl = 5;

    protected override OrderSlots Slots => OrderDeliverRamen.OrderSlots;

    protected override int MainPrice(int k, int c, bool[,] allOrderData) =>
        OrderPricing.SumItems(allOrderData, c, ItemsPerBowl * k, food.incomeOfMainOrder1.Take(ItemsPerBowl).ToList()) + food.incomeOfMainOrder1[ItemsPerBowl];
}
