/*
 * Drives the Breakfast upgrade scene through a headless host and checks how its tutorials follow
 * one another: the kitchen and interior tutorials, the level panel's, the notice after the
 * interior upgrade, the dessert's and the introduction for the test group. Upgrades puts seen
 * flags, level and balance into the save on the map and enters the scene last, so the flags decide
 * which tutorial a test meets. The tests then tap the scene's own buttons, with Continue for the
 * steps that are only read. After each stage they compare step number, visible panels and saved
 * flags, and Designs shows which steps reached analytics.
 */
using Quorvel.Engine;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Platform;
using Quorvel.Engine.Skeletons;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Progression;
using Quorvel.Game.Tests.Shell;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Tests.Tutorials;

/// <summary>
/// State is often asserted as one tuple, so step, panel and saved flag are checked at the same
/// moment. A step inserted in or removed from a tutorial shifts both the step numbers and the
/// analytics ids expected here.
/// </summary>
public sealed class UpgradeTutorialTests
{
    /// <summary>The Breakfast upgrade scene after the first level, its tutorials as <paramref name="edit"/> leaves them.</summary>
    public static Road Upgrades(Action<DataManager>? edit = null, Action<BreakfastDataHandler>? seen = null, string locale = "en")
    {
        var road = Road.OnMap(upgradeTutorials: true, locale: locale);
        road.Data.SetDataCategory(RestaurantIndex.Breakfast);
        road.Data.maxLvlCategory = 2;
        road.Data.SetOtherLevelInfo();
        // The seen callback runs before edit, so edit has the last word on a flag both touch. The
        // balance is set after both, so neither callback can change it.
        seen?.Invoke(road.Data.breakfastDataHandler!);
        edit?.Invoke(road.Data);
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (100000, 100);
        // Entering the scene comes last because its tutorials start from what is saved by then. A
        // test that needs another starting point has to pass it through the callbacks, not set it
        // on the returned road.
        road.Go(Road.BreakfastUpgrade);
        return road;
    }

    /// <summary>
    /// Ids are matched from their start, so "InteriorTutorial:" does not pick up
    /// "IntroInteriorTutorial:step0". The recorded order is kept, which lets tests compare whole
    /// sequences.
    /// </summary>
    private static string[] Designs(HeadlessHost host, string prefix) =>
        host.World.Services.Analytics.Recorded.Where(e => e.Kind == AnalyticsKind.Design && e.Id.StartsWith(prefix, StringComparison.Ordinal)).Select(e => e.Id).ToArray();

    /// <summary>
    /// Reads track 0 and gives null when nothing plays there, so a comparison with an animation
    /// name fails instead of throwing.
    /// </summary>
    private static string? Playing(SkeletonAnimation skeleton) => skeleton.AnimationState.GetCurrent(0)?.Animation.Name;

    private static void Continue(HeadlessHost host, TutorialController help)
    {
        // A step may show its button only after a delay, so this waits up to three seconds for it
        // to be active in the hierarchy before tapping.
        host.AdvanceUntil(() => help.ButtonTabSkip.GameObject.ActiveInHierarchy, 3);
        host.TapWhenRead(help.ButtonTabSkip.GameObject);
    }

    [Fact]
    public void The_kitchen_tutorial_upgrades_a_station_then_leads_to_the_level_panel_which_points_at_level_two()
    {
        // With no seen flags set, the scene opens on the kitchen tutorial at step 0, and the level
        // button stays locked.
        using var road = Upgrades();
        var host = road.Host;
        var help = host.Component<HelpBreakfastKithcen>();
        var kitchen = host.Component<KitchenUpgrade>();
        Assert.Equal((true, 0, false), (road.Data.ThisLvlHasHelp, help.step, help.GoToLevel.Interactable));
        Continue(host, help);
        // The level is read before the tap so that the assertion can require a rise of exactly
        // one. The same tap also moves the tutorial on to step 2.
        var level = road.Data.lvlOfKitchenEleman[kitchen.selectedItem];
        host.Tap(kitchen.kitchenPanel!.upgradeBtn!.GameObject);
        Assert.Equal((2, level + 1), (help.step, road.Data.lvlOfKitchenEleman[kitchen.selectedItem]));
        for (var n = 0; n < 3; n++)
            Continue(host, help);
        // From here the text panel is hidden and there is nothing to continue with: the
        // highlighted level button is the way on, and the juice dispenser stays locked.
        Assert.Equal((HelpBreakfastKithcen.GoToLevelStep, true, false), (help.step, help.KitchenStep5.ActiveSelf, help.helpPanel.GameObject.ActiveSelf));
        Assert.False(help.UpgradeJuiceDispenserEleman.Interactable);

        host.Tap(help.GoToLevel.GameObject);
        host.Advance(1);
        Assert.Equal(1, road.Data.isSeenHelpKitchenBreakfast);
        // Range(0, 6) gives step0 to step5, so seven ids are expected with stepCompleted at the
        // end. A step logged twice, skipped or out of order fails.
        Assert.Equal(Enumerable.Range(0, 6).Select(n => "KitchenTutorial:step" + n).Append("KitchenTutorial:stepCompleted"), Designs(host, "KitchenTutorial:"));
        Assert.True(help.isHelpLevelPanel);
        Assert.Equal(("Level 2", true, false), (help.LevelPanelStep.Transform.Parent!.GameObject.Name, help.LevelPanelStep.ActiveInHierarchy, help.GoToNextLevel.Interactable));
    }

