using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.UI;

namespace Quorvel.Game.Level;

/// <summary>
/// The radial timer over one station: it fills while an ingredient cooks, turning its hand, and fills
/// again while the cooked item waits to burn. It sits on a holder that stays active, so hiding
/// <see cref="Object"/> never stops its run.
/// </summary>
public sealed class FoodsTimer : Behaviour
{
    public const int Steps = 100;
    public const float HandStepDegrees = -3.6f;

    public GameObject Object = null!;
    public Image fillingBg = null!;
    public Transform? hand;
    public Routine? timerCoroutine;
    public float totalTime;
    public bool isPaused;

    public void Activating(float Time, bool isBurning)
    {
        Object.SetActive(true);
        totalTime = Time;
        StopRoutine(timerCoroutine);
        timerCoroutine = null;
        if (!GameObject.ActiveInHierarchy)
            return;
        timerCoroutine = StartRoutine(isBurning ? BurningRun(totalTime) : CookingRun());
    }

    public void Deactivating() => Object.SetActive(false);

    public void ActivatingBurnTimerInHelp() => Object.SetActive(true);

    public void Pause(float pauseTime)
    {
        if (isPaused)
            return;
        isPaused = true;
        timerCoroutine?.Stop();
        Object.SetActive(false);
    }

    public void Resume(float resumeTime)
    {
        isPaused = false;
        if (timerCoroutine is not null && GameObject.ActiveInHierarchy)
            timerCoroutine = StartRoutine(BurningRun(resumeTime));
        Object.SetActive(true);
    }

    /// <summary>A hundred steps over the run, each turning the hand; the steps follow level time, so a short run never lags its item.</summary>
    private IEnumerator CookingRun()
    {
        var step = totalTime / Steps;
        for (var elapsed = 0f; ; elapsed += Time.DeltaTime)
        {
            var i = step > 0 ? Math.Min((int)(elapsed / step), Steps) : Steps;
            if (i >= Steps)
                yield break;
            fillingBg.FillAmount = i / (float)Steps;
            if (hand is not null)
                hand.LocalRotation = HandStepDegrees * (i + 1);
            yield return null;
        }
    }

    /// <summary>Resumed with <paramref name="remaining"/> seconds left, the ring picks up where those seconds put it.</summary>
    private IEnumerator BurningRun(float remaining)
    {
        var step = totalTime / Steps;
        var start = totalTime > 0 ? (1 - remaining / totalTime) * Steps : Steps;
        for (var elapsed = 0f; ; elapsed += Time.DeltaTime)
        {
            var v = start + (step > 0 ? (int)(elapsed / step) : Steps);
            if (v >= Steps)
                yield break;
            fillingBg.FillAmount = v / Steps;
            yield return null;
        }
    }
}
