/*
 * Reads the video path's reward tiers and ticket chests from JSON and throws InvalidDataException
 * when they break a rule on count, order or range, so a caller of Load gets checked tables or
 * none.
 */
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>The video path's tiers and ticket chests, checked as the path needs them.</summary>
public sealed class AdsPathTables
{
    public const string FileName = "ads-path.json";

    public List<VideoCardRewardGroup> RewardGroups = new();
    public List<TicketReward> TicketRewards = new();

    public static AdsPathTables Load(string? path = null)
    {
        var tables = GameDataJson.Read<AdsPathTables>(path ?? GameDataJson.PathOf("economy", FileName));
        var groups = tables.RewardGroups;
        // Zip pairs each tier with the next, so levels must rise strictly: 5, 10, 10 is refused.
        if (groups.Count == 0 || groups.Zip(groups.Skip(1)).Any(pair => pair.First.maxLvl >= pair.Second.maxLvl))
            throw new InvalidDataException($"{FileName} needs tiers in rising levels");
        var steps = groups[0].rewardSteps.Count;
        // The count test comes before [^1], so an empty tier fails the check without reaching the
        // index.
        if (steps == 0 || steps > AdsScript.MaxSteps || groups.Any(g => g.rewardSteps.Count != steps || g.rewardSteps[^1].type == VideoCardType.WaitTime || g.rewardSteps.Any(s => s.minAmount < 0 || s.minAmount > s.maxAmount)))
            throw new InvalidDataException($"{FileName} needs 1 to {AdsScript.MaxSteps} cards in every tier, the same count in each, with sound ranges and a video last");
        var chests = tables.TicketRewards;
        // Strict here too: 3, 6, 6 is refused. As the values rise, a first one of at least 1
        // covers them all.
        if (chests.Count == 0 || chests.Count > AdsScript.MaxChests || chests.Zip(chests.Skip(1)).Any(pair => pair.First.ticketRequired >= pair.Second.ticketRequired) || chests[0].ticketRequired < 1)
            throw new InvalidDataException($"{FileName} needs 1 to {AdsScript.MaxChests} ticket chests in rising requirements");
        return tables;
    }
}
