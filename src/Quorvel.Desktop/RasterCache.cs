namespace Quorvel.Desktop;

/// <summary>
/// Pictures kept between frames, each with its size in bytes. One unused for <see cref="IdleFrames"/>
/// frames is released; so is a picture's raster at one size when the picture is drawn at another and
/// not at that one (a growing or fading-in panel keeps one raster, not one per step); past the byte
/// budget the least recently used go first. None of these releases one used this frame.
/// </summary>
/// <param name="pictureOf">What a key shows whatever its pixel size and fill: keys with the same picture are sizes of one picture.</param>
internal sealed class RasterCache<TKey, TValue>(Action<TValue> release, Func<TKey, TKey> pictureOf, int idleFrames = 30, long byteBudget = 64L << 20)
    where TKey : notnull
{
    private const int SweepEvery = 10;

    private readonly Dictionary<TKey, Entry> _entries = new();
    private readonly Dictionary<TKey, List<TKey>> _sizes = new();
    private readonly HashSet<TKey> _resized = new();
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
        Remove(key);
        var picture = pictureOf(key);
        _entries[key] = new Entry(picture, value, bytes) { LastUsed = Frame };
        if (!_sizes.TryGetValue(picture, out var sizes))
            _sizes[picture] = sizes = [];
        sizes.Add(key);
        _resized.Add(picture);
        Bytes += bytes;
    }

    /// <summary>Closes a frame: releases the sizes its new sizes replace, and what has gone unused too long or does not fit the budget.</summary>
    public void EndFrame()
    {
        ReleaseReplacedSizes();
        if (Frame % SweepEvery == 0)
            ReleaseUsedBefore(Frame - idleFrames);
        if (Bytes > byteBudget)
            ReleaseOldestOverBudget();
        Frame++;
    }

    /// <summary>Releases every picture not asked for since this frame began.</summary>
    public void ReleaseUnusedThisFrame() => ReleaseUsedBefore(Frame);

    public void Clear()
    {
        foreach (var entry in _entries.Values)
            release(entry.Value);
        _entries.Clear();
        _sizes.Clear();
        _resized.Clear();
        Bytes = 0;
    }

    private void ReleaseReplacedSizes()
    {
        _doomed.Clear();
        foreach (var picture in _resized)
        {
            if (_sizes.TryGetValue(picture, out var sizes))
            {
                foreach (var key in sizes)
                {
                    if (_entries[key].LastUsed < Frame)
                        _doomed.Add(key);
                }
            }
        }
        _resized.Clear();
        foreach (var key in _doomed)
            Remove(key);
    }

    private void ReleaseUsedBefore(long frame)
    {
        _doomed.Clear();
        foreach (var (key, entry) in _entries)
        {
            if (entry.LastUsed < frame)
                _doomed.Add(key);
        }
        foreach (var key in _doomed)
            Remove(key);
    }

    private void ReleaseOldestOverBudget()
    {
        foreach (var (key, _) in _entries.Where(e => e.Value.LastUsed < Frame).OrderBy(e => e.Value.LastUsed).ToList())
        {
            if (Bytes <= byteBudget)
                break;
            Remove(key);
        }
    }

    private void Remove(TKey key)
    {
        if (!_entries.Remove(key, out var entry))
            return;
        var sizes = _sizes[entry.Picture];
        sizes.Remove(key);
        if (sizes.Count == 0)
            _sizes.Remove(entry.Picture);
        Bytes -= entry.Bytes;
        release(entry.Value);
    }

    private sealed class Entry(TKey picture, TValue value, long bytes)
    {
        public TKey Picture { get; } = picture;
        public TValue Value { get; } = value;
        public long Bytes { get; } = bytes;
        public long LastUsed { get; set; }
    }
}
