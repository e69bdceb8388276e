/*
 * Builds the kitchen zone's two halves, a scrolling grid of element tiles and a detail card, and
 * wires both to one KitchenUpgrade component. Build loads the restaurant's shelf table, makes a
 * tile per element in table order, then the card with its views for an element that can be
 * upgraded, is locked or is finished. A press on a tile selects it through its ShelfItem, while
 * the card's buttons call the panel or the kitchen component. No game state is changed here: the
 * builder sets starting looks and references, and the components decide later what is shown.
 */
using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The kitchen zone: a scrolling shelf of the kitchen's elements and the detail card of the selected one.</summary>
public static class KitchenZoneBuilder
{
    private const string Table = ProgressionHubBuilder.Table;
    private static readonly Vector2 ShelfCentre = new(620, 650);
    private static readonly Vector2 ShelfSize = new(1160, 800);
    /// <summary>
    /// Four cells with three gaps and the padding take 4 * 270 + 3 * 14 + 2 * 10 = 1142 of the
    /// shelf's 1160 width. A wider cell or a further column needs a wider shelf.
    /// </summary>
    private static readonly Vector2 CellSize = new(270, 250);
    private static readonly Vector2 CellSpacing = new(14, 16);
    private const int Columns = 4;
    private static readonly Vector2 CardCentre = new(1540, 650);
    /// <summary>
    /// Also the size of every view within the card, so x = 350 in DetailCard is its horizontal
    /// middle.
    /// </summary>
    private static readonly Vector2 CardSize = new(700, 800);
    private static readonly Vector2 ShelfPictureCentre = new(0, 70);
    private static readonly Vector2 ShelfPictureSize = new(250, 90);
    private static readonly Vector2 ElementCentre = new(0, -20);
    private static readonly Vector2 ElementSize = new(150, 150);
    /// <summary>
    /// Positions in a tile count from its centre with y growing downwards, so the pips sit near the
    /// bottom: 105 + 16 = 121 of the 125 half height.
    /// </summary>
    private const float PipY = 105f;
    private const float PipSpacing = 40f;
    private static readonly Vector2 PipSize = new(32, 32);
    /// <summary>
    /// Puts the flag in the tile's top right corner: its right edge is at 90 + 45 = 135, exactly
    /// half the tile's width.
    /// </summary>
    private static readonly Vector2 TagCentre = new(90, -95);
    private static readonly Vector2 TagSize = new(90, 56);

    /// <summary>The flag's body left of the notch its right end is cut with.</summary>
    private static readonly Vector2 TagLabelCentre = new(-8, 0);
    private static readonly Vector2 TagLabelSize = new(66, 40);
    private static readonly Vector2 LockSize = new(100, 100);
    /// <summary>
    /// Public because the utensil offer's info panel colours its improved values the same way.
    /// </summary>
    public static readonly Color GainColor = Color.FromHex("#2E8B3A");
    private const float ParticleReach = 130f;
    private const float ParticleSeconds = 1f;
    /// <summary>
    /// Partly transparent, so the element stays visible beneath the cover.
    /// </summary>
    private static readonly Color ClosedBox = new(0.35f, 0.3f, 0.28f, 0.55f);

