/*
 * Exercises coroutines on a running headless world: when a body runs, how its waits count time,
 * and what ends it. Tests get a host and an owner from Start, hand the owner an iterator, then
 * move frames by hand with Step or Advance. Effects are read from locals captured by the iterator,
 * so assertions placed between frames show in which frame a body moved on. The caller must dispose
 * the host that Start returns.
 */
using System.Collections;

namespace Quorvel.Engine.Tests;

public class RoutineTests
{
    /// <summary>
    /// The owner is assigned inside the scene builder, which has run by the time the host is handed
    /// back. One frame is stepped so that the owner is past its start-up before a routine is
    /// attached.
    /// </summary>
    private static (Hosting.HeadlessHost Host, Probe Owner) Start()
    {
        Probe owner = null!;
        var host = Hosts.WithScene(() => owner = new GameObject("Owner").AddComponent<Probe>());
        host.Step();
        return (host, owner);
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_yield()
    {
        var (host, owner) = Start();
        using var _ = host;
        var steps = new List<string>();
        IEnumerator Body()
        {
            steps.Add("before");
            yield return null;
            steps.Add("after");
        }

        owner.StartRoutine(Body());
        steps.Add("caller");
        // "before" precedes "caller" because StartRoutine runs the body up to its yield before it
        // returns; the remainder needs a frame.
        Assert.Equal(new[] { "before", "caller" }, steps);
        host.Step();
        Assert.Equal(new[] { "before", "caller", "after" }, steps);
    }

    [Fact]
    public void Scaled_waits_stop_at_time_scale_zero_while_real_waits_and_updates_go_on()
    {
        var (host, owner) = Start();
        using var _ = host;
        var scaledDone = false;
        var realDone = false;
        IEnumerator Scaled()
        {
            yield return new WaitForSeconds(1);
            scaledDone = true;
        }
        IEnumerator Real()
        {
            yield return new WaitForSecondsRealtime(1);
            realDone = true;
        }

        // With scaled time frozen, two seconds of advance satisfy the one-second real wait but add
        // nothing to the scaled one.
        host.World.Time.TimeScale = 0;
        owner.StartRoutine(Scaled());
        owner.StartRoutine(Real());
        owner.Journal.Clear();
        host.Advance(2);

        Assert.True(realDone);
        Assert.False(scaledDone);
        Assert.Contains("Owner.Update", owner.Journal);
        // The scaled wait is still pending rather than lost, with its whole second to go, so one
        // second at normal scale ends it.
        host.World.Time.TimeScale = 1;
        host.Advance(1);
        Assert.True(scaledDone);
    }

    [Fact]
    public void A_tiny_time_scale_crawls_instead_of_stopping()
    {
        var (host, owner) = Start();
        using var _ = host;
        var done = false;
        IEnumerator Body()
        {
            yield return new WaitForSeconds(0.0001f);
            done = true;
        }
        // A wait of 0.0001 at scale 0.00001 takes 10 real seconds: after 9 the scaled clock has
        // gained 0.00009, after 11 it has gained 0.00011. Rounding such small steps to zero would
        // hang the wait.
        host.World.Time.TimeScale = 0.00001f;
        owner.StartRoutine(Body());

        host.Advance(9);
        Assert.False(done);
        host.Advance(2);
        Assert.True(done);
    }

    [Fact]
    public void A_wait_resumes_on_the_first_frame_with_its_time_elapsed()
    {
        var (host, owner) = Start();
        using var _ = host;
        var resumedAt = -1.0;
        var started = 0.0;
        var wait = new WaitForSeconds(0.5f);
        IEnumerator Body()
        {
            // Read inside the body, which runs during StartRoutine, so it marks the exact moment
            // the wait begins.
            started = host.World.Time.ScaledTime;
            yield return wait;
            resumedAt = host.World.Time.ScaledTime;
        }
        owner.StartRoutine(Body());
        // Thirty frames make up the half second, a sixtieth each. After 29 about 0.483 has passed,
        // so the body must still be waiting; the next frame completes it.
        host.Step(29);
        Assert.Equal(-1.0, resumedAt);
        host.Step();
        Assert.Equal(0.5, resumedAt - started, 6);
    }

    [Fact]
    public void Routines_stop_when_their_object_is_disabled_or_by_handle()
    {
        var (host, owner) = Start();
        using var _ = host;
        var ticks = 0;
        IEnumerator Loop()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }

        var byHandle = owner.StartRoutine(Loop());
        host.Step(2);
        byHandle.Stop();
        // Sampled after the stop, so any later tick would show that the loop is still being
        // resumed.
        var afterStop = ticks;
        host.Step(2);
        Assert.Equal(afterStop, ticks);
        Assert.False(byHandle.IsRunning);

        var byDisable = owner.StartRoutine(Loop());
        // No frame runs between the two calls, so this shows that disabling ends the routine at
        // once and that enabling the object again does not revive it.
        owner.GameObject.SetActive(false);
        owner.GameObject.SetActive(true);
        var afterDisable = ticks;
        host.Step(2);
        Assert.Equal(afterDisable, ticks);
        Assert.False(byDisable.IsRunning);
    }

    [Fact]
    public void Nested_routines_run_inline_and_a_handle_can_be_awaited()
    {
        var (host, owner) = Start();
        using var _ = host;
        var steps = new List<string>();
        IEnumerator Child()
        {
            steps.Add("child");
            yield return null;
            steps.Add("child done");
        }
        IEnumerator Parent()
        {
            // Yielding the iterator itself runs the child within the parent's own StartRoutine
            // call, which is why "child" is there before any frame.
            yield return Child();
            steps.Add("parent after child");
            // The second child is a routine of its own and has already reached its yield when the
            // parent starts to wait on the handle.
            var other = owner.StartRoutine(Child());
            yield return other;
            steps.Add("parent after handle");
        }

        owner.StartRoutine(Parent());
        Assert.Equal(new[] { "child" }, steps);
        host.Step(4);
        Assert.Equal(new[] { "child", "child done", "parent after child", "child", "child done", "parent after handle" }, steps);
    }

    [Fact]
    public void A_throwing_routine_stops_alone_and_is_logged()
    {
        var (host, owner) = Start();
        using var _ = host;
        // The log history is static and may hold entries from earlier work, which could satisfy
        // the check below by accident.
        Log.ClearHistory();
        var other = 0;
        IEnumerator Bad()
        {
            yield return null;
            throw new InvalidOperationException("bad step");
        }
        IEnumerator Good()
        {
            while (true)
            {
                other++;
                yield return null;
            }
        }
        var bad = owner.StartRoutine(Bad());
        owner.StartRoutine(Good());
        host.Step(3);
        Assert.False(bad.IsRunning);
        // Good counts once as it starts, before any frame, so this bound proves that it was
        // resumed after that, including past the frame in which Bad threw.
        Assert.True(other >= 3);
        Assert.Contains(Log.Entries, e => e.Kind == LogKind.Error && e.Message.Contains("bad step"));
    }

    [Fact]
    public void WaitUntil_checks_from_the_next_frame()
    {
        var (host, owner) = Start();
        using var _ = host;
        var flag = false;
        var done = false;
        IEnumerator Body()
        {
            yield return new WaitUntil(() => flag);
            done = true;
        }
        owner.StartRoutine(Body());
        host.Step(3);
        Assert.False(done);
        // Changed between frames; the condition has to be evaluated again in the next step for the
        // body to finish.
        flag = true;
        host.Step();
        Assert.True(done);
    }
}
