namespace Quorvel.Game.State;

/// <summary>An element's income at each upgrade level (entry = level minus 1).</summary>
public sealed class IncomeUpgradeAmountsEachLvl
{
    public int[] incomeUpgradeValue = [];
}
