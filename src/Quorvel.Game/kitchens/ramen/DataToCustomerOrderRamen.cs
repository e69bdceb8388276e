/*
 * Tells the shared order reader how a RamenEntity row becomes an order: which column fills which
 * order slot and item, which table to read and when the customer arrives.
 */
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>Ramen's level-table reader.</summary>
public sealed class DataToCustomerOrderRamen : DataToCustomerOrder<RamenEntity>
{
    /// <summary>
    /// Marks a column that adds an item without ordering a slot. Items run five per bowl, so beef2
    /// is item 5 × 1 + 1 = 6, while slot 1 is ordered by ramen2 alone.
    /// </summary>
    private const int None = OrderFlag<RamenEntity>.NoSlot;

    // A bowl is ordered by its noodles; its meat and toppings only add items to it.
    private static readonly OrderFlag<RamenEntity>[] RamenFlags =
    [
        new(r => r.ramen1, 0, 0), new(r => r.beef1, None, 1), new(r => r.chicken1, None, 2), new(r => r.greenOnion1, None, 3), new(r => r.egg1, None, 4),
        new(r => r.ramen2, 1, 5), new(r => r.beef2, None, 6), new(r => r.chicken2, None, 7), new(r => r.greenOnion2, None, 8), new(r => r.egg2, None, 9),
        new(r => r.ramen3, 2, 10), new(r => r.beef3, None, 11), new(r => r.chicken3, None, 12), new(r => r.greenOnion3, None, 13), new(r => r.egg3, None, 14),
        new(r => r.gyoza1, 3, 15), new(r => r.gyoza2, 4, 16), new(r => r.gyoza3, 5, 17),
        new(r => r.greenTea1, 6, 18), new(r => r.greenTea2, 7, 19), new(r => r.greenTea3, 8, 20),
        new(r => r.purin, 9, 21),
    ];

    /// <summary>
    /// Must be assigned before the base asks ChooseTable for it.
    /// </summary>
    public RamenLevels ramenLvls = null!;
    public List<RamenEntity> ramen = new();

    protected override IReadOnlyList<OrderFlag<RamenEntity>> Flags => RamenFlags;

    /// <summary>
    /// Backed by the public list, so a list the base assigns here is also what readers of ramen
    /// see.
    /// </summary>
    protected override List<RamenEntity> InUse { get => ramen; set => ramen = value; }

    protected override LevelTable<RamenEntity> ChooseTable() => ramenLvls;

    protected override int ArrivalSecond(RamenEntity row) => row.time;
}
