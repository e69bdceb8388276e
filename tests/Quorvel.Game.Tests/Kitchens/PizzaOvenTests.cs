/*
 * Checks the life of a pizza in an oven: being accepted or refused, baking, burning, and leaving
 * for a table spot or the trash. Tests choose elementLevel for the number of ovens and the baking
 * time, then use the PizzaMoves steps and compare scaled game time and the objects shown per oven.
 * Raw, cooked and burnt pizzas are separate objects at the same oven index, so a change of state
 * shows as one turning off and another on. The last tests cover the two cases where burning must
 * not happen at all: an ended level and a tutorial level.
 */
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Level;
using Quorvel.Game.Tests.Shell;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class PizzaOvenTests
{
    [Fact]
    public void A_pizza_bakes_for_its_oven_time_and_burns_ten_to_eleven_seconds_after_its_countdown_starts()
    {
        using var level = PizzaMoves.Start(elementLevel: 1);
        level.Advance(1);
        var p = level.Dough();
        level.Top(p, PizzaKitchenware.pepperoni, PizzaKitchenware.basil);
        var food = level.Food;
        var d = food.Duration(PizzaKitchenware.oven);
        level.Drag(food.rawPizzaInPlace[p], level.Snap.ovenSnapPoints[0]);
        var dropped = level.Now;
        Assert.True(food.rawPizzaInOven[0].ActiveSelf);
        Assert.False(food.rawPizzaInPlace[p].ActiveSelf);
        // Leaving the spot must also clear its topping flag, or the next dough there would count
        // as having a main topping already.
        Assert.False(level.Create.isMainPizzaStuffCreated[p]);
        level.Step();
        Assert.Equal(d - OrderCreatePizza.BakeLead, food.cookingTimers[0].totalTime, 0.01);

        level.RunUntil(() => food.cookedPizzaInOven[0].ActiveSelf, 20);
        // The cooked pizza shows 0.49 s before the full oven time, with 0.02 s allowed early and
        // 0.04 s late. An oven time of 10 s would accept 9.49 to 9.55 s.
        Assert.InRange(level.Now - dropped, d - 0.49 - 0.02, d - 0.49 + 0.04);
        Assert.True(level.Layers(food.cookedPizzaInOven[0])[OrderCreatePizza.ToppingLayer(PizzaKitchenware.basil)]);
        level.RunUntil(() => food.burningTimers[0].Object.ActiveSelf, 1);
        var countdown = level.Now;
        Assert.InRange(countdown - dropped, d - 0.28 - 0.02, d - 0.28 + 0.04);

        level.RunUntil(() => food.burntPizzaInOven[0].ActiveSelf, 12);
        // Burning is timed from the start of the countdown, not from the drop, and may come
        // anywhere in a window of about a second.
        Assert.InRange(level.Now - countdown, 10 - 0.01, 11.1);
        Assert.False(food.cookedPizzaInOven[0].ActiveSelf);
        Assert.True(food.smokeSpine[0].ActiveSelf);
        Assert.True(level.Layers(food.burntPizzaInOven[0])[OrderCreatePizza.ToppingLayer(PizzaKitchenware.pepperoni)]);
    }

    [Fact]
    public void An_oven_takes_only_a_pizza_with_a_main_topping_and_never_one_behind_its_door_or_while_busy()
    {
        // Element level 2 opens two ovens, which leaves index 2 behind its door for the refusal
        // below.
        using var level = PizzaMoves.Start(elementLevel: 2);
        level.Advance(1);
        var food = level.Food;
        var basilOnly = level.Dough();
        level.Top(basilOnly, PizzaKitchenware.basil);
        level.Drag(food.rawPizzaInPlace[basilOnly], level.Snap.ovenSnapPoints[0]);
        Assert.True(food.rawPizzaInPlace[basilOnly].ActiveSelf);
        Assert.False(level.Create.isOvenFull[0]);

        // The refusal left the pizza on its spot, so it can still get its main topping and bake in
        // the same oven.
        level.Top(basilOnly, PizzaKitchenware.pepperoni);
        level.Bake(basilOnly, 0);
        var second = level.Dough();
        level.Top(second, PizzaKitchenware.sausage);
        Assert.Equal(2, food.Count(PizzaKitchenware.oven));
        Assert.True(food.ovenDoor[2].ActiveSelf);
        // Tries the closed oven and then the busy one; the pizza must be back on its spot after
        // both, and the pizza already in oven 0 must keep its own toppings.
        level.Drag(food.rawPizzaInPlace[second], level.Snap.ovenSnapPoints[2]);
        level.Drag(food.rawPizzaInPlace[second], level.Snap.ovenSnapPoints[0]);
        Assert.True(food.rawPizzaInPlace[second].ActiveSelf);
        Assert.False(food.rawPizzaInOven[2].ActiveSelf);
        Assert.True(level.Layers(food.cookedPizzaInOven[0])[OrderCreatePizza.ToppingLayer(PizzaKitchenware.pepperoni)]);
        Assert.False(level.Layers(food.cookedPizzaInOven[0])[OrderCreatePizza.ToppingLayer(PizzaKitchenware.sausage)]);
    }

    [Fact]
    public void A_baked_pizza_moved_to_a_free_spot_frees_its_oven_and_never_burns_while_a_raw_pizza_spot_refuses_it()
    {
        using var level = PizzaMoves.Start(elementLevel: 4);
        level.Advance(1);
        var food = level.Food;
        var p = level.Dough();
        level.Top(p, PizzaKitchenware.pineapple);
        level.Bake(p, 0);
        var raw = level.Dough();
        // Baking freed the first spot, so the new dough lands there again. From here that spot
        // holds the raw pizza, and p is moved on to the next, free one.
        Assert.Equal(p, raw);
        level.Top(raw, PizzaKitchenware.basil);
        // Turned off by hand so that the check after the refused drop proves the drop turns it on
        // again.
        food.platesCollider[raw].Enabled = false;
        p = raw + 1;

        level.Drag(food.cookedPizzaInOven[0], food.tableSpot[raw].Transform);
        Assert.True(food.cookedPizzaInOven[0].ActiveSelf);
        Assert.True(food.platesCollider[raw].Enabled);
        Assert.False(level.Create.warmerFull[raw]);

        level.Drag(food.cookedPizzaInOven[0], food.tableSpot[p].Transform);
        Assert.True(food.cookedPizzaInPlace[p].ActiveSelf);
        Assert.True(level.Layers(food.cookedPizzaInPlace[p])[OrderCreatePizza.ToppingLayer(PizzaKitchenware.pineapple)]);
        Assert.False(food.cookedPizzaInOven[0].ActiveSelf);
        Assert.True(level.Create.warmerFull[p]);
        Assert.False(level.Create.isOvenFull[0]);
        Assert.False(food.burningTimers[0].Object.ActiveSelf);
        // Outlasts the burn window of about 11 s, so a burn watch still running on the emptied
        // oven would show.
        level.Advance(15);
        Assert.False(food.burntPizzaInOven[0].ActiveSelf);
        Assert.True(food.cookedPizzaInPlace[p].ActiveSelf);
    }

    [Fact]
    public void A_burnt_pizza_thrown_away_frees_its_oven_for_the_next_pizza()
    {
        using var level = PizzaMoves.Start(elementLevel: 4);
        level.Advance(1);
        var food = level.Food;
        var p = level.Dough();
        level.Top(p, PizzaKitchenware.pepperoni);
        level.Bake(p, 0);
        level.RunUntil(() => food.burntPizzaInOven[0].ActiveSelf, 12);
        Assert.True(food.burntPizzaInOven[0].GetComponent<Draggable>()!.isBurnt);

        level.Drag(food.burntPizzaInOven[0], level.Trash.Transform);
        Assert.False(food.burntPizzaInOven[0].ActiveSelf);
        Assert.False(level.Create.isOvenFull[0]);
        Assert.False(food.smokeSpine[0].ActiveSelf);

        var next = level.Dough();
        level.Top(next, PizzaKitchenware.sausage);
        level.Bake(next, 0);
        // The oven shows the same cooked object for each pizza, so a pepperoni layer left from the
        // burnt one would appear here.
        var layers = level.Layers(food.cookedPizzaInOven[0]);
        Assert.True(layers[OrderCreatePizza.ToppingLayer(PizzaKitchenware.sausage)]);
        Assert.False(layers[OrderCreatePizza.ToppingLayer(PizzaKitchenware.pepperoni)]);
    }

    [Fact]
    public void Ovens_and_burn_watches_stop_once_the_level_has_ended()
    {
        using var level = PizzaMoves.Start(elementLevel: 1);
        level.Advance(1);
        var food = level.Food;
        var ready = level.Dough();
        level.Top(ready, PizzaKitchenware.pepperoni);
        level.Bake(ready, 0);
        var baking = level.Dough();
        level.Top(baking, PizzaKitchenware.pepperoni);
        level.Drag(food.rawPizzaInPlace[baking], level.Snap.ovenSnapPoints[0]);
        Assert.Equal(1, food.Count(PizzaKitchenware.oven));
        // At element level 1 only oven 0 is open, and it is occupied, so the second door is opened
        // by hand. The level then ends with one pizza waiting to burn and another still baking.
        food.ovenDoor[1].SetActive(false);
        level.Drag(food.rawPizzaInPlace[baking], level.Snap.ovenSnapPoints[1]);
        Assert.True(food.rawPizzaInOven[1].ActiveSelf);

        level.Finisher.StartRoutine(level.Finisher.finishGame());
        // Thirty seconds would be enough for the first pizza to burn, so nothing changing shows
        // that the watch stopped.
        level.Advance(30);
        Assert.False(food.burntPizzaInOven[0].ActiveSelf);
        Assert.False(food.cookedPizzaInOven[1].ActiveSelf);
        Assert.False(food.burntPizzaInOven[1].ActiveSelf);
    }

    [Fact]
    public void In_a_tutorial_level_a_baked_pizza_never_burns()
    {
        // A first help category of 0 marks the tutorial as unseen. The KitchenWorld constructor
        // then does not wait for the goals panel to appear, so the test lets that time pass
        // itself.
        using var level = PizzaMoves.Start(tune: d => d.isSeenCoreHelpCategory[0] = 0);
        var help = level.Host.Component<HelpPizza>();
        // Past the goals panel, which covers the kitchen; these rows bring no customer to start the list.
        level.Advance(6);
        help.StartTutorial();
        // Skipping closes the tutorial's steps, yet the pizza must still not burn for the rest of
        // the level.
        level.Host.TapWhenRead(help.ButtonTabSkip.GameObject);
        var p = level.Dough();
        level.Top(p, PizzaKitchenware.pepperoni);
        level.Bake(p, 0);
        level.Advance(20);
        Assert.True(level.Food.cookedPizzaInOven[0].ActiveSelf);
        // The countdown object is showing, so the pizza is spared although its countdown did
        // start.
        Assert.True(level.Food.burningTimers[0].Object.ActiveSelf);
    }
}
