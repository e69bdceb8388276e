namespace Quorvel.Game.State;

/// <summary>The main save's per-restaurant values, reached by restaurant index under their stored names.</summary>
public sealed partial class MainSceneDataHandler
{
    /// <summary>Dessert servings a business offer bought while the restaurant's own data was not at hand.</summary>
    public ref int AddedDessertFromBusinessOffer(int restaurant)
    {
        switch (restaurant)
        {
            case RestaurantIndex.Breakfast: return ref breakfastAddedDessertFromBusinessOffer;
            case RestaurantIndex.Pizza: return ref pizzaAddedDessertFromBusinessOffer;
            case RestaurantIndex.Ramen: return ref ramenAddedDessertFromBusinessOffer;
            case RestaurantIndex.Seafood: return ref seafoodAddedDessertFromBusinessOffer;
            case RestaurantIndex.HabibiHouse: return ref habibiHouseAddedDessertFromBusinessOffer;
            default: throw new ArgumentOutOfRangeException(nameof(restaurant), restaurant, "no such restaurant");
        }
    }

    /// <summary>The last cookbook entry the player has seen of the restaurant.</summary>
    public ref int BookSeenLastItemIndex(int restaurant)
    {
        switch (restaurant)
        {
            case RestaurantIndex.Breakfast: return ref BookSeenLastItemBreakfastIndex;
            case RestaurantIndex.Pizza: return ref BookSeenLastItemPizzaIndex;
            case RestaurantIndex.Ramen: return ref BookSeenLastItemRamenIndex;
            case RestaurantIndex.Seafood: return ref BookSeenLastItemSeafoodIndex;
            case RestaurantIndex.HabibiHouse: return ref BookSeenLastItemHabibiHouseIndex;
            default: throw new ArgumentOutOfRangeException(nameof(restaurant), restaurant, "no such restaurant");
        }
    }
}
