using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.Game.Tests.Level;

public sealed class CoreSceneTests
{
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
        if (Environment.GetEnvironmentVariable("QUORVEL_SHOTS") is { } folder)
            host.Screenshot(Path.Combine(folder, scene + ".png"));
        host.Dispose();
        Log.ClearHistory();
    }
}
