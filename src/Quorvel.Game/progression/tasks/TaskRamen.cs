namespace Quorvel.Game.Progression;

/// <summary>Ramen's tasks; gyoza count their delivery times.</summary>
public sealed class TaskRamen : TaskScript
{
    public readonly List<float> recordDeliverTimeGyoza;

    public TaskRamen() => recordDeliverTimeGyoza = DeliverTimes("Gyoza");
}
