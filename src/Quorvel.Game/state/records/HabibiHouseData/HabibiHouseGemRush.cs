// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class HabibiHouseGemRush
{
    public bool hasLevel1Trigered;
    public bool hasLevel2Trigered;
    public bool hasLevel3Trigered;
    public bool hasLevel4Trigered;
    public bool hasLevel5Trigered;
    public int currentLevel;
    public int gemAmount;
    public int GR_GemAmountLvl1;
    public int GR_GemAmountLvl2;
    public int GR_GemAmountLvl3;
    public int GR_GemAmountLvl4;
    public int GR_GemAmountLvl5;
}
