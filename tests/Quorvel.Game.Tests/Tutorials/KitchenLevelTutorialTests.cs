using System.Text.RegularExpressions;
using Quorvel.AutoPlayer;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Platform;
using Quorvel.Game.Level;
using Quorvel.Game.State;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Tests.Tutorials;

public sealed class KitchenLevelTutorialTests
{
    private static string[] Designs(HeadlessHost host) =>
        host.World.Services.Analytics.Recorded.Where(e => e.Kind == AnalyticsKind.Design).Select(e => e.Id).ToArray();

    private static string[] Steps(HeadlessHost host, string category, int level) =>
        Designs(host).Where(id => Regex.IsMatch(id, "^RestaurantTutorial:" + category + ":lvl" + level + ":step[0-9]+$")).ToArray();

    [Fact]
    public void The_automated_player_goes_through_every_pizza_step_then_plays_the_level_from_second_ten()
    {
        var player = new PizzaPlayer();
        using var host = LevelSession.Start(player, PlayerProfile.Load("pizza-steady"), 1);
        var help = host.Component<HelpPizza>();
        Assert.True(help.needHelp);
        Assert.True(player.Play(host, LevelResult.TimeLimitSeconds));
        Assert.True(host.Component<Coin>().star1);
        Assert.Equal(Enumerable.Range(0, help.helpRepo.helpPanel.Count).Select(n => "RestaurantTutorial:Pizza:lvl1:step" + n), Steps(host, "Pizza", 1));
        Assert.Contains("RestaurantTutorial:Pizza:lvl1:stepCompleted", Designs(host));
        Assert.Equal(1, host.Component<DataManager>().isSeenCoreHelpCategory[0]);
        Assert.True(host.Component<Manager>().deltaTimeSpend > KitchenLevelTutorial.ClockRestartSecond);
    }
}
