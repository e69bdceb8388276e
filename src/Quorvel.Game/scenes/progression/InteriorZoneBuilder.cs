/*
 * Builds the interior zone and fills an InteriorManager with references to everything that later
 * changes. Build loads the restaurant's tables first, then makes one card per element in a
 * sideways scroll area, the row of effect bars and the shared information panel. Card gives each
 * element its own InteriorUpgrade, art and row of controls; clicking a card asks the manager to
 * show that element's information. Bar and Price are the small pieces shared by cards and panel.
 * Several controls are stacked in one place on purpose, and the code holding the references
 * chooses which one shows.
 */
using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The interior zone: a sideways row of the restaurant's elements, the four effect bars and the element panel.</summary>
public static class InteriorZoneBuilder
{
    private const string Table = ProgressionHubBuilder.Table;
    private static readonly Vector2 RoomCentre = new(960, 560);
    private static readonly Vector2 RoomSize = new(1800, 600);
    private static readonly Vector2 CardSize = new(330, 580);
    private const float CardSpacing = 16f;
    private static readonly Vector2 PictureCentre = new(0, -140);
    private static readonly Vector2 PictureSize = new(240, 240);
    private static readonly Vector2 NameCentre = new(0, 10);
    /// <summary>
    /// Computed from CardSize, so it must stay below it: static fields are initialised in textual
    /// order.
    /// </summary>
    private static readonly Vector2 NameSize = new(Ui.CardInside(CardSize).Width, 50);
    private const float BadgeY = 55f;
    private const float BadgeSpacing = 44f;
    private static readonly Vector2 BadgeSize = new(36, 36);
    private static readonly Vector2 ProgressCentre = new(0, 115);
    private static readonly Vector2 ProgressSize = new(280, 34);
    private static readonly Vector2 ButtonCentre = new(0, 215);
    private static readonly Vector2 ButtonSize = new(290, 96);
    private static readonly Vector2 InfoCentre = new(130, -250);
    private static readonly Vector2 InfoSize = new(60, 60);
    /// <summary>
    /// The order matters: Bars and InformationPanel assign fills[0] to fills[3] to named fields by
    /// position. Reordering the keys without those assignments would put a label over the wrong
    /// bar.
    /// </summary>
    private static readonly string[] BarKeys = ["ExtraCustomers", "Patience", "TipAmount", "TipTime"];
    private static readonly Vector2 BarsCentre = new(960, 960);
    private const float BarsSpacing = 450f;
    private static readonly Vector2 BarSize = new(300, 34);
    private static readonly Vector2 BarsBoardSize = new(1840, 140);
    private static readonly Vector2 PanelSize = new(900, 820);
    private static readonly Vector2 SelectedCentre = new(0, -272);
    private static readonly Vector2 SelectedSize = new(220, 14);
    private const float CleanReach = 110f;
    private const float ShineReach = 150f;
    private const float EffectSeconds = 1.2f;
    private static readonly Color SelectedTint = Color.FromHex("#F5B400");

    public static InteriorManager Build(Transform zone, myReferenceManager hub, UpgradeSceneManager zones, string restaurant)
    {
        // The manager lives on the zone's own object, not on a new one.
        var manager = zone.GameObject.AddComponent<InteriorManager>();
        (manager.myRef, manager.upgradeSceneManager) = (hub, zones);
        hub.interiorManager = manager;
        // The zone's finished upgrades are announced by the same sender the map uses.
        hub.localNotification = hub.GameObject.AddComponent<NotificationExample>();
        // Needed before the cards, which are made from its elements, and before InformationPanel,
        // which reads the restaurant's name from it.
        manager.Tables = InteriorTables.Load(restaurant);
        ProgressionSounds.Fill(manager);
        var elements = manager.Tables.elements;
        // Every card brings one gap and one more closes the row, matching the padding on both
        // ends. Six elements, for example, need 6 * 346 + 16 = 2092, which is wider than the 1800
        // room and so scrolls.
        var length = elements.Length * (CardSize.X + CardSpacing) + CardSpacing;
        var (content, scroll) = Ui.ScrollArea(zone, "InteriorRoom", RoomCentre, RoomSize, length, sideways: true);
        manager.interiorScrollRect = scroll;
        var row = content.GameObject.AddComponent<LayoutGroup>();
        (row.Direction, row.Spacing, row.FitContent) = (LayoutDirection.Horizontal, new Vector2(CardSpacing, 0), true);
        // The third value, (600 - 580) / 2 = 10, centres the cards vertically in the room.
        row.Padding = (CardSpacing, CardSpacing, (RoomSize.Y - CardSize.Y) / 2, 0);
        // Keeps the order of the tables, so interiorObjects[i] belongs to elements[i]. ToArray
        // also makes the cards at this point rather than on a later enumeration.
        manager.interiorObjects = elements.Select(e => Card(content, hub, manager, restaurant, e)).ToArray();
        manager.bars = Bars(zone);
        InformationPanel(manager);
        return manager;
    }

