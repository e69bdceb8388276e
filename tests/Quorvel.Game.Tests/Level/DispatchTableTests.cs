/*
 * Checks that a level calls only the members filed under its own restaurant. FiledUnder lets the
 * fake restaurant install itself, moves its four members to another index and fills the other
 * slots with one TripWire. A wrong lookup then either raises the wire's count or leaves the fake's
 * data unset. One test selects the restaurant through the family, the other through the event keys
 * in Prefs.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Level;

public sealed class DispatchTableTests
{
    /// <summary>The fake restaurant's members filed under another restaurant; the other slots hold trip wires.</summary>
    private sealed class FiledUnder(int restaurant, FakeRestaurant fake) : ICoreFamily
    {
        public int Restaurant => restaurant;
        public string LevelCoreFile => fake.LevelCoreFile;
        public string Backdrop => fake.Backdrop;
        public Order AddOrder(GameObject holder) => fake.AddOrder(holder);
        public CoreSfxManager AddSounds(GameObject holder) => fake.AddSounds(holder);

        public void Install(CoreLevel level)
        {
            fake.Install(level);
            var refs = level.ReferenceManager;
            // The fake has just filed its members in slot 0; they must be picked up before the
            // fills below overwrite them.
            var (kitchen, pricing, reader, bubbles) = (refs.foods[0], refs.incomes[0], refs.levelData[0], refs.customerCreates[0]);
            var wire = level.Root.GameObject.AddComponent<TripWire>();
            // Every slot gets the wire first, and the chosen restaurant's slot is restored last,
            // so even slot 0 is a trap.
            Array.Fill(refs.foods, wire);
            Array.Fill(refs.incomes, wire);
            Array.Fill(refs.levelData, wire);
            Array.Fill(refs.customerCreates, wire);
            (refs.foods[restaurant], refs.incomes[restaurant], refs.levelData[restaurant], refs.customerCreates[restaurant]) = (kitchen, pricing, reader, bubbles);
        }
    }

    /// <summary>
    /// One counter serves all four interfaces, so a single zero proves that no table was read at a
    /// wrong index.
    /// </summary>
    private sealed class TripWire : Behaviour, IKitchenStart, IOrderPricing, ILevelRowReader, IOrderBubbleBuilder
    {
        public int Calls;
        public void ArrangeDeskEleman() => Calls++;
        public void PrepareDrinkStation() => Calls++;
        public void calculateIncomeOfOrder(int customerIndex, bool[,] typeOfOrder) => Calls++;
        public void fileToDataScriptableObject() => Calls++;
        public void createCustomerOrderInCloud(int i) => Calls++;
    }

    [Fact]
    public void A_pizza_level_reaches_only_the_pizza_members()
    {
        var fake = new FakeRestaurant([new FakeRow(3, 0), new FakeRow(5, 1)]);
        using var level = CoreWorld.Start(new FiledUnder(RestaurantIndex.Pizza, fake));
        level.RunUntil(() => level.Customer.customerCounter == 2);
        Assert.Equal(0, level.Host.Component<TripWire>().Calls);
        // The desk is arranged twice in this level, and each customer is priced once, in index
        // order.
        Assert.Equal(2, fake.Kitchen.Arranged);
        Assert.Equal([0, 1], fake.Pricing.Priced);
        Assert.Equal(3, level.Customer.arrivedTime[0]);
    }

    [Fact]
    public void An_event_level_reads_the_table_and_bubbles_of_its_event_restaurant()
    {
        var fake = new FakeRestaurant([new FakeRow(3, 0)]);
        // The mirror files an event level under its restaurant; the roster alone reads the event's keys.
        using var level = CoreWorld.Start(new FiledUnder(RestaurantIndex.Seafood, fake), d =>
        {
            FakeRestaurant.Mirror(d);
            Prefs.SetInt(Customer.CategoryKey, Customer.EventCategory);
            Prefs.SetInt(Customer.EventCategoryKey, RestaurantIndex.Seafood);
        });
        // Only the fake reader writes the 3 and only the fake bubbles create the item; the wire
        // would have left both unset.
        Assert.Equal(3, level.Customer.arrivedTime[0]);
        Assert.NotNull(level.Customer.customerOrder[0, 0]);
    }
}
