namespace Quorvel.Game.Level;

/// <summary>A restaurant's pricing: fills the level manager's price arrays for one customer.</summary>
public interface IOrderPricing
{
    void calculateIncomeOfOrder(int customerIndex, bool[,] typeOfOrder);
}
