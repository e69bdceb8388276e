using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Ramen;

public sealed partial class FoodsOfRamen
{
    public const float ShakeSeconds = 0.09f;
    public const float PourLead = 0.1f;

    private static readonly WaitForSeconds Beat = new(0.01f);
    private static readonly WaitForSeconds Shake = new(ShakeSeconds);
    private static readonly WaitForSeconds PourWait = new(PourLead);

    /// <summary>The tap on a station, by its collider's tag, tested in the kitchen's fixed order.</summary>
    protected override void Update()
    {
        var tag = TappedStationTag();
        if (tag is null)
            return;
        if (Is(tag, RamenKitchenware.ramenBroth))
            NewBowl();
        else if (Is(tag, RamenKitchenware.ramenNoodles))
            StartRoutine(RamenCookingIE());
        else if (Is(tag, RamenKitchenware.beef))
            StartRoutine(PanCookingIE(beefPan, RamenKitchenware.beefGrillPan, RamenKitchenware.beef, sfx.beefIsReady, tutorialStep: true));
        else if (Is(tag, RamenKitchenware.chicken))
            StartRoutine(PanCookingIE(chickenPan, RamenKitchenware.chickenGrillPan, RamenKitchenware.chicken, sfx.chickenIsReady, tutorialStep: false));
        else if (Is(tag, RamenKitchenware.egg))
            StartRoutine(PanCookingIE(eggPot, RamenKitchenware.eggPot, RamenKitchenware.egg, sfx.eggIsReady, tutorialStep: false));
        else if (Is(tag, RamenKitchenware.beefGrillPan))
            PutBeefOnPlate();
        else if (Is(tag, RamenKitchenware.chickenGrillPan))
            PutChickenOnPlate();
        else if (Is(tag, RamenKitchenware.eggPot))
            PutEggOnPlate();
        else if (Is(tag, RamenKitchenware.ramenInColander))
            StartRoutine(RamenRinsingIE());
        else if (Is(tag, RamenKitchenware.gyoza))
            StartRoutine(gyozaPanCookingIE());
    }

    /// <summary>The broth pot fills the first empty place among those bought.</summary>
    public void NewBowl()
    {
        NextTutorialStep();
        firstPlaceCreation(ramenBowls.Select(b => b.dragSR).ToArray(), Places, sfx.placeChinaPlate, tapItemAnimators[(int)RamenKitchenware.ramenBroth]);
    }

    /// <summary>Noodles cook in the first free pot; left there they boil over instead of burning.</summary>
    public IEnumerator RamenCookingIE()
    {
        NextTutorialStep();
        var p = noodlePots.FirstFree(Math.Min(Count(RamenKitchenware.ramenPot), PotCount));
        if (p < 0)
            yield break;
        var slot = noodlePots.Slot(p);
        BeginCooking(noodlePots, p, RamenKitchenware.ramenNoodles, sfx.boilingFood, p);
        var t = Duration(RamenKitchenware.ramenPot);
        cookingTimers[slot].Activating(t, false);
        yield return new WaitForSeconds(Math.Max(0, t));
        if (LevelFinished)
            yield break;
        NextTutorialStep();
        noodlePots.ShowReady(p);
        CoreSfxManager.PlayAt(sfx.boilingRamenIsPrepared, p);
        SetVolume(sfx.boilingFood, p, ReadyVolume);
        WatchBurn(slot, () => noodlePots.IsReady(p), () =>
        {
            noodlePots.ShowBurnt(p);
            CoreSfxManager.StopAt(sfx.boilingFood, p);
            CoreSfxManager.PlayAt(sfx.boilingOverRamen, p);
        });
    }

    /// <summary>Beef, chicken or eggs cook in their one pan or pot; a ready batch burns unless it is tapped onto its plate.</summary>
    public IEnumerator PanCookingIE(CookBurnStation station, RamenKitchenware pan, RamenKitchenware item, AudioSource? ready, bool tutorialStep)
    {
        if (tutorialStep)
            NextTutorialStep();
        if (station.FirstFree(1) != 0)
            yield break;
        var slot = station.Slot(0);
        BeginCooking(station, 0, item, sfx.fryingFood, slot);
        var t = Duration(pan);
        cookingTimers[slot].Activating(t, false);
        yield return new WaitForSeconds(Math.Max(0, t));
        if (LevelFinished)
            yield break;
        station.ShowReady(0);
        if (item == RamenKitchenware.beef)
        {
            yield return Beat;
            if (tutorialStep)
                NextTutorialStep();
        }
        SetVolume(sfx.fryingFood, slot, ReadyVolume);
        ready?.Play();
        WatchBurn(slot, () => station.IsReady(0), () =>
        {
            station.ShowBurnt(0);
            CoreSfxManager.StopAt(sfx.fryingFood, slot);
            CoreSfxManager.PlayAt(sfx.burningFood, slot);
        });
    }

