/*
 * Adds the chosen restaurant's task component to the holder, falling back to Breakfast for an
 * invalid index, and links it with the hub both ways.
 */
using Quorvel.Engine;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>Places the active restaurant's task object in a scene.</summary>
public static class TaskScripts
{
    public static TaskScript Add(GameObject holder, int restaurant, myReferenceManager hub, bool isCore)
    {
        var tasks = QuorvelGame.Restaurants[RestaurantIndex.IsValid(restaurant) ? restaurant : RestaurantIndex.Breakfast].AddTasks(holder);
        (tasks.myRef, tasks.isCore) = (hub, isCore);
        hub.taskManager = tasks;
        return tasks;
    }
}
