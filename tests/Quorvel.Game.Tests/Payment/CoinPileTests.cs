/*
 * Covers a customer's payment from the look of the coin pile to what collecting it changes. Two
 * pure rules, the pile variant and the goal marker positions, are checked from tables. The other
 * tests start a PaymentWorld, put income on a seat, call SetCoinState to lay the pile, and then
 * collect it by a tap or through addCoin. Collecting moves the seat's money and experience into
 * the totals and may light stars, unlock a level, animate the goal bar and call the next customer.
 */
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Economy;
using Quorvel.Game.Level;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Payment;

public sealed class CoinPileTests
{
    /// <summary>
    /// A piggy decides first: it gives PiggyToss and piggy earnings with or without a tip. Without
    /// one, a tip gives TipToss, and neither gives PlainToss. A look of -1 stands for no pile at
    /// all, as in the two rows with gem rush on and tip, candy and completion off; a tip in the
    /// same situation still lays look 9.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false, true, 1, false, CoinPileVariant.TipToss)]
    [InlineData(true, false, false, true, false, 9, false, CoinPileVariant.TipToss)]
    [InlineData(true, false, true, false, true, 5, false, CoinPileVariant.TipToss)]
    [InlineData(true, true, false, false, false, 3, true, CoinPileVariant.PiggyToss)]
    [InlineData(true, true, false, true, true, 9, true, CoinPileVariant.PiggyToss)]
    [InlineData(true, true, true, false, true, 7, true, CoinPileVariant.PiggyToss)]
    [InlineData(false, false, false, false, false, 0, false, CoinPileVariant.PlainToss)]
    [InlineData(false, false, false, true, true, 8, false, CoinPileVariant.PlainToss)]
    [InlineData(false, false, false, true, false, -1, false, 0)]
    [InlineData(false, false, true, false, true, 4, false, CoinPileVariant.PlainToss)]
    [InlineData(false, true, false, false, true, 2, true, CoinPileVariant.PiggyToss)]
    [InlineData(false, true, false, true, true, 8, true, CoinPileVariant.PiggyToss)]
    [InlineData(false, true, false, true, false, -1, false, 0)]
    [InlineData(false, true, true, false, false, 6, true, CoinPileVariant.PiggyToss)]
    [InlineData(true, false, true, true, true, 9, false, CoinPileVariant.TipToss)]
    public void The_pile_look_follows_tip_piggy_candy_gem_rush_and_completion(bool tip, bool piggy, bool candy, bool gemRush, bool complete, int look, bool piggyEarns, int toss)
    {
        var pile = CoinPileVariant.Of(tip, piggy, candy, gemRush, complete);
        // For a missing pile the other expected columns are only fillers, so the test ends before
        // comparing them.
        if (look < 0)
        {
            Assert.Null(pile);
            return;
        }
        Assert.Equal(new CoinPileVariant(look, piggyEarns, toss), pile);
    }

    /// <summary>
    /// The width keeps markers apart and inside the bar. For goals 100, 190 and 200, a width of 9
    /// moves the second marker from 24.5 to 21 while the first stays at -25. For 95, 96 and 100 the
    /// second sits at 21 and the first at 12, so the first ends exactly where the second begins.
    /// </summary>
    [Theory]
    [InlineData(100, 150, 200, 0f, -25f, 12f)]
    [InlineData(100, 190, 200, 0f, -25f, 24.5f)]
    [InlineData(100, 190, 200, 9f, -25f, 21f)]
    [InlineData(75, 85, 95, 9f, 6.842f, 21f)]
    [InlineData(95, 96, 100, 9f, 12f, 21f)]
    public void Goal_markers_sit_at_their_share_of_the_third_goal_in_goal_order_and_never_crowd(int g1, int g2, int g3, float width, float first, float second)
    {
        var markers = GoalMarkers.Of(g1, g2, g3, width)!.Value;
        Assert.Equal(first, markers.First, 3);
        Assert.Equal(second, markers.Second, 3);
        // The small tolerance is needed because markers may touch exactly, and float rounding
        // could otherwise fail the comparison.
        Assert.True(markers.First + width <= markers.Second + 1e-4f && markers.Second + width <= GoalMarkers.End + 1e-4f);
    }

