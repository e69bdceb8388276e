using System.Diagnostics;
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

    public DesktopHost(HostOptions options)
        : base(options, new SystemClock())
    {
        _startup.Mark("services and fonts ready");
    }

    public RaylibRenderer Renderer => _renderer ?? throw new InvalidOperationException("The window is not open");

    public bool IsWindowOpen => _renderer is not null;

    /// <summary>True once the person has asked to close the window, or the game has asked to quit.</summary>
    public bool CloseRequested => Raylib.WindowShouldClose() || World.QuitRequested;

    /// <summary>
    /// Opens the window while the registered game's pictures and texts load on a worker, then builds the start scene here:
    /// the window is the slowest step of a launch and the content needs nothing of it.
    /// </summary>
    public void OpenWindow(IGame game)
    {
        _startup.Mark("scenes registered");
        var content = Task.Run(() =>
        {
            game.LoadContent(World, Options);
            return DateTime.UtcNow;
        });
        try
        {
            OpenWindow();
        }
        finally
        {
            // Whatever happens to the window, the world is not disposed while the worker still fills it.
            Task.WaitAny(content);
        }
        _startup.MarkBeside("pictures and texts loaded", content.GetAwaiter().GetResult());
        LoadStartScene(game);
        _startup.Mark("start scene built");
    }

    /// <summary>Opens the window and the sound output; throws when there is no display to open it on.</summary>
    public void OpenWindow()
    {
        using var display = DisplayProbe.Connect(out var reason)
            ?? throw new WindowUnavailableException($"Could not open a window: {reason}");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Options.WindowWidth, Options.WindowHeight, "Quorvel");
        if (!Raylib.IsWindowReady())
            throw new WindowUnavailableException("Could not open a window: the graphics driver refused it");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        _input.Listen();
        _renderer = new RaylibRenderer(new CommandPainter(World.Services.Art, Text));
        World.Services.Audio.UseDevice(RaylibAudioDevice.OpenOrSilent());
        _startup.Mark("window open");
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
        if (World.ActiveScene != scene)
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
        if (_renderer is null)
            return;
        _renderer.Dispose();
        _renderer = null;
        Raylib.CloseWindow();
    }
}
