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

    /// <summary>The three star marks on the goal bar, placed at each goal's share of the third.</summary>
    public Transform[] starMarks = [];
    public float goalBarWidth;

    protected override void Start()
    {
        var n = customer!.mainRef.lvlNumber - 1;
        int[] goals = [firstStarCoinNeeded[n], secondStarCoinNeeded[n], thirdStarCoinNeeded[n]];
        for (var i = 0; i < starMarks.Length && i < goals.Length; i++)
        {
            var share = goals[2] > 0 ? Math.Clamp((float)goals[i] / goals[2], 0, 1) : 1;
            starMarks[i].LocalPosition = starMarks[i].LocalPosition with { X = (share - 0.5f) * goalBarWidth };
        }
    }

    /// <summary>Shows the pile of customer <paramref name="index"/> on its seat.</summary>
    public void SetCoinState(bool hasTip, bool serveComplete, int index)
    {
        var seat = customer!.customerPlace[index];
        if (seat < coinObject.Length)
            coinObject[seat].SetActive(true);
    }
}
