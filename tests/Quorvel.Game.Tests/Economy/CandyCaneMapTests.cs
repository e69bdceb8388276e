/*
 * Follows the candy event on the map, where stored candy totals become a sliding bar and chests to
 * claim. The nested Map writes the event's switch, end date, star gate and totals, then enters the
 * main scene again, since the event reads them on entry. CandyCaneEventScript then decides whether
 * its button shows, opens the panel when there is new candy and a chest left to claim, and passes
 * a reached chest to GetRewardPanel. Anything a test wants in place at entry must therefore be set
 * before Reenter.
 */
using Quorvel.Engine;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Progression;

namespace Quorvel.Game.Tests.Economy;

/// <summary>The candy path on the map: the star gate, the popup, the sliding bar and the chests it offers.</summary>
public sealed class CandyCaneMapTests
{
    private sealed class Map : IDisposable
    {
        public Road Road { get; } = Road.OnMap();
        public MainSceneDataHandler Main => Road.Hub.MainSceneDataHandler!;
        public CandyCaneEventScript Candy => Road.Host.Component<CandyCaneEventScript>();
        public GetRewardPanel Reward => Road.Hub.getRewardPanel!;

        /// <summary>Stores the season's switch and the totals, then enters the map again, where the event reads them.</summary>
        public void Reenter(int total, int fresh, bool on = true, bool stars = true)
        {
            Prefs.SetInt(CandyCaneEventScript.ActiveKey, on ? 1 : 0);
            // The spare 30 seconds keep the label at "3d 4h 5m" even if a little time passes on
            // the clock before it is read.
            Prefs.SetString(CandyCaneEventScript.EndDateKey, SeasonDate.Format(Road.Host.Clock.Now.Add(new TimeSpan(3, 4, 5, 30))));
            Prefs.SetInt(CandyCaneInCoreScript.PlayerHas15StarKey, stars ? 1 : 0);
            (Main.TotalPlayerCandy, Main.CollectNewCandy) = (total, fresh);
            Road.Go(SceneNames.MainScene);
        }

        /// <summary>
        /// Taken from the loaded rewards, so the tests work from the real thresholds and need no
        /// edit when those numbers change.
        /// </summary>
        public int[] Required => [.. Candy.CandyCaneRewardsData.Select(r => r.CandyRequired)];

        public void Dispose() => Road.Dispose();
    }

    /// <summary>
    /// The mark of chest n lies at 300 * n + 150, so 300 candy, the third requirement, gives 1050.
    /// Between marks the width grows in proportion: 50 is halfway to the first mark and gives 300,
    /// and 250 is halfway from 750 to 1050 and gives 900. Past the last requirement it stays at
    /// 1650.
    /// </summary>
    [Fact]
    public void The_bar_reaches_each_chest_mark_and_stops_at_the_last()
    {
        using var map = new Map();
        var candy = map.Candy;
        candy.CandyCaneRewardsData = [.. new[] { 100, 200, 300, 400, 500 }.Select(r => new CandyCaneRewards { CandyRequired = r })];
        candy.chestCount = 5;
        Assert.Equal(300f * 3 + 150, candy.CandyProgressWidth(300));
        Assert.Equal(300f * 5 + 150, candy.CandyProgressWidth(500));
        Assert.Equal(300f * 5 + 150, candy.CandyProgressWidth(9000));
        Assert.Equal(150f + 150, candy.CandyProgressWidth(50));
        Assert.Equal(300f * 2 + 150 + 150, candy.CandyProgressWidth(250));
    }

