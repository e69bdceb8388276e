using Quorvel.Game.State;

namespace Quorvel.Game.Level;

/// <summary>Picks the one of five per-restaurant members that belongs to a restaurant index, so a scene can set it by index.</summary>
public static class PerRestaurant
{
    public static ref T Member<T>(int restaurant, ref T breakfast, ref T pizza, ref T ramen, ref T seafood, ref T habibiHouse)
    {
        if (restaurant == RestaurantIndex.Breakfast)
            return ref breakfast;
        if (restaurant == RestaurantIndex.Pizza)
            return ref pizza;
        if (restaurant == RestaurantIndex.Ramen)
            return ref ramen;
        if (restaurant == RestaurantIndex.Seafood)
            return ref seafood;
        if (restaurant == RestaurantIndex.HabibiHouse)
            return ref habibiHouse;
        throw new ArgumentOutOfRangeException(nameof(restaurant), restaurant, "no such restaurant");
    }
}
