/*
 * Passes the level file's text to the shared table, with HabibiHouseEntity's width and converter
 * for its rows.
 */
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>The 40 HabibiHouse levels.</summary>
public sealed class HabibiHouseLevels(string json) : LevelTable<HabibiHouseEntity>(json, HabibiHouseEntity.Width, HabibiHouseEntity.FromRow)
{
    public static HabibiHouseLevels Load() => new(ReadData("HabibiHouseLevels.json"));
}
