/*
 * Checks the tester panel from its hidden entrance to the data it writes, along with two pure
 * helpers that spread stars and pick kitchen values. Start builds the panel inside the fixture's
 * setup callback, with developer mode on or off and a known password. Entry goes through five
 * calls of Activating and then CheckPassword. Edits to player or restaurant data are gathered in
 * temporary values and reach the game's data only when the matching apply method runs.
 */
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Online;

public sealed class TesterModeTests
{
    /// <summary>
    /// Developer mode is saved before the component is added, and the password is fixed through the
    /// settings override, so a test can type a right or wrong one.
    /// </summary>
    private static (OnlineFixture World, TesterMode Tester) Start(bool developer = true)
    {
        TesterMode tester = null!;
        var world = new OnlineFixture(hub =>
        {
            Prefs.SetInt(DeveloperMode.Key, developer ? 1 : 0);
            tester = new GameObject("TesterMode").AddComponent<TesterMode>();
            tester.myRef = hub;
            tester.getPassWordPanel = new GameObject("PasswordPanel");
            tester.mainPanel = new GameObject("TesterPanel");
            tester.passIsWrong = new GameObject("WrongPassword");
            tester.inputfield = new GameObject("Password").AddComponent<InputField>();
            tester.GAOnBtn = new GameObject("GAOn");
            tester.GAOffBtn = new GameObject("GAOff");
            // The prefab is a factory here: given a parent, it returns a fresh button whose row
            // component already points at its Button, ready for the tester to fill in.
            tester.restaurantButtonPrefab = parent =>
            {
                var button = new GameObject("ResButton", parent);
                var row = button.AddComponent<TesterModeRestaurantDataBtn>();
                row.button = button.AddComponent<Button>();
                return button;
            };
            // The panels start hidden, so one found visible later was opened by the tester.
            foreach (var panel in new[] { tester.getPassWordPanel, tester.mainPanel, tester.passIsWrong })
                panel.SetActive(false);
        }, settings: s => s with { testerPassword = "Kitchen#7" });
        return (world, tester);
    }

    /// <summary>
    /// With a total of 11 the first three levels take 3 each, the fourth gets the remaining 2, and
    /// the fifth keeps its old 9. Totals above 15, such as 120, fill the five levels and the
    /// surplus is dropped. A total of 0 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 3, 3, 3, 1, 9 })]
    [InlineData(11, new[] { 3, 3, 3, 2, 9 })]
    [InlineData(0, new[] { 9, 9, 9, 9, 9 })]
    [InlineData(2, new[] { 2, 9, 9, 9, 9 })]
    [InlineData(15, new[] { 3, 3, 3, 3, 3 })]
    [InlineData(120, new[] { 3, 3, 3, 3, 3 })]
    public void Stars_go_three_per_level_then_the_rest_and_later_levels_keep_theirs(int total, int[] expected)
    {
        var levels = new[] { 9, 9, 9, 9, 9 };
        TesterStars.Spread(levels, total);
        Assert.Equal(expected, levels);
    }

    /// <summary>
    /// Time and income follow the requested level, but a zero count steps the reported level back
    /// by one. Level 3 with counts 2, 5, 0, 7 still takes time 2 but reports level 2 and count 5.
    /// The step happens once: level 2 with 0, 0, 6, 7 reports level 1 and count 0. A zero at level
    /// 1 reports level 0 with the default count 2. A table shorter than the level also gives the
    /// default: an empty one keeps level 4, a single entry reports level 1.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 5, 6, 7 }, 1, 10, 2)]
    [InlineData(2, new[] { 2, 5, 6, 7 }, 2, 3, 5)]
    [InlineData(4, new[] { 2, 5, 6, 7 }, 4, 1, 7)]
    [InlineData(3, new[] { 2, 5, 0, 7 }, 2, 2, 5)]
    [InlineData(2, new[] { 2, 0, 6, 7 }, 1, 3, 2)]
    [InlineData(2, new[] { 0, 0, 6, 7 }, 1, 3, 0)]
    [InlineData(1, new[] { 0, 5, 6, 7 }, 0, 10, 2)]
    [InlineData(4, new int[0], 4, 1, 2)]
    [InlineData(4, new[] { 5 }, 1, 1, 2)]
    public void A_kitchen_level_takes_its_table_values_and_never_reads_outside_a_table(int level, int[] counts, int expectedLevel, float time, int count)
    {
        var kitchen = new Kitchen
        {
            timeUpgradeDefaultValue = [10],
            incomeUpgradeDefaultValue = [100],
            countUpgradeDefaultValue = [2],
            timeUpgradeAmountsEachLvl = [new TimeUpgradeAmountsEachLvl { timeUpgradeValue = [10, 3, 2, 1] }],
            incomeUpgradeAmountsEachLvl = [new IncomeUpgradeAmountsEachLvl { incomeUpgradeValue = [100, 150, 200, 250] }],
            countUpgradeAmountsEachLvl = [new CountUpgradeAmountsEachLvl { countUpgradeValue = counts }],
        };
        var values = TesterKitchenLevel.For(kitchen, 0, level);
        Assert.Equal((expectedLevel, time, count), (values.Level, values.Time, values.Count));
        // Income rises by 50 a level from 100, so level 3 gives 200 even where the reported level
        // is 2.
        Assert.Equal(100 + 50 * (level - 1), values.Income);
    }

