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

    public static bool IsValid(int index) => index is >= Breakfast and <= HabibiHouse;
}
