namespace Quorvel.Game.Progression;

/// <summary>An element's values after each of its upgrades; an empty table is no effect of that kind.</summary>
public sealed record ShelfEffects(int[] incomeUpgradeAdded, int[] countUpgradeAdded, int[] timeUpgradeAdded)
{
    /// <summary>What an upgrade rewrites, by the tables present; time alone rewrites nothing.</summary>
    public UpgradeKind Kind => (incomeUpgradeAdded.Length > 0, countUpgradeAdded.Length > 0, timeUpgradeAdded.Length > 0) switch
    {
        (true, true, _) => UpgradeKind.IncomeAndCount,
        (false, true, true) => UpgradeKind.TimeAndCount,
        (false, true, false) => UpgradeKind.Count,
        (true, false, _) => UpgradeKind.Income,
        _ => UpgradeKind.None,
    };
}
