using Quorvel.Engine;
using Quorvel.Engine.Platform;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.Tests.Progression;
using Quorvel.Game.Tests.Shell;
using Quorvel.Game.Tutorials;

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
        Assert.False(road.Hub.enterRestaurant!.PanelEnter!.ActiveSelf);
        Assert.False(first.ScrollScene.Enabled);
        host.Tap("Play0");
        host.Step();
        Assert.Equal((2, true, false), (first.step, first.StartAnime.ActiveSelf, manager.CoverUI.ActiveSelf));
        Assert.False(first.CloseEnterRestaurant1.Interactable);

        host.Tap("EnterRestaurantBtn");
        Assert.Equal(1, road.Hub.MainSceneDataHandler!.isSeenFirstHelpMain);
        Assert.False(road.Data.ThisLvlHasHelp);
        var designs = host.World.Services.Analytics.Recorded.Where(e => e.Kind == AnalyticsKind.Design).Select(e => e.Id).ToArray();
        Assert.Equal(["SartTutorial:step0", "SartTutorial:step1", "SartTutorial:step2", "SartTutorial:stepCompleted"], designs.Where(id => id.StartsWith("SartTutorial", StringComparison.Ordinal)));
        host.AdvanceUntil(() => host.World.ActiveScene?.Name == BreakfastCoreScene.Name, 10);

        road.Go(Game.Shell.SceneNames.MainScene);
        Assert.False(road.Data.ThisLvlHasHelp);
        Assert.False(road.Hub.helpMainManager!.CoverUI.ActiveSelf);
    }

    [Fact]
    public void With_the_interior_introduction_pending_the_Play_and_Enter_steps_say_where_Enter_now_leads()
    {
        using var road = Road.OnMap(firstStart: true);
        Prefs.SetInt(EnterRestaurant.InteriorIntroKey, 1);
        road.Go(Game.Shell.SceneNames.MainScene);
        var first = road.Hub.helpMainManager!.firstHelpMain;
        Assert.Equal(("step1_TestAB", "step2_TestAB"), (first.step1_LocalizeTutorialTestAB.Key, first.step2_LocalizeTutorialTestAB.Key));
    }
}
