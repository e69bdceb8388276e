/*
 * Reports the store's openings, product clicks and purchases to analytics. Opening the store
 * records the control in storeTrigger, which the next product click puts in its event; the click
 * in turn sets cartTypeForAnalytics, which the purchase event carries. Both purchase methods take
 * their amounts from one cached row per product id, built from the catalogue on first use unless
 * an offer has put its own price there before.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Economy;

public sealed partial class StoreManager
{
    public const string PurchaseItemType = "Purchase";
    private const int PriceHundredths = 100;

    /// <summary>Analytics rows by product id, so that two products never share one row.</summary>
    public Dictionary<string, PackInfoForAnalytics> packInfoForAnalytics = new();

    /// <summary>An offer's row: its own price and id, written before its product can be bought.</summary>
    public void SetPackInfoForAnalytics(string productId, float price)
    {
        // PackInfo creates the row if needed, so the type and the coin and gem amounts still come
        // from the catalogue; only price and id are replaced.
        var row = PackInfo(productId);
        // A price of 2.5 is stored as 250; any fraction left after the multiplication is dropped.
        row.packPrice = (int)(price * PriceHundredths);
        row.itemId = productId;
    }

    public PackInfoForAnalytics PackInfo(string productId)
    {
        if (packInfoForAnalytics.TryGetValue(productId, out var row))
            return row;
        // A negative index is raised to 0, so an id the catalogue lacks takes the first product's
        // type, price and amounts under its own id. The catalogue must hold at least one product.
        var product = myketSKUs.sku_Info[Math.Max(0, myketSKUs.IndexOf(productId))];
        // "149,000 Toman" gives 149000 and is stored as 14900000. The multiplication is done in
        // long, so 30,000,000 is capped at int.MaxValue instead of wrapping in the cast.
        row = new PackInfoForAnalytics
        {
            Type = product.itemType,
            packPrice = (int)Math.Min(int.MaxValue, PriceDigits(product.price) * PriceHundredths),
            coinQuantity = product.coinAmount,
            gemQuantity = product.gemAmount,
            itemType = product.itemType,
            itemId = productId,
        };
        packInfoForAnalytics[productId] = row;
        return row;
    }

    public void PurchaseGameAnalyticMyket(string productId)
    {
        var row = PackInfo(productId);
        // One route runs per purchase, so the sale is not sent twice from here.
        if (myRefs?.metrixSlugs is { } slugs)
            GameEvents.Purchase(slugs, row.packPrice, row.itemType, row.itemId, cartTypeForAnalytics);
        else
            World.Current.Services.Analytics.Business(GameEvents.BusinessCurrency, row.packPrice, row.itemType, row.itemId, cartTypeForAnalytics);
    }

    public void PurchaseGameResourceAnalyticMyket(string productId)
    {
        var row = PackInfo(productId);
        var analytics = World.Current.Services.Analytics;
        // The resource events join type and id with a space, while the business event sends them
        // separately.
        var itemId = row.Type + " " + row.itemId;
        if (row.coinQuantity != 0)
            analytics.Resource(ResourceFlow.Source, "Coin", row.coinQuantity, PurchaseItemType, itemId);
        if (row.gemQuantity != 0)
            analytics.Resource(ResourceFlow.Source, "Gem", row.gemQuantity, PurchaseItemType, itemId);
    }

    /// <summary>"Open Store", then "Main" and the map scene, or the restaurant and the kind of scene, then the control.</summary>
    public void openStoreGameAnalyticsForRestaurant(string buttonName)
    {
        var scene = ActiveSceneName;
        // The match is on part of the name and is case-sensitive.
        var id = scene.Contains("Main", StringComparison.Ordinal)
            ? EventIds.Design("Open Store", "Main", scene, buttonName)
            : EventIds.Design("Open Store", RestaurantName, SceneKind(scene), buttonName);
        World.Current.Services.Analytics.Design(id);
        storeTrigger = buttonName;
    }

    public void openStoreGameAnalytics(string buttonName)
    {
        World.Current.Services.Analytics.Design(EventIds.Design("Open Store", "Main", ActiveSceneName, buttonName));
        storeTrigger = buttonName;
    }

    public void ClickToPurchaseGameAnalytics(string packName)
    {
        var scene = ActiveSceneName;
        string id;
        if (scene.Contains("Main", StringComparison.Ordinal))
        {
            // No separator between "Main" and the scene's name: the game's reports read it so.
            id = EventIds.Design("ClickOnPurchase", "Main" + scene, storeTrigger, packName);
            cartTypeForAnalytics = "Main";
        }
        else
        {
            id = EventIds.Design("ClickOnPurchase", RestaurantName, scene, storeTrigger, packName);
        }
        // These tests run after the Main branch and can replace its value; Upgrade wins over Core.
        // A scene that matches none of the three keeps the previous cart type.
        if (scene.Contains("Upgrade", StringComparison.Ordinal))
            cartTypeForAnalytics = "UpgradeScene";
        else if (scene.Contains("Core", StringComparison.Ordinal))
            cartTypeForAnalytics = "Core";
        World.Current.Services.Analytics.Design(id);
        PackSelectingSfx?.Play();
    }

    /// <summary>
    /// The first match wins, so a name with both Kitchen and Core counts as Kitchen; a name with no
    /// match is returned whole.
    /// </summary>
    public static string SceneKind(string scene) =>
        scene.Contains("Kitchen", StringComparison.Ordinal) ? "Kitchen"
        : scene.Contains("Core", StringComparison.Ordinal) ? "Core"
        : scene.Contains("Interior", StringComparison.Ordinal) ? "Interior"
        : scene;

    /// <summary>Every decimal digit of a price text, joined; a price without digits is 0.</summary>
    public static long PriceDigits(string price)
    {
        // Separators vanish, so "12.50" reads as 1250. Eighteen digits always fit in a long, so
        // the parse cannot overflow; later digits are ignored.
        var digits = new string(price.Where(char.IsAsciiDigit).Take(18).ToArray());
        return digits.Length == 0 ? 0 : long.Parse(digits, CultureInfo.InvariantCulture);
    }

    /// <summary>The catalogue's price with its currency, "149,000 Toman".</summary>
    public static string PriceText(string price) => PriceLabel.Local(PriceDigits(price));

    private static string ActiveSceneName => World.Current.ActiveScene?.Name ?? "";

    /// <summary>
    /// A null or empty category name falls back to Unknown, so the event id keeps its restaurant
    /// part.
    /// </summary>
    private string RestaurantName => myRefs?.DataManager?.CategoryName is { Length: > 0 } name ? name : Unknown;
}