    /// <summary>
    /// The table is found by the restaurant's name, but its effects and main data by its index, so
    /// both must refer to the same restaurant. The kitchen component comes first because every tile
    /// and button below keeps a reference to it.
    /// </summary>
    public static KitchenUpgrade Build(Transform zone, myReferenceManager hub, RestaurantDatas datas, int restaurant)
    {
        var kitchen = zone.GameObject.AddComponent<KitchenUpgrade>();
        kitchen.myRef = hub;
        hub.kitchenUpgrade = kitchen;
        var tables = KitchenShelfTables.Load(datas.Main.RestaurantField[restaurant].name);
        var (content, scroll) = Shelf(zone);
        kitchen.shelfScroll = scroll;
        // A tile's place in this array is its element's place in the table. The name keys below
        // are taken in the same order, so the two can be matched by index.
        kitchen.shelfsItem = tables.elements
            .Select(element => ShelfTile(content, kitchen, element, KitchenShelfTables.EffectsOf(datas.Kitchen[restaurant], element)))
            .ToArray();
        kitchen.kitchenPanel = DetailCard(zone, kitchen);
        // May be an empty array, so whoever reads a price must check the length first.
        kitchen.gemCostToRefill = RefillPrices(datas.Main.RestaurantField[restaurant].name);
        ProgressionSounds.Fill(kitchen);
        // Only the upgrade scene's text references have this list; with another kind, or none, the
        // step is skipped.
        if (hub.localizationRefs is LocalizationRefsInUpgradeScene texts)
            texts.kitchenItemsNameKey = [.. tables.elements.Select(e => e.nameOfElemanForText)];
        return kitchen;
    }

    /// <summary>The refill prices the restaurant's levels use; a restaurant with no level table yet sells no refill.</summary>
    private static int[] RefillPrices(string restaurant)
    {
        var file = restaurant + "LevelCore.json";
        // The file is looked for before it is loaded, and a missing one yields an empty array in
        // place of a failed load.
        return File.Exists(GameDataJson.PathOf("levels", file)) ? LevelCoreTable.Load(file).gemCostToRefill : [];
    }

    private static (Transform Content, ScrollView Scroll) Shelf(Transform zone)
    {
        // The content starts as tall as the viewport; the grid is set to fit its content, so
        // further rows can make it taller and scrollable.
        var (content, scroll) = Ui.ScrollArea(zone, "Shelf", ShelfCentre, ShelfSize, ShelfSize.Y);
        var grid = content.GameObject.AddComponent<LayoutGroup>();
        (grid.Direction, grid.Columns, grid.CellSize, grid.Spacing, grid.FitContent) = (LayoutDirection.Grid, Columns, CellSize, CellSpacing, true);
        grid.Padding = (10, 10, 10, 10);
        return (content, scroll);
    }

    /// <summary>
    /// Builds one tile with all its marks at once: pictures, pips, cover, lock, tag and sparkle.
    /// ShelfItem keeps references to them, so a later change of state needs only to show or hide
    /// what is here.
    /// </summary>
    private static ShelfItem ShelfTile(Transform shelf, KitchenUpgrade kitchen, KitchenShelfElement element, ShelfEffects effects)
    {
        var tile = Ui.Node(shelf, "Shelf" + element.nameOfElemanForText, size: CellSize);
        var item = tile.AddComponent<ShelfItem>();
        item.Fill(element, effects);
        item.spriteOfShelf = [.. UiArtNames.Shelf];
        Ui.AddPicture(tile, UiArtNames.TabOff);
        // Comes after the tile's own picture has been added, since the clips swap that picture's
        // sprite.
        item.shelfAnimator = SelectionLook(tile);
        item.shelfImage = Ui.Picture(tile.Transform, "ShelfPicture", ShelfPictureCentre, ShelfPictureSize, UiArtNames.Shelf[0]);
        // An element with no sprites gets a null one here instead of an exception.
        item.elemanImage = Ui.Picture(tile.Transform, "ElementPicture", ElementCentre, ElementSize, element.spriteOfEleman.FirstOrDefault());
        // Three pips are made for each element, centred on the middle one: x is -40, 0 and 40.
        item.imageLvlEachEleman = Enumerable.Range(0, 3).Select(pip =>
        {
            var obj = Ui.Picture(tile.Transform, "Pip" + pip.ToString(CultureInfo.InvariantCulture), new Vector2((pip - 1) * PipSpacing, PipY), PipSize, UiArtNames.PipOff).GameObject;
            return obj;
        }).ToArray();
        // With two upgrades the first two pips move to x = -20 and 20, so the pair is centred. The
        // array still has three entries, and code that walks it must allow for that.
        if (element.howManyUpgradeElemanHas == 2)
        {
            for (var pip = 0; pip < 2; pip++)
                item.imageLvlEachEleman[pip].Transform.LocalPosition = new Vector3((pip - 0.5f) * PipSpacing, PipY, 0);
        }
        // Covers the tile's full area to darken it. It and the lock are separate objects, so each
        // can be switched by itself.
        item.closeBox = Ui.FullRect(tile.Transform, "CloseBox");
        Ui.AddPicture(item.closeBox, null, ClosedBox);
        item.lockIcon = Ui.Picture(tile.Transform, "LockIcon", ElementCentre, LockSize, UiArtNames.IconLock).GameObject;
        item.newTagEachEleman = Ui.Picture(tile.Transform, "NewTag", TagCentre, TagSize, UiArtNames.TagNew).GameObject;
        Ui.LocalizedText(item.newTagEachEleman.Transform, "NewTagLabel", TagLabelCentre, TagLabelSize, 30, "NewTag", Color.White, Table);
        // The tag starts hidden, and its label with it as a child.
        item.newTagEachEleman.SetActive(false);
        item.upgradeParticle = SparkleBurst.Build(tile.Transform, "UpgradeParticle", ElementCentre, ParticleReach, ParticleSeconds).GameObject;
        item.kitchenUpgrade = kitchen;
        var index = element.elemanIndex;
        // The lock is asked about at the moment of the press, not while building, so an element
        // unlocked in the meantime is selected as open. The argument is 1 for a locked element and
        // 0 for an open one.
        Ui.AddButton(tile, () => item.SelectItem(kitchen.IsLocked(index) ? 1 : 0));
        return item;
    }

