using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>Prices a customer's Ramen order; the prices come with the Ramen kitchen.</summary>
public sealed class EachCustomerIncomeRamen : Behaviour, IOrderPricing
{
    public void calculateIncomeOfOrder(int customerIndex, bool[,] typeOfOrder)
    {
    }
}
