// Generated from state/records/keys by the save record generator: edit the key table, not this file.
using Newtonsoft.Json;

namespace Quorvel.Game.State;

public sealed class PizzaCore
{
    public int isFirstTimeEnterPizzaCategory;
    public int isSeenCoreHelpPizzaLvl1;
    [JsonRequired]
    public int pizzaCurrentLvlNumber;
    [JsonRequired]
    public int pizzaMaxLvlNumber;
    public int RewardBarStarCountPizza;
    public int RewardBarReceivedPizza15th;
    public int RewardBarReceivedPizza45th;
    public int RewardBarReceivedPizza90th;
    public int RewardBarReceivedPizza120th;
}
