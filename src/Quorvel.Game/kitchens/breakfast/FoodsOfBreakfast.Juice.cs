/*
 * Pours the orange juice. orangeJuicePrepare starts the juiceDispenser routines, and serving a
 * juice calls it again to refill. The routine itself skips a dispenser whose glass is ready or
 * pouring, so a repeated call starts no second pour.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Breakfast;

public sealed partial class FoodsOfBreakfast
{
    public const string DispenserOn = "on";
    public const string DispenserOff = "off";
    public const float FullGlassSeconds = 0.3f;
    public const float TutorialJuiceSeconds = 8f;

    private static readonly WaitForSeconds SplashLead = new(0.1f);
    private static readonly WaitForSeconds FullGlass = new(FullGlassSeconds);

    public Animator[] juiceDispenserAnim = [];
    public GameObject[] juiceGlassPouring = [];

    /// <summary>Each dispenser pours a glass unless one stands ready or it is pouring; counts outside 1 to 3 pour nothing.</summary>
    public void orangeJuicePrepare() => StartDispensers(BreakfastKitchenware.juiceDispenser, juiceDispenserAnim.Length, juiceDispenser);

    /// <summary>The full glass appears 0.1 s after the pour's length.</summary>
    public IEnumerator juiceDispenser(int d)
    {
        if (orangJuiceGlassReady[d].GameObject.ActiveSelf || juiceDispenserAnim[d].IsInState(DispenserOn))
            yield break;
        var t = InTutorial ? TutorialJuiceSeconds : Duration(BreakfastKitchenware.juiceDispenser);
        // The guard above tests this state, so it has to be entered before the first yield to keep
        // a second routine out.
        juiceDispenserAnim[d].Play(DispenserOn);
        yield return SplashLead;
        juiceGlassPouring[d].SetActive(true);
        CoreSfxManager.PlayAt(sfx.pouringJuice, d);
        // For the tutorial's 8 s the glass appears after 0.1 + 7.7 + 0.3 = 8.1 s. A duration below
        // 0.3 s waits 0 here, so the glass takes at least 0.4 s.
        yield return new WaitForSeconds(Math.Max(0, t - FullGlassSeconds));
        yield return FullGlass;
        orangJuiceGlassReady[d].GameObject.SetActive(true);
        if (InTutorial)
            tutorial.JuiceReady();
        yield return SplashLead;
        juiceGlassPouring[d].SetActive(false);
        juiceDispenserAnim[d].Play(DispenserOff);
        CoreSfxManager.StopAt(sfx.pouringJuice, d);
    }
}
