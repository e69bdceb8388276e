// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

public sealed class DailyRewardData
{
    public int dayCounterMonthlyReward;
    public int getMonthlyReward_Get0;
    public int getMonthlyReward_Get1;
    public int getMonthlyReward_Get2;
    public int getMonthlyReward_Get3;
    public int getDailyReward;
}
