using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Art;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes;
using Quorvel.Game.State;

namespace Quorvel.Game;

/// <summary>The game as a host sees it: its scenes, pictures and texts, starting in "Splash".</summary>
public sealed class QuorvelGame : IGame
{
    public string FirstScene => SplashScene.Name;

    public void Register(World world, HostOptions options)
    {
        ResetStatics();
        GameArt.Register(world.Services.Art);
        world.Services.Localization.LoadTables(Path.Combine(AppContext.BaseDirectory, "data", "localization"));
        world.SceneRegistry.Register(SplashScene.Name, SplashScene.Build);
    }

    /// <summary>The game's process-wide values back to those of a new run; every host start calls it.</summary>
    public static void ResetStatics()
    {
        StaticDataRef.Reset();
        MainSaveHealth.Reset();
        SaveGate.Clear();
        Customer.ResetStatics();
    }
}
