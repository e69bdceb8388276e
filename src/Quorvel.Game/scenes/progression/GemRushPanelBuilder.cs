/*
 * Builds the Gem Rush panel and its dialog and connects both to one UpgradeSceneGemRush
 * controller. Build creates the controller first, because Panel and Dialog store their pieces in
 * it and the dialog's buttons call its methods. The panel shows either a star count or a check
 * mark in the same place, and a play button inside a pulsing holder. The dialog has two layouts:
 * two choices side by side, or a single Ok between them. GemRushActivation is added last, on the
 * same object, and points at the finished controller.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Animation;
using Quorvel.Game.Art;
using Quorvel.Game.Level;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>The upgrade scene's Gem Rush panel beside the tabs (gem, stars, play) and its enter / not-enough-stars dialog.</summary>
public static class GemRushPanelBuilder
{
    public const string Table = "GemRush";
    public const int DialogSortOrder = 360;
    private static readonly LabelStyle ButtonLabel = new(FontSize: 40, Table: Table);
    private static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    // Between the Interior tab and the Tasks button, at four fifths of its drawn size so it fits there.
    private static readonly Vector2 PanelCentre = new(1019, 200);
    /// <summary>
    /// Shrinks the 620 by 120 panel to 496 by 96, so it covers x 771 to 1267. Positions inside the
    /// panel are still written in unscaled units.
    /// </summary>
    private const float PanelScale = 0.8f;
    private static readonly Vector2 PanelSize = new(620, 120);
    private static readonly Vector2 GemCentre = new(-250, 0);
    private static readonly Vector2 GemSize = new(90, 90);
    private static readonly Vector2 TitleCentre = new(-70, -30);
    private static readonly Vector2 TitleSize = new(260, 50);
    private static readonly Vector2 StarsCentre = new(-70, 22);
    private static readonly Vector2 StarsSize = new(260, 60);
    private static readonly Vector2 StarIconCentre = new(-100, 0);
    private static readonly Vector2 StarIconSize = new(48, 48);
    private static readonly Vector2 CurrentCentre = new(-20, 0);
    private static readonly Vector2 SlashCentre = new(30, 0);
    private static readonly Vector2 RequiredCentre = new(85, 0);
    private static readonly Vector2 NumberSize = new(90, 56);
    private static readonly Vector2 CheckSize = new(64, 64);
    private static readonly Vector2 PlayCentre = new(195, 0);
    private static readonly Vector2 PlaySize = new(190, 96);
    private const float PulseSeconds = 1f;
    private static readonly Vector2 PulseScale = new(1.08f);

    private static readonly Vector2 DialogSize = new(1000, 600);
    private static readonly Vector2 DialogGemCentre = new(500, 185);
    private static readonly Vector2 DialogGemSize = new(120, 120);
    private static readonly Vector2 DescriptionCentre = new(500, 315);
    private static readonly Vector2 DescriptionSize = new(860, 160);
    private static readonly Vector2 GoToLvlCentre = new(300, 480);
    private static readonly Vector2 GoToKitchenCentre = new(700, 480);
    private static readonly Vector2 OkeyCentre = new(500, 480);
    private static readonly Vector2 DialogButtonSize = new(340, 100);

    /// <summary>The panel's controller and its switch; the switch finds the scene's hub when it wakes.</summary>
    public static UpgradeSceneGemRush Build(Transform room)
    {
        var manager = new GameObject("UpgradeSceneGemRush");
        var gemRush = manager.AddComponent<UpgradeSceneGemRush>();
        // The data is in place before the panel and dialog are built and before the activation
        // component is added.
        gemRush.GemRushDataSO = GemRushDataSO.Load();
        Panel(room, gemRush);
        gemRush.GR_EnterToLevelPanel = Dialog(gemRush);
        manager.AddComponent<GemRushActivation>().UpgradeSceneGemRush = gemRush;
        return gemRush;
    }

    private static void Panel(Transform room, UpgradeSceneGemRush gemRush)
    {
        var panel = Ui.Picture(room, "GemRushPanel", PanelCentre, PanelSize, UiArtNames.Panel).GameObject;
        panel.Transform.LocalScale = new Vector2(PanelScale);
        gemRush.GemRushPanel = panel;
        gemRush.activeGem = Ui.Picture(panel.Transform, "GemRushActiveGem", GemCentre, GemSize, UiArtNames.Gem).GameObject;
        // Starts hidden; the controller holds the reference with which to show it.
        gemRush.activeGem.SetActive(false);
        Ui.LocalizedText(panel.Transform, "GemRushTitle", TitleCentre, TitleSize, 36, "Gem Rush", table: Table);

        // The icon, both numbers and the slash hang under one node, so the whole count can be
        // switched through starsBox alone.
        var stars = Ui.Node(panel.Transform, "GemRushStars", StarsCentre, StarsSize);
        gemRush.starsBox = stars;
        Ui.Picture(stars.Transform, "GemRushStarIcon", StarIconCentre, StarIconSize, UiArtNames.StarFull);
        gemRush.currentStarsTxt = Ui.Text(stars.Transform, "GemRushCurrentStars", CurrentCentre, NumberSize, 36);
        Ui.Text(stars.Transform, "GemRushStarsSlash", SlashCentre, NumberSize, 36, "/");
        gemRush.requiredStarsTxt = Ui.Text(stars.Transform, "GemRushRequiredStars", RequiredCentre, NumberSize, 36);
        // Placed at the centre of the star count, so the two must not show together. It starts
        // hidden, leaving the count visible.
        gemRush.GR_FinishedCheckedSign = Ui.Picture(panel.Transform, "GemRushFinished", StarsCentre, CheckSize, UiArtNames.IconCheck).GameObject;
        gemRush.GR_FinishedCheckedSign.SetActive(false);

        // The pulse scales a holder, so the button's own press scale stays its own.
        var play = Ui.Node(panel.Transform, "GemRushPlay", PlayCentre, PlaySize);
        // The animator sits on the holder and the button is its child at zero offset, so the
        // button grows and shrinks with it.
        gemRush.playBtnAnim = PlayAnimator(play);
        // The panel's level check gives the button its listener.
        gemRush.playBtn = Ui.TextButton(play.Transform, "GemRushPlayButton", Vector2.Zero, PlaySize, () => { }, key: "Play", label: ButtonLabel);
    }

    private static Animator PlayAnimator(GameObject play)
    {
        var animator = play.AddComponent<Animator>();
        // The empty path addresses the animator's own object. Idle sets the scale back to one, so
        // leaving the pulse halfway does not leave the button enlarged.
        animator.AddState(new AnimationClip(UpgradeSceneGemRush.IdleState).Scale("", (0f, Vector2.One)));
        // Grows to 1.08 at half a second and is back at one after a full second. The first and
        // last keys are equal, so the loop repeats without a jump; at the peak the 190 wide button
        // measures about 205.
        animator.AddState(new AnimationClip(UpgradeSceneGemRush.ActiveState, loop: true)
            .Scale("", (0f, Vector2.One), (PulseSeconds / 2, PulseScale), (PulseSeconds, Vector2.One)));
        return animator;
    }

    private static GR_EnterToLevel Dialog(UpgradeSceneGemRush gemRush)
    {
        var (root, card) = Ui.Card("GemRushDialog", DialogSortOrder, DialogSize, Dim);
        var dialog = root.AddComponent<GR_EnterToLevel>();
        dialog.Panel = root;
        Ui.CardTitle(card, DialogSize.X, "Gem Rush", Table);
        Ui.Picture(card, "GemRushDialogGem", DialogGemCentre, DialogGemSize, UiArtNames.Gem);
        // Starts with the enter text; the reference is kept so that the text can be changed for
        // the other answer.
        dialog.description = Ui.LocalizedText(card, "GemRushDescription", DescriptionCentre, DescriptionSize, 40, UpgradeSceneGemRush.EnterDescriptionKey, table: Table);
        // Binds straight to the controller, so this builder adds no closing of the dialog here,
        // unlike the two buttons below.
        dialog.GoToLvl = Ui.TextButton(card, "GemRushGoToLvl", GoToLvlCentre, DialogButtonSize, gemRush.EnterGR_Level, key: "Go to level", label: ButtonLabel);
        // Calls the controller first and hides the dialog after it, so the call still runs with
        // the dialog open.
        dialog.GoToKitchen = Ui.TextButton(card, "GemRushGoToKitchen", GoToKitchenCentre, DialogButtonSize, () =>
        {
            gemRush.GR_GA_ClickEvent_BackToKitchen();
            root.SetActive(false);
        }, key: "Back to kitchen", look: UiArtNames.ButtonBlue, label: ButtonLabel);
        // Stands at x 500 and reaches from 330 to 670, overlapping the buttons at 300 and 700.
        // Showing it therefore requires hiding both of them.
        dialog.Okey = Ui.TextButton(card, "GemRushOkey", OkeyCentre, DialogButtonSize, () => root.SetActive(false), key: "Ok", label: ButtonLabel);
        // The "not enough stars" answer shows it in the place of the other two.
        dialog.Okey.GameObject.SetActive(false);
        // Hidden only after its parts are built; the controller opens it through the returned
        // component.
        root.SetActive(false);
        return dialog;
    }
}
