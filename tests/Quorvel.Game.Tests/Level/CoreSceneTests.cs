using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.Game.Tests.Level;

public sealed class CoreSceneTests : IDisposable
{
    public void Dispose() => Log.ClearHistory();

    [Theory]
    [InlineData(BreakfastCoreScene.Name)]
    [InlineData(PizzaCoreScene.Name)]
    public void Core_scene_opens_by_name_and_its_customers_walk_in_with_their_bubbles(string scene)
    {
        using var host = HeadlessHost.Start(new QuorvelGame(), scene, options: new HostOptions { Seed = 3 });
        var customer = host.Component<Customer>();
        Assert.True(Customer.countOfCustomerInEachLvl > 0);
        host.Advance(20);
        Assert.True(customer.customerCounter >= 1);
        var first = customer.tempCustomers[0].Transform;
        Assert.True(first.GetChild(Customer.FirstBubbleChild).GameObject.ActiveSelf);
    }

    [Fact]
    public void Unserved_breakfast_level_ends_once_every_customer_has_run_out_of_patience()
    {
        // Past the first level's tutorial, whose scripted customers never run out of patience.
        using var road = Progression.Road.OnMap();
        road.Data.isSeenCoreHelpCategory[0] = 1;
        road.Data.UpdateTutorialInfo();
        road.Go(BreakfastCoreScene.Name);
        var host = road.Host;
        var manager = host.Component<Manager>();
        var finisher = host.Component<GameFinisher>();
        var frames = 0;
        while (!finisher.isFinishGame && frames++ < 60 * 300)
            host.Step();
        Assert.True(finisher.isFinishGame);
        Assert.Equal(Customer.countOfCustomerInEachLvl, manager.customerUnsatisfied);
        Assert.True(manager.deltaTimeSpend < manager.timeOfEachLvl);
    }
}
