using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>Prices a customer's HabibiHouse order; the prices come with the HabibiHouse kitchen.</summary>
public sealed class EachCustomerIncomeHabibiHouse : Behaviour, IOrderPricing
{
    public void calculateIncomeOfOrder(int customerIndex, bool[,] typeOfOrder)
    {
    }
}
