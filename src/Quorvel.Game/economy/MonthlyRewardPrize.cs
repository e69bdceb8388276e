namespace Quorvel.Game.Economy;

/// <summary>A chest on the monthly road, reached on its day of the month counter.</summary>
public sealed class MonthlyRewardPrize
{
    public int DayOfReward;
    public int CoinReward;
    public int GemReward;
    public int chestIndex;
}
