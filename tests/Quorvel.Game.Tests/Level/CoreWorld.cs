using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Level;

/// <summary>A headless core scene of a restaurant family on a seeded clock, with the level's components at hand.</summary>
public sealed class CoreWorld : IDisposable
{
    public const string SceneName = "BreakfastCore";

    private CoreWorld(ICoreFamily family, Action<DataManager> prepare, int seed, Action<World>? beforeLoad)
    {
        Host = HeadlessHost.Start(scene: SceneName, options: new HostOptions { Seed = seed }, register: world =>
        {
            QuorvelGame.ResetStatics();
            beforeLoad?.Invoke(world);
            world.SceneRegistry.Register(SceneName, () => CoreScene.Build(family, prepare));
            world.SceneRegistry.Register(SceneNames.MainScene, () => { });
        });
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public Customer Customer => Host.Component<Customer>();
    public Manager Manager => Host.Component<Manager>();
    public GameManager GameManager => Host.Component<GameManager>();
    public GameFinisher Finisher => Host.Component<GameFinisher>();
    public Order Order => Host.Component<Order>();
    public DataManager Data => Host.Component<DataManager>();

    public static CoreWorld Start(ICoreFamily family, Action<DataManager>? prepare = null, int seed = 7, Action<World>? beforeLoad = null) =>
        new(family, prepare ?? (d => FakeRestaurant.Mirror(d)), seed, beforeLoad);

    /// <summary>Runs until the clock has published <paramref name="second"/> (the clock starts 0.5 s into the scene).</summary>
    public void RunUntilClock(float second)
    {
        while (Manager.deltaTimeSpend < second)
            Host.Step();
    }

    /// <summary>Runs until the condition holds, failing after a level's worth of time.</summary>
    public void RunUntil(Func<bool> condition, double limitSeconds = 400)
    {
        for (var t = 0.0; !condition(); t += HeadlessHost.FrameSeconds)
        {
            if (t > limitSeconds)
                throw new TimeoutException("The level never got there");
            Host.Step();
        }
    }

    /// <summary>Leaves the log history empty, as other tests read it from a mark.</summary>
    public void Dispose()
    {
        Host.Dispose();
        Log.ClearHistory();
    }
}
