namespace Quorvel.Game.State;

/// <summary>An element's station count at each upgrade level (entry = level minus 1).</summary>
public sealed class CountUpgradeAmountsEachLvl
{
    public int[] countUpgradeValue = [];
}
