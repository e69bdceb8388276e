using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

public class SaveFileSetUpTests
{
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
    public void A_reset_leaves_every_file_as_a_new_player_has_it()
    {
        using var world = StateWorld.Start();
        var state = world.State;
        StaticDataRef.coinTotal = 99999;
        state.BreakfastDataHandler.breakfastMaxLvlNumber = 12;
        state.SeafoodDataHandler.seafoodMaxLvlNumber = 6;
        state.MainSceneDataHandler.restaurantCategoryUnlock[3] = 1;
        var reset = state.Root.AddComponent<ResetData>();
        reset.myRef = state;

        reset.ResetMainData();
        var written = SaveFiles.All.Select(f => File.ReadAllBytes(world.PathOf(f))).ToArray();
        world.Host.Step();

        Assert.Equal(written, SaveFiles.All.Select(f => File.ReadAllBytes(world.PathOf(f))));
        Assert.Equal(0, Prefs.GetInt(SaveGate.ResetDataKey));
        Assert.Equal(5000, StaticDataRef.coinTotal);
        Assert.Equal(1, world.State.SeafoodDataHandler.seafoodMaxLvlNumber);
        Assert.Equal(0, world.State.MainSceneDataHandler.restaurantCategoryUnlock[3]);
    }
}
