using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>Which served-dish counter a ramen bowl counts under, by its meat, egg and green onion.</summary>
public static class RamenDishes
{
    public enum Meat
    {
        None,
        Beef,
        Chicken,
    }

    // [meat, egg, onion]: the counters' order is not a formula of the three.
    private static readonly RamenTypeOfOrder[,,] Bowls =
    {
        { { RamenTypeOfOrder.Ramen, RamenTypeOfOrder.ramenGreenOnion }, { RamenTypeOfOrder.ramenEgg, RamenTypeOfOrder.ramenEggGreenOnion } },
        { { RamenTypeOfOrder.ramenBeef, RamenTypeOfOrder.ramenBeefGreenOnion }, { RamenTypeOfOrder.ramenBeefEgg, RamenTypeOfOrder.ramenBeefEggGreenOnion } },
        { { RamenTypeOfOrder.ramenChicken, RamenTypeOfOrder.ramenChickenGreenOnion }, { RamenTypeOfOrder.ramenChickenEgg, RamenTypeOfOrder.ramenChickenEggGreenOnion } },
    };

    public static RamenTypeOfOrder Bowl(Meat meat, bool egg, bool greenOnion) => Bowls[(int)meat, egg ? 1 : 0, greenOnion ? 1 : 0];
}
