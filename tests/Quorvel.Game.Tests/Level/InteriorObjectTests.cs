/*
 * Checks how interior elements are drawn when a level opens on stored progress. Breakfast starts
 * the breakfast scene on arrays that each test has edited, and Art finds one element's drawing by
 * its id. Time is then stepped to see when the look changes.
 */
using Quorvel.Game.Art;
using Quorvel.Game.Level;
using Quorvel.Game.Progression;
using Quorvel.Game.Scenes.Core;

namespace Quorvel.Game.Tests.Level;

public class InteriorObjectTests
{
    private const int Sofa = 6;
    private const int Clock = 10;

    private static CoreWorld Breakfast(Action<Game.State.DataManager> edit) =>
        CoreWorld.Start(new BreakfastCoreScene(), d =>
        {
            FakeRestaurant.Mirror(d);
            edit(d);
        });

    private static SpineObjectInterior Art(CoreWorld level, int id) =>
        level.Host.Component<InteriorObjectManager>().interiorObjects.Single(o => o.Id == id).interiorObjectSpine!;

    [Fact]
    public void A_level_reached_since_the_last_visit_starts_at_the_old_look_and_changes_once_after_a_while()
    {
        // Each pair is the level reached and the level last shown, so both elements have one
        // change outstanding.
        using var level = Breakfast(d =>
        {
            (d.lvlOfInteriorEleman[Sofa], d.activatedInCoreInteriorEleman[Sofa]) = (2, 1);
            (d.lvlOfInteriorEleman[Clock], d.activatedInCoreInteriorEleman[Clock]) = (3, 2);
        });
        level.Host.Step();
        var sofa = Art(level, Sofa);
        // Only the sofa waits in its old look 1; the clock shows 3 at once, and the sofa's stored
        // shown level is already 2 before its picture changes.
        Assert.Equal((1, 3, 2), (sofa.ShownLevel, Art(level, Clock).ShownLevel, level.Data.activatedInCoreInteriorEleman[Sofa]));
        Assert.False(sofa.messyThing!.ActiveSelf);

        level.Host.Advance(SpineObjectInterior.ArrivalWait - 1);
        Assert.Equal(1, sofa.ShownLevel);
        // One second short of the wait plus 1.5 lands half a second past it.
        level.Host.Advance(1.5);
        Assert.Equal(2, sofa.ShownLevel);
    }

    [Fact]
    public void A_running_first_upgrade_hides_the_element_and_clears_its_clutter()
    {
        using var level = Breakfast(d => d.remainTimeOfInteriorEleman[Clock] = "2030-01-01 00:00:00");
        level.Host.Advance(0.2);
        var clock = Art(level, Clock);
        Assert.False(clock.picture!.GameObject.ActiveSelf);
        Assert.False(clock.messyThing!.ActiveSelf);
        Assert.True(Art(level, Sofa).messyThing!.ActiveSelf);
        Assert.Equal(InteriorArtNames.Levels("Breakfast", "Sofa")[0], ((Engine.Rendering.SpriteRenderer)Art(level, Sofa).picture!).Sprite);
    }
}
