using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.Services;

namespace Quorvel.Engine.Hosting;

/// <summary>
/// What the desktop and headless hosts share: making the world and its services, loading the first
/// scene, running frames and building the display list. They differ only in window, clock and input.
/// </summary>
public abstract class GameHost : IDisposable
{
    protected GameHost(HostOptions options, IDeviceClock clock)
    {
        Options = options;
        var storage = new AppStorage(options.DataFolder ?? AppStorage.DefaultDataFolder());
        var services = new EngineServices(storage, clock, new GameRandom(options.Seed), new DeviceInfo(storage, options.AppVersion), options.WebTimeout);
        if (options.Locale is { } locale)
            services.Localization.SelectLocale(locale);
        World = new World(services);
        Text = new TextPainter();
    }

    public HostOptions Options { get; }
    public World World { get; }
    public DisplayList DisplayList { get; } = new();
    public TextPainter Text { get; }

    /// <summary>Registers the game's content and loads its first scene (or the one the options name).</summary>
    public void Boot(IGame? game, Action<World>? register = null)
    {
        Register(game, register);
        LoadStartScene(game);
    }

    /// <summary>Registers the game's content; throws when the start scene is not one of its scenes.</summary>
    protected void Register(IGame? game, Action<World>? register = null)
    {
        World.MakeCurrent();
        game?.Register(World, Options);
        register?.Invoke(World);
        if (StartScene(game) is { } scene && !World.SceneRegistry.Contains(scene))
            throw new ArgumentException($"Unknown start scene '{scene}'. Known: {string.Join(", ", World.SceneRegistry.Names)}");
    }

    /// <summary>Builds the start scene on the calling thread, where its behaviours wake.</summary>
    protected void LoadStartScene(IGame? game)
    {
        if (StartScene(game) is { } scene)
            World.LoadSceneImmediately(scene);
    }

    private string? StartScene(IGame? game) => Options.StartScene ?? game?.FirstScene;

    protected void RunFrame(double seconds, InputFrame input)
    {
        // Sound first, so a routine waiting out a clip's length finds it ended on the same frame.
        World.Services.Audio.Update(seconds);
        World.RunFrame(seconds, input);
        World.Services.Notifications.ShowDue();
    }

    /// <summary>What the scenes show now; only a host that draws needs it every frame.</summary>
    public DisplayList BuildDisplayList()
    {
        World.BuildDisplayList(DisplayList);
        return DisplayList;
    }

    public virtual void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }
}