    public void PutBeefOnPlate() => PutOnPlate(beefPan, beefPlate, RamenKitchenware.beefGrillPan);

    public void PutChickenOnPlate() => PutOnPlate(chickenPan, chickenPlate, RamenKitchenware.chickenGrillPan);

    public void PutEggOnPlate() => PutOnPlate(eggPot, eggPlate, RamenKitchenware.eggPot);

    /// <summary>
    /// Only a cooked batch moves to the plate, whose portions it replaces: an empty, cooking or burnt pan
    /// gives nothing, and a tap while it cooks leaves the plate as it is.
    /// </summary>
    private void PutOnPlate(CookBurnStation station, Draggable plate, RamenKitchenware pan)
    {
        if (!station.IsReady(0))
            return;
        NextTutorialStepIf(pan == RamenKitchenware.beefGrillPan);
        TakeCooked(station, 0, sfx.fryingFood, station.Slot(0));
        sfx.putCookingGarnishInPlate?.Play();
        SetPortions(plate, Math.Min(Count(pan), PlatePortions));
    }

    /// <summary>A plate's station picture shows the portions left; with none left, plate and picture hide.</summary>
    public static void SetPortions(Draggable plate, int n)
    {
        plate.countOfItem = n;
        plate.GameObject.SetActive(n > 0);
        plate.cookedFood!.SetActive(n > 0);
        if (n > 0)
            plate.cookedFoodImg!.Sprite = plate.cookedFoodSprite[Math.Min(n, plate.cookedFoodSprite.Count) - 1];
    }

    /// <summary>One shake per tap; the last one rinses the noodles, which can then go into a bowl.</summary>
    public IEnumerator RamenRinsingIE()
    {
        if (colanderState != ColanderState.Full)
            yield break;
        if (InTutorial && tutorial is { step: Tutorials.HelpRamen.RinseStep })
            tutorial.NextStepHelp();
        ramenRinseTapCount--;
        if (ramenRinseTapCount > 0)
        {
            sfx.rinsingRamenSfx?.Play();
            PLayTapItemAnimation(tapItemAnimators[(int)RamenKitchenware.ramenInColander]);
            yield return Shake;
            yield break;
        }
        NextTutorialStep();
        colanderState = ColanderState.Done;
        ramenInColander.SetActive(false);
        task?.CookOrder(0);
        colanderCollider.SetActive(false);
        rinsedRamenDrag.GameObject.SetActive(true);
    }

    /// <summary>The pan fries a whole batch; only the portions already served come back.</summary>
    public IEnumerator gyozaPanCookingIE()
    {
        if (gyozaPanSpine.ActiveSelf)
            yield break;
        gyozaPanSpine.SetActive(true);
        sfx.gyozaFrying?.Play();
        PLayTapItemAnimation(tapItemAnimators[(int)RamenKitchenware.gyoza]);
        var t = Duration(RamenKitchenware.gyozaPan);
        sidesTimer[0].Activating(t, false);
        yield return new WaitForSeconds(Math.Max(0, t));
        gyozaPanSpine.SetActive(false);
        sfx.gyozaFrying?.Stop();
        sfx.gyozaIsReady?.Play();
        sidesTimer[0].Deactivating();
        for (var k = 0; k < Math.Min(Count(RamenKitchenware.gyozaPan), cookedGyozaDrag.Length); k++)
            cookedGyozaDrag[k].GameObject.SetActive(true);
    }

    /// <summary>Each teapot pours a cup unless one stands ready or it is pouring; counts outside 1 to 3 pour none.</summary>
    public void GreenTeaPrepare() => StartDispensers(RamenKitchenware.teapot, teapotSpine.Length, GreenTeaCreation);

    public IEnumerator GreenTeaCreation(int i)
    {
        if (greenTeaCupSpine[i].ActiveSelf || greenTeaCupDrag[i].GameObject.ActiveSelf)
            yield break;
        yield return PourWait;
        greenTeaCupSpine[i].SetActive(true);
        CoreSfxManager.PlayAt(sfx.pouringJuice, i);
        yield return new WaitForSeconds(Math.Max(0, Duration(RamenKitchenware.teapot)));
        greenTeaCupDrag[i].GameObject.SetActive(true);
        greenTeaCupSpine[i].SetActive(false);
        CoreSfxManager.StopAt(sfx.pouringJuice, i);
    }

    private void NextTutorialStep() => NextTutorialStepIf(true);

    private void NextTutorialStepIf(bool step)
    {
        if (step && InTutorial)
            tutorial?.NextStepHelp();
    }
}
