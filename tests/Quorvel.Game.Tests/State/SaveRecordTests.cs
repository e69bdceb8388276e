/*
 * Checks that save records keep their keys, values and key order on the way through JSON and the
 * scene's data handlers. The main test seeds a file with a distinct value per key, starts a world
 * that loads it, lets the handler save and compares the two JSON trees, allowing for the ranges
 * given in the key table. The smaller tests pin down special cases: the order of achievement keys,
 * the mapping of Ramen end times, and parts that are unknown or missing in a file.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Quorvel.Game.State;
using Quorvel.SaveRecordGen;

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
        // The seed is written before the first scene loads, so the handler finds this record
        // instead of creating a new player's.
        using var world = StateWorld.Start(seed: files => files.Save(file, original));
        var handler = HandlerFor(world.State, file);
        Assert.True(handler.IsLoaded);

        // The scene's record supplies the keys no operation reads, so give it the file's values too.
        SetSceneRecord(handler, Reload(world, file));
        handler.DoTheSerializationToSave();

        AssertSameKeptInRange(file, JObject.Parse(SaveJson.Serialize(original)), JObject.Parse(SaveJson.Serialize(Reload(world, file))));
    }

    /// <summary>
    /// Every key comes back with its own value, kept in the range its key table gives: the distinct values
    /// of the narrow ranges (flags, levels, stars) lie past them and come back as their top.
    /// </summary>
    private static void AssertSameKeptInRange(string file, JObject original, JObject reloaded)
    {
        // Indexed by part and key, such as "SeafoodCore.seafoodMaxLvlNumber", and holding only
        // keys with a range. Keys without an entry must come back exactly as they were.
        var ranges = KeyTable(file).Parts.SelectMany(p => p.Keys.Where(k => k.Range is not null).Select(k => (p.Name + "." + k.Name, k.Range!)))
            .ToDictionary(k => k.Item1, k => k.Item2);
        // Sequences are compared in order, so parts that come back in another order fail as well.
        Assert.Equal(original.Properties().Select(p => p.Name), reloaded.Properties().Select(p => p.Name));
        foreach (var part in original.Properties())
        {
            foreach (var key in ((JObject)part.Value).Properties())
            {
                var expected = ranges.TryGetValue(part.Name + "." + key.Name, out var range) ? Kept(key.Value, range) : key.Value;
                var back = reloaded[part.Name]![key.Name]!;
                Assert.True(JToken.DeepEquals(expected, back), $"{part.Name}.{key.Name}: {key.Value} came back as {back}, not {expected}");
            }
        }
    }

    /// <summary>
    /// Gives the value a load should leave. With a range of 0 to 1, a stored 57 is expected back as
    /// 1; an array is first cut to the range's item count, or kept whole if there is none, and then
    /// each item is clamped. Bounds are text in the key table and are parsed with the invariant
    /// culture, so the machine's decimal sign does not matter.
    /// </summary>
    private static JToken Kept(JToken value, SaveRecordGenerator.Range range) => value switch
    {
        JArray items => new JArray(items.Take(range.Items ?? items.Count).Select(item => Kept(item, range))),
        { Type: JTokenType.Float } => new JValue(Math.Clamp((double)value, double.Parse(range.Min, CultureInfo.InvariantCulture), double.Parse(range.Max, CultureInfo.InvariantCulture))),
        _ => new JValue(Math.Clamp((long)value, long.Parse(range.Min, CultureInfo.InvariantCulture), long.Parse(range.Max, CultureInfo.InvariantCulture))),
    };

    private static SaveRecordGenerator.Table KeyTable(string file)
    {
        // A restaurant's table is found from its file name: "/Breakfast_stats.json" would give
        // "BreakfastData" and so BreakfastData.keys. The main file does not follow this pattern
        // and is named directly.
        var root = file == SaveFiles.Main ? nameof(MainDataClass) : file.Trim('/').Replace("_stats.json", "Data", StringComparison.Ordinal);
        return SaveRecordGenerator.Parse(File.ReadAllText(Path.Combine(RepoPaths.State, "records", "keys", root + ".keys")));
    }

    [Fact]
    public void Achievement_keys_run_by_achievement_then_by_tier_then_the_counters()
    {
        // The first 33 achievements times 3 tiers fill positions 0 to 98, so achievement 32, tier
        // 2 sits at 32 * 3 + 2 = 98. The 33 counters follow from 99, which makes 132 keys.
        var keys = ((JObject)JObject.Parse(SaveJson.Serialize(SaveDefaults.Main()))["AcheivementData"]!).Properties().Select(p => p.Name).ToArray();
        Assert.Equal(["AchievementMain0_Get0", "AchievementMain0_Get1", "AchievementMain0_Get2", "AchievementMain1_Get0"], keys[..4]);
        Assert.Equal("AchievementMain32_Get2", keys[98]);
        Assert.Equal("AchievementMain0", keys[99]);
        Assert.Equal(132, keys.Length);
    }

    [Fact]
    public void Ramen_end_times_are_listed_shoji_lamp_bamboo_but_map_by_element_number()
    {
        // Serialized property order stands for the order of keys in the file. The two asserts show
        // that end times and levels list lamp and bamboo in opposite orders.
        var keys = JObject.Parse(SaveJson.Serialize(SaveDefaults.Ramen()))["RamenInterior"]!.ToObject<JObject>()!.Properties().Select(p => p.Name).ToList();
        Assert.True(keys.IndexOf("remainTimeLampRamen") < keys.IndexOf("remainTimeBambooRamen"));
        Assert.True(keys.IndexOf("lvlOfBambooRamen") < keys.IndexOf("lvlOfLampRamen"));

        var data = SaveDefaults.Ramen();
        data.RamenInterior!.remainTimeBambooRamen = "bamboo";
        var handler = new RamenDataHandler { RestaurantDatas = RestaurantDatasLoader.Load() };
        handler.ReceiveData(data);
        // Bamboo is element 9 although its end time comes after the lamp's in the record. Copying
        // end times by their position in the record would put the text in the wrong slot.
        Assert.Equal("bamboo", handler.remainTimeOfInteriorEleman[9]);
    }

    [Fact]
    public void Seafood_has_no_utensil_key_and_drops_one_it_finds()
    {
        Assert.DoesNotContain("SeafoodKitchenUtensil", SaveJson.Serialize(SaveDefaults.Seafood()));
        var file = JObject.Parse(SaveJson.Serialize(SaveDefaults.Seafood()));
        // The extra part must neither stop the known keys from being read, hence the 4, nor be
        // written out again.
        file["SeafoodKitchenUtensil"] = new JObject { ["isActivated"] = 1 };
        file["SeafoodCore"]!["seafoodMaxLvlNumber"] = 4;
        var read = SaveJson.Deserialize<SeafoodData>(file.ToString());
        Assert.Equal(4, read.SeafoodCore!.seafoodMaxLvlNumber);
        Assert.DoesNotContain("Utensil", SaveJson.Serialize(read));
    }

    [Fact]
    public void A_record_without_candy_data_has_eight_closed_chests()
    {
        var file = JObject.Parse(SaveJson.Serialize(SaveDefaults.Main()));
        // A missing part reads as null and is not filled in with defaults, so code that uses it
        // has to allow for null. The eight closed chests come from a newly made CandyCaneData.
        file.Remove(nameof(MainDataClass.CandyCaneData));
        var read = SaveJson.Deserialize<MainDataClass>(file.ToString());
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

    /// <summary>
    /// A restaurant's position in SaveFiles.Restaurants is used as its handler number, so the two
    /// orders must agree.
    /// </summary>
    private static SaveFileHandler HandlerFor(SceneState state, string file) => file == SaveFiles.Main
        ? state.MainSceneDataHandler
        : state.DataManager.Handler(SaveFiles.Restaurants.ToList().IndexOf(file));

    private static void SetSceneRecord(SaveFileHandler handler, object record)
    {
        // Single makes the test fail if a handler has no public field of the record's type, or
        // more than one.
        var field = handler.GetType().GetFields().Single(f => f.FieldType == record.GetType());
        field.SetValue(handler, record);
    }
}
