/*
 * Checks that the reward chest panel shows, pays and marks what it was opened with. Open loads the
 * map, sets the static wallet to 1000 coins and 100 gems, hands the amounts to SetPanelStatus and
 * lets time run until the panel can be claimed. A claim is a call of getReward, and its results
 * are read from the static totals, the hub's data handlers and the panel's own objects. The
 * dessert tests set the panel up themselves, because they must change the station level or the
 * scene before it opens.
 */
using Quorvel.Game.Economy;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Progression;

namespace Quorvel.Game.Tests.Economy;

/// <summary>The reward chest panel on the map, opened as a feature opens it.</summary>
public class RewardPanelTests
{
    /// <summary>
    /// Time to let pass between SetPanelStatus and the claim, so that the opening has run.
    /// </summary>
    private const double Opened = 4;

    /// <summary>
    /// The caller owns the returned road and must dispose it; the tests bind it to a using variable
    /// at once.
    /// </summary>
    private static (Road Road, GetRewardPanel Panel) Open(MainEnum.rewardingFeatures feature, int chest, int gems, int coins, int desserts)
    {
        var road = Road.OnMap();
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (1000, 100);
        var panel = road.Hub.getRewardPanel!;
        road.Hub.PanelGetReward!.SetActive(true);
        // The amounts go in as gems, coins, desserts, while the wallet above is set as coins,
        // gems. Swapping them would still compile, as they are all integers.
        panel.SetPanelStatus(feature, "Rewards", chest, 0, gems, coins, desserts);
        road.Host.Advance(Opened);
        return (road, panel);
    }

    /// <summary>
    /// Gems and coins together have a skin and a clip of their own: 5 and 5 expect "coinGem" and
    /// clip 0, not those of either one. A null clip means that the claim must leave the sound as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, "gem", 1)]
    [InlineData(0, 5, 0, "coin", 2)]
    [InlineData(5, 5, 0, "coinGem", 0)]
    [InlineData(0, 0, 3, null, null)]
    public void The_chest_shows_the_skin_sheets_and_claim_sound_of_what_it_pays(int gems, int coins, int desserts, string? skin, int? clip)
    {
        var (road, panel) = Open(MainEnum.rewardingFeatures.dailyReward, 0, gems, coins, desserts);
        using var _ = road;
        var chest = panel.chestSkeletonAnimation[0];
        var skinBefore = skin is null ? chest.Skin.Name : null;

        Assert.Equal(skin ?? skinBefore, chest.Skin.Name);
        // The sheets stand in the order gems, coins, desserts, so 5 gems alone expect true, false,
        // false.
        Assert.Equal([gems != 0, coins != 0, desserts != 0], panel.RewardSheet.Select(s => s.ActiveSelf));
        Assert.True(panel.tapTContinue!.ActiveSelf);

        // Read before the claim, because getReward is what changes the clip.
        var clipBefore = panel.claimBtnSfx!.Clip;
        panel.getReward();
        Assert.Same(clip is { } c ? panel.claimBtnClip[c] : clipBefore, panel.claimBtnSfx.Clip);
        Assert.Equal((coins, gems), (StaticDataRef.coinTotal - 1000, StaticDataRef.gemTotal - 100));
        Assert.All(panel.RewardSheet, s => Assert.False(s.ActiveSelf));
    }

    [Fact]
    public void Each_feature_marks_its_own_chest_and_a_second_tap_pays_and_marks_nothing()
    {
        var (road, panel) = Open(MainEnum.rewardingFeatures.adsPath, 2, 5, 0, 0);
        using var _ = road;
        var main = road.Hub.MainSceneDataHandler!;
        var data = road.Hub.DataManager!;
        panel.getReward();
        Assert.Equal(1, main.AdsPathGetRewardChests[2]);

        // The mark is cleared by hand so that a second marking would show; left at 1, it would
        // look the same either way. The gain must also stay at 5 gems and not grow to 10.
        main.AdsPathGetRewardChests[2] = 0;
        panel.getReward();
        Assert.Equal((0, 5), (main.AdsPathGetRewardChests[2], StaticDataRef.gemTotal - 100));

        (MainEnum.rewardingFeatures Feature, Func<bool> Marked)[] claims =
        [
            (MainEnum.rewardingFeatures.dailyReward, () => main.getMonthlyReward[1] == 1),
            (MainEnum.rewardingFeatures.RewardBar, () => data.RewardBarReceived[1] == 2),
            (MainEnum.rewardingFeatures.candyCane, () => main.GetCandyCaneChest[1]),
        ];
        // SetPanelStatus makes the panel claimable again after the previous claim. The marks
        // differ by feature: 1 for the daily reward, 2 for the reward bar, true for the candy
        // cane. They are functions so that they are read after the claim.
        foreach (var (feature, marked) in claims)
        {
            panel.SetPanelStatus(feature, "Rewards", 1, 0, 0, 10, 0);
            road.Host.Advance(Opened);
            panel.getReward();
            Assert.True(marked(), feature.ToString());
        }
    }

    [Fact]
    public void A_negative_chest_index_keeps_the_previous_one()
    {
        var (road, panel) = Open(MainEnum.rewardingFeatures.candyCane, 3, 0, 10, 0);
        using var _ = road;

        // The panel was opened for chest 3, so -1 must leave indexOfChest at 3.
        panel.SetPanelStatus(MainEnum.rewardingFeatures.candyCane, "Rewards", -1, 0, 0, 10, 0);

        Assert.Equal(3, panel.indexOfChest);
    }

    [Fact]
    public void Desserts_at_a_dessert_station_of_level_0_show_the_first_picture_and_are_added()
    {
        using var road = Road.OnMap();
        var data = road.Hub.DataManager!;
        // Level 0 is the edge case: the picture must be entry 0 of the category's list, and not an
        // index below it.
        data.lvlOfKitchenEleman[^1] = 0;
        var before = data.dessertCount;
        var panel = road.Hub.getRewardPanel!;
        road.Hub.PanelGetReward!.SetActive(true);

        panel.SetPanelStatus(MainEnum.rewardingFeatures.RewardBar, "Rewards", 0, 0, 0, 0, 3);
        road.Host.Advance(Opened);
        panel.getReward();

        Assert.Equal(panel.dessertEachLvl[data.CategoryIndex].dessertEachLvlSprite[0], panel.dessrtImg!.Sprite);
        Assert.Equal(before + 3, data.dessertCount);
    }

    [Fact]
    public void Desserts_claimed_in_the_upgrade_scene_show_at_once_in_the_kitchen_panel()
    {
        using var road = Road.OnMap();
        // The text and the panel are fetched after this move, so that they belong to the upgrade
        // scene.
        road.Go(road.Data.UpgradeName);
        var count = road.Hub.kitchenUpgrade!.kitchenPanel!.countOfDessertTxt!;
        var before = count.Text;
        var panel = road.Hub.getRewardPanel!;
        road.Hub.PanelGetReward!.SetActive(true);

        panel.SetPanelStatus(MainEnum.rewardingFeatures.RewardBar, "Rewards", 0, 0, 0, 0, 3);
        road.Host.Advance(Opened);
        panel.getReward();

        // Kept before ShowDessertCount refreshes the text. If the refresh changes nothing, the
        // claim itself had already brought the count up to date.
        var shown = count.Text;
        road.Hub.kitchenUpgrade.ShowDessertCount();
        Assert.NotEqual(before, shown);
        Assert.Equal(count.Text, shown);
    }
}
