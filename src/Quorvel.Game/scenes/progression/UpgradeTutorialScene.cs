/*
 * Wires the Breakfast tutorials into an upgrade scene that is already built. Build makes one
 * hidden layer of covers and notes, then a kitchen helper and an interior helper that share it,
 * and finally hooks both to the level panel's open and close buttons. The helpers hold references
 * to live buttons of the zones and the panel, so those must exist before Build runs. After that,
 * control passes through button taps: opening the levels gives the panel the zone's own step list
 * and may advance that zone's helper.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Shell;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>
/// Builds the Breakfast upgrade scene's tutorials: one in each zone with its step lists and speech panel,
/// the covers and notes their steps show, and the level buttons that report to them.
/// </summary>
public static class UpgradeTutorialScene
{
    public const string KitchenFile = "BreakfastKitchenZone.json", InteriorFile = "BreakfastInteriorZone.json";

    /// <summary>Below the speech panel, above the zones and the level panel.</summary>
    public const int CoverOrder = TutorialPanel.SortOrder - 1;

    /// <summary>
    /// Covers x 10 to 1190 and y 250 to 1050, so it begins where the zone tabs end: they are
    /// centred at y 200 and 100 tall.
    /// </summary>
    private static readonly Vector2 ShelfCentre = new(600, 650), ShelfSize = new(1180, 800);
    /// <summary>
    /// LevelsButton repeats the centre UpgradeScene gives its level buttons; if those move, this
    /// must move too or the notes will point at the wrong spot.
    /// </summary>
    private static readonly Vector2 LevelsNote = new(1300, 420), LevelsButton = new(1740, 200);
    private static readonly Vector2 NoticeSize = new(1000, 400), NoticeButtonSize = new(300, 100);

    /// <summary>Where the introduction's painting hangs on the clock's card and the lustre's rig sits on its own.</summary>
    private static readonly Vector2 PaintingAt = new(-85, -215), PaintingSize = new(140, 140);
    private static readonly Vector2 LustreAt = new(0, -140), LustreSize = new(250, 250);

    /// <summary>
    /// The scene's navigation buttons, passed in so the helpers need not search for them. Menu is
    /// an array because the helpers take a set of buttons, though UpgradeScene passes just the
    /// tasks button.
    /// </summary>
    public sealed record Controls(Button Map, Button Kitchen, Button Interior, Button KitchenLevels, Button InteriorLevels, Button[] Menu);

    /// <summary>
    /// Nothing is checked for null: the level panel's buttons, the kitchen panel's upgrade button
    /// and the interior rows must all be in place already.
    /// </summary>
    public static void Build(myReferenceManager hub, UpgradeSceneManager zones, Transform kitchenZone, InteriorManager interior, CreateLvlPanel levels, Controls controls)
    {
        var covers = Ui.Layer("UpgradeTutorialCovers", CoverOrder).Transform;
        var kitchen = Kitchen(hub, zones, kitchenZone, levels, controls, covers);
        var help = Interior(hub, zones, interior, levels, controls, covers);
        // The scene opens on the kitchen until a zone says otherwise.
        hub.TutorialController = kitchen;
        controls.KitchenLevels.OnClick.AddListener(() =>
        {
            // The step list is handed over on each tap, whether or not the tutorial is running;
            // the flag below is read at tap time, so only a helper waiting for the level panel
            // moves on.
            levels.LevelPanelTutorial(HelpBreakfastKithcen.LevelPanelList);
            if (kitchen.isHelpLevelPanel)
                kitchen.Step6KitchenHelp();
        });
        controls.InteriorLevels.OnClick.AddListener(() =>
        {
            // Comes before the check so that the flag is read as LevelsOpened leaves it.
            help.LevelsOpened();
            levels.LevelPanelTutorial(HelpBreakfastInterior.LevelPanelList);
            if (help.isHelpLevelPanel)
                help.PointAtLevelTwo();
        });
        // One close button serves both zones, so both helpers hear of every close, and each
        // LevelsClosed has to cope with a panel opened from the other zone.
        levels.closeButton!.OnClick.AddListener(kitchen.LevelsClosed);
        levels.closeButton.OnClick.AddListener(help.LevelsClosed);
        zones.interiorHelp = help;
    }

    private static HelpBreakfastKithcen Kitchen(myReferenceManager hub, UpgradeSceneManager zones, Transform zone, CreateLvlPanel levels, Controls controls, Transform covers)
    {
        var help = new GameObject(nameof(HelpBreakfastKithcen), zone).AddComponent<HelpBreakfastKithcen>();
        (help.MyRefs, help.zones, help.popupManager) = (hub, zones, hub.PopupManager!);
        help.HelpDatas = HelpRepo.LoadAll(KitchenFile);
        TutorialPanel.Build(help, HelpBreakfastKithcen.KitchenTable);
        help.coverLeftPanel = Cover(covers, "coverLeftPanel", ShelfCentre, ShelfSize);
        // Unlike the clear shelf cover, this one spans the whole screen and is tinted, dimming
        // everything beneath the covers layer.
        help.coverInteriorStep7 = Cover(covers, "coverInteriorStep7", Ui.Screen / 2, Ui.Screen, Ui.Dim);
        help.InteriorStep7 = Notice(covers, help);
        help.KitchenStep5 = MapTutorialBuilder.Note(covers, "KitchenStep5", "step5", HelpBreakfastKithcen.KitchenTable, LevelsNote, LevelsButton).Step;
        LevelPointer(help, levels, covers);
        (help.GoToMap, help.GoToLevel, help.GoToKitchen, help.GoToInterior) = (controls.Map, controls.KitchenLevels, controls.Kitchen, controls.Interior);
        // The same button that reports LevelsClosed, so the helper's FadePanel and the panel's
        // closing are one control.
        help.FadePanel = levels.closeButton!;
        help.UpgradeJuiceDispenserEleman = zones.kitchenUpgrade!.kitchenPanel!.upgradeBtn!;
        help.BtnMenu = controls.Menu;
        return help;
    }

    /// <summary>
    /// Evaluated lazily: the components are looked up when the result is enumerated, and a row
    /// missing one of the four objects fails at that point.
    /// </summary>
    private static IEnumerable<Button> RowButtons(InteriorUpgardeRefrences row) =>
        new[] { row.objBtnInformation, row.objBtnUpgradeCoinOnly, row.objBtnUpgrade, row.objBtnFinishNow }.Select(o => o!.GetComponent<Button>()!);

    /// <summary>
    /// Besides returning the helper, stores its holder object in zones.tutorialInterior.
    /// </summary>
    private static HelpBreakfastInterior Interior(myReferenceManager hub, UpgradeSceneManager zones, InteriorManager interior, CreateLvlPanel levels, Controls controls, Transform covers)
    {
        var holder = new GameObject(nameof(HelpBreakfastInterior), interior.Transform);
        var help = holder.AddComponent<HelpBreakfastInterior>();
        (help.MyRefs, help.zones) = (hub, zones);
        help.HelpDatas = HelpRepo.LoadAll(InteriorFile);
        TutorialPanel.Build(help, HelpBreakfastInterior.InteriorTable);
        LevelPointer(help, levels, covers);
        // Found by a fixed index, so reordering the interior objects would aim the tutorial at
        // another element.
        var chair = interior.interiorObjects[HelpBreakfastInterior.LeftChair];
        var row = chair.row!;
        help.infoleftChair = row.objBtnInformation!.GetComponent<Button>()!;
        // The row has a coin-only upgrade button and an ordinary one; the tutorial is given both
        // so that it covers either.
        help.upgradeLeftChair = [row.objBtnUpgradeCoinOnly!.GetComponent<Button>()!, row.objBtnUpgrade!.GetComponent<Button>()!];
        help.skipLeftChair = row.objBtnFinishNow!.GetComponent<Button>()!;
        (help.BtnGoToMap, help.BtnGoToLevel, help.BtnGoToKitchen) = (controls.Map, controls.InteriorLevels, controls.Kitchen);
        help.BtnMenu = controls.Menu;
        help.BtnAllElemans = [.. interior.interiorObjects.Select(item => item.GetComponent<Button>()!)];
        // Every row button except the left chair's, four per element: with six elements that makes
        // 5 x 4 = 20. The spread enumerates at once, so the rows must be built by now.
        help.otherElemanControls = [.. interior.interiorObjects.Where(item => item != chair).SelectMany(item => RowButtons(item.row!))];
        help.ScrollInterior = interior.interiorScrollRect!;
        Intro(help, interior, covers);
        zones.tutorialInterior = holder;
        return help;
    }

    /// <summary>The introduction's painting and lustre, its sounds and the note that points at the level button.</summary>
    private static void Intro(HelpBreakfastInterior help, InteriorManager interior, Transform covers)
    {
        help.interiorManager = interior;
        var clock = interior.interiorObjects[HelpBreakfastInterior.PaintingElement];
        // The component goes on the clock's object while its rig hangs beneath, and the clock's
        // spineObjectInterior then refers to it, so that object must already be set.
        var painting = clock.GameObject.AddComponent<SpineObjectMessyThings>();
        painting.mySkeletonAnimation = InteriorIntroRigs.Painting(clock.Transform, PaintingAt, PaintingSize);
        clock.spineObjectInterior!.messyThings = painting;
        var lustre = interior.interiorObjects[HelpBreakfastInterior.LustreElement];
        // Assigns a new one-entry array, replacing any spines the element listed before.
        lustre.spineObjectInterior!.spines = [InteriorIntroRigs.Lustre(lustre.Transform, LustreAt, LustreSize)];
        (help.paintingFixed, help.paintingFalling) = (InteriorIntroRigs.PaintingFixed, InteriorIntroRigs.PaintingFalling);
        (help.lustreFixed, help.lustreFlicker) = (InteriorIntroRigs.LustreFixed, InteriorIntroRigs.LustreFlicker);
        help.paintingFallingSFX = Sound(help.GameObject, Synth.Noise("intro.painting", 0.35f, 0.45f, seed: 5));
        help.breakingLampSFX = Sound(help.GameObject, Synth.Noise("intro.lamp", 0.5f, 0.35f, seed: 9));
        help.Step3HelpInteriorTestAB = MapTutorialBuilder.Note(covers, "Step3HelpInteriorTestAB", "step3", HelpBreakfastInterior.IntroTable, LevelsNote, LevelsButton).Step;
    }

    /// <summary>
    /// Adds a new source on each call, so the two intro sounds do not share one, and sends it
    /// through the effects channel of the mixer.
    /// </summary>
    private static AudioSource Sound(GameObject holder, AudioClip clip)
    {
        var source = holder.AddComponent<AudioSource>();
        (source.Clip, source.Output) = (clip, World.Current.Services.Audio.Mixer.Sfx);
        return source;
    }

    /// <summary>The level panel's pointer, placed on the level-2 button once the panel has built it.</summary>
    private static void LevelPointer(UpgradeSceneTutorial help, CreateLvlPanel levels, Transform covers)
    {
        (help.GoToNextLevel, help.scrollPanelLevels) = (levels.playLastButton!, levels.levelPanel!.scrollLevels!);
        // Starts with no area, so it blocks nothing until it is given a size. The type name in
        // front keeps the two helpers' covers apart in the shared layer, as in
        // HelpBreakfastKithcenLevelPanelCover.
        help.LevelPanelCover = Cover(covers, help.GetType().Name + "LevelPanelCover", LevelsButton, Vector2.Zero);
        help.LevelPanelStep = MapTutorialBuilder.Hand(covers, help.GetType().Name + "LevelPanelStep", Vector2.Zero);
        // Hidden here by hand, whereas Cover hides what it makes.
        help.LevelPanelStep.SetActive(false);
    }

    /// <summary>An area that keeps taps from what lies under it, see-through unless tinted.</summary>
    private static GameObject Cover(Transform covers, string name, Vector2 centre, Vector2 size, Color? tint = null)
    {
        var cover = Ui.Node(covers, name, centre, size);
        // The picture is added even without an image or tint, because it is what catches the taps.
        Ui.AddPicture(cover, null, tint ?? Color.Clear);
        // Starts inactive, so a cover blocks nothing until a tutorial step turns it on.
        cover.SetActive(false);
        return cover;
    }

    /// <summary>The notice that the interior upgrade is done: a card like any message box, with the control that ends it inside its frame.</summary>
    private static GameObject Notice(Transform covers, HelpBreakfastKithcen help)
    {
        var notice = Ui.Picture(covers, "InteriorStep7", Ui.Screen / 2, NoticeSize, UiArtNames.Panel).GameObject;
        var inside = Ui.CardInside(NoticeSize);
        // The text takes the height the button leaves. If the inside is 340 tall, the text gets
        // 240 and is centred 120 below the inside's top; the 100-tall button fills the rest, so
        // the two meet without overlapping.
        var textHeight = inside.Height - NoticeButtonSize.Y;
        // The wording comes from the interior table, although the kitchen helper owns the notice.
        var text = Ui.LocalizedText(notice.Transform, "Text", new Vector2(0, inside.Y + textHeight / 2), new Vector2(inside.Width, textHeight), 36, "stepKitchenNotice", table: HelpBreakfastInterior.InteriorTable);
        (text.txt!.Wrap, text.txt.AutoSize) = (true, true);
        ReadingPause.Hold(Ui.TextButton(notice.Transform, "InteriorStep7Ok", new Vector2(0, inside.Bottom - NoticeButtonSize.Y / 2), NoticeButtonSize, help.NextStepHelp, key: "Ok"));
        notice.SetActive(false);
        return notice;
    }
}
