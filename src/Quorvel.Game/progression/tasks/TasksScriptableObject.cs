using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>Every restaurant's tasks, indexed by restaurant; read from the game data.</summary>
public sealed class TasksScriptableObject
{
    public const string FileName = "Tasks.json";
    public const int TaskCount = 26;

    public RestaurantTask[] Tasks = [];

    public static string DefaultPath => GameDataJson.PathOf("progression", FileName);

    private static TasksScriptableObject? _shipped;

    /// <summary>The shipped table, read once per process: it never changes while the game runs.</summary>
    public static TasksScriptableObject Shipped => _shipped ??= Parse(File.ReadAllText(DefaultPath));

    public static TasksScriptableObject Parse(string json)
    {
        var data = GameDataJson.Parse<TasksScriptableObject>(json, FileName);
        Validate(data);
        return data;
    }

    /// <summary>Cards and saves index tasks by position, and a zero target would complete a task before it starts.</summary>
    private static void Validate(TasksScriptableObject data)
    {
        if (data.Tasks.Length != RestaurantIndex.Count)
            throw new InvalidDataException($"{FileName}: {data.Tasks.Length} restaurants, not {RestaurantIndex.Count}");
        foreach (var restaurant in data.Tasks)
        {
            if (restaurant.TaskData.Length != TaskCount)
                throw new InvalidDataException($"{FileName}: {restaurant.Name} has {restaurant.TaskData.Length} tasks, not {TaskCount}");
            for (var i = 0; i < TaskCount; i++)
            {
                var task = restaurant.TaskData[i];
                if (task.id != i || task.MaxValue < 1 || task.CoinReward < 0 || task.GemReward < 0 || task.XpReward < 0)
                    throw new InvalidDataException($"{FileName}: {restaurant.Name} task {i} (id {task.id}) needs an id equal to its place, a target above 0 and no negative reward");
            }
        }
    }
}
