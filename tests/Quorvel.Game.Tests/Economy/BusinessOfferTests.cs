/*
 * Follows the business offer from its start check through its countdown to the grant of a
 * purchase. Most cases use the nested `Offer`, which puts a scripted billing service on a `Road`
 * and locks Pizza, then call `CheckAtLevel` or load a scene to make the offer logic run, and read
 * the status slots, the button and the restaurants' data. Others feed hand-written offer rows
 * through `Row` and `Data`, or start hosts on real folders with disk faults. The player level is
 * static, so it is set before each check that depends on it.
 */
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Economy;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Progression;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Economy;

/// <summary>The business offer: which offer starts, its end, and the grant of the product that was bought.</summary>
public class BusinessOfferTests
{
    private const int Pizza = RestaurantIndex.Pizza, Ramen = RestaurantIndex.Ramen;
    private const string PizzaOffer = "businessoffer", RamenOffer = "businessoffer_ramen";

    /// <summary>
    /// Holds the road and its billing for one test. Disposing it disposes the road and with it the
    /// host.
    /// </summary>
    private sealed class Offer : IDisposable
    {
        public Offer(string scene = SceneNames.MainScene)
        {
            Road = Road.OnMap();
            Road.Host.World.Services.Billing = Billing;
            if (scene != SceneNames.MainScene)
                Road.Go(scene);
            // Done last, on the scene the test will use. 0 means locked and 1 open, and a running
            // Pizza offer is stopped once Pizza is open.
            Main.restaurantCategoryUnlock[Pizza] = 0;
        }

        public Road Road { get; }
        public ScriptedBilling Billing { get; } = new();
        public NewBusinessOffer Business => Road.Hub.newBusinessOffer!;
        public MainSceneDataHandler Main => Road.Hub.MainSceneDataHandler!;
        public DataManager Data => Road.Data;
        /// <summary>
        /// The first six slots, one per offer position. In these tests 0 is not started, 1 running,
        /// 3 bought, and 4 ended without a purchase.
        /// </summary>
        public int[] Status => Main.businessOfferStatus[..6];
        public bool ButtonShown => Business.goToBusinessOffer!.businessOfferBtn!.ActiveSelf;

        /// <summary>
        /// Runs the check directly, without loading a scene, so a test can change the clock or the
        /// locks between two checks.
        /// </summary>
        public void CheckAtLevel(int level)
        {
            StaticDataRef.playerLvl = level;
            Business.CheckFeature();
        }

        public void Buy(string product)
        {
            Road.Hub.storeManager!.BuyProduct(product);
            // Long enough for the map to reveal the restaurant.
            Road.Host.Advance(4);
        }

        public void Dispose() => Road.Dispose();
    }

    /// <summary>One offer of Pizza with the condition under test; the restaurants' state is set per case.</summary>
    public static TheoryData<string, string, int, int[], int[], bool> Conditions => new()
    {
        { "exact level", """{"hasPlayerLvl":true,"playerLvl":3,"restaurantsConditon":[]}""", 3, [], [], true },
        { "level passed", """{"hasPlayerLvl":true,"playerLvl":3,"restaurantsConditon":[]}""", 4, [], [], false },
        { "level and locked", """{"hasPlayerLvl":true,"playerLvl":3,"restaurantsConditon":[{"name":1,"hasRestaurantsLocked":true}]}""", 3, [1], [], false },
        { "40 reached", """{"hasPlayerLvl":false,"playerLvl":0,"restaurantsConditon":[{"name":1,"has40Lvl":true}]}""", 9, [1], [1], true },
        { "40 not reached", """{"hasPlayerLvl":false,"playerLvl":0,"restaurantsConditon":[{"name":1,"has40Lvl":true}]}""", 9, [1], [], false },
        { "unlocked", """{"hasPlayerLvl":false,"playerLvl":0,"restaurantsConditon":[{"name":2,"hasRestaurantsUnlocked":true}]}""", 9, [2], [], true },
        { "locked but open", """{"hasPlayerLvl":false,"playerLvl":0,"restaurantsConditon":[{"name":2,"hasRestaurantsLocked":true}]}""", 9, [2], [], false },
        { "no flag", """{"hasPlayerLvl":false,"playerLvl":3,"restaurantsConditon":[{"name":1}]}""", 3, [], [], false },
    };

