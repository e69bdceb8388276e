/*
 * Tests the star reward bar in its two places: the restaurant entry panel on the map and the end
 * of a won level. MapWith prepares stars, credited count and chest flags and then opens the panel,
 * which starts the bar's growth; tests advance the host until the growth or a chest has run and
 * read the pending claim. A chest's flag goes from 0 to 1 when it opens and to 2 when its reward
 * is taken. The level-end tests use the core version of the bar, fed by the finishing routine or
 * built directly.
 */
using System.Numerics;
using Quorvel.Engine.Platform;
using Quorvel.Game.Economy;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Payment;
using Quorvel.Game.Tests.Progression;

namespace Quorvel.Game.Tests.Economy;

/// <summary>The star bar on the map's entry panel and at a level's end.</summary>
public class RewardBarTests
{
    /// <summary>
    /// Seconds of game time the tests allow for the bar to grow and for a chest it reaches to open
    /// its claim.
    /// </summary>
    private const double Grown = 2.5;
    /// <summary>
    /// Seconds allowed for a chest's opening before getReward is called on it.
    /// </summary>
    private const double ChestOpened = 4;

    /// <summary>The map with Breakfast holding this many stars over its first levels and the bar's credited count and flags.</summary>
    private static Road MapWith(int stars, int credited, int[] flags)
    {
        var road = Road.OnMap();
        var handler = road.Data.breakfastDataHandler!;
        // Fills the levels in order, each taking what earlier ones left, between 0 and a level's
        // maximum, so the stars add up to the requested total while there are levels enough.
        for (var level = 0; level < handler.StarLvl.Length; level++)
            handler.StarLvl[level] = Math.Clamp(stars - level * RestaurantRules.StarsPerLevel, 0, RestaurantRules.StarsPerLevel);
        handler.RewardBarStarCount = credited;
        handler.RewardBarReceived = flags;
        // Opened last, because the panel reads the stars, credited count and flags prepared above.
        road.Hub.enterRestaurant!.OpenPanelEnter(0);
        return road;
    }

    /// <summary>
    /// The first two chests are reached at 15 and 50 stars, so 14 opens nothing. A flag of 1 is a
    /// chest opened but not yet claimed, and it opens again even though no new stars are credited;
    /// a 2 is passed over, so 50 stars with the first claimed open index 1.
    /// </summary>
    [Theory]
    [InlineData(14, 0, new[] { 0, 0, 0, 0 }, -1)]
    [InlineData(15, 0, new[] { 0, 0, 0, 0 }, 0)]
    [InlineData(15, 15, new[] { 1, 0, 0, 0 }, 0)]
    [InlineData(50, 50, new[] { 2, 0, 0, 0 }, 1)]
    [InlineData(120, 120, new[] { 2, 2, 2, 2 }, -1)]
    public void The_entry_panel_grows_to_the_total_and_opens_the_first_unclaimed_chest_reached(int stars, int credited, int[] flags, int opened)
    {
        using var road = MapWith(stars, credited, flags);
        road.Host.Advance(Grown);

        var panel = road.Hub.getRewardPanel!;
        Assert.Equal(opened >= 0, panel.HasPendingClaim);
        if (opened >= 0)
            Assert.Equal((MainEnum.rewardingFeatures.RewardBar, opened, 1), (panel.featureId, panel.indexOfChest, road.Data.RewardBarReceived[opened]));
        // The credited count catches up with the total whether or not a chest opened.
        Assert.Equal(stars, road.Data.breakfastDataHandler!.RewardBarStarCount);
    }

    [Fact]
    public void Two_chests_reached_together_open_one_after_the_other_and_each_pays_once()
    {
        // With 50 stars and none credited, the bar passes both 15 and 50 in one visit.
        using var road = MapWith(50, 0, [0, 0, 0, 0]);
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (0, 0);
        var prize = RewardBarPrizeClass.Load()[0];
        var panel = road.Hub.getRewardPanel!;

        road.Host.Advance(Grown);
        Assert.Equal(0, panel.indexOfChest);
        road.Host.Advance(ChestOpened);
        panel.getReward();
        // Taking the first reward lets the bar go on, and the second chest then has to open
        // without the panel being entered again.
        road.Host.Advance(Grown);
        Assert.True(panel.HasPendingClaim);
        Assert.Equal(1, panel.indexOfChest);
        road.Host.Advance(ChestOpened);
        panel.getReward();
        road.Host.Advance(Grown);

        Assert.False(panel.HasPendingClaim);
        Assert.Equal([2, 2, 0, 0], road.Data.breakfastDataHandler!.RewardBarReceived);
        Assert.Equal((prize.RewardBarCoin[0] + prize.RewardBarCoin[1], prize.RewardBarGem[0] + prize.RewardBarGem[1]), (StaticDataRef.coinTotal, StaticDataRef.gemTotal));
        var bar = road.Hub.rewardBarManager!;
        Assert.True(bar.rewardBarChestModels[0].IsOpen && bar.rewardBarChestModels[1].IsOpen && !bar.rewardBarChestModels[2].IsOpen);
    }

