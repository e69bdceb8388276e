/*
 * Checks the level clock and what hangs on it: the published seconds, the countdown text, the
 * final ticking, the start panel, the level's length and the customer counts. Scripted rows in
 * FakeRestaurant fix when guests arrive, and the host is advanced by hand, so the timings can be
 * compared with known figures. Several tests edit the mirrored data before the level starts,
 * because the length and the counts depend on the interior extras stored there.
 */
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Economy;
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Level;

public sealed class LevelClockTests
{
    [Fact]
    public void Clock_publishes_every_second_ticks_in_the_last_ten_and_ends_the_level_after_its_length()
    {
        // The only guest is due at 200, beyond the 90-second length, so the clock runs without
        // anyone arriving.
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(200, 0)], length: 90));
        var published = new List<float>();
        var shown = new List<string>();
        float? tickTockAt = null;
        double? endAt = null, lengthAt = null;
        while (endAt is null)
        {
            level.Host.Step();
            var m = level.Manager;
            // The loop looks at every frame but records a value only when it changes, so each
            // published second gives one entry.
            if (published.Count == 0 || published[^1] != m.deltaTimeSpend)
            {
                published.Add(m.deltaTimeSpend);
                shown.Add(m.timerTxt.Text);
                if (m.deltaTimeSpend == 90)
                    lengthAt = level.World.Time.ScaledTime;
            }
            if (m.isTickTokActivated && tickTockAt is null)
                tickTockAt = m.deltaTimeSpend;
            if (level.Finisher.isFinishGame)
                endAt = level.World.Time.ScaledTime;
        }
        // 91 entries, 0 to 90 inclusive, with none skipped or repeated.
        Assert.Equal(Enumerable.Range(0, 91).Select(i => (float)i), published);
        // The index equals the seconds spent and the text shows what is left: 90 - 1 = 89 is 1:29,
        // and 90 - 81 = 9 is 0:09.
        Assert.Equal(("1:29", "1:00", "0:09", "0:00"), (shown[1], shown[30], shown[81], shown[90]));
        // Ticking begins with 90 - 80 = 10 seconds left.
        Assert.Equal(80, tickTockAt);
        // The finish follows 1.2 seconds after the last second is published; two sixtieths of a
        // second are allowed for landing on frames.
        Assert.InRange(endAt!.Value - lengthAt!.Value, 1.2, 1.2 + 2.0 / 60);
        Assert.Equal(90, level.Customer.timePassed);
    }

    [Fact]
    public void Clock_started_from_ten_by_a_tutorial_publishes_ten_first_and_ticks_at_once_in_a_short_level()
    {
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(8, 0)], length: 20), d =>
        {
            FakeRestaurant.Mirror(d);
            // The tutorial flag leaves the clock for the test to start by hand.
            d.ThisLvlHasHelp = true;
        });
        var m = level.Manager;
        level.Host.Advance(1);
        Assert.False(m.isTickTokActivated);
        // The asserts come without a frame in between, so the routine must publish 10 as it
        // starts. With a length of 20 only 10 seconds are left, which is already ticking time.
        m.StartRoutine(m.GameTimer(10));
        Assert.Equal(10, m.deltaTimeSpend);
        Assert.True(m.isTickTokActivated);
        level.Data.ThisLvlHasHelp = false;
        // The row is due at 8 and the clock began at 10, so the guest is overdue and comes within
        // a quarter of a second.
        level.Customer.come();
        level.Host.Advance(0.25);
        Assert.Equal(1, level.Customer.customerCounter);
    }

    [Fact]
    public void Start_panel_shows_the_level_goals_and_play_starts_the_kitchen_and_prices_every_customer()
    {
        var family = new FakeRestaurant([new FakeRow(5, 0), new FakeRow(9, 1)]);
        using var level = CoreWorld.Start(family);
        level.Host.Step();
        // The kitchen is arranged once as the level loads and again when play starts, which is why
        // the count is 2 further down.
        Assert.Equal(1, family.Kitchen.Arranged);
        Assert.Equal([0, 1], family.Pricing.Priced);
        level.Host.Advance(0.55);
        var m = level.Manager;
        Assert.True(m.panelCoinToWin.ActiveSelf);
        Assert.Equal(DigitSpace.getDigit(level.Host.Component<Coin>().firstStarCoinNeeded[4]), m.coinCountToWinTxt.Text);
        Assert.Equal(2, family.Kitchen.Arranged);
        Assert.Equal(1, family.Kitchen.DrinksStarted);
        level.Host.Advance(4.6);
        Assert.False(m.panelCoinToWin.ActiveSelf);
    }

    [Fact]
    public void Unseen_first_tutorial_leaves_the_start_to_the_tutorial()
    {
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(5, 0)]), d =>
        {
            FakeRestaurant.Mirror(d);
            // All zeros mark every help category as unseen, so neither the goal panel nor the
            // clock may start by itself.
            d.isSeenCoreHelpCategory = [0, 0, 0, 0, 0, 0];
        });
        level.Host.Advance(3);
        Assert.False(level.Manager.panelCoinToWin.ActiveSelf);
        Assert.Equal(0, level.Manager.deltaTimeSpend);
    }

    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(1, 0, 96)]
    [InlineData(2, 0, 102)]
    [InlineData(3, 0, 108)]
    [InlineData(4, 0, 90)]
    [InlineData(2, 1, 102)]
    public void Level_length_adds_the_seconds_of_each_interior_extra_customer(int extra, int lvl1Group, float expected)
    {
        // The mirrored data is capped at 3 extras; the count under test is written to the manager
        // afterwards, so 4 reaches the calculation directly.
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(5, 0)], length: 90), d => FakeRestaurant.Mirror(d, extraCustomers: Math.Min(extra, 3)));
        var game = level.GameManager;
        Prefs.SetInt(GameManager.Lvl1TweaksKey, lvl1Group);
        game.DataManager.countOfAddedCustomerEachCategory = extra;
        game.DataManager.TimeAddedPerCustomer = 6;
        // Each extra adds 6 seconds, so 2 give 90 + 12 = 102, in test group 1 as well; 4 adds
        // nothing and leaves 90.
        Assert.Equal(expected, game.CheckIfInteriorWaitingIsAdded());
    }

    [Theory]
    [InlineData(0, "5")]
    [InlineData(2, "7")]
    [InlineData(3, "8")]
    public void The_start_panel_counts_the_customers_of_the_level_with_the_interiors_extras(int extra, string shown)
    {
        // The count of 8 includes three possible extras: none gives 8 - 3 = 5, two give 7 and
        // three give 8.
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(5, 0)]) { CustomerCount = 8 }, d => FakeRestaurant.Mirror(d, extraCustomers: extra));
        Assert.Equal(shown, level.Customer.txtOfCountCustomerMainMenu!.Text);
    }

    [Fact]
    public void While_guests_walk_in_behind_the_start_panel_it_counts_them_as_the_top_bar_does()
    {
        // Guests at 0 and 2 enter while the panel is up and the one at 60 does not, so the count
        // falls from 3 to 1.
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(0, 0), new FakeRow(2, 0), new FakeRow(60, 0)]) { CustomerCount = 3 }, d => FakeRestaurant.Mirror(d, extraCustomers: 3));
        var (panel, bar) = (level.Customer.txtOfCountCustomerMainMenu!, level.Host.Component<Order>().countOfCustomerTxt!);
        var seen = new HashSet<string>();
        for (var t = 0.0; t < 6; t += HeadlessHost.FrameSeconds)
        {
            level.Host.Step();
            // The texts are compared only while the panel is visible.
            if (!level.Manager.panelCoinToWin.ActiveInHierarchy)
                continue;
            Assert.Equal(bar.Text, panel.Text);
            seen.Add(panel.Text);
        }
        // Without this the test would pass even if the panel had closed before anyone walked in.
        Assert.Contains("1", seen);
    }

    [Fact]
    public void First_breakfast_level_of_the_test_group_lasts_115_seconds_plus_its_extras()
    {
        // The group is chosen before loading because timeOfEachLvl is checked as the load left it;
        // two extras come on top of 115.
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(5, 0)]), d => FakeRestaurant.Mirror(d, level: 1, extraCustomers: 2),
            beforeLoad: _ => Prefs.SetInt(GameManager.Lvl1TweaksKey, 1));
        Assert.Equal(115 + 2 * level.Data.TimeAddedPerCustomer, level.Manager.timeOfEachLvl);
    }
}
