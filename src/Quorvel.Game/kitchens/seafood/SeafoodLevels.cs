/*
 * Reads its bundled JSON into Seafood level rows, leaving the parsing to LevelTable, which gets
 * the row width and row reader.
 */
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>The 40 Seafood levels.</summary>
public sealed class SeafoodLevels(string json) : LevelTable<SeafoodEntity>(json, SeafoodEntity.Width, SeafoodEntity.FromRow)
{
    public static SeafoodLevels Load() => new(ReadData("SeafoodLevels.json"));
}
