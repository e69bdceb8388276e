/*
 * Numbers the Ramen stations and the served-dish counters. Kitchen code passes both as plain ints,
 * so the values must stay as they are: RamenRestaurant.ServedDish, for one, matches beef and
 * chicken as the literals 3 and 9.
 */
namespace Quorvel.Game.Economy;

public static partial class MainEnum
{
    /// <summary>The Ramen stations and items: the index of every per-station array.</summary>
    public enum RamenKitchenware
    {
        ramenNoodles = 0,
        ramenPot = 1,
        colander = 2,
        beef = 3,
        beefGrillPan = 4,
        greenTea = 5,
        teapot = 6,
        ramenBowl = 7,
        ramenTabletop = 8,
        chicken = 9,
        /// <summary>
        /// A bowl refuses these noodles; they go through the colander first, and RamenCreateOrder
        /// takes them only as rainsedRamen.
        /// </summary>
        chickenGrillPan = 10,
        greenOnion = 11,
        ramenWarmer = 12,
        gyoza = 13,
        gyozaPan = 14,
        egg = 15,
        eggPot = 16,
        purin = 17,
        ramenBroth = 18,
        cookedRamen = 19,
        ramenInColander = 20,
        rainsedRamen = 21,
        readyRamen = 22,
    }

    /// <summary>The Ramen dishes the served-dish counters count.</summary>
    public enum RamenTypeOfOrder
    {
        Ramen = 0,
        greenTea = 1,
        ramenBeef = 2,
        ramenEgg = 3,
        ramenGreenOnion = 4,
        /// <summary>
        /// RamenDishes.Bowl looks bowls up in a table, since these numbers follow no formula: egg
        /// with onion is 5, beef with egg 9.
        /// </summary>
        ramenEggGreenOnion = 5,
        ramenChicken = 6,
        ramenBeefGreenOnion = 7,
        ramenChickenGreenOnion = 8,
        ramenBeefEgg = 9,
        ramenChickenEgg = 10,
        ramenBeefEggGreenOnion = 11,
        ramenChickenEggGreenOnion = 12,
        Gyoza = 13,
        Purin = 14,
    }
}
