using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>
/// A Breakfast order's prices by the kitchen's upgrades: each plate by its parts plus the plate of its
/// slot (whatever it holds), one unit price for croissants, for juices and for the dessert.
/// </summary>
public sealed class EachCustomerIncomeBreakfast : Behaviour, IOrderPricing
{
    public const int SecondPlateFirstItem = 5;

    public Manager manager = null!;
    public FoodsOfBreakfast food = null!;
    public Customer customer = null!;

    public void calculateIncomeOfOrder(int customerIndex, bool[,] typeOfOrder)
    {
        var c = customerIndex;
        var row = customer.isEachOrderTrue;
        OrderPricing.CopyRow(row, typeOfOrder, c);
        var items = customer.customerAllOrderData;
        for (var k = 0; k < row.Length; k++)
        {
            if (!row[k])
                continue;
            switch (k)
            {
                case 0:
                    manager.incomeOfMainOrder1[c] += OrderPricing.SumItems(items, c, 0, food.incomeOfMainOrder1) + food.incomeOfFriedEggPlate;
                    break;
                case 1:
                    manager.incomeOfMainOrder2[c] += OrderPricing.SumItems(items, c, SecondPlateFirstItem, food.incomeOfMainOrder1) + food.incomeOfEggToastPlate;
                    break;
                case 2 or 3 or 4:
                    manager.incomeOfSideOrder1[c] = food.incomeOfSideOrder;
                    break;
                case 5 or 6 or 7:
                    manager.incomeOfDrink1[c] = food.incomeOfDrink;
                    break;
                case 8:
                    manager.incomeOfDessert[c] = food.incomeOfDessert;
                    break;
            }
        }
        manager.totalIncome[c] = manager.incomeOfSideOrder1[c] + manager.incomeOfDrink1[c] + manager.incomeOfMainOrder1[c]
            + manager.incomeOfMainOrder2[c] + manager.incomeOfDessert[c];
    }
}
