/*
 * Checks how the level table readers of five restaurants turn a row of numbers into a customer's
 * arrival time, ordered slots, ordered items and dessert flag. Table writes a small JSON table, a
 * method per restaurant sizes the customer's grids and attaches the reader, and
 * fileToDataScriptableObject does the conversion. Slots and Items then read the grids back as
 * lists of column numbers. ActiveLevel, the test group and the Gem Rush preference decide which
 * rows are read, so they must be set before the conversion runs.
 */
using Newtonsoft.Json;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Kitchens.HabibiHouse;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Kitchens.Ramen;
using Quorvel.Game.Kitchens.Seafood;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Level;

public sealed class LevelTableReaderTests : IDisposable
{
    /// <summary>
    /// As a field initializer this runs before the constructor body, so the engine is up when the
    /// first GameObject is made.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly GameObject _scene;
    private readonly Customer _customer;
    private readonly DataManager _data;
    private readonly GemRush _gemRush;

    public LevelTableReaderTests()
    {
        _scene = new GameObject("Readers");
        // Switched off before anything is added: the components are wired by hand below, and a
        // reader does its work when a test calls it.
        _scene.SetActive(false);
        _data = _scene.AddComponent<DataManager>();
        var game = _scene.AddComponent<GameManager>();
        game.DataManager = _data;
        _gemRush = _scene.AddComponent<GemRush>();
        _gemRush.myRef = _scene.AddComponent<myReferenceManager>();
        // The customer, the game manager and Gem Rush share one DataManager, so a level set on
        // _data reaches the reader by whichever path it takes.
        _gemRush.myRef.DataManager = _data;
        _gemRush.GemRushDataSO = GemRushDataSO.Load();
        _customer = _scene.AddComponent<Customer>();
        _customer.mainRef = game;
        _customer.gemRush = _gemRush;
    }

    public void Dispose()
    {
        _host.Dispose();
        // Log history outlives the host, so it is emptied to keep messages from reaching the next
        // test.
        Log.ClearHistory();
    }

    /// <summary>A table whose level n holds one row, arriving at second n (plus <paramref name="shift"/>), with the given flags.</summary>
    private static string Table(int width, int shift, Dictionary<int, int[]> flagsByLevel, int rowsPerLevel = 1)
    {
        var file = new Dictionary<string, int[][]>();
        for (var n = 1; n <= GameManager.LevelCount; n++)
        {
            var row = new int[width];
            // Column 0 is the arrival second. Giving level n the value n lets a test tell from the
            // arrival alone which level was read, and a shift of 100 tells which table.
            row[0] = n + shift;
            if (flagsByLevel.TryGetValue(n, out var flags))
            {
                // The flags are column positions in the row; columns not listed stay 0.
                foreach (var f in flags)
                    row[f] = 1;
            }
            file["lvl" + n] = Enumerable.Repeat(row, rowsPerLevel).ToArray();
        }
        // The table also needs this entry beside its levels; one row of zeros fills it.
        file["startList"] = [Enumerable.Repeat(0, width).ToArray()];
        return JsonConvert.SerializeObject(file);
    }

    private void Grids(int rows, int slots, int items)
    {
        // The reader fills these arrays but does not size them, so they must exist before it runs.
        // The row count limits how many customers fit.
        _customer.customerTypeOrderData = new bool[rows, slots];
        _customer.customerAllOrderData = new bool[rows, items];
        _customer.arrivedTime = new int[rows];
        _customer.hasDessert = new bool[rows];
    }

    private DataToCustomerOrderBreakfast Breakfast(Dictionary<int, int[]> flags, int rowsPerLevel = 1)
    {
        // Three customers, nine slots and 17 items: the 22 flag columns less the five of the third
        // plate, which set nothing.
        Grids(3, 9, 17);
        var reader = _scene.AddComponent<DataToCustomerOrderBreakfast>();
        reader.customer = _customer;
        reader.breakfastLvls = new BreakfastLvls(Table(BreakfastEntity.Width, 0, flags, rowsPerLevel));
        // The same flags shifted by 100, so level 17 arrives at 17 from the main table and at 117
        // from this one.
        reader.BreakfastLvlsAB_Test = new BreakfastLvlsAB_Test(Table(BreakfastEntity.Width, 100, flags, rowsPerLevel));
        return reader;
    }

    private DataToCustomerOrderPizza Pizza(Dictionary<int, int[]> flags)
    {
        // 28 items, one for each flag column, so a field's item is its position less one.
        Grids(3, 10, 28);
        var reader = _scene.AddComponent<DataToCustomerOrderPizza>();
        reader.customer = _customer;
        reader.pizzaLvls = new PizzaLevels(Table(PizzaEntity.Width, 0, flags));
        return reader;
    }