    private static InteriorUpgrade Card(Transform content, myReferenceManager hub, InteriorManager manager, string restaurant, InteriorElement element)
    {
        var card = Ui.Node(content, "Interior" + element.objectNameToShow, size: CardSize);
        Ui.AddPicture(card, UiArtNames.Panel);
        var item = card.AddComponent<InteriorUpgrade>();
        (item.myRef, item.interiorManager) = (hub, manager);
        item.Fill(element);
        var id = element.elemanId;
        // The whole card is clickable and passes the element's id, not its place in the row.
        Ui.AddButton(card, () => manager.ShowInformation(id));

        var art = card.AddComponent<SpineObjectInterior>();
        art.idles = [.. InteriorArtNames.Levels(restaurant, element.objectNameToShow)];
        // Starts with the first level's picture, so the art list must hold at least one name; an
        // empty one throws here.
        art.picture = Ui.Picture(card.Transform, "Picture", PictureCentre, PictureSize, art.idles[0]);
        item.spineObjectInterior = art;
        // Lies over the lower right part of the picture at half its size. The cleaning sparkle
        // below uses the same offset, so it bursts where the clutter was.
        art.messyThing = Ui.Picture(card.Transform, "Clutter", PictureCentre + new Vector2(60, 70), PictureSize / 2, InteriorArtNames.Clutter, order: 1).GameObject;
        art.hasMessyThings = true;
        // Must follow the picture and the idles: Add returns without an animator when there is no
        // picture, and it takes the looks of each transition from the idles.
        InteriorTransitions.Add(art);
        item.vfxClean = SparkleBurst.Build(card.Transform, "VfxClean", PictureCentre + new Vector2(60, 70), CleanReach, EffectSeconds, order: 2);
        art.shiningVfx = SparkleBurst.Build(card.Transform, "ShiningVfx", PictureCentre, ShineReach, EffectSeconds, order: 2).GameObject;
        Ui.LocalizedText(card.Transform, "Name", NameCentre, NameSize, 34, element.objectNameToShow, table: InteriorManager.NameTable(restaurant));

        var refs = card.AddComponent<InteriorUpgardeRefrences>();
        item.row = refs;
        ProgressionSounds.Fill(refs);
        // The empty slots first, so that a reached level's badge covers its slot.
        for (var i = 0; i < 3; i++)
            Ui.Picture(card.Transform, "BadgeSlot" + Number(i), new Vector2((i - 1) * BadgeSpacing, BadgeY), BadgeSize, UiArtNames.PipOff);
        // Badges use the same positions as the slots, x -44, 0 and 44, and array index 0 is the
        // leftmost.
        refs.animEachElmanLevel = Enumerable.Range(0, 3)
            .Select(i => Ui.Picture(card.Transform, "Badge" + Number(i), new Vector2((i - 1) * BadgeSpacing, BadgeY), BadgeSize, UiArtNames.PipOn).GameObject)
            .ToArray();
        // The bar and the clock share this hidden node, so one switch shows or hides both.
        refs.progressGroup = Ui.Node(card.Transform, "Progress", ProgressCentre, ProgressSize, shown: false);
        refs.slidertimeEachEleman = Bar(refs.progressGroup.Transform, "ProgressBar", Vector2.Zero, ProgressSize, UiArtNames.BarFillGreen);
        refs.txtTime = Ui.Text(refs.progressGroup.Transform, "Clock", new Vector2(0, 40), new Vector2(280, 44), 32);

        refs.buttonLayout = Ui.Node(card.Transform, "Buttons", ButtonCentre, ButtonSize);
        var buttons = refs.buttonLayout.Transform;
        // The coin-only, coin-and-gem and finish buttons fill the same rectangle, so just one of
        // them should be active at a time. The first two differ only in the prices they show and
        // call the same upgrade method.
        var coinOnly = Ui.Button(buttons, "UpgradeCoinOnly", Vector2.Zero, ButtonSize, UiArtNames.ButtonGreen, () => item.BtnUpgrade());
        refs.objBtnUpgradeCoinOnly = coinOnly.GameObject;
        refs.txtCoinOnly = Price(coinOnly.Transform, "CoinOnlyPrice", UiArtNames.Coin, Vector2.Zero);
        var both = Ui.Button(buttons, "UpgradeCoinGem", Vector2.Zero, ButtonSize, UiArtNames.ButtonGreen, () => item.BtnUpgrade());
        refs.objBtnUpgrade = both.GameObject;
        refs.txtCoin = Price(both.Transform, "CoinPrice", UiArtNames.Coin, new Vector2(-70, 0));
        refs.txtGem = Price(both.Transform, "GemPrice", UiArtNames.Gem, new Vector2(80, 0));
        var finish = Ui.Button(buttons, "FinishNow", Vector2.Zero, ButtonSize, UiArtNames.ButtonBlue, () => item.FinishNowBtn());
        refs.objBtnFinishNow = finish.GameObject;
        refs.txtBtnFinishNow = Price(finish.Transform, "FinishNowPrice", UiArtNames.Gem, Vector2.Zero);
        refs.txtFree = Ui.LocalizedText(buttons, "Free", new Vector2(0, -70), new Vector2(200, 40), 30, "Free", table: Table).GameObject;
        refs.objBtnInformation = Ui.IconButton(card.Transform, "Information", InfoCentre, InfoSize, UiArtNames.IconUpgrade, item.OpenPanelInformation).GameObject;
        // Has no picture, only a tint: a thin 220 by 14 strip near the card's top edge.
        refs.selectedFrame = Ui.Picture(card.Transform, "Selected", SelectedCentre, SelectedSize, null, SelectedTint).GameObject;
        // Comes last because the row can only hide controls whose references it already holds.
        refs.HideControls(running: false);
        return item;
    }

