/*
 * Loads the business offers from JSON and rejects the whole list with an InvalidDataException when
 * one rule fails, so a caller gets a checked object or none. Load reads the text and hands it to
 * Parse, which checks the list as a whole and calls Check for the rules of a single offer.
 */
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>The business offers in the order they are looked at, and how each restaurant and dessert looks in them.</summary>
public sealed class NewBusinessOfferDataSO
{
    public const string FileName = "business-offers.json";
    public const int MostOffers = 14;

    public Offers[] offer = [];
    public restaurantsInOffers[] restaurantsInOffers = [];
    public dessertInOffers[] dessertInOffers = [];

    public static NewBusinessOfferDataSO Load(string? path = null) =>
        Parse(File.ReadAllText(path ?? GameDataJson.PathOf("economy", FileName)));

    public static NewBusinessOfferDataSO Parse(string json)
    {
        var data = GameDataJson.Parse<NewBusinessOfferDataSO>(json, FileName);
        if (data.offer.Length > MostOffers)
            throw new InvalidDataException($"{FileName}: {data.offer.Length} offers, more than the {MostOffers} status slots");
        // Both arrays hold exactly one entry per restaurant, so adding a restaurant means
        // extending both.
        if (data.restaurantsInOffers.Length != RestaurantIndex.Count || data.dessertInOffers.Length != RestaurantIndex.Count)
            throw new InvalidDataException($"{FileName}: every restaurant needs its look and its dessert's");
        for (var i = 0; i < data.offer.Length; i++)
            Check(data.offer[i], i);
        // Two offers sharing a product leave fewer distinct ids than offers: 5 offers with one id
        // repeated give 4, and 4 < 5 throws. Ids differing only in case count as different.
        if (data.offer.Select(o => o.productId).Distinct(StringComparer.Ordinal).Count() < data.offer.Length)
            throw new InvalidDataException($"{FileName}: each offer needs a product of its own, so that a purchase names the offer it pays");
        return data;
    }

    private static void Check(Offers offer, int position)
    {
        // The third offer must have Id 2, so reordering the JSON means renumbering it.
        if (offer.Id != position)
            throw new InvalidDataException($"{FileName}: offer '{offer.name}' at {position} has the slot {offer.Id}");
        if (!offer.productId.Contains(StoreManager.BusinessOfferId, StringComparison.Ordinal))
            throw new InvalidDataException($"{FileName}: product '{offer.productId}' is no business offer");
        if (offer.availableDuration < 1 || offer.items.unlockedRestaurant.Length == 0)
            throw new InvalidDataException($"{FileName}: '{offer.name}' needs minutes on offer and a restaurant to unlock");
        var restaurants = offer.items.unlockedRestaurant.Select(r => r.name)
            .Concat(offer.items.dessertItems.Select(d => d.name)).Concat(offer.condition.restaurantsConditon.Select(c => c.name));
        // Empty dessert and condition lists pass, since All and Any find nothing to reject in
        // them; a dessertCount of 0 does not.
        if (!restaurants.All(RestaurantIndex.IsValid) || offer.items.dessertItems.Any(d => d.dessertCount < 1))
            throw new InvalidDataException($"{FileName}: '{offer.name}' names a restaurant that does not exist or a dessert without servings");
    }
}
