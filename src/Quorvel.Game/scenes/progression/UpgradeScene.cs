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
    private static readonly Vector2 TasksCentre = new(1420, 200);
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
        var room = Ui.Layer("Room", 0).Transform;
        Ui.AddPicture(Ui.FullScreen(room, "Backdrop"), Backdrops[restaurant]);

        var hub = ProgressionHubBuilder.Build<LocalizationRefsInUpgradeScene>(datas);
        var tasks = TaskScripts.Add(new GameObject("TaskManager"), restaurant, hub, isCore: false);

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
        TaskPanelBuilder.Build(room, TasksCentre, TabSize, tasks);
        GemRushPanelBuilder.Build(room);
        DeveloperShortcutBuilder.Build(room, zones.kitchenUpgrade.coinGemSet);
    }

    private static void Navigation(Transform room, myReferenceManager hub, UpgradeSceneManager zones, CreateLvlPanel levels)
    {
        var back = Ui.Button(room, "GoToMainScene", BackCentre, BackSize, UiArtNames.IconBack, () => hub.GoToScene(SceneNames.MainScene)).GameObject;
        zones.goToMainScene = back;
        zones.goToKitchenBtn = Ui.TextButton(room, "GoToKitchen", KitchenTabCentre, TabSize, zones.OpenKitchenPanel, key: "Kitchen", look: UiArtNames.TabOff, label: ProgressionHubBuilder.ButtonLabel).GameObject;
        zones.goToInteriorBtn = Ui.TextButton(room, "GoToInterior", InteriorTabCentre, TabSize, zones.OpenInteriorPanel, key: "Interior", look: UiArtNames.TabOff, label: ProgressionHubBuilder.ButtonLabel).GameObject;
        zones.goToLevelKitchen = Ui.TextButton(room, "GoToLevelKitchen", LevelsCentre, TabSize, levels.openLvlPanel, key: "Levels", look: UiArtNames.ButtonBlue, label: ProgressionHubBuilder.ButtonLabel).GameObject;
        zones.goToLevelInterior = Ui.TextButton(room, "GoToLevelInterior", LevelsCentre, TabSize, levels.openLvlPanel, key: "Levels", look: UiArtNames.ButtonBlue, label: ProgressionHubBuilder.ButtonLabel).GameObject;
    }

    /// <summary>The interior zone until its upgrades exist: a note over the room.</summary>
    private static GameObject InteriorPlaceholder(Transform room)
    {
        var zone = new GameObject("InteriorZone", room);
        var note = Ui.Picture(zone.Transform, "InteriorNote", InteriorNoteCentre, InteriorNoteSize, UiArtNames.Panel).GameObject;
        Ui.AddLocalizedText(Ui.FullRect(note.Transform, "InteriorNoteText"), 48, "Interior soon", table: ProgressionHubBuilder.Table);
        zone.SetActive(false);
        return zone;
    }
}