    [Fact]
    public void New_candy_opens_the_panel_slides_the_bar_and_offers_the_first_reached_chest_once()
    {
        using var map = new Map();
        map.Reenter(total: 0, fresh: 0);
        var required = map.Required;
        // The fresh candy is part of the total, so the earlier total was required[0] - 5, just
        // short of the first chest. The gain thus crosses two requirements at once, which leaves a
        // second chest to offer later.
        map.Reenter(total: required[1], fresh: required[1] - required[0] + 5);
        var candy = map.Candy;
        Assert.True(candy.CandyCaneButton.ActiveSelf);
        Assert.Equal("3d 4h 5m", candy.RemainTimeTextButton.Text);

        map.Road.Host.Advance(1);
        Assert.True(candy.panelModel.PanelInstance!.ActiveSelf);
        // Received here means reached, not yet claimed: the first two chests have this state while
        // the claim for chest 0 is still pending. The next chest to aim for is active and the one
        // after it is deactive.
        Assert.Equal([CandyCaneChestState.received, CandyCaneChestState.received, CandyCaneChestState.active, CandyCaneChestState.deactive],
            candy.ListCandyCaneChest.Take(4).Select(c => c.ChestState));
        Assert.True(candy.ListCandyCaneChest[2].ActiveChest.GameObject.ActiveSelf);
        Assert.True(map.Reward.HasPendingClaim);
        Assert.Equal((MainEnum.rewardingFeatures.candyCane, 0), (map.Reward.featureId, map.Reward.indexOfChest));

        map.Road.Host.Advance(5);
        Assert.Equal(candy.CandyProgressWidth(required[1]), candy.CandyFillProgress.Size.X);
        // The fresh amount is back to 0 once the slide is over, so it does not count as new candy
        // again.
        Assert.Equal(0, map.Main.CollectNewCandy);
        Assert.Equal(required[1].ToString(System.Globalization.CultureInfo.InvariantCulture), candy.PlayerCandyText.Text);

        var coins = StaticDataRef.coinTotal;
        map.Reward.getReward();
        Assert.True(map.Main.GetCandyCaneChest[0]);
        Assert.Equal(coins + candy.CandyCaneRewardsData[0].coinReward, StaticDataRef.coinTotal);
        // With chest 0 claimed, asking again must move on to index 1, the other chest the total
        // has reached.
        candy.GetChestReward();
        Assert.Equal(1, map.Reward.indexOfChest);
    }

    /// <summary>
    /// The earlier total was already last + 30, so the bar starts and ends beyond the last mark,
    /// where its width is capped. Even with no distance to slide, the fresh amount must be cleared
    /// and an unclaimed chest offered.
    /// </summary>
    [Fact]
    public void New_candy_beyond_the_last_chest_still_settles_and_offers_a_chest()
    {
        using var map = new Map();
        map.Reenter(total: 0, fresh: 0);
        var last = map.Required[^1];
        map.Reenter(total: last + 50, fresh: 20);
        map.Road.Host.Advance(6);
        Assert.Equal(0, map.Main.CollectNewCandy);
        Assert.Equal(map.Candy.CandyProgressWidth(last), map.Candy.CandyFillProgress.Size.X);
        Assert.True(map.Reward.HasPendingClaim);
    }

    [Fact]
    public void With_every_chest_claimed_the_popup_stays_shut_but_the_button_opens_the_panel()
    {
        using var map = new Map();
        // The claims are filled before entry, so the 10 fresh candies, which would otherwise open
        // the popup, find no chest to offer.
        Array.Fill(map.Main.GetCandyCaneChest, true);
        map.Reenter(total: 5000, fresh: 10);
        map.Road.Host.Advance(1.5);
        Assert.False(map.Candy.panelModel.PanelInstance!.ActiveSelf);

        map.Road.Host.Tap(map.Candy.CandyCaneButton);
        map.Road.Host.Advance(0.5);
        Assert.True(map.Candy.panelModel.PanelInstance.ActiveSelf);
        Assert.False(map.Reward.HasPendingClaim);
    }

    /// <summary>
    /// The first two rows each lack one condition, the stars or the switch. The third fills the
    /// Ramen stars to 3 and expects the stored gate to remain 0.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void The_event_shows_only_while_its_switch_is_on_and_the_star_gate_passed(bool on, bool stars, bool ramenStars)
    {
        using var map = new Map();
        if (ramenStars)
            Array.Fill(map.Road.Data.ramenDataHandler!.StarLvl, 3);
        map.Reenter(total: 10, fresh: 0, on: on, stars: stars);
        Assert.False(map.Candy.CandyCaneButton.ActiveSelf);
        Assert.Equal(stars ? 1 : 0, Prefs.GetInt(CandyCaneInCoreScript.PlayerHas15StarKey));
    }

    /// <summary>
    /// Three Breakfast levels and two Pizza levels at 3 stars make 9 + 6 = 15. Reenter stores the
    /// gate as 0, so the 1 read afterwards must have been written on entering the map, and being a
    /// stored preference it outlasts the visit.
    /// </summary>
    [Fact]
    public void Fifteen_stars_over_Breakfast_and_Pizza_open_the_gate_for_good()
    {
        using var map = new Map();
        var (breakfast, pizza) = (map.Road.Data.breakfastDataHandler!.StarLvl, map.Road.Data.pizzaDataHandler!.StarLvl);
        Array.Fill(breakfast, 3, 0, 3);
        Array.Fill(pizza, 3, 0, 2);
        map.Reenter(total: 10, fresh: 0, stars: false);
        Assert.Equal(1, Prefs.GetInt(CandyCaneInCoreScript.PlayerHas15StarKey));
        Assert.True(map.Candy.CandyCaneButton.ActiveSelf);
    }
}
