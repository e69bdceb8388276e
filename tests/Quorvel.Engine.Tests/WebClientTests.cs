/*
 * Runs the web client and the remote configuration fetch against a loopback HTTP server. Replies
 * are received off the main thread and queued for it, so a test starts a request, waits until
 * MainThread.Pending rises above zero, and then steps the host to deliver the result. The test
 * framework creates the class anew for each case, so every case has its own server and routes.
 */
using System.Text;
using Quorvel.Tests.Shared;
using WebResponse = Quorvel.Engine.Services.WebResponse;

namespace Quorvel.Engine.Tests;

public sealed class WebClientTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly string _base;

    public WebClientTests()
    {
        _base = _server.BaseUrl + "/";
        // Echoes method, X-Game header and body, parted by single spaces. A missing header leaves
        // its place empty, which is why some expected texts hold two spaces in a row.
        _server.On("/echo", (context, body) => LoopbackServer.Write(context, 200,
            Encoding.UTF8.GetBytes($"{context.Request.HttpMethod} {context.Request.Headers["X-Game"]} {body}"), "text/plain"));
        _server.Reply("/config", 200, "{\"configs\":{\"GemRush\":\"2\"},\"abId\":\"ab\",\"abVariantId\":\"b\"}");
        _server.Reply("/fail", 500, "");
    }

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Replies_complete_on_the_main_thread_during_a_frame()
    {
        using var host = Hosts.WithScene(() => { });
        var mainThread = Environment.CurrentManagedThreadId;
        WebResponse? got = null;
        var thread = -1;

        var request = host.World.Services.Web.PostJson(_base + "echo", "{\"code\":\"ABC\"}", new Dictionary<string, string> { ["X-Game"] = "q" }, r =>
        {
            got = r;
            thread = Environment.CurrentManagedThreadId;
        });
        // Spinning blocks this thread without running the queue, so the reply has arrived but its
        // callback cannot have run yet. Only the step below delivers it.
        Assert.True(SpinUntil(() => host.World.Services.MainThread.Pending > 0));
        Assert.Null(got);
        host.Step();

        Assert.True(request.IsDone);
        Assert.True(got!.Success);
        Assert.Equal("POST q {\"code\":\"ABC\"}", got.Text);
        Assert.Equal(mainThread, thread);
    }

    [Theory]
    [InlineData("missing", 404)]
    [InlineData("fail", 500)]
    public void Error_statuses_are_failures_with_their_code(string path, int status)
    {
        using var host = Hosts.WithScene(() => { });
        // No route is set up for "missing", so the server itself answers 404, while "fail" has its
        // own empty 500 reply.
        var request = host.World.Services.Web.Get(_base + path);
        Assert.True(SpinUntil(() => host.World.Services.MainThread.Pending > 0));
        host.Step();
        Assert.False(request.Response!.Success);
        Assert.Equal(status, request.Response.StatusCode);
    }

    [Fact]
    public void A_refused_connection_is_a_failure_not_an_exception()
    {
        using var host = Hosts.WithScene(() => { });
        // Nothing listens on a port just found free, so the connection is refused. With no HTTP
        // reply there is no status, and the code stays 0.
        var request = host.World.Services.Web.Get($"http://127.0.0.1:{LoopbackServer.FreePort()}/");
        Assert.True(SpinUntil(() => host.World.Services.MainThread.Pending > 0));
        host.Step();
        Assert.False(request.Response!.Success);
        Assert.Equal(0, request.Response.StatusCode);
        Assert.NotEmpty(request.Response.Error);
    }

    [Fact]
    public void The_remote_configuration_is_fetched_from_its_address_and_garbage_changes_nothing()
    {
        using var host = Hosts.WithScene(() => { });
        var remote = host.World.Services.Analytics.RemoteConfigs;
        var updates = 0;
        remote.Updated += () => updates++;

        // The echo route answers with plain text that is not JSON, so the fetch must neither mark
        // the configuration ready nor raise Updated. The final count of 1 belongs to the second
        // fetch alone.
        remote.Fetch(host.World.Services.Web, _base + "echo");
        Assert.True(SpinUntil(() => host.World.Services.MainThread.Pending > 0));
        host.Step();
        Assert.False(remote.IsReady);

        remote.Fetch(host.World.Services.Web, _base + "config");
        Assert.True(SpinUntil(() => host.World.Services.MainThread.Pending > 0));
        host.Step();
        Assert.True(remote.IsReady);
        Assert.Equal("2", remote.GetValueAsString("GemRush", "0"));
        Assert.Equal(("ab", "b"), (remote.ABTestingId, remote.ABTestingVariantId));
        Assert.Equal(1, updates);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/config")]
    [InlineData("not an address")]
    public void Only_web_addresses_are_fetched(string address)
    {
        using var host = Hosts.WithScene(() => { });
        host.World.Services.Analytics.RemoteConfigs.Fetch(host.World.Services.Web, address);
        // A refused address queues no work, even over three frames, so there is nothing to wait
        // for here.
        host.Step(3);
        Assert.Equal(0, host.World.Services.MainThread.Pending);
        Assert.False(host.World.Services.Analytics.RemoteConfigs.IsReady);
    }

    /// <summary>
    /// Pairs each address with a word that its error must contain. The redirect entries are paths
    /// on the loopback server; the others are passed to the client unchanged.
    /// </summary>
    public static TheoryData<string, string> AddressesThatFail => new()
    {
        { "file:///etc/passwd", "scheme" },
        { "ftp://127.0.0.1/config", "scheme" },
        { "data:text/plain,hello", "scheme" },
        { "mailto:someone@example.org", "scheme" },
        { "not an address", "address" },
        { "", "address" },
        { "redirect/file", "refused" },
        { "redirect/ftp", "refused" },
        { "redirect/afar", "refused" },
        { "redirect/loop", "too many" },
        { "redirect/nowhere", "location" },
    };

    [Theory]
    [MemberData(nameof(AddressesThatFail))]
    public void Every_request_completes_and_redirects_keep_the_first_address_rules(string address, string reason)
    {
        _server.On("/redirect/file", (context, _) => Redirect(context, "file:///etc/passwd"));
        _server.On("/redirect/ftp", (context, _) => Redirect(context, "ftp://127.0.0.1/config"));
        _server.On("/redirect/afar", (context, _) => Redirect(context, "http://example.org/config"));
        _server.On("/redirect/loop", (context, _) => Redirect(context, "/redirect/loop"));
        _server.On("/redirect/nowhere", (context, _) => Redirect(context, null));
        using var host = Hosts.WithScene(() => { });
        // Only redirect paths get the server's base address; prefixing the rest would turn them
        // into valid web addresses and defeat the case.
        var url = address.StartsWith("redirect/", StringComparison.Ordinal) ? _base + address : address;

        var request = host.World.Services.Web.PostJson(url, "{}");

        // Addresses rejected before any connection is made also complete through the main thread
        // queue, so callers see one way of finishing. The address is the failure message, to tell
        // the cases apart.
        Assert.True(SpinUntil(() => host.World.Services.MainThread.Pending > 0), address);
        host.Step();
        Assert.False(request.Response!.Success);
        Assert.Contains(reason, request.Response.Error);
        Assert.Equal(0, _server.Count("/config"));
    }

    /// <summary>
    /// After a 302 the POST is repeated as a GET without its body; a 307 keeps both method and
    /// body.
    /// </summary>
    [Theory]
    [InlineData(302, "GET  ")]
    [InlineData(307, "POST  {\"a\":1}")]
    public void A_redirect_on_this_machine_is_followed(int status, string echoed)
    {
        // The location is relative, so the client has to resolve it against the address it asked
        // for.
        _server.On("/moved", (context, _) => Redirect(context, "/echo", status));
        using var host = Hosts.WithScene(() => { });
        var request = host.World.Services.Web.PostJson(_base + "moved", "{\"a\":1}");
        Assert.True(SpinUntil(() => host.World.Services.MainThread.Pending > 0));
        host.Step();
        Assert.True(request.Response!.Success, request.Response.Error);
        Assert.Equal(echoed, request.Response.Text);
    }

    /// <summary>
    /// Answers with a redirect status and no body. A null location leaves the header out, which the
    /// "nowhere" case relies on.
    /// </summary>
    private static Task Redirect(System.Net.HttpListenerContext context, string? location, int status = 302)
    {
        context.Response.StatusCode = status;
        if (location is not null)
            context.Response.RedirectLocation = location;
        context.Response.Close();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Waits in real time, not on the host's clock. After ten seconds it returns false, so a lost
    /// reply fails the assertion instead of hanging the run.
    /// </summary>
    private static bool SpinUntil(Func<bool> condition) => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10));
}
