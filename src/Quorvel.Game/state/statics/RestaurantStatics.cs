/*
 * Routes one restaurant's achievement figures into StaticDataRef, picking the target by restaurant
 * index. The named properties written here are views onto arrays indexed by the same
 * RestaurantIndex constants, so readers of either form see the same value. Nothing is held here;
 * the figures outlive scenes until overwritten or cleared by StaticDataRef.Reset.
 */
namespace Quorvel.Game.State;

/// <summary>Publishes a restaurant handler's achievement figures to the restaurant's own statics.</summary>
internal static class RestaurantStatics
{
    /// <summary>
    /// Stores the array reference itself, not a copy, so later changes to its elements show through
    /// StaticDataRef. Both figures are replaced on each call, so the table count can also go down.
    /// </summary>
    public static void PublishInterior(int restaurant, int[] interiorLevels, int tablesUnlocked)
    {
        // An index matching no case changes nothing and raises no error; a new restaurant needs a
        // case in both switches.
        switch (restaurant)
        {
            case RestaurantIndex.Breakfast:
                (StaticDataRef.BreakfastLvlOfInteriorEleman, StaticDataRef.BreakfastCountTableUnlock) = (interiorLevels, tablesUnlocked);
                break;
            case RestaurantIndex.Pizza:
                (StaticDataRef.PizzaLvlOfInteriorEleman, StaticDataRef.PizzaCountTableUnlock) = (interiorLevels, tablesUnlocked);
                break;
            case RestaurantIndex.Ramen:
                (StaticDataRef.RamenLvlOfInteriorEleman, StaticDataRef.RamenCountTableUnlock) = (interiorLevels, tablesUnlocked);
                break;
            case RestaurantIndex.Seafood:
                (StaticDataRef.SeafoodLvlOfInteriorEleman, StaticDataRef.SeafoodCountTableUnlock) = (interiorLevels, tablesUnlocked);
                break;
            case RestaurantIndex.HabibiHouse:
                (StaticDataRef.HabibiHouseLvlOfInteriorEleman, StaticDataRef.HabibiHouseCountTableUnlock) = (interiorLevels, tablesUnlocked);
                break;
        }
    }

    /// <summary>Only ever set: a later load with lower counters leaves it at 1 for the run.</summary>
    public static void SetFullyUpgraded(int restaurant)
    {
        // Assigns rather than increments, so a second call for the same restaurant still leaves 1,
        // not 2.
        switch (restaurant)
        {
            case RestaurantIndex.Breakfast:
                StaticDataRef.BreakfastCountFullUpgrade = 1;
                break;
            case RestaurantIndex.Pizza:
                StaticDataRef.PizzaCountFullUpgrade = 1;
                break;
            case RestaurantIndex.Ramen:
                StaticDataRef.RamenCountFullUpgrade = 1;
                break;
            case RestaurantIndex.Seafood:
                StaticDataRef.SeafoodCountFullUpgrade = 1;
                break;
            case RestaurantIndex.HabibiHouse:
                StaticDataRef.HabibiHouseCountFullUpgrade = 1;
                break;
        }
    }
}
