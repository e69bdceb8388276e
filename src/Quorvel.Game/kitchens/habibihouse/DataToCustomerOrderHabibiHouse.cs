/*
 * Maps the columns of a HabibiHouse level row to dish slots and item numbers, and hands that map,
 * the level table and the arrival time to the base reader. The item numbers must match the columns
 * that the order bubbles and prices read, seven to a tray.
 */
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>HabibiHouse's level-table reader.</summary>
public sealed class DataToCustomerOrderHabibiHouse : DataToCustomerOrder<HabibiHouseEntity>
{
    /// <summary>
    /// Marks a column that sets an item but claims no dish slot. A row with Falafel2, Pita2 and
    /// Lemon2 claims only slot 1 and sets items 7, 9 and 11, which the bubble shows as parts 0, 2
    /// and 4 of the second tray.
    /// </summary>
    private const int None = OrderFlag<HabibiHouseEntity>.NoSlot;

    // A tray is ordered by its falafel or kibbeh; the pitta and the extras only add items to it.
    private static readonly OrderFlag<HabibiHouseEntity>[] HabibiHouseFlags =
    [
        new(r => r.Falafel1, 0, 0), new(r => r.Kibbeh1, 0, 1), new(r => r.Pita1, None, 2), new(r => r.Tahini1, None, 3),
        new(r => r.Lemon1, None, 4), new(r => r.Parsley1, None, 5), new(r => r.Humos1, None, 6),
        new(r => r.Falafel2, 1, 7), new(r => r.Kibbeh2, 1, 8), new(r => r.Pita2, None, 9), new(r => r.Tahini2, None, 10),
        new(r => r.Lemon2, None, 11), new(r => r.Parsley2, None, 12), new(r => r.Humos2, None, 13),
        new(r => r.Falafel3, 2, 14), new(r => r.Kibbeh3, 2, 15), new(r => r.Pita3, None, 16), new(r => r.Tahini3, None, 17),
        new(r => r.Lemon3, None, 18), new(r => r.Parsley3, None, 19), new(r => r.Humos3, None, 20),
        new(r => r.Shakshuka1, 3, 21), new(r => r.Shakshuka2, 4, 22), new(r => r.Shakshuka3, 5, 23),
        new(r => r.SideHumos1, 6, 24), new(r => r.SideHumos2, 7, 25), new(r => r.SideHumos3, 8, 26),
        new(r => r.Coffee1, 9, 27), new(r => r.Coffee2, 10, 28), new(r => r.Coffee3, 11, 29),
        new(r => r.Potato, 12, 30),
    ];

    public HabibiHouseLevels habibiHouseLvls = null!;
    public List<HabibiHouseEntity> habibiHouse = new();

    protected override IReadOnlyList<OrderFlag<HabibiHouseEntity>> Flags => HabibiHouseFlags;

    /// <summary>
    /// Reads and writes the public list itself, so assigning here replaces the list that
    /// habibiHouse refers to.
    /// </summary>
    protected override List<HabibiHouseEntity> InUse { get => habibiHouse; set => habibiHouse = value; }

    protected override LevelTable<HabibiHouseEntity> ChooseTable() => habibiHouseLvls;

    protected override int ArrivalSecond(HabibiHouseEntity row) => row.time;
}
