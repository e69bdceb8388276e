/*
 * Checks the developer shortcut on a simulated game: its controls depend on a stored preference,
 * and its action sets wallet, player level and restaurant progress.
 */
using Quorvel.Engine;
using Quorvel.Game.Progression;
using Quorvel.Game.Shell;
using Quorvel.Game.State;

namespace Quorvel.Game.Tests.Progression;

public class DeveloperModeTests
{
    [Fact]
    public void The_shortcut_controls_exist_only_in_developer_mode_which_is_off_at_first()
    {
        using var road = Road.OnMap();
        Assert.False(DeveloperMode.IsOn);
        Assert.Null(road.Host.Find("DeveloperShortcut"));
        // Writing the preference is followed by a scene load, so the next lookup runs on a newly
        // opened map.
        Prefs.SetInt(DeveloperMode.Key, 1);
        road.Go(SceneNames.MainScene);
        Assert.NotNull(road.Host.Find("DeveloperShortcut"));
        road.Go(Road.BreakfastUpgrade);
        Assert.NotNull(road.Host.Find("DeveloperShortcut"));
    }

    [Fact]
    public void The_shortcut_fills_the_wallet_and_opens_the_levels_of_the_first_four_restaurants()
    {
        using var road = Road.OnMap();
        StaticDataRef.playerLvl = 5;
        road.Hub.enterRestaurant!.coinGemSet();

        Assert.Equal((DeveloperMode.RichAmount, DeveloperMode.RichAmount, DeveloperMode.PlayerLevel), (StaticDataRef.coinTotal, StaticDataRef.gemTotal, StaticDataRef.playerLvl));
        // Restaurants 0 to 3 reach level 40, while the fifth keeps 1.
        Assert.Equal([40, 40, 40, 40, 1], Enumerable.Range(0, RestaurantIndex.Count).Select(r => road.Data.Handler(r).MaxLvlNumber));
    }
}
