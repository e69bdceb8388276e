using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>A Breakfast order's prices by the kitchen's upgrades: each plate by its parts plus the plate of its slot, whatever it holds.</summary>
public sealed class EachCustomerIncomeBreakfast : EachCustomerIncome<FoodsOfBreakfast>
{
    public const int SecondPlateFirstItem = 5;

    protected override OrderSlots Slots => OrderDeliverBreakfast.OrderSlots;

    protected override int MainPrice(int k, int c, bool[,] allOrderData) => k == 0
        ? OrderPricing.SumItems(allOrderData, c, 0, food.incomeOfMainOrder1) + food.incomeOfFriedEggPlate
        : OrderPricing.SumItems(allOrderData, c, SecondPlateFirstItem, food.incomeOfMainOrder1) + food.incomeOfEggToastPlate;
}