    private DataToCustomerOrderRamen Ramen(Dictionary<int, int[]> flags)
    {
        Grids(3, 10, 24);
        var reader = _scene.AddComponent<DataToCustomerOrderRamen>();
        reader.customer = _customer;
        reader.ramenLvls = new RamenLevels(Table(RamenEntity.Width, 0, flags));
        return reader;
    }

    private DataToCustomerOrderSeafood Seafood(Dictionary<int, int[]> flags)
    {
        Grids(3, 10, 25);
        var reader = _scene.AddComponent<DataToCustomerOrderSeafood>();
        reader.customer = _customer;
        reader.seafoodLvls = new SeafoodLevels(Table(SeafoodEntity.Width, 0, flags));
        return reader;
    }

    private DataToCustomerOrderHabibiHouse HabibiHouse(Dictionary<int, int[]> flags)
    {
        // Trays take slots 0 to 2, shakshuka 3 to 5, hummus 6 to 8, coffee 9 to 11 and fries 12.
        Grids(3, 13, 31);
        var reader = _scene.AddComponent<DataToCustomerOrderHabibiHouse>();
        reader.customer = _customer;
        reader.habibiHouseLvls = new HabibiHouseLevels(Table(HabibiHouseEntity.Width, 0, flags));
        return reader;
    }

    /// <summary>
    /// Turns one row of the grid into the ascending list of columns that are set, so a failed
    /// assert shows the slots themselves.
    /// </summary>
    private List<int> Slots(int row, int slots) => Enumerable.Range(0, slots).Where(k => _customer.customerTypeOrderData[row, k]).ToList();

    private List<int> Items(int row, int items) => Enumerable.Range(0, items).Where(k => _customer.customerAllOrderData[row, k]).ToList();

    // Row field positions: 1 friedEgg1, 2 eggToast1, 3 cherryTomatoes1, 5 bacon1, 6 friedEgg2, 11..15 third plate, 16 croissant1, 19 orangeJuice1, 22 waffle.
    public static TheoryData<int[], int[], int[], bool> BreakfastRows => new()
    {
        { [1], [0], [0], false },
        { [3], [], [2], false },
        { [1, 2], [0], [0, 1], false },
        { [2, 5, 6], [0, 1], [1, 4, 5], false },
        { [11, 12, 13, 14, 15], [], [], false },
        { [16, 19, 22], [2, 5, 8], [10, 13, 16], true },
    };

    [Theory]
    [MemberData(nameof(BreakfastRows))]
    public void Breakfast_row_flags_set_their_slots_and_items(int[] fields, int[] slots, int[] items, bool dessert)
    {
        _data.ActiveLevel = 3;
        // Fields up to 10 give the item one below them; from 16 on it is six below, as the third
        // plate has no items: 16 gives 10 and 22 gives 16. A tomato alone (field 3) sets item 2
        // but no slot, while egg or toast opens the plate.
        Breakfast(new() { [3] = fields }).fileToDataScriptableObject();
        Assert.Equal(3, _customer.arrivedTime[0]);
        Assert.Equal(slots, Slots(0, 9));
        Assert.Equal(items, Items(0, 17));
        Assert.Equal(dessert, _customer.hasDessert[0]);
    }

    [Fact]
    public void Only_a_flag_of_exactly_one_is_an_order()
    {
        _data.ActiveLevel = 2;
        var reader = Breakfast(new());
        // Both 2 and -1 are non-zero, so a reader that only compared with zero would order an egg
        // and a juice here.
        reader.breakfastLvls.Lvl(2)[0].friedEgg1 = 2;
        reader.breakfastLvls.Lvl(2)[0].orangeJuice1 = -1;
        reader.fileToDataScriptableObject();
        Assert.Empty(Slots(0, 9));
        Assert.Empty(Items(0, 17));
    }

