/*
 * Exercises the utensil pack of the Breakfast upgrade scene, from the level that starts a package
 * to its purchase or expiry. Most tests build an Offer, which opens the map, prepares the saved
 * values and then enters the upgrade scene, and assert on the stored statuses, end time and
 * kitchen levels. Going to the main scene and back makes the start logic run again. Purchases go
 * through the store manager, so the ledger shows whether an order was granted, refused or left
 * pending. The top-value rule and the store catalogue are checked without a scene.
 */
using Quorvel.Game.Economy;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Progression;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Economy;

/// <summary>The upgrade scene's utensil pack: which package starts, its expiry, and the grant by product id.</summary>
public class KitchenUtensilTests
{
    private const string FirstPack = "breakfast_utensiloffer_1";
    private const string SecondPack = "breakfast_utensiloffer_2";

    private sealed class Offer : IDisposable
    {
        public Offer(int level, Action<BreakfastDataHandler>? edit = null)
        {
            Road = Road.OnMap();
            // Property initialisers run before the constructor body, so Billing already exists
            // here and is in place before any test buys.
            Road.Host.World.Services.Billing = Billing;
            Road.Data.SetDataCategory(RestaurantIndex.Breakfast);
            (Road.Data.ActiveLevel, Road.Data.maxLvlCategory) = (level, level);
            Road.Data.SetOtherLevelInfo();
            // The edit has to come after the level is set and before the scene is entered: the
            // pack decides what to start on entry, so a later change would only count at the next
            // one.
            edit?.Invoke(Handler);
            Road.Go(Road.BreakfastUpgrade);
        }

        public Road Road { get; }
        public ScriptedBilling Billing { get; } = new();
        public BreakfastDataHandler Handler => Road.Data.breakfastDataHandler!;
        /// <summary>
        /// Looked up through the hub on each access, so after a scene change a test gets the
        /// component the hub holds then, not the one from the earlier visit.
        /// </summary>
        public KitchenUtensil Utensil => Road.Hub.kitchenUtensil!;
        public DataManager Data => Road.Data;
        public bool ButtonShown => Utensil.KU_Button!.ActiveSelf;
        public IEnumerable<string> Designs => Road.Host.World.Services.Analytics.Recorded.Select(e => e.Id);

        public void Buy(string product) => Road.Hub.storeManager!.BuyProduct(product);

        public void Dispose() => Road.Dispose();
    }

    /// <summary>
    /// A status other than 0 counts as used, and the number used picks the next package: with { 3,
    /// 4, 0, 0 } two are used, so index 2 is next. The first package needs level 6 and the second
    /// level 12, so levels 5 and 11 start nothing. A started value of -1 means no package starts,
    /// the statuses stay as they were and the activated flag is 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 4, 3, 0 }, 40, -1)]
    [InlineData(new[] { 0, 0, 0, 0 }, 5, -1)]
    [InlineData(new[] { 0, 0, 0, 0 }, 6, 0)]
    [InlineData(new[] { 2, 0, 0, 0 }, 11, -1)]
    [InlineData(new[] { 2, 0, 0, 0 }, 12, 1)]
    [InlineData(new[] { 3, 4, 0, 0 }, 40, 2)]
    public void Packages_start_in_order_from_the_number_used_once_their_trigger_level_is_reached(int[] statuses, int level, int started)
    {
        using var offer = new Offer(level, h => h.KU_PackagesStatus = statuses);

        Assert.Equal(started >= 0, offer.ButtonShown);
        var expected = (int[])statuses.Clone();
        if (started >= 0)
            expected[started] = KitchenUtensil.Activated;
        Assert.Equal(expected, offer.Handler.KU_PackagesStatus);
        Assert.Equal(started >= 0 ? 1 : 0, offer.Handler.isKU_Activated);
    }

