/*
 * Bakes pizzas in the ovens and burns those left too long. CookingPizzaInOven claims an oven,
 * moves the pizza's layers from the spot to the raw and then the baked object, and ends by
 * starting MainCourseBurnedIE, which swaps in the burnt one. isOvenFull stays set until
 * pizzaWarmer or setFirstStatusOrderForOven frees the oven.
 */
using System.Collections;
using Quorvel.Engine;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Pizza;

public sealed partial class OrderCreatePizza
{
    public const float BakeLead = 0.5f;
    public const float CookingVolume = 0.5f;
    public const float ReadyVolume = 0.1f;
    public const float ReadySeconds = 0.2f;

    private static readonly WaitForSeconds Beat = new(0.01f);
    private static readonly WaitForSeconds ReadyWait = new(ReadySeconds);

    /// <summary>
    /// The burn routine last started for each oven, kept so that the next bake can stop it.
    /// </summary>
    private readonly Routine?[] _burnWatch = new Routine?[FoodsOfPizza.OvenCount];

    /// <summary>
    /// Bakes the raw pizza dropped on oven k. The baked pizza shows (duration − 0.49) s after the drop and its
    /// 10 s countdown starts 0.21 s later. Nothing is baked once the level has ended.
    /// </summary>
    public IEnumerator CookingPizzaInOven(Draggable d, int k)
    {
        if (k < 0 || k >= FoodsOfPizza.OvenCount || isOvenFull[k] || food.ovenDoor[k].ActiveSelf)
            yield break;
        // The leading digit of the pizza's name is its table spot. A pizza with no main topping is
        // refused, even if it carries a vegetable.
        if (!KitchenItemNames.TryLeadingDigit(d.GameObject.Name, out var p) || p >= SpotCount || !isMainPizzaStuffCreated[p])
            yield break;
        NextTutorialStep();
        food.stopBurnTime(k);
        // Freeing an oven does not stop this routine, so one left from the previous pizza could
        // find the new baked pizza showing and burn it early.
        _burnWatch[k]?.Stop();
        isOvenFull[k] = true;
        food.ovenFireSpine[k].SetActive(true);
        food.hotSteamSpine[k].SetActive(true);
        // activePizza only turns layers on, so leftovers from an earlier pizza would mix with this
        // one's toppings.
        foreach (var inOven in new[] { food.rawPizzaInOven[k], food.cookedPizzaInOven[k], food.burntPizzaInOven[k] })
            HideLayers(inOven);
        activePizza(food.rawPizzaInPlace[p], food.rawPizzaInOven[k]);
        // Clearing the spot must follow the copy, since it hides the very layers being copied.
        setFirstStatusOrder(p, food.rawPizzaInPlace[p]);
        yield return Beat;

        CoreSfxManager.PlayAt(food.sfx.ovenFire, k, CookingVolume);
        CoreSfxManager.PlayAt(food.sfx.cookingPizza, k, CookingVolume);
        var t = food.Duration(PizzaKitchenware.oven) - BakeLead;
        food.cookingTimers[k].Activating(t, false);
        // With a duration of 5 s the wait is 4.5 s; a duration under 0.5 s waits 0 instead of a
        // negative time.
        yield return new WaitForSeconds(Math.Max(0, t));
        if (food.LevelFinished)
            yield break;

        NextTutorialStep();
        food.hotSteamSpine[k].SetActive(false);
        food.PizzaAnimators[k].Enabled = true;
        activePizza(food.rawPizzaInOven[k], food.cookedPizzaInOven[k]);
        yield return Beat;

        food.hotSteamDragSpine[k].SetActive(true);
        SetVolume(food.sfx.ovenFire, k, ReadyVolume);
        SetVolume(food.sfx.cookingPizza, k, ReadyVolume);
        CoreSfxManager.PlayAt(food.sfx.readyPizza, k);
        yield return ReadyWait;

        food.PizzaAnimators[k].Enabled = false;
        food.remainTimeToBurn[k] = Foods.BurnSeconds;
        food.startBurnTime(k);
        food.cookingTimers[k].Deactivating();
        // A help level skips just the burning timer; the countdown and the burn routine start all
        // the same.
        if (!food.DataManager.ThisLvlHasHelp)
            food.burningTimers[k].Activating(Foods.BurnSeconds, true);
        _burnWatch[k] = food.StartRoutine(MainCourseBurnedIE(k));
    }

    /// <summary>A baked pizza left in oven k burns once its countdown runs out; one moved or served meanwhile does not.</summary>
    public IEnumerator MainCourseBurnedIE(int k) => food.BurnWatch(k, () => food.cookedPizzaInOven[k].ActiveSelf, () =>
    {
        food.smokeSpine[k].SetActive(true);
        StopOvenSounds(k);
        CoreSfxManager.PlayAt(food.sfx.burningFood, k);
        activePizza(food.cookedPizzaInOven[k], food.burntPizzaInOven[k]);
        if (task is null)
            return;
        task.countOfFoodServed = 0;
        task.isBurnt = true;
        if (!isNewLevel)
            task.ResetTask(BurnTask);
    });

    private static void SetVolume(List<Engine.Audio.AudioSource> sources, int i, float volume)
    {
        if (i < sources.Count)
            sources[i].Volume = volume;
    }
}
