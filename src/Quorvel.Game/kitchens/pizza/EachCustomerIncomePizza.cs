using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>A Pizza order's prices by the kitchen's upgrades: each pizza by its components, one unit price for fried cheeses, sodas and the mousse.</summary>
public sealed class EachCustomerIncomePizza : Behaviour, IOrderPricing
{
    public const int ItemsPerPizza = 7;

    public Manager manager = null!;
    public FoodsOfPizza food = null!;
    public Customer customer = null!;

    public void calculateIncomeOfOrder(int customerIndex, bool[,] typeOfOrder)
    {
        var c = customerIndex;
        var row = customer.isEachOrderTrue;
        OrderPricing.CopyRow(row, typeOfOrder, c);
        var items = customer.customerAllOrderData;
        int[][] mains = [manager.incomeOfMainOrder1, manager.incomeOfMainOrder2, manager.incomeOfMainOrder3];
        for (var k = 0; k < row.Length; k++)
        {
            if (!row[k])
                continue;
            switch (k)
            {
                case <= 2:
                    mains[k][c] += OrderPricing.SumItems(items, c, ItemsPerPizza * k, food.incomeOfMainOrder1);
                    break;
                case <= 5:
                    manager.incomeOfSideOrder1[c] = food.incomeOfSideOrder;
                    break;
                case <= 8:
                    manager.incomeOfDrink1[c] = food.incomeOfDrink;
                    break;
                case 9:
                    manager.incomeOfDessert[c] = food.incomeOfDessert;
                    break;
            }
        }
        manager.totalIncome[c] = manager.incomeOfSideOrder1[c] + manager.incomeOfDrink1[c] + manager.incomeOfMainOrder1[c]
            + manager.incomeOfMainOrder2[c] + manager.incomeOfMainOrder3[c] + manager.incomeOfDessert[c];
    }
}
