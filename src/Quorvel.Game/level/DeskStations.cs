namespace Quorvel.Game.Level;

/// <summary>How many counter stations a restaurant level shows: each row holds from its level up to the next row's.</summary>
public sealed record DeskStations(int fromLevel, int count);
