/*
 * Checks how a raw pizza is put together on the table spots, by driving a headless Pizza level
 * through the pointer moves of PizzaMoves. Each test starts its own level and spreads dough before
 * any topping, because a topping lands on a raw pizza. Results are read from the pizza's visible
 * layers, from the per-spot flags of OrderCreatePizza, or from both.
 */
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class PizzaAssemblyTests
{
    [Fact]
    public void A_tapped_dough_spreads_on_the_first_free_spot_and_toppings_take_one_main_and_one_vegetable()
    {
        using var level = PizzaMoves.Start();
        level.Advance(1);
        var p = level.Dough();
        Assert.Equal(0, p);
        // A bare dough already shows layers 0, 1 and 8, so the checks below look up ToppingLayer
        // indexes.
        Assert.Equal([true, true, false, false, false, false, false, false, true], level.Layers(level.Food.rawPizzaInPlace[p]));

        // Order decides the outcome: basil is the first vegetable and pepperoni the first main
        // topping, so mushroom and sausage come second of their kind and must leave no layer.
        level.Top(p, PizzaKitchenware.basil, PizzaKitchenware.mushroom, PizzaKitchenware.pepperoni, PizzaKitchenware.sausage);
        var layers = level.Layers(level.Food.rawPizzaInPlace[p]);
        Assert.True(layers[OrderCreatePizza.ToppingLayer(PizzaKitchenware.basil)]);
        Assert.False(layers[OrderCreatePizza.ToppingLayer(PizzaKitchenware.mushroom)]);
        Assert.True(layers[OrderCreatePizza.ToppingLayer(PizzaKitchenware.pepperoni)]);
        Assert.False(layers[OrderCreatePizza.ToppingLayer(PizzaKitchenware.sausage)]);
        Assert.True(level.Create.isMainPizzaStuffCreated[p]);
        Assert.True(level.Create.isVegetableInPizzaCreated[p]);
    }

    [Fact]
    public void A_topping_dropped_halfway_between_two_spots_lands_on_the_later_one()
    {
        using var level = PizzaMoves.Start();
        level.Advance(1);
        var food = level.Food;
        level.Dough();
        level.Dough();
        var a = food.tableSpot[0].Transform.Position;
        var b = food.tableSpot[1].Transform.Position;
        // The x is the midpoint of the two spots, and LiftOnPress is added to y because a pressed
        // item is lifted. At equal distance the later index, spot 1, must win.
        level.Host.Drag(level.Bowl(PizzaKitchenware.basil), new System.Numerics.Vector2((a.X + b.X) / 2, a.Y + Draggable.LiftOnPress));
        Assert.False(level.Create.isVegetableInPizzaCreated[0]);
        Assert.True(level.Create.isVegetableInPizzaCreated[1]);
    }
}
