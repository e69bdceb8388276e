/*
 * Tells the shared level reader how Breakfast rows become orders: which table to read, which field
 * is the arrival second, and which slot and column each order field fills. The base class reaches
 * all of this through the overrides. The slots and columns set here are the ones
 * CustomerOrderCreateBreakfast and EachCustomerIncomeBreakfast count on.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>Breakfast's level-table reader; the A/B-test group plays the other table for every level.</summary>
public sealed class DataToCustomerOrderBreakfast : DataToCustomerOrder<BreakfastEntity>
{
    /// <summary>
    /// Each entry names a field, its bubble slot and its column in the order data. Egg and toast of
    /// one plate share a slot, while toppings have NoSlot because they lie on that plate: beans2
    /// fills column 8 and claims no slot. The third plate's fields have no entry, so their values
    /// never reach an order.
    /// </summary>
    private static readonly OrderFlag<BreakfastEntity>[] BreakfastFlags =
    [
        new(r => r.friedEgg1, 0, 0),
        new(r => r.eggToast1, 0, 1),
        new(r => r.cherryTomatoes1, OrderFlag<BreakfastEntity>.NoSlot, 2),
        new(r => r.beans1, OrderFlag<BreakfastEntity>.NoSlot, 3),
        new(r => r.bacon1, OrderFlag<BreakfastEntity>.NoSlot, 4),
        new(r => r.friedEgg2, 1, 5),
        new(r => r.eggToast2, 1, 6),
        new(r => r.cherryTomatoes2, OrderFlag<BreakfastEntity>.NoSlot, 7),
        new(r => r.beans2, OrderFlag<BreakfastEntity>.NoSlot, 8),
        new(r => r.bacon2, OrderFlag<BreakfastEntity>.NoSlot, 9),
        new(r => r.croissant1, 2, 10),
        new(r => r.croissant2, 3, 11),
        new(r => r.croissant3, 4, 12),
        new(r => r.orangeJuice1, 5, 13),
        new(r => r.orangeJuice2, 6, 14),
        new(r => r.orangeJuice3, 7, 15),
        new(r => r.waffle, 8, 16),
    ];

    /// <summary>
    /// Both tables must be set before a level is read, since the group decides only then which one
    /// is used.
    /// </summary>
    public BreakfastLvls breakfastLvls = null!;
    public BreakfastLvlsAB_Test BreakfastLvlsAB_Test = null!;
    public List<BreakfastEntity> breakfast = new();

    protected override IReadOnlyList<OrderFlag<BreakfastEntity>> Flags => BreakfastFlags;

    protected override List<BreakfastEntity> InUse { get => breakfast; set => breakfast = value; }

    protected override int ReadCategory() => Prefs.GetInt(Customer.CategoryKey);

    protected override LevelTable<BreakfastEntity> ChooseTable() => CheckForAB_TestForDataGeneration();

    protected override int ArrivalSecond(BreakfastEntity row) => row.time;

    /// <summary>
    /// Only group 1 gets the test table; any other stored value plays the ordinary one. The group
    /// is read anew on each call, so a changed preference counts from the next choice of table.
    /// </summary>
    public LevelTable<BreakfastEntity> CheckForAB_TestForDataGeneration()
    {
        var group = Prefs.GetInt(GameManager.Lvl1TweaksKey);
        Log.Info("group: " + group);
        if (group != 1)
            return breakfastLvls;
        Log.Info("is in ab group:" + group);
        return BreakfastLvlsAB_Test;
    }
}
