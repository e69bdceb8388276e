/*
 * Builds the whole utensil offer for one restaurant and hands its controls to a KitchenUtensil
 * component, which drives them from then on. Build first checks that the restaurant has an offer,
 * then makes the top bar button, the dialog with four item cards and a dessert card, the info
 * panel and the layer the bought items fly over. Each animated piece gets its clips here, and
 * those clips find their targets by child name, so node names and clip paths must change together.
 * Card positions are shared between the dialog and the flights, which lets a flight start where
 * its card stood.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The upgrade scene's utensil pack: its button in the top bar, its panel of cards and the cards' flight after a purchase.</summary>
public static class KitchenUtensilPanelBuilder
{
    /// <summary>
    /// Goes into the panel model as its id, while the dialog's root is named by its own literal
    /// with the same text, so renaming one does not rename the other.
    /// </summary>
    public const string PopupId = "KitchenUtensilPanel";
    public const int PopupPriority = 5;
    private const string Table = ProgressionHubBuilder.Table;
    private const string OpenState = "Open", IdleState = "Idle", EmptyState = "Empty";
    private const float FlightSeconds = 1.1f;

    private static readonly Vector2 ButtonCentre = new(560, 64);
    private static readonly Vector2 RoundButton = new(110, 110);
    // Between the button and the piggy bank's.
    private static readonly Vector2 ButtonTimerCentre = new(715, 64);
    /// <summary>
    /// Build places the timer under the button, so it subtracts the button's centre: (715, 64) -
    /// (560, 64) gives a local offset of (155, 0).
    /// </summary>
    private static readonly Vector2 ButtonTimerSize = new(190, 56);
    private static readonly Vector2 PanelSize = new(1400, 820);
    private static readonly Vector2 HintCentre = new(700, 140);
    private static readonly Vector2 HintSize = new(1200, 60);
    private const float CardRow = 350;
    /// <summary>
    /// Centres are 260 apart and a card is 230 wide, which leaves gaps of 30. The count of entries
    /// here sets the number of item cards and of their flights.
    /// </summary>
    private static readonly float[] CardColumns = [170, 430, 690, 950];
    /// <summary>
    /// Kept out of the columns because the dessert has a card type of its own. Its left edge is at
    /// 1230 - 115 = 1115, 50 past the last item card, and its right edge leaves the same 55 margin
    /// as the first card does on the left.
    /// </summary>
    private const float DessertColumn = 1230;
    private static readonly Vector2 CardSize = new(230, 270);
    private static readonly Vector2 SkinSize = new(170, 170);
    private static readonly Vector2 SkinCentre = new(0, -20);
    private static readonly Vector2 DessertCountCentre = new(0, 100);
    private static readonly Vector2 DessertCountSize = new(200, 50);
    private static readonly Color Glow = new(1f, 0.9f, 0.4f, 0.45f);
    private static readonly Vector2 TimerCentre = new(700, 540);
    private static readonly Vector2 TimerSize = new(700, 56);
    private static readonly Vector2 RealPriceCentre = new(330, 680);
    private static readonly Vector2 DiscountCentre = new(1070, 680);
    private static readonly Vector2 PriceLineSize = new(300, 60);
    private static readonly Vector2 BuyCentre = new(700, 680);
    private static readonly Vector2 BuySize = new(360, 110);
    private static readonly Color OldPrice = Color.FromHex("#8A7A6A");
    private static readonly Color DiscountColor = Color.FromHex("#D8432F");

    private static readonly Vector2 InfoSize = new(440, 300);
    /// <summary>
    /// Added to a card's centre: 350 + 300 = 650, so a 300 high panel centred there runs from 500
    /// to 800, just under the cards' bottom edge at 485 and inside the 820 high dialog.
    /// </summary>
    private static readonly Vector2 InfoBelowCard = new(0, 300);
    private static readonly Vector2 InfoNameCentre = new(220, 50);
    private static readonly Vector2 InfoNameSize = new(400, 56);
    /// <summary>
    /// Each key is both the label's text key and the prefix of its node names, and InfoPanel
    /// assigns the rows by their position in this array.
    /// </summary>
    private static readonly string[] InfoRows = ["Count", "Time", "Income"];
    private static readonly Vector2 InfoRowSize = new(400, 56);
    /// <summary>
    /// The first row starts at 92, below the name, whose box spans 22 to 78.
    /// </summary>
    private const float InfoRowsTop = 92, InfoRowGap = 4;

    private static readonly Vector2 ShelfTarget = new(600, 620);

    /// <summary>The offer for a restaurant that sells utensil packs; none for the others.</summary>
    public static KitchenUtensil? Build(myReferenceManager hub, UpgradeSceneManager zones, int restaurant)
    {
        // The data is read before anything is created, so a restaurant without an offer leaves no
        // objects behind and the hub's kitchenUtensil unset.
        var data = KitchenUtensilDataSO.Load();
        // Both conditions must hold: the rules grant at least one package and the data has a row
        // at this index. ElementAtOrDefault gives the default instead of throwing for an index
        // outside the list, and the pattern turns a null row into the early return.
        if (!RestaurantRules.Of(restaurant).HasUtensilOffer() || data.restaurants.ElementAtOrDefault(restaurant) is not { } row)
            return null;
        var utensil = hub.GameObject.AddComponent<KitchenUtensil>();
        (utensil.myRef, utensil.kitchenUtensilDataSO, utensil.upgradeSceneManager) = (hub, data, zones);
        // Callers that hold only the hub reach the offer through this field, so it is set as soon
        // as the component exists.
        hub.kitchenUtensil = utensil;

        var bar = Ui.Layer("KitchenUtensilButton", TopBarBuilder.SortOrder + 1).Transform;
        utensil.KU_Button = Ui.IconButton(bar, "KitchenUtensilButton", ButtonCentre, RoundButton, UiArtNames.IconKitchen, utensil.OpenKU_Panel_UI).GameObject;
        // A child of the button, so hiding the button hides its timer too.
        utensil.timerOnBtnTxt = Ui.Text(utensil.KU_Button.Transform, "ButtonTimer", ButtonTimerCentre - ButtonCentre, ButtonTimerSize, 30, color: Color.White);
        utensil.timerOnBtnTxt.AutoSize = true;
        // The button starts hidden, and nothing in this builder shows it again.
        utensil.KU_Button.SetActive(false);

        // The close callback runs long after Build, when the fields assigned below are filled.
        var (root, card) = Ui.Dialog("KitchenUtensilPanel", PanelSize, null, () => Close(utensil));
        utensil.KU_Panel = root;
        utensil.KU_Panel_Animator = Ui.RestingAnimator(root);
        // Shrinks the dialog's card from full size to 0.6 in half a second. The path must match
        // the name of the card node inside the dialog.
        utensil.KU_Panel_Animator.AddState(new AnimationClip(KitchenUtensil.CloseState).Scale("Card", (0, Vector2.One), (0.5f, new Vector2(0.6f))));
        // The title is the first package's name, or empty text when the row lists no packages.
        utensil.packageTitle = Ui.CardTitle(card, PanelSize.X, row.packages.FirstOrDefault()?.name ?? "");
        Ui.LocalizedText(card, "Hint", HintCentre, HintSize, 40, "UtensilOfferHint", table: Table);
        // The array index is the slot: card i stands in column i, and flight i starts from the
        // same column.
        utensil.packageItemInfo = CardColumns.Select((x, i) => ItemCard(card, utensil, new Vector2(x, CardRow), i)).ToArray();
        utensil.KU_DessertPanel = DessertCard(card, new Vector2(DessertColumn, CardRow));
        utensil.timerTxt = Ui.Text(card, "Timer", TimerCentre, TimerSize, 40);
        utensil.realPriceTxt = Ui.Text(card, "RealPrice", RealPriceCentre, PriceLineSize, 44, color: OldPrice);
        utensil.discountTxt = Ui.Text(card, "Discount", DiscountCentre, PriceLineSize, 48, color: DiscountColor);
        var buy = Ui.Button(card, "Buy", BuyCentre, BuySize, UiArtNames.ButtonGreen, utensil.CheckForInternetConnectionToSetThePurchaseButtonState);
        // The label starts empty because the price is not known here; KitchenUtensil holds the
        // text through priceTxt.
        utensil.priceTxt = Ui.AddText(Ui.FullRect(buy.Transform, "Label"), 44, "", Color.White);
        utensil.infoPanel = InfoPanel(card);

        // A layer of its own, not a child of the dialog, so the copies stay visible when Close
        // deactivates the dialog's root, and one sort step above the dialogs' order.
        utensil.afterPurchaseParent = Ui.Layer("KitchenUtensilFlights", Ui.DialogSortOrder + 1).Transform;
        // A factory, not an object: each call makes a fresh copy under the parent given, with
        // flights worked out for all five cards.
        utensil.itemAfterPurchase = parent => FlyingCopy(parent, CardCentres(PanelSize));
        // The model lets the popup queue handle this dialog with others; it carries the root
        // itself, so the queue shows the same object that Close deactivates.
        utensil.panelModel = new PanelInstanceModel { PanelId = PopupId, PanelInstance = root, Priority = PopupPriority, WaitsForTutorial = true };
        return utensil;
    }

    /// <summary>
    /// The order matters: the offer runs its own closing step first, then the info panel and the
    /// root are hidden, and only then is the popup manager asked to show a panel, so this one is
    /// already off the screen. The null checks let it run when a part is not assigned.
    /// </summary>
    private static void Close(KitchenUtensil utensil)
    {
        utensil.CloseKU_Panel_UI();
        utensil.infoPanel?.Hide();
        utensil.KU_Panel?.SetActive(false);
        utensil.myRef?.PopupManager?.ShowPanel();
    }

    /// <summary>
    /// Zero packages means that the restaurant sells no offer, and Build then returns null.
    /// </summary>
    private static bool HasUtensilOffer(this RestaurantRules rules) => rules.UtensilPackages > 0;

    /// <summary>
    /// Makes one slot's card, hidden until it is given an item. The whole card is the button that
    /// opens the info panel.
    /// </summary>
    private static KU_PackItemInfo ItemCard(Transform card, KitchenUtensil utensil, Vector2 at, int slot)
    {
        var (obj, picture, animator) = CardFrame(card, "ItemCard" + slot, at);
        var item = obj.AddComponent<KU_PackItemInfo>();
        (item.kitchenUtensil, item.picture, item.animator) = (utensil, picture, animator);
        // Finds the node CardFrame made under this exact name; the lookup is taken to succeed, so
        // a rename there would fail here.
        item.effect = obj.Transform.Find("Glow")!.GameObject;
        // For the first card, (170, 350) + (0, 300) gives (170, 650), in the dialog card's own
        // coordinates.
        item.axisForInfoPanel = at + InfoBelowCard;
        Ui.AddButton(obj, item.SetInfoPanel_UI);
        obj.SetActive(false);
        return item;
    }

    /// <summary>
    /// Unlike an item card it has no button, so it opens no info panel; it shows a count instead.
    /// </summary>
    private static KU_DessertPanel DessertCard(Transform card, Vector2 at)
    {
        var (obj, picture, animator) = CardFrame(card, "DessertCard", at);
        var dessert = obj.AddComponent<KU_DessertPanel>();
        (dessert.panel, dessert.picture, dessert.animator) = (obj, picture, animator);
        dessert.dessertCountTxt = Ui.Text(obj.Transform, "DessertCount", DessertCountCentre, DessertCountSize, 44);
        obj.SetActive(false);
        return dessert;
    }

    /// <summary>A card: a glow shown once it has opened, and the element's picture that opens, idles and empties.</summary>
    private static (GameObject Card, Engine.UI.Image Picture, Animator Animator) CardFrame(Transform card, string name, Vector2 at)
    {
        var obj = Ui.Picture(card, name, at, CardSize, UiArtNames.Panel).GameObject;
        // The glow is 30 larger than the picture, 200 by 200, so it shows as a rim of 15 on each
        // side.
        Ui.Shape(obj.Transform, "Glow", SkinCentre, SkinSize + new Vector2(30), Glow, corner: SkinSize.X / 2, shown: false);
        var picture = Ui.Picture(obj.Transform, "Skin", SkinCentre, SkinSize, null, order: 1);
        var animator = Ui.RestingAnimator(obj);
        // Overshoots to 1.15 at 0.35 s and settles at 1 by 0.5 s. Idle also starts at 1, so the
        // picture does not jump when one follows the other.
        animator.AddState(new AnimationClip(OpenState).Scale("Skin", (0, Vector2.Zero), (0.35f, new Vector2(1.15f)), (0.5f, Vector2.One)));
        // Starts and ends at the same scale, which keeps the loop seamless.
        animator.AddState(new AnimationClip(IdleState, loop: true).Scale("Skin", (0, Vector2.One), (0.8f, new Vector2(1.05f)), (1.6f, Vector2.One)));
        // Only the picture shrinks to nothing; the card's frame stays in place.
        animator.AddState(new AnimationClip(EmptyState).Scale("Skin", (0, Vector2.One), (0.05f, Vector2.Zero)));
        return (obj, picture, animator);
    }

    /// <summary>
    /// The component sits on the dialog's card, not on the panel it shows and hides, so it stays
    /// active while that panel is hidden.
    /// </summary>
    private static KU_InfoPanel InfoPanel(Transform card)
    {
        var info = card.GameObject.AddComponent<KU_InfoPanel>();
        // A node as large as the dialog with no picture, there to catch clicks: a press on it
        // hides the info panel.
        var cover = Ui.Node(card, "InfoCover", PanelSize / 2, PanelSize, shown: false);
        Ui.AddButton(cover, info.Hide);
        info.bgButton = cover;
        var panel = Ui.Picture(card, "InfoPanel", Vector2.Zero, InfoSize, UiArtNames.Panel, order: 2, shown: false).GameObject;
        info.infoPanelObject = panel;
        var content = Ui.TopLeftOrigin(panel.Transform, "Content").Transform;
        info.itemsName = Ui.LocalizedText(content, "ItemName", InfoNameCentre, InfoNameSize, 40, "", table: "");
        // The rows a value of 0 hides close up beneath the name.
        var stackHeight = InfoRows.Length * (InfoRowSize.Y + InfoRowGap) - InfoRowGap;
        // Three rows of 56 with gaps of 4 make 3 * 60 - 4 = 176. The stack is centred at 92 + 88 =
        // 180, so it starts at 92 and ends at 268, inside the 300 high panel.
        var stack = Ui.Node(content, "Rows", new Vector2(InfoSize.X / 2, InfoRowsTop + stackHeight / 2), InfoRowSize with { Y = stackHeight });
        stack.AddComponent<LayoutGroup>().Spacing = new Vector2(0, InfoRowGap);
        // Follows the order of InfoRows: 0 is the count, 1 the time, which fills the speed fields,
        // and 2 the income. Reordering the keys means reordering the assignments below.
        var rows = InfoRows.Select(key => InfoRow(stack.Transform, key)).ToArray();
        (info.countIcon, info.currentCount, info.finalCount) = rows[0];
        (info.speedIcon, info.currentSpeed, info.finalSpeed) = rows[1];
        (info.incomeIcon, info.currentIncome, info.finalIncome) = rows[2];
        return info;
    }

    /// <summary>
    /// Returns the row with its two values so that the whole line can be hidden at once. Its
    /// position is zero because the layout group places it.
    /// </summary>
    private static (GameObject Row, TextRenderer Now, TextRenderer After) InfoRow(Transform stack, string key)
    {
        var row = Ui.Node(stack, key + "Row", Vector2.Zero, InfoRowSize);
        Ui.LocalizedText(row.Transform, key + "Label", new Vector2(-110, 0), new Vector2(170, 56), 34, key, table: Table);
        var now = Ui.Text(row.Transform, key + "Now", new Vector2(40, 0), new Vector2(100, 56), 36);
        Ui.Text(row.Transform, key + "Arrow", new Vector2(100, 0), new Vector2(40, 56), 36, "→");
        var after = Ui.Text(row.Transform, key + "After", new Vector2(160, 0), new Vector2(100, 56), 36, color: KitchenZoneBuilder.GainColor);
        return (row, now, after);
    }

    /// <summary>The cards' centres on the screen, the dessert's last, as the flights start there.</summary>
    private static Vector2[] CardCentres(Vector2 panelSize)
    {
        // The dialog is centred on the screen, so this is its top left corner, and adding a card's
        // position within the dialog gives its place on the screen.
        var topLeft = Ui.Screen / 2 - panelSize / 2;
        return [.. CardColumns.Select(x => topLeft + new Vector2(x, CardRow)), topLeft + new Vector2(DessertColumn, CardRow)];
    }

    /// <summary>A flying copy: per slot, a flight from that card's place to the shelf and one to the offer button.</summary>
    private static GameObject FlyingCopy(Transform? parent, Vector2[] starts)
    {
        var obj = new GameObject("UtensilFlight", parent);
        // Starts hidden and without a sprite; the copy's component holds the picture to fill it
        // in.
        var picture = Ui.Picture(obj.Transform, "Skin", Vector2.Zero, SkinSize, null, shown: false);
        var copy = obj.AddComponent<KU_ItemAfterPurchase>();
        var animator = Ui.RestingAnimator(obj);
        (copy.picture, copy.animator) = (picture, animator);
        // Both arrays hold state names by slot: 0 to 3 for the item cards and 4 for the dessert,
        // as CardCentres puts it last.
        copy.goToShelf = Flights(animator, "GoToShelf", starts, ShelfTarget);
        copy.goToButton = Flights(animator, "GoToButton", starts, ButtonCentre);
        return obj;
    }

    /// <summary>
    /// Registers one state per start and returns the names, such as GoToShelf0. The clip moves the
    /// picture by target - start, so the flight ends on the target only if the copy itself stands
    /// at the start. ToArray runs the lambda at once; without it the states would be added only
    /// when the names were read.
    /// </summary>
    private static string[] Flights(Animator animator, string prefix, Vector2[] starts, Vector2 target) =>
        starts.Select((start, slot) =>
        {
            var name = prefix + slot;
            animator.AddState(new AnimationClip(name)
                .Position("Skin", (0, Vector2.Zero), (FlightSeconds, target - start))
                .Scale("Skin", (0, Vector2.One), (FlightSeconds, new Vector2(0.35f))));
            return name;
        }).ToArray();
}
