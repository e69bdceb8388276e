/*
 * Covers the Christmas season on the map: the street's look, the one-time greeting and the three
 * packs sold for seven days. The nested Map replaces billing with a scripted one, and its Reenter
 * stores the season switch and a star count before loading the main scene, where both take effect.
 * ChristmasSpecialOfferScript keeps its state in preferences, one key for having been shown and
 * one for each bought pack. An offer can therefore outlast the season and a purchase can be
 * recorded away from the map. Time is moved through the host's clock.
 */
using System.Globalization;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Progression;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Economy;

/// <summary>The Christmas season on the map: its look and greeting, and the seven-day packs.</summary>
public sealed class ChristmasMapTests
{
    private sealed class Map : IDisposable
    {
        public Road Road { get; } = Road.OnMap();
        public MainSceneDataHandler Main => Road.Hub.MainSceneDataHandler!;
        public ChristmasSpecialOfferScript Offer => Road.Hub.ChristmasSpecialOfferScript!;

        public Map() => Road.Host.World.Services.Billing = new ScriptedBilling();

        /// <summary>Sets the season and the stars over Breakfast and Pizza, then enters the map again.</summary>
        public void Reenter(bool season = true, int stars = 15)
        {
            Prefs.SetInt(GoToScene.ChristmasKey, season ? 1 : 0);
            var (breakfast, pizza) = (Road.Data.breakfastDataHandler!.StarLvl, Road.Data.pizzaDataHandler!.StarLvl);
            // Both arrays are emptied first because the loop below adds to them, and a second call
            // would otherwise pile its stars on those of the first.
            Array.Clear(breakfast);
            Array.Clear(pizza);
            // Even steps go to Breakfast and odd ones to Pizza, and i / 6 moves to the next level
            // after three stars in each, so no level exceeds 3. For 15 stars Breakfast gets 3, 3,
            // 2 and Pizza 3, 3, 1.
            for (var i = 0; i < stars; i++)
                (i % 2 == 0 ? breakfast : pizza)[i / 6] += 1;
            Road.Go(SceneNames.MainScene);
        }

        public void Dispose() => Road.Dispose();
    }

