/*
 * Builds the full-screen curtain that hides a scene change and returns the GoToScene script that
 * drives it. The panel's animator fades the curtain while the logo's animator scales the logo, and
 * both know the same three states: rest, start and close. The splash form rests transparent; the
 * other form rests opaque, so a new scene begins covered until the close state is played.
 */
using System.Numerics;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>The loading curtain every scene holds: backdrop, logo and tip, with its "Start" and "Close" fades.</summary>
public static class CurtainBuilder
{
    /// <summary>
    /// Above the currency tokens at 620 and below the log overlay at 1000.
    /// </summary>
    public const int SortOrder = 900;
    /// <summary>The state an animator holds until it is told to cover or uncover.</summary>
    public const string RestState = "Rest";
    private const float CoverSeconds = 0.3f;
    private const float UncoverSeconds = 0.6f;
    private static readonly Vector2 LogoCentre = new(960, 400);
    private static readonly Vector2 LogoSize = new(420, 420);
    private static readonly Vector2 TipCentre = new(960, 820);
    private static readonly Vector2 TipSize = new(1500, 200);

    /// <summary>In the start-up form the curtain waits unseen until the first request covers the screen.</summary>
    public static GoToScene Build(bool isSplashScene)
    {
        var root = Ui.Layer("SceneSwitcher", SortOrder);
        var panel = Ui.FullScreen(root.Transform, "GoToScenePanel");
        // Used for both the canvas group and the rest clip, so that the animator holds the same
        // alpha the panel starts with.
        var restAlpha = isSplashScene ? 0f : 1f;
        panel.AddComponent<CanvasGroup>().Alpha = restAlpha;
        var panelAnimator = panel.AddComponent<Animator>();
        panelAnimator.AddState(new AnimationClip(RestState).Alpha("", (0f, restAlpha)));
        // Starts from alpha 0 whatever is on screen, so playing it on a covered curtain would
        // first clear it. The close state likewise starts from 1.
        panelAnimator.AddState(new AnimationClip(GoToScene.StartState).Alpha("", (0f, 0f), (CoverSeconds, 1f)));
        panelAnimator.AddState(new AnimationClip(GoToScene.CloseState).Alpha("", (0f, 1f), (UncoverSeconds, 0f)));

        var backdrop = Ui.AddPicture(Ui.FullScreen(panel.Transform, "LoadingImage"), CommonArtNames.SplashBackdrop);

        var logo = Ui.Picture(panel.Transform, "Logo", LogoCentre, LogoSize, CommonArtNames.Logo).GameObject;
        var logoAnimator = logo.AddComponent<Animator>();
        logoAnimator.AddState(new AnimationClip(RestState).Scale("", (0f, Vector2.One)));
        // The state names and lengths match the panel's, so the two animators stay in step: the
        // logo grows from 0.8 to 1 in 0.3 seconds and later from 1 to 1.1 in 0.6.
        logoAnimator.AddState(new AnimationClip(GoToScene.StartState).Scale("", (0f, new Vector2(0.8f)), (CoverSeconds, Vector2.One)));
        logoAnimator.AddState(new AnimationClip(GoToScene.CloseState).Scale("", (0f, Vector2.One), (UncoverSeconds, new Vector2(1.1f))));

        var tip = Ui.Node(panel.Transform, "TipText", TipCentre, TipSize);
        var tipText = Ui.AddLocalizedText(tip, 48, GoToScene.TipKeyPrefix + "0");
        // Hidden until a script shows it; the key ending in 0 is just the first text.
        tip.SetActive(false);

        var switcher = root.AddComponent<GoToScene>();
        switcher.isSplashScene = isSplashScene;
        switcher.goToScenePanel = panel;
        switcher.PanelAnimator = panelAnimator;
        switcher.logoTypeAnimation = logoAnimator;
        switcher.LoadingSceneDefaultImage = backdrop;
        switcher.LoadingSceneEventImage = [ChristmasArtNames.CurtainBackdrop];
        // Both fields lead to the same label: this one to the text itself, the next to the
        // component that changes its key.
        switcher.tipTxt = tipText.txt;
        switcher.changingLocalizedTipTxt = tipText;
        return switcher;
    }
}
