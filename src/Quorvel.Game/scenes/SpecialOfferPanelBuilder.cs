/*
 * Builds the special offer's round map button and its dialog, and returns the SpecialOffer
 * component, added to the hub's object, that holds them. The dialog carries two alternative
 * layouts, a pair of boxes and a single box, both hidden at first and both made by BuildBox.
 * Button and buy handlers look up the panel, product and store when clicked, so those may be set
 * after the handlers are made.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>The map's special packs: a round button on the right edge and a panel with a box per pack on sale.</summary>
public static class SpecialOfferPanelBuilder
{
    public const string PopupId = "SpecialOfferPanel";
    public const int PopupPriority = 4;
    private static readonly Vector2 ButtonCentre = new(1850, 690);
    private static readonly Vector2 RoundButton = new(120, 120);
    private static readonly Vector2 PanelSize = new(1200, 760);
    /// <summary>
    /// With boxes 480 wide, these centres give spans of 90 to 570 and 630 to 1110: a gap of 60 and
    /// side margins of 90 in the 1200-wide panel.
    /// </summary>
    private static readonly float[] BoxColumns = [330, 870];
    private const float SingleColumn = 600;
    private const float BoxRow = 390;
    private static readonly Vector2 BoxSize = new(480, 460);
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// BoxSize.
    /// </summary>
    private static readonly (Vector2 Centre, Vector2 Size) Name = Ui.CardHeading(BoxSize, 56);
    private static readonly Vector2 LineSize = new(420, 56);
    private static readonly Vector2 GemCentre = new(0, -80);
    private static readonly Vector2 CoinCentre = new(0, -10);
    private static readonly Vector2 IconOffset = new(-130, 0);
    private static readonly Vector2 IconSize = new(56, 56);
    private static readonly Vector2 DiscountCentre = new(0, 60);
    private static readonly Vector2 BuyCentre = new(0, 140);
    private static readonly Vector2 BuySize = new(320, 90);
    private static readonly Vector2 TimerCentre = new(600, 650);
    private static readonly Vector2 TimerSize = new(700, 44);

    public static SpecialOffer Build(myReferenceManager hub)
    {
        var offer = hub.GameObject.AddComponent<SpecialOffer>();
        offer.myRefs = hub;
        var layer = Ui.Layer("SpecialOfferButton", TopBarBuilder.SortOrder).Transform;
        // The panel is assigned further down; the handler reads it at the click, by which time
        // Build has set it.
        offer.offerButton = Ui.IconButton(layer, "SpecialOfferButton", ButtonCentre, RoundButton, UiArtNames.Gem, () => offer.panel!.SetActive(true)).GameObject;
        offer.offerButton.SetActive(false);

        // Closing hides this panel first and then asks the popup manager, if there is one, to show
        // a panel.
        var (root, card) = Ui.Dialog(PopupId, PanelSize, "SpecialOffer", () =>
        {
            offer.panel!.SetActive(false);
            hub.PopupManager?.ShowPanel();
        });
        offer.panel = root;
        offer.panelModel = new PanelInstanceModel { PanelId = PopupId, PanelInstance = root, Priority = PopupPriority, WaitsForTutorial = true };
        // Each layout stays hidden until the offer knows how many packs it shows.
        offer.multipleBoxPanel = Ui.Node(card, "TwoPacks", shown: false);
        // Box i starts with product i, so Products needs at least as many entries as there are
        // columns.
        offer.boxes = BoxColumns.Select((x, i) => BuildBox(offer.multipleBoxPanel.Transform, hub, new Vector2(x, BoxRow), "Box" + i, SpecialOffer.Products[i])).ToArray();
        offer.singleBoxPanel = Ui.Node(card, "OnePack", shown: false);
        offer.singleBox = BuildBox(offer.singleBoxPanel.Transform, hub, new Vector2(SingleColumn, BoxRow), "SingleBox", SpecialOffer.Products[SpecialOffer.ChefPack]);
        offer.PacksRemainTimeTxt = Ui.Text(card, "PacksRemainTime", TimerCentre, TimerSize, 40);
        return offer;
    }

    /// <param name="product">The pack the box names until the offer fills it.</param>
    private static SpecialOfferBox BuildBox(Transform card, myReferenceManager hub, Vector2 at, string name, string product)
    {
        var obj = Ui.Picture(card, name, at, BoxSize, UiArtNames.Panel).GameObject;
        var box = obj.AddComponent<SpecialOfferBox>();
        box.nameText = Ui.LocalizedText(obj.Transform, "Name", Name.Centre, Name.Size, 40, PurchaseConfirmPanel.StorePackKey(product));
        box.gemText = Ui.Text(obj.Transform, "Gems", GemCentre, LineSize, 40);
        box.coinText = Ui.Text(obj.Transform, "Coins", CoinCentre, LineSize, 40);
        Ui.Picture(obj.Transform, "GemIcon", GemCentre + IconOffset, IconSize, UiArtNames.Gem);
        Ui.Picture(obj.Transform, "CoinIcon", CoinCentre + IconOffset, IconSize, UiArtNames.Coin);
        box.discountText = Ui.Text(obj.Transform, "Discount", DiscountCentre, LineSize, 44);
        // The product id is read at the click, so the button buys whatever pack the box holds
        // then. Without a store manager the click does nothing.
        var buy = Ui.TextButton(obj.Transform, "Buy", BuyCentre, BuySize, () => hub.storeManager?.BuyProduct(box.productId), text: "");
        box.buyButton = buy.GameObject;
        // The box's parent layout is hidden at this point, so the search has to include inactive
        // objects to find the label.
        box.priceText = buy.GetComponentInChildren<Engine.Rendering.TextRenderer>(includeInactive: true);
        // Takes the buy button's exact place, so the two are alternatives and the mark starts
        // hidden.
        box.purchasedIcon = Ui.Picture(obj.Transform, "Purchased", BuyCentre, BuySize, UiArtNames.IconCheck, shown: false).GameObject;
        return box;
    }
}