    [Fact]
    public void A_started_pack_pops_up_once_and_comes_back_with_its_stored_end_on_re_entry()
    {
        using var offer = new Offer(6);
        var end = offer.Handler.KU_EndTime;
        // The pop-up request is already back at 0 because entering the scene has opened the panel;
        // this is what keeps the panel shut on the second entry.
        Assert.Equal(0, offer.Handler.KU_NewOfferPopUp);
        Assert.Contains("UtensilOffer:Breakfast:Level 6:FriedEggPan-JuiceDispenser", offer.Designs);
        Assert.True(offer.Utensil.KU_Panel!.ActiveSelf);

        // An hour passes so that an end computed afresh on re-entry would differ from the stored
        // one; the equality below then proves the stored end is kept.
        offer.Road.Host.Clock.Advance(TimeSpan.FromHours(1));
        offer.Road.Go(SceneNames.MainScene);
        offer.Road.Go(Road.BreakfastUpgrade);

        Assert.Equal(end, offer.Handler.KU_EndTime);
        Assert.True(offer.ButtonShown);
        Assert.False(offer.Utensil.KU_Panel!.ActiveSelf);
        Assert.Empty(offer.Road.Hub.PopupManager!.displayablePanels);
        // The same two elements are offered after re-entry, in the order they were chosen: element
        // 2, then element 0.
        Assert.Equal([2, 0], offer.Utensil.packageInfo.itemsKitchenId);
    }

