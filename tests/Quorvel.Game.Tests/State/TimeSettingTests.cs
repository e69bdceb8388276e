/*
 * Checks what comeToGameEveryday does to the streak, the monthly day counter, the daily reward
 * flags and the visit stamp. Each test hands Run a current time and a saved Visit. Run seeds a
 * fresh world, makes one visit and returns the changed data with the recorded achievement calls.
 * The tests then vary the gap between the old stamp and now.
 */
using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

public class TimeSettingTests
{
    /// <summary>
    /// Records calls in order, so tests can check both which achievements were notified and whether
    /// the streak was reported as a reset.
    /// </summary>
    private sealed class Achievements : IVisitAchievements
    {
        public List<string> Calls { get; } = new();
        public void Achievement6() => Calls.Add("6");
        public void Achievement7(bool isReset) => Calls.Add(isReset ? "7 reset" : "7");
    }

    private sealed record Visit(string? LastEntry, int Streak, int MonthDay, int[] Chests);

    /// <summary>
    /// Sets the daily reward and popup flags to 1 beforehand, so a new day shows as 0 and an
    /// ignored visit leaves them at 1. The popup value is read before the world is disposed.
    /// </summary>
    private static (MainSceneDataHandler Data, Achievements Achievements, int Popup) Run(DateTime now, Visit visit)
    {
        using var world = StateWorld.Start(now: now);
        var data = world.State.MainSceneDataHandler;
        (data.lastEntry, data.dailyComingToGame, data.dayCounterMonthlyReward, data.getMonthlyReward, data.getDailyReward) =
            (visit.LastEntry, visit.Streak, visit.MonthDay, visit.Chests, 1);
        var achievements = new Achievements();
        world.State.AchievementsFullfill = achievements;
        Prefs.SetInt(TimeSetting.PopupDailyRewardTodayKey, 1);
        world.State.TimeSetting.comeToGameEveryday();
        return (data, achievements, Prefs.GetInt(TimeSetting.PopupDailyRewardTodayKey));
    }

    /// <summary>
    /// One minute past midnight separates calendar days from elapsed hours: a stamp of 23:59 is two
    /// minutes old yet belongs to yesterday.
    /// </summary>
    private static readonly DateTime JustAfterMidnight = new(2026, 2, 10, 0, 1, 0);

    [Fact]
    public void A_visit_the_next_calendar_day_continues_the_streak()
    {
        var (data, achievements, popup) = Run(JustAfterMidnight, new("2026-02-09 23:59:00", 2, 5, [0, 0, 0, 0]));
        Assert.Equal((3, 6, 0, 0), (data.dailyComingToGame, data.dayCounterMonthlyReward, data.getDailyReward, popup));
        Assert.Equal(["6", "7"], achievements.Calls);
        Assert.Equal("2026-02-10 00:01:00", data.lastEntry);
    }

    /// <summary>
    /// A three-day gap resets a streak of 4 to 0 and reports a reset. A streak of 6 on the next day
    /// also ends at 0, but with the plain call. The monthly counter goes from 5 to 6 both times.
    /// </summary>
    [Theory]
    [InlineData("2026-02-07 12:00:00", 4, 0, "7 reset")]
    [InlineData("2026-02-09 08:00:00", 6, 0, "7")]
    public void Streak_steps(string last, int streak, int expectedStreak, string streakCall)
    {
        var (data, achievements, _) = Run(JustAfterMidnight, new(last, streak, 5, [0, 0, 0, 0]));
        Assert.Equal(expectedStreak, data.dailyComingToGame);
        Assert.Equal(6, data.dayCounterMonthlyReward);
        Assert.Equal(streakCall, achievements.Calls[1]);
    }

    /// <summary>
    /// From day 30, four collected chests bring the counter to 2, while one uncollected chest lets
    /// it run on to 31.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 1 }, 2)]
    [InlineData(new[] { 1, 0, 1, 1 }, 31)]
    public void A_month_restarts_only_when_every_chest_was_collected(int[] chests, int expected)
    {
        var (data, _, _) = Run(JustAfterMidnight, new("2026-02-09 10:00:00", 0, 30, chests));
        Assert.Equal(expected, data.dayCounterMonthlyReward);
    }

    [Theory]
    [InlineData("2026-02-10 00:00:30")]
    [InlineData("2026-02-11 09:00:00")]
    public void The_same_day_or_a_clock_set_back_only_moves_the_stamp(string last)
    {
        var (data, achievements, popup) = Run(JustAfterMidnight, new(last, 3, 9, [0, 0, 0, 0]));
        Assert.Equal((3, 9, 1, 1), (data.dailyComingToGame, data.dayCounterMonthlyReward, data.getDailyReward, popup));
        Assert.Empty(achievements.Calls);
        Assert.Equal("2026-02-10 00:01:00", data.lastEntry);
    }

    /// <summary>
    /// The stamp becomes midnight on 9 February, the day before now, so the streak goes from 1 to
    /// 2.
    /// </summary>
    [Fact]
    public void An_old_comma_stamp_is_converted_before_the_comparison()
    {
        var (data, achievements, _) = Run(JustAfterMidnight, new("2026,2,9", 1, 1, [0, 0, 0, 0]));
        Assert.Equal(2, data.dailyComingToGame);
        Assert.Equal(["6", "7"], achievements.Calls);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("garbage")]
    public void A_missing_or_unreadable_stamp_counts_as_a_first_visit_today(string? last)
    {
        var (data, achievements, _) = Run(JustAfterMidnight, new(last, 3, 9, [0, 0, 0, 0]));
        Assert.Equal((3, 9), (data.dailyComingToGame, data.dayCounterMonthlyReward));
        Assert.Empty(achievements.Calls);
        Assert.Equal("2026-02-10 00:01:00", data.lastEntry);
    }
}
