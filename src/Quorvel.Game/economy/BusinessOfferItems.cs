namespace Quorvel.Game.Economy;

/// <summary>What a business offer gives: its restaurants in card order, and dessert servings.</summary>
public sealed class BusinessOfferItems
{
    public RestaurantItems[] unlockedRestaurant = [];
    public bool hasDessert;
    public DessertItems[] dessertItems = [];
}
