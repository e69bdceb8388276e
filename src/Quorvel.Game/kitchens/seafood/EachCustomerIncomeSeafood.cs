using Quorvel.Engine;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>Prices a customer's Seafood order; the prices come with the Seafood kitchen.</summary>
public sealed class EachCustomerIncomeSeafood : Behaviour
{
    public void calculateIncomeOfOrder(int customerIndex, int[,] typeOfOrder)
    {
    }
}
