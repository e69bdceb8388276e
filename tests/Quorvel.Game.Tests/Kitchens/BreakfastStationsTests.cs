/*
 * Checks the Breakfast counter itself: which stations, looks and desserts a level shows, and how
 * pans, oven, dispenser and plate stacks react to taps. Layout tests set a level or a count
 * through Start, take a step and compare what is visible. Timing tests note the scaled clock
 * before a station starts and allow a small margin above the expected moment. Stations fill their
 * pans and places from index 0 upward, and the checks on single indices depend on that.
 */
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Breakfast;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class BreakfastStationsTests
{
    /// <summary>
    /// The rows stand on both sides of the unlock points: beans arrive between levels 11 and 12,
    /// and the oven between 17 and 18.
    /// </summary>
    [Theory]
    [InlineData(3, 6, false, false, false, false)]
    [InlineData(11, 13, true, true, false, false)]
    [InlineData(12, 14, true, true, true, false)]
    [InlineData(17, 14, true, true, true, false)]
    [InlineData(18, 17, true, true, true, true)]
    [InlineData(21, 17, true, true, true, true)]
    public void The_counter_shows_the_stations_of_the_restaurant_level(int l, int stations, bool bacon, bool tomatoes, bool beans, bool oven)
    {
        using var level = BreakfastMoves.Start(restaurantLevel: l);
        level.Step();
        var food = level.Food;
        Assert.Equal(stations, food.foodColiderInDesk.Count(c => c.ActiveSelf));
        // Together with the count above, this proves that the visible stations are exactly the
        // first ones, without gaps.
        Assert.All(food.foodColiderInDesk.Take(stations), c => Assert.True(c.ActiveSelf));
        Assert.Equal([bacon, tomatoes, beans, oven], new[] { food.baconDrag, food.tomatoDrag, food.beanDrag }.Select(r => r.GameObject.ActiveSelf).Append(food.croissantOven.GameObject.ActiveSelf));
        // Egg toast starts at level 4, so only the level 3 row expects its pan to be hidden.
        Assert.Equal(l >= 4, food.eggToastPan[0].GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(20, 0, 0, false)]
    [InlineData(21, 0, 1, true)]
    public void The_dessert_unlocks_for_good_on_the_first_layout_past_level_twenty(int l, int unlocked, int unlockedAfter, bool shelf)
    {
        using var level = BreakfastMoves.Start(restaurantLevel: l, tune: d => d.unlockDessertCategory = unlocked);
        // The unlock happens during the layout, so the step is what turns both saved flags from 0
        // to 1 at level 21, while level 20 leaves them at 0.
        level.Step();
        Assert.Equal(unlockedAfter, level.Data.unlockDessertCategory);
        Assert.Equal(unlockedAfter, level.Data.breakfastDataHandler!.isDessertUnlock);
        Assert.Equal(shelf, level.Food.dessert[0].GameObject.ActiveSelf);
    }

    /// <summary>
    /// The shelf has six visible places: 9 in stock show 6, 2 show 2, and with 0 the draggable one
    /// disappears too.
    /// </summary>
    [Theory]
    [InlineData(9, 6, true)]
    [InlineData(2, 2, true)]
    [InlineData(0, 0, false)]
    public void The_shelf_shows_at_most_six_desserts_and_a_draggable_while_any_remain(int count, int shown, bool drag)
    {
        using var level = BreakfastMoves.Start(tune: d => d.dessertCount = count);
        level.Step();
        Assert.Equal(shown, level.Food.dessert.Count(d => d.GameObject.ActiveSelf));
        Assert.Equal(drag, level.Food.dessertDrag!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_dispenser_count_outside_one_to_three_pours_nothing(int dispensers)
    {
        using var level = BreakfastMoves.Start(tune: d => d.countOfKitchenEleman[(int)BreakfastKitchenware.juiceDispenser] = dispensers);
        // Ten seconds is also the limit within which other tests expect a glass, so an active
        // dispenser would have been seen by then.
        level.Advance(10);
        Assert.DoesNotContain(level.Food.orangJuiceGlassReady, g => g.GameObject.ActiveSelf);
        Assert.DoesNotContain(level.Food.juiceDispenserAnim, a => a.IsInState(FoodsOfBreakfast.DispenserOn));
    }

    [Fact]
    public void Looks_follow_each_element_level_and_the_counter_draws_no_icon_sized_copies_of_its_stations()
    {
        using var level = BreakfastMoves.Start(elementLevel: 3);
        level.Step();
        var food = level.Food;
        // Element level 3 selects the third picture, at index 2.
        Assert.Equal(BreakfastArtNames.EggPan[2], food.friedEggPan[0].Sprite);
        Assert.Equal(BreakfastArtNames.EggCooked[2], food.friedEggInPlate[0].Sprite);
        Assert.Equal(BreakfastArtNames.Waffle[2], food.dessert[0].Sprite);
        Assert.All(food.foodImageInDesk, Assert.Null);
        Assert.Equal(food.Count(BreakfastKitchenware.friedEggPan), food.friedEggPan.Count(p => p.GameObject.ActiveSelf));
        // Despite its name, lockedEggPlace shows one object for each place the player owns.
        Assert.Equal(food.Count(BreakfastKitchenware.friedEggTabletop), food.lockedEggPlace.Count(p => p.ActiveSelf));
    }

    [Fact]
    public void With_every_pan_busy_a_tap_starts_nothing_until_a_pan_is_free()
    {
        using var level = BreakfastMoves.Start(elementLevel: 2);
        var pans = level.Food.friedEggPans;
        level.Tap(BreakfastKitchenware.friedEggPan);
        level.Tap(BreakfastKitchenware.friedEggPan);
        // Element level 2 gives two pans, so this third tap finds none free and only two raw eggs
        // appear.
        level.Tap(BreakfastKitchenware.friedEggPan);
        level.Step();
        Assert.Equal(2, pans.raw.Count(r => r.ActiveSelf));
        level.RunUntil(() => pans.IsReady(0), 10);
        level.Step(2);
        level.Tap(BreakfastKitchenware.friedEggTabletop);
        level.Step();
        // Taking the egg out is what frees pan 0, and the next tap then uses that lowest free pan.
        level.Drag(pans.cookedDrag[0], level.Place(0));
        Assert.False(pans.cooked[0].ActiveSelf);
        level.Tap(BreakfastKitchenware.friedEggPan);
        level.Step();
        Assert.True(pans.raw[0].ActiveSelf);
    }

    [Fact]
    public void The_oven_bakes_for_its_whole_time_and_ignores_taps_meanwhile()
    {
        using var level = BreakfastMoves.Start(tune: d => d.timeOfKitchenEleman[(int)BreakfastKitchenware.croissantOven] = 6);
        level.Step();
        var food = level.Food;
        var start = level.Host.World.Time.ScaledTime;
        level.Tap(BreakfastKitchenware.croissantOven);
        level.Step();
        Assert.True(food.croissantOven.IsInState(FoodsOfBreakfast.OvenClosedState(1)));
        // The station's touch area is hidden while the oven bakes, which is how taps are ignored.
        Assert.False(food.foodColiderInDesk[(int)BreakfastKitchenware.croissantOven].ActiveSelf);
        level.RunUntil(() => food.croissantOven.IsInState(FoodsOfBreakfast.OvenOpenState(1)), 10);
        // With a baking time of 6 s the door opens at about 5.4 s, and the croissants follow at 6
        // s. The upper bound allows 0.05 s and two sixtieths more, about 5.48 s.
        Assert.InRange(level.Host.World.Time.ScaledTime - start, 5.4, 5.45 + 2.0 / 60);
        level.RunUntil(() => food.croissantReadyDrag[0].GameObject.ActiveSelf, 2);
        Assert.InRange(level.Host.World.Time.ScaledTime - start, 6, 6.05 + 2.0 / 60);
        Assert.Equal(food.Count(BreakfastKitchenware.croissantOven), food.croissantReadyDrag.Count(c => c.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_dispenser_pours_nothing_while_its_glass_stands_and_fills_the_next_after_the_pour()
    {
        using var level = BreakfastMoves.Start();
        var food = level.Food;
        var glass = food.orangJuiceGlassReady[0].GameObject;
        Assert.True(glass.ActiveSelf);
        // A glass is already standing at the start, so this request must not begin a pour.
        food.orangeJuicePrepare();
        level.Step();
        Assert.False(food.juiceGlassPouring[0].ActiveSelf);

        // Hiding the glass by hand stands for a player taking it away, and lets the next request
        // go through.
        glass.SetActive(false);
        var start = level.Host.World.Time.ScaledTime;
        food.orangeJuicePrepare();
        level.RunUntil(() => glass.ActiveSelf, 10);
        var t = food.Duration(BreakfastKitchenware.juiceDispenser);
        // The glass is due 0.1 s after the pouring time, with up to four sixtieths of a second
        // (about 0.07 s) allowed on top.
        Assert.InRange(level.Host.World.Time.ScaledTime - start, t + 0.1, t + 0.1 + 4.0 / 60);
    }

    [Fact]
    public void Each_tap_on_a_plate_stack_lays_the_next_plate_until_its_places_are_full()
    {
        using var level = BreakfastMoves.Start(elementLevel: 2);
        var places = level.Food.Count(BreakfastKitchenware.friedEggTabletop);
        // The loop runs one time more than there are places, so the last tap meets a full counter
        // and must add nothing.
        for (var i = 0; i <= places; i++)
        {
            level.Tap(BreakfastKitchenware.friedEggTabletop);
            level.Step();
        }
        Assert.Equal(places, level.Food.friedEggPlate.Count(p => p.GameObject.ActiveSelf));
        Assert.All(level.Food.friedEggPlate.Take(places), p => Assert.True(p.GameObject.ActiveSelf));
    }
}
