using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>The restaurant levels that unlock the Ramen stations, and the counter layout by level.</summary>
public sealed class RamenKitchenTable : KitchenTable
{
    public const string FileName = "RamenKitchen.json";

    public int chickenLevel;
    public int greenOnionLevel;
    public int warmerLevel;
    public int gyozaLevel;
    public int eggLevel;

    public static RamenKitchenTable Load() => KitchenTable.Load<RamenKitchenTable>(FileName);
}
