using Quorvel.Game.State;

namespace Quorvel.Game.Shell;

/// <summary>
/// A kitchen element's values at a tester-chosen level, read from its restaurant's tables (entry = level
/// minus 1, as the tables are laid out). A count of 0 means the element has no station at that level, so it
/// stays one level lower; a table too short for the level falls back to the element's defaults.
/// </summary>
public readonly record struct TesterKitchenLevel(int Level, float Time, int Income, int Count)
{
    public static TesterKitchenLevel For(Kitchen kitchen, int element, int level)
    {
        var time = FromTable(kitchen.timeUpgradeAmountsEachLvl.ElementAtOrDefault(element)?.timeUpgradeValue, level, kitchen.timeUpgradeDefaultValue[element]);
        var income = FromTable(kitchen.incomeUpgradeAmountsEachLvl.ElementAtOrDefault(element)?.incomeUpgradeValue, level, kitchen.incomeUpgradeDefaultValue[element]);
        var counts = kitchen.countUpgradeAmountsEachLvl.ElementAtOrDefault(element)?.countUpgradeValue ?? [];
        var count = kitchen.countUpgradeDefaultValue[element];
        if (counts.Length == 0)
            return new(level, time, income, count);
        if (level < 2)
            return new(At(counts, level - 1) == 0 ? level - 1 : level, time, income, count);
        if (At(counts, level - 1) is { } reached and not 0)
            return new(level, time, income, reached);
        return At(counts, level - 2) is { } lower ? new(level - 1, time, income, lower) : new(1, time, income, count);
    }

    private static int FromTable(int[]? table, int level, int fallback) =>
        table is { Length: > 0 } && level >= 2 ? At(table, level - 1) ?? fallback : fallback;

    private static int? At(int[] table, int index) => index >= 0 && index < table.Length ? table[index] : null;
}
