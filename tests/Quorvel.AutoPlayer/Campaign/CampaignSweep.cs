using System.Diagnostics;
using Newtonsoft.Json;

namespace Quorvel.AutoPlayer.Campaign;

/// <summary>
/// Plays many levels in parallel worker processes of this assembly and gathers their rows. Each
/// restaurant, profile and pace is dealt round-robin over several jobs, so the long late levels spread out.
/// </summary>
public static class CampaignSweep
{
    public const int LevelCount = 40;

    /// <summary>Every level of each restaurant by each profile and pace.</summary>
    public static List<SweepJob> Jobs(IEnumerable<string> restaurants, IEnumerable<(string Profile, double Pace)> sets, int jobsPerSet) =>
        (from restaurant in restaurants
         from set in sets
         from j in Enumerable.Range(0, jobsPerSet)
         select new SweepJob(restaurant, set.Profile, set.Pace, false, Enumerable.Range(1, LevelCount).Where(l => l % jobsPerSet == j).ToArray())).ToList();

    /// <summary>Every profile at every pace.</summary>
    public static IEnumerable<(string Profile, double Pace)> Sets(IEnumerable<string> profiles, IEnumerable<double> paces) =>
        from profile in profiles from pace in paces select (profile, pace);

    /// <summary>Each restaurant's Gem Rush levels, with a steady player's kitchen at the casual pace.</summary>
    public static List<SweepJob> GemRushJobs(IEnumerable<string> restaurants) =>
        restaurants.Select(r => new SweepJob(r, "steady", Pace.Casual, true, Enumerable.Range(0, Game.Level.GemRushDataSO.LevelsPerRestaurant).ToArray())).ToList();

    public static List<SweepRow> Run(IReadOnlyList<SweepJob> jobs, int processes)
    {
        var rows = new List<SweepRow>[jobs.Count];
        Parallel.For(0, jobs.Count, new ParallelOptions { MaxDegreeOfParallelism = processes }, i => rows[i] = RunWorker(jobs[i]));
        return rows.SelectMany(r => r).OrderBy(r => r.Restaurant).ThenBy(r => r.GemRush).ThenBy(r => r.Profile).ThenBy(r => r.Pace).ThenBy(r => r.Level).ToList();
    }

    private static List<SweepRow> RunWorker(SweepJob job)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(SweepWorker).Assembly.Location);
        foreach (var a in job.Arguments())
            start.ArgumentList.Add(a);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("no sweep worker started");
        var errors = process.StandardError.ReadToEndAsync();
        var rows = new List<SweepRow>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith('{'))
                rows.Add(JsonConvert.DeserializeObject<SweepRow>(line)!);
        }
        process.WaitForExit();
        if (process.ExitCode != 0 || rows.Count != job.Levels.Length)
            throw new InvalidOperationException($"sweep worker {string.Join(' ', job.Arguments())} exited {process.ExitCode} with {rows.Count} rows: {errors.Result}");
        return rows;
    }
}
