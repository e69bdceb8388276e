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
        bakedPizzaInOven = 14,
        bakedPizzaInPlate = 15,
    }
}
