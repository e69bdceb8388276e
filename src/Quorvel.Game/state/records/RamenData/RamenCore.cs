// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class RamenCore
{
    public int isFirstTimeEnterRamenCategory;
    public int isSeenCoreHelpRamenLvl1;
    public int isSeenCoreHelpRamenLvl12;
    public int ramenCurrentLvlNumber;
    public int ramenMaxLvlNumber;
    public int RewardBarStarCountRamen;
    public int RewardBarReceivedRamen15th;
    public int RewardBarReceivedRamen45th;
    public int RewardBarReceivedRamen80th;
    public int RewardBarReceivedRamen120th;
}
