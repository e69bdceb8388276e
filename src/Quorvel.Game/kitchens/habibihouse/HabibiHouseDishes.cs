using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>Which served-dish counter a tray counts under, by its main and its extras.</summary>
public static class HabibiHouseDishes
{
    // The extras as bits (tahini 1, lemon 2, parsley 4, hummus 8) to the set's place in the counters' order.
    private static readonly int[] SetOrder = [0, 1, 2, 5, 3, 8, 6, 11, 4, 9, 7, 12, 10, 14, 13, 15];

    /// <summary>The place of a set of extras in the counters' order.</summary>
    public static int ExtrasIndex(bool tahini, bool lemon, bool parsley, bool hummus) =>
        SetOrder[(tahini ? 1 : 0) | (lemon ? 2 : 0) | (parsley ? 4 : 0) | (hummus ? 8 : 0)];

    public static int Tray(bool kibbeh, bool tahini, bool lemon, bool parsley, bool hummus) =>
        (int)(kibbeh ? HabibiHouseTypeOfOrder.kibbeh : HabibiHouseTypeOfOrder.falafel) + 2 * ExtrasIndex(tahini, lemon, parsley, hummus);
}
