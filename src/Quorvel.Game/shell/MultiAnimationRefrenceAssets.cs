namespace Quorvel.Game.Shell;

/// <summary>Skeleton animations played together, one per track.</summary>
public sealed record MultiAnimationRefrenceAssets(string[] animations);
