using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>
/// Keeps a loaded value inside what play can produce. Levels and indexes far outside their tables (a
/// negative level, one of two billion) would open levels that fault on every table they read; such a
/// value is brought to the nearest end of its range, and the log says which and from what.
/// </summary>
internal static class LoadedRange
{
    public static void Keep(ref int value, int min, int max, string file, string name)
    {
        var kept = Math.Clamp(value, min, max);
        if (kept == value)
            return;
        Log.Warning($"{file}: {name} {value} is outside {min} to {max}; it is kept at {kept}");
        value = kept;
    }

    public static void KeepEach(int[] values, int min, int max, string file, string name)
    {
        for (var n = 0; n < values.Length; n++)
            Keep(ref values[n], min, max, file, $"{name}[{n}]");
    }
}
