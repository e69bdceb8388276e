using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>
/// The one place coins and gems change. It never checks a balance or the sign of an amount and never
/// saves: callers check, the main data handler saves the totals.
/// </summary>
public sealed class CurrencyManager : Behaviour
{
    public myReferenceManager? myRef;
    public TextRenderer? menuBarCoinText;
    public TextRenderer? menuBarGemText;
    public TextRenderer? menuBarIncomeText;
    public CurrencyAnim? currencyAnim;

    protected override void Start() => SetCoinGemCurrentAmount();

    public void SetCoinGemCurrentAmount()
    {
        if (menuBarCoinText is not null)
            menuBarCoinText.Text = DigitSpace.getDigit(StaticDataRef.coinTotal);
        if (menuBarGemText is not null)
            menuBarGemText.Text = DigitSpace.getDigit(StaticDataRef.gemTotal);
    }

    public void EarnCoin(int coinAmount, Vector2? getCoinLocate = null)
    {
        if (menuBarCoinText is not null)
            Animate(CurrencyAnim.Kind.Coin, getCoinLocate, menuBarCoinText, coinAmount, StaticDataRef.coinTotal);
        StaticDataRef.coinTotal += coinAmount;
    }

    public void EarnGem(int gemAmount, Vector2? getGemLocate = null)
    {
        if (menuBarGemText is not null)
            Animate(CurrencyAnim.Kind.Gem, getGemLocate, menuBarGemText, gemAmount, StaticDataRef.gemTotal);
        StaticDataRef.gemTotal += gemAmount;
    }

    public void SpendCoin(int coinAmount)
    {
        StaticDataRef.coinTotal -= coinAmount;
        if (menuBarCoinText is not null)
            menuBarCoinText.Text = DigitSpace.getDigit(StaticDataRef.coinTotal);
    }

    public void SpendGem(int gemAmount)
    {
        StaticDataRef.gemTotal -= gemAmount;
        if (menuBarGemText is not null)
            menuBarGemText.Text = DigitSpace.getDigit(StaticDataRef.gemTotal);
    }

    public void EarnCoinInCore(int coinAmount, TextRenderer? coinText = null, Vector2? getCoinLocate = null)
    {
        if (getCoinLocate is not null && coinText is not null)
            Animate(CurrencyAnim.Kind.Coin, getCoinLocate, coinText, coinAmount, StaticDataRef.coinTotal);
        StaticDataRef.coinTotal += coinAmount;
        if (coinText is not null)
            coinText.Text = DigitSpace.getDigit(StaticDataRef.coinTotal);
    }

    public void EarnGemInCore(int gemAmount, TextRenderer? gemText = null, Vector2? getGemLocate = null)
    {
        if (getGemLocate is not null && gemText is not null)
            Animate(CurrencyAnim.Kind.Gem, getGemLocate, gemText, gemAmount, StaticDataRef.gemTotal);
        StaticDataRef.gemTotal += gemAmount;
        if (gemText is not null)
            gemText.Text = DigitSpace.getDigit(StaticDataRef.gemTotal);
    }

    /// <summary>The caller refreshes its own text.</summary>
    public void SpendCoinInCore(int coinAmount, TextRenderer? coinText = null) => StaticDataRef.coinTotal -= coinAmount;

    /// <summary>The caller refreshes its own text.</summary>
    public void SpendGemInCore(int gemAmount, TextRenderer? gemText = null) => StaticDataRef.gemTotal -= gemAmount;

    private void Animate(CurrencyAnim.Kind kind, Vector2? from, TextRenderer counter, int amount, int totalBefore)
    {
        if (currencyAnim is not null)
            currencyAnim.addCurrency(kind, from, totalBefore, amount, counter);
        else
            counter.Text = DigitSpace.getDigit(totalBefore + amount);
    }
}
