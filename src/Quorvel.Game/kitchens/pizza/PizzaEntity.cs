/*
 * Holds one customer's row of a Pizza level as named integers, filled from a flat array purely by
 * position. Column 0 is the arrival time, 1 to 21 are three pizzas of seven columns each, 22 to 27
 * are cheeses then sodas, and 28 is the mousse.
 */
namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>One customer of a Pizza level: arrival second and order flags (1 = ordered).</summary>
public sealed class PizzaEntity
{
    /// <summary>
    /// Must match the indexes FromRow reads, 0 to 28, because PizzaLevels hands both to the level
    /// table.
    /// </summary>
    public const int Width = 29;

    public int time;
    public int dough1, pepperoni1, pineapple1, sausage1, basil1, redOnion1, mushroom1;
    public int dough2, pepperoni2, pineapple2, sausage2, basil2, redOnion2, mushroom2;
    public int dough3, pepperoni3, pineapple3, sausage3, basil3, redOnion3, mushroom3;
    public int friedCheese1, friedCheese2, friedCheese3;
    public int soda1, soda2, soda3;
    public int chocolateMousse;

    /// <summary>
    /// A row with fewer than 29 values throws.
    /// </summary>
    public static PizzaEntity FromRow(int[] v) => new()
    {
        time = v[0],
        dough1 = v[1],
        pepperoni1 = v[2],
        pineapple1 = v[3],
        sausage1 = v[4],
        basil1 = v[5],
        redOnion1 = v[6],
        mushroom1 = v[7],
        dough2 = v[8],
        pepperoni2 = v[9],
        pineapple2 = v[10],
        sausage2 = v[11],
        basil2 = v[12],
        redOnion2 = v[13],
        mushroom2 = v[14],
        dough3 = v[15],
        pepperoni3 = v[16],
        pineapple3 = v[17],
        sausage3 = v[18],
        basil3 = v[19],
        redOnion3 = v[20],
        mushroom3 = v[21],
        friedCheese1 = v[22],
        friedCheese2 = v[23],
        friedCheese3 = v[24],
        soda1 = v[25],
        soda2 = v[26],
        soda3 = v[27],
        chocolateMousse = v[28],
    };
}
