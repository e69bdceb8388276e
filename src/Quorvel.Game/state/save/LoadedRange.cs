using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>
/// Keeps a loaded value inside what play can produce. A count, level or index far outside its table (a
/// customer count of fifty million, a negative level) would size, index or loop over the scene's arrays
/// and break every entry into that scene; such a value is brought to the nearest end of its range, and
/// the log says which and from what.
/// </summary>
public sealed class LoadedRange(string fileName)
{
    public void Keep(ref int value, int min, int max, string name)
    {
        var kept = Math.Clamp(value, min, max);
        if (kept != value)
            Kept(name, value, kept, min, max);
        value = kept;
    }

    public void Keep(ref long value, long min, long max, string name)
    {
        var kept = Math.Clamp(value, min, max);
        if (kept != value)
            Kept(name, value, kept, min, max);
        value = kept;
    }

    /// <summary>Not a number counts as the least value: a time or amount of NaN would never run out.</summary>
    public void Keep(ref float value, float min, float max, string name)
    {
        var kept = float.IsNaN(value) ? min : Math.Clamp(value, min, max);
        if (kept != value || float.IsNaN(value))
            Kept(name, value, kept, min, max);
        value = kept;
    }

    /// <summary>An array past its most entries keeps its first ones; each entry is kept in range.</summary>
    public void KeepItems(ref int[]? values, int min, int max, int items, string name)
    {
        if (values is null)
            return;
        if (values.Length > items)
        {
            Log.Warning($"{fileName}: {name} holds {values.Length} entries, more than {items}; the first {items} are kept");
            values = values[..items];
        }
        for (var n = 0; n < values.Length; n++)
            Keep(ref values[n], min, max, $"{name}[{n}]");
    }

    private void Kept(string name, object value, object kept, object min, object max) =>
        Log.Warning($"{fileName}: {name} {value} is outside {min} to {max}; it is kept at {kept}");
}
