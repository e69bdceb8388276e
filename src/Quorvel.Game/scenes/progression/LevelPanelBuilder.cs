/*
 * Builds the level selection card: a scrolling grid, a bottom row with the star total, the play
 * button and the reward bar, and a close button. The grid is left empty, because Build hands the
 * Tile method to CreateLvlPanel as a factory, and the tiles come into being when that component
 * calls it. LevelPanel keeps the scroll view, grid and star total, while CreateLvlPanel keeps the
 * panel's root and its buttons. The root ends up inactive, so something else has to open it.
 */
using System.Globalization;
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The level panel: 40 tiles in rows of five, each with its number, three stars and a lock.</summary>
public static class LevelPanelBuilder
{
    public const int SortOrder = 350;
    public const int TilesPerRow = 5;
    private static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    private static readonly Vector2 CardSize = new(1500, 940);
    private static readonly Vector2 ViewportCentre = new(750, 415);
    private static readonly Vector2 ViewportSize = new(1400, 620);
    /// <summary>
    /// Eight rows of five make 8 * 150 + 7 * 30 + 2 * 25 = 1460, more than twice the viewport's
    /// 620, hence the scroll area.
    /// </summary>
    private static readonly Vector2 TileSize = new(230, 150);
    private static readonly Vector2 TileSpacing = new(40, 30);
    private const float GridPadding = 25f;
    /// <summary>
    /// The bottom row is centred at y = 820, and this button's top edge at 770 stays clear of the
    /// viewport's end at 415 + 310 = 725.
    /// </summary>
    private static readonly Vector2 PlayLastCentre = new(750, 820);
    private static readonly Vector2 PlayLastSize = new(340, 100);
    private static readonly Vector2 CloseCentre = new(1450, 50);
    /// <summary>
    /// The bar spans x from 1000 to 1400, to the right of the play button, which ends at 920.
    /// </summary>
    private static readonly Vector2 RewardBarCentre = new(1200, 820);
    private const float RewardBarWidth = 400;
    private static readonly Vector2 SumStarCentre = new(260, 820);
    private static readonly Vector2 SumStarSize = new(240, 80);
    private static readonly Vector2 SumStarIconCentre = new(-70, 0);
    private static readonly Vector2 SumStarIconSize = new(64, 64);
    private static readonly Vector2 SumStarTextCentre = new(40, 0);
    private static readonly Vector2 SumStarTextSize = new(140, 70);
    // The number sits on the tile's plate, its designed background; the stars, or the lock, in the row below.
    private static readonly Vector2 NumberCentre = new(0, -15);
    private static readonly Vector2 NumberSize = new(84, 64);
    private static readonly Vector2 StarSize = new(50, 50);
    private const float StarSpacing = 56f;
    private const float StarY = 40f;
    private static readonly Vector2 LockSize = new(48, 48);
    /// <summary>
    /// The lock takes the middle star's place, so a tile should show either its stars or its lock.
    /// </summary>
    private static readonly Vector2 LockCentre = new(0, StarY);

