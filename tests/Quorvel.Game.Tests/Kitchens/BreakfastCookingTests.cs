/*
 * Checks how long the egg in the Breakfast pan takes to fry and to burn. BreakfastMoves opens a
 * level, the test taps the pan, and time runs until another of the pan's objects becomes active.
 * Raw, cooked and burnt are separate objects for each pan, so the state is read from which one is
 * on. Durations are differences of ScaledTime.
 */
using Quorvel.Game.Kitchens.Breakfast;
using Quorvel.Game.Level;
using Quorvel.Game.Tests.Shell;
using Quorvel.Game.Tutorials;
using static Quorvel.Game.Economy.MainEnum;

namespace Quorvel.Game.Tests.Kitchens;

public sealed class BreakfastCookingTests
{
    [Theory]
    [InlineData(1, 5)]
    [InlineData(3, 3)]
    public void A_tapped_pan_fries_for_its_upgraded_time_and_the_egg_burns_ten_to_eleven_seconds_after_it_is_ready(int elementLevel, float seconds)
    {
        using var level = BreakfastMoves.Start(elementLevel: elementLevel);
        level.Advance(1);
        level.Tap(BreakfastKitchenware.friedEggPan);
        var pans = level.Food.friedEggPans;
        var tapped = level.Host.World.Time.ScaledTime;
        Assert.True(pans.raw[0].ActiveSelf);
        Assert.True(level.Food.cookingTimers[0].Object.ActiveSelf);
        level.RunUntil(() => pans.cooked[0].ActiveSelf, 30);
        var ready = level.Host.World.Time.ScaledTime - tapped;
        // Allows the time of a few steps above the nominal value: for level 1, from 5 to 5.06
        // seconds.
        Assert.InRange(ready, seconds + 0.02 - 0.02, seconds + 0.02 + 0.04);
        level.Step(2);
        Assert.False(level.Food.cookingTimers[0].Object.ActiveSelf);
        Assert.True(level.Food.burningTimers[0].Object.ActiveSelf);
        Assert.Equal(Foods.BurnSeconds, level.Food.remainTimeToBurn[0], 0.01);

        // Just short of ten seconds the egg must still be good; the range below then limits when
        // it turns.
        level.Advance(9.9);
        Assert.True(pans.cooked[0].ActiveSelf);
        level.RunUntil(() => pans.burnt[0].ActiveSelf, 3);
        var burnt = level.Host.World.Time.ScaledTime - tapped - ready;
        Assert.InRange(burnt, 10, 11.1);
        Assert.True(pans.burntDrag[0].ActiveSelf);
        Assert.False(pans.cookedDrag[0].ActiveSelf);
        Assert.False(level.Food.burningTimers[0].Object.ActiveSelf);
    }

    [Fact]
    public void In_a_tutorial_level_the_egg_fries_for_seven_seconds_and_never_burns()
    {
        // Setting the seen flag to 0 makes the tutorial run in this level.
        using var level = BreakfastMoves.Start(restaurantLevel: 1, tune: d => d.isSeenCoreHelpCategory[0] = 0);
        var help = level.Host.Component<HelpBreakfast>();
        level.RunUntil(() => help.ButtonTabSkip.GameObject.ActiveInHierarchy, 20);
        // The help has to be skipped before the taps on the kitchen.
        level.Host.TapWhenRead(help.ButtonTabSkip.GameObject);
        level.Tap(BreakfastKitchenware.friedEggTabletop);
        var pans = level.Food.friedEggPans;
        var start = level.Host.World.Time.ScaledTime;
        level.Tap(BreakfastKitchenware.friedEggPan);
        level.RunUntil(() => pans.cooked[0].ActiveSelf, 10);
        Assert.InRange(level.Host.World.Time.ScaledTime - start, FoodsOfBreakfast.TutorialFriedEggSeconds, FoodsOfBreakfast.TutorialFriedEggSeconds + 0.1);
        // Twenty seconds is well past the 11.1 allowed above for burning. The burning timer shows
        // all the same, but the egg stays unburnt.
        level.Advance(20);
        Assert.False(pans.burnt[0].ActiveSelf);
        Assert.True(level.Food.burningTimers[0].Object.ActiveSelf);
    }
}
