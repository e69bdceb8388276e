using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>A HabibiHouse order's prices by the kitchen's upgrades: each tray by its main, pitta and extras, plus the tray itself.</summary>
public sealed class EachCustomerIncomeHabibiHouse : EachCustomerIncome<FoodsOfHabibiHouse>
{
    public const int ItemsPerTray = OrderCreateHabibiHouse.TrayParts;

    protected override OrderSlots Slots => OrderDeliverHabibiHouse.OrderSlots;

    protected override int MainPrice(int k, int c, bool[,] allOrderData) =>
        OrderPricing.SumItems(allOrderData, c, ItemsPerTray * k, food.incomeOfMainOrder1.Take(ItemsPerTray).ToList()) + food.incomeOfMainOrder1[ItemsPerTray];
}
