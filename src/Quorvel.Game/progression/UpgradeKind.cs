namespace Quorvel.Game.Progression;

/// <summary>What a kitchen upgrade rewrites, by the effect tables its element has.</summary>
public enum UpgradeKind
{
    None,
    IncomeAndCount,
    TimeAndCount,
    Count,
    Income,
}
