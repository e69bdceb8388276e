/*
 * Checks the grouping of digits and the arithmetic of the wallet, for the static coin and gem
 * totals as well as for a level's day income. Wallet builds a bare CurrencyManager with two texts,
 * and LevelWallet extends it with a hub, an income and loss labels, so no real scene is needed.
 * Both create game objects, so a test opens its host with Games.WithScene before calling them. The
 * results are read from the totals and from the texts the wallet writes.
 */
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Economy;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Economy;

public class WalletTests
{
    /// <summary>
    /// Groups of three are counted from the right over the whole text, minus included. -1234 has
    /// five characters and gives "-1 234", but -123456 has seven, so the minus forms a group of its
    /// own: "- 123 456".
    /// </summary>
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
        // Without this the texts are returned but not connected, which lets a test see that they
        // stay empty.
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
        // 2000 less 2500 gives -500, because no check stops a total from going below zero. Its
        // four characters put the blank after the minus.
        wallet.SpendCoin(2500);
        Assert.Equal((-500, "- 500"), (StaticDataRef.coinTotal, coins.Text));
        wallet.EarnGem(1200);
        wallet.SpendGem(200);
        // No gem total is set in this test, so the check counts on a start of 0: 0 + 1200 - 200.
        Assert.Equal((1000, "1 000"), (StaticDataRef.gemTotal, gems.Text));
    }

    [Fact]
    public void Without_bar_texts_only_the_totals_change()
    {
        using var host = Games.WithScene(() => { });
        var (wallet, coins, gems) = Wallet(withBarTexts: false);
        wallet.EarnCoin(40);
        wallet.EarnGem(4);
        // Leaves the text handed to it untouched, whereas EarnCoinInCore below writes to its own:
        // 40 + 5000 shows as "5 040".
        wallet.SpendGemInCore(1, gems);
        Assert.Equal((40, 3, "", ""), (StaticDataRef.coinTotal, StaticDataRef.gemTotal, coins.Text, gems.Text));

        wallet.EarnCoinInCore(5000, coins);
        Assert.Equal("5 040", coins.Text);
    }

    /// <summary>A wallet in a level: the hub's day income, its text and three loss labels (or none).</summary>
    private static (CurrencyManager Wallet, Coin Income, TextRenderer Text, GameObject[] Labels) LevelWallet(int labels)
    {
        var (wallet, _, _) = Wallet(withBarTexts: true);
        var hub = new GameObject("Hub").AddComponent<myReferenceManager>();
        var holder = new GameObject("Income");
        holder.SetActive(false);
        hub.coinRef = holder.AddComponent<Coin>();
        wallet.myRef = hub;
        wallet.menuBarIncomeText = new GameObject("IncomeText").AddComponent<TextRenderer>();
        // A count of 0 gives empty arrays, not null, which is the case of a scene without labels.
        wallet.loseCoin = Enumerable.Range(0, labels).Select(i => new GameObject("Loss" + i)).ToArray();
        foreach (var label in wallet.loseCoin)
            label.SetActive(false);
        // Each text sits on its label and at the same index, so one turn number addresses both.
        wallet.loseCoinTexts = wallet.loseCoin.Select(label => label.AddComponent<TextRenderer>()).ToArray();
        return (wallet, hub.coinRef, wallet.menuBarIncomeText, wallet.loseCoin);
    }

    [Fact]
    public void Losses_take_the_labels_in_turn_and_count_the_income_down_to_its_new_value()
    {
        using var host = Games.WithScene(() => { });
        var (wallet, income, text, labels) = LevelWallet(labels: 3);
        income.incomeOfDay = 100;
        var turns = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            // Read before the loss, which moves the turn on. Four losses over three labels show
            // the wrap back to 0.
            turns.Add(wallet.loseCoinObjectsTurn);
            wallet.LoseIncomeOfDay(CurrencyManager.TrashCost);
        }
        Assert.Equal([0, 1, 2, 0], turns);
        // Four losses of 10 from 100; the income itself is right at once, before its text has
        // caught up.
        Assert.Equal(60, income.incomeOfDay);
        Assert.Equal("-10", labels[0].GetComponent<TextRenderer>()!.Text);

        // The text counts down over time and the labels hide again, so both are checked only after
        // a wait.
        host.Advance(3);
        Assert.Equal("60", text.Text);
        Assert.All(labels, label => Assert.False(label.ActiveSelf));
    }

    [Fact]
    public void A_small_loss_shows_its_value_at_once_and_a_scene_without_labels_still_counts()
    {
        using var host = Games.WithScene(() => { });
        var (wallet, income, text, _) = LevelWallet(labels: 0);
        income.incomeOfDay = 1500;
        wallet.LoseIncomeOfDay(3);
        // No time has passed since the loss, so 1497 must have been written directly and not
        // counted down to.
        Assert.Equal((1497, "1 497"), (income.incomeOfDay, text.Text));
        wallet.EarnIncomeOfDay(503);
        Assert.Equal("2 000", text.Text);
    }
}
