/*
 * Checks the visual effects around upgrades and level-ups: that they start, play the right
 * animations and are put away again. Upgrade takes a restaurant to its upgrade scene with plenty
 * of money, and AssertSparkling compares a sparkle player's draw with what its skeleton is really
 * playing. The tests advance the host's clock by chosen amounts, so their numbers depend on how
 * long each effect lasts.
 */
using Quorvel.Engine;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes.Progression;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Progression;

public class ProgressionEffectTests
{
    private const int JuiceDispenser = 0;
    private const int Element = 0;
    private const int Seconds = 5;

    /// <summary>A sparkle player runs when it is on and plays its draw of distinct bursts, one a track.</summary>
    private static void AssertSparkling(PlayMultiAnimationSpine? sparkles)
    {
        Assert.NotNull(sparkles);
        Assert.True(sparkles.GameObject.ActiveSelf, sparkles.GameObject.Name + " is not shown");
        // The draw holds indexes into animationsShouldPlay. Counting the distinct ones shows that
        // enough were drawn and that repeats did not make up the number.
        Assert.Equal(sparkles.howMuchParticlesWeNeed, sparkles.playList.Distinct().Count());
        // A position in the draw is also its track: if playList[1] is 4, track 1 must be playing
        // animationsShouldPlay[4].
        for (var track = 0; track < sparkles.playList.Count; track++)
            Assert.Equal(sparkles.animationsShouldPlay[sparkles.playList[track]], sparkles.skeletnAnimation!.AnimationState.GetCurrent(track)?.AnimationName);
    }

    /// <summary>
    /// A missing effect gives null instead of throwing, and AssertSparkling then reports it.
    /// </summary>
    private static PlayMultiAnimationSpine? Sparkles(GameObject? effect) => effect?.GetComponent<PlayMultiAnimationSpine>();

    /// <summary>
    /// The order matters: the category is chosen first because the level data and UpgradeName
    /// belong to it, and the level information is derived again after the maximum changes. The
    /// balance and player level are set after the scene has loaded.
    /// </summary>
    private static Road Upgrade(int restaurant, int maxLevel = 5)
    {
        var road = Road.OnMap();
        road.Data.SetDataCategory(restaurant);
        road.Data.maxLvlCategory = maxLevel;
        road.Data.SetOtherLevelInfo();
        road.Go(road.Data.UpgradeName);
        (StaticDataRef.coinTotal, StaticDataRef.gemTotal, StaticDataRef.playerLvl) = (100000, 100000, 40);
        return road;
    }

    /// <summary>
    /// From level 1 the upgrade also shows the second effect on the card; from level 3 it does not.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void A_kitchen_upgrade_sparkles_over_the_card_and_its_shelf_and_the_sparkles_go_by_themselves(int level, bool afterShown)
    {
        using var road = Upgrade(RestaurantIndex.Breakfast);
        // Set before the card is opened, so the card shows the upgrade that belongs to this level.
        road.Data.lvlOfKitchenEleman[JuiceDispenser] = level;
        var kitchen = road.Hub.kitchenUpgrade!;
        kitchen.showElemanForUpgarde(JuiceDispenser);

        road.Host.Tap("UpgradeButton");
        road.Host.Step();

        var panel = kitchen.kitchenPanel!;
        AssertSparkling(Sparkles(panel.beforeParticle));
        AssertSparkling(Sparkles(kitchen.shelfsItem[JuiceDispenser].upgradeParticle));
        Assert.Equal(afterShown, panel.afterParticle!.ActiveSelf);
        road.Host.Advance(1.5);
        // All three effects must have switched themselves off, since nothing in the test hides
        // them.
        Assert.False(panel.beforeParticle!.ActiveSelf || panel.afterParticle.ActiveSelf || kitchen.shelfsItem[JuiceDispenser].upgradeParticle!.ActiveSelf);
    }

