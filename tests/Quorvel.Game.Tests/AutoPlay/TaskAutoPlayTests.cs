/*
 * Runs one Pizza level with the automated player and checks which task counters in the saved data
 * moved. The session starts from a stored profile, play fills `taskData` and `taskStatus`, and the
 * reward is then claimed through `TaskScript`. The level must have ended before the counters are
 * read.
 */
using Quorvel.AutoPlayer;
using Quorvel.Engine;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.AutoPlay;

public sealed class TaskAutoPlayTests
{
    private const int Level = 12;
    private const int PizzasServed = 2;
    private const int Customers = 15;
    private const int Tips = 21;
    private const int NoBurn = 13;

    [Fact]
    public void A_played_level_advances_the_serve_tip_and_no_burn_tasks_and_a_completed_one_pays_once()
    {
        var tipsTarget = TasksScriptableObject.Shipped.Tasks[RestaurantIndex.Pizza].TaskData[Tips].MaxValue;
        // Tips starts one short of its target, so a single tip during play completes the task and
        // sets its status to 1.
        using var host = LevelSession.Start(new PizzaPlayer(), PlayerProfile.Load("pizza-steady"), Level,
            alsoSet: data => data.taskData[Tips] = tipsTarget - 1);
        var data = host.Component<DataManager>();
        var counters = host.Component<AchievementsFullfill>();

        Assert.True(new PizzaPlayer().Play(host, LevelResult.TimeLimitSeconds));

        Assert.True(data.taskData[PizzasServed] > 0, "no pizza counted as served");
        Assert.True(data.taskData[Customers] > 0, "no customer counted as served");
        Assert.True(data.taskData[NoBurn] > 0, "collections past the first goal with nothing burnt did not count");
        Assert.True(counters.Counter(27) > 0, "no pizza discovered");
        Assert.Equal(1, data.taskStatus[Tips]);

        var tasks = host.Component<TaskScript>();
        var reward = tasks.taskRestaurant[Tips];
        var coins = StaticDataRef.coinTotal;
        // Claimed twice on purpose: the first call pays and sets status 2, the second must leave
        // the coins alone.
        tasks.GetReward(Tips);
        tasks.GetReward(Tips);
        Assert.Equal((2, coins + reward.CoinReward), (data.taskStatus[Tips], StaticDataRef.coinTotal));
        Assert.Empty(Log.Entries.Where(e => e.Kind == LogKind.Error).Select(e => e.Message));
    }
}
