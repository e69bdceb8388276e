/*
 * Advances, resets and queries the task counters kept in the data manager, which is told to
 * refresh after each change.
 */
using Quorvel.Engine;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Progression;

/// <summary>The active restaurant's task counters; each restaurant's tasks say which deliveries advance which task.</summary>
public abstract class TaskScript : Behaviour
{
    public myReferenceManager? myRef;
    public int countOfFoodServed;
    public bool isBurnt;
    public int countOfSatisfiedInA_Row;

    public void TaskProgress(int i)
    {
        // Without a data manager, or for an index past the last task, the call does nothing.
        if (myRef?.DataManager is not { } data || i >= data.taskData.Length)
            return;
        data.taskData[i]++;
        data.UpdateTaskInfo();
    }

    public void ResetTask(int i)
    {
        if (myRef?.DataManager is not { } data || i >= data.taskData.Length)
            return;
        data.taskData[i] = 0;
        data.taskStatus[i] = 0;
        data.UpdateTaskInfo();
    }

    /// <summary>
    /// True when the task's status is anything but 0; a missing data manager or status entry gives
    /// false.
    /// </summary>
    public bool ResetTaskCondition(int i) => myRef?.DataManager is { } data && i < data.taskStatus.Length && data.taskStatus[i] != 0;
}
