using System.Globalization;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Platform;
using Quorvel.Game.Economy;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.AutoPlay;

/// <summary>
/// The wallet and the income events as a level starts, held against what the level's screens say once its
/// result is shown: the lit goal stars, the coin counter, the result's coins and the experience figures.
/// </summary>
public sealed class LevelEndWatch(HeadlessHost host)
{
    /// <summary>Long enough for the level-end sweep, the stars and the counted income.</summary>
    public const double ResultSeconds = GameFinisher.SweepWaitSeconds + 10;

    private readonly (int Coins, int Gems, int Events) _before = (StaticDataRef.coinTotal, StaticDataRef.gemTotal, host.World.Services.Analytics.Recorded.Count);

    /// <summary>Waits for the result of the ended level, then checks every figure on screen against the game's state.</summary>
    public void AssertResultIsTrue()
    {
        var finisher = host.Component<GameFinisher>();
        Assert.True(finisher.isFinishGame, "the level has not ended");
        var coin = host.Component<Coin>();
        var gemRush = GemRush.IsActive;
        var result = gemRush ? host.Component<GemRush>().GR_FinishPanelInfo.gemAmountTxt : finisher.finishIncomeOfDayTxt!;
        // Checked as soon as the count has ended, before the star bar may open a chest that pays the wallet too.
        for (var t = 0.0; t < ResultSeconds && !(result.GameObject.ActiveInHierarchy && result.Text == DigitSpace.getDigit(coin.incomeOfDay)); t += HeadlessHost.FrameSeconds)
            host.Step();
        var income = coin.incomeOfDay;
        Assert.Equal(DigitSpace.getDigit(income), result.Text);
        Assert.Equal(income, gemRush ? StaticDataRef.gemTotal - _before.Gems : StaticDataRef.coinTotal - _before.Coins);
        Assert.Equal(income, LevelIncomeEvents(gemRush ? GemRush.GemCurrency : "Coin"));
        if (gemRush)
            return;

        Assert.Equal(income, int.Parse(coin.coinCountTxt!.Text.Replace(",", "", StringComparison.Ordinal), CultureInfo.InvariantCulture));
        Assert.Equal(income.ToString(CultureInfo.InvariantCulture), coin.coinSliderShowTxt!.Text);
        var n = host.Component<GameManager>().lvlNumber - 1;
        int[] goals = [coin.firstStarCoinNeeded[n], coin.secondStarCoinNeeded[n], coin.thirdStarCoinNeeded[n]];
        bool[] reached = [coin.star1, coin.star2, coin.star3];
        for (var k = 0; k < goals.Length; k++)
        {
            Assert.Equal(income >= goals[k], reached[k]);
            Assert.Equal(reached[k], coin.star[k].ActiveSelf);
        }
        var marks = coin.starMarks.Select(m => m.Position.X).ToArray();
        Assert.True(marks[0] < marks[1] && marks[1] < marks[2], "the goal stars are out of order");

        var panel = finisher.currencyPanel!.GetComponent<CurrencyPanelCore>()!;
        Assert.Equal(CurrencyAnim.XpText(StaticDataRef.xpTotal, host.Component<XpManager>().XpTotalPlayerLvl), panel.totallXpText!.Text);
        Assert.Equal(DigitSpace.getDigit(StaticDataRef.playerLvl), panel.levelText!.Text);
    }

    /// <summary>The level's coins or gems as the income events since the start report them: paid in, less any spent.</summary>
    private int LevelIncomeEvents(string currency) =>
        (int)host.World.Services.Analytics.Recorded.Skip(_before.Events)
            .Where(e => e.Kind == AnalyticsKind.Resource && e.Id.Contains(":" + currency + ":", StringComparison.Ordinal) && e.Id.Contains("LevelIncome:", StringComparison.Ordinal))
            .Sum(e => (e.Id.StartsWith(nameof(ResourceFlow.Sink), StringComparison.Ordinal) ? -1 : 1) * Convert.ToSingle(e.Fields["amount"], CultureInfo.InvariantCulture));
}
