/*
 * Exercises the candy event inside a running level, from choosing which customers carry extra
 * candy to adding the collected candy to the player's total. Most tests start a level with a tune
 * callback that switches the event on, then read CandyCaneInCoreScript from the level's host.
 * Candy is followed through two lists with different indexes: CustomersCandyAmount goes by
 * customer, CandyOfEachPlace by seat. Collecting empties a seat into MainSceneDataHandler, which
 * holds both the total and the newly collected amount.
 */
using Quorvel.Engine;
using Quorvel.Game.Economy;
using Quorvel.Game.Level;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Kitchens;
using Quorvel.Game.Tests.Level;
using Quorvel.Game.Tests.Payment;

namespace Quorvel.Game.Tests.Economy;

public sealed class CandyCaneLevelTests
{
    /// <summary>
    /// A share of 0.3 over ten customers gives 3, while 0.05 gives only half a customer and so
    /// none. Four customers yield none even at a full share, and a lone customer yields none as
    /// well. Where the count is 0 the range check has nothing to visit, so the count assertion
    /// decides the row.
    /// </summary>
    [Theory]
    [InlineData(10, 0.3f, 3)]
    [InlineData(10, 0.05f, 0)]
    [InlineData(4, 1f, 0)]
    [InlineData(1, 0.9f, 0)]
    public void The_chosen_customers_are_distinct_and_never_the_first(int n, float share, int count)
    {
        // The fixed seed makes the draw repeatable, so a failure can be reproduced.
        var random = new Random(5);
        var chosen = CandyCaneInCoreScript.ChooseCustomers(n, share, random.Next);
        Assert.Equal(count, chosen.Count);
        Assert.Equal(count, chosen.Distinct().Count());
        Assert.All(chosen, i => Assert.InRange(i, 1, n - 1));
    }

    /// <summary>
    /// Sets both conditions the level needs, the stored star gate and the scene's activation flag.
    /// It works on World.Current, so it has to run as a tune callback, once a world with a
    /// MainSceneDataHandler exists.
    /// </summary>
    private static void EventOn()
    {
        Prefs.SetInt(CandyCaneInCoreScript.PlayerHas15StarKey, 1);
        World.Current.FindObjectOfType<MainSceneDataHandler>()!.IsCandyCaneActivated = true;
    }