    public static CreateLvlPanel Build(myReferenceManager hub, UpgradeSceneManager zones)
    {
        var (root, card) = Ui.Card("LevelPanel", SortOrder, CardSize, Dim);
        Ui.CardTitle(card, CardSize.X, "Levels", ProgressionHubBuilder.Table);
        var (content, scroll) = Ui.ScrollArea(card, "LevelScroll", ViewportCentre, ViewportSize, ViewportSize.Y);
        var grid = new GameObject("LevelGrid", content);
        var gridLayout = grid.AddComponent<RectLayout>();
        gridLayout.Pivot = Vector2.Zero;
        // Anchors from x = 0 to 1 stretch the grid over the content's width, and the height starts
        // at the viewport's.
        gridLayout.Set(Vector2.Zero, new Vector2(1, 0), Vector2.Zero, new Vector2(0, ViewportSize.Y));
        var layout = grid.AddComponent<LayoutGroup>();
        (layout.Direction, layout.Columns, layout.CellSize, layout.Spacing, layout.FitContent) = (LayoutDirection.Grid, TilesPerRow, TileSize, TileSpacing, true);
        // Splits the width left over into equal margins: (1400 - 5 * 230 - 4 * 40) / 2 = 45. A
        // change to the tile size, gap or count per row keeps the grid centred, as long as the sum
        // stays within the viewport.
        var left = (ViewportSize.X - TilesPerRow * TileSize.X - (TilesPerRow - 1) * TileSpacing.X) / 2;
        layout.Padding = (left, GridPadding, left, GridPadding);

        var panel = root.AddComponent<LevelPanel>();
        (panel.lvlpanel, panel.scrollLevels, panel.panelBtnLevels) = ([grid], scroll, layout);
        (panel.SumStar, panel.sumStarTxt) = SumStar(card);
        // The component goes on the same root it shows and hides, and Tile is passed as a method,
        // not called.
        var levels = root.AddComponent<CreateLvlPanel>();
        (levels.myRef, levels.levelPanel, levels.panelLevel, levels.buttonTemplate) = (hub, panel, root, Tile);
        ProgressionSounds.Fill(levels);
        var playLast = Ui.TextButton(card, "PlayLastLevel", PlayLastCentre, PlayLastSize, levels.GoToLastLevel, key: "Play last level", label: ProgressionHubBuilder.ButtonLabel);
        // The level number is a separate text at the button's right end, so it can change without
        // touching the translated label.
        levels.lastLevelBtnText = Ui.Text(playLast.Transform, "PlayLastLevelNumber", new Vector2(130, 0), new Vector2(80, 80), 40, color: Color.White);
        RewardBarBuilder.Build<Economy.RewardBarManager>(card, RewardBarCentre, RewardBarWidth, hub, isMain: false);
        levels.playLastButton = playLast;
        // Hides the panel before telling the zones, so they take over with the levels already
        // gone.
        levels.closeButton = Ui.CloseButton(card, CloseCentre, () =>
        {
            root.SetActive(false);
            zones.BackFromLevels();
        });
        // Done last, after every part has been added and wired.
        root.SetActive(false);
        return levels;
    }

    /// <summary>The restaurant's star total in the card's bottom row, clear of the scrolled grid.</summary>
    private static (GameObject SumStar, TextRenderer Text) SumStar(Transform card)
    {
        // The icon and the number share one node, so the total can be shown or hidden as a unit.
        var sumStar = Ui.Node(card, "SumStar", SumStarCentre, SumStarSize);
        Ui.Picture(sumStar.Transform, "SumStarIcon", SumStarIconCentre, SumStarIconSize, UiArtNames.StarFull);
        return (sumStar, Ui.Text(sumStar.Transform, "SumStarText", SumStarTextCentre, SumStarTextSize, 40));
    }

    /// <summary>One level tile; the panel names it and sets its number, stars and lock.</summary>
    private static BtnGoToLvl Tile(Transform grid)
    {
        // No position is given, as the grid's layout group places the tile.
        var tile = Ui.Node(grid, "LevelTile", size: TileSize);
        var button = tile.AddComponent<BtnGoToLvl>();
        button.FoodPlate = Ui.AddPicture(tile, UiArtNames.LevelTile);
        // Added directly and without a click action; the button is kept in btnGoToCore for other
        // code to set up.
        button.btnGoToCore = tile.AddComponent<Button>();
        // A locked tile has its own tint and lock.
        button.btnGoToCore.GreyWhenDisabled = false;
        button.txtLevel = Ui.Text(tile.Transform, "LevelNumber", NumberCentre, NumberSize, 44);
        button.StarBg = new GameObject[3];
        button.StarFill = new GameObject[3];
        for (var j = 0; j < 3; j++)
        {
            // Centres the three stars on the tile: x is -56, 0 and 56 for j = 0, 1 and 2.
            var at = new Vector2((j - 1) * StarSpacing, StarY);
            button.StarBg[j] = Ui.Picture(tile.Transform, "StarSlot" + j.ToString(CultureInfo.InvariantCulture), at, StarSize, UiArtNames.StarEmpty).GameObject;
            // The full star is a child that fills its empty slot, so hiding the slot hides both,
            // and earning the star only means activating the child.
            button.StarFill[j] = Ui.FullRect(button.StarBg[j].Transform, "Star" + j.ToString(CultureInfo.InvariantCulture));
            Ui.AddPicture(button.StarFill[j], UiArtNames.StarFull);
            button.StarFill[j].SetActive(false);
        }
        button.LockIcon = Ui.Picture(tile.Transform, "Lock", LockCentre, LockSize, UiArtNames.IconLock).GameObject;
        // Another factory: each call makes a new sparkle under the given parent, 1.6 times the
        // lock's size (48 becomes 76.8) and at the lock's place, provided the parent is centred
        // like the tile. The caller receives the object and has to remove it.
        button.LockIconSpine = parent =>
        {
            var breaking = Ui.Picture(parent, "LockBreak", LockCentre, LockSize * 1.6f, UiArtNames.Sparkle).GameObject;
            return breaking;
        };
        return button;
    }
}
