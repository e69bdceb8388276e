/*
 * Checks for each restaurant that its unlock panel has exactly three sample pictures, all among
 * the active sprites of its own book page, and that the entry panel holds the same pictures in the
 * same order.
 */
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Progression;

public class RestaurantSampleTests
{
    public static TheoryData<string> Restaurants => new("Breakfast", "Pizza", "Ramen", "Seafood", "HabibiHouse");

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void Sample_pictures_are_dishes_of_the_restaurants_own_kitchen(string restaurant)
    {
        // Single throws unless exactly one entry has the name, so a missing or duplicate
        // restaurant also fails the test.
        var dishes = BookRestaurants.Load().Single(page => page.Name == restaurant).ActiveSprites;
        var unlockPanel = RestaurantDatasLoader.Load().Main.RestaurantField.Single(field => field.name == restaurant).sampleFoodList;
        var entryPanel = EntrySamples.Load().Single(sample => sample.name == restaurant).FoodSprite;

        Assert.Equal(3, unlockPanel.Length);
        Assert.All(unlockPanel, sprite => Assert.Contains(sprite, dishes));
        Assert.Equal(unlockPanel, entryPanel);
    }
}
