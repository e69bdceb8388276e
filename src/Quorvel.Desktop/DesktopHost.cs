using System.Diagnostics;
using System.Numerics;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Services;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>
/// Runs the game in a window: the system clock, the real mouse and keyboard, the machine's sound output,
/// and the display list drawn by Raylib into the letterboxed reference space. Closing the window shuts the world down first, so
/// the game's focus-loss and unload saves run before the window goes.
/// </summary>
public sealed class DesktopHost : GameHost
{
    // A field initializer, so that it starts before the world and its services are made.
    private readonly StartupReport _startup = new();
    private readonly Stopwatch _clock = new();
    private readonly WindowInput _input = new();
    private RaylibRenderer? _renderer;
    private double _lastFrame;
    private int _appliedFrameRate = int.MinValue;
    private readonly PosixSignalRegistration[] _endSignals;
    private volatile bool _endSignalled;

    public DesktopHost(HostOptions options)
        : base(options, new SystemClock())
    {
        // The system ends programs at log-out and shutdown by signal; ending this way closes as the window does, saves first.
        _endSignals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, EndSignalled))];
        _startup.Mark("services and fonts ready");
    }

    private void EndSignalled(PosixSignalContext context)
    {
        context.Cancel = true;
        _endSignalled = true;
    }

    public RaylibRenderer Renderer => _renderer ?? throw new InvalidOperationException("The window is not open");

    public bool IsWindowOpen => _renderer is not null;

    /// <summary>True once the person has asked to close the window, the system to end the program, or the game to quit.</summary>
    public bool CloseRequested => _endSignalled || Raylib.WindowShouldClose() || World.QuitRequested;

    /// <summary>
    /// Registers the game on a worker while the window opens here, hidden, then builds the start scene here, where its
    /// behaviours wake, and shows the window: opening it is the slowest step of a launch and the game needs nothing of it.
    /// An unknown start scene is reported before a window is ever shown, and before a missing display.
    /// </summary>
    public void Start(IGame game)
    {
        var registering = Task.Run(() =>
        {
            Register(game);
            WarmUpTextPainting();
            return DateTime.UtcNow;
        });
        ExceptionDispatchInfo? windowFailure = null;
        try
        {
            OpenWindow(ConfigFlags.HiddenWindow);
        }
        catch (Exception e)
        {
            windowFailure = ExceptionDispatchInfo.Capture(e);
        }
        // Whatever happened to the window, the world is not handed on, disposing included, while the worker fills it.
        var registered = registering.GetAwaiter().GetResult();
        windowFailure?.Throw();
        _startup.MarkBeside("game registered with its pictures and texts", registered);
        LoadStartScene(game);
        AttachToWindow();
        _startup.Mark("start scene built");
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>Opens the window and the sound output for a booted game; throws when there is no display to open it on.</summary>
    public void OpenWindow()
    {
        OpenWindow(0);
        AttachToWindow();
    }

    private void OpenWindow(ConfigFlags hidden)
    {
        using var display = DisplayProbe.Connect(out var reason)
            ?? throw new WindowUnavailableException($"Could not open a window: {reason}");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | hidden);
        Raylib.InitWindow(Options.WindowWidth, Options.WindowHeight, "Quorvel");
        if (!Raylib.IsWindowReady())
            throw new WindowUnavailableException("Could not open a window: the graphics driver refused it");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        _input.Listen();
        _startup.Mark("window open");
    }

    /// <summary>The first text painted pays for reading its font and readying the shaper; a throwaway one pays it off the main thread.</summary>
    private void WarmUpTextPainting()
    {
        var locale = World.Services.Localization.SelectedLocale;
        var sample = new DrawCommand
        {
            Kind = DrawKind.Text,
            Size = new Vector2(256, 64),
            Text = locale.Name,
            TextStyle = new TextStyle { Font = locale.Font, RightToLeft = locale.RightToLeft, FontSize = 40 },
        };
        using var painted = new CommandPainter(World.Services.Art, Text).Rasterize(sample, 256, 64);
    }

    private void AttachToWindow()
    {
        _renderer = new RaylibRenderer(new CommandPainter(World.Services.Art, Text));
        World.Services.Audio.UseDevice(RaylibAudioDevice.OpenOrSilent());
        _clock.Restart();
        _lastFrame = 0;
    }

    /// <summary>Runs until the window closes, or for the options' frame count, saving the screenshot they name.</summary>
    public void Run()
    {
        for (var frame = 1; !CloseRequested; frame++)
        {
            var last = Options.Frames is { } frames && frame >= frames;
            Frame(last ? Options.ScreenshotPath : null);
            if (last)
                return;
        }
    }

    /// <summary>One frame: input, the world's update and display list, drawing; optionally a PNG of the result.</summary>
    public void Frame(string? screenshotPath = null)
    {
        var renderer = Renderer;
        ApplyFrameRate();
        var focused = Raylib.IsWindowFocused();
        if (focused != World.HasFocus)
            World.SetFocus(focused);

        var view = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var now = _clock.Elapsed.TotalSeconds;
        var delta = now - _lastFrame;
        _lastFrame = now;
        var update = Stopwatch.GetTimestamp();
        var scene = World.ActiveScene;
        RunFrame(delta, _input.Read(view));
        if (World.TakeUnshownPicturesGone() || World.ActiveScene != scene)
            renderer.KeepOnlyWhatTheNextFrameShows();
        var updateMilliseconds = Stopwatch.GetElapsedTime(update).TotalMilliseconds;

        Raylib.BeginDrawing();
        renderer.Draw(BuildDisplayList(), view);
        if (screenshotPath is not null)
            SaveScreen(screenshotPath);
        Raylib.EndDrawing();
        _startup.FrameDrawn(World.ActiveScene?.Name, updateMilliseconds, renderer.PaintingMilliseconds);
    }

    private void ApplyFrameRate()
    {
        var target = Math.Max(0, World.Services.Device.TargetFrameRate);
        if (target == _appliedFrameRate)
            return;
        Raylib.SetTargetFPS(target);
        _appliedFrameRate = target;
    }

    private static void SaveScreen(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        // The batch is still pending until the frame ends; flush it so the capture holds the whole frame.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, full))
                throw new IOException($"Could not write the screenshot to {full}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var registration in _endSignals)
            registration.Dispose();
        if (_renderer is null)
            return;
        _renderer.Dispose();
        _renderer = null;
        Raylib.CloseWindow();
    }
}
