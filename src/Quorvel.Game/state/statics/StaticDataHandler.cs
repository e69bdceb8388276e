using Quorvel.Engine;

namespace Quorvel.Game.State;

/// <summary>At scene start, copies each restaurant's highest unlocked level into the cross-scene totals.</summary>
public sealed class StaticDataHandler : Behaviour
{
    public IStateReferences? MyRefs;

    protected override void Start()
    {
        if (MyRefs?.DataManager is not { } mirror)
            return;
        StaticDataRef.breakfastMaxLvl = mirror.Handler(RestaurantIndex.Breakfast).MaxLvlNumber;
        StaticDataRef.pizzaMaxLvl = mirror.Handler(RestaurantIndex.Pizza).MaxLvlNumber;
        StaticDataRef.ramenMaxLvl = mirror.Handler(RestaurantIndex.Ramen).MaxLvlNumber;
        StaticDataRef.seaFoodMaxLvl = mirror.Handler(RestaurantIndex.Seafood).MaxLvlNumber;
        StaticDataRef.habibiHouseMaxLvl = mirror.Handler(RestaurantIndex.HabibiHouse).MaxLvlNumber;
    }
}
