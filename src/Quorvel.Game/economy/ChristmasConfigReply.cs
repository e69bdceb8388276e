/*
 * Turns the response bytes into a record that its caller can store without further checks on
 * shape. Read works from the outside in: the status, the nested objects, then the single fields,
 * where Switch and Date answer null for a value they refuse. One null is enough to send the whole
 * reply through Broken, which carries the reason in Fault.
 */
using System.Text.Json;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

/// <summary>
/// The Christmas configuration endpoint's reply. It is outside input that only sets two switches and
/// three dates: a switch must be 0 or 1 and a date a short text, or the reply is refused whole and the
/// switches stored before stay.
/// </summary>
public sealed record ChristmasConfigReply(bool IsGood, string Message, int ChristmasSwitch, string ChristmasEnd, int CandySwitch, string CandyStart, string CandyEnd, string Fault)
{
    public const int Ok = 200;
    public const int MaxDateLength = 40;
    public const int MaxMessageLength = 200;

    public static ChristmasConfigReply Read(byte[] body)
    {
        try
        {
            // The document is disposed on return, so the record takes only numbers and strings of
            // its own, no JsonElement.
            using var document = JsonDocument.Parse(body);
            var root = document.RootElement;
            if (ServerStatus.Of(root) is not { } code)
                return Broken("the reply has no numeric status");
            if (code != Ok)
                return Broken("status " + code);
            if (!root.TryGetProperty("content", out var content) || content.ValueKind != JsonValueKind.Object
                || !content.TryGetProperty("candyCaneConfig", out var candy) || candy.ValueKind != JsonValueKind.Object)
            {
                return Broken("the configuration is missing");
            }
            // The message is optional and is cut to 200 characters rather than refused.
            var message = root.TryGetProperty("message", out var m) && m.ValueKind == JsonValueKind.String ? m.GetString()! : "";
            return Switch(content) is { } christmas && Date(content, "endDate") is { } end
                && Switch(candy) is { } candySwitch && Date(candy, "startDate") is { } start && Date(candy, "endDate") is { } candyEnd
                ? new(true, message.Length <= MaxMessageLength ? message : message[..MaxMessageLength], christmas, end, candySwitch, start, candyEnd, "")
                : Broken("a switch is not 0 or 1, or a date is not a short text");
        }
        catch (JsonException e)
        {
            return Broken(e.Message);
        }
    }

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number. The values 2,
    /// "1" and true all give null.
    /// </summary>
    private static int? Switch(JsonElement record) =>
        record.TryGetProperty("isActive", out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var on) && on is 0 or 1 ? on : null;

    /// <summary>
    /// Only the length is checked, 1 to 40 characters; whether the text is a date shows when the
    /// activation tests parse it.
    /// </summary>
    private static string? Date(JsonElement record, string name) =>
        record.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 and <= MaxDateLength } text ? text : null;

    private static ChristmasConfigReply Broken(string fault) => new(false, "", 0, "", 0, "", "", fault);
}
