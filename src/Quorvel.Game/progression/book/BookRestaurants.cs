/*
 * Turns the cookbook's JSON file into BookRestaurant pages and refuses data whose parallel arrays
 * disagree in length.
 */
using Newtonsoft.Json;
using Quorvel.Game.State;

namespace Quorvel.Game.Progression;

/// <summary>Reads the cookbook's pages, one per restaurant in restaurant order.</summary>
public static class BookRestaurants
{
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "data", "progression", "Book.json");

    public static BookRestaurant[] Load()
    {
        var book = JsonConvert.DeserializeObject<BookRestaurant[]>(File.ReadAllText(DefaultPath), GameDataJson.Lenient)
            ?? throw new InvalidDataException("The cookbook holds no pages");
        // Readers of a page use one index for name, level and picture; three names with two levels
        // would fail at item 2, so such a page is refused here.
        var uneven = Array.Find(book, page => page.ElemanName.Length != page.LevelUnlocked.Length || page.ElemanName.Length != page.ActiveSprites.Length);
        if (uneven is not null)
            throw new InvalidDataException($"The cookbook's {uneven.Name} page has items without their level or picture");
        return book;
    }
}
