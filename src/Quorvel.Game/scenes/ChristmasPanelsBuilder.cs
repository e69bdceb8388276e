/*
 * Builds two separate parts of the Christmas event out of pictures, buttons and texts, and hands
 * the pieces to the scripts that run them. BuildLook adds hidden decorations to the street and
 * stores them, with the usual and the festive street picture, on an EventChangeAssetsScript.
 * BuildOffer puts the offer script on the hub's own object, then makes its map button, its dialog
 * and, through Pack, one box for each product. The button starts hidden, and nothing here decides
 * when the season runs.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes;

/// <summary>The Christmas season on the map: its look on the street, and the offer's button and panel of packs.</summary>
public static class ChristmasPanelsBuilder
{
    private const float GarlandY = 110;
    private const float GarlandHeight = 60;
    private const float TreeY = 585;
    private static readonly Vector2 TreeSize = new(150, 150);
    private static readonly Vector2 RoundButton = new(120, 120);
    /// <summary>
    /// Measured from the button's centre: the timer spans y 46 to 86, so it overlaps the lower edge
    /// of the 120-high button, which is at 60.
    /// </summary>
    private static readonly Vector2 ButtonTimerCentre = new(0, 66);
    private static readonly Vector2 ButtonTimerSize = new(150, 40);
    private static readonly Vector2 PanelSize = new(1400, 820);
    // The packs' boxes side by side inside the card's inner line, the timer below them.
    private static readonly Vector2 BoxSize = new(380, 500);
    private const float BoxGap = 24;
    private const float BoxRow = 380;
    /// <summary>
    /// The centres from here to BuyCentre, GemCentre and CoinCentre included, are offsets from the
    /// middle of a pack's box. ClockCentre and TimerCentre count from the card's top left corner,
    /// as the box positions do.
    /// </summary>
    private static readonly Vector2 GiftCentre = new(0, -145);
    private static readonly Vector2 GiftSize = new(180, 180);
    private static readonly Vector2 NameCentre = new(0, -20);
    private static readonly Vector2 LineSize = new(360, 56);
    private static readonly Vector2 GemCentre = new(20, 45);
    private static readonly Vector2 CoinCentre = new(20, 102);
    private static readonly Vector2 IconOffset = new(-120, 0);
    private static readonly Vector2 IconSize = new(50, 50);
    private static readonly Vector2 AmountSize = new(200, 50);
    private static readonly Vector2 BuyCentre = new(0, 190);
    private static readonly Vector2 BuySize = new(260, 90);
    private static readonly Vector2 ClockCentre = new(480, 680);
    private static readonly Vector2 ClockSize = new(56, 56);
    private static readonly Vector2 TimerCentre = new(720, 680);
    private static readonly Vector2 TimerSize = new(400, 56);

    /// <summary>The snowy street in place of the everyday one, a garland over it, fir trees between the shops and falling snow.</summary>
    public static EventChangeAssetsScript BuildLook(myReferenceManager hub, Transform street, Image streetPicture)
    {
        var look = new GameObject("EventChangeAssets").AddComponent<EventChangeAssetsScript>();
        look.MyRefs = hub;
        look.DefaultTextures = [streetPicture];
        look.ChristmasEventSprite = [ChristmasArtNames.Street];
        var width = street.Size.X;
        var garland = Decoration(street, "Garland", new Vector2(width / 2, GarlandY), new Vector2(width, GarlandHeight), ChristmasArtNames.Garland);
        // One tree stands in each gap between neighbouring buildings, hence one fewer than the
        // restaurants and the half step: five restaurants give four trees, at 0.5, 1.5, 2.5 and
        // 3.5 spacings from the first building. The query is lazy, so the trees are made when the
        // list below is filled, and walking it twice would make them twice.
        var trees = Enumerable.Range(0, RestaurantIndex.Count - 1)
            .Select(i => Decoration(street, "ChristmasTree" + i, new Vector2(MapBuilder.FirstBuildingX + MapBuilder.BuildingSpacing * (i + 0.5f), TreeY), TreeSize, ChristmasArtNames.Tree));
        var snow = Decoration(street, "Snowfall", street.Size / 2, street.Size, ChristmasArtNames.Snowfall);
        look.decorations = [garland, .. trees, snow];
        return look;
    }

    /// <summary>Decorations let taps through to the street and the shops beneath.</summary>
    private static GameObject Decoration(Transform street, string name, Vector2 at, Vector2 size, string sprite)
    {
        var picture = Ui.Picture(street, name, at, size, sprite, shown: false);
        picture.RaycastTarget = false;
        return picture.GameObject;
    }

    public static ChristmasSpecialOfferScript BuildOffer(myReferenceManager hub, Vector2 buttonCentre)
    {
        // Made before the button and the dialog, because their click handlers refer to it.
        var offer = hub.GameObject.AddComponent<ChristmasSpecialOfferScript>();
        offer.myRefs = hub;
        hub.ChristmasSpecialOfferScript = offer;

        var layer = Ui.Layer("ChristmasOfferButton", TopBarBuilder.SortOrder).Transform;
        offer.ChristmasOfferButton = Ui.IconButton(layer, "ChristmasOfferButton", buttonCentre, RoundButton, ChristmasArtNames.OfferIcon, offer.OpenChristmasOffer).GameObject;
        var timer = Ui.Picture(offer.ChristmasOfferButton.Transform, "Timer", ButtonTimerCentre, ButtonTimerSize, CandyCaneArtNames.Label[0]);
        offer.RemainTimeTextButton = CandyCanePanelBuilder.OneLine(Ui.Text(timer.Transform, "RemainTime", Vector2.Zero, ButtonTimerSize, 26, color: Color.White));
        offer.ChristmasOfferButton.SetActive(false);

        var (root, card) = Ui.Dialog(ChristmasSpecialOfferScript.PanelId, PanelSize, "ChristmasOffer", () =>
        {
            // The panel is read from the field at the click, since the field is set only after
            // Ui.Dialog has returned. Hiding comes first, then the popup manager may show the next
            // popup.
            offer.ChristmasOfferPanel.SetActive(false);
            hub.PopupManager?.ShowPanel();
        });
        offer.ChristmasOfferPanel = root;
        offer.panelModel = new PanelInstanceModel { PanelId = ChristmasSpecialOfferScript.PanelId, PanelInstance = root, Priority = ChristmasSpecialOfferScript.PopupPriority, WaitsForTutorial = true };
        // The catalogue is loaded only if the hub has none yet, and is kept there for other users.
        var catalogue = hub.myketSKUs ??= MyketSKUs.Load();
        // ToArray is needed: the three lists below each walk the packs, and a lazy query would
        // build the boxes again for each. It also keeps the lists in the order of Products, so one
        // index means the same pack in all three.
        var packs = ChristmasSpecialOfferScript.Products.Select((product, i) => Pack(card, hub, catalogue, product, i)).ToArray();
        offer.OfferPacks = [.. packs.Select(p => p.Box)];
        offer.PackPurchaseButton = [.. packs.Select(p => p.Buy)];
        offer.PackPurchasedTik = [.. packs.Select(p => p.Tick)];
        Ui.Picture(card, "Clock", ClockCentre, ClockSize, UiArtNames.IconClock);
        offer.RemainTimeText = CandyCanePanelBuilder.OneLine(Ui.Text(card, "RemainTime", TimerCentre, TimerSize, 40));
        return offer;
    }

    /// <summary>A pack's box: its gift, name, what the catalogue pays for it, and its buy button or bought mark.</summary>
    private static (GameObject Box, GameObject Buy, GameObject Tick) Pack(Transform card, myReferenceManager hub, MyketSKUs catalogue, string product, int index)
    {
        // Centres the row on the card whatever the number of products. With three, the step is 380
        // + 24 = 404 and the centres are 296, 700 and 1104. ChristmasArtNames.Packs needs a
        // picture for each index.
        var box = Ui.Picture(card, "Pack" + (index + 1), new Vector2(PanelSize.X / 2 + (index - (ChristmasSpecialOfferScript.Products.Length - 1) / 2f) * (BoxSize.X + BoxGap), BoxRow), BoxSize, CandyCaneArtNames.Box[1]).Transform;
        Ui.Picture(box, "Gift", GiftCentre, GiftSize, ChristmasArtNames.Packs[index]);
        CandyCanePanelBuilder.OneLine(Ui.LocalizedText(box, "Name", NameCentre, LineSize, 40, PurchaseConfirmPanel.StorePackKey(product)).txt!);
        // The product must be in the catalogue, as the index found is used directly.
        var sku = catalogue.sku_Info[catalogue.IndexOf(product)];
        Amount(box, "Gems", GemCentre, UiArtNames.Gem, sku.gemAmount);
        Amount(box, "Coins", CoinCentre, UiArtNames.Coin, sku.coinAmount);
        // The store manager is looked up at the click, so it may be set after this panel is built;
        // while it is null a tap does nothing.
        var buy = Ui.TextButton(box, "Buy", BuyCentre, BuySize, () => hub.storeManager?.BuyProduct(product), key: "Buy").GameObject;
        // Sits where the buy button is, as a 90 by 90 square made from the button's height, and
        // starts hidden.
        var tick = Ui.Picture(box, "Purchased", BuyCentre, BuySize with { X = BuySize.Y }, UiArtNames.IconCheck, shown: false).GameObject;
        return (box.GameObject, buy, tick);
    }

    /// <summary>
    /// The icon goes 120 to the left of the number's centre: for gems at (20, 45) it is at (-100,
    /// 45).
    /// </summary>
    private static void Amount(Transform box, string name, Vector2 at, string icon, int amount)
    {
        Ui.Picture(box, name + "Icon", at + IconOffset, IconSize, icon);
        Ui.Text(box, name, at, AmountSize, 40, DigitSpace.getDigit(amount));
    }
}
