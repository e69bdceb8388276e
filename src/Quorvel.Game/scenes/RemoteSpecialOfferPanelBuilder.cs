/*
 * Builds the special offer's map button and its dialog, and fills the fields of
 * RemoteSpecialOfferScript with the objects it has to update. Build registers the script on the
 * hub, makes the dialog, and calls Pack for each card column. Texts for names, amounts and prices
 * are created without values, to be written once an offer is known. A tap on a card's buy button
 * returns to the script with that card's index.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>The map's server-configured special offer: a round button and a panel with a card per bundle.</summary>
public static class RemoteSpecialOfferPanelBuilder
{
    public const string Table = "RemoteSpecialOffer";
    public const string PopupId = "RemoteSpecialOfferPanel";

    private static readonly Vector2 RoundButton = new(120, 120);
    private static readonly Vector2 PanelSize = new(1500, 860);
    /// <summary>
    /// One card is built per entry. The centres are 480 apart and the cards 440 wide, which leaves
    /// gaps of 40 between cards and margins of 50 on the 1500 wide panel.
    /// </summary>
    private static readonly float[] CardColumns = [270, 750, 1230];
    private const float CardRow = 400;
    private static readonly Vector2 CardSize = new(440, 500);
    private static readonly Vector2 LineSize = new(380, 56);
    /// <summary>
    /// The centres from here to BuyCentre are offsets from the middle of a card, with negative Y
    /// upwards, unlike CardColumns and TimerCentre, which count from the panel's top-left corner.
    /// </summary>
    private static readonly Vector2 NameCentre = new(0, -185);
    private static readonly Vector2 CoinCentre = new(30, -120);
    private static readonly Vector2 GemCentre = new(30, -50);
    private static readonly Vector2 IconOffset = new(-150, 0);
    private static readonly Vector2 IconSize = new(56, 56);
    private static readonly Vector2 DiscountCentre = new(110, 20);
    private static readonly Vector2 RealPriceCentre = new(-90, 20);
    private static readonly Vector2 HalfLineSize = new(180, 56);
    private static readonly Vector2 LeftLabelCentre = new(-50, 90);
    private static readonly Vector2 LeftCountCentre = new(130, 90);
    private static readonly Vector2 BuyCentre = new(0, 175);
    private static readonly Vector2 BuySize = new(320, 100);
    private static readonly Vector2 TimerCentre = new(750, 705);
    private static readonly Vector2 TimerSize = new(800, 50);
    private static readonly Color StrikeColor = Color.FromHex("#E9473E");

    public static RemoteSpecialOfferScript Build(myReferenceManager hub, Vector2 buttonCentre)
    {
        var offer = hub.GameObject.AddComponent<RemoteSpecialOfferScript>();
        hub.remoteSpecialOffer = offer;
        offer.myRefs = hub;
        var layer = Ui.Layer("RemoteSpecialOfferButton", TopBarBuilder.SortOrder).Transform;
        offer.SpecialOfferBtn = Ui.IconButton(layer, "RemoteSpecialOfferButton", buttonCentre, RoundButton, UiArtNames.Coin, offer.OpenRemoteSpecialOffer).GameObject;
        offer.SpecialOfferBtn.SetActive(false);

        // No title key is passed, because the title comes from this builder's own table and is
        // added by the CardTitle call that follows.
        var (root, card) = Ui.Dialog("RemoteSpecialOfferPanel", PanelSize, null);
        Ui.CardTitle(card, PanelSize.X, "SpecialOfferTitle", Table);
        offer.PanelSpecialOffer = root;
        // Priority is not set here, so the model's default applies, whereas the piggy bank's popup
        // sets its own.
        offer.panelModel = new PanelInstanceModel { PanelId = PopupId, PanelInstance = root, WaitsForTutorial = true };
        // Holds the animator that bounces the card's parent in the Open state, not a button. The
        // card must have a parent, or this line throws.
        offer.CloseBtn = Ui.BounceAnimator(card.Parent!.GameObject, RemoteSpecialOfferPackModel.Open);
        // A card's position in this list equals the index its buy button sends, so the list must
        // keep the order of CardColumns. ToList also makes sure each card is built only once.
        offer.cards = CardColumns.Select((x, i) => Pack(card, offer, new Vector2(x, CardRow), i)).ToList();
        offer.RemainTimeText = Ui.Text(card, "RemainTime", TimerCentre, TimerSize, 40);
        return offer;
    }

    private static RemoteSpecialOfferPackModel Pack(Transform card, RemoteSpecialOfferScript offer, Vector2 at, int index)
    {
        var obj = Ui.Picture(card, "Pack" + index, at, CardSize, UiArtNames.TabOff).GameObject;
        var pack = obj.AddComponent<RemoteSpecialOfferPackModel>();
        var t = obj.Transform;
        pack.SpecialOfferPackGO = obj;
        pack.popupAnime = Ui.BounceAnimator(obj, RemoteSpecialOfferPackModel.Open);
        // A clip without keys: it gives the animator an Idle state to rest in that moves nothing.
        pack.popupAnime.AddState(new AnimationClip(RemoteSpecialOfferPackModel.Idle));
        pack.txtPackName = Ui.Text(t, "Name", NameCentre, LineSize, 42);
        pack.txtCoinCount = Ui.Text(t, "Coins", CoinCentre, LineSize, 40);
        Ui.Picture(t, "CoinIcon", CoinCentre + IconOffset, IconSize, UiArtNames.Coin);
        pack.txtGemCount = Ui.Text(t, "Gems", GemCentre, LineSize, 40);
        Ui.Picture(t, "GemIcon", GemCentre + IconOffset, IconSize, UiArtNames.Gem);
        pack.txtRealPrice = Ui.Text(t, "RealPrice", RealPriceCentre, HalfLineSize, 36);
        // A child of the price text, so it moves and hides with it. It is 126 wide, 70% of the
        // text's 180, and order 1 draws it over the digits.
        Ui.Shape(pack.txtRealPrice.Transform, "Strike", Vector2.Zero, new Vector2(HalfLineSize.X * 0.7f, 5), StrikeColor, order: 1);
        pack.txtDiscount = Ui.Text(t, "Discount", DiscountCentre, HalfLineSize, 40, color: StrikeColor);
        // Narrowed to 260 so the label ends at x = 80, just before the count, which starts at 90.
        Ui.LocalizedText(t, "LeftLabel", LeftLabelCentre, LineSize with { X = 260 }, 34, "PurchasesLeft", table: Table);
        pack.txtPurchaseLimit = Ui.Text(t, "Left", LeftCountCentre, HalfLineSize with { X = 80 }, 40);
        // index is this call's own parameter, so each card's handler keeps its own number.
        var buy = Ui.Button(t, "Buy", BuyCentre, BuySize, UiArtNames.ButtonGreen, () => offer.BuyPack(index));
        pack.buyButton = buy.GameObject;
        pack.txtPrice = Ui.AddText(Ui.FullRect(buy.Transform, "Price"), 42, "", Color.White);
        // Has the same centre and size as the buy button and is made after it, so it can stand in
        // its place. It starts hidden, leaving the buy button as the initial look.
        var notOnSale = Ui.Picture(t, "NotOnSale", BuyCentre, BuySize, UiArtNames.ButtonDisabled);
        Ui.LocalizedText(notOnSale.Transform, "NotOnSaleLabel", Vector2.Zero, BuySize, 36, "NotOnSale", Color.White, Table);
        pack.notOnSale = notOnSale.GameObject;
        notOnSale.GameObject.SetActive(false);
        return pack;
    }
}
