using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.HabibiHouse;

public sealed partial class FoodsOfHabibiHouse
{
    public const float GrinderStartSeconds = 0.2f;
    public const float TransitionSeconds = 0.667f;
    public const float ShakshukaRestSeconds = 0.15f;
    public const float CupStartSeconds = 0.5f;

    /// <summary>The fryer tutorial step whose falafel, once fried, moves the tutorial on.</summary>
    public const int FriedFalafelStep = 6;

    private static readonly WaitForSeconds Transition = new(TransitionSeconds);
    private static readonly WaitForSeconds Beat = new(0.01f);
    private static readonly WaitForSeconds ShakshukaRest = new(ShakshukaRestSeconds);
    private static readonly WaitForSeconds CupStart = new(CupStartSeconds);

    /// <summary>The tap on a station, by its collider's tag, tested in the kitchen's fixed order.</summary>
    protected override void Update()
    {
        var tag = TappedStationTag();
        if (tag is null)
            return;
        if (Is(tag, HabibiHouseKitchenware.tabletop))
        {
            NextTutorialStep();
            firstPlaceCreation(mainDishTray.Select(t => t.dragSR).ToArray(), Places, sfx.placeChinaPlate, tapItemAnimators[(int)HabibiHouseKitchenware.tabletop]);
        }
        else if (StationNumber(tag) is var k and >= 0 and < StationsPerKind)
        {
            NextTutorialStep();
            StartRoutine(GrindingFalafelIngredient(k));
        }
        else if (Is(tag, HabibiHouseKitchenware.kibbeh))
        {
            KibbehMakingFirstPhase();
        }
        else if (StationNumber(tag) is var b and >= StationsPerKind and < 2 * StationsPerKind)
        {
            NextTutorialStep();
            StartRoutine(FalafelFrying(b - StationsPerKind));
        }
        else if (Is(tag, HabibiHouseKitchenware.kibbehInDish))
        {
            StartRoutine(KibbehCookingIE());
        }
        else if (Is(tag, HabibiHouseKitchenware.shakshukaPan))
        {
            NextTutorialStep();
            StartRoutine(MakingShakshukaIE());
        }
        else if (Is(tag, HabibiHouseKitchenware.hummusProccessor))
        {
            StartRoutine(MakingHummusIE());
        }
    }

    /// <summary>The grinder (0 to 2) or bowl (3 to 5) a "MainFoodBtn" tag names; −1 for any other tag.</summary>
    public static int StationNumber(string tag) =>
        tag.Length == StationTag.Length + 1 && tag.StartsWith(StationTag, StringComparison.Ordinal) && KitchenItemNames.TryDigitAt(tag, StationTag.Length, out var n) && n >= 1
            ? n - 1
            : -1;

    /// <summary>
    /// Grinder k mixes chickpeas for its time into its bowl of raw falafel. It can grind again while the bowl
    /// still holds falafel: the bowl stays full and the first cooking step counts again.
    /// </summary>
    public IEnumerator GrindingFalafelIngredient(int k)
    {
        if (grinderState[k] != GrindingFalafelSpinesStates.empty)
            yield break;
        var d = Duration(HabibiHouseKitchenware.falafelProccessor);
        grinderState[k] = GrindingFalafelSpinesStates.mix;
        CoreSfxManager.PlayAt(sfx.blender, k);
        cookingTimers[GrinderTimer + k].Activating(d, false);
        yield return new WaitForSeconds(GrinderStartSeconds);
        grinderMix[k].SetActive(true);
        yield return new WaitForSeconds(Math.Max(0, d - GrinderStartSeconds));
        grinderState[k] = GrindingFalafelSpinesStates.empty;
        grinderMix[k].SetActive(false);
        rawFalafelInBowl[k].SetActive(true);
        CoreSfxManager.StopAt(sfx.blender, k);
        task?.CookOrder(0);
        cookingTimers[GrinderTimer + k].Deactivating();
        CoreSfxManager.PlayAt(sfx.rawFalafelIsReady, k);
        NextTutorialStep();
    }

    /// <summary>The first empty fryer takes bowl b's falafel; with every fryer busy the falafel stays in its bowl.</summary>
    public IEnumerator FalafelFrying(int b)
    {
        var i = Array.FindIndex(fryerState, 0, Fryers, s => s == FalafelFryerSpinesStates.empty);
        if (i < 0 || !rawFalafelInBowl[b].ActiveSelf)
            yield break;
        var slot = fryers.Slot(i);
        rawFalafelInBowl[b].SetActive(false);
        fryerState[i] = FalafelFryerSpinesStates.raw;
        BeginCooking(fryers, i, HabibiHouseKitchenware.falafelFryer, sfx.fryingFood, slot);
        var d = Duration(HabibiHouseKitchenware.falafelFryer);
        cookingTimers[slot].Activating(d, false);
        yield return new WaitForSeconds(Math.Max(0, d - TransitionSeconds));
        fryerState[i] = FalafelFryerSpinesStates.transition;
        yield return Transition;
        if (LevelFinished)
            yield break;
        fryerState[i] = FalafelFryerSpinesStates.fried;
        fryers.ShowReady(i);
        CoreSfxManager.PlayAt(sfx.fryingFoodIsReady, slot);
        SetVolume(sfx.fryingFood, slot, ReadyVolume);
        yield return Beat;
        WatchBurn(slot, () => FryerReady(i), () => FalafelBurnt(i));
        if (InTutorial && tutorial is { step: FriedFalafelStep })
            tutorial.NextStepHelp();
    }

    /// <summary>Fryer i holds fried falafel that can be taken, as its state says.</summary>
    public bool FryerReady(int i) => fryerState[i] == FalafelFryerSpinesStates.fried;

