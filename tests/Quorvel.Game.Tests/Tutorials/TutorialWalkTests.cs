using Quorvel.AutoPlayer;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Economy;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Economy;
using Quorvel.Game.Tests.Progression;
using Quorvel.Game.Tests.Shell;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Tutorials;

/// <summary>
/// Every registered scene started on a new player's save, and the saves and plays that bring the later
/// tutorials (the upgrade scene's zones, level panel and dessert, the map's achievements, piggy bank, the
/// Breakfast and Ramen level tutorials, Breakfast level 1's end and the burn tutorial), in
/// each language: every tutorial they run is walked to its end, and no step may leave the player without a
/// way on.
/// </summary>
public sealed class TutorialWalkTests
{
    private static readonly PlayerProfile Steady = PlayerProfile.Load("breakfast-steady");

    public static TheoryData<string> Locales() => new() { "en", "fa", "zh" };

    private static List<string> Walk(HeadlessHost host)
    {
        var walk = new TutorialWalk(host);
        walk.Walk();
        return walk.Faults;
    }

    private static void Assert_no_dead_end(List<string> faults) => Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

    [Theory]
    [MemberData(nameof(Locales))]
    public void Every_tutorial_a_scene_starts_for_a_new_player_leaves_a_way_on_at_every_step(string locale)
    {
        var faults = new List<string>();
        var folder = Path.Combine(Path.GetTempPath(), "quorvel-walk-" + Guid.NewGuid().ToString("N"));
        try
        {
            foreach (var scene in Games.RegisteredScenes(folder))
            {
                using var host = HeadlessHost.Start(new QuorvelGame(), scene, options: new HostOptions { DataFolder = folder, Seed = 7, Locale = locale });
                host.Step(30);
                faults.AddRange(Walk(host));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        Assert_no_dead_end(faults);
    }

    /// <summary>The upgrade scene's interior tutorial, its introduction, and the level panel's from either zone.</summary>
    [Theory]
    [MemberData(nameof(Locales))]
    public void Every_upgrade_scene_tutorial_leaves_a_way_on_at_every_step(string locale)
    {
        var faults = new List<string>();
        foreach (var (intro, interiorSeen, zone) in new[] { (false, 0, UpgradeSceneZones.Interior), (true, 0, UpgradeSceneZones.Interior), (false, 1, UpgradeSceneZones.Kitchen), (false, 1, UpgradeSceneZones.Interior) })
        {
            using var road = UpgradeTutorialTests.Upgrades(
                _ =>
                {
                    Prefs.SetInt(HelpBreakfastKithcen.SeenStep7InteriorKey, 1);
                    Prefs.SetInt(EnterRestaurant.InteriorIntroKey, intro ? 1 : 0);
                },
                b => (b.isSeenKitchenHelpBreakfast, b.isSeenInteriorHelpBreakfast) = (1, interiorSeen),
                locale);
            var zones = road.Host.Component<UpgradeSceneManager>();
            if (zone == UpgradeSceneZones.Interior)
                zones.OpenInteriorPanel();
            else
                zones.OpenKitchenPanel();
            road.Host.Advance(1);
            // With the zone's own tutorial done, its level button opens the level panel's.
            if (interiorSeen == 1)
                road.Host.Tap(zone == UpgradeSceneZones.Interior ? zones.goToLevelInterior! : zones.goToLevelKitchen!);
            faults.AddRange(Walk(road.Host));
        }
        Assert_no_dead_end(faults);
    }

    /// <summary>The map's achievement tutorial for a player back from the second Breakfast level.</summary>
    [Theory]
    [MemberData(nameof(Locales))]
    public void The_map_achievement_tutorial_leaves_a_way_on_at_every_step(string locale)
    {
        using var road = Road.OnMap(locale: locale);
        (road.Data.breakfastDataHandler!.breakfastMaxLvlNumber, road.Data.breakfastDataHandler.isSeenHelpAchiv) = (3, 0);
        road.Go(SceneNames.MainScene);
        Assert_no_dead_end(Walk(road.Host));
    }

    /// <summary>The level tutorials after the first: the Breakfast stations, piggy bank and dessert, and Ramen's warmer.</summary>
    [Theory]
    [MemberData(nameof(Locales))]
    public void Every_later_level_tutorial_leaves_a_way_on_at_every_step(string locale)
    {
        var faults = new List<string>();
        var breakfast = HelpBreakfast.helpLvls.Skip(1).Append(HelpBreakfast.PiggyLevel).Append(HelpBreakfast.DessertLevel);
        foreach (var level in breakfast)
        {
            using var host = LevelSession.Start(new BreakfastPlayer(), Steady, level, locale: locale);
            faults.AddRange(Walk(host));
        }
        using (var ramen = LevelSession.Start(new RamenPlayer(), PlayerProfile.Load("ramen-steady"), HelpRamen.WarmerLevel, locale: locale))
            faults.AddRange(Walk(ramen));
        Assert_no_dead_end(faults);
    }

    /// <summary>The map's piggy tutorial over the open piggy panel, beside normal play.</summary>
    [Theory]
    [MemberData(nameof(Locales))]
    public void The_map_piggy_tutorial_leaves_a_way_on_at_every_step(string locale)
    {
        using var road = Road.OnMap(locale: locale);
        road.Hub.piggyBanks!.ActivatePiggyBankFeature();
        road.Hub.MainSceneDataHandler!.isSeenHelpPiggy = PiggyBankTutorial.SeenInCore;
        road.Go(SceneNames.MainScene);
        var faults = Walk(road.Host);
        Assert.Equal(PiggyBankTutorial.SeenInMain, road.Hub.MainSceneDataHandler!.isSeenHelpPiggy);
        Assert_no_dead_end(faults);
    }

    /// <summary>
    /// The video path's tutorial over the panel the map opens with. Closing the panel lets it go unseen; it
    /// must come back on the next visit to the map, where the walk goes on until it is seen.
    /// </summary>
    [Theory]
    [MemberData(nameof(Locales))]
    public void The_video_path_tutorial_leaves_a_way_on_at_every_step_and_comes_back_after_a_close(string locale)
    {
        using var path = new AdsPathWorld(locale: locale);
        path.Reenter(main => main.IsSeenHelpAdsPath = false);
        var walk = new TutorialWalk(path.Host);
        for (var visit = 0; visit <= path.Path.adsTutorial!.helpSteps.Length && !path.Main.IsSeenHelpAdsPath; visit++)
        {
            if (visit > 0)
                path.Reenter();
            walk.Walk();
        }
        Assert.True(path.Main.IsSeenHelpAdsPath);
        Assert_no_dead_end(walk.Faults);
    }

    /// <summary>Breakfast level 1 played to its end, walked through its end steps over the result.</summary>
    [Theory]
    [MemberData(nameof(Locales))]
    public void The_first_levels_end_steps_leave_a_way_on_at_every_step(string locale)
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, 1, locale: locale);
        Assert.True(new BreakfastPlayer().Play(host, LevelResult.TimeLimitSeconds));
        var faults = Walk(host);
        Assert.Equal(1, host.Component<DataManager>().isSeenCoreHelpCategory[0]);
        Assert_no_dead_end(faults);
    }

