/*
 * Follows customers through levels played from scripted rows: arrival, seating, waiting, and
 * leaving because patience ran out, the order was complete or the clock ended. The length and
 * patience given to the fake restaurant decide which ending comes first. Tests step the CoreWorld
 * until a counter or clock value is reached, then read the state that Customer, Manager and Order
 * keep. Some of Customer's arrays are indexed by customer; isEmptyPlace, customerIndexInEachPlace
 * and targets are indexed by seat, and customerPlace leads from a customer to its seat. Other
 * tests check how many rows play and which characters are drawn.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Level;

public sealed class CustomerTests
{
    [Fact]
    public void Customers_arrive_at_their_seconds_into_free_seats_and_walk_in()
    {
        // Two rows share second 3, so the second customer has to be seated after the first, up to
        // second 5.
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(3, 0), new FakeRow(3, 1), new FakeRow(12, 0, 1)]));
        var c = level.Customer;
        level.RunUntilClock(2);
        Assert.Equal(0, c.customerCounter);
        level.RunUntil(() => c.customerCounter == 1);
        Assert.Equal(3, c.timePassed);
        level.RunUntil(() => c.customerCounter == 2);
        Assert.InRange(c.timePassed, 3, 5);
        Assert.NotEqual(c.customerPlace[0], c.customerPlace[1]);
        // Despite its name, isEmptyPlace is true for a taken seat and false for a free one.
        Assert.All(new[] { 0, 1 }, i => Assert.True(c.isEmptyPlace[c.customerPlace[i]]));
        // customerIndexInEachPlace is the inverse of customerPlace: going from customer to seat
        // and back must give the same customer.
        Assert.All(new[] { 0, 1 }, i => Assert.Equal(c.customerIndexInEachPlace[c.customerPlace[i]], i));
        Assert.True(c.tempCustomers[0].ActiveSelf);
        Assert.False(c.tempCustomers[2].ActiveSelf);
        level.RunUntil(() => c.customerCounter == 3);
        Assert.Equal(12, c.timePassed);

        // Four seconds are enough for the walk in; on arrival the walker disables itself and the
        // bubble opens.
        level.Host.Advance(4);
        var seat = c.targets[c.customerPlace[0]].Position.X;
        Assert.Equal(seat, c.tempCustomers[0].Transform.Position.X, 3);
        Assert.False(c.customerMove[0].Enabled);
        Assert.True(c.tempCustomers[0].Transform.GetChild(Customer.FirstBubbleChild).GameObject.ActiveSelf);
    }

    [Fact]
    public void A_customer_carries_the_patience_bar_and_tip_badge_only_while_seated()
    {
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(1, 0)], length: 200, patience: 40));
        var c = level.Customer;
        level.RunUntil(() => c.customerCounter == 1);
        var bar = c.customerMove[0].waitingTimerBarParent.GameObject;
        Assert.False(bar.ActiveSelf);

        level.Host.Advance(4);
        Assert.True(bar.ActiveSelf);

        // Starting the leaving routine directly avoids waiting out the 40 seconds of patience; a
        // second later the customer is still walking, but without its bar.
        c.StartRoutine(c.GoneOut(c.tempCustomers[0], c.customerPlace[0], 0, false));
        level.Host.Advance(1);
        Assert.True(c.tempCustomers[0].ActiveSelf);
        Assert.False(bar.ActiveSelf);
    }

    [Fact]
    public void Customer_due_at_second_zero_is_seated_before_the_clock_starts()
    {
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(0, 0)]));
        // The clock starts at 0.5 s, so at 0.25 s only the seating done ahead of it can have
        // happened.
        level.Host.Advance(0.25);
        Assert.Equal(1, level.Customer.customerCounter);
        Assert.True(level.Customer.tempCustomers[0].ActiveSelf);
        Assert.False(level.Manager.isTickTokActivated);
    }

    [Fact]
    public void Same_seed_seats_the_same_customers_on_the_same_seats()
    {
        // Each call plays a whole level of its own and copies the seats out before that level is
        // disposed, so the two results share nothing but the seed.
        int[] Seats(int seed)
        {
            using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(1, 0), new FakeRow(2, 0), new FakeRow(3, 0)]), seed: seed);
            level.RunUntil(() => level.Customer.customerCounter == 3);
            return level.Customer.customerPlace.ToArray();
        }
        Assert.Equal(Seats(11), Seats(11));
    }

    [Fact]
    public void Patience_falls_from_3_5_s_after_seating_and_the_mood_follows_it()
    {
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(2, 0)], length: 200, patience: 40));
        var c = level.Customer;
        level.RunUntil(() => c.customerCounter == 1);
        var seatedAt = level.World.Time.ScaledTime;
        level.RunUntil(() => c.customerWaitingTime[0] < 40);
        // The upper bound allows two frames of a sixtieth of a second for noticing the change, the
        // lower one a little rounding.
        Assert.InRange(level.World.Time.ScaledTime - seatedAt, 3.5 - 1e-6, 3.5 + 2.0 / 60);

        var moods = new Dictionary<int, animationState>();
        while (c.customerWaitingTime[0] > 0)
        {
            level.Host.Step();
            // The key is the patience cut to whole seconds, and each step overwrites it, so an
            // entry holds the last mood seen within that second.
            moods[(int)c.customerWaitingTime[0]] = c.character[0].activeState;
        }
        // The moods split the 40 seconds into quarters: 30 is still happy, 20 is already worried
        // and 10 already angry. Checking both ends of each band pins the borders.
        foreach (var w in new[] { 39, 30 })
            Assert.Equal(animationState.happy, moods[w]);
        foreach (var w in new[] { 29, 21 })
            Assert.Equal(animationState.normal, moods[w]);
        foreach (var w in new[] { 20, 11 })
            Assert.Equal(animationState.worried, moods[w]);
        foreach (var w in new[] { 10, 1 })
            Assert.Equal(animationState.angry, moods[w]);
    }

    [Fact]
    public void Unserved_customer_leaves_when_patience_runs_out_and_frees_its_seat()
    {
        // The second row, due at 200, keeps the level open after the first customer has left.
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(2, 0), new FakeRow(200, 0)], length: 300, patience: 10));
        var c = level.Customer;
        level.RunUntil(() => c.customerCounter == 1);
        var seat = c.customerPlace[0];
        level.RunUntil(() => c.customerWaitingTime[0] <= 0);
        // The loss is not counted in the step where patience reaches zero, but shortly after,
        // within the next 0.12 s.
        Assert.Equal(0, level.Manager.customerUnsatisfied);
        level.Host.Advance(0.12);
        Assert.Equal(1, level.Manager.customerUnsatisfied);
        Assert.Equal(1, level.Data.countOfUnsatisfiedCustomers);
        // False means the seat is free again, although the customer is still visible on its way
        // out.
        Assert.False(c.isEmptyPlace[seat]);
        Assert.False(c.tempCustomers[0].Transform.GetChild(Customer.FirstBubbleChild).GameObject.ActiveSelf);
        Assert.True(c.tempCustomers[0].ActiveSelf);
        level.Host.Advance(4.6);
        Assert.False(c.tempCustomers[0].ActiveSelf);
        Assert.False(level.Finisher.isFinishGame);
    }

    [Fact]
    public void Last_customer_running_out_ends_the_level_and_sends_everyone_visible_out()
    {
        // With a single row, the first loss is also the last, so the level ends long before its
        // 300 seconds.
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(2, 0)], length: 300, patience: 6));
        var c = level.Customer;
        level.RunUntil(() => level.Manager.customerUnsatisfied == 1);
        Assert.True(level.Finisher.isFinishGame);
        level.Host.Advance(0.25);
        // A seated customer's walker is disabled, so an enabled one means that it has been sent
        // walking again.
        Assert.True(c.customerMove[0].Enabled);
    }

    [Fact]
    public void Clock_end_sends_everyone_out_and_clears_the_room()
    {
        // Patience of 60 cannot run out in 20 seconds, so the clock must be what ends this level.
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(1, 0), new FakeRow(2, 1), new FakeRow(3, 0)], length: 20, patience: 60));
        var c = level.Customer;
        level.RunUntil(() => c.customerCounter == 3);
        level.RunUntil(() => level.Finisher.isFinishGame);
        level.Host.Advance(0.25);
        Assert.All(c.customerMove, move => Assert.True(move.Enabled));
        // Either exit will do here, as the side depends on the seeded draw.
        Assert.All(c.customerMove, move => Assert.True(move.target == c.leftStart || move.target == c.rightStart));
        level.Host.Advance(7.1);
        Assert.All(c.tempCustomers, customer => Assert.False(customer.ActiveSelf));
    }

    [Fact]
    public void Customer_due_when_the_clock_has_reached_the_length_never_arrives()
    {
        // The second row is due at exactly the level's length, which is already too late: a
        // customer must be due before that second.
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(1, 0), new FakeRow(20, 0)], length: 20, patience: 60));
        var c = level.Customer;
        level.RunUntil(() => level.Finisher.isFinishGame);
        Assert.Equal(1, c.customerCounter);
        Assert.False(c.tempCustomers[1].ActiveSelf);
    }

    [Fact]
    public void Four_taken_seats_stop_the_arrivals_until_a_customer_leaves()
    {
        var rows = Enumerable.Range(0, 5).Select(i => new FakeRow(1 + i, 0)).ToArray();
        using var level = CoreWorld.Start(new FakeRestaurant(rows, length: 300, patience: 20));
        var c = level.Customer;
        level.RunUntil(() => c.customerCounter == 4);
        // These three seconds pass the fifth row's arrival time, so only the lack of a seat can
        // hold that customer back.
        level.Host.Advance(3);
        Assert.Equal(4, c.customerCounter);
        // The arrival routine has ended rather than being paused, so a departure must start it
        // again for the fifth customer to come.
        Assert.False(c.comeCustomerCoroutine!.IsRunning);
        level.RunUntil(() => c.customerCounter == 5);
        Assert.True(level.Manager.customerUnsatisfied >= 1);
    }

    [Theory]
    [InlineData(0, 9)]
    [InlineData(1, 10)]
    [InlineData(3, 12)]
    public void Interior_extras_decide_how_many_rows_play(int extra, int customers)
    {
        // Rows from second 100 on lie past the 90 second level, so nobody arrives and only the
        // set-up is tested.
        var rows = Enumerable.Range(0, 12).Select(i => new FakeRow(100 + i, 0)).ToArray();
        using var level = CoreWorld.Start(new FakeRestaurant(rows) { CustomerCount = 12 }, d => FakeRestaurant.Mirror(d, extraCustomers: extra));
        // CustomerCount is for a full interior with three extras, so 12 - 3 + extra rows play: 9,
        // 10 or 12.
        Assert.Equal(customers, Customer.countOfCustomerInEachLvl);
        // The row tables keep the full 12, while the arrays for customers and deliveries shrink to
        // those that play.
        Assert.Equal(12, level.Customer.RowCount);
        Assert.Equal(customers, level.Customer.tempCustomers.Length);
        Assert.Equal(customers, level.Order.countOfDeliverOrder.Length);
    }

    [Fact]
    public void Customers_cycle_through_one_random_order_of_the_characters()
    {
        var rows = Enumerable.Range(0, 12).Select(i => new FakeRow(100 + i, 0)).ToArray();
        using var level = CoreWorld.Start(new FakeRestaurant(rows) { CustomerCount = 12 }, d => FakeRestaurant.Mirror(d, extraCustomers: 3));
        var ids = level.Customer.customerNumberOfCharacter;
        Assert.Equal(8, level.Customer.characterNumber);
        Assert.Equal(8, ids.Take(8).Distinct().Count());
        // With 8 characters for 12 customers, customers 8 to 11 repeat the characters of customers
        // 0 to 3 in the same order.
        Assert.Equal(ids.Take(4), ids.Skip(8));
    }

    [Theory]
    [InlineData(2, 4)]
    [InlineData(50, 1)]
    [InlineData(-3, 6)]
    public void Remote_customer_change_of_the_first_level_leaves_at_least_one_customer(int change, int customers)
    {
        var rows = Enumerable.Range(0, 6).Select(i => new FakeRow(100 + i, 0)).ToArray();
        // All six rows would play with three extras. The change is subtracted: 2 leaves 4, 50
        // stops at 1, and -3 does not go beyond the six rows.
        using var level = CoreWorld.Start(new FakeRestaurant(rows) { CustomerCount = 6 }, d => FakeRestaurant.Mirror(d, level: 1, extraCustomers: 3),
            beforeLoad: _ =>
            {
                // These keys are set before the scene is built, because the customer count is
                // settled while it loads.
                Prefs.SetInt(GameManager.Lvl1TweaksKey, 1);
                Prefs.SetInt(Customer.CustomerCountChangeKey, change);
            });
        Assert.Equal(customers, Customer.countOfCustomerInEachLvl);
        Assert.Equal(customers, level.Customer.tempCustomers.Length);
    }

    [Fact]
    public void Locked_dessert_stays_hidden_in_the_bubble_and_a_dessert_only_order_counts_as_served()
    {
        // The second customer orders nothing but the locked dessert, so nothing is left to serve.
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(1, 0, FakeRestaurant.DessertSlot), new FakeRow(2, FakeRestaurant.DessertSlot)], length: 200),
            d => FakeRestaurant.Mirror(d, dessertUnlocked: 0));
        var c = level.Customer;
        level.RunUntil(() => c.customerCounter == 2);
        level.Host.Advance(5);
        var first = c.tempCustomers[0].Transform;
        Assert.Equal(0, c.unlockDessert);
        Assert.Equal(5, first.ChildCount);
        // Bubble items are added in slot order, so the dessert of slot 2 is the last child, built
        // but kept inactive.
        Assert.Equal("item2", first.GetChild(4).GameObject.Name);
        Assert.True(first.GetChild(Customer.FirstBubbleChild).GameObject.ActiveSelf);
        Assert.False(first.GetChild(first.ChildCount - 1).GameObject.ActiveSelf);
        // Only the second customer can be the satisfied one, since the first still waits for slot
        // 0; it is then sent to an exit.
        Assert.Equal(1, level.Manager.customerSatisfied);
        Assert.True(c.customerMove[1].target == c.leftStart || c.customerMove[1].target == c.rightStart);
    }
}
