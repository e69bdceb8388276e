/*
 * Holds one customer's row of a Seafood level, filled by position from an integer array and read
 * through the selectors in DataToCustomerOrderSeafood.
 */
namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>One customer of a Seafood level: arrival second and order flags (1 = ordered).</summary>
public sealed class SeafoodEntity
{
    /// <summary>
    /// One arrival second, three plates of six parts, three mashed potatoes, three lemonades and
    /// the cheesecake: 1 + 18 + 3 + 3 + 1.
    /// </summary>
    public const int Width = 26;

    public int time;
    public int salmon1, crab1, shrimp1, lemon1, asparagus1, corn1;
    public int salmon2, crab2, shrimp2, lemon2, asparagus2, corn2;
    public int salmon3, crab3, shrimp3, lemon3, asparagus3, corn3;
    public int mashedPotato1, mashedPotato2, mashedPotato3;
    public int lemonade1, lemonade2, lemonade3;
    public int lemonCheesecake;

    /// <summary>
    /// Item n of DataToCustomerOrderSeafood's flags comes from column n + 1: shrimp2 is item 8 and
    /// reads v[9]. A row shorter than 26 values throws; values past the 26th are ignored.
    /// </summary>
    public static SeafoodEntity FromRow(int[] v) => new()
    {
        time = v[0],
        salmon1 = v[1],
        crab1 = v[2],
        shrimp1 = v[3],
        lemon1 = v[4],
        asparagus1 = v[5],
        corn1 = v[6],
        salmon2 = v[7],
        crab2 = v[8],
        shrimp2 = v[9],
        lemon2 = v[10],
        asparagus2 = v[11],
        corn2 = v[12],
        salmon3 = v[13],
        crab3 = v[14],
        shrimp3 = v[15],
        lemon3 = v[16],
        asparagus3 = v[17],
        corn3 = v[18],
        mashedPotato1 = v[19],
        mashedPotato2 = v[20],
        mashedPotato3 = v[21],
        lemonade1 = v[22],
        lemonade2 = v[23],
        lemonade3 = v[24],
        lemonCheesecake = v[25],
    };
}