    /// <summary>Either zone's Levels opens the level-panel tutorial: it points at level 2, and closing the panel gives the zone back.</summary>
    [Theory]
    [InlineData(UpgradeSceneZones.Kitchen)]
    [InlineData(UpgradeSceneZones.Interior)]
    public void The_level_panel_tutorial_points_at_level_two_from_either_zone_and_closing_the_panel_frees_the_zone(UpgradeSceneZones zone)
    {
        // Both zones' tutorials and the notice are marked as seen, which leaves the level panel's
        // tutorial as the one to start. Without the preference the notice would come up first.
        using var road = Upgrades(_ => Prefs.SetInt(HelpBreakfastKithcen.SeenStep7InteriorKey, 1), b => (b.isSeenKitchenHelpBreakfast, b.isSeenInteriorHelpBreakfast) = (1, 1));
        var host = road.Host;
        // The lookup includes inactive objects because the component is needed whichever zone is
        // open. Single also fails if the scene holds two.
        var kitchen = host.Components<HelpBreakfastKithcen>(includeInactive: true).Single();
        var zones = host.Component<UpgradeSceneManager>();
        if (zone == UpgradeSceneZones.Interior)
            zones.OpenInteriorPanel();
        else
            zones.OpenKitchenPanel();
        host.Advance(1);
        UpgradeSceneTutorial help = zone == UpgradeSceneZones.Interior ? host.Components<HelpBreakfastInterior>(includeInactive: true).Single() : kitchen;
        // The two zones name their buttons differently, so the concrete type picks them. The
        // pattern variables share the method's scope, hence a different name on the next line.
        Engine.UI.Button levels = help is HelpBreakfastInterior interior ? interior.BtnGoToLevel : kitchen.GoToLevel;
        Engine.UI.Button map = help is HelpBreakfastInterior inside ? inside.BtnGoToMap : kitchen.GoToMap;

        host.Tap(levels.GameObject);
        host.Advance(1);
        Assert.True(help.isHelpLevelPanel);
        var levelTwo = host.Get(UpgradeSceneTutorial.LevelTwoButton);
        Assert.Equal((levelTwo.Transform, true), (help.LevelPanelStep.Transform.Parent, help.LevelPanelStep.ActiveInHierarchy));
        // The pointer's offset is given in the button's own space, so it is transformed to world
        // space before being compared with the pointer's position.
        Assert.Equal(levelTwo.Transform.TransformPoint(new System.Numerics.Vector2(UpgradeSceneTutorial.PointerOffset.X, UpgradeSceneTutorial.PointerOffset.Y)), new System.Numerics.Vector2(help.LevelPanelStep.Transform.Position.X, help.LevelPanelStep.Transform.Position.Y));

        host.Tap(host.Components<CreateLvlPanel>(includeInactive: true).Single().closeButton!.GameObject);
        host.Advance(1);
        Assert.False(road.Data.ThisLvlHasHelp);
        Assert.Equal((true, true, false), (levels.Interactable, map.Interactable, help.LevelPanelStep.ActiveSelf));
        // Closing the panel frees both buttons but leaves the tutorial unseen. Opening the panel
        // again and tapping level two is what marks it seen.
        Assert.Equal(0, road.Data.breakfastDataHandler!.isSeenLevelPanelHelpBreakfast);

        host.Tap(levels.GameObject);
        host.Advance(1);
        host.Tap(levelTwo);
        Assert.Equal((1, false), (road.Data.breakfastDataHandler!.isSeenLevelPanelHelpBreakfast, help.isHelpLevelPanel));
    }