    [Fact]
    public void With_the_event_on_each_customer_brings_its_candy_and_shows_its_marks()
    {
        using var world = PaymentWorld.Start(tune: EventOn);
        var candy = world.Core.Host.Component<CandyCaneInCoreScript>();
        var amounts = candy.CandyCaneCustomerAmountData.CandyAmountPerCustomer;
        Assert.True(candy.CandyCaneCoreIcon!.ActiveSelf);
        Assert.Equal(world.Customer.tempCustomers.Length, candy.CustomersCandyAmount.Count);
        for (var i = 0; i < candy.CustomersCandyAmount.Count; i++)
        {
            var chosen = candy.indexOfCustomersWithCandy.Contains(i);
            Assert.Equal(chosen ? amounts[CandyCaneCustomerAmount.Chosen] : amounts[CandyCaneCustomerAmount.Ordinary], candy.CustomersCandyAmount[i]);
            var marks = world.Customer.customerMove[i].candyCane.Select(m => m.ActiveSelf).ToArray();
            // The three marks are exclusive by kind: an ordinary customer shows only the first, a
            // chosen one only the other two.
            Assert.Equal(chosen ? [false, true, true] : new[] { true, false, false }, marks);
            Assert.True(world.Customer.customerMove[i].candyCanePanel.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_candy_counter_takes_the_piggy_icon_s_place_only_while_no_piggy_shows_there(bool piggyOnSale)
    {
        using var world = PaymentWorld.Start(tune: () =>
        {
            EventOn();
            if (piggyOnSale)
                World.Current.FindObjectOfType<PiggyBanks>()!.ActivatePiggyBankFeature();
        });
        var candy = world.Core.Host.Component<CandyCaneInCoreScript>();
        var piggy = candy.PiggyIcon!;

        Assert.Equal(piggyOnSale, piggy.ActiveSelf);
        Assert.True(candy.CandyCaneCoreIcon!.ActiveSelf);
        // Comparing the expected flag with the equality itself checks both directions: the
        // positions must match when no piggy shows and must differ when one does.
        Assert.Equal(!piggyOnSale, candy.CandyCaneCoreIcon.Transform.Position == piggy.Transform.Position);
    }

    /// <summary>
    /// Only the activation flag is set here and the star gate is left out, which shows that the
    /// flag alone is not enough.
    /// </summary>
    [Fact]
    public void Without_the_star_gate_the_level_hands_out_no_candy()
    {
        using var world = PaymentWorld.Start(tune: () => World.Current.FindObjectOfType<MainSceneDataHandler>()!.IsCandyCaneActivated = true);
        var candy = world.Core.Host.Component<CandyCaneInCoreScript>();
        Assert.Empty(candy.CustomersCandyAmount);
        Assert.False(candy.CandyCaneCoreIcon!.ActiveSelf);
        Assert.False(world.Customer.customerMove[0].candyCanePanel.ActiveSelf);
    }

    [Fact]
    public void Candy_on_a_tapped_pile_joins_the_total_once()
    {
        using var world = PaymentWorld.Start(tune: EventOn);
        var main = world.Core.Host.Component<MainSceneDataHandler>();
        var candy = world.Core.Host.Component<CandyCaneInCoreScript>();
        // The candy is laid on the seat before the coin state is set, because the pile's tag is
        // then expected to start with CandyTag.
        candy.CandyOfEachPlace[world.Seat] = 7;
        world.Coin.SetCoinState(false, true, 0);
        Assert.StartsWith(CoinPileVariant.CandyTag, world.Coin.coinObject[world.Seat].Tag);
        world.Core.Host.Tap(world.Coin.coinObject[world.Seat]);
        // The tap has already collected the seat, so this second call finds 0 there and the total
        // must stay at 7 rather than reach 14.
        candy.CollectCandy(world.Seat);
        Assert.Equal((7, 7, 0), (main.TotalPlayerCandy, main.CollectNewCandy, candy.CandyOfEachPlace[world.Seat]));
        Assert.Equal("7", candy.CandyCaneCollectText!.Text);
    }

    [Fact]
    public void The_level_end_collects_the_candy_left_on_the_tables()
    {
        using var world = PaymentWorld.Start(tune: EventOn);
        var main = world.Core.Host.Component<MainSceneDataHandler>();
        var candy = world.Core.Host.Component<CandyCaneInCoreScript>();
        candy.CandyOfEachPlace[world.Seat] = 4;
        world.Coin.SetCoinState(false, true, 0);
        // The finishing sequence is a routine, so the clock has to be advanced before its effect
        // on the tables can be seen.
        world.Core.Finisher.StartRoutine(world.Core.Finisher.finishGame());
        world.Core.Host.Advance(0.2);
        Assert.Equal(4, main.TotalPlayerCandy);
        Assert.All(candy.CandyOfEachPlace, c => Assert.Equal(0, c));
    }

    [Fact]
    public void A_served_breakfast_customer_leaves_its_candy_on_its_seat()
    {
        using var level = BreakfastMoves.Start([new FakeRow(1, 5)], tune: _ => EventOn());
        var candy = level.Host.Component<CandyCaneInCoreScript>();
        // The customer's index and its seat are separate numbers, so the seat is looked up before
        // the two candy lists are compared.
        var seat = level.SeatOf(0);
        var food = level.Food;
        level.RunUntil(() => food.orangJuiceGlassReady[0].GameObject.ActiveSelf, 10);
        level.Drag(food.orangJuiceGlassReady[0].GameObject, level.Seat(seat));
        Assert.Equal(candy.CustomersCandyAmount[0], candy.CandyOfEachPlace[seat]);
        // Without this check the equality above would also hold if both amounts were 0.
        Assert.True(candy.CandyOfEachPlace[seat] > 0);
    }
}
