using System.Collections;
using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Level;

public sealed partial class Coin
{
    public const float BurstSeconds = 0.75f;
    public const float ArcHeight = 160;
    public const string BurstState = "start";
    public const string ShineState = "Shine";
    private static readonly WaitForSeconds CounterStep = new(0.1f);

    /// <summary>Per seat: the coins that fly from the pile to the counter, the last one only for piggy piles.</summary>
    public GameObject[] coinParticle = [];
    public Animator?[] coinAnimator = [];
    public Transform? flyTarget;
    public SliderBarScript? incomeBar;
    public Animator? lvlUpShineAnimator;

    public IEnumerator playParticleSystem(int place, bool piggy)
    {
        if (place >= coinParticle.Length)
            yield break;
        var burst = coinParticle[place];
        var coins = burst.Transform.Children.ToArray();
        for (var k = 0; k < coins.Length; k++)
            coins[k].GameObject.SetActive(k < coins.Length - 1 || piggy);
        burst.SetActive(true);
        coinAnimator.ElementAtOrDefault(place)?.Play(BurstState);
        var from = coinObject[place].Transform.Position;
        var to = flyTarget?.Position ?? from;
        for (var t = 0f; t < BurstSeconds; t += Time.DeltaTime)
        {
            Fly(coins, from, to, t / BurstSeconds);
            yield return null;
        }
        burst.SetActive(false);
        if (GemRush.IsActive)
        {
            yield return StartRoutine(IncomeCounter(coreMenuBarRefs?.gemAmountTxt));
            yield break;
        }
        sfx?.coinBarFilling?.Play();
        incomeBar?.SetSliderBar(incomeOfDay, thirdStarCoinNeeded[_lvl - 1], true, lvlUpShineAnimator, ShineState);
        yield return StartRoutine(IncomeCounter(coinCountTxt));
    }

    /// <summary>Each coin leaves a little after the one before and follows an arc up and over to the counter.</summary>
    private static void Fly(Transform[] coins, Vector3 from, Vector3 to, float progress)
    {
        for (var k = 0; k < coins.Length; k++)
        {
            var s = Math.Clamp(progress * 1.3f - k * 0.3f / coins.Length, 0, 1);
            var at = Vector3.Lerp(from, to, s) + new Vector3(0, -ArcHeight * 4 * s * (1 - s), 0);
            coins[k].Position = at;
        }
    }

    /// <summary>
    /// Counts the shown income (coins, or a Gem Rush level's gems) up in random steps toward the collected income,
    /// then shows it exactly. The income is read at every step, so when two piles count at once the one that
    /// ends last still shows the whole income, not the part it started with.
    /// </summary>
    public IEnumerator IncomeCounter(TextRenderer? counter)
    {
        var shown = previousTotalIncome;
        while (true)
        {
            var d = (incomeOfDay - shown) / 5;
            if (shown + d >= incomeOfDay)
                break;
            shown += d <= 2 ? 1 : Rng.Range(1, d);
            ShowIncome(counter, shown);
            yield return CounterStep;
        }
        ShowIncome(counter, incomeOfDay);
        previousTotalIncome = incomeOfDay;
    }

    /// <summary>After a loss the bar and its label show the lowered income, and the next count starts from it.</summary>
    public void ShowIncomeLowered()
    {
        previousTotalIncome = incomeOfDay;
        ShowIncome(null, incomeOfDay);
        incomeBar?.SetSliderBar(incomeOfDay, thirdStarCoinNeeded[_lvl - 1], false, null, ShineState);
    }

    private void ShowIncome(TextRenderer? counter, int value)
    {
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (counter is not null)
            counter.Text = text;
        if (coinSliderShowTxt is not null)
            coinSliderShowTxt.Text = text;
    }
}
