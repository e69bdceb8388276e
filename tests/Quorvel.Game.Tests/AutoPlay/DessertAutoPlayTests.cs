/*
 * Plays the first level past a restaurant's dessert lock, with the dessert forced back to locked
 * before the start. The orders are counted before play; the unlock flag, the deliveries and the
 * error log are read from the same host afterwards.
 */
using Quorvel.AutoPlayer;
using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.AutoPlay;

public sealed class DessertAutoPlayTests
{
    public static TheoryData<string> Restaurants => new() { "breakfast", "pizza", "ramen" };

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void On_the_first_play_of_the_level_where_the_dessert_opens_its_orders_are_shown_and_served(string restaurant)
    {
        var player = Players.For(restaurant);
        // DessertLockedThrough is the last level without the dessert, so a value of 5 would start
        // level 6.
        var level = player.DessertLockedThrough + 1;
        // A player who never bought the dessert: the counter unlocks it as the level begins.
        using var host = LevelSession.Start(player, PlayerProfile.Load(restaurant + "-steady"), level, alsoSet: data => data.unlockDessertCategory = 0);
        var customer = host.Component<Customer>();
        var order = host.Component<Order>();
        var ordered = Enumerable.Range(0, customer.RowCount).Count(c => customer.hasDessert[c]);
        // Stops a level without dessert orders here, before it could look like a serving failure.
        Assert.True(ordered > 0, $"{restaurant} level {level} orders no dessert");

        Assert.True(player.Play(host, LevelResult.TimeLimitSeconds));

        Assert.Equal(1, host.Component<DataManager>().unlockDessertCategory);
        Assert.True(order.isDessertDeliver.Any(d => d), $"none of {ordered} dessert orders served");
        Assert.Empty(Log.Entries.Where(e => e.Kind == LogKind.Error).Select(e => e.Message));
    }
}
