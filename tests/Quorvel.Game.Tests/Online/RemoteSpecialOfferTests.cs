/*
 * Checks the special offer from the server's reply to the purchase of a bundle. Event wraps an
 * OnlineFixture with the wallet, the offer panel and a scripted billing service; its Fetch sets
 * the reply, runs the offer's own request routine and returns when that has ended. Tests then read
 * the button, the cards, the wallet, the log and the stored purchase counts. Those counts live in
 * preferences under PurchaseLimitKey plus the bundle's index, so a test can set them before
 * fetching to stand for earlier purchases.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Economy;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Online;

/// <summary>The server's special offer: which replies show it, its window and limits, and which bundles can be bought.</summary>
public sealed class RemoteSpecialOfferTests
{
    private const string Config = RemoteSpecialOfferScript.ConfigPath;
    /// <summary>
    /// The coins and gems here agree with what the product id grants, and so do those of Large.
    /// Changing a figure makes the bundle unbuyable and breaks the purchase tests.
    /// </summary>
    private const string Small = """{"name":"Small","coinCount":5000,"gemCount":30,"purchaseLimit":2,"discount":40,"realPrice":0.99,"price":0.59,"productId":"remoteoffer_small"}""";
    private const string Large = """{"name":"Large","coinCount":40000,"gemCount":300,"purchaseLimit":1,"discount":50,"realPrice":6.99,"price":3.49,"productId":"remoteoffer_large"}""";

    private sealed class Event : IDisposable
    {
        /// <summary>
        /// Level 3 is enough for the event to show; level 2 is not, as a test below checks.
        /// </summary>
        public Event(int breakfastLevel = 3)
        {
            World = new OnlineFixture(hub =>
            {
                ProgressionHubBuilder.AddWalletAndExperience(hub, RestaurantDatasLoader.Load());
                RemoteSpecialOfferPanelBuilder.Build(hub, new System.Numerics.Vector2(75, 370));
            });
            // Replaces the billing service once the host is up and before any purchase. The
            // Billing property is already set, since property initialisers run ahead of the
            // constructor body.
            World.Host.World.Services.Billing = Billing;
            World.Hub.DataManager!.breakfastDataHandler!.breakfastMaxLvlNumber = breakfastLevel;
        }

        public OnlineFixture World { get; }
        public ScriptedBilling Billing { get; } = new();
        public RemoteSpecialOfferScript Offer => World.Hub.remoteSpecialOffer!;
        public bool ButtonShown => Offer.SpecialOfferBtn!.ActiveSelf;
        public DateTime Now => World.Host.World.Services.Clock.Now;

        /// <summary>Answers the next fetch with the body and lets it be handled.</summary>
        public void Fetch(int httpStatus, string body)
        {
            World.Server.Reply(Config, httpStatus, body);
            // The reply is in place before the routine starts. Waiting for the routine to end,
            // rather than for the button, also suits replies that must show nothing.
            var fetch = Offer.StartRoutine(Offer.GetJsonFromServer());
            World.RunUntil(() => !fetch.IsRunning);
        }

        /// <summary>
        /// The window opened an hour ago and ends in 2 days and 5.5 minutes. The half minute is
        /// slack: the remaining time still reads 5 minutes after some frames have run.
        /// </summary>
        public string Reply(int status, params string[] bundles) => Reply(status, 1, Now.AddHours(-1), Now.AddDays(2).AddMinutes(5.5), bundles);

        /// <summary>
        /// The outer status is that of the reply, the inner one that of the event. With three
        /// dollar signs a value needs three braces, so the braces of the JSON stand for themselves.
        /// </summary>
        public static string Reply(int status, int eventStatus, DateTime start, DateTime end, params string[] bundles) =>
            $$$"""{"status":{{{status}}},"content":{"bundles":[{{{string.Join(",", bundles)}}}],"status":{{{eventStatus}}},"startTime":"{{{TimeText.Format(start)}}}","endTime":"{{{TimeText.Format(end)}}}"}}""";

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void A_status_of_1200_is_handled_as_200_and_shows_one_card_per_bundle_with_the_time_left()
    {
        using var ev = new Event();
        Prefs.SetInt(LocalizationDefaultValue.LocaleKey, 0);
        ev.Fetch(200, ev.Reply(1200, Small, Large));

        Assert.True(ev.ButtonShown && ev.Offer.eventIsActive);
        // Two days, no hours and five minutes: the zero hours are left out of the text, which ends
        // in a space.
        Assert.Equal("2d 5m ", ev.Offer.RemainTimeText!.Text);
        Assert.Contains(ev.Offer.panelModel!, ev.World.Hub.PopupManager!.displayablePanels);
        ev.Offer.OpenRemoteSpecialOffer();
        var cards = ev.Offer.cards;
        // The panel has three cards, and the one without a bundle must be hidden.
        Assert.Equal([true, true, false], cards.Select(c => c.GameObject.ActiveSelf));
        Assert.Equal(("Small", "5000", "30", "40%", "$0.99", "2"), (cards[0].txtPackName!.Text, cards[0].txtCoinCount!.Text, cards[0].txtGemCount!.Text,
            cards[0].txtDiscount!.Text, cards[0].txtRealPrice!.Text, cards[0].txtPurchaseLimit!.Text));
        Assert.True(cards[0].buyButton!.ActiveSelf);
    }

    /// <summary>
    /// Each row holds a label, the HTTP status, the body and a fragment the log must contain, or
    /// null where the log is not checked. The rows expecting "unusable" carry a good status of 200,
    /// so it is the check of the offer record that has to turn them down.
    /// </summary>
    public static TheoryData<string, int, string, string?> Unshown => new()
    {
        { "server error", 200, """{"status":500}""", "RemoteSpecialOfferError: Server Error" },
        { "other status", 200, """{"status":404}""", null },
        { "status as text", 200, """{"status":"200","content":{}}""", "RemoteSpecialOfferError: the reply has no numeric status" },
        { "html page", 502, "<html>Bad Gateway</html>", "RemoteSpecialOfferError: " },
        { "no content", 200, """{"status":200}""", "the offer record is missing or unusable" },
        { "times in another format", 200, """{"status":200,"content":{"bundles":[],"status":1,"startTime":"12/01/2026","endTime":"2099-01-01 00:00:00"}}""", "unusable" },
        { "negative coins", 200, """{"status":200,"content":{"bundles":[{"name":"x","coinCount":-5,"gemCount":1,"purchaseLimit":1,"discount":1,"realPrice":1,"price":1}],"status":1,"startTime":"2000-01-01 00:00:00","endTime":"2099-01-01 00:00:00"}}""", "unusable" },
        { "huge limit", 200, """{"status":200,"content":{"bundles":[{"name":"x","coinCount":5,"gemCount":1,"purchaseLimit":100000,"discount":1,"realPrice":1,"price":1}],"status":1,"startTime":"2000-01-01 00:00:00","endTime":"2099-01-01 00:00:00"}}""", "unusable" },
        { "bundles not a list", 200, """{"status":200,"content":{"bundles":{},"status":1,"startTime":"2000-01-01 00:00:00","endTime":"2099-01-01 00:00:00"}}""", "unusable" },
    };

    /// <summary>
    /// The first parameter just labels the row in the test results.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unshown))]
    public void Replies_that_are_no_usable_offer_show_nothing(string _, int httpStatus, string body, string? logged)
    {
        using var ev = new Event();
        ev.Fetch(httpStatus, body);

        Assert.False(ev.ButtonShown);
        Assert.Empty(ev.World.Hub.PopupManager!.displayablePanels);
        if (logged is not null)
            Assert.True(Games.Logged(logged));
    }

    [Fact]
    public void A_player_at_Breakfast_level_2_never_sees_the_event()
    {
        using var ev = new Event(breakfastLevel: 2);
        ev.Fetch(200, ev.Reply(200, Small));

        Assert.False(ev.ButtonShown);
    }

    [Fact]
    public void With_every_bundle_bought_up_the_event_is_off_inside_its_window()
    {
        using var ev = new Event();
        // A stored 0 means that no purchases are left. The reply offers limits of 2 and 1, and
        // these must not refill counts that are already stored.
        Prefs.SetInt(RemoteSpecialOfferScript.PurchaseLimitKey + "0", 0);
        Prefs.SetInt(RemoteSpecialOfferScript.PurchaseLimitKey + "1", 0);

        ev.Fetch(200, ev.Reply(200, Small, Large));

        Assert.False(ev.ButtonShown || ev.Offer.eventIsActive);
        Assert.True(Games.Logged("The user purchased all add-ons"));
    }

    [Fact]
    public void Outside_its_window_the_event_is_off_and_all_three_counts_are_deleted_even_with_one_bundle()
    {
        using var ev = new Event();
        // Three counts are stored although the reply below has one bundle, so clearing by the
        // number of bundles received would leave two behind.
        for (var i = 0; i < 3; i++)
            Prefs.SetInt(RemoteSpecialOfferScript.PurchaseLimitKey + i.ToString(CultureInfo.InvariantCulture), 0);

        ev.Fetch(200, Event.Reply(200, 1, ev.Now.AddDays(-3), ev.Now.AddDays(-1), Small));

        Assert.False(ev.ButtonShown);
        Assert.All(Enumerable.Range(0, 3), i => Assert.False(Prefs.HasKey(RemoteSpecialOfferScript.PurchaseLimitKey + i.ToString(CultureInfo.InvariantCulture))));
    }

    /// <summary>
    /// The bundle shows 5000 coins and 30 gems. It can be bought when its product grants just that;
    /// having no product, or one that grants something else, shows the not-on-sale mark instead.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData(",\"productId\":\"gems_chest\"", false)]
    [InlineData(",\"productId\":\"remoteoffer_large\"", false)]
    [InlineData(",\"productId\":\"remoteoffer_small\"", true)]
    public void Only_a_bundle_whose_product_gives_what_it_shows_can_be_bought(string product, bool buyable)
    {
        using var ev = new Event();
        var bundle = """{"name":"Small","coinCount":5000,"gemCount":30,"purchaseLimit":2,"discount":40,"realPrice":0.99,"price":0.59""" + product + "}";
        ev.Fetch(200, ev.Reply(200, bundle));
        ev.Offer.OpenRemoteSpecialOffer();
        var card = ev.Offer.cards[0];

        Assert.Equal((buyable, !buyable), (card.buyButton!.ActiveSelf, card.notOnSale!.ActiveSelf));
        // Called directly, so the purchase goes ahead even where the button is hidden; the refusal
        // must therefore not rest on the button alone.
        ev.Offer.BuyPack(0);
        ev.World.Settle();
        Assert.Equal(buyable ? 1 : 0, ev.Billing.Consumed.Count);
    }

    [Fact]
    public void Buying_the_last_purchase_of_the_only_bundle_left_pays_the_product_and_hides_the_button_then_the_panel()
    {
        using var ev = new Event();
        // Bundle 0 is bought up beforehand, which leaves the single purchase of bundle 1 as the
        // last one of the event.
        Prefs.SetInt(RemoteSpecialOfferScript.PurchaseLimitKey + "0", 0);
        ev.Fetch(200, ev.Reply(200, Small, Large));
        ev.Offer.OpenRemoteSpecialOffer();
        var (coins, gems) = (StaticDataRef.coinTotal, StaticDataRef.gemTotal);

        ev.Offer.BuyPack(1);
        ev.World.RunUntil(() => ev.Billing.Consumed.Count == 1);

        Assert.Equal((coins + 40000, gems + 300), (StaticDataRef.coinTotal, StaticDataRef.gemTotal));
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, Prefs.GetInt(RemoteSpecialOfferScript.PurchaseLimitKey + "1", -1));
        Assert.Equal("0", ev.Offer.cards[1].txtPurchaseLimit!.Text);
        Assert.False(ev.ButtonShown);
        // The button goes at once, but the panel is still open at this moment and closes within
        // the next 0.3 seconds.
        Assert.True(ev.Offer.PanelSpecialOffer!.ActiveSelf);
        ev.World.Settle(0.3);
        Assert.False(ev.Offer.PanelSpecialOffer.ActiveSelf);
    }

    [Fact]
    public void Offline_the_purchase_control_tells_the_player_and_buys_nothing()
    {
        using var ev = new Event();
        ev.Fetch(200, ev.Reply(200, Small));
        // Done after the fetch, so that the offer itself loads. Nothing listens on the free port,
        // so the sole probe fails and the game counts as offline.
        OnlineSettings.Use(OnlineSettings.Current with { probeUrls = [$"http://127.0.0.1:{LoopbackServer.FreePort()}/"] });

        ev.Offer.BuyPack(0);
        ev.World.RunUntil(() => ev.World.NoticeText is not null);

        Assert.Equal(StoreManager.OfflineText, ev.World.NoticeText);
        Assert.Empty(ev.Billing.Consumed);
        // A purchase that never started may not use up the limit of 2.
        Assert.Equal(2, ev.Offer.PurchasesLeft(0));
    }

    [Fact]
    public void A_connection_error_is_logged_and_changes_nothing()
    {
        using var ev = new Event();
        // Just the game's API address is made unreachable. The routine must still come to an end,
        // or the wait below would not be met.
        OnlineSettings.Use(OnlineSettings.Current with { gameApiHost = $"http://127.0.0.1:{LoopbackServer.FreePort()}" });
        var fetch = ev.Offer.StartRoutine(ev.Offer.GetJsonFromServer());
        ev.World.RunUntil(() => !fetch.IsRunning);

        Assert.True(Games.Logged(": RemoteSpecialOfferError: "));
        Assert.False(ev.ButtonShown);
    }
}
