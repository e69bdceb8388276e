namespace Quorvel.Engine.Skeletons;

/// <summary>
/// The tracks of one skeleton. Each track plays one entry and queues more; tracks apply in index order,
/// a higher track overriding the parts it animates. Events are raised after the state has settled, so a
/// handler may set or queue animations itself.
/// </summary>
public sealed class AnimationState
{
    private readonly SkeletonData _data;
    private readonly SkeletonPose _pose;
    private readonly PoseWriter _writer;
    private readonly List<TrackEntry?> _tracks = new();
    private readonly List<(TrackEntry Entry, TrackEvent Kind)> _events = new();
    private bool _draining;

    internal AnimationState(SkeletonData data, SkeletonPose pose)
    {
        _data = data;
        _pose = pose;
        _writer = new PoseWriter(data);
    }

    public IReadOnlyList<TrackEntry?> Tracks => _tracks;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry>? End;

    public TrackEntry? GetCurrent(int track) => track >= 0 && track < _tracks.Count ? _tracks[track] : null;

    public TrackEntry SetAnimation(int track, string animation, bool loop) => SetAnimation(track, _data.Animation(animation), loop);

    /// <summary>Plays an animation now, dropping whatever was queued on the track.</summary>
    public TrackEntry SetAnimation(int track, SkeletonClip animation, bool loop)
    {
        var entry = new TrackEntry(Checked(track), animation, loop, 0);
        Replace(track, entry);
        Drain();
        return entry;
    }

    public TrackEntry AddAnimation(int track, string animation, bool loop, float delay) => AddAnimation(track, _data.Animation(animation), loop, delay);

    /// <summary>
    /// Queues an animation. A delay above 0 counts from the start of the entry before it; 0 or less means
    /// when that entry completes (the end of its current loop, if it loops), plus the delay.
    /// </summary>
    public TrackEntry AddAnimation(int track, SkeletonClip animation, bool loop, float delay)
    {
        var entry = Queue(track, animation, loop, delay, 0);
        Drain();
        return entry;
    }

    /// <summary>Queues a fade of the track's parts back to the setup pose over the mix duration, after which the track is empty.</summary>
    public TrackEntry AddEmptyAnimation(int track, float mixDuration, float delay)
    {
        var entry = Queue(track, SkeletonClip.Empty, false, delay, mixDuration);
        Drain();
        return entry;
    }

