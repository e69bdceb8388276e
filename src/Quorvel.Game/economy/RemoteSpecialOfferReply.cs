/*
 * Turns the reply's bytes into a status plus either an offer or a fault text. Read checks the
 * status first, then Record reads the offer and ReadBundle each bundle, with Text, Int and Float
 * returning null for a field that is missing, of the wrong type or out of range. One such null in
 * a required field refuses the whole offer. The code touches no shared state, so
 * RemoteSpecialOfferScript can run it on a worker thread.
 */
using System.Text.Json;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// Reads the special-offer endpoint's reply. The body is outside input: anything but the expected
/// shape, times in the stored format and amounts a bundle can hold stops the handling of that reply.
/// </summary>
public sealed record RemoteSpecialOfferReply(int Status, SpecialOfferBundles? Offer, string Fault)
{
    public const int Ok = 200, ServerError = 500;
    public const int MostBundles = 3;
    public const int MaxNameLength = 40;
    /// <summary>
    /// Upper bounds are inclusive: a purchaseLimit of 100 passes, while 101 makes Int return null
    /// and the offer is refused.
    /// </summary>
    public const int MaxCoins = 1_000_000, MaxGems = 10_000, MaxPurchases = 100;
    public const float MaxPrice = 1_000_000_000;

    public static RemoteSpecialOfferReply Read(byte[] body)
    {
        try
        {
            using var document = JsonDocument.Parse(body);
            var root = document.RootElement;
            if (ServerStatus.Of(root) is not { } kind)
                return Broken("the reply has no numeric status");
            // Another status is not a fault here: it is passed on with no offer and an empty text,
            // and the caller decides what to log.
            if (kind != Ok)
                return new(kind, null, "");
            return root.TryGetProperty("content", out var content) && Record(content) is { } offer
                ? new(Ok, offer, "")
                : Broken("the offer record is missing or unusable");
        }
        catch (JsonException e)
        {
            // Also catches a parse failure of the inner text that Record opens.
            return Broken(e.Message);
        }
    }

    /// <summary>
    /// Status 0 marks a reply that could not be used; the caller logs Fault on that value.
    /// </summary>
    private static RemoteSpecialOfferReply Broken(string fault) => new(0, null, fault);

    /// <summary>The record as an object, or as a text holding one.</summary>
    private static SpecialOfferBundles? Record(JsonElement content)
    {
        if (content.ValueKind == JsonValueKind.String)
        {
            // The inner document may be disposed on return, since the bundles hold only numbers,
            // times and strings already read out of it.
            using var inner = JsonDocument.Parse(content.GetString()!);
            return Record(inner.RootElement);
        }
        // Any whole number passes as status, but it must be present; whether it switches the event
        // on is decided by CheckEventActivation.
        if (content.ValueKind != JsonValueKind.Object
            || !content.TryGetProperty("bundles", out var list) || list.ValueKind != JsonValueKind.Array
            || Int(content, "status", int.MinValue, int.MaxValue) is not { } status
            || !TimeText.TryParse(Text(content, "startTime"), out var start) || !TimeText.TryParse(Text(content, "endTime"), out var end))
        {
            return null;
        }
        var bundles = new List<Bundle>();
        // Entries past the third are ignored unread, so a malformed fourth bundle does not spoil
        // the offer.
        foreach (var entry in list.EnumerateArray().Take(MostBundles))
        {
            if (ReadBundle(entry) is not { } bundle)
                return null;
            bundles.Add(bundle);
        }
        return new SpecialOfferBundles(bundles, status, start, end);
    }

    private static Bundle? ReadBundle(JsonElement entry)
    {
        // A missing name fails the length pattern, while an empty one passes.
        if (entry.ValueKind != JsonValueKind.Object || Text(entry, "name") is not { Length: <= MaxNameLength } name || name.Any(char.IsControl)
            || Int(entry, "coinCount", 0, MaxCoins) is not { } coins || Int(entry, "gemCount", 0, MaxGems) is not { } gems
            || Int(entry, "purchaseLimit", 0, MaxPurchases) is not { } limit
            || Float(entry, "discount", 0, 100) is not { } discount || Float(entry, "realPrice", 0, MaxPrice) is not { } realPrice
            || Float(entry, "price", 0, MaxPrice) is not { } price)
        {
            return null;
        }
        // The one optional field: without it the bundle is still shown, and PackOf never matches
        // an empty id.
        var product = entry.TryGetProperty("productId", out var id) && id.ValueKind == JsonValueKind.String ? id.GetString()! : "";
        return new Bundle(name, coins, gems, limit, discount, realPrice, price, product);
    }

    private static string? Text(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>
    /// TryGetInt32 refuses fractions and overflow, so 2.5 coins gives null rather than a rounded
    /// amount.
    /// </summary>
    private static int? Int(JsonElement owner, string name, int min, int max) =>
        owner.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) && number >= min && number <= max
            ? number
            : null;

    /// <summary>
    /// The range is checked on the double, before narrowing: a discount of 100 passes and 100.5
    /// gives null.
    /// </summary>
    private static float? Float(JsonElement owner, string name, float min, float max) =>
        owner.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number)
        && double.IsFinite(number) && number >= min && number <= max
            ? (float)number
            : null;
}
