namespace Quorvel.Game.Progression;

/// <summary>The dishes a restaurant's entry panel shows, each with the level from which it is served.</summary>
public sealed class EnterRestaurantFoodSample
{
    public string name = "";
    public string[] FoodSprite = [];
    public int[] OpenLevel = [];
}
