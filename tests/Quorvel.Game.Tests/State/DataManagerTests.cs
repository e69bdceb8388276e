/*
 * Checks how DataManager mirrors one restaurant at a time, picked by index through SetDataCategory
 * or through the preference under CategoryKey when a scene starts. Tests open a StateWorld, change
 * the mirror or a handler, then compare the two, the static tables or the save file. Arrays edited
 * in place reach the handler directly, while single values and replaced arrays need a write-back
 * call before the scene change that saves.
 */
using Quorvel.Engine;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

public class DataManagerTests
{
    /// <summary>
    /// A name can hold both marks: BreakfastUpgradeSceneCore ends in Core yet must count as an
    /// upgrade scene.
    /// </summary>
    [Theory]
    [InlineData("MainScene", SceneType.Main)]
    [InlineData("BreakfastUpgradeSceneCore", SceneType.UpgradeScene)]
    [InlineData("PizzaCore", SceneType.Core)]
    public void The_scene_kind_comes_from_the_scene_name(string scene, SceneType expected)
    {
        using var world = StateWorld.Start();
        // The same contents are built for each case, so only the registered name can decide the
        // kind.
        world.World.SceneRegistry.Register(scene, () => SceneState.Build(world.Datas));
        world.ChangeScene(scene);
        Assert.Equal(expected, world.World.FindObjectOfType<DataManager>()!.SceneType);
    }

    [Fact]
    public void Seafood_gets_its_own_values_a_seen_help_entry_and_no_utensil_offer()
    {
        using var world = StateWorld.Start();
        var mirror = world.State.DataManager;
        // Mirroring Pizza first means a value left over from it would show in the checks made
        // after the switch to Seafood.
        mirror.SetDataCategory(RestaurantIndex.Pizza);
        Assert.Same(world.State.PizzaDataHandler.KU_PackagesStatus, mirror.KU_PackagesStatus);

        mirror.SetDataCategory(RestaurantIndex.Seafood);

        Assert.Equal([1], mirror.isSeenCoreHelpCategory);
        Assert.False(mirror.isCategoryBreakfast || mirror.isCategoryPizza);
        // The flags are indexed by restaurant, so Seafood, index 3, sets the fourth one. The same
        // 3 is stored as the preference.
        Assert.Equal([false, false, false, true, false], mirror.isCategoryRestaurant);
        Assert.Null(mirror.KU_PackagesStatus);
        Assert.Equal(("Seafood", 17, 30, 10, 25), (mirror.CategoryName, mirror.KitchenElemanCount, mirror.KitchenLvlLimit, mirror.countOfTypeOrderArray, mirror.countOfAllOrderArray));
        Assert.Equal(3, Prefs.GetInt(DataManager.CategoryKey));
    }

    [Fact]
    public void Static_values_and_the_star_sum_follow_the_restaurant()
    {
        using var world = StateWorld.Start();
        // The stars go into the handler before the switch, so the sum of 120, three for each of 40
        // levels, must come from the handler's array.
        Array.Fill(world.State.HabibiHouseDataHandler.StarLvlHabibiHouse, 3);
        var mirror = world.State.DataManager;

        mirror.SetDataCategory(RestaurantIndex.HabibiHouse);

        Assert.Equal(120, mirror.SumStar);
        Assert.Equal(world.Datas.Kitchen[4].dessertUnlockCost, mirror.dessertUnlockCost);
        Assert.Equal(world.Datas.Core[4].CoreName, mirror.CoreName);
        Assert.Equal(world.Datas.Main.RestaurantField[4].UpgradeSceneName, mirror.UpgradeName);
    }

    [Fact]
    public void Array_edits_are_saved_at_once_and_single_values_only_when_written_back()
    {
        using var world = StateWorld.Start();
        var mirror = world.State.DataManager;
        mirror.dessertCount = 4;
        mirror.countOfKitchenEleman[2] = 3;
        mirror.ActiveLevel = 7;
        mirror.maxLvlCategory = 8;
        // This writes back the two levels, 7 and 8, but not dessertCount, which therefore stays 0
        // in the file. The array element set to 3 needs no such call.
        mirror.SetOtherLevelInfo();

        world.ChangeScene();

        var kitchen = world.Load<BreakfastData>(SaveFiles.Breakfast);
        Assert.Equal((0, 3), (kitchen.BreakfastKitchen!.dessertCountBreakfast, kitchen.BreakfastKitchen.countOfFriedEggPanBreakfast));
        Assert.Equal((7, 8), (kitchen.BreakfastCore!.breakfastCurrentLvlNumber, kitchen.BreakfastCore.breakfastMaxLvlNumber));
    }

    [Fact]
    public void Write_backs_go_to_the_mirrored_restaurant_by_value_even_when_the_preference_moved()
    {
        using var world = StateWorld.Start();
        var mirror = world.State.DataManager;
        mirror.SetDataCategory(RestaurantIndex.Pizza);
        // The preference now names Ramen while the mirror still holds Pizza, so a write-back that
        // looked up the preference would hit the wrong handler.
        Prefs.SetInt(DataManager.CategoryKey, RestaurantIndex.Ramen);
        // Swapping in a new array breaks the link with the handler, so only SetStarLvl can carry
        // the 3 over, and it must copy elements instead of handing over the array.
        mirror.StarLevel = new int[40];
        mirror.StarLevel[0] = 3;
        mirror.taskData[4] = 9;

        mirror.SetStarLvl();
        mirror.UpdateTaskInfo();

        Assert.Equal(3, world.State.PizzaDataHandler.StarLvlPizza[0]);
        Assert.NotSame(mirror.StarLevel, world.State.PizzaDataHandler.StarLvlPizza);
        Assert.Equal(9, world.State.PizzaDataHandler.pizzaTasks[4]);
        Assert.Equal(0, world.State.RamenDataHandler.StarLvlRamen[0]);
    }

    [Fact]
    public void A_restaurant_index_outside_the_five_falls_back_to_breakfast()
    {
        Log.ClearHistory();
        var mark = Log.Entries.Count;
        using var world = StateWorld.Start();
        // Valid indexes run from 0 to 4, so 5 is the first one past the end. It is read when the
        // next scene starts.
        Prefs.SetInt(DataManager.CategoryKey, 5);
        world.ChangeScene();
        Assert.Equal(RestaurantIndex.Breakfast, world.State.DataManager.CategoryIndex);
        Assert.Contains(StateWorld.LogSince(mark), l => l.Contains("Restaurant index 5"));
    }

    [Fact]
    public void The_highest_levels_are_copied_to_the_totals_when_the_scene_starts()
    {
        using var world = StateWorld.Start();
        world.State.SeafoodDataHandler.seafoodMaxLvlNumber = 14;
        world.ChangeScene();
        // One step lets the new scene's start code run, which does the copying. Breakfast was not
        // touched and shows its default of 1.
        world.Host.Step();
        Assert.Equal((1, 14), (StaticDataRef.breakfastMaxLvl, StaticDataRef.seaFoodMaxLvl));
    }
}
