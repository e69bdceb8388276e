using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>Every restaurant's five Gem Rush levels, indexed by restaurant; read from the game data.</summary>
public sealed class GemRushDataSO
{
    public const string FileName = "GemRush.json";
    public const int LevelsPerRestaurant = 5;
    public const int MostStars = GameManager.LevelCount * 3;

    public Restaurant[] restaurant = [];

    public sealed class Restaurant
    {
        public string name = "";
        public Level[] Level = [];
    }

    public sealed class Level
    {
        public string name = "";

        /// <summary>This row's index among the restaurant's Gem Rush levels.</summary>
        public int level;
        public int starRequired;
        public int eachDeliverIncome;
        public int eachDeliverTip;

        /// <summary>The ordinary level (1 to 40) whose customers this level replays.</summary>
        public int drivenDataLevel;
    }

    public Level[] LevelsOf(int restaurantIndex) => restaurant[restaurantIndex].Level;

    /// <summary>A stored level index outside the five rows would break every read of the table; the nearest row is used.</summary>
    public static int KeptInRange(int stored)
    {
        var kept = Math.Clamp(stored, 0, LevelsPerRestaurant - 1);
        if (kept != stored)
            Log.Warning($"Gem Rush level {stored} is not one of the {LevelsPerRestaurant} levels; {kept} is used");
        return kept;
    }

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "data", "levels", FileName);

    public static GemRushDataSO Load(string? path = null) => Parse(File.ReadAllText(path ?? DefaultPath));

    public static GemRushDataSO Parse(string json)
    {
        var data = GameDataJson.Parse<GemRushDataSO>(json, FileName);
        Validate(data);
        return data;
    }

    /// <summary>
    /// The panel and the level index rows by their position, so a row must name its own index; stars only
    /// rise from one level to the next, and a driven level must be one the stars guarantee is open.
    /// </summary>
    private static void Validate(GemRushDataSO data)
    {
        if (data.restaurant.Length != RestaurantIndex.Count)
            throw new InvalidDataException($"{FileName}: {data.restaurant.Length} restaurants, not {RestaurantIndex.Count}");
        foreach (var r in data.restaurant)
        {
            if (r.Level.Length != LevelsPerRestaurant)
                throw new InvalidDataException($"{FileName}: {r.name} has {r.Level.Length} levels, not {LevelsPerRestaurant}");
            for (var j = 0; j < r.Level.Length; j++)
                Check(r, j);
        }
    }

    private static void Check(Restaurant r, int j)
    {
        var row = r.Level[j];
        var at = $"{FileName}: {r.name} level {j}";
        if (row.level != j)
            throw new InvalidDataException($"{at} names itself {row.level}");
        if (row.starRequired is < 0 or > MostStars || (j > 0 && row.starRequired <= r.Level[j - 1].starRequired))
            throw new InvalidDataException($"{at} needs {row.starRequired} stars; requirements rise from 0 to {MostStars}");
        if (row.eachDeliverIncome < 1 || row.eachDeliverTip < 0)
            throw new InvalidDataException($"{at} pays {row.eachDeliverIncome} gems and {row.eachDeliverTip} tip");
        if (row.drivenDataLevel < 1 || row.drivenDataLevel > OpenedBy(row.starRequired))
            throw new InvalidDataException($"{at} replays level {row.drivenDataLevel}; {row.starRequired} stars guarantee levels 1 to {OpenedBy(row.starRequired)}");
    }

    /// <summary>The highest level open to anyone holding <paramref name="stars"/>: at most three stars a level, and each first star opens the next.</summary>
    public static int OpenedBy(int stars) => Math.Clamp((stars + 2) / 3 + 1, 1, GameManager.LevelCount);
}
