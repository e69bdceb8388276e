using System.Net;
using System.Net.Sockets;
using System.Text;
using Quorvel.Engine.Services;
using WebResponse = Quorvel.Engine.Services.WebResponse;

namespace Quorvel.Engine.Tests;

public sealed class WebClientTests : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly string _base;
    private readonly Task _serving;

    public WebClientTests()
    {
        var port = FreePort();
        _base = $"http://127.0.0.1:{port}/";
        _listener.Prefixes.Add(_base);
        _listener.Start();
        _serving = Task.Run(Serve);
    }

    public void Dispose()
    {
        _listener.Close();
        _serving.Wait(TimeSpan.FromSeconds(5));
    }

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
        var request = host.World.Services.Web.Get($"http://127.0.0.1:{FreePort()}/");
        Assert.True(SpinUntil(() => host.World.Services.MainThread.Pending > 0));
        host.Step();
        Assert.False(request.Response!.Success);
        Assert.Equal(0, request.Response.StatusCode);
        Assert.NotEmpty(request.Response.Error);
    }

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            var path = context.Request.Url!.AbsolutePath.Trim('/');
            using var reader = new StreamReader(context.Request.InputStream);
            var body = await reader.ReadToEndAsync();
            context.Response.StatusCode = path switch { "echo" => 200, "fail" => 500, _ => 404 };
            var reply = Encoding.UTF8.GetBytes($"{context.Request.HttpMethod} {context.Request.Headers["X-Game"]} {body}");
            await context.Response.OutputStream.WriteAsync(reply);
            context.Response.Close();
        }
    }

    private static bool SpinUntil(Func<bool> condition) => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10));

    private static int FreePort()
    {
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }
}
