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

    public static void Build()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();

        var backdrop = new GameObject("Backdrop", canvas.Transform);
        backdrop.Transform.Pivot = Vector2.Zero;
        backdrop.Transform.Size = new Vector2(1920, 1080);
        var splashImage = Ui.AddPicture(backdrop, CommonArtNames.SplashBackdrop);

        var logo = new GameObject("Logo", canvas.Transform);
        logo.Transform.LocalPosition = new Vector3(960, 440, 0);
        logo.Transform.Size = new Vector2(520, 520);
        logo.AddComponent<SpriteRenderer>().Sprite = CommonArtNames.Logo;

        var title = new GameObject("Title", canvas.Transform);
        title.Transform.LocalPosition = new Vector3(960, 800, 0);
        title.Transform.Size = new Vector2(1200, 140);
        var text = title.AddComponent<TextRenderer>();
        text.FontSize = 110;
        text.Color = Color.FromHex("#5A3A1E");
        var localized = title.AddComponent<LocalizedText>();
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
    }
}
