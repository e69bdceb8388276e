/*
 * Checks what a Pizza level shows for given restaurant levels and station counts, how dough,
 * cheese and soda are produced, and how an order is priced. Each test starts its own level, often
 * with tuned data, drives it by taps and simulated time, and then reads the kitchen components
 * directly. The level is disposed when the test ends.
 */
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class PizzaStationsTests
{
    [Theory]
    [InlineData(4, 8, new PizzaKitchenware[0])]
    [InlineData(5, 9, new[] { PizzaKitchenware.basil })]
    [InlineData(22, 12, new[] { PizzaKitchenware.basil, PizzaKitchenware.pineapple, PizzaKitchenware.redOnion, PizzaKitchenware.sausage })]
    [InlineData(23, 13, new[] { PizzaKitchenware.basil, PizzaKitchenware.pineapple, PizzaKitchenware.redOnion, PizzaKitchenware.sausage, PizzaKitchenware.mushroom })]
    public void The_counter_and_the_topping_bowls_follow_the_restaurant_level(int restaurantLevel, int stations, PizzaKitchenware[] unlocked)
    {
        using var level = PizzaMoves.Start(restaurantLevel: restaurantLevel);
        level.Step();
        var food = level.Food;
        // The count and the check of the first entries belong together: they prove that the active
        // stations are exactly the front of the array, with no gap.
        Assert.Equal(stations, food.foodColiderInDesk.Count(c => c.ActiveSelf));
        Assert.All(food.foodColiderInDesk.Take(stations), c => Assert.True(c.ActiveSelf));
        Assert.True(level.Bowl(PizzaKitchenware.pepperoni).ActiveSelf);
        foreach (var topping in new[] { PizzaKitchenware.basil, PizzaKitchenware.pineapple, PizzaKitchenware.redOnion, PizzaKitchenware.sausage, PizzaKitchenware.mushroom })
            Assert.Equal(unlocked.Contains(topping), level.Bowl(topping).ActiveSelf);
    }

    [Theory]
    [InlineData(24, false)]
    [InlineData(25, true)]
    public void The_dessert_shelf_opens_past_level_24(int restaurantLevel, bool shelf)
    {
        // The category starts at 0, so the 1 expected at level 25 must have been written by the
        // level itself.
        using var level = PizzaMoves.Start(restaurantLevel: restaurantLevel, tune: d => d.unlockDessertCategory = 0);
        level.Step();
        Assert.Equal(shelf, level.Food.dessertDrag!.GameObject.ActiveSelf);
        Assert.Equal(shelf ? 1 : 0, level.Data.unlockDessertCategory);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Exactly_two_dispensers_use_the_two_cap_glasses_in_the_kitchen_and_the_snap_list(int dispensers, bool twoCap)
    {
        using var level = PizzaMoves.Start(tune: d => d.countOfKitchenEleman[(int)PizzaKitchenware.sodaDispenser] = dispensers);
        var food = level.Food;
        var snap = level.Snap;
        // Both glass positions are checked for each dispenser count, so with one or three
        // dispensers neither may be a two-cap glass.
        for (var d = 0; d < 2; d++)
        {
            Assert.Equal(twoCap, food.SodaGlassReady[d] == food.SodaGlassReady2CAP[d]);
            // The snap list must hold the same objects as the kitchen; otherwise the glass on
            // screen and the one tracked for dragging would differ.
            Assert.Same(food.SodaGlassReady[d].GameObject, snap.draggableObjects[FoodsOfPizza.FirstSodaDraggable + d].GameObject);
        }
        level.RunUntil(() => food.SodaGlassReady.Take(dispensers).All(g => g.GameObject.ActiveSelf), 10);
        // The wait looks at the first glasses alone, so this count rules out an extra one.
        Assert.Equal(dispensers, food.SodaGlassReady.Count(g => g.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_dough_goes_to_the_first_free_spot_and_does_nothing_when_every_spot_is_busy()
    {
        using var level = PizzaMoves.Start(elementLevel: 4);
        level.Advance(1);
        var food = level.Food;
        Assert.Equal(4, food.Count(PizzaKitchenware.pizzaTabletop));
        Assert.Equal(0, level.Dough());
        Assert.Equal(1, level.Dough());
        Assert.Equal(2, level.Dough());
        // The raw pizza and its layer 0 are both switched off to free spot 1. The next dough then
        // goes to 1 although 3 has not been used yet, which shows that the lowest free index wins.
        food.rawPizzaInPlace[1].SetActive(false);
        food.rawPizzaInPlace[1].Layer(0).SetActive(false);
        Assert.Equal(1, level.Dough());
        Assert.Equal(3, level.Dough());

        // The station is tapped directly because Dough waits for a spot where dough is spreading,
        // and with four busy spots there is none.
        level.Tap(PizzaKitchenware.pizzaDough);
        level.Step();
        Assert.All(food.pizzaDoughSpine, s => Assert.False(s.ActiveSelf));
        Assert.Equal(-1, food.FreeDoughSpot());
    }

    [Fact]
    public void A_table_spot_count_above_the_four_spots_uses_the_four_there_are()
    {
        // The data asks for five table spots while the scene has four. The count itself stays
        // above four, so the limit has to hold where the spots are used.
        using var level = PizzaMoves.Start(elementLevel: 4, tune: d => d.countOfKitchenEleman[(int)PizzaKitchenware.pizzaTabletop] = FoodsOfPizza.SpotCount + 1);
        level.Advance(1);
        var food = level.Food;
        Assert.True(food.Count(PizzaKitchenware.pizzaTabletop) > FoodsOfPizza.SpotCount);
        Assert.All(food.tableSpot, s => Assert.True(s.ActiveSelf));
        // The sequence is lazy: each compared element taps the dough once, so the expected order
        // is also the order of the taps.
        Assert.Equal([0, 1, 2, 3], Enumerable.Range(0, FoodsOfPizza.SpotCount).Select(_ => level.Dough()));
        Assert.Equal(-1, food.FreeDoughSpot());
    }

    [Fact]
    public void The_cheese_pot_fries_again_only_the_portions_served()
    {
        using var level = PizzaMoves.Start(elementLevel: 4);
        level.Advance(1);
        var food = level.Food;
        Assert.Equal(3, food.Count(PizzaKitchenware.friedCheesePot));
        level.Tap(PizzaKitchenware.friedCheesePot);
        level.RunUntil(() => food.friedCheeseReadyDrag.All(c => c.GameObject.ActiveSelf), 10);
        // Hiding the middle portion stands in for serving it, leaving one gap between two ready
        // portions.
        food.friedCheeseReadyDrag[1].GameObject.SetActive(false);
        var start = level.Now;
        level.Tap(PizzaKitchenware.friedCheesePot);
        level.Step();
        Assert.True(food.friedCheesePotSpine.ActiveSelf);
        level.RunUntil(() => food.friedCheeseReadyDrag[1].GameObject.ActiveSelf, 10);
        // The clock is read before the tap, so the span covers the frying time plus
        // PotEmptySeconds, with 0.1 seconds of slack for the steps of the simulation.
        Assert.InRange(level.Now - start, food.Duration(PizzaKitchenware.friedCheesePot) + FoodsOfPizza.PotEmptySeconds, food.Duration(PizzaKitchenware.friedCheesePot) + FoodsOfPizza.PotEmptySeconds + 0.1);
        Assert.False(food.friedCheesePotSpine.ActiveSelf);
    }

    [Fact]
    public void A_dispenser_fills_in_the_animation_of_its_level_while_the_glass_looks_like_the_soda_level()
    {
        using var level = PizzaMoves.Start(tune: d =>
        {
            // The two levels differ on purpose, so mixing them up would show: dispenser level 3
            // selects the fill state, while soda level 2 selects picture index 1.
            d.lvlOfKitchenEleman[(int)PizzaKitchenware.sodaDispenser] = 3;
            d.lvlOfKitchenEleman[(int)PizzaKitchenware.soda] = 2;
            d.countOfKitchenEleman[(int)PizzaKitchenware.sodaDispenser] = 1;
        });
        var food = level.Food;
        level.RunUntil(() => food.SodaGlassReady[0].GameObject.ActiveSelf, 10);
        Assert.True(food.sodaGlassSpine[0].IsInState(FoodsOfPizza.FillState(3)));
        Assert.Equal(PizzaArtNames.Soda[1], food.sodaGlassSpine[0].GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(PizzaArtNames.Soda[1], food.SodaGlassReady[0].Sprite);
    }

    [Fact]
    public void A_pizza_is_priced_by_its_components_and_a_side_drink_and_dessert_by_their_unit_prices()
    {
        // Items 0 and 6 both fall in the first pizza's component range, 0 to 6, so their incomes
        // add up to one main price. The side, the drink and the dessert each add a single unit
        // price to the total.
        using var level = PizzaMoves.Start([new FakeRow(1, 0, 3, 6, 9) { Items = [0, 6, 21, 24, 27] }]);
        var food = level.Food;
        var manager = level.Manager;
        Assert.Equal(food.incomeOfMainOrder1[0] + food.incomeOfMainOrder1[6], manager.incomeOfMainOrder1[0]);
        Assert.Equal(food.incomeOfSideOrder, manager.incomeOfSideOrder1[0]);
        Assert.Equal(food.incomeOfDrink, manager.incomeOfDrink1[0]);
        Assert.Equal(food.incomeOfDessert, manager.incomeOfDessert[0]);
        Assert.Equal(manager.incomeOfMainOrder1[0] + food.incomeOfSideOrder + food.incomeOfDrink + food.incomeOfDessert, manager.totalIncome[0]);
    }
}
