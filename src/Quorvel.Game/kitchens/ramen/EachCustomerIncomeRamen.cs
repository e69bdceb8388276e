using Quorvel.Engine;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>Prices a customer's Ramen order; the prices come with the Ramen kitchen.</summary>
public sealed class EachCustomerIncomeRamen : Behaviour
{
    public void calculateIncomeOfOrder(int customerIndex, int[,] typeOfOrder)
    {
    }
}
