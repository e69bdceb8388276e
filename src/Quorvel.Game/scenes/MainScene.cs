using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes;

/// <summary>The restaurant map: its state, hub and managers over a plain backdrop until the map itself is built.</summary>
public static class MainScene
{
    public const string Name = SceneNames.MainScene;
    private static readonly Color Backdrop = Color.FromHex("#F6E7C8");
    private static readonly Vector2 TitleCentre = new(960, 120);
    private static readonly Vector2 TitleSize = new(1200, 140);

    public static void Build()
    {
        var fonts = new GameObject("DiffrentFontSizes").AddComponent<DiffrentFontSizes>();
        fonts.languages = DiffrentFontSizes.Load();

        var map = SceneUi.Layer("Map", 0);
        SceneUi.Picture(SceneUi.FullScreen(map.Transform, "Backdrop"), null, Backdrop);
        SceneUi.Text(SceneUi.Rect(map.Transform, "Title", TitleCentre, TitleSize), 90, SceneUi.Ink, "Quorvel");

        var hub = ShellSceneParts.BuildHub(RestaurantDatasLoader.Load(), createMissingFiles: true);
        hub.menuScript = hub.GameObject.AddComponent<MenuScript>();
        hub.localizationRefs = hub.GameObject.AddComponent<LocalizationRefsInMain>();
        hub.localizationRefs.myRef = hub;
        hub.achievementsManager = ShellSceneParts.KeptAchievements(hub.MainSceneDataHandler);
        ShellSceneParts.AddBackKey(hub);
    }
}
