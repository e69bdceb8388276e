/*
 * Checks the web client's time-out and body size limit against a loopback server. Requests start
 * first, then the host's clock is advanced to just before or just after a limit, and held replies
 * are let go through the delegates that Hold returns.
 */
using Quorvel.Engine.Services;
using Quorvel.Tests.Shared;

namespace Quorvel.Engine.Tests;

public sealed class WebClientLimitTests
{
    [Fact]
    public void A_held_reply_ends_at_the_time_out_on_the_hosts_clock_and_a_huge_one_is_refused()
    {
        using var server = new LoopbackServer();
        server.Hold("/slow");
        // One byte over the limit, the smallest body that must be refused.
        server.Reply("/huge", 200, new byte[WebClient.MaxBodyBytes + 1]);
        using var host = Hosts.WithScene(() => { });

        var slow = host.World.Services.Web.Get(server.BaseUrl + "/slow", timeout: TimeSpan.FromMilliseconds(300));
        var huge = host.World.Services.Web.Get(server.BaseUrl + "/huge");
        // 0.28 s stays short of the 0.3 s time-out; the 0.04 s added later passes it.
        host.AdvanceOnline(server, 0.28);
        Assert.False(slow.IsDone);
        Assert.False(huge.Response!.Success);
        Assert.Empty(huge.Response.Body);

        host.AdvanceOnline(server, 0.04);
        Assert.False(slow.Response!.Success);
        Assert.Contains("timed out after 0.3 s", slow.Response.Error);
    }

    [Fact]
    public void A_reply_released_before_the_time_out_wins_and_one_released_after_it_changes_nothing()
    {
        using var server = new LoopbackServer();
        var releaseEarly = server.Hold("/early", "early");
        var releaseLate = server.Hold("/late", "late");
        using var host = Hosts.WithScene(() => { });
        var web = host.World.Services.Web;
        var answers = new List<string>();

        var early = web.Get(server.BaseUrl + "/early", done: r => answers.Add(r.Text), timeout: TimeSpan.FromSeconds(1));
        var late = web.Get(server.BaseUrl + "/late", done: r => answers.Add(r.Error), timeout: TimeSpan.FromSeconds(1));
        host.AdvanceOnline(server, 0.9);
        releaseEarly();
        host.StepOnline(server);
        // The clock now stands beyond 1 s, so the late request has expired before its reply is
        // released.
        host.AdvanceOnline(server, 0.2);
        releaseLate();
        host.AdvanceOnline(server, 0.5);

        Assert.Equal("early", early.Response!.Text);
        Assert.Contains("timed out", late.Response!.Error);
        // Each request answers once: the reply released after the time-out adds no third entry.
        Assert.Equal(["early", late.Response.Error], answers);
        Assert.Empty(web.InFlight);
    }
}