    private void FalafelBurnt(int i)
    {
        fryerState[i] = FalafelFryerSpinesStates.burnt;
        MainBurnt(fryers, i);
    }

    /// <summary>The burnt main waits for the trash; a burn undoes the no-burn task unless it was done before this level.</summary>
    private void MainBurnt(CookBurnStation station, int i)
    {
        var slot = station.Slot(i);
        station.ShowBurnt(i);
        CoreSfxManager.StopAt(sfx.fryingFood, slot);
        CoreSfxManager.PlayAt(sfx.burningFood, slot);
        if (!isNewLevel)
            task?.ResetTask(NoBurnTask);
    }

    /// <summary>A tap on the kibbeh stock fills the dish, when it is empty.</summary>
    public void KibbehMakingFirstPhase()
    {
        if (rawKibbehInDish.ActiveSelf)
            return;
        rawKibbehInDish.SetActive(true);
        CoreSfxManager.PlayAt(sfx.placeFoodInPlate, 0);
    }

    /// <summary>The dish's kibbeh fries in the first free pan; with every pan busy it stays in its dish.</summary>
    public IEnumerator KibbehCookingIE()
    {
        var i = kibbehPanRow.FirstFree(KibbehPans);
        if (i < 0 || !rawKibbehInDish.ActiveSelf)
            yield break;
        rawKibbehInDish.SetActive(false);
        yield return CookThenWatch(kibbehPanRow, i, HabibiHouseKitchenware.kibbehPan, Duration(HabibiHouseKitchenware.kibbehPan), sfx.fryingFood, sfx.fryingFoodIsReady,
            () => MainBurnt(kibbehPanRow, i));
    }

    /// <summary>One shakshuka batch at a time; at its end the empty portion spots fill up to the pan's count.</summary>
    public IEnumerator MakingShakshukaIE()
    {
        if (rawShakshukaInPan.ActiveSelf)
            yield break;
        rawShakshukaInPan.SetActive(true);
        CoreSfxManager.PlayAt(sfx.fryingFood, ShakshukaSound, CookingVolume);
        var t = Duration(HabibiHouseKitchenware.shakshukaPan);
        sidesTimer[0].Activating(t, false);
        yield return new WaitForSeconds(Math.Max(0, t));
        rawShakshukaInPan.SetActive(false);
        cookedShakshukaInPan.SetActive(true);
        ShowFirst(cookedShakshukaDrag.Select(s => s.GameObject), Count(HabibiHouseKitchenware.shakshukaPan));
        sidesTimer[0].Deactivating();
        yield return ShakshukaRest;
        cookedShakshukaInPan.SetActive(false);
        CoreSfxManager.PlayAt(sfx.fryingFoodIsReady, ShakshukaSound);
        CoreSfxManager.StopAt(sfx.fryingFood, ShakshukaSound);
        NextTutorialStep();
    }

    /// <summary>One hummus batch at a time, only while the processor is empty; the empty portion spots then fill up to its count.</summary>
    public IEnumerator MakingHummusIE()
    {
        if (hummusState != hummusProccessorSpineStates.empty)
            yield break;
        hummusState = hummusProccessorSpineStates.mix;
        hummusMix.SetActive(true);
        CoreSfxManager.PlayAt(sfx.blender, HummusBlender);
        var t = Duration(HabibiHouseKitchenware.hummusProccessor);
        sidesTimer[1].Activating(t, false);
        yield return new WaitForSeconds(Math.Max(0, t));
        hummusState = hummusProccessorSpineStates.empty;
        hummusMix.SetActive(false);
        CoreSfxManager.StopAt(sfx.blender, HummusBlender);
        sfx.hummusIsReady?.Play();
        sidesTimer[1].Deactivating();
        ShowFirst(cookedHummusDrag.Select(h => h.GameObject), Count(HabibiHouseKitchenware.hummusProccessor));
    }

    /// <summary>Each coffee pot fills its cup unless one stands ready or it is pouring; nothing before coffee is unlocked, and counts outside 1 to 3 pour none.</summary>
    public void CoffeePrepare()
    {
        if (CoffeeUnlocked)
            StartDispensers(HabibiHouseKitchenware.dallah, dallahSpine.Length, CoffeeCreation);
    }

    public IEnumerator CoffeeCreation(int i)
    {
        if (dallahState[i] == dallahSpineStates.filling || fenjanState[i] != fenjanSpineStates.empty || fenjanDrag[i].GameObject.ActiveSelf)
            yield break;
        dallahState[i] = dallahSpineStates.filling;
        fenjanState[i] = fenjanSpineStates.filling;
        fenjanSpine[i].GameObject.SetActive(true);
        yield return CupStart;
        CoreSfxManager.PlayAt(sfx.pouringJuice, i);
        yield return new WaitForSeconds(Math.Max(0, Duration(HabibiHouseKitchenware.dallah) - CupStartSeconds));
        fenjanState[i] = fenjanSpineStates.full;
        fenjanSpine[i].GameObject.SetActive(false);
        fenjanDrag[i].GameObject.SetActive(true);
        CoreSfxManager.StopAt(sfx.pouringJuice, i);
        dallahState[i] = dallahSpineStates.idle;
        CoreSfxManager.PlayAt(sfx.coffeeIsReady, i);
    }

    /// <summary>A served cup leaves its pot free to fill the next.</summary>
    public void CupServed(int i)
    {
        fenjanState[i] = fenjanSpineStates.empty;
        fenjanSpine[i].GameObject.SetActive(false);
        fenjanDrag[i].GameObject.SetActive(false);
    }
}
