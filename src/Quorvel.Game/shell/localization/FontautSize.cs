namespace Quorvel.Game.Shell;

/// <summary>Automatic sizing bounds and the fixed size of one font size class.</summary>
public sealed record FontautSize(int min, int max, int size);
