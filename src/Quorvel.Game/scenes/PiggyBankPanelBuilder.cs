/*
 * Builds the piggy bank's objects and hands their references to three components, all added to the
 * hub's GameObject rather than to the panels that get hidden. Build makes the round button and the
 * main panel, then calls InfoPanel for the two explanation pages and Tutorial for the tapped
 * notes. Taps go to methods of those components, which decide what is shown; this code only sets
 * the starting state. The hub must exist before Build is called, and its PopupManager is read only
 * when the panel is closed.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>The piggy bank of the map and upgrade scenes: a round button, the panel it opens, its explanation and its tutorial.</summary>
public static class PiggyBankPanelBuilder
{
    public const string PopupId = "PiggyBankPanel";
    public const int PopupPriority = 4;
    private const string Table = ProgressionHubBuilder.Table;
    private const string EnterState = "Enter", IdleState = "Idle", EmptyState = "Empty";
    private const float EnterSeconds = 0.8f;
    public static readonly Vector2 MapButtonCentre = new(1850, 530);
    private static readonly Vector2 RoundButton = new(120, 120);
    private static readonly Vector2 PanelSize = new(900, 700);
    private static readonly Vector2 PiggyCentre = new(450, 250);
    private static readonly Vector2 PiggySize = new(220, 220);
    private static readonly Vector2 BarCentre = new(450, 410);
    private static readonly Vector2 BarSize = new(600, 60);
    /// <summary>
    /// Same centre as the bar, so the stored amount is written across the fill; Build gives that
    /// text order 1 to draw above it.
    /// </summary>
    private static readonly Vector2 StorageCentre = new(450, 410);
    private static readonly Vector2 StorageSize = new(560, 56);
    private static readonly Vector2 TimerCentre = new(450, 490);
    private static readonly Vector2 TimerSize = new(600, 56);
    private static readonly Vector2 BuyCentre = new(450, 600);
    private static readonly Vector2 BuySize = new(320, 110);
    private static readonly Vector2 InfoButtonCentre = new(70, 70);
    private static readonly Vector2 InfoButtonSize = new(90, 90);

    private static readonly Vector2 InfoSize = new(1000, 740);
    private static readonly Vector2 PagePictureCentre = new(500, 250);
    private static readonly Vector2 PagePictureSize = new(220, 220);
    private static readonly Vector2 PageTextCentre = new(500, 460);
    private static readonly Vector2 PageTextSize = new(860, 150);
    private static readonly float[] PageButtonColumns = [420, 580];
    private const float PageButtonRow = 630;
    private static readonly Vector2 PageButtonSize = new(110, 80);

    private static readonly Vector2 TutorialNote = new(960, 95);
    /// <summary>
    /// Ten above the dialog order, while the info panel uses five above it, so the notes are drawn
    /// over both.
    /// </summary>
    private const int TutorialOrder = Ui.DialogSortOrder + 10;
    private static readonly string[] TutorialKeys = ["piggy0", "piggy1", "piggy2"];

    public static PiggyBankManagerInMain Build(myReferenceManager hub, Vector2 buttonCentre)
    {
        var piggy = hub.GameObject.AddComponent<PiggyBankManagerInMain>();
        piggy.myRefs = hub;
        var layer = Ui.Layer("PiggyBankButton", TopBarBuilder.SortOrder).Transform;
        piggy.piggyButton = Ui.IconButton(layer, "GoToPiggyBank", buttonCentre, RoundButton, UiArtNames.IconPiggy, piggy.OpenPanel).GameObject;
        // The button starts hidden, and nothing in this builder shows it; that is left to the code
        // that uses piggyButton.
        piggy.piggyButton.SetActive(false);

        // The dialog's close action goes through Close instead of just hiding the root, so the
        // manager and the popup queue both learn of it.
        var (root, card) = Ui.Dialog("PiggyBankPanel", PanelSize, "Store_piggybank", () => Close(hub, piggy));
        piggy.piggyPanel = root;
        // The model ties the popup id to this dialog's root, so PanelInstance has to be the same
        // object as piggyPanel.
        piggy.panelModel = new PanelInstanceModel { PanelId = PopupId, PanelInstance = root, Priority = PopupPriority, WaitsForTutorial = true };
        Ui.Picture(card, "Piggy", PiggyCentre, PiggySize, UiArtNames.IconPiggy);
        piggy.bar = Ui.FillBar(card, "Bar", BarCentre, BarSize, UiArtNames.BarFillGold);
        piggy.storageText = Ui.Text(card, "Storage", StorageCentre, StorageSize, 40, "", Color.White, order: 1);
        piggy.timerText = Ui.Text(card, "Timer", TimerCentre, TimerSize, 40);
        // Takes the same place and size as the timer text, so only one of the two should be
        // visible at a time; this one starts hidden.
        piggy.expiredPiggyTxt = Ui.LocalizedText(card, "Expired", TimerCentre, TimerSize, 40, "PiggyExpired", Ui.Ink, Table).GameObject;
        piggy.expiredPiggyTxt.SetActive(false);
        var buy = Ui.Button(card, "Buy", BuyCentre, BuySize, UiArtNames.ButtonGreen, piggy.Buy);
        piggy.buyButton = buy.GameObject;
        piggy.priceText = Ui.AddText(Ui.FullRect(buy.Transform, "Label"), 44, "", Color.White);
        Ui.TextButton(card, "PiggyInfo", InfoButtonCentre, InfoButtonSize, piggy.OpenInfoPanel, text: "?", look: UiArtNames.ButtonBlue);
        piggy.piggyInfoPanel = InfoPanel(hub);
        piggy.PiggyBankTutorial = Tutorial(hub);
        return piggy;
    }

    private static void Close(myReferenceManager hub, PiggyBankManagerInMain piggy)
    {
        // The piggy panel is closed before the popup manager is asked to show a panel, so the two
        // do not overlap. Without a popup manager the panel simply closes.
        piggy.ClosePanel();
        hub.PopupManager?.ShowPanel();
    }

    /// <summary>Two pages, each a picture that enters and then idles above its text, with a button per page.</summary>
    private static PiggyInfoPanel InfoPanel(myReferenceManager hub)
    {
        var (root, card) = Ui.Dialog("PiggyInfoPanel", InfoSize, "Store_piggybank", sortOrder: Ui.DialogSortOrder + 5);
        var info = hub.GameObject.AddComponent<PiggyInfoPanel>();
        info.infoPanel = root;
        (info.enterAnimationPage1, info.enterAnimationPage2, info.idlePage1, info.idlePage2, info.emptyAnimation) = (EnterState, EnterState, IdleState, IdleState, EmptyState);
        // The same constant ends the Enter clip in Page, so the duration the panel is told and the
        // clip's real length change together.
        info.enterDuration = EnterSeconds;
        // ToArray runs Page once for each entry. Left lazy, the sequence would build a second set
        // of pages when it is read again below.
        var pages = new[] { (UiArtNames.IconPiggy, "PiggyInfo1"), (UiArtNames.Gem, "PiggyInfo2") }
            .Select((page, i) => Page(card, "Page" + (i + 1), page.Item1, page.Item2)).ToArray();
        info.Pages = [.. pages.Select(p => p.Page)];
        (info.firstPageSpine, info.secondPageSpine) = (pages[0].Picture, pages[1].Picture);
        for (var i = 0; i < PageButtonColumns.Length; i++)
        {
            // A copy for each pass, because the lambda keeps the variable and not its value.
            // Capturing i itself would make both buttons see its final value 2. Pages are numbered
            // from 1 here: i = 0 gives button "1" and ActivatePages(1).
            var page = i + 1;
            Ui.TextButton(card, "PageButton" + page, new Vector2(PageButtonColumns[i], PageButtonRow), PageButtonSize, () => info.ActivatePages(page),
                text: page.ToString(System.Globalization.CultureInfo.InvariantCulture), look: UiArtNames.ButtonBlue);
        }
        return info;
    }

    private static (GameObject Page, Animator Picture) Page(Transform card, string name, string sprite, string key)
    {
        // The node sits at zero with no size and only groups the page, so the picture and text
        // centres are the card's own coordinates: x = 500 is the middle of the 1000 wide card.
        var page = Ui.Node(card, name, Vector2.Zero, Vector2.Zero);
        var picture = Ui.Picture(page.Transform, "Picture", PagePictureCentre, PagePictureSize, sprite).GameObject;
        var animator = Ui.RestingAnimator(picture);
        // Grows from nothing to 1.1 at 0.56 s, then settles at 1 at 0.8 s. Ending at full scale
        // matters, because Idle starts there and would otherwise jump.
        animator.AddState(new AnimationClip(EnterState).Scale("", (0, Vector2.Zero), (EnterSeconds * 0.7f, new Vector2(1.1f)), (EnterSeconds, Vector2.One)));
        // Begins and ends at scale 1, so the 1.6 s loop repeats without a visible step.
        animator.AddState(new AnimationClip(IdleState, loop: true).Scale("", (0, Vector2.One), (0.8f, new Vector2(1.05f)), (1.6f, Vector2.One)));
        // Holds the picture at zero scale, which makes it invisible while its page object stays
        // active.
        animator.AddState(new AnimationClip(EmptyState).Scale("", (0, Vector2.Zero)));
        var text = Ui.LocalizedText(page.Transform, "Text", PageTextCentre, PageTextSize, 38, key, Ui.Ink, Table);
        (text.txt!.Wrap, text.txt.AutoSize) = (true, true);
        // Both pages start hidden; ActivatePages is what the page buttons call to choose one.
        page.SetActive(false);
        return (page, animator);
    }

    /// <summary>Notes above the open panel, moved on by a tap anywhere.</summary>
    private static PiggyBankTutorial Tutorial(myReferenceManager hub)
    {
        var tutorial = hub.GameObject.AddComponent<PiggyBankTutorial>();
        tutorial.myRefs = hub;
        var notes = Ui.Layer("PiggyTutorial", TutorialOrder).Transform;
        // The steps follow the order of TutorialKeys, so reordering that array reorders the
        // tutorial.
        tutorial.helpSteps = [.. TutorialKeys.Select(key => MapTutorialBuilder.Note(notes, "PiggyHelp" + key, key, MapTutorialBuilder.Table, TutorialNote, null).Step)];
        var next = MapTutorialBuilder.Continue(notes);
        // One continue button serves all the notes, and NextStep works out which note follows. The
        // button's object is also given to the tutorial.
        next.OnClick.AddListener(tutorial.NextStep);
        tutorial.GoToNextStep = next.GameObject;
        return tutorial;
    }
}
