using System.Collections;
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
    public GameObject[] loseCoin = [];
    public int loseCoinObjectsTurn;
    public TextRenderer[] loseCoinTexts = [];

    /// <summary>What a dish thrown in the trash costs the day's income.</summary>
    public const int TrashCost = 10;
    private const int CountDownSlack = 3;
    private static readonly WaitForSeconds CountDownStep = new(0.06f);
    private static readonly WaitForSeconds LossLabelShown = new(0.7f);

    protected override void Start() => SetCoinGemCurrentAmount();

    public void SetCoinGemCurrentAmount()
    {
        if (menuBarCoinText is not null)
            menuBarCoinText.Text = DigitSpace.getDigit(StaticDataRef.coinTotal);
        if (menuBarGemText is not null)
            menuBarGemText.Text = DigitSpace.getDigit(StaticDataRef.gemTotal);
    }

    public void EarnCoin(int coinAmount, Vector2? getCoinLocate = null) =>
        Earn(ref StaticDataRef.coinTotal, CurrencyAnim.Kind.Coin, coinAmount, menuBarCoinText, getCoinLocate);

    public void EarnGem(int gemAmount, Vector2? getGemLocate = null)
    {
        Earn(ref StaticDataRef.gemTotal, CurrencyAnim.Kind.Gem, gemAmount, menuBarGemText, getGemLocate);
        if (myRef?.managerRef?.gemMenuTxt is { } levelGems)
            levelGems.Text = DigitSpace.getDigit(StaticDataRef.gemTotal);
    }

    /// <summary>Stars fly to the bar; their count is the star bar's, not the wallet's.</summary>
    public void EarnStar(int starAmount, Vector2? getStarLocate, int maxStar) => currencyAnim?.addStar(getStarLocate, starAmount, maxStar);

    public void EarnTicket(Vector2? start) => currencyAnim?.addTicket(start);

    /// <summary>Shows a gain already in the total, as a gift credited when it was redeemed.</summary>
    public void ShowEarnedCoin(int coinAmount, Vector2? from = null)
    {
        if (menuBarCoinText is not null && coinAmount != 0)
            Animate(CurrencyAnim.Kind.Coin, from, menuBarCoinText, coinAmount, StaticDataRef.coinTotal - coinAmount);
    }

    public void ShowEarnedGem(int gemAmount, Vector2? from = null)
    {
        if (menuBarGemText is not null && gemAmount != 0)
            Animate(CurrencyAnim.Kind.Gem, from, menuBarGemText, gemAmount, StaticDataRef.gemTotal - gemAmount);
    }

    public void SpendCoin(int coinAmount) => Spend(ref StaticDataRef.coinTotal, coinAmount, menuBarCoinText);

    public void SpendGem(int gemAmount) => Spend(ref StaticDataRef.gemTotal, gemAmount, menuBarGemText);

    public void EarnCoinInCore(int coinAmount, TextRenderer? coinText = null, Vector2? getCoinLocate = null) =>
        EarnInCore(ref StaticDataRef.coinTotal, CurrencyAnim.Kind.Coin, coinAmount, coinText, getCoinLocate);

    public void EarnGemInCore(int gemAmount, TextRenderer? gemText = null, Vector2? getGemLocate = null) =>
        EarnInCore(ref StaticDataRef.gemTotal, CurrencyAnim.Kind.Gem, gemAmount, gemText, getGemLocate);

    /// <summary>The caller refreshes its own text.</summary>
    public void SpendCoinInCore(int coinAmount, TextRenderer? coinText = null) => StaticDataRef.coinTotal -= coinAmount;

    /// <summary>The caller refreshes its own text.</summary>
    public void SpendGemInCore(int gemAmount, TextRenderer? gemText = null) => StaticDataRef.gemTotal -= gemAmount;

    public void EarnIncomeOfDay(int coinAmount)
    {
        if (myRef?.coinRef is not { } coin)
            return;
        coin.incomeOfDay += coinAmount;
        if (menuBarIncomeText is not null)
            menuBarIncomeText.Text = DigitSpace.getDigit(coin.incomeOfDay);
    }

    /// <summary>
    /// The income drops at once; its text counts down to it under a floating loss label. The piles were paid
    /// into the wallet when collected, so the wallet gives the loss back too and stays equal to the level's total.
    /// </summary>
    public void LoseIncomeOfDay(int coinAmount)
    {
        if (myRef?.coinRef is not { } coin)
            return;
        var last = coin.incomeOfDay;
        coin.incomeOfDay = last - coinAmount;
        StaticDataRef.coinTotal = Math.Max(0, StaticDataRef.coinTotal - coinAmount);
        coin.ShowIncomeLowered();
        StartRoutine(CountDownIncome(coinAmount, last, coin.incomeOfDay));
    }

    private IEnumerator CountDownIncome(int amount, int last, int now)
    {
        // A scene without loss labels still counts its income down.
        var label = ShowLossLabel(amount);
        if (menuBarIncomeText is null)
            yield break;
        for (var shown = last; now < shown - CountDownSlack;)
        {
            shown -= Rng.Range(1, 3);
            menuBarIncomeText.Text = DigitSpace.getDigit(shown);
            yield return CountDownStep;
        }
        menuBarIncomeText.Text = DigitSpace.getDigit(now);
        yield return LossLabelShown;
        label?.SetActive(false);
    }

    private GameObject? ShowLossLabel(int amount)
    {
        var count = Math.Min(loseCoin.Length, loseCoinTexts.Length);
        if (count == 0)
            return null;
        var turn = loseCoinObjectsTurn % count;
        loseCoinTexts[turn].Text = "-" + DigitSpace.getDigit(amount);
        loseCoin[turn].SetActive(true);
        loseCoinObjectsTurn = (turn + 1) % count;
        return loseCoin[turn];
    }

    /// <summary>The animation starts from the total before the gain; then the total rises.</summary>
    private void Earn(ref int total, CurrencyAnim.Kind kind, int amount, TextRenderer? barText, Vector2? from)
    {
        if (barText is not null)
            Animate(kind, from, barText, amount, total);
        total += amount;
    }

    private void EarnInCore(ref int total, CurrencyAnim.Kind kind, int amount, TextRenderer? text, Vector2? from)
    {
        if (from is not null && text is not null)
            Animate(kind, from, text, amount, total);
        total += amount;
        if (text is not null)
            text.Text = DigitSpace.getDigit(total);
    }

    private static void Spend(ref int total, int amount, TextRenderer? barText)
    {
        total -= amount;
        if (barText is not null)
            barText.Text = DigitSpace.getDigit(total);
    }

    private void Animate(CurrencyAnim.Kind kind, Vector2? from, TextRenderer counter, int amount, int totalBefore)
    {
        if (currencyAnim is not null && kind == CurrencyAnim.Kind.Coin)
            currencyAnim.addCoin(from, counter, amount, totalBefore);
        else if (currencyAnim is not null)
            currencyAnim.addGem(from, counter, amount, totalBefore);
        else
            counter.Text = DigitSpace.getDigit(totalBefore + amount);
    }
}
