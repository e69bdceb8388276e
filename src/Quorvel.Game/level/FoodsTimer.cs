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

    private IEnumerator CookingRun()
    {
        var step = new WaitForSeconds(totalTime / Steps);
        if (hand is not null)
            hand.LocalRotation = 0;
        for (var i = 0; i < Steps; i++)
        {
            fillingBg.FillAmount = i / (float)Steps;
            if (hand is not null)
                hand.LocalRotation += HandStepDegrees;
            yield return step;
        }
    }

    private IEnumerator BurningRun(float remaining)
    {
        var step = new WaitForSeconds(totalTime / Steps);
        var v = totalTime > 0 ? (1 - remaining / totalTime) * Steps : Steps;
        while (v < Steps)
        {
            fillingBg.FillAmount = v / Steps;
            yield return step;
            v++;
        }
    }
}
