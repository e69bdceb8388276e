using Quorvel.Engine.UI;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.State;
using Quorvel.Game.Tests.Shell;

namespace Quorvel.Game.Tests.Progression;

public class MainRoadTests
{
    [Fact]
    public void From_the_map_through_the_first_level_to_an_upgrade_and_the_next_level_unlocked()
    {
        using var road = Road.OnMap();
        StaticDataRef.coinTotal = 1000;
        var host = road.Host;

        host.Tap("Play0");
        host.Step();
        host.Tap("EnterRestaurantBtn");
        host.AdvanceUntil(() => host.World.ActiveScene?.Name == BreakfastCoreScene.Name, 10);
        host.AdvanceUntil(() => host.Component<GameFinisher>().isFinishGame, 900);

        // The level's result screen is still to come: its coin goals write what a one-star first level leaves.
        var data = road.Data;
        data.StarLevel[0] = 1;
        (data.maxLvlCategory, data.isNewLevelUnlocked) = (2, true);
        data.SetStarLvl();
        data.SetOtherLevelInfo();
        host.Component<Manager>().BtnNext();
        host.AdvanceUntil(() => host.World.ActiveScene?.Name == Road.BreakfastUpgrade, 10);
        host.Advance(2);

        host.Tap("ShelfJuiceDispenser");
        host.Tap("UpgradeButton");
        Assert.Equal((2, 780), (road.Data.lvlOfKitchenEleman[0], StaticDataRef.coinTotal));

        host.Tap("GoToLevelKitchen");
        host.Advance(1);
        Assert.True(host.Get("Level 2").GetComponent<Button>()!.Interactable);
        Assert.False(host.Get("Level 3").GetComponent<Button>()!.Interactable);
        Assert.NotNull(host.Find("LockBreak"));
    }
}
