/*
 * Plays core scenes on a headless host and checks that customers walk in with their bubbles, that
 * the backdrop fills the screen, and that an unserved level ends. The first two tests start the
 * real game on a named scene with seed 3. The last one reaches its scene from the map through a
 * progression, because the tutorial state has to be set before the level loads. The tests move the
 * scene on themselves with Step or Advance and then read the components' state.
 */
using System.Numerics;
using Quorvel.Engine;
using Quorvel.Engine.Hosting;
using Quorvel.Game.Level;
using Quorvel.Game.Scenes.Core;
using Quorvel.Game.Shell;

namespace Quorvel.Game.Tests.Level;

public sealed class CoreSceneTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the log history is cleared after every one of
    /// them.
    /// </summary>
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

    [Theory]
    [InlineData(BreakfastCoreScene.Name)]
    [InlineData(PizzaCoreScene.Name)]
    [InlineData(RamenCoreScene.Name)]
    [InlineData(SeafoodCoreScene.Name)]
    [InlineData(HabibiHouseCoreScene.Name)]
    public void A_level_fits_its_backdrop_to_the_screen_and_leaves_the_kitchen_and_the_customers_at_their_scale(string scene)
    {
        using var host = HeadlessHost.Start(new QuorvelGame(), scene, options: new HostOptions { Seed = 3 });
        host.Step();
        var fix = host.Component<myReferenceManager>().fixRatio!;
        var backdrop = fix.bg.Transform;
        // The backdrop's local corners, mapped through its transform, must land on (0, 0) and
        // (1920, 1080) to within 0.01.
        AssertNear(Vector2.Zero, backdrop.TransformPoint(new Vector2(backdrop.LocalRect.X, backdrop.LocalRect.Y)));
        AssertNear(new Vector2(1920, 1080), backdrop.TransformPoint(new Vector2(backdrop.LocalRect.Right, backdrop.LocalRect.Bottom)));

        var draggables = host.Components<Draggable>(includeInactive: true).Select(d => d.Transform).ToList();
        var customers = host.Component<Customer>().tempCustomers.Select(c => c.Transform).ToList();
        Assert.NotEmpty(draggables);
        // The leading entries are compared as a set because the draggables may come in any order;
        // the customers must follow them in exactly their own order.
        Assert.True(fix.dragObject.Take(draggables.Count).ToHashSet().SetEquals(draggables));
        Assert.Equal(customers, fix.dragObject.Skip(draggables.Count));
        Assert.All(fix.dragObject, t => Assert.Equal(Vector2.One, t.LocalScale));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 0.01f);
        Assert.Equal(expected.Y, actual.Y, 0.01f);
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
        // The cap of 18,000 steps turns a level that never ends into a failed assert instead of a
        // hang.
        while (!finisher.isFinishGame && frames++ < 60 * 300)
            host.Step();
        Assert.True(finisher.isFinishGame);
        Assert.Equal(Customer.countOfCustomerInEachLvl, manager.customerUnsatisfied);
        // Time left on the clock shows that the lost customers ended the level, not the time
        // limit.
        Assert.True(manager.deltaTimeSpend < manager.timeOfEachLvl);
    }
}
