// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

public sealed class RamenCore
{
    public int isFirstTimeEnterRamenCategory;
    public int isSeenCoreHelpRamenLvl1;
    public int isSeenCoreHelpRamenLvl12;
    [JsonRequired]
    public int ramenCurrentLvlNumber;
    [JsonRequired]
    public int ramenMaxLvlNumber;
    public int RewardBarStarCountRamen;
    public int RewardBarReceivedRamen15th;
    public int RewardBarReceivedRamen45th;
    public int RewardBarReceivedRamen80th;
    public int RewardBarReceivedRamen120th;
}
