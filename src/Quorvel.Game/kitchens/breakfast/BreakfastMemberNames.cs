/*
 * Gives the shared level types Breakfast-named properties that read straight through to their own
 * fields and arrays. Nothing is stored here: most properties pick the RestaurantIndex.Breakfast
 * entry, so a change of that index moves them together.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.State;

namespace Quorvel.Game.Kitchens.Breakfast;

/// <summary>The names Breakfast's members go by on the shared level types, which keep them by restaurant index.</summary>
public static class BreakfastMemberNames
{
    extension(Draggable item)
    {
        // A plain alias of the shared kitchenware number, not a Breakfast copy: setting it changes
        // what code reading item.kitchenware sees.
        public int breakfastKitchenware
        {
            get => item.kitchenware;
            set => item.kitchenware = value;
        }
    }

    extension(Foods kitchen)
    {
        public Foods? breakfastFood => kitchen.ownKitchens[RestaurantIndex.Breakfast];
    }

    extension(CoreSfxManager sounds)
    {
        // The setter replaces Breakfast's entry in the shared ownSets array, so readers that go by
        // restaurant index get the new set as well.
        public CoreSfxManager? breakfastSfx
        {
            get => sounds.ownSets[RestaurantIndex.Breakfast];
            set => sounds.ownSets[RestaurantIndex.Breakfast] = value;
        }
    }

    extension(ReferenceManager refs)
    {
        public IKitchenStart? breakfastFood => refs.foods[RestaurantIndex.Breakfast];
        public IOrderPricing? breakfastIncome => refs.incomes[RestaurantIndex.Breakfast];
        public Order? orderCreateBreakfast => refs.orderCreates[RestaurantIndex.Breakfast];
        public Behaviour? orderDeliverBreakfast => refs.orderDelivers[RestaurantIndex.Breakfast];
        public IOrderBubbleBuilder? customerCreateBreakfast => refs.customerCreates[RestaurantIndex.Breakfast];
        public ILevelRowReader? breakfastData => refs.levelData[RestaurantIndex.Breakfast];
    }

    extension(Customer customer)
    {
        // Reached through the customer's own refManage, which must be set before this is read.
        public Level.SnapController? snapRef => customer.refManage.snapControllers[RestaurantIndex.Breakfast];
    }
}
