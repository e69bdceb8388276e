using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Quorvel.Bench;

/// <summary>
/// One launch of the window program itself on a data folder of its own: its log lines, when its
/// analytics events were sent, and its peak resident memory, read from the system while it runs.
/// </summary>
public sealed class ProgramRun
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    private ProgramRun(DateTime launched, List<string> lines, long peakBytes, ResidentBreakdown? atPeak, string dataFolder)
    {
        Launched = launched;
        Lines = lines;
        PeakBytes = peakBytes;
        AtPeak = atPeak;
        DataFolder = dataFolder;
    }

    public DateTime Launched { get; }
    public IReadOnlyList<string> Lines { get; }
    public long PeakBytes { get; }

    /// <summary>What the process held when its resident set was highest among the moments sampled.</summary>
    public ResidentBreakdown? AtPeak { get; }
    public string DataFolder { get; }

    public const string ProgramVariable = "QUORVEL_BENCH_PROGRAM";

    /// <summary>The program's own build of this configuration, or another build of it (a published one) that the environment names.</summary>
    public static string ProgramPath =>
        Environment.GetEnvironmentVariable(ProgramVariable) is { Length: > 0 } other
            ? other
            : Path.ChangeExtension(BuiltProgramAssembly, OperatingSystem.IsWindows() ? ".exe" : null);

    private static string BuiltProgramAssembly =>
        typeof(ProgramRun).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().First(a => a.Key == "WindowProgram").Value
        ?? throw new InvalidOperationException("The benchmark was built without the window program's path");

    /// <summary>Runs the program to the end of its frames; <paramref name="prepare"/> may fill the data folder first.</summary>
    public static ProgramRun Launch(IReadOnlyList<string> arguments, Action<string>? prepare = null)
    {
        var data = Path.Combine(Path.GetTempPath(), "quorvel-bench-run-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        prepare?.Invoke(data);
        var start = new ProcessStartInfo(ProgramPath)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("--data");
        start.ArgumentList.Add(data);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        var lines = new List<string>();
        var launched = DateTime.UtcNow;
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {ProgramPath}");
        process.OutputDataReceived += (_, e) => Keep(lines, e.Data);
        process.ErrorDataReceived += (_, e) => Keep(lines, e.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        long peak = 0;
        long highestSampled = 0;
        ResidentBreakdown? atPeak = null;
        var clock = Stopwatch.StartNew();
        while (!process.WaitForExit(20))
        {
            var (resident, highWater) = Resident(process.Id);
            peak = Math.Max(peak, highWater);
            if (resident > highestSampled)
            {
                highestSampled = resident;
                atPeak = ResidentBreakdown.Read(process.Id) ?? atPeak;
            }
            if (clock.Elapsed > Limit)
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"{ProgramPath} {string.Join(' ', arguments)} did not end within {Limit.TotalSeconds:F0} s");
            }
        }
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{ProgramPath} {string.Join(' ', arguments)} ended with {process.ExitCode}: {string.Join(Environment.NewLine, lines.TakeLast(5))}");
        return new ProgramRun(launched, lines, peak, atPeak, data);
    }

    /// <summary>Seconds from the launch to the first analytics event of that id.</summary>
    public double? SecondsTo(string eventId)
    {
        var file = Path.Combine(DataFolder, "analytics.jsonl");
        if (!File.Exists(file))
            return null;
        foreach (var line in File.ReadLines(file))
        {
            using var json = JsonDocument.Parse(line);
            if (json.RootElement.GetProperty("id").GetString() == eventId)
                return (json.RootElement.GetProperty("at").GetDateTime().ToUniversalTime() - Launched).TotalSeconds;
        }
        return null;
    }

    public void Delete() => Directory.Delete(DataFolder, recursive: true);

    private static void Keep(List<string> lines, string? line)
    {
        if (line is null)
            return;
        lock (lines)
            lines.Add(line);
    }

    /// <summary>The process's resident set now and its peak so far, from /proc; 0 where the system has none.</summary>
    private static (long Now, long Peak) Resident(int pid)
    {
        long now = 0, peak = 0;
        try
        {
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
            {
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                    now = Kilobytes(line) * 1024;
                else if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    peak = Kilobytes(line) * 1024;
            }
        }
        catch (IOException)
        {
            // The process ended between two reads.
        }
        return (now, peak);
    }

    private static long Kilobytes(string statusLine) => long.Parse(statusLine.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
}
