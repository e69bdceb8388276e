/*
 * Keeps the tutorial lists in memory and edits one step of them through a live panel built by
 * panelTemplate. CurrentHelpLvlID and CurrentPanelID choose the step, LoadPanel copies its record
 * onto a fresh panel, the change methods alter only that panel, and SaveDataToScriptableObject
 * reads the panel back into the record. A change therefore has to be saved before another load,
 * and saved again before Export, or it is lost. Most operations pass through Check, which sets
 * Refusal, and then raise Changed so that a listener can redraw.
 */
using System.Numerics;
using Quorvel.Engine;

namespace Quorvel.Game.Tutorials;

/// <summary>
/// The developers' tutorial editor: shows one step of one list on a live panel, lets the author change
/// its size, arrow, guide and parts, and writes the panel back into the step. Saving keeps the lists in
/// memory; only <see cref="Export"/> writes them to their file.
/// </summary>
public sealed class ToolsManager : Behaviour
{
    /// <summary>
    /// One past the four arrow indices 0 to 3, so comparing it with those indices lights none of
    /// them.
    /// </summary>
    public const int NoArrow = 4;
    public const int FirstSize = 1;

    /// <summary>
    /// Must be set, along with parent, before the first LoadPanel, which builds its panel through
    /// it.
    /// </summary>
    public Func<Transform, HelpPanelModel> panelTemplate = null!;
    public Transform parent = null!;
    public List<HelpRepo> helpRepo = new();
    public Vector2[] panelHelpSizes = [];
    public HelpPanelModel? _CurrentPanelHelp;
    public int CurrentHelpLvlID;
    public int CurrentPanelID;
    public int sizeDisplayID = FirstSize;
    public int arrowDisplayID = NoArrow;

    /// <summary>Where <see cref="Export"/> writes; null keeps the lists in memory only.</summary>
    public TutorialDataFile? dataFile;

    /// <summary>Saved into the lists since the last export.</summary>
    public bool HasUnexportedEdits { get; private set; }

    /// <summary>Why the last operation did nothing, for the editor's status line; empty when it did its work.</summary>
    public string Refusal { get; private set; } = "";

    /// <summary>
    /// Raised after an operation has finished and also when Check refuses one, so a listener sees
    /// the final state or the reason for the refusal.
    /// </summary>
    public event Action? Changed;

    /// <summary>
    /// Null when CurrentHelpLvlID is negative or past the end, because ElementAtOrDefault does not
    /// throw; callers test this before they use the list.
    /// </summary>
    private List<HelpPanelInfo>? Steps => helpRepo.ElementAtOrDefault(CurrentHelpLvlID)?.helpPanel;

    /// <summary>
    /// Guards each direct index into Steps, so an empty list, a missing list and an index out of
    /// range are all refused in the same way.
    /// </summary>
    private bool HasRecord => Steps is { } steps && CurrentPanelID >= 0 && CurrentPanelID < steps.Count;

    public void InstantiatePanel() => _CurrentPanelHelp = panelTemplate(parent);

