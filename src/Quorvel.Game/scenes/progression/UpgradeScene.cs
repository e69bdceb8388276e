/*
 * Assembles a restaurant's upgrade scene from code. RegisterAll gives the registry one callback
 * per restaurant, and that callback runs Build with the restaurant's index. Build creates the hub
 * first, then the zone manager, both zones, the level panel, the navigation buttons and the
 * remaining panels. These parts reach each other through fields on the hub and the zone manager
 * that Build fills along the way, so a step may move only if everything it reads has already been
 * set.
 */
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
    private static readonly Vector2 BackCentre = new(80, 200);
    private static readonly Vector2 BackSize = new(110, 110);
    private static readonly Vector2 KitchenTabCentre = new(320, 200);
    private static readonly Vector2 InteriorTabCentre = new(620, 200);
    private static readonly Vector2 LevelsCentre = new(1740, 200);
    /// <summary>
    /// Wide enough to leave small gaps in the row: around centres 320 and 620 the zone tabs cover x
    /// 180 to 460 and 480 to 760, while tasks and levels cover 1280 to 1560 and 1600 to 1880.
    /// </summary>
    private static readonly Vector2 TabSize = new(280, 100);
    private static readonly Vector2 TasksCentre = new(1420, 200);
    private static readonly Vector2 PiggyButtonCentre = new(875, 64);
    // In the top bar beside the piggy bank, its time left just under the bar, clear of the piggy and the Gem Rush panel.
    private static readonly Vector2 BusinessOfferButtonCentre = new(1030, 64);
    private static readonly Vector2 BusinessOfferTimerOffset = new(0, 62);
    private static readonly Vector2 BusinessOfferTimerSize = new(180, 48);

    /// <summary>Registers every restaurant's upgrade scene under the name its data gives.</summary>
    public static void RegisterAll(SceneRegistry registry)
    {
        var fields = RestaurantDatasLoader.Load().Main.RestaurantField;
        for (var i = 0; i < fields.Length; i++)
        {
            // A for loop has a single variable shared by its lambdas, so each callback needs its
            // own copy. Capturing i would make every scene build with the final value,
            // fields.Length, which is past the end of the array.
            var restaurant = i;
            registry.Register(fields[i].UpgradeSceneName, () => Build(restaurant));
        }
    }

    /// <summary>
    /// The index is used on both the loaded restaurant fields and QuorvelGame.Restaurants, so the
    /// two must list the restaurants in the same order.
    /// </summary>
    public static void Build(int restaurant)
    {
        // The scene's mirror opens on the restaurant the scene belongs to.
        Prefs.SetInt(DataManager.CategoryKey, restaurant);
        var datas = RestaurantDatasLoader.Load();
        var fields = datas.Main.RestaurantField;
        var room = Ui.Layer("Room", 0).Transform;
        Ui.AddPicture(Ui.FullScreen(room, "Backdrop"), QuorvelGame.Restaurants[restaurant].UpgradeBackdrop);

        var hub = ProgressionHubBuilder.Build<LocalizationRefsInUpgradeScene>(datas);
        var tasks = TaskScripts.Add(new GameObject("TaskManager"), restaurant, hub, isCore: false);

        var zones = new GameObject("UpgradeSceneManager").AddComponent<UpgradeSceneManager>();
        zones.myRef = hub;
        // The hub and the zone manager point at each other before either zone builder is given the
        // hub.
        hub.upgradeSceneManager = zones;
        var kitchenZone = new GameObject("KitchenZone", room);
        zones.kitchenPanel = kitchenZone;
        zones.kitchenUpgrade = KitchenZoneBuilder.Build(kitchenZone.Transform, hub, datas, restaurant);
        var interiorZone = new GameObject("InteriorZone", room);
        zones.interiorPanel = interiorZone;
        var interior = InteriorZoneBuilder.Build(interiorZone.Transform, hub, zones, fields[restaurant].name);
        // Only the interior is hidden, so the scene opens with the kitchen zone showing.
        interiorZone.SetActive(false);

        var levels = LevelPanelBuilder.Build(hub, zones);
        hub.createLvlPanel = levels;
        // The kitchen upgrade was built before the level panel existed, so it receives the panel
        // here rather than in its builder.
        zones.kitchenUpgrade.createLvlPanel = levels;
        zones.kitchenUpgrade.panelLvl = levels.GameObject;
        // Fills the button fields of zones that the Breakfast tutorial reads below; called later,
        // Control would be handed null objects.
        Navigation(room, hub, zones, interior, levels);
        var tasksButton = TaskPanelBuilder.Build(room, TasksCentre, TabSize, tasks);
        hub.panelManager!.menuOrTaskBtn = tasksButton;
        // The tutorial is wired for Breakfast only, and only once the navigation and tasks buttons
        // exist.
        if (restaurant == RestaurantIndex.Breakfast)
        {
            UpgradeTutorialScene.Build(hub, zones, kitchenZone.Transform, interior, levels, new UpgradeTutorialScene.Controls(
                Control(zones.goToMainScene), Control(zones.goToKitchenBtn), Control(zones.goToInteriorBtn), Control(zones.goToLevelKitchen), Control(zones.goToLevelInterior), [Control(tasksButton)]));
        }
        GemRushPanelBuilder.Build(room);
        BookPanelBuilder.Build(hub);
        OnlinePanelsBuilder.BuildReviewPrompt(hub);
        BusinessOfferPanelBuilder.Build(hub, BusinessOfferButtonCentre, BusinessOfferTimerOffset, BusinessOfferTimerSize);
        DeveloperShortcutBuilder.Build(room, zones.kitchenUpgrade.coinGemSet);
        KitchenUtensilPanelBuilder.Build(hub, zones, restaurant);
        zones.goToPiggy = PiggyBankPanelBuilder.Build(hub, PiggyButtonCentre).piggyButton;
    }

    /// <summary>
    /// A null object throws here, but an object without a Button passes a null on to the caller, so
    /// each button must be created with its component.
    /// </summary>
    private static Engine.UI.Button Control(GameObject? button) => button!.GetComponent<Engine.UI.Button>()!;

    private static void Navigation(Transform room, myReferenceManager hub, UpgradeSceneManager zones, InteriorManager interior, CreateLvlPanel levels)
    {
        var back = Ui.Button(room, "GoToMainScene", BackCentre, BackSize, UiArtNames.IconBack, () => hub.GoToScene(SceneNames.MainScene)).GameObject;
        zones.goToMainScene = back;
        zones.goToKitchenBtn = Ui.TextButton(room, "GoToKitchen", KitchenTabCentre, TabSize, interior.OpenKitchen, key: "Kitchen", look: UiArtNames.TabOff, label: ProgressionHubBuilder.ButtonLabel).GameObject;
        zones.goToInteriorBtn = Ui.TextButton(room, "GoToInterior", InteriorTabCentre, TabSize, interior.OpenInterior, key: "Interior", look: UiArtNames.TabOff, label: ProgressionHubBuilder.ButtonLabel).GameObject;
        // Both level buttons share one centre and open the same panel. They stay separate objects
        // because the Breakfast tutorial adds a different listener to each.
        zones.goToLevelKitchen = Ui.TextButton(room, "GoToLevelKitchen", LevelsCentre, TabSize, levels.openLvlPanel, key: "Levels", look: UiArtNames.ButtonBlue, label: ProgressionHubBuilder.ButtonLabel).GameObject;
        zones.goToLevelInterior = Ui.TextButton(room, "GoToLevelInterior", LevelsCentre, TabSize, levels.openLvlPanel, key: "Levels", look: UiArtNames.ButtonBlue, label: ProgressionHubBuilder.ButtonLabel).GameObject;
    }
}
