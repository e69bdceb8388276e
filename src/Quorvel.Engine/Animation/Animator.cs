namespace Quorvel.Engine.Animation;

/// <summary>
/// Plays named states, each a clip, on its object and the objects below it. Enabling the animator
/// starts its default state (the first one added unless set) from the beginning. Clip events are
/// reported through <see cref="ClipEvent"/> on the frame their time is reached, every lap of a loop.
/// Asking for a state it does not have is logged once per name and changes nothing.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, AnimationClip> _states = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedUnknown = new(StringComparer.Ordinal);
    private readonly List<TrackBinding> _bindings = new();
    private AnimationClip? _clip;
    private string? _defaultState;

    public float Speed { get; set; } = 1f;
    public AnimatorTime TimeMode { get; set; } = AnimatorTime.Scaled;

    public event Action<string>? ClipEvent;

    public string? DefaultState
    {
        get => _defaultState ?? _states.Keys.FirstOrDefault();
        set => _defaultState = value;
    }

    public string? CurrentStateName { get; private set; }

    /// <summary>Seconds into the current state's clip (within the lap, for a loop).</summary>
    public float StateTime { get; private set; }

    /// <summary>True once a play-once state has reached its end.</summary>
    public bool IsFinished => _clip is { Loop: false } clip && StateTime >= clip.Length;

    public IEnumerable<string> StateNames => _states.Keys;

    public bool HasState(string name) => _states.ContainsKey(name);

    public bool IsInState(string name) => CurrentStateName == name;

    public void AddState(AnimationClip clip) => AddState(clip.Name, clip);

    public void AddState(string name, AnimationClip clip)
    {
        _states[name] = clip;
        if (CurrentStateName is null && IsActiveAndEnabled && name == DefaultState)
            Enter(name, 0);
    }

    /// <summary>
    /// Switches to a state from its start. Asking again for the state already playing carries on,
    /// unless it is a play-once state that has finished, which plays again; a normalized time (0..1)
    /// always jumps there.
    /// </summary>
    public void Play(string state, float? normalizedTime = null)
    {
        if (!_states.TryGetValue(state, out AnimationClip? value))
        {
            if (_reportedUnknown.Add(state))
                Log.Warning($"{GameObject.Name} has no animator state '{state}'");
            return;
        }
        if (normalizedTime is null && state == CurrentStateName && !IsFinished)
            return;
        Enter(state, (normalizedTime ?? 0) * value.Length);
    }

    protected internal override void OnEnable()
    {
        CurrentStateName = null;
        _clip = null;
        if (DefaultState is { } state)
            Enter(state, 0);
    }

    protected internal override void LateUpdate()
    {
        if (_clip is null)
            return;
        var time = GameObject.World.Time;
        var dt = (TimeMode == AnimatorTime.Scaled ? time.DeltaTime : time.UnscaledDeltaTime) * Speed;
        if (dt > 0)
            Advance(_clip, dt);
    }

    private void Enter(string state, float at)
    {
        var clip = _states[state];
        CurrentStateName = state;
        _clip = clip;
        StateTime = Math.Clamp(at, 0, clip.Length);
        Bind(clip);
        Pose();
        if (StateTime == 0)
            Report(clip, -1, 0);
    }

    private void Advance(AnimationClip clip, float dt)
    {
        var from = StateTime;
        var to = from + dt;
        if (!clip.Loop || clip.Length <= 0)
        {
            if (from >= clip.Length)
                return;
            StateTime = Math.Min(to, clip.Length);
            Pose();
            Report(clip, from, StateTime);
            return;
        }
        while (to >= clip.Length && _clip == clip)
        {
            Report(clip, from, clip.Length);
            to -= clip.Length;
            from = -1;
            Report(clip, from, 0);
            from = 0;
        }
        if (_clip != clip)
            return;
        StateTime = to;
        Pose();
        Report(clip, from, to);
    }

    /// <summary>Reports the events after one time and up to another; a listener may switch state meanwhile.</summary>
    private void Report(AnimationClip clip, float after, float upTo)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (_clip != clip)
                return;
            if (e.Time > after && e.Time <= upTo)
                ClipEvent?.Invoke(e.Name);
        }
    }

    private void Bind(AnimationClip clip)
    {
        _bindings.Clear();
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var target = track.Path.Length == 0 ? GameObject : Transform.Find(track.Path)?.GameObject;
            if (target is null)
            {
                if (_reportedUnknown.Add(clip.Name + "/" + track.Path))
                    Log.Warning($"{GameObject.Name}: clip '{clip.Name}' animates '{track.Path}', which is not there");
                continue;
            }
            _bindings.Add(new TrackBinding(track, target));
        }
    }

    private void Pose()
    {
        foreach (var binding in _bindings)
            binding.Apply(StateTime);
    }
}