    // Row field positions: 1..7 pizza 1 (dough first), 8..14 pizza 2, 15..21 pizza 3, 22 cheese 1, 25 soda 1, 28 mousse.
    [Theory]
    [InlineData(1, new[] { 1, 2, 4 }, new[] { 0 }, new[] { 0, 1, 3 })]
    [InlineData(2, new[] { 8, 13, 25, 28 }, new[] { 1, 6, 9 }, new[] { 7, 12, 24, 27 })]
    [InlineData(3, new[] { 3 }, new int[0], new[] { 2 })]
    public void Pizza_is_ordered_through_its_dough_and_toppings_only_add_items(int level, int[] fields, int[] slots, int[] items)
    {
        _data.ActiveLevel = level;
        // Field 3 alone sets item 2 and no slot, as the dough at 1 is missing. In the second case
        // 8 is pizza 2's dough and gives slot 1, while 13 adds only item 12; soda 25 and mousse 28
        // take slots 6 and 9.
        Pizza(new() { [level] = fields }).fileToDataScriptableObject();
        Assert.Equal(slots, Slots(0, 10));
        Assert.Equal(items, Items(0, 28));
    }

    // Row field positions: 1..5 bowl 1 (noodles first), 6..10 bowl 2, 11..15 bowl 3, 16..18 gyoza, 19..21 green tea, 22 purin.
    [Theory]
    [InlineData(1, new[] { 1, 2, 4 }, new[] { 0 }, new[] { 0, 1, 3 }, false)]
    [InlineData(2, new[] { 11, 13, 15, 17, 20, 22 }, new[] { 2, 4, 7, 9 }, new[] { 10, 12, 14, 16, 19, 21 }, true)]
    [InlineData(3, new[] { 7, 9, 10 }, new int[0], new[] { 6, 8, 9 }, false)]
    [InlineData(4, new[] { 16, 18, 19, 21 }, new[] { 3, 5, 6, 8 }, new[] { 15, 17, 18, 20 }, false)]
    public void Ramen_bowl_is_ordered_through_its_noodles_and_sides_drinks_and_purin_take_their_own_slots(
        int level, int[] fields, int[] slots, int[] items, bool dessert)
    {
        _data.ActiveLevel = level;
        // Bowl 3 opens through 11, so 13 and 15 add only items 12 and 14. Fields 7, 9 and 10
        // belong to bowl 2 without its noodles at 6, which leaves the slots empty. Purin at 22
        // takes slot 9 and sets the dessert flag.
        Ramen(new() { [level] = fields }).fileToDataScriptableObject();
        Assert.Equal(slots, Slots(0, 10));
        Assert.Equal(items, Items(0, 24));
        Assert.Equal(dessert, _customer.hasDessert[0]);
    }

    // Row field positions: 1..6 plate 1 (salmon, crab, shrimp, lemon, asparagus, corn), 7..12 plate 2, 13..18 plate 3, 19..21 mashed potato, 22..24 lemonade, 25 cheesecake.
    [Theory]
    [InlineData(1, new[] { 1, 4, 6 }, new[] { 0 }, new[] { 0, 3, 5 }, false)]
    [InlineData(2, new[] { 14, 17, 20, 25 }, new[] { 2, 4, 9 }, new[] { 13, 16, 19, 24 }, true)]
    [InlineData(3, new[] { 10, 11, 23 }, new[] { 7 }, new[] { 9, 10, 22 }, false)]
    [InlineData(4, new[] { 9, 19, 24 }, new[] { 1, 3, 8 }, new[] { 8, 18, 23 }, false)]
    public void Seafood_plate_is_ordered_through_its_protein_and_garnishes_only_add_items(int level, int[] fields, int[] slots, int[] items, bool dessert)
    {
        _data.ActiveLevel = level;
        // Any of a plate's first three fields opens it: 14 is the crab of plate 3 and gives slot
        // 2, 9 is the shrimp of plate 2 and gives slot 1. Lemon and asparagus at 10 and 11 have no
        // protein beside them, so only lemonade 23 gets a slot, 7.
        Seafood(new() { [level] = fields }).fileToDataScriptableObject();
        Assert.Equal(slots, Slots(0, 10));
        Assert.Equal(items, Items(0, 25));
        Assert.Equal(dessert, _customer.hasDessert[0]);
    }