    [Fact]
    public void A_first_interior_upgrade_cleans_up_with_sparkles_changes_look_by_its_transition_and_shines_when_its_time_is_over()
    {
        using var road = Upgrade(RestaurantIndex.Pizza, maxLevel: 2);
        var interior = road.Hub.interiorManager!;
        var item = interior.interiorObjects[Element];
        // Replaces the upgrade times with five seconds each, so the wait of Seconds + 1 below is
        // sure to pass the end.
        item.element.timeOfEachUpgrade = [Seconds, Seconds, Seconds];
        interior.OpenInterior();

        item.BtnUpgrade();
        road.Host.Step();

        AssertSparkling(item.vfxClean);
        var art = item.spineObjectInterior!;
        // The transition from level 0 plays while the upgrade is running; the shine has to stay
        // dark until the time is over.
        Assert.Equal(SpineObjectInterior.TransitionState(0), art.transitionAnimator!.CurrentStateName);
        Assert.False(art.shiningVfx!.ActiveSelf);
        road.Host.Advance(Seconds + 1);
        Assert.Equal(1, item.Level);
        AssertSparkling(Sparkles(art.shiningVfx));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skipped_interior_upgrade_has_no_shine_and_sparkles_in_the_panel_only_when_skipped_from_there(bool fromPanel)
    {
        using var road = Upgrade(RestaurantIndex.Pizza, maxLevel: 2);
        var interior = road.Hub.interiorManager!;
        var item = interior.interiorObjects[Element];
        interior.OpenInterior();
        item.BtnUpgrade();
        // One second into an upgrade that keeps its normal time, so reaching level 1 below is due
        // to the skip.
        road.Host.Advance(1);

        item.FinishNowBtn(fromPanel);
        road.Host.Step();

        Assert.Equal(1, item.Level);
        Assert.False(item.spineObjectInterior!.shiningVfx!.ActiveSelf);
        Assert.Equal(fromPanel, interior.particleFinishNowPanel!.ActiveSelf);
    }

    [Fact]
    public void The_level_up_panel_explodes_then_lights_its_title_shine_and_highlights_and_puts_them_away_on_claim()
    {
        using var road = Road.OnMap();
        (StaticDataRef.playerLvl, StaticDataRef.xpTotal) = (1, 0);
        // One point more than the level needs, starting from 0, so the level-up is certain.
        road.Hub.xpManager!.EarnXp(road.Hub.xpManager.XpTotalPlayerLvl + 1, null, false);
        var panel = road.Hub.lvlupPanel!;
        // The panel appears in stages: nothing at 0.2 seconds, the explosion without the shine at
        // 0.7, and everything lit at 1.9.
        road.Host.Advance(0.2);
        Assert.False(panel.levelupExplode!.GameObject.ActiveSelf || panel.levelupTypo!.ActiveSelf);

        road.Host.Advance(0.5);
        Assert.Equal(LvlupPanel.ExplodeAnimation, panel.levelupExplode.AnimationState.GetCurrent(0)?.AnimationName);
        Assert.False(panel.levelupShine!.ActiveSelf);
        road.Host.Advance(1.2);
        GameObject[] lit = [panel.levelupTypo!, panel.levelupShine, panel.coinIcon!, panel.gemIcon!, panel.coinHilight!, panel.gemHightlight!];
        Assert.All(lit, piece => Assert.True(piece.ActiveSelf, piece.Name));

        road.Host.Tap("ClaimButton");
        road.Host.Step();
        // The explosion is added to the list here because claiming has to hide it along with the
        // lit pieces.
        Assert.All(lit.Append(panel.levelupExplode.GameObject), piece => Assert.False(piece.ActiveSelf, piece.Name));
    }

    [Fact]
    public void The_sparkle_player_draws_distinct_bursts_each_showing_and_a_new_showing_waits_its_whole_time_again()
    {
        using var road = Road.OnMap();
        var sparkles = SparkleBurst.Build(Scenes.Ui.Layer("Test", 0).Transform, "Sparkles", default, 100, seconds: 1);
        sparkles.howMuchParticlesWeNeed = SparkleBurst.Bursts;

        sparkles.GameObject.SetActive(true);
        AssertSparkling(sparkles);
        road.Host.Advance(0.6);
        // Hiding and showing again restarts the one-second life. After another 0.6 seconds the
        // total is 1.2, yet the player is still visible; only 1.2 seconds after the second showing
        // is it gone.
        sparkles.GameObject.SetActive(false);
        sparkles.GameObject.SetActive(true);
        road.Host.Advance(0.6);
        Assert.True(sparkles.GameObject.ActiveSelf);
        road.Host.Advance(0.6);
        Assert.False(sparkles.GameObject.ActiveSelf);

        // Asking for no bursts must also clear the tracks, or animations from the earlier showing
        // would go on playing.
        sparkles.howMuchParticlesWeNeed = 0;
        sparkles.GameObject.SetActive(true);
        Assert.Empty(sparkles.playList);
        Assert.All(Enumerable.Range(0, SparkleBurst.Bursts), track => Assert.Null(sparkles.skeletnAnimation!.AnimationState.GetCurrent(track)));
    }
}
