namespace Quorvel.Engine.UI;

/// <summary>The listener list behind the UI events; calls go to a snapshot so listeners may edit the list.</summary>
internal sealed class Listeners<TDelegate> where TDelegate : Delegate
{
    private readonly List<TDelegate> _items = new();

    public int Count => _items.Count;

    public void Add(TDelegate listener) => _items.Add(listener);

    /// <summary>Removes the last matching listener, as removing one of two equal subscriptions should.</summary>
    public void Remove(TDelegate listener)
    {
        var index = _items.LastIndexOf(listener);
        if (index >= 0)
            _items.RemoveAt(index);
    }

    public void Clear() => _items.Clear();

    public TDelegate[] Snapshot() => _items.Count == 0 ? [] : _items.ToArray();

    public static void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Error($"A UI listener threw: {e}");
        }
    }
}
