/*
 * Checks how a level ends: the sweep of uncollected coins, the won or lost screen, the star event,
 * the ads path, the hostess's skin and the result animations. Tests that need a running level
 * start a PaymentWorld, run GameFinisher routines on its finisher and advance the host before
 * reading the panels. The star event and skin tests call static functions and need no world.
 * Time.TimeScale is static, so the tests that pause the level put it back to 1 at their end.
 */
using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Payment;

public sealed class LevelEndTests
{
    [Theory]
    [InlineData(25, true)]
    [InlineData(5, false)]
    public void The_sweep_collects_the_piles_left_and_the_first_goal_picks_the_won_or_lost_screen(int leftOnTable, bool won)
    {
        using var world = PaymentWorld.Start();
        var (coin, finisher) = (world.Coin, world.Core.Finisher);
        // The world runs level 5, whose goal sits at index 4. With a goal of 20, the pile of 25
        // wins and the pile of 5 loses.
        coin.firstStarCoinNeeded[4] = 20;
        world.Income.IncomeOfEachPlace[world.Seat] = leftOnTable;
        coin.SetCoinState(false, true, 0);
        finisher.StartRoutine(finisher.finishGame());
        // Starting the routine again must add nothing; a pile counted twice would make the day's
        // income 50 instead of 25.
        finisher.StartRoutine(finisher.finishGame());
        // No host time has passed yet, so the pile must be collected before the routine's first
        // wait.
        Assert.Equal(leftOnTable, coin.incomeOfDay);
        Assert.False(coin.coinObject[world.Seat].ActiveSelf);

        // The result screen follows the sweep wait; the extra 3 seconds leave room for the income
        // counter to reach its final number.
        world.Core.Host.Advance(GameFinisher.SweepWaitSeconds + 3);
        Assert.Equal(won, coin.star1);
        Assert.True(finisher.finishPanel!.ActiveSelf);
        Assert.True(finisher.currencyPanel!.ActiveSelf);
        Assert.Equal(won, finisher.txtWin!.ActiveSelf);
        Assert.Equal(!won, finisher.txtFail!.ActiveSelf);
        Assert.Equal(won, finisher.star[0].ActiveSelf);
        Assert.Equal(leftOnTable.ToString(CultureInfo.InvariantCulture), finisher.finishIncomeOfDayTxt!.Text);
        Assert.Equal(leftOnTable, coin.incomeOfDay);
        Assert.Equal(won ? HostessRig.Cheer : HostessRig.Droop, finisher.SaraSkeleton!.AnimationState.GetCurrent(2)!.AnimationName);
    }

    [Fact]
    public void The_clock_and_the_last_customer_both_ending_the_level_end_it_once()
    {
        using var world = PaymentWorld.Start();
        var (coin, manager) = (world.Coin, world.Core.Manager);
        world.Income.IncomeOfEachPlace[world.Seat] = 8;
        coin.SetCoinState(false, true, 0);
        // Brings the satisfied count up to the level's total, so the check on the next line finds
        // the last customer done while the clock is still running.
        manager.customerSatisfied = Customer.countOfCustomerInEachLvl;
        world.Income.CheckIfCustomersAreFinished(1);
        // The clock now reaches the level's end as well, giving the second cause. Income of 8
        // rather than 16 then shows that the pile was taken once.
        world.Core.RunUntil(() => manager.deltaTimeSpend >= manager.timeOfEachLvl, 400);
        world.Core.Host.Advance(2);
        Assert.True(world.Core.Finisher.isFinishGame);
        Assert.True(world.Order.isFinishCustomer);
        Assert.Equal(8, coin.incomeOfDay);
    }

    [Theory]
    [InlineData(1, "Stars:Breakfast:5:FirstStar")]
    [InlineData(2, "Stars:Breakfast:5:SecondStar")]
    [InlineData(3, "Stars:Breakfast:5:ThirdStar")]
    public void One_star_event_names_the_highest_star(int stars, string id) => Assert.Equal(id, GameFinisher.StarEvent("Breakfast", 5, stars));

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Breakfast_level_five_opens_the_ads_path_whatever_the_result(int level, bool opened)
    {
        using var world = PaymentWorld.Start(level: level);
        var handler = world.Core.Host.Component<MainSceneDataHandler>();
        // Cleared first, so that a true value afterwards can only come from finishGame. No income
        // is set up, which leaves the level without a win.
        handler.IsAdsPathActivated = false;
        world.Core.Finisher.StartRoutine(world.Core.Finisher.finishGame());
        Assert.Equal(opened, handler.IsAdsPathActivated);
    }

    /// <summary>
    /// The locale picks the entry, the mood picks the list, and the Christmas flag picks the second
    /// name in it. Locale 1, sad, at Christmas gives "sad-christmas-fa"; locale 7 is past the two
    /// entries and reads the "en" one.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, "happy")]
    [InlineData(1, false, true, "sad-christmas-fa")]
    [InlineData(7, true, true, "happy-christmas")]
    public void The_hostess_wears_her_locales_skin_and_an_unknown_locale_falls_back_to_the_first(int locale, bool happy, bool christmas, string skin)
    {
        SaraSkinsKey[] keys =
        [
            new("en", ["happy", "happy-christmas"], ["sad", "sad-christmas"]),
            new("fa", ["happy-fa", "happy-christmas-fa"], ["sad-fa", "sad-christmas-fa"]),
        ];
        Assert.Equal(skin, GameFinisher.SkinOf(keys, locale, happy, christmas));
    }

    [Fact]
    public void The_result_counter_runs_in_real_time_while_the_level_is_paused()
    {
        using var world = PaymentWorld.Start();
        var finisher = world.Core.Finisher;
        // At scale 0 a counter driven by scaled time would never move, so reaching 30 shows that
        // it runs on real time.
        Time.TimeScale = 0;
        finisher.StartRoutine(finisher.counterCoinTotal(30, finisher.finishIncomeOfDayTxt));
        world.Core.Host.Step(30);
        Assert.Equal("30", finisher.finishIncomeOfDayTxt!.Text);
        Time.TimeScale = 1;
    }

    [Fact]
    public void Won_stars_land_at_their_slot_size_in_real_time_while_the_level_is_paused()
    {
        using var world = PaymentWorld.Start();
        var (coin, finisher) = (world.Coin, world.Core.Finisher);
        (coin.star1, coin.star2, coin.star3) = (true, true, true);
        Time.TimeScale = 0;
        finisher.StartRoutine(finisher.starAnimation());
        world.Core.Host.Advance(5);
        // Each star must be both active and back at scale one; checking only the active flag would
        // miss a star stuck partway through its animation.
        Assert.All(finisher.star, star => Assert.Equal((true, Vector2.One), (star.ActiveSelf, star.Transform.LocalScale)));
        Time.TimeScale = 1;
    }
}
