namespace Quorvel.Game.State;

/// <summary>One restaurant's kitchen: starting values per element number and the values at each upgrade level.</summary>
public sealed class Kitchen
{
    public string name = "";
    public string KitchenName = "";
    public int[] incomeUpgradeDefaultValue = [];
    public int[] countUpgradeDefaultValue = [];
    public int[] timeUpgradeDefaultValue = [];
    public int dessertUnlockCost;
    public IncomeUpgradeAmountsEachLvl[] incomeUpgradeAmountsEachLvl = [];
    public TimeUpgradeAmountsEachLvl[] timeUpgradeAmountsEachLvl = [];
    public CountUpgradeAmountsEachLvl[] countUpgradeAmountsEachLvl = [];
}
