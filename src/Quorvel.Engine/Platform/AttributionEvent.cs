namespace Quorvel.Engine.Platform;

/// <summary>One custom event or revenue report of the attribution service.</summary>
public sealed record AttributionEvent(string Slug, IReadOnlyDictionary<string, string> Attributes, long? Revenue = null, string? OrderId = null);
