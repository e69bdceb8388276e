using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>
/// What every restaurant's order pricing shares: the main dishes first, then three side slots, three drink
/// slots and the dessert; a side, a drink and the dessert each at one unit price. The restaurant prices its mains.
/// </summary>
public abstract class EachCustomerIncome : Behaviour, IOrderPricing
{
    public const int SideSlotCount = 3, DrinkSlotCount = 3;

    public Manager manager = null!;
    public Customer customer = null!;

    protected abstract Foods Kitchen { get; }

    protected abstract int MainSlotCount { get; }

    /// <summary>The price of main dish k of customer c, from the components it was ordered with.</summary>
    protected abstract int MainPrice(int k, int c, bool[,] allOrderData);

    public void calculateIncomeOfOrder(int customerIndex, bool[,] typeOfOrder)
    {
        var c = customerIndex;
        var row = customer.isEachOrderTrue;
        OrderPricing.CopyRow(row, typeOfOrder, c);
        int[][] mains = [manager.incomeOfMainOrder1, manager.incomeOfMainOrder2, manager.incomeOfMainOrder3];
        var firstDrink = MainSlotCount + SideSlotCount;
        var dessert = firstDrink + DrinkSlotCount;
        for (var k = 0; k < row.Length; k++)
        {
            if (!row[k])
                continue;
            if (k < MainSlotCount)
                mains[k][c] += MainPrice(k, c, customer.customerAllOrderData);
            else if (k < firstDrink)
                manager.incomeOfSideOrder1[c] = Kitchen.incomeOfSideOrder;
            else if (k < dessert)
                manager.incomeOfDrink1[c] = Kitchen.incomeOfDrink;
            else if (k == dessert)
                manager.incomeOfDessert[c] = Kitchen.incomeOfDessert;
        }
        manager.totalIncome[c] = manager.incomeOfSideOrder1[c] + manager.incomeOfDrink1[c] + mains.Sum(m => m[c]) + manager.incomeOfDessert[c];
    }
}
