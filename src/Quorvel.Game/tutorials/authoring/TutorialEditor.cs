/*
 * Connects the editor's buttons and text box to a ToolsManager and describes its state in one
 * status line. Opening a file or moving to another list or step sets the manager's indices and
 * calls LoadPanel, whose Changed event leads back to ShowStatus. The toggles and ApplyText go
 * through Edit, which alters only the live panel, so they last only if the manager saves the step
 * before another is loaded.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// The tutorial editor's controls around <see cref="ToolsManager"/>: which file, list and step are
/// edited, the step's switches and text, and a status line that says what is not yet exported.
/// </summary>
public sealed class TutorialEditor : Behaviour
{
    public ToolsManager tools = null!;
    public IReadOnlyList<TutorialDataFile> files = [];
    public int fileIndex;
    public InputField textField = null!;
    public TextRenderer status = null!;

    /// <summary>
    /// The panel whose text was last copied into textField; ShowStatus compares against it to
    /// notice a new one.
    /// </summary>
    private HelpPanelModel? _shown;
    private bool _leaveWarned;

    protected override void Start()
    {
        // Subscribed before the first file opens, so that the events raised while it loads already
        // update the status line.
        tools.Changed += ShowStatus;
        OpenFile(0);
    }

    public void NextFile() => OpenFile(fileIndex + 1);

    /// <summary>Another file drops the lists in memory, so it waits until they are exported.</summary>
    private void OpenFile(int index)
    {
        // The index is compared before it is wrapped, so with a single file NextFile asks for 1
        // while fileIndex is 0 and is held back too; reading the file again would drop the edits.
        if (files.Count == 0 || (tools.HasUnexportedEdits && index != fileIndex))
        {
            ShowStatus();
            return;
        }
        // Wraps in both directions: with three files, 3 becomes 0 and -1 becomes 2.
        fileIndex = (index % files.Count + files.Count) % files.Count;
        var file = files[fileIndex];
        try
        {
            tools.helpRepo = file.Read();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or Newtonsoft.Json.JsonException)
        {
            Log.Warning("the tutorial editor could not read " + file.FileName + ": " + e.Message);
            tools.helpRepo = new List<HelpRepo>();
        }
        tools.dataFile = file;
        (tools.CurrentHelpLvlID, tools.CurrentPanelID) = (0, 0);
        // The counters are reset before the load, so the status line drawn after it no longer
        // shows the previous file's size and arrow.
        tools.RestValues();
        tools.LoadPanel();
    }

    /// <summary>Back to the map; with saved edits not yet exported, only when asked twice.</summary>
    public void Leave()
    {
        // The first press only adds the warning to the line already there; the second finds
        // _leaveWarned set and goes on.
        if (tools.HasUnexportedEdits && !_leaveWarned)
        {
            _leaveWarned = true;
            status.Text += "   press Map again to leave without exporting";
            return;
        }
        Engine.Scenes.Load(Shell.SceneNames.MainScene);
    }

    public void ChangeList(int step)
    {
        if (tools.helpRepo.Count == 0)
            return;
        // Adding the count keeps a step of -1 from going negative: from list 0 of 3, (0 - 1 + 3) %
        // 3 is 2. The step index then returns to 0, as the new list may be shorter.
        tools.CurrentHelpLvlID = (tools.CurrentHelpLvlID + step + tools.helpRepo.Count) % tools.helpRepo.Count;
        tools.CurrentPanelID = 0;
        tools.LoadPanel();
    }

    /// <summary>
    /// Wraps within the current list as ChangeList does; a missing or empty list gives a count of 0
    /// and returns before the remainder would divide by it.
    /// </summary>
    public void ChangeStep(int step)
    {
        var count = tools.helpRepo.ElementAtOrDefault(tools.CurrentHelpLvlID)?.helpPanel.Count ?? 0;
        if (count == 0)
            return;
        tools.CurrentPanelID = (tools.CurrentPanelID + step + count) % count;
        tools.LoadPanel();
    }

    public void ToggleTabSkip() => Edit(view => view.HasTabSkip = !view.HasTabSkip);

    /// <summary>
    /// The flag is what a save reads and the backdrop is what the author sees, so both change
    /// together; ToggleHand does the same for the hand.
    /// </summary>
    public void ToggleFocus() => Edit(view =>
    {
        view.HasFocus = !view.HasFocus;
        view.FocusBlackBg.SetActive(view.HasFocus);
    });

    public void ToggleHand() => Edit(view =>
    {
        view.HasHandAnime = !view.HasHandAnime;
        view.HandSkeleton.GameObject.SetActive(view.HasHandAnime);
    });

    public void ToggleHandType() => Edit(view => view.HandType = view.HandType == HandAnimationType.Tap ? HandAnimationType.Drag : HandAnimationType.Tap);

    public void ApplyText() => Edit(view => view.TextDescription.Text = textField.Text);

    /// <summary>
    /// Does nothing to the panel when none is loaded. These changes do not raise the manager's
    /// Changed, so the status line is refreshed directly.
    /// </summary>
    private void Edit(Action<HelpPanelModel> change)
    {
        if (tools._CurrentPanelHelp is { } view)
            change(view);
        ShowStatus();
    }

    private void ShowStatus()
    {
        var file = files.ElementAtOrDefault(fileIndex)?.FileName ?? "no tutorial files";
        var steps = tools.helpRepo.ElementAtOrDefault(tools.CurrentHelpLvlID)?.helpPanel.Count ?? 0;
        var view = tools._CurrentPanelHelp;
        // Refilled only when the panel object itself is a different one, so a refresh after a
        // toggle does not overwrite text still being typed.
        if (view != _shown)
        {
            // A newly loaded step brings its own text into the box.
            _shown = view;
            textField.Text = view?.TextDescription.Text ?? "";
        }
        // List and step count from 1 here but from 0 in the manager, so CurrentPanelID 0 of five
        // steps reads "step 1/5".
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{file}   list {tools.CurrentHelpLvlID + 1}/{tools.helpRepo.Count}   step {tools.CurrentPanelID + 1}/{steps} {view?.PanelName}   size {tools.sizeDisplayID}   arrow {tools.arrowDisplayID}");
        if (view is not null)
            line += $"   skip {Flag(view.HasTabSkip)}  focus {Flag(view.HasFocus)}  hand {Flag(view.HasHandAnime)} {view.HandType}";
        if (tools.HasUnexportedEdits)
            line += "   * saved, not exported";
        if (tools.Refusal.Length > 0)
            line += "   (" + tools.Refusal + ")";
        status.Text = line;
    }

    private static string Flag(bool on) => on ? "on" : "off";
}
