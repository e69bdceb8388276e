namespace Quorvel.Engine.Platform;

/// <summary>The only addresses the game opens: web pages over https, mails, and message links as <see cref="SmsLink"/> makes them.</summary>
public static class UrlPolicy
{
    public static bool IsAllowed(string? url) =>
        SmsLink.IsSmsLink(url)
        || (Uri.TryCreate(url, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeMailto && uri.UserInfo.Length > 0)));
}