    private static InteriorManager.FillBars Bars(Transform zone)
    {
        var bars = new InteriorManager.FillBars();
        // Created before the bars that stand on it, and raised by 20 because the labels sit above
        // the bars.
        Ui.Picture(zone, "BarsBoard", BarsCentre - new Vector2(0, 20), BarsBoardSize, UiArtNames.Panel);
        var fills = new Image[BarKeys.Length];
        for (var i = 0; i < BarKeys.Length; i++)
        {
            // Subtracting 1.5 centres four bars around x 960, at 285, 735, 1185 and 1635. Adding a
            // fifth key would need a new middle value.
            var at = BarsCentre + new Vector2((i - 1.5f) * BarsSpacing, 0);
            Ui.LocalizedText(zone, BarKeys[i] + "Label", at - new Vector2(0, 40), new Vector2(420, 44), 30, BarKeys[i], table: Table);
            fills[i] = Bar(zone, BarKeys[i] + "Bar", at, BarSize, UiArtNames.BarFillGold);
        }
        (bars.extraClinet, bars.customerWatingTime, bars.tipAmountIncrease, bars.tipTimeIncrease) = (fills[0], fills[1], fills[2], fills[3]);
        return bars;
    }

    private static void InformationPanel(InteriorManager manager)
    {
        // One panel serves all the elements, so its texts and pictures start empty. Its close
        // action belongs to the manager.
        var (root, card) = Ui.Dialog("InteriorInformation", PanelSize, null, manager.closePanelInformation);
        manager.panelInformation = root;
        var middle = PanelSize.X / 2;
        // The name table depends on the restaurant, which is why the manager's tables must already
        // be loaded.
        manager.panelName = Ui.LocalizedText(card, "PanelName", new Vector2(middle, 70), new Vector2(700, 70), 50, "", table: InteriorManager.NameTable(manager.Tables!.restaurant));
        manager.panelPicture = Ui.Picture(card, "PanelPicture", new Vector2(220, 280), new Vector2(280, 280), null);
        manager.particleFinishNowPanel = SparkleBurst.Build(card, "ParticleFinishNowPanel", new Vector2(220, 280), ShineReach, EffectSeconds).GameObject;
        manager.panelLevel = Ui.Text(card, "PanelLevel", new Vector2(220, 450), new Vector2(200, 50), 38);
        var fills = new Image[BarKeys.Length];
        for (var i = 0; i < BarKeys.Length; i++)
        {
            var rowObject = Ui.Node(card, "PanelBarRow" + Number(i), new Vector2(620, 170 + i * 95), new Vector2(460, 90));
            // Kept as whole rows, label and bar together, so that one effect can be hidden by
            // itself. The rows array belongs to the manager's existing panelBars and needs a place
            // for each key. Row centres are at y 170, 265, 360 and 455.
            manager.panelBars.rows[i] = rowObject;
            Ui.LocalizedText(rowObject.Transform, "PanelBarLabel" + Number(i), new Vector2(0, -22), new Vector2(440, 40), 28, BarKeys[i], table: Table);
            fills[i] = Bar(rowObject.Transform, "PanelBar" + Number(i), new Vector2(0, 22), BarSize, UiArtNames.BarFillGreen);
        }
        var pb = manager.panelBars;
        (pb.extraClinet, pb.customerWatingTime, pb.tipAmountIncrease, pb.tipTimeIncrease) = (fills[0], fills[1], fills[2], fills[3]);
        manager.panelXp = Ui.FormattedText(card, "PanelXp", new Vector2(middle, 560), new Vector2(300, 50), 34, "XpGain", Table);
        manager.panelPrice = Ui.Node(card, "PanelPrice", new Vector2(middle, 620), new Vector2(500, 60));
        manager.panelCoin = Price(manager.panelPrice.Transform, "PanelCoin", UiArtNames.Coin, new Vector2(-90, 0), Ui.Ink);
        // The gem price has its own group so that it can be hidden with its icon while the coin
        // price stays.
        manager.panelGemGroup = Ui.Node(manager.panelPrice.Transform, "PanelGemGroup", new Vector2(110, 0), new Vector2(200, 60));
        manager.panelGem = Price(manager.panelGemGroup.Transform, "PanelGem", UiArtNames.Gem, Vector2.Zero, Ui.Ink);
        // Takes the same place as the price line, so it starts hidden and the two should be shown
        // in turn.
        manager.panelTimeGroup = Ui.Node(card, "PanelTime", new Vector2(middle, 620), new Vector2(500, 80), shown: false);
        manager.sliderTimePanel = Bar(manager.panelTimeGroup.Transform, "PanelTimeBar", new Vector2(0, -15), new Vector2(460, 30), UiArtNames.BarFillGreen);
        manager.txtTimePanel = Ui.Text(manager.panelTimeGroup.Transform, "PanelClock", new Vector2(0, 25), new Vector2(300, 40), 30);
        // This button and the finish button below share one place and have no click handler yet;
        // the manager keeps both so that handlers can be set for the element on show.
        manager.btnUpgradePanel = Ui.TextButton(card, "PanelUpgrade", new Vector2(middle, 730), new Vector2(320, 100), null, key: "Upgrade", label: ProgressionHubBuilder.ButtonLabel);
        manager.btnFinishNowPanel = Ui.Button(card, "PanelFinishNow", new Vector2(middle, 730), new Vector2(320, 100), UiArtNames.ButtonBlue, null);
        manager.txtBtnFinishNowPanel = Price(manager.btnFinishNowPanel.Transform, "PanelFinishNowPrice", UiArtNames.Gem, Vector2.Zero);
        manager.panelFinished = Ui.LocalizedText(card, "PanelFinished", new Vector2(middle, 680), new Vector2(600, 70), 44, "Fully upgraded", table: Table).GameObject;
        // One of the three shows for the item opened; the panel rests on the upgrade that most items offer.
        manager.btnFinishNowPanel.GameObject.SetActive(false);
        manager.panelFinished.SetActive(false);
    }

