/*
 * Runs the taps and the timed cooking of the Breakfast kitchen. Update matches the tapped
 * collider's tag to a station and starts a pan or oven routine, or calls firstPlaceCreation for a
 * tabletop. A pan routine takes a free pan, runs CookOnPan and then hands the same pan number to
 * BurnWatch. Both pan stations share the timer arrays and address them by Slot(p), while frying
 * sounds go by the plain pan number. The oven's single routine has no burn stage.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Breakfast;

public sealed partial class FoodsOfBreakfast
{
    public const float TutorialFriedEggSeconds = 7f;
    /// <summary>
    /// Equals OvenTickSeconds plus OvenOpenSeconds (1.4 + 0.6), the two waits that follow the
    /// oven's timer; change the three together, or baking no longer ends at the station's duration.
    /// </summary>
    public const float OvenOpenLead = 2f;
    public const float OvenTickSeconds = 1.4f;
    public const float OvenOpenSeconds = 0.6f;

    private static readonly WaitForSeconds Beat = new(0.01f);
    private static readonly WaitForSeconds OvenTick = new(OvenTickSeconds);
    private static readonly WaitForSeconds OvenOpen = new(OvenOpenSeconds);

    /// <summary>The tap on a station, by its collider's tag in the station order.</summary>
    protected override void Update()
    {
        var tag = TappedStationTag();
        if (tag is null)
            return;
        if (tag == TagOf(BreakfastKitchenware.friedEggPan))
        {
            StartRoutine(firedEggCookIE());
            Hand?.DeactivateHelperHand([HandActionState.CreateMainOrder1]);
        }
        else if (tag == TagOf(BreakfastKitchenware.eggToastPan))
        {
            StartRoutine(eggToastCookIE());
            Hand?.DeactivateHelperHand([HandActionState.CreateMainOrder2]);
        }
        else if (tag == TagOf(BreakfastKitchenware.croissantOven))
        {
            StartRoutine(croissantOvenCookingIE());
        }
        else if (tag == TagOf(BreakfastKitchenware.friedEggTabletop))
        {
            Hand?.DeactivateHelperHand([HandActionState.PlaceMainOrder1, HandActionState.FailPlaceMainOrder1]);
            firstPlaceCreation(friedEggPlate, Count(BreakfastKitchenware.friedEggTabletop), sfx.placeChinaPlate, tapItemAnimators[(int)BreakfastKitchenware.friedEggTabletop]);
        }
        else if (tag == TagOf(BreakfastKitchenware.eggToastTabletop))
        {
            Hand?.DeactivateHelperHand([HandActionState.PlaceMainOrder2, HandActionState.FailPlaceMainOrder2]);
            // The china sounds of the fried-egg places come first in the list, so the toast
            // tabletop skips three and starts at entry 3.
            firstPlaceCreation(eggToastPlate, Count(BreakfastKitchenware.eggToastTabletop), sfx.placeChinaPlate.Skip(PlacesPerStack).ToList(), tapItemAnimators[(int)BreakfastKitchenware.eggToastTabletop]);
        }
        else
        {
            return;
        }
        if (InTutorial)
            tutorial.NextStepHelp();
    }

    private string TagOf(BreakfastKitchenware k) => tagName[(int)k];

    public IEnumerator firedEggCookIE()
    {
        var p = friedEggPans.FirstFree(Count(BreakfastKitchenware.friedEggPan));
        if (p < 0)
            yield break;
        var d = InTutorial ? TutorialFriedEggSeconds : Duration(BreakfastKitchenware.friedEggPan);
        yield return CookOnPan(friedEggPans, p, d, sfx.fryingEgg, sfx.friedEggIsReady, BreakfastKitchenware.friedEggPan);
        yield return friedEggBurnedIE(p);
    }

    public IEnumerator eggToastCookIE()
    {
        var p = eggToastPans.FirstFree(Count(BreakfastKitchenware.eggToastPan));
        if (p < 0)
            yield break;
        yield return CookOnPan(eggToastPans, p, Duration(BreakfastKitchenware.eggToastPan), sfx.fryingFood, sfx.toastEggIsReady, BreakfastKitchenware.eggToastPan);
        yield return eggToastBurnedIE(p);
    }

    /// <summary>The pan fries for <paramref name="d"/> seconds; the item is ready 0.02 s later and its 10 s countdown starts 0.01 s after that.</summary>
    private IEnumerator CookOnPan(CookBurnStation pans, int p, float d, List<Engine.Audio.AudioSource> frying, List<Engine.Audio.AudioSource> ready, BreakfastKitchenware station)
    {
        var slot = pans.Slot(p);
        // The pan is claimed before the first yield, so a later tap's FirstFree can't pick it
        // while this routine waits.
        pans.StartCooking(p);
        // A burn countdown left from the slot's previous item is stopped first; otherwise it could
        // run on into the new one.
        stopBurnTime(slot);
        myCoroutine[slot] = null;
        yield return Beat;
        PLayTapItemAnimation(tapItemAnimators[(int)station]);
        CoreSfxManager.PlayAt(station == BreakfastKitchenware.friedEggPan ? sfx.breakAnEgg : frying, p);
        CoreSfxManager.PlayAt(frying, p, CookingVolume);
        cookingTimers[slot].Activating(d, false);
        yield return new WaitForSeconds(d);
        // The sound list may be shorter than the row of pans; a pan past its end skips the volume
        // change.
        if (frying.Count > p)
            frying[p].Volume = ReadyVolume;
        yield return Beat;
        CoreSfxManager.PlayAt(ready, p);
        pans.ShowReady(p);
        yield return Beat;
        remainTimeToBurn[slot] = BurnSeconds;
        startBurnTime(slot);
        cookingTimers[slot].Deactivating();
        if (!InTutorial)
            burningTimers[slot].Activating(BurnSeconds, true);
        else
            tutorial.FoodCooked();
    }

    public IEnumerator friedEggBurnedIE(int p) => BurnWatch(friedEggPans, p, sfx.fryingEgg, BreakfastKitchenware.egg);

    public IEnumerator eggToastBurnedIE(int p) => BurnWatch(eggToastPans, p, sfx.fryingFood, BreakfastKitchenware.eggToast);

    /// <summary>
    /// Adapts a pan to the slot-based overload with three callbacks: whether the item is still
    /// ready, what happens once it burns, and the hint to prevent that. remainTimeToBurn is read
    /// inside the last lambda, so a hint gets the time left at that moment.
    /// </summary>
    private IEnumerator BurnWatch(CookBurnStation pans, int p, IReadOnlyList<Engine.Audio.AudioSource> frying, BreakfastKitchenware kind) =>
        BurnWatch(pans.Slot(p), () => pans.IsReady(p), () =>
        {
            Hand?.DeactivateHelperHand([HandActionState.PreventBurning]);
            pans.ShowBurnt(p);
            CoreSfxManager.StopAt(frying, p);
            // Frying sounds are indexed by pan but burning sounds by slot, because both stations
            // share one burning list: egg-toast pan 1 uses entry 5. FreeBurntStation stops the
            // same entry.
            CoreSfxManager.PlayAt(sfx.burningFood, pans.Slot(p));
            tutorial.FoodBurnt(pans.burntDrag[p]);
            Hand?.HelpToTrashBurningFood(pans.burntDrag[p]);
        }, () => Hand?.HelpToPreventBurning(remainTimeToBurn[pans.Slot(p)], kind, p));

    /// <summary>The oven bakes for its whole duration; its counter collider is off meanwhile, so a tap there does nothing.</summary>
    public IEnumerator croissantOvenCookingIE()
    {
        var lvl = Level(BreakfastKitchenware.croissantOven);
        var collider = foodColiderInDesk[(int)BreakfastKitchenware.croissantOven];
        collider.SetActive(false);
        croissantOven.Play(OvenClosedState(lvl));
        CoreSfxManager.PlayAt(sfx.closeOven, 0);
        // With a duration of 10 s the timer runs for 8 s, the ticking for 1.4 s and the opening
        // for 0.6 s, 10 s in all.
        var t = Duration(BreakfastKitchenware.croissantOven) - OvenOpenLead;
        sidesTimer[0].Activating(t, false);
        // A duration under 2 s makes t negative; this wait is then 0, and baking still takes the 2
        // s of the later waits.
        yield return new WaitForSeconds(Math.Max(0, t));
        sfx.croissantTickTok?.Play();
        yield return OvenTick;
        CoreSfxManager.PlayAt(sfx.openOven, 0);
        croissantOven.Play(OvenOpenState(lvl));
        sidesTimer[0].Deactivating();
        yield return OvenOpen;
        collider.SetActive(true);
        for (var i = 0; i < Count(BreakfastKitchenware.croissantOven) && i < croissantReadyDrag.Length; i++)
            croissantReadyDrag[i].GameObject.SetActive(true);
        if (InTutorial)
            tutorial.FoodCooked();
    }

    /// <summary>
    /// The two state names use different prefixes: level 2 gives closeLvl2 here and open2 for the
    /// open door.
    /// </summary>
    public static string OvenClosedState(int lvl) => "closeLvl" + lvl;

    public static string OvenOpenState(int lvl) => "open" + lvl;
}
