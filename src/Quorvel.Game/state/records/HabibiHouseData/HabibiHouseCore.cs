// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

public sealed class HabibiHouseCore
{
    public int isFirstTimeEnterHabibiHouseCategory;
    public int isSeenCoreHelpHabibiHouseLvl1;
    [JsonRequired]
    public int habibiHouseCurrentLvlNumber;
    [JsonRequired]
    public int habibiHouseMaxLvlNumber;
    public int RewardBarStarCountHabibiHouse;
    public int RewardBarReceivedHabibiHouse15th;
    public int RewardBarReceivedHabibiHouse45th;
    public int RewardBarReceivedHabibiHouse80th;
    public int RewardBarReceivedHabibiHouse120th;
}
