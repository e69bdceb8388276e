namespace Quorvel.Game.Level;

/// <summary>One designer row: the experience and base tip of an order of one shape in one restaurant.</summary>
public sealed class XpTipCalculator
{
    public int categoryId;
    public int isOrderHasMain;

    /// <summary>Items of the order, the dessert not counted.</summary>
    public int countOfOrder;
    public int countOfMainOrder;

    /// <summary>At least 70 % of the patience left.</summary>
    public int thirtyPercentFirstXpCount;

    /// <summary>At least 40 % and under 70 % left.</summary>
    public int thirtyPercentSecondXpCount;

    /// <summary>Under 40 % left.</summary>
    public int fortyLastXpCount;
    public int orderDeliverNotCompleteXpCount;
    public int tipValue;
}
