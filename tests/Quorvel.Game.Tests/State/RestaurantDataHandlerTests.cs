/*
 * Checks what the restaurant handlers make of a loaded record: values brought into range, zero
 * upgrade values repaired from the static tables, and achievement counts put into StaticDataRef.
 * LoadBreakfast and LoadPizza edit a default record and pass it to ReceiveData without a scene,
 * while the last tests use a StateWorld to follow values through a save and a reload.
 * StaticDataRef outlives a test, so those that check a kept mark reset it first.
 */
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

public class RestaurantDataHandlerTests
{
    /// <summary>
    /// The tables are loaded once and shared by the tests, so a test must not change them.
    /// </summary>
    private static readonly RestaurantDatas Datas = RestaurantDatasLoader.Load();

    /// <summary>
    /// RestaurantDatas has to be set before ReceiveData, which takes its repair values from it.
    /// </summary>
    private static BreakfastDataHandler LoadBreakfast(Action<BreakfastData> edit)
    {
        var data = SaveDefaults.Breakfast();
        edit(data);
        var handler = new BreakfastDataHandler { RestaurantDatas = Datas };
        handler.ReceiveData(data);
        return handler;
    }

    /// <summary>
    /// Pizza also needs a main handler, as its repair depends on the unlock flag held there. The
    /// flag must be in place before ReceiveData runs.
    /// </summary>
    private static PizzaDataHandler LoadPizza(Action<PizzaData> edit, int unlockFlag)
    {
        var data = SaveDefaults.Pizza();
        edit(data);
        var main = new MainSceneDataHandler();
        main.restaurantCategoryUnlock[RestaurantIndex.Pizza] = unlockFlag;
        var handler = new PizzaDataHandler { RestaurantDatas = Datas, mainSceneDataHandler = main };
        handler.ReceiveData(data);
        return handler;
    }

    /// <summary>
    /// Each level is lifted on its own: 0 and -3 both become 1, while 40 and 12 pass unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, -3, 1, 1)]
    [InlineData(40, 12, 40, 12)]
    public void Levels_below_one_load_as_one(int max, int current, int expectedMax, int expectedCurrent)
    {
        var handler = LoadBreakfast(d => (d.BreakfastCore!.breakfastMaxLvlNumber, d.BreakfastCore.breakfastCurrentLvlNumber) = (max, current));
        Assert.Equal((expectedMax, expectedCurrent), (handler.breakfastMaxLvlNumber, handler.breakfastCurrentLvlNumber));
    }

    /// <summary>
    /// Each row holds a label, an edit that spoils one value, a reader for the loaded field and the
    /// limit expected there. Values too high drop to the top, as kitchen level 9 to 4, and negative
    /// ones rise to 0.
    /// </summary>
    public static TheoryData<string, Action<BreakfastData>, Func<BreakfastDataHandler, int>, int> ImpossibleValues => new()
    {
        { "two-billion level", d => d.BreakfastCore!.breakfastMaxLvlNumber = 2_000_000_000, h => h.breakfastMaxLvlNumber, 40 },
        { "current level past the last", d => d.BreakfastCore!.breakfastCurrentLvlNumber = 999, h => h.breakfastCurrentLvlNumber, 40 },
        { "kitchen level past the top", d => d.BreakfastKitchen!.lvlOfJuiceDispenserBreakfast = 9, h => h.lvlOfKitchenEleman[0], 4 },
        { "negative interior level", d => d.BreakfastInterior!.lvlOfTableRightBreakfast = -1, h => h.lvlOfInteriorEleman[0], 0 },
        { "interior level past the top", d => d.BreakfastInterior!.lvlOfTableRightBreakfast = 70, h => h.lvlOfInteriorEleman[0], 3 },
        { "seven stars", d => d.BreakfastStarLvl!.StarLvlBreakfast1 = 7, h => h.StarLvlBreakfast[0], 3 },
        { "Gem Rush level past the table", d => d.BreakfastGemRush!.currentLevel = 99, h => h.GR_CurrentLevel, 4 },
        { "utensil package past the offer", d => d.BreakfastKitchenUtensil!.ActivePackageIndex = -8, h => h.KU_ActivePackageIndex, 0 },
    };

    [Theory]
    [MemberData(nameof(ImpossibleValues))]
    public void Values_no_play_produces_are_kept_in_range_with_a_log_line(string value, Action<BreakfastData> edit, Func<BreakfastDataHandler, int> read, int expected)
    {
        var mark = Quorvel.Engine.Log.Entries.Count;
        // The record goes through a real save and load before ReceiveData, so the test holds
        // whichever of these steps corrects the value.
        using var saves = new SaveFolder();
        var data = SaveDefaults.Breakfast();
        edit(data);
        saves.Service.SaveData(SaveFiles.Breakfast, data, true);
        var handler = new BreakfastDataHandler { RestaurantDatas = Datas };
        handler.ReceiveData(saves.Service.LoadData<BreakfastData>(SaveFiles.Breakfast, true));
        Assert.Equal(expected, read(handler));
        // The correction must also leave a trace in the log. Only lines written after the mark
        // count, so earlier tests cannot satisfy this.
        Assert.Contains(StateWorld.LogSince(mark), line => line.Contains("is outside", StringComparison.Ordinal));
        // The label only names the case in the test list. This check gives the parameter a use.
        Assert.NotEmpty(value);
    }

