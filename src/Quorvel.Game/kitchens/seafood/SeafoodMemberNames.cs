/*
 * Gives the shared level types Seafood-named properties that hold nothing themselves: every read
 * or write goes straight through to the shared member, in most cases the slot at
 * RestaurantIndex.Seafood. Code using the shared member and code using the Seafood name therefore
 * see the same value.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;
using Quorvel.Game.State;

namespace Quorvel.Game.Kitchens.Seafood;

/// <summary>The names Seafood's members go by on the shared level types, which keep them by restaurant index.</summary>
public static class SeafoodMemberNames
{
    extension(Draggable item)
    {
        // A plain int on the shared item; SnapControllerSeafood casts it to SeafoodKitchenware
        // before looking up the pans.
        public int seafoodKitchenware
        {
            get => item.kitchenware;
            set => item.kitchenware = value;
        }
    }

    extension(Foods kitchen)
    {
        public Foods? seafood => kitchen.ownKitchens[RestaurantIndex.Seafood];
    }

    extension(CoreSfxManager sounds)
    {
        public CoreSfxManager? seafoodSfx
        {
            get => sounds.ownSets[RestaurantIndex.Seafood];
            set => sounds.ownSets[RestaurantIndex.Seafood] = value;
        }
    }

    extension(ReferenceManager refs)
    {
        public IKitchenStart? seafoodFood => refs.foods[RestaurantIndex.Seafood];
        public IOrderPricing? seafoodIncome => refs.incomes[RestaurantIndex.Seafood];
        public Order? orderCreateSeafood => refs.orderCreates[RestaurantIndex.Seafood];
        public Behaviour? orderDeliverSeafood => refs.orderDelivers[RestaurantIndex.Seafood];
        public IOrderBubbleBuilder? customerCreateSeafood => refs.customerCreates[RestaurantIndex.Seafood];
        public ILevelRowReader? seafoodData => refs.levelData[RestaurantIndex.Seafood];
        // The cast yields null both for an empty slot and for a controller of another type.
        public SnapControllerSeafood? snapControllerSeafood => refs.snapControllers[RestaurantIndex.Seafood] as SnapControllerSeafood;
    }
}
