/*
 * Holds simulated plays of each planned restaurant against limits on goals, coins, gems and
 * desserts. The class fixture plays the whole sweep once in its constructor, and the tests only
 * read those shared rows, filtered by restaurant, profile and pace. Coin and gem checks pass the
 * casual steady rows to the upgrade ledger, which sets earnings against the profile's upgrades.
 * Most checks gather the offending rows as text, so a failure names the levels at fault.
 */
using Quorvel.AutoPlayer;
using Quorvel.AutoPlayer.Campaign;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.AutoPlay;

/// <summary>
/// The coin curve of each playable restaurant, as the automated player finds it: upgrades matter for the
/// goals, and a steady player's coins pay for the upgrades it is assumed to own.
/// </summary>
public sealed class CampaignBalanceTests(CampaignSweepFixture sweep) : IClassFixture<CampaignSweepFixture>
{
    // Levels up to this one are learnt without upgrades; past it, upgrades start to matter.
    private const int LearningLevels = 10;

    /// <summary>
    /// Theory data is read from a static member, which cannot reach the injected fixture, so the
    /// plan is loaded here separately.
    /// </summary>
    public static TheoryData<string> Restaurants => new(CampaignPlan.Load().restaurants.Select(r => r.name));

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Every_level_plays_to_its_end_without_an_error(string restaurant)
    {
        // Covers both profiles at both paces; a row that never ended is reported as that, without
        // its errors.
        var faults = sweep.Rows.Where(r => r.Restaurant == restaurant && (!r.Ended || r.Errors.Length > 0))
            .Select(r => $"{r.Profile} at {r.Pace} s, level {r.Level}: {(r.Ended ? string.Join("; ", r.Errors) : "never ended")}");
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void The_first_goal_is_won_at_a_casual_pace_with_steady_upgrades_and_starts_to_be_missed_without_them_after_the_first_levels(string restaurant)
    {
        Assert.Empty(sweep.Of(restaurant, "steady", Pace.Casual).Where(r => r.Stars == 0).Select(Describe));
        var bare = sweep.Of(restaurant, "none", Pace.Casual);
        Assert.Empty(bare.Where(r => r.Level <= LearningLevels && r.Stars == 0).Select(Describe));
        // One missed level past the tenth is enough, while a single miss up to the tenth already
        // fails the line before.
        Assert.Contains(bare, r => r.Level > LearningLevels && r.Stars == 0);
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void The_third_goal_is_reached_at_a_skilled_pace_on_most_levels_with_steady_upgrades_and_rarely_without(string restaurant)
    {
        var steady = sweep.Of(restaurant, "steady", Pace.Skilled);
        var missed = steady.Where(r => r.Stars < 3).ToList();
        // Multiplying by five keeps the one-fifth limit in whole numbers: of 40 rows, 8 misses
        // pass (40 <= 40) and 9 fail (45 > 40).
        Assert.True(missed.Count * 5 <= steady.Count, "third goal missed: " + string.Join("; ", missed.Select(Describe)));
        var bare = sweep.Of(restaurant, "none", Pace.Skilled).Where(r => r.Level > LearningLevels).ToList();
        var reached = bare.Where(r => r.Stars == 3).ToList();
        Assert.True(reached.Count * 5 <= bare.Count, "third goal reached with no upgrades: " + string.Join("; ", reached.Select(Describe)));
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void A_steady_players_coins_pay_for_its_upgrades_and_the_upgrades_are_priced_by_them(string restaurant)
    {
        var profile = sweep.Plan.Restaurant(restaurant).Profile("steady");
        var faults = UpgradeLedger.Of(restaurant, profile, sweep.Of(restaurant, "steady", Pace.Casual))
            .Where(e => e.Earned < 0.9 * e.Cost || (e.StageStart && e.Earned > 1.1 * e.Cost))
            .Select(e => $"level {e.Level}: {e.Earned} coins earned for {e.Cost} of upgrades{(e.StageStart ? " (stage start)" : "")}");
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void A_steady_players_gems_pay_for_the_gem_prices_of_its_upgrades_on_every_level(string restaurant)
    {
        var profile = sweep.Plan.Restaurant(restaurant).Profile("steady");
        var plays = sweep.Of(restaurant, "steady", Pace.Casual);
        // The second argument is a count, not an end, so the range runs from level 2 through
        // LevelCount: a count of 40 gives 2 to 40.
        var faults = Enumerable.Range(2, CampaignSweep.LevelCount - 1)
            .Select(level => (Level: level, Gems: UpgradeLedger.GemsOnReaching(restaurant, profile, plays, level)))
            .Where(g => g.Gems < 0)
            .Select(g => $"level {g.Level}: {g.Gems} gems");
        Assert.Empty(faults);
    }

    // The dessert comes free at the kitchen's level limit; its gem price is what a steady player holds this many levels before.
    private const int DessertBoughtEarly = 5;

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void A_steady_player_unlocks_the_dessert_with_the_gems_it_holds_some_levels_before_it_comes_free(string restaurant)
    {
        // The position found here also indexes the kitchen data below, so both lists must keep the
        // same restaurant order, and the name must match exactly, case included.
        var index = CategoryConstants.ByIndex.Select(c => c.CategoryName).ToList().IndexOf(restaurant);
        var level = CategoryConstants.ByIndex[index].KitchenLvlLimit - DessertBoughtEarly;
        var gems = UpgradeLedger.GemsOnReaching(restaurant, sweep.Plan.Restaurant(restaurant).Profile("steady"), sweep.Of(restaurant, "steady", Pace.Casual), level);
        var price = RestaurantDatasLoader.Load().Kitchen[index].dessertUnlockCost;
        // A price of 100 accepts holdings of 90 to 110 gems, so both a dessert out of reach and
        // one too cheap fail.
        Assert.True(gems >= 0.9 * price && gems <= 1.1 * price, $"the dessert costs {price} gems; a steady player holds {gems} at level {level}");
    }

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Desserts_are_served_on_every_level_that_orders_them(string restaurant)
    {
        var ordering = sweep.Of(restaurant, "steady", Pace.Casual).Where(r => r.DessertsOrdered > 0).ToList();
        // Without this, a restaurant that ordered no desserts would pass the next check with
        // nothing to examine.
        Assert.NotEmpty(ordering);
        Assert.Empty(ordering.Where(r => r.DessertsServed == 0).Select(Describe));
    }

    private static string Describe(SweepRow r) => $"level {r.Level} {r.Coins} coins for {string.Join('/', r.Goals)}, {r.Served} served, {r.Lost} lost";
}