    /// <summary>
    /// A third goal of zero cannot serve as the divisor for a share, so the result is null and the
    /// caller has no positions to apply.
    /// </summary>
    [Fact]
    public void Without_a_positive_third_goal_the_markers_stay_put() => Assert.Null(GoalMarkers.Of(10, 20, 0, 0));

    [Fact]
    public void A_tap_on_a_pile_pays_its_money_and_experience_once_and_frees_the_seat()
    {
        using var world = PaymentWorld.Start();
        var coin = world.Coin;
        world.Income.IncomeOfEachPlace[world.Seat] = 12;
        coin.xpOfEachCoin[world.Seat] = 7;
        // Totals are static and may hold earlier values, so the test compares against the amounts
        // before the tap.
        var (coins, xp) = (StaticDataRef.coinTotal, StaticDataRef.xpTotal);
        coin.SetCoinState(false, true, 0);
        world.Core.Host.Tap(coin.coinObject[world.Seat]);
        Assert.Equal(12, coin.incomeOfDay);
        Assert.Equal(coins + 12, StaticDataRef.coinTotal);
        Assert.Equal(xp + 7, StaticDataRef.xpTotal);
        Assert.False(coin.coinObject[world.Seat].ActiveSelf);
        Assert.False(world.Customer.isEmptyPlace[world.Seat]);
        Assert.Equal(0, world.Income.IncomeOfEachPlace[world.Seat]);
        Assert.Equal(0, coin.xpOfEachCoin[world.Seat]);

        // The first tap emptied the seat's income and experience, so a pile laid again on the same
        // seat pays nothing.
        coin.SetCoinState(false, true, 0);
        world.Core.Host.Tap(coin.coinObject[world.Seat]);
        Assert.Equal(12, coin.incomeOfDay);
        Assert.Equal(xp + 7, StaticDataRef.xpTotal);
    }

    [Fact]
    public void Two_piles_counting_at_once_leave_the_whole_income_on_the_counter()
    {
        using var world = PaymentWorld.Start();
        var coin = world.Coin;
        // The large first income gives a long count and the small second one a short count, so the
        // two overlap with the first finishing last.
        world.Income.IncomeOfEachPlace[0] = 200;
        coin.addCoin(0, false);
        // The first pile's count has begun and the second's ends before it.
        world.Core.Host.Advance(Coin.BurstSeconds + 0.3);
        world.Income.IncomeOfEachPlace[1] = 5;
        coin.addCoin(1, false);
        world.Core.Host.Advance(10);
        // If a count wrote its own end value, the first would leave 200 on the counter; both texts
        // must end at the shared total of 205.
        Assert.Equal((205, "205", "205"), (coin.incomeOfDay, coin.coinCountTxt!.Text, coin.coinSliderShowTxt!.Text));
    }

    [Fact]
    public void The_goal_bar_flares_while_the_collected_coins_fill_it_and_then_rests()
    {
        using var world = PaymentWorld.Start();
        var coin = world.Coin;
        world.Income.IncomeOfEachPlace[world.Seat] = 12;
        coin.SetCoinState(false, true, 0);
        world.Core.Host.Tap(coin.coinObject[world.Seat]);
        var glow = coin.lvlUpShineAnimator!.GameObject.GetComponent<CanvasGroup>()!;
        var brightest = 0f;
        // The glow rises and falls within these frames, so its peak can only be caught by sampling
        // after every step.
        for (var t = 0; t < 120; t++)
        {
            world.Core.Host.Step();
            brightest = Math.Max(brightest, glow.Alpha);
        }
        Assert.True(brightest > 0.3f, $"the bar's glow peaked at {brightest}");
        // The glow must end at exactly zero, or the bar would stay faintly lit after the coins
        // have landed.
        Assert.Equal(0f, glow.Alpha);
    }

