/*
 * Checks when entries on a track start, complete and end, and which one counts as current. Tests
 * queue entries on the puppet's animation state, advance the host, and collect events through
 * handlers or ask GetCurrent. The expected times come from the rig's durations: 0.5 seconds for
 * "raise" and 1 for "idle". Handlers need attaching before the event they watch for, as Start can
 * fire within the call that sets an animation.
 */
namespace Quorvel.Engine.Tests.Skeletons;

public class TrackQueueTests
{
    [Fact]
    public void Queued_entries_start_when_a_one_shot_completes_or_after_their_delay_behind_a_loop()
    {
        using var host = PuppetRig.Start(out var puppet);
        var started = new List<(string Name, double At)>();
        var state = puppet.AnimationState;
        state.Start += e => started.Add((e.AnimationName, host.World.Time.ScaledTime));

        state.SetAnimation(0, "raise", false);
        state.AddAnimation(0, "wave", true, 0);
        // "raise" completes at 0.5, which starts "wave". The delay of 0.3 counts from the start of
        // that loop, not from this call, so "idle" begins at 0.8.
        state.AddAnimation(0, "idle", true, 0.3f);
        host.Advance(0.25);
        Assert.Equal("raise", state.GetCurrent(0)?.AnimationName);
        host.Advance(1);

        Assert.Equal(new[] { "raise", "wave", "idle" }, started.Select(s => s.Name));
        Assert.Equal(0.5, started[1].At, 0.02);
        Assert.Equal(0.8, started[2].At, 0.02);
        Assert.Equal("idle", state.GetCurrent(0)?.AnimationName);
    }

    [Fact]
    public void An_entry_queued_behind_a_loop_with_no_delay_waits_for_the_end_of_the_loop_under_way()
    {
        using var host = PuppetRig.Start(out var puppet);
        var state = puppet.AnimationState;
        state.SetAnimation(0, "idle", true);
        // The loop is 0.3 seconds into its second pass, which ends at 2.0. The advances below
        // reach 1.9, still "idle", and then 2.1, by when "raise" has taken over.
        host.Advance(1.3);

        state.AddAnimation(0, "raise", false, 0);
        host.Advance(0.6);
        Assert.Equal("idle", state.GetCurrent(0)?.AnimationName);
        host.Advance(0.2);
        Assert.Equal("raise", state.GetCurrent(0)?.AnimationName);
    }

    [Fact]
    public void A_loop_completes_every_cycle_and_a_one_shot_completes_once_then_stays_current()
    {
        using var host = PuppetRig.Start(out var puppet);
        var state = puppet.AnimationState;
        var loop = state.SetAnimation(0, "idle", true);
        var once = state.SetAnimation(1, "raise", false);
        var completes = new List<string>();
        state.Complete += e => completes.Add(e.AnimationName);
        var ended = false;
        once.End += _ => ended = true;

        // The one-second loop completes at 1 and 2 and is halfway through its third pass. The
        // one-shot completes at 0.5 and then stays current; End does not fire, because nothing has
        // replaced it.
        host.Advance(2.5);

        Assert.Equal(2, completes.Count(n => n == "idle"));
        Assert.Equal(1, completes.Count(n => n == "raise"));
        Assert.True(once.IsComplete);
        Assert.Same(once, state.GetCurrent(1));
        Assert.False(ended);
        Assert.Equal(0.5f, loop.AnimationTime, 0.05f);
    }

    [Fact]
    public void Setting_an_animation_drops_the_queue_and_ends_the_entry_it_replaces()
    {
        using var host = PuppetRig.Start(out var puppet);
        var state = puppet.AnimationState;
        var first = state.SetAnimation(0, "idle", true);
        // Had it stayed queued, its 0.1-second delay would have run out well within the second
        // advanced below and added a "start wave" entry.
        var queued = state.AddAnimation(0, "wave", true, 0.1f);
        var events = new List<string>();
        first.End += e => events.Add("end " + e.AnimationName);
        queued.Start += e => events.Add("start " + e.AnimationName);

        state.SetAnimation(0, "raise", false);
        host.Advance(1);

        Assert.Equal(new[] { "end idle" }, events);
        Assert.Equal("raise", state.GetCurrent(0)?.AnimationName);
    }

    [Fact]
    public void A_complete_handler_may_queue_the_next_animation_itself()
    {
        using var host = PuppetRig.Start(out var puppet);
        var state = puppet.AnimationState;
        // The handler replaces the entry while its completion is being reported, so the track must
        // accept a change in the middle of its own update and keep it.
        state.SetAnimation(0, "raise", false).Complete += _ => state.SetAnimation(0, "wave", true);

        host.Advance(0.6);

        Assert.Equal("wave", state.GetCurrent(0)?.AnimationName);
    }

    [Fact]
    public void Tracks_report_their_current_animation_by_index_and_cleared_tracks_report_none()
    {
        using var host = PuppetRig.Start(out var puppet);
        var state = puppet.AnimationState;
        state.SetAnimation(0, "idle", true);
        // On an empty track an added entry is current right away, even though its delay has not
        // passed; after one frame "smile" is already reported.
        state.AddAnimation(14, "smile", false, 0.5f);
        state.SetAnimation(3, "wave", true);

        state.ClearTrack(3);
        host.Step();

        var names = Enumerable.Range(0, 15).Select(t => state.GetCurrent(t)?.AnimationName).ToArray();
        Assert.Equal("idle", names[0]);
        Assert.Equal("smile", names[14]);
        Assert.Equal(2, names.Count(n => n is not null));
        state.ClearTracks();
        // No frame is stepped after ClearTracks, so the tracks must be empty as soon as it
        // returns.
        Assert.All(Enumerable.Range(0, 15), t => Assert.Null(state.GetCurrent(t)));
    }

    [Fact]
    public void Unknown_names_fail_with_what_the_rig_has()
    {
        using var host = PuppetRig.Start(out var puppet);

        // The error has to list the names the rig does have, so that a mistyped one can be
        // corrected from the message alone.
        var animation = Assert.Throws<ArgumentException>(() => puppet.AnimationState.SetAnimation(0, "dance", true));
        var skin = Assert.Throws<ArgumentException>(() => puppet.SetSkin("zombie"));
        Assert.Throws<ArgumentOutOfRangeException>(() => puppet.AnimationState.AddAnimation(-1, "idle", true, 0));

        Assert.Contains("idle", animation.Message);
        Assert.Contains("ginger", skin.Message);
    }
}
