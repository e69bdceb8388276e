namespace Quorvel.Game.Level;

/// <summary>The hostess's skins for one locale: index 0 everyday, index 1 Christmas.</summary>
public sealed record SaraSkinsKey(string name, string[] happySaraSkin, string[] sadSaraSkin);
