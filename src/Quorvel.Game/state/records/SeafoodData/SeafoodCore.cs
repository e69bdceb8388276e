// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

public sealed class SeafoodCore
{
    public int isFirstTimeEnterSeafoodCategory;
    [JsonRequired]
    public int seafoodCurrentLvlNumber;
    [JsonRequired]
    public int seafoodMaxLvlNumber;
    public int RewardBarStarCountSeafood;
    public int RewardBarReceivedSeafood15th;
    public int RewardBarReceivedSeafood45th;
    public int RewardBarReceivedSeafood80th;
    public int RewardBarReceivedSeafood120th;
}
