using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>The restaurant levels that unlock the Breakfast stations, and the counter layout by level.</summary>
public sealed class BreakfastKitchenTable : KitchenTable
{
    public const string FileName = "BreakfastKitchen.json";

    public int eggToastLevel;
    public int baconLevel;
    public int tomatoLevel;
    public int beansLevel;
    public int croissantLevel;

    public static BreakfastKitchenTable Load() => KitchenTable.Load<BreakfastKitchenTable>(FileName);
}
