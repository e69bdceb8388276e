/*
 * Checks what the store pays, books and reports for a purchase. Shop opens the map, puts a
 * scripted billing in place and sets a known wallet. A test then buys through BuyProduct, or calls
 * the completion method itself when it needs to choose the index and the id. The outcome is read
 * in up to four places: the wallet gain, the ledger entry, the orders the billing saw consumed,
 * and the business events. The desktop test uses the map's sandbox billing and its confirm panel
 * instead.
 */
using Quorvel.Engine.Platform;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Progression;
using Quorvel.Game.Tests.Shell;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Economy;

/// <summary>The store's grant on the map, with the test store answering every purchase.</summary>
public class StoreGrantTests
{
    private sealed class Shop : IDisposable
    {
        public Shop()
        {
            Road = Road.OnMap();
            // The Billing property has its initializer, which runs before this constructor body,
            // so the instance exists by now. It replaces the service before any test can buy.
            Road.Host.World.Services.Billing = Billing;
            (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (1000, 100);
        }

        public Road Road { get; }
        public ScriptedBilling Billing { get; } = new();
        public StoreManager Store => Road.Hub.storeManager!;
        public MainSceneDataHandler Main => Road.Hub.MainSceneDataHandler!;
        /// <summary>
        /// Gain since the constructor set 1000 coins and 100 gems; the numbers here and there must
        /// change together.
        /// </summary>
        public static (int Coins, int Gems) Gained => (StaticDataRef.coinTotal - 1000, StaticDataRef.gemTotal - 100);

        /// <summary>
        /// Filtered anew at each use, so events recorded after the shop was opened are included.
        /// </summary>
        public IEnumerable<AnalyticsEvent> Business => Road.Host.World.Services.Analytics.Recorded.Where(e => e.Kind == AnalyticsKind.Business);

        public void Dispose() => Road.Dispose();
    }

    [Theory]
    [InlineData("gems_small", 0, 50, StoreManager.GemClip)]
    [InlineData("coins_small", 5000, 0, StoreManager.CoinClip)]
    [InlineData("starterpack", 15000, 150, StoreManager.PackClip)]
    public void A_bought_pack_pays_its_catalogue_amounts_with_the_sound_of_what_it_paid(string sku, int coins, int gems, int clip)
    {
        using var shop = new Shop();
        (shop.Main.SpecialOfferStatus[0], shop.Main.SpecialOfferEndTime) = (1, TimeText.Format(shop.Road.Host.Clock.Now.AddDays(1)));

        // The starter offer has been put at status 1 with an end a day ahead, so that buying it
        // can move it to 2. Buying gems or coins must leave the 1 alone.
        shop.Store.BuyProduct(sku);

        Assert.Equal((coins, gems), Shop.Gained);
        Assert.Same(shop.Store.purchasedPackClip[clip], shop.Store.purchasedPack!.Clip);
        Assert.Equal(sku == "starterpack" ? 2 : 1, shop.Main.SpecialOfferStatus[0]);
        // The colon in the ending makes the whole last part of the id match, not just the tail of
        // a longer name.
        Assert.Single(shop.Business, e => e.Id.EndsWith(":" + sku, StringComparison.Ordinal));
        Assert.Equal(LedgerState.Granted, shop.Store.Ledger.Entries.Single().State);
        // The consumed order must be the very one in the ledger, and there may be only one.
        Assert.Equal(shop.Store.Ledger.Entries.Single().OrderId, Assert.Single(shop.Billing.Consumed));
    }

    /// <summary>
    /// The index and the id must agree on one product. An index such as -1 cannot address a list at
    /// all, and has to end in a refusal rather than an exception.
    /// </summary>
    [Theory]
    [InlineData(14, "starterpack")]
    [InlineData(12, "starterpack_x")]
    [InlineData(99, "gems_small")]
    [InlineData(0, "none")]
    [InlineData(-1, "gems_small")]
    public void A_completion_whose_index_and_id_do_not_name_one_product_grants_nothing(int index, string sku)
    {
        using var shop = new Shop();

        // Called directly, since BuyProduct takes only an id and could not produce a mismatched
        // pair.
        Assert.Equal(GrantResult.Refused, shop.Store.OnPurchaseCompleteMyket(index, sku));

        Assert.Equal((0, 0), Shop.Gained);
        Assert.Empty(shop.Business);
        Assert.True(Games.Logged("invalid productIndex"));
    }

    [Fact]
    public void One_order_delivered_twice_or_again_at_the_next_start_is_granted_once()
    {
        using var shop = new Shop();
        shop.Billing.Next = ScriptedBilling.Outcome.DeliverTwice;

        shop.Store.BuyProduct("gems_medium");
        var order = shop.Store.Ledger.Entries.Single();
        // The store still holds the order at the next start, as after a crash before it heard of the consume.
        shop.Billing.Deliver("gems_medium", order.OrderId);
        // Loading the map again stands for the next start, where the order still held by the
        // billing is met once more.
        shop.Road.Go(SceneNames.MainScene);

        // The order arrives three times under one id. Paying each time would give 360 gems; the
        // ledger's single grant gives 120.
        Assert.Equal((0, 120), Shop.Gained);
        Assert.Single(shop.Business);
        // The repeated order must be cleared from the billing too, or it would come back at each
        // start.
        Assert.Empty(shop.Billing.PendingPurchases());
    }

