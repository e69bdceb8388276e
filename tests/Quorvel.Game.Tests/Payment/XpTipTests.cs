/*
 * Checks the experience and tips that XpTipManager pays for a customer. The tests seat customer 0
 * through PaymentWorld, set the patience that customer has left, call calculateXp or calculateTip
 * and read what was paid. Customer and order arrays are indexed by customer number, while the coin
 * and income arrays are indexed by the seat, so the two must not be mixed.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Payment;

public sealed class XpTipTests
{
    /// <summary>
    /// With 30 seconds of patience, 21 left is exactly 0.7 and still pays 30, and 12 left is
    /// exactly 0.4 and still pays 20. Anything lower pays 10.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 30)]
    [InlineData(0.7f, 30)]
    [InlineData(0.5f, 20)]
    [InlineData(0.4f, 20)]
    [InlineData(0.1f, 10)]
    public void Experience_follows_the_patience_band_and_an_exact_boundary_takes_the_better_band(float left, int xp)
    {
        using var world = PaymentWorld.Start();
        world.Customer.customerWaitingTime[0] = left * PaymentWorld.Patience;
        world.XpTip.calculateXp(0, 1, 1, xpTipEnum.xp);
        Assert.Equal(xp, world.Coin.xpOfEachCoin[world.Seat]);
    }

    /// <summary>
    /// Under xpEndTime, only patience that has run out pays the row's incomplete amount of 4; a
    /// customer with 3 seconds left gets 0.
    /// </summary>
    [Theory]
    [InlineData(-1f, 4)]
    [InlineData(3f, 0)]
    public void A_customer_who_ran_out_earns_the_incomplete_experience_and_one_sent_away_by_the_clock_none(float left, int xp)
    {
        using var world = PaymentWorld.Start();
        world.Customer.customerWaitingTime[0] = left;
        world.XpTip.calculateXp(0, 1, 1, xpTipEnum.xpEndTime);
        Assert.Equal(xp, world.Coin.xpOfEachCoin[world.Seat]);
    }

    [Fact]
    public void An_order_shape_without_a_row_pays_no_experience_nor_base_tip_and_logs_the_fault()
    {
        using var world = PaymentWorld.Start();
        world.XpTip.xpTipCalculatorList = [];
        // A leftover value, so the zero expected below must be written by the call and not merely
        // be the starting state.
        world.Coin.xpOfEachCoin[world.Seat] = 99;
        world.Customer.customerWaitingTime[0] = PaymentWorld.Patience;
        world.XpTip.calculateXp(0, 1, 1, xpTipEnum.xp);
        world.XpTip.calculateTip(0, 1, 1);
        Assert.Equal(0, world.Coin.xpOfEachCoin[world.Seat]);
        Assert.Equal(0, world.Customer.tipCoin);
        Assert.Contains(Log.Entries, e => e.Kind == LogKind.Error && e.Message.StartsWith("no experience and tip row", StringComparison.Ordinal));
    }

    /// <summary>
    /// The tip argument only says whether the customer is inside the window; the amount is worked
    /// out in the test. With tipTime 29 and 1 second left the wait is exactly 29, so the tip
    /// amounts to 0 but the customer still counts as tipping.
    /// </summary>
    [Theory]
    [InlineData(15f, 20f, 3)]
    [InlineData(15f, 14f, 0)]
    [InlineData(29f, 1f, 1)]
    [InlineData(29f, 0.5f, 0)]
    public void A_tip_is_paid_only_inside_the_tip_window_and_shrinks_with_the_wait(float tipTime, float left, int tip)
    {
        using var world = PaymentWorld.Start();
        world.Customer.tipTime = tipTime;
        world.Customer.customerWaitingTime[0] = left;
        world.Order.countOfDeliverOrder[0] = 1;
        world.Income.IncomeOfEachPlace[world.Seat] = 10;
        world.XpTip.calculateTip(0, 1, 1);
        // The wait is patience minus what is left. For tipTime 15 and 20 left it is 10, so the tip
        // is 9 * 5 / 15 = 3; a fraction is rounded up.
        var expected = tip == 0 ? 0 : (int)MathF.Ceiling(PaymentWorld.Row.tipValue * (tipTime - (PaymentWorld.Patience - left)) / tipTime);
        Assert.Equal(expected, (int)world.Customer.tipCoin);
        // The tip goes on top of the 10 already lying at the seat and does not replace it.
        Assert.Equal(10 + expected, world.Income.IncomeOfEachPlace[world.Seat]);
        Assert.Equal(tip > 0, world.Customer.isCustomerHaveTip[0]);
        // The coin pile shows object 1 when a tip was given and object 0 when not, even if the
        // amount is 0.
        var look = tip > 0 ? 1 : 0;
        Assert.True(world.Coin.coinObjectRefs[world.Seat].coinObjects[look].ActiveSelf);
        Assert.Equal(CoinPileVariant.CoinTag + (world.Seat + 1), world.Coin.coinObject[world.Seat].Tag);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_locked_dessert_leaves_the_order_counts_once_whichever_computation_comes_first(bool tipFirst)
    {
        using var world = PaymentWorld.Start(secondSlot: 2, dessertUnlocked: 0);
        var c = world.Customer;
        // Keeps the counts from before the dessert is removed; the chained assignment also marks
        // one item as delivered.
        var (items, delivered) = (c.countOfOrder[0], world.Order.countOfDeliverOrder[0] = 1);
        c.customerWaitingTime[0] = PaymentWorld.Patience;
        // Whichever computation runs first removes the dessert, and later ones must not remove it
        // again. Only a tip computed first also lowers the delivered count; after calculateXp it
        // stays at 1.
        if (tipFirst)
            world.XpTip.calculateTip(0, 1, 1);
        world.XpTip.calculateXp(0, 1, 1, xpTipEnum.xp);
        world.XpTip.calculateTip(0, 1, 1);
        Assert.Equal(items - 1, c.countOfOrder[0]);
        Assert.Equal(tipFirst ? delivered - 1 : delivered, world.Order.countOfDeliverOrder[0]);
        Assert.Equal(PaymentWorld.Row.thirtyPercentFirstXpCount, world.Coin.xpOfEachCoin[world.Seat]);
    }

    [Fact]
    public void A_gem_rush_tip_adds_only_its_gems_to_the_seat()
    {
        // The key is set through tune, while the level is being configured, so that the level
        // starts as a gem rush.
        using var world = PaymentWorld.Start(tune: () => Prefs.SetInt(GemRush.IsGemRushKey, 1));
        world.Core.Host.Component<GemRush>().levelInfo.eachDeliverTip = 4;
        world.Customer.customerWaitingTime[0] = PaymentWorld.Patience;
        world.XpTip.calculateTip(0, 1, 1);
        Assert.Equal(4, world.Income.IncomeOfEachPlace[world.Seat]);
        // The row's ordinary tip of 9 must not be paid as well, so both the customer's tip and the
        // tip total stay at 0.
        Assert.Equal(0, world.Customer.tipCoin);
        Assert.Equal(0, world.Coin.totalTipOfIncome);
        Assert.True(world.Coin.coinObjectRefs[world.Seat].coinObjects[9].ActiveSelf);
    }
}
