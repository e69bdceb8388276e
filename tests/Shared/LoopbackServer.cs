using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvel.Tests.Shared;

/// <summary>A real HTTP server on 127.0.0.1 whose replies the test scripts per path.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Task _serving;
    private readonly ConcurrentDictionary<string, Func<HttpListenerContext, string, Task>> _routes = new();
    private readonly ConcurrentDictionary<string, TaskCompletionSource> _gates = new();

    public LoopbackServer()
    {
        BaseUrl = $"http://127.0.0.1:{FreePort()}";
        _listener.Prefixes.Add(BaseUrl + "/");
        _listener.Start();
        _serving = Task.Run(Serve);
    }

    public string BaseUrl { get; }
    public ConcurrentQueue<(string Method, string Path, string Body, string? ContentType)> Requests { get; } = new();

    public int Count(string path) => Requests.Count(r => r.Path == path);

    /// <summary>The handler gets the request and its body; it writes the reply. Requests a hold kept waiting on the path are let go.</summary>
    public void On(string path, Func<HttpListenerContext, string, Task> handler)
    {
        if (_gates.TryRemove(path, out var held))
            held.TrySetResult();
        _routes[path] = handler;
    }

    public void Reply(string path, int status, string body, string contentType = "application/json") =>
        On(path, (context, _) => Write(context, status, Encoding.UTF8.GetBytes(body), contentType));

    public void Reply(string path, int status, byte[] body, string contentType = "application/octet-stream") =>
        On(path, (context, _) => Write(context, status, body, contentType));

    /// <summary>
    /// Keeps every request to the path waiting until the test releases it (never, for a time-out case);
    /// then answers it and every later one with the body.
    /// </summary>
    public Action Hold(string path, string body = "ok")
    {
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        On(path, async (context, _) =>
        {
            await gate.Task;
            await Write(context, 200, Encoding.UTF8.GetBytes(body), "text/plain");
        });
        _gates[path] = gate;
        return () =>
        {
            _gates.TryRemove(new KeyValuePair<string, TaskCompletionSource>(path, gate));
            gate.TrySetResult();
        };
    }

    /// <summary>Whether a request to the address waits on a hold of this server, so only its time-out can end it.</summary>
    public bool Holds(string url) =>
        url.StartsWith(BaseUrl + "/", StringComparison.Ordinal) && Uri.TryCreate(url, UriKind.Absolute, out var address) && _gates.ContainsKey(address.AbsolutePath);

    public static async Task Write(HttpListenerContext context, int status, byte[] body, string contentType)
    {
        try
        {
            context.Response.StatusCode = status;
            context.Response.ContentType = contentType;
            context.Response.ContentLength64 = body.Length;
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException)
        {
            // The client gave up first (a time-out case).
        }
    }

    public void Dispose()
    {
        foreach (var gate in _gates.Values)
            gate.TrySetResult();
        _listener.Close();
        _serving.Wait(TimeSpan.FromSeconds(5));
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
            _ = Task.Run(() => Handle(context));
        }
    }

    private async Task Handle(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath;
        using var reader = new StreamReader(context.Request.InputStream);
        var body = await reader.ReadToEndAsync();
        Requests.Enqueue((context.Request.HttpMethod, path, body, context.Request.ContentType));
        if (_routes.TryGetValue(path, out var handler))
            await handler(context, body);
        else
            await Write(context, 404, Encoding.UTF8.GetBytes("not found"), "text/plain");
    }

    /// <summary>A port nothing listens on (also used for refused connections).</summary>
    public static int FreePort()
    {
        using var socket = new TcpListener(IPAddress.Loopback, 0);
        socket.Start();
        return ((IPEndPoint)socket.LocalEndpoint).Port;
    }
}
