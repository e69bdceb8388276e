using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>
/// The active restaurant's 26 tasks: progress and claim state saved through the data mirror, one card each
/// outside the level, and the gameplay hooks that advance them by the restaurant's rules. Each restaurant's
/// class adds only its delivery-time lists.
/// </summary>
public abstract partial class TaskScript : Behaviour
{
    public enum TaskState
    {
        NONE = 0,
        PROGRESS = 1,
        COMPLETED = 2,
        CLAIMED = 3,
    }

    public const int EveryKitchenUpgradeTask = 23;
    public const int EveryInteriorLevelTask = 24;
    public const float CompletedCardHeight = 135;
    public const string DescriptionTablePrefix = "task_description_";

    private const int InProgress = 0;
    private const int Completed = 1;
    private const int Claimed = 2;

    public myReferenceManager? myRef;

    /// <summary>Builds one card under the given parent; cards exist only outside the level.</summary>
    public Func<Transform, TaskModel>? taskCardTemplate;
    public Transform? parnetTaskCards;
    public TasksScriptableObject TaskData = TasksScriptableObject.Shipped;
    public TaskRules taskRules = TaskRules.Shipped;
    public GameObject? TaskReminder;
    public List<TaskModel> listTaskCard = new();
    public TasksData[] taskRestaurant = [];
    public string nameRestaurant = "";
    public float SliderFullWidth;
    public bool isBurnt;
    public int countOfFoodServed;
    public int countOfSatisfiedInA_Row;
    public bool isCore;

    /// <summary>The restaurant's delivery object, whose topping flags the served-food rules read at call time.</summary>
    public IToppingFlags? toppings;

    private readonly Dictionary<string, List<float>> _deliverTimes = new();
    private RestaurantTaskRules _rules = new();

    private DataManager? Data => myRef?.DataManager;

    /// <summary>A delivery-time list of this level scene, named as the served-food rules name it.</summary>
    protected List<float> DeliverTimes(string list)
    {
        if (!_deliverTimes.TryGetValue(list, out var times))
            _deliverTimes[list] = times = new List<float>();
        return times;
    }

    /// <summary>After the data mirror has loaded the restaurant, which happens as the scene's objects wake.</summary>
    protected override void Start()
    {
        if (Data is not { } data || !RestaurantIndex.IsValid(data.CategoryIndex))
            return;
        var restaurant = TaskData.Tasks[data.CategoryIndex];
        taskRestaurant = restaurant.TaskData;
        nameRestaurant = restaurant.Name;
        _rules = taskRules.restaurants[data.CategoryIndex];
        BuildCards();
        for (var i = 0; i < TaskCount; i++)
        {
            SetTaskInfo(i);
            SetTaskState(i);
        }
        CheckReminder();
    }

    private int TaskCount => Math.Min(taskRestaurant.Length, Data?.taskData.Length ?? 0);

    private void BuildCards()
    {
        listTaskCard.Clear();
        if (taskCardTemplate is null || parnetTaskCards is null)
            return;
        for (var i = 0; i < taskRestaurant.Length; i++)
            listTaskCard.Add(taskCardTemplate(parnetTaskCards));
        if (listTaskCard.Count > 0)
            SliderFullWidth = listTaskCard[0].Slider.Parent?.Size.X ?? 0;
    }

    private TaskModel? CardOf(int i) => i < listTaskCard.Count ? listTaskCard[i] : null;

    public void SetTaskInfo(int i)
    {
        if (CardOf(i) is not { } card || Data is not { } data)
            return;
        card.ShowInfo(taskRestaurant[i], LocalizationRefs.TaskKey(nameRestaurant, i), DescriptionTablePrefix + nameRestaurant, data.taskData[i]);
    }

    public void SetTaskState(int i)
    {
        if (Data is not { } data)
            return;
        var task = taskRestaurant[i];
        var state = TaskState.NONE;
        if (data.taskData[i] < task.MaxValue)
        {
            state = TaskState.PROGRESS;
        }
        else if (data.taskStatus[i] == Claimed)
        {
            state = TaskState.CLAIMED;
        }
        else if (data.taskStatus[i] is InProgress or Completed)
        {
            data.taskStatus[i] = Completed;
            state = TaskState.COMPLETED;
        }
        Show(i, state);
        data.UpdateTaskInfo();
    }

    private void Show(int i, TaskState state)
    {
        if (CardOf(i) is not { } card || Data is not { } data)
            return;
        switch (state)
        {
            case TaskState.PROGRESS:
                card.ShowProgress((float)data.taskData[i] / taskRestaurant[i].MaxValue * SliderFullWidth);
                break;
            case TaskState.COMPLETED:
                card.ShowCompleted(() => GetReward(i), CompletedCardHeight);
                break;
            case TaskState.CLAIMED:
                card.ShowClaimed();
                break;
        }
    }

    public void TaskProgress(int i)
    {
        if (Data is not { } data || i >= TaskCount)
            return;
        data.taskData[i]++;
        Refresh(i);
    }

    public void TaskProgress(int i, int amount)
    {
        if (Data is not { } data || i >= TaskCount)
            return;
        data.taskData[i] = amount;
        Refresh(i);
    }

    private void Refresh(int i)
    {
        SetTaskInfo(i);
        SetTaskState(i);
        CheckReminder();
        Data?.UpdateTaskInfo();
    }

    /// <summary>
    /// A burn restarts a no-burn task only while it is still in progress: a task completed earlier in the
    /// same level keeps its claim.
    /// </summary>
    public void ResetTask(int i)
    {
        if (Data is not { } data || i >= TaskCount || data.taskStatus[i] != InProgress)
            return;
        data.taskData[i] = 0;
        data.UpdateTaskInfo();
    }

    public bool ResetTaskCondition(int i) => Data is { } data && i < TaskCount && data.taskStatus[i] != InProgress;

    /// <summary>Pays a completed task once; any other state ignores the tap.</summary>
    public void GetReward(int i)
    {
        if (Data is not { } data || i >= TaskCount || data.taskStatus[i] != Completed)
            return;
        data.taskStatus[i] = Claimed;
        data.UpdateTaskInfo();
        var task = taskRestaurant[i];
        var card = CardOf(i);
        var analytics = World.Current.Services.Analytics;
        var itemId = nameRestaurant + i;
        if (task.CoinReward != 0)
        {
            myRef?.currencyManager?.EarnCoin(task.CoinReward, card?.CoinPosition);
            analytics.Resource(ResourceFlow.Source, "Coin", task.CoinReward, "Task", itemId);
        }
        if (task.GemReward != 0)
        {
            myRef?.currencyManager?.EarnGem(task.GemReward, card?.GemPosition);
            analytics.Resource(ResourceFlow.Source, "Gem", task.GemReward, "Task", itemId);
        }
        myRef?.xpManager?.EarnXp(task.XpReward, card?.XpPosition, true);
        card?.ClaimSfx.Play();
        analytics.Design(EventIds.GetTask(nameRestaurant, i));
        SetTaskInfo(i);
        SetTaskState(i);
        CheckReminder();
    }

    /// <summary>Outside the level the dot shows exactly while some card offers a claim.</summary>
    public void CheckReminder()
    {
        if (isCore || TaskReminder is null)
            return;
        TaskReminder.SetActive(listTaskCard.Any(card => card.ClaimShown));
    }
}
