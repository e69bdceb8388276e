/*
 * Hands the shared level table the Ramen row width and the row-to-customer conversion.
 */
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>The 40 Ramen levels.</summary>
public sealed class RamenLevels(string json) : LevelTable<RamenEntity>(json, RamenEntity.Width, RamenEntity.FromRow)
{
    public static RamenLevels Load() => new(ReadData("RamenLevels.json"));
}
