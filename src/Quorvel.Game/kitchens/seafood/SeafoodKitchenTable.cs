using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>The restaurant levels that unlock the Seafood stations, and the counter layout by level.</summary>
public sealed class SeafoodKitchenTable : KitchenTable
{
    public const string FileName = "SeafoodKitchen.json";

    public int crabLevel;
    public int mashedPotatoLevel;
    public int shrimpLevel;
    public int cornLevel;

    public static SeafoodKitchenTable Load() => KitchenTable.Load<SeafoodKitchenTable>(FileName);
}
