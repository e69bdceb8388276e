using Quorvel.AutoPlayer;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.Tests.Progression;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Tests.Tutorials;

/// <summary>
/// The achievement tutorial on the map and after the second Breakfast level, for a player who already
/// claimed the tutorial's own achievement between levels: it must never leave the panel locked.
/// </summary>
public sealed class AchievementTutorialTests
{
    private const int ServedCustomers = 10;

    public static TheoryData<bool, bool> Cases() => new()
    {
        // on the map, another reached tier waits to be claimed
        { true, true },
        { true, false },
        { false, true },
        { false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void With_its_own_achievement_claimed_the_tutorial_lifts_another_reward_or_ends_as_the_panel_opens(bool onMap, bool anotherToClaim)
    {
        using var road = onMap ? Road.OnMap() : null;
        using var level = onMap ? null : LevelSession.Start(new BreakfastPlayer(), PlayerProfile.Load("breakfast-steady"), HelpBreakfast.AchivLevel);
        var host = road?.Host ?? level!;
        var hub = host.Component<myReferenceManager>();
        var data = hub.DataManager!;
        if (onMap)
        {
            (data.breakfastDataHandler!.breakfastMaxLvlNumber, data.breakfastDataHandler.isSeenHelpAchiv) = (3, 0);
            road!.Go(SceneNames.MainScene);
            hub = host.Component<myReferenceManager>();
            data = hub.DataManager!;
        }
        var achievements = hub.achievementsManager!;
        var close = achievements.closeButton!;
        var main = hub.MainSceneDataHandler!;
        var datas = achievements.achievementsFullfill!.achievementData.AchievementDatas;
        // Every reached tier claimed, the tutorial's own first tier among them; then one other reached, or none.
        for (var i = 0; i < datas.Length; i++)
            main.acheivementAmountMain[datas[i].id] = 0;
        main.acheivementAmountMain[AchievementsManager.TutorialAchievementId] = datas.Single(d => d.id == AchievementsManager.TutorialAchievementId).amountRequiredToComplete[0];
        main.acheivementMain[AchievementsManager.TutorialAchievementId].achievementNum[0] = 1;
        // Customers served: a counter the panel does not recompute as it opens.
        var other = datas.Single(d => d.id == ServedCustomers);
        if (anotherToClaim)
            main.acheivementAmountMain[other.id] = other.amountRequiredToComplete[0];
        if (!onMap)
        {
            host.Advance(1);
            host.Component<HelpBreakfast>().InitHelpAchiv(false);
        }
        Assert.True(data.ThisLvlHasHelp);
        Assert.False(close.Interactable);

        achievements.OpenAchievement();
        host.Advance(0.5);

        if (!anotherToClaim)
        {
            Assert.Equal((false, true, 1), (data.ThisLvlHasHelp, close.Interactable, data.breakfastDataHandler!.isSeenHelpAchiv));
            return;
        }
        var lifted = achievements.ListAchivEleman.Single(c => datas[c.dataIndex].id == other.id);
        Assert.Equal((0, true), (lifted.Transform.GetSiblingIndex(), lifted.btnClaim.Interactable));
        Assert.True(lifted.btnClaim.GameObject.ActiveInHierarchy);
        host.Tap(lifted.btnClaim.GameObject);
        Assert.Equal((false, true, 1), (data.ThisLvlHasHelp, close.Interactable, data.breakfastDataHandler!.isSeenHelpAchiv));
    }
}
