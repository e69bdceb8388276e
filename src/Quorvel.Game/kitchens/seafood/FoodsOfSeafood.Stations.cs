using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Seafood;

public sealed partial class FoodsOfSeafood
{
    public const float PuttingSeconds = 0.9f;
    public const float MixingSeconds = 2.267f;
    public const float TankCloseSeconds = 0.533f;

    private static readonly WaitForSeconds Putting = new(PuttingSeconds);
    private static readonly WaitForSeconds Mixing = new(MixingSeconds);
    private static readonly WaitForSeconds TankClose = new(TankCloseSeconds);

    /// <summary>The tap on a station, by its collider's tag, tested in the kitchen's fixed order.</summary>
    protected override void Update()
    {
        var tag = TappedStationTag();
        if (tag is null)
            return;
        if (Is(tag, SeafoodKitchenware.dishTabletop))
            firstPlaceCreation(seafoodPlate.Select(p => p.dragSR).ToArray(), Places, sfx.placeChinaPlate, tapItemAnimators[(int)SeafoodKitchenware.dishTabletop]);
        else if (Is(tag, SeafoodKitchenware.salmon))
            StartRoutine(MeatCookingIE(salmonPans, SeafoodKitchenware.salmonPan, SeafoodKitchenware.salmon));
        else if (Is(tag, SeafoodKitchenware.crabLeg))
            StartRoutine(MeatCookingIE(crabPans, SeafoodKitchenware.crabLegPan, SeafoodKitchenware.crabLeg));
        else if (Is(tag, SeafoodKitchenware.shrimp))
            StartRoutine(MeatCookingIE(shrimpPans, SeafoodKitchenware.shrimpPan, SeafoodKitchenware.shrimp));
        else if (Is(tag, SeafoodKitchenware.potatoPot))
            StartRoutine(MashedPotatoCookingIE());
    }

    /// <summary>A protein cooks in the first free pan of its kind; left there once ready, it burns.</summary>
    public IEnumerator MeatCookingIE(CookBurnStation pans, SeafoodKitchenware pan, SeafoodKitchenware item)
    {
        var p = pans.FirstFree(Math.Min(Count(pan), PansPerKind));
        if (p >= 0)
            yield return CookThenWatch(pans, p, item, Duration(pan), sfx.fryingFood, sfx.fryingFoodIsReady, () => MeatBurnt(pans, p));
    }

    /// <summary>The burnt protein waits for the trash; a burn undoes the no-burn task unless it was done before this level.</summary>
    private void MeatBurnt(CookBurnStation pans, int p)
    {
        var slot = pans.Slot(p);
        pans.ShowBurnt(p);
        CoreSfxManager.StopAt(sfx.fryingFood, slot);
        CoreSfxManager.PlayAt(sfx.burningFood, slot);
        if (!isNewLevel)
            task?.ResetTask(NoBurnTask);
    }

    /// <summary>
    /// One batch at a time, only while the pot is empty: putting, boiling for the pot's time less the mixing,
    /// then mixing; the empty portion spots then fill up to the pot's count. The batch takes the pot's time
    /// plus the putting, and no less than putting and mixing together.
    /// </summary>
    public IEnumerator MashedPotatoCookingIE()
    {
        if (potatoPhase != PotatoPhase.Empty)
            yield break;
        potatoPhase = PotatoPhase.Putting;
        potatoPanSpine.SetActive(true);
        CoreSfxManager.PlayAt(sfx.boilingFood, 0);
        PLayTapItemAnimation(tapItemAnimators[(int)SeafoodKitchenware.potatoPot]);
        var d = Duration(SeafoodKitchenware.potatoPot);
        sidesTimer[0].Activating(d, false);
        yield return Putting;
        potatoPhase = PotatoPhase.Boiling;
        yield return new WaitForSeconds(Math.Max(0, d - MixingSeconds));
        potatoPhase = PotatoPhase.Mixing;
        sfx.mashingPotato?.Play();
        yield return Mixing;
        sidesTimer[0].Deactivating();
        potatoPhase = PotatoPhase.Empty;
        potatoPanSpine.SetActive(false);
        CoreSfxManager.StopAt(sfx.boilingFood, 0);
        sfx.mashedPotatoIsReady?.Play();
        for (var k = 0; k < Math.Min(Count(SeafoodKitchenware.potatoPot), mashedPotatoDrag.Length); k++)
            mashedPotatoDrag[k].GameObject.SetActive(true);
    }

    /// <summary>Each tank pours a glass unless one stands ready or it is pouring; counts outside 1 to 3 pour none.</summary>
    public void LemonadePrepare() => StartDispensers(SeafoodKitchenware.lemonadeDispenser, lemonadeTankSpine.Length, LemonadeCreation);

    public IEnumerator LemonadeCreation(int i)
    {
        if (tankOpen[i] || lemonadeGlassSpine[i].ActiveSelf || lemonadeGlassDrag[i].GameObject.ActiveSelf)
            yield break;
        tankOpen[i] = true;
        lemonadeGlassSpine[i].SetActive(true);
        CoreSfxManager.PlayAt(sfx.pouringJuice, i);
        yield return new WaitForSeconds(Math.Max(0, Duration(SeafoodKitchenware.lemonadeDispenser)));
        lemonadeGlassDrag[i].GameObject.SetActive(true);
        lemonadeGlassSpine[i].SetActive(false);
        CoreSfxManager.StopAt(sfx.pouringJuice, i);
        CoreSfxManager.PlayAt(sfx.LemonadeIsReady, i);
        yield return TankClose;
        tankOpen[i] = false;
    }
}
