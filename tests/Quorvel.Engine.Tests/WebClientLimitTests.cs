using Quorvel.Engine.Services;
using Quorvel.Tests.Shared;

namespace Quorvel.Engine.Tests;

public sealed class WebClientLimitTests
{
    [Fact]
    public void A_slow_reply_ends_at_the_request_time_out_and_a_huge_one_is_refused()
    {
        using var server = new LoopbackServer();
        server.ReplySlowly("/slow", TimeSpan.FromSeconds(5));
        server.Reply("/huge", 200, new byte[WebClient.MaxBodyBytes + 1]);
        using var host = Hosts.WithScene(() => { });

        var slow = host.World.Services.Web.Get(server.BaseUrl + "/slow", timeout: TimeSpan.FromMilliseconds(300));
        var huge = host.World.Services.Web.Get(server.BaseUrl + "/huge");
        Assert.True(SpinWait.SpinUntil(() =>
        {
            host.Step();
            return slow.IsDone && huge.IsDone;
        }, TimeSpan.FromSeconds(4)));

        Assert.False(slow.Response!.Success);
        Assert.Contains("timed out", slow.Response.Error);
        Assert.False(huge.Response!.Success);
        Assert.Empty(huge.Response.Body);
    }
}
