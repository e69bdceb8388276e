namespace Quorvel.Game.Economy;

public static partial class MainEnum
{
    /// <summary>
    /// The HabibiHouse stations and items: the index of every per-station array. The last, the kibbeh in
    /// its dish, has no upgrade values of its own; it only names its tap target.
    /// </summary>
    public enum HabibiHouseKitchenware
    {
        tabletop = 0,
        tray = 1,
        falafelProccessor = 2,
        falafelFryer = 3,
        chickpea = 4,
        pittaBread = 5,
        tahiniSauce = 6,
        shakshukaPan = 7,
        shakshuka = 8,
        dallah = 9,
        fenjan = 10,
        lemon = 11,
        parsley = 12,
        kibbeh = 13,
        kibbehPan = 14,
        hummusProccessor = 15,
        hummus = 16,
        sweetPotatoFries = 17,
        kibbehInDish = 18,
    }

    /// <summary>
    /// The HabibiHouse dishes the served-dish counters count: a tray by its main (falafel, kibbeh) plus
    /// twice its set of extras in the counters' order (none, T, L, P, H, LT, LP, LH, TP, TH, PH, LTP, LTH,
    /// LHP, HTP, LTPH: tahini, lemon, parsley, hummus), then the sides, the coffee and the dessert.
    /// </summary>
    public enum HabibiHouseTypeOfOrder
    {
        falafel = 0,
        kibbeh = 1,
        shakshuka = 32,
        coffee = 33,
        hummus = 34,
        sweetPotatoFries = 35,
    }
}
