using Quorvel.AutoPlayer;
using Quorvel.AutoPlayer.Campaign;

namespace Quorvel.Game.Tests.AutoPlay;

/// <summary>Every level of every playable restaurant with no upgrades and with a steady player's, at both paces, played once for the balance tests.</summary>
public sealed class CampaignSweepFixture
{
    public static readonly string[] Profiles = ["none", "steady"];

    public CampaignSweepFixture()
    {
        Plan = CampaignPlan.Load();
        var jobs = CampaignSweep.Jobs(Plan.restaurants.Select(r => r.name), CampaignSweep.Sets(Profiles, [Pace.Casual, Pace.Skilled]), jobsPerSet: 2);
        // Other test assemblies run beside this one.
        Rows = CampaignSweep.Run(jobs, Math.Max(2, Environment.ProcessorCount / 2));
    }

    public CampaignPlan Plan { get; }

    public List<SweepRow> Rows { get; }

    public List<SweepRow> Of(string restaurant, string profile, double pace) =>
        Rows.Where(r => r.Restaurant == restaurant && r.Profile == profile && r.Pace == pace).OrderBy(r => r.Level).ToList();
}
