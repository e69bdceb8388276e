/*
 * Reads PizzaLevels.json and has the base table turn its rows into PizzaEntity objects through
 * FromRow.
 */
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>The 40 Pizza levels.</summary>
public sealed class PizzaLevels(string json) : LevelTable<PizzaEntity>(json, PizzaEntity.Width, PizzaEntity.FromRow)
{
    public static PizzaLevels Load() => new(ReadData("PizzaLevels.json"));
}