    /// <summary>
    /// Each case sets the conditions an offer asks for against a made-up state. The last case has
    /// no flag set, and although its level number matches, it must not be offered: an offer needs
    /// at least one condition to hold.
    /// </summary>
    [Theory]
    [MemberData(nameof(Conditions))]
    public void An_offer_is_offered_only_when_every_flag_holds_and_one_is_set(string _, string condition, int level, int[] unlocked, int[] maxed, bool offered)
    {
        using var offer = new Offer();
        offer.Business.OfferDataSO = Data(Row("Pizza", "businessoffer", 0, condition));
        // The two state arrays are filled by hand, so the result depends on the case and not on
        // the save.
        for (var r = 0; r < RestaurantIndex.Count; r++)
        {
            offer.Business.isRestaurantUnlocked[r] = unlocked.Contains(r);
            offer.Business.isLvlMaxed[r] = maxed.Contains(r);
        }
        StaticDataRef.playerLvl = level;

        // The method returns the position of the first offer that qualifies, or -1 when there is
        // none.
        Assert.Equal(offered ? 0 : -1, offer.Business.CheckOffersAndGetOfferIndex(0));
    }

    [Fact]
    public void Of_two_qualifying_offers_the_first_starts_and_the_other_waits_for_a_later_check()
    {
        using var offer = new Offer();
        const string AtLevel5 = """{"hasPlayerLvl":true,"playerLvl":5,"restaurantsConditon":[]}""";
        // Both rows ask for level 5, so order alone decides which one starts.
        offer.Business.OfferDataSO = Data(Row("First", "businessoffer", 0, AtLevel5), Row("Second", "businessoffer_ramen", 1, AtLevel5));

        offer.CheckAtLevel(5);
        Assert.Equal([1, 0], offer.Status[..2]);
        // The rows run for 180 minutes, so four hours end the first. The next check then marks it
        // 4 and starts the second in the same call.
        offer.Road.Host.Clock.Advance(TimeSpan.FromHours(4));
        offer.CheckAtLevel(5);

        Assert.Equal([4, 1], offer.Status[..2]);
        Assert.True(offer.ButtonShown);
    }

    [Fact]
    public void An_offer_starts_at_its_exact_level_runs_its_minutes_and_once_ended_lets_the_next_start_in_the_same_check()
    {
        using var offer = new Offer();
        offer.CheckAtLevel(2);
        Assert.False(offer.ButtonShown);
        var culture = Thread.CurrentThread.CurrentCulture;
        // Dates written under this culture can use the Persian calendar. The end time must still
        // be stored so that it reads back as 180 minutes from now.
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("fa-IR");
        try
        {
            offer.CheckAtLevel(3);
        }
        finally
        {
            // Restored even when the check throws, since the thread goes on to other work.
            Thread.CurrentThread.CurrentCulture = culture;
        }

        Assert.Equal([1, 0, 0, 0, 0, 0], offer.Status);
        Assert.True(offer.ButtonShown && offer.Main.isThereAnActivebusinessOffer);
        // Two seconds of slack, because the stored text and the clock need not agree below that.
        Assert.Equal(offer.Road.Host.Clock.Now.AddMinutes(180), TimeText.Parse(offer.Main.businessOfferEndTime!), TimeSpan.FromSeconds(2));
        Assert.Contains("BusinessOffer:BusinessOfferPizza", offer.Road.Host.World.Services.Analytics.Recorded.Select(e => e.Id));

        // One minute past the 180. Ramen is locked and the level raised to 6 to meet the second
        // offer, and loading the map is what runs the check that ends one offer and starts the
        // other.
        offer.Road.Host.Clock.Advance(TimeSpan.FromMinutes(181));
        offer.Main.restaurantCategoryUnlock[Ramen] = 0;
        StaticDataRef.playerLvl = 6;
        offer.Road.Go(SceneNames.MainScene);

        Assert.Equal([4, 1, 0, 0, 0, 0], offer.Status);
        Assert.Equal(1, offer.Main.businessOfferIndex);
        Assert.True(offer.ButtonShown);
    }