    [Fact]
    public void Four_taps_do_nothing_the_fifth_asks_for_the_password_and_a_wrong_one_shows_the_marker()
    {
        var (world, tester) = Start();
        using var _ = world;
        for (var tap = 0; tap < 4; tap++)
            tester.Activating();
        Assert.False(tester.getPassWordPanel!.ActiveSelf);
        tester.Activating();
        Assert.True(tester.getPassWordPanel.ActiveSelf);
        // The fifth tap resets the tap counter, so opening the panel again takes another five.
        Assert.Equal(0, tester.activatingControlVar);

        // Only the case of the first letter differs, so the comparison must be case-sensitive.
        tester.inputfield!.Text = "kitchen#7";
        tester.CheckPassword();
        Assert.True(tester.passIsWrong!.ActiveSelf);
        Assert.False(tester.mainPanel!.ActiveSelf);

        tester.inputfield.Text = "Kitchen#7";
        tester.CheckPassword();
        Assert.True(tester.mainPanel.ActiveSelf);
        // One button is built for each of the five restaurants, named by index, when the panel
        // opens.
        Assert.Equal(["Res0", "Res1", "Res2", "Res3", "Res4"], tester.buttonList.Select(b => b.GameObject.Name));
    }

    [Fact]
    public void Outside_developer_mode_neither_taps_nor_the_right_password_open_it()
    {
        var (world, tester) = Start(developer: false);
        using var _ = world;
        for (var tap = 0; tap < 5; tap++)
            tester.Activating();
        // CheckPassword is called without the password panel ever opening, so it has to test
        // developer mode itself and cannot rely on Activating having done so.
        tester.inputfield!.Text = "Kitchen#7";
        tester.CheckPassword();
        Assert.False(tester.getPassWordPanel!.ActiveSelf || tester.mainPanel!.ActiveSelf);
    }

    [Fact]
    public void Player_edits_wait_for_apply_and_a_reset_clears_only_its_row()
    {
        var (world, tester) = Start();
        using var _ = world;
        StaticDataRef.coinTotal = 500;
        StaticDataRef.gemTotal = 7;
        tester.GetData();
        for (var press = 0; press < 3; press++)
            tester.ChangePlayerData(0);
        tester.ChangePlayerData(1);
        // Four presses have been made, yet the live total is unchanged: the edits sit in the
        // tester's copy taken by GetData.
        Assert.Equal(500, StaticDataRef.coinTotal);

        tester.ResetPlayerData(2);
        tester.ApplyPlayerDataChanges();
        // A press adds 10,000 coins or 100 gems, so 500 becomes 30,500 after three presses and 7
        // becomes 107 after one. The reset of row 2 zeroes the player level and leaves the edited
        // coins and gems alone.
        Assert.Equal((30500, 107, 0), (StaticDataRef.coinTotal, StaticDataRef.gemTotal, StaticDataRef.playerLvl));

        Prefs.SetInt(TesterMode.NoGaKey, 0);
        tester.ChangeGAStatus();
        Assert.Equal(1, Prefs.GetInt(TesterMode.NoGaKey));
        Assert.True(tester.GAOffBtn!.ActiveSelf);
        Assert.False(tester.GAOnBtn!.ActiveSelf);
    }

    [Fact]
    public void A_restaurant_edit_is_bounded_and_writes_levels_stars_and_kitchen()
    {
        var (world, tester) = Start();
        using var _ = world;
        tester.SetRestaurantDataPanel(RestaurantIndex.Pizza);
        // The values start one short of their limits at index 1 (39 of 40) and index 5 (3 of 4),
        // so the first press reaches the limit and the next two must change nothing. This replaces
        // what SetRestaurantDataPanel loaded, so it has to come after that call.
        tester.restaurantDataTemp = [0, 39, 1, 10, 0, 3];
        for (var press = 0; press < 3; press++)
        {
            tester.ChangeRestaurantLvls(1);
            tester.ChangeRestaurantLvls(5);
        }
        tester.ChangeRestaurantLvls(0);
        Assert.Equal([1, 40, 1, 10, 0, 4], tester.restaurantDataTemp);

        tester.ApplyRestaurantDataChanges();
        var data = world.Hub.DataManager!;
        Assert.Equal(40, data.maxLvlCategory);
        // The 10 stars at index 3 are spread three per level, leaving 1 for the fourth.
        Assert.Equal([3, 3, 3, 1], data.StarLevel.Take(4));
        Assert.Equal(1, world.Hub.MainSceneDataHandler!.restaurantCategoryUnlock[RestaurantIndex.Pizza]);
        Assert.All(data.lvlOfKitchenEleman, level => Assert.InRange(level, 0, 4));
    }

    [Fact]
    public void An_offer_edit_with_one_bad_field_writes_nothing()
    {
        var (world, tester) = Start();
        using var _ = world;
        var offer = tester.GameObject.AddComponent<TesterModeBusinessOffer>();
        offer.testerMode = tester;
        offer.restaurantStatus = Enumerable.Range(0, 5).Select(i => new GameObject("R" + i).AddComponent<InputField>()).ToArray();
        // The bad field sits in the middle, so writing field by field while parsing would already
        // have changed the first two restaurants. The unchanged array shows that the five fields
        // are parsed before one is written.
        string[] typed = ["1", "1", "x", "1", "1"];
        for (var i = 0; i < 5; i++)
            offer.restaurantStatus[i]!.Text = typed[i];
        // ToArray takes a copy; holding the live array would compare it with itself.
        var before = world.Hub.MainSceneDataHandler!.restaurantCategoryUnlock.ToArray();

        offer.UnlockingTheRestaurant();
        Assert.Equal(before, world.Hub.MainSceneDataHandler.restaurantCategoryUnlock);

        offer.restaurantStatus[2]!.Text = "0";
        offer.UnlockingTheRestaurant();
        Assert.Equal([1, 1, 0, 1, 1], world.Hub.MainSceneDataHandler.restaurantCategoryUnlock);
    }
}
