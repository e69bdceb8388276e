using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>The restaurant levels that unlock the HabibiHouse stations, and the counter layout by level.</summary>
public sealed class HabibiHouseKitchenTable : KitchenTable
{
    public const string FileName = "HabibiHouseKitchen.json";

    public int coffeeLevel;
    public int lemonLevel;
    public int parsleyLevel;
    public int kibbehLevel;
    public int hummusLevel;

    public static HabibiHouseKitchenTable Load() => KitchenTable.Load<HabibiHouseKitchenTable>(FileName);
}
