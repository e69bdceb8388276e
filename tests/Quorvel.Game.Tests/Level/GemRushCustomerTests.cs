/*
 * Runs one Gem Rush guest through a scripted level and checks which icons and bars over the seat
 * show before and after the tip window closes.
 */
using Quorvel.Engine;
using Quorvel.Game.Level;

namespace Quorvel.Game.Tests.Level;

public sealed class GemRushCustomerTests
{
    [Fact]
    public void Gem_rush_customer_has_no_tip_bar_and_loses_its_gem_when_the_tip_window_is_used_up()
    {
        using var level = CoreWorld.Start(new FakeRestaurant([new FakeRow(1, 0)], length: 200, patience: 10),
            beforeLoad: _ => Prefs.SetInt(GemRush.IsGemRushKey, 1));
        var c = level.Customer;
        Assert.Null(c.tipTimeBar[0]);
        var move = c.customerMove[0];
        Assert.False(move.tipTimerBar.GameObject.ActiveSelf);
        Assert.True(move.gemIcon.ActiveSelf);
        Assert.False(move.tipIcon.ActiveSelf);
        level.RunUntil(() => c.customerCounter == 1);
        level.RunUntil(() => c.tipTimer[0] <= 0);
        Assert.True(move.activeGem.ActiveSelf);
        // Patience counts down from timeToWaitEachLvl, so this waits until the tip window plus
        // half a second has been spent.
        level.RunUntil(() => c.customerWaitingTime[0] < c.timeToWaitEachLvl - c.tipTime - 0.5f);
        Assert.False(move.activeGem.ActiveSelf);
    }
}
