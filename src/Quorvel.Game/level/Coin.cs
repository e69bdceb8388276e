using Quorvel.Engine;

namespace Quorvel.Game.Level;

/// <summary>The coin piles on the tables and the level's coin goals.</summary>
public sealed class Coin : Behaviour
{
    public Customer? customer;
    public int incomeOfDay;
    public int[] firstStarCoinNeeded = new int[GameManager.LevelCount];
    public int[] secondStarCoinNeeded = new int[GameManager.LevelCount];
    public int[] thirdStarCoinNeeded = new int[GameManager.LevelCount];

    /// <summary>The pile holder of each seat.</summary>
    public GameObject[] coinObject = [];

    /// <summary>Shows the pile of customer <paramref name="index"/> on its seat.</summary>
    public void SetCoinState(bool hasTip, bool serveComplete, int index)
    {
        var seat = customer!.customerPlace[index];
        if (seat < coinObject.Length)
            coinObject[seat].SetActive(true);
    }
}
