using System.Collections;
using System.Globalization;
using Quorvel.Engine;

namespace Quorvel.Game.Economy;

public sealed partial class CandyCaneEventScript
{
    private static readonly WaitForSeconds SlideDelay = new(0.6f);
    private static readonly WaitForSeconds SettleDelay = new(1f);
    private const float CountStepExtra = 0.03f;

    /// <summary>The index of the last chest below <paramref name="candy"/>: −1 before the first, the last chest beyond every requirement.</summary>
    public int FoundLastChestReceived(int candy)
    {
        for (var i = 0; i < chestCount; i++)
        {
            if (CandyCaneRewardsData[i].CandyRequired >= candy)
                return i - 1;
        }
        return chestCount - 1;
    }

    public int CalculateCandyRange(int chestIndex) =>
        chestIndex < 0 ? CandyCaneRewardsData[0].CandyRequired : CandyCaneRewardsData[chestIndex + 1].CandyRequired - CandyCaneRewardsData[chestIndex].CandyRequired;

    public int CalculateExceedCandy(int chestIndex, int candy) => chestIndex < 0 ? candy : candy - CandyCaneRewardsData[chestIndex].CandyRequired;

    /// <summary>How far the fill reaches for a candy total: chest j's mark sits at w × (j + 1) + w / 2, and the fill stops at the last one's.</summary>
    public float CandyProgressWidth(int candy)
    {
        var w = chestWidth;
        if (chestCount == 0 || candy >= CandyCaneRewardsData[chestCount - 1].CandyRequired)
            return w * chestCount + w / 2;
        var j = FoundLastChestReceived(candy);
        var range = CalculateCandyRange(j);
        var exceed = CalculateExceedCandy(j, candy);
        var width = w * exceed / range + (j < 0 ? w / 2 : w * (j + 1) + w / 2);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "chestIndex {0} \nchestRange {1} \nexceedCandy {2} \ncandyPos {3} \nprogressWidth {4}", j, range, exceed, candy, width));
        return width;
    }

    private float FillWidth
    {
        get => CandyFillProgress.Size.X;
        set => CandyFillProgress.Size = CandyFillProgress.Size with { X = value };
    }

    /// <summary>
    /// The bar grows from the old total to the new one in steps of <see cref="slideSpeed"/>, the whole way
    /// taking <see cref="slideTime"/>; then the new candy counts as seen and the next chest is offered. With
    /// nothing left to cover (both totals beyond the last chest) it goes straight to its end.
    /// </summary>
    public IEnumerator CandyProgressBarSlide()
    {
        var old = playerCandyTotal - playerCollectNewCandy;
        var start = old <= 0 ? 0 : CandyProgressWidth(old);
        var target = CandyProgressWidth(playerCandyTotal);
        FillWidth = start;
        yield return SlideDelay;
        if (playerCollectNewCandy <= 0)
            yield break;
        var steps = (target - start) / slideSpeed;
        if (steps > 0)
        {
            // A step may be shorter than a frame, so each frame takes every step whose wait has passed.
            var stepSeconds = slideTime / steps;
            for (var elapsed = 0f; FillWidth <= target; elapsed += Time.DeltaTime)
            {
                FillWidth = Math.Min(target, start + slideSpeed * MathF.Floor(elapsed / stepSeconds));
                if (FillWidth >= target)
                    break;
                yield return null;
            }
        }
        FillWidth = target;
        yield return SettleDelay;
        playerCollectNewCandy = 0;
        Main.CollectNewCandy = 0;
        GetChestReward();
    }

    /// <summary>The candy figure counts up from the old total to the new one.</summary>
    public IEnumerator CandyGainedProgressBar()
    {
        var gained = playerCollectNewCandy;
        var shown = playerCandyTotal - gained;
        ShowCandy(shown);
        yield return SlideDelay;
        if (gained <= 0)
            yield break;
        var step = new WaitForSeconds(slideTime / gained + CountStepExtra);
        while (shown < playerCandyTotal)
        {
            yield return step;
            ShowCandy(++shown);
        }
    }

    /// <summary>Past the second chest the path scrolls to where the old total left the bar.</summary>
    public void ScrollToActiveSection()
    {
        var j = FoundLastChestReceived(playerCandyTotal - playerCollectNewCandy);
        scrollChests.HorizontalNormalizedPosition = j > 1 ? Math.Clamp(FillWidth / (chestWidth * chestCount), 0, 1) : 0;
    }
}
