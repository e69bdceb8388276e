/*
 * Checks the shipped restaurant data and the loader that reads it. Two tests go through Load for
 * the real file; the fault cases start from the raw text in Shipped, break one spot of the JSON
 * tree and pass the result to Parse. The last test makes sure that changes to loaded data stay
 * with the object that was changed.
 */
using Newtonsoft.Json.Linq;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.State;

public class RestaurantDatasTests
{
    private static readonly string Shipped = File.ReadAllText(RestaurantDatasLoader.DefaultPath);

    [Fact]
    public void The_shipped_data_covers_every_element_the_repairs_read()
    {
        var datas = RestaurantDatasLoader.Load();
        Assert.Equal(17, datas.Kitchen[RestaurantIndex.Pizza].countUpgradeDefaultValue.Length);
        Assert.True(datas.Main.RestaurantField[RestaurantIndex.Pizza].openLvl <= 3);
        Assert.Equal(datas.Main.LevelUpInfo.xpTotalPlayerLvl.Order(), datas.Main.LevelUpInfo.xpTotalPlayerLvl);
    }

    /// <summary>
    /// Every fault gets its own freshly parsed tree. An edit needs its target to exist:
    /// RemoveAt(16) throws inside the test itself if that table has fewer than 17 entries.
    /// </summary>
    public static TheoryData<string, Action<JObject>> Faults => new()
    {
        { "four cores", d => ((JArray)d["Core"]!).RemoveAt(4) },
        { "four map entries", d => ((JArray)d["Main"]!["RestaurantField"]!).RemoveAt(0) },
        { "a short count table", d => ((JArray)d["Kitchen"]![1]!["countUpgradeDefaultValue"]!).RemoveAt(16) },
        { "a misspelt field", d => d["Kitchen"]![0]!["incomeUpgradeDefaultValues"] = new JArray() },
        { "a package without scenes", d => d["Main"]!["RestaurantField"]![3]!["isAnAddressableScene"] = true },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Data_of_the_wrong_shape_is_refused_at_load(string fault, Action<JObject> spoil)
    {
        var json = JObject.Parse(Shipped);
        spoil(json);
        Assert.ThrowsAny<Exception>(() => RestaurantDatasLoader.Parse(json.ToString()));
        Assert.NotNull(fault);
    }

    [Fact]
    public void A_price_changed_at_run_time_does_not_reach_the_next_load()
    {
        // Were one instance shared between loads, the second read would give 1.
        RestaurantDatasLoader.Load().Main.RestaurantField[1].coinPrice = 1;
        Assert.NotEqual(1, RestaurantDatasLoader.Load().Main.RestaurantField[1].coinPrice);
    }
}
