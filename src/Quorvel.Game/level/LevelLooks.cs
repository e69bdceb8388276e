namespace Quorvel.Game.Level;

/// <summary>Picks the look of a kitchen element level from a list with one entry per level.</summary>
public static class LevelLooks
{
    /// <summary>Entry level − 1; a level outside the list takes its nearest entry, so bad save data cannot break a level.</summary>
    public static string? Pick(IReadOnlyList<string> looks, int level) =>
        looks.Count == 0 ? null : looks[Math.Clamp(level - 1, 0, looks.Count - 1)];
}
