/*
 * Advances iterator-based routines frame by frame, keeping them in one list in start order. Start
 * appends a routine and steps it at once; Tick later polls the list with IsReady and steps those
 * that are due. Step runs the top iterator until it yields something other than a nested iterator,
 * and SetWait turns that value into the wait state IsReady reads on later frames. An exception
 * from a body or a wait condition is logged and stops that routine.
 */
using System.Collections;

namespace Quorvel.Engine;

/// <summary>Runs routines: a new one steps at once to its first yield, the rest resume after Update.</summary>
public sealed class RoutineScheduler
{
    // Slack for the float sums of frame deltas, far below any wait the game asks for.
    private const double TimeEpsilon = 1e-9;

    private readonly List<Routine> _running = new();
    private readonly GameTime _time;

    internal RoutineScheduler(GameTime time) => _time = time;

    /// <summary>
    /// Includes routines that have already stopped, until the next Tick sweeps them out.
    /// </summary>
    public int Count => _running.Count;

    internal void Start(Routine routine)
    {
        _running.Add(routine);
        Step(routine);
    }

    /// <summary>Resumes every routine whose wait is over; routines started meanwhile wait for the next frame.</summary>
    internal void Tick()
    {
        // Stepping a routine may append others; the count taken here leaves those out of this
        // pass.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _running[i];
            if (routine.IsRunning && IsReady(routine))
                Step(routine);
        }
        // Removal waits until the loop is over so that indexes stay valid while routines stop.
        _running.RemoveAll(r => !r.IsRunning);
    }

    private bool IsReady(Routine r)
    {
        if (_time.FrameCount < r.ResumeFrame)
            return false;
        switch (r.Wait)
        {
            case Routine.WaitKind.NextFrame:
                return true;
            case Routine.WaitKind.ScaledTime:
                return _time.ScaledTime + TimeEpsilon >= r.WaitTarget;
            case Routine.WaitKind.RealTime:
                return _time.RealTime + TimeEpsilon >= r.WaitTarget;
            case Routine.WaitKind.Routine:
                // A routine that was stopped or threw counts as finished too, so its waiter
                // resumes.
                return r.Awaited is not { IsRunning: true };
            case Routine.WaitKind.Until:
                return Guard(r, static r => r.Condition!());
            case Routine.WaitKind.Custom:
                return Guard(r, static r => !r.Custom!.KeepWaiting);
            default:
                return true;
        }
    }

    /// <summary>The tests are static so that polling a wait every frame allocates nothing.</summary>
    private static bool Guard(Routine r, Func<Routine, bool> test)
    {
        try
        {
            return test(r);
        }
        catch (Exception e)
        {
            Log.Error($"Routine of {r.Owner} failed in its wait condition: {e}");
            // Stopping here keeps the failing condition from being polled and logged again each
            // frame.
            r.Stop();
            return false;
        }
    }

    private void Step(Routine r)
    {
        while (r.IsRunning)
        {
            var top = r.Top;
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"Routine of {r.Owner} threw: {e}");
                r.Stop();
                return;
            }
            // The body may have stopped its own routine, which empties the stack, so Pop or Top
            // would throw.
            if (!r.IsRunning)
                return;
            if (!moved)
            {
                r.Pop();
                if (r.Depth == 0)
                {
                    r.Stop();
                    return;
                }
                // The parent iterator continues in this same call, so a finished child costs no
                // extra frame.
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                r.Push(nested);
                continue;
            }
            SetWait(r, top.Current);
            return;
        }
    }

    private void SetWait(Routine r, object? yielded)
    {
        // Even a wait that is already over takes a frame: a yield on frame 10 resumes on frame 11
        // at the earliest.
        r.ResumeFrame = _time.FrameCount + 1;
        r.Condition = null;
        r.Awaited = null;
        r.Custom = null;
        switch (yielded)
        {
            case WaitForSeconds w:
                r.Wait = Routine.WaitKind.ScaledTime;
                r.WaitTarget = _time.ScaledTime + w.Seconds;
                break;
            case WaitForSecondsRealtime w:
                r.Wait = Routine.WaitKind.RealTime;
                r.WaitTarget = _time.RealTime + w.Seconds;
                break;
            case WaitUntil w:
                r.Wait = Routine.WaitKind.Until;
                r.Condition = w.Condition;
                break;
            case WaitWhile w:
                r.Wait = Routine.WaitKind.Until;
                // WaitWhile has already negated its test, so Until serves both.
                r.Condition = w.Condition;
                break;
            case Routine other:
                r.Wait = Routine.WaitKind.Routine;
                r.Awaited = other;
                break;
            case IWaitInstruction custom:
                r.Wait = Routine.WaitKind.Custom;
                r.Custom = custom;
                break;
            // Null and any unrecognised value wait one frame.
            default:
                r.Wait = Routine.WaitKind.NextFrame;
                break;
        }
    }
}
