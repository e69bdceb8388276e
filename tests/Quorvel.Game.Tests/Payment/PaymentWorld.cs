/*
 * Builds the common starting point of the payment tests: a running CoreWorld whose first customer
 * already has a place, and an experience table with known values. Start configures a fake
 * restaurant and hands the core to the private constructor, which installs the table and runs the
 * core until the customer is seated. The component properties look their object up on each read,
 * and disposing this world disposes the core.
 */
using Quorvel.Game.Level;
using Quorvel.Game.Tests.Level;

namespace Quorvel.Game.Tests.Payment;

/// <summary>A level with one seated customer (two items, or an item and a dessert), patience 30 s, and a one-row experience table.</summary>
public sealed class PaymentWorld : IDisposable
{
    public const float Patience = 30;
    /// <summary>
    /// The three bands, the incomplete order and the tip all have different values, so a test can
    /// tell from the number alone which rule paid.
    /// </summary>
    public static readonly XpTipCalculator Row = new()
    {
        categoryId = 0,
        isOrderHasMain = 1,
        countOfOrder = 1,
        countOfMainOrder = 1,
        thirtyPercentFirstXpCount = 30,
        thirtyPercentSecondXpCount = 20,
        fortyLastXpCount = 10,
        orderDeliverNotCompleteXpCount = 4,
        tipValue = 9,
    };

    /// <summary>
    /// Gives a new row that differs from Row only in countOfOrder, so orders of either size pay the
    /// same amounts.
    /// </summary>
    public static XpTipCalculator RowOfSize(int n) => new()
    {
        categoryId = Row.categoryId,
        isOrderHasMain = Row.isOrderHasMain,
        countOfOrder = n,
        countOfMainOrder = Row.countOfMainOrder,
        thirtyPercentFirstXpCount = Row.thirtyPercentFirstXpCount,
        thirtyPercentSecondXpCount = Row.thirtyPercentSecondXpCount,
        fortyLastXpCount = Row.fortyLastXpCount,
        orderDeliverNotCompleteXpCount = Row.orderDeliverNotCompleteXpCount,
        tipValue = Row.tipValue,
    };

    private PaymentWorld(CoreWorld core)
    {
        Core = core;
        // Orders of one and of two items both need a row, because a locked dessert reduces a
        // two-item order to one.
        XpTip.xpTipCalculatorList = [Row, RowOfSize(2)];
        // The counter is tested first, so the place of customer 0 is looked up only once that
        // customer exists.
        core.RunUntil(() => Customer.customerCounter == 1 && Customer.isEmptyPlace[Customer.customerPlace[0]]);
        // Read after the wait, when the place is settled. Coin and income arrays are indexed by
        // this seat, customer arrays by customer number.
        Seat = Customer.customerPlace[0];
    }

    public CoreWorld Core { get; }
    public int Seat { get; }
    public Customer Customer => Core.Customer;
    public Order Order => Core.Order;
    public Coin Coin => Core.Host.Component<Coin>();
    public XpTipManager XpTip => Core.Host.Component<XpTipManager>();
    public CalculateCustomerIncome Income => Core.Host.Component<CalculateCustomerIncome>();

    /// <summary>Customer 0 orders slot 0 and slot <paramref name="secondSlot"/> (2 is the dessert); a second customer comes much later.</summary>
    public static PaymentWorld Start(int secondSlot = 1, int dessertUnlocked = 1, int level = 5, Action? tune = null) =>
        new(CoreWorld.Start(new FakeRestaurant([new FakeRow(1, 0, secondSlot), new FakeRow(150, 0)], length: 200, patience: Patience),
            d => { FakeRestaurant.Mirror(d, level: level, dessertUnlocked: dessertUnlocked); tune?.Invoke(); }));

    public void Dispose() => Core.Dispose();
}
