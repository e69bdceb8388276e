namespace Quorvel.Game.Progression;

/// <summary>Pizza's tasks; pizzas count their delivery times.</summary>
public sealed class TaskPizza : TaskScript
{
    public readonly List<float> recordDeliverTimePizza;

    public TaskPizza() => recordDeliverTimePizza = DeliverTimes("Pizza");
}
