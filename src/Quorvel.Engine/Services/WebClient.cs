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
    private readonly HttpClient _http;
    private readonly MainThreadQueue _mainThread;

    public WebClient(MainThreadQueue mainThread, TimeSpan timeout)
    {
        _mainThread = mainThread;
        _http = new HttpClient { Timeout = timeout };
    }

    public TimeSpan Timeout => _http.Timeout;

    public WebRequest Get(string url, IReadOnlyDictionary<string, string>? headers = null, Action<WebResponse>? done = null) =>
        Send(() => new HttpRequestMessage(HttpMethod.Get, url), headers, done);

    public WebRequest PostJson(string url, string json, IReadOnlyDictionary<string, string>? headers = null, Action<WebResponse>? done = null) =>
        Send(() => new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(json, Encoding.UTF8, "application/json") }, headers, done);

    private WebRequest Send(Func<HttpRequestMessage> make, IReadOnlyDictionary<string, string>? headers, Action<WebResponse>? done)
    {
        var request = new WebRequest();
        _ = Task.Run(async () =>
        {
            var response = await Fetch(make, headers).ConfigureAwait(false);
            _mainThread.Post(() =>
            {
                request.Response = response;
                done?.Invoke(response);
            });
        });
        return request;
    }

    private async Task<WebResponse> Fetch(Func<HttpRequestMessage> make, IReadOnlyDictionary<string, string>? headers)
    {
        try
        {
            using var message = make();
            foreach (var (name, value) in headers ?? new Dictionary<string, string>())
                if (!message.Headers.TryAddWithoutValidation(name, value))
                    message.Content?.Headers.TryAddWithoutValidation(name, value);
            message.Headers.Accept.Add(new MediaTypeWithQualityHeaderValue("*/*"));
            using var reply = await _http.SendAsync(message).ConfigureAwait(false);
            var body = await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            var ok = reply.IsSuccessStatusCode;
            return new WebResponse(ok, (int)reply.StatusCode, body, ok ? "" : $"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}");
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or InvalidOperationException or UriFormatException)
        {
            var error = e is TaskCanceledException ? $"timed out after {_http.Timeout.TotalSeconds:0.#} s" : e.Message;
            return new WebResponse(false, 0, Array.Empty<byte>(), error);
        }
    }

    public void Dispose() => _http.Dispose();
}
