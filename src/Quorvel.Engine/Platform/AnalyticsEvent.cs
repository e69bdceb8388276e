namespace Quorvel.Engine.Platform;

/// <summary>One analytics event as sent: its kind, id and fields.</summary>
public sealed record AnalyticsEvent(AnalyticsKind Kind, string Id, IReadOnlyDictionary<string, object?> Fields);
