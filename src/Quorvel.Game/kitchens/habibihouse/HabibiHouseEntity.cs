/*
 * Holds one customer's row of a level table as named fields, filled by position from an array of
 * integers. HabibiHouseLevels hands Width and FromRow to its base table, so the column order here
 * must match the level data.
 */
namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>One customer of a HabibiHouse level: arrival second and order flags (1 = ordered).</summary>
public sealed class HabibiHouseEntity
{
    /// <summary>
    /// FromRow reads indexes 0 to 31, so a new column needs a larger width as well as its own line
    /// there.
    /// </summary>
    public const int Width = 32;

    public int time;
    /// <summary>
    /// The digit groups seven flags per tray, so Lemon1 at column 5 puts Lemon2 at 12 and Lemon3 at
    /// 19.
    /// </summary>
    public int Falafel1, Kibbeh1, Pita1, Tahini1, Lemon1, Parsley1, Humos1;
    public int Falafel2, Kibbeh2, Pita2, Tahini2, Lemon2, Parsley2, Humos2;
    public int Falafel3, Kibbeh3, Pita3, Tahini3, Lemon3, Parsley3, Humos3;
    public int Shakshuka1, Shakshuka2, Shakshuka3;
    public int SideHumos1, SideHumos2, SideHumos3;
    public int Coffee1, Coffee2, Coffee3;
    public int Potato;

    public static HabibiHouseEntity FromRow(int[] v) => new()
    {
        time = v[0],
        Falafel1 = v[1],
        Kibbeh1 = v[2],
        Pita1 = v[3],
        Tahini1 = v[4],
        Lemon1 = v[5],
        Parsley1 = v[6],
        Humos1 = v[7],
        Falafel2 = v[8],
        Kibbeh2 = v[9],
        Pita2 = v[10],
        Tahini2 = v[11],
        Lemon2 = v[12],
        Parsley2 = v[13],
        Humos2 = v[14],
        Falafel3 = v[15],
        Kibbeh3 = v[16],
        Pita3 = v[17],
        Tahini3 = v[18],
        Lemon3 = v[19],
        Parsley3 = v[20],
        Humos3 = v[21],
        Shakshuka1 = v[22],
        Shakshuka2 = v[23],
        Shakshuka3 = v[24],
        SideHumos1 = v[25],
        SideHumos2 = v[26],
        SideHumos3 = v[27],
        Coffee1 = v[28],
        Coffee2 = v[29],
        Coffee3 = v[30],
        Potato = v[31],
    };
}
