namespace Quorvel.Game.Progression;

/// <summary>Breakfast's tasks.</summary>
public sealed class TaskBreakfast : TaskScript
{
}
