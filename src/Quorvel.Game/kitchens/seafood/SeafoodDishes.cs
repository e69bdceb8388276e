using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>Which served-dish counter a plate counts under, by its protein and garnishes.</summary>
public static class SeafoodDishes
{
    public enum Protein
    {
        Salmon,
        Crab,
        Shrimp,
    }

    // [lemon, asparagus, corn] to the garnish set's place in the counters' order.
    private static readonly int[,,] Sets = { { { 0, 3 }, { 2, 6 } }, { { 1, 5 }, { 4, 7 } } };

    public static SeafoodTypeOfOrder Plate(Protein protein, bool lemon, bool asparagus, bool corn) =>
        (SeafoodTypeOfOrder)((int)protein + 3 * Sets[lemon ? 1 : 0, asparagus ? 1 : 0, corn ? 1 : 0]);
}
