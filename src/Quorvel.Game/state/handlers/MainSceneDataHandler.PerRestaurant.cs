namespace Quorvel.Game.State;

/// <summary>The main save's per-restaurant values, reached by restaurant index under their stored names.</summary>
public sealed partial class MainSceneDataHandler
{
    /// <summary>Dessert servings a business offer bought while the restaurant's own data was not at hand.</summary>
    public ref int AddedDessertFromBusinessOffer(int restaurant) =>
        ref RestaurantIndex.Member(restaurant, ref breakfastAddedDessertFromBusinessOffer, ref pizzaAddedDessertFromBusinessOffer,
            ref ramenAddedDessertFromBusinessOffer, ref seafoodAddedDessertFromBusinessOffer, ref habibiHouseAddedDessertFromBusinessOffer);

    /// <summary>The last cookbook entry the player has seen of the restaurant.</summary>
    public ref int BookSeenLastItemIndex(int restaurant) =>
        ref RestaurantIndex.Member(restaurant, ref BookSeenLastItemBreakfastIndex, ref BookSeenLastItemPizzaIndex,
            ref BookSeenLastItemRamenIndex, ref BookSeenLastItemSeafoodIndex, ref BookSeenLastItemHabibiHouseIndex);
}
