using System.Text.Json;

namespace Quorvel.Game.Shell;

/// <summary>
/// The game server's replies open with a numeric "status" whose last three digits say how the request
/// went, so 1200 reads as 200.
/// </summary>
public static class ServerStatus
{
    /// <summary>The status's last three digits; none when the reply is no object or its status no whole, non-negative number.</summary>
    public static int? Of(JsonElement root) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty("status", out var status)
        && status.ValueKind == JsonValueKind.Number && status.TryGetUInt32(out var code)
            ? (int)(code % 1000)
            : null;
}
