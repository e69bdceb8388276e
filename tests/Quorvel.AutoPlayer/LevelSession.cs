using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.AutoPlayer;

/// <summary>A headless level of a restaurant at a chosen level number, with a profile's upgrades in place.</summary>
public static class LevelSession
{
    public const string SceneName = "AutoPlayedLevel";

    public static HeadlessHost Start(RestaurantPlayer player, PlayerProfile profile, int level, int seed = 1) =>
        HeadlessHost.Start(scene: SceneName, options: new HostOptions { Seed = seed }, register: world =>
        {
            QuorvelGame.ResetStatics();
            world.SceneRegistry.Register(SceneName, () => CoreScene.Build(player.Family, data =>
            {
                profile.Apply(data, level);
                player.Prepare(data, level);
            }));
            world.SceneRegistry.Register(Manager.MainSceneName, () => { });
        });

    /// <summary>Plays level <paramref name="level"/> to its end and tells how it went.</summary>
    public static LevelResult Play(RestaurantPlayer player, PlayerProfile profile, int level, int seed = 1)
    {
        using var host = Start(player, profile, level, seed);
        var ended = player.Play(host, LevelResult.TimeLimitSeconds);
        var coin = host.Component<Coin>();
        var manager = host.Component<Manager>();
        var result = new LevelResult(level, ended, coin.star1, coin.incomeOfDay, coin.firstStarCoinNeeded[level - 1], manager.customerSatisfied, manager.customerUnsatisfied);
        Log.ClearHistory();
        return result;
    }
}

public readonly record struct LevelResult(int Level, bool Ended, bool Won, int Income, int FirstGoal, int Satisfied, int Unsatisfied)
{
    public const double TimeLimitSeconds = 900;
}