    /// <summary>The notice comes once the interior upgrade is done, so it says so, as a message box: over a dim cover, its words and its Ok inside its frame.</summary>
    [Theory]
    [InlineData("en", "finished")]
    [InlineData("fa", "تمام شد")]
    [InlineData("zh", "已完成")]
    public void The_interior_notice_is_a_framed_box_over_a_dim_cover_that_says_the_upgrade_is_done(string locale, string done)
    {
        using var road = Upgrades(seen: b => (b.isSeenKitchenHelpBreakfast, b.isSeenInteriorHelpBreakfast) = (1, 1), locale: locale);
        var host = road.Host;
        var help = host.Component<HelpBreakfastKithcen>();
        host.AdvanceUntil(() => help.InteriorStep7.ActiveSelf, 3);
        host.Advance(1);

        var pieces = Layout.ScreenPieces.Of(host);
        // Single requires the notice to draw exactly one piece of its own, its frame; pieces owned
        // by objects below it are collected separately.
        var card = pieces.Single(p => p.Owner == help.InteriorStep7).Bounds;
        var inside = pieces.Where(p => p.Owner != help.InteriorStep7 && p.IsUnder(help.InteriorStep7)).ToList();
        Assert.Contains(inside, p => p.IsText && p.Owner.Name == "Text");
        Assert.Contains(inside, p => p.Owner.Name == "InteriorStep7Ok");
        // A piece equals its intersection with the card only when it lies wholly inside. One
        // spanning 90 to 110 in a card that ends at 100 would be cut to 90 to 100 and fail. The
        // two checks before this ensure the list is not empty.
        Assert.All(inside, p => Assert.Equal(p.Bounds, p.Bounds.Intersect(card)));
        Assert.Contains(pieces, p => p.Owner == help.coverInteriorStep7 && p.Command.Tint.A > 0.3f);
        Assert.Contains(done, host.World.Services.Localization.Get(HelpBreakfastInterior.InteriorTable, "stepKitchenNotice"));
    }

    [Fact]
    public void After_the_interior_notice_a_dessert_unlocked_in_the_same_visit_runs_its_tutorial_to_the_end()
    {
        using var road = Upgrades(seen: b => (b.isSeenKitchenHelpBreakfast, b.isSeenInteriorHelpBreakfast) = (1, 1));
        var host = road.Host;
        var help = host.Component<HelpBreakfastKithcen>();
        host.AdvanceUntil(() => help.InteriorStep7.ActiveSelf, 3);
        // The Ok button is found as the notice's last child, so adding a child after it would make
        // this tap hit something else.
        host.TapWhenRead(help.InteriorStep7.Transform.GetChild(help.InteriorStep7.Transform.ChildCount - 1).GameObject);
        Assert.Equal((false, false, 1), (help.InteriorStep7.ActiveSelf, help.isInteriorHelp, Prefs.GetInt(HelpBreakfastKithcen.SeenStep7InteriorKey)));

        // The dessert tutorial is started directly, without buying the dessert. It has to begin
        // again at step 0 although the notice ran on the same component.
        help.InitHelpDessert();
        Assert.Equal((0, true), (help.step, help.helpPanel.GameObject.ActiveSelf));
        Continue(host, help);
        Continue(host, help);
        Assert.Equal((1, false), (road.Data.breakfastDataHandler!.isSeenHelpDessert, help.helpPanel.GameObject.ActiveSelf));
        Assert.Equal(["DessertInKitchenTutorial:step0", "DessertInKitchenTutorial:step1", "DessertInKitchenTutorial:stepCompleted"], Designs(host, "DessertInKitchenTutorial:"));
    }

    /// <summary>The interior opened after the kitchen tutorial, read on to the step that asks for the left chair.</summary>
    private static (Road Road, HeadlessHost Host, HelpBreakfastInterior Help) AtTheLeftChair()
    {
        // The road is handed to the caller undisposed, so each caller must dispose it.
        var road = Upgrades(seen: b => b.isSeenKitchenHelpBreakfast = 1);
        var host = road.Host;
        host.Tap(host.Component<UpgradeSceneManager>().goToInteriorBtn!);
        var help = host.Component<HelpBreakfastInterior>();
        Assert.Same(help, road.Hub.TutorialController);
        Continue(host, help);
        Continue(host, help);
        Assert.Equal(HelpBreakfastInterior.InfoStep, help.step);
        return (road, host, help);
    }

