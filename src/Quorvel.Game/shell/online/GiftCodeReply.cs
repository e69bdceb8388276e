using System.Text.Json;
using Quorvel.Engine.Services;

namespace Quorvel.Game.Shell;

/// <summary>
/// Reads the redeem endpoint's reply into a gift or the message key to show. Anything that is not the
/// expected JSON, and amounts no code can grant, count as a broken exchange: the player is told, never silent.
/// </summary>
public readonly record struct GiftCodeReply(string MessageKey, int Coins, int Gems)
{
    public const string ConnectionError = "ConnectionError";
    public const string InvalidTab = "\tThe gift code you entered is invalid.";
    public const string Expired = "Code cannot be redeemed because it expired.";
    public const string Invalid = "The gift code you entered is invalid.";
    public const int MaxCoins = 1_000_000;
    public const int MaxGems = 10_000;

    public bool IsGift => MessageKey.Length == 0;

    public static GiftCodeReply Read(WebResponse response)
    {
        // Status 0 is the platform's connection error; an HTTP error status still carries the server's answer.
        if (response.StatusCode == 0)
            return new(ConnectionError, 0, 0);
        try
        {
            using var document = JsonDocument.Parse(response.Body);
            var root = document.RootElement;
            if (ServerStatus.Of(root) is not { } code)
                return new(ConnectionError, 0, 0);
            return code switch
            {
                200 => ReadGift(root),
                401 => new(InvalidTab, 0, 0),
                402 => new(Expired, 0, 0),
                _ => new(Invalid, 0, 0),
            };
        }
        catch (JsonException)
        {
            return new(ConnectionError, 0, 0);
        }
    }

    private static GiftCodeReply ReadGift(JsonElement root)
    {
        if (root.TryGetProperty("content", out var outer) && outer.ValueKind == JsonValueKind.Object
            && outer.TryGetProperty("content", out var inner) && inner.ValueKind == JsonValueKind.Object
            && Amount(inner, "coins", MaxCoins) is { } coins && Amount(inner, "gems", MaxGems) is { } gems)
        {
            return new("", coins, gems);
        }
        return new(ConnectionError, 0, 0);
    }

    private static int? Amount(JsonElement content, string name, int max) =>
        content.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var amount) && amount is >= 0 && amount <= max
            ? amount
            : null;
}