    [Fact]
    public void A_claimed_chest_names_its_restaurant_in_the_design_event_for_every_restaurant()
    {
        using var road = Road.OnMap();
        road.Data.SetDataCategory(3);
        var bar = road.Hub.rewardBarManager!;
        bar.SetRewardBarCategory(3, 0);

        bar.chestAnalyticsEvent(0);

        // The number at the end is the star count of the first chest, 15.
        Assert.Equal("Reward Bar:Seafood:RewardBarReceivedSeafood15", road.Host.World.Services.Analytics.Recorded.Last(e => e.Kind == AnalyticsKind.Design).Id);
    }

    [Fact]
    public void Only_a_closed_chest_shows_what_it_holds_and_a_claimed_one_hides_every_bubble()
    {
        using var road = MapWith(50, 50, [2, 1, 0, 0]);
        var bar = road.Hub.rewardBarManager!;
        var bubbles = bar.rewardBarChestModels.Select(c => c.infoBubble!).ToArray();

        bar.BoxInfo(2);
        Assert.Equal([false, false, true, false], bubbles.Select(b => b.ActiveSelf));
        // Chest 1 is opened but unclaimed, so asking about it changes nothing and the bubble of
        // chest 2 stays up.
        bar.BoxInfo(1);
        Assert.True(bubbles[2].ActiveSelf);
        bar.BoxInfo(0);
        Assert.All(bubbles, b => Assert.False(b.ActiveSelf));
    }

    /// <summary>
    /// Reaching a chest's count moves on to the next one: 15 gives index 1 and 80 gives 3. The last
    /// chest is the exception, still shown at exactly 120, and only 121 gives -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(14, 0)]
    [InlineData(15, 1)]
    [InlineData(79, 2)]
    [InlineData(80, 3)]
    [InlineData(120, 3)]
    [InlineData(121, -1)]
    public void The_level_end_shows_the_next_chest_by_the_credited_stars(int credited, int chest) =>
        Assert.Equal(chest, RewardBarManagerInCore.NextChest(credited));

    [Fact]
    public void A_won_level_flies_its_new_stars_into_the_next_chest_and_opens_it_once_reached()
    {
        using var world = PaymentWorld.Start();
        var (coin, finisher, data) = (world.Coin, world.Core.Finisher, world.Core.Host.Component<DataManager>());
        data.RewardBarStarCount = 14;
        data.RewardBarReceived = [0, 0, 0, 0];
        coin.firstStarCoinNeeded[4] = 20;
        // An income of 25 passes the goal of 20 set above, which earns a star during the sweep on
        // top of the 3 assigned below.
        world.Income.IncomeOfEachPlace[world.Seat] = 25;
        coin.SetCoinState(false, true, 0);
        coin.rewardBar!.newStarsAmount = 3;

        finisher.StartRoutine(finisher.finishGame());
        // Stops just after the sweep's wait, while the bar still shows the old count of 14 and the
        // new stars have not been credited.
        world.Core.Host.Advance(GameFinisher.SweepWaitSeconds + 0.5);
        var bar = coin.rewardBar;
        Assert.Equal((0, 15), (bar.activeChest, bar.maxStar));
        Assert.Equal("14/15", bar.myStarTextFontManager!.txt!.Text);
        // The first goal reached in the sweep is a new star of its own.
        var flown = bar.newStarsAmount;
        Assert.Equal(4, flown);
        world.Core.Host.Advance(8);
        Assert.Equal(flown, world.Core.Host.Component<CurrencyAnim>().skeletonStar.Count(token => token.Number > 0));

        // 14 credited plus 4 flown makes 18, which passes the 15 of the first chest, so the bar
        // stands full and that chest's claim is pending.
        Assert.Equal(14 + flown, data.RewardBarStarCount);
        Assert.Equal(0, bar.newStarsAmount);
        Assert.Equal(bar.MaxWidth, bar.sliderContent!.Size.X);
        var panel = world.Core.Host.Component<GetRewardPanel>();
        Assert.Equal((true, MainEnum.rewardingFeatures.RewardBar, 0), (panel.HasPendingClaim, panel.featureId, panel.indexOfChest));
    }

    [Fact]
    public void A_full_bar_at_the_level_end_shows_the_last_chest_full_and_flies_nothing()
    {
        using var road = Road.OnMap();
        var bar = RewardBarBuilder.BuildInCore(Ui.Layer("Bar", 0).Transform, Vector2.Zero, 500, road.Hub);
        road.Data.RewardBarStarCount = 120;
        road.Data.RewardBarReceived = [2, 2, 2, 2];

        bar.SetRewardBarCategoryInCore();
        bar.SetRewardBarCurrentStatusInCore();
        road.Host.Advance(Grown);

        // With 120 credited and every chest claimed, the bar shows the last chest at its full
        // built width of 500, and the credited count stays as it was.
        Assert.Equal((3, 500f, 120), (bar.activeChest, bar.sliderContent!.Size.X, road.Data.RewardBarStarCount));
        Assert.False(road.Hub.getRewardPanel!.HasPendingClaim);
    }
}
