/*
 * Runs the seasonal configuration fetch against a loopback server and checks what ends up in the
 * stored preferences. Fetch builds the fixture, lets the test seed preferences, scripts the reply,
 * adds the component and waits until its object is gone; the assertions then read the stored
 * switches and dates. Dates are offsets from the fixture's clock, so the results don't depend on
 * the day of the run. The last test skips the fetch and sets the clock itself.
 */
using Quorvel.Engine;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Online;

/// <summary>The season's configuration fetched at start-up from the loopback server, and the switches retested against their dates.</summary>
public sealed class ChristmasConfigTests
{
    /// <summary>
    /// The names of the anonymous members become the JSON keys, so they are part of the reply
    /// format; renaming one changes what the component receives.
    /// </summary>
    private static string Reply(uint status, int christmas, string end, int candy, string candyStart, string candyEnd) =>
        System.Text.Json.JsonSerializer.Serialize(new
        {
            status,
            message = "ok",
            content = new { isActive = christmas, endDate = end, candyCaneConfig = new { isActive = candy, startDate = candyStart, endDate = candyEnd } },
        });

    /// <summary>Runs one fetch against the server, whose clock starts on the fixture's; the component goes once it is done.</summary>
    private static OnlineFixture Fetch(Action<OnlineFixture>? before = null, Func<DateTime, string>? reply = null, int httpStatus = 200)
    {
        // The order matters: the seeding hook needs the fixture, and both the stored values and
        // the scripted reply must be in place before the component starts its fetch.
        var fixture = new OnlineFixture();
        before?.Invoke(fixture);
        if (reply is not null)
            fixture.Server.Reply(ChristmasGetConfig.ConfigPath, httpStatus, reply(fixture.Host.Clock.Now));
        new GameObject("ChristmasGetConfig").AddComponent<ChristmasGetConfig>();
        fixture.RunUntil(() => fixture.Host.Find("ChristmasGetConfig") is null);
        return fixture;
    }

    private static string At(DateTime moment) => SeasonDate.Format(moment);

    /// <summary>
    /// Status 1200 and status 200 are both accepted. The candy cane dates run from yesterday to 19
    /// days ahead, so its switch stays on.
    /// </summary>
    [Theory]
    [InlineData(1200u, 1, 1)]
    [InlineData(200u, 1, 1)]
    public void A_good_reply_stores_the_switches_and_dates(uint status, int christmas, int candy)
    {
        using var fixture = Fetch(reply: now => Reply(status, 1, At(now.AddDays(20)), 1, At(now.AddDays(-1)), At(now.AddDays(19))));
        Assert.Equal((christmas, candy), (Prefs.GetInt(GoToScene.ChristmasKey), Prefs.GetInt(CandyCaneEventScript.ActiveKey)));
        // Holds as long as the host clock still formats to the same text as when the reply was
        // built.
        Assert.Equal(At(fixture.Host.Clock.Now.AddDays(19)), Prefs.GetString(CandyCaneEventScript.EndDateKey));
    }

    /// <summary>
    /// The two rows fail at different levels: an error status inside a good HTTP reply, and an HTTP
    /// 500 with a page that isn't JSON.
    /// </summary>
    [Theory]
    [InlineData(404u, 200)]
    [InlineData(200u, 500)]
    public void A_server_error_keeps_the_stored_switches_but_still_retests_them(uint status, int httpStatus)
    {
        using var fixture = Fetch(
            before: f =>
            {
                // Christmas is stored as on but ended yesterday, and the candy cane is on with no
                // dates seeded, so retesting turns both off. The 404 reply carries switches that
                // are on and end dates three days ahead; had it been stored, Christmas would read
                // 1.
                Prefs.SetInt(GoToScene.ChristmasKey, 1);
                Prefs.SetString(ChristmasGetConfig.EndDateKey, At(f.Host.Clock.Now.AddDays(-1)));
                Prefs.SetInt(CandyCaneEventScript.ActiveKey, 1);
            },
            reply: now => httpStatus == 200 ? Reply(status, 1, At(now.AddDays(3)), 1, At(now), At(now.AddDays(3))) : "<html>busy</html>",
            httpStatus: httpStatus);
        Assert.True(Games.Logged(ChristmasGetConfig.ServerError));
        Assert.Equal(0, Prefs.GetInt(GoToScene.ChristmasKey));
        Assert.Equal(0, Prefs.GetInt(CandyCaneEventScript.ActiveKey));
    }

