using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Localization;
using Quorvel.Game;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.AutoPlayer;

/// <summary>A headless level of a restaurant at a chosen level number, with a profile's upgrades in place.</summary>
public static class LevelSession
{
    public const string SceneName = "AutoPlayedCore";

    /// <param name="gemRushLevel">A Gem Rush level index to play instead of the ordinary level, which then only sets the kitchen and the clock.</param>
    /// <param name="alsoSet">What differs from the profile in this player's save, set last.</param>
    /// <param name="locale">The language the level is shown in; the host's own when none.</param>
    public static HeadlessHost Start(RestaurantPlayer player, PlayerProfile profile, int level, int seed = 1, int? gemRushLevel = null, Action<DataManager>? alsoSet = null, string? locale = null) =>
        HeadlessHost.Start(scene: SceneName, options: new HostOptions { Seed = seed, Locale = locale }, register: world =>
        {
            QuorvelGame.ResetStatics();
            world.Services.Localization.LoadTables(Path.Combine(AppContext.BaseDirectory, "data", "localization"));
            Prefs.SetInt(GemRush.IsGemRushKey, gemRushLevel.HasValue ? 1 : 0);
            // The level's own locale keeper reads the stored choice when it wakes.
            if (locale is not null)
                Prefs.SetInt(LocalizationDefaultValue.LocaleKey, Locale.FromCode(locale)!.Index);
            world.SceneRegistry.Register(SceneName, () => CoreScene.Build(player.Family, data =>
            {
                profile.Apply(data, level, player.DessertLockedThrough);
                player.Prepare(data, level);
                data.GR_CurrentLevel = gemRushLevel ?? data.GR_CurrentLevel;
                alsoSet?.Invoke(data);
            }));
            world.SceneRegistry.Register(SceneNames.MainScene, () => { });
        });

    /// <summary>Plays level <paramref name="level"/> to its end and tells how it went.</summary>
    public static LevelResult Play(RestaurantPlayer player, PlayerProfile profile, int level, int seed = 1)
    {
        Log.ClearHistory();
        using var host = Start(player, profile, level, seed);
        var xpBefore = TotalXp(host);
        var ended = player.Play(host, LevelResult.TimeLimitSeconds);
        var coin = host.Component<Coin>();
        var manager = host.Component<Manager>();
        var errors = Log.Entries.Where(e => e.Kind == LogKind.Error).Select(e => e.Message).Distinct().ToArray();
        var stars = (coin.star1 ? 1 : 0) + (coin.star2 ? 1 : 0) + (coin.star3 ? 1 : 0);
        var goals = new[] { coin.firstStarCoinNeeded[level - 1], coin.secondStarCoinNeeded[level - 1], coin.thirdStarCoinNeeded[level - 1] };
        var customer = host.Component<Customer>();
        var dessertsOrdered = customer.hasDessert.Take(Customer.countOfCustomerInEachLvl).Count(d => d);
        var desserts = host.Component<Order>().isDessertDeliver.Count(d => d);
        var xp = TotalXp(host) - xpBefore;
        var result = new LevelResult(level, ended, stars, coin.incomeOfDay, goals, manager.customerSatisfied, manager.customerUnsatisfied, dessertsOrdered, desserts, xp, errors);
        Log.ClearHistory();
        return result;
    }

    /// <summary>The player's experience over every player level so far.</summary>
    private static int TotalXp(HeadlessHost host)
    {
        var table = host.Component<DataManager>().restaurantDatas!.Main.LevelUpInfo.xpTotalPlayerLvl;
        return table.Take(StaticDataRef.playerLvl - 1).Sum() + StaticDataRef.xpTotal;
    }

    /// <summary>Plays Gem Rush level <paramref name="gemRushLevel"/> (0 to 4) with the kitchen a steady player has at its driven level.</summary>
    public static GemRushResult PlayGemRush(RestaurantPlayer player, PlayerProfile profile, int gemRushLevel, int seed = 1)
    {
        var driven = GemRushDataSO.Load().LevelsOf(profile.restaurant)[gemRushLevel].drivenDataLevel;
        Log.ClearHistory();
        using var host = Start(player, profile, driven, seed, gemRushLevel);
        var ended = player.Play(host, LevelResult.TimeLimitSeconds);
        var gemRush = host.Component<GemRush>();
        host.Advance(GameFinisher.SweepWaitSeconds + 1);
        var manager = host.Component<Manager>();
        var data = host.Component<DataManager>();
        var errors = Log.Entries.Where(e => e.Kind == LogKind.Error).Select(e => e.Message).Distinct().ToArray();
        var result = new GemRushResult(gemRushLevel, ended, host.Component<Coin>().incomeOfDay, gemRush.CalculateMaxPossibleGemFromDelivery(),
            data.GR_GemAmountEachLvl[gemRushLevel], gemRush.GR_FinishPanelInfo.panel.ActiveSelf, manager.customerSatisfied, manager.customerUnsatisfied, errors);
        Log.ClearHistory();
        return result;
    }
}
