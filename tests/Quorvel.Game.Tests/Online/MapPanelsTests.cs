/*
 * Starts the game's main scene on a headless host and works it through named controls, typed text
 * and frames run by hand. Map builds each host: it writes the developer switch and points the
 * online settings at the test's loopback server before the scene starts. Tester tests then call
 * OpenPasswordBox and EnterPassword, in that order, because the tester panel opens from the
 * password box. A tap is mostly followed by a Step so that the panel it opens is there for the
 * next tap. Checks read the scene's components, the stored preferences and the server's request
 * count.
 */
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;
using Quorvel.Tests.Shared;

namespace Quorvel.Game.Tests.Online;

/// <summary>The map's online panels as a player and a tester use them, by taps; pictures land in "screenshots".</summary>
public sealed class MapPanelsTests
{
    /// <summary>
    /// The caller's own setup runs first, so the developer switch and the online settings written
    /// after it win over anything it stored under the same names. A test that needs other settings
    /// must therefore change them once the host is running.
    /// </summary>
    private static HeadlessHost Map(LoopbackServer server, bool developer, Action<World>? before = null) =>
        Games.Start(SceneNames.MainScene, before: world =>
        {
            before?.Invoke(world);
            world.Services.Prefs.SetInt(DeveloperMode.Key, developer ? 1 : 0);
            // The tester password given here must stay equal to the one EnterPassword types, or
            // the tester tests never get past the box.
            OnlineSettings.Use(new OnlineSettings
            {
                gameApiHost = server.BaseUrl,
                consoleHost = server.BaseUrl,
                probeUrls = [server.BaseUrl + "/probe"],
                testerPassword = "Kitchen#7",
            });
        });

    [Fact]
    public void Settings_open_from_the_map_switch_music_off_and_redeem_a_typed_code()
    {
        using var server = new LoopbackServer();
        // The HTTP status is a plain 200; the refusal travels in the body. Status 1402 is the one
        // the test expects to end in the GiftCodeReply.Expired notice.
        server.Reply(SettingManager.RedeemPath, 200, """{"status":1402}""");
        using var host = Map(server, developer: false);
        host.Advance(1);
        // With the developer switch at 0 neither tester control may exist in the scene at all:
        // Find gives null, so being merely hidden is not what is checked.
        Assert.Null(host.Find("TesterHiddenControl"));
        Assert.Null(host.Find("Test operations"));

        host.Tap("SettingsButton");
        host.Step();
        Assert.True(host.Get("SettingPanel").ActiveSelf);
        host.Tap("MusicSwitch");
        // The stored value is a mute flag, so switching music off writes 1, and the switch shows
        // its "Off" child.
        Assert.Equal(1, Prefs.GetInt("MusicMute"));
        Assert.True(host.Get("MusicSwitch").Transform.Find("Off")!.GameObject.ActiveSelf);

        Directory.CreateDirectory(StartScreenshotTests.Folder);
        host.Screenshot(Path.Combine(StartScreenshotTests.Folder, "online-settings.png"));

        // Type names no target, so the input is tapped first to receive the text.
        host.Tap("GiftCodeInput");
        host.Type("SPRING24");
        host.Step();
        host.Tap("GiftCodeConfirmBtn");
        // The answer comes over a real socket, so this runs frames together with the server until
        // the notice carries the expired key, rather than for a fixed time.
        host.RunOnlineUntil(server, () => host.Component<myReferenceManager>().NoticePanel!.DescriptionChangingKeyText!.Key == GiftCodeReply.Expired);
        host.Advance(1);
        host.Screenshot(Path.Combine(StartScreenshotTests.Folder, "online-gift-code-expired.png"));
    }

