namespace Quorvel.AutoPlayer;

/// <summary>The automated player of each restaurant it can play, by the restaurant's profile name.</summary>
public static class Players
{
    public static RestaurantPlayer For(string restaurant) => restaurant switch
    {
        "breakfast" => new BreakfastPlayer(),
        "pizza" => new PizzaPlayer(),
        "ramen" => new RamenPlayer(),
        "seafood" => new SeafoodPlayer(),
        "habibihouse" => new HabibiHousePlayer(),
        _ => throw new ArgumentException($"no automated player for {restaurant}", nameof(restaurant)),
    };
}