    [Fact]
    public void The_season_dresses_the_street_and_greets_once()
    {
        using var map = new Map();
        map.Reenter(stars: 0);
        var look = map.Road.Host.Component<EventChangeAssetsScript>();
        Assert.Equal(ChristmasArtNames.Street, look.DefaultTextures[0].Sprite);
        Assert.All(look.decorations, d => Assert.True(d.ActiveSelf));
        var notice = map.Road.Hub.NoticePanel!;
        Assert.True(notice.GameObject.ActiveSelf);
        Assert.Equal((EventChangeAssetsScript.GreetingTitle, EventChangeAssetsScript.GreetingDescription), (notice.TitleChangingKeyText!.Key, notice.DescriptionChangingKeyText!.Key));
        // The greeting is dismissed before the map is entered again, so a notice seen afterwards
        // would have to be a new one.
        notice.ButtonOnClick();

        map.Reenter(stars: 0);
        map.Road.Host.Advance(1);
        Assert.False(map.Road.Hub.NoticePanel!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Out_of_season_the_map_keeps_its_everyday_look()
    {
        using var map = new Map();
        map.Reenter(season: false);
        var look = map.Road.Host.Component<EventChangeAssetsScript>();
        Assert.Equal(MapArtNames.Street, look.DefaultTextures[0].Sprite);
        Assert.All(look.decorations, d => Assert.False(d.ActiveSelf));
        Assert.False(map.Offer.ChristmasOfferButton.ActiveSelf);
    }

    /// <summary>
    /// The rows sit on either side of the limit: 14 stars leave the shown key at 0, and 15 set it
    /// to 1 and start the seven days. The range allows five seconds for time that passes while the
    /// map loads.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void The_offer_starts_past_14_stars_with_seven_days_to_run(int stars, bool starts)
    {
        using var map = new Map();
        map.Reenter(stars: stars);
        Assert.Equal(starts, map.Offer.ChristmasOfferButton.ActiveSelf);
        Assert.Equal(starts ? 1 : 0, Prefs.GetInt(ChristmasSpecialOfferScript.ShownKey));
        if (starts)
            Assert.InRange(map.Offer.RemainTime(), TimeSpan.FromDays(7) - TimeSpan.FromSeconds(5), TimeSpan.FromDays(7));
    }

    /// <summary>
    /// The offer starts in the test's own culture and is read back under fa-IR, whose calendar and
    /// date format differ, so the stored end must not depend on the culture. Three days on, four of
    /// the seven remain although the season is off. Five more days make eight, and the button goes.
    /// </summary>
    [Fact]
    public void After_the_season_an_offer_already_shown_runs_to_its_end_whatever_the_locale()
    {
        using var map = new Map();
        map.Reenter();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
            map.Road.Host.Clock.Advance(TimeSpan.FromDays(3));
            map.Reenter(season: false);
            Assert.True(map.Offer.ChristmasOfferButton.ActiveSelf);
            Assert.InRange(map.Offer.RemainTime(), TimeSpan.FromDays(4) - TimeSpan.FromMinutes(1), TimeSpan.FromDays(4));

            map.Road.Host.Clock.Advance(TimeSpan.FromDays(5));
            map.Reenter(season: false);
            Assert.False(map.Offer.ChristmasOfferButton.ActiveSelf);
        }
        finally
        {
            // The culture belongs to the running thread, so it is restored even after a failed
            // assertion to keep it from leaking into other tests.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The second id begins with the whole id of pack 1 and the third is the bare stem, so matching
    /// by prefix or substring would mark a wrong pack. Bought flags are listed for packs 1 to 3 in
    /// order.
    /// </summary>
    [Theory]
    [InlineData("christmaspack2", new[] { 0, 1, 0 })]
    [InlineData("christmaspack12", new[] { 0, 0, 0 })]
    [InlineData("christmaspack", new[] { 0, 0, 0 })]
    public void A_purchase_marks_only_the_pack_of_exactly_its_id(string productId, int[] bought)
    {
        using var map = new Map();
        map.Reenter();
        map.Offer.ChristmasOfferPurchaseSucceed(productId);
        Assert.Equal(bought, Enumerable.Range(1, 3).Select(p => Prefs.GetInt(ChristmasSpecialOfferScript.PurchasedKeyOf(p))));
    }

    [Fact]
    public void A_pack_bought_through_the_store_is_paid_marked_and_the_last_one_ends_the_offer()
    {
        using var map = new Map();
        map.Reenter();
        var gems = StaticDataRef.gemTotal;
        map.Road.Hub.storeManager!.BuyProduct("christmaspack1");
        map.Road.Host.Advance(0.5);
        Assert.True(StaticDataRef.gemTotal > gems);
        Assert.Equal(1, Prefs.GetInt(ChristmasSpecialOfferScript.PurchasedKeyOf(1)));
        // The button and tick arrays count from 0 while the ids and purchase keys count from 1, so
        // index 0 belongs to pack 1.
        Assert.False(map.Offer.PackPurchaseButton[0].ActiveSelf);
        Assert.True(map.Offer.PackPurchasedTik[0].ActiveSelf);
        Assert.True(map.Offer.ChristmasOfferButton.ActiveSelf);

        map.Road.Hub.storeManager.BuyProduct("christmaspack2");
        map.Road.Hub.storeManager.BuyProduct("christmaspack3");
        Assert.False(map.Offer.ChristmasOfferButton.ActiveSelf);
        // Season and stars would both start an offer on this entry, so only the stored purchases
        // can keep the button hidden.
        map.Reenter();
        Assert.False(map.Offer.ChristmasOfferButton.ActiveSelf);
    }

    /// <summary>
    /// The purchase completes in a level, with no map entered. Products[2] is the third pack, so
    /// its mark belongs under key 3, in the preferences where the map can find it later.
    /// </summary>
    [Fact]
    public void A_pack_paid_away_from_the_map_is_marked_for_it()
    {
        using var world = Payment.PaymentWorld.Start();
        var store = world.Core.Host.Component<StoreManager>();
        var product = ChristmasSpecialOfferScript.Products[2];
        Assert.Equal(GrantResult.Granted, store.OnPurchaseCompleteMyket(store.myketSKUs.IndexOf(product), product));
        Assert.Equal(1, Prefs.GetInt(ChristmasSpecialOfferScript.PurchasedKeyOf(3)));
    }
}