    [Fact]
    public void The_entry_panel_of_a_downloaded_restaurant_offers_newer_content_for_this_build()
    {
        using var server = new LoopbackServer();
        server.Reply("/probe", 200, "ok", "text/plain");
        // The version reads as build, dot, content: 0.5 is content 5 for build 0. Content 5 is
        // newer than the 4 stored below, so the update button must replace the enter button.
        server.Reply(RestaurantContentDownload.VersionPath, 200, """{"id":1,"name":"Seafood","version":"0.5"}""");
        using var host = Map(server, developer: false);
        host.Advance(1);
        ContentVersions.Store(3, 4);

        var enter = host.Component<myReferenceManager>().enterRestaurant!;
        enter.OpenPanelEnter(3);
        host.RunOnlineUntil(server, () => enter.UpdateRestaurantBtn!.GameObject.ActiveSelf);
        Assert.False(enter.EnterRestaurantBtn!.GameObject.ActiveSelf);
        // Opening the panel may ask the server for the version a single time.
        Assert.Equal(1, server.Count(RestaurantContentDownload.VersionPath));
    }

    [Fact]
    public void A_tester_opens_the_panel_with_five_taps_and_the_password()
    {
        using var server = new LoopbackServer();
        using var host = Map(server, developer: true);
        OpenPasswordBox(host);
        Assert.True(host.Get("TesterPassword").ActiveSelf);

        EnterPassword(host);
        Assert.True(host.Get("TesterPanel").ActiveSelf);
        host.Tap("Restaurants");
        host.Step();
        host.Tap("Res3");
        host.Step();
        // Res3 carries the restaurant's index, and index 3 shows up as Seafood.
        Assert.Equal("Seafood", host.Component<TesterMode>().restaurantName!.Text);
        Directory.CreateDirectory(StartScreenshotTests.Folder);
        host.Screenshot(Path.Combine(StartScreenshotTests.Folder, "online-tester.png"));

        // Goes back to the tester panel's first page by a direct call, because the Features
        // control is tapped from there.
        host.Component<TesterMode>().GoToHome();
        host.Tap("Features");
        host.Step();
        host.Tap("Feature3");
        host.Step();
        host.Tap("UtensilRestaurant0");
        // The typed 1 is a restaurant index; the status length that follows must be the one for
        // Pizza.
        host.Type("1");
        host.Step();
        host.Tap("Choose restaurant");
        Assert.Equal(TesterModeKU.PizzaStatuses, host.Component<TesterModeKU>().statusLength);
        host.Screenshot(Path.Combine(StartScreenshotTests.Folder, "online-tester-utensil.png"));
    }

    /// <summary>
    /// Gives the map a second to come up, then taps the hidden control five times without a frame
    /// in between; the single Step after the loop lets the password box appear.
    /// </summary>
    private static void OpenPasswordBox(HeadlessHost host)
    {
        host.Advance(1);
        for (var tap = 0; tap < 5; tap++)
            host.Tap("TesterHiddenControl");
        host.Step();
    }

    /// <summary>
    /// Needs the password box open. The field is tapped before typing so that the text goes into
    /// it, and a frame runs before the confirming tap so that the field holds the text by then.
    /// </summary>
    private static void EnterPassword(HeadlessHost host)
    {
        host.Tap("PasswordField");
        host.Type("Kitchen#7");
        host.Step();
        host.Tap("PasswordOk");
        host.Step();
    }

    [Fact]
    public void The_tutorial_editor_opens_from_the_tester_panel()
    {
        using var server = new LoopbackServer();
        using var host = Map(server, developer: true);
        OpenPasswordBox(host);
        EnterPassword(host);
        host.Tap("Tutorial editor");
        // Three seconds leave room for the change of scene, which does not finish within the tap.
        host.Advance(3);

        Assert.Equal(TutorialEditorScene.Name, host.World.ActiveScene!.Name);
        Assert.NotNull(host.Component<Game.Tutorials.ToolsManager>()._CurrentPanelHelp);
        Directory.CreateDirectory(StartScreenshotTests.Folder);
        host.Screenshot(Path.Combine(StartScreenshotTests.Folder, "tutorial-editor.png"));
    }

