/*
 * Checks each restaurant's authored level rows against its level core numbers and against the
 * levels at which the kitchen's items unlock. A restaurant's test walks levels 1 to
 * GameManager.LevelCount and hands each row, with the arrival time of the row before it and the
 * level's length, to that restaurant's row check. Those checks report through CheckArrival and
 * Check into one list, which is asserted empty only after the last level, so a single run names
 * every broken row. Other tests look at the core numbers alone or compare neighbouring levels.
 * Level numbers start at 1, so core arrays are read at n - 1.
 */
using Newtonsoft.Json;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Kitchens.HabibiHouse;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Kitchens.Ramen;
using Quorvel.Game.Kitchens.Seafood;
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Level;

/// <summary>Every authored level must be servable with the kitchen the player has when reaching it.</summary>
public sealed class LevelTableRulesTests
{
    // Restaurant level from which each station can be used, as the counters lay them out.
    private const int EggToastFrom = 4, BaconFrom = 8, TomatoesFrom = 11, BeansFrom = 12, CroissantFrom = 18, WaffleFrom = 21;
    /// <summary>
    /// These and the breakfast levels above are inclusive: basil passes at level 5 and is a fault
    /// at level 4. They are written out here, while the Ramen, Seafood and HabibiHouse checks read
    /// theirs from a kitchen table, so a changed unlock level for breakfast or pizza has to be
    /// changed here as well.
    /// </summary>
    private const int BasilFrom = 5, PineappleFrom = 9, RedOnionFrom = 13, SausageFrom = 20, MushroomFrom = 23, MousseFrom = 25;
    // The deliberately easier levels, where a goal may be lower than the one before.
    private const int EasierEvery = 5;
    // The A/B group's first level may lose this many customers by remote configuration.
    private const int Lvl1CustomerCountChange = 1;

    /// <summary>
    /// Each name becomes one run of the breakfast test, which picks its table by comparing the name
    /// with "ab".
    /// </summary>
    public static TheoryData<string> Breakfasts => new() { "ordinary", "ab" };

