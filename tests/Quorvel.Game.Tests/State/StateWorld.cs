using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

/// <summary>A headless world whose scenes hold the game's state objects, with save files seeded before the first load.</summary>
public sealed class StateWorld : IDisposable
{
    public const string Map = "MainScene";
    public const string Upgrade = "BreakfastUpgradeScene";

    private StateWorld(Action<SaveSeed>? seed, DateTime? now, bool createMissingFiles)
    {
        Datas = RestaurantDatasLoader.Load();
        Host = HeadlessHost.Start(scene: Map, now: now, register: world =>
        {
            QuorvelGame.ResetStatics();
            seed?.Invoke(new SaveSeed(world.Services.Storage, new JsonSerializable(null, world.Services.Storage, world.Services.Analytics)));
            world.SceneRegistry.Register(Map, () => State = SceneState.Build(Datas, createMissingFiles));
            world.SceneRegistry.Register(Upgrade, () => State = SceneState.Build(Datas));
        });
    }

    public HeadlessHost Host { get; }
    public RestaurantDatas Datas { get; }
    public SceneState State { get; private set; } = null!;
    public World World => Host.World;
    public JsonSerializable Service => new(null, World.Services.Storage, World.Services.Analytics);

    /// <summary>Starts in the map; <paramref name="seed"/> writes save files before anything loads.</summary>
    public static StateWorld Start(Action<SaveSeed>? seed = null, DateTime? now = null, bool createMissingFiles = true) =>
        new(seed, now, createMissingFiles);

    /// <summary>Unloads the scene (its handlers save) and loads the other one.</summary>
    public void ChangeScene(string name = Upgrade)
    {
        World.LoadScene(name);
        Host.Step();
    }

    public string PathOf(string fileName) => World.Services.Storage.FullPath(fileName);

    public T Load<T>(string fileName) => Service.LoadData<T>(fileName, true);

    public static string[] LogSince(int mark) => Log.Entries.Skip(mark).Select(e => e.Message).ToArray();

    public void Dispose() => Host.Dispose();
}
