/*
 * Checks how MainSceneDataHandler carries the player's totals between the main save file and the
 * static StaticDataRef. A scene start loads the file and a scene change or loss of focus saves it,
 * so many tests seed a file with SeedMain, change memory, change the scene and read the file back.
 * The rest cover repairs of odd values and what happens when loading or saving fails.
 */
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

public class MainSceneDataHandlerTests
{
    /// <summary>
    /// Returns the step that StateWorld.Start runs on the save folder before the scene opens. The
    /// first-run flag is set to 1 ahead of the edit, so a case is a known player unless its edit
    /// puts the flag back to 0.
    /// </summary>
    private static Action<SaveSeed> SeedMain(Action<MainDataClass> edit) => files =>
    {
        var main = SaveDefaults.Main();
        main.PlayerData!.isFirstTimeEnterGame = 1;
        edit(main);
        files.Save(SaveFiles.Main, main);
    };

    [Fact]
    public void A_first_run_file_sets_up_a_new_player_once()
    {
        // The flag of 0 asks for the new player's setup, and the 250 XP shows that the setup
        // leaves experience as loaded.
        using var world = StateWorld.Start(SeedMain(m => (m.PlayerData!.isFirstTimeEnterGame, m.PlayerData.XpTotal) = (0, 250)));

        Assert.Equal((5000, 100, 1, 250), (StaticDataRef.coinTotal, StaticDataRef.gemTotal, StaticDataRef.playerLvl, StaticDataRef.xpTotal));
        var resources = world.World.Services.Analytics.Recorded.Where(e => e.Kind == AnalyticsKind.Resource).ToArray();
        // Gems are recorded before coins, and the amounts below follow that order: 100, then 5000.
        Assert.Equal(["Source:Gem:SystemReward:EnterToGame", "Source:Coin:SystemReward:EnterToGame"], resources.Select(e => e.Id));
        Assert.Equal([100f, 5000f], resources.Select(e => (float)e.Fields["amount"]!));

        world.ChangeScene();
        var saved = world.Load<MainDataClass>(SaveFiles.Main).PlayerData!;
        Assert.Equal(1, saved.isFirstTimeEnterGame);
        Assert.Equal(world.World.Services.Device.AppVersion, saved.versionOfInstallation);
        // Still two events after a second scene: the saved flag of 1 stops the starting gift from
        // being given again.
        Assert.Equal(2, world.World.Services.Analytics.Recorded.Count(e => e.Kind == AnalyticsKind.Resource));
    }

    [Fact]
    public void A_known_player_with_no_coins_keeps_no_coins()
    {
        // Zero coins alone must not be taken for a new player, as only the flag decides that.
        using var world = StateWorld.Start(SeedMain(m => m.PlayerData!.CoinTotal = 0));
        Assert.Equal(0, StaticDataRef.coinTotal);
    }

    [Fact]
    public void An_empty_visit_stamp_becomes_now_and_a_missing_book_part_is_created()
    {
        Log.ClearHistory();
        var mark = Log.Entries.Count;
        using var world = StateWorld.Start(SeedMain(m => (m.TimeData!.lastEntry, m.BookData) = ("", null)));
        var lines = StateWorld.LogSince(mark);
        // The filled-in stamp is checked through the log line that carries it.
        Assert.Contains("2026-01-15 10:00:00", lines);
        Assert.Single(lines, l => l == "new creation");
        Assert.Equal(0, world.State.MainSceneDataHandler.BookSeenLastItemPizzaIndex);
    }

    [Fact]
    public void A_short_or_null_chest_array_is_repaired_to_eight()
    {
        // Two stored entries are kept in place and six false ones are added behind them.
        using var world = StateWorld.Start(SeedMain(m => m.CandyCaneData!.GetCandyCaneChest = [true, true]));
        Assert.Equal([true, true, false, false, false, false, false, false], world.State.MainSceneDataHandler.GetCandyCaneChest);

        var handler = world.State.MainSceneDataHandler;
        var data = SaveDefaults.Main();
        data.CandyCaneData!.GetCandyCaneChest = null;
        // The null array is handed straight to ReceiveData on a live handler, so this case does
        // not pass through a file.
        handler.ReceiveData(data);
        Assert.Equal(8, handler.GetCandyCaneChest.Length);
    }

    /// <summary>
    /// Pizza opens at level 3 but not at 2. A flag already at 2 is not lowered to 1, and
    /// HabibiHouse stays locked even at level 40.
    /// </summary>
    [Theory]
    [InlineData(RestaurantIndex.Pizza, 3, 0, 1)]
    [InlineData(RestaurantIndex.Pizza, 2, 0, 0)]
    [InlineData(RestaurantIndex.Seafood, 5, 0, 1)]
    [InlineData(RestaurantIndex.Ramen, 9, 2, 2)]
    [InlineData(RestaurantIndex.HabibiHouse, 40, 0, 0)]
    public void The_unlock_repair_opens_restaurants_with_progress(int restaurant, int maxLevel, int flag, int expected)
    {
        using var world = StateWorld.Start();
        var main = world.State.MainSceneDataHandler;
        main.restaurantCategoryUnlock[restaurant] = flag;
        world.State.DataManager.Handler(restaurant).MaxLvlNumber = maxLevel;

        // The repair is called by hand because the levels were changed after the scene had loaded.
        main.FixRestaurantDataClassDataCorruption();

        Assert.Equal(expected, main.restaurantCategoryUnlock[restaurant]);
    }

