/*
 * Forwards Pizza-named properties to the shared level objects, mostly by indexing their
 * per-restaurant collections with RestaurantIndex.Pizza. Nothing is stored here, so a write
 * through a setter changes the shared object itself.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.State;

namespace Quorvel.Game.Kitchens.Pizza;

/// <summary>The names Pizza's members go by on the shared level types, which keep them by restaurant index.</summary>
public static class PizzaMemberNames
{
    extension(Draggable item)
    {
        // Unlike the other names here, this one is not looked up by restaurant: it reads and
        // writes the item's single kitchenware value.
        public int pizzaKitchenware
        {
            get => item.kitchenware;
            set => item.kitchenware = value;
        }
    }

    extension(Foods kitchen)
    {
        public Foods? pizzaFood => kitchen.ownKitchens[RestaurantIndex.Pizza];
    }

    extension(CoreSfxManager sounds)
    {
        public CoreSfxManager? pizzaSfx
        {
            get => sounds.ownSets[RestaurantIndex.Pizza];
            set => sounds.ownSets[RestaurantIndex.Pizza] = value;
        }
    }

    extension(ReferenceManager refs)
    {
        public IKitchenStart? pizzaFood => refs.foods[RestaurantIndex.Pizza];
        public IOrderPricing? pizzaIncome => refs.incomes[RestaurantIndex.Pizza];
        public Order? orderCreatePizza => refs.orderCreates[RestaurantIndex.Pizza];
        public Behaviour? orderDeliverPizza => refs.orderDelivers[RestaurantIndex.Pizza];
        public IOrderBubbleBuilder? customerCreatePizza => refs.customerCreates[RestaurantIndex.Pizza];
        public ILevelRowReader? pizzaData => refs.levelData[RestaurantIndex.Pizza];
    }

    extension(Customer customer)
    {
        // Reached through the customer's refManage, which must be set before this is read.
        public Level.SnapController? snapPizzaRef => customer.refManage.snapControllers[RestaurantIndex.Pizza];
    }
}
