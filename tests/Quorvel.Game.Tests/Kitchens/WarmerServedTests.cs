/*
 * Serves two customers the same dish in each kitchen, the first with food that has lain in the
 * warmer and the second with food that has not, and reads one achievement counter after each. Each
 * kitchen's method plays its own moves and returns both readings, which the theory compares with a
 * single expected pair.
 */
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Kitchens.Ramen;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Kitchens;

/// <summary>A dish served from the warmer counts for the warmer achievement in every kitchen that has a warmer; one straight from the station does not.</summary>
public sealed class WarmerServedTests
{
    /// <summary>
    /// Both rows ask for the same single item, so the two servings differ in the way the food took,
    /// not in the order.
    /// </summary>
    private static readonly FakeRow[] TwoPlainDishes = [new FakeRow(1, 0) { Items = [0] }, new FakeRow(2, 0) { Items = [0] }];

    public static TheoryData<string> Kitchens => new() { "Breakfast", "Ramen", "Seafood" };

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void Only_the_dish_whose_food_came_from_the_warmer_counts_and_its_place_forgets_it(string kitchen)
    {
        // Names other than the first two run the Seafood moves, so a kitchen added to Kitchens
        // needs its own arm here.
        var counts = kitchen switch
        {
            "Breakfast" => Breakfast(),
            "Ramen" => Ramen(),
            _ => Seafood(),
        };
        // The counter is cumulative: a pair of (1, 2) would mean the second dish counted too, as
        // if the first one's warmer mark had stayed behind.
        Assert.Equal((1, 1), counts);
    }

    private static (int AfterWarmer, int AfterStation) Breakfast()
    {
        using var level = BreakfastMoves.Start(TwoPlainDishes, elementLevel: 3);
        var achievements = level.Food.Achievements!;
        var warmer = level.Place(OrderCreateBreakfast.FirstWarmerPlace);
        level.Drag(level.Food.friedEggPans.cookedDrag[level.FryEgg()], warmer);
        level.Tap(BreakfastKitchenware.friedEggTabletop);
        level.Step();
        level.Drag(level.Food.dragFoodInWarmer[0].GameObject, level.Place(0));
        level.Drag(level.PlateAt(0), level.Seat(level.SeatOf(0)));
        // Read before the second serving, since a later reading could not tell which dish raised
        // the counter.
        var afterWarmer = achievements.Counter(28);
        level.Drag(level.EggPlate(tomatoes: false), level.Seat(level.SeatOf(1)));
        // Without this check, a second dish that never reached its customer would also leave the
        // counter at 1 and pass.
        Assert.True(level.Create.isCustomerGone[1]);
        return (afterWarmer, achievements.Counter(28));
    }

    private static (int AfterWarmer, int AfterStation) Ramen()
    {
        using var level = RamenMoves.Start(TwoPlainDishes);
        var food = level.Food;
        var achievements = food.Achievements!;
        var p = level.NewBowl();
        level.Drag(food.noodlePots.cooked[level.CookNoodles()], level.Snap.colanderOrWarmerSnapPoint[SnapControllerRamen.WarmerIndex]);
        // Warmed noodles still go through the colander and the rinse before the bowl, so the
        // warmer mark has to last through both.
        level.Drag(food.ramenInWarmerDrag.GameObject, level.Snap.colanderOrWarmerSnapPoint[SnapControllerRamen.ColanderIndex]);
        level.Rinse();
        level.Drag(food.rinsedRamenDrag.GameObject, food.ramenBowls[p].Transform);
        level.Drag(food.ramenBowls[p].GameObject, level.Seat(level.SeatOf(0)));
        var afterWarmer = achievements.Counter(28);
        p = level.NewBowl();
        level.Noodles(p);
        level.Drag(food.ramenBowls[p].GameObject, level.Seat(level.SeatOf(1)));
        Assert.True(level.Create.isCustomerGone[1]);
        return (afterWarmer, achievements.Counter(28));
    }

    private static (int AfterWarmer, int AfterStation) Seafood()
    {
        using var level = SeafoodMoves.Start(TwoPlainDishes);
        var food = level.Food;
        var achievements = food.Achievements!;
        level.Drag(level.Cook(SeafoodKitchenware.salmon), level.WarmerSpot(0));
        var p = level.NewPlate();
        level.OnPlate(food.dragFoodInWarmerDraggable[0].GameObject, p);
        level.Drag(food.seafoodPlate[p].GameObject, level.Seat(level.SeatOf(0)));
        var afterWarmer = achievements.Counter(28);
        p = level.NewPlate();
        // The salmon goes from cooking to the plate with no stop at a warmer spot, the one step
        // that differs from the first serving.
        level.OnPlate(level.Cook(SeafoodKitchenware.salmon), p);
        level.Drag(food.seafoodPlate[p].GameObject, level.Seat(level.SeatOf(1)));
        Assert.True(level.Create.isCustomerGone[1]);
        return (afterWarmer, achievements.Counter(28));
    }
}