    /// <summary>A framed bar whose fill is cut by its share.</summary>
    private static Image Bar(Transform parent, string name, Vector2 at, Vector2 size, string fill)
    {
        var frame = Ui.Picture(parent, name, at, size, UiArtNames.BarFrame);
        // Eight units smaller than the frame in each direction, which leaves a border of 4 on
        // every side.
        var image = Ui.Picture(frame.Transform, name + "Fill", Vector2.Zero, size - new Vector2(8, 8), fill, order: 1);
        // Starts empty. The fill is returned rather than the frame, because callers show progress
        // by changing its FillAmount.
        image.FillAmount = 0;
        return image;
    }

    /// <summary>
    /// Returns the number only; the icon is a sibling under the same parent, so hiding a price
    /// completely means hiding that parent. The icon spans -80 to -30 and the text -30 to 90 around
    /// the given point, so they meet without overlapping. Without a colour the text is white.
    /// </summary>
    private static Engine.Rendering.TextRenderer Price(Transform parent, string name, string icon, Vector2 at, Color? color = null)
    {
        Ui.Picture(parent, name + "Icon", at - new Vector2(55, 0), new Vector2(50, 50), icon);
        return Ui.Text(parent, name, at + new Vector2(30, 0), new Vector2(120, 56), 38, color: color ?? Color.White);
    }

    /// <summary>
    /// Formats with the invariant culture, so object names do not depend on the player's locale.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
