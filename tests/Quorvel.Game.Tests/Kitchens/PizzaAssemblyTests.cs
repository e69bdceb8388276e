using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Level;
using K = Quorvel.Game.Economy.MainEnum.PizzaKitchenware;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class PizzaAssemblyTests
{
    [Fact]
    public void A_tapped_dough_spreads_on_the_first_free_spot_and_toppings_take_one_main_and_one_vegetable()
    {
        using var level = PizzaWorld.Start();
        level.Advance(1);
        var p = level.Dough();
        Assert.Equal(0, p);
        Assert.Equal([true, true, false, false, false, false, false, false, true], level.Layers(level.Food.rawPizzaInPlace[p]));

        level.Top(p, K.basil, K.mushroom, K.pepperoni, K.sausage);
        var layers = level.Layers(level.Food.rawPizzaInPlace[p]);
        Assert.True(layers[OrderCreatePizza.ToppingLayer(K.basil)]);
        Assert.False(layers[OrderCreatePizza.ToppingLayer(K.mushroom)]);
        Assert.True(layers[OrderCreatePizza.ToppingLayer(K.pepperoni)]);
        Assert.False(layers[OrderCreatePizza.ToppingLayer(K.sausage)]);
        Assert.True(level.Create.isMainPizzaStuffCreated[p]);
        Assert.True(level.Create.isVegetableInPizzaCreated[p]);
    }

    [Fact]
    public void A_topping_dropped_halfway_between_two_spots_lands_on_the_later_one()
    {
        using var level = PizzaWorld.Start();
        level.Advance(1);
        var food = level.Food;
        level.Dough();
        level.Dough();
        var a = food.tableSpot[0].Transform.Position;
        var b = food.tableSpot[1].Transform.Position;
        level.Host.Drag(level.Bowl(K.basil), new System.Numerics.Vector2((a.X + b.X) / 2, a.Y + Draggable.LiftOnPress));
        Assert.False(level.Create.isVegetableInPizzaCreated[0]);
        Assert.True(level.Create.isVegetableInPizzaCreated[1]);
    }
}
