using Quorvel.Engine;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>Prices a customer's HabibiHouse order; the prices come with the HabibiHouse kitchen.</summary>
public sealed class EachCustomerIncomeHabibiHouse : Behaviour
{
    public void calculateIncomeOfOrder(int customerIndex, int[,] typeOfOrder)
    {
    }
}
