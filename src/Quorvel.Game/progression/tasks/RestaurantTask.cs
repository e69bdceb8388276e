namespace Quorvel.Game.Progression;

/// <summary>A restaurant's tasks in task-number order; <see cref="Name"/> is the restaurant word of their analytics ids.</summary>
public sealed class RestaurantTask
{
    public string Name = "";
    public TasksData[] TaskData = [];
}
