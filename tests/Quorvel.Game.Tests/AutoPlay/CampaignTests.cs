using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;
using Quorvel.AutoPlayer;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.AutoPlay;

public sealed class CampaignTests : IDisposable
{
    private const string Map = SceneNames.MainScene;
    private const string BreakfastUpgrades = "BreakfastUpgradeScene";
    private const string Confirm = "PurchaseConfirmPanel";
    private const string VisitStamp = nameof(MainSceneDataHandler.lastEntry);

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quorvel-campaign-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void From_a_fresh_start_a_player_plays_all_five_restaurants_and_the_saved_game_loads_as_it_was_left()
    {
        Dictionary<string, string> held;

        using (var run = new CampaignRun(_folder))
        {
            FirstLevelsOfBreakfast(run);
            StoreAndRewards(run);
            var fields = RestaurantDatasLoader.Load().Main.RestaurantField;
            var tasks = 0;
            for (var r = RestaurantIndex.Pizza; r < fields.Length; r++)
            {
                while (StaticDataRef.playerLvl < fields[r].openLvl)
                    tasks += PlayBreakfastAgain(run, keep: fields.Skip(r).Sum(f => f.coinPrice));
                Unlock(run, r);
            }
            Assert.Equal([1, 1, 1, 1, 1], run.Hub.MainSceneDataHandler!.restaurantCategoryUnlock);
            Assert.True(tasks > 0, "no task was claimed");
            run.Press("BtnAchiv");
            Assert.True(run.ClaimAll("AchievementCard") > 0, "no achievement was ready on the map");
            run.Press("CloseButton");
            held = Saved(run.Host.World);
            run.Host.PressKey(Key.Back);
            run.Press("ButtonNotice");
            Assert.True(run.Host.World.QuitRequested);
        }

        using var again = HeadlessHost.Start(scene: "Reloaded", options: new HostOptions { DataFolder = _folder }, register: world =>
        {
            QuorvelGame.ResetStatics();
            world.SceneRegistry.Register("Reloaded", () => SceneState.Build(RestaurantDatasLoader.Load()));
        });
        var loaded = Saved(again.World);
        Assert.Equal(held.Keys, loaded.Keys);
        Assert.Empty(held.Keys.Where(k => held[k] != loaded[k]).Select(k => $"{k}: held {held[k]}, loaded {loaded[k]}"));
    }

    /// <summary>
    /// What the save files keep, as the game holds it: every value and array field of the six file handlers,
    /// and the wallet, player level and experience, each as JSON by its name.
    /// </summary>
    /// <remarks>The time of the last visit is left out: every scene start stamps it anew.</remarks>
    private static Dictionary<string, string> Saved(World world)
    {
        var values = new Dictionary<string, string>
        {
            ["coins"] = StaticDataRef.coinTotal.ToString(CultureInfo.InvariantCulture),
            ["gems"] = StaticDataRef.gemTotal.ToString(CultureInfo.InvariantCulture),
            ["playerLevel"] = StaticDataRef.playerLvl.ToString(CultureInfo.InvariantCulture),
            ["experience"] = StaticDataRef.xpTotal.ToString(CultureInfo.InvariantCulture),
        };
        var handlers = world.FindObjectsOfType<SaveFileHandler>().ToList();
        Assert.Equal(6, handlers.Count);
        foreach (var handler in handlers)
        {
            foreach (var field in handler.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if ((field.FieldType.IsArray || field.FieldType.IsPrimitive || field.FieldType == typeof(string)) && field.Name != VisitStamp)
                    values[handler.GetType().Name + "." + field.Name] = JsonConvert.SerializeObject(field.GetValue(handler));
            }
        }
        return values;
    }

