/*
 * Seeds the finished-level counter on a started map, enters the breakfast upgrade scene and checks
 * whether the rating panel is there, then follows the rate button to the opened store link and the
 * stored answer.
 */
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Progression;

namespace Quorvel.Game.Tests.Online;

public sealed class ReviewPromptTests
{
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_upgrade_scene_asks_for_a_rating_after_five_finished_levels_and_rating_opens_the_store(int finishedLevels, bool asked)
    {
        using var road = Road.OnMap();
        StaticDataRef.each5LvlComment = finishedLevels;
        road.Go(Road.BreakfastUpgrade);
        Assert.Equal(asked, road.Host.Find("CommentingPanel") is not null);
        // Below five levels there is no panel, so there is no button to tap.
        if (!asked)
            return;

        road.Host.Tap("RateButton");
        Assert.Null(road.Host.Find("CommentingPanel"));
        Assert.Equal([OnlineSettings.Current.storeCommentUrl], road.Host.UrlOpener.Opened);
        Assert.Equal(In_App_ReviewManager.Rated, StaticDataRef.dismissOrComment);
    }
}
