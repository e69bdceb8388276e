using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>
/// What every restaurant's order pricing shares: walking the restaurant's order slots, a side of either kind, a drink and
/// the dessert each at one unit price, and the customer's total. The restaurant prices its mains.
/// </summary>
public abstract class EachCustomerIncome<TFood> : Behaviour, IOrderPricing
    where TFood : Foods
{
    public Manager manager = null!;
    public Customer customer = null!;
    public TFood food = null!;

    /// <summary>The restaurant's order row: which slots hold mains, sides, drinks and the dessert.</summary>
    protected abstract OrderSlots Slots { get; }

    /// <summary>The price of main dish k of customer c, from the components it was ordered with.</summary>
    protected abstract int MainPrice(int k, int c, bool[,] allOrderData);

    public void calculateIncomeOfOrder(int customerIndex, bool[,] typeOfOrder)
    {
        var c = customerIndex;
        var row = customer.isEachOrderTrue;
        OrderPricing.CopyRow(row, typeOfOrder, c);
        int[][] mains = [manager.incomeOfMainOrder1, manager.incomeOfMainOrder2, manager.incomeOfMainOrder3];
        for (var k = 0; k < row.Length; k++)
        {
            if (!row[k])
                continue;
            if (OrderSlots.IndexIn(Slots.Mains, k) is var main and >= 0)
                mains[main][c] += MainPrice(main, c, customer.customerAllOrderData);
            else if (OrderSlots.IndexIn(Slots.Sides, k) >= 0)
                manager.incomeOfSideOrder1[c] = food.incomeOfSideOrder;
            else if (OrderSlots.IndexIn(Slots.Sides2, k) >= 0)
                manager.incomeOfSideOrder2[c] = food.incomeOfSideOrder2;
            else if (OrderSlots.IndexIn(Slots.Drinks, k) >= 0)
                manager.incomeOfDrink1[c] = food.incomeOfDrink;
            else if (k == Slots.Dessert)
                manager.incomeOfDessert[c] = food.incomeOfDessert;
        }
        manager.totalIncome[c] = manager.incomeOfSideOrder1[c] + manager.incomeOfSideOrder2[c] + manager.incomeOfDrink1[c] + mains.Sum(m => m[c]) + manager.incomeOfDessert[c];
    }
}
