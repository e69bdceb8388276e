// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class PizzaCore
{
    public int isFirstTimeEnterPizzaCategory;
    public int isSeenCoreHelpPizzaLvl1;
    public int pizzaCurrentLvlNumber;
    public int pizzaMaxLvlNumber;
    public int RewardBarStarCountPizza;
    public int RewardBarReceivedPizza15th;
    public int RewardBarReceivedPizza45th;
    public int RewardBarReceivedPizza90th;
    public int RewardBarReceivedPizza120th;
}
