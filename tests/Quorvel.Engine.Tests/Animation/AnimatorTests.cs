/*
 * Checks how an Animator plays clips: when values land, when events fire, and how replaying, time
 * scale, unknown states and JSON clips behave. Most tests build a Fixture, which starts a headless
 * world holding a small lid and records each clip event with its frame number. They then call Play
 * and step the host by whole frames of 1/60 second, so a time in a clip converts to an exact frame
 * count. The JSON test builds its own UI scene, because its tracks act on UI components.
 */
using System.Numerics;
using Quorvel.Engine.Animation;
using Quorvel.Engine.Hosting;
using Quorvel.Engine.Rendering;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>A lid with an "Idle" loop (default), a once "Open" and a looping "Blink" with events.</summary>
    private sealed class Fixture : IDisposable
    {
        public Fixture(AnimatorTime mode = AnimatorTime.Scaled)
        {
            // The callback runs while Host is still unassigned. The event handler inside it reads
            // Host only when an event is raised, which is why the null-forgiving operator is
            // enough there.
            Host = Hosts.WithScene(() =>
            {
                var lid = new GameObject("Lid");
                Glow = new GameObject("Glow", lid.Transform).AddComponent<SpriteRenderer>();
                Animator = lid.AddComponent<Animator>();
                Animator.TimeMode = mode;
                // Idle is the state the animator is in without any Play call. Its one track holds
                // the rotation at 0, so it leaves the position and scale that the tests measure
                // alone.
                Animator.AddState(new AnimationClip("Idle", loop: true).Rotation("", (0, 0f), (1, 0f)));
                // An empty path addresses the animator's own object, and "Glow" its child of that
                // name. The last key and the "Done" event both fall at 0.5 s, which is 30 frames.
                Animator.AddState(new AnimationClip("Open")
                    .Position("", (0, Vector2.Zero), (0.5f, new Vector2(100, -50)))
                    .Scale("", (0, Vector2.One), (0.5f, new Vector2(2, 2)))
                    .Sprite("Glow", (0, "lid_closed"), (0.25f, "lid_open"))
                    .Active("Glow", (0, true), (0.4f, false))
                    .Event(0.25f, "Half")
                    .Event(0.5f, "Done"));
                Animator.AddState(new AnimationClip("Blink", loop: true, length: 0.5f)
                    .Alpha("Glow", (0, 1f), (0.5f, 0f))
                    .Event(0, "Lap")
                    .Event(0.3f, "Shut"));
                Animator.ClipEvent += e => Events.Add($"{Host!.World.Time.FrameCount}:{e}");
            });
            // Gets the first frame of the world out of the way and drops what it recorded, so a
            // test sees only events that follow its own Play call.
            Host.Step();
            Events.Clear();
        }

        public HeadlessHost Host { get; }
        public Animator Animator { get; private set; } = null!;
        public SpriteRenderer Glow { get; private set; } = null!;
        public List<string> Events { get; } = new();
        public Transform Lid => Animator.Transform;

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void A_played_state_moves_its_tracks_on_time_and_reports_events_on_the_frame_they_fall()
    {
        using var f = new Fixture();
        Assert.Equal("Idle", f.Animator.CurrentStateName);
        var start = f.Host.World.Time.FrameCount;

        f.Animator.Play("Open");
        Assert.Equal("Open", f.Animator.CurrentStateName);
        // No step has run since Play, so Play itself has to apply the keys at time 0.
        Assert.Equal("lid_closed", f.Glow.Sprite);
        f.Host.Step(9);
        // Nine frames are 0.15 s, or 30% of the way to the key at 0.5 s, so X is 30.
        Assert.Equal(9 / 60f / 0.5f * 100, f.Lid.LocalPosition.X, 3);
        Assert.Equal("lid_closed", f.Glow.Sprite);
        f.Host.Step(6);
        // Fifteen frames in total reach 0.25 s exactly, the time of the second sprite key. The
        // object is switched off only at 0.4 s, frame 24.
        Assert.Equal("lid_open", f.Glow.Sprite);
        Assert.True(f.Glow.GameObject.ActiveSelf);
        f.Host.Step(20);

        // By now 35 frames have passed, five more than the clip has. A clip that doesn't loop must
        // hold its last values and not run past them.
        Assert.Equal(new Vector3(100, -50, 0), f.Lid.LocalPosition);
        Assert.Equal(new Vector2(2, 2), f.Lid.LocalScale);
        Assert.False(f.Glow.GameObject.ActiveSelf);
        Assert.True(f.Animator.IsFinished);
        Assert.Equal(new[] { $"{start + 15}:Half", $"{start + 30}:Done" }, f.Events);
    }

    [Fact]
    public void A_loop_reports_its_events_every_lap()
    {
        using var f = new Fixture();
        var start = f.Host.World.Time.FrameCount;

        f.Animator.Play("Blink");
        f.Host.Step(60);

        // A lap lasts 0.5 s, or 30 frames, and 0.3 s is 18 frames. The event at time 0 is raised
        // on the very frame of Play and again as each lap begins, at 30 and 60.
        Assert.Equal(new[] { $"{start}:Lap", $"{start + 18}:Shut", $"{start + 30}:Lap", $"{start + 48}:Shut", $"{start + 60}:Lap" }, f.Events);
        // Frame 60 is the start of the third lap, so alpha is back at its first key, 1, and not at
        // the 0 that ends a lap.
        Assert.Equal(1f, f.Glow.Color.A, 3);
    }

    [Theory]
    [InlineData(AnimatorTime.Scaled, 0f)]
    [InlineData(AnimatorTime.Unscaled, 100f)]
    public void At_time_scale_0_only_an_unscaled_animator_moves(AnimatorTime mode, float expectedX)
    {
        using var f = new Fixture(mode);
        f.Host.World.Time.TimeScale = 0;

        f.Animator.Play("Open");
        // One real second outlasts the 0.5 s clip, so the unscaled animator stands at its last
        // key, X = 100, while the scaled one hasn't left 0.
        f.Host.Advance(1);

        Assert.Equal(expectedX, f.Lid.LocalPosition.X, 3);
    }

    [Fact]
    public void Replaying_carries_on_a_running_state_restarts_a_finished_one_and_re_enabling_restarts_the_default()
    {
        using var f = new Fixture();
        f.Animator.Play("Open");
        f.Host.Step(15);
        f.Animator.Play("Open");
        // Fifteen frames had run before the second Play. Keeping 0.25 s shows that playing the
        // running state again doesn't rewind it.
        Assert.Equal(0.25f, f.Animator.StateTime, 3);
        // This brings the total to 45 frames, or 0.75 s, which is past the end, so the next Play
        // finds a finished state and starts it from 0.
        f.Host.Step(30);
        f.Animator.Play("Open");
        Assert.Equal(0f, f.Animator.StateTime);
        // The second argument is a fraction of the clip, not seconds: 0.5 of 0.5 s gives 0.25 s.
        // Given explicitly, it moves even a state that is already running.
        f.Animator.Play("Open", 0.5f);
        Assert.Equal(0.25f, f.Animator.StateTime, 3);

        // No step runs between these lines and the asserts, so the return to the default state has
        // to happen in the setter.
        f.Animator.Enabled = false;
        f.Animator.Enabled = true;
        Assert.Equal("Idle", f.Animator.CurrentStateName);
        Assert.Equal(0f, f.Animator.StateTime);
    }

    [Fact]
    public void An_unknown_state_is_logged_once_and_changes_nothing()
    {
        using var f = new Fixture();
        Log.ClearHistory();

        f.Animator.Play("Shine");
        f.Animator.Play("Shine");
        f.Host.Step();

        Assert.Equal("Idle", f.Animator.CurrentStateName);
        // Two Play calls with the same unknown name must leave a single log entry.
        Assert.Single(Log.Entries, e => e.Message.Contains("'Shine'"));
    }

    [Fact]
    public void A_clip_described_in_json_drives_ui_alpha_and_colour_with_stepped_keys()
    {
        // The JSON gives no length, so it has to come from the latest time in the clip, which is
        // 1. The colour keys mix three and four components, and that track steps where the others
        // blend.
        const string json = """
            {
              "name": "Pulse", "loop": false,
              "tracks": [
                { "path": "", "property": "Alpha", "keys": [ { "time": 0, "value": [0] }, { "time": 1, "value": [1] } ] },
                { "path": "Badge", "property": "Color", "interpolation": "Step",
                  "keys": [ { "time": 0, "value": [1, 0, 0] }, { "time": 0.5, "value": [0, 1, 0, 0.5] } ] },
                { "path": "Badge", "property": "Position", "keys": [ { "time": 0, "value": [0, 0] }, { "time": 1, "value": [40, 0] } ] }
              ],
              "events": [ { "time": 1, "name": "Pulsed" } ]
            }
            """;
        CanvasGroup group = null!;
        Image badge = null!;
        Animator animator = null!;
        using var host = Hosts.WithScene(() =>
        {
            var panel = new GameObject("Panel", Widgets.Canvas("Canvas").Transform);
            group = panel.AddComponent<CanvasGroup>();
            badge = new GameObject("Badge", panel.Transform).AddComponent<Image>();
            // With a RectLayout on the badge, its Position track drives AnchoredPosition, which is
            // checked at the end.
            badge.GameObject.AddComponent<RectLayout>().Set(Vector2.Zero, Vector2.Zero, new Vector2(10, 10), new Vector2(50, 50));
            animator = panel.AddComponent<Animator>();
        });
        var clip = AnimationClip.FromJson(json);
        animator.AddState(clip);
        Assert.Equal(1f, clip.Length);

        animator.Play("Pulse");
        // Thirty frames are 0.5 s, half the clip: alpha is 0.5 and X is 20 of 40. The stepped
        // colour has just reached its second key and takes it whole, with no blend.
        host.Step(30);

        Assert.Equal(0.5f, group.Alpha, 2);
        Assert.Equal(new Color(0, 1, 0, 0.5f), badge.Color);
        Assert.Equal(20f, badge.GetComponent<RectLayout>()!.AnchoredPosition.X, 3);
    }
}
