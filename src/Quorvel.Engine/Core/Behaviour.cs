using System.Collections;

namespace Quorvel.Engine;

/// <summary>
/// A component with an enabled flag, lifecycle callbacks and routines. The world calls Awake and OnEnable
/// when its object first becomes active, Start before its first Update, OnDisable when it or its object
/// is switched off, and OnDestroy when it is removed.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    private readonly List<Routine> _routines = new();

    internal bool Started { get; set; }
    internal bool StartQueued { get; set; }
    internal bool Enabled_ => _enabled;
    internal bool Listed { get; set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            GameObject.World.OnBehaviourEnabledChanged(this);
        }
    }

    /// <summary>True while the behaviour is enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && Awoken && !IsDestroyed && GameObject.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }

    /// <summary>
    /// Starts a routine owned by this behaviour. It runs at once up to its first yield, then resumes as its
    /// yields say; it stops when this behaviour's object is switched off or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (IsDestroyed || !GameObject.ActiveInHierarchy)
        {
            Log.Warning($"Routine not started: {this} is inactive");
            routine.Stop();
            return routine;
        }
        _routines.Add(routine);
        GameObject.World.Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine this behaviour started.</summary>
    public void StopAllRoutines()
    {
        for (var i = _routines.Count - 1; i >= 0; i--)
            _routines[i].Stop();
        _routines.Clear();
    }

    internal void ForgetRoutine(Routine routine) => _routines.Remove(routine);
}