    /// <summary>Stops the track where it is; the parts keep their pose until the setup pose is applied.</summary>
    public void ClearTrack(int track)
    {
        ClearQuietly(track);
        Drain();
    }

    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Count; i++)
            ClearQuietly(i);
        Drain();
    }

    /// <summary>Moves every track on by seconds of the skeleton's time; entries scale it by their own time scale.</summary>
    internal void Update(float seconds)
    {
        for (var i = 0; i < _tracks.Count; i++)
            UpdateTrack(i, seconds);
        Drain();
    }

    /// <summary>Poses the skeleton from what the tracks play now.</summary>
    internal void Apply()
    {
        foreach (var entry in _tracks)
        {
            if (entry is null || entry.Delay > 0)
                continue;
            if (entry.MixingFrom is { } from)
            {
                var weight = entry.MixDuration <= 0 ? 1 : Math.Min(1, entry.MixTime / entry.MixDuration);
                Sample(from);
                _pose.Blend(_writer, 1);
                if (entry.IsEmpty)
                {
                    _pose.BlendToSetup(_writer, weight);
                }
                else
                {
                    Sample(entry);
                    _pose.Blend(_writer, weight);
                }
                if (weight >= 1)
                    entry.MixingFrom = null;
            }
            else if (!entry.IsEmpty)
            {
                Sample(entry);
                _pose.Blend(_writer, 1);
            }
        }
        _pose.UpdateWorld();
    }

    private void UpdateTrack(int track, float seconds)
    {
        var current = _tracks[track];
        if (current is null)
            return;
        var step = seconds * current.TimeScale;
        if (current.Delay > 0)
        {
            current.Delay -= step;
            if (current.Delay > 0)
                return;
            step = -current.Delay;
            current.Delay = 0;
        }
        Advance(current, step, seconds);
        while (true)
        {
            if (current.Next is { } next && current.TrackTime >= next.Delay)
            {
                var left = current.TimeScale == 0 ? 0 : (current.TrackTime - next.Delay) / current.TimeScale;
                next.Delay = 0;
                Replace(track, next);
                Advance(next, left * next.TimeScale, left);
                current = next;
                continue;
            }
            if (current.Next is null && current.TrackTime >= current.TrackEnd)
                ClearQuietly(track);
            return;
        }
    }

    private void Advance(TrackEntry entry, float step, float skeletonSeconds)
    {
        var before = entry.TrackTime;
        entry.TrackTime += step;
        entry.MixTime += step;
        if (entry.MixingFrom is { } from)
            from.TrackTime += skeletonSeconds * from.TimeScale;
        if (Completes(entry, before))
        {
            entry.IsComplete = true;
            Raise(entry, TrackEvent.Complete);
        }
    }

    private static bool Completes(TrackEntry entry, float before)
    {
        var duration = entry.Duration;
        if (!entry.Loop)
            return !entry.IsComplete && entry.TrackTime >= duration;
        return duration > 0 && MathF.Floor(entry.TrackTime / duration) > MathF.Floor(before / duration);
    }

    private TrackEntry Queue(int track, SkeletonClip animation, bool loop, float delay, float mixDuration)
    {
        var entry = new TrackEntry(Checked(track), animation, loop, Math.Max(0, delay)) { MixDuration = mixDuration };
        var last = GetCurrent(track);
        if (last is null)
        {
            Replace(track, entry);
            return entry;
        }
        while (last.Next is not null)
            last = last.Next;
        last.Next = entry;
        // Never before now: a mix asked for after the entry before has completed still plays in full.
        if (delay <= 0)
            entry.Delay = Math.Max(last.TrackTime, delay + last.CompleteTime() - mixDuration);
        return entry;
    }

    /// <summary>
    /// Makes an entry the track's current, blending over the one it replaces for its mix duration (read
    /// as it plays, so it can be set on the returned entry). A fade to the setup pose cut short by an
    /// animation lands on the setup pose; cut short by another fade, it carries on.
    /// </summary>
    private void Replace(int track, TrackEntry entry)
    {
        if (GetCurrent(track) is { } old)
        {
            if (!old.IsEmpty)
                entry.MixingFrom = old;
            else if (entry.IsEmpty)
                entry.MixingFrom = old.MixingFrom;
            else
                SettleFade(old);
            old.MixingFrom = null;
            old.Next = null;
            Raise(old, TrackEvent.End);
        }
        while (_tracks.Count <= track)
            _tracks.Add(null);
        _tracks[track] = entry;
        Raise(entry, TrackEvent.Start);
    }

    private void ClearQuietly(int track)
    {
        if (GetCurrent(track) is not { } current)
            return;
        SettleFade(current);
        current.MixingFrom = null;
        current.Next = null;
        _tracks[track] = null;
        Raise(current, TrackEvent.End);
    }

    /// <summary>An empty entry always leaves what it was fading out at the setup pose.</summary>
    private void SettleFade(TrackEntry entry)
    {
        if (!entry.IsEmpty || entry.MixingFrom is not { } from)
            return;
        Sample(from);
        _pose.BlendToSetup(_writer, 1);
        _pose.UpdateWorld();
    }

    private void Sample(TrackEntry entry) => _writer.Capture(entry.Animation, entry.AnimationTime);

    private void Raise(TrackEntry entry, TrackEvent kind) => _events.Add((entry, kind));

    private void Drain()
    {
        if (_draining)
            return;
        _draining = true;
        try
        {
            for (var i = 0; i < _events.Count; i++)
            {
                var (entry, kind) = _events[i];
                entry.Raise(kind);
                (kind switch { TrackEvent.Start => Start, TrackEvent.Complete => Complete, _ => End })?.Invoke(entry);
            }
        }
        finally
        {
            _events.Clear();
            _draining = false;
        }
    }

    private static int Checked(int track) =>
        track >= 0 ? track : throw new ArgumentOutOfRangeException(nameof(track), "Tracks are numbered from 0");
}
