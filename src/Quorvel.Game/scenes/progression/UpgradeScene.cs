using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Art;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Scenes.Progression;

/// <summary>A restaurant's upgrade scene: the kitchen zone, the interior zone, the level panel and the way back to the map.</summary>
public static class UpgradeScene
{
    private static readonly string[] Backdrops =
        [BreakfastArtNames.Backdrop, PizzaArtNames.Backdrop, RamenArtNames.Backdrop, SeafoodArtNames.Backdrop, HabibiHouseArtNames.Backdrop];

    private static readonly Vector2 BackCentre = new(80, 200);
    private static readonly Vector2 BackSize = new(110, 110);
    private static readonly Vector2 KitchenTabCentre = new(320, 200);
    private static readonly Vector2 InteriorTabCentre = new(620, 200);
    private static readonly Vector2 LevelsCentre = new(1740, 200);
    private static readonly Vector2 TabSize = new(280, 100);
    private static readonly Vector2 InteriorNoteCentre = new(960, 620);
    private static readonly Vector2 InteriorNoteSize = new(1200, 300);

    /// <summary>Registers every restaurant's upgrade scene under the name its data gives.</summary>
    public static void RegisterAll(SceneRegistry registry)
    {
        var fields = RestaurantDatasLoader.Load().Main.RestaurantField;
        for (var i = 0; i < fields.Length; i++)
        {
            var restaurant = i;
            registry.Register(fields[i].UpgradeSceneName, () => Build(restaurant));
        }
    }

    public static void Build(int restaurant)
    {
        // The scene's mirror opens on the restaurant the scene belongs to.
        Prefs.SetInt(DataManager.CategoryKey, restaurant);
        var datas = RestaurantDatasLoader.Load();
        var room = SceneUi.Layer("Room", 0).Transform;
        SceneUi.Picture(SceneUi.FullScreen(room, "Backdrop"), Backdrops[restaurant]);

        var hub = ProgressionSceneParts.BuildHub<LocalizationRefsInUpgradeScene>(datas);
        TaskScripts.Add(new GameObject("TaskManager"), restaurant, hub, isCore: false);

        var zones = new GameObject("UpgradeSceneManager").AddComponent<UpgradeSceneManager>();
        zones.myRef = hub;
        var kitchenZone = new GameObject("KitchenZone", room);
        zones.kitchenPanel = kitchenZone;
        zones.kitchenUpgrade = KitchenZoneBuilder.Build(kitchenZone.Transform, hub, datas, restaurant);
        zones.interiorPanel = InteriorPlaceholder(room);

        var levels = LevelPanelBuilder.Build(hub, zones);
        hub.createLvlPanel = levels;
        zones.kitchenUpgrade.createLvlPanel = levels;
        zones.kitchenUpgrade.panelLvl = levels.GameObject;
        Navigation(room, hub, zones, levels);
        GemRushPanelBuilder.Build(room);
        ProgressionSceneParts.AddDeveloperButton(room, zones.kitchenUpgrade.coinGemSet);
    }

    private static void Navigation(Transform room, myReferenceManager hub, UpgradeSceneManager zones, CreateLvlPanel levels)
    {
        var back = SceneUi.Rect(room, "GoToMainScene", BackCentre, BackSize);
        SceneUi.Picture(back, UiArtNames.IconBack);
        SceneUi.Button(back, () => hub.GoToScene(SceneNames.MainScene));
        zones.goToMainScene = back;
        zones.goToKitchenBtn = ProgressionSceneParts.TextButton(room, "GoToKitchen", KitchenTabCentre, TabSize, UiArtNames.TabOff, "Kitchen", zones.OpenKitchenPanel).GameObject;
        zones.goToInteriorBtn = ProgressionSceneParts.TextButton(room, "GoToInterior", InteriorTabCentre, TabSize, UiArtNames.TabOff, "Interior", zones.OpenInteriorPanel).GameObject;
        zones.goToLevelKitchen = ProgressionSceneParts.TextButton(room, "GoToLevelKitchen", LevelsCentre, TabSize, UiArtNames.ButtonBlue, "Levels", levels.openLvlPanel).GameObject;
        zones.goToLevelInterior = ProgressionSceneParts.TextButton(room, "GoToLevelInterior", LevelsCentre, TabSize, UiArtNames.ButtonBlue, "Levels", levels.openLvlPanel).GameObject;
    }

    /// <summary>The interior zone until its upgrades exist: a note over the room.</summary>
    private static GameObject InteriorPlaceholder(Transform room)
    {
        var zone = new GameObject("InteriorZone", room);
        var note = SceneUi.Rect(zone.Transform, "InteriorNote", InteriorNoteCentre, InteriorNoteSize);
        SceneUi.Picture(note, UiArtNames.Panel);
        SceneUi.LocalizedText(SceneUi.FullRect(note.Transform, "InteriorNoteText"), 48, "Interior soon", table: ProgressionSceneParts.Table);
        zone.SetActive(false);
        return zone;
    }
}
