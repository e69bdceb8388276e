using System.Collections;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Pizza;

public sealed partial class FoodsOfPizza
{
    public const string SodaEmpty = "Empty";
    public const string SodaFillPrefix = "Fill";
    public const float DoughSpreadSeconds = 1f;
    public const float PotEmptySeconds = 0.6f;

    /// <summary>The pizza children the dough shows: the base and the two layers that come with it.</summary>
    public static readonly int[] DoughChildren = [0, 1, 8];

    private static readonly WaitForSeconds DoughSpread = new(DoughSpreadSeconds);
    private static readonly WaitForSeconds PotEmpty = new(PotEmptySeconds);
    private static readonly WaitForSeconds Beat = new(0.01f);

    /// <summary>Each pouring glass takes the look of the soda's level and rests hidden.</summary>
    protected override void Start()
    {
        foreach (var glass in sodaGlassSpine)
        {
            if (glass.GameObject.GetComponent<SpriteRenderer>() is { } look)
                look.Sprite = SpriteOfLevel(sodaReadyDragEachLvl, Look(PizzaKitchenware.soda));
            glass.GameObject.SetActive(false);
        }
    }

    /// <summary>The tap on the dough or the cheese pot, by its collider's tag.</summary>
    protected override void Update()
    {
        var tag = TappedStationTag();
        if (tag is null)
            return;
        if (tag == tagName[(int)PizzaKitchenware.pizzaDough])
            StartRoutine(PutPizzaDoughOnPlaceIE());
        else if (tag == tagName[(int)PizzaKitchenware.friedCheesePot])
            StartRoutine(FriedCheeseCookingIE());
    }

    /// <summary>The first free spot, one with no dough being spread, no baked pizza and no raw pizza; −1 when all are busy.</summary>
    public int FreeDoughSpot()
    {
        for (var p = 0; p < Count(PizzaKitchenware.pizzaTabletop) && p < tableSpot.Length; p++)
        {
            if (!pizzaDoughSpine[p].ActiveSelf && !cookedPizzaInPlace[p].ActiveSelf && !rawPizzaInPlace[p].Layer(0).ActiveSelf)
                return p;
        }
        return -1;
    }

    public IEnumerator PutPizzaDoughOnPlaceIE()
    {
        NextTutorialStep();
        var p = FreeDoughSpot();
        if (p < 0)
            yield break;
        pizzaDoughSpine[p].SetActive(true);
        CoreSfxManager.PlayAt(sfx.spreadingSauce, p);
        rawPizzaInPlace[p].SetActive(true);
        Tasks?.CookOrder(0);
        foreach (var j in DoughChildren)
            rawPizzaInPlace[p].Layer(j).SetActive(true);
        PLayTapItemAnimation(tapItemAnimators[(int)PizzaKitchenware.pizzaDough]);
        yield return DoughSpread;
        pizzaDoughSpine[p].SetActive(false);
    }

    /// <summary>The pot fries its whole count at once; only the portions already served come back.</summary>
    public IEnumerator FriedCheeseCookingIE()
    {
        NextTutorialStep();
        if (friedCheesePotSpine.ActiveSelf)
            yield break;
        friedCheesePotSpine.SetActive(true);
        sfx.fryingCheese?.Play();
        var t = Duration(PizzaKitchenware.friedCheesePot);
        sidesTimer[0].Activating(t, false);
        yield return new WaitForSeconds(t);
        sidesTimer[0].Deactivating();
        sfx.fryingCheese?.Stop();
        yield return PotEmpty;
        friedCheesePotSpine.SetActive(false);
        for (var i = 0; i < Count(PizzaKitchenware.friedCheesePot) && i < friedCheeseReadyDrag.Length; i++)
            friedCheeseReadyDrag[i].GameObject.SetActive(true);
    }

    /// <summary>Each dispenser fills a glass unless one stands ready or it is filling; counts outside 1 to 3 fill nothing.</summary>
    public void SodaPrepar() => StartDispensers(PizzaKitchenware.sodaDispenser, sodaGlassSpine.Length, SodaDispenser);

    public static string FillState(int dispenserLevel) => SodaFillPrefix + dispenserLevel;

    public IEnumerator SodaDispenser(int d)
    {
        var filling = sodaGlassSpine[d];
        if (SodaGlassReady[d].GameObject.ActiveSelf || filling.GameObject.ActiveSelf)
            yield break;
        filling.GameObject.SetActive(true);
        filling.Play(SodaEmpty);
        filling.Play(FillState(Level(PizzaKitchenware.sodaDispenser)));
        CoreSfxManager.PlayAt(sfx.pouringSoda, d);
        yield return new WaitForSeconds(Duration(PizzaKitchenware.sodaDispenser));
        CoreSfxManager.StopAt(sfx.pouringSoda, d);
        CoreSfxManager.PlayAt(sfx.sodaCap, d);
        SodaGlassReady[d].GameObject.SetActive(true);
        yield return Beat;
        filling.GameObject.SetActive(false);
    }

    private void NextTutorialStep()
    {
        if (InTutorial)
            tutorial?.NextStepHelp();
    }
}
