/*
 * Checks that each order's income is built from the restaurant's income table at the current
 * element level. Five customers cover the cases, and one step after the start their computed
 * prices are compared with sums taken from the same table.
 */
using Quorvel.Game.State;
using Quorvel.Game.Tests.Level;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class BreakfastPricingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Orders_are_priced_by_the_kitchen_upgrades_plates_by_slot_and_units_once(int elementLevel)
    {
        using var level = BreakfastMoves.Start(
        [
            new FakeRow(100, 0) { Items = [0, 4] },
            new FakeRow(100, 1) { Items = [6] },
            new FakeRow(100, 5, 6, 7) { Items = [] },
            new FakeRow(100, 0) { Items = [1] },
            new FakeRow(100, 2, 8) { Items = [] },
        ], elementLevel: elementLevel);
        level.Step();
        var income = RestaurantDatasLoader.Load().Kitchen[RestaurantIndex.Breakfast].incomeUpgradeAmountsEachLvl;
        // Levels count from 1 and the table from 0, so level 4 reads entry 3.
        int Price(BreakfastKitchenware k) => income[(int)k].incomeUpgradeValue[elementLevel - 1];
        var m = level.Manager;

        Assert.Equal(Price(BreakfastKitchenware.egg) + Price(BreakfastKitchenware.bacon) + Price(BreakfastKitchenware.friedEggPlate), m.incomeOfMainOrder1[0]);
        // Item 6 is part 1 of the second plate (5 + 1), so only the second main slot earns and the
        // first stays 0.
        Assert.Equal([0, Price(BreakfastKitchenware.eggToast) + Price(BreakfastKitchenware.eggToastPlate)], new[] { m.incomeOfMainOrder1[1], m.incomeOfMainOrder2[1] });
        // Three drink slots are ordered, yet the total equals one juice: the price is per unit and
        // isn't multiplied here.
        Assert.Equal([Price(BreakfastKitchenware.orangeJuice), Price(BreakfastKitchenware.orangeJuice)], new[] { m.incomeOfDrink1[2], m.totalIncome[2] });
        // The plate's price follows the slot, not the food: egg toast in the first slot is still
        // charged with the fried-egg plate.
        Assert.Equal(Price(BreakfastKitchenware.eggToast) + Price(BreakfastKitchenware.friedEggPlate), m.incomeOfMainOrder1[3]);
        Assert.Equal([Price(BreakfastKitchenware.croissant), Price(BreakfastKitchenware.waffle), Price(BreakfastKitchenware.croissant) + Price(BreakfastKitchenware.waffle)], new[] { m.incomeOfSideOrder1[4], m.incomeOfDessert[4], m.totalIncome[4] });
        Assert.Equal(0, m.incomeOfDessert[0]);
    }
}