    /// <summary>An index past the list shows nothing, so no crash throws away what was edited.</summary>
    public void LoadPanel()
    {
        if (!Check(HasRecord, "no step there"))
            return;
        // The old panel goes before the new one is built, so two never stay on screen, and
        // whatever was changed on it but not saved goes with it.
        if (_CurrentPanelHelp is not null)
            Destroy(_CurrentPanelHelp.GameObject);
        InstantiatePanel();
        var view = _CurrentPanelHelp!;
        var r = Steps![CurrentPanelID];
        view.Id = CurrentPanelID;
        view.PanelName = r.PanelName;
        // The author's own wording, not the string table's.
        view.changingKeyTextDescription.Enabled = false;
        view.TextDescription.Text = r.TextDescription;
        view.PlaceSpeechBox(r);
        view.HasTabSkip = r.HasTabSkip;
        view.HasFocus = r.HasFocus;
        view.FocusBlackBg.SetActive(r.HasFocus);
        // The focus box is placed only for a step that uses it; otherwise it keeps the template's
        // position and scale, which a later save then writes into the step.
        if (r.HasFocus)
        {
            view.FocusBox.LocalPosition = new Vector3(HelpPanelInfo.Pair(r.FocusBoxPos), 0);
            view.FocusBox.LocalScale = HelpPanelInfo.Pair(r.FocusBoxScale);
        }
        view.HasHandAnime = r.HasHandAnime;
        view.HandSkeleton.GameObject.SetActive(r.HasHandAnime);
        view.HandType = r.HandAnimationType;
        // A step stores only anchors for the hand and its target, so each transform gets its own
        // SizeDelta passed back and keeps the template's size.
        view.HandTransform.Set(HelpPanelInfo.Pair(r.anchorsHandPosMin), HelpPanelInfo.Pair(r.anchorsHandPosMax), Vector2.Zero, view.HandTransform.SizeDelta);
        view.TargetTransform.Set(HelpPanelInfo.Pair(r.anchorsHandTargetMin), HelpPanelInfo.Pair(r.anchorsHandTargetMax), Vector2.Zero, view.TargetTransform.SizeDelta);
        view.LeftSide.SetActive(r.characterSide == CharacterSide.LeftSide);
        view.RightSide.SetActive(r.characterSide == CharacterSide.RightSide);
        // At most one arrow ends up lit; an index that matches no entry turns them all off, which
        // is how a step without an arrow is shown.
        var arrow = HelpPanelModel.ArrowIndex(r.arrowPoint);
        for (var k = 0; k < view.ArrowDirection.Length; k++)
            view.ArrowDirection[k].SetActive(k == arrow);
        Changed?.Invoke();
    }

    /// <summary>
    /// Works from what the panel shows now, not from the display counters: the arrow and the
    /// character side are read from which objects are active.
    /// </summary>
    public void SaveDataToScriptableObject()
    {
        if (!Check(HasRecord && _CurrentPanelHelp is not null, "no step to save into"))
            return;
        var view = _CurrentPanelHelp!;
        var steps = Steps!;
        var focus = view.FocusBox;
        // The record is copied and put back in its place in the list, so members not named here,
        // such as PosPanel, keep their earlier values.
        steps[CurrentPanelID] = steps[CurrentPanelID] with
        {
            Id = CurrentPanelID,
            PanelName = view.PanelName,
            TextDescription = view.TextDescription.Text,
            anchorsPanelMin = Pair(view.PanelTransform.AnchorMin),
            anchorsPanelMax = Pair(view.PanelTransform.AnchorMax),
            ScalePanel = Pair(view.PanelTransform.SizeDelta),
            HasTabSkip = view.HasTabSkip,
            HasFocus = view.HasFocus,
            FocusBoxPos = [focus.LocalPosition.X, focus.LocalPosition.Y],
            FocusBoxScale = Pair(focus.LocalScale),
            HasHandAnime = view.HasHandAnime,
            HandAnimationType = view.HandType,
            anchorsHandPosMin = Pair(view.HandTransform.AnchorMin),
            anchorsHandPosMax = Pair(view.HandTransform.AnchorMax),
            anchorsHandTargetMin = Pair(view.TargetTransform.AnchorMin),
            anchorsHandTargetMax = Pair(view.TargetTransform.AnchorMax),
            characterSide = view.LeftSide.ActiveSelf ? CharacterSide.LeftSide : view.RightSide.ActiveSelf ? CharacterSide.RightSide : CharacterSide.None,
            arrowPoint = ShownArrow(view),
        };
        HasUnexportedEdits = true;
        Changed?.Invoke();
    }

    /// <summary>
    /// Appends a step with starting values but does not select or load it. In a list of three the
    /// new step gets Id 3 and the name "Panel3", and CurrentPanelID stays where it was.
    /// </summary>
    public void CreateNewPanel()
    {
        if (!Check(Steps is not null, "no list to add to"))
            return;
        var steps = Steps!;
        var count = steps.Count;
        steps.Add(new HelpPanelInfo
        {
            Id = count,
            PanelName = "Panel" + count,
            TextDescription = "Description Text",
            anchorsPanelMin = [0.37f, 0.3f],
            anchorsPanelMax = [0.58f, 0.63f],
            PosPanel = [0, 0],
            ScalePanel = [0, 0],
            FocusBoxPos = [0, 0],
            FocusBoxScale = [1, 1],
            anchorsHandPosMin = [0.43f, 0.5f],
            anchorsHandPosMax = [0.58f, 0.77f],
            anchorsHandTargetMin = [0, 0],
            anchorsHandTargetMax = [0, 0],
            characterSide = CharacterSide.LeftSide,
            arrowPoint = ArrowPoint.Left,
            HandAnimationType = HandAnimationType.Tap,
        });
        HasUnexportedEdits = true;
        Changed?.Invoke();
    }

