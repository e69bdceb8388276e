/*
 * Builds the store layer, the separate coin pack panel and the purchase confirm dialog, all from
 * one product catalogue. Build must run first: it creates the StoreManager and gives it the
 * catalogue, which BuildCoinPanel and the confirm dialog then share. Pack makes the card for a
 * product in either list, and PackRow makes the sideways list that holds the cards. Opening and
 * closing the store goes through StoreUiAnimation, which receives an animator for the card, the
 * ribbon and each pack.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Audio;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>The store of every scene with money: a sideways list of pack cards built from the catalogue, and the desktop store's confirm panel.</summary>
public static class StorePanelBuilder
{
    public const int SortOrder = 450;
    /// <summary>
    /// Higher than the store's order, so the confirm dialog is drawn over the store that opened it.
    /// </summary>
    public const int ConfirmSortOrder = 470;
    /// <summary>
    /// These three values are matched against a product's card field to sort it into a group.
    /// </summary>
    public const string InitCard = "init";
    public const string CommonCard = "common";
    public const string SpecialCard = "special";
    public const string CoinPanelId = "CoinPanel";
    public const string CoinPackType = "CoinPack";
    public const string CoinPacksKey = "Coin packs";

    private static readonly Vector2 CardSize = new(1640, 860);
    /// <summary>
    /// Measured from the card's top-left corner: 50 in from the right edge of a 1640-wide card and
    /// 50 down. The coin card's 1390 of 1440 keeps the same distance.
    /// </summary>
    private static readonly Vector2 CloseCentre = new(1590, 50);
    private static readonly Vector2 ListCentre = new(820, 440);
    private static readonly Vector2 ListSize = new(1560, 580);

    // The coin packs' card fits inside the achievements card, which the map opens over it a moment later,
    // so no edge or close icon of the card below peeks out beside that card's own.
    private static readonly Vector2 CoinCardSize = new(1440, 840);
    private static readonly Vector2 CoinCloseCentre = new(1390, 50);
    private static readonly Vector2 CoinListCentre = new(720, 440);
    private static readonly Vector2 CoinListSize = new(1360, 580);
    private static readonly Vector2 PackSize = new(340, 540);
    private static readonly Vector2 PackSpacing = new(36, 0);
    /// <summary>
    /// Reads PackSize while the static fields initialise, so it must stay below that field.
    /// </summary>
    private static readonly (Vector2 Centre, Vector2 Size) PackName = Ui.CardHeading(PackSize, 70);
    private static readonly Vector2 PackIconCentre = new(0, -60);
    private static readonly Vector2 PackIconSize = new(170, 170);
    /// <summary>
    /// Used as an offset around PackIconCentre, not as a position: a pack with both kinds puts the
    /// gem at (-60, -50) and the coin at (60, -70).
    /// </summary>
    private static readonly Vector2 PackSecondIconCentre = new(60, -10);
    private static readonly Vector2 PackSecondIconSize = new(110, 110);
    private static readonly Vector2 PackAmountCentre = new(0, 90);
    private static readonly Vector2 PackAmountSize = new(310, 110);
    private static readonly Vector2 PackPriceCentre = new(0, 200);
    private static readonly Vector2 PackPriceSize = new(280, 100);
    private static readonly Vector2 MoreCentre = new(820, 790);
    private static readonly Vector2 MoreSize = new(420, 100);
    private static readonly Color SpecialTint = Color.FromHex("#FFE7A8");

    private static readonly Vector2 ConfirmSize = new(1000, 620);
    private static readonly Vector2 ConfirmNameCentre = new(500, 200);
    private static readonly Vector2 ConfirmPriceCentre = new(500, 300);
    private static readonly Vector2 ConfirmNoteCentre = new(500, 390);
    private static readonly Vector2 ConfirmLineSize = new(880, 90);
    private static readonly Vector2 BuyCentre = new(300, 520);
    private static readonly Vector2 CancelCentre = new(700, 520);
    private static readonly Vector2 ConfirmButtonSize = new(340, 110);

    public static StoreManager Build(GameObject managers, myReferenceManager hub)
    {
        var store = managers.AddComponent<StoreManager>();
        store.myRefs = hub;
        // The catalogue is loaded just when the hub has none, then kept there, so the store and
        // the confirm dialog work on the same instance.
        store.myketSKUs = hub.myketSKUs ??= MyketSKUs.Load();
        hub.CheckInternet ??= hub.GameObject.AddComponent<CheckInternetConnection>();

        var root = Ui.Layer("StorePanel", SortOrder);
        var animation = root.AddComponent<StoreUiAnimation>();
        animation.panelManager = hub.panelManager;
        // A tap on the dim area outside the card closes the store by the same path as the close
        // button.
        store.storePanelBtn = Ui.Button(root.Transform, "StorePanelBtn", Ui.Screen / 2, Ui.Screen, null, () => animation.onClose(root), Ui.Dim);
        var card = Ui.Picture(root.Transform, "Card", Ui.Screen / 2, CardSize, UiArtNames.Panel).GameObject;
        animation.panelAnimator = OpenCloseAnimator(card);
        var content = Ui.TopLeftOrigin(card.Transform, "Content").Transform;
        // The title rides a ribbon across the card's top edge, as every panel's does.
        var ribbon = Ui.CardTitle(content, CardSize.X, "Store").Transform.Parent!.GameObject;
        // CardTitle returns the title text, and the ribbon is its parent. The animator goes on the
        // ribbon so that picture and text scale together.
        animation.others.Add(OpenCloseAnimator(ribbon));
        store.closeButton = Ui.CloseButton(content, CloseCentre, () => animation.onClose(root));

        var (list, scroll) = PackRow(content, "ScrollStore", ListCentre, ListSize);
        store.ScrollStore = scroll;

        var cards = new Dictionary<string, List<GameObject>> { [InitCard] = new(), [CommonCard] = new(), [SpecialCard] = new() };
        // Products with any other card value are left out of the store; the filter also guarantees
        // that the lookup by card below finds its list.
        foreach (var product in store.myketSKUs.sku_Info.Where(p => cards.ContainsKey(p.card)))
        {
            var pack = Pack(list, store, product);
            // Animators and sounds are added in step, so index i in both lists belongs to the same
            // pack, in catalogue order across all groups.
            animation.popups.Add(OpenCloseAnimator(pack));
            animation.popPackSfx.Add(LevelSounds.Source(pack.Transform, "PopPack", Synth.Blip("pop-pack", 600, 900, 0.08f, 0.25f), loop: false));
            cards[product.card].Add(pack);
        }
        // The same objects go into Common_StoreCard below, not copies, so switching a first pack
        // on or off through one array shows in the other.
        store.Init_StoreCard = [.. cards[InitCard]];
        // More offers shows every pack, the first ones too.
        store.Common_StoreCard = [.. cards[InitCard], .. cards[CommonCard]];
        store.Special_StoreCard = [.. cards[SpecialCard]];
        Ui.TextButton(content, "MoreOffers", MoreCentre, MoreSize, store.OpenMoreOffers, key: "More offers", look: UiArtNames.ButtonBlue);

        store.PackSelectingSfx = LevelSounds.Source(root.Transform, "PackSelecting", Synth.Blip("pack-select", 900, 1200, 0.06f, 0.3f), loop: false);
        store.purchasedPack = LevelSounds.Source(root.Transform, "PurchasedPack", Synth.Blip("coins", 800, 1400, 0.3f, 0.35f), loop: false);
        // The order is coins, gems, mixed pack; the source above begins with a coin sound of the
        // same pitch and length.
        store.purchasedPackClip =
        [
            Synth.Blip("bought-coins", 800, 1400, 0.3f, 0.35f),
            Synth.Blip("bought-gems", 1200, 2000, 0.3f, 0.35f),
            Synth.Melody("bought-pack", [new(784, 0.12f), new(988, 0.12f), new(1319, 0.3f)], 0.35f),
        ];
        store.storeUiAnimation = animation;
        store.PanelStore = root;
        // Hidden once everything is in place. The confirm dialog has a layer of its own, so hiding
        // the store does not hide it.
        root.SetActive(false);
        BuildConfirm(store.myketSKUs);
        return store;
    }

    /// <summary>The catalogue's coin packs alone on a card of their own, bought as in the store and closed through the panel stack.</summary>
    public static GameObject BuildCoinPanel(StoreManager store, int sortOrder)
    {
        // A card separate from the store's, with fresh pack objects, so nothing here moves or
        // hides the store's own packs.
        var (root, content) = Ui.Card(CoinPanelId, sortOrder, CoinCardSize);
        Ui.CardTitle(content, CoinCardSize.X, CoinPacksKey);
        Ui.HidePanelCloseButton(content, CoinCloseCentre);
        var (list, _) = PackRow(content, "ScrollCoinPacks", CoinListCentre, CoinListSize);
        // Chosen by item type and not by card, so a coin pack appears here whichever store group
        // it is in. These packs get no pop animator or sound, since the store's animation does not
        // run this panel.
        foreach (var product in store.myketSKUs.sku_Info.Where(p => p.itemType == CoinPackType))
            Pack(list, store, product);
        root.SetActive(false);
        return root;
    }

    /// <summary>The top bar's add buttons and counters open the store.</summary>
    public static void OpenFrom(StoreManager store, Button button, string buttonName) =>
        button.OnClick.AddListener(() =>
        {
            // The store opens before the visit is reported, and the name tells the report which
            // control was used. Each call adds another listener, so connecting a button twice
            // would do both twice.
            store.OpenStore();
            store.openStoreGameAnalytics(buttonName);
        });

    /// <summary>
    /// The content starts as wide as the visible area and grows to fit its cards. With 340-wide
    /// packs, gaps of 36 and padding of 20, four packs need 1508 and fit the store's 1560, while a
    /// fifth brings it to 1884 and the row has to scroll.
    /// </summary>
    private static (Transform List, ScrollView Scroll) PackRow(Transform content, string name, Vector2 centre, Vector2 size)
    {
        var (list, scroll) = Ui.ScrollArea(content, name, centre, size, size.X, sideways: true);
        var row = list.GameObject.AddComponent<LayoutGroup>();
        (row.Direction, row.CellSize, row.Spacing, row.FitContent) = (LayoutDirection.Horizontal, PackSize, PackSpacing, true);
        row.Padding = (20, 20, 20, 20);
        return (list, scroll);
    }

    /// <summary>
    /// Builds one product's card under a list whose layout group sets the position, hence the zero
    /// centre. The StoreModel keeps the icons and texts that may change later, and the buttons
    /// capture the product itself.
    /// </summary>
    private static GameObject Pack(Transform list, StoreManager store, SKU_Info product)
    {
        var special = product.card == SpecialCard;
        var pack = Ui.Picture(list, "Pack_" + product.sku, Vector2.Zero, PackSize, UiArtNames.Panel, special ? SpecialTint : null).GameObject;
        var model = pack.AddComponent<StoreModel>();
        Ui.LocalizedText(pack.Transform, "Name", PackName.Centre, PackName.Size, 34, PurchaseConfirmPanel.StorePackKey(product.sku));
        // Decides the icon layout: with both currencies the icons are moved apart and the coin
        // shrinks to 110, while with one the shown icon takes the centre at 170. Both icons are
        // always created, and an amount of zero just hides its own.
        var bothKinds = product.gemAmount > 0 && product.coinAmount > 0;
        model.GemIcon = Ui.Picture(pack.Transform, "GemIcon", bothKinds ? PackIconCentre - PackSecondIconCentre : PackIconCentre, PackIconSize, UiArtNames.Gem, shown: product.gemAmount > 0).GameObject;
        model.CoinIcon = Ui.Picture(pack.Transform, "CoinIcon", bothKinds ? PackIconCentre + PackSecondIconCentre : PackIconCentre, bothKinds ? PackSecondIconSize : PackIconSize,
            UiArtNames.Coin, shown: product.coinAmount > 0).GameObject;
        model.RewardText = Ui.Text(pack.Transform, "Amount", PackAmountCentre, PackAmountSize, 40, AmountText(product));
        // The tap is reported before the purchase starts, so it is counted however the purchase
        // ends.
        var buy = Ui.Button(pack.Transform, "Price", PackPriceCentre, PackPriceSize, UiArtNames.ButtonGreen, () =>
        {
            store.ClickToPurchaseGameAnalytics(product.sku);
            store.BuyProduct(product.sku);
        });
        model.PriceText = Ui.AddText(Ui.FullRect(buy.Transform, "Label"), 40, StoreManager.PriceText(product.price), Color.White);
        return pack;
    }

    /// <summary>
    /// Gems come first, then coins, one per line, and zero amounts are dropped. With 50 gems and
    /// 2000 coins there are two lines, with 0 gems just the coin line, and with neither the text is
    /// empty.
    /// </summary>
    private static string AmountText(SKU_Info product) =>
        string.Join("\n", new[] { product.gemAmount, product.coinAmount }.Where(a => a > 0).Select(amount => DigitSpace.getDigit(amount)));

    private static void BuildConfirm(MyketSKUs catalogue)
    {
        // The component sits on its own object and not on the dialog it controls, so it stays
        // active while the dialog is hidden. It must exist first, because the dialog takes its
        // Cancel as the close handler.
        var confirm = new GameObject("PurchaseConfirm").AddComponent<PurchaseConfirmPanel>();
        var (root, card) = Ui.Dialog("PurchaseConfirmPanel", ConfirmSize, "Confirm purchase", confirm.Cancel, ConfirmSortOrder);
        confirm.myketSKUs = catalogue;
        confirm.panel = root;
        confirm.productName = Ui.LocalizedText(card, "Product", ConfirmNameCentre, ConfirmLineSize, 48, "Store");
        confirm.priceText = Ui.Text(card, "Price", ConfirmPriceCentre, ConfirmLineSize, 48);
        Ui.LocalizedText(card, "Note", ConfirmNoteCentre, ConfirmLineSize, 32, "Nothing is charged in this version.");
        Ui.TextButton(card, "Buy", BuyCentre, ConfirmButtonSize, confirm.Buy, key: "Buy");
        Ui.TextButton(card, "Cancel", CancelCentre, ConfirmButtonSize, confirm.Cancel, key: "Cancel", look: UiArtNames.ButtonRed);
    }

    /// <summary>
    /// Adds the two clips under the state names StoreUiAnimation declares. Opening grows from 0.85,
    /// overshoots to 1.05 at 0.12 s and settles at 1 by 0.2 s; closing shrinks to 0.85, where
    /// opening starts again. The target is still visible at that size, so the clip alone does not
    /// hide it.
    /// </summary>
    private static Animator OpenCloseAnimator(GameObject target)
    {
        var animator = Ui.RestingAnimator(target);
        animator.AddState(new AnimationClip(StoreUiAnimation.OpenState).Scale("", (0, new Vector2(0.85f, 0.85f)), (0.12f, new Vector2(1.05f, 1.05f)), (0.2f, Vector2.One)));
        animator.AddState(new AnimationClip(StoreUiAnimation.CloseState).Scale("", (0, Vector2.One), (0.2f, new Vector2(0.85f, 0.85f))));
        return animator;
    }
}
