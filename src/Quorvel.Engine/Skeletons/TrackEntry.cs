namespace Quorvel.Engine.Skeletons;

/// <summary>
/// One animation played or queued on a track. Its time runs in the skeleton's scaled time times its own
/// <see cref="TimeScale"/>; a non-looping entry holds its last pose when done and stays the track's current.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(int trackIndex, SkeletonClip animation, bool loop, float delay)
    {
        TrackIndex = trackIndex;
        Animation = animation;
        Loop = loop;
        Delay = delay;
    }

    public int TrackIndex { get; }
    public SkeletonClip Animation { get; }
    public string AnimationName => Animation.Name;
    public float Duration => Animation.Duration;
    public bool Loop { get; set; }

    /// <summary>
    /// Seconds before the entry starts: for a queued entry, of the previous entry's time; for the current
    /// one, of its own. Zero once it plays.
    /// </summary>
    public float Delay { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds over which the entry blends in over the one before it (for an empty entry: fades that one out).</summary>
    public float MixDuration { get; set; }

    /// <summary>Seconds the entry has played.</summary>
    public float TrackTime { get; internal set; }

    /// <summary>Where in the animation the entry is: wrapped when looping, held at the end otherwise.</summary>
    public float AnimationTime => Duration <= 0 ? 0 : Loop ? TrackTime % Duration : Math.Min(TrackTime, Duration);

    /// <summary>True once a non-looping entry has played to its end, or a looping one has finished a loop.</summary>
    public bool IsComplete { get; internal set; }

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry>? End;

    internal TrackEntry? Next { get; set; }
    internal TrackEntry? MixingFrom { get; set; }
    internal float MixTime { get; set; }
    internal bool IsEmpty => Animation.IsEmpty;

    /// <summary>An empty entry leaves its track once its fade is done; others stay until replaced or cleared.</summary>
    internal float TrackEnd => IsEmpty ? MixDuration : float.PositiveInfinity;

    /// <summary>When, in this entry's time, an entry queued after it would start with no delay of its own.</summary>
    internal float CompleteTime()
    {
        if (Duration > 0)
        {
            if (Loop)
                return Duration * (1 + MathF.Floor(TrackTime / Duration));
            if (TrackTime < Duration)
                return Duration;
        }
        return TrackTime;
    }

    internal void Raise(TrackEvent kind)
    {
        var handler = kind switch
        {
            TrackEvent.Start => Start,
            TrackEvent.Complete => Complete,
            _ => End,
        };
        handler?.Invoke(this);
    }

    public override string ToString() => $"{AnimationName} on track {TrackIndex}";
}
