using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>
/// The map's first-start tutorial: a cover over the map and its top bar, the Breakfast Play button's own
/// layer that lifts above the cover, and above the entry panel the three step notes, the continue button and
/// the hand on Enter.
/// </summary>
public static class MapTutorialBuilder
{
    public const string Table = "tutorial_main";
    public const int StepCount = 3;

    /// <summary>Above the top bar; the lifted Play button above the cover; the notes above the entry panel.</summary>
    public const int CoverOrder = TopBarBuilder.SortOrder + 50, RaisedOrder = CoverOrder + 10, NotesOrder = EntryPanelBuilder.SortOrder + 10;
    private const int RestingOrder = 1;

    private static readonly Color Dim = new(0, 0, 0, 0.55f);
    private static readonly Vector2 NoteSize = new(1000, 140), HandSize = new(110, 110);
    /// <summary>The Enter note sits below the entry panel, clear of its title.</summary>
    private static readonly Vector2 WelcomeNote = new(960, 520), PlayNote = new(960, 300), EnterNote = new(960, 1005);
    private static readonly Vector2 HandOffset = new(40, 60);

    /// <summary>The achievement steps sit above the achievements panel, which the second step opens.</summary>
    public const int AchievementNotesOrder = AchievementPanelBuilder.SortOrder + 10;
    public const string AchievementKey = "achievement";
    private static readonly Vector2 OpenNote = new(1300, 370), ClaimNote = new(960, 1004);

    /// <summary>The map's achievement tutorial: the round button lifted above the cover, then a note over the open panel.</summary>
    public static void BuildAchievement(HelpMainManager manager, AchievementsManager achievements, Button button)
    {
        var notes = Ui.Layer("AchivHelpMain", AchievementNotesOrder).Transform;
        var help = notes.GameObject.AddComponent<AchivHelpMain>();
        var at = button.Transform.Position;
        var open = Note(notes, "AchivStep0", AchievementKey + "0", Table, OpenNote, new Vector2(at.X, at.Y));
        var claim = Note(notes, "AchivStep1", AchievementKey + "1", Table, ClaimNote, null);
        help.helpSteps = [open.Step, claim.Step];
        var layer = button.Transform.Parent!.GameObject.GetComponent<Canvas>()!;
        (help.canvasBtnAchiv, help.restingOrder, help.raisedOrder) = (layer, layer.SortOrder, RaisedOrder);
        help.helpMainManager = manager;
        help.CloseAchivPanel1 = achievements.closeButton!;
        help.AchivTabs = [.. achievements.DeactiveTabs.Select(tab => tab.GetComponent<Button>()!)];
        help.scrollAchiv = achievements.pagesScroll;
        help.Enabled = false;
        manager.achivHelpMain = help;
        (achievements.tutorialOpened, achievements.tutorialClaimed) = (manager.AchievementStep, manager.AchievementStep);
        manager.AchivTutorialModel.PanelId = "AchivTutorial";
    }

    public static void Build(myReferenceManager hub, EnterRestaurant enter, ScrollView street, GameObject playBreakfast, Button closeEnter)
    {
        var cover = Ui.Layer("CoverUI", CoverOrder);
        Widgets.Cover(cover.Transform, Dim);
        var notes = Ui.Layer("MapTutorial", NotesOrder).Transform;
        var manager = notes.GameObject.AddComponent<HelpMainManager>();
        var first = notes.GameObject.AddComponent<FirstHelpMain>();
        (manager.MyRefs, manager.firstHelpMain, manager.CoverUI) = (hub, first, cover);
        manager.GoToNextStep = Continue(notes);

        var lifted = playBreakfast.AddComponent<Canvas>();
        (lifted.OverrideSorting, lifted.SortOrder) = (true, RestingOrder);
        (first.playBtnBreakfast, first.restingOrder, first.raisedOrder) = (lifted, RestingOrder, RaisedOrder);
        (first.helpMainManager, first.ScrollScene, first.CloseEnterRestaurant1) = (manager, street, closeEnter);

        var play = playBreakfast.Transform.Position;
        var enterAt = enter.EnterRestaurantBtn!.Transform.Position;
        var welcome = Note(notes, "HelpStep0", "step0", Table, WelcomeNote, null);
        var toPlay = Note(notes, "HelpStep1", "step1", Table, PlayNote, new Vector2(play.X, play.Y));
        var toEnter = Note(notes, "HelpStep2", "step2", Table, EnterNote, null);
        first.helpSteps = [welcome.Step, toPlay.Step, toEnter.Step];
        (first.step1_LocalizeTutorialTestAB, first.step2_LocalizeTutorialTestAB) = (toPlay.Text, toEnter.Text);
        first.StartAnime = Hand(notes, "StartAnime", new Vector2(enterAt.X, enterAt.Y));
        first.StartAnime.SetActive(false);
        first.Enabled = false;
        hub.helpMainManager = manager;
    }

    /// <summary>A step's note, with a hand on the element it asks for when it has one.</summary>
    public static (GameObject Step, ChangeLocalizedTxt Text) Note(Transform notes, string name, string key, string table, Vector2 centre, Vector2? pointAt)
    {
        var note = Ui.Node(notes, name, centre, NoteSize);
        Ui.AddPicture(note, UiArtNames.Panel).RaycastTarget = false;
        var text = Ui.Node(note.Transform, "Text", Vector2.Zero, NoteSize - new Vector2(60, 40));
        var localized = Ui.AddLocalizedText(text, 36, key, table: table);
        (localized.txt!.Wrap, localized.txt.AutoSize, localized.txt.RaycastTarget) = (true, true, false);
        if (pointAt is { } at)
            Hand(notes, "Hand" + name, at).Transform.SetParent(note.Transform, worldPositionStays: true);
        note.SetActive(false);
        return (note, localized);
    }

    /// <summary>A pointing hand that bobs on a point; it lets taps through to what it points at.</summary>
    public static GameObject Hand(Transform parent, string name, Vector2 at)
    {
        var hand = Ui.Node(parent, name, at + HandOffset, HandSize);
        Ui.AddPicture(hand, UiArtNames.HintHand).RaycastTarget = false;
        var bob = hand.AddComponent<Animator>();
        bob.AddState(new AnimationClip("Bob", loop: true).Scale("", (0, Vector2.One), (0.4f, new Vector2(0.85f)), (0.8f, Vector2.One)));
        return hand;
    }

    /// <summary>A see-through button over the whole screen with its hint, hidden until a step shows it; it takes a tap once the note can be read.</summary>
    public static Button Continue(Transform notes)
    {
        var cover = Ui.FullScreen(notes, "GoToNextStep");
        Ui.AddPicture(cover, null, Color.Clear);
        var button = cover.AddComponent<Button>();
        ReadingPause.Hold(button, Scenes.Core.TutorialPanel.ContinueHint(cover.Transform));
        cover.SetActive(false);
        return button;
    }
}
