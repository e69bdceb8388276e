/*
 * Covers the piggy banks in a running game: switching them on, filling them from customers, expiry
 * by the clock, purchase through the store and the panels that show them. The Piggy fixture opens
 * the map with scripted billing and 100 gems and, unless told otherwise, switches the feature on.
 * Tests change time or saved state and then call CheckAvailability, enter a scene or let the view
 * run, which is when expiry and the next piggy are settled. Results are read from the main scene's
 * data, the gem total and the purchase ledger.
 */
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Progression;
using Quorvel.Game.Tests.Shell;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Economy;

/// <summary>The piggy banks: activation by the level-3 tutorial, filling, expiry and the purchase that breaks one.</summary>
public class PiggyBankTests
{
    private sealed class Piggy : IDisposable
    {
        public Piggy(bool switchedOn = true)
        {
            Road = Road.OnMap();
            Road.Host.World.Services.Billing = Billing;
            // The gem total is static and outlives a host, so it is set here for each fixture; the
            // payment checks add to this 100.
            StaticDataRef.gemTotal = 100;
            if (switchedOn)
                Banks.ActivatePiggyBankFeature();
        }

        public Road Road { get; }
        public ScriptedBilling Billing { get; } = new();
        public PiggyBanks Banks => Road.Hub.piggyBanks!;
        public MainSceneDataHandler Main => Road.Hub.MainSceneDataHandler!;
        public StoreManager Store => Road.Hub.storeManager!;
        public PiggyBankRow Row(int i) => Banks.data!.PiggyBanksData[i];

        /// <summary>
        /// Earns one customer's gems at a time, as separate calls, so reaching the minimum or the
        /// capacity happens through many small steps. A piggy must be current, or reading its row
        /// fails.
        /// </summary>
        public void Fill(int customers)
        {
            for (var i = 0; i < customers; i++)
                Banks.Earn(Banks.Current!.gemCountPerCustomer);
        }

        /// <summary>
        /// Moves the clock by the current piggy's whole duration in hours, which brings it to the
        /// end or past it. It needs a current piggy and only moves time; the expiry itself shows
        /// after a check, a scene entry or an update of the view.
        /// </summary>
        public void PassEnd() => Road.Host.Clock.Advance(TimeSpan.FromHours(Banks.Current!.availableDuration));

        public IEnumerable<string> Designs => Road.Host.World.Services.Analytics.Recorded.Select(e => e.Id);

        public void Dispose() => Road.Dispose();
    }

    [Fact]
    public void The_feature_waits_for_its_switch_then_the_first_piggy_starts_at_once_and_fills_to_its_capacity()
    {
        using var piggy = new Piggy(switchedOn: false);
        // A high enough level is not sufficient by itself: the check below still finds no piggy
        // until the feature is switched on.
        piggy.Road.Data.breakfastDataHandler!.breakfastMaxLvlNumber = 10;
        piggy.Banks.CheckAvailability();
        Assert.Null(piggy.Banks.Current);

        piggy.Banks.ActivatePiggyBankFeature();
        var row = piggy.Row(0);
        Assert.Same(row, piggy.Banks.Current);
        Assert.Equal((PiggyBanks.Activated, 1), (piggy.Banks.CurrentStatus, piggy.Main.NewPiggyPopUp));
        Assert.Contains("PiggyBank Activated: piggyBank 0", piggy.Designs);

        // The division gives about as many customers as fill the piggy, and 5 more push past it,
        // so the amount held must stop at the maximum.
        piggy.Fill(row.piggyMaxAmount / row.gemCountPerCustomer + 5);

        Assert.Equal(PiggyBanks.Filled, piggy.Banks.CurrentStatus);
        Assert.Equal(row.piggyMaxAmount, piggy.Banks.Held);
        // A second switch-on must not empty the piggy that is filling.
        piggy.Banks.ActivatePiggyBankFeature();
        piggy.Banks.CheckAvailability();
        Assert.Equal(row.piggyMaxAmount, piggy.Banks.Held);
    }