    [Theory]
    [InlineData(ScriptedBilling.Outcome.Cancel)]
    [InlineData(ScriptedBilling.Outcome.Fail)]
    public void A_cancelled_or_failed_purchase_pays_and_records_nothing(ScriptedBilling.Outcome outcome)
    {
        using var shop = new Shop();
        shop.Billing.Next = outcome;

        shop.Store.BuyProduct("gems_small");

        Assert.Equal((0, 0), Shop.Gained);
        // There is no entry at all, not even a pending one.
        Assert.Empty(shop.Store.Ledger.Entries);
    }

    [Fact]
    public void An_empty_piggy_pays_nothing_but_reports_the_purchase()
    {
        using var shop = new Shop();
        (shop.Main.isPiggyActivated, shop.Main.PiggiesStatus[0]) = (1, PiggyBanks.InActive);
        // Runs after the piggy has been set to inactive, so that the check works on that state.
        shop.Road.Hub.piggyBanks!.CheckAvailability();

        // The index is looked up from the id so that the pair agrees and is not refused. The
        // result is Granted although nothing is paid, and the purchase is still reported.
        Assert.Equal(GrantResult.Granted, shop.Store.OnPurchaseCompleteMyket(shop.Store.myketSKUs.IndexOf("piggybank"), "piggybank"));

        Assert.Equal((0, 0), Shop.Gained);
        Assert.Single(shop.Business);
    }

    [Fact]
    public void An_offer_product_waits_in_the_ledger_for_its_offer_and_pays_no_catalogue_amounts()
    {
        using var shop = new Shop();

        shop.Store.BuyProduct("breakfast_utensiloffer_1");

        Assert.Equal((0, 0), Shop.Gained);
        // Pending, in contrast to the Granted state that a catalogue pack reaches in the same
        // call.
        Assert.Equal(LedgerState.Pending, shop.Store.Ledger.Entries.Single().State);
    }

    [Fact]
    public void The_chef_pack_reports_its_own_price_and_id_after_the_piggy_wrote_its_row()
    {
        using var shop = new Shop();
        // Fills the piggy's row first, so that a purchase reading or overwriting the wrong row
        // would be noticed.
        shop.Store.SetPackInfoForAnalytics("piggybank", 1.99f);

        shop.Store.BuyProduct("chefpack");

        var business = Assert.Single(shop.Business);
        Assert.EndsWith(":chefpack", business.Id, StringComparison.Ordinal);
        Assert.Equal(39000000, business.Fields["amount"]);
        // Prices are kept in hundredths, so 1.99 is stored as 199, and the chef pack's purchase
        // must leave that value alone.
        Assert.Equal(199, shop.Store.PackInfo("piggybank").packPrice);
    }

    [Fact]
    public void On_the_desktop_the_confirm_panel_buys_or_cancels_and_a_bought_order_is_consumed()
    {
        using var road = Road.OnMap();
        StaticDataRef.gemTotal = 100;
        var confirm = road.Host.Component<PurchaseConfirmPanel>();
        // Shop is not used here because it would replace the sandbox billing and this cast would
        // fail.
        var sandbox = (SandboxBilling)road.Host.World.Services.Billing;

        road.Hub.storeManager!.BuyProduct("gems_small");
        Assert.True(confirm.panel!.ActiveSelf);
        // The cancelled try must leave no trace: the later 150 gems are 100 plus one pack of 50,
        // and the ledger holds one entry for two tries.
        confirm.Cancel();
        road.Hub.storeManager.BuyProduct("gems_small");
        confirm.Buy();

        Assert.False(confirm.panel.ActiveSelf);
        Assert.Equal(150, StaticDataRef.gemTotal);
        Assert.Empty(sandbox.PendingPurchases());
        Assert.Equal(LedgerState.Granted, Assert.Single(road.Hub.storeManager.Ledger.Entries).State);
    }

    [Fact]
    public void On_the_map_the_store_events_name_the_main_scene_and_a_pack_click_sets_the_cart()
    {
        using var shop = new Shop();

        // Must come before the click, whose event repeats the panel name given here.
        shop.Store.openStoreGameAnalyticsForRestaurant("NotEnoughPanel");
        shop.Store.ClickToPurchaseGameAnalytics("gems_small");

        // Only the last two events count, as loading the map may record others before them.
        var ids = shop.Road.Host.World.Services.Analytics.Recorded.Select(e => e.Id).TakeLast(2);
        Assert.Equal(["Open Store:Main:MainScene:NotEnoughPanel", "ClickOnPurchase:MainMainScene:NotEnoughPanel:gems_small"], ids);
        Assert.Equal("Main", shop.Store.cartTypeForAnalytics);
    }

    /// <summary>
    /// A scene name ending in a known kind is cut down to that kind; any other, such as
    /// SeafoodUpgradeScene, comes back whole.
    /// </summary>
    [Theory]
    [InlineData("BreakfastCore", "Core")]
    [InlineData("PizzaKitchen", "Kitchen")]
    [InlineData("RamenInterior", "Interior")]
    [InlineData("SeafoodUpgradeScene", "SeafoodUpgradeScene")]
    public void A_restaurant_scene_is_named_by_its_kind_in_the_open_store_event(string scene, string kind) =>
        Assert.Equal(kind, StoreManager.SceneKind(scene));
}
