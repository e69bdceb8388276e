/*
 * Assembles the start scene and hands its pieces to a Splash component, which takes over from
 * there. The canvas with backdrop, logo and title comes first, then the log overlay and the
 * curtain, because Splash needs references to the backdrop image and to both of these. Build
 * returns nothing; the scene lives on through the objects it creates.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Localization;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Scenes;

/// <summary>The start scene: the backdrop and the game's name while the game starts, the log overlay and the curtain.</summary>
public static class SplashScene
{
    public const string Name = SceneNames.Splash;
    private static readonly Vector2 LogoCentre = new(960, 440);
    private static readonly Vector2 LogoSize = new(520, 520);
    private static readonly Vector2 TitleCentre = new(960, 800);
    private static readonly Vector2 TitleSize = new(1200, 140);
    private static readonly Color TitleColor = Color.FromHex("#5A3A1E");

    public static void Build()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();

        var splashImage = Ui.AddPicture(Ui.FullScreen(canvas.Transform, "Backdrop"), CommonArtNames.SplashBackdrop);
        Ui.Sprite(canvas.Transform, "Logo", LogoCentre, LogoSize, CommonArtNames.Logo);
        var title = Ui.Text(canvas.Transform, "Title", TitleCentre, TitleSize, 110, color: TitleColor);
        var localized = title.GameObject.AddComponent<LocalizedText>();
        // The scene's own name doubles as the name of its text table, so renaming the scene also
        // changes where the title is looked up.
        localized.Table = Name;
        localized.Key = "title";

        var overlay = LogOverlayBuilder.Build(savelogInFile: true);
        var switcher = CurtainBuilder.Build(isSplashScene: true);

        var start = new GameObject("Splash");
        var splash = start.AddComponent<Splash>();
        splash.goObject = switcher;
        splash.GADimension = start.AddComponent<GameAnalyticDimension>();
        splash.logManager = overlay;
        splash.SplashImage = splashImage;
        splash.cafeBazarImage = CommonArtNames.SplashBackdrop;
        // Sits on an object of its own, apart from Splash and the canvas.
        new GameObject("ChristmasGetConfig").AddComponent<Economy.ChristmasGetConfig>();
    }
}
