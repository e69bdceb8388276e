/*
 * Follows the tutorials on the map screen: the first-start walk from the welcome to the first
 * level, and the later one that opens and claims an achievement. Each test builds a Road on the
 * map, changes saved progress where needed, and loads the main scene again so that the tutorial
 * managers start from the changed values. Progress is then driven by taps, with the step index,
 * the cover, the raised sorting order and the seen flags checked along the way.
 */
using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.Tests.Progression;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Tutorials;

public sealed class MapTutorialTests
{
    [Fact]
    public void A_first_start_leads_from_the_welcome_through_Play_and_Enter_into_the_first_level_and_is_seen_after()
    {
        using var road = Road.OnMap(firstStart: true);
        var host = road.Host;
        var manager = road.Hub.helpMainManager!;
        var first = manager.firstHelpMain;
        Assert.True(road.Data.ThisLvlHasHelp);
        Assert.Equal((0, true, true), (first.step, first.helpSteps[0].ActiveSelf, manager.CoverUI.ActiveSelf));

        // The welcome ends with a tap anywhere, and that tap reaches nothing below.
        host.Tap("Play0");
        Assert.Equal((1, MapTutorialBuilder.RaisedOrder), (first.step, first.playBtnBreakfast.SortOrder));
        // The tap landed on the Play button's position, yet its panel stayed shut: the cover took
        // the tap, and a second one is needed.
        Assert.False(road.Hub.enterRestaurant!.PanelEnter!.ActiveSelf);
        Assert.False(first.ScrollScene.Enabled);
        host.Tap("Play0");
        host.Step();
        Assert.Equal((2, true, false), (first.step, first.StartAnime.ActiveSelf, manager.CoverUI.ActiveSelf));
        // The panel cannot be closed at this step, leaving Enter as the way on.
        Assert.False(first.CloseEnterRestaurant1.Interactable);

        host.Tap("EnterRestaurantBtn");
        Assert.Equal(1, road.Hub.MainSceneDataHandler!.isSeenFirstHelpMain);
        Assert.False(road.Data.ThisLvlHasHelp);
        var designs = host.World.Services.Analytics.Recorded.Where(e => e.Kind == AnalyticsKind.Design).Select(e => e.Id).ToArray();
        // "SartTutorial" is the spelling actually recorded, so the filter and the expected ids
        // must keep it.
        Assert.Equal(["SartTutorial:step0", "SartTutorial:step1", "SartTutorial:step2", "SartTutorial:stepCompleted"], designs.Where(id => id.StartsWith("SartTutorial", StringComparison.Ordinal)));
        host.AdvanceUntil(() => host.World.ActiveScene?.Name == BreakfastCoreScene.Name, 10);

        // Returning to the map shows that the seen flag holds: no tutorial and no cover the second
        // time.
        road.Go(Game.Shell.SceneNames.MainScene);
        Assert.False(road.Data.ThisLvlHasHelp);
        Assert.False(road.Hub.helpMainManager!.CoverUI.ActiveSelf);
    }

    [Fact]
    public void With_the_interior_introduction_pending_the_Play_and_Enter_steps_say_where_Enter_now_leads()
    {
        using var road = Road.OnMap(firstStart: true);
        // The first visit was made without this key, so the map is loaded again below for the
        // steps to pick up their other texts.
        Prefs.SetInt(EnterRestaurant.InteriorIntroKey, 1);
        road.Go(Game.Shell.SceneNames.MainScene);
        var first = road.Hub.helpMainManager!.firstHelpMain;
        Assert.Equal(("step1_TestAB", "step2_TestAB"), (first.step1_LocalizeTutorialTestAB.Key, first.step2_LocalizeTutorialTestAB.Key));
    }

    /// <summary>
    /// A highest level of 3 means level two was just finished and the tutorial runs; at 4 it is too
    /// late, and the flag is set to seen without showing anything.
    /// </summary>
    public static TheoryData<int, int> AchievementLevels() => new() { { 3, 0 }, { 4, 1 } };

    [Theory]
    [MemberData(nameof(AchievementLevels))]
    public void Back_from_level_two_the_map_leads_through_opening_and_claiming_while_further_on_it_is_marked_seen_silently(int maxLevel, int seenAtStart)
    {
        using var road = Road.OnMap();
        var breakfast = road.Data.breakfastDataHandler!;
        (breakfast.breakfastMaxLvlNumber, breakfast.isSeenHelpAchiv) = (maxLevel, 0);
        road.Go(Game.Shell.SceneNames.MainScene);
        var help = road.Hub.helpMainManager!.achivHelpMain;
        // Fetched again after the scene load, so the checks read the handler in use from then on.
        breakfast = road.Data.breakfastDataHandler!;
        Assert.Equal(seenAtStart, breakfast.isSeenHelpAchiv);
        if (seenAtStart == 1)
        {
            Assert.False(help.Enabled);
            return;
        }
        Assert.Equal((true, 0, true), (road.Data.ThisLvlHasHelp, help.step, road.Hub.helpMainManager.CoverUI.ActiveSelf));
        Assert.Equal(MapTutorialBuilder.RaisedOrder, help.canvasBtnAchiv.SortOrder);

        var achievements = road.Hub.achievementsManager!;
        var datas = achievements.achievementsFullfill!.achievementData.AchievementDatas;
        var lifted = achievements.ListAchivEleman.Single(c => datas[c.dataIndex].id == AchievementsManager.TutorialAchievementId);
        // Raises progress to the first required amount before the panel opens, so that there is a
        // reward to claim.
        road.Hub.MainSceneDataHandler!.acheivementAmountMain[AchievementsManager.TutorialAchievementId] = datas[lifted.dataIndex].amountRequiredToComplete[0];
        road.Host.Tap(achievements.BtnAchiv!);
        // The close button stays locked until the claim, so the player cannot leave the tutorial
        // halfway; the last check sees it released.
        Assert.Equal((1, false, false), (help.step, road.Hub.helpMainManager.CoverUI.ActiveSelf, help.CloseAchivPanel1.Interactable));
        road.Host.Advance(0.5);
        road.Host.Tap(lifted.btnClaim.GameObject);
        Assert.Equal((1, false, true), (breakfast.isSeenHelpAchiv, road.Data.ThisLvlHasHelp, help.CloseAchivPanel1.Interactable));
    }
}
