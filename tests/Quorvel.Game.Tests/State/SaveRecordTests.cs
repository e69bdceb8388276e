using Newtonsoft.Json.Linq;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

public class SaveRecordTests
{
    public static TheoryData<string> Files => new(SaveFiles.All);

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_key_survives_a_load_and_save_by_its_handler(string file)
    {
        var original = RecordFor(file);
        // The visit counters stamp the visit; a stamp of the same moment leaves the record as it was.
        if (original is MainDataClass main)
            main.TimeData!.lastEntry = TimeText.Format(new DateTime(2026, 1, 15, 10, 0, 0));
        using var world = StateWorld.Start(seed: files => files.Save(file, original));
        var handler = HandlerFor(world.State, file);
        Assert.True(handler.IsLoaded);

        // The scene's record supplies the keys no operation reads, so give it the file's values too.
        SetSceneRecord(handler, Reload(world, file));
        handler.DoTheSerializationToSave();

        AssertSameBarRangeKeeping(JObject.Parse(SaveJson.Serialize(original)), JObject.Parse(SaveJson.Serialize(Reload(world, file))));
    }

    /// <summary>
    /// Every key comes back with its own value, except the levels, stars and indexes that the load keeps in
    /// their range: their distinct values lie past it and come back as its top (3, 4 or 40).
    /// </summary>
    private static void AssertSameBarRangeKeeping(JObject original, JObject reloaded)
    {
        Assert.Equal(original.Properties().Select(p => p.Name), reloaded.Properties().Select(p => p.Name));
        foreach (var part in original.Properties())
            foreach (var key in ((JObject)part.Value).Properties())
            {
                var back = reloaded[part.Name]![key.Name]!;
                var kept = key.Value.Type == JTokenType.Integer && back.Type == JTokenType.Integer
                    && (long)back is 3 or 4 or 40 && (long)back < (long)key.Value;
                Assert.True(kept || JToken.DeepEquals(key.Value, back), $"{part.Name}.{key.Name}: {key.Value} came back as {back}");
            }
    }

    [Fact]
    public void Achievement_keys_run_by_achievement_then_by_tier_then_the_counters()
    {
        var keys = ((JObject)JObject.Parse(SaveJson.Serialize(SaveDefaults.Main()))["AcheivementData"]!).Properties().Select(p => p.Name).ToArray();
        Assert.Equal(["AchievementMain0_Get0", "AchievementMain0_Get1", "AchievementMain0_Get2", "AchievementMain1_Get0"], keys[..4]);
        Assert.Equal("AchievementMain32_Get2", keys[98]);
        Assert.Equal("AchievementMain0", keys[99]);
        Assert.Equal(132, keys.Length);
    }

    [Fact]
    public void Ramen_end_times_are_listed_shoji_lamp_bamboo_but_map_by_element_number()
    {
        var keys = JObject.Parse(SaveJson.Serialize(SaveDefaults.Ramen()))["RamenInterior"]!.ToObject<JObject>()!.Properties().Select(p => p.Name).ToList();
        Assert.True(keys.IndexOf("remainTimeLampRamen") < keys.IndexOf("remainTimeBambooRamen"));
        Assert.True(keys.IndexOf("lvlOfBambooRamen") < keys.IndexOf("lvlOfLampRamen"));

        var data = SaveDefaults.Ramen();
        data.RamenInterior!.remainTimeBambooRamen = "bamboo";
        var handler = new RamenDataHandler { RestaurantDatas = RestaurantDatasLoader.Load() };
        handler.ReceiveData(data);
        Assert.Equal("bamboo", handler.remainTimeOfInteriorEleman[9]);
    }

    [Fact]
    public void Seafood_has_no_utensil_key_and_drops_one_it_finds()
    {
        Assert.DoesNotContain("SeafoodKitchenUtensil", SaveJson.Serialize(SaveDefaults.Seafood()));
        var read = SaveJson.Deserialize<SeafoodData>("{\"SeafoodKitchenUtensil\":{\"isActivated\":1},\"SeafoodCore\":{\"seafoodMaxLvlNumber\":4}}");
        Assert.Equal(4, read.SeafoodCore!.seafoodMaxLvlNumber);
        Assert.DoesNotContain("Utensil", SaveJson.Serialize(read));
    }

    [Fact]
    public void A_record_without_candy_data_has_eight_closed_chests()
    {
        var read = SaveJson.Deserialize<MainDataClass>("{\"PlayerData\":{\"CoinTotal\":5}}");
        Assert.Null(read.CandyCaneData);
        Assert.Equal(new bool[8], new CandyCaneData().GetCandyCaneChest);
    }

    private static object RecordFor(string file) => file switch
    {
        SaveFiles.Main => DistinctRecord.Create<MainDataClass>(),
        SaveFiles.Breakfast => DistinctRecord.Create<BreakfastData>(),
        SaveFiles.Pizza => DistinctRecord.Create<PizzaData>(),
        SaveFiles.Ramen => DistinctRecord.Create<RamenData>(),
        SaveFiles.Seafood => DistinctRecord.Create<SeafoodData>(),
        _ => DistinctRecord.Create<HabibiHouseData>(),
    };

    private static object Reload(StateWorld world, string file) => file switch
    {
        SaveFiles.Main => world.Load<MainDataClass>(file),
        SaveFiles.Breakfast => world.Load<BreakfastData>(file),
        SaveFiles.Pizza => world.Load<PizzaData>(file),
        SaveFiles.Ramen => world.Load<RamenData>(file),
        SaveFiles.Seafood => world.Load<SeafoodData>(file),
        _ => world.Load<HabibiHouseData>(file),
    };

    private static SaveFileHandler HandlerFor(SceneState state, string file) => file == SaveFiles.Main
        ? state.MainSceneDataHandler
        : state.DataManager.Handler(SaveFiles.Restaurants.ToList().IndexOf(file));

    private static void SetSceneRecord(SaveFileHandler handler, object record)
    {
        var field = handler.GetType().GetFields().Single(f => f.FieldType == record.GetType());
        field.SetValue(handler, record);
    }
}
