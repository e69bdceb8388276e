using Quorvel.Engine;

namespace Quorvel.Game.Shell;

/// <summary>The scene's localization keys; builds the active restaurant's task description keys.</summary>
public class LocalizationRefs : Behaviour
{
    public myReferenceManager? myRef;
    public LocalizationRefsInCore? localizationRefsInCore;
    public LocalizationRefsInUpgradeScene? localizationRefsInUpgradeScene;
    public string[] taskDescriptionLocalizationKey = [];

    // Start, so the scene's mirror has read the active restaurant; a scene without one keeps no task keys.
    protected override void Start()
    {
        if (myRef?.DataManager is not { } data)
            return;
        taskDescriptionLocalizationKey = TaskKeys(data.CategoryName, data.taskData.Length);
    }

    public static string[] TaskKeys(string categoryName, int count) =>
        Enumerable.Range(0, count).Select(i => TaskKey(categoryName, i)).ToArray();

    public static string TaskKey(string categoryName, int task) =>
        "task" + categoryName + task.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
