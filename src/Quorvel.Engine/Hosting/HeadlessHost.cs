using System.Numerics;
using Quorvel.Engine.Input;
using Quorvel.Engine.Platform;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Services;

namespace Quorvel.Engine.Hosting;

/// <summary>
/// Runs the game with no window on a manual clock: fixed 60 Hz frames, scripted taps and drags that go
/// through the same input path as a person's, and screenshots painted in software. Owns a temporary
/// data folder unless the options name one.
/// </summary>
public sealed class HeadlessHost : GameHost
{
    public const double FrameSeconds = 1.0 / 60.0;

    private readonly string? _ownedFolder;
    private readonly HashSet<Key> _keys = new();
    // The frame keeps its own copy of the held keys; rebuilt only when they change.
    private IReadOnlySet<Key> _heldKeys = new HashSet<Key>();
    private Vector2 _pointer = new(960, 540);
    private bool _held;
    private string _typed = "";
    // Presses and releases queued for the next frame only, as a window queues what happens between frames.
    private readonly List<PointerChange> _changes = new();

    private HeadlessHost(HostOptions options, ManualClock clock, string? ownedFolder)
        : base(options, clock)
    {
        Clock = clock;
        _ownedFolder = ownedFolder;
        // A test sees what would have been opened; nothing leaves the machine.
        World.Services.UrlOpener = UrlOpener;
    }

    public RecordingUrlOpener UrlOpener { get; } = new();

    /// <summary>The device wall clock; it moves with real frame time and can be set by a test.</summary>
    public ManualClock Clock { get; }

    public string DataFolder => World.Services.Storage.DataFolder;

    public static HeadlessHost Start(IGame? game = null, string? scene = null, Action<World>? register = null, HostOptions? options = null, DateTime? now = null)
    {
        options ??= new HostOptions();
        string? owned = null;
        if (options.DataFolder is null)
        {
            owned = Path.Combine(Path.GetTempPath(), "quorvel-" + Guid.NewGuid().ToString("N"));
            options = options with { DataFolder = owned };
        }
        if (scene is not null)
            options = options with { StartScene = scene };
        var host = new HeadlessHost(options, new ManualClock(now ?? new DateTime(2026, 1, 15, 10, 0, 0)), owned);
        Log.EchoToConsole = false;
        host.Boot(game, register);
        return host;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            RunFrame(FrameSeconds, new InputFrame(_pointer, _held, _heldKeys, _typed, PointerChanges: _changes.Count > 0 ? _changes.ToArray() : null));
            _typed = "";
            _changes.Clear();
        }
    }

    /// <summary>Runs frames until at least this much real time has passed.</summary>
    public void Advance(double seconds) => Step(Math.Max(1, (int)Math.Ceiling(seconds / FrameSeconds - 1e-6)));

    public void PointerDown(Vector2 at)
    {
        _pointer = at;
        _held = true;
        Step();
    }

    public void PointerMove(Vector2 to)
    {
        _pointer = to;
        Step();
    }

    public void PointerUp()
    {
        _held = false;
        Step();
    }

    public void Tap(string name) => Tap(Get(name));

    /// <summary>Presses and releases on the object, where a person would touch it.</summary>
    public void Tap(GameObject target) => TapAt(AimPoint(target));

    public void TapAt(Vector2 at)
    {
        PointerDown(at);
        PointerUp();
    }

    /// <summary>Presses and releases on the object within one frame, as a quick click between two frames does.</summary>
    public void QuickTap(GameObject target) => QuickTapAt(AimPoint(target));

    public void QuickTapAt(Vector2 at)
    {
        _changes.Add(new PointerChange(at, true));
        _changes.Add(new PointerChange(at, false));
        _pointer = at;
        _held = false;
        Step();
    }

    /// <summary>Presses on the object, then moves to a point and releases there within one frame, as a quick drag does.</summary>
    public void Flick(GameObject target, Vector2 to)
    {
        PointerDown(AimPoint(target));
        _changes.Add(new PointerChange(to, false));
        _pointer = to;
        _held = false;
        Step();
    }

    /// <summary>Presses on the object, moves in even steps to a point and releases there.</summary>
    public void Drag(GameObject target, Vector2 to, int steps = 8)
    {
        var from = AimPoint(target);
        PointerDown(from);
        for (var i = 1; i <= steps; i++)
            PointerMove(Vector2.Lerp(from, to, i / (float)steps));
        PointerUp();
    }

    public void Drag(GameObject target, GameObject onto, int steps = 8) => Drag(target, AimPoint(onto), steps);

    public void PressKey(Key key)
    {
        HoldKey(key, true);
        Step();
        HoldKey(key, false);
        Step();
    }

    public void HoldKey(Key key, bool held)
    {
        if (held ? _keys.Add(key) : _keys.Remove(key))
            _heldKeys = _keys.ToHashSet();
    }

    public void Type(string text) => _typed += text;

    public static Vector2 AimPoint(GameObject target) =>
        target.GetComponent<Collider2D>() is { } collider ? collider.WorldCenter : target.Transform.WorldCenter;

    public GameObject? Find(string name) => World.Find(name);

    public GameObject Get(string name) => World.Find(name) ?? throw new InvalidOperationException($"No active object named '{name}' in {World.ActiveScene?.Name}");

    public GameObject? FindByTag(string tag) => World.FindWithTag(tag);

    public T Component<T>() where T : class => World.FindObjectOfType<T>() ?? throw new InvalidOperationException($"No active {typeof(T).Name} in {World.ActiveScene?.Name}");

    public IEnumerable<T> Components<T>(bool includeInactive = false) where T : class => World.FindObjectsOfType<T>(includeInactive);

    public void Screenshot(string path, int width = 1920, int height = 1080)
    {
        new SoftwareRenderer(World.Services.Art, Text).SavePng(BuildDisplayList(), path, width, height);
    }

    public override void Dispose()
    {
        base.Dispose();
        if (_ownedFolder is not null && Directory.Exists(_ownedFolder))
            Directory.Delete(_ownedFolder, recursive: true);
    }
}
