namespace Quorvel.Game.Economy;

public static partial class MainEnum
{
    /// <summary>The Seafood stations and items: the index of every per-station array.</summary>
    public enum SeafoodKitchenware
    {
        lemonadeDispenser = 0,
        lemonade = 1,
        salmonPan = 2,
        salmon = 3,
        dishTabletop = 4,
        dish = 5,
        warmer = 6,
        lemon = 7,
        asparagus = 8,
        crabLegPan = 9,
        crabLeg = 10,
        potatoPot = 11,
        mashedPotato = 12,
        shrimpPan = 13,
        shrimp = 14,
        corn = 15,
        lemonCheesecake = 16,
    }

    /// <summary>
    /// The Seafood dishes the served-dish counters count: a plate by its protein (salmon, crab, shrimp) plus
    /// three times its garnish set (none, L, A, C, LA, LC, AC, LAC), then the sides, drinks and dessert.
    /// </summary>
    public enum SeafoodTypeOfOrder
    {
        salmon = 0,
        crab = 1,
        shrimp = 2,
        salmonLemon = 3,
        crabLemon = 4,
        shrimpLemon = 5,
        salmonAsparagus = 6,
        crabAsparagus = 7,
        shrimpAsparagus = 8,
        salmonCorn = 9,
        crabCorn = 10,
        shrimpCorn = 11,
        salmonLemonAsparagus = 12,
        crabLemonAsparagus = 13,
        shrimpLemonAsparagus = 14,
        salmonLemonCorn = 15,
        crabLemonCorn = 16,
        shrimpLemonCorn = 17,
        salmonAsparagusCorn = 18,
        crabAsparagusCorn = 19,
        shrimpAsparagusCorn = 20,
        salmonLemonAsparagusCorn = 21,
        crabLemonAsparagusCorn = 22,
        shrimpLemonAsparagusCorn = 23,
        MashedPotato = 24,
        Lemonade = 25,
        lemonCheesecake = 26,
    }
}