    /// <summary>
    /// Both breakfast tables are held to the same core file, so a change to its customer counts or
    /// level lengths can break either run.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breakfasts))]
    public void Breakfast_levels_order_only_what_the_kitchen_has_unlocked(string which)
    {
        // Only the exact name "ab" picks the A/B table; any other name falls through to the
        // ordinary one.
        LevelTable<BreakfastEntity> table = which == "ab" ? BreakfastLvlsAB_Test.Load() : BreakfastLvls.Load();
        var core = LevelCoreTable.Load("BreakfastLevelCore.json");
        var faults = new List<string>();
        for (var n = 1; n <= GameManager.LevelCount; n++)
        {
            var rows = table.Lvl(n);
            // The number of customers that surely come. In the A/B run level 1 counts one fewer,
            // so a core count of 8 there leaves room for 7 rows; a row beyond that might never be
            // served.
            var fit = core.countOfCustomerArray[n - 1] - (which == "ab" && n == 1 ? Lvl1CustomerCountChange : 0);
            // Row -1 marks a fault of the whole level, and Check then leaves the row number out of
            // the message. Fewer rows than customers is allowed.
            Check(faults, rows.Count <= fit, n, -1, $"{rows.Count} rows for {fit} customers");
            // The first row has no predecessor and is compared with 0, so a negative arrival time
            // is caught there too.
            for (var i = 0; i < rows.Count; i++)
                CheckBreakfastRow(faults, n, i, rows[i], i > 0 ? rows[i - 1].time : 0, core.timeOfEachLvlArr[n - 1]);
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Takes the unlock levels from the constants of this class, since no kitchen table is loaded
    /// for pizza.
    /// </summary>
    [Fact]
    public void Pizza_levels_order_only_what_the_kitchen_has_unlocked()
    {
        var table = PizzaLevels.Load();
        var core = LevelCoreTable.Load("PizzaLevelCore.json");
        var faults = new List<string>();
        for (var n = 1; n <= GameManager.LevelCount; n++)
        {
            var rows = table.Lvl(n);
            Check(faults, rows.Count <= core.countOfCustomerArray[n - 1], n, -1, $"{rows.Count} rows for {core.countOfCustomerArray[n - 1]} customers");
            for (var i = 0; i < rows.Count; i++)
                CheckPizzaRow(faults, n, i, rows[i], i > 0 ? rows[i - 1].time : 0, core.timeOfEachLvlArr[n - 1]);
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Runs the same walk as the pizza test, but the unlock levels come from the ramen kitchen
    /// table, so moving an unlock there moves this check with it.
    /// </summary>
    [Fact]
    public void Ramen_levels_order_only_what_the_kitchen_has_unlocked()
    {
        var table = RamenLevels.Load();
        var core = LevelCoreTable.Load("RamenLevelCore.json");
        // Loaded once and handed to every row check, which reads the unlock levels from it.
        var kitchen = RamenKitchenTable.Load();
        var faults = new List<string>();
        for (var n = 1; n <= GameManager.LevelCount; n++)
        {
            var rows = table.Lvl(n);
            Check(faults, rows.Count <= core.countOfCustomerArray[n - 1], n, -1, $"{rows.Count} rows for {core.countOfCustomerArray[n - 1]} customers");
            for (var i = 0; i < rows.Count; i++)
                CheckRamenRow(faults, kitchen, n, i, rows[i], i > 0 ? rows[i - 1].time : 0, core.timeOfEachLvlArr[n - 1]);
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// The one-protein rule in the name is checked plate by plate in CheckSeafoodRow; this method
    /// adds only the limit on rows per level.
    /// </summary>
    [Fact]
    public void Seafood_levels_order_one_protein_a_plate_and_only_what_the_kitchen_has_unlocked()
    {
        var table = SeafoodLevels.Load();
        var core = LevelCoreTable.Load("SeafoodLevelCore.json");
        var kitchen = SeafoodKitchenTable.Load();
        var faults = new List<string>();
        for (var n = 1; n <= GameManager.LevelCount; n++)
        {
            var rows = table.Lvl(n);
            Check(faults, rows.Count <= core.countOfCustomerArray[n - 1], n, -1, $"{rows.Count} rows for {core.countOfCustomerArray[n - 1]} customers");
            for (var i = 0; i < rows.Count; i++)
                CheckSeafoodRow(faults, kitchen, n, i, rows[i], i > 0 ? rows[i - 1].time : 0, core.timeOfEachLvlArr[n - 1]);
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// The tray rules in the name are split over several checks in CheckHabibiHouseRow, so one bad
    /// tray can add more than one fault.
    /// </summary>
    [Fact]
    public void HabibiHouse_levels_order_one_main_a_tray_falafel_on_pitta_kibbeh_without_and_only_what_the_kitchen_has_unlocked()
    {
        var table = HabibiHouseLevels.Load();
        var core = LevelCoreTable.Load("HabibiHouseLevelCore.json");
        var kitchen = HabibiHouseKitchenTable.Load();
        var faults = new List<string>();
        for (var n = 1; n <= GameManager.LevelCount; n++)
        {
            var rows = table.Lvl(n);
            Check(faults, rows.Count <= core.countOfCustomerArray[n - 1], n, -1, $"{rows.Count} rows for {core.countOfCustomerArray[n - 1]} customers");
            for (var i = 0; i < rows.Count; i++)
                CheckHabibiHouseRow(faults, kitchen, n, i, rows[i], i > 0 ? rows[i - 1].time : 0, core.timeOfEachLvlArr[n - 1]);
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Uses plain asserts and no fault list, so it stops at the first level that breaks a rule. The
    /// index starts at 0, and the messages add 1 to name the level.
    /// </summary>
    [Theory]
    [InlineData("BreakfastLevelCore.json")]
    [InlineData("PizzaLevelCore.json")]
    [InlineData("RamenLevelCore.json")]
    [InlineData("SeafoodLevelCore.json")]
    [InlineData("HabibiHouseLevelCore.json")]
    public void Level_numbers_rise_goal_by_goal_and_leave_time_to_serve(string file)
    {
        var core = LevelCoreTable.Load(file);
        for (var i = 0; i < GameManager.LevelCount; i++)
        {
            Assert.True(core.timeToWaitEachLvl[i] > 0, $"level {i + 1} patience");
            // A count of 3 fails and 4 is the least that passes.
            Assert.True(core.countOfCustomerArray[i] > 3, $"level {i + 1} has no customer before the interior extras");
            // The comparisons are strict: goals of 100, 200 and 300 pass, while 100, 100 and 300
            // fail, because two stars would then be earned by the same sum.
            Assert.True(0 < core.firstStarCoinNeeded[i] && core.firstStarCoinNeeded[i] < core.secondStarCoinNeeded[i]
                && core.secondStarCoinNeeded[i] < core.thirdStarCoinNeeded[i], $"level {i + 1} goals");
        }
        // The table must hold exactly four refill costs, whatever the number of levels.
        Assert.Equal(4, core.gemCostToRefill.Length);
    }

    /// <summary>
    /// Reads the raw JSON instead of the typed tables, so one body serves all five restaurants
    /// without knowing their columns. The A/B breakfast table is not among the files compared.
    /// </summary>
    [Theory]
    [InlineData("BreakfastLvls.json")]
    [InlineData("PizzaLevels.json")]
    [InlineData("RamenLevels.json")]
    [InlineData("SeafoodLevels.json")]
    [InlineData("HabibiHouseLevels.json")]
    public void No_two_consecutive_levels_share_more_than_half_their_orders(string file)
    {
        // Each level is an array of rows under a key such as "lvl1". A level missing from the file
        // makes the lookup below throw, which fails the test as well.
        var levels = JsonConvert.DeserializeObject<Dictionary<string, int[][]>>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "levels", file)))!;
        var faults = new List<string>();
        for (var n = 2; n <= GameManager.LevelCount; n++)
        {
            // Orders drops the first column and joins the rest into a key, so rows 5,1,0 and 9,1,0
            // count as the same order twice.
            var (before, now) = (Orders(levels[$"lvl{n - 1}"]), Orders(levels[$"lvl{n}"]));
            // Counts repeats as well as kinds. With three of A and two of B before, and one of A
            // and four of B now, the levels share 1 + 2 = 3 orders. An order that is gone now adds
            // 0.
            var shared = before.Keys.Sum(k => Math.Min(before[k], now.GetValueOrDefault(k)));
            // Half is taken of the smaller level, and exactly half still passes: with 6 and 9
            // orders, 3 shared gives 6 > 6, which is no fault, while 4 shared gives 8 > 6, which
            // is.
            if (2 * shared > Math.Min(before.Values.Sum(), now.Values.Sum()))
                faults.Add($"levels {n - 1} and {n} share {shared} orders");
        }
        Assert.Empty(faults);
    }

    /// <summary>
    /// Follows each of the three goals on its own, so a level may be at fault for one star and not
    /// for another.
    /// </summary>
    [Theory]
    [InlineData("BreakfastLevelCore.json")]
    [InlineData("PizzaLevelCore.json")]
    [InlineData("RamenLevelCore.json")]
    [InlineData("SeafoodLevelCore.json")]
    [InlineData("HabibiHouseLevelCore.json")]
    public void A_goal_falls_only_on_every_fifth_level(string file)
    {
        var core = LevelCoreTable.Load(file);
        var faults = new List<string>();
        foreach (var (name, goals) in new[] { ("first", core.firstStarCoinNeeded), ("second", core.secondStarCoinNeeded), ("third", core.thirdStarCoinNeeded) })
        {
            for (var n = 2; n <= GameManager.LevelCount; n++)
            {
                // Looks only one level back. A fall at level 5 passes because 5 % 5 is 0, and
                // level 6 then has to reach level 5's goal, not level 4's. Equal goals are no
                // fall.
                if (goals[n - 1] < goals[n - 2] && n % EasierEvery != 0)
                    faults.Add($"{name} goal falls from {goals[n - 2]} to {goals[n - 1]} at level {n}");
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>How many customers of a level order each thing, whenever they come.</summary>
    private static Dictionary<string, int> Orders(int[][] rows) =>
        rows.GroupBy(r => string.Join(',', r.Skip(1))).ToDictionary(g => g.Key, g => g.Count());

    /// <summary>
    /// Checks one breakfast row and counts its dishes: plates with a base, croissants and juices.
    /// The waffle is the dessert and stays out of that count.
    /// </summary>
    private static void CheckBreakfastRow(List<string> faults, int n, int i, BreakfastEntity r, int previousTime, float length)
    {
        // The checks below add flags up and read the sums as counts, which holds only while each
        // flag is 0 or 1. A 2 and a -1 would otherwise look like one item.
        int[] flags =
        [
            r.friedEgg1, r.eggToast1, r.cherryTomatoes1, r.beans1, r.bacon1, r.friedEgg2, r.eggToast2, r.cherryTomatoes2, r.beans2, r.bacon2,
            r.friedEgg3, r.eggToast3, r.cherryTomatoes3, r.beans3, r.bacon3, r.croissant1, r.croissant2, r.croissant3,
            r.orangeJuice1, r.orangeJuice2, r.orangeJuice3, r.waffle,
        ];
        Check(faults, flags.All(f => f is 0 or 1), n, i, "a flag other than 0 or 1");
        CheckArrival(faults, n, i, r.time, previousTime, length);
        // Only two plates are walked here; a third one must be wholly empty, which is checked
        // after the loop.
        var plates = new[] { (r.friedEgg1, r.eggToast1, r.cherryTomatoes1, r.beans1, r.bacon1), (r.friedEgg2, r.eggToast2, r.cherryTomatoes2, r.beans2, r.bacon2) };
        var dishes = 0;
        foreach (var (egg, toast, tomatoes, beans, bacon) in plates)
        {
            // Egg and toast together give 2, which is no base, so such a plate is a fault just
            // like toppings on nothing. An unused plate sums to 0 and passes.
            var hasBase = egg + toast == 1;
            Check(faults, hasBase || egg + toast + tomatoes + beans + bacon == 0, n, i, "a plate without exactly one fried egg or egg toast");
            Check(faults, toast == 0 || n >= EggToastFrom, n, i, "egg toast before it is unlocked");
            // Toppings are tied to their base: bacon goes with egg toast only, tomatoes and beans
            // with fried egg only. A topping fails on the wrong base even when it is unlocked.
            Check(faults, bacon == 0 || (toast == 1 && n >= BaconFrom), n, i, "bacon not on an unlocked egg toast");
            Check(faults, tomatoes == 0 || (egg == 1 && n >= TomatoesFrom), n, i, "tomatoes not on an unlocked fried egg");
            Check(faults, beans == 0 || (egg == 1 && n >= BeansFrom), n, i, "beans not on an unlocked fried egg");
            dishes += hasBase ? 1 : 0;
        }
        Check(faults, r.friedEgg3 + r.eggToast3 + r.cherryTomatoes3 + r.beans3 + r.bacon3 == 0, n, i, "a third plate");
        var croissants = r.croissant1 + r.croissant2 + r.croissant3;
        Check(faults, croissants == 0 || n >= CroissantFrom, n, i, "croissant before it is unlocked");
        Check(faults, r.waffle == 0 || n >= WaffleFrom, n, i, "waffle before it is unlocked");
        // The waffle is left out, so a row with a waffle alone has 0 dishes and fails below, while
        // three dishes and a waffle pass.
        dishes += croissants + r.orangeJuice1 + r.orangeJuice2 + r.orangeJuice3;
        Check(faults, dishes is >= 1 and <= 3, n, i, $"{dishes} dishes");
    }

    /// <summary>
    /// Checks one pizza row. Unlike the ramen, seafood and HabibiHouse checks it sets no limit of
    /// two mains, so three pizzas without sides pass as three dishes.
    /// </summary>
    private static void CheckPizzaRow(List<string> faults, int n, int i, PizzaEntity r, int previousTime, float length)
    {
        CheckArrival(faults, n, i, r.time, previousTime, length);
        var pizzas = new[]
        {
            (r.dough1, r.pepperoni1, r.pineapple1, r.sausage1, r.basil1, r.redOnion1, r.mushroom1),
            (r.dough2, r.pepperoni2, r.pineapple2, r.sausage2, r.basil2, r.redOnion2, r.mushroom2),
            (r.dough3, r.pepperoni3, r.pineapple3, r.sausage3, r.basil3, r.redOnion3, r.mushroom3),
        };
        var dishes = 0;
        foreach (var (dough, pepperoni, pineapple, sausage, basil, redOnion, mushroom) in pizzas)
        {
            int[] all = [dough, pepperoni, pineapple, sausage, basil, redOnion, mushroom];
            Check(faults, all.All(f => f is 0 or 1), n, i, "a flag other than 0 or 1");
            // Taking the dough out of the sum leaves the toppings, so an unused pizza gives 0 and
            // passes the next check.
            var toppings = all.Sum() - dough;
            Check(faults, dough == 1 || toppings == 0, n, i, "toppings without a dough");
            // Dough alone fails, and so does pepperoni with sausage; dough with pepperoni and
            // basil passes.
            Check(faults, dough == 0 || pepperoni + pineapple + sausage == 1, n, i, "a pizza without exactly one main topping");
            Check(faults, basil + redOnion + mushroom <= 1, n, i, "more than one vegetable on a pizza");
            // Each part reads as absent or already unlocked. Pepperoni has no part here and is
            // accepted from level 1.
            Check(faults, (basil == 0 || n >= BasilFrom) && (pineapple == 0 || n >= PineappleFrom) && (redOnion == 0 || n >= RedOnionFrom)
                && (sausage == 0 || n >= SausageFrom) && (mushroom == 0 || n >= MushroomFrom), n, i, "a topping before it is unlocked");
            dishes += dough;
        }
        int[] sides = [r.friedCheese1, r.friedCheese2, r.friedCheese3, r.soda1, r.soda2, r.soda3, r.chocolateMousse];
        Check(faults, sides.All(f => f is 0 or 1), n, i, "a flag other than 0 or 1");
        Check(faults, r.chocolateMousse == 0 || n >= MousseFrom, n, i, "mousse before it is unlocked");
        // The mousse is in the list for its flag check and is taken out again here: one soda and a
        // mousse give 2 - 1 = 1 dish.
        dishes += sides.Sum() - r.chocolateMousse;
        Check(faults, dishes is >= 1 and <= 3, n, i, $"{dishes} dishes");
    }

    /// <summary>
    /// Checks one ramen row against the unlock levels of the kitchen table passed in. Beef, green
    /// tea and the bowl itself have no unlock check.
    /// </summary>
    private static void CheckRamenRow(List<string> faults, RamenKitchenTable kitchen, int n, int i, RamenEntity r, int previousTime, float length)
    {
        CheckArrival(faults, n, i, r.time, previousTime, length);
        var bowls = new[]
        {
            (r.ramen1, r.beef1, r.chicken1, r.greenOnion1, r.egg1),
            (r.ramen2, r.beef2, r.chicken2, r.greenOnion2, r.egg2),
            (r.ramen3, r.beef3, r.chicken3, r.greenOnion3, r.egg3),
        };
        var bowlCount = 0;
        foreach (var (noodles, beef, chicken, greenOnion, egg) in bowls)
        {
            int[] all = [noodles, beef, chicken, greenOnion, egg];
            Check(faults, all.All(f => f is 0 or 1), n, i, "a flag other than 0 or 1");
            Check(faults, noodles == 1 || all.Sum() == 0, n, i, "toppings without a bowl");
            // Meat is optional: a bowl with noodles alone passes, and only beef together with
            // chicken is a fault.
            Check(faults, beef + chicken <= 1, n, i, "two meats in one bowl");
            Check(faults, (chicken == 0 || n >= kitchen.chickenLevel) && (greenOnion == 0 || n >= kitchen.greenOnionLevel)
                && (egg == 0 || n >= kitchen.eggLevel), n, i, "a topping before it is unlocked");
            bowlCount += noodles;
        }
        // This limit is tighter than the dish limit below, which would let three bowls through.
        Check(faults, bowlCount <= 2, n, i, "three bowls, an order shape with no experience row");
        int[] sides = [r.gyoza1, r.gyoza2, r.gyoza3, r.greenTea1, r.greenTea2, r.greenTea3, r.purin];
        Check(faults, sides.All(f => f is 0 or 1), n, i, "a flag other than 0 or 1");
        Check(faults, r.gyoza1 + r.gyoza2 + r.gyoza3 == 0 || n >= kitchen.gyozaLevel, n, i, "gyoza before it is unlocked");
        // The comparison is strict because the table gives the last locked level. With a value of
        // 10, purin is first allowed at level 11, whereas a gyozaLevel of 10 already allows gyoza
        // at level 10.
        Check(faults, r.purin == 0 || n > kitchen.dessertLockedThrough, n, i, "purin before it is unlocked");
        var dishes = bowlCount + sides.Sum() - r.purin;
        Check(faults, dishes is >= 1 and <= 3, n, i, $"{dishes} dishes");
    }

    /// <summary>
    /// Checks one seafood row. Salmon, lemon, asparagus and lemonade have no unlock check, so they
    /// are accepted at every level.
    /// </summary>
    private static void CheckSeafoodRow(List<string> faults, SeafoodKitchenTable kitchen, int n, int i, SeafoodEntity r, int previousTime, float length)
    {
        CheckArrival(faults, n, i, r.time, previousTime, length);
        var plates = new[]
        {
            (r.salmon1, r.crab1, r.shrimp1, r.lemon1, r.asparagus1, r.corn1),
            (r.salmon2, r.crab2, r.shrimp2, r.lemon2, r.asparagus2, r.corn2),
            (r.salmon3, r.crab3, r.shrimp3, r.lemon3, r.asparagus3, r.corn3),
        };
        var plateCount = 0;
        foreach (var (salmon, crab, shrimp, lemon, asparagus, corn) in plates)
        {
            int[] all = [salmon, crab, shrimp, lemon, asparagus, corn];
            Check(faults, all.All(f => f is 0 or 1), n, i, "a flag other than 0 or 1");
            var proteins = salmon + crab + shrimp;
            Check(faults, proteins <= 1, n, i, "two proteins on one plate");
            // Passes a plate with one protein or a wholly empty one. A plate with two proteins
            // fails both this check and the one above.
            Check(faults, proteins == 1 || all.Sum() == 0, n, i, "garnishes without a protein");
            Check(faults, (crab == 0 || n >= kitchen.crabLevel) && (shrimp == 0 || n >= kitchen.shrimpLevel) && (corn == 0 || n >= kitchen.cornLevel),
                n, i, "an item before it is unlocked");
            // Adds the proteins and not the plates, so a faulty plate with two of them counts
            // twice in the limits below.
            plateCount += proteins;
        }
        Check(faults, plateCount <= 2, n, i, "three plates, an order shape with no experience row");
        int[] sides = [r.mashedPotato1, r.mashedPotato2, r.mashedPotato3, r.lemonade1, r.lemonade2, r.lemonade3, r.lemonCheesecake];
        Check(faults, sides.All(f => f is 0 or 1), n, i, "a flag other than 0 or 1");
        Check(faults, r.mashedPotato1 + r.mashedPotato2 + r.mashedPotato3 == 0 || n >= kitchen.mashedPotatoLevel, n, i, "mashed potato before it is unlocked");
        Check(faults, r.lemonCheesecake == 0 || n > kitchen.dessertLockedThrough, n, i, "cheesecake before it is unlocked");
        var dishes = plateCount + sides.Sum() - r.lemonCheesecake;
        Check(faults, dishes is >= 1 and <= 3, n, i, $"{dishes} dishes");
    }

    /// <summary>
    /// Checks one HabibiHouse row. A tray holds either falafel with pitta or kibbeh without it, or
    /// nothing at all.
    /// </summary>
    private static void CheckHabibiHouseRow(List<string> faults, HabibiHouseKitchenTable kitchen, int n, int i, HabibiHouseEntity r, int previousTime, float length)
    {
        CheckArrival(faults, n, i, r.time, previousTime, length);
        var trays = new[]
        {
            (r.Falafel1, r.Kibbeh1, r.Pita1, r.Tahini1, r.Lemon1, r.Parsley1, r.Humos1),
            (r.Falafel2, r.Kibbeh2, r.Pita2, r.Tahini2, r.Lemon2, r.Parsley2, r.Humos2),
            (r.Falafel3, r.Kibbeh3, r.Pita3, r.Tahini3, r.Lemon3, r.Parsley3, r.Humos3),
        };
        var trayCount = 0;
        foreach (var (falafel, kibbeh, pitta, tahini, lemon, parsley, hummus) in trays)
        {
            int[] all = [falafel, kibbeh, pitta, tahini, lemon, parsley, hummus];
            Check(faults, all.All(f => f is 0 or 1), n, i, "a flag other than 0 or 1");
            var mains = falafel + kibbeh;
            Check(faults, mains <= 1, n, i, "falafel and kibbeh on one tray");
            Check(faults, mains == 1 || all.Sum() == 0, n, i, "a tray without its falafel or kibbeh");
            // With no kibbeh, falafel and pitta must both be there or both be missing. A kibbeh
            // tray passes here whatever its pitta flag, and the next check rules the pitta out.
            Check(faults, falafel == pitta || kibbeh == 1, n, i, "falafel without pitta or pitta without falafel");
            Check(faults, kibbeh == 0 || pitta == 0, n, i, "kibbeh with pitta");
            // The hummus on a tray and the hummus side dish below unlock at the same level,
            // hummusLevel.
            Check(faults, (lemon == 0 || n >= kitchen.lemonLevel) && (parsley == 0 || n >= kitchen.parsleyLevel) && (kibbeh == 0 || n >= kitchen.kibbehLevel)
                && (hummus == 0 || n >= kitchen.hummusLevel), n, i, "an item before it is unlocked");
            trayCount += mains;
        }
        Check(faults, trayCount <= 2, n, i, "three trays, an order shape with no experience row");
        int[] sides = [r.Shakshuka1, r.Shakshuka2, r.Shakshuka3, r.SideHumos1, r.SideHumos2, r.SideHumos3, r.Coffee1, r.Coffee2, r.Coffee3, r.Potato];
        Check(faults, sides.All(f => f is 0 or 1), n, i, "a flag other than 0 or 1");
        Check(faults, r.SideHumos1 + r.SideHumos2 + r.SideHumos3 == 0 || n >= kitchen.hummusLevel, n, i, "hummus before it is unlocked");
        Check(faults, r.Coffee1 + r.Coffee2 + r.Coffee3 == 0 || n >= kitchen.coffeeLevel, n, i, "coffee before it is unlocked");
        // Potato is the dessert of this restaurant: it is compared strictly with the last locked
        // level and left out of the dish count below.
        Check(faults, r.Potato == 0 || n > kitchen.dessertLockedThrough, n, i, "fries before they are unlocked");
        var dishes = trayCount + sides.Sum() - r.Potato;
        Check(faults, dishes is >= 1 and <= 3, n, i, $"{dishes} dishes");
    }

    /// <summary>
    /// Two customers may arrive at the same moment, but nobody may arrive at the very end: in a
    /// level of 60 s, time 59 passes and 60 is a fault.
    /// </summary>
    private static void CheckArrival(List<string> faults, int n, int i, int time, int previousTime, float length)
    {
        Check(faults, time >= previousTime, n, i, "arrives before the customer ahead of it");
        Check(faults, time < length, n, i, $"arrives at {time} s, after the level's {length} s");
    }

    /// <summary>
    /// Collects the fault instead of throwing, so the checks after it still run. Row numbers in the
    /// messages start at 0, as in the loaded list, and a negative row names the level alone.
    /// </summary>
    private static void Check(List<string> faults, bool ok, int level, int row, string what)
    {
        if (!ok)
            faults.Add($"level {level}{(row >= 0 ? $" row {row}" : "")}: {what}");
    }
}
