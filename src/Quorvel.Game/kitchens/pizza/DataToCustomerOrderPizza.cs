/*
 * Turns rows of Pizza's level table into order data: PizzaFlags ties each column to the bubble
 * slot it opens and to its place in that data, while the overrides hand the base reader its table,
 * its working list and the arrival second.
 */
using Quorvel.Game.Level;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>Pizza's level-table reader.</summary>
public sealed class DataToCustomerOrderPizza : DataToCustomerOrder<PizzaEntity>
{
    private const int None = OrderFlag<PizzaEntity>.NoSlot;

    /// <summary>
    /// A pizza owns seven consecutive flags, and its dough alone opens the slot. The topping order
    /// must match incomeOfMainOrder1 and the bubble's layers: pepperoni2 is flag 8 = 7 × 1 + 1, so
    /// it lights child 2 of the second pizza.
    /// </summary>
    private static readonly OrderFlag<PizzaEntity>[] PizzaFlags =
    [
        new(r => r.dough1, 0, 0), new(r => r.pepperoni1, None, 1), new(r => r.pineapple1, None, 2), new(r => r.sausage1, None, 3),
        new(r => r.basil1, None, 4), new(r => r.redOnion1, None, 5), new(r => r.mushroom1, None, 6),
        new(r => r.dough2, 1, 7), new(r => r.pepperoni2, None, 8), new(r => r.pineapple2, None, 9), new(r => r.sausage2, None, 10),
        new(r => r.basil2, None, 11), new(r => r.redOnion2, None, 12), new(r => r.mushroom2, None, 13),
        new(r => r.dough3, 2, 14), new(r => r.pepperoni3, None, 15), new(r => r.pineapple3, None, 16), new(r => r.sausage3, None, 17),
        new(r => r.basil3, None, 18), new(r => r.redOnion3, None, 19), new(r => r.mushroom3, None, 20),
        new(r => r.friedCheese1, 3, 21), new(r => r.friedCheese2, 4, 22), new(r => r.friedCheese3, 5, 23),
        new(r => r.soda1, 6, 24), new(r => r.soda2, 7, 25), new(r => r.soda3, 8, 26),
        new(r => r.chocolateMousse, 9, 27),
    ];

    public PizzaLevels pizzaLvls = null!;
    public List<PizzaEntity> pizza = new();

    protected override IReadOnlyList<OrderFlag<PizzaEntity>> Flags => PizzaFlags;

    protected override List<PizzaEntity> InUse { get => pizza; set => pizza = value; }

    protected override LevelTable<PizzaEntity> ChooseTable() => pizzaLvls;

    protected override int ArrivalSecond(PizzaEntity row) => row.time;
}
