/*
 * Checks that income and delivery follow the OrderSlots they are given, using a row of 13 slots.
 * The small nested classes return that row and fill in the remaining abstract members, mostly with
 * empty bodies. Each test runs on its own headless host, stepped once before any object is made
 * and disposed afterwards. Components are wired on an inactive holder: the pricing test leaves it
 * inactive and calls the method directly, while the delivery test activates it once the customer
 * is set.
 */
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Level;

/// <summary>
/// Pricing and delivery size themselves by the restaurant's order row: a row of 13 slots with five sides and
/// five drinks, as the later kitchens have, prices and matches every slot.
/// </summary>
public sealed class OrderSlotsTests : IDisposable
{
    /// <summary>
    /// Mains take slots 0 and 1, sides 2 to 6, drinks 7 to 11 and the dessert 12, so the count is 2
    /// + 5 + 5 + 1 = 13.
    /// </summary>
    private static readonly OrderSlots WideRow = new([0, 1], [2, 3, 4, 5, 6], [7, 8, 9, 10, 11], 12);

    private readonly HeadlessHost _host = HeadlessHost.Start(scene: "Empty", register: w => w.SceneRegistry.Register("Empty", () => { }));

    public OrderSlotsTests() => _host.Step();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_row_of_five_sides_and_five_drinks_is_counted_and_priced_slot_by_slot()
    {
        Assert.Equal(13, WideRow.Count);
        var holder = new GameObject("Pricing");
        holder.SetActive(false);
        var kitchen = holder.AddComponent<WideKitchen>();
        (kitchen.incomeOfSideOrder, kitchen.incomeOfDrink, kitchen.incomeOfDessert) = (7, 5, 11);
        var manager = holder.AddComponent<Manager>();
        // Each income array has one entry, for customer 0, the only one priced.
        manager.incomeOfMainOrder1 = [0];
        manager.incomeOfMainOrder2 = [0];
        manager.incomeOfMainOrder3 = [0];
        (manager.incomeOfSideOrder1, manager.incomeOfSideOrder2, manager.incomeOfDrink1, manager.incomeOfDessert, manager.totalIncome) = ([0], [0], [0], [0], [0]);
        var customer = holder.AddComponent<Customer>();
        customer.isEachOrderTrue = new bool[WideRow.Count];
        customer.customerAllOrderData = new bool[1, 4];
        var pricing = holder.AddComponent<WidePricing>();
        (pricing.manager, pricing.customer, pricing.food) = (manager, customer, kitchen);
        var row = new bool[1, WideRow.Count];
        // The second main, the fifth side, the fifth drink and the dessert: the last slot of each
        // kind.
        foreach (var slot in new[] { 1, 6, 11, 12 })
            row[0, slot] = true;

        pricing.calculateIncomeOfOrder(0, row);

        // The first main was not ordered and stays 0. The second costs 100 * (1 + 1) = 200, and
        // the total is 200 + 7 + 5 + 11 = 223.
        Assert.Equal([0, 200, 7, 5, 11, 223], new[] { manager.incomeOfMainOrder1[0], manager.incomeOfMainOrder2[0], manager.incomeOfSideOrder1[0], manager.incomeOfDrink1[0], manager.incomeOfDessert[0], manager.totalIncome[0] });
    }

    [Fact]
    public void Delivery_matches_the_fifth_side_and_the_fifth_drink_by_kind()
    {
        var holder = new GameObject("Delivery");
        holder.SetActive(false);
        var customer = holder.AddComponent<Customer>();
        customer.customerTypeOrderData = new bool[1, WideRow.Count];
        // Both slots are ordered from the start, so the kind being carried alone decides which one
        // matches.
        customer.customerTypeOrderData[0, 6] = customer.customerTypeOrderData[0, 11] = true;
        var deliver = holder.AddComponent<WideDelivery>();
        deliver.customer = customer;
        holder.SetActive(true);

        deliver.Match(0, side: true);
        Assert.Equal([6], Matched(deliver));
        deliver.Match(0, side: false);
        // Slot 6 matched in the call before and must be cleared by now, or it would show up here
        // as well.
        Assert.Equal([11], Matched(deliver));
    }

    /// <summary>
    /// Turns the match flags into the list of matching slot numbers, so a failed assert shows which
    /// slots matched.
    /// </summary>
    private static int[] Matched(OrderDeliver deliver) => Enumerable.Range(0, deliver.isEqual.Length).Where(s => deliver.isEqual[s]).ToArray();

    private sealed class WideKitchen : Foods
    {
        public override void ArrangeDeskEleman()
        {
        }
    }

    private sealed class WidePricing : EachCustomerIncome<WideKitchen>
    {
        protected override OrderSlots Slots => WideRow;

        /// <summary>
        /// The price depends on the main's index alone, k = 0 giving 100 and k = 1 giving 200, so
        /// the total shows which main was priced.
        /// </summary>
        protected override int MainPrice(int k, int c, bool[,] allOrderData) => 100 * (k + 1);
    }

    private sealed class WideDelivery : KitchenOrderDeliver<WideKitchen, Order>
    {
        protected override OrderSlots Slots => WideRow;

        /// <summary>Reads customer c's row and matches a carried side, or else a carried drink, by kind.</summary>
        public void Match(int c, bool side)
        {
            // The row is read first because MatchByKind takes no customer and works on what was
            // read.
            ReadOrderRow(c);
            (foodCreatedSide, foodCreatedDrink) = (side, !side);
            MatchByKind();
        }

        /// <summary>
        /// Left empty, like the overrides below, because the test calls Match directly and checks
        /// only the flags.
        /// </summary>
        public override void analyzeOrder(Draggable d, int c, bool isDragging)
        {
        }

        public override void mainFoodDelivered(int c, int slot, Draggable d)
        {
        }

        public override bool HasTopping(string flag) => false;

        protected override void DeliverSide(int c, int slot, Draggable d)
        {
        }

        protected override void DeliverDrink(int c, int slot, Draggable d)
        {
        }

        public override void DeliveryCountDataSaver()
        {
        }
    }
}
