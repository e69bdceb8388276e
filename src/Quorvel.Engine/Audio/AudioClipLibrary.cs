namespace Quorvel.Engine.Audio;

/// <summary>The game's clips by name; asking for one that was never registered logs once and gives nothing.</summary>
public sealed class AudioClipLibrary
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _clips.Keys;

    public AudioClip Register(AudioClip clip) => _clips[clip.Name] = clip;

    public bool Has(string name) => _clips.ContainsKey(name);

    public AudioClip? Get(string name)
    {
        if (_clips.TryGetValue(name, out var clip))
            return clip;
        if (_reportedMissing.Add(name))
            Log.Warning($"Sound '{name}' is not registered; nothing plays");
        return null;
    }
}
