namespace Quorvel.Game.Progression;

/// <summary>Breakfast's tasks; juices and croissants count their delivery times.</summary>
public sealed class TaskBreakfast : TaskScript
{
    public readonly List<float> recordDeliverTimeJuice;
    public readonly List<float> recordDeliverTimeCroissant;

    public TaskBreakfast()
    {
        recordDeliverTimeJuice = DeliverTimes("Juice");
        recordDeliverTimeCroissant = DeliverTimes("Croissant");
    }
}
