using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>Every restaurant's task rules, indexed by restaurant; read from the game data.</summary>
public sealed class TaskRules
{
    public const string FileName = "TaskRules.json";

    public RestaurantTaskRules[] restaurants = [];

    public static string DefaultPath => GameDataJson.PathOf("progression", FileName);

    private static TaskRules? _shipped;

    /// <summary>The shipped rules, read once per process: they never change while the game runs.</summary>
    public static TaskRules Shipped => _shipped ??= Parse(File.ReadAllText(DefaultPath));

    public static TaskRules Parse(string json)
    {
        var rules = GameDataJson.Parse<TaskRules>(json, FileName);
        if (rules.restaurants.Length != RestaurantIndex.Count)
            throw new InvalidDataException($"{FileName}: {rules.restaurants.Length} restaurants, not {RestaurantIndex.Count}");
        foreach (var r in rules.restaurants)
        {
            var bad = r.AllTasks().Where(t => t is < 0 or >= TasksScriptableObject.TaskCount).Select(t => (int?)t).FirstOrDefault();
            if (bad is { } task)
                throw new InvalidDataException($"{FileName}: {r.name} names task {task}, outside 0 to {TasksScriptableObject.TaskCount - 1}");
        }
        return rules;
    }
}