    [Fact]
    public void Piggy_statuses_are_kept_across_a_scene_change_but_the_expiry_mark_is_not()
    {
        using var world = StateWorld.Start();
        var main = world.State.MainSceneDataHandler;
        (main.piggyStatus, main.PiggiesStatus[1], main.restaurantCategoryUnlock[2]) = (4, 2, 1);

        world.ChangeScene();

        // The handler is fetched again because the scene change builds a new one. The old
        // reference would still show the 4.
        main = world.State.MainSceneDataHandler;
        Assert.Equal((0, 2, 1), (main.piggyStatus, main.PiggiesStatus[1], main.restaurantCategoryUnlock[2]));
    }

    /// <summary>
    /// Levels are held between 1 and 50, so two billion loads as 50 and -4 as 1.
    /// </summary>
    [Theory]
    [InlineData(2_000_000_000, 50)]
    [InlineData(-4, 1)]
    public void A_player_level_no_play_produces_is_kept_in_range(int stored, int expected)
    {
        using var world = StateWorld.Start(SeedMain(m => m.PlayerData!.playerLvl = stored));
        Assert.Equal(expected, StaticDataRef.playerLvl);
    }

    [Fact]
    public void Coins_earned_in_one_scene_are_there_in_the_next()
    {
        using var world = StateWorld.Start(SeedMain(m => m.PlayerData!.CoinTotal = 10));
        StaticDataRef.coinTotal += 90;
        world.ChangeScene();
        Assert.Equal(100, StaticDataRef.coinTotal);
        Assert.Equal(100, world.Load<MainDataClass>(SaveFiles.Main).PlayerData!.CoinTotal);
    }

    [Fact]
    public void After_a_failed_save_the_next_scene_keeps_the_totals_in_memory()
    {
        using var world = StateWorld.Start(SeedMain(m => m.PlayerData!.CoinTotal = 10));
        StaticDataRef.coinTotal = 500;
        // Only writing is broken. Loads still reach the real file with its 10 coins, so 500 in the
        // next scene proves that memory won over the file.
        world.State.MainSceneDataHandler.DataService = new FailingSaves(world.Service);

        world.ChangeScene();

        Assert.Equal(500, StaticDataRef.coinTotal);
        Assert.Equal(10, world.Load<MainDataClass>(SaveFiles.Main).PlayerData!.CoinTotal);
    }

    [Fact]
    public void An_unreadable_file_is_kept_aside_and_never_written_over_with_defaults()
    {
        using var world = StateWorld.Start(files => files.Write(SaveFiles.Main, [1, 2, 3]));
        Assert.False(world.State.MainSceneDataHandler.IsLoaded);

        // Both triggers for saving are tried, and neither may create a main file from the defaults
        // in memory.
        world.ChangeScene();
        world.World.SetFocus(false);

        Assert.False(File.Exists(world.PathOf(SaveFiles.Main)));
        // The three bytes must survive unchanged under the set-aside name, in exactly one copy.
        var aside = Assert.Single(Directory.GetFiles(world.World.Services.Storage.DataFolder, "stats.json.*" + SaveFiles.SetAsideSuffix));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(aside));
    }

    [Fact]
    public void Losing_focus_saves_and_regaining_it_does_not()
    {
        using var world = StateWorld.Start();
        StaticDataRef.gemTotal = 321;
        world.World.SetFocus(false);
        var first = File.ReadAllBytes(world.PathOf(SaveFiles.Main));
        // Nothing changed since the first loss of focus, so the file must keep the same bytes.
        world.World.SetFocus(false);
        Assert.Equal(first, File.ReadAllBytes(world.PathOf(SaveFiles.Main)));
        Assert.Equal(321, world.Load<MainDataClass>(SaveFiles.Main).PlayerData!.GemTotal);

        // The 5 stays in memory only. If regaining focus saved, the file would no longer hold 321.
        StaticDataRef.gemTotal = 5;
        world.World.SetFocus(true);
        Assert.Equal(321, world.Load<MainDataClass>(SaveFiles.Main).PlayerData!.GemTotal);
    }

    /// <summary>
    /// Reports failure for each save without touching the disk and passes loads to the wrapped
    /// service.
    /// </summary>
    private sealed class FailingSaves(IDataService inner) : IDataService
    {
        public bool SaveData<T>(string myPath, T data, bool encrypted) => false;
        public T LoadData<T>(string myPath, bool encrypted) => inner.LoadData<T>(myPath, encrypted);
    }
}