    /// <summary>
    /// Level 5 unlocks 6 when 5 is the highest reached, but replaying it with 7 reached leaves 7.
    /// Level 40 has nothing after it and stays at 40.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 2, 6)]
    [InlineData(5, 7, 2, 7)]
    [InlineData(40, 40, 2, 40)]
    public void A_collection_past_two_goals_lights_two_stars_and_only_the_highest_level_unlocks_the_next(int level, int maxLevel, int stars, int maxAfter)
    {
        using var world = PaymentWorld.Start(level: level);
        var (coin, data) = (world.Coin, world.Core.Data);
        SetGoals(world, level, maxLevel);
        var rewardBar = world.Coin.rewardBar!;
        // An income of 25 passes the goals of 10 and 20 but not 100, so one collection lights two
        // stars together.
        world.Income.IncomeOfEachPlace[world.Seat] = 25;
        coin.SetCoinState(false, true, 0);
        world.Core.Host.Tap(coin.coinObject[world.Seat]);
        Assert.True(coin.star1 && coin.star2 && !coin.star3);
        Assert.True(coin.star[0].ActiveSelf && coin.star[1].ActiveSelf && !coin.star[2].ActiveSelf);
        Assert.Equal(stars, data.StarLevel[level - 1]);
        Assert.Equal(stars, rewardBar.newStarsAmount);
        Assert.Equal(maxAfter, data.maxLvlCategory);
        Assert.Equal(maxAfter != maxLevel, data.isNewLevelUnlocked);

        // One more coin makes 26, still above both goals. Stars already lit must not be counted
        // again, nor a further level unlocked.
        world.Income.IncomeOfEachPlace[world.Seat] = 1;
        coin.SetCoinState(false, true, 0);
        world.Core.Host.Tap(coin.coinObject[world.Seat]);
        Assert.Equal(maxAfter, data.maxLvlCategory);
        Assert.Equal(stars, rewardBar.newStarsAmount);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_collection_lets_the_next_customer_come_only_while_the_clock_runs(bool clockOut, bool comes)
    {
        using var world = PaymentWorld.Start();
        var (customer, manager) = (world.Customer, world.Core.Manager);
        // Time spent equal to the level's length already counts as the clock having run out.
        if (clockOut)
            manager.deltaTimeSpend = manager.timeOfEachLvl;
        // A new coroutine handle is the sign that another customer was called, so the old one is
        // kept for comparison.
        var before = customer.comeCustomerCoroutine;
        world.Coin.SetCoinState(false, true, 0);
        world.Coin.addCoin(world.Seat, false);
        Assert.Equal(comes, customer.comeCustomerCoroutine != before);
    }

    [Fact]
    public void An_event_level_counts_only_its_first_goal()
    {
        using var world = PaymentWorld.Start();
        SetGoals(world, 5, 5);
        Prefs.SetInt(Customer.CategoryKey, Customer.EventCategory);
        // 500 is above the third goal of 100 and would light three stars on an ordinary level.
        world.Income.IncomeOfEachPlace[world.Seat] = 500;
        world.Coin.SetCoinState(false, true, 0);
        world.Core.Host.Tap(world.Coin.coinObject[world.Seat]);
        Assert.True(world.Coin.star1);
        Assert.False(world.Coin.star2 || world.Coin.star3);
    }

    [Fact]
    public void A_customer_with_its_dessert_and_another_item_who_leaves_unserved_lays_one_pile()
    {
        using var world = PaymentWorld.Start(secondSlot: 2);
        var handler = world.Core.Host.Component<MainSceneDataHandler>();
        (handler.isThereAnActivePiggy, handler.ActivePiggyIndex, handler.PiggiesStatus[0]) = (true, 0, PiggyBanks.Activated);
        world.Core.Host.Component<PiggyBankManagerInCore>().gemPerCustomer = 3;
        var order = world.Order;
        (order.countOfDeliverOrder[0], order.isDessertDeliver[0]) = (2, true);
        // No waiting time left means the customer leaves now, with part of the order delivered.
        world.Customer.customerWaitingTime[0] = 0;
        world.Customer.giveCoin(0);
        // The piggy earns 3 gems per payment, so a second pile for the dessert would show up as 6.
        Assert.Equal(3, handler.piggyNewEarning);
        Assert.True(world.Coin.coinObjectRefs[world.Seat].coinObjects[2].ActiveSelf);
    }

    /// <summary>The goals 10, 20 and 100 on the level played; its star level starts at none.</summary>
    private static void SetGoals(PaymentWorld world, int level, int maxLevel)
    {
        // Levels count from 1 and these arrays from 0. Call this after the world has started and
        // before collecting, since the collection reads the goals.
        var (coin, data) = (world.Coin, world.Core.Data);
        (coin.firstStarCoinNeeded[level - 1], coin.secondStarCoinNeeded[level - 1], coin.thirdStarCoinNeeded[level - 1]) = (10, 20, 100);
        data.maxLvlCategory = maxLevel;
        data.StarLevel[level - 1] = 0;
    }
}
