using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Progression;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The upgrade scene's task panel: a scrolling list of the restaurant's task cards, opened by a button with a reminder dot.</summary>
public static class TaskPanelBuilder
{
    public const int SortOrder = 360;
    // Wide enough that a row sits inside the card's inner line.
    private static readonly Vector2 CardSize = new(1580, 940);
    private static readonly Vector2 ListCentre = new(790, 470);
    private static readonly Vector2 ListSize = new(1380, 730);
    private const float CardSpacing = 16f;
    private static readonly Vector2 CloseCentre = new(1530, 50);
    private static readonly Vector2 DotOffset = new(110, -40);

    /// <summary>The panel and its opening button, which it returns; the task object builds its cards into the list when the scene starts.</summary>
    public static GameObject Build(Transform room, Vector2 buttonCentre, Vector2 buttonSize, TaskScript tasks)
    {
        var (root, card) = Ui.Card("TaskPanel", SortOrder, CardSize, Ui.Dim);
        Ui.CardTitle(card, CardSize.X, "Tasks", ProgressionHubBuilder.Table);
        var (content, _) = Ui.ScrollArea(card, "TaskList", ListCentre, ListSize, ListSize.Y);
        var layout = content.GameObject.AddComponent<LayoutGroup>();
        (layout.Direction, layout.Spacing, layout.FitContent) = (LayoutDirection.Vertical, new Vector2(0, CardSpacing), true);
        var left = (ListSize.X - ClaimCardParts.Size.X) / 2;
        layout.Padding = (left, CardSpacing, left, CardSpacing);
        Ui.CloseButton(card, CloseCentre, () => root.SetActive(false));
        root.SetActive(false);

        var button = Ui.TextButton(room, "TaskButton", buttonCentre, buttonSize, () => root.SetActive(true), key: "Tasks", label: ProgressionHubBuilder.ButtonLabel);
        var dot = Ui.ReminderDot(button.Transform, "TaskReminder", DotOffset);
        (tasks.taskCardTemplate, tasks.parnetTaskCards, tasks.TaskReminder) = (TaskCardTemplate.Build, content, dot);
        return button.GameObject;
    }
}
