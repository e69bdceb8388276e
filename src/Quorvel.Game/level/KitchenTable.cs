using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>A kitchen's table of unlock levels and counter layout under data/kitchens; each restaurant adds its unlocks.</summary>
public abstract class KitchenTable
{
    /// <summary>The dessert stays locked up to this restaurant level unless it was unlocked before.</summary>
    public int dessertLockedThrough;
    public DeskStations[] deskStations = [];

    public static T Load<T>(string fileName) where T : KitchenTable
    {
        return GameDataJson.Read<T>(GameDataJson.PathOf("kitchens", fileName));
    }

    /// <summary>The count of the last row whose level the restaurant has reached; below the first row, none.</summary>
    public static int DeskCount(IReadOnlyList<DeskStations> rows, int level)
    {
        var count = 0;
        foreach (var row in rows)
        {
            if (level >= row.fromLevel)
                count = row.count;
        }
        return count;
    }
}
