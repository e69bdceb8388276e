/*
 * Checks the achievement panel on the map: the reminder dot, the place and texts of a card,
 * claiming its tiers, and the page tabs. MapWith visits the map, sets the orders counter and
 * enters the map again, then returns the manager of that second visit. The tests open the panel or
 * switch its page, press the card's button and compare the payout with the shipped achievement
 * data.
 */
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Progression;

public class AchievementPanelTests
{
    /// <summary>
    /// One index serves the progress counters, the shipped data and the cards' dataIndex alike.
    /// </summary>
    private const int OrdersDelivered = 4;

    /// <summary>The map again after its first visit, with Breakfast past level 2 and the orders counter at the given count.</summary>
    private static (Road Road, AchievementsManager Manager) MapWith(int orders)
    {
        var road = Road.OnMap();
        road.Data.maxLvlCategory = 3;
        road.Data.SetOtherLevelInfo();
        // Clears every counter, so that only the orders achievement can light the reminder dot.
        Array.Clear(road.Hub.MainSceneDataHandler!.acheivementAmountMain);
        road.Hub.MainSceneDataHandler.acheivementAmountMain[OrdersDelivered] = orders;
        road.Go(SceneNames.MainScene);
        // The manager is read after the scene change, so the tests hold the one that belongs to
        // the new map.
        return (road, road.Hub.achievementsManager!);
    }

    [Fact]
    public void A_reached_tier_lights_the_dot_reads_as_reached_and_its_card_claims_it_once_from_the_top_of_its_page()
    {
        // The second tier's requirement is used as the count, so two tiers are reached and the
        // third is not.
        var required = AchievementScriptableObject.Shipped.AchievementDatas[OrdersDelivered].amountRequiredToComplete;
        var (road, manager) = MapWith(required[1]);
        using var _ = road;
        Assert.True(manager.BtnAchiv!.ActiveSelf);
        Assert.True(manager.reminderDot!.ActiveSelf);

        manager.OpenAchievement();
        // Lets the host take a step after opening, before the cards are read.
        road.Host.Step();
        var card = manager.ListAchivEleman.Single(c => c.dataIndex == OrdersDelivered);
        Assert.Equal(0, card.Transform.GetSiblingIndex());
        Assert.True(card.btnClaim.Interactable);
        Assert.True(card.star[0].ActiveSelf && card.star[1].ActiveSelf && !card.star[2].ActiveSelf);
        // The counter is past the first tier, which reads as reached, not as more than asked.
        Assert.Equal($"{required[0]}/{required[0]}", card.progressTextFontManager!.txt!.Text);

        var coins = StaticDataRef.coinTotal;
        var reward = AchievementScriptableObject.Shipped.AchievementDatas[OrdersDelivered].coinReward;
        card.btnClaim.OnClick.Invoke();
        card.btnClaim.OnClick.Invoke();
        // Each click claims one tier. The two reached tiers use up two clicks, so this third one
        // must neither mark the last tier nor pay coins.
        card.btnClaim.OnClick.Invoke();

        var claims = road.Hub.MainSceneDataHandler!.acheivementMain[OrdersDelivered].achievementNum;
        Assert.Equal([1, 1, 0], claims);
        Assert.Equal(coins + reward[0] + reward[1], StaticDataRef.coinTotal);
        Assert.False(card.btnClaim.Interactable);
        // With nothing left to claim, the dot has to go out without another visit to the map.
        Assert.False(manager.reminderDot.ActiveSelf);
    }

    [Fact]
    public void The_three_pages_hold_every_achievement_once_and_the_tabs_switch_them()
    {
        var (road, manager) = MapWith(0);
        using var _ = road;
        Assert.Equal(AchievementScriptableObject.Shipped.AchievementDatas.Length, manager.ListAchivEleman.Select(c => c.dataIndex).Distinct().Count());
        Assert.False(manager.reminderDot!.ActiveSelf);

        manager.ChangeAchievePage(2);

        Assert.Equal([false, false, true], manager.PageTabs.Select(p => p.ActiveSelf));
        // The two lists mirror each other: the open page's inactive tab is hidden and the other
        // two are shown.
        Assert.Equal([true, true, false], manager.DeactiveTabs.Select(t => t.ActiveSelf));
    }
}
