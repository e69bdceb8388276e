/*
 * Binds the level table's JSON to Breakfast rows by giving the base table BreakfastEntity's width
 * and row reader.
 */
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>The 40 Breakfast levels.</summary>
public sealed class BreakfastLvls(string json) : LevelTable<BreakfastEntity>(json, BreakfastEntity.Width, BreakfastEntity.FromRow)
{
    public static BreakfastLvls Load() => new(ReadData("BreakfastLvls.json"));
}
