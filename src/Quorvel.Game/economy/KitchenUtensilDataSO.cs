/*
 * Reads the utensil packages from JSON and refuses data that breaks the rules of an offer. Load
 * picks the file and Parse checks it, throwing InvalidDataException at the first broken rule, so
 * callers get either a checked object or none. Find then maps a product id back to its pack.
 */
using Quorvel.Game.State;

namespace Quorvel.Game.Economy;

/// <summary>The utensil packages of every restaurant, by restaurant index; read from the game data.</summary>
public sealed class KitchenUtensilDataSO
{
    public const string FileName = "kitchen-utensil.json";
    public const int MostItems = 4;

    public Restaurants[] restaurants = [];

    public static KitchenUtensilDataSO Load(string? path = null) =>
        Parse(File.ReadAllText(path ?? GameDataJson.PathOf("economy", FileName)));

    public static KitchenUtensilDataSO Parse(string json)
    {
        var data = GameDataJson.Parse<KitchenUtensilDataSO>(json, FileName);
        var products = new HashSet<string>(StringComparer.Ordinal);
        for (var r = 0; r < data.restaurants.Length; r++)
        {
            var packages = data.restaurants[r].packages;
            if (packages.Length > RestaurantRules.Of(r).UtensilPackages)
                throw new InvalidDataException($"{FileName}: restaurant {r} has {packages.Length} packages and room for {RestaurantRules.Of(r).UtensilPackages}");
            foreach (var package in packages)
            {
                // The set spans all restaurants, and Add returns false for an id already seen.
                // Find relies on this, as it returns the first match.
                if (!package.productID.Contains(StoreManager.UtensilOfferId, StringComparison.Ordinal) || !products.Add(package.productID))
                    throw new InvalidDataException($"{FileName}: product '{package.productID}' is no utensil offer or is sold twice");
                // A count of 3 with 2 candidates is refused, since such a package could never be
                // filled; so are a count of 5 and a duration of 0.
                if (package.itemsCount is < 1 or > MostItems || package.items.Length < package.itemsCount || package.availableDuration < 1)
                    throw new InvalidDataException($"{FileName}: '{package.productID}' needs 1 to {MostItems} elements among its candidates and hours on offer");
                // The upper bound is exclusive: in a restaurant with 12 elements, index 11 passes
                // and 12 throws.
                if (package.items.Any(i => i.itemKitchenIndex < 0 || i.itemKitchenIndex >= RestaurantRules.Of(r).KitchenElements))
                    throw new InvalidDataException($"{FileName}: '{package.productID}' names an element restaurant {r} does not have");
            }
        }
        return data;
    }

    /// <summary>The restaurant and package a product belongs to; ids are unique, so a bought product names one pack.</summary>
    public (int Restaurant, int Package)? Find(string productId)
    {
        for (var r = 0; r < restaurants.Length; r++)
        {
            var at = Array.FindIndex(restaurants[r].packages, p => p.productID == productId);
            if (at >= 0)
                return (r, at);
        }
        return null;
    }
}
