using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.AutoPlayer;

/// <summary>A headless level of a restaurant at a chosen level number, with a profile's upgrades in place.</summary>
public static class LevelSession
{
    public const string SceneName = "AutoPlayedCore";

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
        Log.ClearHistory();
        using var host = Start(player, profile, level, seed);
        var ended = player.Play(host, LevelResult.TimeLimitSeconds);
        var coin = host.Component<Coin>();
        var manager = host.Component<Manager>();
        var errors = Log.Entries.Where(e => e.Kind == LogKind.Error).Select(e => e.Message).Distinct().ToArray();
        var result = new LevelResult(level, ended, coin.star1, coin.incomeOfDay, coin.firstStarCoinNeeded[level - 1], manager.customerSatisfied, manager.customerUnsatisfied, errors);
        Log.ClearHistory();
        return result;
    }
}

/// <summary>How a played level went, with every distinct error the game logged while it ran.</summary>
public readonly record struct LevelResult(int Level, bool Ended, bool Won, int Income, int FirstGoal, int Satisfied, int Unsatisfied, string[] Errors)
{
    public const double TimeLimitSeconds = 900;
}
