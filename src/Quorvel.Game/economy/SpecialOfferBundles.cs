namespace Quorvel.Game.Economy;

/// <summary>The server's special offer: its bundles in card order, its switch and its window in device time.</summary>
public sealed record SpecialOfferBundles(IReadOnlyList<Bundle> bundles, int status, DateTime startTime, DateTime endTime);