    /// <summary>A list keeps at least one step, so there is always one to show.</summary>
    public void RemovePanel()
    {
        if (!Check(HasRecord && Steps!.Count > 1, "a list keeps at least one step"))
            return;
        Steps!.RemoveAt(CurrentPanelID);
        arrowDisplayID = NoArrow;
        CurrentPanelID = 0;
        sizeDisplayID = FirstSize;
        // Set before LoadPanel, because LoadPanel raises Changed and the listener should already
        // see the unexported edit.
        HasUnexportedEdits = true;
        LoadPanel();
    }

    /// <summary>
    /// Resets only the two counters; the panel on screen keeps its size and arrow.
    /// </summary>
    public void RestValues()
    {
        sizeDisplayID = FirstSize;
        arrowDisplayID = NoArrow;
        Changed?.Invoke();
    }

    /// <summary>The preset is the size that <see cref="SaveDataToScriptableObject"/> keeps as the step's ScalePanel.</summary>
    public void SetPanelSize()
    {
        if (!Check(_CurrentPanelHelp is not null && panelHelpSizes.Length > 0, "no panel or no sizes"))
            return;
        // Steps through the presets and wraps: with three sizes the counter goes 1, 2, 0 and then
        // 1 again.
        sizeDisplayID = (sizeDisplayID + 1) % panelHelpSizes.Length;
        _CurrentPanelHelp!.PanelTransform.SetSize(panelHelpSizes[sizeDisplayID]);
        Changed?.Invoke();
    }

    public void ChangeArrowDirection()
    {
        // Cycles through four arrows and none: 4 goes to 0, then 1, 2, 3, and 3 + 1 is NoArrow
        // again, which matches no arrow in the loop below.
        arrowDisplayID = arrowDisplayID == NoArrow ? 0 : arrowDisplayID + 1;
        if (_CurrentPanelHelp is { } view)
        {
            for (var k = 0; k < view.ArrowDirection.Length; k++)
                view.ArrowDirection[k].SetActive(k == arrowDisplayID);
        }
        Changed?.Invoke();
    }

    public void ChangeCharacterSide()
    {
        if (_CurrentPanelHelp is not { } view)
            return;
        // Both states are read before either is changed, since each new state depends on the old
        // pair. The cycle runs left, right, neither, left.
        var (left, right) = (view.LeftSide.ActiveSelf, view.RightSide.ActiveSelf);
        view.LeftSide.SetActive(!left && !right);
        view.RightSide.SetActive(left);
        Changed?.Invoke();
    }

    /// <summary>Writes the saved lists to their file; what is on the panel but not saved stays out.</summary>
    public void Export()
    {
        if (!Check(dataFile is not null, "no file to write"))
            return;
        try
        {
            dataFile!.Write(helpRepo);
            // Reached only when Write did not throw, so after a failed write the edits still count
            // as unexported.
            HasUnexportedEdits = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Replaces the empty Refusal that the passed Check left, so the failure reaches the
            // listener through the Changed below.
            Refusal = "could not write " + dataFile!.FileName + ": " + e.Message;
            Log.Warning(Refusal);
        }
        Changed?.Invoke();
    }

    /// <summary>
    /// A pass clears the previous refusal and leaves raising Changed to the caller; a failure
    /// raises it here, because the caller returns at once.
    /// </summary>
    private bool Check(bool condition, string refusal)
    {
        Refusal = condition ? "" : refusal;
        if (!condition)
            Changed?.Invoke();
        return condition;
    }

    private static ArrowPoint ShownArrow(HelpPanelModel view)
    {
        // The order must match the index that HelpPanelModel.ArrowIndex gives in LoadPanel, or a
        // load followed by a save would change the arrow. FindIndex gives -1 when no arrow is lit,
        // which becomes None.
        ArrowPoint[] byIndex = [ArrowPoint.Left, ArrowPoint.Up, ArrowPoint.Right, ArrowPoint.Down];
        var shown = Array.FindIndex(view.ArrowDirection, a => a.ActiveSelf);
        return shown < 0 ? ArrowPoint.None : byIndex[shown];
    }

    private static float[] Pair(Vector2 v) => [v.X, v.Y];
}
