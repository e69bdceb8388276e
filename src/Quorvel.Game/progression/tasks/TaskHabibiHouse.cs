namespace Quorvel.Game.Progression;

/// <summary>HabibiHouse's tasks; all its rules come from the shared table.</summary>
public sealed class TaskHabibiHouse : TaskScript
{
}
