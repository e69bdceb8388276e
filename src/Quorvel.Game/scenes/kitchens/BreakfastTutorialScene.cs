/*
 * Assembles the Breakfast tutorial on top of a level that is already built. Build creates the
 * HelpBreakfast component, gives it the level's managers and step data, and then lets the helpers
 * add the panel's marks, the notes, the hint hand and the collider table. The helpers read what
 * earlier steps stored on the component, chiefly helpPanel and gameFinisher, so the order of calls
 * matters. At the end the tutorial is handed back to the hub, the food, the delivery and the
 * trash, so that they can reach it.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Game.Art;
using Quorvel.Game.Economy;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;
using SnapController = Quorvel.Game.Kitchens.Breakfast.SnapController;

namespace Quorvel.Game.Scenes.Kitchens;

/// <summary>
/// Builds the Breakfast level's tutorials: their step lists, the speech panel, the burn tutorial's frame
/// and hand, the level-1 end notes beside the result card, and the elements the steps switch.
/// </summary>
public static class BreakfastTutorialScene
{
    public const string DataFile = "BreakfastCore.json";
    /// <summary>Below the result card, clear of its ribbon and the currency bar.</summary>
    private static readonly Vector2 NoteAnchor = new(0.5f, 0.865f), NoteSize = new(1100, 130);
    private static readonly Vector2 BurnBoxSize = new(150, 150);
    /// <summary>
    /// Above CarriedItemTemplate.CarriedOrder, which is 50. Part k of a carried dish draws at 51 +
    /// k, so the hand stays on top for k up to 8; k = 9 would tie with it at 60.
    /// </summary>
    private const int HintOrder = 60;
    /// <summary>Above the result card's title, and below the open achievements panel's pages.</summary>
    private static readonly Vector2 OpenNote = new(960, 110), ClaimNote = new(960, 1030);
    private static readonly Vector2 PiggyNote = new(1200, 300);

    /// <summary>
    /// Needs the hub's game finisher with its buttons, the achievements manager, the piggy bank
    /// with its icon, and the food's arrays and draggables in place beforehand, since they are read
    /// during the call. The null-forgiving marks only quiet the compiler; they check nothing at run
    /// time.
    /// </summary>
    public static HelpBreakfast Build(CoreLevel level, FoodsOfBreakfast food, OrderCreateBreakfast orderCreate, OrderDeliverBreakfast deliver, TrashBin trash, SnapController snap)
    {
        var holder = new GameObject("HelpBreakfast", level.Root);
        // First in the level, so its start sees the level before the customers' arrivals do.
        holder.Transform.SetAsFirstSibling();
        var help = holder.AddComponent<HelpBreakfast>();
        help.MyRefs = level.Hub;
        help.HelpDatas = HelpRepo.LoadAll(DataFile);
        (help.food, help.orderCreate, help.manager, help.customer) = (food, orderCreate, level.Manager, level.Customer);
        // Set before the buttons are looked up, as the next lines and AchievementSteps reach them
        // through this field.
        help.gameFinisher = level.Hub.gameFinisher!;
        help.trash = trash.GameObject;
        help.BtnGo = help.gameFinisher.nextButton!.GameObject;
        // Has to come before BurnMarks and the notes, which both hang off helpPanel.
        TutorialPanel.Build(help, TutorialController.LevelTable("Breakfast", 1));
        BurnMarks(help);
        // The panel's parent, so the two end notes become siblings of the panel and hiding the
        // panel does not hide them. Their text keys run two behind their field names: Help1Step14
        // shows step12.
        var canvas = help.helpPanel.Transform.Parent!;
        (help.Help1Step14, help.Help1Step14Text) = Note(canvas, "Help1Step14", "step12");
        (help.Help1Step15, help.Help1Step15Text) = Note(canvas, "Help1Step15", "step13");
        // The table holds the colliders found now; an item created or replaced later would not
        // appear in it.
        help.ElemanCollider = Colliders(food);
        AchievementSteps(help, level.Hub.achievementsManager!);
        PiggySteps(help, level.Coin.piggyBank!);

        // The hint hand is separate from HelpBreakfast and is reached through the reference
        // manager.
        level.ReferenceManager.helperHandBreakfast = HintHand(level, food, orderCreate, trash, snap);
        level.Hub.TutorialController = help;
        (food.tutorial, deliver.tutorial, trash.tutorial) = (help, help, help);
        return help;
    }

    /// <summary>The first level's hint hand over the kitchen, drawn above anything carried.</summary>
    private static HelperHandBreakfast HintHand(CoreLevel level, FoodsOfBreakfast food, OrderCreateBreakfast orderCreate, TrashBin trash, SnapController snap)
    {
        var holder = new GameObject("HelperHand", level.Room);
        var model = holder.AddComponent<HelperHandModel>();
        var view = holder.AddComponent<HelperHandView>();
        // The drawn hand is a separate object from the holder, so it can be switched off while the
        // model, view and hand components stay active.
        var skeleton = new GameObject("HelperHandSkeleton", level.Room);
        view.HelperHandSkeleton = HandRig.Build(skeleton);
        view.HelperHandSkeleton.Renderer.SortingOrder = HintOrder;
        (view._helperHandModel, view.HandTapAnime, view.HandDragAnime, view.HelperHandTarget) = (model, HandRig.Tap, HandRig.Drag, HandRig.Target);
        // Empty objects that give the view its two end points as transforms.
        view.HelperHandStartPos = new GameObject("HelperHandStartPos", level.Room).Transform;
        view.HelperHandEndPos = new GameObject("HelperHandEndPos", level.Room).Transform;
        skeleton.SetActive(false);

        var hand = holder.AddComponent<HelperHandBreakfast>();
        (hand.MyRefs, hand._helperHandModel, hand._helperHandView) = (level.Hub, model, view);
        (hand.DataManager, hand.food, hand.orderCreate, hand.customer, hand.coin) = (level.DataManager, food, orderCreate, level.Customer, level.Coin);
        (hand.gameFinisher, hand.trash) = (level.Hub.gameFinisher!, trash.Transform);
        // The kitchenware enum values serve as indexes into foodColiderInDesk, so the enum and
        // that array must keep the same order.
        hand.eggDesk = food.foodColiderInDesk[(int)BreakfastKitchenware.friedEggPan].Transform;
        hand.eggToastDesk = food.foodColiderInDesk[(int)BreakfastKitchenware.eggToastPan].Transform;
        // Bacon is picked up straight from its counter source, so its target is the draggable
        // itself and not a desk collider.
        hand.baconDesk = food.baconDrag.Transform;
        // A copy of the list as it stands now: snap points added after Build are not seen by the
        // hand, so they must exist first.
        hand.seats = snap.customerSnapPoints.ToArray();
        return hand;
    }

    /// <summary>The burn tutorial's frame and hand ride with the panel, placed on the burnt item by the first step.</summary>
    private static void BurnMarks(HelpBreakfast help)
    {
        var panel = help.helpPanel.Transform;
        var box = Ui.Shape(panel, "boxHelp", Vector2.Zero, BurnBoxSize, new Color(1, 0.9f, 0.4f, 0.4f), 0, 24);
        // Neither mark catches raycasts, so a tap on the framed item is not taken by the frame or
        // the hand lying over it.
        box.RaycastTarget = false;
        var hand = Ui.Picture(panel, "handHelp", Vector2.Zero, new Vector2(100, 100), UiArtNames.HintHand);
        hand.RaycastTarget = false;
        (help.boxHelp, help.handHelp) = (box.Transform, hand.Transform);
        box.GameObject.SetActive(false);
        hand.GameObject.SetActive(false);
        // Starts as an empty collection, not null, so it can be read before any burnt item is
        // known.
        help.ElemanForHelpBurn = [];
    }

    /// <summary>The achievement tutorial's notes sit above the achievements panel its second step leaves open.</summary>
    private static void AchievementSteps(HelpBreakfast help, AchievementsManager achievements)
    {
        // This table belongs to AchivLevel and counts from step0, so Help1Step12 and Help1Step13
        // show step0 and step1 here, not step12 and step13.
        var table = TutorialController.LevelTable("Breakfast", HelpBreakfast.AchivLevel);
        var notes = Ui.Layer("AchievementTutorial", MapTutorialBuilder.AchievementNotesOrder).Transform;
        // No icon position is passed for these two notes, unlike the piggy notes; the pointing
        // hand is made separately below.
        help.Help1Step12 = MapTutorialBuilder.Note(notes, "Help1Step12", "step0", table, OpenNote, null).Step;
        help.Help1Step13 = MapTutorialBuilder.Note(notes, "Help1Step13", "step1", table, ClaimNote, null).Step;
        help.BtnAchiv = help.gameFinisher.achivButton!;
        // Read once, so the button must already be at its final position; the hand does not follow
        // if it moves later.
        var at = help.BtnAchiv.Transform.Position;
        help.BtnAchivAnime = MapTutorialBuilder.Hand(notes, "BtnAchivAnime", new Vector2(at.X, at.Y));
        help.BtnAchivAnime.SetActive(false);
        help.CloseAchivPanel1 = achievements.closeButton!;
        // Each inactive tab is expected to carry a Button; one without it would leave a null entry
        // in the list.
        help.AchivTabs = [.. achievements.DeactiveTabs.Select(tab => tab.GetComponent<Button>()!)];
        help.scrollAchiv = achievements.pagesScroll;
        (achievements.tutorialOpened, achievements.tutorialClaimed) = (help.AchievementOpened, help.AchievementClaimed);
    }

    /// <summary>The level-3 notes beside the level's piggy icon, with a hand on it; a tap anywhere moves them on.</summary>
    private static void PiggySteps(HelpBreakfast help, PiggyBankManagerInCore piggy)
    {
        var table = TutorialController.LevelTable("Breakfast", HelpBreakfast.PiggyLevel);
        var notes = Ui.Layer("PiggyTutorial", MapTutorialBuilder.NotesOrder).Transform;
        // The icon's position is taken once, as with the achievement button, and the three notes
        // share it.
        var at = piggy.piggyIcon!.Transform.Position;
        var icon = new Vector2(at.X, at.Y);
        // The three notes use the same spot and the same icon, and differ only in name and text
        // key.
        help.Help1Piggy = MapTutorialBuilder.Note(notes, "Help1Piggy", "step0", table, PiggyNote, icon).Step;
        help.Help2Piggy = MapTutorialBuilder.Note(notes, "Help2Piggy", "step1", table, PiggyNote, icon).Step;
        help.Help3Piggy = MapTutorialBuilder.Note(notes, "Help3Piggy", "step2", table, PiggyNote, icon).Step;
        // One tap target serves all the piggy steps: its click calls NextStepHelp, and its object
        // is kept below so the tutorial can switch it on and off.
        var next = MapTutorialBuilder.Continue(notes);
        next.OnClick.AddListener(help.NextStepHelp);
        help.GoNextStepPiggy = next.GameObject;
        help.piggyBankInCore = piggy;
    }

    /// <summary>A note over the result screen in the level-1 table, shown by the tutorial's end steps.</summary>
    private static (GameObject Note, ChangeLocalizedTxt Text) Note(Transform canvas, string name, string key)
    {
        var note = new GameObject(name, canvas);
        // Both anchors are the same point, so the note keeps its fixed 1100 by 130 size instead of
        // stretching with the canvas.
        note.AddComponent<RectLayout>().Set(NoteAnchor, NoteAnchor, Vector2.Zero, NoteSize);
        Ui.AddPicture(note, UiArtNames.Panel).RaycastTarget = false;
        var text = new GameObject("Text", note.Transform);
        // Inset by 24 on each side, which leaves the text 1052 by 82 inside the note.
        text.AddComponent<RectLayout>().Stretch(24);
        var localized = Ui.AddLocalizedText(text, 34, key, Ui.Ink, TutorialController.LevelTable("Breakfast", 1));
        // Wrapping and auto-sizing together let translations of different lengths fit the same
        // box.
        localized.txt!.Wrap = true;
        localized.txt.AutoSize = true;
        localized.txt.RaycastTarget = false;
        note.SetActive(false);
        return (note, localized);
    }

    /// <summary>The elements in <see cref="colliderElemanName"/> order; the waffle shelf has a single carried waffle.</summary>
    private static Collider2D?[] Colliders(FoodsOfBreakfast food)
    {
        // One slot per enum name, indexed by the enum's value, which works only while the values
        // run from 0 without gaps. Names not set below stay null, so readers must allow for null.
        var colliders = new Collider2D?[Enum.GetValues<colliderElemanName>().Length];
        // A missing object, or one without a Collider2D, stores null instead of throwing.
        void Set(colliderElemanName name, GameObject? obj) => colliders[(int)name] = obj?.GetComponent<Collider2D>();
        // Names ending in Plate take the tabletop colliders and names ending in Place take the pan
        // colliders, which are easy to swap by mistake.
        Set(colliderElemanName.FriedEggPlate, food.foodColiderInDesk[(int)BreakfastKitchenware.friedEggTabletop]);
        Set(colliderElemanName.EggToastPlate, food.foodColiderInDesk[(int)BreakfastKitchenware.eggToastTabletop]);
        Set(colliderElemanName.FriedEggPlace, food.foodColiderInDesk[(int)BreakfastKitchenware.friedEggPan]);
        Set(colliderElemanName.EggToastPlace, food.foodColiderInDesk[(int)BreakfastKitchenware.eggToastPan]);
        // Only the first toast pan's cooked item is listed.
        Set(colliderElemanName.EggToastDrag0, food.eggToastPans.cookedDrag[0]);
        // These are stored directly, as platesCollider already holds colliders. Place p lands at
        // FriedEggPlate0 + p, so the enum needs PlaceCount consecutive names there; the same holds
        // for the warmer and glass loops below, where a longer array would run into the next
        // names' slots.
        for (var p = 0; p < OrderCreateBreakfast.PlaceCount; p++)
            colliders[(int)colliderElemanName.FriedEggPlate0 + p] = food.platesCollider[p];
        for (var w = 0; w < food.dragFoodInWarmer.Length; w++)
            Set(colliderElemanName.Warmer0 + w, food.dragFoodInWarmer[w].GameObject);
        for (var d = 0; d < food.orangJuiceGlassReady.Length; d++)
            Set(colliderElemanName.Glass0 + d, food.orangJuiceGlassReady[d].GameObject);
        // The dessert draggable may be null, in which case the slot is left null.
        Set(colliderElemanName.Waffer0, food.dessertDrag?.GameObject);
        Set(colliderElemanName.BaconDarg, food.baconDrag.GameObject);
        Set(colliderElemanName.TomatoDrag, food.tomatoDrag.GameObject);
        Set(colliderElemanName.BeamDrag, food.beanDrag.GameObject);
        // The oven is indexed by kitchenware like the pans, and its collider stands for the
        // station itself, not for a carried croissant.
        Set(colliderElemanName.Oven, food.foodColiderInDesk[(int)BreakfastKitchenware.croissantOven]);
        return colliders;
    }
}
