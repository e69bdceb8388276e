/*
 * Turns one level row of integers into a customer's order of up to three bowls, three gyoza, three
 * teas and a purin.
 */
namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>One customer of a Ramen level: arrival second and order flags (1 = ordered).</summary>
public sealed class RamenEntity
{
    /// <summary>
    /// One arrival time, 3 bowls of 5 flags, 3 gyoza, 3 teas and 1 purin: 1 + 15 + 3 + 3 + 1 = 23.
    /// </summary>
    public const int Width = 23;

    public int time;
    public int ramen1, beef1, chicken1, greenOnion1, egg1;
    public int ramen2, beef2, chicken2, greenOnion2, egg2;
    public int ramen3, beef3, chicken3, greenOnion3, egg3;
    public int gyoza1, gyoza2, gyoza3;
    public int greenTea1, greenTea2, greenTea3;
    public int purin;

    /// <summary>
    /// Columns are read by position, so bowl 2 starts at 1 + 5 = 6; a row shorter than Width
    /// throws.
    /// </summary>
    public static RamenEntity FromRow(int[] v) => new()
    {
        time = v[0],
        ramen1 = v[1],
        beef1 = v[2],
        chicken1 = v[3],
        greenOnion1 = v[4],
        egg1 = v[5],
        ramen2 = v[6],
        beef2 = v[7],
        chicken2 = v[8],
        greenOnion2 = v[9],
        egg2 = v[10],
        ramen3 = v[11],
        beef3 = v[12],
        chicken3 = v[13],
        greenOnion3 = v[14],
        egg3 = v[15],
        gyoza1 = v[16],
        gyoza2 = v[17],
        gyoza3 = v[18],
        greenTea1 = v[19],
        greenTea2 = v[20],
        greenTea3 = v[21],
        purin = v[22],
    };
}
