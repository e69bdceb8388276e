/*
 * Plays the campaign in two timed passes and reports on both together. The first covers the steady
 * profile at the casual pace plus the Gem Rush levels; the second covers the remaining pairs of
 * profile and pace. Print joins the rows of both before it splits them into console tables and
 * hands them to the CSV and chart writers, so neither output starts until both passes are done.
 * Timed runs each pass, and JobsPerSet decides how finely it is split.
 */
using System.Diagnostics;
using System.Globalization;
using Quorvel.AutoPlayer;
using Quorvel.AutoPlayer.Campaign;

namespace Quorvel.Bench;

/// <summary>
/// Every level of every playable restaurant, by each kitchen profile at a casual and a skilled pace, plus
/// the Gem Rush levels, played in parallel worker processes; prints a table per restaurant and profile
/// and writes the rows to a CSV file and a chart.
/// </summary>
public static class CampaignSweepBench
{
    /// <summary>
    /// PrintTable looks up one row at each of these paces for every level, so dropping either one
    /// makes its Single calls throw.
    /// </summary>
    private static readonly double[] Paces = [Pace.Casual, Pace.Skilled];

    public static void Print(string outputFolder)
    {
        var plan = CampaignPlan.Load();
        var restaurants = plan.restaurants.Select(r => r.name).ToList();
        var steady = (Profile: "steady", Pace: Pace.Casual);
        // With one set per restaurant, five restaurants on 16 cores get 16 / 5 = 3 jobs each; the
        // Gem Rush jobs come on top of that.
        var campaign = CampaignSweep.Jobs(restaurants, [steady], JobsPerSet(restaurants.Count)).Concat(CampaignSweep.GemRushJobs(restaurants)).ToList();
        var (rows, seconds) = Timed(campaign);
        Console.WriteLine($"campaign sweep, steady kitchen at the casual pace: {rows.Count} levels of {restaurants.Count} restaurants (40 and 5 Gem Rush each) in {campaign.Count} worker processes: {seconds:F1} s wall (goal <= 15 s for five restaurants)");
        // Tuples compare by value, so this removes exactly the pair already played. Left in, its
        // levels would appear twice in the joined rows and break the Single lookups in PrintTable.
        var sets = CampaignSweep.Sets(plan.profiles, Paces).Where(s => s != steady).ToList();
        // The divisor counts each pair for each restaurant: five restaurants with seven pairs make
        // 35, 16 / 35 is 0 on 16 cores, and the minimum of 2 applies.
        var balance = CampaignSweep.Jobs(restaurants, sets, JobsPerSet(restaurants.Count * sets.Count));
        var (more, moreSeconds) = Timed(balance);
        Console.WriteLine($"balance sweep, the other {sets.Count} profiles and paces: {more.Count} levels in {balance.Count} worker processes: {moreSeconds:F1} s wall");
        rows.AddRange(more);
        foreach (var restaurant in plan.restaurants.Select(r => r.name))
        {
            foreach (var profile in plan.profiles)
                PrintTable(restaurant, profile, rows.Where(r => r.Restaurant == restaurant && r.Profile == profile && !r.GemRush).ToList());
            PrintGemRush(restaurant, rows.Where(r => r.Restaurant == restaurant && r.GemRush).ToList());
        }
        Directory.CreateDirectory(outputFolder);
        var csv = Path.Combine(outputFolder, "campaign-sweep.csv");
        var png = Path.Combine(outputFolder, "campaign-sweep.png");
        SweepCsv.Write(csv, rows);
        SweepChart.Write(png, rows);
        Console.WriteLine($"campaign sweep written to {csv} and {png}");
    }

    /// <summary>About one worker process per core, each with a few levels of a set.</summary>
    private static int JobsPerSet(int sets) => Math.Max(2, Environment.ProcessorCount / sets);

    private static (List<SweepRow> Rows, double Seconds) Timed(List<SweepJob> jobs)
    {
        var clock = Stopwatch.StartNew();
        var rows = CampaignSweep.Run(jobs, Environment.ProcessorCount);
        return (rows, clock.Elapsed.TotalSeconds);
    }

    /// <summary>
    /// Expects the rows of one restaurant and profile without Gem Rush, holding one casual and one
    /// skilled row per level. The goals are printed once, from the casual row.
    /// </summary>
    private static void PrintTable(string restaurant, string profile, List<SweepRow> rows)
    {
        Console.WriteLine();
        Console.WriteLine($"{restaurant}, {profile} kitchen: coins at the casual ({Pace.Casual:F1} s) and skilled ({Pace.Skilled:F1} s) pace");
        Console.WriteLine("level   goal 1  goal 2  goal 3 | casual stars served lost | skilled stars served lost");
        foreach (var level in rows.Select(r => r.Level).Distinct())
        {
            var casual = rows.Single(r => r.Level == level && r.Pace == Pace.Casual);
            var skilled = rows.Single(r => r.Level == level && r.Pace == Pace.Skilled);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{level,5} {casual.Goals[0],8}{casual.Goals[1],8}{casual.Goals[2],8} | {casual.Coins,6}{casual.Stars,6}{casual.Served,7}{casual.Lost,5} | {skilled.Coins,7}{skilled.Stars,6}{skilled.Served,7}{skilled.Lost,5}"));
        }
    }

    /// <summary>
    /// Gem Rush levels count from zero in the rows, so level 0 is printed as 1; the "most" column
    /// comes from the first goal.
    /// </summary>
    private static void PrintGemRush(string restaurant, List<SweepRow> rows)
    {
        Console.WriteLine();
        Console.WriteLine($"{restaurant} Gem Rush, steady kitchen at the casual pace");
        Console.WriteLine("level  gems  most  served lost");
        foreach (var r in rows)
            Console.WriteLine($"{r.Level + 1,5}{r.Coins,6}{r.Goals[0],6}{r.Served,8}{r.Lost,5}");
    }
}
