/*
 * Checks how the top bar shows gains in coins, gems and experience: the figures that count up and
 * the tokens that fly to them. The currency manager raises the stored total and has CurrencyAnim
 * fly the tokens, while experience goes straight to addXp. Both play out over time, so each test
 * advances the host's clock and reads the texts or the active tokens at chosen moments.
 */
using Quorvel.Game.Economy;
using Quorvel.Game.Progression;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Progression;

namespace Quorvel.Game.Tests.Economy;

/// <summary>The currency flights and counts of the map's top bar.</summary>
public class CurrencyAnimTests
{
    [Fact]
    public void A_gain_under_ten_counts_flat_and_then_jumps_to_the_final_figure()
    {
        using var road = Road.OnMap();
        StaticDataRef.coinTotal = 1000;
        var wallet = road.Hub.currencyManager!;

        wallet.EarnCoin(7);
        var shown = new List<string>();
        // Fifty steps of 0.02 cover one second and sample the text after each, so any figure
        // between 1000 and 1007 would be caught as a third distinct value.
        for (var i = 0; i < 50; i++)
        {
            road.Host.Advance(0.02);
            shown.Add(wallet.menuBarCoinText!.Text);
        }

        Assert.Equal(1007, StaticDataRef.coinTotal);
        Assert.Equal(["1 000", "1 007"], shown.Distinct());
    }

    [Fact]
    public void A_second_gain_while_counting_starts_from_the_raised_total_and_ends_at_both()
    {
        using var road = Road.OnMap();
        StaticDataRef.gemTotal = 100;
        var wallet = road.Hub.currencyManager!;

        wallet.EarnGem(50);
        road.Host.Advance(0.6);
        wallet.EarnGem(30);
        // After 0.6 seconds the first count may still be running, so the second gain must first
        // set the text to 100 + 50 and then count on to 180.
        Assert.Equal("150", wallet.menuBarGemText!.Text);
        road.Host.Advance(2);

        Assert.Equal("180", wallet.menuBarGemText.Text);
    }

    /// <summary>
    /// Gems use one token per unit with a cap of 5, so 3 gives 3 and 100 gives 5. Coins send all
    /// five even for a gain of 1.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 5)]
    [InlineData(100, 5, 5)]
    [InlineData(1, 1, 5)]
    public void Gems_fly_one_token_each_up_to_five_and_coins_always_all_five(int amount, int gemTokens, int coinTokens)
    {
        using var road = Road.OnMap();
        var anim = road.Hub.currencyManager!.currencyAnim!;

        road.Hub.currencyManager.EarnGem(amount);
        road.Hub.currencyManager.EarnCoin(amount);

        Assert.Equal(gemTokens, anim.skeletonGem.Count(t => t.GameObject.ActiveSelf));
        Assert.Equal(coinTokens, anim.skeletonCoin.Count(t => t.GameObject.ActiveSelf));
        Assert.Equal(anim.skeletonCoin.Length, anim.skeletonCoin.Select(t => t.Number).Distinct().Count());
        Assert.All(anim.skeletonCoin, t => Assert.InRange(t.Number, 1, CurrencyAnim.FlightNumbers));
        road.Host.Advance(1);
        Assert.All(anim.skeletonGem.Concat(anim.skeletonCoin), t => Assert.False(t.GameObject.ActiveSelf));
    }

    [Fact]
    public void Flight_numbers_are_distinct_and_never_more_than_nineteen()
    {
        using var road = Road.OnMap();
        var anim = road.Hub.currencyManager!.currencyAnim!;

        var drawn = anim.DrawNumbers(25).ToList();

        // Asking for 25 must give the whole range once each, as the sorted draw has to equal it
        // exactly.
        Assert.Equal(Enumerable.Range(1, CurrencyAnim.FlightNumbers), drawn.Order());
    }

    [Fact]
    public void Experience_flights_alternate_their_token_sets_and_a_level_up_count_flies_none()
    {
        using var road = Road.OnMap();
        var anim = road.Hub.currencyManager!.currencyAnim!;
        var text = road.Hub.xpManager!.xpMenuTxt;
        int Flying(FlyingToken[] set) => set.Count(t => t.GameObject.ActiveSelf);

        anim.addXp(new AddXpInfo(null, text, 3, 0, 50, false));
        Assert.Equal((3, 0), (Flying(anim.skeletonXp), Flying(anim.skeletonXp1)));
        // This gain arrives while the first three tokens are still in the air, so it must use the
        // other set instead of taking them back.
        anim.addXp(new AddXpInfo(null, text, 4, 3, 50, false));
        Assert.Equal(4, Flying(anim.skeletonXp1));
        road.Host.Advance(2);
        // With the last argument true no token flies, yet the text must still end at the figure
        // for 20 of 50.
        anim.addXp(new AddXpInfo(null, text, 20, 0, 50, true));

        Assert.Equal((0, 0), (Flying(anim.skeletonXp), Flying(anim.skeletonXp1)));
        road.Host.Advance(2);
        Assert.Equal(CurrencyAnim.XpText(20, 50), text!.Text);
    }
}
