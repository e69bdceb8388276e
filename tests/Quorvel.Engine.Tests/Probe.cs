/*
 * Records engine callbacks as text, so that probes given one list interleave their entries and a
 * test can compare the exact order.
 */
namespace Quorvel.Engine.Tests;

/// <summary>A behaviour that writes each callback it gets into a shared journal as "name.Callback".</summary>
public sealed class Probe : Behaviour
{
    public List<string> Journal { get; set; } = new();
    public string Label { get; set; } = "";
    public Action<Probe>? OnAwake { get; set; }
    public Action<Probe>? OnDisabled { get; set; }
    public bool ThrowInAwake { get; set; }

    /// <summary>
    /// An empty label falls back to the object's name, read at the time of the callback: an
    /// unlabelled probe on "Owner" writes "Owner.Update".
    /// </summary>
    private string Id => Label.Length > 0 ? Label : GameObject.Name;

    protected internal override void Awake()
    {
        // Written before the hook and the throw, so a failing Awake still leaves its entry.
        Journal.Add($"{Id}.Awake");
        OnAwake?.Invoke(this);
        if (ThrowInAwake)
            throw new InvalidOperationException("boom");
    }

    protected internal override void OnEnable() => Journal.Add($"{Id}.OnEnable");
    protected internal override void Start() => Journal.Add($"{Id}.Start");
    protected internal override void Update() => Journal.Add($"{Id}.Update");
    protected internal override void OnDisable()
    {
        Journal.Add($"{Id}.OnDisable");
        OnDisabled?.Invoke(this);
    }

    protected internal override void OnDestroy() => Journal.Add($"{Id}.OnDestroy");
    protected internal override void OnApplicationFocus(bool hasFocus) => Journal.Add($"{Id}.Focus({hasFocus})");
}
