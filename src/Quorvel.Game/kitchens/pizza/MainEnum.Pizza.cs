/*
 * Numbers the Pizza stations and items, and the dishes counted when served. Both enums are cast to
 * int to index arrays, so a changed value silently points at another station's data or another
 * dish's count.
 */
namespace Quorvel.Game.Economy;

public static partial class MainEnum
{
    /// <summary>The Pizza stations and items: the index of every per-station array.</summary>
    public enum PizzaKitchenware
    {
        sodaDispenser = 0,
        soda = 1,
        friedCheesePot = 2,
        friedCheese = 3,
        oven = 4,
        pizzaTabletop = 5,
        pizzaDough = 6,
        pepperoni = 7,
        basil = 8,
        pineapple = 9,
        redOnion = 10,
        sausage = 11,
        mushroom = 12,
        chocolatemousse = 13,
        /// <summary>
        /// The two baked kinds tell where a carried pizza stands, which decides whether an oven or
        /// a table spot is cleared.
        /// </summary>
        bakedPizzaInOven = 14,
        bakedPizzaInPlate = 15,
    }

    /// <summary>The Pizza dishes the served-dish counters count.</summary>
    public enum PizzaTypeOfOrder
    {
        Pepperoni = 0,
        FriedCheese = 1,
        Soda = 2,
        PepperoniPizzaBasil = 3,
        PepperoniPizzaOnion = 4,
        PepperoniPizzaMushroom = 5,
        Hawaiian = 6,
        HawaiianPizzaBasil = 7,
        HawaiianPizzaOnion = 8,
        HawaiianPizzaMushroom = 9,
        BeefSausage = 10,
        BeefSausagePizzaBasil = 11,
        BeefSausagePizzaOnion = 12,
        BeefSausagePizzaMushroom = 13,
        ChocolateMousse = 14,
    }
}
