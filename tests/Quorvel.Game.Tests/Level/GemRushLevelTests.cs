/*
 * Checks Gem Rush mode from the start panel to the way out: the gems promised, what an order
 * leaves on the seat, where collected gems are added, and what the end panel and analytics report.
 * Whole-level tests build on GemRushLevel, while those about a single payment use GemRushPayment.
 * Both switch the mode on through the same preference, and Pays swaps in small known amounts where
 * a test needs sums that can be checked by hand.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Payment;

namespace Quorvel.Game.Tests.Level;

public sealed class GemRushLevelTests
{
    /// <summary>
    /// Zero-based, so index 2 is the level that analytics calls 3; it picks the table row and the
    /// entry in the per-level arrays alike.
    /// </summary>
    private const int Current = 2;

    private static readonly string UpgradeScene = RestaurantDatasLoader.Load().Main.RestaurantField[RestaurantIndex.Breakfast].UpgradeSceneName;

    /// <summary>Breakfast's Gem Rush level 3 (index 2) with two scripted customers, the second much later.</summary>
    private static CoreWorld GemRushLevel(float length = 200) =>
        CoreWorld.Start(new FakeRestaurant([new FakeRow(1, 0), new FakeRow(150, 0)], length: length, patience: 30),
            d =>
            {
                FakeRestaurant.Mirror(d);
                d.GR_CurrentLevel = Current;
            },
            beforeLoad: w =>
            {
                // Set ahead of the load so that the level opens in Gem Rush mode.
                Prefs.SetInt(GemRush.IsGemRushKey, 1);
                // An empty builder is enough here, since the tests only need the upgrade scene to
                // be reachable by name, not its contents.
                w.SceneRegistry.Register(UpgradeScene, () => { });
            });

    private static PaymentWorld GemRushPayment() => PaymentWorld.Start(tune: () => Prefs.SetInt(GemRush.IsGemRushKey, 1));

    /// <summary>
    /// Replaces the whole levelInfo, so its fields other than these two keep their initial values.
    /// </summary>
    private static void Pays(GemRush gemRush, int income, int tip) => gemRush.levelInfo = new GemRushDataSO.Level { eachDeliverIncome = income, eachDeliverTip = tip };

    [Fact]
    public void A_gem_rush_level_opens_with_the_most_gems_it_can_pay_counts_as_entered_and_has_no_prices_nor_retry()
    {
        using var level = GemRushLevel();
        var gemRush = level.Host.Component<GemRush>();
        var row = GemRushDataSO.Load().LevelsOf(RestaurantIndex.Breakfast)[Current];
        var panel = gemRush.GR_StartPanelRefs.panel;
        level.RunUntil(() => panel.ActiveSelf, 2);

        // Worked out from the table row rather than written as a number, so editing the Gem Rush
        // data does not break the check.
        var most = (row.eachDeliverIncome + row.eachDeliverTip) * Customer.countOfCustomerInEachLvl;
        Assert.Equal(most.ToString(CultureInfo.InvariantCulture), gemRush.GR_StartPanelRefs.MaxGemAmountText.Text);
        Assert.False(level.Manager.panelCoinToWin.ActiveSelf);
        Assert.True(level.Data.Handler(RestaurantIndex.Breakfast).GR_hasNewLevelTrigered[Current]);
        Assert.False(level.Manager.panelMenuInCoreRefs!.retryBtn.ActiveSelf);
        Assert.Empty(level.Manager.incomeOfMainOrder1);
        var progression = level.World.Services.Analytics.Recorded.Where(e => e.Kind == AnalyticsKind.Progression).ToArray();
        // Assert.Single also fails on a second progression event, so entering the level must be
        // reported exactly once.
        Assert.Equal("Breakfast:gemRushLvl 3", Assert.Single(progression).Id);
        level.RunUntil(() => !panel.ActiveSelf, 6);
    }

    [Fact]
    public void The_most_gems_are_order_gems_and_tip_for_every_customer()
    {
        using var level = GemRushLevel();
        var gemRush = level.Host.Component<GemRush>();
        // With 3 for the order, 2 for the tip and 12 customers, the most is (3 + 2) * 12 = 60.
        Pays(gemRush, 3, 2);
        Customer.countOfCustomerInEachLvl = 12;
        Assert.Equal(60, gemRush.CalculateMaxPossibleGemFromDelivery());
    }

    [Theory]
    [InlineData(true, 5, 9)]
    [InlineData(false, 3, 8)]
    public void A_completed_order_leaves_its_gems_and_inside_the_tip_window_its_gem_tip(bool inTipWindow, int gems, int look)
    {
        using var world = GemRushPayment();
        // An order pays 3 and its tip adds 2, so the window decides between 5 and 3 gems, and
        // between pile looks 9 and 8.
        Pays(world.Core.Host.Component<GemRush>(), 3, 2);
        var c = world.Customer;
        // Full patience lies inside the tip window; tipTime plus one second below it lies outside.
        c.customerWaitingTime[0] = inTipWindow ? c.timeToWaitEachLvl : c.timeToWaitEachLvl - c.tipTime - 1;
        // Matching the delivered count to the ordered count makes the order complete without
        // cooking or serving anything.
        world.Order.countOfDeliverOrder[0] = c.countOfOrder[0];
        c.checkIfAllOrdersAreDeliveredButDessert(0, 1);
        Assert.Equal(gems, world.Income.IncomeOfEachPlace[world.Seat]);
        Assert.True(world.Coin.coinObjectRefs[world.Seat].coinObjects[look].ActiveSelf);
        Assert.Equal(0, world.Coin.totalCoinOfIncome);
    }

    [Fact]
    public void A_partly_served_customer_who_runs_out_of_patience_leaves_no_pile_and_pays_nothing()
    {
        using var world = GemRushPayment();
        // One delivery leaves the order unfinished, so patience runs out on a guest who has been
        // given something but must not pay.
        world.Order.countOfDeliverOrder[0] = 1;
        world.Core.RunUntil(() => world.Core.Manager.customerUnsatisfied == 1, 60);
        Assert.False(world.Coin.coinObject[world.Seat].ActiveSelf);
        Assert.Equal(0, world.Income.IncomeOfEachPlace[world.Seat]);
        Assert.False(world.Customer.isEmptyPlace[world.Seat]);
    }

    [Fact]
    public void Collected_gems_go_to_the_level_the_restaurants_gem_rush_totals_its_save_and_the_wallet()
    {
        using var world = GemRushPayment();
        var data = world.Core.Data;
        data.GR_CurrentLevel = Current;
        // Both totals may already hold gems, so they are read first and only their growth is
        // checked.
        var (wallet, total) = (StaticDataRef.gemTotal, data.GR_GemAmount);
        // Two unequal collections tell adding from overwriting: 5 + 7 gives 12, whereas keeping
        // the last would give 7.
        foreach (var gems in new[] { 5, 7 })
        {
            world.Income.IncomeOfEachPlace[world.Seat] = gems;
            world.Coin.addGem(world.Seat, false);
        }
        Assert.Equal(12, world.Coin.incomeOfDay);
        Assert.Equal(12, data.GR_GemAmountEachLvl[Current]);
        Assert.Equal(total + 12, data.GR_GemAmount);
        Assert.Equal(wallet + 12, StaticDataRef.gemTotal);
        var saved = data.Handler(RestaurantIndex.Breakfast);
        Assert.Equal((12, total + 12), (saved.GR_GemAmountEachLvl[Current], saved.GR_GemAmount));
        Assert.Equal(0, world.Income.IncomeOfEachPlace[world.Seat]);
    }

    [Fact]
    public void The_level_end_shows_the_gems_earned_with_a_happy_hostess_and_reports_them()
    {
        // At 5 seconds the level closes long before the second guest's arrival at 150.
        using var level = GemRushLevel(length: 5);
        var gemRush = level.Host.Component<GemRush>();
        var finish = gemRush.GR_FinishPanelInfo;
        // The earnings are put in by hand, in the coin counter and in the level's own total, so
        // that 14 is expected on the panel and in the event.
        level.Host.Component<Coin>().incomeOfDay = 14;
        level.Data.GR_GemAmountEachLvl[Current] = 14;
        level.RunUntil(() => finish.panel.ActiveSelf, 30);

        Assert.False(level.Finisher.finishPanel!.ActiveSelf);
        level.Host.Advance(3);
        Assert.Equal("14", finish.gemAmountTxt.Text);
        Assert.Equal(GemRush.GemsIdle, finish.Gems.AnimationState.GetCurrent(0)?.Animation.Name);
        // The animation plays on the track numbered like its place in the list, hence Count - 2
        // goes with [^2].
        Assert.Equal(level.Finisher.SaraAnimationsRef[^2], finish.SaraSkeleton.AnimationState.GetCurrent(level.Finisher.SaraAnimationsRef.Count - 2)?.Animation.Name);
        var recorded = level.World.Services.Analytics.Recorded;
        Assert.Contains(recorded, e => e.Kind == AnalyticsKind.Design && e.Id == "GemRush:FinishLevel:Breakfast:lvl3" && (float?)e.Fields["value"] == 14);
        Assert.Contains(recorded, e => e.Kind == AnalyticsKind.Resource && e.Id == "Source:Gem:GemRushLevelIncome:Breakfast3");
        Assert.Contains(recorded, e => e.Kind == AnalyticsKind.Progression && e.Id == "Breakfast:gemRushLvl 3" && (string?)e.Fields["status"] == "Complete");
    }

    public static TheoryData<string> WaysOut() => new() { "map", "result" };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Leaving_a_gem_rush_level_by_any_way_ends_gem_rush_mode(string way)
    {
        using var level = GemRushLevel();
        level.Host.Step();
        // The map exit goes through Manager.go; the result exit invokes the finish panel's button
        // directly, without waiting for the level to end.
        if (way == "map")
            level.Manager.go(SceneNames.MainScene);
        else
            level.Host.Component<GemRush>().GR_FinishPanelInfo.nextButton.OnClick.Invoke();
        level.RunUntil(() => level.World.ActiveScene?.Name != CoreWorld.SceneName, 10);
        Assert.Equal(0, Prefs.GetInt(GemRush.IsGemRushKey));
    }
}