    [Fact]
    public void A_bought_piggy_pays_what_it_held_once_and_the_next_one_starts_at_the_next_check()
    {
        using var piggy = new Piggy();
        piggy.Fill(10);
        // Folding moves the first ten customers' gems into storage, while the next five stay as
        // new earning. The amount held, and so the payout, has to cover both parts.
        piggy.Banks.FoldNewEarning();
        piggy.Fill(5);
        var held = piggy.Banks.Held;

        // The second order finds the piggy already purchased, so it is refused, pays nothing and
        // is not consumed with billing.
        piggy.Store.BuyProduct("piggybank");
        piggy.Store.BuyProduct("piggybank");

        Assert.Equal(100 + held, StaticDataRef.gemTotal);
        Assert.Equal(PiggyBanks.Purchased, piggy.Main.PiggiesStatus[0]);
        Assert.Equal(0, piggy.Main.piggyStorageAmount);
        Assert.Equal([LedgerState.Granted, LedgerState.Refused], piggy.Store.Ledger.Entries.Select(e => e.State));
        Assert.Single(piggy.Billing.Consumed);
        Assert.Contains("PurchasePiggyBank:" + held, piggy.Designs);

        // Buying alone doesn't start the next piggy; this check does, and it starts empty.
        piggy.Banks.CheckAvailability();
        Assert.Same(piggy.Row(1), piggy.Banks.Current);
        Assert.Equal(0, piggy.Banks.Held);
    }

