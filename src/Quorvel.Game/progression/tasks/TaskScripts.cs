using Quorvel.Engine;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>Places the active restaurant's task object in a scene.</summary>
public static class TaskScripts
{
    public static TaskScript Add(GameObject holder, int restaurant, myReferenceManager hub, bool isCore)
    {
        TaskScript tasks = restaurant switch
        {
            RestaurantIndex.Pizza => holder.AddComponent<TaskPizza>(),
            RestaurantIndex.Ramen => holder.AddComponent<TaskRamen>(),
            RestaurantIndex.Seafood => holder.AddComponent<TaskSeafood>(),
            RestaurantIndex.HabibiHouse => holder.AddComponent<TaskHabibiHouse>(),
            _ => holder.AddComponent<TaskBreakfast>(),
        };
        (tasks.myRef, tasks.isCore) = (hub, isCore);
        hub.taskManager = tasks;
        return tasks;
    }
}
