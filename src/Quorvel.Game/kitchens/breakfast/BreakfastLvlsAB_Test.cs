using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>The 40 Breakfast levels played by the A/B-test group.</summary>
public sealed class BreakfastLvlsAB_Test(string json) : LevelTable<BreakfastEntity>(json, BreakfastEntity.Width, BreakfastEntity.FromRow)
{
    public static BreakfastLvlsAB_Test Load() => new(ReadData("BreakfastLvlsAB_Test.json"));
}
