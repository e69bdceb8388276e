namespace Quorvel.Game.Tests.Kitchens;

/// <summary>What <see cref="UpgradeTrials.Run"/> measured of one element; null where its trial measures nothing of the kind.</summary>
public sealed record Measured(int? Price, int? Count, double? Seconds, bool FewerIsBetter = false);
