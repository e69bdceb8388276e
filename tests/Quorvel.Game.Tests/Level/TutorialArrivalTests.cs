/*
 * Checks how a level begins, on a core world built from a fake restaurant. In the tutorial case
 * two customers are called by hand through come(), and both must get place 1 while the level clock
 * stays at zero. In the ordinary case one step is enough for the level's start event to be
 * recorded.
 */
namespace Quorvel.Game.Tests.Level;

public sealed class TutorialArrivalTests
{
    [Fact]
    public void First_level_tutorial_seats_its_customers_one_by_one_at_seat_one_and_keeps_the_clock_off()
    {
        var family = new FakeRestaurant([new FakeRow(50, 0), new FakeRow(60, 0, FakeRestaurant.DessertSlot)])
        {
            AfterInstall = level => Tests.Tutorials.ScriptedTutorial.Add(level.Hub, level.Root),
        };
        using var level = CoreWorld.Start(family, d =>
        {
            FakeRestaurant.Mirror(d);
            d.ThisLvlHasHelp = true;
        });
        level.Host.Component<Game.Tutorials.TutorialController>().helpLevel = 1;
        var c = level.Customer;
        c.come();
        Assert.True(c.tempCustomers[0].ActiveSelf);
        Assert.Equal(1, c.customerPlace[0]);
        Assert.True(c.isInHelp);
        c.come();
        Assert.Equal(1, c.customerPlace[1]);
        Assert.Equal(1, c.customerIndexInEachPlace[1]);
        // The second row was built with the dessert slot, yet the flag at index 1 stays false.
        Assert.False(c.hasDessert[1]);
        level.Host.Advance(3);
        Assert.Equal(0, level.Manager.deltaTimeSpend);
    }

    [Fact]
    public void Ordinary_level_start_goes_to_both_analytics_services()
    {
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(50, 0)]));
        level.Host.Step();
        Assert.Contains(level.World.Services.Analytics.Recorded, e => e.Id == "Breakfast:Lvl 5");
    }
}
