namespace Quorvel.Engine.Platform;

/// <summary>What a shown video reports: the zone it belongs to, and for an error its message.</summary>
public sealed record RewardedAdReport(RewardedAdEvent Event, string ZoneId, string Message = "");
