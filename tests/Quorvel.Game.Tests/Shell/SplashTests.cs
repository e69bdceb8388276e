/*
 * Covers the game's start: first the plain rules for frame rate, morning and daily reset, then
 * what the Splash scene stores and how it hands over to MainScene. The scene tests use
 * Games.Start, where "before" seeds preferences ahead of the scene and "now" fixes the clock. They
 * step the host once so that Splash has done its start work before anything is read.
 */
using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tests.Shell;

public class SplashTests : ShellTest
{
    /// <summary>
    /// The upper bounds are inclusive: 1500 still gives 30 and 4500 still gives 60, while one
    /// megabyte more moves to the next rate.
    /// </summary>
    [Theory]
    [InlineData(1500, 30)]
    [InlineData(1501, 60)]
    [InlineData(4500, 60)]
    [InlineData(4501, 90)]
    [InlineData(24 * 1024, 90)]
    public void Frame_rate_follows_the_device_memory(int megabytes, int fps) => Assert.Equal(fps, Splash.FrameRateFor(megabytes));

    /// <summary>
    /// Both ends are excluded to the second: 6:00:00 is not morning, 6:00:01 is, and 18:00:00 no
    /// longer is.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 0, false)]
    [InlineData(6, 0, 1, true)]
    [InlineData(17, 59, 59, true)]
    [InlineData(18, 0, 0, false)]
    public void Morning_is_strictly_between_six_and_eighteen(int h, int m, int s, bool morning) =>
        Assert.Equal(morning, Splash.IsMorning(new DateTime(2026, 3, 1, h, m, s)));

    /// <summary>
    /// Any difference resets, not just a later date: a stored 2025,2,1 lies after today's 2025,1,31
    /// and still counts as a new day.
    /// </summary>
    [Theory]
    [InlineData("2025,1,31", "2025,1,31", false)]
    [InlineData("2025,1,1", "2024,12,31", true)]
    [InlineData("2025,1,31", "2025,2,1", true)]
    [InlineData("2026,1,15", Splash.TodayTimeDefault, true)]
    [InlineData("2026,1,15", "2026,x,15", true)]
    [InlineData("2026,1,15", "", true)]
    public void Daily_reset_compares_year_month_and_day_each_and_treats_a_bad_text_as_a_new_day(string today, string stored, bool reset) =>
        Assert.Equal(reset, Splash.compareTime(today, stored));

    [Fact]
    public void Splash_writes_its_start_preferences_then_after_1_3_scaled_seconds_the_curtain_brings_MainScene()
    {
        using var host = Games.Start(now: new DateTime(2026, 1, 15, 7, 5, 9));
        host.Step();
        // The parts are written without leading zeros, so 07:05:09 is stored as "7,5,9".
        Assert.Equal("7,5,9", Prefs.GetString("localAddTime"));
        Assert.Equal("2026,1,15", Prefs.GetString("todayTime"));
        Assert.Equal(1, Prefs.GetInt("isMorning"));
        Assert.Equal(1, Prefs.GetInt("EnterFromSplash"));
        Assert.Equal(0, Prefs.GetInt("CategoryNameId"));

        var curtain = host.Component<GoToScene>();
        host.Advance(1.2);
        Assert.False(curtain.isChagingScene);
        host.Advance(0.15);
        Assert.True(curtain.isChagingScene);
        Assert.True(curtain.changingLocalizedTipTxt!.GameObject.ActiveInHierarchy);
        Assert.StartsWith(GoToScene.TipKeyPrefix, curtain.changingLocalizedTipTxt.Key);
        // The curtain is already up, but the old scene stays active until the load happens behind
        // it.
        Assert.Equal("Splash", host.World.ActiveScene!.Name);

        host.AdvanceUntil(() => host.World.ActiveScene!.Name == "MainScene");
        var mapCurtain = host.Component<GoToScene>();
        // The map has its own GoToScene, which starts with the curtain shown and has opened it by
        // 0.75 s.
        Assert.True(mapCurtain.goToScenePanel!.ActiveSelf);
        host.Advance(0.75);
        Assert.False(mapCurtain.goToScenePanel.ActiveSelf);
        Assert.False(mapCurtain.isChagingScene);
    }

    [Fact]
    public void The_time_scale_holds_the_switch_back()
    {
        using var host = Games.Start();
        host.Step();
        // At half speed 1.3 scaled seconds take 2.6 real ones: 2.0 s give only 1.0, while 2.7 s
        // give 1.35.
        Time.TimeScale = 0.5f;
        host.Advance(2.0);
        Assert.False(host.Component<GoToScene>().isChagingScene);
        host.Advance(0.7);
        Assert.True(host.Component<GoToScene>().isChagingScene);
    }

    /// <summary>
    /// Only index 1 keeps the stored 3, and it is used up by going back to 0. With 0 or 7 the
    /// restaurant becomes 0 and the index is left alone.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 3)]
    [InlineData(0, 3, 0)]
    [InlineData(7, 3, 0)]
    public void Map_entry_index_1_keeps_the_active_restaurant_and_goes_back_to_0(int mapEnterIndex, int stored, int expected)
    {
        using var host = Games.Start(before: _ =>
        {
            Prefs.SetInt("mapEnterIndex", mapEnterIndex);
            Prefs.SetInt("CategoryNameId", stored);
        });
        host.Step();
        Assert.Equal(expected, Prefs.GetInt("CategoryNameId"));
        Assert.Equal(mapEnterIndex == 1 ? 0 : mapEnterIndex, Prefs.GetInt("mapEnterIndex"));
    }

    [Fact]
    public void NoGA_switches_submission_off_and_starts_nothing()
    {
        using var host = Games.Start(before: _ => Prefs.SetInt("NoGA", 1));
        host.Step();
        var analytics = host.World.Services.Analytics;
        Assert.False(analytics.Enabled);
        Assert.False(analytics.IsInitialized);
        Assert.Equal("", analytics.CustomDimension02);
    }

    [Fact]
    public void Analytics_start_with_the_store_dimension()
    {
        using var host = Games.Start();
        host.Step();
        Assert.True(host.World.Services.Analytics.IsInitialized);
        Assert.Equal(GameAnalyticDimension.StoreName, host.World.Services.Analytics.CustomDimension02);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_stored_status_switches_the_log_overlay(int status, bool shown)
    {
        using var host = Games.Start(before: _ => Prefs.SetInt(LogManager.StatusKey, status));
        host.Step();
        Assert.Equal(shown, host.Find("LogManager") is not null);
    }
}
