/*
 * Covers how save files come into being: the first run, a later creation pass over existing files,
 * and a reset. The tests run a whole StateWorld, so files are written and read by the scene's own
 * handlers, and results are checked in the log, in the bytes on disk and in the state after the
 * next scene load. In the reset test the order matters, since values set before a scene change
 * reach the disk and later ones may be overwritten by the reset.
 */
using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

public class SaveFileSetUpTests
{
    /// <summary>
    /// The leading spaces belong to the logged messages. The order must match the creation order,
    /// because the missing-file check replaces entry 4, Seafood, by position.
    /// </summary>
    private static readonly string[] ExistsLines =
    [
        " mainData has been created", " breakfastData has been created", " pizzaData has been created",
        "ramenData has been created", "seafoodData has been created", "habibiHouseData has been created",
    ];

    [Fact]
    public void Present_files_are_left_alone_and_a_missing_one_is_written_in_its_turn()
    {
        using var world = StateWorld.Start();
        var creator = world.State.CreateDataFile!;
        var before = SaveFiles.All.Select(f => File.ReadAllBytes(world.PathOf(f))).ToArray();

        Log.ClearHistory();
        var mark = Log.Entries.Count;
        creator.DataFileCreation();
        Assert.Equal(ExistsLines, StateWorld.LogSince(mark));
        Assert.Equal(before, SaveFiles.All.Select(f => File.ReadAllBytes(world.PathOf(f))));

        File.Delete(world.PathOf(SaveFiles.Seafood));
        mark = Log.Entries.Count;
        creator.DataFileCreation();
        // The save service logs its own line for a new file; it is dropped so that only the
        // creator's lines are compared.
        var lines = StateWorld.LogSince(mark).Where(l => l != "write for the first time").ToArray();
        Assert.Equal([.. ExistsLines[..4], "File Created", ExistsLines[5]], lines);
    }

    [Fact]
    public void A_first_run_writes_a_new_player_whose_set_up_runs_on_the_first_load()
    {
        using var world = StateWorld.Start();
        Assert.All(SaveFiles.All, f => Assert.True(File.Exists(world.PathOf(f))));
        Assert.Equal(5000, StaticDataRef.coinTotal);
        Assert.Equal(1, world.State.MainSceneDataHandler.restaurantCategoryUnlock[RestaurantIndex.Breakfast]);
    }

    [Fact]
    public void A_reset_starts_the_main_data_over_and_leaves_Seafood_and_HabibiHouse_as_they_were()
    {
        using var world = StateWorld.Start();
        // Set before the scene change, so that 6 is saved on leaving and is what the untouched
        // Seafood file holds when the reset runs.
        world.State.SeafoodDataHandler.seafoodMaxLvlNumber = 6;
        world.ChangeScene(StateWorld.Map);
        var state = world.State;
        StaticDataRef.coinTotal = 99999;
        state.BreakfastDataHandler.breakfastMaxLvlNumber = 12;
        state.RamenDataHandler.ramenMaxLvlNumber = 8;
        state.MainSceneDataHandler.restaurantCategoryUnlock[2] = 1;
        state.HabibiHouseDataHandler.habibiHouseMaxLvlNumber = 5;
        var seafood = File.ReadAllBytes(world.PathOf(SaveFiles.Seafood));
        var reset = state.Root.AddComponent<ResetData>();
        reset.myRef = state;

        reset.ResetMainData();
        var resetFiles = new[] { SaveFiles.Main, SaveFiles.Breakfast, SaveFiles.Pizza, SaveFiles.Ramen };
        // Taken after the reset has written but before the host steps, so a handler that saves its
        // old state during the scene change would show up as a difference.
        var written = resetFiles.Select(f => File.ReadAllBytes(world.PathOf(f))).ToArray();
        world.Host.Step();

        // The first handler disabled clears the flag; the others do not write back over the reset.
        Assert.Equal(0, Prefs.GetInt(SaveGate.ResetDataKey));
        Assert.Equal(written, resetFiles.Select(f => File.ReadAllBytes(world.PathOf(f))));
        Assert.Equal(seafood, File.ReadAllBytes(world.PathOf(SaveFiles.Seafood)));
        // A handler whose file the reset left alone saves its state as on any scene change.
        Assert.Equal(5, world.Load<HabibiHouseData>(SaveFiles.HabibiHouse).HabibiHouseCore!.habibiHouseMaxLvlNumber);
        // The 99999 coins and the level 12 set above existed only in memory and must be gone after
        // the reload.
        Assert.Equal(5000, StaticDataRef.coinTotal);
        Assert.Equal(1, world.State.BreakfastDataHandler.breakfastMaxLvlNumber);
        Assert.Equal(1, world.State.RamenDataHandler.ramenMaxLvlNumber);
        Assert.Equal(6, world.State.SeafoodDataHandler.seafoodMaxLvlNumber);
        Assert.Equal(0, world.State.MainSceneDataHandler.restaurantCategoryUnlock[2]);
    }
}
