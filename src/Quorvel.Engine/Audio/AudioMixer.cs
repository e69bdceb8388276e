namespace Quorvel.Engine.Audio;

/// <summary>The buses sources play through (Master with Music and Sfx under it, and any the game adds) and the game's snapshots.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioBus> _buses = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioSnapshot> _snapshots = new(StringComparer.Ordinal);

    public AudioMixer()
    {
        Master = AddBus("Master", null);
        Music = AddBus("Music");
        Sfx = AddBus("Sfx");
    }

    public AudioBus Master { get; }
    public AudioBus Music { get; }
    public AudioBus Sfx { get; }
    public IEnumerable<AudioBus> Buses => _buses.Values;

    /// <summary>Adds a bus under another (under Master when none is named).</summary>
    public AudioBus AddBus(string name) => AddBus(name, Master);

    public AudioBus AddBus(string name, AudioBus? parent)
    {
        if (_buses.ContainsKey(name))
            throw new ArgumentException($"The mixer already has a bus '{name}'", nameof(name));
        return _buses[name] = new AudioBus(name, parent);
    }

    public AudioBus? FindBus(string name) => _buses.GetValueOrDefault(name);

    public AudioSnapshot AddSnapshot(string name, params (AudioBus Bus, float Volume)[] volumes) =>
        _snapshots[name] = new AudioSnapshot(name, volumes.ToDictionary(v => v.Bus, v => v.Volume));

    public AudioSnapshot? FindSnapshot(string name) => _snapshots.GetValueOrDefault(name);

    internal void Update(float realSeconds)
    {
        foreach (var bus in _buses.Values)
            bus.Advance(realSeconds);
    }
}
