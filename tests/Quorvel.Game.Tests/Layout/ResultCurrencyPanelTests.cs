/*
 * Shows the result screen's currency panel in a started level, fills it with long figures and
 * expects LayoutCheck to find no fault, once per locale.
 */
using Quorvel.AutoPlayer;
using Quorvel.Game.Economy;
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Layout;

public sealed class ResultCurrencyPanelTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    [InlineData("zh")]
    public void The_experience_figures_and_the_player_level_read_apart_on_the_result_screen(string locale)
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), PlayerProfile.Load("breakfast-steady"), level: 2, locale: locale);
        host.Step();
        var shown = host.Component<GameFinisher>().currencyPanel!;
        shown.SetActive(true);
        var panel = shown.GetComponent<CurrencyPanelCore>()!;
        panel.coinText!.Text = DigitSpace.getDigit(1_234_567);
        panel.gemText!.Text = DigitSpace.getDigit(12_345);
        panel.totallXpText!.Text = CurrencyAnim.XpText(23_456, 34_567);
        panel.levelText!.Text = DigitSpace.getDigit(40);
        host.Step();

        // With the panel as focus, only pieces under it are checked, so a clash with the rest of
        // the screen is not reported; leftover English counts for "fa" and "zh".
        Assert.Empty(new LayoutCheck(host.Text, english: locale == "en").Faults(ScreenPieces.Of(host), panel.GameObject));
    }
}
