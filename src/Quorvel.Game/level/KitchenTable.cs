using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>How many counter stations a restaurant level shows: each row holds from its level up to the next row's.</summary>
public sealed record DeskStations(int fromLevel, int count);

/// <summary>Reads a kitchen's table of unlock levels and counter layout from data/kitchens.</summary>
public static class KitchenTable
{
    public static T Load<T>(string fileName)
    {
        return GameDataJson.Read<T>(GameDataJson.PathOf("kitchens", fileName));
    }

    /// <summary>The count of the last row whose level the restaurant has reached; below the first row, none.</summary>
    public static int DeskCount(IReadOnlyList<DeskStations> rows, int level)
    {
        var count = 0;
        foreach (var row in rows)
            if (level >= row.fromLevel)
                count = row.count;
        return count;
    }
}
