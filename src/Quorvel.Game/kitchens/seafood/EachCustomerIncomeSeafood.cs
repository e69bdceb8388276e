using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>Prices a customer's Seafood order; the prices come with the Seafood kitchen.</summary>
public sealed class EachCustomerIncomeSeafood : Behaviour, IOrderPricing
{
    public void calculateIncomeOfOrder(int customerIndex, bool[,] typeOfOrder)
    {
    }
}
