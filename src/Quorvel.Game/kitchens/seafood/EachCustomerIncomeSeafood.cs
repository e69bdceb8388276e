using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>A Seafood order's prices by the kitchen's upgrades: each plate by its protein and garnishes, plus the plate itself.</summary>
public sealed class EachCustomerIncomeSeafood : EachCustomerIncome<FoodsOfSeafood>
{
    public const int ItemsPerPlate = 6;

    protected override OrderSlots Slots => OrderDeliverSeafood.OrderSlots;

    protected override int MainPrice(int k, int c, bool[,] allOrderData) =>
        OrderPricing.SumItems(allOrderData, c, ItemsPerPlate * k, food.incomeOfMainOrder1.Take(ItemsPerPlate).ToList()) + food.incomeOfMainOrder1[ItemsPerPlate];
}
