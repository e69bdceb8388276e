namespace Quorvel.Game.Shell;

/// <summary>One locale's skins (0 normal, 1 Christmas) and animations for a skeleton.</summary>
public sealed record SpineIdsKey(string name, string[] skinIdKey, MultiAnimationRefrenceAssets[] animations);
