namespace Quorvel.Game.State;

/// <summary>An element's cooking seconds at each upgrade level (entry = level minus 1).</summary>
public sealed class TimeUpgradeAmountsEachLvl
{
    public int[] timeUpgradeValue = [];
}