    [Fact]
    public void The_interior_tutorial_upgrades_the_left_chair_pauses_while_it_is_made_and_a_finish_now_ends_it_without_the_notice()
    {
        var (road, host, help) = AtTheLeftChair();
        // A deconstructed variable cannot itself be declared with using, so this second variable
        // disposes the road at the end of the test.
        using var _ = road;
        host.Tap(help.BtnAllElemans[HelpBreakfastInterior.LeftChair].GameObject);
        Continue(host, help);
        Assert.Equal(HelpBreakfastInterior.UpgradeStep, help.step);
        // The chair has several upgrade buttons, and the first one showing is tapped.
        host.Tap(help.upgradeLeftChair.First(b => b.GameObject.ActiveInHierarchy).GameObject);
        // The paused state is saved as soon as the upgrade starts, two Continue presses before the
        // tutorial steps aside and gives the scene back to the player.
        Assert.Equal((5, HelpBreakfastInterior.Paused), (help.step, road.Data.isSeenHelpInteriorBreakfast));
        Continue(host, help);
        Continue(host, help);
        Assert.Equal((HelpBreakfastInterior.PauseStep, false, false), (help.step, road.Data.ThisLvlHasHelp, help.helpPanel.GameObject.ActiveSelf));

        road.Hub.interiorManager!.interiorObjects[HelpBreakfastInterior.LeftChair].FinishNowBtn();
        // Finishing at once resumes the tutorial at step 8 and marks the notice as seen, so step 7
        // must be missing from the analytics below.
        Assert.Equal((8, true, 1), (help.step, help.helpPanel.GameObject.ActiveSelf, Prefs.GetInt(HelpBreakfastKithcen.SeenStep7InteriorKey)));
        Continue(host, help);
        Assert.Equal((HelpBreakfastInterior.Done, false), (road.Data.isSeenHelpInteriorBreakfast, road.Data.ThisLvlHasHelp));
        Assert.DoesNotContain("InteriorTutorial:step7", Designs(host, "InteriorTutorial:"));
        Assert.Contains("InteriorTutorial:stepCompleted", Designs(host, "InteriorTutorial:"));
    }

    [Fact]
    public void A_first_visit_of_the_test_group_goes_from_Enter_into_the_introduction_and_on_to_the_usual_tutorials_after_it()
    {
        using var road = Road.OnMap(firstStart: true, upgradeTutorials: true);
        // The preference is set before the map is entered again, so that visit already treats the
        // player as one of the test group.
        Prefs.SetInt(EnterRestaurant.InteriorIntroKey, 1);
        road.Go(SceneNames.MainScene);
        var host = road.Host;
        host.Tap("Play0");
        host.Tap("Play0");
        host.Step();
        host.Tap("EnterRestaurantBtn");
        host.AdvanceUntil(() => host.World.ActiveScene?.Name == Road.BreakfastUpgrade, 10);
        host.Advance(3);
        Assert.Equal(1, road.Hub.MainSceneDataHandler!.isSeenFirstHelpMain);

        var zones = host.Component<UpgradeSceneManager>();
        var help = host.Component<HelpBreakfastInterior>();
        var music = host.World.Find(SettingManager.MusicObjectName)?.GetComponent<AudioSource>();
        var art = road.Hub.interiorManager!.interiorObjects;
        var painting = art[HelpBreakfastInterior.PaintingElement].spineObjectInterior!.messyThings!.mySkeletonAnimation;
        var lustre = art[HelpBreakfastInterior.LustreElement].spineObjectInterior!.spines[0];
        Assert.Equal((UpgradeSceneZones.Interior, true, 0, true), (zones.ActiveZone, help.isHelpIntroInteriorTestAB, help.step, road.Data.ThisLvlHasHelp));
        Assert.Same(help, road.Hub.TutorialController);
        Assert.Equal(InteriorManager.ScrollStop(art[HelpBreakfastInterior.PaintingElement].positionItemInInterior), help.ScrollInterior.HorizontalNormalizedPosition);
        Assert.Equal((InteriorIntroRigs.PaintingFixed, InteriorIntroRigs.LustreFixed), (Playing(painting), Playing(lustre)));
        Assert.Equal(HelpBreakfastInterior.IntroMusicVolume, music?.Volume);
        // The kitchen's tutorial is unseen too, but its panel must stay hidden while the
        // introduction runs.
        Assert.False(host.Components<HelpBreakfastKithcen>(includeInactive: true).Single().helpPanel.GameObject.ActiveInHierarchy);
        Assert.False(help.BtnGoToLevel.Interactable);
        Assert.Empty(Designs(host, "InteriorTutorial:"));

        Continue(host, help);
        Assert.Equal((1, false, InteriorIntroRigs.PaintingFalling), (help.step, help.helpPanel.GameObject.ActiveSelf, Playing(painting)));
        // The extra 0.05 seconds puts the clock just past the cue. The two later waits add no
        // margin of their own, since this one carries over to them.
        host.Advance(HelpBreakfastInterior.PaintingToLamp + 0.05);
        Assert.Equal((true, InteriorIntroRigs.LustreFlicker), (help.paintingFallingSFX.IsPlaying, Playing(lustre)));
        host.Advance(HelpBreakfastInterior.LampToBreak);
        Assert.True(help.breakingLampSFX.IsPlaying);
        host.Advance(HelpBreakfastInterior.BreakToPanel);
        Assert.Equal((2, true), (help.step, help.helpPanel.GameObject.ActiveSelf));

        Continue(host, help);
        Assert.Equal((3, false, true, true), (help.step, help.helpPanel.GameObject.ActiveSelf, help.Step3HelpInteriorTestAB.ActiveSelf, help.BtnGoToLevel.Interactable));

        host.Tap(help.BtnGoToLevel.GameObject);
        Assert.Equal((1, false, false, false), (Prefs.GetInt(EnterRestaurant.SeenInteriorHelpTestKey), road.Data.ThisLvlHasHelp, help.isHelpIntroInteriorTestAB, help.Step3HelpInteriorTestAB.ActiveSelf));
        Assert.Equal(1f, music?.Volume);
        Assert.Equal(["IntroInteriorTutorial:step0", "IntroInteriorTutorial:step1", "IntroInteriorTutorial:step2", "IntroInteriorTutorial:step3", "IntroInteriorTutorial:stepCompleted"], Designs(host, "IntroInteriorTutorial:"));
        // The introduction keeps its own seen key, so the usual interior tutorial is still to
        // come.
        Assert.Equal(0, road.Data.isSeenHelpInteriorBreakfast);

        // Seen now: the next visit opens as for everyone, with the kitchen tutorial.
        road.Go(Road.BreakfastUpgrade);
        var kitchen = host.Component<HelpBreakfastKithcen>();
        Assert.Equal((UpgradeSceneZones.Kitchen, true, 0), (host.Component<UpgradeSceneManager>().ActiveZone, road.Data.ThisLvlHasHelp, kitchen.step));
        Assert.False(host.Components<HelpBreakfastInterior>(includeInactive: true).Single().isHelpIntroInteriorTestAB);
    }

