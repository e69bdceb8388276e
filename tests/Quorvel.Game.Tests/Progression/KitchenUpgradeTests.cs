/*
 * Drives the Breakfast upgrade scene through a headless Road and checks what buying, unlocking and
 * refilling do to the balance, the saved levels and the screen. Kitchen prepares the save on the
 * map and then opens the scene, and Select picks the element that the next purchase applies to.
 * Coins and gems live in static fields, so tests set them after opening the scene and before
 * acting. Purchases go either through a button tap or straight through the method, and refusals
 * are proved by an unchanged balance.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Economy;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Progression;

public class KitchenUpgradeTests
{
    private const int JuiceDispenser = 0;
    private const int OrangeJuice = 1;
    private const int FriedEggTabletop = 4;

    /// <summary>The Breakfast upgrade scene with the highest level and the save values set on the map first.</summary>
    private static Road Kitchen(int maxLevel = 5, Action<DataManager>? edit = null)
    {
        // The save has to be complete before Go, because the scene reads it while starting. The
        // edit runs last so that its values are not overwritten by the level setup before it.
        var road = Road.OnMap();
        road.Data.SetDataCategory(RestaurantIndex.Breakfast);
        road.Data.maxLvlCategory = maxLevel;
        road.Data.SetOtherLevelInfo();
        edit?.Invoke(road.Data);
        road.Go(Road.BreakfastUpgrade);
        return road;
    }

    /// <summary>
    /// Selects by calling the scene's method directly, so it also works for tiles that are scrolled
    /// out of view. Select must come before upgradeFunc, which acts on the selected element.
    /// </summary>
    private static KitchenUpgrade Select(Road road, int element)
    {
        var kitchen = road.Hub.kitchenUpgrade!;
        kitchen.showElemanForUpgarde(element);
        return kitchen;
    }

    private static string Text(Road road, string name) => road.Host.Get(name).GetComponent<TextRenderer>()!.Text;

    /// <summary>
    /// Whether a table is empty decides the kind. Time counts when it comes with a count table, but
    /// on its own it gives None, the same as having no tables.
    /// </summary>
    [Theory]
    [InlineData(new[] { 8 }, new[] { 2 }, new int[0], UpgradeKind.IncomeAndCount)]
    [InlineData(new int[0], new[] { 2 }, new[] { 3 }, UpgradeKind.TimeAndCount)]
    [InlineData(new int[0], new[] { 2 }, new int[0], UpgradeKind.Count)]
    [InlineData(new[] { 8 }, new int[0], new int[0], UpgradeKind.Income)]
    [InlineData(new int[0], new int[0], new[] { 3 }, UpgradeKind.None)]
    [InlineData(new int[0], new int[0], new int[0], UpgradeKind.None)]
    public void The_tables_an_element_has_decide_what_its_upgrade_rewrites(int[] income, int[] count, int[] time, UpgradeKind expected) =>
        Assert.Equal(expected, new ShelfEffects(income, count, time).Kind);

    [Fact]
    public void An_element_with_only_a_time_table_is_not_charged_and_keeps_its_level()
    {
        using var road = Kitchen();
        StaticDataRef.coinTotal = 1000;
        var kitchen = Select(road, JuiceDispenser);
        // Emptying the count table leaves the time table alone, which makes the kind None. The
        // 1000 coins would cover the 220 price, so an unchanged balance is not down to a shortage.
        kitchen.shelfsItem[JuiceDispenser].countUpgradeAdded = [];

        kitchen.upgradeFunc();

        Assert.Equal((1000, 1), (StaticDataRef.coinTotal, road.Data.lvlOfKitchenEleman[JuiceDispenser]));
    }

    [Fact]
    public void A_coin_upgrade_with_the_exact_balance_rewrites_the_values_and_shows_the_next_price_at_once()
    {
        using var road = Kitchen();
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (220, 0);
        // Counter 13 is read first so that the check is on its growth, which has to equal the 220
        // coins spent.
        var spent = road.Hub.achievementsManager!.achievementsFullfill!.Counter(13);
        Select(road, JuiceDispenser);

        road.Host.Tap("UpgradeButton");

        // The balance equals the price, so this pins the limit as "at least the price" and not
        // "more than the price".
        Assert.Equal(0, StaticDataRef.coinTotal);
        Assert.Equal((2, 2, 3f), (road.Data.lvlOfKitchenEleman[0], road.Data.countOfKitchenEleman[0], road.Data.timeOfKitchenEleman[0]));
        Assert.Equal(spent + 220, road.Hub.achievementsManager.achievementsFullfill.Counter(13));
        Assert.True(road.Host.Get("PriceBlock").ActiveSelf);
        Assert.Null(road.Host.Find("GemPrice"));
        // The labels already describe the step from level 2 to 3: it costs 360, keeps the count at
        // 2 and cuts the time from 3 to 2.
        Assert.Equal(("360", "2", "2", "3", "2"), (Text(road, "CoinPrice"), Text(road, "CountBefore"), Text(road, "CountAfter"), Text(road, "TimeBefore"), Text(road, "TimeAfter")));
    }

    [Fact]
    public void The_scene_opens_on_the_first_element_marked_and_a_value_that_stays_reads_plain()
    {
        using var road = Kitchen();
        var shelf = road.Hub.kitchenUpgrade!.shelfsItem;
        Assert.True(road.Host.Get("ActiveView").ActiveSelf);
        Assert.Equal((Game.Art.UiArtNames.TabOn, Game.Art.UiArtNames.TabOff), (shelf[0].GetComponent<Engine.UI.Image>()!.Sprite, shelf[1].GetComponent<Engine.UI.Image>()!.Sprite));

        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (1000, 0);
        road.Host.Tap("UpgradeButton");

        // Count stays 2 and time falls from 3 to 2.
        var after = (road.Host.Get("CountAfter").GetComponent<TextRenderer>()!.Color, road.Host.Get("TimeAfter").GetComponent<TextRenderer>()!.Color);
        // Ink is the plain text colour, used where the next level leaves the value as it is. A
        // changing value has to stand out in some other colour.
        Assert.Equal(Scenes.Ui.Ink, after.Item1);
        Assert.NotEqual(Scenes.Ui.Ink, after.Item2);
    }

    [Fact]
    public void The_tag_on_an_element_the_newest_level_opened_says_new_in_words()
    {
        using var road = Kitchen(maxLevel: 1);
        var tags = road.Hub.kitchenUpgrade!.shelfsItem.Select(i => i.newTagEachEleman!).Where(t => t.ActiveInHierarchy).ToList();
        // Assert.All passes on an empty list, so without this line the test would succeed with no
        // tag showing.
        Assert.NotEmpty(tags);
        Assert.All(tags, tag => Assert.Equal("New", tag.GetComponentsInChildren<TextRenderer>().Single().Text));
    }

    /// <summary>
    /// The last upgrade costs 790 coins and 5 gems. With 789 coins and 0 gems both are short, yet
    /// the notice names coins, which shows that coins are checked first. With 790 and 4 the gems
    /// fail, and the coins have to stay untouched.
    /// </summary>
    [Theory]
    [InlineData(790, 5, null, 0, 0)]
    [InlineData(790, 4, Shortage.Currency.Gem, 790, 4)]
    [InlineData(789, 0, Shortage.Currency.Coin, 789, 0)]
    public void The_last_upgrade_asks_coins_first_then_gems(int coins, int gems, Shortage.Currency? shortOf, int coinsLeft, int gemsLeft)
    {
        // Level 3 with count 2 and time 2 is the state just before the last upgrade, the one step
        // here that also asks for gems.
        using var road = Kitchen(edit: d => (d.lvlOfKitchenEleman[JuiceDispenser], d.countOfKitchenEleman[JuiceDispenser], d.timeOfKitchenEleman[JuiceDispenser]) = (3, 2, 2));
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (coins, gems);
        var kitchen = Select(road, JuiceDispenser);
        Assert.True(road.Host.Get("GemPrice").ActiveSelf);

        kitchen.upgradeFunc();
        road.Host.Step();

        Assert.Equal((coinsLeft, gemsLeft), (StaticDataRef.coinTotal, StaticDataRef.gemTotal));
        var notice = road.Host.Find("NoticePanel");
        Assert.Equal(shortOf is not null, notice is not null);
        if (shortOf is { } currency)
            Assert.Equal(currency == Shortage.Currency.Coin ? Shortage.NotEnoughCoin : Shortage.NotEnoughGem, road.Hub.NoticePanel!.DescriptionChangingKeyText!.Key);
        else
            Assert.True(road.Host.Get("FinishedView").ActiveSelf);
    }

    [Fact]
    public void A_two_upgrade_element_stops_at_level_three()
    {
        // Levels start at 1, so two upgrades end at level 3. The large balance makes sure that the
        // refusal comes from the level and not from the price.
        using var road = Kitchen(edit: d => d.lvlOfKitchenEleman[FriedEggTabletop] = 3);
        StaticDataRef.coinTotal = 100000;
        var kitchen = Select(road, FriedEggTabletop);
        Assert.True(road.Host.Get("FinishedView").ActiveSelf);

        kitchen.upgradeFunc();

        Assert.Equal((100000, 3), (StaticDataRef.coinTotal, road.Data.lvlOfKitchenEleman[FriedEggTabletop]));
    }

    [Fact]
    public void A_locked_element_shows_its_hint_and_cannot_be_bought()
    {
        // With level 1 as the highest, the tabletop is not open yet. The coins are plentiful, so
        // the lock is what stops the purchase.
        using var road = Kitchen(maxLevel: 1);
        StaticDataRef.coinTotal = 100000;
        var kitchen = Select(road, FriedEggTabletop);
        Assert.True(road.Host.Get("InactiveView").ActiveSelf);
        kitchen.upgradeFunc();
        Assert.Equal(100000, StaticDataRef.coinTotal);
    }

    [Fact]
    public void Scene_start_puts_the_saved_values_back_on_the_tables_where_they_have_an_entry()
    {
        // The added tables start with the value for level 2, so a level reads entry level - 2.
        // Level 3 reads entry 1 and replaces the wrong 999 and 7. Level 1 would need entry -1, so
        // 55 stays. Level 4 on the two-upgrade tabletop would need entry 2, past the end, so its 5
        // stays.
        using var road = Kitchen(edit: d =>
        {
            (d.lvlOfKitchenEleman[OrangeJuice], d.incomeOfKitchenEleman[OrangeJuice]) = (3, 999);
            (d.lvlOfKitchenEleman[2], d.incomeOfKitchenEleman[2], d.countOfKitchenEleman[2]) = (3, 0, 7);
            (d.lvlOfKitchenEleman[3], d.incomeOfKitchenEleman[3]) = (1, 55);
            (d.lvlOfKitchenEleman[FriedEggTabletop], d.countOfKitchenEleman[FriedEggTabletop]) = (4, 5);
        });
        var data = road.Data;
        var juice = road.Hub.kitchenUpgrade!.shelfsItem[OrangeJuice].incomeUpgradeAdded[1];

        Assert.Equal(juice, data.incomeOfKitchenEleman[OrangeJuice]);
        Assert.Equal((0, road.Hub.kitchenUpgrade.shelfsItem[2].countUpgradeAdded[1]), (data.incomeOfKitchenEleman[2], data.countOfKitchenEleman[2]));
        Assert.Equal(55, data.incomeOfKitchenEleman[3]);
        Assert.Equal(5, data.countOfKitchenEleman[FriedEggTabletop]);
    }

    [Fact]
    public void Leaving_a_level_by_its_level_button_opens_the_upgrade_scene_on_the_level_list()
    {
        // The edit hook is used because the key has to be set before the scene starts. The scene
        // clears it on opening, so the list does not open by itself the next time.
        using var road = Kitchen(edit: _ => Engine.Prefs.SetInt(Game.Shell.MenuScript.BtnLvlClickKey, 1));
        Assert.True(road.Hub.createLvlPanel!.panelLevel!.ActiveSelf);
        Assert.Equal(0, Engine.Prefs.GetInt(Game.Shell.MenuScript.BtnLvlClickKey));
    }

    /// <summary>
    /// A row takes 250 + 16 = 266. Element 13 is in row 3, whose bottom is at 10 + 3 x 266 + 250 =
    /// 1058, so one row of scroll shows it in the 800 view: 1 - 266 / (1334 - 800) = 0.502. Element
    /// 16 in row 4 needs two rows, 1 - 532 / 534 = 0.004. Row 2 ends at 792 and already fits, and
    /// content shorter than the view stays at the top, 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1334, 1f)]
    [InlineData(11, 1334, 1f)]
    [InlineData(13, 1334, 0.502f)]
    [InlineData(16, 1334, 0.004f)]
    [InlineData(16, 700, 1f)]
    public void The_shelf_scrolls_by_whole_rows_just_far_enough_to_show_the_elements_row(int element, float contentHeight, float expected)
    {
        // Four columns of 250-high tiles, 16 apart, under 10 of padding, in an 800-high view.
        var grid = new Engine.UI.LayoutGroup { Columns = 4, CellSize = new(270, 250), Spacing = new(14, 16), Padding = (10, 10, 10, 10) };
        Assert.Equal(expected, KitchenUpgrade.ScrollPosition(element, grid, 800, contentHeight), 3);
    }

    private const int BreakfastLevelLimit = 21;

    /// <summary>
    /// The dessert is the last item on the shelf, whatever the number of elements.
    /// </summary>
    private static int DessertOf(Road road) => road.Hub.kitchenUpgrade!.shelfsItem.Length - 1;

    /// <summary>
    /// The free unlock needs the highest level to be exactly 21. At 20 and at 22 the dessert stays
    /// locked with no stock, and the gem unlock button is there instead.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 6)]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 0, 0)]
    public void The_dessert_comes_free_with_a_stock_only_at_the_kitchen_level_limit(int pastLimit, int unlocked, int stock)
    {
        using var road = Kitchen(maxLevel: BreakfastLevelLimit + pastLimit);
        // Guards the constant above: if the kitchen's limit moves, this fails first and the
        // offsets in the rows need no puzzling over.
        Assert.Equal(BreakfastLevelLimit, road.Data.KitchenLvlLimit);
        Select(road, DessertOf(road));
        // The free unlock leaves the shared key at 0, unlike the gem unlock in the next test,
        // which sets it to 1.
        Assert.Equal((unlocked, stock, 0), (road.Data.unlockDessertCategory, road.Data.dessertCount, Engine.Prefs.GetInt(KitchenUpgrade.DessertAlreadyUnlockedKey)));
        Assert.Equal(unlocked == 0, road.Host.Find("UnlockDessertButton") is not null);
    }

    [Fact]
    public void A_gem_unlock_with_exactly_the_price_leaves_nothing_fills_the_stock_and_marks_every_restaurant()
    {
        using var road = Kitchen();
        // Exactly the price has to be enough, so the expected remainder is 0.
        StaticDataRef.gemTotal = road.Data.dessertUnlockCost;
        var kitchen = Select(road, DessertOf(road));

        road.Host.Tap("UnlockDessertButton");

        Assert.Equal((0, 1, KitchenUpgrade.DessertStockStep), (StaticDataRef.gemTotal, road.Data.unlockDessertCategory, road.Data.dessertCount));
        // This key is kept in the preferences and not in the restaurant's data, which is how the
        // other restaurants can see the unlock.
        Assert.Equal(1, Engine.Prefs.GetInt(KitchenUpgrade.DessertAlreadyUnlockedKey));
        Assert.NotNull(road.Host.Find("RefillDessertButton"));
        Assert.Null(road.Host.Find("UnlockDessertButton"));
        Assert.True(kitchen.IsDessertUnlocked);
    }

    [Fact]
    public void The_refill_price_follows_the_dessert_level_and_a_shortage_or_a_locked_dessert_spends_nothing()
    {
        using var road = Kitchen();
        var kitchen = Select(road, DessertOf(road));
        StaticDataRef.gemTotal = 100;
        kitchen.refillDessert();
        // The dessert is still locked here, so 100 gems buy nothing and the stock stays at 0.
        Assert.Equal((100, 0), (StaticDataRef.gemTotal, road.Data.dessertCount));

        (road.Data.unlockDessertCategory, road.Data.dessertCount) = (1, 2);
        var prices = kitchen.gemCostToRefill;
        kitchen.refillDessert();
        // A refill adds to what is left: 2 + 6 = 8. The price is read at level - 1, so a level 1
        // dessert pays prices[0].
        Assert.Equal((100 - prices[0], 8), (StaticDataRef.gemTotal, road.Data.dessertCount));

        road.Data.lvlOfKitchenEleman[DessertOf(road)] = 2;
        // Level 2 pays prices[1], and one gem less than that has to be refused with a notice, with
        // gems and stock unchanged.
        StaticDataRef.gemTotal = prices[1] - 1;
        kitchen.refillDessert();
        road.Host.Step();
        Assert.Equal((prices[1] - 1, 8), (StaticDataRef.gemTotal, road.Data.dessertCount));
        Assert.NotNull(road.Host.Find("NoticePanel"));
    }
}