    /// <summary>The map's first-start tutorial into level 1, the kitchen tutorial into level 2, the interior tutorial into level 3.</summary>
    private static void FirstLevelsOfBreakfast(CampaignRun run)
    {
        run.UntilScene(Map);
        run.Press("Play0");
        run.Press("EnterRestaurantBtn");
        run.PlayLevel(new BreakfastPlayer());
        run.Press("NextBtn");

        run.UntilScene(BreakfastUpgrades);
        run.Press("UpgradeButton");
        run.Press("GoToLevelKitchen");
        run.Press("Level 2");
        run.PlayLevel(new BreakfastPlayer());
        // The first achievement's tutorial opens the trophy on the result screen.
        run.Press("BtnAchiv");
        Assert.Equal(1, run.ClaimAll("AchievementCard"));
        run.Press("CloseButton");
        run.Press("NextBtn");

        run.UntilScene(BreakfastUpgrades);
        run.Press("GoToInterior");
        run.Press("InteriorChairLeft");
        run.Press("UpgradeCoinOnly", within: "InteriorChairLeft");
        run.Press("FinishNow", within: "InteriorChairLeft");
        run.Press("GoToLevelInterior");
        run.Press("PlayLastLevel");
        run.PlayLevel(new BreakfastPlayer());
        run.Press("NextBtn");
        run.UntilScene(BreakfastUpgrades);

        // The piggy bank offers itself once the first levels are behind.
        run.Press("Buy");
        run.Press("Buy", within: Confirm);
        Assert.True(run.BuyKitchenUpgrades(keep: 0) > 0, "no upgrade bought");
        run.Press("GoToMainScene");
        run.UntilScene(Map);
        run.ClosePopups();
    }

    /// <summary>The daily reward, then the store's biggest packs of gems and coins through the sandbox store.</summary>
    private static void StoreAndRewards(CampaignRun run)
    {
        var coins = StaticDataRef.coinTotal;
        run.Press("BtnDailyReward");
        run.Press("Day0");
        Assert.True(StaticDataRef.coinTotal > coins, "the first day's reward paid nothing");
        run.Press("Close");

        (coins, var gems) = (StaticDataRef.coinTotal, StaticDataRef.gemTotal);
        run.Press("AddCoins");
        run.Press("MoreOffers");
        run.Press("Price", within: "Pack_gems_huge");
        run.Press("Buy", within: Confirm);
        run.Swipe("Pack_gems_huge", -1400);
        run.Press("Price", within: "Pack_coins_chest");
        run.Press("Buy", within: Confirm);
        Assert.Equal((coins + 160000, gems + 700), (StaticDataRef.coinTotal, StaticDataRef.gemTotal));
        run.Press("CloseButton");
    }

    /// <summary>
    /// Enters Breakfast from the map, buys what the kitchen can take, claims the tasks done, plays the last
    /// level reached and goes back to the map; the tasks claimed.
    /// </summary>
    private static int PlayBreakfastAgain(CampaignRun run, int keep)
    {
        run.Press("Play0");
        run.Press("EnterRestaurantBtn");
        run.UntilScene(BreakfastUpgrades);
        run.ClosePopups();
        run.BuyKitchenUpgrades(keep);
        run.Press("TaskButton");
        var tasks = run.ClaimAll("TaskCard");
        run.Press("CloseButton");
        run.Press("GoToLevelKitchen");
        run.Press("PlayLastLevel");
        run.PlayLevel(new BreakfastPlayer());
        run.Press("NextBtn");
        run.UntilScene(BreakfastUpgrades);
        run.ClosePopups();
        run.Press("GoToMainScene");
        run.UntilScene(Map);
        run.ClosePopups();
        return tasks;
    }

    /// <summary>Buys the restaurant on the map, which opens straight on its first level and its tutorial.</summary>
    private static void Unlock(CampaignRun run, int restaurant)
    {
        var name = RestaurantDatasLoader.Load().Main.RestaurantField[restaurant].name;
        // The map scrolls to restaurants further down the street.
        for (var swipes = 0; !run.Shows("Sale" + restaurant); swipes++)
        {
            Assert.True(swipes < 4, "the map never scrolled to " + name);
            var street = run.Buttons().Where(b => b.GameObject.Name.StartsWith("Play", StringComparison.Ordinal)).MaxBy(b => b.Transform.WorldCenter.X)!;
            run.Swipe(street.GameObject, -700);
        }
        run.Press("Sale" + restaurant);
        run.Press("PurchaseRestaurant");
        run.PlayLevel(Players.For(name.ToLowerInvariant()), seconds: 300);
        run.Press("NextBtn");
        run.Until(() => run.Scene.EndsWith("UpgradeScene", StringComparison.Ordinal), name + "'s upgrade scene");
        Assert.True(run.Hub.DataManager!.maxLvlCategory > 1, name + "'s first level was not won");
        run.ClosePopups();
        run.Press("GoToMainScene");
        run.UntilScene(Map);
        run.ClosePopups();
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }
}
