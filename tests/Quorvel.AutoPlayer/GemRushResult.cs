namespace Quorvel.AutoPlayer;

/// <summary>How a played Gem Rush level went: the gems it paid against the most it could.</summary>
public readonly record struct GemRushResult(int Level, bool Ended, int Gems, int MostGems, int SavedGems, bool ResultShown, int Satisfied, int Unsatisfied, string[] Errors);