    [Fact]
    public void The_start_popup_opens_the_panel_once_and_a_level_up_claim_loads_the_running_offer_again()
    {
        using var offer = new Offer();
        // The offer starts while the map loads, and its popup opens the panel without a press.
        StaticDataRef.playerLvl = 3;
        offer.Road.Go(SceneNames.MainScene);
        Assert.True(offer.Business.BusinessOfferPanel!.ActiveSelf);
        Assert.True(offer.Business.singleCard!.card!.ActiveSelf && offer.Business.singleCard.infoPanel!.infoPanel!.ActiveSelf);
        Assert.Equal("Description1", offer.Business.singleCard.infoPanel.restaurantDescription!.Key);
        Assert.Equal("x 20", offer.Business.dessertPanel!.dessertCountTxt!.Text);
        offer.Business.CloseBusinessOffer_Panel_UI();
        offer.Road.Host.Advance(1);

        offer.Road.Hub.xpManager!.getLevelUpReward();
        // Popups are asked for again after the claim. The offer is still running, so its button
        // shows, but the panel must stay closed because its start popup has already been seen.
        offer.Road.Hub.PopupManager!.ShowPanel();
        offer.Road.Host.Advance(1);

        Assert.False(offer.Business.BusinessOfferPanel.ActiveSelf);
        Assert.True(offer.ButtonShown);
        Assert.Equal([1, 0], offer.Status[..2]);
    }

    [Fact]
    public void A_running_offer_whose_restaurant_was_opened_another_way_stops_at_the_next_scene()
    {
        using var offer = new Offer();
        offer.CheckAtLevel(3);
        // Pizza is opened without a purchase, so the offer has nothing left to sell. It must end
        // as 4, not as 3, which marks a bought offer.
        offer.Main.restaurantCategoryUnlock[Pizza] = 1;

        offer.Road.Go(SceneNames.MainScene);

        Assert.Equal((4, false, false), (offer.Status[0], offer.Main.isThereAnActivebusinessOffer, offer.ButtonShown));
    }

    [Fact]
    public void The_start_popup_waits_for_the_tutorial_on_screen_and_opens_with_its_cards_at_once()
    {
        using var offer = new Offer(Road.BreakfastUpgrade);
        // This flag stands for a tutorial on screen. While it is set, two seconds of play must not
        // open the panel.
        offer.Data.ThisLvlHasHelp = true;
        StaticDataRef.playerLvl = 3;
        offer.Business.CheckFeature();
        offer.Road.Hub.PopupManager!.ShowPanel();
        offer.Road.Host.Advance(2);
        Assert.False(offer.Business.BusinessOfferPanel!.ActiveSelf);

        offer.Data.ThisLvlHasHelp = false;
        // Just two frames are given, so neither the panel nor its cards may wait on a longer
        // animation.
        offer.Road.Host.Step(2);

        Assert.True(offer.Business.BusinessOfferPanel.ActiveSelf);
        // `ActiveInHierarchy` also needs the parents to be active, so a card switched on inside a
        // hidden panel would fail.
        Assert.True(offer.Business.singleCard!.card!.ActiveInHierarchy && offer.Business.singleCard.infoPanel!.infoPanel!.ActiveInHierarchy);
        Assert.True(offer.Business.dessertPanel!.panel!.ActiveInHierarchy);
    }

    [Fact]
    public void A_countdown_that_runs_out_in_the_scene_expires_the_offer_and_closes_its_panel()
    {
        using var offer = new Offer();
        offer.CheckAtLevel(3);
        offer.Business.OpenBusinessOfferPanel_UI();
        offer.Road.Host.Advance(1);

        // One second has already passed, so a jump of the full 180 minutes lands beyond the end.
        // No scene is loaded and no check is called: the running countdown itself must expire the
        // offer.
        offer.Road.Host.Clock.Advance(TimeSpan.FromMinutes(180));
        offer.Road.Host.Advance(3);

        Assert.Equal((4, false), (offer.Status[0], offer.Main.isThereAnActivebusinessOffer));
        Assert.False(offer.ButtonShown || offer.Business.BusinessOfferPanel!.ActiveSelf);
    }

    public static TheoryData<int> EveryRestaurant => [.. Enumerable.Range(0, RestaurantIndex.Count)];