    /// <summary>
    /// Breakfast level 1 lost: its scripted part played, then the guests left to go and the clock to run
    /// out, walked through its closing words over the lost result.
    /// </summary>
    [Theory]
    [MemberData(nameof(Locales))]
    public void The_first_levels_end_steps_after_a_loss_leave_a_way_on_at_every_step(string locale)
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, 1, locale: locale);
        var help = host.Component<HelpBreakfast>();
        var player = new BreakfastPlayer();
        while (help.step < HelpBreakfast.ContinueToEndStep)
            player.Play(host, 0.5);
        host.TapWhenRead(help.ButtonTabSkip.GameObject);
        var finisher = host.Component<GameFinisher>();
        host.AdvanceUntil(() => finisher.isFinishGame, LevelResult.TimeLimitSeconds);
        Assert.False(host.Component<Coin>().star1);
        var faults = Walk(host);
        Assert.Equal((1, "step13" + HelpBreakfast.LostWords), (host.Component<DataManager>().isSeenCoreHelpCategory[0], help.Help1Step15Text.Key));
        Assert_no_dead_end(faults);
    }

    /// <summary>The burn tutorial, from the first egg left to burn.</summary>
    [Theory]
    [MemberData(nameof(Locales))]
    public void The_burn_tutorial_leaves_a_way_on_at_every_step(string locale)
    {
        using var host = LevelSession.Start(new BreakfastPlayer(), Steady, HelpBreakfast.AchivLevel, locale: locale);
        var help = host.Component<HelpBreakfast>();
        var goals = host.Component<Manager>().panelCoinToWin;
        host.AdvanceUntil(() => goals.ActiveSelf, 3);
        host.AdvanceUntil(() => !goals.ActiveSelf, 10);
        var food = host.Component<FoodsOfBreakfast>();
        host.Tap(food.foodColiderInDesk[(int)BreakfastKitchenware.friedEggPan]);
        host.AdvanceUntil(() => help.isHelpBurn, food.Duration(BreakfastKitchenware.friedEggPan) + Foods.BurnSeconds + 3);
        var faults = Walk(host);
        Assert.Equal(1, host.Component<DataManager>().breakfastDataHandler!.isSeenCoreHelpBurn);
        Assert_no_dead_end(faults);
    }

    /// <summary>The kitchen's dessert tutorial, which unlocking the dessert starts beside normal play.</summary>
    [Theory]
    [MemberData(nameof(Locales))]
    public void The_dessert_unlock_tutorial_leaves_a_way_on_at_every_step(string locale)
    {
        using var road = UpgradeTutorialTests.Upgrades(
            _ => Prefs.SetInt(HelpBreakfastKithcen.SeenStep7InteriorKey, 1),
            b => (b.isSeenKitchenHelpBreakfast, b.isSeenInteriorHelpBreakfast) = (1, 1),
            locale);
        var kitchen = road.Host.Component<KitchenUpgrade>();
        StaticDataRef.gemTotal = road.Data.dessertUnlockCost;
        road.Host.Advance(1);
        // The dessert sits at the shelf's far end, out of its view; choosing it is what scrolling to it and a tap would do.
        kitchen.showElemanForUpgarde(kitchen.shelfsItem.Length - 1);
        road.Host.Tap(kitchen.kitchenPanel!.btnUnlockDessert!.GameObject);
        var faults = Walk(road.Host);
        Assert.Equal(1, road.Data.breakfastDataHandler!.isSeenHelpDessert);
        Assert_no_dead_end(faults);
    }
}