    [Fact]
    public void The_test_operations_open_later_levels_and_the_reset_starts_the_main_data_over()
    {
        using var server = new LoopbackServer();
        using var host = Map(server, developer: true);
        OpenPasswordBox(host);
        EnterPassword(host);
        Directory.CreateDirectory(StartScreenshotTests.Folder);
        host.Screenshot(Path.Combine(StartScreenshotTests.Folder, "online-tester-home.png"));
        host.Tap("Test operations");
        host.Step();
        host.Screenshot(Path.Combine(StartScreenshotTests.Folder, "online-tester-operations.png"));

        // These four controls sit on the same page, so they can be tapped one after another with
        // no navigation between them.
        foreach (var control in new[] { "Breakfast all levels", "Pizza all levels", "Ramen levels and wallet", "Seafood levels and wallet" })
            host.Tap(control);
        var data = host.Component<myReferenceManager>().DataManager!;
        // Walks the help flags of three restaurants and wants 1 in each entry, so that no core
        // help is left to interrupt the opened levels.
        Assert.All(new[] { data.breakfastDataHandler!.isSeenCoreHelpBreakfast, data.pizzaDataHandler!.isSeenCoreHelpPizza, data.ramenDataHandler!.isSeenCoreHelpRamen }, seen => Assert.All(seen, s => Assert.Equal(1, s)));
        Assert.All(new[] { RestaurantIndex.Breakfast, RestaurantIndex.Pizza, RestaurantIndex.Ramen, RestaurantIndex.Seafood }, r => Assert.Equal(40, data.Handler(r).MaxLvlNumber));
        // The tuple is player level, gems and coins, as left by the four controls together.
        Assert.Equal((11, 10000, 100000), (StaticDataRef.playerLvl, StaticDataRef.gemTotal, StaticDataRef.coinTotal));

        host.Tap("Reset save data");
        host.Advance(3);
        // The data manager is looked up again instead of reusing the earlier reference, so the
        // checks read the one that lives in the scene after the reset.
        data = host.Component<myReferenceManager>().DataManager!;
        Assert.Equal(SceneNames.MainScene, host.World.ActiveScene!.Name);
        Assert.Equal((1, 1), (data.breakfastDataHandler!.breakfastMaxLvlNumber, data.ramenDataHandler!.ramenMaxLvlNumber));
        Assert.Equal(5000, StaticDataRef.coinTotal);
        // Seafood still has the 40 it was given above, while Breakfast and Ramen fell back to 1:
        // the reset reaches the main data and leaves this restaurant's progress alone.
        Assert.Equal(40, data.seafoodDataHandler!.seafoodMaxLvlNumber);
    }

    [Fact]
    public void The_package_scenes_reload_loads_the_chosen_restaurants_upgrade_scene_then_its_level()
    {
        using var server = new LoopbackServer();
        string[] scenes = ["ramen/RamenUpgradeScene", "ramen/RamenCore"];
        using var host = Map(server, developer: true, world =>
        {
            // Registers both scene names with a builder that makes one object, so the reload can
            // load them without a ramen package being installed.
            foreach (var scene in scenes)
                world.SceneRegistry.Register(scene, () => _ = new GameObject("StandIn"));
        });
        OpenPasswordBox(host);
        EnterPassword(host);
        host.Tap("Restaurants");
        host.Step();
        // The reload follows the restaurant chosen here; index 2 is Ramen, which is why the two
        // ramen scenes are expected.
        host.Tap("Res2");
        host.Component<TesterMode>().GoToHome();
        host.Tap("Test operations");
        host.Step();

        host.Tap("Reload package scenes");
        host.AdvanceUntil(() => host.World.ActiveScene!.Name == scenes[0]);
        // The upgrade scene must still be active 1.5 seconds after it appeared. Without this pause
        // a reload that rushed straight on to the level would pass as well.
        host.Advance(1.5);
        Assert.Equal(scenes[0], host.World.ActiveScene!.Name);
        host.AdvanceUntil(() => host.World.ActiveScene!.Name == scenes[1]);
        host.Step();
        // The object that drives the reload has to outlast the first scene change, yet must be
        // gone one frame after the level has loaded.
        Assert.Null(host.Find("reloadTest"));
    }
}
