/*
 * Builds the business offer in code and hands its pieces to one NewBusinessOffer component through
 * that component's fields. Build creates the component and loads its data, then makes the round
 * button on a layer of its own, and last the dialog with its two layouts, dessert card and prices.
 * Both layouts get their cards from Card and their descriptions from InfoPanel, so a change in
 * either helper reaches both. The round button, the layouts and the cards start inactive, and
 * nothing here chooses between the single and the three-card layout.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>The business offer: its round button with the time left, and the panel with one card per restaurant it opens.</summary>
public static class BusinessOfferPanelBuilder
{
    public const string Table = "BusinessOffer";
    public const string PopupId = "BusinessOfferPanel";

    private static readonly Vector2 RoundButton = new(120, 120);
    private static readonly Vector2 PanelSize = new(1400, 880);
    private static readonly Vector2 TimerCentre = new(700, 130);
    private static readonly Vector2 TimerSize = new(700, 50);
    private const float CardRow = 360;
    /// <summary>
    /// The single card spans 150 to 530 across and its description 560 to 1300, so the two stand
    /// side by side without touching.
    /// </summary>
    private static readonly Vector2 SingleCardCentre = new(340, CardRow);
    private static readonly Vector2 SingleCardSize = new(380, 380);
    private static readonly Vector2 SingleInfoCentre = new(930, CardRow);
    private static readonly Vector2 SingleInfoSize = new(740, 380);
    /// <summary>
    /// Columns are 440 apart and cards 340 wide, which leaves gaps of 100 for the 90 wide plus
    /// signs. The middle column is at 700, half the panel's width.
    /// </summary>
    private static readonly float[] CardColumns = [260, 700, 1140];
    private static readonly Vector2 CardSize = new(340, 340);
    private static readonly Vector2 PlusSize = new(90, 90);
    private static readonly Vector2 BadgeSize = new(300, 70);
    private static readonly Vector2 DescriptionSize = new(0.9f, 0.45f);
    private static readonly Vector2 FoodIconSize = new(110, 110);
    private const int FoodIcons = 3;
    /// <summary>
    /// Y grows downwards. The single card ends at 360 + 190 = 550 and the dessert card starts at
    /// 640 - 85 = 555, so raising this row or enlarging the card by more than a few units makes
    /// them overlap.
    /// </summary>
    private const float BottomRow = 640;
    private static readonly Vector2 DessertCentre = new(200, BottomRow);
    private static readonly Vector2 DessertSize = new(260, 170);
    private static readonly Vector2 RealPriceCentre = new(560, BottomRow - 30);
    private static readonly Vector2 DiscountCentre = new(560, BottomRow + 40);
    private static readonly Vector2 PriceLineSize = new(380, 56);
    private static readonly Vector2 BuyCentre = new(1080, BottomRow);
    private static readonly Vector2 BuySize = new(400, 120);
    private static readonly Color StrikeColor = Color.FromHex("#E9473E");
    private static readonly Color BadgeColor = Color.FromHex("#2E9D4E");

    /// <param name="buttonCentre">Where the scene has room for the offer's round button.</param>
    /// <param name="timerOffset">Where the time left sits from the button's centre.</param>
    /// <param name="timerSize">The room the scene has there for it.</param>
    public static NewBusinessOffer Build(myReferenceManager hub, Vector2 buttonCentre, Vector2 timerOffset, Vector2 timerSize)
    {
        var offer = new GameObject("NewBusinessOffer").AddComponent<NewBusinessOffer>();
        hub.newBusinessOffer = offer;
        offer.myRef = hub;
        // Must come before the title below, which reads the first offer's name from this data.
        offer.OfferDataSO = NewBusinessOfferDataSO.Load();
        BuildButton(offer, buttonCentre, timerOffset, timerSize);

        var (root, content) = Ui.Dialog("BusinessOfferPanel", PanelSize, null, offer.CloseBusinessOffer_Panel_UI);
        offer.BusinessOfferPanel = root;
        offer.panelModel = new PanelInstanceModel { PanelId = PopupId, PanelInstance = root, WaitsForTutorial = true };
        // The animator goes on the parent of the content, so the content scales along with it.
        offer.BusinessOfferPanel_Animator = PanelAnimator(content.Parent!.GameObject);
        // An empty offer list gives a null first offer, and the null checks then supply a fallback
        // title instead of throwing.
        offer.offerTitle = Ui.CardTitle(content, PanelSize.X, offer.OfferDataSO.offer.FirstOrDefault()?.name ?? "", Table);
        // The colour has zero alpha, so this button is invisible yet covers the full screen as a
        // tap target.
        var closeInfo = Ui.Button(Ui.FullScreen(root.Transform, "CloseInfoLayer").Transform, "CloseInfo", Ui.Screen / 2, Ui.Screen, null, null, new Color(0, 0, 0, 0));
        var closer = closeInfo.GameObject.AddComponent<ButtonCloseInfoPanel>();
        // The listener is attached before the closer has its list of cards; the list is filled
        // further down, once both layouts exist, and is needed only when a tap arrives.
        closeInfo.OnClick.AddListener(closer.DeactivateInfoPanels);
        // Left active, this screen-sized button could take taps meant for the panel. The
        // three-card layout's hover components receive it as their bgButton.
        closeInfo.GameObject.SetActive(false);

        var single = SingleLayout(content, offer);
        var multiple = MultipleLayout(content, offer, closeInfo);
        // Index 0 is the single card and 1 to 3 are the columns from left to right.
        closer.businessOfferHoverOver = [single, .. multiple];
        offer.dessertPanel = DessertCard(content);
        Prices(content, offer);
        // One sort order above the dialogs, so the copies that fly after a purchase are drawn over
        // the panel.
        offer.afterPurchaseParent = Ui.Layer("BusinessOfferFlights", Ui.DialogSortOrder + 1).Transform;
        // Stored as a factory: no copy exists until it is called, and each call makes a new one.
        offer.itemAfterPurchase = FlyingCopy;
        return offer;
    }

    /// <summary>
    /// The button lives on the top bar's sort order, outside the dialog, so it does not depend on
    /// the panel being open.
    /// </summary>
    private static void BuildButton(NewBusinessOffer offer, Vector2 centre, Vector2 timerOffset, Vector2 timerSize)
    {
        var layer = Ui.Layer("BusinessOfferButton", TopBarBuilder.SortOrder).Transform;
        var button = Ui.Button(layer, "GoToBusinessOffer", centre, RoundButton, UiArtNames.ButtonRound, offer.OpenBusinessOfferPanel_UI);
        var go = button.GameObject.AddComponent<GoToBusinessOffer>();
        go.businessOfferBtn = button.GameObject;
        // Three quarters of 120 is 90, which leaves a rim of 15 around the icon. It has no art
        // yet; whoever shows the button must set it first.
        go.businessOfferImg = Ui.Picture(button.Transform, "Icon", Vector2.Zero, RoundButton * 0.75f, null);
        var timer = Ui.Picture(button.Transform, "TimerBack", timerOffset, timerSize, UiArtNames.TabOff);
        go.btnSliderTxtTextFontManager = Ui.Text(timer.Transform, "Timer", Vector2.Zero, timerSize, 26);
        offer.goToBusinessOffer = go;
        // The icon and the timer are children of the button, so this one call hides them too.
        button.GameObject.SetActive(false);
    }

    /// <summary>
    /// The description is stored on both the card and the layout, which therefore share one panel.
    /// It stays active inside the hidden layout because it sits beside the card and covers nothing.
    /// The card gets no closing button.
    /// </summary>
    private static BusinessOfferHoverOver SingleLayout(Transform content, NewBusinessOffer offer)
    {
        var panel = Ui.Node(content, "SingleOffer", shown: false);
        var layout = panel.AddComponent<BusinessOfferSingleOfferPanel>();
        layout.panel = panel;
        var (card, hover) = Card(panel.Transform, "SingleCard", SingleCardCentre, SingleCardSize, plus: false, null);
        card.infoPanel = layout.infoPanel = InfoPanel(panel.Transform, "SingleInfo", SingleInfoCentre, SingleInfoSize);
        offer.businessOfferSingleOfferPanel = layout;
        offer.singleCard = card;
        return hover;
    }

    /// <summary>
    /// Builds one card per column, so the number of cards follows CardColumns; a further column
    /// needs no change in the loop, only room in the panel.
    /// </summary>
    private static BusinessOfferHoverOver[] MultipleLayout(Transform content, NewBusinessOffer offer, Button closeInfo)
    {
        var panel = Ui.Node(content, "MultipleOffer", shown: false);
        var layout = panel.AddComponent<BusinessOfferMultipleOfferPanel>();
        layout.panel = panel;
        offer.businessOfferMultipleOfferPanel = layout;
        var cards = new BusinessOffer_ItemInfo[CardColumns.Length];
        var hovers = new BusinessOfferHoverOver[CardColumns.Length];
        for (var j = 0; j < CardColumns.Length; j++)
        {
            // The first column gets no plus sign, because each sign stands to the left of its
            // card: three cards have two signs.
            var at = new Vector2(CardColumns[j], CardRow);
            (cards[j], hovers[j]) = Card(panel.Transform, "Card" + j, at, CardSize, plus: j > 0, closeInfo);
            // Made after its card, so it shows over it when the card is tapped.
            cards[j].infoPanel = InfoPanel(panel.Transform, "Info" + j, at, CardSize);
            // This description has the same place and size as its card and would hide it if left
            // open.
            cards[j].infoPanel!.Deactivate();
        }
        offer.multipleCard = cards;
        return hovers;
    }

    /// <summary>
    /// The holder stays active and carries the components, while the card inside it is what gets
    /// hidden and animated. The plus sign hangs on the holder too, so it can appear and pop
    /// separately from the card.
    /// </summary>
    private static (BusinessOffer_ItemInfo Card, BusinessOfferHoverOver Hover) Card(Transform parent, string name, Vector2 at, Vector2 size, bool plus, Button? closeInfo)
    {
        var holder = Ui.Node(parent, name + "Holder", at, size);
        var item = holder.AddComponent<BusinessOffer_ItemInfo>();
        // No click action is given here because the hover component that handles it is created
        // only at the end of this method.
        var card = Ui.Button(holder.Transform, name, Vector2.Zero, size, UiArtNames.Panel, null);
        item.card = card.GameObject;
        item.cardAnimator = PopAnimator(card.GameObject);
        item.restaurantImage = Ui.Picture(card.Transform, "Restaurant", new Vector2(0, -20), size * 0.78f, null);
        // The badge scales with the card's width: 300 by 70 on the 380 wide single card, about 268
        // by 63 on a 340 wide one. Its centre lies 40 above the card's lower edge.
        var badge = Ui.Shape(card.Transform, "OpenNowBadge", new Vector2(0, size.Y / 2 - 40), BadgeSize * (size.X / SingleCardSize.X), BadgeColor, order: 1, corner: 24);
        Ui.LocalizedText(badge.Transform, "OpenNow", Vector2.Zero, badge.Transform.Size, 34, "OpenNow", Color.White, Table);
        if (plus)
        {
            // Half the column distance to the left, -440 / 2 = -220, is the middle of the gap
            // between this card and the previous one.
            var sign = Ui.Text(holder.Transform, "Plus", new Vector2(-(CardColumns[1] - CardColumns[0]) / 2, 0), PlusSize, 90, "+", Ui.Ink);
            item.plusSign = sign.GameObject;
            item.plusAnimator = PopAnimator(sign.GameObject);
            sign.GameObject.SetActive(false);
        }
        card.GameObject.SetActive(false);
        var hover = holder.AddComponent<BusinessOfferHoverOver>();
        (hover.businessOffer_ItemInfo, hover.bgButton) = (item, closeInfo);
        card.OnClick.AddListener(hover.OnPointerClick);
        return (item, hover);
    }

    /// <summary>
    /// Text goes in the upper part and icons in the lower, both as shares of the panel's size. At
    /// height 380 the text ends near 10 below the centre and the icons start near 29.
    /// </summary>
    private static BusinessOfferInfoPanel InfoPanel(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var back = Ui.Picture(parent, name, at, size, UiArtNames.TabOff);
        var info = back.GameObject.AddComponent<BusinessOfferInfoPanel>();
        info.infoPanel = back.GameObject;
        // Key 0 is only the text it is built with; the field is kept so the description can be
        // changed per restaurant.
        info.restaurantDescription = Ui.LocalizedText(back.Transform, "Description", new Vector2(0, -size.Y * 0.2f), size * DescriptionSize, 36,
            BusinessOfferInfoPanel.DescriptionKey + "0", table: Table);
        // Icons stand 176 apart where there is room, as on the 740 wide panel. At 340 the limit is
        // 340 / 3, about 113, which keeps three 110 wide icons inside. The offset i - 1 centres
        // the row only for three icons.
        var spacing = Math.Min(size.X / FoodIcons, FoodIconSize.X * 1.6f);
        info.foodsIcon = Enumerable.Range(0, FoodIcons)
            .Select(i => Ui.Picture(back.Transform, "Food" + i, new Vector2((i - 1) * spacing, size.Y * 0.22f), FoodIconSize, null)).ToArray();
        return info;
    }

    private static BusinessOfferDessertPanel DessertCard(Transform content)
    {
        var card = Ui.Picture(content, "DessertCard", DessertCentre, DessertSize, UiArtNames.TabOff).GameObject;
        var dessert = card.AddComponent<BusinessOfferDessertPanel>();
        dessert.panel = card;
        dessert.dessertSpineObject = Ui.Picture(card.Transform, "Dessert", new Vector2(-60, 0), new Vector2(120, 120), null);
        // Only the picture is animated, so the count beside it stays still and readable.
        dessert.animator = DessertAnimator(dessert.dessertSpineObject.GameObject);
        dessert.dessertCountTxt = Ui.Text(card.Transform, "DessertCount", new Vector2(60, 0), new Vector2(130, 60), 44);
        card.SetActive(false);
        return dessert;
    }

    /// <summary>
    /// Also places the panel's timer, which sits at the top, away from the price row.
    /// </summary>
    private static void Prices(Transform content, NewBusinessOffer offer)
    {
        offer.realPriceTxt = Ui.Text(content, "RealPrice", RealPriceCentre, PriceLineSize, 40);
        // The strike is a child of the price text and moves or hides with it. Its width is fixed
        // at 380 * 0.6 = 228 and does not follow the length of the price.
        Ui.Shape(offer.realPriceTxt.Transform, "Strike", Vector2.Zero, new Vector2(PriceLineSize.X * 0.6f, 5), StrikeColor, order: 1);
        offer.discountTxt = Ui.Text(content, "Discount", DiscountCentre, PriceLineSize, 44, color: StrikeColor);
        var buy = Ui.Button(content, "Buy", BuyCentre, BuySize, UiArtNames.ButtonGreen, offer.CheckForInternetConnectionToSetThePurchaseButtonState);
        offer.priceTxt = Ui.AddText(Ui.FullRect(buy.Transform, "Price"), 48, "", Color.White);
        offer.timerTxt = Ui.Text(content, "Timer", TimerCentre, TimerSize, 38);
    }

    /// <summary>
    /// The picture is added to the node itself and has no art, so the caller must set it through
    /// restaurantsItem.
    /// </summary>
    private static GameObject FlyingCopy(Transform? parent)
    {
        var copy = Ui.Node(parent, "BusinessOfferFlyingCopy");
        var flight = copy.AddComponent<BusinessOfferAfterPurchase>();
        flight.restaurantsItem = Ui.AddPicture(copy, null);
        return copy;
    }

    /// <summary>
    /// Opening grows from 0.9 to full size in 0.2 seconds and closing shrinks back in 0.3. The
    /// states are named by NewBusinessOffer's constants, so code that plays them must use the same
    /// ones.
    /// </summary>
    private static Animator PanelAnimator(GameObject card)
    {
        var animator = Ui.RestingAnimator(card);
        animator.AddState(new AnimationClip(NewBusinessOffer.OpenState).Scale("", (0, new Vector2(0.9f, 0.9f)), (0.2f, Vector2.One)));
        animator.AddState(new AnimationClip(NewBusinessOffer.CloseState).Scale("", (0, Vector2.One), (0.3f, new Vector2(0.9f, 0.9f))));
        return animator;
    }

    /// <summary>
    /// Grows from nothing to 1.1 at 0.12 seconds and settles at 1 by 0.2. Cards, plus signs and the
    /// dessert share it, so a change of timing affects them all.
    /// </summary>
    private static Animator PopAnimator(GameObject target)
    {
        var animator = Ui.RestingAnimator(target);
        animator.AddState(new AnimationClip(NewBusinessOffer.OpenState).Scale("", (0, Vector2.Zero), (0.12f, new Vector2(1.1f, 1.1f)), (0.2f, Vector2.One)));
        return animator;
    }

    /// <summary>
    /// Adds an idle pulse to the pop. The loop starts and ends at scale 1, where the pop also ends,
    /// so neither the change of state nor the repeat makes a jump.
    /// </summary>
    private static Animator DessertAnimator(GameObject target)
    {
        var animator = PopAnimator(target);
        animator.AddState(new AnimationClip(BusinessOfferDessertPanel.Idle, loop: true)
            .Scale("", (0, Vector2.One), (0.6f, new Vector2(1.05f, 1.05f)), (1.2f, Vector2.One)));
        return animator;
    }
}