    /// <summary>The selected tile takes the light tab look; the others keep the dark one.</summary>
    private static Animator SelectionLook(GameObject tile)
    {
        // Each clip has a single key at time 0, so the look changes at once. The default state is
        // the deselected one, which matches the picture the tile was given.
        var animator = tile.AddComponent<Animator>();
        animator.AddState(new AnimationClip(ShelfItem.DeSelectState).Sprite("", (0, UiArtNames.TabOff)));
        animator.AddState(new AnimationClip(ShelfItem.SelectState).Sprite("", (0, UiArtNames.TabOn)));
        animator.DefaultState = ShelfItem.DeSelectState;
        return animator;
    }

    /// <summary>
    /// Stacks three views of equal size on one card: active, inactive and finished. Only the active
    /// view is left on, and KitchenPanel holds all three to switch between them; they overlap, so
    /// two shown together would draw over each other.
    /// </summary>
    private static KitchenPanel DetailCard(Transform zone, KitchenUpgrade kitchen)
    {
        var card = Ui.Picture(zone, "KitchenPanel", CardCentre, CardSize, UiArtNames.Panel).GameObject;
        // Moves the origin to the card's top left corner, which is why the positions below are all
        // positive.
        var content = Ui.TopLeftOrigin(card.Transform, "KitchenPanelContent").Transform;
        var panel = card.AddComponent<KitchenPanel>();
        panel.kitchenUpgrade = kitchen;
        (panel.changedValueColor, panel.unchangedValueColor) = (GainColor, Ui.Ink);

        var active = Area(content, "ActiveView");
        panel.activeView = active.GameObject;
        // The before and after pictures have no sprite yet. They stand at x = 180 and 520, both
        // 170 from the middle, with the arrow between them.
        panel.beforePicture = Ui.Picture(active, "BeforePicture", new Vector2(180, 190), new Vector2(200, 200), null);
        Ui.Picture(active, "Arrow", new Vector2(350, 190), new Vector2(80, 80), UiArtNames.IconPlay);
        panel.afterPicture = Ui.Picture(active, "AfterPicture", new Vector2(520, 190), new Vector2(200, 200), null);
        panel.levelBeforeTxt = Ui.Text(active, "LevelBefore", new Vector2(180, 320), new Vector2(160, 60), 40);
        panel.levelAfterTxt = Ui.Text(active, "LevelAfter", new Vector2(520, 320), new Vector2(160, 60), 40);
        (panel.countRow, panel.countBeforeTxt, panel.countAfterTxt) = ValueRow(active, "Count", 400);
        (panel.incomeRow, panel.incomeBeforeTxt, panel.incomeAfterTxt) = ValueRow(active, "Income", 460);
        (panel.timeRow, panel.timeBeforeTxt, panel.timeAfterTxt) = ValueRow(active, "Time", 520);
        // A formatted text: the pattern comes from the table, and the number is supplied later
        // through xpTxt.
        panel.xpTxt = Ui.FormattedText(active, "XpReward", new Vector2(350, 590), new Vector2(300, 56), 36, "XpGain", Table);
        // Groups both prices so that the whole block can be hidden with one call.
        var price = Ui.Node(active, "PriceBlock", new Vector2(350, 650), new Vector2(520, 70));
        panel.priceBlock = price;
        Ui.Picture(price.Transform, "PriceCoinIcon", new Vector2(-230, 0), new Vector2(60, 60), UiArtNames.Coin);
        panel.coinPriceTxt = Ui.Text(price.Transform, "CoinPrice", new Vector2(-110, 0), new Vector2(180, 60), 40);
        // The gem price has its own node inside the block, so it can be hidden for an upgrade that
        // costs coins only.
        var gem = Ui.Node(price.Transform, "GemPrice", new Vector2(140, 0), new Vector2(240, 70));
        panel.gemPrice = gem;
        Ui.Picture(gem.Transform, "PriceGemIcon", new Vector2(-80, 0), new Vector2(60, 60), UiArtNames.Gem);
        panel.gemPriceTxt = Ui.Text(gem.Transform, "GemPriceText", new Vector2(30, 0), new Vector2(160, 60), 40);
        // The sparkles are children of the content, not of the active view, so they can go on
        // playing when that view is switched off, as when the last upgrade leads to the finished
        // view. Their centres repeat those of the two pictures and must move with them.
        panel.beforeParticle = SparkleBurst.Build(content, "BeforeParticle", new Vector2(180, 190), ParticleReach, ParticleSeconds).GameObject;
        panel.afterParticle = SparkleBurst.Build(content, "AfterParticle", new Vector2(520, 190), ParticleReach, ParticleSeconds).GameObject;
        // Shares its place with the dessert's buttons, which start hidden; the panel has to show
        // one set or the other.
        panel.upgradeBtn = Ui.TextButton(active, "UpgradeButton", new Vector2(350, 735), new Vector2(320, 100), panel.upgradeFunc, key: "Upgrade", label: ProgressionHubBuilder.ButtonLabel);
        DessertControls(active, panel, kitchen);

        var inactive = Area(content, "InactiveView");
        panel.inactiveView = inactive.GameObject;
        Ui.Picture(inactive, "InactiveLock", new Vector2(350, 300), new Vector2(160, 160), UiArtNames.IconLock);
        panel.inactiveHint = Ui.LocalizedText(inactive, "InactiveHint", new Vector2(350, 480), new Vector2(600, 120), 40, "kitchenUnlockHint", table: Table);
        inactive.GameObject.SetActive(false);

        var finished = Area(content, "FinishedView");
        panel.finishedView = finished.GameObject;
        Ui.Picture(finished, "FinishedCheck", new Vector2(350, 520), new Vector2(120, 120), UiArtNames.IconCheck);
        Ui.LocalizedText(finished, "FinishedText", new Vector2(350, 650), new Vector2(600, 80), 44, "Fully upgraded", table: Table);
        finished.GameObject.SetActive(false);
        return panel;
    }

