using Quorvel.Engine;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes;

/// <summary>The restaurant map: the street with the five restaurants, the top bar, and the panels they open.</summary>
public static class MainScene
{
    public const string Name = SceneNames.MainScene;

    public static void Build()
    {
        var fonts = new GameObject("DiffrentFontSizes").AddComponent<DiffrentFontSizes>();
        fonts.languages = DiffrentFontSizes.Load();

        var datas = RestaurantDatasLoader.Load();
        var hub = ShellSceneParts.BuildHub(datas, createMissingFiles: true);
        hub.menuScript = hub.GameObject.AddComponent<MenuScript>();
        hub.localizationRefs = hub.GameObject.AddComponent<LocalizationRefsInMain>();
        hub.localizationRefs.myRef = hub;
        hub.achievementsManager = ShellSceneParts.KeptAchievements(hub.MainSceneDataHandler);
        ShellSceneParts.AddBackKey(hub);
        ProgressionSceneParts.AddWalletAndExperience(hub, datas);
        MapBuilder.Build(hub, datas);
    }
}
