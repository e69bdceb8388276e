using System.Text.RegularExpressions;

namespace Quorvel.Engine.Platform;

/// <summary>
/// An address that opens a message composer: a plain phone number and a prepared body, both escaped, so
/// stored text can never choose what kind of address is opened.
/// </summary>
public static partial class SmsLink
{
    public const string Scheme = "sms";

    /// <summary>"sms:{number}?body={body}", or null when the number is not a phone number.</summary>
    public static string? Compose(string? number, string? body)
    {
        if (number is null || !PhoneNumber().IsMatch(number))
            return null;
        return Scheme + ":" + Uri.EscapeDataString(number) + "?body=" + Uri.EscapeDataString(body ?? "");
    }

    /// <summary>True only for an address of exactly the form <see cref="Compose"/> makes.</summary>
    public static bool IsSmsLink(string? url) => url is not null && Composed().IsMatch(url);

    [GeneratedRegex(@"^\+?[0-9]{3,15}$")]
    private static partial Regex PhoneNumber();

    [GeneratedRegex(@"^sms:(%2B)?[0-9]{3,15}\?body=[A-Za-z0-9\-._~%]*$")]
    private static partial Regex Composed();
}
