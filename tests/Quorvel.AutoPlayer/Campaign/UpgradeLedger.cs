using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.AutoPlayer.Campaign;

/// <summary>
/// What a steady player has earned on reaching each level, against what its kitchen cost: one casual play
/// of every level before it with the profile's kitchen, the player-level rewards of the experience those
/// plays and the upgrades bought give, and the coin prices of every upgrade the profile owns there.
/// </summary>
public static class UpgradeLedger
{
    public readonly record struct Entry(int Level, int Earned, int Cost, bool StageStart);

    /// <param name="plays">The restaurant's casual plays with <paramref name="profile"/>'s kitchen, one per level.</param>
    public static List<Entry> Of(string restaurant, PlayerProfile profile, IReadOnlyList<SweepRow> plays)
    {
        var shelf = KitchenShelfTables.Load(restaurant).elements;
        var levelUp = RestaurantDatasLoader.Load().Main.LevelUpInfo;
        var byLevel = plays.ToDictionary(p => p.Level);
        var entries = new List<Entry>();
        for (var n = 2; n <= CampaignSweep.LevelCount; n++)
        {
            var gains = Enumerable.Range(1, n - 1).Select(l => byLevel[l].Xp).Concat(Owned(shelf, profile, n - 1).Select(u => u.Element.xpCountToUpgrade[u.Tier]));
            var earned = Enumerable.Range(1, n - 1).Sum(l => byLevel[l].Coins) + Rewards(levelUp, gains, levelUp.coinRewardPlayerLvlUp);
            var cost = Owned(shelf, profile, n).Sum(u => u.Element.coinCountToUpgrade[u.Tier]);
            entries.Add(new Entry(n, earned, cost, profile.At(n).kitchenLevel > profile.At(n - 1).kitchenLevel));
        }
        return entries;
    }

    /// <summary>
    /// The gems a steady player holds on reaching <paramref name="level"/>: a new player's, plus the gem rewards
    /// of the player levels that one casual play of every level before it and the upgrades bought reach, less
    /// the gem prices of the upgrades the profile owns there.
    /// </summary>
    public static int GemsOnReaching(string restaurant, PlayerProfile profile, IReadOnlyList<SweepRow> plays, int level)
    {
        var shelf = KitchenShelfTables.Load(restaurant).elements;
        var byLevel = plays.ToDictionary(p => p.Level);
        var gains = Enumerable.Range(1, level - 1).Select(l => byLevel[l].Xp).Concat(Owned(shelf, profile, level - 1).Select(u => u.Element.xpCountToUpgrade[u.Tier]));
        var levelUp = RestaurantDatasLoader.Load().Main.LevelUpInfo;
        return MainSceneDataHandler.NewPlayerGems + Rewards(levelUp, gains, levelUp.gemRewardPlayerLvlUp)
            - Owned(shelf, profile, level).Sum(u => u.Element.gemCountToUpgrade[u.Tier]);
    }

    /// <summary>Each upgrade (0 the first) of each element open at <paramref name="level"/> that the profile's kitchen level includes.</summary>
    private static IEnumerable<(KitchenShelfElement Element, int Tier)> Owned(IEnumerable<KitchenShelfElement> shelf, PlayerProfile profile, int level) =>
        shelf.Where(e => e.openLevel <= level)
            .SelectMany(e => Enumerable.Range(0, Math.Min(profile.At(level).kitchenLevel - 1, e.howManyUpgradeElemanHas)).Select(t => (e, t)));

    /// <summary>The rewards (coins or gems) of the player levels these gains reach from level 1, one level at most per gain.</summary>
    private static int Rewards(LevelUpInfo table, IEnumerable<int> gains, int[] rewards)
    {
        var (level, xp, paid) = (1, 0, 0);
        foreach (var gain in gains)
        {
            xp += gain;
            var needed = table.xpTotalPlayerLvl[LevelUpInfo.EntryOf(level)];
            if (xp <= needed)
                continue;
            xp -= needed;
            level++;
            paid += rewards[LevelUpInfo.EntryOf(level)];
        }
        return paid;
    }
}