    [Theory]
    [InlineData(true, PiggyBanks.Expired, 0)]
    [InlineData(false, PiggyBanks.Activated, 1)]
    public void An_expired_piggy_stays_on_sale_only_while_it_holds_its_minimum(bool holdsMinimum, int nextStatus, int timedOutPopUp)
    {
        using var piggy = new Piggy();
        var row = piggy.Row(0);
        // The first branch uses at least enough customers for the minimum. The second stops at
        // least one customer short: a minimum of 20 at 2 gems each would give 9 customers and 18
        // gems.
        piggy.Fill(holdsMinimum ? row.piggyMinAmount : row.piggyMinAmount / row.gemCountPerCustomer - 1);
        piggy.PassEnd();

        piggy.Banks.CheckAvailability();

        Assert.Equal(PiggyBanks.Expired, piggy.Main.PiggiesStatus[0]);
        // Both cases mark the first piggy expired. With its minimum it stays current at index 0
        // and can still be bought; below the minimum the index moves to 1, the next piggy starts
        // and the timed-out notice is requested.
        Assert.Equal(holdsMinimum ? 0 : 1, piggy.Main.ActivePiggyIndex);
        Assert.Equal(nextStatus, piggy.Banks.CurrentStatus);
        Assert.Equal(timedOutPopUp, piggy.Main.PiggyTimedOutPopUp);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_piggy_running_out_below_its_minimum_on_screen_shows_its_expiry_once_and_then_its_button_goes(bool holdsMinimum, bool buttonStays)
    {
        using var piggy = new Piggy();
        var row = piggy.Row(0);
        piggy.Fill(holdsMinimum ? row.piggyMinAmount : row.piggyMinAmount / row.gemCountPerCustomer - 1);
        var view = piggy.Road.Host.Component<PiggyBankManagerInMain>();
        // The view is refreshed and run for a second before the end passes, so the expiry is met
        // by a button already on screen, not by a scene that is just starting.
        view.Refresh();
        piggy.Road.Host.Advance(1);
        piggy.PassEnd();
        piggy.Road.Host.Advance(3);

        // Even below the minimum the button stays until the player has seen the expiry, so the
        // test can still open the panel from it.
        Assert.True(view.piggyButton!.ActiveSelf);
        Assert.True(view.expiredPiggyTxt!.ActiveSelf);
        piggy.Road.Host.Tap(view.piggyButton);
        piggy.Road.Host.Step();
        Assert.True(view.piggyPanel!.ActiveSelf);
        Assert.True(view.expiredPiggyTxt.ActiveSelf);
        // Only a piggy holding its minimum offers the buy button. The timed-out request is 0 in
        // both cases, so the notice is not shown again later.
        Assert.Equal((holdsMinimum, 0), (view.buyButton!.ActiveSelf, piggy.Main.PiggyTimedOutPopUp));

        // Closing the panel is what lets a piggy below its minimum go: its button disappears, and
        // OpenPanel then has nothing to open.
        view.ClosePanel();
        Assert.Equal(buttonStays, view.piggyButton.ActiveSelf);
        view.OpenPanel();
        Assert.Equal(buttonStays, view.piggyPanel.ActiveSelf);
    }

    /// <summary>
    /// An empty text, a date in another pattern and null are each treated as an end already passed,
    /// so a damaged save can't leave a piggy running for ever.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("15/01/2026")]
    [InlineData(null)]
    public void A_current_piggy_without_a_readable_end_counts_as_expired(string? end)
    {
        using var piggy = new Piggy();
        piggy.Main.piggyEndTime = end;

        piggy.Banks.CheckAvailability();

        Assert.Equal(PiggyBanks.Expired, piggy.Main.PiggiesStatus[0]);
    }

    [Fact]
    public void An_end_less_than_a_second_away_counts_as_expired()
    {
        using var piggy = new Piggy();
        // Half a second is left on the clock, yet the check must already expire the piggy, because
        // less than a whole second counts as none.
        piggy.Road.Host.Clock.Set(TimeText.Parse(piggy.Main.piggyEndTime!).AddMilliseconds(-500));

        piggy.Banks.CheckAvailability();

        Assert.Equal(PiggyBanks.Expired, piggy.Main.PiggiesStatus[0]);
    }

    [Fact]
    public void An_order_for_a_piggy_pays_that_piggy_only_never_the_one_current_when_it_is_settled()
    {
        using var piggy = new Piggy();
        piggy.Fill(10);
        // The first piggy was let go while its order waited, and the second one started and filled.
        (piggy.Main.PiggiesStatus[0], piggy.Main.isThereAnActivePiggy) = (PiggyBanks.Expired, false);
        piggy.Banks.CheckAvailability();
        piggy.Fill(10);
        var held = piggy.Banks.Held;

        // The order names the first piggy, which is no longer current, so nothing is paid and the
        // second one keeps its gems and its status.
        piggy.Store.BuyProduct(piggy.Row(0).productId);
        Assert.Equal((100, PiggyBanks.Activated), (StaticDataRef.gemTotal, piggy.Banks.CurrentStatus));

        piggy.Store.BuyProduct(piggy.Row(1).productId);
        Assert.Equal((100 + held, PiggyBanks.Purchased), (StaticDataRef.gemTotal, piggy.Main.PiggiesStatus[1]));
    }

    [Fact]
    public void A_piggy_bought_inside_a_level_waits_and_is_paid_on_the_map()
    {
        using var piggy = new Piggy();
        piggy.Fill(20);
        var held = piggy.Banks.Held;
        // As in a level, where no piggy is sold.
        piggy.Road.Host.World.Destroy(piggy.Road.Hub.GameObject.GetComponent<PiggyBankManagerInMain>()!);
        piggy.Road.Host.Advance(0.1);

        piggy.Store.BuyProduct("piggybank");
        Assert.Equal(LedgerState.Pending, piggy.Store.Ledger.Entries.Single().State);
        Assert.Equal(100, StaticDataRef.gemTotal);

        // Entering the map brings the component back, and the waiting order is then paid with what
        // the piggy held.
        piggy.Road.Go(SceneNames.MainScene);

        Assert.Equal(100 + held, StaticDataRef.gemTotal);
        Assert.Equal(LedgerState.Granted, piggy.Road.Hub.storeManager!.Ledger.Entries.Single().State);
    }

    [Fact]
    public void The_map_panel_stores_what_levels_earned_and_an_empty_piggy_answers_with_a_notice_instead_of_a_sale()
    {
        using var piggy = new Piggy();
        var view = piggy.Road.Host.Component<PiggyBankManagerInMain>();
        view.Refresh();
        Assert.True(view.piggyButton!.ActiveSelf);
        Assert.False(piggy.Road.Hub.NoticePanel!.GameObject.ActiveInHierarchy);

        // The piggy is still empty, so buying shows the notice and no order reaches the ledger.
        view.Buy();
        Assert.Empty(piggy.Store.Ledger.Entries);
        Assert.True(piggy.Road.Hub.NoticePanel.GameObject.ActiveInHierarchy);

        piggy.Fill(12);
        view.OpenPanel();
        // Opening the panel folds the gems of all 12 customers into storage and leaves the new
        // earning at 0, so the text below can show the stored amount alone.
        Assert.Equal((12 * piggy.Row(0).gemCountPerCustomer, 0), (piggy.Main.piggyStorageAmount, piggy.Main.piggyNewEarning));
        Assert.Equal($"{piggy.Main.piggyStorageAmount}/{piggy.Row(0).piggyMaxAmount}", view.storageText!.Text);

        view.Buy();
        Assert.False(view.piggyButton.ActiveSelf || view.piggyPanel!.ActiveSelf);
    }

    [Fact]
    public void A_new_piggy_pops_up_once_and_after_the_level_tutorial_the_panel_walks_through_the_map_tutorial()
    {
        using var piggy = new Piggy();
        // The level's part of the tutorial is marked as seen, so the map's part is due the next
        // time the main scene opens.
        piggy.Main.isSeenHelpPiggy = PiggyBankTutorial.SeenInCore;
        piggy.Road.Go(SceneNames.MainScene);
        var view = piggy.Road.Host.Component<PiggyBankManagerInMain>();
        Assert.True(view.piggyPanel!.ActiveSelf);
        Assert.Equal(0, piggy.Main.NewPiggyPopUp);

        var tutorial = view.PiggyBankTutorial!;
        // One tap per step; the last one completes the tutorial, which is why three steps record
        // four events.
        for (var i = 0; i < tutorial.helpSteps.Length; i++)
            piggy.Road.Host.TapWhenRead(tutorial.GoToNextStep!);

        Assert.Equal(PiggyBankTutorial.SeenInMain, piggy.Main.isSeenHelpPiggy);
        Assert.False(tutorial.GoToNextStep!.ActiveSelf);
        Assert.Equal(["PiggyTutorial:MainScene:step0", "PiggyTutorial:MainScene:step1", "PiggyTutorial:MainScene:step2", "PiggyTutorial:MainScene:stepCompleted"],
            piggy.Designs.Where(id => id.StartsWith("PiggyTutorial", StringComparison.Ordinal)));
        view.piggyPanel.SetActive(false);

        // The pop-up request was used up on the first entry, so a second entry must leave the
        // panel closed.
        piggy.Road.Go(SceneNames.MainScene);
        Assert.False(piggy.Road.Host.Component<PiggyBankManagerInMain>().piggyPanel!.ActiveSelf);
    }

    [Fact]
    public void An_expired_piggy_on_sale_shows_its_expiry_instead_of_a_countdown_and_the_upgrade_scene_sells_it_too()
    {
        using var piggy = new Piggy();
        // The piggy needs its minimum before the end passes; with less it would not stay on sale
        // in the upgrade scene.
        piggy.Fill(piggy.Row(0).piggyMinAmount);
        piggy.PassEnd();
        piggy.Road.Data.SetDataCategory(RestaurantIndex.Breakfast);
        piggy.Road.Go(Road.BreakfastUpgrade);
        var view = piggy.Road.Host.Component<PiggyBankManagerInMain>();

        Assert.True(view.piggyButton!.ActiveSelf);
        Assert.True(view.expiredPiggyTxt!.ActiveSelf);
        Assert.False(view.timerText!.GameObject.ActiveSelf);

        piggy.Store.BuyProduct("piggybank");
        Assert.Equal(PiggyBanks.Purchased, piggy.Main.PiggiesStatus[0]);
        Assert.False(view.piggyButton.ActiveSelf);
    }

    [Fact]
    public void The_info_panel_opens_on_its_first_page_and_its_buttons_turn_the_pages()
    {
        using var piggy = new Piggy();
        var view = piggy.Road.Host.Component<PiggyBankManagerInMain>();
        var info = view.piggyInfoPanel!;

        view.OpenInfoPanel();
        Assert.Equal([true, false], info.Pages.Select(p => p.ActiveSelf));
        // Pages are numbered from 1, so 2 shows the element at index 1.
        info.ActivatePages(2);
        piggy.Road.Host.Advance(1);

        Assert.Equal([false, true], info.Pages.Select(p => p.ActiveSelf));
        Assert.Equal("Idle", info.secondPageSpine!.CurrentStateName);
    }

    /// <summary>
    /// The first piggy's event carries no number, while later ones carry their index plus 1: index
    /// 1 with 7 gems gives "PurchasePiggyBank 2:7". Holding 0 gems still gives a valid name.
    /// </summary>
    [Theory]
    [InlineData(0, 50, "PurchasePiggyBank:50")]
    [InlineData(1, 7, "PurchasePiggyBank 2:7")]
    [InlineData(2, 0, "PurchasePiggyBank 3:0")]
    public void The_purchase_event_names_the_later_piggies_by_their_number(int index, int gems, string id) =>
        Assert.Equal(id, PiggyBanks.PurchaseEvent(index, gems));
}