    /// <summary>
    /// Servings an older save owes, Breakfast's too, with the disk failing at each step of the scene start
    /// that credits them, once (a full disk) or for good (a kill): the next start shows them added exactly once.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryRestaurant))]
    public void Servings_a_save_still_owes_are_added_once_with_the_dessert_unlocked_whichever_disk_step_fails(int restaurant)
    {
        // The template keeps the owing save untouched. Each start below works on its own copy, so
        // a fault in one run cannot reach the next.
        var template = Directory.CreateTempSubdirectory("quorvel-owed-").FullName;
        var copies = new List<string>();
        string CopyOf(string template)
        {
            var copy = Directory.CreateTempSubdirectory("quorvel-owed-").FullName;
            copies.Add(copy);
            foreach (var file in Directory.EnumerateFiles(template))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            return copy;
        }
        try
        {
            using (var owing = OnFolder(template))
            {
                var handler = owing.Component<DataManager>().Handler(restaurant);
                (handler.isDessertUnlock, handler.dessertCount) = (0, 2);
                // The method returns a reference, so this writes the owed servings into the save.
                // With 2 in stock and 7 owed, the right end is 9.
                owing.Component<MainSceneDataHandler>().AddedDessertFromBusinessOffer(restaurant) = 7;
            }
            int steps;
            // A run without a fault counts the disk steps of one start, which sets the range of
            // the loop below.
            using (var counting = State.DiskFault.Counting())
            {
                OnFolder(CopyOf(template)).Dispose();
                steps = counting.Steps;
            }
            // Goes one past the last counted step, so a start that its fault does not reach is
            // tested as well.
            for (var step = 1; step <= steps + 1; step++)
                foreach (var killed in new[] { false, true })
                {
                    var folder = CopyOf(template);
                    // The fault covers this start alone and is lifted before the folder is opened
                    // again, as when a player restarts the game after a failure.
                    using (killed ? State.DiskFault.KilledAt(step) : State.DiskFault.FullAt(step))
                        OnFolder(folder).Dispose();
                    using var next = OnFolder(folder);
                    var handler = next.Component<DataManager>().Handler(restaurant);
                    var owed = next.Component<MainSceneDataHandler>().AddedDessertFromBusinessOffer(restaurant);
                    // Checks the three values together, because each wrong outcome differs:
                    // servings lost would leave 2, servings credited twice would give 16, and a
                    // debt not cleared would be paid again later.
                    Assert.True((handler.isDessertUnlock, handler.dessertCount, owed) == (1, 9, 0),
                        $"{(killed ? "killed" : "full disk")} at step {step} of {steps}: unlock {handler.isDessertUnlock}, {handler.dessertCount} servings, {owed} still owed");
                }
        }
        finally
        {
            // Runs after a failed assertion too, so no folder is left behind.
            foreach (var folder in copies.Append(template))
                Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_bought_offer_adds_its_servings_to_the_stock_of_every_restaurant_it_names_Breakfast_too()
    {
        using var offer = new Offer();
        // Restaurant r is promised 10 + r servings, so each has its own number and a mix-up
        // between them would show. Restaurant 2 gets 12 on top of its 3 and ends with 15.
        var desserts = string.Join(",", Enumerable.Range(0, RestaurantIndex.Count).Select(r => $$"""{"name":{{r}},"dessertCount":{{10 + r}}}"""));
        offer.Business.OfferDataSO = Data(Row("All", PizzaOffer, 0, """{"hasPlayerLvl":true,"playerLvl":3,"restaurantsConditon":[]}""",
            $$"""{"unlockedRestaurant":[{"name":1}],"hasDessert":true,"dessertItems":[{{desserts}}]}"""));
        // Even positions start with the dessert locked and odd ones unlocked, so the grant is
        // tested from both states.
        for (var r = 0; r < RestaurantIndex.Count; r++)
            (offer.Data.Handler(r).isDessertUnlock, offer.Data.Handler(r).dessertCount) = (r % 2, 3);
        offer.CheckAtLevel(3);

        offer.Buy(PizzaOffer);

        Assert.All(Enumerable.Range(0, RestaurantIndex.Count), r => Assert.Equal((1, 13 + r), (offer.Data.Handler(r).isDessertUnlock, offer.Data.Handler(r).dessertCount)));
    }

    /// <summary>
    /// Starts the game on a real folder and gives it a second to run its scene start, where owed
    /// servings are credited. The fixed seed keeps the starts alike, which matters when disk steps
    /// are counted in one run and failed in another. The caller disposes the host.
    /// </summary>
    private static HeadlessHost OnFolder(string folder)
    {
        var host = HeadlessHost.Start(new QuorvelGame(), SceneNames.MainScene, options: new HostOptions { DataFolder = folder, Seed = 7 });
        host.Advance(1);
        return host;
    }

    /// <summary>
    /// Each case breaks one rule and keeps the rest valid: the Id must equal the row's position,
    /// the product must be a business offer, and the offer must name at least one restaurant, each
    /// of which exists.
    /// </summary>
    [Theory]
    [InlineData("a slot that is not its position", 1, "businessoffer", "[{\"name\":1}]")]
    [InlineData("a product of another kind", 0, "gems_small", "[{\"name\":1}]")]
    [InlineData("no restaurant", 0, "businessoffer", "[]")]
    [InlineData("a restaurant that does not exist", 0, "businessoffer", "[{\"name\":7}]")]
    public void Offer_data_that_could_not_be_granted_is_refused(string _, int id, string product, string restaurants)
    {
        var row = Row("Bad", product, id, """{"hasPlayerLvl":true,"playerLvl":3,"restaurantsConditon":[]}""",
            "{\"unlockedRestaurant\":" + restaurants + ",\"hasDessert\":false,\"dessertItems\":[]}");

        // Refused while the data is read, before any offer could start or be sold.
        Assert.Throws<InvalidDataException>(() => Data(row));
    }

    [Fact]
    public void Two_offers_of_one_product_are_refused_so_a_purchase_always_names_one_offer()
    {
        const string Condition = """{"hasPlayerLvl":true,"playerLvl":3,"restaurantsConditon":[]}""";
        // The Ids match their positions, so the shared product is the sole reason for refusal.
        // Orders carry just the product name, and two matches would leave the grant undecided.
        Assert.Throws<InvalidDataException>(() => Data(Row("A", "businessoffer", 0, Condition), Row("B", "businessoffer", 1, Condition)));
    }

    [Fact]
    public void In_the_free_restaurant_group_no_check_runs_and_even_a_running_offer_shows_no_button()
    {
        using var offer = new Offer();
        offer.CheckAtLevel(3);
        // Set after the offer has started. The next load must hide the button but leave the status
        // at 1, so the offer is neither ended nor sold by being hidden.
        Prefs.SetInt(XpManager.FreeRestaurantKey, 1);

        offer.Road.Go(SceneNames.MainScene);

        Assert.False(offer.ButtonShown);
        Assert.Equal(1, offer.Status[0]);
    }

    [Fact]
    public void Buying_on_the_map_opens_the_restaurant_credits_its_dessert_and_reveals_it_while_the_active_mirror_keeps_its_own()
    {
        using var offer = new Offer();
        offer.CheckAtLevel(3);
        // The stock is set to 5 below, and the shipped offer adds 20 servings, hence 25.
        var pizza = offer.Data.pizzaDataHandler!;
        var breakfastDesserts = offer.Data.dessertCount;
        (pizza.isDessertUnlock, pizza.dessertCount) = (0, 5);

        offer.Buy(PizzaOffer);
        // Writes the data manager's own copy of the kitchen values back to the active restaurant.
        // Breakfast is active here, so its count must stay as it was and Pizza's credit must not
        // be touched.
        offer.Data.UpdateKitcenData();

        Assert.Equal((1, 1, 25), (offer.Main.restaurantCategoryUnlock[Pizza], pizza.isDessertUnlock, pizza.dessertCount));
        Assert.Equal((0, breakfastDesserts), (offer.Data.CategoryIndex, offer.Data.breakfastDataHandler!.dessertCount));
        Assert.Equal((3, false, false), (offer.Status[0], offer.Main.isThereAnActivebusinessOffer, offer.ButtonShown));
        // After the reveal the map has the play button for Pizza and no longer has its sale
        // object.
        Assert.True(offer.Road.Host.Get("Play" + Pizza).ActiveSelf);
        Assert.Null(offer.Road.Host.Find("Sale" + Pizza));
        Assert.Equal(LedgerState.Granted, offer.Road.Hub.storeManager!.Ledger.Entries.Single().State);
        Assert.Contains("BusinessOfferPurchase:BusinessOfferPizza", offer.Road.Host.World.Services.Analytics.Recorded.Select(e => e.Id));
    }

    [Fact]
    public void The_map_reveal_springs_the_bought_building_s_padlock_before_the_building_lights_up_and_then_puts_it_away()
    {
        using var offer = new Offer();
        offer.CheckAtLevel(3);
        var building = offer.Road.Hub.unlockRestaurant!.restourantsOnMaps[Pizza];
        var padlockBeforeLit = false;

        // Bought directly and not through `Buy`, which would run four seconds and skip past the
        // moment being watched.
        offer.Road.Hub.storeManager!.BuyProduct(PizzaOffer);
        // Steps frame by frame until the building lights up, for at most 240 frames, and remembers
        // whether the padlock was seen while the building was still dark.
        for (var t = 0; t < 240 && !building.activeRestaurant!.ActiveSelf; t++)
        {
            padlockBeforeLit |= building.lockSpine!.ActiveSelf;
            offer.Road.Host.Step();
        }
        offer.Road.Host.Advance(2);

        Assert.True(padlockBeforeLit);
        Assert.Equal("Open", building.lockSpine!.GetComponent<Engine.Animation.Animator>()!.CurrentStateName);
        Assert.False(building.lockSpine.ActiveSelf);
        Assert.True(building.activeRestaurant!.ActiveSelf);
    }

    [Fact]
    public void Desserts_bought_for_the_restaurant_the_mirror_shows_survive_its_later_write_back()
    {
        using var offer = new Offer(SceneNames.MainScene);
        offer.CheckAtLevel(3);
        // Makes Pizza the active restaurant, then loads its 5 servings into the data manager's
        // copy.
        offer.Data.SetDataCategory(Pizza);
        offer.Data.pizzaDataHandler!.dessertCount = 5;
        offer.Data.GetKitchenData();

        offer.Buy(PizzaOffer);
        // The copy is written over the handler here. Had the purchase credited the handler alone,
        // this would put the 5 back. Both must hold 25.
        offer.Data.UpdateKitcenData();

        Assert.Equal((25, 25, 1), (offer.Data.dessertCount, offer.Data.pizzaDataHandler.dessertCount, offer.Data.unlockDessertCategory));
    }

    [Fact]
    public void A_late_order_grants_the_offer_it_names_not_the_running_one_and_a_second_order_of_a_bought_offer_is_refused()
    {
        using var offer = new Offer();
        offer.CheckAtLevel(3);
        // Ends the Pizza offer so that Ramen's is running when the late order comes.
        offer.Road.Host.Clock.Advance(TimeSpan.FromMinutes(181));
        offer.Main.restaurantCategoryUnlock[Ramen] = 0;
        offer.CheckAtLevel(6);
        Assert.Equal([4, 1], offer.Status[..2]);

        // The order names Pizza, and loading the map settles it. Pizza opens and its slot goes
        // from 4 to 3, while Ramen stays locked with its offer still running.
        offer.Billing.Deliver(PizzaOffer);
        offer.Road.Go(SceneNames.MainScene);

        Assert.Equal((1, 0), (offer.Main.restaurantCategoryUnlock[Pizza], offer.Main.restaurantCategoryUnlock[Ramen]));
        Assert.Equal([3, 1], offer.Status[..2]);
        Assert.True(offer.ButtonShown);

        var desserts = offer.Data.pizzaDataHandler!.dessertCount;
        // The same product is ordered again after being granted. It gets a refused ledger entry,
        // and the dessert count does not move.
        offer.Billing.Deliver(PizzaOffer);
        offer.Road.Go(SceneNames.MainScene);
        Assert.Equal(desserts, offer.Data.pizzaDataHandler.dessertCount);
        Assert.Equal([LedgerState.Granted, LedgerState.Refused], offer.Road.Hub.storeManager!.Ledger.Entries.Select(e => e.State));
    }

    [Fact]
    public void In_a_level_the_order_waits_and_the_map_grants_it_later()
    {
        using var offer = new Offer();
        offer.CheckAtLevel(3);
        // Loads a level, where a grant must not happen even when settling is asked for: the order
        // stays pending and Pizza locked.
        offer.Road.Go(offer.Data.CoreName);
        offer.Billing.Deliver(PizzaOffer);
        offer.Road.Hub.storeManager!.SettleWaitingOrders();

        Assert.Equal(LedgerState.Pending, offer.Road.Hub.storeManager.Ledger.Entries.Single().State);
        Assert.Equal(0, offer.Main.restaurantCategoryUnlock[Pizza]);

        // The new scene has its own store manager, so the ledger is read again through the hub to
        // show that the pending order was kept and then granted.
        offer.Road.Go(SceneNames.MainScene);
        Assert.Equal(1, offer.Main.restaurantCategoryUnlock[Pizza]);
        Assert.Equal(LedgerState.Granted, offer.Road.Hub.storeManager!.Ledger.Entries.Single().State);
    }

    [Fact]
    public void Outside_the_map_the_cards_of_a_several_restaurant_offer_fly_to_the_button()
    {
        using var offer = new Offer(Road.BreakfastUpgrade);
        // Names three restaurants and no dessert, which selects the panel with several cards.
        offer.Business.OfferDataSO = Data(Row("Trio", "businessoffer_trio", 0, """{"hasPlayerLvl":true,"playerLvl":8,"restaurantsConditon":[]}""",
            """{"unlockedRestaurant":[{"name":2},{"name":3},{"name":4}],"hasDessert":false,"dessertItems":[]}"""));
        offer.CheckAtLevel(8);
        offer.Business.OpenBusinessOfferPanel_UI();
        offer.Road.Host.Advance(1.5);
        var cards = offer.Business.multipleCard;
        Assert.True(offer.Business.businessOfferMultipleOfferPanel!.panel!.ActiveSelf);
        // Plus signs stand between the cards, so the first has none. The pattern also reads a
        // missing sign as false.
        Assert.Equal([false, true, true], cards.Select(c => c.plusSign is { ActiveSelf: true }));
        Assert.Equal([2, 3, 4], cards.Select(c => c.Id));

        offer.Road.Hub.storeManager!.BuyProduct("businessoffer_trio");
        // A single frame after buying, the three cards are on their way and the restaurants are
        // already open: the grant does not wait for the animation.
        offer.Road.Host.Step();

        Assert.Equal(3, offer.Road.Host.Components<BusinessOfferAfterPurchase>().Count());
        Assert.Equal([1, 1, 1], offer.Main.restaurantCategoryUnlock[2..]);
        offer.Road.Host.Advance(3);
        Assert.Empty(offer.Road.Host.Components<BusinessOfferAfterPurchase>());
        Assert.False(offer.Business.BusinessOfferPanel!.ActiveSelf || offer.ButtonShown);
    }

    /// <summary>
    /// Builds one offer as JSON that runs 180 minutes. Unless told otherwise it unlocks Pizza and
    /// adds 20 of its desserts. Condition and items are pasted in as raw JSON, so they must be
    /// valid.
    /// </summary>
    private static string Row(string name, string product, int id, string condition,
        string items = """{"unlockedRestaurant":[{"name":1}],"hasDessert":true,"dessertItems":[{"name":1,"dessertCount":20}]}""") =>
        $$"""{"name":"{{name}}","productId":"{{product}}","Id":{{id}},"availableDuration":180,"RealPrice":2,"discount":40,"price":1,"IR_RealPrice":2,"IR_Price":1,"condition":{{condition}},"items":{{items}}}""";

    private static NewBusinessOfferDataSO Data(params string[] rows)
    {
        var shipped = NewBusinessOfferDataSO.Load();
        // The parser is also given the shipped restaurant and dessert looks, so a test has to
        // write just its offers.
        var looks = Newtonsoft.Json.JsonConvert.SerializeObject(new { shipped.restaurantsInOffers, shipped.dessertInOffers });
        // `looks` is a complete object such as {"a":1}. Dropping its first brace leaves "a":1},
        // which follows the offer list and closes the joined object.
        return NewBusinessOfferDataSO.Parse("{\"offer\":[" + string.Join(",", rows) + "]," + looks[1..]);
    }
}
