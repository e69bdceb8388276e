/*
 * Builds the Candy Cane event's map button and its panel, and stores the parts that change later
 * on one CandyCaneEventScript, which Build returns. The data is loaded first because the number of
 * rewards sets the length of the bar. Chests are not created here: the script receives a factory
 * that makes one under a given parent whenever it is called. The bar and the chest row both take
 * their step from the script's chestWidth, so they stay in line only while both use it.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>The Candy Cane event on the map: its button with the time left, and the panel with the path of chests above the candy bar.</summary>
public static class CandyCanePanelBuilder
{
    public const string PanelId = "CandyCanePanel";
    public const int PopupPriority = 3;
    private static readonly Vector2 RoundButton = new(120, 120);
    private static readonly Vector2 ButtonTimerCentre = new(0, 66);
    private static readonly Vector2 ButtonTimerSize = new(150, 40);
    private static readonly Vector2 PanelSize = new(1500, 800);
    /// <summary>
    /// Static fields are set in the order they are written, so PanelSize must stay above this line
    /// and PathSize above PathCentre; otherwise they would be read as zero.
    /// </summary>
    private static readonly Vector2 CloseCentre = new(PanelSize.X - 40, 40);
    private static readonly Vector2 CloseSize = new(100, 100);
    private static readonly Vector2 TotalIconCentre = new(134, 140);
    private static readonly Vector2 TotalIconSize = new(80, 80);
    private static readonly Vector2 TotalCentre = new(274, 140);
    private static readonly Vector2 TotalSize = new(200, 70);
    private static readonly Vector2 EndsCentre = new(950, 140);
    private static readonly Vector2 EndsSize = new(280, 56);
    private static readonly Vector2 TimeCentre = new(1250, 140);
    private static readonly Vector2 TimeSize = new(320, 56);
    // The path of chests scrolls inside the card's inner line, from below the heading down to the candy bar.
    private static readonly Vector2 PathSize = new(Ui.CardInside(PanelSize).Width, 480);
    /// <summary>
    /// The 200 is the path's upper edge: 200 + 480 / 2 puts the centre at 440 and the lower edge at
    /// 680, inside the 800 high panel.
    /// </summary>
    private static readonly Vector2 PathCentre = new(PanelSize.X / 2, 200 + PathSize.Y / 2);
    /// <summary>
    /// Measured inside the path, not the panel. Chests reach from 35 to 365 and the bar from 420 to
    /// 460, so both fit the path's height of 480.
    /// </summary>
    private const float ChestRowY = 200;
    private const float BarY = 440;
    private const float BarHeight = 40;
    private static readonly Vector2 StartMarkSize = new(70, 70);
    private static readonly Vector2 ChestSize = new(280, 330);
    private static readonly Vector2 ChestPicture = new(0, -40);
    private static readonly Vector2 ChestPictureSize = new(210, 210);
    /// <summary>
    /// The label lies under the chest picture, which ends at -40 + 105 = 65 while the label starts
    /// at 115 - 30 = 85. Candy icon and number then share its 200 width, the icon on the left.
    /// </summary>
    private static readonly Vector2 LabelCentre = new(0, 115);
    private static readonly Vector2 LabelSize = new(200, 60);
    private static readonly Vector2 LabelIconCentre = new(-60, 115);
    private static readonly Vector2 LabelIconSize = new(44, 44);
    private static readonly Vector2 LabelTextCentre = new(20, 115);
    private static readonly Vector2 LabelTextSize = new(120, 50);

    public static CandyCaneEventScript Build(myReferenceManager hub, Vector2 buttonCentre)
    {
        var data = CandyCaneScriptableObject.Load();
        var candy = new GameObject("CandyCaneEvent").AddComponent<CandyCaneEventScript>();
        candy.MyRefs = hub;
        candy.CandyCaneData = data;
        // The distance from one chest to the next, used for everything on the path below.
        var w = candy.chestWidth;

        var layer = Ui.Layer("CandyCaneButton", TopBarBuilder.SortOrder).Transform;
        candy.CandyCaneButton = Ui.IconButton(layer, "CandyCaneButton", buttonCentre, RoundButton, UiArtNames.Candy, candy.OpenCandyCane).GameObject;
        var timer = Ui.Picture(candy.CandyCaneButton.Transform, "Timer", ButtonTimerCentre, ButtonTimerSize, CandyCaneArtNames.Label[1]);
        candy.RemainTimeTextButton = OneLine(Ui.Text(timer.Transform, "RemainTime", Vector2.Zero, ButtonTimerSize, 26, color: Color.White));

        var (root, card) = Ui.Card(PanelId, Ui.DialogSortOrder, PanelSize);
        // Hidden until opened; the round button is on another layer and is not affected.
        root.SetActive(false);
        candy.panelModel = new PanelInstanceModel { PanelId = PanelId, PanelInstance = root, Priority = PopupPriority };
        Ui.CardTitle(card, PanelSize.X, "CandyCane");
        // The event panel closes before the popup manager is asked to show a panel. The manager is
        // looked up at the tap, not now, and a missing one is skipped.
        var close = Ui.CloseButton(card, CloseCentre, () =>
        {
            candy.CloseCandyCane();
            hub.PopupManager?.ShowPanel();
        }, size: CloseSize);
        candy.CloseButton = Ui.BounceAnimator(close.GameObject, CandyCaneEventScript.OpenState);

        Ui.Picture(card, "TotalIcon", TotalIconCentre, TotalIconSize, UiArtNames.Candy);
        candy.PlayerCandyText = Ui.Text(card, "PlayerCandy", TotalCentre, TotalSize, 52);
        Ui.LocalizedText(card, "EndsIn", EndsCentre, EndsSize, 36, "EventEndsIn");
        candy.RemainTimeText = OneLine(Ui.Text(card, "RemainTime", TimeCentre, TimeSize, 36));

        var (content, scroll) = Ui.ScrollArea(card, "RewardPath", PathCentre, PathSize, PathSize.X, sideways: true);
        candy.scrollChests = scroll;
        // The scroll content must carry a RectLayout; the null check is silenced here, so a
        // missing one would only fail later, where the field is used.
        candy.RewardPathContentTransform = content.GameObject.GetComponent<RectLayout>()!;
        // One step per reward plus half a step at the end: with a step of 300 and 5 rewards the
        // bar is 1650 long and its centre is at 825.
        var fullBar = w * data.CandeCaneRewards.Count + w / 2;
        Ui.Picture(content, "Track", new Vector2(fullBar / 2, BarY), new Vector2(fullBar, BarHeight), CandyCaneArtNames.Track);
        // Starts with no width. The pivot on its left edge makes it grow only to the right, so
        // progress is shown by changing the width alone.
        var fill = Ui.Picture(content, "CandyFillProgress", new Vector2(0, BarY), new Vector2(0, BarHeight), CandyCaneArtNames.Fill).Transform;
        fill.Pivot = new Vector2(0, 0.5f);
        candy.CandyFillProgress = fill;
        Ui.Picture(content, "Start", new Vector2(w / 2, BarY), StartMarkSize, UiArtNames.Candy);

        // The row also starts at zero width with its pivot on the left, so it extends to the right
        // as the layout fits the added chests.
        var row = Ui.Node(content, "Chests", new Vector2(0, ChestRowY), new Vector2(0, ChestSize.Y));
        row.Transform.Pivot = new Vector2(0, 0.5f);
        // The spacing leaves out the chest's own width, so chests repeat every w: a step of 300
        // gives gaps of 20. A step below 280 would make them overlap.
        var layout = row.AddComponent<LayoutGroup>();
        (layout.Direction, layout.FitContent, layout.Padding, layout.Spacing) = (LayoutDirection.Horizontal, true, (w, 0, w / 2, 0), new Vector2(w - ChestSize.X, 0));
        candy.ParentCandyCaneChest = row.Transform;
        candy.ChestsContentTransform = row.Transform;
        // The index is the list's length at the time of the call, so each chest must be added to
        // the list before the next is made, or two get the same name.
        candy.chestTemplate = parent => Chest(parent, candy.ListCandyCaneChest.Count);
        return candy;
    }

    /// <summary>The time left in every language fits one line, shrinking rather than wrapping.</summary>
    internal static TextRenderer OneLine(TextRenderer text)
    {
        (text.Wrap, text.AutoSize, text.MinFontSize, text.MaxFontSize) = (false, true, 12, text.FontSize);
        // The size the text was made with is now its upper limit, so a text of 36 may shrink down
        // to 12. Returning the same object lets callers wrap the creation in this call.
        return text;
    }

    /// <summary>A chest's card with its three state pictures, all hidden until its state picks one, and its requirement's label.</summary>
    private static CandyCaneChestModel Chest(Transform parent, int index)
    {
        var box = Ui.Picture(parent, "Chest" + index, Vector2.Zero, ChestSize, CandyCaneArtNames.Box[2]);
        var chest = box.GameObject.AddComponent<CandyCaneChestModel>();
        chest.ChestBoxContainer = box;
        chest.ChestBoxContainerSprite = CandyCaneArtNames.Box;
        // The three pictures share one place and size, so showing two at once would stack them.
        // This one and the active one have no art until it is set from the sprite lists.
        chest.ReceivedChest = Ui.Picture(box.Transform, "ReceivedChest", ChestPicture, ChestPictureSize, null, shown: false);
        chest.ActiveChest = Ui.Picture(box.Transform, "ActiveChest", ChestPicture, ChestPictureSize, null, shown: false);
        chest.DeactiveChest = Ui.Picture(box.Transform, "DeactiveChest", ChestPicture, ChestPictureSize, CandyCaneArtNames.LockedChest[0], shown: false);
        chest.ReceivedChestSprite = CandyCaneArtNames.OpenedChest;
        chest.ActiveChestSprite = CandyCaneArtNames.ClosedChest;
        chest.DeactiveChestSprite = CandyCaneArtNames.LockedChest;
        chest.ChestTextContainer = Ui.Picture(box.Transform, "Label", LabelCentre, LabelSize, CandyCaneArtNames.Label[2]);
        chest.ChestTextContainerSprite = CandyCaneArtNames.Label;
        // The candy and the number are children of the box, not of the label, so hiding the label
        // alone would leave them visible. They come after it to be drawn on top.
        Ui.Picture(box.Transform, "LabelCandy", LabelIconCentre, LabelIconSize, UiArtNames.Candy);
        chest.chestRequiredCandy = Ui.Text(box.Transform, "RequiredCandy", LabelTextCentre, LabelTextSize, 34, color: Color.White);
        return chest;
    }
}
