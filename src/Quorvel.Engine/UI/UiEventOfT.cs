namespace Quorvel.Engine.UI;

/// <summary>A <see cref="UiEvent"/> whose listeners get a value, such as a slider's new value.</summary>
public sealed class UiEvent<T>
{
    private readonly Listeners<Action<T>> _listeners = new();

    public int Count => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var listener in _listeners.Snapshot())
            Listeners<Action<T>>.Guard(() => listener(value));
    }
}
