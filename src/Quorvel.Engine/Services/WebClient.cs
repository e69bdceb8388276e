using System.Net.Http.Headers;
using System.Text;

namespace Quorvel.Engine.Services;

/// <summary>
/// GET and POST over HTTP; replies complete on the main thread through the world's queue. Each request's
/// deadline runs on the world's real-time clock, so a headless host's manual clock drives its time-outs.
/// </summary>
public sealed class WebClient : IDisposable
{
    /// <summary>Replies larger than this are failures; no endpoint of the game sends more.</summary>
    public const int MaxBodyBytes = 4 * 1024 * 1024;

    private readonly HttpClient _http;
    private readonly MainThreadDispatcher _mainThread;
    private readonly List<PendingRequest> _pending = new();
    private double _now;

    public WebClient(MainThreadDispatcher mainThread, TimeSpan timeout)
    {
        _mainThread = mainThread;
        Timeout = timeout;
        // Deadlines are ours, so the client itself never cuts a request short.
        _http = WebAddress.NewClient();
    }

    public TimeSpan Timeout { get; }

    /// <summary>The addresses of the requests still waiting for the network, for hosts that wait for replies before a frame.</summary>
    public IReadOnlyList<string> InFlight
    {
        get
        {
            lock (_pending)
                return _pending.Where(p => !p.Arrived).Select(p => p.Url).ToList();
        }
    }

    public WebRequest Get(string url, IReadOnlyDictionary<string, string>? headers = null, Action<WebResponse>? done = null, TimeSpan? timeout = null) =>
        Send(url, null, headers, done, timeout ?? Timeout);

    public WebRequest PostJson(string url, string json, IReadOnlyDictionary<string, string>? headers = null, Action<WebResponse>? done = null, TimeSpan? timeout = null) =>
        Send(url, json, headers, done, timeout ?? Timeout);

    /// <summary>Each frame, on the main thread: the world's real time now, and the requests whose deadline it passed end as timed out.</summary>
    internal void Tick(double realTime)
    {
        _now = realTime;
        List<PendingRequest>? due = null;
        lock (_pending)
        {
            foreach (var pending in _pending)
            {
                if (!pending.Arrived && pending.Deadline <= realTime)
                {
                    pending.Cancel.Cancel();
                    (due ??= new()).Add(pending);
                }
            }
        }
        foreach (var pending in due ?? [])
            Complete(pending, new WebResponse(false, 0, Array.Empty<byte>(), $"timed out after {pending.Timeout.TotalSeconds:0.#} s"));
    }

    private WebRequest Send(string url, string? json, IReadOnlyDictionary<string, string>? headers, Action<WebResponse>? done, TimeSpan timeout)
    {
        var pending = new PendingRequest(new WebRequest(), url, _now + timeout.TotalSeconds, timeout, done);
        lock (_pending)
            _pending.Add(pending);
        _ = Task.Run(async () =>
        {
            var response = await Fetch(url, json, headers, pending.Cancel.Token).ConfigureAwait(false);
            // Queued before it stops counting as in flight, so a host that waits for it finds it on the next frame.
            _mainThread.Post(() => Complete(pending, response));
            lock (_pending)
            {
                pending.Arrived = true;
                pending.Cancel.Dispose();
            }
        });
        return pending.Request;
    }

    /// <summary>The first outcome wins: a reply that comes after its time-out is dropped; one that arrived before it never times out.</summary>
    private void Complete(PendingRequest pending, WebResponse response)
    {
        lock (_pending)
        {
            if (!_pending.Remove(pending))
                return;
        }
        pending.Request.Response = response;
        pending.Done?.Invoke(response);
    }

    private async Task<WebResponse> Fetch(string url, string? json, IReadOnlyDictionary<string, string>? headers, CancellationToken token)
    {
        try
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
                return new WebResponse(false, 0, Array.Empty<byte>(), $"'{url}' is not a web address");
            HttpRequestMessage Make(Uri to, bool keepBody)
            {
                var message = json is not null && keepBody
                    ? new HttpRequestMessage(HttpMethod.Post, to) { Content = new StringContent(json, Encoding.UTF8, "application/json") }
                    : new HttpRequestMessage(HttpMethod.Get, to);
                foreach (var (name, value) in headers ?? new Dictionary<string, string>())
                {
                    if (!message.Headers.TryAddWithoutValidation(name, value))
                        message.Content?.Headers.TryAddWithoutValidation(name, value);
                }
                message.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("*/*"));
                return message;
            }
            using var reply = await WebAddress.SendAsync(_http, address, Make, WebAddress.IsWeb, token).ConfigureAwait(false);
            var body = await ReadCapped(reply.Content, token).ConfigureAwait(false);
            if (body is null)
                return new WebResponse(false, (int)reply.StatusCode, Array.Empty<byte>(), $"reply larger than {MaxBodyBytes} bytes");
            var ok = reply.IsSuccessStatusCode;
            return new WebResponse(ok, (int)reply.StatusCode, body, ok ? "" : $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}");
        }
        catch (Exception e)
        {
            // Every request ends with a reply, whatever its address or the server does; a time-out has ended it already.
            return new WebResponse(false, 0, Array.Empty<byte>(), e.Message);
        }
    }

    private static async Task<byte[]?> ReadCapped(HttpContent content, CancellationToken token)
    {
        if (content.Headers.ContentLength > MaxBodyBytes)
            return null;
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > MaxBodyBytes)
                return null;
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    public void Dispose()
    {
        lock (_pending)
        {
            foreach (var pending in _pending)
            {
                if (!pending.Arrived)
                    pending.Cancel.Cancel();
            }
        }
        _http.Dispose();
    }

    private sealed class PendingRequest(WebRequest request, string url, double deadline, TimeSpan timeout, Action<WebResponse>? done)
    {
        public WebRequest Request { get; } = request;
        public string Url { get; } = url;
        public double Deadline { get; } = deadline;
        public TimeSpan Timeout { get; } = timeout;
        public Action<WebResponse>? Done { get; } = done;
        public CancellationTokenSource Cancel { get; } = new();
        public bool Arrived { get; set; }
    }
}
