/*
 * Plays the first level of one restaurant with its automated player while a behaviour added to the
 * same session checks, frame by frame, whether the tap-anywhere text lies over something the
 * player must touch. The session has to start first, because the watcher gets its tutorial
 * controller from it. Overlaps are gathered as messages instead of failing on the spot, so a
 * single run reports them together once the level has been played.
 */
using Quorvel.AutoPlayer;
using Quorvel.Engine;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using Quorvel.Game.Tutorials;

namespace Quorvel.Game.Tests.Tutorials;

/// <summary>The "tap anywhere" hint of the level tutorials, watched through each first level as the automated player plays it.</summary>
public sealed class ContinueHintTests
{
    /// <summary>Each frame the hint shows: what of the step or the next one it covers, and which touch areas.</summary>
    private sealed class HintWatch : Behaviour
    {
        public TutorialController Help = null!;
        /// <summary>
        /// A set, since the same overlap recurs on many frames and should be reported once.
        /// </summary>
        public SortedSet<string> Faults { get; } = [];
        public int StepsSeen;

        protected override void Update()
        {
            // The pattern also turns away a null text, so only frames with both the text and the
            // skip button visible are judged.
            if (Help.TextClickToContinue is not { ActiveInHierarchy: true } shown || !Help.ButtonTabSkip.GameObject.ActiveInHierarchy)
                return;
            StepsSeen++;
            var hint = shown.GetComponent<RectLayout>()!.WorldRect;
            var steps = Help.helpRepo.helpPanel;
            var at = Help.GetType().Name + " step " + Help.step;
            // Near the end of the list Take(2) simply yields fewer steps, so the last step needs
            // no special case.
            foreach (var point in steps.Skip(Help.step).Take(2).SelectMany(ContinueHintPlace.HandPoints))
            {
                if (hint.Contains(point))
                    Faults.Add($"{at}: the hint covers the hand's point {point}");
            }
            foreach (var area in GameObject.World.FindObjectsOfType<BoxCollider2D>().Where(c => c.GameObject.ActiveInHierarchy))
            {
                // Both sides must be positive: areas that merely share an edge pass.
                if (hint.Intersect(ContinueHintPlace.Bounds(area)) is { Width: > 0, Height: > 0 })
                    Faults.Add($"{at}: the hint covers {area.GameObject.Name}");
            }
        }
    }

    private static RestaurantPlayer PlayerFor(string restaurant) => restaurant switch
    {
        "Breakfast" => new BreakfastPlayer(),
        "Pizza" => new PizzaPlayer(),
        "Ramen" => new RamenPlayer(),
        _ => new HabibiHousePlayer(),
    };

    [Theory]
    [InlineData("Breakfast")]
    [InlineData("Pizza")]
    [InlineData("Ramen")]
    [InlineData("HabibiHouse")]
    public void The_tap_anywhere_hint_covers_no_item_to_tap_or_drag_nor_what_the_hand_points_at(string restaurant)
    {
        var player = PlayerFor(restaurant);
        using var host = LevelSession.Start(player, PlayerProfile.Load(restaurant.ToLowerInvariant() + "-steady"), 1);
        var watch = new GameObject("HintWatch").AddComponent<HintWatch>();
        watch.Help = host.Components<TutorialController>().First();

        Assert.True(player.Play(host, AutoPlayer.LevelResult.TimeLimitSeconds));

        // Guards against an empty pass: with no hint ever shown, Faults would be empty too.
        Assert.True(watch.StepsSeen > 0);
        Assert.True(watch.Faults.Count == 0, string.Join(Environment.NewLine, watch.Faults));
    }
}
