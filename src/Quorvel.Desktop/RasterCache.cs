namespace Quorvel.Desktop;

/// <summary>
/// Pictures kept between frames, each with its size in bytes. One unused for <see cref="IdleFrames"/>
/// frames is released; past the byte budget the least recently used go first, never one used this frame.
/// </summary>
internal sealed class RasterCache<TKey, TValue>(Action<TValue> release, int idleFrames = 600, long byteBudget = 256L << 20)
    where TKey : notnull
{
    private const int SweepEvery = 60;

    private readonly Dictionary<TKey, Entry> _entries = new();
    private readonly List<TKey> _doomed = new();

    public int IdleFrames => idleFrames;
    public int Count => _entries.Count;
    public long Bytes { get; private set; }
    public long Frame { get; private set; }

    public bool TryGet(in TKey key, out TValue value)
    {
        if (_entries.TryGetValue(key, out var entry))
        {
            entry.LastUsed = Frame;
            value = entry.Value;
            return true;
        }
        value = default!;
        return false;
    }

    public void Add(in TKey key, TValue value, long bytes)
    {
        if (_entries.Remove(key, out var old))
            Release(old);
        _entries[key] = new Entry(value, bytes) { LastUsed = Frame };
        Bytes += bytes;
    }

    /// <summary>Closes a frame: releases what has gone unused too long or does not fit the budget.</summary>
    public void EndFrame()
    {
        if (Frame % SweepEvery == 0)
            ReleaseWhere(e => Frame - e.LastUsed > idleFrames);
        if (Bytes > byteBudget)
            ReleaseOldestOverBudget();
        Frame++;
    }

    /// <summary>Releases every picture not asked for since this frame began.</summary>
    public void ReleaseUnusedThisFrame() => ReleaseWhere(e => e.LastUsed < Frame);

    public void Clear()
    {
        foreach (var entry in _entries.Values)
            release(entry.Value);
        _entries.Clear();
        Bytes = 0;
    }

    private void ReleaseWhere(Func<Entry, bool> doomed)
    {
        _doomed.Clear();
        foreach (var (key, entry) in _entries)
            if (doomed(entry))
                _doomed.Add(key);
        foreach (var key in _doomed)
            if (_entries.Remove(key, out var entry))
                Release(entry);
    }

    private void ReleaseOldestOverBudget()
    {
        foreach (var (key, entry) in _entries.Where(e => e.Value.LastUsed < Frame).OrderBy(e => e.Value.LastUsed).ToList())
        {
            if (Bytes <= byteBudget)
                break;
            _entries.Remove(key);
            Release(entry);
        }
    }

    private void Release(Entry entry)
    {
        Bytes -= entry.Bytes;
        release(entry.Value);
    }

    private sealed class Entry(TValue value, long bytes)
    {
        public TValue Value { get; } = value;
        public long Bytes { get; } = bytes;
        public long LastUsed { get; set; }
    }
}
