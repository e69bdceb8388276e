namespace Quorvel.Game.Economy;

/// <summary>One day card of the seven-day streak.</summary>
public sealed class DailyRewardPrize
{
    public int CoinCount;
    public int GemCount;
    public int DessertCount;
    public bool isCoin;
    public bool isGem;
    public bool isDessert;

    /// <summary>Sets the kind flags from the amounts, so the data only needs the amounts.</summary>
    public void StartClassDaily() => (isCoin, isGem, isDessert) = (CoinCount > 0, GemCount > 0, DessertCount > 0);
}
