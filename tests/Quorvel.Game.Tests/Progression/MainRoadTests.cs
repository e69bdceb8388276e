/*
 * Plays the start of the game as one long road: map, first Breakfast level, result notes, an
 * upgrade, the unlocked second level and back through the map. The steps build on each other's
 * saved state, so their order cannot change. Waits have a time limit, so a scene that does not
 * come up fails the test instead of hanging it.
 */
using Quorvel.AutoPlayer;
using Quorvel.Engine.UI;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Shell;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Tests.Progression;

public class MainRoadTests
{
    private const int DispenserFirstUpgrade = 220;

    [Fact]
    public void From_the_map_through_the_first_level_to_an_upgrade_and_the_next_level_unlocked()
    {
        using var road = Road.OnMap(firstStart: true);
        StaticDataRef.coinTotal = 1000;
        var host = road.Host;

        host.TapWhenRead(host.Get("GoToNextStep"));
        host.Tap("Play0");
        host.Step();
        host.Tap("EnterRestaurantBtn");
        host.AdvanceUntil(() => host.World.ActiveScene?.Name == BreakfastCoreScene.Name, 10);
        Assert.True(new BreakfastPlayer().Play(host, LevelResult.TimeLimitSeconds));

        // The first level ends with its tutorial's notes over the result: read on, then Next.
        var help = host.Component<HelpBreakfast>();
        host.AdvanceUntil(() => help.ButtonTabSkip.GameObject.ActiveInHierarchy, 15);
        host.TapWhenRead(help.ButtonTabSkip.GameObject);
        host.Tap(help.BtnGo);
        host.AdvanceUntil(() => host.World.ActiveScene?.Name == Road.BreakfastUpgrade, 10);
        Assert.Equal(1, road.Data.isSeenCoreHelpCategory[0]);
        host.Advance(2);

        // Read after the level, because playing it can change the balance. The upgrade is then
        // checked by its price of 220 alone.
        var coins = StaticDataRef.coinTotal;
        host.Tap("ShelfJuiceDispenser");
        host.Tap("UpgradeButton");
        Assert.Equal((2, coins - DispenserFirstUpgrade), (road.Data.lvlOfKitchenEleman[0], StaticDataRef.coinTotal));

        host.Tap("GoToLevelKitchen");
        host.Advance(1);
        Assert.True(host.Get("Level 2").GetComponent<Button>()!.Interactable);
        Assert.False(host.Get("Level 3").GetComponent<Button>()!.Interactable);
        Assert.NotNull(host.Find("LockBreak"));

        road.Go(SceneNames.MainScene);
        // The first level's help seen, the map pops up the day's reward.
        var daily = road.Hub.dailyReward!.panel!;
        Assert.True(daily.ActiveSelf);
        host.Tap(daily.Transform.Find("Card/Content/Close")!.GameObject);
        host.Tap("Play0");
        host.Step();
        host.Tap("EnterRestaurantBtn");
        // The same two taps led straight into the level the first time. With level 2 open they
        // have to lead to the upgrade scene.
        host.AdvanceUntil(() => host.World.ActiveScene?.Name == Road.BreakfastUpgrade, 10);
    }
}
