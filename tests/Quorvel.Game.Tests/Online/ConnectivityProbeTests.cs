/*
 * Checks the connectivity probe, which asks a list of pages in turn and reports through one of two
 * callbacks. The loopback server answers, fails or holds the pages, and the tests count callbacks
 * and requests. The rule under test is one callback per probe, and none once the component has
 * been destroyed.
 */
using Quorvel.Game.Shell;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Online;

public sealed class ConnectivityProbeTests
{
    [Fact]
    public void The_first_page_that_answers_ends_the_probe_with_one_connected_call()
    {
        using var world = new OnlineFixture();
        var (connected, disconnected) = (0, 0);

        world.Hub.CheckInternet!.IsIneternetConnected(() => connected++, () => disconnected++);
        world.RunUntil(() => connected + disconnected > 0);
        // Runs on a little longer, so that a surplus callback or request would show up in the
        // counts.
        world.Settle(0.2);

        Assert.Equal((1, 0), (connected, disconnected));
        Assert.Single(world.Server.Requests);
        Assert.True(Games.Logged("Internet Available!"));
    }

    [Fact]
    public void A_failing_page_is_logged_and_the_next_is_asked()
    {
        using var world = new OnlineFixture();
        world.Server.Reply("/probe1", 503, "busy", "text/plain");
        world.Server.Reply("/probe2", 200, "ok", "text/plain");
        var connected = 0;

        world.Hub.CheckInternet!.IsIneternetConnected(() => connected++, null);
        world.RunUntil(() => connected > 0);

        Assert.True(Games.Logged(world.Server.BaseUrl + "/probe1 : HTTP 503"));
        // The second page answered, so the third must not be asked.
        Assert.Equal(0, world.Server.Count("/probe3"));
    }

    [Fact]
    public void No_page_answering_or_hung_pages_give_one_disconnected_call_within_the_short_time_out()
    {
        using var world = new OnlineFixture();
        world.Server.Hold("/probe1");
        world.Server.Reply("/probe2", 500, "{}");
        var (connected, disconnected) = (0, 0);
        var time = world.Host.World.Time;
        var started = time.RealTime;

        world.Hub.CheckInternet!.IsIneternetConnected(() => connected++, () => disconnected++);
        world.RunUntil(() => disconnected > 0, seconds: 6);
        var waited = time.RealTime - started;
        world.Settle(0.2);

        Assert.Equal((0, 1), (connected, disconnected));
        // The whole probe gets one time-out plus half a second, although one page hangs and
        // another fails.
        Assert.InRange(waited, OnlineFixture.ProbeTimeoutSeconds, OnlineFixture.ProbeTimeoutSeconds + 0.5);
        Assert.True(Games.Logged("Internet Not Available"));
    }

    [Fact]
    public void Two_probes_at_once_each_call_back_once_and_a_destroyed_probe_calls_neither()
    {
        using var world = new OnlineFixture();
        var (first, second, dead) = (0, 0, 0);
        var probe = world.Hub.CheckInternet!;
        // A disconnected call adds 10, so it can't be mistaken for a connected one. If one probe
        // called back twice, the sum would also reach 2, but the final tuple would read (2, 0)
        // instead of (1, 1).
        probe.IsIneternetConnected(() => first++, () => first += 10);
        probe.IsIneternetConnected(() => second++, () => second += 10);
        world.RunUntil(() => first + second == 2);

        var other = new Engine.GameObject("Doomed").AddComponent<CheckInternetConnection>();
        world.Host.Step();
        // Hold returns an action that releases the answer. The component is destroyed while its
        // request is pending, and the answer is released afterwards, when neither callback may
        // run.
        var answer = world.Server.Hold("/probe1");
        other.IsIneternetConnected(() => dead++, () => dead++);
        Engine.GameObject.Destroy(other.GameObject);
        world.Settle(0.1);
        answer();
        world.Settle();

        Assert.Equal((1, 1, 0), (first, second, dead));
    }
}