    [Fact]
    public void The_end_is_written_in_the_stored_pattern_whatever_the_players_culture()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // The culture must be switched before the offer is built, because the end is written while
        // the scene starts. The finally block puts it back so that later work on this thread
        // doesn't run under it.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("fa-IR");
        try
        {
            using var offer = new Offer(6);
            // The pattern admits only the digits 0 to 9, dashes, colons and one space, so digits
            // or separators taken from the culture would fail it.
            Assert.Matches("^[0-9]{4}-[0-9]{2}-[0-9]{2} [0-9]{2}:[0-9]{2}:[0-9]{2}$", offer.Handler.KU_EndTime);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void An_ended_pack_expires_and_the_next_one_is_matched_in_the_same_start()
    {
        // Package 0 is set up as running with an end long past, and level 12 is the trigger of the
        // second package, so a single scene entry has to expire index 0 and start index 1.
        using var offer = new Offer(12, h =>
        {
            (h.isKU_Activated, h.KU_ActivePackageIndex, h.KU_ActivePackageItemIndexes) = (1, 0, [0, 1]);
            h.KU_PackagesStatus = [KitchenUtensil.Activated, 0, 0, 0];
            h.KU_EndTime = "2000-01-01 00:00:00";
        });

        Assert.Equal([KitchenUtensil.Expired, KitchenUtensil.Activated, 0, 0], offer.Handler.KU_PackagesStatus);
        Assert.Equal(1, offer.Handler.KU_ActivePackageIndex);
    }

    [Fact]
    public void Too_few_low_elements_close_the_package_for_good_and_the_next_waits_for_the_next_start()
    {
        // Only two candidates of the first package are left at level 2 or lower; it needs two, so raise one.
        using var offer = new Offer(12, h =>
        {
            foreach (var k in new[] { 2, 0, 3, 1 })
                h.lvlOfKitchenEleman[k] = 4;
        });

        // A package closed with NoMatch counts as used, yet nothing else starts during this entry,
        // unlike after an expiry, where the next package follows at once.
        Assert.Equal([KitchenUtensil.NoMatch, 0, 0, 0], offer.Handler.KU_PackagesStatus);
        Assert.False(offer.ButtonShown);

        // On the second entry one package is used and level 12 meets the trigger of the next, so
        // index 1 starts.
        offer.Road.Go(SceneNames.MainScene);
        offer.Road.Go(Road.BreakfastUpgrade);
        Assert.Equal([KitchenUtensil.NoMatch, KitchenUtensil.Activated, 0, 0], offer.Handler.KU_PackagesStatus);
    }

    [Fact]
    public void The_grant_raises_the_chosen_elements_to_their_top_counting_only_the_upgrades_left_and_pays_once()
    {
        using var offer = new Offer(6, h => (h.isDessertUnlock, h.dessertCount) = (1, 2));
        // The player upgraded one chosen element once while the pack ran.
        offer.Data.lvlOfKitchenEleman[2] = 2;
        // Taken after the player's own upgrade, so the difference checked later comes from the
        // grant alone.
        var tasksBefore = offer.Data.taskData[TaskScript.EveryKitchenUpgradeTask];

        // Bought twice to show that the second order for the same pack is refused and adds nothing
        // to the levels, tasks or desserts.
        offer.Buy(FirstPack);
        offer.Buy(FirstPack);

        Assert.Equal([4, 4], new[] { offer.Handler.lvlOfKitchenEleman[2], offer.Handler.lvlOfKitchenEleman[0] });
        Assert.Equal((3, 2), (offer.Handler.countOfKitchenEleman[2], offer.Handler.timeOfKitchenEleman[2]));
        // Element 2 had gone from level 1 to 2 and has 2 upgrades left to the top level of 4,
        // while element 0 has 3 left from level 1. The task therefore grows by 5, not by the 6 two
        // untouched elements would give.
        Assert.Equal(tasksBefore + 2 + 3, offer.Data.taskData[TaskScript.EveryKitchenUpgradeTask]);
        // The dessert was open with 2 in stock, and the pack adds 5. An open dessert also puts its
        // name at the end of the purchase event below.
        Assert.Equal(2 + 5, offer.Handler.dessertCount);
        Assert.Equal((KitchenUtensil.Purchased, 0), (offer.Handler.KU_PackagesStatus[0], offer.Handler.isKU_Activated));
        Assert.Equal([LedgerState.Granted, LedgerState.Refused], offer.Road.Hub.storeManager!.Ledger.Entries.Select(e => e.State));
        Assert.Contains("UtensilOfferPurchase:Breakfast:Level 6:FriedEggPan-JuiceDispenser-Waffle", offer.Designs);
        // The button is checked only after 1.5 seconds of game time, so the test doesn't require
        // it to vanish at the moment of purchase.
        offer.Road.Host.Advance(1.5);
        Assert.False(offer.ButtonShown);
    }

    [Fact]
    public void An_order_pays_the_pack_its_product_names_and_waits_where_that_pack_cannot_be_paid()
    {
        using var offer = new Offer(6);
        var levels = (int[])offer.Handler.lvlOfKitchenEleman.Clone();

        // A pack that never ran and another restaurant's pack: neither touches the loaded one.
        offer.Buy(SecondPack);
        offer.Buy("pizza_utensiloffer_1");

        Assert.Equal(levels, offer.Handler.lvlOfKitchenEleman);
        Assert.Equal([KitchenUtensil.Activated, 0, 0, 0], offer.Handler.KU_PackagesStatus);
        // Pending, not Refused: the orders stay open, so a later scene in which their pack can be
        // paid may still settle them.
        Assert.All(offer.Road.Hub.storeManager!.Ledger.Entries, e => Assert.Equal(LedgerState.Pending, e.State));
    }

    [Fact]
    public void A_pack_bought_after_its_end_or_outside_the_upgrade_scene_is_paid_at_the_next_upgrade_scene()
    {
        using var offer = new Offer(6);
        offer.Road.Go(SceneNames.MainScene);
        // Time runs on while the player is on the map, and the purchase is then made there, where
        // no upgrade scene is loaded to pay it.
        offer.Road.Host.Clock.Advance(TimeSpan.FromDays(3));

        offer.Buy(FirstPack);
        Assert.Equal(LedgerState.Pending, offer.Road.Hub.storeManager!.Ledger.Entries.Single().State);

        // Entering the scene has to settle the waiting order as Purchased instead of merely
        // expiring the package, or the player would have paid for nothing.
        offer.Road.Go(Road.BreakfastUpgrade);
        Assert.Equal(KitchenUtensil.Purchased, offer.Handler.KU_PackagesStatus[0]);
        Assert.Equal(4, offer.Handler.lvlOfKitchenEleman[2]);
        Assert.Equal(LedgerState.Granted, offer.Road.Hub.storeManager!.Ledger.Entries.Single().State);
    }

    /// <summary>
    /// The value is read at the index given by the number of upgrades: { 6, 8, 10, 13 } with 3
    /// gives 13. For a count, a 0 there falls back to the lower level, so { 1, 2, 3, 0 } with 3
    /// gives 3 and { 1, 0 } with 1 gives 1. An empty table or one of zeros gives null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, 3, false, null)]
    [InlineData(new int[0], 3, false, null)]
    [InlineData(new[] { 6, 8, 10, 13 }, 3, false, 13)]
    [InlineData(new[] { 1, 2, 3, 3 }, 2, true, 3)]
    [InlineData(new[] { 1, 2, 3, 0 }, 3, true, 3)]
    [InlineData(new[] { 1, 0 }, 1, true, 1)]
    public void The_top_value_is_the_highest_levels_and_a_count_of_0_there_falls_back(int[] table, int upgrades, bool isCount, int? expected) =>
        Assert.Equal(expected, KitchenUtensil.TopValue(table, upgrades, isCount));

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_panel_shows_the_dessert_only_when_it_is_open_and_the_copies_fly_to_the_button_from_the_interior(bool dessertOpen, int dessertFlights)
    {
        using var offer = new Offer(6, h => h.isDessertUnlock = dessertOpen ? 1 : 0);
        offer.Road.Host.Advance(2);
        Assert.Equal(dessertOpen, offer.Utensil.KU_DessertPanel!.panel!.ActiveSelf);
        // The interior is made the active zone before buying, since the bought items are expected
        // to fly to the button from there.
        offer.Road.Host.Component<UpgradeSceneManager>().ActiveZone = UpgradeSceneZones.Interior;

        offer.Buy(FirstPack);

        var flights = offer.Road.Host.World.FindObjectsOfType<KU_ItemAfterPurchase>().ToArray();
        // Two copies for the two utensils, plus one for the dessert when it is open.
        Assert.Equal(2 + dessertFlights, flights.Length);
        Assert.All(flights, f => Assert.StartsWith("GoToButton", f.animator!.CurrentStateName, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, 5, 7, new[] { "CountRow", "TimeRow", "IncomeRow" })]
    [InlineData(0, 5, 7, new[] { "TimeRow", "IncomeRow" })]
    [InlineData(1, 0, 7, new[] { "CountRow", "IncomeRow" })]
    [InlineData(0, 0, 7, new[] { "IncomeRow" })]
    public void The_info_panels_shown_rows_close_up_from_the_top_over_those_a_value_of_0_hides(int count, float time, int income, string[] shown)
    {
        using var offer = new Offer(6);
        var info = offer.Utensil.infoPanel!;
        var card = offer.Utensil.packageItemInfo[0];
        // Shows the card, steps the host once so that the layout is applied, and returns the top
        // edge of each visible row, which is its centre minus half its height.
        float[] RowTops()
        {
            info.Show(card, offer.Utensil.restaurantNameForLocalizationTable);
            offer.Road.Host.Step();
            return [.. info.infoPanelObject!.Transform.Find("Content/Rows")!.Children.Where(r => r.GameObject.ActiveSelf).Select(r => r.WorldCenter.Y - r.Size.Y / 2)];
        }
        // A card with three non-zero values shows all three rows, and their tops become the
        // reference slots for the comparison below.
        card.itemKitchenData = new ItemKitchenData { currentCount = 1, currentTime = 5, currentIncome = 7 };
        var slots = RowTops();

        card.itemKitchenData = new ItemKitchenData { currentCount = count, currentTime = time, currentIncome = income };
        var tops = RowTops();

        Assert.Equal(shown, info.infoPanelObject!.Transform.Find("Content/Rows")!.Children.Where(r => r.GameObject.ActiveSelf).Select(r => r.GameObject.Name));
        // Visible rows must take the first slots without a gap: when only the count is 0, the time
        // row stands in slot 0 and the income row in slot 1.
        Assert.Equal(slots.Take(shown.Length), tops);
    }

    [Fact]
    public void Every_package_is_sold_by_the_store_catalogue_under_its_own_product()
    {
        var catalogue = MyketSKUs.Load();
        var products = KitchenUtensilDataSO.Load().restaurants.SelectMany(r => r.packages).Select(p => p.productID).ToArray();
        Assert.All(products, p => Assert.True(catalogue.IndexOf(p) > 0, p));
        // A package that asks for 5 items but lists none is rejected while parsing, before any
        // scene could offer it.
        Assert.Throws<InvalidDataException>(() => KitchenUtensilDataSO.Parse(
            """{"restaurants":[{"packages":[{"productID":"utensiloffer_a","itemsCount":5,"availableDuration":1,"items":[]}]}]}"""));
    }
}
