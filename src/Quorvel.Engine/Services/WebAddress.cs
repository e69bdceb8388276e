namespace Quorvel.Engine.Services;

/// <summary>
/// Which addresses a request may go to, and where its redirects may lead: a redirect is held to the
/// rules the first address met, never leaves https for http, and a request to this machine stays on it.
/// </summary>
public static class WebAddress
{
    public const int MaxRedirects = 5;

    /// <summary>http or https.</summary>
    public static bool IsWeb(Uri address) => address.IsAbsoluteUri && address.Scheme is "http" or "https";

    /// <summary>https anywhere; plain http to this machine alone.</summary>
    public static bool IsSecureOrLocal(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    /// <summary>True when a redirect from <paramref name="from"/> to <paramref name="to"/> may be followed under <paramref name="rule"/>.</summary>
    public static bool MayRedirect(Uri from, Uri to, Func<Uri, bool> rule) =>
        rule(to)
        && !(from.Scheme == Uri.UriSchemeHttps && to.Scheme != Uri.UriSchemeHttps)
        && (!from.IsLoopback || to.IsLoopback);

    /// <summary>A client that leaves redirects to <see cref="SendAsync"/>.</summary>
    public static HttpClient NewClient() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };

    /// <summary>
    /// Sends the request made by <paramref name="make"/> (given the address and whether the body is
    /// kept), following up to <see cref="MaxRedirects"/> redirects that <see cref="MayRedirect"/> allows.
    /// </summary>
    public static async Task<HttpResponseMessage> SendAsync(HttpClient http, Uri address, Func<Uri, bool, HttpRequestMessage> make, Func<Uri, bool> rule, CancellationToken token)
    {
        if (!rule(address))
            throw new HttpRequestException($"addresses of the scheme '{address.Scheme}:' are not fetched here");
        var keepBody = true;
        for (var hop = 0; ; hop++)
        {
            using var message = make(address, keepBody);
            var reply = await http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            var status = (int)reply.StatusCode;
            if (status is not (301 or 302 or 303 or 307 or 308))
                return reply;
            var location = reply.Headers.Location;
            reply.Dispose();
            if (location is null || hop >= MaxRedirects)
                throw new HttpRequestException(location is null ? "a redirect without a location" : "too many redirects");
            var next = location.IsAbsoluteUri ? location : new Uri(address, location);
            if (!MayRedirect(address, next, rule))
                throw new HttpRequestException($"a redirect to '{next.Scheme}://{next.Host}' was refused");
            // As browsers do: 307 and 308 repeat the request, the others fetch the new address.
            keepBody &= status is 307 or 308;
            address = next;
        }
    }
}
