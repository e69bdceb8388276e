/*
 * Gives the shared level types HabibiHouse names through extension properties that store nothing
 * themselves. Each one forwards to a shared member, for most a slot picked by
 * RestaurantIndex.HabibiHouse, so a value set under one name is read back under the other.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.State;

namespace Quorvel.Game.Kitchens.HabibiHouse;

/// <summary>The names HabibiHouse's members go by on the shared level types, which keep them by restaurant index.</summary>
public static class HabibiHouseMemberNames
{
    extension(Draggable item)
    {
        // The kitchen's order code casts this number to HabibiHouseKitchenware, so it must hold a
        // value of that enum.
        public int habibiHouseKitchenware
        {
            get => item.kitchenware;
            set => item.kitchenware = value;
        }
    }

    extension(Foods kitchen)
    {
        public Foods? habibiHouse => kitchen.ownKitchens[RestaurantIndex.HabibiHouse];
    }

    extension(CoreSfxManager sounds)
    {
        public CoreSfxManager? habibiHouseSfx
        {
            get => sounds.ownSets[RestaurantIndex.HabibiHouse];
            set => sounds.ownSets[RestaurantIndex.HabibiHouse] = value;
        }
    }

    extension(ReferenceManager refs)
    {
        public IKitchenStart? habibiHouseFood => refs.foods[RestaurantIndex.HabibiHouse];
        public IOrderPricing? habibiHouseIncome => refs.incomes[RestaurantIndex.HabibiHouse];
        public Order? orderCreateHabibiHouse => refs.orderCreates[RestaurantIndex.HabibiHouse];
        public Behaviour? orderDeliverHabibiHouse => refs.orderDelivers[RestaurantIndex.HabibiHouse];
        public IOrderBubbleBuilder? customerCreateHabibiHouse => refs.customerCreates[RestaurantIndex.HabibiHouse];
        public ILevelRowReader? habibiHouseData => refs.levelData[RestaurantIndex.HabibiHouse];
        // The cast gives null for an empty slot and also for a controller of another type, so null
        // alone does not tell which.
        public SnapControllerHabibiHouse? snapControllerHabibiHouse => refs.snapControllers[RestaurantIndex.HabibiHouse] as SnapControllerHabibiHouse;
    }
}
