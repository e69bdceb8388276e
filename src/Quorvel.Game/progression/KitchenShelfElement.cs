namespace Quorvel.Game.Progression;

/// <summary>One kitchen element's upgrade prices as authored; entry L-1 is the upgrade from level L.</summary>
public sealed class KitchenShelfElement
{
    public int elemanIndex;
    public string nameOfElemanForText = "";
    public int openLevel;
    public int howManyUpgradeElemanHas;
    public int[] xpCountToUpgrade = [];
    public int[] coinCountToUpgrade = [];
    public int[] gemCountToUpgrade = [];
    public string dialogForUnlockKey = "";
    public string[] spriteOfEleman = [];
}