    /// <summary>
    /// Element 13 is reached at level 12, so at 11 its zero income is still right and must stay.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(11, false)]
    public void A_zero_income_is_repaired_once_its_element_is_reached(int maxLevel, bool repaired)
    {
        var handler = LoadBreakfast(d => d.BreakfastCore!.breakfastMaxLvlNumber = maxLevel);
        Assert.Equal(repaired ? Datas.Kitchen[0].incomeUpgradeDefaultValue[13] : 0, handler.incomeOfKitchenEleman[13]);
        // Element 1 is repaired in both cases, which shows that the level limit applies per
        // element and not to the whole kitchen.
        Assert.Equal(Datas.Kitchen[0].incomeUpgradeDefaultValue[1], handler.incomeOfKitchenEleman[1]);
        Assert.All(handler.lvlOfKitchenEleman, level => Assert.Equal(1, level));
    }

    /// <summary>
    /// Only a flag of exactly 1 allows the repair. With 0 or 2 the zeros stay as loaded.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Pizza_repairs_its_kitchen_only_while_unlocked(int unlockFlag, bool repaired)
    {
        var handler = LoadPizza(_ => { }, unlockFlag);
        var defaults = Datas.Kitchen[RestaurantIndex.Pizza];
        // Income, count and time come from separate default tables, so one element of each is
        // checked.
        Assert.Equal(repaired ? defaults.incomeUpgradeDefaultValue[1] : 0, handler.incomeOfKitchenEleman[1]);
        Assert.Equal(repaired ? defaults.countUpgradeDefaultValue[15] : 0, handler.countOfKitchenEleman[15]);
        Assert.Equal(repaired ? defaults.timeUpgradeDefaultValue[4] : 0f, handler.timeOfKitchenEleman[4]);
    }

    [Fact]
    public void A_loaded_nonzero_value_is_never_repaired()
    {
        // Elements 1 and 4 would be repaired here if they were zero, as the flag is 1. Values of 3
        // and 2.5 must be left alone even though they may differ from the defaults.
        var handler = LoadPizza(d => (d.PizzaKitchen!.incomeOfSodaPizza, d.PizzaKitchen.timeOfOvenPizza) = (3, 2.5f), unlockFlag: 1);
        Assert.Equal((3, 2.5f), (handler.incomeOfKitchenEleman[1], handler.timeOfKitchenEleman[4]));
    }

    [Fact]
    public void A_missing_interior_part_loads_as_nothing_built()
    {
        var handler = LoadBreakfast(d => d.BreakfastInterior = null);
        Assert.All(handler.lvlOfInteriorEleman, level => Assert.Equal(0, level));
        // Remaining times are null and not empty text when the part is missing, so readers must
        // allow for null.
        Assert.All(handler.remainTimeOfInteriorEleman, Assert.Null);
        Assert.Equal(0, StaticDataRef.BreakfastCountTableUnlock);
        // StaticDataRef holds the handler's own array, so a later change to an interior level is
        // seen in both places.
        Assert.Same(handler.lvlOfInteriorEleman, StaticDataRef.BreakfastLvlOfInteriorEleman);
    }

    [Fact]
    public void Tables_with_a_level_are_counted_for_the_achievements()
    {
        // The large table at level 1 and the left one at level 2 give 2. The chair's level 3 adds
        // nothing, and a table counts once whatever its level.
        LoadPizza(d => (d.PizzaInterior!.lvlOfLargeTablePizza, d.PizzaInterior.lvlOfChairPizza, d.PizzaInterior.lvlOfLeftTablePizza) = (1, 3, 2), unlockFlag: 1);
        Assert.Equal(2, StaticDataRef.PizzaCountTableUnlock);
    }

    /// <summary>
    /// Both counters must reach their threshold, 49 and 45. One short on either side, as 44 or 48,
    /// leaves the mark at 0.
    /// </summary>
    [Theory]
    [InlineData(49, 45, 1)]
    [InlineData(49, 44, 0)]
    [InlineData(48, 45, 0)]
    public void Upgrade_task_counters_past_the_thresholds_mark_the_kitchen_fully_upgraded(int task23, int task24, int expected)
    {
        // The mark is static, so a 1 left by another test would spoil the cases that expect 0.
        StaticDataRef.Reset();
        LoadBreakfast(d => (d.BreakfastTasks!.TaskBreakfast23, d.BreakfastTasks.TaskBreakfast24) = (task23, task24));
        Assert.Equal(expected, StaticDataRef.BreakfastCountFullUpgrade);
        // A second load with default counters neither clears a mark already set nor sets one that
        // was not.
        LoadBreakfast(_ => { });
        Assert.Equal(expected, StaticDataRef.BreakfastCountFullUpgrade);
    }

