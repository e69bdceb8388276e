using System.Net.Http.Headers;
using System.Text;

namespace Quorvel.Engine.Services;

/// <summary>The outcome of a web request, delivered on the main thread.</summary>
public sealed record WebResponse(bool Success, int StatusCode, byte[] Body, string Error)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

/// <summary>A web request in flight; a routine can yield it to wait for the reply.</summary>
public sealed class WebRequest : IWaitInstruction
{
    public bool IsDone => Response is not null;
    public WebResponse? Response { get; internal set; }
    public bool KeepWaiting => !IsDone;
}

/// <summary>GET and POST over HTTP; replies complete on the main thread through the world's queue.</summary>
public sealed class WebClient : IDisposable
{
    /// <summary>Replies larger than this are failures; no endpoint of the game sends more.</summary>
    public const int MaxBodyBytes = 4 * 1024 * 1024;

    private readonly HttpClient _http;
    private readonly MainThreadDispatcher _mainThread;

    public WebClient(MainThreadDispatcher mainThread, TimeSpan timeout)
    {
        _mainThread = mainThread;
        Timeout = timeout;
        // Each request carries its own deadline, so the client itself never cuts one short.
        _http = new HttpClient { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    }

    public TimeSpan Timeout { get; }

    public WebRequest Get(string url, IReadOnlyDictionary<string, string>? headers = null, Action<WebResponse>? done = null, TimeSpan? timeout = null) =>
        Send(() => new HttpRequestMessage(HttpMethod.Get, url), headers, done, timeout ?? Timeout);

    public WebRequest PostJson(string url, string json, IReadOnlyDictionary<string, string>? headers = null, Action<WebResponse>? done = null, TimeSpan? timeout = null) =>
        Send(() => new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(json, Encoding.UTF8, "application/json") }, headers, done, timeout ?? Timeout);

    private WebRequest Send(Func<HttpRequestMessage> make, IReadOnlyDictionary<string, string>? headers, Action<WebResponse>? done, TimeSpan timeout)
    {
        var request = new WebRequest();
        _ = Task.Run(async () =>
        {
            var response = await Fetch(make, headers, timeout).ConfigureAwait(false);
            _mainThread.Post(() =>
            {
                request.Response = response;
                done?.Invoke(response);
            });
        });
        return request;
    }

    private async Task<WebResponse> Fetch(Func<HttpRequestMessage> make, IReadOnlyDictionary<string, string>? headers, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var message = make();
            foreach (var (name, value) in headers ?? new Dictionary<string, string>())
                if (!message.Headers.TryAddWithoutValidation(name, value))
                    message.Content?.Headers.TryAddWithoutValidation(name, value);
            message.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("*/*"));
            using var reply = await _http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            var body = await ReadCapped(reply.Content, deadline.Token).ConfigureAwait(false);
            if (body is null)
                return new WebResponse(false, (int)reply.StatusCode, Array.Empty<byte>(), $"reply larger than {MaxBodyBytes} bytes");
            var ok = reply.IsSuccessStatusCode;
            return new WebResponse(ok, (int)reply.StatusCode, body, ok ? "" : $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}");
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or InvalidOperationException or UriFormatException or IOException)
        {
            var error = e is OperationCanceledException ? $"timed out after {timeout.TotalSeconds:0.#} s" : e.Message;
            return new WebResponse(false, 0, Array.Empty<byte>(), error);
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

    public void Dispose() => _http.Dispose();
}
