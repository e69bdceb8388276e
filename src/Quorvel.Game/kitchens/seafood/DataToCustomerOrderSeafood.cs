/*
 * Supplies the base reader with Seafood's level table, each row's arrival second and a map from
 * order flags to a slot and an item column. Slots must agree with OrderDeliverSeafood: 0 to 2
 * plates, 3 to 5 mashed potato, 6 to 8 lemonade, 9 cheesecake. Plate k's items start at 6 × k, the
 * offset EachCustomerIncomeSeafood prices from.
 */
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>Seafood's level-table reader.</summary>
public sealed class DataToCustomerOrderSeafood : DataToCustomerOrder<SeafoodEntity>
{
    /// <summary>
    /// Marks a garnish, which has an item column but no slot of its own: corn2 is item 11, while
    /// its plate's slot 1 comes from salmon2, crab2 or shrimp2.
    /// </summary>
    private const int None = OrderFlag<SeafoodEntity>.NoSlot;

    // A plate is ordered by its protein; its garnishes only add items to it.
    private static readonly OrderFlag<SeafoodEntity>[] SeafoodFlags =
    [
        new(r => r.salmon1, 0, 0), new(r => r.crab1, 0, 1), new(r => r.shrimp1, 0, 2),
        new(r => r.lemon1, None, 3), new(r => r.asparagus1, None, 4), new(r => r.corn1, None, 5),
        new(r => r.salmon2, 1, 6), new(r => r.crab2, 1, 7), new(r => r.shrimp2, 1, 8),
        new(r => r.lemon2, None, 9), new(r => r.asparagus2, None, 10), new(r => r.corn2, None, 11),
        new(r => r.salmon3, 2, 12), new(r => r.crab3, 2, 13), new(r => r.shrimp3, 2, 14),
        new(r => r.lemon3, None, 15), new(r => r.asparagus3, None, 16), new(r => r.corn3, None, 17),
        new(r => r.mashedPotato1, 3, 18), new(r => r.mashedPotato2, 4, 19), new(r => r.mashedPotato3, 5, 20),
        new(r => r.lemonade1, 6, 21), new(r => r.lemonade2, 7, 22), new(r => r.lemonade3, 8, 23),
        new(r => r.lemonCheesecake, 9, 24),
    ];

    public SeafoodLevels seafoodLvls = null!;
    public List<SeafoodEntity> seafood = new();

    protected override IReadOnlyList<OrderFlag<SeafoodEntity>> Flags => SeafoodFlags;

    protected override List<SeafoodEntity> InUse { get => seafood; set => seafood = value; }

    protected override LevelTable<SeafoodEntity> ChooseTable() => seafoodLvls;

    protected override int ArrivalSecond(SeafoodEntity row) => row.time;
}
