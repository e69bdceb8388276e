using System.Globalization;
using Quorvel.Desktop;

namespace Quorvel.Bench;

/// <summary>
/// The window program launched on a fresh data folder, as a new player starts it: from the launch to the
/// map's "Enter To Main" event, and the program's own account of where that time went. A first launch has
/// no record of what it compiles; later launches find one in the data folder, here a copy of the first's.
/// </summary>
public static class StartupBench
{
    private const int Launches = 5;
    private const string EnterToMain = "Enter To Main";

    /// <summary>What the splash waits (1.3 s) and the loading curtain holds before it loads the map (2 x 0.5 s).</summary>
    private const double ScriptedWaitSeconds = 2.3;

    public static void Print()
    {
        if (DisplayProbe.WhyNoDisplay() is { } reason)
        {
            Console.WriteLine($"start to map: skipped ({reason})");
            return;
        }
        var profile = Path.Combine(Path.GetTempPath(), "quorvel-bench-" + CompileProfile.FileName);
        File.Delete(profile);
        Print("first launch", Launches, _ => { }, keep: run => KeepProfile(run, profile));
        // A build that records no profile (another one the environment names) has no later launches to tell apart.
        if (!File.Exists(profile))
            return;
        Print("later launch, the first's compile profile in the data folder", Launches, data => File.Copy(profile, Path.Combine(data, CompileProfile.FileName)), keep: _ => { });
        File.Delete(profile);
    }

    private static void KeepProfile(ProgramRun run, string profile)
    {
        var recorded = Path.Combine(run.DataFolder, CompileProfile.FileName);
        if (File.Exists(recorded))
            File.Copy(recorded, profile, overwrite: true);
    }

    private static void Print(string kind, int launches, Action<string> prepare, Action<ProgramRun> keep)
    {
        var runs = new List<(double Enter, string Breakdown)>();
        for (var i = 0; i < launches; i++)
        {
            var run = ProgramRun.Launch(["--locale", "en", "--frames", "400"], prepare);
            var line = run.Lines.FirstOrDefault(l => l.Contains(StartupReport.Prefix, StringComparison.Ordinal));
            var breakdown = line is null ? "(the program logged none)" : line[(line.IndexOf(StartupReport.Prefix, StringComparison.Ordinal) + StartupReport.Prefix.Length)..];
            runs.Add((run.SecondsTo(EnterToMain) ?? double.NaN, breakdown));
            keep(run);
            run.Delete();
        }
        var sorted = runs.OrderBy(r => r.Enter).ToArray();
        var median = sorted[sorted.Length / 2];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"start to map, {kind}, over {launches} launches on a fresh data folder: \"{EnterToMain}\" median {median.Enter:F2} s (range {sorted[0].Enter:F2}-{sorted[^1].Enter:F2}), of which {ScriptedWaitSeconds} s are the splash's and the curtain's scripted waits, leaving {median.Enter - ScriptedWaitSeconds:F2} s of work (goal: map interactive <= 1.8 s with the splash's 1.3 s)"));
        Console.WriteLine($"start-up breakdown of the median {kind} of {ProgramRun.ProgramPath}: {median.Breakdown}");
    }
}