    /// <summary>The dessert's unlock, refill and stock, over the same card; the kitchen shows those that apply.</summary>
    private static void DessertControls(Transform active, KitchenPanel panel, KitchenUpgrade kitchen)
    {
        // Half-width buttons for two side by side: centred at 195 and 505 they span 50 to 340 and
        // 360 to 650, with a gap of 20. The unlock button is centred at 350 and overlaps both, so
        // it can only stand in for them.
        var half = new Vector2(290, 100);
        // Calls the same function as the normal upgrade button, so a dessert is upgraded by the
        // same path; only refilling and unlocking go to the kitchen component.
        panel.upgradeDessetBtn = Ui.TextButton(active, "UpgradeDessertButton", new Vector2(195, 735), half, panel.upgradeFunc, key: "Upgrade", label: ProgressionHubBuilder.ButtonLabel);
        panel.refillBtnDessert = Ui.Button(active, "RefillDessertButton", new Vector2(505, 735), half, UiArtNames.ButtonBlue, kitchen.refillDessert);
        Ui.LocalizedText(panel.refillBtnDessert.Transform, "RefillDessertLabel", new Vector2(-70, 0), new Vector2(130, 80), 40, "RefillDessert", Color.White, Table);
        panel.countOfGemToRefill = GemPrice(panel.refillBtnDessert.Transform, "RefillDessertPrice", new Vector2(60, 0));
        panel.btnUnlockDessert = Ui.Button(active, "UnlockDessertButton", new Vector2(350, 735), new Vector2(360, 100), UiArtNames.ButtonGreen, kitchen.unlockDessert);
        Ui.LocalizedText(panel.btnUnlockDessert.Transform, "UnlockDessertLabel", new Vector2(-85, 0), new Vector2(170, 80), 36, "UnlockDessert", Color.White, Table);
        panel.gemCostUnlockTxt = GemPrice(panel.btnUnlockDessert.Transform, "UnlockDessertPrice", new Vector2(90, 0));
        panel.countBoxDessert = Ui.Picture(active, "DessertStock", new Vector2(610, 70), new Vector2(130, 70), UiArtNames.TabOff).GameObject;
        panel.countOfDessertTxt = Ui.Text(panel.countBoxDessert.Transform, "DessertStockCount", Vector2.Zero, new Vector2(120, 60), 38, color: Ui.Ink);
        // All four start hidden, so an element other than the dessert shows none of them unless
        // the panel turns them on.
        foreach (var control in new GameObject[] { panel.upgradeDessetBtn.GameObject, panel.refillBtnDessert.GameObject, panel.btnUnlockDessert.GameObject, panel.countBoxDessert })
            control.SetActive(false);
    }

