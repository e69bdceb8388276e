using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Services;

namespace Quorvel.Engine;

/// <summary>
/// One running game: its loaded scenes and objects, clocks, routines, input and services. The host
/// drives it a frame at a time; one world is current per process, as the game's statics expect.
/// </summary>
public sealed partial class World : IDisposable
{
    private static World? _current;

    private readonly Scene _persistent = new("DontDestroyOnLoad");
    private readonly List<Scene> _loaded = new();
    private readonly BehaviourList _updaters = new();
    private readonly BehaviourList _lateUpdaters = new();
    private readonly List<Behaviour> _startQueue = new();
    private readonly List<Component> _pendingAwake = new();
    private readonly List<object> _destroyQueue = new();
    private readonly PointerDispatcher _pointer;
    private readonly SceneWalker _drawWalker = new();
    private Scene? _activeScene;
    private Scene? _building;
    private int _deferDepth;
    private int _passDepth;
    private readonly List<Action> _passEnd = new();

    public World(EngineServices services)
    {
        Services = services;
        Routines = new RoutineScheduler(Time);
        Hits = new HitTester(this);
        _pointer = new PointerDispatcher(this);
        _loaded.Add(_persistent);
        _current = this;
    }

    /// <summary>The world the game's statics talk to.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world is running; start a host first");

    public static bool HasCurrent => _current is not null;

    public EngineServices Services { get; }
    public GameTime Time { get; } = new();
    public RoutineScheduler Routines { get; }
    public InputState Input { get; } = new();
    public HitTester Hits { get; }

    /// <summary>Live components that listen for the pointer entering or leaving them; with none, an idle pointer needs no hit test.</summary>
    internal int HoverListeners { get; private set; }

    public SceneRegistry SceneRegistry { get; } = new();
    public bool HasFocus { get; private set; } = true;
    public bool IsShutDown { get; private set; }

    /// <summary>Set when the game asks to quit; the host then shuts the world down as on a window close.</summary>
    public bool QuitRequested { get; private set; }

    public Scene? ActiveScene => _activeScene;
    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    internal Scene TargetScene => _building ?? _activeScene ?? CreateUntitledScene();

    /// <summary>Makes this world the one the statics use (a new host does it on start).</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Runs one frame of <paramref name="realSeconds"/> with the input the host read.</summary>
    public void RunFrame(double realSeconds, InputFrame input)
    {
        _current = this;
        Time.Advance(realSeconds);
        Services.MainThread.Drain();
        // After the replies that came in, so one that arrived in time is never also timed out.
        Services.Web.Tick(Time.RealTime);
        AdvanceSceneLoads();
        RunStarts();
        Input.Advance(input);
        DispatchPointer(input);
        RunUpdates(_updaters, static b => b.Update(), "Update");
        Routines.Tick();
        RunUpdates(_lateUpdaters, static b => b.LateUpdate(), "LateUpdate");
        ProcessDestroyQueue();
        // A scene that wakes now starts before it is drawn, so its first frame shows the state its Starts apply.
        if (ActivatePendingScene())
            RunStarts();
        _updaters.Compact();
        _lateUpdaters.Compact();
    }

    private void DispatchPointer(InputFrame input)
    {
        var changes = input.Changes;
        for (var i = 0; i < changes.Count; i++)
        {
            // The frame's own state already stands for its last change.
            if (i == changes.Count - 1 && changes[i].Down == input.PointerHeld)
                break;
            _pointer.Dispatch(changes[i].Position, changes[i].Down, 0);
        }
        _pointer.Dispatch(input.PointerPosition, input.PointerHeld, input.Scroll);
    }

    /// <summary>Fills the display list with what the loaded scenes show now, back to front.</summary>
    public void BuildDisplayList(DisplayList list)
    {
        list.Clear();
        _drawWalker.Walk(this);
        foreach (ref readonly var node in _drawWalker.Nodes)
        {
            var components = node.Target.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Renderer { IsActiveAndEnabled: true } r)
                    r.Emit(list, node);
            }
        }
        list.Sort();
    }

    /// <summary>Tells every active behaviour that the application gained or lost focus.</summary>
    public void SetFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        BeginPass();
        try
        {
            foreach (var b in AllActiveBehaviours())
                Invoke(b, "OnApplicationFocus", x => x.OnApplicationFocus(hasFocus));
        }
        finally
        {
            EndPass();
        }
        if (!hasFocus)
            Services.Prefs.Save();
    }

    /// <summary>
    /// Runs work once the callback pass under way (a focus change, a scene unload) has reached every
    /// behaviour, or at once outside a pass; behaviours that each save a file use it to write them together.
    /// </summary>
    public void AtEndOfPass(Action work)
    {
        if (_passDepth == 0)
            work();
        else
            _passEnd.Add(work);
    }

    private void BeginPass() => _passDepth++;

    private void EndPass()
    {
        if (--_passDepth > 0)
            return;
        var work = _passEnd.ToArray();
        _passEnd.Clear();
        foreach (var action in work)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Error($"End-of-pass work threw: {e}");
            }
        }
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Quitting: focus loss first, then every scene unloads (where the game saves), then preferences.</summary>
    public void Shutdown()
    {
        if (IsShutDown)
            return;
        _current = this;
        SetFocus(false);
        if (_activeScene is not null)
            UnloadScene(_activeScene);
        UnloadScene(_persistent);
        Services.Prefs.Save();
        IsShutDown = true;
    }

    public void Dispose()
    {
        Shutdown();
        Services.Dispose();
        if (_current == this)
            _current = null;
    }

    /// <summary>Calls a behaviour's callback; an exception is logged with the object and component and the frame goes on.</summary>
    internal static void Invoke(Behaviour b, string callback, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception e)
        {
            ReportThrow(b, callback, e);
        }
    }

    /// <summary>The same with an argument, so that hot callers need no closure.</summary>
    internal static void Invoke<TArg>(Behaviour b, string callback, Action<Behaviour, TArg> call, TArg arg)
    {
        try
        {
            call(b, arg);
        }
        catch (Exception e)
        {
            ReportThrow(b, callback, e);
        }
    }

    private static void ReportThrow(Behaviour b, string callback, Exception e) =>
        Log.Error($"{b.GameObject.Name} ({b.GetType().Name}).{callback} threw: {e}");

    private static void RunUpdates(BehaviourList list, Action<Behaviour> call, string name)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            if (list[i] is { Started: true } b && b.IsActiveAndEnabled)
                Invoke(b, name, call);
        }
    }

    private void RunStarts()
    {
        for (var i = 0; i < _startQueue.Count; i++)
        {
            var b = _startQueue[i];
            b.StartQueued = false;
            if (!b.Started && b.IsActiveAndEnabled)
            {
                b.Started = true;
                Invoke(b, "Start", static x => x.Start());
            }
        }
        _startQueue.Clear();
    }

    private List<Behaviour> AllActiveBehaviours()
    {
        var found = new List<Behaviour>();
        foreach (var scene in _loaded.ToArray())
        {
            foreach (var root in scene.Roots.ToArray())
                found.AddRange(root.GetComponentsInChildren<Behaviour>().Where(b => b.IsActiveAndEnabled));
        }
        return found;
    }

    private Scene CreateUntitledScene()
    {
        _activeScene = new Scene("Untitled");
        _loaded.Insert(0, _activeScene);
        return _activeScene;
    }
}
