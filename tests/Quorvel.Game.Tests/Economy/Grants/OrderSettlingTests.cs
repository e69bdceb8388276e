/*
 * Checks how orders held by a ScriptedBilling store are settled when the game starts or enters the
 * map. Each test copies a prepared folder from SaleFolders, puts an order at the store by buying
 * or by Deliver, and opens the game on that copy once or more. The store object outlives each
 * game, so its pending and consumed lists can be compared with the gems read back from disk. The
 * last test starts no game and compares the catalogue with the tables that sell its products.
 */
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Economy.Grants;

/// <summary>Which orders the store's settling pays, on a real data folder: a full disk, edited ledgers, unsold products.</summary>
public sealed class OrderSettlingTests(SaleFolders folders) : IClassFixture<SaleFolders>
{
    private static Sale SaleOf(string product) => Sale.All.Single(s => s.Product == product);

    private static int Gems(string folder) => int.Parse(SavedGame.Read(folder)[SavedGame.Gems], System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void On_a_full_disk_a_bought_pack_stays_at_the_store_until_its_gems_are_saved_then_it_is_paid_once()
    {
        var sale = SaleOf("gems_small");
        var prepared = folders.For(sale);
        var folder = folders.CopyOf(prepared, "full-disk");
        var gems = Gems(folder);
        var store = new ScriptedBilling();
        var full = Path.Combine(folder, "stats.json" + SaveFiles.TempSuffix);

        using (var game = folders.Open(sale, folder, store))
        {
            // The main file can take no new contents.
            File.Delete(full);
            // A directory at the path of the temporary file keeps stats.json from being saved,
            // which stands in for a full disk.
            Directory.CreateDirectory(full);
            game.Store.BuyProduct(sale.Product);
            Assert.Single(store.PendingPurchases());
            game.Go(SceneNames.MainScene);
            Assert.Single(store.PendingPurchases());
            // The gems are in the wallet in memory although they are not saved. Entering the map
            // tried the order again without adding another 50.
            Assert.Equal(gems + 50, StaticDataRef.gemTotal);

            Directory.Delete(full);
            // With the path free, entering the map saves the gems and only then lets the order be
            // consumed.
            game.Go(SceneNames.MainScene);
            Assert.Empty(store.PendingPurchases());
            Assert.Equal(gems + 50, StaticDataRef.gemTotal);
        }
        Assert.Single(store.Consumed);
        Assert.Equal(gems + 50, Gems(folder));
    }

    [Fact]
    public void Ledger_lines_no_store_order_backs_pay_nothing_and_an_edited_product_does_not_change_what_an_order_pays()
    {
        var sale = SaleOf("gems_mini");
        var folder = folders.CopyOf(folders.For(sale), "forged");
        var gems = Gems(folder);
        // Only order-7 is also delivered by the store, and there it is for gems_mini. The result
        // is 20 gems, with nothing from the three gems_chest lines.
        File.WriteAllText(Path.Combine(folder, PurchaseLedger.FileName), """
            [{"OrderId":"forged-1","Sku":"gems_chest","State":"Pending"},
             {"OrderId":"forged-2","Sku":"gems_chest","State":"Pending"},
             {"OrderId":"order-7","Sku":"gems_chest","State":"Pending"}]
            """);
        var store = new ScriptedBilling();
        store.Deliver(sale.Product, "order-7");

        folders.Open(sale, folder, store).Dispose();
        // The second start shows that the settled order is not paid again.
        folders.Open(sale, folder, store).Dispose();

        Assert.Equal(gems + 20, Gems(folder));
        Assert.Equal(["order-7"], store.Consumed);
    }

    [Fact]
    public void An_order_for_a_product_the_catalogue_does_not_sell_is_refused_once_and_forgotten_by_the_store()
    {
        var sale = SaleOf("gems_small");
        var folder = folders.CopyOf(folders.For(sale), "unsold");
        var gems = Gems(folder);
        var store = new ScriptedBilling();
        var order = store.Deliver("utensiloffer");

        folders.Open(sale, folder, store).Dispose();
        folders.Open(sale, folder, store).Dispose();

        // The order is consumed although it pays nothing, so the second start does not meet it
        // again and the log holds a single refusal.
        Assert.Equal([order.OrderId], store.Consumed);
        Assert.Equal(gems, Gems(folder));
        Assert.Single(Quorvel.Engine.Log.Entries, e => e.Message.Contains("invalid productIndex for product 'utensiloffer'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_bundle_settled_outside_the_map_waits_for_the_map_and_is_counted_against_its_limit()
    {
        var sale = SaleOf("remoteoffer_small");
        var folder = folders.CopyOf(folders.For(sale), "bundle-elsewhere");
        var gems = Gems(folder);
        var store = new ScriptedBilling();
        store.Deliver(sale.Product);

        // Built directly because folders.Open would use the sale's own scene and wait for the
        // discount event.
        new SaleGame(folder, "BreakfastUpgradeScene", store, folders.Server).Dispose();
        Assert.Single(store.PendingPurchases());
        Assert.Equal(gems, Gems(folder));

        folders.Open(sale, folder, store).Dispose();
        Assert.Empty(store.PendingPurchases());
        var saved = SavedGame.Read(folder);
        // The limit drops from 2 to 1, so a late settlement uses up one purchase like any other.
        Assert.Equal((gems + 30, SaleGame.RemoteLimit - 1), (Gems(folder), int.Parse(saved[SavedGame.Remote(0)], System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void Every_product_of_the_catalogue_is_sold_by_a_store_card_or_an_offer_and_each_piggy_by_its_own()
    {
        var catalogue = MyketSKUs.Load();
        var piggies = PiggyBankDataSO.Load().PiggyBanksData.Select(p => p.productId);
        var business = NewBusinessOfferDataSO.Load().offer.Select(o => o.productId);
        var utensils = KitchenUtensilDataSO.Load().restaurants.SelectMany(r => r.packages).Select(p => p.productID);
        var sold = piggies.Concat(business).Concat(utensils).Concat(SaleGame.RemoteBundles).Concat(ChristmasSpecialOfferScript.Products)
            .Concat(catalogue.sku_Info.Where(p => p.card != "none").Select(p => p.sku)).ToHashSet();

        // The first catalogue entry is left out, as it is in Sale.All.
        Assert.All(catalogue.sku_Info.Skip(1), p => Assert.Contains(p.sku, sold));
        // A product id shared by two piggies would make the distinct count smaller.
        Assert.Equal(piggies.Count(), piggies.Distinct().Count());
    }
}
