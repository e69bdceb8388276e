/*
 * Turns each catalogue entry after the first into a Sale that the grant tests can buy. Build picks
 * a factory method by the product's id, and that method supplies the scene, the state to set and
 * the saved keys that must differ after the grant. SaleFolders runs PutOnSale on the map once the
 * tutorials are passed, and then enters Scene, so the state must survive that scene load. The
 * list's order matters too, because GrantFaultTests divides the products by their position in All.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Economy;
using Quorvel.Game.Level;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Economy.Grants;

/// <summary>
/// One catalogue product as the game sells it: the scene it is bought in, what puts it on sale there, and
/// the saved values its grant must change.
/// </summary>
public sealed record Sale(string Product, string Scene, Action<SaleGame> PutOnSale, string[] Changes)
{
    /// <summary>
    /// Replaces the record's generated text, which would list all its properties, with the product
    /// id alone.
    /// </summary>
    public override string ToString() => Product;

    /// <summary>A bundle of the map's discount event is paid once the event's reply has named it.</summary>
    public bool ByDiscountEvent => Product.Contains(StoreManager.RemoteOfferId, StringComparison.Ordinal);

    /// <summary>Every product of the catalogue, each where it is sold.</summary>
    public static IReadOnlyList<Sale> All { get; } = Build();

    private static Sale[] Build()
    {
        var catalogue = MyketSKUs.Load();
        var piggies = PiggyBankDataSO.Load().PiggyBanksData.Select(p => p.productId).ToArray();
        var business = NewBusinessOfferDataSO.Load().offer;
        var utensils = KitchenUtensilDataSO.Load().restaurants;
        // The first matching arm wins, so exact ids and table lookups come before the tests on
        // part of an id. A product that matches none is sold on the map with no preparation and
        // changes only the wallet.
        return catalogue.sku_Info.Skip(1).Select(product => product.sku switch
        {
            MyketSKUs.StarterPack => Special(product, 0),
            MyketSKUs.ChefPack => Special(product, 1),
            var id when Array.IndexOf(piggies, id) is var piggy and >= 0 => Piggy(id, piggy),
            var id when business.FirstOrDefault(o => o.productId == id) is { } offer => Business(offer),
            var id when id.Contains(StoreManager.UtensilOfferId, StringComparison.Ordinal) => Utensil(utensils, id),
            var id when id.Contains(StoreManager.RemoteOfferId, StringComparison.Ordinal) => Remote(product),
            var id when ChristmasSpecialOfferScript.PackOf(id) is var pack and >= 0 => Christmas(product, pack),
            _ => new Sale(product.sku, SceneNames.MainScene, _ => { }, Wallet(product)),
        }).ToArray();
    }

    /// <summary>
    /// Names only the currencies the product really pays: one with 50 gems and 0 coins gives just
    /// the gems key, since a zero amount would leave the other unchanged.
    /// </summary>
    private static string[] Wallet(SKU_Info product) =>
        [.. product.gemAmount != 0 ? [SavedGame.Gems] : Array.Empty<string>(), .. product.coinAmount != 0 ? [SavedGame.Coins] : Array.Empty<string>()];

    /// <summary>
    /// The pack is marked as on offer with an end one day after the game's clock, so it cannot run
    /// out during the purchase.
    /// </summary>
    private static Sale Special(SKU_Info product, int pack) => new(product.sku, SceneNames.MainScene, game =>
    {
        game.Main.SpecialOfferStatus[pack] = 1;
        game.Main.SpecialOfferEndTime = TimeText.Format(game.Now.AddDays(1));
    }, [.. Wallet(product), SavedGame.Special(pack)]);

    private static Sale Piggy(string product, int piggy) => new(product, SceneNames.MainScene, game =>
    {
        Prefs.SetInt(PiggyBanks.OldUsersHandledKey, 1);
        var main = game.Main;
        main.isPiggyActivated = 1;
        // Piggies before this one are marked as bought; for piggy 2 those are 0 and 1.
        for (var earlier = 0; earlier < piggy; earlier++)
            main.PiggiesStatus[earlier] = PiggyBanks.Purchased;
        (main.ActivePiggyIndex, main.PiggiesStatus[piggy], main.isThereAnActivePiggy) = (piggy, PiggyBanks.Activated, true);
        (main.piggyStorageAmount, main.piggyNewEarning) = (SaleGame.PiggyGems, 0);
        main.piggyEndTime = TimeText.Format(game.Now.AddDays(1));
    }, [SavedGame.Gems, SavedGame.Piggy(piggy)]);

    /// <summary>
    /// Offers with a lower Id are expired so that this one is the active offer. The expected
    /// changes are its status, each restaurant it unlocks and its desserts, where a repeated name
    /// counts once.
    /// </summary>
    private static Sale Business(Offers offer) => new(offer.productId, SceneNames.MainScene, game =>
    {
        var main = game.Main;
        for (var earlier = 0; earlier < offer.Id; earlier++)
            main.businessOfferStatus[earlier] = (int)NewBusinessOffer.packsStates.expired;
        (main.businessOfferStatus[offer.Id], main.businessOfferIndex, main.isThereAnActivebusinessOffer) = (1, offer.Id, true);
        main.businessOfferEndTime = TimeText.Format(game.Now.AddDays(1));
    }, [SavedGame.BusinessOffer(offer.Id), .. offer.items.unlockedRestaurant.Select(r => SavedGame.Unlock(r.name)),
        .. offer.items.dessertItems.Select(d => SavedGame.Dessert(d.name)).Distinct()]);

    /// <summary>
    /// Finds the restaurant that holds the package and the package's index in it. Both indexes
    /// address the saved state, and the restaurant's name gives the upgrade scene to buy in.
    /// </summary>
    private static Sale Utensil(Restaurants[] restaurants, string product)
    {
        var restaurant = Array.FindIndex(restaurants, r => r.packages.Any(p => p.productID == product));
        var package = Array.FindIndex(restaurants[restaurant].packages, p => p.productID == product);
        var itemsCount = restaurants[restaurant].packages[package].itemsCount;
        return new Sale(product, restaurants[restaurant].name + "UpgradeScene", game =>
        {
            // Set while still on the map, before the restaurant's upgrade scene is loaded.
            Prefs.SetInt(Customer.CategoryKey, restaurant);
            game.Main.restaurantCategoryUnlock[restaurant] = 1;
            var handler = game.Data.Handler(restaurant);
            for (var earlier = 0; earlier < package; earlier++)
                handler.KU_PackagesStatus[earlier] = KitchenUtensil.Expired;
            (handler.KU_PackagesStatus[package], handler.isKU_Activated, handler.KU_ActivePackageIndex) = (KitchenUtensil.Activated, 1, package);
            // Puts the first itemsCount items in the package, so a count of 3 gives 0, 1 and 2.
            handler.KU_ActivePackageItemIndexes = Enumerable.Range(0, itemsCount).ToArray();
            handler.KU_EndTime = TimeText.Format(game.Now.AddDays(1));
        }, [SavedGame.Utensil(restaurant, package), SavedGame.Kitchen(restaurant)]);
    }

    /// <summary>
    /// Needs no local state, as the server's discount event puts the bundle on sale. Its position
    /// in RemoteBundles selects the saved limit, matching the order in which the reply lists the
    /// bundles.
    /// </summary>
    private static Sale Remote(SKU_Info product) => new(product.sku, SceneNames.MainScene, _ => { },
        [.. Wallet(product), SavedGame.Remote(Array.IndexOf(SaleGame.RemoteBundles, product.sku))]);

    private static Sale Christmas(SKU_Info product, int pack) => new(product.sku, SceneNames.MainScene, game =>
    {
        Prefs.SetInt(GoToScene.ChristmasKey, 1);
        // The end date is written in the sortable, culture-independent format, 30 days ahead.
        Prefs.SetString(ChristmasGetConfig.EndDateKey, game.Now.AddDays(30).ToString("s", CultureInfo.InvariantCulture));
        game.GiveStars(SaleGame.ChristmasStars);
    }, [.. Wallet(product), SavedGame.Christmas(pack)]);
}