    /// <summary>
    /// The faults are, in order: a switch that is neither 0 nor 1, a date given as a number, a
    /// missing candy cane block, and a status given as text. The stored end date must survive even
    /// where the rest of the reply is usable.
    /// </summary>
    [Theory]
    [InlineData("""{"status": 200, "content": {"isActive": 2, "endDate": "2030-01-01T00:00:00", "candyCaneConfig": {"isActive": 1, "startDate": "x", "endDate": "y"}}}""")]
    [InlineData("""{"status": 200, "content": {"isActive": 1, "endDate": 20300101, "candyCaneConfig": {"isActive": 1, "startDate": "x", "endDate": "y"}}}""")]
    [InlineData("""{"status": 200, "content": {"isActive": 1, "endDate": "2030-01-01T00:00:00"}}""")]
    [InlineData("""{"status": "200"}""")]
    public void A_reply_of_the_wrong_shape_is_refused_whole(string body)
    {
        using var fixture = Fetch(before: _ => Prefs.SetString(ChristmasGetConfig.EndDateKey, "kept"), reply: _ => body);
        Assert.True(Games.Logged(ChristmasGetConfig.ServerError));
        Assert.Equal("kept", Prefs.GetString(ChristmasGetConfig.EndDateKey));
    }

    [Fact]
    public void A_candy_cane_start_in_the_future_stores_the_event_off()
    {
        // The reply says the event is on, but its start is two days ahead, so 0 is stored; the
        // Christmas switch is unaffected.
        using var fixture = Fetch(reply: now => Reply(200, 1, At(now.AddDays(20)), 1, At(now.AddDays(2)), At(now.AddDays(19))));
        Assert.Equal(1, Prefs.GetInt(GoToScene.ChristmasKey));
        Assert.Equal(0, Prefs.GetInt(CandyCaneEventScript.ActiveKey));
    }

    [Fact]
    public void Without_an_answer_the_error_is_logged_and_the_switches_retested()
    {
        using var fixture = Fetch(before: f =>
        {
            // Points the game at a port with no listener, so the request fails without any reply.
            // The unreadable stored date then logs its own error and switches Christmas off.
            OnlineSettings.Use(OnlineSettings.Current with { gameApiHost = "http://127.0.0.1:" + Quorvel.Tests.Shared.LoopbackServer.FreePort() });
            Prefs.SetInt(GoToScene.ChristmasKey, 1);
            Prefs.SetString(ChristmasGetConfig.EndDateKey, "not a date");
        });
        Assert.True(Games.Logged("Error: "));
        Assert.True(Games.Logged(ChristmasGetConfig.EndDateError));
        Assert.Equal(0, Prefs.GetInt(GoToScene.ChristmasKey));
    }

    [Fact]
    public void Christmas_ends_on_its_end_dates_moment()
    {
        using var fixture = new OnlineFixture();
        // The end moment itself still counts: at 23:00:00 Christmas is active, one second later it
        // is not.
        var end = new DateTime(2026, 12, 31, 23, 0, 0);
        fixture.Host.Clock.Set(end);
        Prefs.SetInt(GoToScene.ChristmasKey, 1);
        Prefs.SetString(ChristmasGetConfig.EndDateKey, At(end));
        Assert.True(ChristmasGetConfig.ChristmasActivation());
        fixture.Host.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False(ChristmasGetConfig.ChristmasActivation());
    }
}