    // Row field positions: 1..7 tray 1 (falafel, kibbeh, pitta, tahini, lemon, parsley, hummus), 8..14 tray 2, 15..21 tray 3,
    // 22..24 shakshuka, 25..27 hummus, 28..30 coffee, 31 fries.
    [Theory]
    [InlineData(1, new[] { 1, 3, 4 }, new[] { 0 }, new[] { 0, 2, 3 }, false)]
    [InlineData(2, new[] { 16, 29 }, new[] { 2, 10 }, new[] { 15, 28 }, false)]
    [InlineData(3, new[] { 10, 26, 31 }, new[] { 7, 12 }, new[] { 9, 25, 30 }, true)]
    [InlineData(4, new[] { 8, 10, 14, 22, 25 }, new[] { 1, 3, 6 }, new[] { 7, 9, 13, 21, 24 }, false)]
    public void HabibiHouse_tray_is_ordered_through_its_falafel_or_kibbeh_and_the_hummus_side_takes_its_own_slots(int level, int[] fields, int[] slots, int[] items, bool dessert)
    {
        _data.ActiveLevel = level;
        // Hummus occurs twice: 14 is part of tray 2 and adds only item 13, while 25 is the side
        // dish and takes slot 6. Kibbeh at 16 opens tray 3 without falafel, but pitta at 10 alone
        // opens nothing. Fries at 31 take slot 12 and count as dessert.
        HabibiHouse(new() { [level] = fields }).fileToDataScriptableObject();
        Assert.Equal(slots, Slots(0, 13));
        Assert.Equal(items, Items(0, 31));
        Assert.Equal(dessert, _customer.hasDessert[0]);
    }

    [Theory]
    [InlineData(0, 17)]
    [InlineData(1, 117)]
    [InlineData(2, 17)]
    public void Test_group_plays_the_other_breakfast_table_on_every_level(int group, int arrival)
    {
        // Only group 1 switches tables; group 2 reads the same one as group 0 and gets 17. Level
        // 17 shows that the choice is not limited to the first level.
        Prefs.SetInt(GameManager.Lvl1TweaksKey, group);
        _data.ActiveLevel = 17;
        Breakfast(new()).fileToDataScriptableObject();
        Assert.Equal(arrival, _customer.arrivedTime[0]);
    }

    [Fact]
    public void Pizza_ignores_the_test_group()
    {
        // Group 1 would move a breakfast arrival to 117, so 17 shows that the pizza reader does
        // not look at the group.
        Prefs.SetInt(GameManager.Lvl1TweaksKey, 1);
        _data.ActiveLevel = 17;
        Pizza(new()).fileToDataScriptableObject();
        Assert.Equal(17, _customer.arrivedTime[0]);
    }

    [Fact]
    public void Gem_rush_plays_the_rows_of_its_driving_level()
    {
        Prefs.SetInt(GemRush.IsGemRushKey, 1);
        _data.ActiveLevel = 4;
        _data.GR_CurrentLevel = 2;
        // The Gem Rush row names the ordinary level whose customers it borrows. That number must
        // win over ActiveLevel 4, and since each level's arrival equals its number, the arrival
        // confirms it.
        var driven = _gemRush.GemRushDataSO.LevelsOf(RestaurantIndex.Breakfast)[2].drivenDataLevel;
        var reader = Breakfast(new());
        reader.fileToDataScriptableObject();
        Assert.Equal(driven, reader.lvlNumber);
        Assert.Equal(driven, _customer.arrivedTime[0]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(41)]
    public void Level_outside_the_table_keeps_the_list_in_use(int level)
    {
        _data.ActiveLevel = level;
        var reader = Breakfast(new());
        // One customer arriving at second 9 with friedEgg1 set, followed by 21 zeros to fill the
        // row. No generated row has an egg flag, so slot 0 can only come from this list.
        var kept = new List<BreakfastEntity> { BreakfastEntity.FromRow([9, 1, .. new int[21]]) };
        reader.breakfast = kept;
        reader.fileToDataScriptableObject();
        // The same instance must remain, and it is still converted: the arrival and the slot below
        // come from it.
        Assert.Same(kept, reader.breakfast);
        Assert.Equal(9, _customer.arrivedTime[0]);
        Assert.Equal([0], Slots(0, 9));
    }

    [Fact]
    public void A_list_longer_than_the_grids_stops_at_their_size()
    {
        _data.ActiveLevel = 5;
        var warnings = new List<string>();
        void Listen(LogEntry e) => warnings.Add(e.Message);
        // Five rows against grids made for three customers.
        var reader = Breakfast(new() { [5] = [1] }, rowsPerLevel: 5);
        // The listener is added after the setup, so it hears only what the conversion logs.
        Log.MessageReceived += Listen;
        try
        {
            reader.fileToDataScriptableObject();
        }
        finally
        {
            // Log.MessageReceived is shared, so the listener is removed even when the conversion
            // throws; otherwise it would go on collecting messages from later tests.
            Log.MessageReceived -= Listen;
        }
        // length reports all 5 rows of the list although only 3 are written, so it must not be
        // taken as the number of filled grid rows.
        Assert.Equal(5, reader.length);
        Assert.All(Enumerable.Range(0, 3), i => Assert.Equal([0], Slots(i, 9)));
        Assert.Contains(warnings, m => m.Contains("only the first 3 fit"));
    }
}
