/*
 * Checks how the achievement counters rise through dish discovery, fast serving, full upgrades and
 * the general progress check. Each test goes to the map, lets Counters choose the active
 * restaurant and clear earlier progress, calls an AchievementsFullfill method and reads the result
 * by achievement number. Dish discovery also depends on the toppings object, which Toppings
 * replaces with a fixed set of flags.
 */
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.State;
using Dish = Quorvel.Game.Progression.AchievementsFullfill.DishEnum;

namespace Quorvel.Game.Tests.Progression;

public class AchievementTests
{
    /// <summary>
    /// Reports a flag as present only if its exact name was passed in, so a test lists just the
    /// toppings on the dish.
    /// </summary>
    private sealed class Toppings(params string[] set) : IToppingFlags
    {
        public bool HasTopping(string flag) => set.Contains(flag);
    }

    private static AchievementsFullfill Counters(Road road, int restaurant)
    {
        var counters = road.Hub.achievementsManager!.achievementsFullfill!;
        road.Data.CategoryIndex = restaurant;
        // Both arrays are cleared, because a dish already marked as found would not be counted
        // again.
        Array.Clear(road.Hub.MainSceneDataHandler!.acheivementAmountMain);
        Array.Clear(road.Hub.MainSceneDataHandler.achievementDishStatus);
        return counters;
    }

    /// <summary>
    /// The kind number has a meaning only within its restaurant: 9 is toast in Breakfast and a
    /// pineapple pizza in Pizza. A topping that no variant names is ignored, so mushroom with red
    /// onion still gives PineappleOnion.
    /// </summary>
    [Theory]
    [InlineData(RestaurantIndex.Breakfast, 3, new[] { "isTomato", "isBean" }, Dish.EggTomatoBeans)]
    [InlineData(RestaurantIndex.Breakfast, 9, new string[0], Dish.Toast)]
    [InlineData(RestaurantIndex.Pizza, 9, new[] { "isMushroom", "isRedOnion" }, Dish.PineappleOnion)]
    [InlineData(RestaurantIndex.Pizza, 11, new[] { "isBasil", "isMushroom" }, Dish.SausageBasil)]
    [InlineData(RestaurantIndex.Ramen, 3, new[] { "isEgg" }, Dish.ramenBeefEgg)]
    [InlineData(RestaurantIndex.Ramen, 0, new[] { "isEgg", "isGreenOnion" }, Dish.ramenEggGreenOnion)]
    [InlineData(RestaurantIndex.Seafood, 3, new[] { "isLemon", "isCorn" }, Dish.SalmonLemonCorn)]
    [InlineData(RestaurantIndex.Seafood, 14, new[] { "isAsparagus" }, Dish.ShrimpAsparagus)]
    [InlineData(RestaurantIndex.HabibiHouse, 13, new[] { "isTahini", "isLemon", "isParsley", "isHummus" }, Dish.KibbehLemonTahiniParsleyHummus)]
    [InlineData(RestaurantIndex.HabibiHouse, 4, new[] { "isLemon", "isHummus", "isParsley" }, Dish.FalafelLemonHummusParsley)]
    [InlineData(RestaurantIndex.HabibiHouse, 4, new[] { "isTahini", "isParsley" }, Dish.FalafelTahiniParsley)]
    public void A_main_dish_is_discovered_once_as_the_variant_its_toppings_make(int restaurant, int kind, string[] toppings, Dish dish)
    {
        using var road = Road.OnMap();
        var counters = Counters(road, restaurant);
        counters.toppings = new Toppings(toppings);

        counters.Achievement27DefineType(kind);
        // Serving the same variant again must leave both the dish's mark and the counter at 1.
        counters.Achievement27DefineType(kind);

        Assert.Equal(1, road.Hub.MainSceneDataHandler!.achievementDishStatus[(int)dish]);
        Assert.Equal(1, counters.Counter(27));
    }

    [Fact]
    public void A_kind_that_is_no_main_dish_discovers_nothing()
    {
        using var road = Road.OnMap();
        var counters = Counters(road, RestaurantIndex.Pizza);
        counters.Achievement27DefineType(1);
        Assert.Equal(0, counters.Counter(27));
    }

    /// <summary>
    /// The span runs from the first to the third order. Exactly 5.0 seconds still counts and sets
    /// the counter to 3, while 5.1 leaves it at 0.
    /// </summary>
    [Theory]
    [InlineData(5.0, 3)]
    [InlineData(5.1, 0)]
    public void Three_orders_within_five_seconds_reach_the_first_fast_serving_tier(double span, int counter)
    {
        using var road = Road.OnMap();
        var counters = Counters(road, RestaurantIndex.Breakfast);
        // Confirms that the first tier asks for three orders, which the three calls below rely on.
        Assert.Equal(3, counters.achievementData.AchievementDatas[10].amountRequiredToComplete[0]);
        counters.Achievement10();
        road.Host.Clock.Advance(TimeSpan.FromSeconds(span / 2));
        counters.Achievement10();
        road.Host.Clock.Advance(TimeSpan.FromSeconds(span / 2));
        counters.Achievement10();
        Assert.Equal(counter, counters.Counter(10));
    }

    /// <summary>
    /// Both counts must reach the restaurant's own totals. Breakfast with 49 and 44 is one interior
    /// upgrade short, and 51 with 36 completes Seafood but not HabibiHouse.
    /// </summary>
    [Theory]
    [InlineData(RestaurantIndex.Breakfast, 49, 45, 1)]
    [InlineData(RestaurantIndex.Breakfast, 49, 44, 0)]
    [InlineData(RestaurantIndex.HabibiHouse, 54, 39, 1)]
    [InlineData(RestaurantIndex.HabibiHouse, 51, 36, 0)]
    [InlineData(RestaurantIndex.Seafood, 51, 36, 1)]
    public void The_active_restaurant_is_fully_upgraded_by_its_own_upgrade_counts(int restaurant, int kitchen, int interior, int counted)
    {
        using var road = Road.OnMap();
        var counters = Counters(road, restaurant);
        (StaticDataRef.BreakfastCountFullUpgrade, StaticDataRef.PizzaCountFullUpgrade) = (0, 1);
        (road.Data.taskData[23], road.Data.taskData[24]) = (kitchen, interior);

        counters.Achievement15();

        // Pizza is stored as already complete and adds one while another restaurant is active.
        // Breakfast at 49 and 45 therefore gives 2, and at 49 and 44 gives 1.
        Assert.Equal(counted + (restaurant == RestaurantIndex.Pizza ? 0 : 1), counters.Counter(15));
    }

    [Fact]
    public void The_progress_check_sets_the_active_restaurant_stars_and_the_state_counters()
    {
        using var road = Road.OnMap();
        var counters = Counters(road, RestaurantIndex.Breakfast);
        road.Data.StarLevel[0] = 3;
        road.Data.StarLevel[1] = 2;
        StaticDataRef.playerLvl = 7;

        counters.CheckAchievementProgress();

        // Counter 0 is the sum of the stars, 3 + 2 = 5, counter 11 takes the player level, and
        // counter 30 stays at 0.
        Assert.Equal((5, 7, 0), (counters.Counter(0), counters.Counter(11), counters.Counter(30)));
        Assert.Equal(road.Hub.MainSceneDataHandler!.restaurantCategoryUnlock.Count(flag => flag == 1), counters.Counter(12));
    }
}
