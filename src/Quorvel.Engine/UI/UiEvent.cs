namespace Quorvel.Engine.UI;

/// <summary>
/// A list of listeners a control calls, which code can add to, remove from or clear while it runs.
/// A listener that throws is logged and the others still run.
/// </summary>
public sealed class UiEvent
{
    private readonly Listeners<Action> _listeners = new();

    public int Count => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);
    public void RemoveListener(Action listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        foreach (var listener in _listeners.Snapshot())
            Listeners<Action>.Guard(() => listener());
    }
}
