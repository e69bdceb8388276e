/*
 * Tests the pieces that join scenes together: the back key, quitting with a save, holders that
 * survive a reload, the background fit, pausing and the menu buttons. Tests of the back key on the
 * map go through StartInMap, which runs the real game past its first tutorial. Most others build a
 * scene with just the component under test. Time scale, preferences and StaticDataRef are static
 * state, so tests set or reset them where the outcome depends on them.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Input;
using Quorvel.Engine.Rendering;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Shell;

public class SceneGlueTests : ShellTest
{
    /// <summary>
    /// A name with two of the words takes the earlier one: MainUpgradeScene is Main and
    /// PizzaInteriorUpgrade is Interior. Splash has none of them, so the previous value is
    /// returned.
    /// </summary>
    [Theory]
    [InlineData("MainScene", BackScript.Scenes.Core, BackScript.Scenes.Main)]
    [InlineData("MainUpgradeScene", BackScript.Scenes.Core, BackScript.Scenes.Main)]
    [InlineData("BreakfastKitchen", BackScript.Scenes.Main, BackScript.Scenes.Kitchen)]
    [InlineData("PizzaInteriorUpgrade", BackScript.Scenes.Main, BackScript.Scenes.Interior)]
    [InlineData("BreakfastUpgradeScene", BackScript.Scenes.Main, BackScript.Scenes.Upgrade)]
    [InlineData("CoreBreakfast", BackScript.Scenes.Main, BackScript.Scenes.Core)]
    [InlineData("Splash", BackScript.Scenes.Upgrade, BackScript.Scenes.Upgrade)]
    public void The_back_key_classifies_the_scene_by_the_first_word_found(string scene, BackScript.Scenes previous, BackScript.Scenes expected) =>
        Assert.Equal(expected, BackScript.Classify(scene, previous));

    /// <summary>
    /// Returns a running host that the caller must dispose. Give the same folder to two calls to
    /// check what the first run saved.
    /// </summary>
    private static HeadlessHost StartInMap(string? dataFolder = null)
    {
        var host = HeadlessHost.Start(new QuorvelGame(), "MainScene", options: new HostOptions { DataFolder = dataFolder });
        host.Advance(0.8);
        // Past the first-start tutorial, which holds the back key.
        var hub = host.Component<myReferenceManager>();
        hub.MainSceneDataHandler!.isSeenFirstHelpMain = 1;
        hub.helpMainManager!.DisableHelp();
        return host;
    }

    [Fact]
    public void Back_on_the_map_asks_once_per_press_and_not_during_a_tutorial()
    {
        using var host = StartInMap();
        var hub = host.Component<myReferenceManager>();
        var notice = hub.NoticePanel!;

        // While this flag is set the press must be ignored, even though the key itself works on
        // the map.
        hub.DataManager!.ThisLvlHasHelp = true;
        host.PressKey(Key.Back);
        Assert.False(notice.GameObject.ActiveSelf);

        hub.DataManager.ThisLvlHasHelp = false;
        // The key is held from here to the end of the test. The ten steps after closing show that
        // a key still down does not count as a new press.
        host.HoldKey(Key.Back, true);
        host.Step();
        Assert.True(notice.GameObject.ActiveSelf);
        Assert.Equal(BackScript.QuitTitle, notice.TitleChangingKeyText!.Key);
        Assert.True(notice.ButtonColor[(int)NoticeButtonColor.Red].ActiveSelf);

        host.Tap(notice.closeButton!.GameObject);
        host.Advance(0.6);
        Assert.False(notice.GameObject.ActiveSelf);
        host.Step(10);
        Assert.False(notice.GameObject.ActiveSelf);
    }

    [Fact]
    public void Quitting_from_the_box_saves_as_closing_the_window_does()
    {
        var folder = Path.Combine(Path.GetTempPath(), "quorvel-quit-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var host = StartInMap(folder))
            {
                StaticDataRef.gemTotal = 777;
                host.PressKey(Key.Back);
                host.Tap(host.Component<myReferenceManager>().NoticePanel!.ButtonNotice!.GameObject);
                Assert.True(host.World.QuitRequested);
            }
            // Clears the totals held in memory, so the 777 read below can only have come from the
            // folder.
            StaticDataRef.Reset();
            using var again = StartInMap(folder);
            Assert.Equal(777, StaticDataRef.gemTotal);
        }
        finally
        {
            // Both hosts are disposed before this runs, since their using scopes end inside the
            // try block.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Reloading_the_map_keeps_one_achievements_holder_and_one_log_overlay()
    {
        // The overlay's status is set before the start so that a log overlay exists and could be
        // duplicated by the reloads.
        using var host = Games.Start(before: _ => Prefs.SetInt(LogManager.StatusKey, 1));
        host.AdvanceUntil(() => host.World.ActiveScene!.Name == "MainScene");
        for (var i = 0; i < 2; i++)
        {
            host.Advance(0.8);
            var previous = host.Component<GoToScene>();
            previous.go("MainScene");
            // The scene name is the same before and after the reload, so a new GoToScene component
            // is the sign that the map was loaded again.
            host.AdvanceUntil(() => host.Component<GoToScene>() != previous);
        }
        host.Advance(1);
        // Inactive objects are included, otherwise a hidden duplicate would go unnoticed.
        Assert.Single(host.Components<GlobalInstance>(includeInactive: true));
        Assert.Single(host.Components<AchievementsManager>(includeInactive: true));
        Assert.Single(host.Components<LogManager>(includeInactive: true));
        // The reloaded map's hub must point to the manager that survived, not to one of its own.
        Assert.Same(GlobalInstance.Instance!.achievementsManager, host.Component<myReferenceManager>().achievementsManager);
    }

    [Fact]
    public void A_second_global_holder_destroys_itself()
    {
        using var host = Games.WithScene(() =>
        {
            new GameObject("First").AddComponent<GlobalInstance>();
            new GameObject("Second").AddComponent<GlobalInstance>();
        });
        // The step gives the second holder time to be removed before the count.
        host.Step();
        Assert.Single(host.Components<GlobalInstance>());
        Assert.Equal("First", GlobalInstance.Instance!.Name);
    }

    /// <summary>
    /// The art is 400 by 200, so the width is twice the height: 2160 by 1080, or 1080 by 540 with
    /// isInteriorCore. Only isCore scales the draggables, by height / 620. At height 1080 that is
    /// about 1.742, taking the X scale from 2 to about 3.48.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1080f, 1.0f)]
    [InlineData(true, false, 540f, 1.0f)]
    [InlineData(false, true, 1080f, 1080f / 620f)]
    [InlineData(true, true, 540f, 540f / 620f)]
    public void FixRatio_fits_the_background_by_its_native_aspect_and_scales_the_draggables_only_in_a_level(bool interiorCore, bool core, float height, float scale)
    {
        FixRatio fix = null!;
        var drag = (Transform)null!;
        using var host = Games.WithScene(() =>
        {
            World.Current.Services.Art.Register("wide", (_, _, _) => { }, new Vector2(400, 200));
            var frame = new GameObject("Frame");
            frame.Transform.Size = new Vector2(1920, 1080);
            // The starting size of 30 by 30 is square on purpose to the test: a fit that used it
            // instead of the art's own size would give a wrong width.
            var bg = new GameObject("Bg").AddComponent<SpriteRenderer>();
            (bg.Sprite, bg.Transform.Size) = ("wide", new Vector2(30, 30));
            drag = new GameObject("Drag").Transform;
            drag.LocalScale = new Vector2(2, 0.5f);
            fix = new GameObject("Fix").AddComponent<FixRatio>();
            (fix.FixSizeBgImage, fix.bg, fix.isInteriorCore, fix.isCore) = (frame.Transform, bg, interiorCore, core);
            fix.dragObject.Add(drag);
        });
        host.Step();
        Assert.Equal(new Vector2(height * 2, height), fix.bg.Transform.Size);
        Assert.Equal(2 * scale, drag.LocalScale.X, 4);
        Assert.Equal(0.5f * scale, drag.LocalScale.Y, 4);

        // A customer the level creates afterwards keeps its own scale.
        var late = new GameObject("Late").Transform;
        fix.dragObject.Add(late);
        // The scaling is not applied to entries added after the first pass, so a scale of one must
        // survive this step.
        host.Step();
        Assert.Equal(Vector2.One, late.LocalScale);
    }

    [Fact]
    public void Pause_buttons_and_the_time_scale_manager()
    {
        using var host = Games.WithScene(() => new GameObject("Pause").AddComponent<PauseScript>());
        var pause = host.Component<PauseScript>();
        pause.PauseGame();
        Assert.Equal(0f, Time.TimeScale);
        pause.PlayGame();
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(pause.TimeScaleManager());
        // The repeated call gives the same answer, so the method is no toggle. Setting isPaused to
        // true is what changes the result to false and the scale to 1.
        Assert.True(pause.TimeScaleManager());
        Assert.Equal(0f, Time.TimeScale);
        pause.isPaused = true;
        Assert.False(pause.TimeScaleManager());
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Menu_buttons_decide_whether_the_upgrade_scene_opens_on_its_level_list()
    {
        using var host = Games.WithScene(() => new GameObject("Menu").AddComponent<MenuScript>());
        host.Step();
        var menu = host.Component<MenuScript>();
        // The default of -1 tells a stored 0 from a key that was not written.
        Assert.Equal(0, Prefs.GetInt(MenuScript.IncomeOfDayKey, -1));
        menu.BtnLvl();
        Assert.Equal(1, Prefs.GetInt(MenuScript.BtnLvlClickKey));
        menu.BtnKitchen();
        Assert.Equal(0, Prefs.GetInt(MenuScript.BtnLvlClickKey));
        // The second argument is divided by the first: 10 / 4 = 2.5.
        Assert.Equal(2.5f, menu.sliderValueCalcute(4, 10));
    }

    [Theory]
    [InlineData("PizzaKitchen", "MainScene")]
    [InlineData("BreakfastUpgradeScene", "MainScene")]
    [InlineData("BreakfastInterior", "BreakfastUpgradeScene")]
    [InlineData("CoreBreakfast", "CoreBreakfast")]
    public void Back_in_a_restaurant_scene_goes_back_a_step_and_does_nothing_in_a_level(string scene, string expected)
    {
        using var host = HeadlessHost.Start(new QuorvelGame(), scene, register: w =>
        {
            // Distinct keeps BreakfastUpgradeScene from being registered twice when it is also the
            // scene under test.
            foreach (var name in new[] { scene, "BreakfastUpgradeScene" }.Distinct())
                w.SceneRegistry.Register(name, () => HubBuilder.AddBackKey(HubBuilder.Build(RestaurantDatasLoader.Load())));
        });
        host.Advance(0.8);
        host.PressKey(Key.Back);
        // Leaves time for the curtain and the load, so a level that stays put is a real result and
        // not a switch still under way.
        host.Advance(2.5);
        Assert.Equal(expected, host.World.ActiveScene!.Name);
        Assert.False(host.Component<myReferenceManager>().NoticePanel!.GameObject.ActiveSelf);
    }
}
