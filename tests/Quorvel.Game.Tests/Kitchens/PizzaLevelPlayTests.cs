/*
 * Plays whole Pizza levels in the real level scene, at four level numbers, with customers from the
 * level's own table. CoreWorld prepares the data, then PizzaPointerPlayer acts once every five
 * frames until satisfied and unsatisfied customers together reach the level's total.
 */
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Level;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class PizzaLevelPlayTests
{
    /// <summary>Plays a Pizza level from its real table with the pointer only, with the kitchen at its first upgrades.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(25)]
    [InlineData(40)]
    public void A_level_is_served_to_the_last_customer_with_the_pointer_and_reaches_its_first_goal(int lvl)
    {
        using var level = CoreWorld.Start(new PizzaCoreScene(), d =>
        {
            FakeRestaurant.Mirror(d, level: lvl);
            d.countOfTypeOrderArray = OrderDeliverPizza.valueLength;
            d.countOfAllOrderArray = 28;
            d.pizzaDataHandler!.pizzaMaxLvlNumber = lvl;
            var kitchen = d.restaurantDatas!.Kitchen[RestaurantIndex.Pizza];
            for (var k = 0; k < FoodsOfPizza.KitchenElemanCount; k++)
            {
                // Upgrade levels count from 1 but the value arrays from 0, so level 2 goes with
                // index 1 in the lines below.
                d.lvlOfKitchenEleman[k] = 2;
                d.incomeOfKitchenEleman[k] = kitchen.incomeUpgradeAmountsEachLvl[k].incomeUpgradeValue[1];
                d.countOfKitchenEleman[k] = kitchen.countUpgradeAmountsEachLvl[k].countUpgradeValue[1];
                d.timeOfKitchenEleman[k] = kitchen.timeUpgradeAmountsEachLvl[k].timeUpgradeValue[1];
            }
            d.dessertCount = 20;
        });
        var player = new PizzaPointerPlayer(level.Host);
        var n = Customer.countOfCustomerInEachLvl;
        level.RunUntil(() => !level.Manager.panelCoinToWin.ActiveSelf && level.Manager.deltaTimeSpend > 5);
        // The guard stops a stuck level after 40000 rounds of 5 frames, or 200000 frames.
        for (var guard = 0; level.Manager.customerSatisfied + level.Manager.customerUnsatisfied < n; guard++)
        {
            Assert.True(guard < 40000, "the level never ended");
            player.Step();
            level.Host.Step(5);
        }
        // The loop also ends when customers leave unsatisfied, so this is the check that none did.
        Assert.Equal(n, level.Manager.customerSatisfied);
        Assert.True(level.Host.Component<Coin>().star1, "first goal");
    }
}
