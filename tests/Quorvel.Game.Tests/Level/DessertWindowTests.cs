/*
 * Covers orders that are only partly delivered: a dessert that times out, a customer already paid,
 * and one who leaves a coin pile behind. No kitchen serves anything, so the tests write to Order's
 * delivery state by hand and then let the level run or call giveCoin.
 */
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Level;

public sealed class DessertWindowTests
{
    [Fact]
    public void Unlocked_dessert_not_served_in_ten_seconds_vanishes_and_a_served_rest_completes_the_order()
    {
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(1, 0, FakeRestaurant.DessertSlot)], length: 200, patience: 60));
        var c = level.Customer;
        level.RunUntil(() => c.customerCounter == 1);
        // One of the two ordered items counts as delivered, so only the dessert is outstanding.
        level.Order.countOfDeliverOrder[0] = 1;
        var dessert = c.tempCustomers[0].Transform.GetChild(c.tempCustomers[0].Transform.ChildCount - 1).GameObject;
        level.RunUntil(() => dessert.ActiveSelf);
        // 9.9 s and then 0.2 s more bracket the ten second window, counted from when the dessert
        // appears.
        level.Host.Advance(9.9);
        Assert.True(dessert.ActiveSelf);
        level.Host.Advance(0.2);
        Assert.False(dessert.ActiveSelf);
        Assert.True(level.Order.isDessertTimeDeliverFinish[0]);
        Assert.Equal(1, level.Manager.customerSatisfied);
        Assert.True(level.Order.isCustomerGone[0]);
    }

    [Fact]
    public void Customer_already_paid_is_not_paid_again_at_the_clock_end()
    {
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(1, 0, 1)], length: 200, patience: 60));
        var c = level.Customer;
        level.RunUntil(() => c.customerCounter == 1);
        level.Order.countOfDeliverOrder[0] = 1;
        // The flags mark the customer as gone and its dessert as done, so giveCoin must leave the
        // pile hidden.
        level.Order.isCustomerGone[0] = true;
        level.Order.isDessertDeliver[0] = true;
        var pile = level.Host.Component<Coin>().coinObject[c.customerPlace[0]];
        c.giveCoin(0);
        Assert.False(pile.ActiveSelf);
    }

    [Fact]
    public void Partly_served_customer_who_runs_out_leaves_a_pile_and_keeps_the_seat_until_it_is_collected()
    {
        // The row at 150 keeps the level running once the first customer has run out.
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(1, 0, 1), new FakeRow(150, 0, 1)], length: 200, patience: 5));
        var c = level.Customer;
        level.RunUntil(() => c.customerCounter == 1);
        level.Order.countOfDeliverOrder[0] = 1;
        level.RunUntil(() => level.Manager.customerUnsatisfied == 1);
        var seat = c.customerPlace[0];
        Assert.True(level.Host.Component<Coin>().coinObject[seat].ActiveSelf);
        // True means taken: the uncollected pile still blocks the seat.
        Assert.True(c.isEmptyPlace[seat]);
    }
}
