namespace Quorvel.Engine;

/// <summary>An ordered set of behaviours that tolerates adds and removes while it is being walked.</summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour?> _items = new();
    private readonly Dictionary<Behaviour, int> _slots = new();
    private int _holes;

    public int Count => _items.Count;
    public Behaviour? this[int index] => _items[index];

    public void Add(Behaviour b)
    {
        if (_slots.ContainsKey(b))
            return;
        _slots[b] = _items.Count;
        _items.Add(b);
    }

    public void Remove(Behaviour b)
    {
        if (!_slots.Remove(b, out var slot))
            return;
        _items[slot] = null;
        _holes++;
    }

    /// <summary>Closes the gaps left by removals; call only when nobody is walking the list.</summary>
    public void Compact()
    {
        if (_holes == 0)
            return;
        _items.RemoveAll(b => b is null);
        for (var i = 0; i < _items.Count; i++)
            _slots[_items[i]!] = i;
        _holes = 0;
    }
}
