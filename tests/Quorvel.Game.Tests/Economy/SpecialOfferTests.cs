/*
 * Checks the starter and chef packs against a clock the tests move by hand. Map joins a road with
 * a scripted billing, and its Reenter writes the progress and loads the map again, which is when
 * packs start or expire. A test therefore sets the progress or the clock first, re-enters, and
 * only then reads the statuses, the button and the panel. A purchase is different: it shows on the
 * offer straight away, without a new entry.
 */
using Quorvel.Game.Economy;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Progression;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Economy;

/// <summary>The starter and chef packs on the map: when they start, their shared end, and what the panel shows.</summary>
public class SpecialOfferTests
{
    private sealed class Map : IDisposable
    {
        public Road Road { get; } = Road.OnMap();
        public MainSceneDataHandler Main => Road.Hub.MainSceneDataHandler!;
        /// <summary>
        /// Looked up at each use, because Reenter loads the scene again and a kept component could
        /// belong to the earlier one.
        /// </summary>
        public SpecialOffer Offer => Road.Host.Component<SpecialOffer>();
        /// <summary>
        /// The range makes a new array, so this is a snapshot of the first PackCount entries and
        /// does not follow later changes.
        /// </summary>
        public int[] Status => Main.SpecialOfferStatus[..SpecialOffer.PackCount];

        public Map() => Road.Host.World.Services.Billing = new ScriptedBilling();

        /// <summary>Sets the progress and enters the map again, where the packs are decided.</summary>
        public void Reenter(int breakfastLevel, bool pizzaOpen = false)
        {
            Road.Data.breakfastDataHandler!.breakfastMaxLvlNumber = breakfastLevel;
            // Leaving out pizzaOpen writes 0 and so closes Pizza again; a test that wants it to
            // stay open must pass true each time.
            Main.restaurantCategoryUnlock[RestaurantIndex.Pizza] = pizzaOpen ? 1 : 0;
            Road.Go(SceneNames.MainScene);
        }

        public void Dispose() => Road.Dispose();
    }

    [Theory]
    [InlineData(3, SpecialOffer.None, false)]
    [InlineData(4, SpecialOffer.Active, true)]
    public void The_starter_pack_starts_past_Breakfast_level_3(int level, int status, bool button)
    {
        using var map = new Map();
        map.Reenter(level);

        Assert.Equal([status, SpecialOffer.None], map.Status);
        Assert.Equal(button, map.Offer.offerButton!.ActiveSelf);
    }

    [Fact]
    public void The_chef_pack_moves_the_shared_end_and_a_bought_pack_expires_with_it()
    {
        using var map = new Map();
        map.Reenter(4);
        // Ten hours separate the two starts, so an end still counted from the starter pack would
        // miss the expected time.
        map.Road.Host.Clock.Advance(TimeSpan.FromHours(10));
        var now = map.Road.Host.Clock.Now;

        map.Reenter(4, pizzaOpen: true);
        var chefHours = map.Road.Data.specialOfferInfo[SpecialOffer.ChefPack].duration;
        // The end is stored as text and parsed back; the tolerance leaves room for the clock
        // moving on while the map loads.
        Assert.Equal(now.AddHours(chefHours), TimeText.Parse(map.Main.SpecialOfferEndTime!), TimeSpan.FromSeconds(5));

        map.Road.Hub.storeManager!.BuyProduct("starterpack");
        Assert.Equal([SpecialOffer.Bought, SpecialOffer.Active], map.Status);
        // Box 0 is the starter pack and box 1 the chef pack. Buying swaps the buy button of box 0
        // for the purchased icon and must leave box 1 for sale.
        var boxes = map.Offer.boxes;
        Assert.Equal(("starterpack", true, false), (boxes[0].productId, boxes[0].purchasedIcon!.ActiveSelf, boxes[0].buyButton!.ActiveSelf));
        Assert.True(boxes[1].buyButton!.ActiveSelf);
        Assert.Equal("50%", boxes[1].discountText!.Text);

        // The chef pack's full duration has passed since it set the shared end, so the next entry
        // expires both packs, the bought one included.
        map.Road.Host.Clock.Advance(TimeSpan.FromHours(chefHours));
        map.Reenter(4, pizzaOpen: true);
        Assert.Equal([SpecialOffer.Expired, SpecialOffer.Expired], map.Status);
        Assert.False(map.Offer.offerButton!.ActiveSelf);
    }

    /// <summary>A pack that starts pops its panel up by itself, and so does every map start until the player has seen it.</summary>
    [Fact]
    public void The_panel_pops_up_when_a_pack_starts_and_until_it_is_seen()
    {
        using var map = new Map();
        map.Reenter(4);
        Assert.True(map.Offer.panel!.ActiveSelf);
        Assert.Equal(0, map.Main.specialOfferPopUp);

        map.Road.Host.Tap(map.Offer.panel.GetComponentsInChildren<Engine.UI.Button>().First(b => b.GameObject.Name == "Close").GameObject);
        // No pack starts on this entry and the popup flag is 0, so neither reason to open the
        // panel holds.
        map.Reenter(4);
        Assert.False(map.Offer.panel!.ActiveSelf);

        // The map was left before the popup's turn came.
        map.Main.specialOfferPopUp = 1;
        // The pack is already running, so only the flag can open the panel here.
        map.Reenter(4);
        Assert.True(map.Offer.panel!.ActiveSelf);
    }

    [Fact]
    public void With_only_a_bought_pack_left_the_button_goes()
    {
        using var map = new Map();
        map.Reenter(4);

        // Pizza is still closed and the chef pack has not started, so this purchase leaves nothing
        // to sell.
        map.Road.Hub.storeManager!.BuyProduct("starterpack");

        Assert.False(map.Offer.offerButton!.ActiveSelf);
    }
}
