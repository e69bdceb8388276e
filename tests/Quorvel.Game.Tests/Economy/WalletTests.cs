using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Economy;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Economy;

public class WalletTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1 000")]
    [InlineData(1234567, "1 234 567")]
    [InlineData(int.MaxValue, "2 147 483 647")]
    [InlineData(-12, "-12")]
    [InlineData(-1234, "-1 234")]
    [InlineData(-123456, "- 123 456")]
    [InlineData(int.MinValue, "-2 147 483 648")]
    public void Thousands_are_set_apart_by_one_blank_and_the_minus_counts_as_a_character(int value, string expected) =>
        Assert.Equal(expected, DigitSpace.getDigit(value));

    private static (CurrencyManager Wallet, TextRenderer Coins, TextRenderer Gems) Wallet(bool withBarTexts)
    {
        var obj = new GameObject("Wallet");
        var wallet = obj.AddComponent<CurrencyManager>();
        var coins = new GameObject("Coins").AddComponent<TextRenderer>();
        var gems = new GameObject("Gems").AddComponent<TextRenderer>();
        if (withBarTexts)
            (wallet.menuBarCoinText, wallet.menuBarGemText) = (coins, gems);
        return (wallet, coins, gems);
    }

    [Fact]
    public void Earning_and_spending_move_the_totals_without_checks_and_the_bar_shows_the_grouped_total()
    {
        using var host = Games.WithScene(() => { });
        var (wallet, coins, gems) = Wallet(withBarTexts: true);
        StaticDataRef.coinTotal = 500;

        wallet.EarnCoin(1500);
        Assert.Equal((2000, "2 000"), (StaticDataRef.coinTotal, coins.Text));
        wallet.SpendCoin(2500);
        Assert.Equal((-500, "- 500"), (StaticDataRef.coinTotal, coins.Text));
        wallet.EarnGem(1200);
        wallet.SpendGem(200);
        Assert.Equal((1000, "1 000"), (StaticDataRef.gemTotal, gems.Text));
    }

    [Fact]
    public void Without_bar_texts_only_the_totals_change()
    {
        using var host = Games.WithScene(() => { });
        var (wallet, coins, gems) = Wallet(withBarTexts: false);
        wallet.EarnCoin(40);
        wallet.EarnGem(4);
        wallet.SpendGemInCore(1, gems);
        Assert.Equal((40, 3, "", ""), (StaticDataRef.coinTotal, StaticDataRef.gemTotal, coins.Text, gems.Text));

        wallet.EarnCoinInCore(5000, coins);
        Assert.Equal("5 040", coins.Text);
    }
}
