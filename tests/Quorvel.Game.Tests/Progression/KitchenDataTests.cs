/*
 * Checks the shipped restaurant tables against each other, with no scene running. The data is
 * loaded once into a static field that the tests read and do not change, and Shelf fetches the
 * upgrade tables of one restaurant by the name in its main record. The theories take their
 * restaurant index from Indexes, Restaurants or Capacities, so a new restaurant needs rows in the
 * last two as well. Elements are matched between shelf and kitchen tables by index, which holds
 * because the shelf order is itself tested.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Kitchens.HabibiHouse;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Kitchens.Ramen;
using Quorvel.Game.Kitchens.Seafood;
using Quorvel.Game.Progression;
using Quorvel.Game.State;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Progression;

public class KitchenDataTests
{
    private static readonly RestaurantDatas Datas = RestaurantDatasLoader.Load();

    public static TheoryData<int> Indexes => new(Enumerable.Range(0, RestaurantIndex.Count));

    /// <summary>
    /// Columns are restaurant, element count and the sum of upgrades over its elements. With two or
    /// three upgrades per element the sum tells how many have two: Breakfast has 17 elements, so 17
    /// x 3 = 51, and 49 means two of them stop a level early, while Pizza's 14 x 3 = 42 means none
    /// does.
    /// </summary>
    public static TheoryData<int, int, int> Restaurants => new()
    {
        { RestaurantIndex.Breakfast, 17, 49 },
        { RestaurantIndex.Pizza, 14, 42 },
        { RestaurantIndex.Ramen, 18, 53 },
        { RestaurantIndex.Seafood, 17, 51 },
        { RestaurantIndex.HabibiHouse, 18, 54 },
    };

    /// <summary>The counts where fewer is better: the Ramen colander's is the taps a rinse needs.</summary>
    public static readonly (int Restaurant, int Element)[] FewerIsBetter = [(RestaurantIndex.Ramen, (int)RamenKitchenware.colander)];

    private static KitchenShelfTables Shelf(int restaurant) => KitchenShelfTables.Load(Datas.Main.RestaurantField[restaurant].name);

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Every_restaurant_has_one_shelf_item_per_element_and_its_upgrades_add_up(int restaurant, int elements, int fullUpgrade)
    {
        var shelf = Shelf(restaurant).elements;
        Assert.Equal(elements, shelf.Length);
        // The index must equal the position, because other tests and the kitchen tables use
        // elemanIndex as an array index.
        Assert.Equal(Enumerable.Range(0, elements), shelf.Select(e => e.elemanIndex));
        Assert.Equal(fullUpgrade, shelf.Sum(e => e.howManyUpgradeElemanHas));
        foreach (var element in shelf)
        {
            Assert.InRange(element.howManyUpgradeElemanHas, 2, 3);
            var upgrades = element.howManyUpgradeElemanHas;
            // The three price arrays are read by the same upgrade number, so a shorter one would
            // leave an upgrade without a price. The element's name is the failure message.
            Assert.True(element.xpCountToUpgrade.Length == upgrades && element.coinCountToUpgrade.Length == upgrades && element.gemCountToUpgrade.Length == upgrades, element.nameOfElemanForText);
            Assert.All(element.coinCountToUpgrade, coin => Assert.True(coin > 0));
        }
    }

    [Theory]
    [MemberData(nameof(Indexes))]
    public void Every_upgrade_makes_its_element_strictly_better_from_the_saved_start_values(int restaurant)
    {
        var kitchen = Datas.Kitchen[restaurant];
        foreach (var element in Shelf(restaurant).elements)
        {
            var e = element.elemanIndex;
            var income = kitchen.incomeUpgradeAmountsEachLvl[e].incomeUpgradeValue;
            var count = kitchen.countUpgradeAmountsEachLvl[e].countUpgradeValue;
            // Negating turns "fewer" into "more" so the comparisons below serve both cases: 3 taps
            // falling to 2 become -3 rising to -2. Math.Abs takes the sign off again for the start
            // value.
            if (FewerIsBetter.Contains((restaurant, e)))
                count = count.Select(c => -c).ToArray();
            var time = kitchen.timeUpgradeAmountsEachLvl[e].timeUpgradeValue;
            // Entry 0 of each table is the level 1 value and has to match the default the save
            // starts from, or the first upgrade would be measured from the wrong base.
            Assert.Equal((kitchen.incomeUpgradeDefaultValue[e], kitchen.countUpgradeDefaultValue[e], kitchen.timeUpgradeDefaultValue[e]), (income[0], Math.Abs(count[0]), time[0]));
            Assert.NotEqual(UpgradeKind.None, KitchenShelfTables.EffectsOf(kitchen, element).Kind);
            // Step n leads from level n to n + 1, so an element with 3 upgrades needs 4 entries in
            // each table. A shorter table throws here.
            for (var step = 1; step <= element.howManyUpgradeElemanHas; step++)
            {
                // Time is compared the other way round, as a shorter time is the improvement. No
                // value may get worse, and at least one has to change for the better, so an
                // upgrade that alters nothing fails too.
                var notWorse = income[step] >= income[step - 1] && count[step] >= count[step - 1] && time[step] <= time[step - 1];
                var better = income[step] > income[step - 1] || count[step] > count[step - 1] || time[step] < time[step - 1];
                Assert.True(notWorse && better, $"{element.nameOfElemanForText} from level {step} to {step + 1}");
            }
        }
    }

    /// <summary>The stations, places and warmer spots each kitchen builds, which an element's count can never pass.</summary>
    public static TheoryData<int, int, int> Capacities => new()
    {
        { RestaurantIndex.Breakfast, (int)BreakfastKitchenware.foodWarmer, OrderCreateBreakfast.WarmerSlots },
        { RestaurantIndex.Breakfast, (int)BreakfastKitchenware.friedEggPan, FoodsOfBreakfast.PanCount },
        { RestaurantIndex.Breakfast, (int)BreakfastKitchenware.friedEggTabletop, FoodsOfBreakfast.PlacesPerStack },
        { RestaurantIndex.Pizza, (int)PizzaKitchenware.oven, FoodsOfPizza.OvenCount },
        { RestaurantIndex.Pizza, (int)PizzaKitchenware.pizzaTabletop, FoodsOfPizza.SpotCount },
        { RestaurantIndex.Ramen, (int)RamenKitchenware.ramenPot, FoodsOfRamen.PotCount },
        { RestaurantIndex.Ramen, (int)RamenKitchenware.ramenTabletop, FoodsOfRamen.PlaceCount },
        { RestaurantIndex.Ramen, (int)RamenKitchenware.ramenWarmer, FoodsOfRamen.WarmerSlots },
        { RestaurantIndex.Ramen, (int)RamenKitchenware.teapot, FoodsOfRamen.TeapotCount },
        { RestaurantIndex.Seafood, (int)SeafoodKitchenware.warmer, FoodsOfSeafood.WarmerSpots },
        { RestaurantIndex.Seafood, (int)SeafoodKitchenware.dishTabletop, FoodsOfSeafood.PlaceCount },
        { RestaurantIndex.Seafood, (int)SeafoodKitchenware.salmonPan, FoodsOfSeafood.PansPerKind },
        { RestaurantIndex.Seafood, (int)SeafoodKitchenware.lemonadeDispenser, FoodsOfSeafood.TankCount },
        { RestaurantIndex.HabibiHouse, (int)HabibiHouseKitchenware.tabletop, FoodsOfHabibiHouse.PlaceCount },
    };

    [Theory]
    [MemberData(nameof(Capacities))]
    public void No_upgrade_counts_more_than_the_kitchen_builds(int restaurant, int element, int built)
    {
        var shelf = Shelf(restaurant).elements[element];
        var count = Datas.Kitchen[restaurant].countUpgradeAmountsEachLvl[element].countUpgradeValue;
        // The entry at the upgrade count is the one for the highest level. Counts do not fall from
        // level to level for the elements listed in Capacities, so checking this last entry covers
        // the lower levels.
        Assert.InRange(count[shelf.howManyUpgradeElemanHas], 1, built);
    }

    [Theory]
    [MemberData(nameof(Indexes))]
    public void The_dessert_opens_last_at_the_kitchen_limit_and_every_picture_of_the_restaurant_is_painted(int restaurant)
    {
        var art = new ArtBook();
        GameArt.Register(art);
        var shelf = Shelf(restaurant).elements;
        var limit = CategoryConstants.ByIndex[restaurant].KitchenLvlLimit;
        // The last shelf item is the dessert, and the upgrade scene finds it by that position too.
        Assert.Equal(limit, shelf[^1].openLevel);
        Assert.All(shelf, e => Assert.InRange(e.openLevel, 1, limit));
        var field = Datas.Main.RestaurantField[restaurant];
        string?[] map = [field.restaurantSprite, field.restaurantEnterSprite, field.restaurantBuildingSprite, .. field.sampleFoodList];
        var samples = Scenes.Progression.EntrySamples.Load()[restaurant].FoodSprite;
        // A missing sprite name fails just like a name with no painted art. The name doubles as
        // the message, so a failure says which picture is absent.
        Assert.All(shelf.SelectMany(e => e.spriteOfEleman).Concat(samples).Concat(map), sprite => Assert.True(sprite is not null && art.Has(sprite), sprite));
    }

    [Fact]
    public void The_experience_table_has_fifty_rising_levels_with_their_rewards()
    {
        var table = Datas.Main.LevelUpInfo;
        Assert.Equal(LevelUpInfo.Levels, table.xpTotalPlayerLvl.Length);
        // Zipping the table with itself shifted by one compares neighbours, so equal totals fail
        // as well as falling ones.
        Assert.True(table.xpTotalPlayerLvl.Zip(table.xpTotalPlayerLvl.Skip(1)).All(p => p.First > 0 && p.Second > p.First));
        // The first entry of both reward tables is left out, so it may be zero.
        Assert.True(table.coinRewardPlayerLvlUp.Skip(1).All(c => c > 0) && table.gemRewardPlayerLvlUp.Skip(1).All(g => g > 0));
    }
}
