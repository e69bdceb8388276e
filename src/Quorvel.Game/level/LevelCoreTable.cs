using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>
/// A restaurant's per-level numbers, 40 of each: length, customer patience, customers of a fully upgraded
/// interior and the three coin goals; plus the dessert refill price by kitchen element level.
/// </summary>
public sealed class LevelCoreTable
{
    public float[] timeOfEachLvlArr = [];
    public float[] timeToWaitEachLvl = [];
    public int[] countOfCustomerArray = [];
    public int[] firstStarCoinNeeded = [];
    public int[] secondStarCoinNeeded = [];
    public int[] thirdStarCoinNeeded = [];
    public int[] gemCostToRefill = [];

    public static LevelCoreTable Load(string fileName)
    {
        var table = GameDataJson.Read<LevelCoreTable>(GameDataJson.PathOf("levels", fileName));
        foreach (var (name, count) in new[]
        {
            (nameof(timeOfEachLvlArr), table.timeOfEachLvlArr.Length), (nameof(timeToWaitEachLvl), table.timeToWaitEachLvl.Length),
            (nameof(countOfCustomerArray), table.countOfCustomerArray.Length), (nameof(firstStarCoinNeeded), table.firstStarCoinNeeded.Length),
            (nameof(secondStarCoinNeeded), table.secondStarCoinNeeded.Length), (nameof(thirdStarCoinNeeded), table.thirdStarCoinNeeded.Length),
        })
        {
            if (count != GameManager.LevelCount)
                throw new InvalidDataException($"{fileName}: {name} has {count} entries, not {GameManager.LevelCount}");
        }
        return table;
    }
}