    /// <summary>
    /// Places the icon 40 left and the number 30 right of the given point, and returns only the
    /// number, as the icon never changes.
    /// </summary>
    private static TextRenderer GemPrice(Transform button, string name, Vector2 at)
    {
        Ui.Picture(button, name + "Icon", at - new Vector2(40, 0), new Vector2(50, 50), UiArtNames.Gem);
        return Ui.Text(button, name, at + new Vector2(30, 0), new Vector2(120, 60), 36, color: Color.White);
    }

    /// <summary>
    /// A pivot of zero and the card's size make a child's position count from the card's top left
    /// corner, the same as in the content. Controls can therefore move between views without new
    /// coordinates.
    /// </summary>
    private static Transform Area(Transform content, string name)
    {
        var area = new GameObject(name, content);
        area.Transform.Pivot = Vector2.Zero;
        area.Transform.Size = CardSize;
        return area.Transform;
    }

    /// <summary>
    /// One line of the comparison: label, value now, value after. The row is returned too, so a
    /// value that does not apply can be hidden whole. Callers space the rows 60 apart, which leaves
    /// 4 between rows of 56.
    /// </summary>
    private static (GameObject Row, TextRenderer Before, TextRenderer After) ValueRow(Transform area, string key, float y)
    {
        var row = Ui.Node(area, key + "Row", new Vector2(350, y), new Vector2(620, 56));
        Ui.LocalizedText(row.Transform, key + "Label", new Vector2(-200, 0), new Vector2(220, 56), 34, key, table: Table);
        var before = Ui.Text(row.Transform, key + "Before", new Vector2(20, 0), new Vector2(140, 56), 36);
        var after = Ui.Text(row.Transform, key + "After", new Vector2(200, 0), new Vector2(140, 56), 36, color: GainColor);
        return (row, before, after);
    }
}
