using Quorvel.Desktop;
using Quorvel.Engine.Platform;
using Quorvel.Engine.Services;
using Quorvel.Game.State;

namespace Quorvel.Bench;

/// <summary>
/// Peak resident memory of the window program: from the launch to the map, and in the busiest Breakfast
/// level (its customers coming and going) opened straight from a save that stands on it.
/// </summary>
public static class MemoryBench
{
    private const int BusiestLevel = 40;

    public static void Print()
    {
        if (DisplayProbe.WhyNoDisplay() is { } reason)
        {
            Console.WriteLine($"peak memory: skipped ({reason})");
            return;
        }
        var map = ProgramRun.Launch(["--locale", "en", "--frames", "600"]);
        map.Delete();
        var level = ProgramRun.Launch(["--locale", "en", "--scene", "BreakfastCore", "--frames", "1200"], StandOnBusiestLevel);
        level.Delete();
        Console.WriteLine($"peak resident memory: launch to the map {Megabytes(map.PeakBytes)} MB, Breakfast level {BusiestLevel} {Megabytes(level.PeakBytes)} MB (goal <= 200 MB each)");
        Console.WriteLine($"  at the map's peak: {map.AtPeak?.ToString() ?? "no breakdown on this system"}");
        Console.WriteLine($"  at the level's peak: {level.AtPeak?.ToString() ?? "no breakdown on this system"}");
    }

    private static void StandOnBusiestLevel(string dataFolder)
    {
        var storage = new AppStorage(dataFolder);
        var service = new JsonSerializable(SaveCipherSettings.Default, storage, new GameAnalytics(storage) { Enabled = false });
        var breakfast = SaveDefaults.Breakfast();
        breakfast.BreakfastCore!.breakfastCurrentLvlNumber = BusiestLevel;
        breakfast.BreakfastCore.breakfastMaxLvlNumber = BusiestLevel;
        // Seen by anyone who got this far; until it is, a level waits for the first level's tutorial.
        breakfast.BreakfastCore.isSeenCoreHelpBreakfastLvl1 = 1;
        if (!service.SaveData(SaveFiles.Main, SaveDefaults.Main(), true) || !service.SaveData(SaveFiles.Breakfast, breakfast, true))
            throw new IOException($"Could not write the benchmark's saves into {dataFolder}");
    }

    private static long Megabytes(long bytes) => bytes / (1024 * 1024);
}
