/*
 * Checks how remaining time is worded, how a running countdown ticks and fires, and how stored
 * timestamps are converted and read. The formatting and conversion tests call static methods
 * directly with fixed values. The others start a StateWorld and use its timeManager, so the
 * current time comes from the headless host's clock and moves only when the test advances it.
 */
using System.Globalization;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

public class TimeManagerTests
{
    private static TimeSpan Span(int d, int h, int m, int s) => new(d, h, m, s);

    /// <summary>
    /// The two Persian rows of one day and seven seconds differ by five minutes that are not
    /// printed. Those minutes change only the joining word between the two units.
    /// </summary>
    public static TheoryData<TimeSpan, int, string> UnitTexts => new()
    {
        { Span(0, 1, 30, 0), 3, "1h 30m " },
        { Span(1, 0, 0, 7), 3, "1d 7s" },
        { Span(0, 0, 5, 0), 3, "5m 0s" },
        { Span(1, 0, 5, 7), CountdownText.Persian, "1 روز و 7 ثانیه" },
        { Span(1, 0, 0, 7), CountdownText.Persian, "1 روز 7 ثانیه" },
        { Span(0, 0, 0, 7), CountdownText.Persian, "7 ثانیه" },
        { Span(0, 2, 3, 0), CountdownText.Persian, "2 ساعت و 3 دقیقه" },
        { Span(0, 0, 0, 4), CountdownText.Chinese, "4秒" },
    };

    [Theory]
    [MemberData(nameof(UnitTexts))]
    public void Countdowns_show_at_most_two_units_in_the_players_language(TimeSpan remaining, int locale, string expected) =>
        Assert.Equal(expected, CountdownText.WithUnits(remaining, locale));

    /// <summary>
    /// For 1 day, 2 hours, 3 minutes and 4 seconds the hours stay 02 rather than becoming 26.
    /// Persian puts the seconds first.
    /// </summary>
    [Theory]
    [InlineData(3, "02 : 03 : 04")]
    [InlineData(CountdownText.Persian, "04 : 03 : 02")]
    public void The_interior_clock_drops_days(int locale, string expected) =>
        Assert.Equal(expected, CountdownText.AsClock(Span(1, 2, 3, 4), locale));

    [Fact]
    public void A_countdown_shows_each_second_then_fires_one_second_after_the_last()
    {
        using var world = StateWorld.Start();
        var clock = world.State.timeManager;
        var display = world.State.Root.AddComponent<TextRenderer>();
        var shown = new List<string>();
        var fired = 0;
        Quorvel.Engine.Prefs.SetInt(LocalizationDefaultValue.LocaleKey, 3);
        var end = TimeText.Format(clock.nowTime.AddSeconds(3));

        clock.StartRoutine(Watch(clock.Timer(end, display, 1, () => fired++), display, shown));
        // Covers the three one-second texts and the later tick that runs the callback, with 0.1
        // seconds to spare.
        world.Host.Advance(4.1);

        Assert.Equal(["3s", "2s", "1s"], shown.Take(3));
        Assert.Equal(1, fired);
    }

    /// <summary>
    /// Steps the countdown by hand and records the text after each step, then passes its own yield
    /// value on so the host still applies the same wait.
    /// </summary>
    private static System.Collections.IEnumerator Watch(System.Collections.IEnumerator countdown, TextRenderer display, List<string> shown)
    {
        while (countdown.MoveNext())
        {
            shown.Add(display.Text);
            yield return countdown.Current;
        }
    }

    [Theory]
    [InlineData(0.5, true)]
    [InlineData(1.5, false)]
    [InlineData(-60, true)]
    public void An_end_under_a_second_away_has_timed_out(double secondsAhead, bool expected)
    {
        using var world = StateWorld.Start();
        var clock = world.State.timeManager;
        Assert.Equal(expected, clock.IsTimedOut(world.Host.Clock.Now.AddSeconds(secondsAhead)));
    }

    /// <summary>
    /// The slash form holds a day of the year, so 32 becomes 1 February. The comma form holds month
    /// and day, with midnight filled in.
    /// </summary>
    [Theory]
    [InlineData("2024/32/10/5/6", "2024-02-01 10:05:06")]
    [InlineData("2024,3,9", "2024-03-09 00:00:00")]
    public void Old_stamps_convert_to_the_stored_form(string old, string expected) =>
        Assert.Equal(expected, TimeManager.ChangeOldDataFormats(old));

    [Fact]
    public void The_interior_day_of_year_form_converts()
    {
        Assert.Equal("2023-12-31 23:00:00", TimeManager.ChangeOldDataFormatInterior("2023,365,23,0,0"));
    }

    [Fact]
    public void Stored_times_are_gregorian_under_a_persian_culture()
    {
        var previous = CultureInfo.CurrentCulture;
        // This culture defaults to the Persian calendar, so culture-dependent formatting would
        // write a different year.
        CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
        try
        {
            var moment = new DateTime(2024, 8, 1, 13, 5, 6);
            Assert.Equal("2024-08-01 13:05:06", TimeManager.ParseDateTimeToString(moment));
            Assert.Equal(moment, TimeManager.ParseStringToDateTime("2024-08-01 13:05:06"));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Midnight_and_the_start_of_the_day_come_from_the_cached_now()
    {
        using var world = StateWorld.Start(now: new DateTime(2026, 3, 1, 0, 0, 30));
        var clock = world.State.timeManager;
        Assert.Equal(new DateTime(2026, 3, 1), clock.GetNowTime(false));
        Assert.Equal(new DateTime(2026, 3, 1, 23, 59, 59), clock.GetMidNight());
    }
}
