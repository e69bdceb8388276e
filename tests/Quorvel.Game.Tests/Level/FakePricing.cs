/*
 * Records the customer index of each pricing call, in call order, and computes no income.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Level;

public sealed class FakePricing : Behaviour, IOrderPricing
{
    public readonly List<int> Priced = new();

    public void calculateIncomeOfOrder(int customerIndex, bool[,] typeOfOrder) => Priced.Add(customerIndex);
}
