using System.Net.Mail;

namespace Quorvel.Game.Shell;

/// <summary>The support address must be one mailbox, so nothing of it can add mail headers or recipients.</summary>
public static class SupportMail
{
    public static bool IsPlainAddress(string address) =>
        address.IndexOfAny(['?', '&', '%', ',', ';', ' ', '<', '>']) < 0
        && MailAddress.TryCreate(address, out var parsed) && parsed.Address == address;
}
