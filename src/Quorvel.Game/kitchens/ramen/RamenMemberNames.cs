/*
 * Gives Ramen code readable names for entries that the shared level types keep in collections
 * indexed by restaurant. The properties store nothing themselves: each one reads, and some write,
 * straight through to the shared object.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.State;

namespace Quorvel.Game.Kitchens.Ramen;

/// <summary>The names Ramen's members go by on the shared level types, which keep them by restaurant index.</summary>
public static class RamenMemberNames
{
    extension(Draggable item)
    {
        // The same int as kitchenware, so casting it to RamenKitchenware makes sense only for an
        // item of this kitchen.
        public int ramenKitchenware
        {
            get => item.kitchenware;
            set => item.kitchenware = value;
        }
    }

    extension(Foods kitchen)
    {
        public Foods? ramenFood => kitchen.ownKitchens[RestaurantIndex.Ramen];
    }

    extension(CoreSfxManager sounds)
    {
        public CoreSfxManager? ramenSfx
        {
            get => sounds.ownSets[RestaurantIndex.Ramen];
            set => sounds.ownSets[RestaurantIndex.Ramen] = value;
        }
    }

    extension(ReferenceManager refs)
    {
        // Shares its name with the property on Foods, but the receiver decides: here it yields an
        // IKitchenStart.
        public IKitchenStart? ramenFood => refs.foods[RestaurantIndex.Ramen];
        public IOrderPricing? ramenIncome => refs.incomes[RestaurantIndex.Ramen];
        public Order? orderCreateRamen => refs.orderCreates[RestaurantIndex.Ramen];
        public Behaviour? orderDeliverRamen => refs.orderDelivers[RestaurantIndex.Ramen];
        public IOrderBubbleBuilder? customerCreateRamen => refs.customerCreates[RestaurantIndex.Ramen];
        public ILevelRowReader? ramenData => refs.levelData[RestaurantIndex.Ramen];
        // Null when the entry is empty or holds another kitchen's controller, because the cast is
        // a soft one.
        public SnapControllerRamen? snapControllerRamen => refs.snapControllers[RestaurantIndex.Ramen] as SnapControllerRamen;
    }
}
