/*
 * Fixes the number by which each restaurant is found in per-restaurant arrays, and picks one of
 * five variables by that number.
 */
namespace Quorvel.Game.State;

/// <summary>The restaurant indexes every per-restaurant array uses.</summary>
public static class RestaurantIndex
{
    public const int Breakfast = 0;
    public const int Pizza = 1;
    public const int Ramen = 2;
    public const int Seafood = 3;
    public const int HabibiHouse = 4;
    public const int Count = 5;

    /// <summary>
    /// Relies on the indexes running without gaps from Breakfast to HabibiHouse.
    /// </summary>
    public static bool IsValid(int index) => index is >= Breakfast and <= HabibiHouse;

    /// <summary>The one of five stored per-restaurant values that belongs to a restaurant index.</summary>
    public static ref T Member<T>(int restaurant, ref T breakfast, ref T pizza, ref T ramen, ref T seafood, ref T habibiHouse)
    {
        // Returns the caller's variable itself, not a copy: index 2 gives ramen, and assigning to
        // the result changes it. An index such as 5 throws.
        if (restaurant == Breakfast)
            return ref breakfast;
        if (restaurant == Pizza)
            return ref pizza;
        if (restaurant == Ramen)
            return ref ramen;
        if (restaurant == Seafood)
            return ref seafood;
        if (restaurant == HabibiHouse)
            return ref habibiHouse;
        throw new ArgumentOutOfRangeException(nameof(restaurant), restaurant, "no such restaurant");
    }
}
