/*
 * Starts a real restaurant level with scripted customers and checks how their order bubbles are
 * built: the place and scale of each dish, the parts that are shown and their sprites.
 * ScriptedRows lets the restaurant install itself and then swaps in a reader that serves the
 * test's rows. Breakfast and Pizza start such a world with the save data set by Mirror, and Item
 * fetches a built dish from a customer. Every test disposes of its world at the end.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Kitchens.Pizza;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Level;

public sealed class OrderBubbleTests
{
    /// <summary>A restaurant's real bubbles and item templates, fed scripted rows instead of its level table.</summary>
    private sealed class ScriptedRows(ICoreFamily real, FakeRow[] rows, int dessertSlot) : ICoreFamily
    {
        /// <summary>
        /// The members up to AddSounds pass straight through to the real restaurant; only Install
        /// differs.
        /// </summary>
        public int Restaurant => real.Restaurant;
        public string LevelCoreFile => real.LevelCoreFile;
        public string Backdrop => real.Backdrop;
        public Order AddOrder(GameObject holder) => real.AddOrder(holder);
        public CoreSfxManager AddSounds(GameObject holder) => real.AddSounds(holder);

        /// <summary>
        /// The real restaurant has to install first: the lines after it overwrite the customer
        /// counts and the level data entries, and the reverse order could undo them.
        /// </summary>
        public void Install(CoreLevel level)
        {
            real.Install(level);
            // Sets every level to the same count, three more than the scripted rows, so two rows
            // give 5.
            Array.Fill(level.Customer.countOfCustomerArray, rows.Length + 3);
            var reader = level.Root.GameObject.AddComponent<FakeReader>();
            reader.customer = level.Customer;
            reader.rows = rows;
            reader.dessertSlot = dessertSlot;
            // The same reader goes in under both restaurants, so one wrapper serves the breakfast
            // and the pizza tests.
            level.ReferenceManager.levelData[RestaurantIndex.Breakfast] = reader;
            level.ReferenceManager.levelData[RestaurantIndex.Pizza] = reader;
        }
    }

    /// <summary>
    /// In a row, the numbers after the first are the slots ordered, and Items names one item
    /// template for each of them in the same order. The dessert slot is 8 here and 9 for pizza.
    /// </summary>
    private static CoreWorld Breakfast(params FakeRow[] rows) => CoreWorld.Start(new ScriptedRows(new BreakfastCoreScene(), rows, 8), Mirror);

    private static CoreWorld Pizza(params FakeRow[] rows) => CoreWorld.Start(new ScriptedRows(new PizzaCoreScene(), rows, 9), Mirror);

    /// <summary>
    /// Save data common to all tests. The plate test calls it first and then adds kitchen levels of
    /// its own.
    /// </summary>
    private static void Mirror(DataManager d)
    {
        d.ActiveLevel = 5;
        d.isSeenCoreHelpCategory = [1, 1, 1, 1, 1, 1];
        d.countOfAddedCustomerEachCategory = 0;
        d.unlockDessertCategory = 1;
    }

    /// <summary>
    /// The first built dish is child 3 of the customer, and the others follow in the order of the
    /// row, so the third dish is child 5.
    /// </summary>
    private static Transform Item(CoreWorld level, int customer, int child) => level.Customer.tempCustomers[customer].Transform.GetChild(child);

    /// <summary>
    /// The dessert does not count when the layout is chosen: two items are built, yet the croissant
    /// gets the place and scale of a single dish.
    /// </summary>
    [Fact]
    public void One_dish_and_a_dessert_take_the_single_place_and_the_dessert_keeps_its_own()
    {
        using var level = Breakfast(new FakeRow(100, 2, 8) { Items = [10, 16] });
        var croissant = Item(level, 0, 3);
        var waffle = Item(level, 0, 4);
        Assert.Equal(CoreLayout.SingleOrderPos, new Vector2(croissant.LocalPosition.X, croissant.LocalPosition.Y));
        Assert.Equal(CoreLayout.ScaleOrder, croissant.LocalScale);
        Assert.Equal(CoreLayout.DessertPos, new Vector2(waffle.LocalPosition.X, waffle.LocalPosition.Y));
        Assert.Equal(Vector2.One, waffle.LocalScale);
        Assert.Equal(CustomerOrderCreate<OrderBreakfast>.DessertTag, waffle.GameObject.Tag);
    }

    /// <summary>
    /// Customer 0 orders three dishes and customer 1 four. No layout applies to four, so those keep
    /// position zero and scale one.
    /// </summary>
    [Fact]
    public void Three_dishes_use_the_triple_places_and_four_are_left_where_they_are()
    {
        using var level = Breakfast(new FakeRow(100, 0, 2, 5) { Items = [0, 10, 13] }, new FakeRow(100, 0, 1, 2, 5) { Items = [0, 6, 10, 13] });
        for (var d = 0; d < 3; d++)
        {
            var dish = Item(level, 0, 3 + d);
            Assert.Equal(CoreLayout.TripleOrderPos[d], new Vector2(dish.LocalPosition.X, dish.LocalPosition.Y));
            Assert.Equal(CoreLayout.Scale3Order, dish.LocalScale);
        }
        for (var d = 0; d < 4; d++)
        {
            Assert.Equal(Vector2.Zero, new Vector2(Item(level, 1, 3 + d).LocalPosition.X, Item(level, 1, 3 + d).LocalPosition.Y));
            Assert.Equal(Vector2.One, Item(level, 1, 3 + d).LocalScale);
        }
    }

    [Fact]
    public void Egg_and_bacon_plate_shows_those_parts_in_the_looks_of_the_kitchen_levels()
    {
        using var level = CoreWorld.Start(new ScriptedRows(new BreakfastCoreScene(), [new FakeRow(100, 0) { Items = [0, 4] }], 8), d =>
        {
            Mirror(d);
            // All kitchen items start at level 1; only the two whose looks are checked are raised.
            d.lvlOfKitchenEleman = new int[17];
            Array.Fill(d.lvlOfKitchenEleman, 1);
            d.lvlOfKitchenEleman[(int)BreakfastKitchenware.egg] = 2;
            d.lvlOfKitchenEleman[(int)BreakfastKitchenware.friedEggPlate] = 9;
        });
        var plate = Item(level, 0, 3).GameObject.GetComponent<OrderBreakfast>()!.plate;
        // Items 0 and 4 light up the parts with the same indices, and the other three stay hidden.
        Assert.Equal([true, false, false, false, true], plate.Select(p => p.GameObject.ActiveSelf));
        // Art arrays start at 0, so egg level 2 shows entry 1. The plate at level 9 is expected to
        // show the last entry of its art.
        Assert.Equal(BreakfastArtNames.EggCooked[1], plate[0].Sprite);
        Assert.Equal(BreakfastArtNames.EggPlate[^1], plate[0].Transform.GetChild(0).GameObject.GetComponent<Engine.Rendering.SpriteRenderer>()!.Sprite);
        Assert.Equal(BreakfastArtNames.Bacon, plate[4].Sprite);
    }

    [Fact]
    public void Every_built_slot_is_registered_undelivered_and_hidden()
    {
        using var level = Breakfast(new FakeRow(100, 0, 5, 8) { Items = [1, 13, 16] }, new FakeRow(100, 3) { Items = [11] });
        var c = level.Customer;
        foreach (var (customer, slot) in new[] { (0, 0), (0, 5), (0, 8), (1, 3) })
        {
            Assert.NotNull(c.customerOrder[customer, slot]);
            Assert.False(c.customerOrder[customer, slot]!.ActiveSelf);
            Assert.False(level.Order.isCustomerDeliverOrder[customer, slot]);
        }
        // Customer 0 did not order slot 1, so nothing is registered there.
        Assert.Null(c.customerOrder[0, 1]);
    }

    /// <summary>
    /// Of the nine parts only 0, 1 and 8 are shown for plain dough. The tray is a separate renderer
    /// and must be active too.
    /// </summary>
    [Fact]
    public void Pizza_with_dough_only_shows_its_base_dough_top_and_tray()
    {
        using var level = Pizza(new FakeRow(100, 0) { Items = [0] });
        var pizza = Item(level, 0, 3).GameObject.GetComponent<OrderPizza>()!;
        Assert.Equal([true, true, false, false, false, false, false, false, true], pizza.pizza.Select(p => p.GameObject.ActiveSelf));
        Assert.True(pizza.tray!.GameObject.ActiveSelf);
        Assert.Equal(PizzaArtNames.Tray[0], pizza.tray.Sprite);
    }

    /// <summary>
    /// Child 5 is the third dish of each customer, cheese for the first and soda for the second.
    /// </summary>
    [Fact]
    public void Third_cheese_and_third_soda_are_scaled_like_the_others()
    {
        using var level = Pizza(new FakeRow(100, 3, 4, 5) { Items = [21, 22, 23] }, new FakeRow(100, 6, 7, 8) { Items = [24, 25, 26] });
        Assert.Equal(CoreLayout.Scale3Order, Item(level, 0, 5).LocalScale);
        Assert.Equal(CoreLayout.Scale3Order, Item(level, 1, 5).LocalScale);
    }
}
