using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.State;

namespace Quorvel.Game.Shell;

/// <summary>
/// The scene's stack of modal panels, its show-on-start panels in priority order, and the top-bar
/// buttons hidden while a panel is open.
/// </summary>
public sealed class PanelManager : Singleton<PanelManager>
{
    private static readonly WaitForSecondsRealtime CloseDelay = new(0.5f);

    public GameObject? addCoinBtn;
    public GameObject? addGemBtn;
    public GameObject? addCoinWholeBtn;
    public GameObject? addGemWholeBtn;
    public GameObject? menuOrTaskBtn;
    public GameObject? BookIcon;

    public readonly List<PanelInstanceModel> panelTrackerList = new();
    public readonly List<PanelShowOnStartModel> panelShowOnStartList = new();
    public PanelShowScene activeScene = PanelShowScene.MAINSCENE;
    public Routine? closePanelCoroutine;

    private ObjectPool? _objectPools;
    // One pending close per panel, so a panel shown again inside its close delay stays shown.
    private readonly Dictionary<GameObject, Closing> _pendingCloses = new();

    /// <summary>A panel on its way out, and whether its group blocked taps before the close let them through.</summary>
    private sealed record Closing(Routine Routine, CanvasGroup Taps, bool Blocked)
    {
        public void Restore() => Taps.BlocksRaycasts = Blocked;
    }

    protected override void Start() => _objectPools = ObjectPool.Instance;

    public void ShowPanel(string panelId, PanelShowBehaviour behaviour = PanelShowBehaviour.KEEP_PREVIOUS)
    {
        var obj = Pool.GetObjectFromPool(panelId);
        if (obj is null)
        {
            Log.Error("Trying to use panelID = " + panelId + " , but this is not found in panels");
            return;
        }
        CancelClose(obj);
        if (panelTrackerList.Count > 0 && panelTrackerList[^1].PanelInstance == obj)
        {
            Log.Error("Trying to show panelID = " + panelId + " , but this is active now");
            return;
        }
        if (behaviour == PanelShowBehaviour.HIDE_PREVIOUS && panelTrackerList.Count > 0)
            panelTrackerList[^1].PanelInstance?.SetActive(false);
        var older = panelTrackerList.FindIndex(p => p.PanelId == panelId);
        if (older >= 0)
            panelTrackerList.RemoveAt(older);
        panelTrackerList.Add(new PanelInstanceModel { PanelId = panelId, PanelInstance = obj });
    }

    public void HideLastPanel()
    {
        if (panelTrackerList.Count > 0)
        {
            var top = panelTrackerList[^1];
            panelTrackerList.RemoveAt(panelTrackerList.Count - 1);
            top.PanelInstance?.SetActive(false);
            if (panelTrackerList.Count > 0 && panelTrackerList[^1].PanelInstance is { ActiveSelf: false } below)
                below.SetActive(true);
            return;
        }
        var waiting = panelShowOnStartList.Find(p => p.ShowScene == activeScene);
        if (waiting is null)
            return;
        panelShowOnStartList.Remove(waiting);
        waiting.PanelInstance?.SetActive(false);
        if (AnyPanelShowingOnThisScene())
            ShowPanelsOnStartScene(activeScene);
    }

    /// <summary>
    /// Closes the panel as the show-on-start panel it is, when it is the one showing and no stacked panel
    /// is open; false leaves it to the caller, whose panel was opened some other way.
    /// </summary>
    public bool HideShownOnStart(GameObject panel)
    {
        if (AnyPanelShowing() || GetPanelsMustShowOnThisScene().FirstOrDefault()?.PanelInstance != panel)
            return false;
        HideLastPanel();
        return true;
    }

    public void SavePanelForShowOnScene(string panelId, PanelShowScene showScene, int showPriority) =>
        panelShowOnStartList.Add(new PanelShowOnStartModel { PanelId = panelId, ShowScene = showScene, ShowPriority = showPriority });

    public void ShowPanelsOnStartScene(PanelShowScene showScene)
    {
        activeScene = showScene;
        SortPanelsAccordingPriority();
        var first = panelShowOnStartList.Find(p => p.ShowScene == activeScene);
        if (first is null)
            return;
        first.PanelInstance = Pool.GetObjectFromPool(first.PanelId);
        if (first.PanelInstance is not null)
            CancelClose(first.PanelInstance);
    }

    public bool AnyPanelShowing() => panelTrackerList.Count > 0;

    public int GetAmountPanelsInList() => panelTrackerList.Count;

    public List<PanelShowOnStartModel> GetPanelsMustShowOnThisScene() => panelShowOnStartList.FindAll(p => p.ShowScene == activeScene);

    public int GetAmountStartPanelsOnThisScene() => GetPanelsMustShowOnThisScene().Count;

    public bool AnyPanelShowingOnThisScene() => GetAmountStartPanelsOnThisScene() > 0;

    /// <summary>Stable, so equal priorities keep their registration order.</summary>
    public void SortPanelsAccordingPriority()
    {
        var sorted = panelShowOnStartList.OrderBy(p => p.ShowPriority).ToList();
        panelShowOnStartList.Clear();
        panelShowOnStartList.AddRange(sorted);
    }

    /// <summary>Hides the top bar while a panel is open, in scenes that have one.</summary>
    public void OpenPanel()
    {
        if (addCoinBtn is null || addGemBtn is null)
            return;
        menuOrTaskBtn?.SetActive(false);
        BookIcon?.SetActive(false);
        addCoinBtn.SetActive(false);
        addGemBtn.SetActive(false);
        addCoinWholeBtn?.SetActive(false);
        addGemWholeBtn?.SetActive(false);
    }

    public void ClosePanels(GameObject panelToDeActive) => closePanelCoroutine = StartClosing(panelToDeActive);

    /// <summary>
    /// Brings the top bar back and hides the panel half a second of real time later. Meanwhile taps go
    /// through it to what it is closing over, so the player's next tap is not spent on a panel already done.
    /// </summary>
    public Routine StartClosing(GameObject panelToDeActive)
    {
        CancelClose(panelToDeActive);
        var taps = panelToDeActive.GetComponent<CanvasGroup>() ?? panelToDeActive.AddComponent<CanvasGroup>();
        var closing = new Closing(StartRoutine(ClosePanel(panelToDeActive)), taps, taps.BlocksRaycasts);
        if (closing.Routine.IsRunning)
        {
            _pendingCloses[panelToDeActive] = closing;
            taps.BlocksRaycasts = false;
        }
        return closing.Routine;
    }

    /// <summary>Called whenever a panel is shown, so an earlier close cannot hide it.</summary>
    public void CancelClose(GameObject panel)
    {
        if (!_pendingCloses.Remove(panel, out var pending))
            return;
        pending.Routine.Stop();
        pending.Restore();
    }

    private IEnumerator ClosePanel(GameObject panel)
    {
        if (addCoinBtn is not null && addGemBtn is not null)
        {
            addCoinBtn.SetActive(true);
            addGemBtn.SetActive(true);
            addCoinWholeBtn?.SetActive(true);
            addGemWholeBtn?.SetActive(true);
            menuOrTaskBtn?.SetActive(true);
            if (StaticDataRef.isBookActive)
                BookIcon?.SetActive(true);
        }
        yield return CloseDelay;
        if (_pendingCloses.Remove(panel, out var closing))
            closing.Restore();
        panel.SetActive(false);
    }

    private ObjectPool Pool => _objectPools ??= ObjectPool.Instance ?? throw new InvalidOperationException("The scene has no ObjectPool");
}