    [Fact]
    public void For_a_test_group_player_past_the_kitchen_tutorial_the_level_button_ends_the_introduction_and_the_level_panel_tutorial_follows()
    {
        using var road = Upgrades(_ => Prefs.SetInt(EnterRestaurant.InteriorIntroKey, 1), b => b.isSeenKitchenHelpBreakfast = 1);
        var host = road.Host;
        var help = host.Component<HelpBreakfastInterior>();
        Continue(host, help);
        // The three delays pass in one go without a margin; Continue's own wait covers a panel
        // that appears slightly later.
        host.Advance(HelpBreakfastInterior.PaintingToLamp + HelpBreakfastInterior.LampToBreak + HelpBreakfastInterior.BreakToPanel);
        Continue(host, help);
        Assert.Equal((3, false, true), (help.step, help.BtnGoToMap.Interactable, help.isHelpIntroInteriorTestAB));

        host.Tap(help.BtnGoToLevel.GameObject);
        // One tap both ends the introduction and starts the level panel's tutorial, because the
        // kitchen tutorial was already seen in this save.
        Assert.Equal((1, false, true), (Prefs.GetInt(EnterRestaurant.SeenInteriorHelpTestKey), help.isHelpIntroInteriorTestAB, help.isHelpLevelPanel));
        Assert.Contains("IntroInteriorTutorial:stepCompleted", Designs(host, "IntroInteriorTutorial:"));
    }

    [Fact]
    public void While_the_interior_tutorial_waits_for_the_left_chair_no_other_element_can_be_upgraded()
    {
        var (road, host, help) = AtTheLeftChair();
        using var _ = road;

        var others = road.Hub.interiorManager!.interiorObjects.Where(o => o.elemanId != HelpBreakfastInterior.LeftChair).ToArray();
        // Only a row whose coin button is showing will do, since tapping a hidden control would
        // prove nothing about the lock.
        var row = others.First(o => o.row!.objBtnUpgradeCoinOnly!.ActiveInHierarchy).row!;
        foreach (var control in new[] { row.objBtnUpgradeCoinOnly!, row.objBtnInformation! })
            host.Tap(control);
        Assert.Equal(HelpBreakfastInterior.InfoStep, help.step);
        // Every other element is checked, not just the tapped row, so an upgrade that landed on a
        // different element would be caught too.
        Assert.All(others, o => Assert.Equal(0, o.Level));
        Assert.False(road.Hub.interiorManager.panelInformation!.ActiveSelf);
    }
}
