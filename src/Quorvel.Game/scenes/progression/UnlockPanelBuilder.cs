/*
 * Lays out the panel that offers a restaurant for sale and hands its parts to an UnlockRestaurant.
 * Build creates the card, stores the texts, pictures, prices and button in that component's
 * fields, adds the download component with its bar, and leaves the panel hidden. It fills in no
 * restaurant's data: the pictures start without a look and the prices without a figure. Positions
 * on the card count from its corner, those inside the cost sheet from the sheet's centre.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The unlock panel: the restaurant, its dishes, its price in coins and gems and the purchase button.</summary>
public static class UnlockPanelBuilder
{
    private const int SampleCount = 3;
    private static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    private static readonly Vector2 CardSize = new(1200, 800);
    private static readonly Vector2 PictureCentre = new(300, 330);
    private static readonly Vector2 PictureSize = new(380, 380);
    private const float DescriptionLeft = 520;
    /// <summary>
    /// CardInside measures from the card's centre, so half the width, 600, is added to count from
    /// the corner. Static fields initialise in textual order: this must stay below CardSize and
    /// above the two fields that use it, or they would read zero.
    /// </summary>
    private static readonly float DescriptionRight = Ui.CardInside(CardSize).Right + CardSize.X / 2;
    private static readonly Vector2 DescriptionCentre = new((DescriptionLeft + DescriptionRight) / 2, 200);
    private static readonly Vector2 DescriptionSize = new(DescriptionRight - DescriptionLeft, 160);
    /// <summary>
    /// With the spacing of 150 the three samples centre on 680, 830 and 980, 30 apart edge to edge,
    /// and the middle one lines up with the cost sheet.
    /// </summary>
    private static readonly Vector2 FirstSampleCentre = new(680, 360);
    private const float SampleSpacing = 150f;
    private static readonly Vector2 SampleSize = new(120, 120);
    private static readonly Vector2 CostCentre = new(830, 500);
    private static readonly Vector2 CostSize = new(560, 90);
    private static readonly Vector2 BuyCentre = new(600, 700);
    private static readonly Vector2 BuySize = new(360, 120);
    /// <summary>
    /// The bar ends at 620 + 20 = 640, just where the buy button begins at 700 - 60, so neither can
    /// grow without overlapping.
    /// </summary>
    private static readonly Vector2 BarCentre = new(600, 620);
    private static readonly Vector2 BarSize = new(600, 40);
    private static readonly Vector2 CloseCentre = new(1150, 50);

    public static void Build(myReferenceManager hub, UnlockRestaurant unlock)
    {
        // The root's first child must be the dimming layer with a RectLayout, because the next
        // step reaches it by index and fails on anything else.
        var (root, card) = Ui.Card("UnlockRestaurantPanel", EntryPanelBuilder.SortOrder, CardSize, Dim);
        unlock.unlockRestaurantPanel = root;
        // The price is asked beside what the player holds: the top bar's balances stay in sight, undimmed.
        root.Transform.GetChild(0).GameObject.GetComponent<RectLayout>()!.OffsetMin = new Vector2(0, TopBarBuilder.StripSize.Y);
        var table = ProgressionHubBuilder.Table;
        unlock.titleChangingKeyTxt = Ui.CardTitle(card, CardSize.X, "restaurantName1", table);
        unlock.restaurantImage = Ui.Picture(card, "RestaurantPicture", PictureCentre, PictureSize, null);
        unlock.descriptionChangingKeyTxt = Ui.LocalizedText(card, "Description", DescriptionCentre, DescriptionSize, 36, "restaurantDescription1", table: table);
        // Select runs lazily; ToArray builds the slots now and only once, where enumerating the
        // query again would create them again.
        unlock.foodSamplesImage = Enumerable.Range(0, SampleCount).Select(i =>
        {
            var slot = Ui.Picture(card, "UnlockSample" + i, FirstSampleCentre + new Vector2(i * SampleSpacing, 0), SampleSize, UiArtNames.LevelTile).GameObject;
            return Ui.AddPicture(Ui.FullRect(slot.Transform, "UnlockSampleDish" + i), null);
        }).ToArray();

        // Icons and prices are children of one node, so the whole price can be shown or hidden
        // through costSheet.
        var cost = Ui.Node(card, "CostSheet", CostCentre, CostSize);
        unlock.costSheet = cost;
        Ui.Picture(cost.Transform, "CoinIcon", new Vector2(-240, 0), new Vector2(70, 70), UiArtNames.Coin);
        unlock.coinPriceTxt = Ui.Text(cost.Transform, "CoinPrice", new Vector2(-120, 0), new Vector2(170, 80), 44);
        Ui.Picture(cost.Transform, "GemIcon", new Vector2(40, 0), new Vector2(70, 70), UiArtNames.Gem);
        unlock.gemPriceTxt = Ui.Text(cost.Transform, "GemPrice", new Vector2(140, 0), new Vector2(130, 80), 44);

        // Shares its centre with the purchase button below, so the two overlap if both are active.
        unlock.cantOpenItYet = Ui.LocalizedText(card, "CantOpenItYet", BuyCentre, new Vector2(900, 100), 38, "lockedRestaurantDescription1", table: table);
        unlock.DownloadButtonNonAddressable = Ui.TextButton(card, "PurchaseRestaurant", BuyCentre, BuySize, unlock.UnlockTheRestaurant, key: "Buy", label: ProgressionHubBuilder.ButtonLabel).GameObject;

        var download = root.AddComponent<DownloadingAddressableInUnlock>();
        (download.myRefs, download.unlockRestaurant) = (hub, unlock);
        var bar = Ui.FillBar(card, "DownloadBar", BarCentre, BarSize, UiArtNames.BarFillGreen);
        (download.downloadBarParent, download.downloadBar) = (bar.GameObject, bar.Slider!.GameObject);
        // Hidden at first; the download component holds the bar's object and can show it.
        bar.GameObject.SetActive(false);
        unlock.downloadingAddressableInUnlock = download;

        Ui.CloseButton(card, CloseCentre, () => hub.panelManager?.ClosePanels(root));
        root.SetActive(false);
    }
}
