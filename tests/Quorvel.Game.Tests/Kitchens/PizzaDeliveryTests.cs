/*
 * Checks what a customer's order does when finished food reaches the seat: which slot is filled,
 * what is paid and which dish is counted as served. Each test scripts its customer with the items
 * of a FakeRow, waits in SeatOf until the bubble is open, and bakes pizzas through the PizzaMoves
 * steps. Outcomes are read from the delivery flags of OrderCreatePizza, the coin totals and the
 * served counts in the level's data.
 */
using Quorvel.Engine.Animation;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Level;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class PizzaDeliveryTests
{
    /// <summary>Two pepperoni-basil pizzas and a soda.</summary>
    private static readonly FakeRow TwoPizzasAndSoda = new(1, 0, 1, 6) { Items = [0, 1, 4, 7, 8, 11, 24] };

    /// <summary>
    /// Spreads, tops and bakes one pizza, then returns the Draggable of the oven's own cooked
    /// object, not a new one. The oven must be free and the toppings must include a main one,
    /// otherwise the oven refuses the pizza and Bake waits for something that never appears.
    /// </summary>
    private static Draggable BakedPizza(KitchenWorld<FoodsOfPizza, OrderCreatePizza, OrderDeliverPizza, SnapControllerOfPizza, PizzaKitchenware> level, int oven, params PizzaKitchenware[] toppings)
    {
        var p = level.Dough();
        level.Top(p, toppings);
        level.Bake(p, oven);
        return level.Food.cookedPizzaInOven[oven].GetComponent<Draggable>()!;
    }

    /// <summary>
    /// Both null checks are waived, so the slot must be one that customer c has ordered.
    /// </summary>
    private static Animator Bubble(KitchenWorld<FoodsOfPizza, OrderCreatePizza, OrderDeliverPizza, SnapControllerOfPizza, PizzaKitchenware> level, int c, int slot) => level.Customer.customerOrder[c, slot]!.GetComponent<Animator>()!;

    [Fact]
    public void Matching_pizzas_fill_their_slots_in_order_a_wrong_vegetable_is_refused_and_the_soda_completes_the_order()
    {
        using var level = PizzaMoves.Start([TwoPizzasAndSoda]);
        var seat = level.SeatOf(0);
        var food = level.Food;
        // Pepperoni matches the order but mushroom stands where basil was asked for, so one wrong
        // component must be enough for a refusal.
        var wrong = BakedPizza(level, 0, PizzaKitchenware.pepperoni, PizzaKitchenware.mushroom);
        level.Drag(wrong.GameObject, level.Seat(seat));
        Assert.False(level.Create.isCustomerDeliverOrder[0, 0]);
        Assert.False(Bubble(level, 0, 0).IsInState(OrderDeliver.ScaleState));
        Assert.True(wrong.GameObject.ActiveSelf);
        // The refused pizza still occupies oven 0, so it has to be thrown away before the next one
        // can bake there. The toss is paid for, which is why the final sum subtracts TossCost.
        level.Drag(wrong.GameObject, level.Trash.Transform);
        Assert.False(level.Create.isOvenFull[0]);

        var first = BakedPizza(level, 0, PizzaKitchenware.pepperoni, PizzaKitchenware.basil);
        // The toppings go on in the reverse order of the first pizza, so both deliveries succeed
        // only if matching ignores the order of topping.
        var second = BakedPizza(level, 1, PizzaKitchenware.basil, PizzaKitchenware.pepperoni);
        level.Drag(first.GameObject, level.Seat(seat));
        Assert.True(level.Create.isCustomerDeliverOrder[0, 0]);
        Assert.False(level.Create.isCustomerDeliverOrder[0, 1]);
        Assert.False(level.Create.isOvenFull[0]);
        Assert.False(first.GameObject.ActiveSelf);
        // The price is the sum of the parts: item 0 is the dough, 1 the pepperoni and 4 the basil,
        // the same numbers as in the row.
        var pizzaPrice = food.incomeOfMainOrder1[0] + food.incomeOfMainOrder1[1] + food.incomeOfMainOrder1[4];
        Assert.Equal(pizzaPrice, level.Manager.incomeOfMainOrder1[0]);
        level.Drag(second.GameObject, level.Seat(seat));
        Assert.True(level.Create.isCustomerDeliverOrder[0, 1]);
        Assert.False(level.Create.isCustomerGone[0]);

        level.RunUntil(() => food.SodaGlassReady[0].GameObject.ActiveSelf, 10);
        level.Drag(food.SodaGlassReady[0].GameObject, level.Seat(seat));
        Assert.True(level.Create.isCustomerGone[0]);
        Assert.True(food.sodaGlassSpine[0].GameObject.ActiveSelf);
        // The day's income is two pizzas, one soda and the tip cut to whole coins, less the one
        // pizza tossed above.
        Assert.Equal(2 * pizzaPrice + food.incomeOfDrink + (int)level.Customer.tipCoin - TrashBin.TossCost, level.Host.Component<Coin>().incomeOfDay);
        Assert.Equal(2, level.Data.countOfServedFoodsInTypes[(int)PizzaTypeOfOrder.PepperoniPizzaBasil]);
        Assert.Equal(1, level.Data.countOfServedFoodsInTypes[(int)PizzaTypeOfOrder.Soda]);
    }

    [Fact]
    public void A_pizza_only_hovered_over_a_customer_is_not_counted_with_the_next_delivery_and_its_highlight_unscales()
    {
        using var level = PizzaMoves.Start([new FakeRow(1, 0, 6) { Items = [0, 1, 4, 24] }]);
        level.SeatOf(0);
        var pizza = BakedPizza(level, 0, PizzaKitchenware.pepperoni, PizzaKitchenware.basil);
        // Calling the analysis directly with true scales the matching bubble without delivering
        // anything. outOfRange must then forget that match as well as shrink the bubble, or the
        // soda delivered next would also count the pizza.
        level.Deliver.analyzeOrder(pizza, 0, true);
        Assert.True(Bubble(level, 0, 0).IsInState(OrderDeliver.ScaleState));
        level.Deliver.outOfRange();
        Assert.True(Bubble(level, 0, 0).IsInState(OrderDeliver.UnscaleState));

        level.RunUntil(() => level.Food.SodaGlassReady[0].GameObject.ActiveSelf, 10);
        level.Drag(level.Food.SodaGlassReady[0].GameObject, level.Seat(level.Customer.customerPlace[0]));
        // The soda sits in slot 6, the last slot number given to the row.
        Assert.True(level.Create.isCustomerDeliverOrder[0, 6]);
        Assert.Equal(0, level.Data.countOfServedFoodsInTypes[(int)PizzaTypeOfOrder.PepperoniPizzaBasil]);
        Assert.Equal(1, level.Data.countOfServedFoodsInTypes[(int)PizzaTypeOfOrder.Soda]);
    }

    /// <summary>
    /// The cases cover a main topping alone and one paired with each of the three vegetables,
    /// because the vegetable changes the type that is counted.
    /// </summary>
    [Theory]
    [InlineData(new[] { PizzaKitchenware.pepperoni, PizzaKitchenware.basil }, PizzaTypeOfOrder.PepperoniPizzaBasil)]
    [InlineData(new[] { PizzaKitchenware.sausage }, PizzaTypeOfOrder.BeefSausage)]
    [InlineData(new[] { PizzaKitchenware.pineapple, PizzaKitchenware.mushroom }, PizzaTypeOfOrder.HawaiianPizzaMushroom)]
    [InlineData(new[] { PizzaKitchenware.sausage, PizzaKitchenware.redOnion }, PizzaTypeOfOrder.BeefSausagePizzaOnion)]
    public void A_delivered_pizza_counts_under_its_main_topping_and_its_vegetable(PizzaKitchenware[] toppings, PizzaTypeOfOrder counted)
    {
        // Builds the order from the toppings: 0 is the dough and each topping is 1 plus its place
        // in PizzaItemOrder. Pineapple and mushroom give 1 + 1 and 1 + 5, so the items are 0, 2
        // and 6. A topping absent from that list would give index -1 and turn into a second 0.
        int[] items = [0, .. toppings.Select(t => 1 + Array.IndexOf(PizzaItemOrder, t))];
        using var level = PizzaMoves.Start([new FakeRow(1, 0) { Items = items }]);
        var seat = level.SeatOf(0);
        var pizza = BakedPizza(level, 0, toppings);
        level.Drag(pizza.GameObject, level.Seat(seat));
        Assert.True(level.Create.isCustomerGone[0]);
        Assert.Equal(1, level.Data.countOfServedFoodsInTypes[(int)counted]);
        // The sum over all types shows that the pizza was not counted a second time under another
        // type, such as its main topping alone.
        Assert.Equal(1, level.Data.countOfServedFoodsInTypes.Sum());
    }

    /// <summary>The components after the dough, in a pizza's item order.</summary>
    private static readonly PizzaKitchenware[] PizzaItemOrder = [PizzaKitchenware.pepperoni, PizzaKitchenware.pineapple, PizzaKitchenware.sausage, PizzaKitchenware.basil, PizzaKitchenware.redOnion, PizzaKitchenware.mushroom];

    [Fact]
    public void A_baked_pizza_waiting_on_a_table_spot_is_served_from_there_and_frees_the_spot()
    {
        using var level = PizzaMoves.Start([new FakeRow(1, 0) { Items = [0, 3] }]);
        var seat = level.SeatOf(0);
        var food = level.Food;
        var pizza = BakedPizza(level, 0, PizzaKitchenware.sausage);
        level.Drag(pizza.GameObject, food.tableSpot[2].Transform);
        Assert.True(level.Create.warmerFull[2]);

        // Once moved, the pizza is a different object, the one belonging to spot 2, so the drag
        // starts from there and not from the oven's Draggable.
        level.Drag(food.cookedPizzaInPlace[2], level.Seat(seat));
        Assert.True(level.Create.isCustomerGone[0]);
        Assert.False(level.Create.warmerFull[2]);
        Assert.False(food.cookedPizzaInPlace[2].ActiveSelf);
        // The spot's object is reused, so its layers must be cleared or the next pizza put there
        // would show this one's toppings.
        Assert.All(level.Layers(food.cookedPizzaInPlace[2]), Assert.False);
    }
}
