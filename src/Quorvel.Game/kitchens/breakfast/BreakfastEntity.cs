/*
 * Holds one row of a Breakfast level table as named fields, filled by position in FromRow;
 * DataToCustomerOrderBreakfast then reads those fields through its flags.
 */
namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>One customer of a Breakfast level: arrival second and order flags (1 = ordered).</summary>
public sealed class BreakfastEntity
{
    /// <summary>
    /// One arrival second, three plates of five parts, three croissants, three juices and a waffle:
    /// 1 + 15 + 3 + 3 + 1 = 23.
    /// </summary>
    public const int Width = 23;

    public int time;
    public int friedEgg1, eggToast1, cherryTomatoes1, beans1, bacon1;
    public int friedEgg2, eggToast2, cherryTomatoes2, beans2, bacon2;
    public int friedEgg3, eggToast3, cherryTomatoes3, beans3, bacon3;
    public int croissant1, croissant2, croissant3;
    public int orangeJuice1, orangeJuice2, orangeJuice3;
    public int waffle;

    /// <summary>
    /// Column order is the contract with the table. The third plate's columns 11 to 15 must stay
    /// even though no order flag reads them, or croissant1 would no longer be at 16.
    /// </summary>
    public static BreakfastEntity FromRow(int[] v) => new()
    {
        time = v[0],
        friedEgg1 = v[1],
        eggToast1 = v[2],
        cherryTomatoes1 = v[3],
        beans1 = v[4],
        bacon1 = v[5],
        friedEgg2 = v[6],
        eggToast2 = v[7],
        cherryTomatoes2 = v[8],
        beans2 = v[9],
        bacon2 = v[10],
        friedEgg3 = v[11],
        eggToast3 = v[12],
        cherryTomatoes3 = v[13],
        beans3 = v[14],
        bacon3 = v[15],
        croissant1 = v[16],
        croissant2 = v[17],
        croissant3 = v[18],
        orangeJuice1 = v[19],
        orangeJuice2 = v[20],
        orangeJuice3 = v[21],
        waffle = v[22],
    };
}
