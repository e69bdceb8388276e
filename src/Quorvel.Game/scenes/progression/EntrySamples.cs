/*
 * Loads the entry panels' dish list from a JSON file beside the program.
 */
using Newtonsoft.Json;
using Quorvel.Game.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>Reads the dishes each restaurant's entry panel shows.</summary>
public static class EntrySamples
{
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "data", "progression", "entry-samples.json");

    /// <summary>
    /// A file containing just null throws InvalidDataException; an empty list is returned as it is.
    /// </summary>
    public static List<EnterRestaurantFoodSample> Load() =>
        JsonConvert.DeserializeObject<List<EnterRestaurantFoodSample>>(File.ReadAllText(DefaultPath), GameDataJson.Lenient)
            ?? throw new InvalidDataException("The entry samples hold nothing");
}
