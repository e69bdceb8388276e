/*
 * Reads the star chests' prizes from JSON, one entry per restaurant, and refuses a table whose
 * shape does not match the restaurant list and the chest targets, so a loaded table can be indexed
 * by restaurant and then by chest.
 */
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>What one restaurant's four star chests pay, by chest.</summary>
public sealed class RewardBarPrizeClass
{
    public const string FileName = "reward-bar.json";

    public int[] RewardBarGem = [];
    public int[] RewardBarCoin = [];
    public int[] RewardBarDessert = [];

    /// <summary>The prizes of every restaurant, by restaurant index.</summary>
    public static RewardBarPrizeClass[] Load(string? path = null)
    {
        var prizes = GameDataJson.Read<RewardBarPrizeClass[]>(path ?? GameDataJson.PathOf("economy", FileName));
        var chests = RewardBarManager.ChestTargets.Length;
        // An array left out of the JSON keeps its empty default, so it fails here too.
        if (prizes.Length != CategoryConstants.ByIndex.Count || prizes.Any(p => p.RewardBarGem.Length != chests || p.RewardBarCoin.Length != chests || p.RewardBarDessert.Length != chests))
            throw new InvalidDataException($"{FileName} needs {chests} chests for each of the {CategoryConstants.ByIndex.Count} restaurants");
        return prizes;
    }
}
