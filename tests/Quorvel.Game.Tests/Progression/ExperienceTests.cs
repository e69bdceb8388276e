/*
 * Checks how gained experience turns into player levels, rewards and the level-up panel. Each test
 * puts player level and experience straight into the static StaticDataRef, feeds gains through
 * Earn, and reads the result from the same statics, the preferences or the scene's panels. Gains
 * made inside a level scene are held back until the upgrade scene, which is why one test registers
 * its own reduced level scene. Where the level is written by hand and the threshold matters,
 * setPlayerLvl must run afterwards, since the manager keeps the threshold for the current level.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Progression;

public class ExperienceTests
{
    private const string LevelScene = "BreakfastCore";

    /// <summary>A level scene as far as experience goes: the hub, the wallet and an in-level experience manager.</summary>
    private static void BuildLevelScene()
    {
        var datas = RestaurantDatasLoader.Load();
        var hub = HubBuilder.Build(datas);
        // isCore marks the manager as the in-level one, the variant that postpones the level-up
        // panel and its reward.
        ProgressionHubBuilder.AddWalletAndExperience(hub, datas, isCore: true);
    }

    private static void Earn(Road road, int xp)
    {
        // Goes through the hub of the scene now open, so the same helper works after a scene
        // change; the frame that follows lets the scene react before anything is asserted.
        road.Hub.xpManager!.EarnXp(xp, null, false);
        road.Host.Step();
    }

    /// <summary>
    /// The threshold of level 1 is 100 and must be exceeded: 90 + 10 = 100 stays at level 1, while
    /// 90 + 11 = 101 gives level 2 with 1 left. A gain of 250 still gives a single level and keeps
    /// 150.
    /// </summary>
    [Theory]
    [InlineData(90, 10, 1, 100)]
    [InlineData(90, 11, 2, 1)]
    [InlineData(0, 250, 2, 150)]
    public void One_level_at_most_per_gain_and_the_exact_threshold_is_not_enough(int before, int gain, int level, int xpLeft)
    {
        using var road = Road.OnMap();
        (StaticDataRef.playerLvl, StaticDataRef.xpTotal) = (1, before);
        Earn(road, gain);
        Assert.Equal((level, xpLeft), (StaticDataRef.playerLvl, StaticDataRef.xpTotal));
    }

    /// <summary>A threshold of four digits or more must not look like two figures after the slash ("22/8 520").</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fa")]
    [InlineData("zh")]
    public void The_upgrade_scenes_experience_text_shows_the_experience_and_the_needed_amount_as_two_figures(string locale)
    {
        using var road = Road.OnMap(locale: locale);
        road.Go(Road.BreakfastUpgrade);
        var xp = road.Hub.xpManager!;
        (StaticDataRef.playerLvl, StaticDataRef.xpTotal) = (40, 12);
        // Refreshes the manager's threshold after the level was written behind its back; level 40
        // needs 8520, and 12 + 10 gives the 22 before the slash.
        xp.setPlayerLvl();
        Earn(road, 10);
        Assert.Equal("22/8520", xp.xpMenuTxt!.Text);
    }

    [Fact]
    public void The_carried_over_experience_levels_up_again_on_the_next_gain()
    {
        using var road = Road.OnMap();
        (StaticDataRef.playerLvl, StaticDataRef.xpTotal) = (1, 0);
        // 250 gives level 2 and leaves 150, which waits there until another gain. Adding 11 makes
        // 161, one above level 2's threshold of 160, hence level 3 with 1 left.
        Earn(road, 250);
        Earn(road, 11);
        Assert.Equal((3, 1), (StaticDataRef.playerLvl, StaticDataRef.xpTotal));
    }

    [Fact]
    public void Levels_past_the_table_use_its_last_entry()
    {
        using var road = Road.OnMap();
        var table = road.Hub.xpManager!.restaurantDatas!.Main.LevelUpInfo;
        // Level 57 lies beyond the table, so looking it up by level would run off the end; the
        // manager has to stop at index Levels - 1.
        StaticDataRef.playerLvl = 57;
        road.Hub.xpManager.setPlayerLvl();
        Assert.Equal(table.xpTotalPlayerLvl[LevelUpInfo.Levels - 1], road.Hub.xpManager.XpTotalPlayerLvl);
    }

    [Fact]
    public void Experience_counts_in_a_scene_without_an_experience_text()
    {
        using var road = Road.OnMap();
        var xp = road.Hub.xpManager!;
        // Drops the text reference to stand for scenes that have none; the gain must be booked
        // without touching it.
        xp.xpMenuTxt = null;
        (StaticDataRef.playerLvl, StaticDataRef.xpTotal) = (1, 0);
        Earn(road, 40);
        Assert.Equal(40, StaticDataRef.xpTotal);
    }

    [Fact]
    public void Level_ups_inside_a_level_wait_for_the_upgrade_scene_and_pay_every_level_once()
    {
        using var road = Road.WithScene(LevelScene, BuildLevelScene);
        var table = RestaurantDatasLoader.Load().Main.LevelUpInfo;
        (StaticDataRef.playerLvl, StaticDataRef.xpTotal, StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (1, 0, 0, 0);
        road.Go(LevelScene);
        // 101 passes the threshold of 100 and leaves 1; then 1 + 161 = 162 passes 160, so two
        // levels are gained before any reward is paid.
        Earn(road, 101);
        Earn(road, 161);

        // The stored flag carries the pending level-up over to the next scene, while the panel
        // stays hidden here.
        Assert.Equal((3, 1), (StaticDataRef.playerLvl, Prefs.GetInt(XpManager.LvlUpInCoreKey)));
        Assert.False(road.Hub.xpManager!.levelUpPanel!.ActiveSelf);
        // Even a direct request for the reward pays nothing while the level scene is open.
        road.Hub.xpManager.getLevelUpReward();
        Assert.Equal(0, StaticDataRef.coinTotal);

        road.Go(Road.BreakfastUpgrade);
        var panel = road.Hub.xpManager!.lvlupPanel!;
        Assert.True(panel.GameObject.ActiveSelf);
        // Showing the panel resets the flag, so the same level-ups are not announced again.
        Assert.Equal(0, Prefs.GetInt(XpManager.LvlUpInCoreKey));
        road.Host.Advance(2);
        road.Host.Tap("ClaimButton");
        road.Host.Step();

        // Rising from level 1 to 3 pays entries 1 and 2, the index being the level reached minus
        // one. Entry 0 is not part of the sum, and one claim covers both levels.
        var coins = table.coinRewardPlayerLvlUp[1] + table.coinRewardPlayerLvlUp[2];
        var gems = table.gemRewardPlayerLvlUp[1] + table.gemRewardPlayerLvlUp[2];
        Assert.Equal((coins, gems), (StaticDataRef.coinTotal, StaticDataRef.gemTotal));
        // A second request after the claim must leave the coins as they are, because nothing is
        // pending any more.
        road.Hub.xpManager.getLevelUpReward();
        Assert.Equal(coins, StaticDataRef.coinTotal);
    }

    [Fact]
    public void An_unclaimed_reward_is_shown_again_in_the_next_scene()
    {
        using var road = Road.OnMap();
        (StaticDataRef.playerLvl, StaticDataRef.xpTotal, StaticDataRef.coinTotal) = (1, 0, 0);
        Earn(road, 101);
        Assert.True(road.Hub.xpManager!.levelUpPanel!.ActiveSelf);

        // The scene is left without claiming, so the reward has to survive the change and bring
        // the panel up in the new scene.
        road.Go(Road.BreakfastUpgrade);
        Assert.True(road.Hub.xpManager!.levelUpPanel!.ActiveSelf);
        road.Hub.xpManager.lvlupPanel!.ClaimAndClose();
        Assert.True(StaticDataRef.coinTotal > 0);
        // Claiming also empties the pending list; a leftover entry would mean a reward that could
        // be shown or paid again.
        Assert.Empty(PendingLevelRewards.Levels);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_panel_names_the_restaurant_opening_at_the_level_only_while_it_is_locked(int pizzaUnlocked, bool named)
    {
        using var road = Road.OnMap();
        road.Hub.MainSceneDataHandler!.restaurantCategoryUnlock[RestaurantIndex.Pizza] = pizzaUnlocked;
        (StaticDataRef.playerLvl, StaticDataRef.xpTotal) = (2, 0);
        // 161 is one above level 2's threshold and brings level 3, the level at which Pizza opens.
        // The panel names it while its unlock value is 0 and leaves it out once that is 1.
        Earn(road, 161);
        road.Host.Advance(2);

        Assert.Equal(3, StaticDataRef.playerLvl);
        Assert.Equal(named, road.Host.Find("NewRestaurant") is not null);
        Assert.Equal(named, road.Host.Find("Sale1") is not null);
        // The button that leads to the restaurant stays away in both cases, because the free
        // restaurant preference is not set here.
        Assert.Null(road.Host.Find("OpenRestaurantButton"));
    }

    [Fact]
    public void In_the_free_restaurant_group_the_new_restaurant_button_claims_and_leads_to_its_unlock_panel()
    {
        using var road = Road.OnMap();
        Prefs.SetInt(XpManager.FreeRestaurantKey, 1);
        (StaticDataRef.playerLvl, StaticDataRef.xpTotal, StaticDataRef.coinTotal) = (2, 0, 0);
        Earn(road, 161);
        road.Host.Advance(2);

        // In this group the open button takes the place of the claim button, so it must pay the
        // reward as well as lead to Pizza's unlock panel.
        Assert.Null(road.Host.Find("ClaimButton"));
        road.Host.Tap("OpenRestaurantButton");
        road.Host.Step();
        Assert.True(StaticDataRef.coinTotal > 0);
        Assert.True(road.Hub.unlockRestaurant!.unlockRestaurantPanel!.ActiveSelf);
        Assert.Equal(RestaurantIndex.Pizza, road.Hub.unlockRestaurant.restaurantIndex);
    }

    [Theory]
    [InlineData("kitchen")]
    [InlineData("interior row")]
    [InlineData("interior panel")]
    public void An_upgrades_experience_flies_from_where_it_was_bought(string where)
    {
        using var road = Road.OnMap();
        road.Data.SetDataCategory(RestaurantIndex.Breakfast);
        road.Data.maxLvlCategory = 5;
        road.Data.SetOtherLevelInfo();
        road.Go(Road.BreakfastUpgrade);
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal) = (100000, 1000);
        var hub = road.Hub;
        var interior = hub.interiorManager!;
        var element = interior.interiorObjects[0];
        // Each case reads the position before it buys, as the purchase may change or close what is
        // on screen.
        Vector2 from;
        switch (where)
        {
            case "kitchen":
                hub.kitchenUpgrade!.showElemanForUpgarde(0);
                from = hub.kitchenUpgrade.kitchenPanel!.xpTxt!.Transform.WorldCenter;
                hub.kitchenUpgrade.upgradeFunc();
                break;
            case "interior row":
                from = element.Transform.WorldCenter;
                element.BtnUpgrade();
                break;
            default:
                interior.OpenPanelInformation(0);
                from = interior.panelXp!.Transform.WorldCenter;
                // The flag makes the flight start at the panel's experience label; without it the
                // same element starts from its own row.
                element.BtnUpgrade(fromPanel: true);
                break;
        }
        var start = hub.currencyManager!.currencyAnim!.StartTransform!.Transform.Position;
        // The animation's start marker keeps its position after the purchase, and only X and Y are
        // compared.
        Assert.Equal(from, new Vector2(start.X, start.Y));
    }
}