    /// <summary>
    /// The thresholds here are 54 and 39, higher than Breakfast's first and lower than its second.
    /// With 54 and 38 the interior counter is one short.
    /// </summary>
    [Theory]
    [InlineData(54, 39, 1)]
    [InlineData(51, 36, 0)]
    [InlineData(54, 38, 0)]
    public void HabibiHouse_is_fully_upgraded_only_at_its_own_kitchen_and_interior_counts(int task23, int task24, int expected)
    {
        StaticDataRef.Reset();
        var data = SaveDefaults.HabibiHouse();
        (data.HabibiHouseTasks!.TaskHabibiHouse23, data.HabibiHouseTasks.TaskHabibiHouse24) = (task23, task24);
        new HabibiHouseDataHandler { RestaurantDatas = Datas, mainSceneDataHandler = new MainSceneDataHandler() }.ReceiveData(data);
        Assert.Equal(expected, StaticDataRef.HabibiHouseCountFullUpgrade);
    }

    [Fact]
    public void Ramen_keeps_its_fifth_served_dish_apart_from_the_others()
    {
        using var world = StateWorld.Start();
        var ramen = world.State.RamenDataHandler;
        (ramen.countOfServedFoodsInTypes[5], ramen.countOfServedFoodsInTypes[13], ramen.countOfServedFoodsInTypes[0]) = (3, 2, 7);

        world.ChangeScene();

        // The three elements got different numbers, so two of them sharing a key in the file, or
        // swapping keys, would show after the reload.
        Assert.Equal([7, 3, 2], new[] { 0, 5, 13 }.Select(i => world.State.RamenDataHandler.countOfServedFoodsInTypes[i]));
    }

    [Fact]
    public void The_extra_pizza_claim_key_is_written_as_the_scene_holds_it()
    {
        using var world = StateWorld.Start();
        // This key is set on the record itself because the claimed array does not feed it: element
        // 25 is saved as TaskPizza25_Claimed. The different values 5 and 1 show that neither
        // overwrites the other.
        world.State.PizzaDataHandler.PizzaData.PizzaQuestGet!.TaskPizza26_Claimed = 5;
        world.State.PizzaDataHandler.pizzaClaimedTasks[25] = 1;
        world.ChangeScene();
        var saved = world.Load<PizzaData>(SaveFiles.Pizza).PizzaQuestGet!;
        Assert.Equal((5, 1), (saved.TaskPizza26_Claimed, saved.TaskPizza25_Claimed));
    }

    [Fact]
    public void Each_enable_gives_new_served_and_gem_rush_arrays_which_the_mirror_takes_again()
    {
        using var world = StateWorld.Start();
        var handler = world.State.BreakfastDataHandler;
        // The old array is held so that it can be told apart from the one made when the object is
        // enabled again.
        var served = handler.countOfServedFoodsInTypes;
        handler.GameObject.SetActive(false);
        handler.GameObject.SetActive(true);

        Assert.NotSame(served, handler.countOfServedFoodsInTypes);
        // The mirror keeps references, so the same restaurant must be selected again before it
        // sees the new arrays. Without this call it would still hold the old ones.
        world.State.DataManager.SetDataCategory(RestaurantIndex.Breakfast);
        Assert.Same(handler.countOfServedFoodsInTypes, world.State.DataManager.countOfServedFoodsInTypes);
        Assert.Same(handler.GR_GemAmountEachLvl, world.State.DataManager.GR_GemAmountEachLvl);
    }

    [Fact]
    public void A_reset_flag_skips_the_save_of_the_first_handler_disabled_only()
    {
        using var world = StateWorld.Start();
        world.State.MainSceneDataHandler.isSeenFirstHelpMain = 1;
        world.State.BreakfastDataHandler.breakfastMaxLvlNumber = 9;
        // The flag is set after both edits and just before the scene change, so the first handler
        // to be disabled uses it up.
        Quorvel.Engine.Prefs.SetInt(SaveGate.ResetDataKey, 1);

        world.ChangeScene();

        Assert.Equal(0, Quorvel.Engine.Prefs.GetInt(SaveGate.ResetDataKey));
        // The main handler goes first and loses its edit, so the file still has 0. By Breakfast's
        // turn the flag is back to 0, and its level 9 is saved.
        Assert.Equal(0, world.Load<MainDataClass>(SaveFiles.Main).PlayerData!.isSeenFirstHelpMain);
        Assert.Equal(9, world.Load<BreakfastData>(SaveFiles.Breakfast).BreakfastCore!.breakfastMaxLvlNumber);
    }
}
